using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Input;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// The tests read and write the static SerializationData.currentData. xUnit does not run tests of
/// one collection in parallel, so they cannot disturb each other's save.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class VehicleRosterTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_play_button_places_the_saved_vehicle_at_the_station_with_its_controls(int saved, bool tipping)
    {
        using var scene = new VehicleScene(d => d.currentVehicle = saved);
        scene.Manager.SetVehicle(false);
        scene.Harness.Host.RunSeconds(0.5f);

        var vehicle = Assert.Single(scene.Manager.vehicles);
        // The saved index counts from 0 and the vehicle number from 1, so saved vehicle 1, the
        // tipper, is placed as number 2.
        Assert.Equal([saved + 1], scene.Manager.currentVehicleNumbers!);
        Assert.Equal(TestVehicles.StationX, vehicle.Transform.Position.X, 0.2f);
        Assert.Equal(TestVehicles.MaxVelocity, scene.Manager.maxVelocity);
        Assert.Equal(TestVehicles.Acceleration, scene.Manager.accelerationForce);
        Assert.Equal(tipping, scene.Manager.trailerButton!.ActiveSelf);
        // The bed of the vehicle in use carries the Trailer tag even on the plain car, which has
        // no tipping body.
        Assert.Equal(GameTags.Trailer, ((CarController)vehicle).flapAnimator.Transform.Parent!.GameObject.Tag);
        Assert.Same(vehicle.GameObject, scene.Harness.Ui.parallaxScroll.target);
    }

    [Fact]
    public void Upgrades_count_in_missions_and_at_the_station_but_not_in_exams()
    {
        using var scene = new VehicleScene(d =>
        {
            // Index 3 is vehicle number 4, the pickup. Each level adds a fifth of the base figure:
            // two speed levels give 6 + 6 * 0.2 * 2 = 8.4, and three push levels give 30 + 30 *
            // 0.2 * 3 = 48.
            d.vehiclesSpeed[3] = 2;
            d.vehiclesAcceleration[3] = 3;
        });

        scene.Mission(4, 0, 0);
        Assert.Equal(TestVehicles.MaxVelocity + (TestVehicles.MaxVelocity * 0.2f * 2), scene.Manager.maxVelocity);
        Assert.Equal(TestVehicles.Acceleration + (TestVehicles.Acceleration * 0.2f * 3), scene.Manager.accelerationForce);
        // Starting a mission also writes its first vehicle to the save, as an index from 0.
        Assert.Equal(3, SerializationData.currentData.currentVehicle);

        // Set to another vehicle so that the later check can tell whether the exam run wrote to
        // the save.
        SerializationData.currentData.currentVehicle = 0;
        scene.Manager.MissionCancel();
        // The last argument is false here and true in VehicleScene.Mission. With false the base
        // speed applies and the saved vehicle stays as it was.
        scene.Manager.RespVehicles([4], [new(0f, TestVehicles.StartY, 0f)], false);
        Assert.Equal(TestVehicles.MaxVelocity, scene.Manager.maxVelocity);
        Assert.Equal(0, SerializationData.currentData.currentVehicle);

        // Buying a level for the vehicle being driven takes effect at once; for another, nowhere.
        SerializationData.currentData.vehiclesSpeed[3] = 3;
        // Takes an index from 0. The pickup at index 3 is being driven, so index 0 leaves the
        // speed at 6, and index 3 then lifts it by three levels to 6 * 1.6 = 9.6.
        scene.Manager.CheckAfterUpgrade(0);
        Assert.Equal(TestVehicles.MaxVelocity, scene.Manager.maxVelocity);
        scene.Manager.CheckAfterUpgrade(3);
        Assert.Equal(TestVehicles.MaxVelocity * 1.6f, scene.Manager.maxVelocity, 4);
    }

    [Fact]
    public void Two_vehicles_share_one_switch_button_that_shows_from_the_road_on_and_alternates()
    {
        using var scene = new VehicleScene();
        scene.Mission(4, 3, 0);
        var manager = scene.Manager;

        Assert.Equal(2, manager.vehicles.Count);
        // Counts the vehicles beyond the first, so two placed vehicles give 1. The 0 in the
        // mission's third slot adds nothing.
        Assert.Equal(1, manager.multipleVehicles);
        Assert.Null(manager.nextVehicleButton);
        var button = manager.prevVehicleButton!;
        Assert.False(button.ActiveSelf);

        manager.DriveOnRoad();
        Assert.True(button.ActiveSelf);
        // The button pictures the vehicle a click would lead to, not the one being driven, so its
        // icon changes with each switch.
        Assert.Equal(UiArt.VehicleIcons[(int)ObjectType.Helicopter], button.Image(VehicleSwitchButtonTemplate.IconImage).Picture);

        scene.Harness.Click(button.GetComponent<Button>()!);
        Assert.Equal(1, manager.currentVehicle);
        Assert.True(manager.isHeliActive);
        Assert.Equal(UiArt.VehicleIcons[(int)ObjectType.Pickup], button.Image(VehicleSwitchButtonTemplate.IconImage).Picture);

        scene.Harness.Click(button.GetComponent<Button>()!);
        Assert.Equal(0, manager.currentVehicle);
        Assert.False(manager.isHeliActive);
    }

    /// <summary>
    /// The expected value is a position in the roster. With two vehicles both directions lead from
    /// 0 to 1. With three, forward gives 1 and backward wraps round to 2.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 4, 3, 0 }, 1)]
    [InlineData(true, new[] { 4, 3, 0 }, 1)]
    [InlineData(false, new[] { 1, 2, 3 }, 1)]
    [InlineData(true, new[] { 1, 2, 3 }, 2)]
    public void Tab_switches_to_the_next_vehicle_and_shift_tab_to_the_previous(bool shift, int[] numbers, int expected)
    {
        using var scene = new VehicleScene();
        scene.Mission(numbers);
        scene.Manager.DriveOnRoad();
        var input = scene.Harness.Runtime.Input;

        input.SetKey(Key.LeftShift, shift);
        scene.Harness.Host.PressKey(Key.Tab);
        input.SetKey(Key.LeftShift, false);

        Assert.Equal(expected, scene.Manager.currentVehicle);
    }

    [Fact]
    public void With_three_vehicles_the_buttons_wrap_around_the_roster()
    {
        using var scene = new VehicleScene();
        scene.Mission(1, 2, 3);
        var manager = scene.Manager;
        manager.DriveOnRoad();

        Assert.Equal(UiArt.VehicleIcons[(int)ObjectType.Helicopter], manager.prevVehicleButton!.Image(VehicleSwitchButtonTemplate.IconImage).Picture);
        manager.PrevVehicle();
        Assert.Equal(2, manager.currentVehicle);
        // From the last vehicle, at index 2, the next one is index 0 again, which is the car.
        Assert.Equal(UiArt.VehicleIcons[(int)ObjectType.Car], manager.nextVehicleButton!.Image(VehicleSwitchButtonTemplate.IconImage).Picture);
        manager.NextVehicle();
        Assert.Equal(0, manager.currentVehicle);

        // The vehicle left behind stays braked and no longer opens machine stations.
        manager.NextVehicle();
        // The roster stood at index 0 before this switch, so vehicle 0 is the one just left.
        var left = (CarController)manager.vehicles[0];
        Assert.Equal(GameTags.Untagged, left.flapAnimator.Transform.Parent!.GameObject.Tag);
        Assert.All(left.wheelsRb, w => Assert.Equal(DrivingForce.BrakeDrag, w.Drag));
    }

    [Fact]
    public void A_machine_borrows_the_screen_and_gives_it_back_with_the_sound_where_it_was()
    {
        using var scene = new VehicleScene();
        scene.Mission(1, 2, 0);
        var manager = scene.Manager;
        manager.DriveOnRoad();
        // Read from the mixer rather than written as a number, so the test holds whatever level
        // the game starts with.
        var level = scene.VehicleVolume;

        var machinePanel = new Platform.Scenes.GameObject("CranePanel", manager.mainCanvas.Transform);
        manager.SetMachineControls(machinePanel);
        Assert.True(manager.machineMode);
        Assert.False(manager.prevVehicleButton!.ActiveSelf);
        Assert.Equal(level - 6f, scene.VehicleVolume);

        // The machine's way back: its panel goes, the vehicle returns and is released with sound.
        manager.currentControlsPanel = null;
        manager.SetVehicle(true);
        manager.UnbrakeVehicle(true);
        Assert.False(manager.machineMode);
        Assert.True(manager.prevVehicleButton.ActiveSelf);
        Assert.Equal(level, scene.VehicleVolume);

        // Leaving the run while a machine is worked balances the lowering too.
        manager.SetMachineControls(new Platform.Scenes.GameObject("PlierPanel", manager.mainCanvas.Transform));
        // Neither SetVehicle nor UnbrakeVehicle runs on this path, so the cancel itself must
        // restore the level. Otherwise each abandoned machine would leave the vehicles quieter by
        // another 6.
        manager.MissionCancel();
        Assert.Equal(level, scene.VehicleVolume);
        Assert.Empty(manager.vehicles);
        Assert.Null(manager.currentVehicleNumbers);
        Assert.Equal(0, manager.multipleVehicles);
    }

    [Fact]
    public void Returning_to_the_station_brings_the_missions_first_vehicle()
    {
        // Speed index 1 belongs to vehicle number 2, the tipper that leads the mission below.
        using var scene = new VehicleScene(d => d.vehiclesSpeed[1] = 1);
        scene.Mission(2, 3, 0);
        scene.Manager.MissionCancel();
        scene.Manager.SetVehicle(false);
        scene.Harness.Host.RunFrame();

        var vehicle = Assert.Single(scene.Manager.vehicles);
        // The mission stored its first vehicle in the save, and the station placement reads it
        // back. The tipper's type is Tractor, and its one speed level gives 6 * 1.2 = 7.2.
        Assert.Equal(ObjectType.Tractor, vehicle.objectType);
        Assert.Equal(TestVehicles.MaxVelocity * 1.2f, vehicle.maxVelocity, 4);
    }
}
