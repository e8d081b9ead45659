namespace HillHaul.Platform.Audio;

/// <summary>
/// The mixer and the sources of a runtime, over one backend. Once per frame, after LateUpdate, it
/// moves the playback clocks on by the frame's real time and pushes changed volumes, group
/// levels, pitches and loop flags to the voices.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> sources = [];
    private readonly List<FadingVoice> fading = [];

    internal AudioSystem(IAudioBackend backend) => Backend = backend;

    /// <summary>The device side: the host's backend, a recording one in tests, or a silent one.</summary>
    public IAudioBackend Backend { get; }

    /// <summary>The game's mixer with its exposed levels.</summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>Number of sources that are live (enabled on active objects) or were played.</summary>
    public int SourceCount => sources.Count;

    /// <summary>
    /// How many sources play the named clip now, as their main clip or as a one-shot: what the
    /// game has playing, without the voices that are only fading out.
    /// </summary>
    public int CountPlaying(string clipName)
    {
        var count = 0;
        foreach (var source in sources)
        {
            count += source.CountPlaying(clipName);
        }

        return count;
    }

    /// <summary>Voices their sources let go that are still fading out.</summary>
    public int FadingVoiceCount => fading.Count;

    /// <summary>
    /// Takes over a voice its source has let go and lowers its gain to silence over
    /// <paramref name="seconds"/> of real time, then frees it. The device plays on meanwhile,
    /// so a stop or a change of clip never cuts a sound off mid-wave.
    /// </summary>
    internal void FadeOut(int voice, float volume, AudioMixerGroup group, float from, float seconds, bool waitForNext = false)
    {
        if (voice == 0)
        {
            return;
        }

        fading.Add(new FadingVoice
        {
            Voice = voice,
            Volume = volume,
            Group = group,
            From = Math.Clamp(from, 0f, 1f),
            Rate = 1f / Math.Max(1e-3f, seconds),
            Waits = waitForNext,
        });
    }

    internal void Register(AudioSource source)
    {
        if (source.SystemIndex >= 0)
        {
            return;
        }

        source.SystemIndex = sources.Count;
        sources.Add(source);
    }

    internal void Unregister(AudioSource source)
    {
        var index = source.SystemIndex;
        if (index < 0)
        {
            return;
        }

        var last = sources.Count - 1;
        if (index != last)
        {
            sources[index] = sources[last];
            sources[index].SystemIndex = index;
        }

        sources.RemoveAt(last);
        source.SystemIndex = -1;
    }

    /// <summary>Runs the audio pass of a frame of <paramref name="realDeltaTime"/> real seconds.</summary>
    internal void Update(float realDeltaTime)
    {
        // The backend's clocks move with the settings that were in force during the frame, and
        // so do the sources' own clocks below, before the new settings go out.
        Backend.Update(realDeltaTime);
        Mixer.Advance(realDeltaTime);
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].Tick(this, realDeltaTime);
        }

        if (fading.Count > 0)
        {
            TickFading(realDeltaTime);
        }
    }

    private void TickFading(float realDeltaTime)
    {
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            var fade = fading[i];

            // A voice goes out only after a frame at zero gain, so the device has ramped down to
            // silence before it stops; one that ended by itself is freed at once.
            if (fade.Silent || !Backend.IsPlaying(fade.Voice))
            {
                Backend.ReleaseVoice(fade.Voice);
                fading.RemoveAt(i);
                continue;
            }

            if (fade.Waits)
            {
                fade.Waits = false;
                fading[i] = fade;
                continue;
            }

            fade.Progress += Math.Max(0f, realDeltaTime) * fade.Rate;
            if (fade.Progress >= 1f)
            {
                fade.Silent = true;
                Backend.SetGain(fade.Voice, 0f);
            }
            else
            {
                Backend.SetGain(fade.Voice, fade.Volume * fade.Group.EffectiveGain * fade.From * FadeCurve.Out(fade.Progress));
            }

            fading[i] = fade;
        }
    }
}
