namespace HillHaul.Game.Content.Audio;

/// <summary>What makes two notes render the same: instrument, pitch, frames, velocity and variant.</summary>
internal readonly record struct NoteKey(IInstrument Instrument, float Frequency, int Frames, float Gate, float Velocity, int Variant = 0);
