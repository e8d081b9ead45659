using System.Runtime.CompilerServices;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A resonant two-pole filter (trapezoidal state-variable form) with low-, band- and high-pass
/// outputs from one step: stable under fast cutoff changes, which the instruments' sweeps rely
/// on, and the steeper 12 dB slope the one-pole filters cannot give. The hot loops keep its two
/// state values in locals and step it with <see cref="Step"/>: held in a struct they would live
/// in memory, which makes the filter several times slower.
/// </summary>
internal static class StateVariableFilter
{
    /// <summary>Coefficients for a cutoff (kept below the top of the band) and a resonance (0.707 flat; higher rings).</summary>
    public static SvfTuning Tune(int sampleRate, float cutoffHz, float q = 0.707f)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(cutoffHz, 10f, 0.45f * sampleRate) / sampleRate);
        var k = 1f / Math.Max(q, 0.05f);
        var a1 = 1f / (1f + (g * (g + k)));
        return new SvfTuning(a1, g * a1, g * g * a1, k);
    }

    /// <summary>One step: updates the two states, returns the low-pass output and gives the band-pass one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Step(SvfTuning c, float input, ref float ic1, ref float ic2, out float band)
    {
        var v3 = input - ic2;
        var v1 = (c.A1 * ic1) + (c.A2 * v3);
        var v2 = ic2 + (c.A2 * ic1) + (c.A3 * v3);
        ic1 = (2f * v1) - ic1;
        ic2 = (2f * v2) - ic2;
        band = v1;
        return v2;
    }

    /// <summary>Runs a whole buffer through the low-pass output.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LowPass(Span<float> samples, int sampleRate, float cutoffHz, float q = 0.707f)
    {
        var c = Tune(sampleRate, cutoffHz, q);
        float a1 = c.A1, a2 = c.A2, a3 = c.A3, ic1 = 0f, ic2 = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var v3 = samples[i] - ic2;
            var v1 = (a1 * ic1) + (a2 * v3);
            var v2 = ic2 + (a2 * ic1) + (a3 * v3);
            ic1 = (2f * v1) - ic1;
            ic2 = (2f * v2) - ic2;
            samples[i] = v2;
        }
    }

    /// <summary>Runs a whole buffer through the high-pass output.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void HighPass(Span<float> samples, int sampleRate, float cutoffHz, float q = 0.707f)
    {
        var c = Tune(sampleRate, cutoffHz, q);
        float a1 = c.A1, a2 = c.A2, a3 = c.A3, k = c.K, ic1 = 0f, ic2 = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var v0 = samples[i];
            var v3 = v0 - ic2;
            var v1 = (a1 * ic1) + (a2 * v3);
            var v2 = ic2 + (a2 * ic1) + (a3 * v3);
            ic1 = (2f * v1) - ic1;
            ic2 = (2f * v2) - ic2;
            samples[i] = v0 - (k * v1) - v2;
        }
    }

    /// <summary>Runs a whole buffer through the band-pass output, scaled to unity gain at the centre.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void BandPass(Span<float> samples, int sampleRate, float centreHz, float q = 1f)
    {
        var c = Tune(sampleRate, centreHz, q);
        float a1 = c.A1, a2 = c.A2, a3 = c.A3, k = c.K, ic1 = 0f, ic2 = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var v3 = samples[i] - ic2;
            var v1 = (a1 * ic1) + (a2 * v3);
            var v2 = ic2 + (a2 * ic1) + (a3 * v3);
            ic1 = (2f * v1) - ic1;
            ic2 = (2f * v2) - ic2;
            samples[i] = k * v1;
        }
    }
}
