/*
 * Tests the three-layer backdrop: a far picture chosen by a random draw, and hill and near layers
 * that scroll with a target and change with the landscape. The rig supplies the draw fractions,
 * exposes the pictures on show and records music and road calls. A landscape change is a timed
 * routine that triggers a fade on each layer and swaps its picture while it is invisible, so many
 * tests step the clock to just before and just after a swap. Run-until times are absolute runtime
 * times, not durations.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.World;
using HillHaul.Game.World;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.World;

public class ParallaxScrollTests
{
    /// <summary>
    /// The index is the fraction times 5.9, cut to a whole number: 0.17 gives 1.003 and so 1, 0.5
    /// gives 2.95 and so 2. Even a full draw of 1 stays at 5, the last picture.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.17f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.999f, 5)]
    [InlineData(1f, 5)]
    public void Far_picture_is_drawn_by_truncating_a_draw_up_to_5_9(float fraction, int index)
    {
        using var rig = new BackdropRig(fraction);

        Assert.Equal(BackdropArt.Far(index), rig.Far);
        Assert.Equal(5, ParallaxScroll.Background0Index(ParallaxScroll.Background0DrawMax));
    }

    [Fact]
    public void A_new_draw_changes_only_the_far_picture()
    {
        // The fractions serve successive draws: 0 picks the first far picture at the start, 1
        // picks picture 5 on the redraw. The landscape change in between must not use one up.
        using var rig = new BackdropRig(0f, 1f);
        rig.Scroll.ChangeGraphics(4);
        rig.RunUntil(3f);

        rig.Scroll.RandomBackground0();

        Assert.Equal(BackdropArt.Far(5), rig.Far);
        Assert.Equal(BackdropArt.Layer(4, 1), rig.Hills);
    }

    /// <summary>
    /// The offset is position times rate and is not wrapped to one repeat: x = 250 at 0.01 gives
    /// 2.5, and a negative x gives a negative offset.
    /// </summary>
    [Theory]
    [InlineData(0.004f, 0.01f, 250f)]
    [InlineData(0.004f, 0.01f, -63.5f)]
    [InlineData(0f, 0.02f, 1000f)]
    public void Layers_scroll_with_the_target_position_at_their_rates(float hillsRate, float nearRate, float x)
    {
        using var rig = new BackdropRig();
        rig.Scroll.backgroundsSpeed = [hillsRate, nearRate];
        var target = new GameObject("Vehicle");
        rig.Host.Runtime.AddRoot(target);
        rig.Scroll.target = target;
        target.Transform.Position = new Vector3(x, -1f, 0f);
        rig.Host.RunFrame();

        Assert.Equal(x * hillsRate, rig.Scroll.backgroundsOffset[0], 5);
        Assert.Equal(x * nearRate, rig.Scroll.backgroundsOffset[1], 5);
        Assert.Equal(new Vector2(x * hillsRate, 0f), rig.Scroll.background1Renderer!.Material.MainTextureOffset);
        Assert.Equal(new Vector2(x * nearRate, 0f), rig.Scroll.background2Renderer!.Material.MainTextureOffset);

        // The renderers scroll their own copies; the pictures' shared materials stay put.
        Assert.All(rig.Scroll.background1Materials, m => Assert.Equal(Vector2.Zero, m.MainTextureOffset));
    }

    [Fact]
    public void A_swapped_picture_keeps_the_scroll_and_a_missing_target_keeps_the_last_offset()
    {
        using var rig = new BackdropRig();
        var target = new GameObject("Vehicle");
        rig.Host.Runtime.AddRoot(target);
        target.Transform.Position = new Vector3(400f, 0f, 0f);
        rig.Scroll.target = target;
        // This frame takes the offset from x = 400 before the target goes away; destroyed earlier,
        // it would leave nothing to keep.
        rig.Host.RunFrame();
        rig.Host.Runtime.Destroy(target);
        rig.Scroll.ChangeGraphics(2);
        rig.RunUntil(3f);

        Assert.Equal(BackdropArt.Layer(2, 2), rig.Near);
        Assert.Equal(400f * BackdropBuilder.ScrollRates[1], rig.Scroll.background2Renderer!.Material.MainTextureOffset.X, 4);
    }

    [Fact]
    public void Change_swaps_each_layer_two_seconds_after_its_own_trigger()
    {
        using var rig = new BackdropRig();
        rig.Host.RunFrame();
        // Later times are measured from here because one frame has already passed.
        var start = rig.Host.Runtime.Time.TimeNow;
        var hills = rig.Scroll.backgroundAnimators[0]!;
        var near = rig.Scroll.backgroundAnimators[1]!;

        rig.Scroll.ChangeGraphics(3);
        Assert.Equal(3, rig.Scroll.currentLandscape);
        // The trigger is only set by the call; the animator enters the change state when a frame
        // runs.
        rig.Host.RunFrame();
        Assert.Equal(ParallaxScroll.ChangeTrigger, hills.CurrentState);
        Assert.Equal(BackdropChangeAnimation.RestState, near.CurrentState);

        // The near layer's trigger follows the first by 0.4 seconds, so 0.38 and 0.43 bracket it.
        // Its swap comes 2 seconds after its own trigger, at 2.4, while the hills swap at 2.0.
        rig.RunUntil(start + 0.38f);
        Assert.Equal(BackdropChangeAnimation.RestState, near.CurrentState);
        rig.RunUntil(start + 0.43f);
        Assert.Equal(ParallaxScroll.ChangeTrigger, near.CurrentState);

        rig.RunUntil(start + 1.97f);
        Assert.Equal(BackdropArt.Layer(0, 1), rig.Hills);
        rig.RunUntil(start + 2.03f);
        Assert.Equal(BackdropArt.Layer(3, 1), rig.Hills);
        Assert.Equal(BackdropArt.Layer(0, 2), rig.Near);

        // Each layer is out of sight when its picture changes.
        Assert.Equal(0f, rig.Scroll.background1Renderer!.Material.Color.A, 2);
        rig.RunUntil(start + 2.37f);
        Assert.Equal(BackdropArt.Layer(0, 2), rig.Near);
        rig.RunUntil(start + 2.43f);
        Assert.Equal(BackdropArt.Layer(3, 2), rig.Near);
        Assert.Equal(0f, rig.Scroll.background2Renderer!.Material.Color.A, 2);

        rig.RunUntil(start + 4f);
        Assert.Equal(1f, rig.Scroll.background1Renderer.Material.Color.A);
        Assert.Equal(1f, rig.Scroll.background2Renderer.Material.Color.A);
        Assert.Equal([4], rig.Music);
        Assert.Equal(1, rig.RoadCalls);
    }

    [Fact]
    public void The_shown_landscape_changes_no_picture_but_sets_the_music_and_the_road()
    {
        using var rig = new BackdropRig();
        rig.Scroll.ChangeGraphics(0);
        rig.RunUntil(3f);

        // Landscape 0 is already on show, so no routine starts, yet music 1 and one road call
        // still follow.
        Assert.False(rig.Scroll.IsRoutineRunning(nameof(ParallaxScroll.ChangeBackgroundImages)));
        Assert.Equal(BackdropChangeAnimation.RestState, rig.Scroll.backgroundAnimators[0]!.CurrentState);
        Assert.Equal(BackdropArt.Layer(0, 1), rig.Hills);
        Assert.Equal([1], rig.Music);
        Assert.Equal(1, rig.RoadCalls);
    }

    [Fact]
    public void A_second_trigger_of_the_landscape_being_changed_to_starts_nothing_new()
    {
        using var rig = new BackdropRig();
        rig.Scroll.ChangeGraphics(5);
        rig.RunUntil(0.5f);
        rig.Scroll.ChangeGraphics(5);
        rig.RunUntil(2.3f);

        // A second sequence would still be waiting to swap the near layer.
        Assert.Equal(BackdropArt.Layer(5, 1), rig.Hills);
        // The first sequence ends at about 2.4 seconds, while one started at 0.5 would run to
        // about 2.9, so 2.7 tells them apart.
        rig.RunUntil(2.7f);
        Assert.False(rig.Scroll.IsRoutineRunning(nameof(ParallaxScroll.ChangeBackgroundImages)));
        // Music and road are set on each call, even when the picture change is not started again.
        Assert.Equal([6, 6], rig.Music);
        Assert.Equal(2, rig.RoadCalls);
    }

    [Fact]
    public void Reset_returns_to_landscape_zero_at_once_and_calls_off_a_change()
    {
        using var rig = new BackdropRig(0.6f);
        var far = rig.Far;
        rig.Scroll.ChangeGraphics(1);
        rig.RunUntil(3f);
        Assert.Equal(BackdropArt.Layer(1, 2), rig.Near);

        rig.Scroll.RestartParallax();
        // No frame runs between the reset and these checks, so the pictures must be back at once,
        // without a fade. The far picture is not drawn anew.
        Assert.Equal(0, rig.Scroll.currentLandscape);
        Assert.Equal(BackdropArt.Layer(0, 1), rig.Hills);
        Assert.Equal(BackdropArt.Layer(0, 2), rig.Near);
        Assert.Equal(far, rig.Far);

        // A run that ends just after a trigger: the change under way does not come back later.
        rig.Scroll.ChangeGraphics(2);
        // The change starts at 3 seconds, so at 4 both layers have been triggered but neither has
        // swapped; the swaps would fall at about 5 and 5.4. Running on to 7 shows that they were
        // called off.
        rig.RunUntil(4f);
        rig.Scroll.RestartParallax();
        rig.RunUntil(7f);
        Assert.Equal(BackdropArt.Layer(0, 1), rig.Hills);
        Assert.Equal(BackdropArt.Layer(0, 2), rig.Near);
        Assert.Equal(1f, rig.Scroll.background1Renderer!.Material.Color.A);
        Assert.Equal(BackdropChangeAnimation.RestState, rig.Scroll.backgroundAnimators[0]!.CurrentState);
    }

    [Fact]
    public void Layers_cover_the_whole_view_at_any_zoom_and_window_shape()
    {
        using var rig = new BackdropRig();
        var camera = rig.Scroll.Transform.Parent!.GameObject.GetComponent<HillHaul.Platform.Rendering.Camera>()!;
        camera.OrthographicSize = 8f;
        rig.Host.SetWindowSize(1600f, 800f);
        rig.Host.RunFrame();

        var near = rig.Scroll.background2Renderer!;
        // An orthographic size is half the view's height, so 8 gives 16 units, and the 2:1 window
        // makes it 32 wide.
        Assert.Equal(new Vector3(32f, 16f, 1f), near.Transform.LocalScale);
        var repeat = near.GetComponent<BackdropLayer>()!.Corners;
        // The texture still spans one repeat across the view, however wide the layer is stretched.
        Assert.Equal(1f, repeat[1].X - repeat[0].X, 4);

        // The far picture is cropped top and bottom about its horizon for a window wider than it.
        var far = rig.Scroll.background0Renderer!.GetComponent<BackdropLayer>()!.Corners;
        // The share of the picture's height that stays visible is its aspect ratio over the
        // window's, which is 2 here. A picture 1.5 times as wide as high, for example, would show
        // 0.75 of its height.
        var span = (BackdropArt.FarWidth / (float)BackdropArt.FarHeight) / 2f;
        Assert.Equal((0f, 1f), (far[0].X, far[1].X));
        Assert.Equal(span, far[2].Y - far[0].Y, 4);
        // The horizon sits at the same fraction of the cropped strip as of the whole picture, so
        // it keeps its height on screen.
        Assert.Equal(BackdropArt.FarHorizon, far[0].Y + (span * BackdropArt.FarHorizon), 4);
    }
}
