using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace HillHaul.Platform.Physics;

/// <summary>
/// Welds this object's body to the connected body (or the world) at the relative pose they have
/// when the joint is switched on or connected: both solver anchors sit on the same world point, so
/// the held body stays exactly where it was relative to the holder.
/// </summary>
public sealed class FixedJoint2D : AnchoredJoint2D
{
    private float frequency;
    private float dampingRatio;

    /// <summary>Spring stiffness in hertz; 0 holds rigidly.</summary>
    public float Frequency
    {
        get => frequency;
        set
        {
            frequency = MathF.Max(0f, value);
            MarkChanged();
        }
    }

    /// <summary>Damping of the spring, 0 to 1; used only with a frequency.</summary>
    public float DampingRatio
    {
        get => dampingRatio;
        set
        {
            dampingRatio = value;
            MarkChanged();
        }
    }

    internal override Joint Create(Body own, Body other)
    {
        var anchorOnOther = AutoConfigureConnectedAnchor ? BodyLocal(ConnectedFrame(), AnchorWorld()) : ConnectedLocalAnchor();
        return new WeldJoint(other, own, anchorOnOther.ToAether(), OwnLocalAnchor().ToAether(), false)
        {
            ReferenceAngle = SolverReferenceAngle(own, other),
        };
    }

    internal override void ApplySettings(Joint joint)
    {
        var weld = (WeldJoint)joint;
        weld.FrequencyHz = frequency;
        weld.DampingRatio = dampingRatio;
    }
}
