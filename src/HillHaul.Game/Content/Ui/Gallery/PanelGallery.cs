/*
 * Turns a panel name, a language and a fill method into a gallery page, and lists the pages for
 * the menu and dialog panels. Listing a page only stores a closure; panels are built when the
 * gallery calls the sheet's Build. That call switches the game's texts to the page's language, has
 * UiGallery make the stage, and hands it to the fill method, which adds panels from templates and
 * sets them through UIManager's Show methods. The other panel galleries reuse Page and Add for
 * their own controllers' panels.
 */
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Ui;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Pages of the settings, reward and consent panels as the player sees them, with the texts the
/// game puts in, in English, German and Russian (and the other languages whose layout changes):
/// the pause panel unfolded and under the tutorial-video question, the options, the exit
/// question, the about panel, the daily reward, the rating reminder, the social-page reward, the
/// region question and the advert choice.
/// </summary>
public static class PanelGallery
{
    /// <summary>
    /// Must stay above Sheets: static initialisers run in textual order, and Build loops over this
    /// array.
    /// </summary>
    private static readonly int[] Reviewed = [GameLanguage.English, GameLanguage.German, GameLanguage.Russian];

    public static IReadOnlyList<GallerySheet> Sheets { get; } = Build();

    /// <summary>
    /// Gives 36 pages: nine panels in three languages make 27, then one more for rate, four for
    /// social and four for about. Social's and rate's extra languages are outside Reviewed, and
    /// about is left out of the first loop, so no name comes up twice.
    /// </summary>
    private static GallerySheet[] Build()
    {
        var sheets = new List<GallerySheet>();
        foreach (var language in Reviewed)
        {
            sheets.Add(Page("pause", language, Pause));
            sheets.Add(Page("video", language, Video));
            sheets.Add(Page("options", language, Options));
            sheets.Add(Page("exit", language, Exit));
            sheets.Add(Page("daily", language, Daily));
            sheets.Add(Page("rate", language, Rate));
            sheets.Add(Page("social", language, Social));
            sheets.Add(Page("eea", language, Region));
            sheets.Add(Page("ads", language, Ads));
        }

        sheets.Add(Page("rate", GameLanguage.Portuguese, Rate));
        foreach (var language in (int[])[GameLanguage.Czech, GameLanguage.Spanish, GameLanguage.Portuguese, GameLanguage.French])
        {
            sheets.Add(Page("social", language, Social));
        }

        foreach (var language in (int[])[GameLanguage.English, GameLanguage.German, GameLanguage.Russian, GameLanguage.Hungarian])
        {
            sheets.Add(Page("about", language, About));
        }

        return [.. sheets];
    }

    /// <summary>
    /// For fills that need no runtime. The pose joins the stage before the fill runs, so flags
    /// added by the fill are in its list when its Start reads them. The two-parameter lambda
    /// selects the other overload, so this does not call itself.
    /// </summary>
    internal static GallerySheet Page(string panel, int language, Action<GameObject, int, GalleryPose> fill) =>
        Page(panel, language, (_, stage) => fill(stage, language, stage.AddComponent<GalleryPose>()));

    /// <summary>The page "panel-<paramref name="panel"/>-(language)", built by <paramref name="fill"/> with the game's texts in that language.</summary>
    internal static GallerySheet Page(string panel, int language, Action<GameRuntime, GameObject> fill)
    {
        var name = "panel-" + panel + "-" + LanguageFiles.PathPart(language);
        return new GallerySheet(name, runtime =>
        {
            // Runs at build time, not when the page is listed, because the texts are shared by the
            // whole game: applied earlier, the last language listed would win on every page. It
            // must also come before the fill, whose Show methods mostly take no language.
            var pathPart = LanguageFiles.PathPart(language)!;
            LanguageFiles.Apply(pathPart, LanguageFiles.ReadText(pathPart), runtime.Log)?.Dispose();
            return UiGallery.Sheet(runtime, name, stage => fill(runtime, stage));
        });
    }

    internal static GameObject Add(GameObject stage, Template template)
    {
        var panel = template.Build();
        panel.Transform.SetParent(stage.Transform, false);
        return panel;
    }

    /// <summary>
    /// The sounds picture follows its level, with 0 giving SoundOff, while the music picture is
    /// SoundOn whatever the level; the callers pass 56 and 80 for music.
    /// </summary>
    private static GameObject PausePanel(GameObject stage, float music, float sounds)
    {
        var panel = Add(stage, PausePanelTemplate.Create());
        UIManager.ShowPauseTexts(panel);
        panel.Slider(PausePanelTemplate.MusicSlider).SetValueWithoutNotify(music);
        panel.Slider(PausePanelTemplate.SoundsSlider).SetValueWithoutNotify(sounds);
        panel.Image(PausePanelTemplate.MusicOnOffImage).Picture = UiArt.SoundOn;
        panel.Image(PausePanelTemplate.SoundsOnOffImage).Picture = sounds > 0f ? UiArt.SoundOn : UiArt.SoundOff;
        return panel;
    }

    private static void Pause(GameObject stage, int language, GalleryPose pose)
    {
        var panel = PausePanel(stage, 56f, 0f);
        // The option animators have consecutive indices from MainAnimator. Their flags are queued
        // on the pose, since a flag set while the stage is still off the scene does not count.
        for (var i = 0; i < PausePanelTemplate.OptionsAnimatorCount; i++)
        {
            pose.Flags.Add((panel.Animator(PausePanelTemplate.MainAnimator + i), PausePanelTemplate.OptionsFlag));
        }
    }

    private static void Video(GameObject stage, int language, GalleryPose pose)
    {
        // Added first so that the question lies over it; with no flags queued, its options stay
        // folded.
        PausePanel(stage, 80f, 80f);
        UIManager.ShowChooseVideoTexts(Add(stage, ChooseVideoPanelTemplate.Create()));
    }

    private static void Options(GameObject stage, int language, GalleryPose pose)
    {
        var panel = Add(stage, OptionsPanelTemplate.Create());
        UIManager.ShowOptionsTexts(panel, true);
        // The slider is set without notifying, so the matching muted picture is chosen by hand
        // below.
        panel.Slider(OptionsPanelTemplate.MusicSlider).SetValueWithoutNotify(0f);
        panel.Image(OptionsPanelTemplate.MusicOnOffImage).Picture = UiArt.SoundOff;
        panel.Image(OptionsPanelTemplate.SoundsOnOffImage).Picture = UiArt.SoundOn;
        panel.Toggle(OptionsPanelTemplate.TipsToggle).SetIsOnWithoutNotify(false);
    }

    private static void Exit(GameObject stage, int language, GalleryPose pose)
    {
        var panel = Add(stage, ExitPanelTemplate.Create());
        UIManager.ShowExitTexts(panel);
        panel.Image(ExitPanelTemplate.OtherGameImage).Picture = UiArt.OtherGames[2];
    }

    private static void About(GameObject stage, int language, GalleryPose pose) => UIManager.ShowAboutTexts(Add(stage, AboutPanelTemplate.Create()));

    private static void Daily(GameObject stage, int language, GalleryPose pose)
    {
        var panel = Add(stage, RegularPlayPanelTemplate.Create());
        UIManager.ShowRegularPlayTexts(panel);
        UIManager.ShowRegularPlayDay(panel, 2);
    }

    private static void Rate(GameObject stage, int language, GalleryPose pose) =>
        UIManager.ShowRateTexts(Add(stage, RatePanelTemplate.Create()), language);

    private static void Social(GameObject stage, int language, GalleryPose pose)
    {
        Add(stage, FbMoreGoldButtonTemplate.Create());
        UIManager.ShowFbMoreGoldTexts(Add(stage, FbMoreGoldPanelTemplate.Create()), language);
    }

    private static void Region(GameObject stage, int language, GalleryPose pose) =>
        UIManager.ShowEEAAreaTexts(Add(stage, EEAAreaPanelTemplate.Create()));

    private static void Ads(GameObject stage, int language, GalleryPose pose) =>
        UIManager.ShowSelectAdsTexts(Add(stage, SelectAdsPanelTemplate.Create()), true, language);
}
