using System.Runtime.CompilerServices;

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
}
