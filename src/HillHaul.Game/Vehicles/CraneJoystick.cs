namespace HillHaul.Game.Vehicles;

/// <summary>The crane's on-screen stick: it drives the arm through the crane manager that took the crane over.</summary>
public sealed class CraneJoystick : MachineJoystick
{
    /// <summary>Set when the crane is taken over.</summary>
    public CraneManager? craneManager;

    protected override void StartMove() => craneManager?.CraneStartMove();

    protected override void StopMove() => craneManager?.CraneStopMove();
}
