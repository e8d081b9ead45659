using HillHaul.Platform.Input;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The keyboard on the crane's controls panel: the arrows or W, A, S, D push the stick (one axis
/// at a time, as the stick itself decides), Space presses take-load and Backspace returns to the
/// vehicle. It goes through the same operations as the on-screen controls.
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
            manager.TakeLoad();
        }

        if (Input.WasPressed(Key.Backspace))
        {
            manager.SwitchToVehicle();
        }
    }
}
