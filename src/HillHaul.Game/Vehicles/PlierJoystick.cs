namespace HillHaul.Game.Vehicles;

/// <summary>The grab machine's on-screen stick: it drives the trolley through the plier manager that took the machine over.</summary>
public sealed class PlierJoystick : MachineJoystick
{
    /// <summary>Set when the plier is taken over.</summary>
    public PlierManager? plierManager;

    protected override void StartMove() => plierManager?.PlierStartMove();

    protected override void StopMove() => plierManager?.PlierStopMove();
}
