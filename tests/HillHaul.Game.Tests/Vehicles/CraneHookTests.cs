/*
 * Checks how the crane hook takes, carries and releases a load, driven by the on-screen stick and
 * the take-load button. The button arms the hook, disarms it or lets a load go, depending on its
 * state; an armed hook takes the load it touches. Tests follow this through the hook's
 * canTakeLoad, loadCollide and loadOn flags, the joint on the arm, the button's picture and the
 * count of hook sounds. The constructor brings the crane to the same starting point, with a load
 * waiting on the table.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.World;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// Shares the save-state collection, so it does not run alongside other tests that use the static
/// record.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class CraneHookTests : IDisposable
{
    private readonly CraneScene scene = new();
    /// <summary>
    /// The load under test, fetched once in the constructor; tests compare the joint's body with
    /// this one.
    /// </summary>
    private readonly GameObject load;

    public CraneHookTests()
    {
        // The order counts: the mission is set before the crane is entered, and the load is
        // fetched after it has arrived on the table.
        scene.Home.SetMissionReady(17, 2, 0, 0);
        scene.Enter(scene.Home);
        scene.WaitForLoadOnTable();
        load = scene.Load(0);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Counts from the start of the scene, so a test that has already hooked a load must compare
    /// with an earlier reading.
    /// </summary>
    private int HookSounds => scene.Game.Plays(SoundNames.CraneHook);

    private string? ButtonPicture => scene.Cranes.takeLoadImage!.Picture;

    /// <summary>
    /// The joint stays on the arm throughout. Holding a load means it is enabled and connected to
    /// the load's body; letting go undoes both.
    /// </summary>
    private FixedJoint2D Joint => scene.Home.craneArm.GetComponent<FixedJoint2D>()!;

    [Fact]
    public void An_armed_hook_shows_it_and_takes_the_load_it_then_touches_with_the_hook_sound()
    {
        Assert.Equal(UiArt.HookIdle, ButtonPicture);

        // With nothing in reach the press just arms the hook, so there is no sound yet.
        scene.Game.Click(scene.TakeLoadButton);
        Assert.True(scene.Hook.canTakeLoad);
        Assert.Equal(UiArt.HookArmed, ButtonPicture);
        Assert.Equal(0, HookSounds);

        // Pushes the stick down until the hook reports a load, for at most 5 seconds; the result
        // tells whether that happened in time.
        Assert.True(scene.Hold(new Vector2(0f, -1f), () => scene.Hook.loadOn, 5f));

        Assert.Equal(1, HookSounds);
        Assert.Equal(UiArt.HookHolding, ButtonPicture);
        Assert.True(Joint.Enabled);
        Assert.Same(load.GetComponent<Rigidbody2D>(), Joint.ConnectedBody);

        // Hanging on it, the load goes on touching the hook's area (by which a load knows it is held).
        scene.Hold(new Vector2(0f, 1f), 1f);
        Assert.True(scene.Hook.loadCollide);
        Assert.True(load.GetComponent<BoxCollider2D>()!.IsTouching(scene.Home.handlerColliders[0]));
    }

    [Fact]
    public void Pressing_while_a_load_touches_takes_it_at_once()
    {
        // Lowered unarmed until the hook's area touches the load: nothing happens yet.
        Assert.True(scene.Hold(new Vector2(0f, -1f), () => scene.Hook.loadCollide, 5f));
        Assert.False(scene.Hook.loadOn);

        // The contact already exists, so the press must take the load itself without waiting for a
        // new touch.
        scene.Game.Click(scene.TakeLoadButton);

        Assert.True(scene.Hook.loadOn);
        Assert.Equal(1, HookSounds);
        Assert.Equal(UiArt.HookHolding, ButtonPicture);
    }

    [Fact]
    public void A_hooked_load_follows_the_arm_without_jumps_and_is_let_go_with_the_hook_sound()
    {
        scene.LiftOffTable(load);
        scene.Hold(new Vector2(0f, 1f), 0.6f);
        var body = load.GetComponent<Rigidbody2D>()!;
        // The load's place relative to the arm, used as the reference for slipping during the
        // whole move.
        var offset = body.Position - scene.Arm.Position2D;

        // Sideways at full push: the load keeps its place under the hook and travels at the arm's speed.
        var last = body.Position;
        var widest = 0f;
        // The pointer is held down by hand here, because the load has to be checked after every
        // frame of the push.
        scene.Host.PointerDown(scene.StickCentre + new Vector2(125f, 0f));
        for (var i = 0; i < 60; i++)
        {
            scene.Host.RunFrame();
            widest = MathF.Max(widest, Vector2.Distance(body.Position, last));
            last = body.Position;
            Assert.True(Vector2.Distance(body.Position - scene.Arm.Position2D, offset) < 0.03f, "the load slipped on the hook");
        }

        scene.Host.PointerUp();
        // The largest travel in one frame. The lower bound shows that the load moved at all, the
        // upper one that it did not jump to catch up.
        Assert.InRange(widest, 0.01f, 0.045f);

        // Taking the load has already made a sound, so the release is measured as one more than
        // this.
        var sounds = HookSounds;
        scene.Game.Click(scene.TakeLoadButton);

        Assert.Equal(sounds + 1, HookSounds);
        Assert.False(scene.Hook.loadOn);
        Assert.False(scene.Hook.canTakeLoad);
        Assert.False(Joint.Enabled);
        Assert.Null(Joint.ConnectedBody);
        Assert.Equal(UiArt.HookIdle, ButtonPicture);
        // A cleared joint alone would not prove the release; the body must also drop by more than
        // 0.2.
        var height = body.Position.Y;
        scene.Host.RunSeconds(0.3f);
        Assert.True(body.Position.Y < height - 0.2f, "the load let go should fall");
    }

    [Fact]
    public void Pressing_again_with_nothing_hooked_only_disarms_silently()
    {
        scene.Game.Click(scene.TakeLoadButton);
        // The second press finds the hook armed but empty, so it takes the arming back.
        scene.Game.Click(scene.TakeLoadButton);

        Assert.False(scene.Hook.canTakeLoad);
        Assert.Equal(UiArt.HookIdle, ButtonPicture);
        Assert.Equal(0, HookSounds);

        // Disarmed, the hook lowered onto the load does not take it.
        scene.Hold(new Vector2(0f, -1f), 3f);
        // The full 3 seconds are run without a stop condition, because no pick-up is expected.
        Assert.False(scene.Hook.loadOn);
    }

    [Fact]
    public void A_load_set_down_and_let_go_inside_the_hooks_area_is_taken_again_at_the_next_press()
    {
        // Unarmed, the hook goes well into the load before it is pressed, so the two still
        // overlap once the load is set down again.
        Assert.True(scene.Hold(new Vector2(0f, -1f), () => scene.Hook.loadCollide, 5f));
        // A little further down after first contact, which makes the overlap deep enough to last
        // through setting down.
        scene.Hold(new Vector2(0f, -1f), 0.15f);
        scene.Game.Click(scene.TakeLoadButton);
        Assert.True(scene.Hook.loadOn);
        scene.Hold(new Vector2(0f, 1f), 1.5f);

        const float shelfTop = -1.1f;
        // The shelf is placed at -1.1 - 0.15 = -1.25, so that its upper side lies at shelfTop,
        // against which the load's lower edge is compared.
        scene.Shelf(new Vector2(StationLayout.CraneX + 1.7f, shelfTop - 0.15f), 3.6f);
        scene.Hold(new Vector2(1f, 0f), () => scene.Arm.LocalPosition.X >= 8.4f, 10f);
        var bottom = load.GetComponent<BoxCollider2D>()!;
        // Lowered until the load rests within 0.01 of the shelf, so that it hardly moves when
        // released.
        Assert.True(scene.Hold(new Vector2(0f, -1f), () => bottom.Bounds.Min.Y <= shelfTop + 0.01f, 5f));
        scene.Game.Click(scene.TakeLoadButton);
        scene.Host.RunSeconds(0.5f);
        Assert.False(scene.Hook.loadOn);
        // The hook is empty yet still counts the load as touching. The next press depends on this,
        // since no new contact will begin.
        Assert.True(scene.Hook.loadCollide);

        scene.Game.Click(scene.TakeLoadButton);

        Assert.True(scene.Hook.loadOn);
        Assert.Same(load.GetComponent<Rigidbody2D>(), Joint.ConnectedBody);
    }
}
