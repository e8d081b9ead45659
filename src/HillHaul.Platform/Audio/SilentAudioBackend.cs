namespace HillHaul.Platform.Audio;

/// <summary>
/// Plays nothing, but keeps time like a device would, so the game behaves the same with no sound
/// device (a clip that does not loop still ends after its length). Used when no device could be
/// opened, and by headless runs.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly VoiceSimulator voices = new(reuseReleased: true);

    /// <summary>Voices made and not yet released.</summary>
    public int LiveVoiceCount => voices.Count;

    /// <inheritdoc/>
    public int CreateVoice(AudioClip clip) => voices.Create(clip).Id;

    /// <inheritdoc/>
    public void Play(int voice) => voices.Play(voice);

    /// <inheritdoc/>
    public void Stop(int voice) => voices.Stop(voice);

    /// <inheritdoc/>
    public void Pause(int voice) => voices.Pause(voice);

    /// <inheritdoc/>
    public void Resume(int voice) => voices.Resume(voice);

    /// <inheritdoc/>
    public void SetGain(int voice, float gain) => voices.SetGain(voice, gain);

    /// <inheritdoc/>
    public void SetPitch(int voice, float pitch) => voices.SetPitch(voice, pitch);

    /// <inheritdoc/>
    public void SetLooping(int voice, bool loop) => voices.SetLooping(voice, loop);

    /// <inheritdoc/>
    public bool IsPlaying(int voice) => voices.IsPlaying(voice);

    /// <inheritdoc/>
    public void ReleaseVoice(int voice) => voices.Release(voice);

    /// <inheritdoc/>
    public void Update(float realDeltaTime) => voices.Advance(realDeltaTime);
}
