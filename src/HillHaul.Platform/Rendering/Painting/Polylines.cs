/*
 * Keeps the points of all figures in one flat list, with parallel lists for where each figure
 * starts and whether it is closed. A producer clears it, then begins, fills and ends figures, and
 * Figure slices one out by index.
 */
using System.Numerics;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>Figures made of straight segments only: what flattening and stroking produce. Reused between calls.</summary>
internal sealed class Polylines
{
    private readonly List<Vector2> points = [];
    private readonly List<int> starts = [];
    private readonly List<bool> closed = [];

    public int Count => starts.Count;

    public List<Vector2> Points => points;

    public void Clear()
    {
        points.Clear();
        starts.Clear();
        closed.Clear();
    }

    public void BeginFigure()
    {
        // Drops the previous figure if it got no points, so no two starts coincide.
        EndFigure(false);
        starts.Add(points.Count);
        closed.Add(false);
    }

    public void Add(Vector2 p)
    {
        if (starts.Count == 0)
        {
            BeginFigure();
        }

        points.Add(p);
    }

    /// <summary>Ends the figure being built; a figure of no points is dropped.</summary>
    public void EndFigure(bool close)
    {
        var last = starts.Count - 1;
        if (last < 0)
        {
            return;
        }

        if (starts[last] == points.Count)
        {
            starts.RemoveAt(last);
            closed.RemoveAt(last);
            return;
        }

        // The flag is only ever set here, so the EndFigure(false) of a later BeginFigure leaves a
        // closed figure closed.
        if (close)
        {
            closed[last] = true;
        }
    }

    public ReadOnlySpan<Vector2> Figure(int index)
    {
        var start = starts[index];
        var end = index + 1 < starts.Count ? starts[index + 1] : points.Count;
        // The span views the list's own storage, so adding points while holding it can leave it on
        // an outdated array.
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points).Slice(start, end - start);
    }

    public bool IsClosed(int index) => closed[index];
}
