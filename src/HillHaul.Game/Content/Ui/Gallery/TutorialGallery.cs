using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Cargo;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Content.World;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Pages of the guide as the player sees it: the tips question and the eight tips with the texts
/// and sizes the game gives them, in English, German, Russian and French; the helicopter tip over
/// the helicopter's controls; and the arrows in place at the action button, the crane's controls
/// and the road.
/// </summary>
public static class TutorialGallery
{
    private static readonly int[] Reviewed = [GameLanguage.English, GameLanguage.German, GameLanguage.Russian, GameLanguage.French];

    private static readonly string[] TourIcons = [UiArt.ActionHome, UiArt.ActionGarage, UiArt.ActionBoard];

    public static IReadOnlyList<GallerySheet> Sheets { get; } = Build();

    private static GallerySheet[] Build()
    {
        var sheets = new List<GallerySheet>();
        foreach (var language in Reviewed)
        {
            sheets.Add(PanelGallery.Page("tips-question", language, Question));
            for (var tip = 1; tip <= 8; tip++)
            {
                var shown = tip;
                sheets.Add(PanelGallery.Page("tip" + tip, language, (stage, lang, _) => Tip(stage, lang, shown)));
            }
        }

        sheets.Add(PanelGallery.Page("tip-helicopter", GameLanguage.English, Helicopter));
        sheets.Add(PanelGallery.Page("arrows-action", GameLanguage.English, ActionArrow));
        sheets.Add(PanelGallery.Page("arrows-crane", GameLanguage.English, CraneArrows));
        sheets.Add(PanelGallery.Page("arrows-road", GameLanguage.English, RoadArrow));
        sheets.Add(new GallerySheet("tutorial-world-arrows", WorldArrows));
        return [.. sheets];
    }

    private static void Question(GameObject stage, int language, GalleryPose pose) =>
        TutorialManager.ShowQuestionTexts(PanelGallery.Add(stage, TipsQuestionPanelTemplate.Create()), language);

    private static void Tip(GameObject stage, int language, int tip)
    {
        var panel = PanelGallery.Add(stage, TipPanelTemplate.Create(TutorialManager.PanelOfTip(tip)));
        TutorialManager.ShowTipTexts(panel, tip, language);
        if (tip <= TourIcons.Length)
        {
            panel.Image(TipPanelTemplate.BuildingImage).Picture = TourIcons[tip - 1];
        }
    }

    private static void Helicopter(GameObject stage, int language, GalleryPose pose)
    {
        PlayScreen(stage);
        PanelGallery.Add(stage, HelicopterControlsPanelTemplate.Create());
        PanelGallery.Add(stage, VehicleSwitchButtonTemplate.Previous());
        PanelGallery.Add(stage, VehicleSwitchButtonTemplate.Next());
        PanelGallery.Add(stage, HelicopterTipPanelTemplate.Create());
    }

    /// <summary>The backdrop arrow over the action button, which the guide brings above the backdrop.</summary>
    private static void ActionArrow(GameObject stage, int language, GalleryPose pose)
    {
        var canvas = PlayScreen(stage);
        PanelGallery.Add(stage, CarControlsPanelTemplate.Create());
        var arrow = PanelGallery.Add(stage, TutorialArrowTemplate.WithBackdrop());
        arrow.Rect(TutorialArrowTemplate.BackdropArrowRect).AnchoredPosition = TutorialManager.ActionArrowPosition;
        var action = canvas.ActionButton;
        action.Transform.SetParent(stage.Transform, false);
        action.SetActive(true);
        action.Image(MainCanvasBuilder.ActionPictureImage).Picture = UiArt.ActionHome;
    }

    private static void CraneArrows(GameObject stage, int language, GalleryPose pose)
    {
        PlayScreen(stage);
        PanelGallery.Add(stage, CraneControlsPanelTemplate.Create());
        var stick = PanelGallery.Add(stage, TutorialArrowTemplate.WithoutBackdrop());
        TutorialManager.PlaceArrow(stick, TutorialManager.JoystickArrowAnchor, TutorialManager.JoystickArrowPosition, TutorialManager.JoystickArrowAngle);
        var takeLoad = PanelGallery.Add(stage, TutorialArrowTemplate.WithoutBackdrop());
        TutorialManager.PlaceArrow(takeLoad, TutorialManager.TakeLoadArrowAnchor, TutorialManager.TakeLoadArrowPosition, TutorialManager.TakeLoadArrowAngle);
    }

    private static void RoadArrow(GameObject stage, int language, GalleryPose pose)
    {
        PlayScreen(stage);
        PanelGallery.Add(stage, CarControlsPanelTemplate.Create());
        var road = PanelGallery.Add(stage, TutorialArrowTemplate.WithoutBackdrop());
        TutorialManager.PlaceArrow(road, TutorialManager.RoadArrowAnchor, TutorialManager.RoadArrowPosition, TutorialManager.RoadArrowAngle);
    }

    /// <summary>The play screen's own parts on the page: the money display and the pause button.</summary>
    private static MainCanvasParts PlayScreen(GameObject stage)
    {
        var canvas = MainCanvasBuilder.Build(null);
        canvas.MoneyText.Transform.Parent!.SetParent(stage.Transform, false);
        canvas.MoneyText.Content = "12 500";
        canvas.PauseButton.Transform.SetParent(stage.Transform, false);
        canvas.PauseButton.SetActive(true);
        return canvas;
    }

    /// <summary>
    /// The world arrows as the hook comes to the first load: one over the load hanging above the
    /// bed, one over the bed (both shown here; in play only one at a time).
    /// </summary>
    private static GameObject WorldArrows(GameRuntime runtime)
    {
        const float size = 5f;
        runtime.Rendering.Pictures.PaintOnce(nameof(LoadArt), LoadArt.Paint);
        var root = VehicleGallery.Page(runtime, "tutorial-world-arrows", size, out _);
        VehicleGallery.Strip(root, -1.6f, size);

        // A flatbed and a tipper, the first load hanging over each bed.
        foreach (var (index, x) in new[] { (0, -4.4f), (4, 4.6f) })
        {
            var vehicle = VehicleGallery.Place(root, index, new Vector2(x, 0.4f + VehicleTemplates.StartHeight(index)));
            var flap = vehicle.GetComponent<CarController>()!.flapAnimator.GameObject;
            var load = LoadTemplates.Create(1).Build();
            load.Transform.SetParent(root.Transform, false);
            load.Transform.Position = flap.Transform.Position + TutorialManager.TopOf(flap) + new Vector3(0f, 1.2f, 0f);
            Hang(load);
            TutorialManager.HoldInsideBed(Hang(flap), flap);
        }

        return root;
    }

    private static GameObject Hang(GameObject thing)
    {
        var arrow = WorldArrowTemplate.Create().Build();
        arrow.Transform.SetParent(thing.Transform, false);
        arrow.Transform.LocalPosition = TutorialManager.TopOf(thing);
        return arrow;
    }
}
