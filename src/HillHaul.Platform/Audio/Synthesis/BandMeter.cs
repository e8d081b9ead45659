namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>
/// Where a clip's energy lies: the share of it inside a band, found with fourth-order
/// Butterworth filters (24 dB per octave at each edge).
/// </summary>
public static class BandMeter
{
    private const double InnerQ = 0.5411961;
    private const double OuterQ = 1.3065630;

    /// <summary>The share (0..1) of the clip's energy between <paramref name="lowHz"/> (0 for none) and <paramref name="highHz"/>.</summary>
    public static double Share(AudioClip clip, double lowHz, double highHz)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var rate = clip.SampleRate;
        var pcm = clip.Pcm;
        double total = 0d, inside = 0d;
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var high1 = Biquad.HighPass(rate, Math.Max(1d, lowHz), InnerQ);
            var high2 = Biquad.HighPass(rate, Math.Max(1d, lowHz), OuterQ);
            var low1 = Biquad.LowPass(rate, highHz, InnerQ);
            var low2 = Biquad.LowPass(rate, highHz, OuterQ);
            for (var i = channel; i < pcm.Length; i += clip.Channels)
            {
                double x = pcm[i];
                var y = low2.Process(low1.Process(x));
                if (lowHz > 0d)
                {
                    y = high2.Process(high1.Process(y));
                }

                total += x * x;
                inside += y * y;
            }
        }

        return total > 0d ? Math.Min(1d, inside / total) : 0d;
    }
}
