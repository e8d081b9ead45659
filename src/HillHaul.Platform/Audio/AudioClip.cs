using System.Runtime.InteropServices;

namespace HillHaul.Platform.Audio;

/// <summary>
/// A sound in memory, mono or interleaved stereo, held as 16-bit PCM: what the sound device
/// plays, at half the memory of float samples. The game makes its clips by code at start-up
/// from float samples in -1..1 (louder ones are clipped, NaN is silence), or takes them from a
/// file written ahead of time, read only when the samples are first asked for; a clip never
/// changes afterwards, so backends may take its PCM as it is.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Lowest sample rate a clip may have (what every desktop backend accepts).</summary>
    public const int MinSampleRate = 8000;

    /// <summary>Highest sample rate a clip may have.</summary>
    public const int MaxSampleRate = 48000;

    /// <summary>Full scale of a sample.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lock gate = new();
    private byte[]? data;
    private Func<byte[]>? load;
    private Func<Stream>? open;

    /// <summary>Makes a clip of <paramref name="samples"/> (interleaved when stereo), quantised to 16 bits; the floats are not kept.</summary>
    /// <exception cref="ArgumentException">Channels other than 1 or 2, a sample rate outside 8000..48000, or no whole frame.</exception>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, (ReadOnlySpan<float>)(samples ?? throw new ArgumentNullException(nameof(samples))), channels, sampleRate)
    {
    }

    private AudioClip(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        CheckFormat(channels, sampleRate);

        if (samples.Length == 0 || samples.Length % channels != 0)
        {
            throw new ArgumentException("A clip holds at least one whole frame.", nameof(samples));
        }

        Name = name;
        data = new byte[samples.Length * 2];
        var pcm = MemoryMarshal.Cast<byte, short>(data.AsSpan());
        for (var i = 0; i < samples.Length; i++)
        {
            var value = samples[i];
            value = float.IsNaN(value) ? 0f : Math.Clamp(value, -1f, 1f);
            pcm[i] = (short)MathF.Round(value * FullScale);
        }

        Channels = channels;
        SampleRate = sampleRate;
        SampleFrames = samples.Length / channels;
        SampleCount = samples.Length;
        LengthSeconds = SampleFrames / (double)sampleRate;
    }

    private AudioClip(string name, int channels, int sampleRate, int sampleFrames, Func<byte[]> load, Func<Stream>? open)
    {
        CheckFormat(channels, sampleRate);

        if (sampleFrames <= 0 || (long)sampleFrames * channels * 2 > Array.MaxLength)
        {
            throw new ArgumentException("A clip holds at least one whole frame.", nameof(sampleFrames));
        }

        Name = name;
        this.load = load;
        this.open = open;
        Channels = channels;
        SampleRate = sampleRate;
        SampleFrames = sampleFrames;
        SampleCount = sampleFrames * channels;
        LengthSeconds = sampleFrames / (double)sampleRate;
    }

    private static void CheckFormat(int channels, int sampleRate)
    {
        if (channels is not (1 or 2))
        {
            throw new ArgumentException("A clip is mono or stereo.", nameof(channels));
        }

        if (sampleRate is < MinSampleRate or > MaxSampleRate)
        {
            throw new ArgumentException($"Sample rate {sampleRate} is outside {MinSampleRate}..{MaxSampleRate}.", nameof(sampleRate));
        }
    }

    /// <summary>The clip's name, as the recording backend reports it.</summary>
    public string Name { get; }

    /// <summary>1 for mono, 2 for interleaved stereo.</summary>
    public int Channels { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Number of frames (a stereo frame is two samples).</summary>
    public int SampleFrames { get; }

    /// <summary>Number of samples, both sides of a stereo frame counted.</summary>
    public int SampleCount { get; }

    /// <summary>Duration in seconds at pitch 1.</summary>
    public float Length => (float)LengthSeconds;

    /// <summary>Duration in seconds at pitch 1, at full precision for the playback clocks.</summary>
    public double LengthSeconds { get; }

    /// <summary>False once the samples were let go (<see cref="ReleaseSamples"/>).</summary>
    public bool HasSamples
    {
        get
        {
            lock (gate)
            {
                return load != null || data!.Length > 0;
            }
        }
    }

    /// <summary>False while the samples of a clip made by <see cref="FromStore"/> are still only in their store.</summary>
    public bool IsLoaded
    {
        get
        {
            lock (gate)
            {
                return load == null;
            }
        }
    }

    /// <summary>The 16-bit samples, interleaved when stereo, in the machine's byte order; empty once let go.</summary>
    public ReadOnlySpan<short> Pcm => MemoryMarshal.Cast<byte, short>(Data.AsSpan());

    /// <summary>The same samples as bytes, for a device that takes 16-bit PCM as it is (no copy).</summary>
    public ReadOnlyMemory<byte> PcmBytes => Data;

    private byte[] Data
    {
        get
        {
            lock (gate)
            {
                if (load != null)
                {
                    var bytes = load();
                    if (bytes.Length != SampleCount * 2)
                    {
                        throw new InvalidDataException($"The store of '{Name}' gave {bytes.Length} bytes for {SampleCount} samples.");
                    }

                    data = bytes;
                    load = null;
                }

                return data!;
            }
        }
    }

    /// <summary>
    /// A stream of the clip's samples as 16-bit little-endian PCM, straight from its store, for a
    /// device that plays a long clip a piece at a time and never holds it whole; null for a clip
    /// with no store, or once its samples were read or let go.
    /// </summary>
    public Stream? OpenStream()
    {
        lock (gate)
        {
            return load != null ? open?.Invoke() : null;
        }
    }

    /// <summary>
    /// Lets the samples go once a sound device holds a copy of its own; the clip keeps its name,
    /// format and length, and the game plays it by those alone. A clip not yet read from its
    /// store is never read then.
    /// </summary>
    public void ReleaseSamples()
    {
        lock (gate)
        {
            data = [];
            load = null;
            open = null;
        }
    }

    /// <summary>
    /// A clip whose 16-bit samples (machine byte order, interleaved when stereo) come from
    /// <paramref name="load"/> the first time they are asked for, so a clip that is never played
    /// never takes memory. The loader must give exactly <paramref name="sampleFrames"/> x
    /// <paramref name="channels"/> samples; <paramref name="open"/>, when given, opens the same
    /// samples as a little-endian stream (see <see cref="OpenStream"/>).
    /// </summary>
    /// <exception cref="ArgumentException">Channels other than 1 or 2, a sample rate outside 8000..48000, or no whole frame.</exception>
    public static AudioClip FromStore(string name, int channels, int sampleRate, int sampleFrames, Func<byte[]> load, Func<Stream>? open = null)
    {
        ArgumentNullException.ThrowIfNull(load);
        return new AudioClip(name, channels, sampleRate, sampleFrames, load, open);
    }

    /// <summary>Makes a clip from float samples, quantised to 16 bits.</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> samples, int channels, int sampleRate) =>
        new(name, samples, channels, sampleRate);

    /// <summary>Sample <paramref name="index"/> (interleaved when stereo) in -1..1.</summary>
    public float Sample(int index) => Pcm[index] / FullScale;

    /// <summary>Every sample in -1..1, interleaved when stereo: a copy, for measuring and checking.</summary>
    public float[] ToFloats()
    {
        var pcm = Pcm;
        var floats = new float[pcm.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            floats[i] = pcm[i] / FullScale;
        }

        return floats;
    }

    public override string ToString() => $"{Name} ({Channels} ch, {SampleRate} Hz, {Length:0.###} s)";
}
