namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>
/// A second-order filter section in direct form I with coefficients normalised to a0 = 1, run in
/// double precision (the loudness weighting's high-pass sits at a tiny fraction of the rate).
/// </summary>
public struct Biquad
{
    private readonly double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    /// <summary>A section from its coefficients, already divided by a0.</summary>
    public Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        this.b0 = b0;
        this.b1 = b1;
        this.b2 = b2;
        this.a1 = a1;
        this.a2 = a2;
    }

    /// <summary>Feedforward coefficients b0, b1, b2 (after normalising).</summary>
    public readonly (double B0, double B1, double B2) Feedforward => (b0, b1, b2);

    /// <summary>Feedback coefficients a1, a2 (after normalising).</summary>
    public readonly (double A1, double A2) Feedback => (a1, a2);

    /// <summary>A Butterworth-style high-pass of quality <paramref name="q"/> (0.7071 for the flattest).</summary>
    public static Biquad HighPass(int sampleRate, double cutoffHz, double q)
    {
        var k = Math.Tan(Math.PI * Math.Min(cutoffHz, 0.49 * sampleRate) / sampleRate);
        var norm = 1d / (1d + (k / q) + (k * k));
        return new Biquad(norm, -2d * norm, norm, 2d * ((k * k) - 1d) * norm, (1d - (k / q) + (k * k)) * norm);
    }

    /// <summary>A Butterworth-style low-pass of quality <paramref name="q"/>.</summary>
    public static Biquad LowPass(int sampleRate, double cutoffHz, double q)
    {
        var k = Math.Tan(Math.PI * Math.Min(cutoffHz, 0.49 * sampleRate) / sampleRate);
        var norm = 1d / (1d + (k / q) + (k * k));
        return new Biquad(k * k * norm, 2d * k * k * norm, k * k * norm, 2d * ((k * k) - 1d) * norm, (1d - (k / q) + (k * k)) * norm);
    }

    /// <summary>A peaking bell of <paramref name="gainDb"/> at <paramref name="centreHz"/>, width set by <paramref name="q"/>.</summary>
    public static Biquad Peak(int sampleRate, double centreHz, double q, double gainDb)
    {
        var a = Math.Pow(10d, gainDb / 40d);
        var w = 2d * Math.PI * centreHz / sampleRate;
        var alpha = Math.Sin(w) / (2d * q);
        var cos = Math.Cos(w);
        var a0 = 1d + (alpha / a);
        return new Biquad((1d + (alpha * a)) / a0, -2d * cos / a0, (1d - (alpha * a)) / a0, -2d * cos / a0, (1d - (alpha / a)) / a0);
    }

    /// <summary>Filters one sample.</summary>
    public double Process(double x)
    {
        var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    /// <summary>Filters every <paramref name="stride"/>-th sample from <paramref name="first"/> in place.</summary>
    public void Process(Span<float> samples, int first = 0, int stride = 1)
    {
        for (var i = first; i < samples.Length; i += stride)
        {
            samples[i] = (float)Process(samples[i]);
        }
    }
}
