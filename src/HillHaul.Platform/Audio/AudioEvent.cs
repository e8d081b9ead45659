namespace HillHaul.Platform.Audio;

/// <summary>One request the recording backend saw, with the voice's settings at that moment.</summary>
/// <param name="Kind">What was asked.</param>
/// <param name="Voice">The voice id.</param>
/// <param name="Clip">The name of the voice's clip.</param>
/// <param name="Gain">The voice's gain when it was asked.</param>
/// <param name="Pitch">The voice's pitch when it was asked.</param>
/// <param name="Loop">Whether the voice looped.</param>
public readonly record struct AudioEvent(AudioEventKind Kind, int Voice, string Clip, float Gain, float Pitch, bool Loop);
