namespace HillHaul.Platform.Audio;

/// <summary>
/// A sound in memory: float PCM in -1..1, mono or interleaved stereo. The game makes its clips by
/// code at start-up; a clip never changes afterwards, so backends may convert it once and keep it.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Lowest sample rate a clip may have (what every desktop backend accepts).</summary>
    public const int MinSampleRate = 8000;

    /// <summary>Highest sample rate a clip may have.</summary>
    public const int MaxSampleRate = 48000;

    private readonly float[] samples;

    /// <summary>Makes a clip that owns <paramref name="samples"/> (interleaved when stereo); the caller must not change the array afterwards.</summary>
    /// <exception cref="ArgumentException">Channels other than 1 or 2, a sample rate outside 8000..48000, or no whole frame.</exception>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is not (1 or 2))
        {
            throw new ArgumentException("A clip is mono or stereo.", nameof(channels));
        }

        if (sampleRate is < MinSampleRate or > MaxSampleRate)
        {
            throw new ArgumentException($"Sample rate {sampleRate} is outside {MinSampleRate}..{MaxSampleRate}.", nameof(sampleRate));
        }

        if (samples.Length == 0 || samples.Length % channels != 0)
        {
            throw new ArgumentException("A clip holds at least one whole frame.", nameof(samples));
        }

        Name = name;
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        SampleFrames = samples.Length / channels;
        LengthSeconds = SampleFrames / (double)sampleRate;
    }

    /// <summary>The clip's name, as the recording backend reports it.</summary>
    public string Name { get; }

    /// <summary>1 for mono, 2 for interleaved stereo.</summary>
    public int Channels { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Number of frames (a stereo frame is two samples).</summary>
    public int SampleFrames { get; }

    /// <summary>Duration in seconds at pitch 1.</summary>
    public float Length => (float)LengthSeconds;

    /// <summary>Duration in seconds at pitch 1, at full precision for the playback clocks.</summary>
    public double LengthSeconds { get; }

    /// <summary>The samples, interleaved when stereo.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Makes a clip from a copy of the samples.</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> samples, int channels, int sampleRate) =>
        new(name, samples.ToArray(), channels, sampleRate);

    public override string ToString() => $"{Name} ({Channels} ch, {SampleRate} Hz, {Length:0.###} s)";
}
