using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Input;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Vehicles;

[Collection(SaveStateCollection.Name)]
public sealed class DrivingTests
{
    [Fact]
    public void Forward_and_backward_stop_pushing_at_their_limits()
    {
        using var scene = new VehicleScene();
        scene.Manager.SetVehicle(false);
        // Gives the vehicle time to settle on its wheels, because a wheel off the ground gets no
        // push.
        scene.Harness.Host.RunSeconds(0.5f);
        var body = scene.Manager.carRb!;

        scene.Hold(scene.Panel.Button(CarControlsPanelTemplate.ForwardButton).GameObject);
        scene.Harness.Host.RunSeconds(4f);
        Assert.InRange(body.Velocity.X, TestVehicles.MaxVelocity * 0.9f, TestVehicles.MaxVelocity * 1.1f);
        var pitch = scene.Manager.vehicleSound!.Pitch;
        // The pitch is 0.8 plus the share of top speed divided by 1.5. The 10% band on speed
        // therefore allows 1.4 to about 1.53, with about 1.47 at exactly full speed.
        Assert.InRange(pitch, 0.8f + (0.9f / 1.5f), 0.8f + (1.1f / 1.5f));
        scene.Release();

        scene.Hold(scene.Panel.Button(CarControlsPanelTemplate.BackwardButton).GameObject);
        scene.Harness.Host.RunSeconds(5f);
        // Backward the limit is half the forward one, give or take 5% of top speed. The longer run
        // leaves time to lose the forward speed first.
        Assert.InRange(body.Velocity.X, -TestVehicles.MaxVelocity * 0.55f, -TestVehicles.MaxVelocity * 0.45f);
        scene.Release();
    }

    [Fact]
    public void Wheels_off_the_ground_get_no_push()
    {
        using var scene = new VehicleScene();
        scene.Manager.SetVehicle(false);
        scene.Harness.Host.RunSeconds(0.5f);
        foreach (var wheel in scene.Manager.wheelsRb)
        {
            wheel.GravityScale = 0f;
        }

        // Lifted clear of the ground and held there: the sensors report air and nothing drives.
        var car = scene.Manager.carRb!;
        car.GravityScale = 0f;
        car.Position += new Vector2(0f, 3f);
        // The wheels rise by the same 3 units as the car, so the parts keep their places relative
        // to each other and no joint pulls the vehicle about.
        foreach (var wheel in scene.Manager.wheelsRb)
        {
            wheel.Position += new Vector2(0f, 3f);
        }

        scene.Harness.Host.RunSeconds(0.3f);
        Assert.All(scene.Manager.wheelTriggers, t => Assert.False(t.onGround));
        scene.Manager.ForwardButtonDown();
        scene.Harness.Host.RunSeconds(1f);
        Assert.InRange(car.Velocity.X, -0.05f, 0.05f);
    }

    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    public void Each_wheel_on_the_ground_is_pushed_and_only_those(bool frontDown, bool backDown, int pushed)
    {
        using var scene = new VehicleScene();
        scene.Manager.SetVehicle(false);
        scene.Harness.Host.RunSeconds(0.5f);
        var car = scene.Manager.carRb!.GameObject.GetComponentInParent<CarController>()!;
        // The flags are set by hand and no step runs before the pushes, so the sensors cannot
        // overwrite them. Push returns how many wheels it pushed: front down and back up gives 1
        // in either direction.
        car.wheelTriggers[0].onGround = frontDown;
        car.wheelTriggers[1].onGround = backDown;

        Assert.Equal(pushed, DrivingForce.Push(car, TestVehicles.MaxVelocity, 10f, forward: true));
        Assert.Equal(pushed, DrivingForce.Push(car, TestVehicles.MaxVelocity, 10f, forward: false));
    }

    [Fact]
    public void Pressing_one_pedal_stops_the_other()
    {
        using var scene = new VehicleScene();
        scene.Manager.SetVehicle(false);
        scene.Manager.BackwardButtonDown();
        scene.Manager.ForwardButtonDown();
        Assert.False(scene.Manager.IsRoutineRunning(nameof(VehicleManager.BackwardButtonDown)[..0] + "DriveBackward"));
        // The backward pedal was already overruled by the forward one, so letting it go late must
        // not stop the forward drive.
        scene.Manager.BackwardButtonUp();
        Assert.True(scene.Manager.IsRoutineRunning("DriveForward"));
    }

    [Fact]
    public void A_pedal_held_when_the_controls_go_stops_pushing_the_vehicle_left_behind()
    {
        using var scene = new VehicleScene();
        scene.Mission(1, 3, 0);
        scene.Hold(scene.Panel.Button(CarControlsPanelTemplate.ForwardButton).GameObject);
        Assert.True(scene.Manager.IsRoutineRunning("DriveForward"));

        // The pedal is still held at this point; the switch itself has to end the routine, as the
        // release comes only afterwards.
        scene.Manager.NextVehicle();
        Assert.False(scene.Manager.IsRoutineRunning("DriveForward"));
        scene.Release();
    }

    [Fact]
    public void Braking_locks_the_wheels_and_lowers_the_engine_until_released()
    {
        using var scene = new VehicleScene();
        scene.Manager.SetVehicle(false);
        var level = scene.VehicleVolume;

        scene.Manager.BrakeVehicle();
        // Braking works by raising both the linear and the angular drag of each wheel to 100;
        // releasing must bring back the vehicle's own values.
        Assert.All(scene.Manager.wheelsRb, w => Assert.Equal((100f, 100f), (w.Drag, w.AngularDrag)));
        Assert.Equal(level - 6f, scene.VehicleVolume);

        scene.Manager.UnbrakeVehicle(true);
        Assert.All(scene.Manager.wheelsRb, w => Assert.Equal((TestVehicles.WheelDrag, TestVehicles.WheelDrag), (w.Drag, w.AngularDrag)));
        Assert.Equal(level, scene.VehicleVolume);
    }

    [Fact]
    public void The_tipping_body_rises_to_its_stop_and_comes_back_down_with_the_limits_restored()
    {
        using var scene = new VehicleScene(d => d.currentVehicle = 1);
        scene.Manager.SetVehicle(false);
        scene.Harness.Host.RunSeconds(0.5f);
        var manager = scene.Manager;
        var level = scene.VehicleVolume;
        var joint = manager.trailerJoint!;

        scene.Hold(manager.trailerButton!);
        Assert.False(manager.trailerBlock!.Enabled);
        // A second press while the control is already held must change nothing: the volume below
        // is expected to be down by 6 once, not by 12.
        manager.TrailerButtonDown();
        // The motor switching itself off while the body is far up shows that it reached its stop.
        // The joint's upper limit is opened to 100 for the rise and must be back at 2 after the
        // lowering.
        Assert.True(scene.Harness.Host.RunUntil(() => !joint.UseMotor && manager.trailer!.Transform.LocalRotation.Z >= 0.7f, 15f));
        Assert.Equal(100f, joint.Limits.Max);
        Assert.Equal(level - 6f, scene.VehicleVolume);

        scene.Release();
        // The block comes back at the moment of release, while the body is still on its way down.
        Assert.True(manager.trailerBlock.Enabled);
        Assert.True(scene.Harness.Host.RunUntil(() => !manager.IsRoutineRunning("TrailerDown"), 15f));
        Assert.True(manager.trailer!.Transform.LocalRotation.Z <= 0.02f);
        Assert.Equal(2f, joint.Limits.Max);
        Assert.False(joint.UseMotor);
        Assert.Equal(level, scene.VehicleVolume);
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("machine")]
    [InlineData("end of run")]
    public void The_tipping_control_held_as_the_controls_go_brings_the_body_down_and_the_sound_back(string how)
    {
        using var scene = new VehicleScene();
        scene.Mission(2, 1, 0);
        var manager = scene.Manager;
        var level = scene.VehicleVolume;
        // Kept in a local, so the check at the end still looks at this body even after the manager
        // has turned to another vehicle.
        var body = manager.trailer!;
        scene.Hold(manager.trailerButton!);
        scene.Harness.Host.RunSeconds(1.5f);
        Assert.True(body.Transform.LocalRotation.Z > 0.05f);
        Assert.Equal(level - 6f, scene.VehicleVolume);

        switch (how)
        {
            case "switch":
                manager.NextVehicle();
                break;
            case "machine":
                manager.SetMachineControls(new Platform.Scenes.GameObject("CranePanel", manager.mainCanvas.Transform));
                // Machine mode lowers the engine by 6 on its own account. The tipping's 6 must be
                // given back first, otherwise the level would be 12 down.
                level -= 6f;
                break;
            default:
                manager.MissionCancel();
                break;
        }

        // The finger lifts only after the controls have gone, so the lowering cannot depend on
        // this release.
        scene.Release();
        Assert.False(manager.trailerUp);
        Assert.Equal(level, scene.VehicleVolume);
        // After the end of the run only the flag and the sound are checked, not the tilt of the
        // body.
        if (how != "end of run")
        {
            Assert.True(scene.Harness.Host.RunUntil(() => body.Transform.LocalRotation.Z <= 0.02f, 15f), "the body stayed up");
        }
    }

    [Fact]
    public void Leaving_the_run_while_the_body_comes_down_stops_the_lowering()
    {
        using var scene = new VehicleScene();
        scene.Mission(2, 0, 0);
        scene.Manager.TrailerButtonDown();
        // A second of rising gives the body some way to come down, so the lowering is still
        // running when the run is cancelled.
        scene.Harness.Host.RunSeconds(1f);
        scene.Manager.TrailerButtonUp();
        Assert.True(scene.Manager.IsRoutineRunning("TrailerDown"));
        scene.Manager.MissionCancel();
        Assert.False(scene.Manager.IsRoutineRunning("TrailerDown"));
    }

    [Fact]
    public void Keys_drive_through_the_same_pedals()
    {
        using var scene = new VehicleScene();
        scene.Manager.SetVehicle(false);
        scene.Harness.Host.RunSeconds(0.5f);
        var input = scene.Harness.Runtime.Input;
        input.SetKey(Key.D, true);
        scene.Harness.Host.RunSeconds(1f);
        Assert.True(scene.Manager.IsRoutineRunning("DriveForward"));
        Assert.True(scene.Manager.carRb!.Velocity.X > 1f);
        input.SetKey(Key.D, false);
        // The released key is noticed when a frame runs, so the routine is checked only after one.
        scene.Harness.Host.RunFrame();
        Assert.False(scene.Manager.IsRoutineRunning("DriveForward"));
    }
}
