namespace HillHaul.Platform.Audio;

/// <summary>What a source asked of a voice, as the recording backend notes it.</summary>
public enum AudioEventKind
{
    /// <summary>Started from the beginning.</summary>
    Play,

    /// <summary>Stopped.</summary>
    Stop,

    /// <summary>Paused.</summary>
    Pause,

    /// <summary>Resumed after a pause.</summary>
    Resume,
}
