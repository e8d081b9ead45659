/*
 * Checks how a ground outline is cut into index triples. The same outline is fed in both windings,
 * and the result must be clockwise triangles in the same order either way, while the signed area
 * tells the windings apart. Small hand-made outlines then pin the exact output order, the empty
 * result for too few points, and an early stop on an outline that crosses itself.
 */
using System.Numerics;
using HillHaul.Game.World;

namespace HillHaul.Game.Tests.World;

public class TriangulatorTests
{
    [Theory]
    [InlineData(nameof(GroundOutlines.Hills))]
    [InlineData(nameof(GroundOutlines.Notch))]
    [InlineData(nameof(GroundOutlines.StepUp))]
    public void Either_winding_gives_the_same_clockwise_triangles_over_the_whole_outline(string name)
    {
        var clockwise = GroundOutlines.Named(name);
        // Array.Reverse works in place, so the copy keeps the clockwise outline in its own order
        // for the comparisons below.
        var counterClockwise = (Vector2[])clockwise.Clone();
        Array.Reverse(counterClockwise);

        var fromClockwise = new Triangulator(clockwise).Triangulate();
        var fromCounterClockwise = new Triangulator(counterClockwise).Triangulate();

        Assert.True(new Triangulator(clockwise).Area() < 0f);
        Assert.True(new Triangulator(counterClockwise).Area() > 0f);
        GroundOutlines.AssertCoversClockwise(clockwise, fromClockwise);
        GroundOutlines.AssertCoversClockwise(counterClockwise, fromCounterClockwise);
        // Reversing renumbers the points, so the indices differ even when the triangles agree. In
        // the square below, 0, 1, 2 of one winding and 3, 2, 1 of the other are the same three
        // corners, hence the comparison by position.
        Assert.Equal(Corners(clockwise, fromClockwise), Corners(counterClockwise, fromCounterClockwise));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_square_gives_two_triangles_with_the_last_found_first(bool clockwise)
    {
        Vector2[] square = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];
        if (clockwise)
        {
            Array.Reverse(square);
        }

        var triangulator = new Triangulator(square);
        var triangles = triangulator.Triangulate();

        // Counter-clockwise the first ear is the corner at point 0, (3, 0, 1), and the last (1, 2, 3);
        // each comes back turned round, the last one first.
        int[] expected = clockwise ? [0, 1, 2, 2, 3, 0] : [3, 2, 1, 1, 0, 3];
        Assert.Equal(expected, triangles);
        Assert.Equal(clockwise ? -1f : 1f, triangulator.Area());
    }

    [Fact]
    public void Fewer_than_three_points_give_no_triangles()
    {
        Assert.Empty(new Triangulator([]).Triangulate());
        Assert.Empty(new Triangulator([new(0f, 0f), new(1f, 1f)]).Triangulate());
    }

    [Fact]
    public void A_self_crossing_outline_stops_with_whole_triangles_instead_of_searching_forever()
    {
        Vector2[] bowTie = [new(0f, 0f), new(2f, 2f), new(2f, 0f), new(0f, 2f), new(1f, 3f)];

        var triangles = new Triangulator(bowTie).Triangulate();

        Assert.Equal(0, triangles.Length % 3);
        // Five points fully cut would give 3 triangles, 9 indices. Staying below that shows the
        // search gave up early and kept what it had found.
        Assert.True(triangles.Length < 3 * (bowTie.Length - 2));
        Assert.All(triangles, i => Assert.InRange(i, 0, bowTie.Length - 1));
    }

    /// <summary>
    /// The slanted edge is x + y = 1: (0.5, 0.5) lies on it and counts, (0.6, 0.6) sums to 1.2 and
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, true)]
    [InlineData(0.5f, 0f, true)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0f, 1f, true)]
    [InlineData(0.6f, 0.6f, false)]
    [InlineData(-0.01f, 0.5f, false)]
    public void A_point_inside_or_on_the_edge_of_a_triangle_counts_as_inside(float x, float y, bool inside)
    {
        Assert.Equal(inside, Triangulator.InsideTriangle(new(0f, 0f), new(1f, 0f), new(0f, 1f), new(x, y)));
    }

    private static Vector2[] Corners(Vector2[] outline, int[] triangles)
    {
        var corners = new Vector2[triangles.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            corners[i] = outline[triangles[i]];
        }

        return corners;
    }
}
