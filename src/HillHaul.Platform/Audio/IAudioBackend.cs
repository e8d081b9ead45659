namespace HillHaul.Platform.Audio;

/// <summary>
/// What the audio sources ask of the sound device: voices, each playing one clip. Voice ids are
/// positive and never reused while the voice lives; every call with an id that was released (or
/// never made) does nothing. All calls come from the frame loop's thread.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Makes a stopped voice for a clip: gain 1, pitch 1, not looping.</summary>
    int CreateVoice(AudioClip clip);

    /// <summary>Plays the voice from the start of its clip, also when it was playing or paused.</summary>
    void Play(int voice);

    /// <summary>Stops the voice; the next <see cref="Play"/> starts it from the beginning.</summary>
    void Stop(int voice);

    /// <summary>Holds a playing voice where it is.</summary>
    void Pause(int voice);

    /// <summary>Lets a paused voice go on from where it was held.</summary>
    void Resume(int voice);

    /// <summary>The voice's linear gain: source volume x group gain x master gain (0 is silence).</summary>
    void SetGain(int voice, float gain);

    /// <summary>The voice's playback-rate factor (1 as recorded, 2 an octave up).</summary>
    void SetPitch(int voice, float pitch);

    /// <summary>Whether the voice starts over at the end of its clip.</summary>
    void SetLooping(int voice, bool loop);

    /// <summary>True while the voice is playing (not paused, not stopped, not run to its end).</summary>
    bool IsPlaying(int voice);

    /// <summary>Stops the voice and frees it; its id is dead afterwards.</summary>
    void ReleaseVoice(int voice);

    /// <summary>Called once per frame at the start of the audio pass, with the frame's real seconds.</summary>
    void Update(float realDeltaTime);
}
