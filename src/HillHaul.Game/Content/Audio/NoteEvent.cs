namespace HillHaul.Game.Content.Audio;

/// <summary>One note of a phrase: when it starts and how long it lasts in steps, its pitch and loudness 0..1.</summary>
internal readonly record struct NoteEvent(double Step, double Steps, int Midi, float Velocity);
