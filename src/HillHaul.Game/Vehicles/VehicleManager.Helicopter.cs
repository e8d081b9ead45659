using System.Collections;
using System.Numerics;
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Vehicles;

// Flying the helicopter: the joystick steers it inside the mission's corridor and under the
// height cap; let go, it eases back to its resting tilt and hangs there.
public sealed partial class VehicleManager
{
    /// <summary>No climbing at or above this world height.</summary>
    public const float HelicopterCeiling = 8f;

    /// <summary>Lean in degrees at full stick.</summary>
    public const float HelicopterLean = 10f;

    /// <summary>The tilt the helicopter settles to when the stick is let go.</summary>
    public const float HelicopterRestTilt = -4f;

    public void HelicopterStartMove()
    {
        StopRoutine(nameof(HelicopterSlowdown));
        StartRoutine(nameof(HelicopterMove), HelicopterMove());
    }

    public void HelicopterStopMove()
    {
        StopRoutine(nameof(HelicopterMove));
        StartRoutine(nameof(HelicopterSlowdown), HelicopterSlowdown());
    }

    public void HelicopterTakeLoad() => helicopterHandler?.TakeLoad();

    /// <summary>The force the stick asks for this step, after the ceiling and the corridor had their say.</summary>
    public Vector2 HelicopterForce(Vector2 stick, Vector2 position)
    {
        var scale = accelerationForce * 50f * GameTime.FixedStep;
        var fy = position.Y < HelicopterCeiling || stick.Y < 0f ? stick.Y * scale : 0f;
        var inside = position.X > heliBorderMin && position.X < heliBorderMax;
        var comingBack = (position.X > heliBorderMax && stick.X < 0f) || (position.X < heliBorderMin && stick.X > 0f);
        var fx = inside || comingBack ? stick.X * scale : 0f;
        return new Vector2(fx, fy);
    }

    private IEnumerator HelicopterMove()
    {
        var body = helicopterRb;
        if (body == null)
        {
            yield break;
        }

        body.FreezeRotation = false;
        body.WakeUp();
        while (body.GameObject is { IsDestroyed: false })
        {
            var stick = helicopterJoystick?.JoystickPosition() ?? Vector2.Zero;
            body.Rotation = BlendAngle(body.Rotation, stick.X * -HelicopterLean, 0.04f);
            if (body.Velocity.Length() < maxVelocity)
            {
                body.AddForce(HelicopterForce(stick, body.Position));
            }

            yield return WaitForFixedStep.Instance;
        }
    }

    private IEnumerator HelicopterSlowdown()
    {
        var body = helicopterRb;
        while (body != null && body.GameObject is { IsDestroyed: false })
        {
            var z = body.Transform.Rotation.Z;
            if (z <= -0.03f && z >= -0.05f)
            {
                body.FreezeRotation = true;
                yield break;
            }

            body.Rotation = BlendAngle(body.Rotation, HelicopterRestTilt, 0.05f);
            yield return WaitForFixedStep.Instance;
        }
    }

    /// <summary>A turn about z blended towards another by <paramref name="weight"/>, as a spherical blend of the two would.</summary>
    private static float BlendAngle(float current, float target, float weight) =>
        current + (Mathf.DeltaAngle(current, target) * weight);
}
