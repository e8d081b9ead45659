using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Ui;
using HillHaul.Game.World;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Scenes;

/// <summary>The guide's scene references: the controllers it calls, its templates, and the station's building areas by slot.</summary>
public static class TutorialWiring
{
    /// <summary>What the guide needs of the interface: the controllers the interface has and the guide's templates.</summary>
    public static void WireInterface(UIManager ui)
    {
        var tutorial = ui.tutorialManager;
        tutorial.mainCanvas = ui.mainCanvas;
        tutorial.uiManager = ui;
        tutorial.missionManager = ui.missionManager;
        tutorial.vehicleManager = ui.vehicleManager;
        tutorial.craneManager = ui.craneManager;
        tutorial.itemsManager = ui.itemsManager.GameObject;
        tutorial.choosePanelPrefab = TipsQuestionPanelTemplate.Create();
        tutorial.arrowImagePrefab = TutorialArrowTemplate.WithBackdrop();
        tutorial.arrowNobgImagePrefab = TutorialArrowTemplate.WithoutBackdrop();
        tutorial.physicArrowObject = WorldArrowTemplate.Create();
        tutorial.infoPanelPrefabs = TipPanelTemplate.CreateAll();
        tutorial.helicopterTipPanelPrefab = HelicopterTipPanelTemplate.Create();
        tutorial.buildingIcons = [UiArt.ActionHome, UiArt.ActionGarage, UiArt.ActionBoard];
    }

    /// <summary>What the guide needs of the world: the route builder and the station's building areas by slot.</summary>
    public static void WireStation(UIManager ui, GameObject station, TerrainManager terrain)
    {
        var tutorial = ui.tutorialManager;
        tutorial.terrainManager = terrain;
        var slots = tutorial.stationTriggers;
        slots[TutorialManager.HomeSlot] = station.Transform.Find("Home/" + StationBuilder.HomeTrigger)?.GameObject;
        slots[TutorialManager.GarageSlot] = station.Transform.Find("Garage/" + StationBuilder.GarageTrigger)?.GameObject;
        slots[TutorialManager.BoardSlot] = station.Transform.Find("MissionBoard/" + StationBuilder.BoardTrigger)?.GameObject;
        slots[TutorialManager.CraneSlot] = ui.craneManager.craneObjects.Count > 0 ? ui.craneManager.craneObjects[0].craneTrigger : null;
        slots[TutorialManager.BeltSlot] = ui.beltController.beltTrigger;
    }
}
