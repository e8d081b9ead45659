using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Missions;

// The departure barrier: a loading station lifts it once the last load of the run has left it.
public sealed partial class MissionManager
{
    /// <summary>The barrier that keeps the vehicle at the station until its loads are on board.</summary>
    public GameObject? startMissionBlock;

    public void UnlockDeparture() => startMissionBlock?.SetActive(false);
}
