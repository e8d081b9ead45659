using HillHaul.Platform.Input;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The keyboard on the plier's controls panel, doing what the on-screen controls do: the arrows
/// or W A S D push the joystick (one axis at a time, as the joystick itself), Q closes and E
/// opens the jaws while held, Backspace returns to the vehicle. A joystick held by the pointer
/// keeps the trolley; the keys wait until it is let go.
/// </summary>
public sealed class PlierKeys : Component
{
    public const Key CloseKey = Key.Q;
    public const Key OpenKey = Key.E;
    public const Key ReturnKey = Key.Backspace;

    /// <summary>Set when the plier is taken over.</summary>
    public PlierManager? plierManager;

    public PlierJoystick? plierJoystick;

    // Reads fields and keys only: this runs every frame.
    protected override void Update()
    {
        if (plierManager == null || plierJoystick == null || CoveredByPause())
        {
            return;
        }

        plierJoystick.SteerByKeys(MachineJoystick.KeyPush(Input));
        if (Input.WasPressed(CloseKey))
        {
            plierManager.PlierInsideStart();
        }
        else if (Input.WasReleased(CloseKey))
        {
            plierManager.PlierStop();
        }

        if (Input.WasPressed(OpenKey))
        {
            plierManager.PlierOutsideStart();
        }
        else if (Input.WasReleased(OpenKey))
        {
            plierManager.PlierStop();
        }

        if (Input.WasPressed(ReturnKey))
        {
            plierManager.SwitchToVehicle();
        }
    }

    /// <summary>The pause panel stops the play underneath; the keys must not work the plier behind it.</summary>
    private bool CoveredByPause() =>
        plierManager!.uiManager is { pausePanel: { IsDestroyed: false, IsDestroyPending: false } };
}
