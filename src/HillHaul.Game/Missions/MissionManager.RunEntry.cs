namespace HillHaul.Game.Missions;

// The two pieces of the mission run the board needs until the run itself lands: the chosen row
// and the play button's way in. Only the run's first rule is here, that a mission whose loads or
// vehicles are missing opens the list of what is missing instead of starting.
public sealed partial class MissionManager
{
    /// <summary>Row index (mission number - 1) of the mission last chosen on the board.</summary>
    public int chosenMission;

    /// <summary>Starts the chosen mission; with <paramref name="restart"/> false (the board's play button) a mission that cannot be played yet lists what is missing.</summary>
    public void PlayInMission(bool restart)
    {
        if (!canPlay)
        {
            if (!restart)
            {
                InstantiateMissingMaterialsPanel();
            }
        }
    }
}
