using System.Numerics;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// How the win and lose panels come and go. The whole panel fades in while its box drops into
/// place from above; on "hide" the box slides down and away as the panel fades, and the end of
/// that slide removes the panel through its <see cref="WinAndLosePanel"/>. From the first moment
/// of the exit the panel's buttons no longer answer, so a second press on the way out cannot run
/// its operation twice.
/// </summary>
internal static class ResultPanelMotion
{
    public const float ShowSeconds = 0.45f;

    public const float HideSeconds = 0.3f;

    /// <summary>How far above its place the box starts its drop.</summary>
    private const float Drop = 140f;

    /// <summary>How far below its place the box leaves.</summary>
    private const float Exit = 220f;

    /// <summary>Adds the fade, the animator and the panel component to the root; the box is a child of the root.</summary>
    public static Animator Add(GameObject root, GameObject box)
    {
        root.AddComponent<CanvasGroup>();
        root.AddComponent<WinAndLosePanel>();
        var rest = box.GetComponent<RectTransform>()!.AnchoredPosition;
        var path = box.Name;

        var show = new AnimationClip("show", ShowSeconds)
            .Fade(string.Empty, 0f, 1f, Ease.OutQuad)
            .Move(path, rest + new Vector2(0f, Drop), rest, Ease.OutBack);
        var hide = new AnimationClip("hidden", HideSeconds)
            .Float(string.Empty, 0f, 0f, static (panel, _) => panel.GetComponent<CanvasGroup>()!.Interactable = false)
            .Fade(string.Empty, 1f, 0f, Ease.InQuad)
            .Move(path, rest, rest - new Vector2(0f, Exit), Ease.InCubic)
            .AddEvent(HideSeconds, static animator => animator.GetComponent<WinAndLosePanel>()?.DestroyGameObject());

        var animator = root.AddComponent<Animator>();
        animator.Controller = PanelTweens.ShowHide(show, hide, UiAnimations.Hide);
        return animator;
    }
}
