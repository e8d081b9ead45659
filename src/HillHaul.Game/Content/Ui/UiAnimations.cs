using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Content.Ui;

/// <summary>
/// The interface's standard animations, each added as one Animator on the object given (the
/// fading ones also add a CanvasGroup there). The show/hide kinds play their entrance as soon as
/// the object appears and their exit when the bool <see cref="Hide"/> becomes true, then call
/// <c>onHidden</c> (typically to destroy the panel). Positions are read from the object when the
/// animation is added, so place the object first.
/// </summary>
public static class UiAnimations
{
    /// <summary>The bool that plays a show/hide animation's exit.</summary>
    public const string Hide = "hide";

    /// <summary>The bool of the pause panel's unfolding options part.</summary>
    public const string Options = "options";

    /// <summary>The bool that slides a side panel in and out again.</summary>
    public const string Show = "show";

    /// <summary>The bool that makes a part see-through.</summary>
    public const string MakeAlphaFlag = "makeAlpha";

    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.22f;

    /// <summary>Pops the object in (grows from 60 % with a little overshoot while fading in) and out on "hide". Adds: CanvasGroup + Animator.</summary>
    public static Animator Pop(GameObject target, Action<Animator>? onHidden = null)
    {
        Group(target);
        var show = new AnimationClip("show", ShowSeconds).Scale(string.Empty, 0.6f, 1f, Ease.OutBack).Fade(string.Empty, 0f, 1f, Ease.OutQuad);
        var hide = new AnimationClip("hidden", HideSeconds).Scale(string.Empty, 1f, 0.7f, Ease.InBack).Fade(string.Empty, 1f, 0f, Ease.InQuad);
        return Add(target, PanelTweens.ShowHide(show, Ended(hide, onHidden), Hide));
    }

    /// <summary>
    /// Slides the object in from <paramref name="offset"/> away from where it stands (off screen:
    /// a side menu from the left is (-400, 0)) and back out on "hide". Adds: Animator.
    /// </summary>
    public static Animator Slide(GameObject target, Vector2 offset, Action<Animator>? onHidden = null)
    {
        var rest = Rect(target).AnchoredPosition;
        var show = PanelTweens.Slide("show", rest + offset, rest, ShowSeconds + 0.1f, Ease.OutCubic);
        var hide = PanelTweens.Slide("hidden", rest, rest + offset, HideSeconds + 0.08f, Ease.InCubic);
        return Add(target, PanelTweens.ShowHide(show, Ended(hide, onHidden), Hide));
    }

    /// <summary>
    /// The modal entrance, on a dimmer root: the dimmer fades in while the panel at
    /// <paramref name="panelPath"/> (a child's name) pops; on "hide" both go. Adds: Animator (on the root).
    /// </summary>
    public static Animator Modal(GameObject root, string panelPath = "Panel", Action<Animator>? onHidden = null)
    {
        var dim = Palette.UiDim;
        var clear = dim.WithAlpha(0f);
        var show = new AnimationClip("show", ShowSeconds).Tint(string.Empty, clear, dim, Ease.OutQuad).Scale(panelPath, 0.6f, 1f, Ease.OutBack);
        var hide = new AnimationClip("hidden", HideSeconds).Tint(string.Empty, dim, clear, Ease.InQuad).Scale(panelPath, 1f, 0f, Ease.InBack);
        return Add(root, PanelTweens.ShowHide(show, Ended(hide, onHidden), Hide));
    }

    /// <summary>
    /// Rests where the object stands while the bool <paramref name="flag"/> is false (no movement
    /// when it appears), slides by <paramref name="offset"/> when it becomes true and back when it
    /// is false again: the pause panel's options part ("options"), a side panel ("show"). Adds: Animator.
    /// </summary>
    public static Animator FlagSlide(GameObject target, string flag, Vector2 offset, float duration = ShowSeconds)
    {
        var rest = Rect(target).AnchoredPosition;
        var moved = rest + offset;
        var controller = new AnimatorController(flag).AddBool(flag);
        controller.AddState("rest", new AnimationClip("rest", 0f).Add(new AnchoredPositionTrack(string.Empty).Key(0f, rest)));
        controller.AddState("on", PanelTweens.Slide("on", rest, moved, duration));
        controller.AddState("off", PanelTweens.Slide("off", moved, rest, duration));
        controller.AddTransition("rest", "on").When(flag, true);
        controller.AddTransition("on", "off").When(flag, false);
        controller.AddTransition("off", "on").When(flag, true);
        return Add(target, controller);
    }

    /// <summary>The bool "makeAlpha": true fades the object to <paramref name="seeThrough"/>, false back to solid. Adds: CanvasGroup + Animator.</summary>
    public static Animator MakeAlpha(GameObject target, float seeThrough = 0.35f, float duration = 0.25f)
    {
        Group(target);
        var controller = new AnimatorController(MakeAlphaFlag).AddBool(MakeAlphaFlag);
        controller.AddState("solid", new AnimationClip("solid", 0f).Add(new CanvasGroupAlphaTrack(string.Empty).Key(0f, 1f)));
        controller.AddState("fade", PanelTweens.Fade("fade", 1f, seeThrough, duration, Ease.OutQuad));
        controller.AddState("unfade", PanelTweens.Fade("unfade", seeThrough, 1f, duration, Ease.OutQuad));
        controller.AddTransition("solid", "fade").When(MakeAlphaFlag, true);
        controller.AddTransition("fade", "unfade").When(MakeAlphaFlag, false);
        controller.AddTransition("unfade", "fade").When(MakeAlphaFlag, true);
        return Add(target, controller);
    }

    private static AnimationClip Ended(AnimationClip clip, Action<Animator>? onEnd) => onEnd == null ? clip : clip.AddEvent(clip.Duration, onEnd);

    private static Animator Add(GameObject target, AnimatorController controller)
    {
        var animator = target.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    private static void Group(GameObject target)
    {
        if (target.GetComponent<CanvasGroup>() == null)
        {
            target.AddComponent<CanvasGroup>();
        }
    }

    private static RectTransform Rect(GameObject target) =>
        target.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{target.Name}' has no RectTransform: it is not an interface element.");
}
