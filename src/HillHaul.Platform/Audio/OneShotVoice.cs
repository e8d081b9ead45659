namespace HillHaul.Platform.Audio;

/// <summary>A one-shot of an <see cref="AudioSource"/>: its voice and its own playback clock.</summary>
internal struct OneShotVoice
{
    public int Voice;
    public AudioClip Clip;
    public double Position;
    public float Scale;
    public float PushedGain;
    public float PushedPitch;
    public bool Paused;

    /// <summary>Ran its length by the source's clock; the voice may still ring out on the device.</summary>
    public bool Finished;
}
