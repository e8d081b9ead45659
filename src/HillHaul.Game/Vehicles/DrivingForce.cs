using System.Numerics;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The push the forward and backward controls give a ground vehicle: a force along world x on
/// each wheel that touches ground, while the body is slower than the top speed (forward) or than
/// half of it (backward).
/// </summary>
public static class DrivingForce
{
    private const float ForwardScale = 50f;
    private const float BackwardScale = -25f;

    /// <summary>Wheel drag while braked.</summary>
    public const float BrakeDrag = 100f;

    /// <summary>Engine pitch at a speed: 0.8 standing, about 1.47 at top speed.</summary>
    public static float EnginePitch(float speed, float maxVelocity) => (speed / maxVelocity / 1.5f) + 0.8f;

    /// <summary>Share of the top speed that backing up may reach.</summary>
    public const float BackwardSpeedShare = 0.5f;

    /// <summary>The force on one wheel while driving forward.</summary>
    public static Vector2 Forward(float accelerationForce) => new(accelerationForce * GameTime.FixedStep * ForwardScale, 0f);

    /// <summary>The force on one wheel while backing up.</summary>
    public static Vector2 Backward(float accelerationForce) => new(accelerationForce * GameTime.FixedStep * BackwardScale, 0f);

    /// <summary>Whether the forward push still applies at this horizontal body speed.</summary>
    public static bool PushesForward(float velocityX, float maxVelocity) => velocityX < maxVelocity;

    /// <summary>Whether the backward push still applies at this horizontal body speed.</summary>
    public static bool PushesBackward(float velocityX, float maxVelocity) => velocityX > -BackwardSpeedShare * maxVelocity;

    /// <summary>
    /// One push: adds the force to every wheel on the ground if the body is below the limit for
    /// that direction. Returns the number of wheels pushed. Either way it marks the pedal as
    /// held on the vehicle, so its axles do not hold back while the engine pulls.
    /// </summary>
    public static int Push(CarController car, float maxVelocity, float accelerationForce, bool forward)
    {
        car.pedalHeld = true;
        var vx = car.carRb.Velocity.X;
        if (forward ? !PushesForward(vx, maxVelocity) : !PushesBackward(vx, maxVelocity))
        {
            return 0;
        }

        var force = forward ? Forward(accelerationForce) : Backward(accelerationForce);
        var pushed = 0;
        var wheels = car.wheelsRb;
        for (var i = 0; i < wheels.Length; i++)
        {
            if (car.wheelTriggers[i].onGround)
            {
                wheels[i].AddForce(force);
                pushed++;
            }
        }

        return pushed;
    }
}
