namespace HillHaul.Platform.Audio;

/// <summary>A voice let go by its source, sounding on while its gain falls to silence.</summary>
internal struct FadingVoice
{
    public int Voice;

    /// <summary>The source's volume times the one-shot's scale, when it was let go.</summary>
    public float Volume;

    public AudioMixerGroup Group;

    /// <summary>The voice's own fade level (0..1) when it was let go: a voice still fading in starts lower.</summary>
    public float From;

    /// <summary>0 when let go, 1 when silent.</summary>
    public float Progress;

    /// <summary>Progress per second.</summary>
    public float Rate;

    /// <summary>The gain reached zero and went out; the voice is freed at the next pass.</summary>
    public bool Silent;

    /// <summary>Holds its gain for the first pass: a new sound taking over starts rising only a frame late.</summary>
    public bool Waits;
}
