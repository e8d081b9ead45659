using System.Numerics;
using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>
/// Scanline coverage of polygons. Each pixel row is sampled on <see cref="SubRows"/> evenly spaced
/// lines; on each line the winding rule picks the inside spans, and each span adds its exact
/// horizontal overlap with every pixel. So near-vertical edges get exact area coverage and
/// near-horizontal ones 16 levels, and both fill rules are exact per sample line (a pure
/// signed-area accumulator cannot do even-odd or overlapping figures).
/// Full pixels inside a span are added through a running-sum row, so a wide span costs the same
/// as a narrow one.
/// </summary>
internal sealed class Rasterizer
{
    public const int SubRows = 16;
    private const float SubWeight = 1f / SubRows;

    // Gaps for the shell sort of crossings (Ciura's sequence).
    private static readonly int[] Gaps = [701, 301, 132, 57, 23, 10, 4, 1];

    private Edge[] edges = new Edge[64];
    private int edgeCount;
    private int[] rowFirst = new int[64];
    private int[] byRow = new int[64];
    private int[] active = new int[64];
    private float[] crossX = new float[64];
    private int[] crossDir = new int[64];
    private float[] cover = [];
    private float[] delta = [];
    private float[] coverage = [];
    private float minY = float.MaxValue;
    private float maxY = float.MinValue;

    public int EdgeCount => edgeCount;

    public void Reset()
    {
        edgeCount = 0;
        minY = float.MaxValue;
        maxY = float.MinValue;
    }

    /// <summary>Adds a closed polygon, mapped through a transform; its last point joins its first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddPolygon(ReadOnlySpan<Vector2> pts, in Matrix3x2 transform)
    {
        if (pts.Length < 3)
        {
            return;
        }

        var first = Vector2.Transform(pts[0], transform);
        var previous = first;
        for (var i = 1; i < pts.Length; i++)
        {
            var p = Vector2.Transform(pts[i], transform);
            AddEdge(previous, p);
            previous = p;
        }

        AddEdge(previous, first);
    }

    public void AddEdge(Vector2 a, Vector2 b)
    {
        if (a.Y == b.Y || !float.IsFinite(a.X) || !float.IsFinite(a.Y) || !float.IsFinite(b.X) || !float.IsFinite(b.Y))
        {
            return;
        }

        var dir = 1;
        if (a.Y > b.Y)
        {
            (a, b) = (b, a);
            dir = -1;
        }

        if (edgeCount == edges.Length)
        {
            Array.Resize(ref edges, edgeCount * 2);
        }

        edges[edgeCount] = new Edge(a.X, a.Y, b.Y, (b.X - a.X) / (b.Y - a.Y), dir);
        edgeCount++;
        minY = MathF.Min(minY, a.Y);
        maxY = MathF.Max(maxY, b.Y);
    }

    /// <summary>Covers the added polygons, row by row inside the clip, and hands each touched row to the sink.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(FillRule rule, PixelRect clip, ICoverageSink sink)
    {
        if (edgeCount == 0 || clip.IsEmpty)
        {
            return;
        }

        var yStart = (int)Math.Max(clip.Y0, MathF.Floor(Math.Max(minY, clip.Y0)));
        var yEnd = (int)Math.Min(clip.Y1, MathF.Ceiling(Math.Min(maxY, clip.Y1)));
        if (yEnd <= yStart)
        {
            return;
        }

        Prepare(clip.X1 + 2, yEnd - yStart);
        BucketByRow(yStart, yEnd);
        var evenOdd = rule == FillRule.EvenOdd;
        float clipLeft = clip.X0, clipRight = clip.X1;
        var activeCount = 0;
        for (var y = yStart; y < yEnd; y++)
        {
            for (var k = rowFirst[y - yStart]; k < rowFirst[y - yStart + 1]; k++)
            {
                active[activeCount++] = byRow[k];
            }

            var rowMin = int.MaxValue;
            var rowMax = int.MinValue;
            for (var s = 0; s < SubRows; s++)
            {
                var sy = y + ((s + 0.5f) * SubWeight);
                var crossings = 0;
                for (var i = 0; i < activeCount; i++)
                {
                    ref var e = ref edges[active[i]];
                    if (e.Y1 <= sy)
                    {
                        active[i--] = active[--activeCount];
                        continue;
                    }

                    if (sy < e.Y0)
                    {
                        continue;
                    }

                    crossX[crossings] = e.X0 + ((sy - e.Y0) * e.Slope);
                    crossDir[crossings] = e.Dir;
                    crossings++;
                }

                if (crossings < 2)
                {
                    continue;
                }

                SortCrossings(crossings);
                var winding = 0;
                var spanStart = 0f;
                for (var k = 0; k < crossings; k++)
                {
                    var wasInside = evenOdd ? (winding & 1) != 0 : winding != 0;
                    winding += crossDir[k];
                    var isInside = evenOdd ? (winding & 1) != 0 : winding != 0;
                    if (isInside == wasInside)
                    {
                        continue;
                    }

                    if (isInside)
                    {
                        spanStart = crossX[k];
                        continue;
                    }

                    var xa = MathF.Max(spanStart, clipLeft);
                    var xb = MathF.Min(crossX[k], clipRight);
                    if (!(xb > xa))
                    {
                        continue;
                    }

                    AddSpan(xa, xb, ref rowMin, ref rowMax);
                }
            }

            if (rowMax >= rowMin)
            {
                EmitRow(y, rowMin, rowMax, clip.X1 - 1, sink);
            }
        }
    }

    private void Prepare(int rowLength, int rows)
    {
        if (cover.Length < rowLength)
        {
            cover = new float[rowLength];
            delta = new float[rowLength];
            coverage = new float[rowLength];
        }

        if (active.Length < edgeCount)
        {
            active = new int[edgeCount];
            crossX = new float[edgeCount];
            crossDir = new int[edgeCount];
            byRow = new int[edgeCount];
        }

        if (rowFirst.Length < rows + 2)
        {
            rowFirst = new int[rows + 2];
        }
    }

    // A counting sort of the edges by the first row they reach inside the clip, so each row picks
    // up just the edges that start on it. Edges wholly above or below the clip are left out.
    private void BucketByRow(int yStart, int yEnd)
    {
        var rows = yEnd - yStart;
        Array.Clear(rowFirst, 0, rows + 2);
        for (var i = 0; i < edgeCount; i++)
        {
            ref var e = ref edges[i];
            if (e.Y1 > yStart && e.Y0 < yEnd)
            {
                rowFirst[Math.Max(0, (int)MathF.Floor(e.Y0) - yStart) + 2]++;
            }
        }

        for (var r = 2; r < rows + 2; r++)
        {
            rowFirst[r] += rowFirst[r - 1];
        }

        for (var i = 0; i < edgeCount; i++)
        {
            ref var e = ref edges[i];
            if (e.Y1 > yStart && e.Y0 < yEnd)
            {
                byRow[rowFirst[Math.Max(0, (int)MathF.Floor(e.Y0) - yStart) + 1]++] = i;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddSpan(float xa, float xb, ref int rowMin, ref int rowMax)
    {
        var ia = (int)xa;
        var ib = (int)xb;
        if (ia == ib)
        {
            cover[ia] += (xb - xa) * SubWeight;
        }
        else
        {
            cover[ia] += (ia + 1 - xa) * SubWeight;
            delta[ia + 1] += SubWeight;
            delta[ib] -= SubWeight;
            cover[ib] += (xb - ib) * SubWeight;
        }

        rowMin = Math.Min(rowMin, ia);
        rowMax = Math.Max(rowMax, ib);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void EmitRow(int y, int rowMin, int rowMax, int lastPixel, ICoverageSink sink)
    {
        var running = 0f;
        var end = Math.Min(rowMax, lastPixel);
        for (var x = rowMin; x <= end; x++)
        {
            running += delta[x];
            coverage[x] = Math.Clamp(running + cover[x], 0f, 1f);
        }

        sink.CoverRow(y, rowMin, end, coverage);
        Array.Clear(cover, rowMin, rowMax - rowMin + 1);
        Array.Clear(delta, rowMin, rowMax - rowMin + 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SortCrossings(int n)
    {
        // A shell sort: crossings come in the active list's order, and strokes can bring hundreds.
        foreach (var gap in Gaps)
        {
            if (gap >= n)
            {
                continue;
            }

            for (var i = gap; i < n; i++)
            {
                var x = crossX[i];
                var d = crossDir[i];
                var j = i;
                while (j >= gap && crossX[j - gap] > x)
                {
                    crossX[j] = crossX[j - gap];
                    crossDir[j] = crossDir[j - gap];
                    j -= gap;
                }

                crossX[j] = x;
                crossDir[j] = d;
            }
        }
    }

    private readonly record struct Edge(float X0, float Y0, float Y1, float Slope, int Dir);
}
