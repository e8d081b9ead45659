namespace HillHaul.Platform.Audio.Synthesis;

/// <summary>White noise from a seed, so a sound comes out the same at every start.</summary>
public static class Noise
{
    /// <summary>Adds uniform white noise in -amplitude..amplitude; returns the generator state to go on with.</summary>
    public static uint AddWhite(Span<float> destination, float amplitude, uint seed = 1u)
    {
        var state = seed == 0u ? 0x9E3779B9u : seed;
        for (var i = 0; i < destination.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            destination[i] += amplitude * (((state >> 8) * (2f / 16777216f)) - 1f);
        }

        return state;
    }
}
