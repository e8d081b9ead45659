using HillHaul.Platform.Scenes;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// Pushes the <see cref="Rigidbody2D"/> on its own object every physics step while live: a world
/// force, a force in the body's own axes and a torque. Keeps the body awake while it pushes.
/// </summary>
public sealed class ConstantForce2D : Component
{
    /// <summary>Force in world axes, applied at the centre of mass.</summary>
    public Vector2 Force { get; set; }

    /// <summary>Force in the body's own axes, turned with it.</summary>
    public Vector2 RelativeForce { get; set; }

    /// <summary>Torque, counter-clockwise positive.</summary>
    public float Torque { get; set; }

    internal override void EngineEnable() => Runtime.Physics.Register(this);

    internal override void EngineDisable() => GameObject.Runtime?.Physics.Unregister(this);

    private Rigidbody2D? rigidbody;

    internal void Apply()
    {
        if (rigidbody is not { IsLive: true })
        {
            rigidbody = GetComponent<Rigidbody2D>();
        }

        var body = rigidbody?.Body;
        if (body == null || !body.Enabled)
        {
            return;
        }

        var force = Force;
        if (RelativeForce != Vector2.Zero)
        {
            var r = body.Rotation;
            var c = MathF.Cos(r);
            var s = MathF.Sin(r);
            force += new Vector2((RelativeForce.X * c) - (RelativeForce.Y * s), (RelativeForce.X * s) + (RelativeForce.Y * c));
        }

        if (force != Vector2.Zero)
        {
            body.ApplyForce(force.ToAether(), body.WorldCenter);
        }

        if (Torque != 0f)
        {
            body.ApplyTorque(Torque);
        }
    }
}
