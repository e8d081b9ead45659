using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// Base of the joints. A joint sits on an object with a <see cref="Rigidbody2D"/> and ties that body
/// to <see cref="ConnectedBody"/>, or to a fixed point of the world when there is none. The solver
/// joint exists while the component is live and both bodies exist; switching the component on
/// takes the bodies' relative pose of that moment as the joint's rest pose.
/// </summary>
public abstract class Joint2D : Component
{
    private Rigidbody2D? connectedBody;
    private bool enableCollision;
    private bool rebuild;
    private float referenceAngle;

    /// <summary>The other body, or null to hold on to the world.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => connectedBody;
        set
        {
            if (connectedBody == value)
            {
                return;
            }

            connectedBody = value;
            Configure();
            MarkRebuild();
        }
    }

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool EnableCollision
    {
        get => enableCollision;
        set
        {
            if (enableCollision != value)
            {
                enableCollision = value;
                MarkRebuild();
            }
        }
    }

    /// <summary>The body on this joint's own object.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponent<Rigidbody2D>();

    /// <summary>This body's turn relative to the connected body when the joint took its rest pose, in degrees.</summary>
    public float ReferenceAngle => referenceAngle;

    internal PhysicsWorld2D? World { get; private set; }

    internal Joint? Solver { get; private set; }

    internal bool Queued { get; set; }

    /// <summary>Makes the solver joint between this object's body and the other body (the world's anchor body when not connected).</summary>
    internal abstract Joint Create(Body own, Body other);

    /// <summary>Copies motor, limit and spring settings onto the solver joint.</summary>
    internal virtual void ApplySettings(Joint joint)
    {
    }

    /// <summary>Takes the rest pose from where the bodies are now.</summary>
    internal virtual void Configure() =>
        referenceAngle = Mathf.WrapAngle(WorldFrame.Of(Transform).Angle - ConnectedFrame().Angle);

    internal bool Uses(Body body) => Solver != null && (Solver.BodyA == body || Solver.BodyB == body);

    internal override void EngineEnable()
    {
        World = Runtime.Physics;
        World.Register(this);
        Configure();
        MarkRebuild();
    }

    internal override void EngineDisable()
    {
        World?.Unregister(this);
        World?.MarkDirty(this);
    }

    /// <summary>Adds, replaces or removes the solver joint as the component and its bodies stand.</summary>
    internal void Sync()
    {
        var world = World!;
        var own = AttachedRigidbody;
        var ownBody = own is { IsLive: true } ? own.Body : null;
        var otherBody = connectedBody == null ? world.Ground : connectedBody.IsLive ? connectedBody.Body : null;
        var want = IsLive && ownBody != null && otherBody != null && ownBody != otherBody;
        if (Solver != null && (!want || rebuild || !Uses(ownBody!) || !Uses(otherBody!)))
        {
            Detach(requeue: false);
        }

        if (want && Solver == null)
        {
            rebuild = false;
            Solver = Create(ownBody!, otherBody!);
            Solver.CollideConnected = enableCollision;
            world.Aether.Add(Solver);
            ownBody!.Awake = true;
            otherBody!.Awake = true;
        }

        if (Solver != null)
        {
            ApplySettings(Solver);
        }
    }

    /// <summary>Removes the solver joint (before one of its bodies goes away, or to rebuild it).</summary>
    internal void Detach(bool requeue)
    {
        if (Solver == null)
        {
            return;
        }

        if (Solver.World != null)
        {
            World!.Aether.Remove(Solver);
        }

        Solver = null;
        if (requeue)
        {
            World?.MarkDirty(this);
        }
    }

    /// <summary>Settings changed: apply now if possible, else before the next step.</summary>
    protected void MarkChanged()
    {
        if (Solver != null && World is { IsLocked: false })
        {
            ApplySettings(Solver);
            return;
        }

        World?.MarkDirty(this);
    }

    /// <summary>The joint must be made again (new body, anchors or collision setting).</summary>
    protected void MarkRebuild()
    {
        rebuild = true;
        World?.MarkDirty(this);
    }

    /// <summary>The connected body's world frame (the world itself when not connected).</summary>
    private protected WorldFrame ConnectedFrame() => connectedBody != null ? WorldFrame.Of(connectedBody.Transform) : WorldFrame.Identity;

    /// <summary>A world point in a body's frame, where the body's frame is its transform's position and turn.</summary>
    private protected static Vector2 BodyLocal(WorldFrame frame, Vector2 world)
    {
        var d = world - frame.Origin;
        var r = -AetherConvert.ToRadians(frame.Angle);
        var c = MathF.Cos(r);
        var s = MathF.Sin(r);
        return new Vector2((d.X * c) - (d.Y * s), (d.X * s) + (d.Y * c));
    }

    /// <summary>
    /// The solver's reference angle for the stored rest pose: the same relative turn, taken with the
    /// bodies' current whole turns so that a wheel that has spun many times does not jump.
    /// </summary>
    protected float SolverReferenceAngle(Body own, Body other)
    {
        var actual = own.Rotation - other.Rotation;
        var offset = Mathf.DeltaAngle(referenceAngle, AetherConvert.ToDegrees(actual));
        return actual - AetherConvert.ToRadians(offset);
    }
}
