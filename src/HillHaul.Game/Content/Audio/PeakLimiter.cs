using System.Runtime.CompilerServices;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// Holds a loop's peaks under a ceiling without lowering the rest: around every frame that would
/// pass it, a raised-cosine dip falls over 3 ms before the peak and recovers over 60 ms after it,
/// the channels linked so a stereo image holds still. Indices wrap, as the loop does; a one-shot
/// is treated the same way, its ends being silence.
/// </summary>
internal static class PeakLimiter
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Limit(Span<float> interleaved, int channels, int sampleRate, float ceiling, Span<float> gainBuffer = default)
    {
        var n = interleaved.Length / channels;
        var attack = Math.Max(1, sampleRate * 3 / 1000);
        var release = Math.Max(1, sampleRate * 60 / 1000);
        Span<float> gains = default;
        for (var i = 0; i < n; i++)
        {
            var peak = 0f;
            for (var c = 0; c < channels; c++)
            {
                peak = Math.Max(peak, Math.Abs(interleaved[(i * channels) + c]));
            }

            if (peak <= ceiling)
            {
                continue;
            }

            if (gains.IsEmpty)
            {
                gains = gainBuffer.Length >= n ? gainBuffer[..n] : new float[n];
                gains.Fill(1f);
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

        if (gains.IsEmpty)
        {
            return;
        }

        for (var i = 0; i < n; i++)
        {
            for (var c = 0; c < channels; c++)
            {
                interleaved[(i * channels) + c] *= gains[i];
            }
        }
    }
}
