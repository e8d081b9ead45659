namespace HillHaul.Game.World;

/// <summary>
/// Told when the active vehicle first drives onto a mission's road; the vehicle roster shows a
/// mission's switch buttons from then on.
/// </summary>
public interface IRoadListener
{
    void DriveOnRoad();
}
