using HillHaul.Game.Content.Art;
using HillHaul.Game.Missions;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>What the mission board is made of, as the scene sets it on the mission controller: its templates, pictures and colours.</summary>
public static class MissionBoardTemplates
{
    public static void Assign(MissionManager missions)
    {
        missions.missionPanelPrefab = MissionPanelTemplate.Create();
        missions.missionButtonPrefab = MissionButtonTemplate.Create();
        missions.missingMaterialsPanelPrefab = MissingMaterialsPanelTemplate.Create();
        missions.backgroundSprites = [.. MissionBoardPictures.Backgrounds];
        missions.materialSprites = [.. MissionBoardPictures.Materials];
        missions.vehicleSprites = [.. MissionBoardPictures.Vehicles];
        missions.missionButtonColors = [.. MissionPanelTemplate.ButtonColors];
    }
}
