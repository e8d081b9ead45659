namespace HillHaul.Game.Content.Audio;

/// <summary>
/// How a part reaches the mix: its level, pan (-1 left .. 1 right), how much of it goes to the
/// reverb and the echo, and how much of each written note length it holds (legato 1, staccato 0.5).
/// </summary>
internal readonly record struct Send(float Gain, float Pan = 0f, float Reverb = 0.2f, float Echo = 0f, float Legato = 0.92f);
