using HillHaul.Game.Content.Ui;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// The cargo bed's flap animation: the bool "makeAlpha" fades the flap's picture (a world sprite,
/// not an interface element) so the player sees the load behind it, and back to solid when false.
/// </summary>
internal static class FlapFade
{
    public const float SeeThrough = 0.3f;
    private const float Duration = 0.25f;

    /// <summary>Adds the animator to the flap, whose own object carries its sprite.</summary>
    public static Animator Add(GameObject flap)
    {
        var animator = flap.AddComponent<Animator>();
        animator.Controller = Create();
        return animator;
    }

    private static AnimatorController Create()
    {
        var flag = UiAnimations.MakeAlphaFlag;
        var controller = new AnimatorController(flag).AddBool(flag);
        controller.AddState("solid", new AnimationClip("solid", 0f).Float(string.Empty, 1f, 1f, SetAlpha));
        controller.AddState("fade", new AnimationClip("fade", Duration).Float(string.Empty, 1f, SeeThrough, SetAlpha, Ease.OutQuad));
        controller.AddState("unfade", new AnimationClip("unfade", Duration).Float(string.Empty, SeeThrough, 1f, SetAlpha, Ease.OutQuad));
        controller.AddTransition("solid", "fade").When(flag, true);
        controller.AddTransition("fade", "unfade").When(flag, false);
        controller.AddTransition("unfade", "fade").When(flag, true);
        return controller;
    }

    private static void SetAlpha(GameObject flap, float alpha)
    {
        var sprite = flap.GetComponent<SpriteRenderer>();
        if (sprite != null)
        {
            sprite.Color = sprite.Color.WithAlpha(alpha);
        }
    }
}
