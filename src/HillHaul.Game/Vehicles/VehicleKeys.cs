using System.Numerics;
using HillHaul.Platform.Input;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The keyboard and gamepad beside the on-screen controls, through the same operations: Left/A
/// and Right/D are the pedals, Up/W tips the body, the arrows or WASD steer the helicopter,
/// Space works its hook, Tab and Shift+Tab press the vehicle switch buttons. The keys reach the
/// controls only where a press would: while a panel lies over them (the pause panel, a message,
/// a result) they act as let go.
/// </summary>
public sealed class VehicleKeys : Component
{
    /// <summary>How far the pad's stick must lean to count as a pedal.</summary>
    public const float StickPedal = 0.5f;

    public VehicleManager vehicleManager = null!;

    private GameObject? panel;
    private RectTransform? probe;
    private bool forward;
    private bool backward;
    private bool tipping;

    protected override void Update()
    {
        var manager = vehicleManager;
        var current = manager.currentControlsPanel;
        if (current != panel)
        {
            // A new panel starts with nothing held; the old one's holds went with it.
            panel = current;
            probe = current?.GetComponentInChildren<Button>()?.GetComponent<RectTransform>();
            forward = backward = tipping = false;
        }

        if (current == null || manager.machineMode || !current.ActiveInHierarchy)
        {
            return;
        }

        var input = Input;
        if (manager.isHeliActive)
        {
            Fly(manager, input);
        }
        else
        {
            Drive(manager, input);
        }

        if ((input.WasPressed(Key.Tab) || input.WasPressed(GamepadButton.RightShoulder) || input.WasPressed(GamepadButton.LeftShoulder)) && Reachable())
        {
            // A run of two vehicles has only the one switch button; Tab then takes it as well.
            var previous = input.ShiftHeld || input.WasPressed(GamepadButton.LeftShoulder);
            Press(previous ? manager.prevVehicleButton : manager.nextVehicleButton ?? manager.prevVehicleButton);
        }
    }

    private void Drive(VehicleManager manager, InputState input)
    {
        var stick = input.LeftStick.X;
        var wantForward = input.IsHeld(Key.Right) || input.IsHeld(Key.D) || stick > StickPedal || input.IsHeld(GamepadButton.A);
        var wantBackward = !wantForward && (input.IsHeld(Key.Left) || input.IsHeld(Key.A) || stick < -StickPedal || input.IsHeld(GamepadButton.X));
        var canTip = manager.trailerButton != null && manager.trailerButton.ActiveSelf;
        var wantTip = canTip && (input.IsHeld(Key.Up) || input.IsHeld(Key.W) || input.IsHeld(GamepadButton.Y));
        if ((wantForward || wantBackward || wantTip) && !Reachable())
        {
            wantForward = wantBackward = wantTip = false;
        }

        if (wantForward != forward)
        {
            forward = wantForward;
            if (forward)
            {
                manager.ForwardButtonDown();
            }
            else
            {
                manager.ForwardButtonUp();
            }
        }

        if (wantBackward != backward)
        {
            backward = wantBackward;
            if (backward)
            {
                manager.BackwardButtonDown();
            }
            else
            {
                manager.BackwardButtonUp();
            }
        }

        if (wantTip != tipping)
        {
            tipping = wantTip;
            if (tipping)
            {
                manager.TrailerButtonDown();
            }
            else
            {
                manager.TrailerButtonUp();
            }
        }
    }

    private void Fly(VehicleManager manager, InputState input)
    {
        var keys = new Vector2(Axis(input, Key.Left, Key.A, Key.Right, Key.D), Axis(input, Key.Down, Key.S, Key.Up, Key.W));
        var stick = input.LeftStick;
        var steer = stick.LengthSquared() > keys.LengthSquared() ? stick : keys;
        var hook = input.WasPressed(Key.Space) || input.WasPressed(GamepadButton.A);
        if ((steer != Vector2.Zero || hook) && !Reachable())
        {
            (steer, hook) = (Vector2.Zero, false);
        }

        manager.helicopterJoystick?.SetExternalInput(steer);
        if (hook)
        {
            manager.HelicopterTakeLoad();
        }
    }

    /// <summary>Whether a press on the panel's first control would reach it now.</summary>
    private bool Reachable() => probe == null || PressReach.Reaches(Runtime.Ui, probe);

    /// <summary>
    /// Opposite keys held together cancel to 0.
    /// </summary>
    private static float Axis(InputState input, Key negative, Key negativeAlt, Key positive, Key positiveAlt)
    {
        var value = 0f;
        if (input.IsHeld(negative) || input.IsHeld(negativeAlt))
        {
            value -= 1f;
        }

        if (input.IsHeld(positive) || input.IsHeld(positiveAlt))
        {
            value += 1f;
        }

        return value;
    }

    private static void Press(GameObject? button)
    {
        // A hidden button is not pressed, so the keys switch only when the on-screen button could.
        if (button != null && button.ActiveInHierarchy)
        {
            button.GetComponent<Button>()?.OnClick.Invoke();
        }
    }
}
