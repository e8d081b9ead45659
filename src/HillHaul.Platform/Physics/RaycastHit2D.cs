using System.Numerics;

namespace HillHaul.Platform.Physics;

/// <summary>The first thing a ray met; <see cref="Collider"/> is null when it met nothing.</summary>
public readonly struct RaycastHit2D
{
    public RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
    }

    public Collider2D? Collider { get; }

    /// <summary>World position where the ray met the surface.</summary>
    public Vector2 Point { get; }

    /// <summary>Surface normal at the hit.</summary>
    public Vector2 Normal { get; }

    /// <summary>Distance from the ray's origin to the hit.</summary>
    public float Distance { get; }

    /// <summary>Share of the cast length at which the hit lies.</summary>
    public float Fraction { get; }

    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    public bool Hit => Collider != null;
}
