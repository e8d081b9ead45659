using System.Numerics;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>
/// A shape made of figures of straight lines and Bézier curves, in the coordinates of the painter
/// that fills or strokes it (picture pixels, y down, unless the painter is transformed). Curves stay
/// exact here; the painter flattens them to the precision the current transform needs. A path can be
/// cleared and reused. Every builder method returns the path, so figures can be chained.
/// </summary>
public sealed partial class VectorPath
{
    private readonly List<PathVerb> verbs = [];
    private readonly List<Vector2> points = [];
    private bool figureOpen;
    private Vector2 figureStart;
    private Vector2 current;

    /// <summary>True when nothing has been added since creation or the last <see cref="Clear"/>.</summary>
    public bool IsEmpty => verbs.Count == 0;

    /// <summary>Where the next segment starts: the end of the last one, or the start of a closed figure.</summary>
    public Vector2 CurrentPoint => current;

    internal List<PathVerb> Verbs => verbs;

    internal List<Vector2> Points => points;

    /// <summary>Forgets every figure, keeping the storage.</summary>
    public VectorPath Clear()
    {
        verbs.Clear();
        points.Clear();
        figureOpen = false;
        figureStart = current = Vector2.Zero;
        return this;
    }

    /// <summary>Starts a new figure at a point.</summary>
    public VectorPath MoveTo(float x, float y) => MoveTo(new Vector2(x, y));

    /// <inheritdoc cref="MoveTo(float, float)"/>
    public VectorPath MoveTo(Vector2 p)
    {
        verbs.Add(PathVerb.MoveTo);
        points.Add(p);
        figureOpen = true;
        figureStart = current = p;
        return this;
    }

    /// <summary>A straight segment from the current point.</summary>
    public VectorPath LineTo(float x, float y) => LineTo(new Vector2(x, y));

    /// <inheritdoc cref="LineTo(float, float)"/>
    public VectorPath LineTo(Vector2 p)
    {
        EnsureFigure();
        verbs.Add(PathVerb.LineTo);
        points.Add(p);
        current = p;
        return this;
    }

    /// <summary>A quadratic Bézier segment from the current point through the pull of one control point.</summary>
    public VectorPath QuadTo(float cx, float cy, float x, float y) => QuadTo(new Vector2(cx, cy), new Vector2(x, y));

    /// <inheritdoc cref="QuadTo(float, float, float, float)"/>
    public VectorPath QuadTo(Vector2 control, Vector2 end)
    {
        EnsureFigure();
        verbs.Add(PathVerb.QuadTo);
        points.Add(control);
        points.Add(end);
        current = end;
        return this;
    }

    /// <summary>A cubic Bézier segment from the current point with two control points.</summary>
    public VectorPath CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y) =>
        CubicTo(new Vector2(c1x, c1y), new Vector2(c2x, c2y), new Vector2(x, y));

    /// <inheritdoc cref="CubicTo(float, float, float, float, float, float)"/>
    public VectorPath CubicTo(Vector2 control1, Vector2 control2, Vector2 end)
    {
        EnsureFigure();
        verbs.Add(PathVerb.CubicTo);
        points.Add(control1);
        points.Add(control2);
        points.Add(end);
        current = end;
        return this;
    }

    /// <summary>Closes the open figure back to its start; a following segment starts a new figure there.</summary>
    public VectorPath Close()
    {
        if (figureOpen)
        {
            verbs.Add(PathVerb.Close);
            figureOpen = false;
            current = figureStart;
        }

        return this;
    }

    /// <summary>
    /// An elliptical arc round a centre, from <paramref name="startDegrees"/> turning by
    /// <paramref name="sweepDegrees"/> (positive turns clockwise on the picture, as y points down).
    /// Joins the open figure with a line to the arc's start, or starts a figure there.
    /// </summary>
    public VectorPath ArcTo(float cx, float cy, float rx, float ry, float startDegrees, float sweepDegrees)
    {
        var start = startDegrees * (MathF.PI / 180f);
        var sweep = Math.Clamp(sweepDegrees, -360f, 360f) * (MathF.PI / 180f);
        var first = new Vector2(cx + (rx * MathF.Cos(start)), cy + (ry * MathF.Sin(start)));
        if (figureOpen)
        {
            LineTo(first);
        }
        else
        {
            MoveTo(first);
        }

        // A cubic follows a circle to within 0.03 % for a quarter turn, so no piece is longer.
        var pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 2f) - 1e-4f));
        var step = sweep / pieces;
        var k = 4f / 3f * MathF.Tan(step / 4f);
        var a = start;
        for (var i = 0; i < pieces; i++)
        {
            var b = a + step;
            float ca = MathF.Cos(a), sa = MathF.Sin(a), cb = MathF.Cos(b), sb = MathF.Sin(b);
            CubicTo(
                new Vector2(cx + (rx * (ca - (k * sa))), cy + (ry * (sa + (k * ca)))),
                new Vector2(cx + (rx * (cb + (k * sb))), cy + (ry * (sb - (k * cb)))),
                new Vector2(cx + (rx * cb), cy + (ry * sb)));
            a = b;
        }

        return this;
    }

    /// <summary>
    /// A smooth curve through every point in order (a Catmull-Rom spline as cubic segments), for
    /// hill lines and other hand-placed outlines. Joins the open figure with a line to the first
    /// point, or starts a figure there.
    /// </summary>
    public VectorPath SmoothThrough(ReadOnlySpan<Vector2> through)
    {
        if (through.Length == 0)
        {
            return this;
        }

        if (figureOpen)
        {
            LineTo(through[0]);
        }
        else
        {
            MoveTo(through[0]);
        }

        for (var i = 0; i + 1 < through.Length; i++)
        {
            var p0 = through[Math.Max(0, i - 1)];
            var p1 = through[i];
            var p2 = through[i + 1];
            var p3 = through[Math.Min(through.Length - 1, i + 2)];
            CubicTo(p1 + ((p2 - p0) / 6f), p2 - ((p3 - p1) / 6f), p2);
        }

        return this;
    }

    private void EnsureFigure()
    {
        if (!figureOpen)
        {
            MoveTo(current);
        }
    }
}
