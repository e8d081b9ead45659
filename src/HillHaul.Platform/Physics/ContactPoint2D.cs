using System.Numerics;

namespace HillHaul.Platform.Physics;

/// <summary>One point where two colliders touch, as the receiving side sees it.</summary>
public readonly struct ContactPoint2D
{
    public ContactPoint2D(Vector2 point, Vector2 normal, float normalImpulse)
    {
        Point = point;
        Normal = normal;
        NormalImpulse = normalImpulse;
    }

    /// <summary>World position of the contact.</summary>
    public Vector2 Point { get; }

    /// <summary>Unit normal pointing from the other collider towards the receiving one.</summary>
    public Vector2 Normal { get; }

    /// <summary>The push the solver applied along the normal in the last step.</summary>
    public float NormalImpulse { get; }
}
