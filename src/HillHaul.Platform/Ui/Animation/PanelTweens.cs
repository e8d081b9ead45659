using System.Numerics;

namespace HillHaul.Platform.Ui.Animation;

/// <summary>
/// Shortcuts for the interface's usual animations: clips that slide, pop or fade a panel, and
/// the two controller shapes panels use, a flag that switches between two clips ("hide",
/// "options") and a trigger that plays a clip once ("makeAlpha", "change").
/// </summary>
public static class PanelTweens
{
    /// <summary>Slides the object at the path (the animator's own by default) between two anchored positions.</summary>
    public static AnimationClip Slide(string name, Vector2 from, Vector2 to, float duration, Ease ease = Ease.OutCubic, string path = "") =>
        new AnimationClip(name, duration).Move(path, from, to, ease);

    /// <summary>Scales the object at the path uniformly between two scales.</summary>
    public static AnimationClip Pop(string name, float from, float to, float duration, Ease ease = Ease.OutBack, string path = "") =>
        new AnimationClip(name, duration).Scale(path, from, to, ease);

    /// <summary>Fades the canvas group at the path between two alphas.</summary>
    public static AnimationClip Fade(string name, float from, float to, float duration, Ease ease = Ease.Linear, string path = "") =>
        new AnimationClip(name, duration).Fade(path, from, to, ease);

    /// <summary>A clip that changes nothing (a resting state).</summary>
    public static AnimationClip Idle(string name = "idle") => new(name, 0f);

    /// <summary>
    /// A controller with one bool parameter: the state of <paramref name="whenFalse"/> while the
    /// flag is false (where it starts, so that clip plays when the panel appears) and the state of
    /// <paramref name="whenTrue"/> while it is true. States are named after the clips.
    /// </summary>
    public static AnimatorController Flag(string flag, AnimationClip whenFalse, AnimationClip whenTrue)
    {
        var controller = new AnimatorController(flag).AddBool(flag);
        controller.AddState(whenFalse.Name, whenFalse);
        controller.AddState(whenTrue.Name, whenTrue);
        controller.AddTransition(whenFalse.Name, whenTrue.Name).When(flag, true);
        controller.AddTransition(whenTrue.Name, whenFalse.Name).When(flag, false);
        return controller;
    }

    /// <summary>
    /// The show/hide shape of the side menus and title: <paramref name="show"/> plays when the
    /// panel appears, <paramref name="hide"/> when the bool "hide" (or another name) becomes true.
    /// </summary>
    public static AnimatorController ShowHide(AnimationClip show, AnimationClip hide, string flag = "hide") => Flag(flag, show, hide);

    /// <summary>
    /// A controller with one trigger: rests in <paramref name="idle"/>; the trigger plays
    /// <paramref name="play"/> from its start (again if it is already playing), then returns to idle.
    /// </summary>
    public static AnimatorController Trigger(string trigger, AnimationClip idle, AnimationClip play)
    {
        var controller = new AnimatorController(trigger).AddTrigger(trigger);
        controller.AddState(idle.Name, idle);
        controller.AddState(play.Name, play);
        var start = controller.AddAnyStateTransition(play.Name).When(trigger);
        start.CanTransitionToSelf = true;
        controller.AddTransition(play.Name, idle.Name).AfterClipEnd();
        return controller;
    }
}
