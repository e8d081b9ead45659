using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Missions;

/// <summary>
/// Runs missions and exams and owns the mission board. This version knows only the calls the
/// interface makes; no run can be started yet, so cancelling and restarting have nothing to do.
/// </summary>
public sealed partial class MissionManager : Component
{
    /// <summary>The open missing-materials panel, or null.</summary>
    public GameObject? missingMaterialsPanel;

    /// <summary>The open mission board, or null.</summary>
    public GameObject? missionPanel;

    public void MissionCancel()
    {
    }

    public void RestartGame()
    {
    }
}
