using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>
/// Peaks of a clip: the highest sample, the true peak between samples (found by upsampling four
/// times, as a converter would rebuild the wave) and, for a loop, the step across its seam.
/// </summary>
public static class PeakMeter
{
    private const int Oversampling = 4;
    private const int HalfTaps = 12;

    // Windowed-sinc taps for the three in-between positions of each sample gap.
    private static readonly float[][] Phases = MakePhases();

    /// <summary>The largest absolute sample.</summary>
    public static float SamplePeak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var x in samples)
        {
            peak = Math.Max(peak, Math.Abs(x));
        }

        return peak;
    }

    /// <summary>The largest absolute value of the rebuilt wave, the samples included; a loop's wave runs on across the seam.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float TruePeak(ReadOnlySpan<float> interleaved, int channels, bool loop)
    {
        var peak = SamplePeak(interleaved);
        var frames = interleaved.Length / channels;
        for (var channel = 0; channel < channels; channel++)
        {
            for (var i = 0; i < frames; i++)
            {
                foreach (var taps in Phases)
                {
                    var sum = 0f;
                    for (var k = 0; k < taps.Length; k++)
                    {
                        var at = i + k - HalfTaps + 1;
                        if (at < 0 || at >= frames)
                        {
                            if (!loop)
                            {
                                continue;
                            }

                            at = ((at % frames) + frames) % frames;
                        }

                        sum += taps[k] * interleaved[(at * channels) + channel];
                    }

                    peak = Math.Max(peak, Math.Abs(sum));
                }
            }
        }

        return peak;
    }

    /// <summary>The largest jump from a loop's last frame to its first, over its channels.</summary>
    public static float SeamStep(ReadOnlySpan<float> interleaved, int channels)
    {
        var step = 0f;
        var last = interleaved.Length - channels;
        for (var channel = 0; channel < channels; channel++)
        {
            step = Math.Max(step, Math.Abs(interleaved[channel] - interleaved[last + channel]));
        }

        return step;
    }

    /// <summary>The largest jump between neighbouring frames inside the clip, for comparison with the seam.</summary>
    public static float LargestStep(ReadOnlySpan<float> interleaved, int channels)
    {
        var step = 0f;
        for (var i = channels; i < interleaved.Length; i++)
        {
            step = Math.Max(step, Math.Abs(interleaved[i] - interleaved[i - channels]));
        }

        return step;
    }

    private static float[][] MakePhases()
    {
        var phases = new float[Oversampling - 1][];
        for (var p = 1; p < Oversampling; p++)
        {
            var fraction = p / (double)Oversampling;
            var taps = new float[2 * HalfTaps];
            for (var k = 0; k < taps.Length; k++)
            {
                // Tap k weighs the sample at i + k - HalfTaps + 1; t is its distance from the point.
                var t = k - HalfTaps + 1 - fraction;
                var sinc = Math.Sin(Math.PI * t) / (Math.PI * t);
                var window = 0.5 + (0.5 * Math.Cos(Math.PI * t / HalfTaps));
                taps[k] = (float)(sinc * window);
            }

            phases[p - 1] = taps;
        }

        return phases;
    }
}
