using System.Numerics;

namespace HillHaul.Platform.Physics;

/// <summary>
/// A line through points in the object's local space: an open chain, or with <see cref="Loop"/> a
/// closed one. Its corners are smooth for whatever slides along it, so it suits ground profiles.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private readonly List<Vector2> shifted = [];
    private Vector2[] points = [new(-0.5f, 0f), new(0.5f, 0f)];
    private bool loop;

    /// <summary>The points in order; a copy is kept.</summary>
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

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            if (loop != value)
            {
                loop = value;
                MarkShapeDirty();
            }
        }
    }

    internal override void AddShapes(FixtureBuilder builder)
    {
        shifted.Clear();
        foreach (var p in points)
        {
            shifted.Add(p + Offset);
        }

        builder.AddChain(shifted, loop);
    }
}
