using System.Collections;
using System.Numerics;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Vehicles;

// The trolley: the joystick runs it along the bridge or raises and lowers the bridge with it.
public sealed partial class PlierManager
{
    /// <summary>How far the trolley runs along the bridge, in its local x.</summary>
    public const float MinX = -4.5f;

    public const float MaxX = 12.6f;

    /// <summary>How far the bridge rises and falls with the trolley, in the trolley's local y.</summary>
    public const float MinY = -1.3f;

    public const float MaxY = 3.5f;

    /// <summary>The joystick went down: the motor runs and the trolley follows the push every physics step.</summary>
    public void PlierStartMove()
    {
        if (plierMovingPoint == null)
        {
            return;
        }

        plierSound[0].Play();
        StopRoutine(nameof(PlierMove));
        StartRoutine(nameof(PlierMove), PlierMove());
    }

    /// <summary>The joystick was let go: the trolley stops with the stop sound.</summary>
    public void PlierStopMove()
    {
        StopRoutine(nameof(PlierMove));
        plierSound[0].Stop();
        plierSound[0].PlayOneShot(plierSounds[1]);
    }

    /// <summary>
    /// One step of the push times the physics step at every physics step from the press on, so
    /// the speed does not depend on the frame rate. The limits are read before each step, so the trolley may pass
    /// one by at most a step. The trolley is kinematic: moving its transform carries its body
    /// there by velocity within the step, and a held load follows smoothly.
    /// </summary>
    private IEnumerator PlierMove()
    {
        var minX = currentPlier >= 0 && currentPlier < plierObjects.Count ? plierObjects[currentPlier].trolleyMinX : MinX;
        while (true)
        {
            yield return WaitForFixedStep.Instance;
            var trolley = plierMovingPoint!.Transform;
            var push = plierJoystick?.JoystickPosition() ?? Vector2.Zero;
            var local = trolley.LocalPosition;
            var target = trolley.Position + (new Vector3(push.X, push.Y, 0f) * GameTime.FixedStep);
            if ((push.X > 0f && local.X < MaxX) || (push.X < 0f && local.X > minX))
            {
                // The bridge is the trolley's child but stays where it is while the trolley runs along it.
                var beams = plierHorizontalBeams!.Transform;
                plierBeamsPos = beams.Position;
                trolley.Position = target;
                beams.Position = plierBeamsPos;
                plierSound[0].Pitch = 0.95f + (MathF.Abs(push.X) / 10f);
            }
            else if ((push.Y > 0f && local.Y < MaxY) || (push.Y < 0f && local.Y > MinY))
            {
                trolley.Position = target;
                plierSound[0].Pitch = 0.95f + (MathF.Abs(push.Y) / 10f);
            }
        }
    }
}
