/*
 * Checks that a polygon outline is split into convex pieces small enough for the physics engine.
 * Each outline is run through the decomposer, and its pieces are tested for vertex count,
 * convexity and total area. No physics world is stepped, so the class does not join the serial
 * physics collection. The helpers at the end build round, star-shaped and comb-shaped outlines.
 */
using System.Numerics;
using HillHaul.Platform.Physics;

namespace HillHaul.Platform.Tests.Physics;

public sealed class PolygonDecomposerTests
{
    /// <summary>
    /// The cases cover both winding orders, inward corners, many vertices, repeated points and
    /// points on straight edges. The name is used in failure messages.
    /// </summary>
    public static TheoryData<string, Vector2[]> Outlines => new()
    {
        { "square", [new(0, 0), new(1, 0), new(1, 1), new(0, 1)] },
        { "notch (U)", [new(0, 0), new(3, 0), new(3, 2), new(2, 2), new(2, 1), new(1, 1), new(1, 2), new(0, 2)] },
        { "clockwise L", [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)] },
        { "round 24", Circle(24, 1f) },
        { "star 10", Star(10) },
        { "with repeats and straight runs", [new(0, 0), new(1, 0), new(1, 0), new(2, 0), new(2, 1), new(1, 1.5f), new(0, 1), new(0, 0)] },
        { "comb", Comb(6) },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void Pieces_are_convex_small_and_cover_the_outline(string name, Vector2[] outline)
    {
        var pieces = PolygonDecomposer.ConvexPieces(outline);

        Assert.NotEmpty(pieces);
        var area = 0f;
        foreach (var piece in pieces)
        {
            Assert.InRange(piece.Length, 3, PolygonDecomposer.MaxVertices);
            for (var i = 0; i < piece.Length; i++)
            {
                var a = piece[i];
                var b = piece[(i + 1) % piece.Length];
                var c = piece[(i + 2) % piece.Length];
                // Cross product of two successive edges: positive for a left turn, zero for a
                // straight run. Requiring it at every corner demands counter-clockwise pieces; the
                // small negative bound allows for rounding.
                var cross = ((b.X - a.X) * (c.Y - b.Y)) - ((b.Y - a.Y) * (c.X - b.X));
                Assert.True(cross >= -1e-5f, $"{name}: piece not convex at {b}");
            }

            area += PolygonDecomposer.SignedArea(piece);
        }

        // A clockwise outline has a negative signed area, hence the absolute value. The U shape,
        // for example, is 3 by 2 less a 1 by 1 notch, so its pieces must add up to 5; a gap or an
        // overlap would change the sum.
        Assert.Equal(MathF.Abs(PolygonDecomposer.SignedArea(outline)), area, 3);
    }

    [Fact]
    public void Degenerate_outlines_give_no_pieces()
    {
        // Three points on one line enclose no area, and two or none cannot form a polygon. All
        // give an empty result instead of an exception.
        Assert.Empty(PolygonDecomposer.ConvexPieces([new(0, 0), new(1, 0), new(2, 0)]));
        Assert.Empty(PolygonDecomposer.ConvexPieces([new(0, 0), new(1, 1)]));
        Assert.Empty(PolygonDecomposer.ConvexPieces([]));
    }

    private static Vector2[] Circle(int n, float r)
    {
        var points = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var a = i * MathF.Tau / n;
            points[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }

        return points;
    }

    private static Vector2[] Star(int tips)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i * MathF.PI / tips;
            // Even points are tips at radius 2, odd ones inner corners at 0.8, so every second
            // corner turns inwards.
            var r = i % 2 == 0 ? 2f : 0.8f;
            points[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }

        return points;
    }

    private static Vector2[] Comb(int teeth)
    {
        var points = new List<Vector2> { new(0, 0), new(teeth * 2f, 0) };
        // Runs from the right tooth to the left to keep the outline counter-clockwise. With 6
        // teeth the first spans x 10.5 to 11.5 and the last 0.5 to 1.5, each rising from y = 1 to
        // 3.
        for (var i = teeth - 1; i >= 0; i--)
        {
            points.Add(new Vector2((i * 2f) + 1.5f, 1f));
            points.Add(new Vector2((i * 2f) + 1.5f, 3f));
            points.Add(new Vector2((i * 2f) + 0.5f, 3f));
            points.Add(new Vector2((i * 2f) + 0.5f, 1f));
        }

        return [.. points];
    }
}
