namespace HillHaul.Platform.Audio;

/// <summary>A voice of a simulating backend: what the device would be playing, and how far it got.</summary>
public sealed class SimulatedVoice
{
    internal SimulatedVoice()
    {
    }

    /// <summary>The voice id.</summary>
    public int Id { get; internal set; }

    /// <summary>The clip the voice plays.</summary>
    public AudioClip Clip { get; internal set; } = null!;

    /// <summary>The last gain set.</summary>
    public float Gain { get; internal set; }

    /// <summary>The last pitch set.</summary>
    public float Pitch { get; internal set; }

    /// <summary>Whether the voice loops.</summary>
    public bool Loop { get; internal set; }

    /// <summary>Playing, paused or stopped.</summary>
    public VoiceState State { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; internal set; }

    /// <summary>How often the voice was started.</summary>
    public int PlayCount { get; internal set; }

    internal void Reset(int id, AudioClip clip)
    {
        Id = id;
        Clip = clip;
        Gain = 1f;
        Pitch = 1f;
        Loop = false;
        State = VoiceState.Stopped;
        Position = 0d;
        PlayCount = 0;
    }

    public override string ToString() => $"#{Id} {Clip.Name} {State} gain {Gain:0.###} pitch {Pitch:0.###}{(Loop ? " loop" : string.Empty)}";
}
