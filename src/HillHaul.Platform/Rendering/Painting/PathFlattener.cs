using System.Numerics;
using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>Turns the curves of a path into straight segments, after mapping it through a transform.</summary>
internal static class PathFlattener
{
    // Enough for a curve the size of a large picture at a tenth of a pixel; stops runaway counts on absurd input.
    private const int MaxSegments = 1024;

    /// <summary>
    /// Maps the path's points through <paramref name="transform"/> (an affine map keeps Bézier curves
    /// Bézier curves) and splits each curve into as few segments as keep it within
    /// <paramref name="tolerance"/> of the true curve, in the mapped units.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Flatten(VectorPath path, in Matrix3x2 transform, float tolerance, Polylines into)
    {
        into.Clear();
        var verbs = path.Verbs;
        var pts = path.Points;
        var tol = MathF.Max(tolerance, 1e-4f);
        var last = Vector2.Zero;
        var p = 0;
        for (var i = 0; i < verbs.Count; i++)
        {
            switch (verbs[i])
            {
                case PathVerb.MoveTo:
                    into.BeginFigure();
                    last = Vector2.Transform(pts[p++], transform);
                    into.Add(last);
                    break;
                case PathVerb.LineTo:
                    last = Vector2.Transform(pts[p++], transform);
                    into.Add(last);
                    break;
                case PathVerb.QuadTo:
                    {
                        var c = Vector2.Transform(pts[p++], transform);
                        var e = Vector2.Transform(pts[p++], transform);
                        Quad(into, last, c, e, tol);
                        last = e;
                        break;
                    }

                case PathVerb.CubicTo:
                    {
                        var c1 = Vector2.Transform(pts[p++], transform);
                        var c2 = Vector2.Transform(pts[p++], transform);
                        var e = Vector2.Transform(pts[p++], transform);
                        Cubic(into, last, c1, c2, e, tol);
                        last = e;
                        break;
                    }

                case PathVerb.Close:
                    into.EndFigure(true);
                    break;
            }
        }

        into.EndFigure(false);
    }

    /// <summary>How far a transform can stretch a length: its largest singular value.</summary>
    public static float MaxScale(in Matrix3x2 m)
    {
        var e = (m.M11 * m.M11) + (m.M12 * m.M12) + (m.M21 * m.M21) + (m.M22 * m.M22);
        var det = (m.M11 * m.M22) - (m.M12 * m.M21);
        var root = MathF.Sqrt(MathF.Max(0f, (e * e) - (4f * det * det)));
        return MathF.Sqrt((e + root) * 0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Quad(Polylines into, Vector2 a, Vector2 c, Vector2 b, float tol)
    {
        // A quadratic strays from its chord by at most |a - 2c + b| / 4 per unit of t squared.
        var d = (a - (2f * c) + b).Length();
        var n = Segments(MathF.Sqrt(d / (4f * tol)));
        for (var i = 1; i <= n; i++)
        {
            var t = (float)i / n;
            var u = 1f - t;
            into.Add((u * u * a) + (2f * u * t * c) + (t * t * b));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Cubic(Polylines into, Vector2 a, Vector2 c1, Vector2 c2, Vector2 b, float tol)
    {
        // The second derivative of a cubic is bounded by 6 max(|a - 2c1 + c2|, |c1 - 2c2 + b|),
        // and a chord over a step h strays by at most that times h squared over 8.
        var d = MathF.Max((a - (2f * c1) + c2).Length(), (c1 - (2f * c2) + b).Length());
        var n = Segments(MathF.Sqrt(0.75f * d / tol));
        for (var i = 1; i <= n; i++)
        {
            var t = (float)i / n;
            var u = 1f - t;
            into.Add((u * u * u * a) + (3f * u * u * t * c1) + (3f * u * t * t * c2) + (t * t * t * b));
        }
    }

    private static int Segments(float estimate) =>
        float.IsFinite(estimate) ? Math.Clamp((int)MathF.Ceiling(estimate), 1, MaxSegments) : 1;
}
