/*
 * Turns flattened figures into stroke outlines that a non-zero fill can paint directly. Stroke
 * cleans each figure into a shared point list, then either draws a lone dot or lays down segment
 * quads, joins and round caps. Each builder clears the shared piece list, fills it and hands it to
 * Emit, which fixes the winding and appends it to the output. Both lists are reused between calls,
 * so one instance must not run two strokes at once.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>
/// Builds the outline of flattened figures as a set of small closed pieces: one quad per segment,
/// one wedge per join, one disc or square per cap. Every piece is wound the same way, so filling
/// them together with the non-zero rule paints their union with no seams and no double alpha.
/// </summary>
internal sealed class Stroker
{
    private readonly List<Vector2> clean = [];
    private readonly List<Vector2> piece = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Stroke(Polylines source, StrokeStyle style, float tolerance, Polylines into)
    {
        // Cleared before the width check, so a rejected stroke leaves an empty outline; source and
        // output must therefore be different objects.
        into.Clear();
        var half = style.Width * 0.5f;
        // Written as a negation so that a NaN width is rejected along with zero and negative ones.
        if (!(half > 0f) || !float.IsFinite(half))
        {
            return;
        }

        // The angle step that keeps a round part within the tolerance of the true arc.
        var arcStep = tolerance >= half ? MathF.PI / 2f : 2f * MathF.Acos(1f - (tolerance / half));
        // Half width 2 with tolerance 0.02 gives 2·acos(0.99), about 0.283 radians or 16.2
        // degrees. The clamp keeps tiny tolerances from producing endless points.
        arcStep = Math.Clamp(arcStep, MathF.PI / 180f, MathF.PI / 2f);
        for (var f = 0; f < source.Count; f++)
        {
            CleanFigure(source.Figure(f));
            // A closed figure needs three distinct points; with two it is stroked as an open line,
            // caps included.
            var closed = source.IsClosed(f) && clean.Count > 2;
            // An end point repeating the start would make a zero-length closing segment, whose
            // direction cannot be normalised.
            if (closed && Vector2.DistanceSquared(clean[^1], clean[0]) < 1e-10f)
            {
                clean.RemoveAt(clean.Count - 1);
                closed = clean.Count > 2;
            }

            // A single point has no direction, so it gets only its cap shape.
            if (clean.Count == 1)
            {
                Dot(clean[0], half, style.Cap, arcStep, into);
                continue;
            }

            StrokeFigure(closed, half, style, arcStep, into);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void StrokeFigure(bool closed, float half, StrokeStyle style, float arcStep, Polylines into)
    {
        var n = clean.Count;
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var a = clean[i];
            var b = clean[(i + 1) % n];
            var d = Vector2.Normalize(b - a);
            // Square caps lengthen the end segments instead of adding pieces: with half width 2, a
            // line from x 0 to 10 covers -2 to 12. A lone segment grows at both ends.
            if (!closed && style.Cap == LineCap.Square)
            {
                if (i == 0)
                {
                    a -= d * half;
                }

                if (i == segments - 1)
                {
                    b += d * half;
                }
            }

            var side = new Vector2(-d.Y, d.X) * half;
            piece.Clear();
            piece.Add(a + side);
            piece.Add(b + side);
            piece.Add(b - side);
            piece.Add(a - side);
            Emit(into);
        }

        // Open figures join only at inner points, 1 and 2 of four; closed ones join at every
        // point, with the neighbour indices wrapping round.
        var firstJoin = closed ? 0 : 1;
        var lastJoin = closed ? n - 1 : n - 2;
        for (var j = firstJoin; j <= lastJoin; j++)
        {
            var p = clean[j];
            var before = clean[(j - 1 + n) % n];
            var after = clean[(j + 1) % n];
            Join(p, Vector2.Normalize(p - before), Vector2.Normalize(after - p), half, style, arcStep, into);
        }

        if (!closed && style.Cap == LineCap.Round)
        {
            Disc(clean[0], half, arcStep, into);
            Disc(clean[^1], half, arcStep, into);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Join(Vector2 p, Vector2 d0, Vector2 d1, float half, StrokeStyle style, float arcStep, Polylines into)
    {
        var cross = (d0.X * d1.Y) - (d0.Y * d1.X);
        var dot = Vector2.Dot(d0, d1);
        // Parallel directions leave no wedge to fill. A straight run needs nothing, while a full
        // reversal gets a disc if joins are round.
        if (MathF.Abs(cross) < 1e-6f)
        {
            if (dot < 0f && style.Join == LineJoin.Round)
            {
                Disc(p, half, arcStep, into);
            }

            return;
        }

        // The outer side of the corner is the one away from the turn.
        var sign = cross > 0f ? -1f : 1f;
        // Going right then down, (1,0) to (0,1), cross is 1 and sign -1, so the normals are (0,-1)
        // and (1,0), facing the outside of the corner.
        var o0 = new Vector2(-d0.Y, d0.X) * sign;
        var o1 = new Vector2(-d1.Y, d1.X) * sign;
        piece.Clear();
        piece.Add(p);
        piece.Add(p + (o0 * half));
        switch (style.Join)
        {
            case LineJoin.Round:
                {
                    var turn = MathF.Acos(Math.Clamp(Vector2.Dot(o0, o1), -1f, 1f));
                    var steps = Math.Max(1, (int)MathF.Ceiling(turn / arcStep));
                    var direction = ((o0.X * o1.Y) - (o0.Y * o1.X)) >= 0f ? 1f : -1f;
                    // Adds only the points between the two wedge ends, which are added outside the
                    // switch. A 90 degree turn at 16.2 degree steps takes 6 steps, so 5 points.
                    for (var k = 1; k < steps; k++)
                    {
                        var angle = direction * turn * k / steps;
                        float c = MathF.Cos(angle), s = MathF.Sin(angle);
                        piece.Add(p + (new Vector2((o0.X * c) - (o0.Y * s), (o0.X * s) + (o0.Y * c)) * half));
                    }

                    break;
                }

            case LineJoin.Miter:
                {
                    var mid = Vector2.Normalize(o0 + o1);
                    var cosHalf = Vector2.Dot(mid, o0);
                    // The tip lies half / cosHalf from the corner: a right angle gives a ratio of
                    // 1.414, within a limit of 4. Past the limit no tip is added and the wedge
                    // stays a bevel.
                    if (cosHalf > 1e-6f && 1f / cosHalf <= style.MiterLimit)
                    {
                        piece.Add(p + (mid * (half / cosHalf)));
                    }

                    break;
                }
        }

        piece.Add(p + (o1 * half));
        Emit(into);
    }

    private void Dot(Vector2 p, float half, LineCap cap, float arcStep, Polylines into)
    {
        if (cap == LineCap.Round)
        {
            Disc(p, half, arcStep, into);
        }
        else if (cap == LineCap.Square)
        {
            // With no direction to follow, the square lines up with the coordinate axes.
            piece.Clear();
            piece.Add(p + new Vector2(-half, -half));
            piece.Add(p + new Vector2(half, -half));
            piece.Add(p + new Vector2(half, half));
            piece.Add(p + new Vector2(-half, half));
            Emit(into);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Disc(Vector2 p, float radius, float arcStep, Polylines into)
    {
        // At least eight sides, since the coarsest arc step of 90 degrees would otherwise give a
        // four-sided disc.
        var steps = Math.Max(8, (int)MathF.Ceiling(2f * MathF.PI / arcStep));
        piece.Clear();
        for (var k = 0; k < steps; k++)
        {
            var angle = 2f * MathF.PI * k / steps;
            piece.Add(p + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius));
        }

        Emit(into);
    }

    // Adds the piece wound positively (by its signed area), whatever order it was built in.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Emit(Polylines into)
    {
        // The shoelace sum gives twice the signed area; its sign tells the winding, and a
        // near-zero value marks a piece too thin to paint. Mixed windings would cancel where
        // pieces overlap and leave holes.
        var area = 0f;
        for (var i = 0; i < piece.Count; i++)
        {
            var a = piece[i];
            var b = piece[(i + 1) % piece.Count];
            area += (a.X * b.Y) - (b.X * a.Y);
        }

        if (MathF.Abs(area) < 1e-12f)
        {
            return;
        }

        into.BeginFigure();
        if (area > 0f)
        {
            for (var i = 0; i < piece.Count; i++)
            {
                into.Add(piece[i]);
            }
        }
        else
        {
            for (var i = piece.Count - 1; i >= 0; i--)
            {
                into.Add(piece[i]);
            }
        }

        into.EndFigure(true);
    }

    /// <summary>
    /// Drops non-finite points and any within about 1e-5 of the last one kept, so neighbouring
    /// points always differ enough to give a segment direction.
    /// </summary>
    private void CleanFigure(ReadOnlySpan<Vector2> points)
    {
        clean.Clear();
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i];
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y))
            {
                continue;
            }

            if (clean.Count == 0 || Vector2.DistanceSquared(clean[^1], p) > 1e-10f)
            {
                clean.Add(p);
            }
        }
    }
}
