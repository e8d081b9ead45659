namespace HillHaul.Platform.Audio;

/// <summary>Where a simulated voice stands.</summary>
public enum VoiceState
{
    /// <summary>Not playing: never played, stopped, or run to its end.</summary>
    Stopped,

    /// <summary>Playing.</summary>
    Playing,

    /// <summary>Held by a pause.</summary>
    Paused,
}
