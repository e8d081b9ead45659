using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// A wheel on a sprung axle: sits on the chassis (this object's body) with the wheel as
/// <see cref="Joint2D.ConnectedBody"/>. The wheel turns freely and slides along the suspension direction
/// against a spring; an optional motor drives the wheel's turn relative to the chassis.
/// </summary>
public sealed class WheelJoint2D : AnchoredJoint2D
{
    private JointSuspension2D suspension = new(0.7f, 2f, 90f);
    private JointMotor2D motor = new(0f, 10000f);
    private bool useMotor;

    /// <summary>Spring and direction; read, change and assign back.</summary>
    public JointSuspension2D Suspension
    {
        get => suspension;
        set
        {
            var turned = value.Angle != suspension.Angle;
            suspension = value;
            if (turned)
            {
                MarkRebuild();
            }
            else
            {
                MarkChanged();
            }
        }
    }

    public bool UseMotor
    {
        get => useMotor;
        set
        {
            useMotor = value;
            MarkChanged();
        }
    }

    /// <summary>Wheel speed relative to the chassis in degrees per second, and the most torque.</summary>
    public JointMotor2D Motor
    {
        get => motor;
        set
        {
            motor = value;
            MarkChanged();
        }
    }

    /// <summary>How far the wheel has moved along the suspension from its rest point.</summary>
    public float JointTranslation
    {
        get
        {
            World?.Flush();
            return Solver is WheelJoint w ? w.JointTranslation : 0f;
        }
    }

    /// <summary>The wheel's turning speed relative to the chassis in degrees per second.</summary>
    public float JointSpeed
    {
        get
        {
            World?.Flush();
            return Solver is WheelJoint w ? AetherConvert.ToDegrees(w.JointSpeed) : 0f;
        }
    }

    internal override Joint Create(Body own, Body other)
    {
        var frame = OwnFrame();
        var turn = AetherConvert.ToRadians(frame.Angle + suspension.Angle);
        var axis = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        var anchorOnWheel = AutoConfigureConnectedAnchor ? BodyLocal(ConnectedFrame(), AnchorWorld()) : ConnectedLocalAnchor();
        return new WheelJoint(own, other, own.GetWorldPoint(OwnLocalAnchor().ToAether()), axis.ToAether(), true)
        {
            LocalAnchorA = OwnLocalAnchor().ToAether(),
            LocalAnchorB = anchorOnWheel.ToAether(),
        };
    }

    internal override void ApplySettings(Joint joint)
    {
        var w = (WheelJoint)joint;
        w.Frequency = suspension.Frequency;
        w.DampingRatio = suspension.DampingRatio;
        w.MotorEnabled = useMotor;
        w.MotorSpeed = AetherConvert.ToRadians(motor.MotorSpeed);
        w.MaxMotorTorque = motor.MaxMotorTorque;
    }
}
