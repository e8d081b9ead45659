using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// A 2D rigid body on a scene object. Its solver body exists while the component is live (it is
/// made or removed with the queued changes, before the next step or query); before each
/// step a transform moved by code carries the body along (teleport, or for kinematic bodies a move
/// by velocity), after each step the body's pose is written back to the transform. Angles are in
/// degrees, drag has the meaning v / (1 + dt x drag) per step.
/// </summary>
public sealed partial class Rigidbody2D : Component
{
    private RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    private float mass = 1f;
    private bool useAutoMass = true;
    private float gravityScale = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private bool isBullet;
    private bool freezeRotation;
    private bool simulated = true;
    private bool sleepingAllowed = true;
    private Vector2 velocity;
    private float angularVelocity;
    private Vector2? centerOfMass;

    /// <summary>Dynamic, kinematic or static.</summary>
    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value)
            {
                return;
            }

            bodyType = value;
            World?.OnBodyTypeChanged(this);
            Refresh();
        }
    }

    /// <summary>The mass. Setting it overrides the mass that the colliders' density would give.</summary>
    public float Mass
    {
        get
        {
            if (!useAutoMass)
            {
                return mass;
            }

            World?.Flush();
            return Body?.Mass ?? mass;
        }

        set
        {
            mass = MathF.Max(value, 1e-4f);
            useAutoMass = false;
            World?.MarkMassDirty(this);
        }
    }

    /// <summary>True while the mass comes from the colliders; setting it true drops an override.</summary>
    public bool UseAutoMass
    {
        get => useAutoMass;
        set
        {
            useAutoMass = value;
            World?.MarkMassDirty(this);
        }
    }

    /// <summary>Share of the world's gravity this body feels.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = value;
            Refresh();
        }
    }

    /// <summary>Linear drag: each step the velocity is divided by 1 + dt x drag.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = MathF.Max(0f, value);
            Refresh();
        }
    }

    /// <summary>Angular drag, with the same meaning as <see cref="Drag"/>.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = MathF.Max(0f, value);
            Refresh();
        }
    }

    /// <summary>Swept collision against other moving bodies, for small fast things.</summary>
    public bool IsBullet
    {
        get => isBullet;
        set
        {
            isBullet = value;
            Refresh();
        }
    }

    /// <summary>Keeps the body from turning.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            if (freezeRotation == value)
            {
                return;
            }

            freezeRotation = value;
            Refresh();
            World?.MarkMassDirty(this);
        }
    }

    /// <summary>False takes the body out of the simulation (no contacts, no motion) without removing it.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            simulated = value;
            Refresh();
        }
    }

    /// <summary>Whether the body may fall asleep when it comes to rest.</summary>
    public bool SleepingAllowed
    {
        get => sleepingAllowed;
        set
        {
            sleepingAllowed = value;
            Refresh();
        }
    }

    /// <summary>
    /// Kinematic bodies only: when code moves this body's transform, the body travels there by
    /// velocity during the next step, so bodies jointed to it or resting on it follow. When false,
    /// such a move teleports it like any other body. A move longer than the solver lets a body go in
    /// one step (about 1.8 units or 80 degrees) is a jump and teleports in any case.
    /// </summary>
    public bool FollowTransformByVelocity { get; set; } = true;

    /// <summary>Velocity of the centre of mass in world units per second.</summary>
    public Vector2 Velocity
    {
        get => Ready || (Body != null && !velocitySet) ? Body!.LinearVelocity.ToNumerics() : velocity;
        set
        {
            velocity = value;
            if (Ready)
            {
                Body!.LinearVelocity = value.ToAether();
                return;
            }

            velocitySet = true;
            World?.MarkDirty(this);
        }
    }

    /// <summary>Turning speed in degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => Ready || (Body != null && !velocitySet) ? AetherConvert.ToDegrees(Body!.AngularVelocity) : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Ready)
            {
                Body!.AngularVelocity = AetherConvert.ToRadians(value);
                return;
            }

            velocitySet = true;
            World?.MarkDirty(this);
        }
    }

    /// <summary>World position of the body's origin (its object's position).</summary>
    public Vector2 Position
    {
        get => Body != null ? Body.Position.ToNumerics() : WorldFrame.Of(Transform).Origin;
        set => RequestTeleport(value, Rotation);
    }

    /// <summary>World turn in degrees.</summary>
    public float Rotation
    {
        get => Body != null ? Mathf.WrapAngle(AetherConvert.ToDegrees(Body.Rotation)) : WorldFrame.Of(Transform).Angle;
        set => RequestTeleport(Position, value);
    }

    /// <summary>Centre of mass relative to the body's origin, in the body's own (unscaled) axes. Setting it overrides the colliders'.</summary>
    public Vector2 CenterOfMass
    {
        get
        {
            World?.Flush();
            return Body?.LocalCenter.ToNumerics() ?? centerOfMass ?? Vector2.Zero;
        }

        set
        {
            centerOfMass = value;
            World?.MarkMassDirty(this);
        }
    }

    /// <summary>World position of the centre of mass.</summary>
    public Vector2 WorldCenterOfMass
    {
        get
        {
            World?.Flush();
            return Body?.WorldCenter.ToNumerics() ?? Position;
        }
    }

    /// <summary>True while the body exists and is awake.</summary>
    // Hides the lifecycle flag of the same name, which the engine only reads through the base type.
    public bool IsAwake => Body?.Awake ?? false;

    /// <summary>True while the body exists and sleeps.</summary>
    public bool IsSleeping => Body is { Awake: false };

    internal Body? Body { get; private set; }

    internal PhysicsWorld2D? World { get; private set; }

    internal int Id { get; private set; }

    /// <summary>Number of ancestors: bodies are written back parents first.</summary>
    internal int Depth { get; private set; }

    internal bool Queued { get; set; }

    internal bool MassQueued { get; set; }

    /// <summary>Colliders whose fixtures hang on this body.</summary>
    internal List<Collider2D> Colliders { get; } = [];

    /// <summary>Velocity just before the last step (for collision messages).</summary>
    internal Vector2 PreStepVelocity { get; private set; }

    private bool Ready => Body != null && World is { IsLocked: false };

    /// <summary>Wakes the body if it sleeps.</summary>
    public void WakeUp()
    {
        if (Ready)
        {
            Body!.Awake = true;
            return;
        }

        awakeRequest = true;
        World?.MarkDirty(this);
    }

    /// <summary>Puts the body to sleep now; it stops until something wakes it.</summary>
    public void Sleep()
    {
        if (Ready)
        {
            Body!.Awake = false;
            return;
        }

        awakeRequest = false;
        World?.MarkDirty(this);
    }

    /// <summary>Pushes the centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!Ready)
        {
            Pend(force, null, 0f, mode);
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            Body!.ApplyLinearImpulse(force.ToAether());
        }
        else
        {
            Body!.ApplyForce(force.ToAether(), Body.WorldCenter);
        }
    }

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!Ready)
        {
            Pend(force, position, 0f, mode);
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            Body!.ApplyLinearImpulse(force.ToAether(), position.ToAether());
        }
        else
        {
            Body!.ApplyForce(force.ToAether(), position.ToAether());
        }
    }

    /// <summary>Turns the body (counter-clockwise positive).</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!Ready)
        {
            Pend(Vector2.Zero, null, torque, mode);
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            Body!.ApplyAngularImpulse(torque);
        }
        else
        {
            Body!.ApplyTorque(torque);
        }
    }

    /// <summary>Velocity of a world point fixed to the body.</summary>
    public Vector2 GetPointVelocity(Vector2 worldPoint) =>
        Body?.GetLinearVelocityFromWorldPoint(worldPoint.ToAether()).ToNumerics() ?? Velocity;

    /// <summary>Moves the body to a position over the next step by velocity, so that what it carries follows (a move too long for one step teleports).</summary>
    public void MovePosition(Vector2 position)
    {
        moveRequested = true;
        moveHasPosition = true;
        movePosition = position;
    }

    /// <summary>Turns the body to an angle in degrees over the next step by angular velocity.</summary>
    public void MoveRotation(float angle)
    {
        moveRequested = true;
        moveHasRotation = true;
        moveAngle = angle;
    }

    internal override void EngineEnable()
    {
        World = Runtime.Physics;
        if (Id == 0)
        {
            Id = World.NextId();
        }

        Depth = CountDepth();
        World.MarkDirty(this);
    }

    internal override void EngineDisable() => World?.MarkDirty(this);

    internal override void EngineReparented()
    {
        Depth = CountDepth();
        World?.OnBodyReparented(this);
    }

    private int CountDepth()
    {
        var depth = 0;
        for (var t = Transform.Parent; t != null; t = t.Parent)
        {
            depth++;
        }

        return depth;
    }

    /// <summary>Applies a setting now if the body can take it, else before the next step.</summary>
    private void Refresh()
    {
        if (Ready)
        {
            ApplySettings();
            return;
        }

        World?.MarkDirty(this);
    }

    private static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };

    private static AVector2 Rotate(AVector2 v, float radians)
    {
        var c = MathF.Cos(radians);
        var s = MathF.Sin(radians);
        return new AVector2((v.X * c) - (v.Y * s), (v.X * s) + (v.Y * c));
    }
}
