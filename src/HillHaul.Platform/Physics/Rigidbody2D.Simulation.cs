/*
 * Keeps a solver body, its component and the scene transform in agreement around each fixed step.
 * Sync makes or removes the body, then hands it the settings and everything requested while it
 * could not take them. PreStep turns transform edits and move requests into either a jump or a
 * velocity lasting one step; PostStep takes that velocity back and writes the solved pose out. The
 * synced fields hold the transform pose and version last agreed on, so the code's own writes are
 * not taken for outside moves. The written fields hold the solver pose last written, so a sleeping
 * body can be skipped.
 */
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Scenes;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

// How the component and its solver body keep in step with each other and with the transform.
public sealed partial class Rigidbody2D
{
    /// <summary>
    /// Set when the stored velocity and angularVelocity must still be copied to the body by
    /// ApplyPending.
    /// </summary>
    private bool velocitySet;
    private bool? awakeRequest;
    private AVector2 pendingForce;
    private float pendingTorque;
    private AVector2 pendingImpulse;
    private float pendingAngularImpulse;
    private bool teleportRequested;
    private Vector2 teleportPosition;
    private float teleportAngle;
    private bool moveRequested;
    private bool moveHasPosition;
    private bool moveHasRotation;
    private Vector2 movePosition;
    private float moveAngle;
    private bool moving;
    /// <summary>
    /// The body's own velocity from before a move; meaningful only while moving is true.
    /// </summary>
    private AVector2 restoreVelocity;
    private float restoreAngularVelocity;
    private int syncedVersion;
    private Vector2 syncedPosition;
    private float syncedAngle;
    /// <summary>
    /// In solver units (radians), unlike the synced pose, whose angle is in degrees.
    /// </summary>
    private AVector2 writtenPosition;
    private float writtenRotation;

    /// <summary>Brings the solver body in line with the component: made, updated or removed.</summary>
    internal void Sync()
    {
        var world = World!;
        if (!IsLive)
        {
            if (Body != null)
            {
                RemoveBody(world);
            }

            return;
        }

        if (Body == null)
        {
            CreateBody(world);
        }

        // Settings go first because a change of body type clears the forces the solver has
        // gathered; pushes applied earlier would be lost.
        ApplySettings();
        ApplyPending();
    }

    /// <summary>
    /// Writes only real changes to type, rotation lock and enabled state, as those also wake the
    /// body or mark its mass for recomputing. Damping depends on the step length, so Simulate calls
    /// this again when that changes.
    /// </summary>
    internal void ApplySettings()
    {
        var body = Body!;
        var type = ToAether(bodyType);
        if (body.BodyType != type)
        {
            body.BodyType = type;
            World!.MarkMassDirty(this);
        }

        body.LinearDamping = AetherConvert.DampingFor(drag, World!.StepTime);
        body.AngularDamping = AetherConvert.DampingFor(angularDrag, World.StepTime);
        // With any scale but 1 the solver's gravity is off and PreStep applies the scaled pull
        // itself; at scale 0 nothing replaces it.
        body.IgnoreGravity = gravityScale != 1f;
        body.IsBullet = isBullet;
        body.SleepingAllowed = sleepingAllowed;
        if (body.FixedRotation != freezeRotation)
        {
            body.FixedRotation = freezeRotation;
            body.Awake = true;
            World.MarkMassDirty(this);
        }

        if (body.Enabled != simulated)
        {
            body.Enabled = simulated;
            body.Awake = true;
        }
    }

    /// <summary>Mass from the colliders, then any override (the turning inertia scaled with it).</summary>
    internal void ApplyMass()
    {
        var body = Body;
        if (body == null || bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }

        body.ResetMassData();
        if (!useAutoMass)
        {
            var autoMass = body.Mass;
            var center = body.LocalCenter;
            var offset = (center.X * center.X) + (center.Y * center.Y);
            // The solver gives inertia about the body origin, so the part due to the centre's
            // offset is taken off before scaling. With automatic mass 2, squared offset 0.25 and
            // inertia 1.5, the own part is 1; an override of 6 gives 1 * 6 / 2 + 6 * 0.25 = 4.5.
            var ownInertia = body.Inertia - (autoMass * offset);
            // Mass is set before inertia because the solver's inertia setter subtracts the offset
            // part using the current mass.
            body.Mass = mass;
            if (!freezeRotation && ownInertia > 0f)
            {
                body.Inertia = (ownInertia * mass / autoMass) + (mass * offset);
            }
        }

        // The centre override comes last, since the inertia above was worked out around the
        // colliders' centre.
        if (centerOfMass is { } c)
        {
            body.LocalCenter = c.ToAether();
        }
    }

    /// <summary>Before the step: follow code moves of the transform, start requested moves, gravity scale.</summary>
    internal void PreStep(float dt)
    {
        var body = Body!;
        if (!body.Enabled)
        {
            return;
        }

        var version = TransformVersion();
        // The version is a cheap first test; only a changed world pose counts as a move. Static
        // and sleeping bodies, which PostStep skips, follow a moved parent through here.
        if (version != syncedVersion)
        {
            syncedVersion = version;
            var frame = WorldFrame.Of(Transform);
            if (frame.Origin != syncedPosition || frame.Angle != syncedAngle)
            {
                // A short kinematic move becomes a velocity, so the solver sees motion instead of
                // a jump. Other cases teleport without writing the transform, which already holds
                // the pose.
                if (bodyType == RigidbodyType2D.Kinematic && FollowTransformByVelocity && WithinOneStep(body, frame.Origin, frame.Angle))
                {
                    moveRequested = moveHasPosition = moveHasRotation = true;
                    movePosition = frame.Origin;
                    moveAngle = frame.Angle;
                    syncedPosition = frame.Origin;
                    syncedAngle = frame.Angle;
                }
                else
                {
                    Teleport(frame.Origin, frame.Angle, writeTransform: false);
                }
            }
        }

        if (moveRequested)
        {
            if (WithinOneStep(body, moveHasPosition ? movePosition : body.Position.ToNumerics(), moveHasRotation ? moveAngle : AetherConvert.ToDegrees(body.Rotation)))
            {
                StartMove(body, dt);
            }
            else
            {
                // The solver caps how far a body goes in one step; a longer move is a jump.
                moveRequested = false;
                Teleport(
                    moveHasPosition ? movePosition : body.Position.ToNumerics(),
                    moveHasRotation ? moveAngle : AetherConvert.ToDegrees(body.Rotation),
                    writeTransform: true);
                moveHasPosition = moveHasRotation = false;
            }
        }

        // Read after StartMove, so during a move this is the carrying velocity.
        PreStepVelocity = body.LinearVelocity.ToNumerics();
        // Applying a force wakes a body, so sleeping ones are left out or they would never stay
        // asleep.
        if (gravityScale != 1f && gravityScale != 0f && bodyType == RigidbodyType2D.Dynamic && body.Awake)
        {
            body.ApplyForce(World!.Aether.Gravity * (gravityScale * body.Mass), body.WorldCenter);
        }
    }

    /// <summary>After the step: end a move, then write the pose to the transform (parents come first).</summary>
    internal void PostStep()
    {
        var body = Body!;
        if (!body.Enabled)
        {
            return;
        }

        // Restoring drops the carrying velocity together with whatever the step did to it.
        if (moving)
        {
            moving = false;
            body.LinearVelocity = restoreVelocity;
            body.AngularVelocity = restoreAngularVelocity;
        }

        if (bodyType == RigidbodyType2D.Static)
        {
            return;
        }

        var p = body.Position;
        var r = body.Rotation;
        // A body that moved and fell asleep in this step still differs from the written pose, so
        // its final pose is written once.
        if (!body.Awake && p == writtenPosition && r == writtenRotation)
        {
            return;
        }

        WriteTransform(p.ToNumerics(), AetherConvert.ToDegrees(r));
        writtenPosition = p;
        writtenRotation = r;
    }

    private void CreateBody(PhysicsWorld2D world)
    {
        var frame = WorldFrame.Of(Transform);
        Body = world.Aether.CreateBody(frame.Origin.ToAether(), AetherConvert.ToRadians(frame.Angle), ToAether(bodyType));
        Body.Tag = this;
        syncedPosition = frame.Origin;
        syncedAngle = frame.Angle;
        syncedVersion = TransformVersion();
        writtenPosition = Body.Position;
        writtenRotation = Body.Rotation;
        // Makes ApplyPending give the new body the stored velocity, including one RemoveBody
        // saved.
        velocitySet = true;
        world.OnBodyCreated(this);
    }

    private void RemoveBody(PhysicsWorld2D world)
    {
        var body = Body!;
        velocity = body.LinearVelocity.ToNumerics();
        angularVelocity = AetherConvert.ToDegrees(body.AngularVelocity);
        moving = false;
        world.OnBodyRemoving(this);
        world.Aether.Remove(body);
        Body = null;
    }

    /// <summary>
    /// Order matters: a set velocity overwrites, so it precedes impulses (velocity 3, then impulse
    /// 4 on mass 2, gives 5). The teleport precedes forces so that they act at the new centre. The
    /// awake request comes last, or the wake-up in Teleport would undo a request to sleep.
    /// </summary>
    private void ApplyPending()
    {
        var body = Body!;
        if (velocitySet)
        {
            velocitySet = false;
            body.LinearVelocity = velocity.ToAether();
            body.AngularVelocity = AetherConvert.ToRadians(angularVelocity);
        }

        if (teleportRequested)
        {
            teleportRequested = false;
            Teleport(teleportPosition, teleportAngle, writeTransform: true);
        }

        if (pendingForce != AVector2.Zero || pendingTorque != 0f)
        {
            body.ApplyForce(pendingForce, body.WorldCenter);
            body.ApplyTorque(pendingTorque);
            pendingForce = AVector2.Zero;
            pendingTorque = 0f;
        }

        if (pendingImpulse != AVector2.Zero || pendingAngularImpulse != 0f)
        {
            body.ApplyLinearImpulse(pendingImpulse);
            body.ApplyAngularImpulse(pendingAngularImpulse);
            pendingImpulse = AVector2.Zero;
            pendingAngularImpulse = 0f;
        }

        if (awakeRequest is { } awake)
        {
            awakeRequest = null;
            body.Awake = awake;
        }
    }

    /// <summary>Keeps pushes asked for while the body cannot take them; a point push becomes force plus torque.</summary>
    private void Pend(Vector2 amount, Vector2? at, float torque, ForceMode2D mode)
    {
        var turn = torque;
        if (at is { } point)
        {
            // The arm is measured now, from the centre of mass, or from the transform's origin
            // while there is no body. An arm of (2, 0) and a push of (0, 3) add a turn of 2 * 3 -
            // 0 * 0 = 6.
            var arm = point - (Body?.WorldCenter.ToNumerics() ?? WorldFrame.Of(Transform).Origin);
            turn += (arm.X * amount.Y) - (arm.Y * amount.X);
        }

        if (mode == ForceMode2D.Impulse)
        {
            pendingImpulse += amount.ToAether();
            pendingAngularImpulse += turn;
        }
        else
        {
            pendingForce += amount.ToAether();
            pendingTorque += turn;
        }

        World?.MarkDirty(this);
    }

    /// <summary>
    /// Acts at once when the body is ready; otherwise the latest request replaces earlier ones and
    /// waits for ApplyPending. Without a body the transform is written right away, so CreateBody
    /// starts from the new pose.
    /// </summary>
    private void RequestTeleport(Vector2 position, float angle)
    {
        if (Ready)
        {
            Teleport(position, angle, writeTransform: true);
            return;
        }

        teleportRequested = true;
        teleportPosition = position;
        teleportAngle = angle;
        if (Body == null)
        {
            WriteTransform(position, angle);
        }

        World?.MarkDirty(this);
    }

    /// <summary>Puts the body at a pose at once, keeping its whole turns so joint angles stay continuous.</summary>
    private void Teleport(Vector2 position, float angle, bool writeTransform)
    {
        var body = Body!;
        // Only the shortest turn is added: a body at 370 degrees sent to 20 ends at 380, not 20.
        var turn = AetherConvert.ToRadians(Mathf.DeltaAngle(AetherConvert.ToDegrees(body.Rotation), angle));
        var target = position.ToAether();
        body.SetTransform(ref target, body.Rotation + turn);
        body.Awake = true;
        if (writeTransform)
        {
            WriteTransform(position, angle);
        }
        else
        {
            // PreStep has already stored the version, so only the pose is recorded here.
            syncedPosition = position;
            syncedAngle = angle;
        }

        writtenPosition = body.Position;
        writtenRotation = body.Rotation;
        if (bodyType == RigidbodyType2D.Static)
        {
            World!.WakeContacts(body);
        }
    }

    /// <summary>Sets the velocities that carry the body to the move target in one step; they are undone after it.</summary>
    private void StartMove(nkast.Aether.Physics2D.Dynamics.Body body, float dt)
    {
        moveRequested = false;
        // If an earlier move has not been ended, the body still has its carrying velocity, which
        // must not be saved as its own.
        if (!moving)
        {
            restoreVelocity = body.LinearVelocity;
            restoreAngularVelocity = body.AngularVelocity;
        }

        var rotation = body.Rotation;
        var targetRotation = moveHasRotation
            ? rotation + AetherConvert.ToRadians(Mathf.DeltaAngle(AetherConvert.ToDegrees(rotation), moveAngle))
            : rotation;
        var targetOrigin = moveHasPosition ? movePosition.ToAether() : body.Position;
        // Linear velocity moves the centre of mass, not the origin, so the target is where the
        // centre lies after the turn. Without a turn, 0.1 units in a step of 0.02 s needs a
        // velocity of 5.
        var targetCenter = targetOrigin + Rotate(body.LocalCenter, targetRotation);
        moveHasPosition = moveHasRotation = false;
        if (bodyType == RigidbodyType2D.Static)
        {
            return;
        }

        moving = true;
        body.LinearVelocity = (targetCenter - body.WorldCenter) / dt;
        body.AngularVelocity = (targetRotation - rotation) / dt;
        body.Awake = true;
    }

    /// <summary>Whether the solver can carry the body to the pose within one step (it caps a step's travel and turn).</summary>
    private static bool WithinOneStep(nkast.Aether.Physics2D.Dynamics.Body body, Vector2 position, float angle)
    {
        var travel = Vector2.Distance(body.Position.ToNumerics(), position);
        var turn = MathF.Abs(AetherConvert.ToRadians(Mathf.DeltaAngle(AetherConvert.ToDegrees(body.Rotation), angle)));
        // The factor 0.9 keeps moves clear of the solver's caps, where a body would stop short of
        // its target.
        return travel < nkast.Aether.Physics2D.Settings.MaxTranslation * 0.9f && turn < nkast.Aether.Physics2D.Settings.MaxRotation * 0.9f;
    }

    private void WriteTransform(Vector2 position, float angle)
    {
        // PreStep compares poses exactly, so the values Place hands back are kept, not the
        // arguments. The version is read after the write, or the next PreStep would see a change.
        WorldFrame.Place(Transform, position, angle, out syncedPosition, out syncedAngle);
        syncedVersion = TransformVersion();
    }

    /// <summary>
    /// Sums over the ancestors too, so a parent's change shows in its children. The 1 per level
    /// makes gaining a parent of version 0 count: 5 + 1 = 6 becomes 7. Overflow may wrap, as sums
    /// are only compared for equality.
    /// </summary>
    private int TransformVersion()
    {
        var sum = 0;
        for (Transform? t = Transform; t != null; t = t.Parent)
        {
            sum = unchecked(sum + t.Version + 1);
        }

        return sum;
    }
}
