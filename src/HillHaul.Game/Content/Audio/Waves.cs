using System.Runtime.CompilerServices;
using HillHaul.Platform.Audio.Synthesis;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// The oscillator shapes of <see cref="Oscillator.Sample"/> for phases already wrapped to
/// 0..1, in float and inlined into the voices' sample loops (the general one costs a call, a
/// switch and a floor a sample, which adds up over a whole soundtrack). The jumps are smoothed
/// the same way (polyBLEP), and every shape starts its cycle at 0 going up.
/// </summary>
internal static class Waves
{
    /// <summary>The next phase, wrapped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Advance(float phase, float increment)
    {
        phase += increment;
        return phase >= 1f ? phase - 1f : phase;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Saw(float t, float increment)
    {
        var s = t >= 0.5f ? t - 0.5f : t + 0.5f;
        return (2f * s) - 1f - Blep(s, increment);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Square(float t, float increment)
    {
        var half = t >= 0.5f ? t - 0.5f : t + 0.5f;
        return (t < 0.5f ? 1f : -1f) + Blep(t, increment) - Blep(half, increment);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Triangle(float t)
    {
        var shifted = t >= 0.75f ? t - 0.75f : t + 0.25f;
        return 1f - (4f * MathF.Abs(shifted - 0.5f));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Blep(float t, float increment)
    {
        if (t < increment)
        {
            t /= increment;
            return t + t - (t * t) - 1f;
        }

        if (t > 1f - increment)
        {
            t = (t - 1f) / increment;
            return (t * t) + t + t + 1f;
        }

        return 0f;
    }
}
