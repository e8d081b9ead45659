using System.Numerics;

namespace HillHaul.Benchmarks;

/// <summary>
/// The benchmark scene, described once and built twice (through the game's physics layer and
/// straight on the solver): a valley of ground made of many points, about fifty boxes and balls
/// piled in it, a few of the boxes hinged in pairs, and twenty trigger areas along the valley floor.
/// </summary>
internal static class BenchLayout
{
    public const int Columns = 10;
    public const int Rows = 5;
    public const float BoxSize = 0.6f;
    public const float BallRadius = 0.3f;
    public const int TriggerCount = 20;
    public const float TriggerSize = 1.5f;
    public const int HingedPairs = 5;

    /// <summary>Ground profile: a valley with raised sides, a point every half unit.</summary>
    public static Vector2[] Ground()
    {
        var points = new List<Vector2>();
        for (var x = -15f; x <= 15.001f; x += 0.5f)
        {
            points.Add(new Vector2(x, 0.03f * x * x));
        }

        return [.. points];
    }

    /// <summary>Body k: its place and whether it is a box (else a ball).</summary>
    public static (Vector2 Position, bool IsBox) Body(int k)
    {
        var row = k / Columns;
        var column = k % Columns;
        var x = -4.5f + column + (row % 2 * 0.25f);
        var y = 1.5f + (row * 0.8f) + (0.03f * x * x);
        return (new Vector2(x, y), (row + column) % 2 == 0);
    }

    /// <summary>Hinged pair j joins two neighbouring boxes of the top row (first, second), at the point between them.</summary>
    public static (int First, int Second, Vector2 Anchor) Hinge(int j)
    {
        var first = ((Rows - 1) * Columns) + (j * 2);
        var a = Body(first).Position;
        var b = Body(first + 1).Position;
        return (first, first + 1, (a + b) * 0.5f);
    }

    public static Vector2 Trigger(int i) => new(-14.25f + (i * 1.5f), 0.75f + (0.03f * MathF.Pow(-14.25f + (i * 1.5f), 2f)));

    public static int BodyCount => Columns * Rows;
}
