using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Ui;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Pages of the mission board as the mission controller fills it, in English, German and
/// Russian: the grid after 29 won missions with the info panel of mission 30 in (a locked load
/// and a helicopter not bought yet), and the list of what is missing over it, with two licences
/// and one vehicle, its tallest common case.
/// </summary>
public static class BoardGallery
{
    private const int Won = 29;

    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        Page("board", GameLanguage.English, false),
        Page("board-missing", GameLanguage.English, true),
        Page("board", GameLanguage.German, false),
        Page("board-missing", GameLanguage.German, true),
        Page("board", GameLanguage.Russian, false),
        Page("board-missing", GameLanguage.Russian, true),
    ];

    private static GallerySheet Page(string panel, int language, bool missing) =>
        PanelGallery.Page(panel, language, (runtime, stage) => Fill(runtime, stage, language, missing));

    private static void Fill(GameRuntime runtime, GameObject stage, int language, bool missing)
    {
        var pictures = runtime.Rendering.Pictures;
        pictures.PaintOnce(nameof(StationArt), StationArt.Paint);
        pictures.PaintOnce(nameof(BackdropArt), BackdropArt.Paint);

        // The board shows the loads' own material icons and each vehicle's own portrait.
        pictures.PaintOnce(nameof(MaterialArt), MaterialArt.Paint);
        pictures.PaintOnce(nameof(VehicleArt), VehicleArt.Paint);
        var pose = stage.AddComponent<GalleryPose>();

        // A controller of its own, off the scene: the board needs only its tables and pictures.
        var missions = new GameObject("MissionManager").AddComponent<MissionManager>();
        MissionBoardTemplates.Assign(missions);
        var record = Progress();

        var board = missions.missionPanelPrefab.Build();
        board.Transform.SetParent(stage.Transform, false);
        missions.ShowBoard(board, record);
        missions.SelectMission(Won, record);

        // The flag set off the scene does not count: the page sets it again once it runs.
        pose.Flags.Add((missions.rightPanelAnimator!, MissionManager.ShowFlag));
        if (!missing)
        {
            return;
        }

        missions.missingLoads.Clear();
        missions.missingLoads.AddRange([6, 14]);
        var panel = missions.missingMaterialsPanelPrefab.Build();
        panel.Transform.SetParent(stage.Transform, false);
        missions.ShowMissingMaterials(panel.GetComponent<MissingMaterialsPanel>()!, language);
    }

    /// <summary>A player who has won the first 29 missions and owns the first two vehicles of the second tier, with materials 1 to 5 and 17.</summary>
    private static SerializationData Progress()
    {
        var record = new SerializationData { currentMission = Won };
        for (var v = 0; v < 5; v++)
        {
            record.vehicles[v] = true;
        }

        for (var m = 0; m < 5; m++)
        {
            record.materials[m] = true;
        }

        record.materials[16] = true;
        return record;
    }
}
