namespace HillHaul.Game.Content.Audio;

/// <summary>Coefficients of a <see cref="StateVariableFilter"/> at one cutoff and resonance.</summary>
internal readonly record struct SvfTuning(float A1, float A2, float A3, float K);
