using HillHaul.Game.Cargo;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// Works the wheels' axle motors. Braked: the roster brakes a vehicle by raising its wheels' drag
/// to 100; drag alone only slows a wheel that rolls down a slope to a creep, so a wheel whose
/// angular drag is at braking level is held at standstill against its axle with a torque well
/// above the tyres' grip, and the vehicle stays where it stands. Coasting: the wheels' driving
/// drag is far too small to stop a vehicle the player has let go of (it would roll on for tens of
/// units past a building), so while no pedal is held the axles slow the wheels' turn step by step,
/// as an engine holding back would, and a vehicle at its top speed on level ground comes to rest
/// in about <see cref="CoastSeconds"/>, empty or fully loaded. Any push of the pedals lets the
/// wheels turn free, so top speed and climbing keep all of the engine's force.
/// </summary>
internal sealed class WheelBrake : Component
{
    /// <summary>Angular drag from which a wheel counts as braked (driving drag is far below, braking drag is 100).</summary>
    public const float BrakingDrag = 50f;

    /// <summary>Most torque the clamped axle holds, well above what the tyres' grip can pass.</summary>
    public const float HoldingTorque = 5000f;

    /// <summary>Seconds a vehicle rolling at its top speed on level ground takes to come to rest with no pedal held.</summary>
    public const float CoastSeconds = 3f;

    /// <summary>The axles, one per wheel, in the order of the vehicle's wheels.</summary>
    public WheelJoint2D[] axles = [];

    /// <summary>Each wheel's tyre radius, in the order of <see cref="axles"/>.</summary>
    public float[] wheelRadii = [];

    /// <summary>The vehicle, whose pushes tell that a pedal is held.</summary>
    public CarController car = null!;

    private Hold[] held = [];

    private enum Hold
    {
        Free,
        Engine,
        Brake,
    }

    protected override void Awake() => held = new Hold[axles.Length];

    protected override void FixedUpdate()
    {
        // The pushes of the previous step (or of this one, ahead of it) count; a step without
        // any lets the engine hold back from the next.
        var driven = car.pedalHeld;
        car.pedalHeld = false;
        for (var i = 0; i < axles.Length; i++)
        {
            var axle = axles[i];
            var wheel = axle.ConnectedBody;
            var hold = wheel != null && wheel.AngularDrag >= BrakingDrag ? Hold.Brake : driven ? Hold.Free : Hold.Engine;
            if (hold == Hold.Engine && wheel != null)
            {
                Coast(i, axle, wheel, hold != held[i]);
            }
            else if (hold == Hold.Brake && held[i] != Hold.Brake)
            {
                axle.Motor = new JointMotor2D(0f, HoldingTorque);
            }

            if (hold != held[i])
            {
                held[i] = hold;
                axle.UseMotor = hold != Hold.Free;
                wheel?.WakeUp();
            }
        }
    }

    /// <summary>
    /// Aims the axle motor one coasting step slower than the wheel turns now; with the turn
    /// stopped it holds there. The torque it may use moves the vehicle with a full bed, so a
    /// load does not make the vehicle roll further, and stays far below the tyres' grip.
    /// </summary>
    private void Coast(int index, WheelJoint2D axle, Rigidbody2D wheel, bool starting)
    {
        var radius = index < wheelRadii.Length ? wheelRadii[index] : 0.5f;
        var deceleration = car.maxVelocity / CoastSeconds;
        var turn = wheel.AngularVelocity - car.carRb.AngularVelocity;
        var slowing = deceleration * GameTime.FixedStep / radius * (180f / MathF.PI);
        var speed = MathF.Abs(turn) <= slowing ? 0f : turn - (MathF.Sign(turn) * slowing);
        var motor = axle.Motor;
        if (starting || motor.MotorSpeed != speed)
        {
            axle.Motor = new JointMotor2D(speed, starting ? CoastTorque(radius, deceleration) : motor.MaxMotorTorque);
        }
    }

    /// <summary>
    /// The most axle torque one wheel spends coasting: its share of the force that slows the
    /// vehicle, its tipping body and a full bed, and spins its wheels down (a solid wheel adds
    /// half its mass on top of its weight).
    /// </summary>
    private float CoastTorque(float radius, float deceleration)
    {
        var mass = car.carRb.Mass + (LoadFootprint.MaxSolidLoads * LoadFootprint.SolidMaxMass);
        for (var i = 0; i < car.wheelsRb.Length; i++)
        {
            mass += car.wheelsRb[i].Mass * 1.5f;
        }

        if (car.trailer?.GetComponent<Rigidbody2D>() is { } tipper)
        {
            mass += tipper.Mass;
        }

        return deceleration * mass * radius / axles.Length;
    }
}
