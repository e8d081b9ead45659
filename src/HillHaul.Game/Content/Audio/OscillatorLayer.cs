using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>One oscillator of an <see cref="AnalogVoice"/>: its shape, tuning against the note in cents and level.</summary>
internal readonly record struct OscillatorLayer(Waveform Wave, float Cents, float Level);
