namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>
/// A mono working buffer to build a sound in, step by step, ending in a clip:
/// <code>
/// new SynthBuffer(22050, 0.08f).Tone(Waveform.Sine, 880f, 0.6f).Envelope(new Adsr(0.002f, 0.03f, 0.3f, 0.04f), 0.04f).ToClip("click")
/// </code>
/// Each step works in place; only the buffer and the finished clip allocate.
/// </summary>
public sealed class SynthBuffer
{
    private readonly float[] samples;

    /// <summary>A silent buffer of a duration, rounded to whole frames.</summary>
    public SynthBuffer(int sampleRate, float seconds)
        : this(new float[FramesOf(sampleRate, seconds)], sampleRate)
    {
    }

    private SynthBuffer(float[] samples, int sampleRate)
    {
        if (sampleRate is < AudioClip.MinSampleRate or > AudioClip.MaxSampleRate)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        }

        SampleRate = sampleRate;
        this.samples = samples;
    }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Number of frames.</summary>
    public int Frames => samples.Length;

    /// <summary>Duration in seconds.</summary>
    public float Seconds => samples.Length / (float)SampleRate;

    /// <summary>The samples, for work the steps below do not cover.</summary>
    public Span<float> Samples => samples;

    /// <summary>A silent buffer of an exact number of frames (loops are measured in frames).</summary>
    public static SynthBuffer WithFrames(int sampleRate, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        return new SynthBuffer(new float[frames], sampleRate);
    }

    /// <summary>Frame index of a time, clamped to the buffer.</summary>
    public int FrameAt(float seconds) => Math.Clamp((int)Math.Round(seconds * (double)SampleRate), 0, samples.Length);

    /// <summary>The part from <paramref name="startSeconds"/> lasting <paramref name="seconds"/> (cut at the end).</summary>
    public Span<float> Slice(float startSeconds, float seconds)
    {
        var start = FrameAt(startSeconds);
        return samples.AsSpan(start, FrameAt(startSeconds + seconds) - start);
    }

    /// <summary>Adds a tone over the whole buffer, gliding to <paramref name="endFrequency"/> if it is above 0.</summary>
    public SynthBuffer Tone(Waveform waveform, float frequency, float amplitude, float endFrequency = 0f)
    {
        Oscillator.Add(samples, SampleRate, waveform, frequency, amplitude, 0d, endFrequency);
        return this;
    }

    /// <summary>Adds white noise.</summary>
    public SynthBuffer Noise(float amplitude, uint seed = 1u)
    {
        Synthesis.Noise.AddWhite(samples, amplitude, seed);
        return this;
    }

    /// <summary>Adds an enveloped note at a time; <paramref name="wrap"/> lets its ring pass the end into the start.</summary>
    public SynthBuffer Note(Waveform waveform, float frequency, float startSeconds, float gateSeconds, float amplitude, Adsr envelope, bool wrap = false)
    {
        var start = (int)Math.Round(startSeconds * (double)SampleRate);
        Oscillator.AddNote(samples, SampleRate, waveform, frequency, start, gateSeconds, amplitude, envelope, wrap);
        return this;
    }

    /// <summary>Shapes the whole buffer by an envelope whose gate closes after <paramref name="gateSeconds"/>.</summary>
    public SynthBuffer Envelope(Adsr envelope, float gateSeconds)
    {
        envelope.Apply(samples, SampleRate, gateSeconds);
        return this;
    }

    /// <summary>One-pole low-pass; <paramref name="periodic"/> for loops.</summary>
    public SynthBuffer LowPass(float cutoffHz, bool periodic = false)
    {
        Filter.LowPass(samples, SampleRate, cutoffHz, periodic);
        return this;
    }

    /// <summary>One-pole high-pass; <paramref name="periodic"/> for loops.</summary>
    public SynthBuffer HighPass(float cutoffHz, bool periodic = false)
    {
        Filter.HighPass(samples, SampleRate, cutoffHz, periodic);
        return this;
    }

    /// <summary>Sine amplitude wobble (see <see cref="Mix.Tremolo"/>).</summary>
    public SynthBuffer Tremolo(float rateHz, float depth)
    {
        Mix.Tremolo(samples, SampleRate, rateHz, depth);
        return this;
    }

    /// <summary>Multiplies every sample.</summary>
    public SynthBuffer Gain(float gain)
    {
        Mix.Scale(samples, gain);
        return this;
    }

    /// <summary>Scales to a peak level.</summary>
    public SynthBuffer Normalize(float peak = 0.9f)
    {
        Mix.Normalize(samples, peak);
        return this;
    }

    /// <summary>tanh overdrive, within -1..1.</summary>
    public SynthBuffer SoftClip(float drive = 1f)
    {
        Mix.SoftClip(samples, drive);
        return this;
    }

    /// <summary>Linear fades at both ends.</summary>
    public SynthBuffer Fade(float inSeconds, float outSeconds)
    {
        Mix.Fade(samples, FrameAt(inSeconds), FrameAt(outSeconds));
        return this;
    }

    /// <summary>Subtracts the mean.</summary>
    public SynthBuffer RemoveDc()
    {
        Mix.RemoveDc(samples);
        return this;
    }

    /// <summary>Adds another buffer of the same sample rate at a time, optionally wrapping past the end.</summary>
    public SynthBuffer Add(SynthBuffer other, float gain = 1f, float atSeconds = 0f, bool wrap = false)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.SampleRate != SampleRate)
        {
            throw new ArgumentException("Buffers of different sample rates do not mix.", nameof(other));
        }

        Mix.Add(samples, other.samples, gain, (int)Math.Round(atSeconds * (double)SampleRate), wrap);
        return this;
    }

    /// <summary>Blends the frames past <paramref name="loopFrames"/> into the start (see <see cref="Loop.FoldTail"/>); make the clip of <paramref name="loopFrames"/> frames afterwards.</summary>
    public SynthBuffer FoldTail(int loopFrames)
    {
        Loop.FoldTail(samples, loopFrames);
        return this;
    }

    /// <summary>A mono clip of the whole buffer, or of its first <paramref name="frames"/> frames.</summary>
    public AudioClip ToClip(string name, int frames = 0) =>
        AudioClip.Create(name, frames > 0 ? samples.AsSpan(0, Math.Min(frames, samples.Length)) : samples, 1, SampleRate);

    /// <summary>A stereo clip with this buffer on the left and <paramref name="right"/> on the right (both of one length and rate).</summary>
    public AudioClip ToStereoClip(string name, SynthBuffer right)
    {
        ArgumentNullException.ThrowIfNull(right);
        if (right.SampleRate != SampleRate || right.Frames != Frames)
        {
            throw new ArgumentException("The two sides need the same length and sample rate.", nameof(right));
        }

        var interleaved = new float[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            interleaved[2 * i] = samples[i];
            interleaved[(2 * i) + 1] = right.samples[i];
        }

        return new AudioClip(name, interleaved, 2, SampleRate);
    }

    private static int FramesOf(int sampleRate, float seconds)
    {
        if (!(seconds > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds));
        }

        return Loop.FramesFor(seconds, sampleRate);
    }
}
