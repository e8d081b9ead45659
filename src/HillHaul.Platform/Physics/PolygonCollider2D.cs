using System.Numerics;

namespace HillHaul.Platform.Physics;

/// <summary>
/// A filled outline of any shape, convex or not. On a moving body or as a trigger an outline the
/// solver cannot take whole (concave, or more than eight corners) is cut into convex pieces; as solid
/// static ground it becomes one closed line along the outline instead, which lets wheels roll across
/// it without catching on inner seams (things that end up inside that line are not pushed out).
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private readonly List<Vector2> shifted = [];
    private Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline in the object's local space, in order (either winding); a copy is kept.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])points.Clone();
        set
        {
            points = (Vector2[])value.Clone();
            MarkShapeDirty();
        }
    }

    public int PointCount => points.Length;

    internal override void AddShapes(FixtureBuilder builder)
    {
        shifted.Clear();
        foreach (var p in points)
        {
            shifted.Add(p + Offset);
        }

        builder.AddOutline(shifted);
    }
}
