using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// Paints interface pictures on a design grid (an icon is drawn on 64 x 64 units whatever its
/// pixel size) and gives them the interface's sticker look: every shape sits on a dark brown
/// outline that also drops a little below it, like the rims of the panels and buttons.
/// </summary>
/// <remarks>
/// A sticker is drawn by calling its drawing method three times: the outline dropped below, the
/// outline, then the faces. <c>Fill</c> and <c>Stroke</c> take part in every pass;
/// <c>Paint</c> and <c>Line</c> only in the face pass (highlights and inner lines).
/// Shapes of one sticker merge into one outline; a second sticker drawn after it lies on top with
/// an outline of its own.
/// </remarks>
internal sealed class UiPen
{
    private readonly VectorPath path = new();
    private Pass pass = Pass.Face;

    /// <summary>A pen over a new picture whose width spans <paramref name="gridWidth"/> design units.</summary>
    public UiPen(string name, int width, int height, float gridWidth)
    {
        Picture = new Picture(name, width, height);
        Painter = new VectorPainter(Picture) { Tolerance = UiArt.Tolerance };
        Unit = width / gridWidth;
        Painter.Scale(Unit);
    }

    private enum Pass
    {
        Drop,
        Outline,
        Face,
    }

    public Picture Picture { get; }

    public VectorPainter Painter { get; }

    /// <summary>Picture pixels per design unit.</summary>
    public float Unit { get; }

    /// <summary>Width of the outline round each shape, in design units.</summary>
    public float Outline { get; set; } = 2.6f;

    /// <summary>How far the outline drops below the shape, in design units.</summary>
    public float Drop { get; set; } = 2.2f;

    /// <summary>Colour of the outline.</summary>
    public Color Ink { get; set; } = Palette.UiPanelDark;

    /// <summary>The pen's scratch path, cleared.</summary>
    public VectorPath Path => path.Clear();

    /// <summary>True during the outline passes (for shapes that differ there).</summary>
    public bool Outlining => pass != Pass.Face;

    /// <summary>Draws one sticker: the dropped outline, the outline, then the faces.</summary>
    public void Sticker(Action<UiPen> draw)
    {
        if (Drop > 0f)
        {
            pass = Pass.Drop;
            Painter.Save();
            Painter.Translate(0f, Drop);
            draw(this);
            Painter.Restore();
        }

        pass = Pass.Outline;
        draw(this);
        pass = Pass.Face;
        draw(this);
    }

    /// <summary>
    /// Fills a shape; <paramref name="rounding"/> rounds its corners by stroking it in its own
    /// colour at that width (a triangle with soft corners).
    /// </summary>
    public void Fill(VectorPath shape, Color colour, float rounding = 0f, FillRule rule = FillRule.NonZero)
    {
        if (Outlining)
        {
            Painter.Fill(shape, Ink, rule);
            Painter.Stroke(shape, Ink, new StrokeStyle(rounding + (2f * Outline)));
            return;
        }

        Painter.Fill(shape, colour, rule);
        if (rounding > 0f)
        {
            Painter.Stroke(shape, colour, new StrokeStyle(rounding));
        }
    }

    /// <summary>Fills a shape with a brush (gradients); the outline passes use the ink.</summary>
    public void Fill(VectorPath shape, Brush brush, float rounding = 0f)
    {
        if (Outlining)
        {
            Painter.Fill(shape, Ink);
            Painter.Stroke(shape, Ink, new StrokeStyle(rounding + (2f * Outline)));
            return;
        }

        Painter.Fill(shape, brush);
        if (rounding > 0f)
        {
            Painter.Stroke(shape, brush, new StrokeStyle(rounding));
        }
    }

    /// <summary>Strokes a line that is part of the shape (it gets an outline too).</summary>
    public void Stroke(VectorPath shape, float width, Color colour, LineCap cap = LineCap.Round, LineJoin join = LineJoin.Round)
    {
        var style = new StrokeStyle(width + (Outlining ? 2f * Outline : 0f), cap, join);
        Painter.Stroke(shape, Outlining ? Ink : colour, style);
    }

    /// <summary>Fills on the face only: highlights, shading, holes shown in ink.</summary>
    public void Paint(VectorPath shape, Color colour, FillRule rule = FillRule.NonZero)
    {
        if (!Outlining)
        {
            Painter.Fill(shape, colour, rule);
        }
    }

    /// <inheritdoc cref="Paint(VectorPath, Color, FillRule)"/>
    public void Paint(VectorPath shape, Brush brush)
    {
        if (!Outlining)
        {
            Painter.Fill(shape, brush);
        }
    }

    /// <summary>Strokes on the face only: inner lines and details.</summary>
    public void Line(VectorPath shape, float width, Color colour, LineCap cap = LineCap.Round)
    {
        if (!Outlining)
        {
            Painter.Stroke(shape, colour, new StrokeStyle(width, cap, LineJoin.Round));
        }
    }

    /// <summary>Adds an arrow head to the path: a triangle with its tip at <paramref name="tip"/> pointing along <paramref name="direction"/>.</summary>
    public static VectorPath ArrowHead(VectorPath target, Vector2 tip, Vector2 direction, float length, float halfWidth)
    {
        var along = Vector2.Normalize(direction);
        var across = new Vector2(-along.Y, along.X);
        var baseCentre = tip - (along * length);
        Span<Vector2> corners = [tip, baseCentre + (across * halfWidth), baseCentre - (across * halfWidth)];
        return target.AddPolygon(corners);
    }

    /// <summary>The point at an angle (degrees, clockwise on the picture from the +x axis) on a circle.</summary>
    public static Vector2 OnCircle(Vector2 centre, float radius, float degrees)
    {
        var a = degrees * (MathF.PI / 180f);
        return centre + new Vector2(radius * MathF.Cos(a), radius * MathF.Sin(a));
    }
}
