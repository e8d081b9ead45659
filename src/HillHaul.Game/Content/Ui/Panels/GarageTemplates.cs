using HillHaul.Game.Content.Art;
using HillHaul.Game.Garage;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>What the garage is made of, as the scene sets it on the garage controller: its templates and pictures.</summary>
public static class GarageTemplates
{
    public static void Assign(GarageManager garage)
    {
        garage.garagePanelPrefab = GaragePanelTemplate.Create();
        garage.vehiclePanelPrefab = VehicleCardTemplate.Create();
        garage.choosePanelPrefab = GarageChoosePanelTemplate.Create();
        garage.vehicleImages = VehiclePictureTemplates.CreateAll();
        garage.distanceBetweenButtons = GaragePanelTemplate.CardSpacing;

        // Each tier's card shows the landscape its missions run through.
        garage.backgroundSprites = [.. MissionBoardPictures.Backgrounds];
        garage.powerLevelSprites = [.. UpgradeLevelArt.Levels];
    }
}
