using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.World;

/// <summary>
/// Draws a terrain piece's ground body from its own physics outline: the polygon collider on the
/// same object is filled with one textured mesh, once, when the piece is created.
/// </summary>
public sealed class ColliderToMesh : Component
{
    /// <summary>The piece's ground outline; looked up on this object when the fill is built.</summary>
    public PolygonCollider2D? polyCol;

    /// <summary>Set on the template when the outline may start anywhere: it is first made to start at its top-left corner.</summary>
    public bool setPoints;

    /// <summary>Whether this piece has had its one build (fill, and rotation if asked for).</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>
    /// Builds the fill unless it has been built already. The piece's edge band calls this before it
    /// reads the outline, so the rotation always comes first whichever component wakes first.
    /// </summary>
    public void BuildOnce()
    {
        if (IsBuilt)
        {
            return;
        }

        IsBuilt = true;
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null)
        {
            renderer.SortingLayerName = GameLayers.Terrain;
        }

        polyCol ??= GetComponent<PolygonCollider2D>();
        if (polyCol != null)
        {
            RenderFill();
        }
    }

    /// <summary>Fills the outline with a mesh and hands it to the mesh filter on this object.</summary>
    public void RenderFill()
    {
        polyCol ??= GetComponent<PolygonCollider2D>();
        if (polyCol == null)
        {
            return;
        }

        if (setPoints)
        {
            SwitchPoints();
        }

        var mesh = OutlineMesh.Build("GroundFill", polyCol.Points);
        var filter = GetComponent<MeshFilter>();
        if (filter != null)
        {
            filter.Mesh = mesh;
        }
    }

    /// <summary>
    /// Rotates the outline's point list to start at its top-left corner (leftmost x, then highest y
    /// there) and writes it back to the collider on this object. Winding and shape are kept.
    /// </summary>
    public void SwitchPoints()
    {
        polyCol ??= GetComponent<PolygonCollider2D>();
        if (polyCol == null)
        {
            return;
        }

        var points = polyCol.Points;
        if (points.Length == 0)
        {
            return;
        }

        var start = TopLeftIndex(points);
        if (start == 0)
        {
            return;
        }

        var rotated = new Vector2[points.Length];
        Array.Copy(points, start, rotated, 0, points.Length - start);
        Array.Copy(points, 0, rotated, points.Length - start, start);
        polyCol.Points = rotated;
    }

    protected override void Awake() => BuildOnce();

    private static int TopLeftIndex(Vector2[] points)
    {
        // The searches start from the points themselves rather than from fixed bounds, so an
        // outline far to the right or far down still finds its own corner.
        var left = float.PositiveInfinity;
        foreach (var p in points)
        {
            left = MathF.Min(left, p.X);
        }

        var top = float.NegativeInfinity;
        foreach (var p in points)
        {
            if (p.X - left < 0.0001f)
            {
                top = MathF.Max(top, p.Y);
            }
        }

        var start = 0;
        for (var i = 0; i < points.Length; i++)
        {
            if (MathF.Abs(points[i].X - left) < 0.001f && MathF.Abs(points[i].Y - top) < 0.001f)
            {
                start = i;
            }
        }

        return start;
    }
}
