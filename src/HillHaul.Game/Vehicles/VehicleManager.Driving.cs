using System.Collections;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Vehicles;

// The pedals, the tipping body, the brake and the engine's pitch. The driving and tipping
// routines step once per physics step, so the game drives the same at any frame rate.
public sealed partial class VehicleManager
{
    /// <summary>Tipping motor speed in degrees per second.</summary>
    public const float TrailerMotorSpeed = 10f;

    /// <summary>The body is raised far enough when its local rotation's z reaches this (about 88.85 degrees).</summary>
    public const float TrailerUpZ = 0.7f;

    /// <summary>The body is down when its local rotation's z is this or less (about 2.29 degrees).</summary>
    public const float TrailerDownZ = 0.02f;

    /// <summary>
    /// Hinge limit while tipping, set above the roughly 88.85 degrees at which TrailerUp cuts the
    /// motor.
    /// </summary>
    public const float TrailerRaisedLimit = 100f;
    public const float TrailerRestLimit = 2f;

    /// <summary>
    /// Stops the opposite routine first, so that holding both pedals never pushes both ways: the
    /// last one pressed wins.
    /// </summary>
    public void ForwardButtonDown()
    {
        StopRoutine(nameof(DriveBackward));
        StartRoutine(nameof(DriveForward), DriveForward());
    }

    public void ForwardButtonUp() => StopRoutine(nameof(DriveForward));

    public void BackwardButtonDown()
    {
        StopRoutine(nameof(DriveForward));
        StartRoutine(nameof(DriveBackward), DriveBackward());
    }

    public void BackwardButtonUp() => StopRoutine(nameof(DriveBackward));

    public void TrailerButtonDown()
    {
        if (trailerUp)
        {
            return;
        }

        // Set before the routine starts, because the loop in TrailerUp runs only while this is
        // true.
        trailerUp = true;
        StopRoutine(nameof(TrailerDown));
        StartRoutine(nameof(TrailerUp), TrailerUp());
        if (trailerBlock != null)
        {
            trailerBlock.Enabled = false;
        }
    }

    public void TrailerButtonUp()
    {
        if (!trailerUp)
        {
            return;
        }

        trailerUp = false;
        StopRoutine(nameof(TrailerUp));
        StartRoutine(nameof(TrailerDown), TrailerDown(releasedByPlayer: true));
        if (trailerBlock != null)
        {
            trailerBlock.Enabled = true;
        }
    }

    /// <summary>
    /// The tipping control was held as the controls left the screen (a switch, a machine, the end
    /// of a run): its release never comes, so the body comes down and the vehicle sound, lowered
    /// while tipping, comes back. The wheels and the flap are left as whoever took the screen set them.
    /// </summary>
    private void ReleaseTipping()
    {
        if (!trailerUp)
        {
            return;
        }

        trailerUp = false;
        StopRoutine(nameof(TrailerUp));
        StartRoutine(nameof(TrailerDown), TrailerDown(releasedByPlayer: false));
        if (trailerBlock != null)
        {
            trailerBlock.Enabled = true;
        }
    }

    /// <summary>Locks the wheels with a high drag (ground vehicles) and lowers the vehicle sound.</summary>
    public void BrakeVehicle()
    {
        uiManager.TurnDownVehicleSound();
        // With a helicopter active, wheelsRb may still hold an earlier car's wheels, so they are
        // left alone.
        if (ActiveIsGround)
        {
            SetWheelDrag(DrivingForce.BrakeDrag, DrivingForce.BrakeDrag);
        }
    }

    /// <summary>Gives the wheels their driving drag back; with <paramref name="withSound"/> also raises the vehicle sound.</summary>
    public void UnbrakeVehicle(bool withSound)
    {
        if (withSound)
        {
            uiManager.TurnUpVehicleSound();
        }

        if (ActiveIsGround)
        {
            SetWheelDrag(linearDrag, angularDrag);
        }
    }

    /// <summary>Engine pitch follows the speed on every physics step.</summary>
    protected override void FixedUpdate()
    {
        if (vehicles.Count == 0 || vehicleSound == null)
        {
            return;
        }

        float speed;
        if (isHeliActive)
        {
            speed = helicopterRb != null ? helicopterRb.Velocity.Length() : 0f;
        }
        else
        {
            // Only horizontal speed counts for a car, and its sign is dropped: reversing at -6
            // sounds like driving at 6.
            speed = carRb != null ? MathF.Abs(carRb.Velocity.X) : 0f;
        }

        vehicleSound.Pitch = DrivingForce.EnginePitch(speed, maxVelocity);
    }

    /// <summary>
    /// False when there is no active vehicle too, since the pattern does not match null.
    /// </summary>
    private bool ActiveIsGround => ActiveVehicle is { controlType: not ControlType.Helicopter };

    private void SetWheelDrag(float linear, float angular)
    {
        foreach (var wheel in wheelsRb)
        {
            wheel.Drag = linear;
            wheel.AngularDrag = angular;
        }
    }

    private IEnumerator DriveForward()
    {
        while (true)
        {
            yield return WaitForFixedStep.Instance;
            // Read again on each step, so the push follows whichever car is active now.
            if (activeCar != null)
            {
                DrivingForce.Push(activeCar, maxVelocity, accelerationForce, forward: true);
            }
        }
    }

    private IEnumerator DriveBackward()
    {
        while (true)
        {
            yield return WaitForFixedStep.Instance;
            if (activeCar != null)
            {
                DrivingForce.Push(activeCar, maxVelocity, accelerationForce, forward: false);
            }
        }
    }

    private IEnumerator TrailerUp()
    {
        var joint = trailerJoint;
        if (joint == null || trailer == null)
        {
            yield break;
        }

        SetMotorSpeed(joint, TrailerMotorSpeed);
        SetUpperLimit(joint, TrailerRaisedLimit);
        MakeFlapAlpha();
        BrakeVehicle();
        if (trailerSound != null)
        {
            trailerSound.Play();
            trailerSound.Pitch = 1.05f;
        }

        while (trailerUp && trailer != null && !trailer.IsDestroyed)
        {
            // Z is a quaternion component, the sine of half the angle for a turn about z. At 60
            // degrees it is 0.5 and the motor keeps running; at about 88.85 it reaches 0.7.
            if (trailer.Transform.LocalRotation.Z >= TrailerUpZ)
            {
                joint.UseMotor = false;
                yield break;
            }

            joint.UseMotor = true;
            yield return WaitForFixedStep.Instance;
        }
    }

    /// <summary>Lowers the body that was tipping; its vehicle may no longer be the active one by the time it is down.</summary>
    private IEnumerator TrailerDown(bool releasedByPlayer)
    {
        var joint = trailerJoint;
        var body = trailer;
        var sound = trailerSound;
        if (joint == null || body == null)
        {
            yield break;
        }

        SetMotorSpeed(joint, -TrailerMotorSpeed);
        if (releasedByPlayer)
        {
            UnmakeFlapAlpha();
            UnbrakeVehicle(true);
        }
        else
        {
            uiManager.TurnUpVehicleSound();
        }

        if (sound != null)
        {
            sound.Pitch = 0.95f;
        }

        while (!body.IsDestroyed && (!trailerUp || body != trailer))
        {
            if (body.Transform.LocalRotation.Z <= TrailerDownZ)
            {
                joint.UseMotor = false;
                SetUpperLimit(joint, TrailerRestLimit);
                sound?.Stop();
                yield break;
            }

            joint.UseMotor = true;
            yield return WaitForFixedStep.Instance;
        }
    }

    private static void SetMotorSpeed(HingeJoint2D joint, float speed)
    {
        // Reads the motor, changes its speed and assigns it back, so its other settings keep their
        // values.
        var motor = joint.Motor;
        motor.MotorSpeed = speed;
        joint.Motor = motor;
    }

    private static void SetUpperLimit(HingeJoint2D joint, float upper)
    {
        var limits = joint.Limits;
        limits.Max = upper;
        joint.Limits = limits;
    }
}
