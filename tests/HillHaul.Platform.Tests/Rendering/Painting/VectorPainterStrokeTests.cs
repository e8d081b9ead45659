/*
 * Checks the outlines a VectorPainter draws along paths: caps, joins, overlaps and the effect of a
 * transform. Strokes are painted into a clear picture and their area, read through Coverage, is
 * compared with plain geometry. The translucent test looks at the highest alpha instead, since
 * overlaps show there and not in the outline.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Platform.Tests.Rendering.Painting;

public class VectorPainterStrokeTests
{
    [Theory]
    [InlineData(LineCap.Butt, 80.0)]
    [InlineData(LineCap.Square, 96.0)]
    [InlineData(LineCap.Round, 80.0 + (Math.PI * 4))]
    public void Line_caps_add_their_area(LineCap cap, double area)
    {
        // The line is 20 long and 4 wide, so 80 without caps. Square caps add 2 x 4 at each end,
        // 16 in all, and round caps add two half discs of radius 2, which is 4 pi.
        var picture = new Picture("line", 40, 20);
        new VectorPainter(picture).StrokeLine(new Vector2(10, 10.3f), new Vector2(30, 10.3f), Color.White, new StrokeStyle(4, cap));

        Assert.Equal(area, Coverage.Area(picture), area * 0.01);
    }

    [Theory]
    [InlineData(LineJoin.Miter, 20.0 * 20.0 - 12.0 * 12.0)]
    [InlineData(LineJoin.Bevel, 20.0 * 20.0 - 12.0 * 12.0 - 8.0)]
    [InlineData(LineJoin.Round, 20.0 * 20.0 - 12.0 * 12.0 - (4 * (4 - Math.PI)))]
    public void Joins_of_a_closed_square_fill_its_corners(LineJoin join, double area)
    {
        // The stroke lies 2 to each side of the 16 square, between an outer square of 20 and an
        // inner one of 12, so mitred corners give 256. A bevel cuts a triangle of 2 off each
        // corner; a round join leaves a quarter disc in place of a 2 x 2 square and loses 4 - pi.
        var picture = new Picture("frame", 40, 40);
        new VectorPainter(picture).Stroke(new VectorPath().AddRectangle(10, 10, 16, 16), Color.White, new StrokeStyle(4, LineCap.Butt, join));

        Assert.Equal(area, Coverage.Area(picture), area * 0.01);
    }

    [Fact]
    public void Overlapping_parts_of_a_translucent_stroke_are_painted_once()
    {
        // A zigzag with sharp turns makes segments, joins and caps overlap.
        var picture = new Picture("zigzag", 60, 40);
        var path = new VectorPath().MoveTo(5, 30).LineTo(20, 8).LineTo(30, 32).LineTo(40, 6).LineTo(55, 30);
        new VectorPainter(picture).Stroke(path, new Color(1f, 1f, 1f, 0.5f), new StrokeStyle(6));

        var highest = picture.Pixels.Max(p => p >> 24);
        // Half opacity is 128 of 255. A spot painted twice would reach about 191, so the range
        // catches any overlap that is blended again.
        Assert.InRange(highest, 127u, 129u);
        Assert.Equal(0.5f, Coverage.Alpha(picture, 20, 9), 0.01f); // inside the first turn
    }

    [Fact]
    public void A_stretched_transform_stretches_the_stroke()
    {
        var picture = new Picture("wide", 60, 20);
        var painter = new VectorPainter(picture);
        painter.Scale(1f, 3f);
        painter.StrokeLine(new Vector2(10, 3), new Vector2(50, 3), Color.White, new StrokeStyle(2, LineCap.Butt));

        // The scale acts on the pen as well as on the path: the width of 2 becomes 6, while the
        // length stays 40 because x is not scaled.
        Assert.Equal(40 * 6, Coverage.Area(picture), 2.0);
    }
}
