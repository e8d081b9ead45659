using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Platform.Input;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The keyboard on the crane's controls panel: the arrows or W, A, S, D push the stick (one axis
/// at a time, as the stick itself decides), Space presses take-load and Backspace returns to the
/// vehicle. The two keys press the panel's own buttons, so a button that is locked stays locked
/// and whatever else listens to a button hears the key too. Like the pointer, the keys do not
/// reach the controls through a panel lying over them (the pause panel, a message, a result).
/// </summary>
public sealed class CraneKeys : Component
{
    private CraneJoystick joystick = null!;

    protected override void Awake() => joystick = GetComponentInChildren<CraneJoystick>()!;

    protected override void Update()
    {
        var manager = joystick.craneManager;
        if (manager == null)
        {
            return;
        }

        var push = MachineJoystick.KeyPush(Input);
        var take = Input.WasPressed(Key.Space);
        var back = Input.WasPressed(Key.Backspace);
        if ((push != Vector2.Zero || take || back) && !PressReach.Reaches(Runtime.Ui, joystick.rect))
        {
            (push, take, back) = (Vector2.Zero, false, false);
        }

        joystick.SteerByKeys(push);
        if (take)
        {
            Press(CraneControlsPanelTemplate.TakeLoadButton);
        }

        if (back)
        {
            Press(CraneControlsPanelTemplate.ReturnButton);
        }
    }

    private void Press(int index)
    {
        var button = GameObject.Button(index);
        if (button.IsInteractable())
        {
            button.OnClick.Invoke();
        }
    }
}
