/*
 * Covers the helicopter: the force its stick gives, hovering, the hook and the stick's own
 * display. The force is worked out on a bare manager, while the other tests start a mission in
 * VehicleScene and call NextVehicle, because the helicopter is the second vehicle of that run.
 * Pressing the stick starts the HelicopterMove routine and letting go starts HelicopterSlowdown,
 * which leads to the settled tilt. Hook state lives on the helicopter's handler and the panel's
 * picture has to follow it, even across a change of vehicle.
 */
using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Vehicles;

[Collection(SaveStateCollection.Name)]
public sealed class HelicopterTests
{
    [Theory]
    [InlineData(300f, 8f, 0f, 1f, 0f, 0f)] // at the ceiling: no climbing
    [InlineData(300f, 8f, 0f, -1f, 0f, -1f)] // but down still works
    [InlineData(450f, 4f, 1f, 0f, 0f, 0f)] // past the right border: not further out
    [InlineData(450f, 4f, -1f, 1f, -1f, 1f)] // back in, and the height is not the corridor's business
    [InlineData(280f, 4f, 1f, 0f, 1f, 0f)] // below the left border, heading in
    [InlineData(290f, 4f, 1f, 0f, 0f, 0f)] // exactly on a border nothing pushes sideways
    [InlineData(350f, 4f, 0.6f, 0.8f, 0.6f, 0.8f)]
    public void The_stick_pushes_only_inside_the_corridor_and_under_the_ceiling(float x, float y, float jx, float jy, float fx, float fy)
    {
        // No scene is needed: the force follows from the acceleration, the two borders and the
        // stick and position passed in.
        var manager = new VehicleManager { accelerationForce = 10f };
        manager.SetBordersForHelicopter(290f, 440f);
        var force = manager.HelicopterForce(new Vector2(jx, jy), new Vector2(x, y));
        // Comes to 10, so a stick at (0.6, 0.8) in the open corridor gives a force of (6, 8), and
        // at the ceiling a stick straight down still gives (0, -10).
        var scale = 10f * 50f * 0.02f;
        Assert.Equal(fx * scale, force.X, 4);
        Assert.Equal(fy * scale, force.Y, 4);
    }

    [Fact]
    public void It_hovers_and_carries_a_hooked_load_with_the_matching_force()
    {
        using var scene = new VehicleScene();
        scene.Mission(1, 3, 0);
        scene.Manager.NextVehicle();
        var heli = (HelicopterController)scene.Manager.vehicles[1];
        var start = heli.helicopterRb.Position;
        scene.Harness.Host.RunSeconds(3f);
        // Three seconds without input may shift the height by no more than 0.05, so the hover
        // force has to balance the weight.
        Assert.Equal(start.Y, heli.helicopterRb.Position.Y, 0.05f);

        var load = new GameObject("Crate") { Tag = GameTags.Load };
        // The crate is placed 1.1 below the helicopter, within the hook's reach, and has no
        // gravity, so it stays there until it is taken.
        load.Transform.Position = new Vector3(start.X, start.Y - 1.1f, 0f);
        var body = load.AddComponent<Rigidbody2D>();
        body.Mass = 2f;
        body.GravityScale = 0f;
        load.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.3f);
        scene.Harness.Runtime.AddRoot(load);
        // Lets the hook's trigger notice the crate before the button is pressed.
        scene.Harness.Host.RunSeconds(0.1f);

        scene.Harness.Click(scene.Panel.Button(HelicopterControlsPanelTemplate.TakeLoadButton));
        var handler = heli.helicopterHandler;
        Assert.True(handler.loadOn);
        Assert.Equal(2, handler.currentLoadState);
        Assert.Equal("hooked", scene.Panel.Image(HelicopterControlsPanelTemplate.TakeLoadImage).Picture);
        // With this load of mass 2 the upward force is 7 times 9.80665, about 68.65; once the load
        // is let go it must fall back to EmptyHoverForce.
        Assert.Equal(new Vector2(0f, 7f * 9.80665f), handler.parentForce.Force);

        // Switching away and back keeps the load on and the button shows it again.
        scene.Manager.NextVehicle();
        scene.Manager.NextVehicle();
        Assert.True(handler.loadOn);
        Assert.Equal("hooked", scene.Panel.Image(HelicopterControlsPanelTemplate.TakeLoadImage).Picture);

        scene.Harness.Click(scene.Panel.Button(HelicopterControlsPanelTemplate.TakeLoadButton));
        Assert.False(handler.loadOn);
        Assert.Equal(HelicopterHandlerTrigger.EmptyHoverForce, handler.parentForce.Force);
        Assert.Equal("idle", scene.Panel.Image(HelicopterControlsPanelTemplate.TakeLoadImage).Picture);

        // The load let go still lies under the hook: arming it again takes it at once.
        scene.Harness.Host.RunSeconds(0.1f);
        scene.Harness.Click(scene.Panel.Button(HelicopterControlsPanelTemplate.TakeLoadButton));
        Assert.True(handler.loadOn);
        Assert.Same(body, handler.fixedJoint.ConnectedBody);
        Assert.Equal("hooked", scene.Panel.Image(HelicopterControlsPanelTemplate.TakeLoadImage).Picture);
    }

    [Fact]
    public void Let_go_it_settles_to_its_resting_tilt_and_freezes()
    {
        using var scene = new VehicleScene();
        scene.Mission(1, 3, 0);
        scene.Manager.NextVehicle();
        var body = scene.Manager.helicopterRb!;
        scene.Manager.HelicopterStartMove();
        // Starting from a tilt of 10, the body has to swing through level to the small negative
        // resting tilt, so a body that merely froze where it was would fail.
        body.Rotation = 10f;
        scene.Harness.Host.RunFrame();
        scene.Manager.HelicopterStopMove();
        // The frozen rotation marks the end of the settling, so the tilt is only read after it.
        Assert.True(scene.Harness.Host.RunUntil(() => body.FreezeRotation, 10f));
        Assert.InRange(body.Rotation, -5.73f, -3.44f);
    }

    [Fact]
    public void The_stick_follows_the_finger_over_the_left_half()
    {
        using var scene = new VehicleScene();
        scene.Mission(1, 3, 0);
        scene.Manager.NextVehicle();
        var joystick = scene.Manager.helicopterJoystick!;
        var host = scene.Harness.Host;

        host.RunFrame();
        host.PointerDown(new Vector2(300f, 300f));
        // The stick centres itself where the finger lands, so a press alone reads as zero although
        // the move routine is already running.
        Assert.Equal(Vector2.Zero, joystick.JoystickPosition());
        Assert.True(scene.Manager.IsRoutineRunning("HelicopterMove"));
        host.PointerMove(new Vector2(300f + 400f, 300f));
        host.RunFrame();
        // A drag of 400 units goes beyond the stick's radius and is held to a length of 1.
        Assert.Equal(new Vector2(1f, 0f), joystick.JoystickPosition());
        host.PointerUp();
        Assert.Equal(Vector2.Zero, joystick.JoystickPosition());
        Assert.True(scene.Manager.IsRoutineRunning("HelicopterSlowdown"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stick_shows_its_ring_round_the_knob_while_held_by_the_finger_or_by_keys(bool keys)
    {
        using var scene = new VehicleScene();
        scene.Mission(1, 3, 0);
        scene.Manager.NextVehicle();
        var joystick = scene.Manager.helicopterJoystick!;
        var ring = joystick.GetComponent<Image>()!;
        var host = scene.Harness.Host;
        host.RunFrame();
        // At rest the ring is hidden by its alpha and the knob by being inactive; both are checked
        // again after the release.
        Assert.Equal(0f, ring.Color.A);
        Assert.False(joystick.joystickImage.GameObject.ActiveSelf);

        if (keys)
        {
            scene.Harness.Runtime.Input.SetKey(Platform.Input.Key.Right, true);
        }
        else
        {
            host.PointerDown(new Vector2(300f, 300f));
            host.PointerMove(new Vector2(300f + 400f, 300f));
        }

        host.RunFrame();
        // Finger and key must give the same full push to the right, so one set of checks serves
        // both cases.
        Assert.Equal(new Vector2(1f, 0f), joystick.JoystickPosition());
        Assert.True(ring.Color.A > 0.5f, "the ring is not shown");
        var ringRect = joystick.rect.Rect;
        var knob = joystick.joystickImage.GetComponent<RectTransform>()!.Rect;
        // With the stick fully right the knob may stick out by half its width on that side; on the
        // other three sides it gets just 1 unit of tolerance.
        Assert.True(knob.XMin >= ringRect.XMin - 1f && knob.XMax <= ringRect.XMax + (knob.Width / 2f) && knob.YMin >= ringRect.YMin - 1f && knob.YMax <= ringRect.YMax + 1f, $"the knob {knob} floats away from its ring {ringRect}");

        if (keys)
        {
            scene.Harness.Runtime.Input.SetKey(Platform.Input.Key.Right, false);
        }
        else
        {
            host.PointerUp();
        }

        host.RunFrame();
        Assert.Equal(0f, ring.Color.A);
        Assert.False(joystick.joystickImage.GameObject.ActiveSelf);
    }
}
