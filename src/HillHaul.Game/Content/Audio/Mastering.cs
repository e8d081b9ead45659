using System.Runtime.CompilerServices;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The last stage of every track: rumble and offset removed, the loudness brought to one
/// target (so the landscapes do not jump in level when the music changes) and the rare peaks
/// held under a ceiling by a smooth gain dip. Every step treats the buffer as a loop, so the
/// seam stays clean.
/// </summary>
internal sealed class Mastering
{
    /// <summary>Loudness every track is brought to: weighted RMS in dB of full scale (see <see cref="Loudness"/>).</summary>
    public float TargetLoudnessDb { get; init; } = -19f;

    /// <summary>The highest peak allowed, in dB of full scale.</summary>
    public float CeilingDb { get; init; } = -1.5f;

    /// <summary>Masters a stereo loop in place and returns it as an interleaved clip.</summary>
    public AudioClip Master(string name, float[] left, float[] right, int sampleRate)
    {
        foreach (var side in new[] { left, right })
        {
            // In a loop's steady state the high-pass leaves no offset either.
            LoopFilter.HighPass(side, sampleRate, 25f);
        }

        var gain = MathF.Pow(10f, (TargetLoudnessDb - Loudness(left, right, sampleRate)) / 20f);
        Mix.Scale(left, gain);
        Mix.Scale(right, gain);
        Limit(left, right, sampleRate, MathF.Pow(10f, CeilingDb / 20f));

        var interleaved = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            interleaved[2 * i] = left[i];
            interleaved[(2 * i) + 1] = right[i];
        }

        return new AudioClip(name, interleaved, 2, sampleRate);
    }

    /// <summary>
    /// Loudness roughly as the ear weighs it (after the broadcast loudness curve): RMS of both
    /// sides with the deep bass rolled off below 60 Hz and the presence range above 2 kHz
    /// counted 4 dB up.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Loudness(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int sampleRate)
    {
        var sum = Weighted(left, sampleRate) + Weighted(right, sampleRate);
        var rms = Math.Sqrt(sum / Math.Max(1, 2 * left.Length));
        return rms > 0d ? (float)(20d * Math.Log10(rms)) : -120f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double Weighted(ReadOnlySpan<float> side, int sampleRate)
    {
        var bass = 1f - MathF.Exp(-2f * MathF.PI * 60f / sampleRate);
        var presence = 1f - MathF.Exp(-2f * MathF.PI * 2000f / sampleRate);
        const float shelf = 0.58f;
        float low1 = 0f, low2 = 0f, low3 = 0f;
        var sum = 0d;
        for (var i = 0; i < side.Length; i++)
        {
            var x = side[i];
            low1 += bass * (x - low1);
            x -= low1;
            low2 += bass * (x - low2);
            x -= low2;
            low3 += presence * (x - low3);
            x += shelf * (x - low3);
            sum += x * x;
        }

        return sum;
    }

    /// <summary>
    /// Lowers the gain around every sample that would pass the ceiling: a raised-cosine dip
    /// that falls over 3 ms before the peak and recovers over 60 ms after it, both sides linked
    /// so the stereo image holds still. Indices wrap, as the loop does.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Limit(float[] left, float[] right, int sampleRate, float ceiling)
    {
        var n = left.Length;
        var attack = Math.Max(1, sampleRate * 3 / 1000);
        var release = Math.Max(1, sampleRate * 60 / 1000);
        float[]? gains = null;
        for (var i = 0; i < n; i++)
        {
            var peak = Math.Max(Math.Abs(left[i]), Math.Abs(right[i]));
            if (peak <= ceiling)
            {
                continue;
            }

            if (gains == null)
            {
                gains = new float[n];
                Array.Fill(gains, 1f);
            }

            var needed = ceiling / peak;
            if (gains[i] <= needed)
            {
                continue;
            }

            var depth = 1f - needed;
            for (var j = -attack; j <= release; j++)
            {
                var w = j < 0
                    ? 0.5f * (1f - MathF.Cos(MathF.PI * (j + attack) / attack))
                    : 0.5f * (1f + MathF.Cos(MathF.PI * j / release));
                var at = (((i + j) % n) + n) % n;
                gains[at] = Math.Min(gains[at], 1f - (depth * w));
            }
        }

        if (gains == null)
        {
            return;
        }

        for (var i = 0; i < n; i++)
        {
            left[i] *= gains[i];
            right[i] *= gains[i];
        }
    }
}
