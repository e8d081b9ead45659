using HillHaul.Platform.Rendering;

namespace HillHaul.Platform.Tests.Rendering.Painting;

/// <summary>Reads painted pictures back as coverage, for shapes painted in opaque white on a clear picture.</summary>
internal static class Coverage
{
    public static float Alpha(Picture picture, int x, int y) => (picture[x, y] >> 24) / 255f;

    /// <summary>Total painted area in pixels.</summary>
    public static double Area(Picture picture)
    {
        double sum = 0;
        foreach (var p in picture.Pixels)
        {
            sum += (p >> 24) / 255.0;
        }

        return sum;
    }
}
