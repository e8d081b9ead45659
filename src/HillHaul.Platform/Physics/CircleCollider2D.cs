namespace HillHaul.Platform.Physics;

/// <summary>A circle of <see cref="Radius"/> around the offset; the larger axis scale of its object scales it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            if (radius != value)
            {
                radius = value;
                MarkShapeDirty();
            }
        }
    }

    internal override void AddShapes(FixtureBuilder builder) => builder.AddCircle(Offset, radius);
}
