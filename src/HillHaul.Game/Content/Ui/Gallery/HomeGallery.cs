using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Ui;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Pages of the home building's panels as the home controller fills them, in English, German and
/// Russian: the row of kinds of a player part of the way through the licences, the wooden kind's
/// exams over it (two held, the third next, the fourth still closed), and the question before
/// exam 3 over both.
/// </summary>
public static class HomeGallery
{
    private const int Wooden = 0;

    private const int AskedMaterial = 3;

    private static readonly int[] Reviewed = [GameLanguage.English, GameLanguage.German, GameLanguage.Russian];

    public static IReadOnlyList<GallerySheet> Sheets { get; } = Build();

    private static GallerySheet[] Build()
    {
        var sheets = new List<GallerySheet>();
        foreach (var language in Reviewed)
        {
            sheets.Add(Page("home", language, 0));
            sheets.Add(Page("home-exams", language, 1));
            sheets.Add(Page("home-question", language, 2));
        }

        return [.. sheets];
    }

    // Depth 0 shows the row of kinds, 1 a kind's exams over it, 2 the question over both.
    private static GallerySheet Page(string panel, int language, int depth) =>
        PanelGallery.Page(panel, language, (runtime, stage) => Fill(runtime, stage, depth));

    private static void Fill(GameRuntime runtime, GameObject stage, int depth)
    {
        runtime.Rendering.Pictures.PaintOnce(nameof(MaterialArt), MaterialArt.Paint);
        stage.AddComponent<GalleryPose>();

        // A controller of its own, off the scene: the panels need only its templates and pictures.
        var home = new GameObject("HomeManager").AddComponent<HomeManager>();
        HomeTemplates.Assign(home);
        var record = Progress();

        home.ShowHomePanel(PanelGallery.Add(stage, home.homePanelPrefab), record, stage.GetComponent<RectTransform>()!.Size.X);
        if (depth == 0)
        {
            return;
        }

        home.ShowRowOfKinds(false);
        home.ShowExams(PanelGallery.Add(stage, home.homeLicensePanelPrefab), Wooden, record);
        if (depth == 1)
        {
            return;
        }

        var question = PanelGallery.Add(stage, home.choosePanelPrefab);
        HomeManager.ShowChooseTexts(question);
        question.Image(LicenseChoosePanelTemplate.MaterialImage).Picture = MaterialArt.Icons[AskedMaterial - 1];
    }

    /// <summary>Wood 1 and 2, granular I 5, and all of metal held; 20000 money.</summary>
    private static SerializationData Progress()
    {
        var record = new SerializationData { money = 20000, tips = TipsSetting.Off, currentMission = 12 };
        foreach (var material in (int[])[1, 2, 5, 17, 18, 19, 20])
        {
            record.materials[material - 1] = true;
        }

        return record;
    }
}
