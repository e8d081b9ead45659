namespace HillHaul.Platform.Device;

/// <summary>
/// Uniform reals over the closed range [min, max]: a whole step from 0 to 2^24 inclusive is drawn
/// and mapped onto the range, so both ends come out (each once in 2^24 + 1 draws).
/// </summary>
public sealed class SystemRandom : IRandomSource
{
    /// <summary>Number of equal steps the range is cut into; step <see cref="Steps"/> is max itself.</summary>
    public const int Steps = 1 << 24;

    private readonly Random random;

    /// <summary>Draws from an unseeded generator.</summary>
    public SystemRandom()
        : this(new Random())
    {
    }

    /// <summary>Draws from a seeded generator (the same seed gives the same draws).</summary>
    public SystemRandom(int seed)
        : this(new Random(seed))
    {
    }

    private SystemRandom(Random random) => this.random = random;

    /// <inheritdoc/>
    public float Range(float min, float max) => FromStep(min, max, random.Next(Steps + 1));

    /// <summary>The value of a step from 0 (min) to <see cref="Steps"/> (max); a reversed range works the same way round.</summary>
    public static float FromStep(float min, float max, int step)
    {
        if (step <= 0)
        {
            return min;
        }

        if (step >= Steps)
        {
            return max;
        }

        // Rounding could push a step just below the top over the end; keep it inside.
        var value = min + ((max - min) * (step / (float)Steps));
        return Math.Clamp(value, Math.Min(min, max), Math.Max(min, max));
    }
}
