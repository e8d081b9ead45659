using System.Numerics;

namespace HillHaul.Platform.Physics;

/// <summary>
/// Cuts an outline of any shape into convex pieces the solver can take: it handles convex polygons
/// of at most eight corners only (more crashes it) and quietly replaces a concave outline by its hull.
/// Ear clipping gives triangles; neighbouring pieces are then merged while they stay convex and small.
/// </summary>
internal static class PolygonDecomposer
{
    /// <summary>Most corners the solver accepts in one polygon.</summary>
    public const int MaxVertices = 8;

    /// <summary>Points closer than this are welded; the solver drops them anyway.</summary>
    public const float WeldDistance = 0.005f;

    private const float MinPieceArea = 1e-5f;

    /// <summary>Convex pieces (counter-clockwise) that cover the outline exactly.</summary>
    public static List<Vector2[]> ConvexPieces(IReadOnlyList<Vector2> outline)
    {
        var pieces = new List<Vector2[]>();
        var poly = CleanLoop(outline);
        if (poly.Count < 3)
        {
            return pieces;
        }

        if (poly.Count <= MaxVertices && IsConvex(poly))
        {
            pieces.Add([.. poly]);
            return pieces;
        }

        var groups = Triangulate(poly);
        Merge(poly, groups);
        foreach (var group in groups)
        {
            var piece = new Vector2[group.Count];
            for (var i = 0; i < group.Count; i++)
            {
                piece[i] = poly[group[i]];
            }

            if (SignedArea(piece) > MinPieceArea)
            {
                pieces.Add(piece);
            }
        }

        return pieces;
    }

    /// <summary>The outline as a closed loop: repeated points welded, straight-through corners dropped, counter-clockwise.</summary>
    public static List<Vector2> CleanLoop(IReadOnlyList<Vector2> outline)
    {
        var poly = Weld(outline, closed: true);
        var changed = true;
        while (changed && poly.Count >= 3)
        {
            changed = false;
            for (var i = 0; i < poly.Count && poly.Count >= 3; i++)
            {
                var a = poly[(i + poly.Count - 1) % poly.Count];
                var b = poly[i];
                var c = poly[(i + 1) % poly.Count];
                if (IsStraight(a, b, c))
                {
                    poly.RemoveAt(i);
                    changed = true;
                    i--;
                }
            }
        }

        if (poly.Count < 3 || MathF.Abs(SignedArea(poly)) < MinPieceArea)
        {
            poly.Clear();
            return poly;
        }

        if (SignedArea(poly) < 0f)
        {
            poly.Reverse();
        }

        return poly;
    }

    /// <summary>Drops points that lie on top of their predecessor (and, for a loop, a last point on the first).</summary>
    public static List<Vector2> Weld(IReadOnlyList<Vector2> points, bool closed)
    {
        var result = new List<Vector2>(points.Count);
        foreach (var p in points)
        {
            if (result.Count == 0 || Vector2.DistanceSquared(result[^1], p) > WeldDistance * WeldDistance)
            {
                result.Add(p);
            }
        }

        while (closed && result.Count > 1 && Vector2.DistanceSquared(result[0], result[^1]) <= WeldDistance * WeldDistance)
        {
            result.RemoveAt(result.Count - 1);
        }

        return result;
    }

    public static float SignedArea(IReadOnlyList<Vector2> poly)
    {
        var sum = 0f;
        for (var i = 0; i < poly.Count; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Count];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum * 0.5f;
    }

    private static bool IsConvex(List<Vector2> poly)
    {
        for (var i = 0; i < poly.Count; i++)
        {
            if (Cross(poly[i], poly[(i + 1) % poly.Count], poly[(i + 2) % poly.Count]) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    private static List<List<int>> Triangulate(List<Vector2> poly)
    {
        var triangles = new List<List<int>>(poly.Count);
        var ring = new List<int>(poly.Count);
        for (var i = 0; i < poly.Count; i++)
        {
            ring.Add(i);
        }

        while (ring.Count > 3)
        {
            var ear = FindEar(poly, ring);
            if (ear < 0)
            {
                // Only rounding can leave no ear in a simple outline: cut the most convex corner.
                ear = MostConvex(poly, ring);
            }

            var n = ring.Count;
            var prev = ring[(ear + n - 1) % n];
            var next = ring[(ear + 1) % n];
            if (Cross(poly[prev], poly[ring[ear]], poly[next]) > 0f)
            {
                triangles.Add([prev, ring[ear], next]);
            }

            ring.RemoveAt(ear);
        }

        if (Cross(poly[ring[0]], poly[ring[1]], poly[ring[2]]) > 0f)
        {
            triangles.Add([ring[0], ring[1], ring[2]]);
        }

        return triangles;
    }

    private static int FindEar(List<Vector2> poly, List<int> ring)
    {
        var n = ring.Count;
        for (var i = 0; i < n; i++)
        {
            var a = poly[ring[(i + n - 1) % n]];
            var b = poly[ring[i]];
            var c = poly[ring[(i + 1) % n]];
            if (Cross(a, b, c) <= 0f)
            {
                continue;
            }

            var clear = true;
            for (var j = 0; j < n && clear; j++)
            {
                if (j == i || j == (i + n - 1) % n || j == (i + 1) % n)
                {
                    continue;
                }

                var p = poly[ring[j]];
                clear = p == a || p == b || p == c || !InTriangle(p, a, b, c);
            }

            if (clear)
            {
                return i;
            }
        }

        return -1;
    }

    private static int MostConvex(List<Vector2> poly, List<int> ring)
    {
        var n = ring.Count;
        var best = 0;
        var bestCross = float.NegativeInfinity;
        for (var i = 0; i < n; i++)
        {
            var cross = Cross(poly[ring[(i + n - 1) % n]], poly[ring[i]], poly[ring[(i + 1) % n]]);
            if (cross > bestCross)
            {
                bestCross = cross;
                best = i;
            }
        }

        return best;
    }

    private static void Merge(List<Vector2> poly, List<List<int>> groups)
    {
        var merged = true;
        while (merged)
        {
            merged = false;
            for (var i = 0; i < groups.Count && !merged; i++)
            {
                for (var j = i + 1; j < groups.Count && !merged; j++)
                {
                    var joined = TryJoin(poly, groups[i], groups[j]);
                    if (joined != null)
                    {
                        groups[i] = joined;
                        groups.RemoveAt(j);
                        merged = true;
                    }
                }
            }
        }
    }

    /// <summary>Joins two pieces along a shared edge if the result is convex and small enough.</summary>
    private static List<int>? TryJoin(List<Vector2> poly, List<int> p, List<int> q)
    {
        if (p.Count + q.Count - 2 > MaxVertices)
        {
            return null;
        }

        for (var i = 0; i < p.Count; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Count];
            var k = q.IndexOf(b);
            if (k < 0 || q[(k + 1) % q.Count] != a)
            {
                continue;
            }

            // p runs ... a b ..., q runs ... b a ...: walk p from b round to a, then q's corners between a and b.
            var joined = new List<int>(p.Count + q.Count - 2);
            for (var s = 0; s < p.Count; s++)
            {
                joined.Add(p[(i + 1 + s) % p.Count]);
            }

            for (var s = 2; s < q.Count; s++)
            {
                joined.Add(q[(k + s) % q.Count]);
            }

            for (var s = 0; s < joined.Count; s++)
            {
                var c = Cross(poly[joined[s]], poly[joined[(s + 1) % joined.Count]], poly[joined[(s + 2) % joined.Count]]);
                if (c < -1e-7f)
                {
                    return null;
                }
            }

            return joined;
        }

        return null;
    }

    private static bool IsStraight(Vector2 a, Vector2 b, Vector2 c)
    {
        var ab = b - a;
        var bc = c - b;
        var cross = (ab.X * bc.Y) - (ab.Y * bc.X);
        return MathF.Abs(cross) <= 1e-6f * ab.Length() * bc.Length() && Vector2.Dot(ab, bc) > 0f;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - b.Y)) - ((b.Y - a.Y) * (c.X - b.X));

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(a, b, p) >= 0f && Cross(b, c, p) >= 0f && Cross(c, a, p) >= 0f;
}
