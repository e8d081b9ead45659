using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// Clamps the wheels to their axles while they are braked. The roster brakes a vehicle by raising
/// its wheels' drag to 100; drag alone only slows a wheel that rolls down a slope to a creep, so a
/// wheel whose angular drag is at braking level also gets its axle motor held at standstill, and
/// the tyres' grip keeps the vehicle where it stands.
/// </summary>
internal sealed class WheelBrake : Component
{
    /// <summary>Angular drag from which a wheel counts as braked (driving drag is far below, braking drag is 100).</summary>
    public const float BrakingDrag = 50f;

    /// <summary>Most torque the clamped axle holds, well above what the tyres' grip can pass.</summary>
    public const float HoldingTorque = 5000f;

    public WheelJoint2D[] axles = [];

    private bool[] held = [];

    protected override void Awake()
    {
        held = new bool[axles.Length];
        for (var i = 0; i < axles.Length; i++)
        {
            axles[i].Motor = new JointMotor2D(0f, HoldingTorque);
        }
    }

    protected override void FixedUpdate()
    {
        for (var i = 0; i < axles.Length; i++)
        {
            var wheel = axles[i].ConnectedBody;
            var braked = wheel != null && wheel.AngularDrag >= BrakingDrag;
            if (braked != held[i])
            {
                held[i] = braked;
                axles[i].UseMotor = braked;
                wheel?.WakeUp();
            }
        }
    }
}
