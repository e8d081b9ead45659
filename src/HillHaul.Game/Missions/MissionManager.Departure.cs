using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Missions;

// The departure barrier, which the loading stations lift once the last load is aboard.
public sealed partial class MissionManager
{
    /// <summary>The barrier that keeps the vehicle at the station while loading is incomplete or no run is under way.</summary>
    public GameObject? startMissionBlock;

    /// <summary>The last load has left its station: the vehicle may leave.</summary>
    public void UnlockDeparture() => startMissionBlock?.SetActive(false);
}
