using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Pages of the end of a run as the player sees them, with the texts the game puts in: a won
/// mission and a passed exam with the video offer under them, and a lost run (with the offer too,
/// in the widest languages it gets). English, German and Russian, and the other languages whose
/// video offer is widened.
/// </summary>
public static class ResultGallery
{
    /// <summary>The mission shown: the last one, whose number is the longest title.</summary>
    private const int Mission = 120;

    private const int Prize = 30000;

    /// <summary>An exam of the metal kind, two digits in the title.</summary>
    private const int ExamMaterial = 18;

    private const int ExamCost = -4000;

    public static IReadOnlyList<GallerySheet> Sheets { get; } = Build();

    private static GallerySheet[] Build()
    {
        var sheets = new List<GallerySheet>();
        foreach (var language in (int[])[GameLanguage.English, GameLanguage.German, GameLanguage.Russian])
        {
            sheets.Add(PanelGallery.Page("win", language, Win));
            sheets.Add(PanelGallery.Page("win-exam", language, WinExam));
            sheets.Add(PanelGallery.Page("lose", language, Lose));
        }

        foreach (var language in (int[])[GameLanguage.French, GameLanguage.Hungarian])
        {
            sheets.Add(PanelGallery.Page("lose", language, Lose));
        }

        return [.. sheets];
    }

    private static void Win(GameObject stage, int language, GalleryPose pose)
    {
        var panel = PanelGallery.Add(stage, WinPanelTemplate.Create());
        UIManager.ShowWinTexts(panel, language, Mission, Prize, true, null);
        Offer(panel, language);
    }

    // The material pictures belong to the mission tables; without them the exam keeps the coin, moved where the picture goes.
    private static void WinExam(GameObject stage, int language, GalleryPose pose)
    {
        var panel = PanelGallery.Add(stage, WinPanelTemplate.Create());
        UIManager.ShowWinTexts(panel, language, ExamMaterial, ExamCost, false, null);
        Offer(panel, language);
    }

    private static void Lose(GameObject stage, int language, GalleryPose pose)
    {
        var panel = PanelGallery.Add(stage, LosePanelTemplate.Create());
        UIManager.ShowLoseTexts(panel, language);
        Offer(panel, language);
    }

    private static void Offer(GameObject panel, int language) =>
        UIManager.ShowVideoButtonTexts(PanelGallery.Add(panel, VideoButtonTemplate.Create()), language);
}
