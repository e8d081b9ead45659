using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace HillHaul.Platform.Physics;

/// <summary>
/// A hinge: the two bodies share the anchor point and turn freely about it. Angles are in degrees:
/// <see cref="JointAngle"/> is how far this object's body has turned, counter-clockwise, relative to
/// the connected body since the rest pose; a positive motor speed turns it that way. A motor that
/// reaches a limit keeps pushing against it until it is switched off.
/// </summary>
public sealed class HingeJoint2D : AnchoredJoint2D
{
    private bool useMotor;
    private bool useLimits;
    private JointMotor2D motor = new(0f, 10000f);
    private JointAngleLimits2D limits = new(0f, 359f);

    /// <summary>How near the solver's single-angle threshold a band counts as on it, in radians: well above rounding.</summary>
    private const float ThresholdRounding = 1e-5f;

    /// <summary>How much wider than that threshold such a band is made, in radians (about 0.006 degrees).</summary>
    private const float BandMargin = 1e-4f;

    public bool UseMotor
    {
        get => useMotor;
        set
        {
            useMotor = value;
            MarkChanged();
        }
    }

    /// <summary>Speed in degrees per second and the most torque; read, change and assign back.</summary>
    public JointMotor2D Motor
    {
        get => motor;
        set
        {
            motor = value;
            MarkChanged();
        }
    }

    public bool UseLimits
    {
        get => useLimits;
        set
        {
            useLimits = value;
            MarkChanged();
        }
    }

    /// <summary>The allowed range of <see cref="JointAngle"/> in degrees; read, change and assign back.</summary>
    public JointAngleLimits2D Limits
    {
        get => limits;
        set
        {
            limits = value;
            MarkChanged();
        }
    }

    /// <summary>Current angle in degrees from the rest pose (0 while the joint is not in the world).</summary>
    public float JointAngle
    {
        get
        {
            World?.Flush();
            return Solver is RevoluteJoint r ? AetherConvert.ToDegrees(r.JointAngle) : 0f;
        }
    }

    /// <summary>Current turning speed of the joint in degrees per second.</summary>
    public float JointSpeed
    {
        get
        {
            World?.Flush();
            return Solver is RevoluteJoint r ? AetherConvert.ToDegrees(r.JointSpeed) : 0f;
        }
    }

    internal override Joint Create(Body own, Body other)
    {
        var anchorOnOther = AutoConfigureConnectedAnchor ? BodyLocal(ConnectedFrame(), AnchorWorld()) : ConnectedLocalAnchor();
        return new RevoluteJoint(other, own, anchorOnOther.ToAether(), OwnLocalAnchor().ToAether(), false)
        {
            ReferenceAngle = SolverReferenceAngle(own, other),
        };
    }

    internal override void ApplySettings(Joint joint)
    {
        var r = (RevoluteJoint)joint;
        r.MotorEnabled = useMotor;
        r.MotorSpeed = AetherConvert.ToRadians(motor.MotorSpeed);
        r.MaxMotorTorque = motor.MaxMotorTorque;
        r.LimitEnabled = useLimits;
        var lo = AetherConvert.ToRadians(MathF.Min(limits.Min, limits.Max));
        var hi = AetherConvert.ToRadians(MathF.Max(limits.Min, limits.Max));

        // Aether takes a range narrower than twice its angular slop (4 degrees) for one angle and
        // pins the body at its lower end, which a tipping body's short rest range relies on. A
        // band of just that width (a stopped jaw held 2 degrees either way) sits on the threshold,
        // and rounding would decide whether the jaw stays or snaps 2 degrees on: it is made a hair
        // wider, so it is always a range.
        var threshold = 2f * Settings.AngularSlop;
        if (MathF.Abs(hi - lo - threshold) < ThresholdRounding)
        {
            var middle = (lo + hi) / 2f;
            lo = middle - ((threshold + BandMargin) / 2f);
            hi = middle + ((threshold + BandMargin) / 2f);
        }

        r.SetLimits(lo, hi);
    }
}
