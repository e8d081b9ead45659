/*
 * Turns a box's size and offset into a four-corner outline for the fixture builder; a changed size
 * only marks the shape dirty.
 */
using System.Numerics;

namespace HillHaul.Platform.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on the offset, turned and scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private readonly Vector2[] corners = new Vector2[4];
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size != value)
            {
                size = value;
                MarkShapeDirty();
            }
        }
    }

    internal override void AddShapes(FixtureBuilder builder)
    {
        var h = size * 0.5f;
        // Corners run counter-clockwise from the lower left: size (2, 1) at offset zero starts at
        // (-1, -0.5).
        corners[0] = Offset + new Vector2(-h.X, -h.Y);
        corners[1] = Offset + new Vector2(h.X, -h.Y);
        corners[2] = Offset + new Vector2(h.X, h.Y);
        corners[3] = Offset + new Vector2(-h.X, h.Y);
        builder.AddOutline(corners);
    }
}
