namespace HillHaul.Game.Content.Art;

/// <summary>
/// A line of hills across a backdrop picture that repeats sideways: a sum of waves with a whole
/// number of cycles over the picture's width, so the line leaves the right edge at the height it
/// entered the left one. Heights are picture pixels from the top.
/// </summary>
internal sealed class Ridge
{
    private readonly Wave[] waves;
    private readonly float period;

    /// <summary>A ridge about <paramref name="baseY"/>; each wave is (amplitude, cycles across the width, phase).</summary>
    public Ridge(float baseY, float period, params (float Amplitude, int Cycles, float Phase)[] waves)
    {
        BaseY = baseY;
        this.period = period;
        this.waves = new Wave[waves.Length];
        for (var i = 0; i < waves.Length; i++)
        {
            this.waves[i] = new Wave(waves[i].Amplitude, 2f * MathF.PI * waves[i].Cycles / period, waves[i].Phase);
        }
    }

    public float BaseY { get; }

    /// <summary>The ridge's height at a column; a column one width over gives the same height.</summary>
    public float Y(float x)
    {
        // Folding x into one width keeps the sines' arguments small, so copies one width apart agree to the bit.
        var folded = x - (MathF.Floor(x / period) * period);
        var y = BaseY;
        foreach (var w in waves)
        {
            y -= w.Amplitude * MathF.Sin((w.Frequency * folded) + w.Phase);
        }

        return y;
    }

    /// <summary>The highest point (smallest y) of the ridge.</summary>
    public float Top()
    {
        var top = float.MaxValue;
        for (var x = 0f; x < period; x += 2f)
        {
            top = MathF.Min(top, Y(x));
        }

        return top;
    }

    /// <summary>The lowest point (largest y) of the ridge.</summary>
    public float Bottom()
    {
        var bottom = float.MinValue;
        for (var x = 0f; x < period; x += 2f)
        {
            bottom = MathF.Max(bottom, Y(x));
        }

        return bottom;
    }

    private readonly record struct Wave(float Amplitude, float Frequency, float Phase);
}
