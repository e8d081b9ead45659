namespace HillHaul.Platform.Audio;

/// <summary>
/// The backend of tests: simulates playback time like a device would and notes every play, stop,
/// pause and resume with the clip's name, gain and pitch. Released voices are kept readable
/// through <see cref="AllVoices"/>. On request it also mixes what a device would put out
/// (<see cref="RecordOutput"/>), so tests can listen for clicks.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly VoiceSimulator voices = new(reuseReleased: false);
    private readonly List<SimulatedVoice> allVoices = [];
    private OutputRecorder? recorder;

    /// <summary>
    /// What the voices have put out since <see cref="RecordOutput"/> was called: interleaved
    /// stereo at <see cref="OutputSampleRate"/>; empty when not recording.
    /// </summary>
    public IReadOnlyList<float> Output => recorder?.Output ?? [];

    /// <summary>The rate of <see cref="Output"/>, 0 when not recording.</summary>
    public int OutputSampleRate => recorder?.SampleRate ?? 0;

    /// <summary>Output frames recorded so far.</summary>
    public int OutputFrames => Output.Count / 2;

    /// <summary>
    /// The largest change from one output frame to the next on either side, between two frames
    /// of <see cref="Output"/> (the whole recording by default): how hard a click would hit.
    /// </summary>
    public float LargestOutputStep(int fromFrame = 0, int toFrame = int.MaxValue)
    {
        var output = Output;
        var end = Math.Min(toFrame, output.Count / 2);
        var largest = 0f;
        for (var frame = Math.Max(1, fromFrame); frame < end; frame++)
        {
            largest = Math.Max(largest, Math.Abs(output[2 * frame] - output[(2 * frame) - 2]));
            largest = Math.Max(largest, Math.Abs(output[(2 * frame) + 1] - output[(2 * frame) - 1]));
        }

        return largest;
    }

    /// <summary>Every request in the order it came.</summary>
    public List<AudioEvent> Events { get; } = [];

    /// <summary>Every voice ever made, released ones included, in the order they were made.</summary>
    public IReadOnlyList<SimulatedVoice> AllVoices => allVoices;

    /// <summary>Voices made and not yet released.</summary>
    public int LiveVoiceCount => voices.Count;

    /// <summary>The live voice with that id, or null.</summary>
    public SimulatedVoice? Voice(int id) => voices.Find(id);

    /// <summary>Number of live voices of the named clip that are playing now.</summary>
    public int CountPlaying(string clipName)
    {
        var count = 0;
        foreach (var voice in voices.Voices)
        {
            if (voice.State == VoiceState.Playing && voice.Clip.Name == clipName)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The events of one kind, in order.</summary>
    public List<AudioEvent> EventsOf(AudioEventKind kind) => Events.FindAll(e => e.Kind == kind);

    /// <summary>From now on, mixes every frame's output at <paramref name="sampleRate"/> into <see cref="Output"/>.</summary>
    public void RecordOutput(int sampleRate = 48000)
    {
        if (sampleRate is < AudioClip.MinSampleRate or > AudioClip.MaxSampleRate)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Outside the rates a device takes.");
        }

        recorder = new OutputRecorder(sampleRate);
    }

    /// <summary>Ends a voice as a device would when it stops by itself (the device went away, say).</summary>
    public void EndVoice(int id)
    {
        var voice = voices.Find(id);
        if (voice != null)
        {
            voice.State = VoiceState.Stopped;
        }
    }

    /// <inheritdoc/>
    public int CreateVoice(AudioClip clip)
    {
        var voice = voices.Create(clip);
        allVoices.Add(voice);
        return voice.Id;
    }

    /// <inheritdoc/>
    public void Play(int voice)
    {
        if (voices.Play(voice))
        {
            Note(AudioEventKind.Play, voice);
            recorder?.Started(voices.Find(voice)!);
        }
    }

    /// <inheritdoc/>
    public void Stop(int voice)
    {
        if (voices.Stop(voice))
        {
            Note(AudioEventKind.Stop, voice);
        }
    }

    /// <inheritdoc/>
    public void Pause(int voice)
    {
        if (voices.Pause(voice))
        {
            Note(AudioEventKind.Pause, voice);
        }
    }

    /// <inheritdoc/>
    public void Resume(int voice)
    {
        if (voices.Resume(voice))
        {
            Note(AudioEventKind.Resume, voice);
        }
    }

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
    public void Update(float realDeltaTime)
    {
        recorder?.Render(voices.Voices, realDeltaTime);
        voices.Advance(realDeltaTime);
    }

    private void Note(AudioEventKind kind, int id)
    {
        var voice = voices.Find(id)!;
        Events.Add(new AudioEvent(kind, id, voice.Clip.Name, voice.Gain, voice.Pitch, voice.Loop));
    }
}
