namespace HillHaul.Game.Missions;

// What the result panels need of the run before the run itself is here: the material pictures of
// the mission tables, and the countdown's stop, which has no countdown to stop yet.
public sealed partial class MissionManager
{
    /// <summary>Picture names of the materials, material m at index m - 1.</summary>
    public List<string> materialSprites = [];

    public void TimeCounterStop()
    {
    }
}
