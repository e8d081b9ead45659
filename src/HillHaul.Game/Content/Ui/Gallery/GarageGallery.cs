using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Core;
using HillHaul.Game.Garage;
using HillHaul.Game.Ui;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Pages of the garage as the garage controller fills it, in English, German and Russian: the
/// first tier with one vehicle half upgraded, one just bought and the helicopter still for sale;
/// and the third tier, where the row opens after 45 won missions, with the question before an
/// upgrade over it (Russian widens its title).
/// </summary>
public static class GarageGallery
{
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        Page("garage", GameLanguage.English, false),
        Page("garage-confirm", GameLanguage.English, true),
        Page("garage", GameLanguage.German, false),
        Page("garage-confirm", GameLanguage.German, true),
        Page("garage", GameLanguage.Russian, false),
        Page("garage-confirm", GameLanguage.Russian, true),
    ];

    private static GallerySheet Page(string panel, int language, bool confirm) =>
        PanelGallery.Page(panel, language, (runtime, stage) => Fill(runtime, stage, language, confirm));

    private static void Fill(GameRuntime runtime, GameObject stage, int language, bool confirm)
    {
        var pictures = runtime.Rendering.Pictures;
        pictures.PaintOnce(nameof(BackdropArt), BackdropArt.Paint);
        pictures.PaintOnce(nameof(VehicleArt), VehicleArt.Paint);
        pictures.PaintOnce(nameof(UpgradeLevelArt), UpgradeLevelArt.Paint);

        // A controller of its own, off the scene: the garage needs only its templates and pictures.
        var garage = new GameObject("GarageManager").AddComponent<GarageManager>();
        GarageTemplates.Assign(garage);
        var record = Progress(confirm ? 45 : 0);
        var panel = garage.garagePanelPrefab.Build();
        panel.Transform.SetParent(stage.Transform, false);
        garage.ShowGarage(panel, record);
        if (!confirm)
        {
            return;
        }

        garage.currentMoneyOperation = GarageManager.AccelerationOperation;
        var question = garage.choosePanelPrefab.Build();
        question.Transform.SetParent(stage.Transform, false);
        garage.ShowChoosePanel(question, language);
    }

    /// <summary>A player with the first two vehicles (the first half upgraded) and, later on, the third tier's first truck at the top of its top speed.</summary>
    private static SerializationData Progress(int won)
    {
        var record = new SerializationData { currentMission = won };
        record.vehicles[1] = true;
        record.vehiclesSpeed[0] = 2;
        record.vehiclesAcceleration[0] = 3;
        record.vehiclesSpeed[1] = 1;
        record.vehicles[6] = won > 40;
        record.vehiclesSpeed[6] = 3;
        record.vehiclesAcceleration[6] = 1;
        return record;
    }
}
