using HillHaul.Platform.Physics;

namespace HillHaul.Game.Vehicles;

// The jaws: hinge motors drive them while a control is held and hold them where they stopped.
// Angles are in degrees from the jaws' build pose, which stands a little open.
public sealed partial class PlierManager
{
    /// <summary>Turning speed of a driven jaw, in degrees per second.</summary>
    public const float JawSpeed = 60f;

    /// <summary>How far a stopped jaw may give either way before its motor holds it.</summary>
    public const float HoldSlack = 2f;

    // A motor at its limit keeps pushing; the limits of each operation sit just past where the
    // jaws are meant to go, and stopping replaces them with a narrow band round the present angle.
    private static readonly JointAngleLimits2D Jaw1Closing = new(-20f, 65f);
    private static readonly JointAngleLimits2D Jaw2Closing = new(-65f, 20f);
    private static readonly JointAngleLimits2D Jaw1Opening = new(-25f, 60f);
    private static readonly JointAngleLimits2D Jaw2Opening = new(-60f, 25f);

    /// <summary>A close or open control is held.</summary>
    private bool jawsDriven;

    /// <summary>The close control went down: the jaws turn inwards and their grab areas come on.</summary>
    public void PlierInsideStart()
    {
        if (plier1Joint == null || plier2Joint == null)
        {
            return;
        }

        Drive(plier1Joint, Jaw1Closing, -JawSpeed);
        Drive(plier2Joint, Jaw2Closing, JawSpeed);
        jawsDriven = true;
        plierSound[1].Play();
        SetGrabAreas(true);
    }

    /// <summary>The open control went down: a held load is let go at once, then the jaws turn outwards.</summary>
    public void PlierOutsideStart()
    {
        if (plier1Joint == null || plier2Joint == null)
        {
            return;
        }

        LeaveLoad();
        Drive(plier1Joint, Jaw1Opening, JawSpeed);
        Drive(plier2Joint, Jaw2Opening, -JawSpeed);
        jawsDriven = true;
        plierSound[1].Play();
    }

    /// <summary>A jaw control was let go: each jaw is held within a little of where it is, and the grab areas go off.</summary>
    public void PlierStop()
    {
        if (plier1Joint == null || plier2Joint == null)
        {
            return;
        }

        Hold(plier1Joint);
        Hold(plier2Joint);
        jawsDriven = false;
        plierSound[1].Stop();
        plierSound[1].PlayOneShot(plierSounds[1]);
        SetGrabAreas(false);
    }

    /// <summary>Both jaws touch this granular load while closing: it is held where it is, relative to the trolley.</summary>
    public void JoinLoad(Collider2D loadCollider)
    {
        if (loadOn || loadJoint == null)
        {
            return;
        }

        var body = loadCollider.AttachedRigidbody;
        if (body == null)
        {
            return;
        }

        loadOn = true;
        loadJoint.Enabled = true;
        loadJoint.ConnectedBody = body;
        loadJoint.AutoConfigureConnectedAnchor = false;
    }

    /// <summary>Lets a held load go.</summary>
    public void LeaveLoad()
    {
        if (!loadOn)
        {
            return;
        }

        loadOn = false;
        if (loadJoint != null)
        {
            loadJoint.Enabled = false;
            loadJoint.ConnectedBody = null;
            loadJoint.AutoConfigureConnectedAnchor = true;
        }
    }

    private static void Drive(HingeJoint2D jaw, JointAngleLimits2D limits, float speed)
    {
        jaw.Limits = limits;
        jaw.UseLimits = true;
        var motor = jaw.Motor;
        motor.MotorSpeed = speed;
        jaw.Motor = motor;
        jaw.UseMotor = true;
    }

    private static void Hold(HingeJoint2D jaw)
    {
        var angle = jaw.JointAngle;
        Drive(jaw, new JointAngleLimits2D(angle - HoldSlack, angle + HoldSlack), 0f);
    }

    private void SetGrabAreas(bool on)
    {
        foreach (var area in plierTriggers)
        {
            area.Enabled = on;
        }
    }
}
