using HillHaul.Platform.Scenes;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// Two colliders that touch (or overlap, if either is a trigger), with what their messages need.
/// Pairs and their collision objects are pooled so that steady play allocates nothing.
/// </summary>
internal sealed class ContactPair
{
    private readonly Vector2[] points = new Vector2[Collision2D.MaxContacts];
    private readonly Vector2[] normals = new Vector2[Collision2D.MaxContacts];
    private readonly float[] impulses = new float[Collision2D.MaxContacts];

    public long Key { get; private set; }

    /// <summary>The side made first (lower id).</summary>
    public Collider2D A { get; private set; } = null!;

    public Collider2D B { get; private set; } = null!;

    /// <summary>Object of A's rigid body when it is not A's own object; it hears A's messages too.</summary>
    public GameObject? BodyObjectA { get; private set; }

    public GameObject? BodyObjectB { get; private set; }

    public Rigidbody2D? BodyA { get; private set; }

    public Rigidbody2D? BodyB { get; private set; }

    public bool IsTrigger { get; private set; }

    public ContactPairState State { get; set; }

    /// <summary>The step in which the pair was last seen touching.</summary>
    public int Stamp { get; set; }

    public int PointCount { get; private set; }

    public Collision2D CollisionA { get; } = new();

    public Collision2D CollisionB { get; } = new();

    public void Start(long key, Collider2D a, Collider2D b)
    {
        Key = key;
        A = a;
        B = b;
        BodyA = a.AttachedRigidbody;
        BodyB = b.AttachedRigidbody;
        BodyObjectA = BodyA != null && BodyA.GameObject != a.GameObject ? BodyA.GameObject : null;
        BodyObjectB = BodyB != null && BodyB.GameObject != b.GameObject ? BodyB.GameObject : null;
        IsTrigger = a.IsTrigger || b.IsTrigger;
        State = ContactPairState.Starting;
        PointCount = 0;
    }

    public void ClearPoints() => PointCount = 0;

    /// <summary>Keeps a contact point; the normal points from A to B.</summary>
    public void AddPoint(Vector2 point, Vector2 normalAToB, float impulse)
    {
        if (PointCount >= points.Length)
        {
            return;
        }

        points[PointCount] = point;
        normals[PointCount] = normalAToB;
        impulses[PointCount] = impulse;
        PointCount++;
    }

    /// <summary>Fills the collision object one side receives.</summary>
    public Collision2D CollisionFor(bool sideA, Vector2 relativeVelocity, bool withPoints)
    {
        var collision = sideA ? CollisionA : CollisionB;
        collision.Set(sideA ? A : B, sideA ? BodyA : BodyB, sideA ? B : A, sideA ? BodyB : BodyA, relativeVelocity);
        if (withPoints)
        {
            for (var i = 0; i < PointCount; i++)
            {
                collision.AddContact(new ContactPoint2D(points[i], sideA ? -normals[i] : normals[i], impulses[i]));
            }
        }

        return collision;
    }

    public void Release()
    {
        A = null!;
        B = null!;
        BodyA = null;
        BodyB = null;
        BodyObjectA = null;
        BodyObjectB = null;
        CollisionA.Clear();
        CollisionB.Clear();
        State = ContactPairState.Done;
    }
}
