using HillHaul.Game.Content.Ui.Panels;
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

    protected override void Awake() => joystick = GetComponentInChildren<CraneJoystick>()!;

    protected override void Update()
    {
        var manager = joystick.craneManager;
        if (manager == null)
        {
            return;
        }

        joystick.SteerByKeys(MachineJoystick.KeyPush(Input));
        if (Input.WasPressed(Key.Space))
        {
            Press(CraneControlsPanelTemplate.TakeLoadButton);
        }

        if (Input.WasPressed(Key.Backspace))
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
