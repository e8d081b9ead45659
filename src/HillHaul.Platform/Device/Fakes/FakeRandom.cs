namespace HillHaul.Platform.Device.Fakes;

/// <summary>
/// Uniform draws from a seeded generator, or, while queued, the fractions a test chose
/// (0 gives min, 1 gives max).
/// </summary>
public sealed class FakeRandom(int seed = 12345) : IRandomSource
{
    private readonly Random random = new(seed);

    public Queue<float> Fractions { get; } = new();

    public float Range(float min, float max)
    {
        var t = Fractions.Count > 0 ? Fractions.Dequeue() : (float)random.NextDouble();
        return min + ((max - min) * t);
    }
}
