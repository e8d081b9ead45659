using System.Numerics;
using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>
/// Paints anti-aliased vector shapes onto a <see cref="Picture"/>: fills by either winding rule,
/// strokes, solid colours and gradients, composited source-over in premultiplied alpha. Coordinates
/// are picture pixels (origin at the top left, y down) mapped through the current transform; angles
/// are degrees, positive turning clockwise on the picture. Everything is clipped to the picture and
/// to any clip set since the last <see cref="Save"/>. Meant for painting pictures at start-up, not per frame.
/// </summary>
public sealed class VectorPainter : ICoverageSink
{
    private readonly Stack<State> saved = new();
    private readonly Polylines flat = new();
    private readonly Polylines outline = new();
    private readonly Rasterizer rasterizer = new();
    private readonly Stroker stroker = new();
    private readonly VectorPath scratch = new();
    private readonly MaskBuilder maskBuilder = new();
    private readonly uint[] shadeRow;
    private State state;

    // The brush of the fill in progress, read by CoverRow.
    private Brush? brush;
    private uint solidPixel;
    private Matrix3x2 pictureToUser;

    /// <summary>A painter over the whole of <paramref name="target"/>, untransformed and unclipped.</summary>
    public VectorPainter(Picture target)
    {
        Target = target;
        shadeRow = new uint[target.Width];
        state = new State(Matrix3x2.Identity, new PixelRect(0, 0, target.Width, target.Height), null, 1f);
    }

    /// <summary>The picture painted on.</summary>
    public Picture Target { get; }

    /// <summary>Largest distance, in picture pixels, that flattened curves may stray from the true curve.</summary>
    public float Tolerance { get; set; } = 0.02f;

    /// <summary>The map from painting coordinates to picture pixels.</summary>
    public Matrix3x2 Transform
    {
        get => state.Transform;
        set => state.Transform = value;
    }

    /// <summary>A factor (0..1) on the alpha of everything painted; kept by <see cref="Save"/>.</summary>
    public float Opacity
    {
        get => state.Opacity;
        set => state.Opacity = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Remembers the transform, the clip and the opacity until the matching <see cref="Restore"/>.</summary>
    public void Save() => saved.Push(state);

    /// <summary>Returns to the state of the last <see cref="Save"/>; does nothing when none is left.</summary>
    public void Restore()
    {
        if (saved.Count > 0)
        {
            state = saved.Pop();
        }
    }

    /// <summary>Moves what is painted next by (x, y) in the current coordinates.</summary>
    public void Translate(float x, float y) => state.Transform = Matrix3x2.CreateTranslation(x, y) * state.Transform;

    /// <summary>Turns what is painted next about the current origin (clockwise on the picture).</summary>
    public void Rotate(float degrees) => state.Transform = Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f)) * state.Transform;

    /// <summary>Turns what is painted next about a point of the current coordinates.</summary>
    public void Rotate(float degrees, float cx, float cy)
    {
        Translate(cx, cy);
        Rotate(degrees);
        Translate(-cx, -cy);
    }

    /// <summary>Stretches what is painted next about the current origin.</summary>
    public void Scale(float sx, float sy) => state.Transform = Matrix3x2.CreateScale(sx, sy) * state.Transform;

    /// <inheritdoc cref="Scale(float, float)"/>
    public void Scale(float s) => Scale(s, s);

    /// <summary>Sets every pixel of the picture to a colour, ignoring the clip and the opacity.</summary>
    public void Clear(Color color) => Array.Fill(Target.Pixels, Picture.Pack(color));

    /// <summary>
    /// Narrows the clip to a rectangle of the current coordinates. A rectangle that lands on whole
    /// pixels cuts hard; any other (turned, or between pixels) clips with soft edges.
    /// </summary>
    public void ClipRectangle(float x, float y, float width, float height)
    {
        var m = state.Transform;
        var a = Vector2.Transform(new Vector2(x, y), m);
        var b = Vector2.Transform(new Vector2(x + width, y + height), m);
        var axisAligned = m.M12 == 0f && m.M21 == 0f;
        if (axisAligned && IsWhole(a.X) && IsWhole(a.Y) && IsWhole(b.X) && IsWhole(b.Y))
        {
            var rect = new PixelRect(
                (int)MathF.Round(MathF.Min(a.X, b.X)),
                (int)MathF.Round(MathF.Min(a.Y, b.Y)),
                (int)MathF.Round(MathF.Max(a.X, b.X)),
                (int)MathF.Round(MathF.Max(a.Y, b.Y)));
            state.Clip = state.Clip.Intersect(rect);
            return;
        }

        ClipPath(scratch.Clear().AddRectangle(x, y, width, height));

        static bool IsWhole(float v) => MathF.Abs(v - MathF.Round(v)) < 1e-4f;
    }

    /// <summary>Narrows the clip to the inside of a path, with anti-aliased edges.</summary>
    public void ClipPath(VectorPath path, FillRule rule = FillRule.NonZero)
    {
        PathFlattener.Flatten(path, state.Transform, Tolerance, flat);
        var bounds = Bounds(flat).Intersect(state.Clip);
        if (bounds.IsEmpty)
        {
            state.Clip = new PixelRect(0, 0, 0, 0);
            state.Mask = null;
            return;
        }

        var mask = new ClipMask(bounds);
        rasterizer.Reset();
        for (var i = 0; i < flat.Count; i++)
        {
            rasterizer.AddPolygon(flat.Figure(i), Matrix3x2.Identity);
        }

        maskBuilder.Begin(mask, state.Mask);
        rasterizer.Render(rule, bounds, maskBuilder);
        state.Clip = bounds;
        state.Mask = mask;
    }

    /// <summary>Fills the inside of a path with a colour.</summary>
    public void Fill(VectorPath path, Color color, FillRule rule = FillRule.NonZero) => Fill(path, null, Picture.Pack(color), rule);

    /// <summary>Fills the inside of a path with a brush.</summary>
    public void Fill(VectorPath path, Brush brush, FillRule rule = FillRule.NonZero) => Fill(path, brush, 0, rule);

    /// <summary>Outlines a path with a colour.</summary>
    public void Stroke(VectorPath path, Color color, StrokeStyle style) => Stroke(path, null, Picture.Pack(color), style);

    /// <summary>Outlines a path with a brush.</summary>
    public void Stroke(VectorPath path, Brush brush, StrokeStyle style) => Stroke(path, brush, 0, style);

    /// <summary>Fills an axis-aligned rectangle of the current coordinates.</summary>
    public void FillRectangle(float x, float y, float width, float height, Color color) =>
        Fill(scratch.Clear().AddRectangle(x, y, width, height), color);

    /// <inheritdoc cref="FillRectangle(float, float, float, float, Color)"/>
    public void FillRectangle(float x, float y, float width, float height, Brush brush) =>
        Fill(scratch.Clear().AddRectangle(x, y, width, height), brush);

    /// <summary>Fills a rectangle with rounded corners.</summary>
    public void FillRoundedRectangle(float x, float y, float width, float height, CornerRadii radii, Color color) =>
        Fill(scratch.Clear().AddRoundedRectangle(x, y, width, height, radii), color);

    /// <inheritdoc cref="FillRoundedRectangle(float, float, float, float, CornerRadii, Color)"/>
    public void FillRoundedRectangle(float x, float y, float width, float height, CornerRadii radii, Brush brush) =>
        Fill(scratch.Clear().AddRoundedRectangle(x, y, width, height, radii), brush);

    /// <summary>Fills a circle.</summary>
    public void FillCircle(float cx, float cy, float radius, Color color) => Fill(scratch.Clear().AddCircle(cx, cy, radius), color);

    /// <inheritdoc cref="FillCircle(float, float, float, Color)"/>
    public void FillCircle(float cx, float cy, float radius, Brush brush) => Fill(scratch.Clear().AddCircle(cx, cy, radius), brush);

    /// <summary>Fills an axis-aligned ellipse.</summary>
    public void FillEllipse(float cx, float cy, float rx, float ry, Color color) => Fill(scratch.Clear().AddEllipse(cx, cy, rx, ry), color);

    /// <inheritdoc cref="FillEllipse(float, float, float, float, Color)"/>
    public void FillEllipse(float cx, float cy, float rx, float ry, Brush brush) => Fill(scratch.Clear().AddEllipse(cx, cy, rx, ry), brush);

    /// <summary>Fills a polygon through the points.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> corners, Color color) => Fill(scratch.Clear().AddPolygon(corners), color);

    /// <summary>Strokes a straight line.</summary>
    public void StrokeLine(Vector2 from, Vector2 to, Color color, StrokeStyle style) =>
        Stroke(scratch.Clear().MoveTo(from).LineTo(to), color, style);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void ICoverageSink.CoverRow(int y, int x0, int x1, float[] coverage)
    {
        var row = Target.Pixels.AsSpan(y * Target.Width, Target.Width);
        var alpha = state.Opacity * 256f;
        var mask = state.Mask;
        var maskRow = mask is null ? 0 : ((y - mask.Bounds.Y0) * mask.Width) - mask.Bounds.X0;
        var shade = shadeRow.AsSpan(x0, x1 - x0 + 1);
        if (brush is not null)
        {
            brush.Shade(pictureToUser, x0, y, shade);
        }

        // Opaque paint over fully covered runs is a plain fill or copy, the bulk of most shapes.
        var opaque = alpha >= 256f && (brush is null ? (solidPixel >> 24) == 255 : brush.IsOpaque);
        var maskValues = mask?.Values;
        var x = x0;
        while (x <= x1)
        {
            var c = coverage[x];
            if (opaque && c >= 1f && (maskValues is null || maskValues[maskRow + x] == 255))
            {
                var run = x;
                while (x <= x1 && coverage[x] >= 1f && (maskValues is null || maskValues[maskRow + x] == 255))
                {
                    x++;
                }

                if (brush is null)
                {
                    row.Slice(run, x - run).Fill(solidPixel);
                }
                else
                {
                    shade.Slice(run - x0, x - run).CopyTo(row.Slice(run, x - run));
                }

                continue;
            }

            var f = (uint)((c * alpha) + 0.5f);
            if (mask is not null)
            {
                f = ((f * PixelBlend.Factor(mask.Values[maskRow + x])) + 128) >> 8;
            }

            if (f != 0)
            {
                var source = brush is null ? solidPixel : shade[x - x0];
                if (f < 256)
                {
                    source = PixelBlend.Scale(source, f);
                }

                row[x] = PixelBlend.Over(source, row[x]);
            }

            x++;
        }
    }

    private void Fill(VectorPath path, Brush? withBrush, uint pixel, FillRule rule)
    {
        PathFlattener.Flatten(path, state.Transform, Tolerance, flat);
        rasterizer.Reset();
        for (var i = 0; i < flat.Count; i++)
        {
            rasterizer.AddPolygon(flat.Figure(i), Matrix3x2.Identity);
        }

        Compose(withBrush, pixel, rule);
    }

    private void Stroke(VectorPath path, Brush? withBrush, uint pixel, StrokeStyle style)
    {
        // Outline in the path's own coordinates so a stretched transform stretches the stroke too.
        var scale = PathFlattener.MaxScale(state.Transform);
        if (!(scale > 1e-12f))
        {
            return;
        }

        var tolerance = Tolerance / scale;
        PathFlattener.Flatten(path, Matrix3x2.Identity, tolerance, flat);
        stroker.Stroke(flat, style, tolerance, outline);
        rasterizer.Reset();
        for (var i = 0; i < outline.Count; i++)
        {
            rasterizer.AddPolygon(outline.Figure(i), state.Transform);
        }

        Compose(withBrush, pixel, FillRule.NonZero);
    }

    private void Compose(Brush? withBrush, uint pixel, FillRule rule)
    {
        if (state.Opacity <= 0f || rasterizer.EdgeCount == 0)
        {
            return;
        }

        brush = withBrush is { IsSolid: false } ? withBrush : null;
        solidPixel = withBrush is { IsSolid: true } ? withBrush.SolidPixel : pixel;
        if (brush is not null && !Matrix3x2.Invert(state.Transform, out pictureToUser))
        {
            return;
        }

        rasterizer.Render(rule, state.Clip, this);
        brush = null;
    }

    private static PixelRect Bounds(Polylines lines)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in lines.Points)
        {
            if (float.IsFinite(p.X) && float.IsFinite(p.Y))
            {
                minX = MathF.Min(minX, p.X);
                minY = MathF.Min(minY, p.Y);
                maxX = MathF.Max(maxX, p.X);
                maxY = MathF.Max(maxY, p.Y);
            }
        }

        if (minX > maxX)
        {
            return new PixelRect(0, 0, 0, 0);
        }

        static int Low(float v) => (int)Math.Clamp(MathF.Floor(v), int.MinValue / 2, int.MaxValue / 2);
        static int High(float v) => (int)Math.Clamp(MathF.Ceiling(v), int.MinValue / 2, int.MaxValue / 2);
        return new PixelRect(Low(minX), Low(minY), High(maxX), High(maxY));
    }

    private record struct State(Matrix3x2 Transform, PixelRect Clip, ClipMask? Mask, float Opacity);
}
