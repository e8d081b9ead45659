using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Physics;

/// <summary>
/// What a collision message tells the receiving side. The engine reuses these objects from step to
/// step: read what you need inside the message and do not keep the object.
/// </summary>
public sealed class Collision2D
{
    /// <summary>Most contact points kept per message.</summary>
    public const int MaxContacts = 8;

    private readonly ContactPoint2D[] contacts = new ContactPoint2D[MaxContacts];

    internal Collision2D()
    {
    }

    /// <summary>The other side's collider.</summary>
    public Collider2D Collider { get; private set; } = null!;

    /// <summary>The receiving side's own collider.</summary>
    public Collider2D OtherCollider { get; private set; } = null!;

    /// <summary>The object of the other side's collider.</summary>
    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other side's rigid body, or null for a collider without one.</summary>
    public Rigidbody2D? Rigidbody { get; private set; }

    /// <summary>The receiving side's rigid body, or null.</summary>
    public Rigidbody2D? OtherRigidbody { get; private set; }

    /// <summary>The other side's velocity minus the receiving side's; on enter, as they met.</summary>
    public Vector2 RelativeVelocity { get; private set; }

    /// <summary>Number of contact points (none on exit).</summary>
    public int ContactCount { get; private set; }

    /// <summary>Contact point by index, 0 to ContactCount - 1.</summary>
    public ContactPoint2D GetContact(int index)
    {
        if ((uint)index >= (uint)ContactCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        return contacts[index];
    }

    internal void Set(Collider2D own, Rigidbody2D? ownBody, Collider2D other, Rigidbody2D? otherBody, Vector2 relativeVelocity)
    {
        OtherCollider = own;
        Collider = other;
        OtherRigidbody = ownBody;
        Rigidbody = otherBody;
        RelativeVelocity = relativeVelocity;
        ContactCount = 0;
    }

    internal void AddContact(in ContactPoint2D point)
    {
        if (ContactCount < MaxContacts)
        {
            contacts[ContactCount++] = point;
        }
    }

    internal void Clear()
    {
        Collider = null!;
        OtherCollider = null!;
        Rigidbody = null;
        OtherRigidbody = null;
        ContactCount = 0;
    }
}
