using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The pause panel over the running play: a panel of round buttons (resume, restart, back to the
/// station, back to the menu, options, tutorial video) and, folded away until the options button
/// is pressed, the sound settings and the tips switch on a part that slides out beside it while
/// the panel moves aside. Parts: buttons 0 music on/off, 1 sounds on/off, 2 menu, 3 station,
/// 4 options, 5 restart, 6 resume, 7 tutorial video; texts 0 title, 1 music, 2 sounds, 3 tips;
/// toggle 0 tips; sliders 0 music, 1 sounds; images 7 and 9 the music and sounds icons;
/// animators 0 to 5 the unfolding options part, all on the bool <see cref="OptionsFlag"/>.
/// </summary>
public static class PausePanelTemplate
{
    public const string Name = "PausePanel";

    public const int MusicOnOffButton = SoundRows.MusicOnOffButton;
    public const int SoundsOnOffButton = SoundRows.SoundsOnOffButton;
    public const int MenuButton = 2;
    public const int StationButton = 3;
    public const int OptionsButton = 4;
    public const int RestartButton = 5;
    public const int ResumeButton = 6;
    public const int VideoButton = 7;
    public const int TitleText = 0;
    public const int MusicText = SoundRows.MusicText;
    public const int SoundsText = SoundRows.SoundsText;
    public const int TipsText = SoundRows.TipsText;
    public const int TipsToggle = SoundRows.TipsToggle;
    public const int MusicSlider = SoundRows.MusicSlider;
    public const int SoundsSlider = SoundRows.SoundsSlider;
    public const int MusicOnOffImage = 7;
    public const int SoundsOnOffImage = 9;
    public const int MainAnimator = 0;
    public const int OptionsAnimatorCount = 6;

    /// <summary>The bool that unfolds the options part.</summary>
    public const string OptionsFlag = UiAnimations.Options;

    public static readonly Vector2 MainSize = new(420f, 520f);

    public static readonly Vector2 OptionsSize = new(500f, 330f);

    /// <summary>How far the main panel moves aside for the options part.</summary>
    public const float MainShift = -250f;

    private const float Gap = 12f;

    /// <summary>How far behind its place the folded options part waits, out of sight.</summary>
    private const float Tuck = 150f;

    private const float UnfoldSeconds = 0.3f;
    private const float FoldSeconds = 0.2f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var main = UiKit.Panel(root, "Main", MainSize).At(0f, -10f);
        UiAnimations.FlagSlide(main, OptionsFlag, new Vector2(MainShift, 0f));
        UiKit.Ribbon(main, "Ribbon", 320f).At(0f, (MainSize.Y / 2f) - 6f);

        var options = UiKit.Panel(main, "OptionsPart", OptionsSize).At((MainSize.X / 2f) + Gap + (OptionsSize.X / 2f), 0f);
        SoundRows.Build(options, out var music, out var sounds, out var musicSlider, out var soundsSlider);
        AddUnfold(options);
        AddPop(music.GameObject, 0);
        AddPop(sounds.GameObject, 1);
        AddPop(musicSlider.GameObject, 2);
        AddPop(soundsSlider.GameObject, 3);

        UiKit.IconButton(main, "Menu", ButtonStyle.Dark, UiArt.MainMenu, 100f).At(125f, -55f);
        UiKit.IconButton(main, "Station", ButtonStyle.Cream, UiArt.ActionHome, 100f, 0.8f).At(0f, -55f);
        UiKit.IconButton(main, "Options", ButtonStyle.Amber, UiArt.Settings, 90f).At(-70f, -185f);
        UiKit.IconButton(main, "Restart", ButtonStyle.Red, UiArt.Restart, 100f).At(-125f, -55f);
        UiKit.IconButton(main, "Resume", ButtonStyle.Green, UiArt.Play, 150f, 0.56f).At(0f, 105f);
        UiKit.IconButton(main, "Video", ButtonStyle.Cream, UiArt.Video, 90f).At(70f, -185f);
        return root;
    }

    /// <summary>
    /// The options part: folded it waits tucked behind the main panel, invisible and letting the
    /// pointer through; unfolding slides it out to its place as it appears.
    /// </summary>
    private static void AddUnfold(GameObject options)
    {
        options.AddComponent<CanvasGroup>();
        var rest = options.GetComponent<RectTransform>()!.AnchoredPosition;
        var tucked = rest - new Vector2(Tuck, 0f);
        var controller = new AnimatorController(OptionsFlag).AddBool(OptionsFlag);
        controller.AddState("folded", new AnimationClip("folded", 0f)
            .Add(new AnchoredPositionTrack(string.Empty).Key(0f, tucked))
            .Add(new FloatTrack(string.Empty, SetOpen).Key(0f, 0f)));
        controller.AddState("unfold", new AnimationClip("unfold", UnfoldSeconds)
            .Move(string.Empty, tucked, rest, Ease.OutCubic)
            .Float(string.Empty, 0f, 1f, SetOpen, Ease.OutQuad));
        controller.AddState("fold", new AnimationClip("fold", FoldSeconds)
            .Move(string.Empty, rest, tucked, Ease.InCubic)
            .Float(string.Empty, 1f, 0f, SetOpen, Ease.InQuad));
        Connect(controller, "folded", "unfold", "fold");
        options.AddComponent<Animator>().Controller = controller;
    }

    /// <summary>A control of the options part pops in a moment after the part starts to unfold, one after another.</summary>
    private static void AddPop(GameObject control, int order)
    {
        control.AddComponent<CanvasGroup>();
        var delay = 0.08f + (order * 0.05f);
        const float grow = 0.25f;
        var controller = new AnimatorController(OptionsFlag).AddBool(OptionsFlag);
        controller.AddState("hidden", new AnimationClip("hidden", 0f)
            .Add(new LocalScaleTrack(string.Empty).Key(0f, new Vector2(0.6f)))
            .Add(new CanvasGroupAlphaTrack(string.Empty).Key(0f, 0f)));
        controller.AddState("pop", new AnimationClip("pop", delay + grow)
            .Add(new LocalScaleTrack(string.Empty).Key(0f, new Vector2(0.6f)).Key(delay, new Vector2(0.6f)).Key(delay + grow, Vector2.One, Ease.OutBack))
            .Add(new CanvasGroupAlphaTrack(string.Empty).Key(0f, 0f).Key(delay, 0f).Key(delay + (grow * 0.6f), 1f, Ease.OutQuad)));
        controller.AddState("unpop", new AnimationClip("unpop", FoldSeconds * 0.6f)
            .Scale(string.Empty, 1f, 0.6f, Ease.InQuad)
            .Fade(string.Empty, 1f, 0f, Ease.InQuad));
        Connect(controller, "hidden", "pop", "unpop");
        control.AddComponent<Animator>().Controller = controller;
    }

    private static void Connect(AnimatorController controller, string rest, string on, string off)
    {
        controller.AddTransition(rest, on).When(OptionsFlag, true);
        controller.AddTransition(on, off).When(OptionsFlag, false);
        controller.AddTransition(off, on).When(OptionsFlag, true);
    }

    /// <summary>How far the options part is open: its opacity, and above half open it takes the pointer.</summary>
    private static void SetOpen(GameObject part, float open)
    {
        var group = part.GetComponent<CanvasGroup>()!;
        group.Alpha = open;
        group.BlocksRaycasts = open >= 0.5f;
        group.Interactable = open >= 0.5f;
    }
}
