using HillHaul.Platform.Audio;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Vehicles;

/// <summary>A ground vehicle's parts: its wheels with their ground sensors, body, flap and tipping body.</summary>
public sealed class CarController : VehicleController
{
    /// <summary>The wheels, which take the driving force.</summary>
    public Rigidbody2D[] wheelsRb = [];

    /// <summary>One ground sensor per wheel, in the order of <see cref="wheelsRb"/>.</summary>
    public WheelTrigger[] wheelTriggers = [];

    /// <summary>The main body; its horizontal velocity is held against the top speed.</summary>
    public Rigidbody2D carRb = null!;

    /// <summary>
    /// Set by every push of the forward or backward control, also one the top speed cuts off;
    /// the axle motors read and clear it on each physics step and hold the wheels back gently
    /// while it stays clear.
    /// </summary>
    public bool pedalHeld;

    /// <summary>The wheels' drag while driving, restored when the brake is released.</summary>
    public float linearDrag;

    public float angularDrag;

    /// <summary>The cargo bed's flap; its "makeAlpha" parameter makes it see-through. Its parent is the cargo bed.</summary>
    public Animator flapAnimator = null!;

    /// <summary>The tipping body (tipping vehicles only).</summary>
    public GameObject? trailer;

    /// <summary>Hinge between the tipping body and the vehicle, with motor and limits (tipping vehicles only).</summary>
    public HingeJoint2D? trailerJoint;

    /// <summary>The tipping body's collider that is off while the body is raised (tipping vehicles only).</summary>
    public BoxCollider2D? trailerBlock;

    /// <summary>The tipping mechanism's sound (tipping vehicles only).</summary>
    public AudioSource? trailerSound;
}
