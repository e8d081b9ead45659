using System.Numerics;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>Closed figures of the usual shapes, each added as a figure of its own.</summary>
public sealed partial class VectorPath
{
    // Control arm of a cubic quarter circle of radius 1.
    private const float Kappa = 0.5522847498f;

    /// <summary>An axis-aligned rectangle, clockwise on the picture.</summary>
    public VectorPath AddRectangle(float x, float y, float width, float height) =>
        MoveTo(x, y).LineTo(x + width, y).LineTo(x + width, y + height).LineTo(x, y + height).Close();

    /// <summary>A rectangle with the same radius on every corner.</summary>
    public VectorPath AddRoundedRectangle(float x, float y, float width, float height, float radius) =>
        AddRoundedRectangle(x, y, width, height, new CornerRadii(radius));

    /// <summary>
    /// A rectangle with its own radius on each corner. Radii that do not fit are shrunk together,
    /// so two corners on one side never overlap.
    /// </summary>
    public VectorPath AddRoundedRectangle(float x, float y, float width, float height, CornerRadii radii)
    {
        float tl = MathF.Max(0f, radii.TopLeft), tr = MathF.Max(0f, radii.TopRight);
        float br = MathF.Max(0f, radii.BottomRight), bl = MathF.Max(0f, radii.BottomLeft);
        var fit = 1f;
        fit = Fit(fit, tl + tr, width);
        fit = Fit(fit, bl + br, width);
        fit = Fit(fit, tl + bl, height);
        fit = Fit(fit, tr + br, height);
        tl *= fit;
        tr *= fit;
        br *= fit;
        bl *= fit;

        float r = x + width, b = y + height;
        MoveTo(x + tl, y).LineTo(r - tr, y);
        Corner(new Vector2(r - tr, y), new Vector2(r, y + tr), new Vector2(tr, 0f), new Vector2(0f, tr));
        LineTo(r, b - br);
        Corner(new Vector2(r, b - br), new Vector2(r - br, b), new Vector2(0f, br), new Vector2(-br, 0f));
        LineTo(x + bl, b);
        Corner(new Vector2(x + bl, b), new Vector2(x, b - bl), new Vector2(-bl, 0f), new Vector2(0f, -bl));
        LineTo(x, y + tl);
        Corner(new Vector2(x, y + tl), new Vector2(x + tl, y), new Vector2(0f, -tl), new Vector2(tl, 0f));
        return Close();

        static float Fit(float fit, float sum, float side) => sum > side && sum > 0f ? MathF.Min(fit, MathF.Max(0f, side) / sum) : fit;
    }

    /// <summary>A circle, clockwise on the picture.</summary>
    public VectorPath AddCircle(float cx, float cy, float radius) => AddEllipse(cx, cy, radius, radius);

    /// <summary>An axis-aligned ellipse, clockwise on the picture.</summary>
    public VectorPath AddEllipse(float cx, float cy, float rx, float ry)
    {
        float kx = rx * Kappa, ky = ry * Kappa;
        MoveTo(cx + rx, cy);
        CubicTo(cx + rx, cy + ky, cx + kx, cy + ry, cx, cy + ry);
        CubicTo(cx - kx, cy + ry, cx - rx, cy + ky, cx - rx, cy);
        CubicTo(cx - rx, cy - ky, cx - kx, cy - ry, cx, cy - ry);
        CubicTo(cx + kx, cy - ry, cx + rx, cy - ky, cx + rx, cy);
        return Close();
    }

    /// <summary>A closed polygon through the points in order.</summary>
    public VectorPath AddPolygon(ReadOnlySpan<Vector2> corners)
    {
        if (corners.Length == 0)
        {
            return this;
        }

        MoveTo(corners[0]);
        for (var i = 1; i < corners.Length; i++)
        {
            LineTo(corners[i]);
        }

        return Close();
    }

    /// <summary>
    /// A regular polygon with a corner at <paramref name="rotationDegrees"/> from straight up
    /// (clockwise on the picture).
    /// </summary>
    public VectorPath AddRegularPolygon(float cx, float cy, float radius, int sides, float rotationDegrees = 0f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 3);
        for (var i = 0; i < sides; i++)
        {
            var p = Around(cx, cy, radius, rotationDegrees + (360f * i / sides));
            if (i == 0)
            {
                MoveTo(p);
            }
            else
            {
                LineTo(p);
            }
        }

        return Close();
    }

    /// <summary>
    /// A star of <paramref name="tips"/> tips, alternating between the outer and inner radius,
    /// with a tip at <paramref name="rotationDegrees"/> from straight up (clockwise on the picture).
    /// </summary>
    public VectorPath AddStar(float cx, float cy, float outerRadius, float innerRadius, int tips, float rotationDegrees = 0f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(tips, 2);
        for (var i = 0; i < tips * 2; i++)
        {
            var p = Around(cx, cy, (i & 1) == 0 ? outerRadius : innerRadius, rotationDegrees + (180f * i / tips));
            if (i == 0)
            {
                MoveTo(p);
            }
            else
            {
                LineTo(p);
            }
        }

        return Close();
    }

    private static Vector2 Around(float cx, float cy, float radius, float degreesFromUp)
    {
        var a = degreesFromUp * (MathF.PI / 180f);
        return new Vector2(cx + (radius * MathF.Sin(a)), cy - (radius * MathF.Cos(a)));
    }

    // A quarter turn from one point to the next; the arms point along the sides the corner joins.
    private void Corner(Vector2 from, Vector2 to, Vector2 armOut, Vector2 armIn)
    {
        if (from == to)
        {
            return;
        }

        CubicTo(from + (armOut * Kappa), to - (armIn * Kappa), to);
    }
}
