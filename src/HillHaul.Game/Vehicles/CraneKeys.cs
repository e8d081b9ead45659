using System.Numerics;
using HillHaul.Platform.Input;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The keyboard on the crane's controls panel: the arrows or W, A, S, D push the stick (one axis
/// at a time, as the stick itself decides), Space presses take-load and Backspace returns to the
/// vehicle. The two keys press the panel's own buttons, so a button that is locked stays locked
/// and whatever else listens to a button hears the key too.
/// </summary>
public sealed class CraneKeys : Component
{
    private CraneJoystick joystick = null!;
    private bool driving;
    private Vector2 lastKeys;

    protected override void Awake() => joystick = GetComponentInChildren<CraneJoystick>()!;

    protected override void Update()
    {
        var manager = joystick.craneManager;
        if (manager == null)
        {
            return;
        }

        var keys = KeyPush(Input);
        if (keys != Vector2.Zero)
        {
            if (!driving)
            {
                driving = true;
                joystick.SetInput(keys);
                manager.CraneStartMove();
            }
            else if (keys != lastKeys)
            {
                joystick.SetInput(keys);
            }
        }
        else if (driving)
        {
            driving = false;
            manager.CraneStopMove();
            joystick.Release();
        }

        lastKeys = keys;
        if (Input.WasPressed(Key.Space))
        {
            Press(TakeLoadButton);
        }

        if (Input.WasPressed(Key.Backspace) && Press(ReturnButton))
        {
            driving = false;
        }
    }

    /// <summary>The panel's take-load and return buttons.</summary>
    private const int TakeLoadButton = 0;

    private const int ReturnButton = 1;

    private bool Press(int index)
    {
        var button = GameObject.Button(index);
        if (!button.IsInteractable())
        {
            return false;
        }

        button.OnClick.Invoke();
        return true;
    }

    private static Vector2 KeyPush(InputState input)
    {
        var x = Axis(input, Key.Right, Key.D) - Axis(input, Key.Left, Key.A);
        var y = Axis(input, Key.Up, Key.W) - Axis(input, Key.Down, Key.S);
        return new Vector2(x, y);
    }

    private static float Axis(InputState input, Key arrow, Key letter) => input.IsHeld(arrow) || input.IsHeld(letter) ? 1f : 0f;
}
