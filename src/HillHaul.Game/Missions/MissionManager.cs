using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Missions;

/// <summary>
/// Runs missions and licence exams, one at a time, and owns the mission board. The catalogue's
/// tables, the board, the missing-materials list and the run each have their own part.
/// </summary>
public sealed partial class MissionManager : Component
{
    /// <summary>The open missing-materials panel, or null.</summary>
    public GameObject? missingMaterialsPanel;

    /// <summary>The open mission board, or null.</summary>
    public GameObject? missionPanel;
}
