namespace HillHaul.Platform.Audio;

/// <summary>
/// The mixer and the sources of a runtime, over one backend. Once per frame, after LateUpdate, it
/// moves the playback clocks on by the frame's real time and pushes changed volumes, group
/// levels, pitches and loop flags to the voices.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> sources = [];

    internal AudioSystem(IAudioBackend backend) => Backend = backend;

    /// <summary>The device side: the host's backend, a recording one in tests, or a silent one.</summary>
    public IAudioBackend Backend { get; }

    /// <summary>The game's mixer with its exposed levels.</summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>Number of sources that are live (enabled on active objects) or were played.</summary>
    public int SourceCount => sources.Count;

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
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].Tick(this, realDeltaTime);
        }
    }
}
