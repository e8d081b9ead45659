/*
 * Checks the interface animator: its state machine, the clips it plays and the easing curves that
 * shape them. Most tests build a controller, put it on a panel through the Panel helper, set
 * parameters and run frames of 0.1 s, then read the state name and the animated values. In a
 * frame, transitions are decided before time advances, so a newly entered clip has already played
 * one frame when that frame ends. Parameters and play position belong to the animator and are
 * reset when it is enabled again.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Platform.Tests.Ui.Animation;

public sealed class AnimatorTests
{
    private const float Frame = 0.1f;

    /// <summary>
    /// Builds a 200 by 100 panel with a canvas group, for fades, and an animator. The controller is
    /// assigned last, and its first pose applies at that moment, without a frame. The caller owns
    /// the returned scene and has to dispose it.
    /// </summary>
    private static (UiScene Scene, Animator Animator, RectTransform Rect) Panel(AnimatorController controller)
    {
        var scene = new UiScene(frameTime: Frame);
        var panel = UiScene.ImageBox(scene.Canvas, "Panel", 0f, 0f, 200f, 100f).GameObject;
        panel.AddComponent<CanvasGroup>();
        var animator = panel.AddComponent<Animator>();
        animator.Controller = controller;
        return (scene, animator, panel.GetComponent<RectTransform>()!);
    }

    /// <summary>
    /// Show moves Y by 20 units a frame and hide moves X by 100, so the expected positions in the
    /// tests are multiples of these.
    /// </summary>
    private static AnimatorController ShowHide() => PanelTweens.ShowHide(
        PanelTweens.Slide("show", new Vector2(0f, -100f), Vector2.Zero, 0.5f, Ease.Linear),
        PanelTweens.Slide("hide", Vector2.Zero, new Vector2(-500f, 0f), 0.5f, Ease.Linear));

    /// <summary>
    /// Starting at -100 and rising 20 a frame, one frame gives -80, three give -40 and five reach
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, -100f)] // the entrance pose applies as soon as the panel exists
    [InlineData(1, -80f)]
    [InlineData(3, -40f)]
    [InlineData(5, 0f)]
    [InlineData(9, 0f)] // holds the end pose
    public void The_default_state_plays_from_the_moment_the_panel_appears(int frames, float y)
    {
        var (scene, animator, rect) = Panel(ShowHide());
        using var _ = scene;

        scene.Host.RunFrames(frames);

        Assert.Equal("show", animator.CurrentState);
        Assert.Equal(y, rect.AnchoredPosition.Y, 3);
    }

    /// <summary>
    /// The frame that takes the transition also plays 0.1 s of the hide clip, so one frame after
    /// the change X is already -100.
    /// </summary>
    [Theory]
    [InlineData(1, -100f)]
    [InlineData(2, -200f)]
    [InlineData(5, -500f)]
    [InlineData(8, -500f)]
    public void A_bool_switches_state_in_the_next_frame_and_the_clip_plays_from_its_start(int framesAfter, float x)
    {
        var (scene, animator, rect) = Panel(ShowHide());
        using var _ = scene;
        scene.Host.RunFrames(6);

        animator.SetBool("hide", true);
        scene.Host.RunFrames(framesAfter);

        Assert.Equal("hide", animator.CurrentState);
        Assert.Equal(x, rect.AnchoredPosition.X, 3);
        Assert.True(animator.GetBool("hide"));
    }

    [Fact]
    public void Clearing_the_bool_goes_back()
    {
        var (scene, animator, rect) = Panel(ShowHide());
        using var _ = scene;
        animator.SetBool("hide", true);
        scene.Host.RunFrames(2);
        animator.SetBool("hide", false);
        scene.Host.RunFrame();

        Assert.Equal("show", animator.CurrentState);
        // Show starts over and has played one frame. X is back at 0 because the slide sets the
        // whole position, not just the axis it moves.
        Assert.Equal(new Vector2(0f, -80f), rect.AnchoredPosition);
    }

    [Fact]
    public void A_trigger_plays_once_is_consumed_and_returns_to_rest()
    {
        var controller = PanelTweens.Trigger("makeAlpha", PanelTweens.Idle(), PanelTweens.Fade("fade", 1f, 0f, 0.3f));
        var (scene, animator, _) = Panel(controller);
        using var _s = scene;
        var group = animator.GetComponent<CanvasGroup>()!;
        var finished = new List<string>();
        animator.StateFinished += (_, state) => finished.Add(state);

        animator.SetTrigger("makeAlpha");
        Assert.True(animator.GetBool("makeAlpha"));
        scene.Host.RunFrame();
        Assert.Equal("fade", animator.CurrentState);
        // Taking the transition uses up the trigger, while alpha has already fallen by one frame
        // of three, to 2/3.
        Assert.False(animator.GetBool("makeAlpha"));
        Assert.Equal(2f / 3f, group.Alpha, 3);

        // The fade ends in the third frame overall and the fourth goes back to idle. Alpha stays
        // at 0 because idle does not put it back.
        scene.Host.RunFrames(3);
        Assert.Equal(0f, group.Alpha, 3);
        Assert.Equal(["fade", "idle"], finished); // a resting clip of no length ends as it begins
        Assert.Equal("idle", animator.CurrentState);

        // Triggered again mid-play, it starts over.
        animator.SetTrigger("makeAlpha");
        scene.Host.RunFrames(2);
        animator.SetTrigger("makeAlpha");
        scene.Host.RunFrame();
        // The clip had reached 0.2 s, so a trigger that failed to restart it would leave 0.3 s
        // here.
        Assert.Equal(Frame, animator.StateTime, 4);
    }

    [Fact]
    public void A_trigger_that_no_transition_takes_stays_set_until_reset()
    {
        var controller = new AnimatorController("c").AddTrigger("change").AddBool("ready");
        controller.AddState("a", PanelTweens.Idle("a"));
        controller.AddState("b", PanelTweens.Idle("b"));
        // Both conditions must hold at once. The trigger alone moves nothing, and a transition not
        // taken does not use it up.
        controller.AddTransition("a", "b").When("change").When("ready");
        var (scene, animator, _) = Panel(controller);
        using var _s = scene;

        animator.SetTrigger("change");
        scene.Host.RunFrames(3);
        Assert.Equal("a", animator.CurrentState);
        Assert.True(animator.GetBool("change"));

        animator.ResetTrigger("change");
        animator.SetBool("ready", true);
        scene.Host.RunFrames(3);
        // Ready holds now, but the trigger was withdrawn, so the state stays. Had it still been
        // pending, the change to b would have come here.
        Assert.Equal("a", animator.CurrentState);

        animator.SetTrigger("change");
        scene.Host.RunFrame();
        Assert.Equal("b", animator.CurrentState);
        Assert.False(animator.GetBool("change"));
        // Only triggers are used up by a transition; a bool keeps its value until it is set again.
        Assert.True(animator.GetBool("ready"));
    }

    /// <summary>
    /// With the time scale at zero, two frames on unscaled time move the panel 40 units to -60,
    /// while scaled time leaves it at its first pose.
    /// </summary>
    [Theory]
    [InlineData(AnimatorUpdateMode.UnscaledTime, -60f)]
    [InlineData(AnimatorUpdateMode.Scaled, -100f)]
    public void Interface_animations_run_on_real_time_while_the_game_is_paused(AnimatorUpdateMode mode, float y)
    {
        var (scene, animator, rect) = Panel(ShowHide());
        using var _ = scene;
        animator.UpdateMode = mode;
        scene.Runtime.Time.TimeScale = 0f;

        scene.Host.RunFrames(2);

        Assert.Equal(y, rect.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Clip_events_fire_once_when_passed_and_loops_fire_each_cycle()
    {
        var seen = new List<string>();
        // The events sit on both ends of the clip, the places where a strict comparison could miss
        // one.
        var once = new AnimationClip("once", 0.3f)
            .AddEvent(0f, _ => seen.Add("start"))
            .AddEvent(0.3f, a => seen.Add($"end {a.CurrentState}"));
        var loop = new AnimationClip("loop", 0.2f, loop: true).AddEvent(0.1f, _ => seen.Add("tick"));
        var controller = new AnimatorController("c").AddTrigger("go");
        controller.AddState("once", once);
        controller.AddState("loop", loop);
        controller.AddTransition("once", "loop").When("go");
        var (scene, animator, _) = Panel(controller);
        using var _s = scene;

        // Runs 0.5 s, past the clip's 0.3 s, to show that holding the end pose does not fire the
        // last event again.
        scene.Host.RunFrames(5);
        Assert.Equal(["start", "end once"], seen);

        seen.Clear();
        animator.SetTrigger("go");
        // Six frames make three cycles of 0.2 s, passing the event at 0.1, 0.3 and 0.5 s of play.
        scene.Host.RunFrames(6);
        Assert.Equal(["tick", "tick", "tick"], seen);
    }

    [Fact]
    public void Any_state_transitions_win_and_clip_end_transitions_wait()
    {
        var controller = new AnimatorController("c").AddTrigger("reset").AddBool("next");
        controller.AddState("intro", new AnimationClip("intro", 0.25f));
        controller.AddState("main", PanelTweens.Idle("main"));
        controller.AddState("start", PanelTweens.Idle("start"));
        // Needed because intro was added first; the other controllers built state by state in this
        // class begin in their first state.
        controller.DefaultState = "start";
        controller.AddTransition("start", "intro").When("next");
        controller.AddTransition("intro", "main").AfterClipEnd();
        controller.AddTransition("main", "start").When("next", false);
        controller.AddAnyStateTransition("start").When("reset");
        var (scene, animator, _) = Panel(controller);
        using var _s = scene;
        Assert.Equal("start", animator.CurrentState);

        animator.SetBool("next", true);
        // The clip passes its 0.25 s end in the third frame, but transitions were already decided
        // in that frame, so main is entered only in the fourth.
        scene.Host.RunFrames(3);
        Assert.Equal("intro", animator.CurrentState);
        scene.Host.RunFrame();
        Assert.Equal("main", animator.CurrentState);

        // Now both main's own transition and the any-state one lead to start. The state name
        // cannot tell them apart, but the used-up trigger shows that the any-state one was taken.
        animator.SetBool("next", false);
        animator.SetTrigger("reset");
        scene.Host.RunFrame();
        Assert.Equal("start", animator.CurrentState);
        Assert.False(animator.GetBool("reset"));
    }

    [Fact]
    public void Enabling_again_starts_over_with_the_defaults()
    {
        var (scene, animator, rect) = Panel(ShowHide());
        using var _ = scene;
        animator.SetBool("hide", true);
        scene.Host.RunFrames(10);

        animator.GameObject.SetActive(false);
        // No frame runs after this, so the state, the parameter defaults and the first pose must
        // all be restored by the enabling itself.
        animator.GameObject.SetActive(true);

        Assert.Equal("show", animator.CurrentState);
        Assert.False(animator.GetBool("hide"));
        Assert.Equal(new Vector2(0f, -100f), rect.AnchoredPosition);
    }

    [Fact]
    public void Tracks_drive_scale_colour_and_any_number_on_descendants()
    {
        // An empty path means the animator's own object, and other paths name descendants. The
        // track for a missing object is there to show that it is passed over without disturbing
        // the rest.
        var clip = new AnimationClip("mix", 1f)
            .Scale("", 0f, 1f, Ease.Linear)
            .Tint("Icon", Color.White, Color.Black)
            .Float("Icon", 0f, 1f, (go, v) => go.GetComponent<Image>()!.FillAmount = v, Ease.InQuad)
            .Add(new AnchoredPositionTrack("Missing").Key(0f, Vector2.One));
        var controller = new AnimatorController("c");
        controller.AddState("mix", clip);
        var (scene, animator, _) = Panel(controller);
        using var _s = scene;
        var icon = UiScene.ImageBox(animator.GameObject, "Icon", 0f, 0f, 10f, 10f);
        // Icon was added after the controller was assigned, so the animator is bound again for the
        // clip to find it.
        animator.Rebind();

        scene.Host.RunFrames(5);

        // Halfway through the clip the linear tracks stand at 0.5 and the quadratic one at 0.5 *
        // 0.5 = 0.25. The scale track leaves Z at 1.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), animator.Transform.LocalScale);
        Assert.Equal(0.5f, icon.Color.R, 3);
        Assert.Equal(0.25f, icon.FillAmount, 3);
    }

    [Fact]
    public void An_unknown_parameter_is_reported_once_and_ignored()
    {
        var (scene, animator, _) = Panel(ShowHide());
        using var _s = scene;

        animator.SetBool("hdie", true);
        animator.SetTrigger("hdie");

        Assert.False(animator.GetBool("hdie"));
        // The two setters and the getter all use the misspelt name, yet it may appear in only one
        // log line, so that a call made each frame cannot flood the log.
        Assert.Single(scene.Host.Device.Log.Lines, l => l.Contains("hdie", StringComparison.Ordinal));
    }

    [Fact]
    public void A_transition_to_a_missing_state_is_a_fault_of_the_definition()
    {
        var controller = new AnimatorController("c").AddBool("x");
        controller.AddState("a", PanelTweens.Idle("a"));
        controller.AddTransition("a", "nowhere").When("x");
        using var scene = new UiScene();
        var animator = UiScene.Box(scene.Canvas, "Panel", 0f, 0f, 1f, 1f).AddComponent<Animator>();

        // Adding the transition is accepted, since states may be added later in any order. The
        // target names are checked when an animator receives the controller.
        Assert.Throws<InvalidOperationException>(() => animator.Controller = controller);
    }

    /// <summary>
    /// The rows can be worked by hand: OutQuad is 1 - (1 - 0.5)^2 = 0.75, InOutQuad in its first
    /// half is 2 * 0.25^2 = 0.125, and SmoothStep is 3 * 0.25^2 - 2 * 0.25^3 = 0.15625. Step is
    /// still 0 just before the end, and the back eases must meet their ends exactly.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.SmoothStep, 0.25f, 0.15625f)]
    [InlineData(Ease.Step, 0.99f, 0f)]
    [InlineData(Ease.OutBack, 1f, 1f)]
    [InlineData(Ease.InBack, 0f, 0f)]
    public void Eases_shape_progress(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    /// <summary>
    /// Eased progress may leave the range 0 to 1, so code that uses it must not assume otherwise: a
    /// value from 0 to 100 goes above 100 with OutBack before it settles, and below 0 at first with
    /// InBack.
    /// </summary>
    [Fact]
    public void Back_eases_overshoot_between_the_ends()
    {
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
    }
}
