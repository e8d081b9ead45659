namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>
/// One-pole low- and high-pass filters (6 dB per octave; run twice for a steeper slope). With
/// <c>periodic</c> the buffer is treated as one turn of a loop: the filter starts in the state
/// the loop itself leaves it in, so the seam gets no click.
/// </summary>
public static class Filter
{
    /// <summary>Keeps what is below <paramref name="cutoffHz"/>.</summary>
    public static void LowPass(Span<float> samples, int sampleRate, float cutoffHz, bool periodic = false)
    {
        var a = Coefficient(sampleRate, cutoffHz);
        var y = periodic ? Settle(samples, a) : 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] = y;
        }
    }

    /// <summary>Keeps what is above <paramref name="cutoffHz"/> (the input less its low-passed part).</summary>
    public static void HighPass(Span<float> samples, int sampleRate, float cutoffHz, bool periodic = false)
    {
        var a = Coefficient(sampleRate, cutoffHz);
        var y = periodic ? Settle(samples, a) : 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] -= y;
        }
    }

    private static float Coefficient(int sampleRate, float cutoffHz) =>
        cutoffHz <= 0f ? 0f : (float)(1d - Math.Exp(-2d * Math.PI * Math.Min(cutoffHz, sampleRate * 0.5f) / sampleRate));

    /// <summary>The state after running the loop round until what the start state left has died away.</summary>
    private static float Settle(ReadOnlySpan<float> samples, float a)
    {
        if (samples.Length == 0 || a <= 0f)
        {
            return 0f;
        }

        // Whatever the start state, it fades by (1 - a) per sample: go round until it is below 1e-6.
        var fadePerTurn = samples.Length * Math.Log(1d - Math.Min(a, 0.999999f));
        var turns = fadePerTurn < 0d ? (int)Math.Clamp(Math.Ceiling(Math.Log(1e-6) / fadePerTurn), 1d, 64d) : 1;
        var y = 0f;
        for (var turn = 0; turn < turns; turn++)
        {
            foreach (var x in samples)
            {
                y += a * (x - y);
            }
        }

        return y;
    }
}
