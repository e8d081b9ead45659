using System.Numerics;

namespace HillHaul.Game.World;

/// <summary>
/// Cuts a simple closed outline into triangles by clipping ears. Every triangle it returns runs
/// clockwise with y up, whichever way the outline was listed, and indices name outline points.
/// Made per outline and thrown away; only the ground pieces use it, while a layout is built.
/// </summary>
public sealed class Triangulator
{
    private readonly List<Vector2> m_points;

    public Triangulator(Vector2[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        m_points = new List<Vector2>(points);
    }

    /// <summary>Three outline indices per triangle; empty for fewer than three points.</summary>
    public int[] Triangulate()
    {
        var n = m_points.Count;
        if (n < 3)
        {
            return [];
        }

        // Walk the outline counter-clockwise whatever its listing, so one ear test serves both.
        var V = new int[n];
        var counterClockwise = Area() > 0f;
        for (var k = 0; k < n; k++)
        {
            V[k] = counterClockwise ? k : n - 1 - k;
        }

        var indices = new List<int>((n - 2) * 3);
        var nv = n;
        var count = 2 * nv;
        var v = nv - 1;
        while (nv > 2)
        {
            if (count <= 0)
            {
                // No ear left to find: the outline crosses itself. Keep what was found as it came.
                return [.. indices];
            }

            count--;
            var u = v < nv ? v : 0;
            v = u + 1 < nv ? u + 1 : 0;
            var w = v + 1 < nv ? v + 1 : 0;
            if (!Snip(u, v, w, nv, V))
            {
                continue;
            }

            indices.Add(V[u]);
            indices.Add(V[v]);
            indices.Add(V[w]);
            Array.Copy(V, v + 1, V, v, nv - v - 1);
            nv--;
            count = 2 * nv;
        }

        // Each ear was found counter-clockwise; turning the list round makes every triangle
        // clockwise (the facing the ground meshes use) and puts the last one found first.
        indices.Reverse();
        return [.. indices];
    }

    /// <summary>Signed area of the outline: positive when it runs counter-clockwise with y up.</summary>
    public float Area()
    {
        var n = m_points.Count;
        var sum = 0f;
        for (int p = n - 1, q = 0; q < n; p = q++)
        {
            var a = m_points[p];
            var b = m_points[q];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum * 0.5f;
    }

    /// <summary>
    /// Whether the corner at positions (u, v, w) of the remaining outline V (its first n entries)
    /// can be cut off: it turns counter-clockwise by more than nothing and no other remaining point
    /// lies inside it or on its edges.
    /// </summary>
    public bool Snip(int u, int v, int w, int n, int[] V)
    {
        ArgumentNullException.ThrowIfNull(V);
        var a = m_points[V[u]];
        var b = m_points[V[v]];
        var c = m_points[V[w]];

        // A straight corner would give a triangle of no area, so it is never an ear.
        if (((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X)) < float.Epsilon)
        {
            return false;
        }

        for (var p = 0; p < n; p++)
        {
            if (p == u || p == v || p == w)
            {
                continue;
            }

            if (InsideTriangle(a, b, c, m_points[V[p]]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether P lies inside the counter-clockwise triangle ABC or on its edges or corners.</summary>
    public static bool InsideTriangle(Vector2 A, Vector2 B, Vector2 C, Vector2 P)
    {
        var aCross = Cross(C - B, P - B);
        var bCross = Cross(A - C, P - C);
        var cCross = Cross(B - A, P - A);
        return aCross >= 0f && bCross >= 0f && cCross >= 0f;
    }

    private static float Cross(Vector2 first, Vector2 second) => (first.X * second.Y) - (first.Y * second.X);
}
