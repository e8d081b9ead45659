using System.Runtime.CompilerServices;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A one-pole high-pass over a loop: it first runs over the loop's last stretch (ten of its
/// time constants, where whatever state it started with has died away), so the loop's first
/// sample sees the state its last one leaves, as in endless play. Much cheaper than settling
/// over whole turns of a long track.
/// </summary>
internal static class LoopFilter
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void HighPass(Span<float> loop, int sampleRate, float cutoffHz)
    {
        var n = loop.Length;
        if (n == 0)
        {
            return;
        }

        var a = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / sampleRate);
        var warm = (int)Math.Min(n, Math.Ceiling(10d * sampleRate / (2d * Math.PI * cutoffHz)));
        var low = 0f;
        for (var i = n - warm; i < n; i++)
        {
            low += a * (loop[i] - low);
        }

        for (var i = 0; i < n; i++)
        {
            low += a * (loop[i] - low);
            loop[i] -= low;
        }
    }

    /// <summary>
    /// A steep high-pass (24 dB per octave, two Butterworth sections) over a loop, settled on the
    /// loop's last second first so its start follows on from its end.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SteepHighPass(Span<float> loop, int sampleRate, float cutoffHz) =>
        Run(loop, sampleRate, Biquad.HighPass(sampleRate, cutoffHz, 0.5411961), Biquad.HighPass(sampleRate, cutoffHz, 1.3065630));

    /// <summary>A bell of <paramref name="gainDb"/> round <paramref name="centreHz"/> over a loop, settled like <see cref="SteepHighPass"/>.</summary>
    public static void Bell(Span<float> loop, int sampleRate, float centreHz, float q, float gainDb) =>
        Run(loop, sampleRate, Biquad.Peak(sampleRate, centreHz, q, gainDb), Biquad.Peak(sampleRate, centreHz, q, 0d));

    private static void Run(Span<float> loop, int sampleRate, Biquad first, Biquad second)
    {
        var n = loop.Length;
        for (var i = Math.Max(0, n - sampleRate); i < n; i++)
        {
            second.Process(first.Process(loop[i]));
        }

        for (var i = 0; i < n; i++)
        {
            loop[i] = (float)second.Process(first.Process(loop[i]));
        }
    }
}
