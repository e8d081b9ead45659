using HillHaul.Platform.Scenes;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// Base of the 2D colliders. A collider hangs its shapes on the nearest live <see cref="Rigidbody2D"/>
/// among its object and its parents (in that body's frame, keeping its relative pose and scale),
/// otherwise on a static body of its own. Shape changes while live rebuild it before the next step.
/// </summary>
public abstract class Collider2D : Component
{
    private bool isTrigger;
    private Vector2 offset;
    private float friction = 0.4f;
    private float bounciness;
    private float density = 1f;
    private int builtVersion;
    private Vector2 builtScale;
    private int ownVersion;
    private Vector2 ownPosition;
    private float ownAngle;

    /// <summary>Reports overlaps (trigger messages) instead of colliding.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger != value)
            {
                isTrigger = value;

                // Its touching pairs change kind: they end now and begin again as the other kind.
                if (IsLive)
                {
                    World?.Contacts.OnColliderRemoved(this);
                }

                MarkShapeDirty();
            }
        }
    }

    /// <summary>Shift of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            if (offset != value)
            {
                offset = value;
                MarkShapeDirty();
            }
        }
    }

    /// <summary>Surface friction (0.4 unless set); contacts mix it with the other side's.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            foreach (var f in Fixtures)
            {
                f.Friction = value;
            }
        }
    }

    /// <summary>Restitution: 0 does not bounce, 1 bounces back fully.</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = value;
            foreach (var f in Fixtures)
            {
                f.Restitution = value;
            }
        }
    }

    /// <summary>Mass per unit area, used when the body's mass comes from its colliders.</summary>
    public float Density
    {
        get => density;
        set
        {
            if (density != value)
            {
                density = value;
                MarkShapeDirty();
            }
        }
    }

    /// <summary>Lets a <see cref="SurfaceEffector2D"/> on this object drive what touches this collider.</summary>
    public bool UsedByEffector { get; set; }

    /// <summary>The live rigid body this collider belongs to, or null when it stands on its own.</summary>
    public Rigidbody2D? AttachedRigidbody => !IsLive ? null : Queued || FixtureBody == null ? FindRigidbody() : Attached;

    /// <summary>The world box around the collider's shapes (empty at its position when it has none).</summary>
    public Bounds2D Bounds
    {
        get
        {
            World?.Flush();
            var found = false;
            var min = Vector2.Zero;
            var max = Vector2.Zero;
            foreach (var f in Fixtures)
            {
                f.Body.GetTransform(out var xf);
                for (var i = 0; i < f.Shape.ChildCount; i++)
                {
                    f.Shape.ComputeAABB(out AABB box, ref xf, i);

                    // Polygons and lines carry a thin skin in the solver that is not part of the shape.
                    var skin = f.Shape is CircleShape ? 0f : f.Shape.Radius;
                    var lo = box.LowerBound.ToNumerics() + new Vector2(skin);
                    var hi = box.UpperBound.ToNumerics() - new Vector2(skin);
                    min = found ? Vector2.Min(min, lo) : lo;
                    max = found ? Vector2.Max(max, hi) : hi;
                    found = true;
                }
            }

            if (!found)
            {
                var p = Transform.Position2D;
                return new Bounds2D(p, p);
            }

            return new Bounds2D(min, max);
        }
    }

    internal PhysicsWorld2D? World { get; private set; }

    /// <summary>Creation order; pairs and messages are ordered by it.</summary>
    internal int Id { get; private set; }

    internal List<Fixture> Fixtures { get; } = [];

    internal Body? FixtureBody { get; private set; }

    internal Rigidbody2D? Attached { get; private set; }

    internal bool Queued { get; set; }

    /// <summary>The shapes must be built again at the next flush.</summary>
    internal bool ShapeQueued { get; set; }

    internal int FilterLayer { get; private set; }

    /// <summary>How many single-pair ignores name this collider.</summary>
    internal int IgnoreCount { get; set; }

    internal SurfaceEffector2D? Effector { get; set; }

    private Body? OwnBody { get; set; }

    /// <summary>Whether a world point lies inside one of the collider's shapes (lines contain nothing).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        World?.Flush();
        var p = point.ToAether();
        foreach (var f in Fixtures)
        {
            if (f.TestPoint(ref p))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds every collider this one touched (or overlapped) in the last physics step to <paramref name="results"/>; allocates nothing.</summary>
    public void GetContacts(List<Collider2D> results) => World?.Contacts.GetTouching(this, results);

    /// <summary>Whether this collider and the other touched (or overlapped) in the last physics step.</summary>
    public bool IsTouching(Collider2D other) => World != null && World.Contacts.IsTouching(this, other);

    /// <summary>Hands the collider's geometry, in its local space, to the builder.</summary>
    internal abstract void AddShapes(FixtureBuilder builder);

    /// <summary>Asks for the shapes to be built again before the next step.</summary>
    protected void MarkShapeDirty()
    {
        if (IsLive)
        {
            World?.MarkShapeDirty(this);
        }
    }

    internal override void EngineEnable()
    {
        World = Runtime.Physics;
        if (Id == 0)
        {
            Id = World.NextId();
        }

        Effector = null;
        var effector = GetComponent<SurfaceEffector2D>();
        if (effector is { IsLive: true })
        {
            Effector = effector;
        }

        World.MarkShapeDirty(this);
    }

    internal override void EngineDisable()
    {
        World?.Contacts.OnColliderRemoved(this);
        World?.MarkDirty(this);
    }

    internal override void EngineReparented() => World?.MarkShapeDirty(this);

    protected internal override void OnDestroy() => World?.Filter.Forget(this);

    /// <summary>Brings the fixtures in line with the component: built, rebuilt or gone.</summary>
    internal void Sync(bool shapeDirty)
    {
        var world = World!;
        if (!IsLive)
        {
            DestroyFixtures();
            DestroyOwnBody();
            return;
        }

        var rb = FindRigidbody();
        if (rb is { Body: null })
        {
            world.MarkDirty(this);
            return;
        }

        var target = rb?.Body ?? OwnBody;
        if (!shapeDirty && target != null && FixtureBody == target && Attached == rb)
        {
            return;
        }

        DestroyFixtures();
        Body body;
        Vector2 origin;
        float angle;
        bool staticGround;
        if (rb != null)
        {
            DestroyOwnBody();
            body = rb.Body!;
            var frame = WorldFrame.Of(rb.Transform);
            origin = frame.Origin;
            angle = frame.Angle;
            staticGround = rb.BodyType == RigidbodyType2D.Static;
        }
        else
        {
            body = EnsureOwnBody();
            PlaceOwnBody();
            origin = ownPosition;
            angle = ownAngle;
            staticGround = true;
        }

        world.Builder.Build(this, body, origin, angle, staticGround);
        FixtureBody = body;
        Attached = rb;
        FilterLayer = GameObject.Layer;
        (builtVersion, builtScale) = Placement();
        world.Built.Add(this);
        if (rb != null)
        {
            rb.Colliders.Add(this);
            world.MarkMassDirty(rb);
        }

        world.WakeAround(this);
    }

    /// <summary>Once a step: follows layer changes, moves of its own static body and moves relative to its body.</summary>
    internal void CheckPlacement()
    {
        var world = World!;
        if (GameObject.Layer != FilterLayer)
        {
            FilterLayer = GameObject.Layer;
            world.Refilter(this);
        }

        if (OwnBody != null)
        {
            if (ChainVersion(Transform, null) == ownVersion)
            {
                return;
            }

            if (PlaceOwnBody())
            {
                world.WakeAround(this);
            }
        }

        var (v, s) = Placement();
        if (v != builtVersion || s != builtScale)
        {
            world.MarkShapeDirty(this);
        }
    }

    /// <summary>Drops the fixtures (waking what rested on them). Also used when the body goes away.</summary>
    internal void DestroyFixtures()
    {
        var body = FixtureBody;
        if (body != null && body.World != null)
        {
            World!.WakeContacts(body, this);
            foreach (var f in Fixtures)
            {
                body.Remove(f);
            }
        }

        Fixtures.Clear();
        if (Attached != null)
        {
            Attached.Colliders.Remove(this);
            World!.MarkMassDirty(Attached);
        }

        if (body != null)
        {
            World!.Built.Remove(this);
        }

        Attached = null;
        FixtureBody = null;
    }

    /// <summary>The nearest live rigid body among this object and its parents.</summary>
    internal Rigidbody2D? FindRigidbody()
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody2D { IsLive: true } rb)
                {
                    return rb;
                }
            }
        }

        return null;
    }

    private static int ChainVersion(Transform? from, Transform? upTo)
    {
        var sum = 0;
        for (var t = from; t != null && t != upTo; t = t.Parent)
        {
            sum = unchecked(sum + t.Version + 1);
        }

        return sum;
    }

    /// <summary>What the built shapes depend on: the transforms between collider and body, and the body's scale.</summary>
    private (int Version, Vector2 Scale) Placement()
    {
        var bodyTransform = Attached?.Transform ?? Transform;
        var scale = Vector2.One;
        for (var t = bodyTransform; t != null; t = t.Parent)
        {
            scale *= new Vector2(t.LocalScale.X, t.LocalScale.Y);
        }

        return (ChainVersion(Transform, bodyTransform), scale);
    }

    private Body EnsureOwnBody()
    {
        if (OwnBody != null)
        {
            return OwnBody;
        }

        var frame = WorldFrame.Of(Transform);
        ownPosition = frame.Origin;
        ownAngle = frame.Angle;
        ownVersion = ChainVersion(Transform, null);
        OwnBody = World!.Aether.CreateBody(ownPosition.ToAether(), AetherConvert.ToRadians(ownAngle), BodyType.Static);
        OwnBody.Tag = this;
        return OwnBody;
    }

    /// <summary>Moves the own static body to where its transform now is; true if it moved.</summary>
    private bool PlaceOwnBody()
    {
        ownVersion = ChainVersion(Transform, null);
        var frame = WorldFrame.Of(Transform);
        if (frame.Origin == ownPosition && frame.Angle == ownAngle)
        {
            return false;
        }

        World!.WakeContacts(OwnBody!);
        ownPosition = frame.Origin;
        ownAngle = frame.Angle;
        var p = ownPosition.ToAether();
        OwnBody!.SetTransform(ref p, AetherConvert.ToRadians(ownAngle));
        return true;
    }

    private void DestroyOwnBody()
    {
        if (OwnBody == null)
        {
            return;
        }

        World!.Aether.Remove(OwnBody);
        OwnBody = null;
    }
}
