using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>
/// Loudness as broadcast meters measure it (ITU-R BS.1770): each channel K-weighted (a high
/// shelf of +4 dB above about 1.7 kHz, for the head, and a high-pass at 38 Hz), mean squares over
/// 400 ms blocks every 100 ms, blocks quieter than -70 LUFS dropped, then those more than 10 LU
/// under the mean of the rest; the integrated loudness is the mean of what is left, in LUFS
/// (LU on full scale). A loop is measured as it is heard, round and round: the weighting starts
/// in the state the loop leaves it, and blocks run on across the seam. A one-shot is measured
/// once, from silence, padded with silence to at least one block.
/// </summary>
public static class LoudnessMeter
{
    /// <summary>What a silent clip measures.</summary>
    public const double Silence = -120d;

    private const double HopSeconds = 0.1;
    private const int HopsPerBlock = 4;
    private const double AbsoluteGate = -70d;
    private const double RelativeGate = -10d;

    /// <summary>The first stage of the weighting: the high shelf for the head.</summary>
    public static Biquad Shelf(int sampleRate)
    {
        const double f0 = 1681.974450955533;
        const double gainDb = 3.999843853973347;
        const double q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * f0 / sampleRate);
        var vh = Math.Pow(10d, gainDb / 20d);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1d + (k / q) + (k * k);
        return new Biquad(
            (vh + (vb * k / q) + (k * k)) / a0,
            2d * ((k * k) - vh) / a0,
            (vh - (vb * k / q) + (k * k)) / a0,
            2d * ((k * k) - 1d) / a0,
            (1d - (k / q) + (k * k)) / a0);
    }

    /// <summary>The second stage: the high-pass that leaves out what the ear hardly hears.</summary>
    public static Biquad LowCut(int sampleRate)
    {
        const double f0 = 38.13547087602444;
        const double q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * f0 / sampleRate);
        var a0 = 1d + (k / q) + (k * k);
        return new Biquad(1d, -2d, 1d, 2d * ((k * k) - 1d) / a0, (1d - (k / q) + (k * k)) / a0);
    }

    /// <summary>The integrated loudness of a clip in LUFS; <paramref name="loop"/> measures it as played round.</summary>
    public static double Integrated(AudioClip clip, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return Integrated(clip.ToFloats(), clip.Channels, clip.SampleRate, loop);
    }

    /// <summary>The integrated loudness in LUFS of interleaved samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double Integrated(ReadOnlySpan<float> interleaved, int channels, int sampleRate, bool loop)
    {
        if (channels < 1 || interleaved.Length < channels)
        {
            return Silence;
        }

        var frames = interleaved.Length / channels;
        var hop = (int)Math.Round(HopSeconds * sampleRate);
        var block = HopsPerBlock * hop;
        var length = loop ? frames : Math.Max(frames, block);

        // The weighted power of all channels summed hop by hop; a loop runs one block further,
        // round its seam, for the blocks that cross it.
        var span = loop ? length + block : length;
        var hops = new double[(span + hop - 1) / hop];
        for (var channel = 0; channel < channels; channel++)
        {
            var shelf = Shelf(sampleRate);
            var cut = LowCut(sampleRate);
            if (loop)
            {
                // Settle the weighting on the loop's end, as endless play does.
                for (var i = Math.Max(0, frames - sampleRate); i < frames; i++)
                {
                    cut.Process(shelf.Process(interleaved[(i * channels) + channel]));
                }
            }

            for (var i = 0; i < span; i++)
            {
                var at = loop ? i % frames : i;
                var x = at < frames ? interleaved[(at * channels) + channel] : 0f;
                var y = cut.Process(shelf.Process(x));
                hops[i / hop] += y * y;
            }
        }

        var count = loop ? Math.Max(1, (length + hop - 1) / hop) : 1 + ((length - block) / hop);
        var powers = new double[count];
        for (var b = 0; b < count; b++)
        {
            var sum = 0d;
            for (var h = b; h < b + HopsPerBlock; h++)
            {
                sum += hops[h];
            }

            powers[b] = sum / block;
        }

        return Gated(powers);
    }

    private static double Gated(double[] powers)
    {
        var absolute = Power(AbsoluteGate);
        var (mean, kept) = MeanAbove(powers, absolute);
        if (kept == 0)
        {
            return Silence;
        }

        var relative = Math.Max(absolute, mean * Power(RelativeGate));
        (mean, kept) = MeanAbove(powers, relative);
        return kept == 0 ? Silence : Lufs(mean);
    }

    private static (double Mean, int Kept) MeanAbove(double[] powers, double gate)
    {
        var sum = 0d;
        var kept = 0;
        foreach (var power in powers)
        {
            if (power > gate)
            {
                sum += power;
                kept++;
            }
        }

        return (kept > 0 ? sum / kept : 0d, kept);
    }

    private static double Lufs(double power) => power > 0d ? -0.691 + (10d * Math.Log10(power)) : Silence;

    private static double Power(double lufs) => Math.Pow(10d, (lufs + 0.691) / 10d);
}
