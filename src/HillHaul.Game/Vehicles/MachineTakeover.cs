using HillHaul.Game.World;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// How a machine (a crane or a grab machine) takes the screen from the vehicle and gives it back.
/// The two differ only in their own parts; the hand-over around them is this one sequence.
/// </summary>
public static class MachineTakeover
{
    /// <summary>The newest registered machine whose area has the cargo bed in it, or -1 when none has.</summary>
    public static int LastActive<T>(List<T> machines, Func<T, bool> isActive)
    {
        for (var i = machines.Count - 1; i >= 0; i--)
        {
            if (isActive(machines[i]))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// The machine's panel replaces the vehicle's controls (the vehicle braked, its sound lowered),
    /// the camera glides to the moving part, the machine's area stops offering it and the bed's
    /// side fades so the load inside stays in sight.
    /// </summary>
    public static void TakeOver(VehicleManager vehicles, CameraFollow camera, GameObject panel, GameObject movingPart, ObjectType kind, GameObject area)
    {
        vehicles.SetMachineControls(panel);
        camera.SetTarget(movingPart, kind, true);
        area.SetActive(false);
        vehicles.MakeFlapAlpha();
    }

    /// <summary>The vehicle gets the screen back: released, its controls shown, the machine's area offering it again.</summary>
    public static void GiveBack(VehicleManager vehicles, GameObject? area)
    {
        vehicles.UnbrakeVehicle(true);
        vehicles.SetVehicle(true);
        area?.SetActive(true);
        vehicles.UnmakeFlapAlpha();
    }
}
