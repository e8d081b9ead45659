/*
 * Checks the filling of shapes by comparing painted pixels with areas and colours worked out by
 * geometry. Each test paints into a small Picture through a VectorPainter. Shapes in opaque white
 * on a clear picture are read back through Coverage, where the alpha of a pixel is the share of it
 * that is covered and the sum of them is the painted area. Colour tests read the four channels
 * with AssertPixel instead. Transforms, clips and opacity are state of the painter, so they must
 * be set before the fill they are meant for.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Platform.Tests.Rendering.Painting;

public class VectorPainterFillTests
{
    [Theory]
    [InlineData(2f, 3f, 10f, 0f)] // on whole pixels
    [InlineData(2.25f, 3.6f, 7.5f, 0f)] // between pixels
    [InlineData(16f, 16f, 9f, 30f)] // turned about its corner
    [InlineData(16f, 16f, 0.6f, 45f)] // smaller than a pixel
    public void Filled_square_covers_its_area(float x, float y, float side, float degrees)
    {
        var picture = new Picture("square", 40, 40);
        var painter = new VectorPainter(picture);
        // A turn leaves the area unchanged, so the same side * side is expected for all rows.
        painter.Rotate(degrees, x, y);
        painter.FillRectangle(x, y, side, side, Color.White);

        // The fixed part of the tolerance matters for tiny shapes: a side of 0.6 has an area of
        // 0.36 and may be off by about 0.022, while a side of 10 may be off by 0.52.
        Assert.Equal(side * side, Coverage.Area(picture), 0.02 + (side * side * 0.005));
    }

    [Fact]
    public void Edge_through_the_middle_of_a_pixel_covers_half_of_it()
    {
        var picture = new Picture("edges", 12, 12);
        new VectorPainter(picture).FillRectangle(2.5f, 4.5f, 6f, 5f, Color.White);

        Assert.Equal(0.5f, Coverage.Alpha(picture, 2, 6), 0.01f); // left edge, vertical
        Assert.Equal(0.5f, Coverage.Alpha(picture, 5, 4), 0.01f); // top edge, horizontal
        // The rectangle starts at (2.5, 4.5), so it covers half of this pixel across and half
        // down: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, Coverage.Alpha(picture, 2, 4), 0.01f); // corner
        Assert.Equal(1f, Coverage.Alpha(picture, 5, 6));
        Assert.Equal(0f, Coverage.Alpha(picture, 1, 6));
    }

    [Theory]
    [InlineData(3.3f)]
    [InlineData(10f)]
    [InlineData(41.7f)]
    public void Circle_covers_pi_r_squared(float radius)
    {
        var picture = new Picture("circle", 100, 100);
        // Even the largest circle, reaching from 8.6 to 92 across, stays inside the picture, so
        // nothing is cut off its area.
        new VectorPainter(picture).FillCircle(50.3f, 49.8f, radius, Color.White);

        var expected = MathF.PI * radius * radius;
        Assert.Equal(expected, Coverage.Area(picture), expected * 0.01);
    }

    [Fact]
    public void Winding_rules_differ_where_figures_overlap()
    {
        // Two rectangles wound the same way overlapping in a 4x4 square, and a pentagram drawn in one stroke.
        var path = new VectorPath().AddRectangle(2, 2, 8, 8).AddRectangle(6, 6, 8, 8);
        var star = new VectorPath();
        for (var i = 0; i < 5; i++)
        {
            // Each step turns by 144 degrees, which skips a tip and makes the lines cross. The
            // first tip is at (40, 25), straight up, since y grows downwards in the picture.
            var a = i * 4 * MathF.PI / 5;
            var p = new Vector2(40 + (15 * MathF.Sin(a)), 40 - (15 * MathF.Cos(a)));
            if (i == 0)
            {
                star.MoveTo(p);
            }
            else
            {
                star.LineTo(p);
            }
        }

        star.Close();

        var nonZero = Paint(FillRule.NonZero);
        var evenOdd = Paint(FillRule.EvenOdd);

        // Pixel (8, 8) lies in both rectangles, so the path winds around it twice: not zero, hence
        // filled by one rule, but even, hence left empty by the other. The middle of the star is
        // also wound twice, its tips once.
        Assert.Equal(1f, Coverage.Alpha(nonZero, 8, 8));
        Assert.Equal(0f, Coverage.Alpha(evenOdd, 8, 8));
        Assert.Equal(1f, Coverage.Alpha(evenOdd, 4, 4));
        Assert.Equal(1f, Coverage.Alpha(nonZero, 40, 40));
        Assert.Equal(0f, Coverage.Alpha(evenOdd, 40, 40));
        Assert.Equal(1f, Coverage.Alpha(evenOdd, 40, 28)); // inside the top tip

        // The two paths are filled by separate calls and do not touch, so neither affects the
        // winding of the other.
        Picture Paint(FillRule rule)
        {
            var picture = new Picture("rules", 64, 64);
            var painter = new VectorPainter(picture);
            painter.Fill(path, Color.White, rule);
            painter.Fill(star, Color.White, rule);
            return picture;
        }
    }

    [Fact]
    public void Shapes_past_the_picture_edges_are_cut_without_wrapping()
    {
        var picture = new Picture("clip", 8, 8);
        var painter = new VectorPainter(picture);
        painter.FillRectangle(-20, -20, 24, 23, Color.White); // ends at x 4, y 3
        painter.FillRectangle(5, 5, 1e7f, 1e7f, Color.White); // runs off the bottom right
        // A centre that is not a number must paint nothing and must not throw.
        painter.FillCircle(float.NaN, 3, 2, Color.White);
        painter.FillRectangle(-100, 20, 300, 5, Color.White); // wholly below

        for (var y = 0; y < 8; y++)
        {
            for (var x = 0; x < 8; x++)
            {
                // These are the two corners the first two rectangles leave inside the picture. The
                // comparison is exact, so a stray trace from any of the four shapes fails.
                var inside = (x < 4 && y < 3) || (x >= 5 && y >= 5);
                Assert.True(Coverage.Alpha(picture, x, y) == (inside ? 1f : 0f), $"pixel {x},{y}");
            }
        }
    }

    [Fact]
    public void Clip_rectangle_and_clip_path_hold_until_restore()
    {
        var picture = new Picture("clip", 40, 40);
        var painter = new VectorPainter(picture);
        painter.Save();
        painter.ClipRectangle(5, 5, 10, 10);
        painter.FillRectangle(0, 0, 40, 40, Color.White);
        painter.Restore();

        Assert.Equal(100, Coverage.Area(picture), 0.01);

        // The pixels are emptied so that the second area is counted from zero.
        Array.Clear(picture.Pixels);
        painter.Save();
        painter.ClipPath(new VectorPath().AddCircle(20, 20, 12));
        painter.ClipRectangle(0, 0, 20, 40); // the left half of the circle
        painter.FillRectangle(0, 0, 40, 40, Color.White);
        painter.Restore();
        painter.FillRectangle(0, 0, 1, 1, Color.White);

        // The clips combine to what lies in both, half a circle of radius 12, or about 226.2. The
        // extra 1 is the pixel painted after Restore at (0, 0), which the circle would have cut
        // away.
        Assert.Equal((MathF.PI * 144 / 2) + 1, Coverage.Area(picture), 1.0);
        Assert.Equal(0f, Coverage.Alpha(picture, 25, 20));
    }

    [Fact]
    public void Source_over_blends_premultiplied_colours()
    {
        var picture = new Picture("blend", 3, 1);
        var painter = new VectorPainter(picture);
        painter.Clear(new Color(0f, 0f, 1f, 0.5f));
        painter.FillRectangle(0, 0, 1, 1, new Color(1f, 0f, 0f, 0.5f));
        painter.FillRectangle(1, 0, 1, 1, new Color(0f, 1f, 0f));
        painter.Opacity = 0.25f;
        painter.FillRectangle(2, 0, 1, 1, Color.White);

        // Premultiplied: out = src + dst * (1 - src alpha).
        AssertPixel(picture[0, 0], 128, 0, 64, 192);
        AssertPixel(picture[1, 0], 0, 255, 0, 255);
        // White at an opacity of 0.25 adds 64 to each channel. The background, 128 in blue and
        // alpha, keeps three quarters, which is the 96.
        AssertPixel(picture[2, 0], 64, 64, 64 + 96, 64 + 96);
    }

    [Fact]
    public void Gradients_run_between_their_stops()
    {
        var picture = new Picture("gradient", 100, 100);
        var painter = new VectorPainter(picture);
        var red = new Color(1f, 0f, 0f);
        var blue = new Color(0f, 0f, 1f);
        painter.FillRectangle(0, 0, 100, 50, new LinearGradientBrush(new Vector2(10, 0), new Vector2(90, 0), red, blue));
        painter.Translate(50, 75);
        // The brush is moved by the translation as the rectangle is, so its centre at zero lands
        // on (50, 75) in the picture.
        painter.FillRectangle(-50, -25, 100, 50, new RadialGradientBrush(Vector2.Zero, 20, red, Color.Clear));

        AssertPixel(picture[2, 10], 255, 0, 0, 255, tolerance: 1);
        AssertPixel(picture[50, 10], 128, 0, 128, 255, tolerance: 3);
        AssertPixel(picture[97, 10], 0, 0, 255, 255, tolerance: 1);
        // Pixels are sampled at their middle, about 0.7 from the centre of the gradient, so the
        // red has already faded to about 246; hence the wider tolerance.
        AssertPixel(picture[50, 75], 255, 0, 0, 255, tolerance: 12);
        AssertPixel(picture[60, 75], 121, 0, 0, 121, tolerance: 2); // 10.5 px out of 20
        // This pixel is 40 from the centre, past the radius of 20, where the last stop goes on and
        // leaves it clear.
        AssertPixel(picture[90, 75], 0, 0, 0, 0);
    }

    internal static void AssertPixel(uint pixel, int r, int g, int b, int a, int tolerance = 1)
    {
        int[] expected = [r, g, b, a];
        // The channels are packed with red in the lowest byte, then green, blue and alpha at the
        // top. The expected values must be given premultiplied, as the picture stores them.
        int[] actual = [(int)(pixel & 0xFF), (int)((pixel >> 8) & 0xFF), (int)((pixel >> 16) & 0xFF), (int)(pixel >> 24)];
        for (var i = 0; i < 4; i++)
        {
            Assert.True(Math.Abs(expected[i] - actual[i]) <= tolerance, $"expected {string.Join(",", expected)} but got {string.Join(",", actual)}");
        }
    }
}
