namespace HillHaul.Platform.Device;

/// <summary>Uniform random numbers.</summary>
public interface IRandomSource
{
    /// <summary>A uniform real from the closed range [min, max].</summary>
    float Range(float min, float max);
}
