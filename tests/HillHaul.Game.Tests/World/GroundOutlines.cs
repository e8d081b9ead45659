using System.Numerics;
using HillHaul.Game.World;

namespace HillHaul.Game.Tests.World;

/// <summary>Ground outlines as the terrain pieces list them (clockwise, from the top-left corner), and checks on triangle lists.</summary>
internal static class GroundOutlines
{
    /// <summary>Rolling ground with a dip, a peak and a run of collinear surface points.</summary>
    public static Vector2[] Hills =>
    [
        new(0f, 2f), new(2f, 3f), new(4f, 3f), new(6f, 3f), new(7f, 1f), new(9f, 4f), new(12f, 0f),
        new(12f, -20f), new(6f, -20f), new(0f, -20f),
    ];

    /// <summary>A flat surface with a deep notch: vertical walls and a concave floor.</summary>
    public static Vector2[] Notch =>
    [
        new(0f, 0f), new(2f, 0f), new(2f, -5f), new(4f, -5f), new(4f, 0f), new(6f, 0f),
        new(6f, -20f), new(0f, -20f),
    ];

    /// <summary>A surface that steps straight up.</summary>
    public static Vector2[] StepUp =>
    [
        new(0f, 0f), new(5f, 0f), new(5f, 2f), new(10f, 2f), new(10f, -20f), new(0f, -20f),
    ];

    /// <summary>A surface that steps straight down.</summary>
    public static Vector2[] StepDown =>
    [
        new(0f, 2f), new(5f, 2f), new(5f, 0f), new(10f, 0f), new(10f, -20f), new(0f, -20f),
    ];

    public static Vector2[] Named(string name) => name switch
    {
        nameof(Hills) => Hills,
        nameof(Notch) => Notch,
        nameof(StepUp) => StepUp,
        nameof(StepDown) => StepDown,
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>The list started from another point; the same closed outline.</summary>
    public static Vector2[] StartingAt(Vector2[] outline, int start)
    {
        var rotated = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            rotated[i] = outline[(start + i) % outline.Length];
        }

        return rotated;
    }

    /// <summary>Signed area of triangle t of an index list: negative when it runs clockwise with y up.</summary>
    public static float SignedArea(Vector2[] points, int[] triangles, int t)
    {
        var a = points[triangles[3 * t]];
        var b = points[triangles[(3 * t) + 1]];
        var c = points[triangles[(3 * t) + 2]];
        return 0.5f * (((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X)));
    }

    /// <summary>Asserts whole triangles that all run clockwise with a real area and together cover the outline once.</summary>
    public static void AssertCoversClockwise(Vector2[] outline, int[] triangles)
    {
        Assert.Equal(3 * (outline.Length - 2), triangles.Length);
        var total = 0f;
        for (var t = 0; t < triangles.Length / 3; t++)
        {
            var area = SignedArea(outline, triangles, t);
            Assert.True(area < -1e-6f, $"triangle {t} has area {area}");
            total -= area;
        }

        Assert.Equal(MathF.Abs(new Triangulator(outline).Area()), total, 3);
    }
}
