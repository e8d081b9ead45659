/*
 * Checks how control passes between the vehicle, the station crane and a crane standing on a
 * route. CraneScene supplies the real main scene and the pointer actions, and the tests then read
 * the state that CraneManager, the vehicle roster and the camera hold between them. A route crane
 * is registered after the station's own, so it sits at index 1 and Home at index 0. Most steps
 * need a physics step or a frame before the result can be read, which is why the helpers run the
 * host.
 */
using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Machines;
using HillHaul.Game.Content.World;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Input;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, so this class never
/// overlaps with the others in it.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class CraneSwitchTests : IDisposable
{
    private readonly CraneScene scene = new();

    public void Dispose() => scene.Dispose();

    private CraneController Home => scene.Home;

    private BoxCollider2D TriggerBox => Home.craneTrigger.GetComponent<BoxCollider2D>()!;

    private VehicleManager Roster => scene.Game.Ui.vehicleManager;

    [Fact]
    public void Taking_over_puts_the_controls_on_screen_the_camera_on_the_arm_and_the_hook_on_and_returning_undoes_it()
    {
        Home.SetMissionReady(3, 1, 0, 0);
        // Taken before the crane is entered, so that the later counts can be compared with it.
        var clicks = scene.Game.Clicks;
        scene.Enter(Home);

        Assert.Equal(clicks + 1, scene.Game.Clicks);
        var canvas = scene.Game.Ui.mainCanvas.Transform;
        Assert.Same(scene.Panel, canvas.GetChild(canvas.ChildCount - 1).GameObject);
        Assert.Same(scene.Panel.GetComponentInChildren<CraneJoystick>(), scene.Cranes.craneJoystick);
        Assert.Same(scene.Cranes, scene.Cranes.craneJoystick!.craneManager);
        Assert.Same(Home.craneArm, scene.Game.Ui.cameraFollow.targetObject);
        Assert.Equal(ObjectType.Crane, scene.Game.Ui.cameraFollow.objectType);
        Assert.False(Home.craneTrigger.ActiveSelf);
        Assert.True(Home.handlerColliders[0].Enabled);
        Assert.Same(scene.Panel, Roster.currentControlsPanel);
        Assert.True(Roster.machineMode);

        // A load hooked when the player leaves stays hooked.
        scene.WaitForLoadOnTable();
        // The load exists and lies still only after the wait above; lifting it clear of the table
        // leaves the hook loaded for the return.
        scene.LiftOffTable(scene.Load(0));
        scene.Game.Click(scene.ReturnButton);
        scene.Host.RunFrame();

        Assert.Null(scene.Game.Ui.mainCanvas.GetComponentInChildren<CraneJoystick>());
        Assert.Null(scene.Cranes.craneControlsPanel);
        // The action, take-load and return buttons have been pressed by now, yet the count is only
        // two above the start: not each press adds to it.
        Assert.Equal(clicks + 2, scene.Game.Clicks);
        Assert.False(Roster.machineMode);
        Assert.NotNull(Roster.currentControlsPanel);
        Assert.Same(Roster.ActiveVehicle!.GameObject, scene.Game.Ui.cameraFollow.targetObject);
        Assert.True(Home.craneTrigger.ActiveSelf);
        Assert.False(Home.handlerColliders[0].Enabled);
        // Leaving switches the handler's collider off but must keep both the hook's flag and the
        // joint that holds the load, or the load would drop.
        Assert.True(scene.Hook.loadOn);
        Assert.True(Home.craneArm.GetComponent<FixedJoint2D>()!.Enabled);

        // The cargo bed still stands in the area, so the crane can be taken over again at once.
        Assert.True(Home.isActive);
        Assert.True(scene.Game.Ui.actionButton.ActiveSelf);
    }

    [Fact]
    public void While_the_vehicle_or_its_cargo_bed_stands_on_the_table_the_crane_cannot_be_entered()
    {
        Home.SetMissionReady(1, 1, 0, 0);
        // A spot 0.35 inside the left edge of the table's area, so that a box placed there
        // overlaps it.
        var onTable = new Vector2(StationLayout.CraneX + StationCraneBuilder.TableAreaLeft + 0.35f, -0.6f);

        var vehicle = scene.Place(GameTags.Vehicle, onTable);
        scene.Host.RunStep();
        Assert.False(TriggerBox.Enabled);

        // The boxes are 0.6 high, so a bed 0.7 above the vehicle leaves a gap of 0.1 and the two
        // do not push each other away.
        var bed = scene.Place(GameTags.Trailer, onTable + new Vector2(0f, 0.7f));
        // The vehicle leaves first while the bed stays. The trigger must remain off until the
        // second one has gone too, so one departure is not enough to open the crane.
        Move(vehicle, new Vector2(-20f, 5f));
        Assert.False(TriggerBox.Enabled);

        Move(bed, new Vector2(-18f, 5f));
        Assert.True(TriggerBox.Enabled);
    }

    [Fact]
    public void A_routes_crane_is_worked_when_its_bed_stands_there_and_is_forgotten_at_the_end_of_the_run()
    {
        var route = RouteCrane();

        Assert.Same(scene.Cranes, route.craneHandlerTrigger.craneManager);
        Assert.Same(scene.Game.Ui, route.craneTrigger.GetComponent<BuildingTrigger>()!.uiManager);
        Assert.Equal(CraneType.Level, route.craneType);

        scene.Enter(route);
        Assert.Equal(1, scene.Cranes.currentCrane);
        Assert.Same(route.craneArm, scene.Game.Ui.cameraFollow.targetObject);
        Assert.Equal(0, scene.LoadCount);
        var x = route.craneArm.Transform.LocalPosition.X;
        // Half a second of full push to the left must carry the route's arm more than 0.4 units,
        // while the station's arm stays at its starting place: the stick drives only the current
        // crane.
        scene.Hold(new Vector2(-1f, 0f), 0.5f);
        Assert.True(route.craneArm.Transform.LocalPosition.X < x - 0.4f);
        Assert.Equal(StationCraneBuilder.Layout.ArmStart.X, Home.craneArm.Transform.LocalPosition.X, 4);

        scene.Game.Click(scene.ReturnButton);
        scene.Cranes.DeleteInactiveCranes();

        // Clearing the route's cranes must also hand the shared collider list back to Home, with
        // the hook still off because nobody is working the crane.
        Assert.Equal([Home], scene.Cranes.craneObjects);
        Assert.Same(Home.handlerColliders, scene.Cranes.handlerColliders);
        Assert.False(Home.handlerColliders[0].Enabled);
    }

    [Fact]
    public void A_route_taken_down_while_its_crane_is_driven_stops_the_arm_and_the_motor()
    {
        var route = RouteCrane();
        scene.Enter(route);
        scene.Runtime.Input.SetKey(Key.Left, true);
        scene.Host.RunSeconds(0.3f);
        Assert.True(scene.Cranes.craneSound.IsPlaying);

        scene.Cranes.DeleteInactiveCranes();
        // Read after the crane is forgotten and with the key still held down, so any further
        // movement in the next 0.3 seconds would show.
        var x = route.craneArm.Transform.LocalPosition.X;
        scene.Host.RunSeconds(0.3f);

        Assert.Equal(x, route.craneArm.Transform.LocalPosition.X);
        Assert.Equal(0, scene.Game.Runtime.Audio.CountPlaying(SoundNames.CraneMotorLoop));
        Assert.Equal(0, scene.Cranes.currentCrane);
        scene.Runtime.Input.SetKey(Key.Left, false);
    }

    [Fact]
    public void With_no_crane_active_the_last_one_worked_takes_the_controls_again()
    {
        var route = RouteCrane();
        scene.Enter(route);
        scene.Game.Click(scene.ReturnButton);

        // The only bed stands at the route's crane, so with this flag cleared no crane is active
        // and the switch has to fall back on the index it kept, 1.
        route.isActive = false;
        scene.Cranes.SwitchToCrane();

        Assert.Equal(1, scene.Cranes.currentCrane);
        Assert.Same(route.craneArm, scene.Cranes.craneArm);
    }

    /// <summary>
    /// Builds a route crane far from the station and registers it with the manager, which puts it
    /// after Home in the list. It must be in the scene before a test stands a bed at it.
    /// </summary>
    private CraneController RouteCrane()
    {
        var mount = new GameObject("CraneMount");
        mount.Transform.Position = new Vector3(60f, -2f, 0f);
        var route = RouteCraneBuilder.Build(mount);
        scene.Runtime.AddRoot(mount);
        scene.Cranes.AddCraneToList(route);
        return route;
    }

    /// <summary>
    /// Sets the box down elsewhere and runs two physics steps, so that the trigger areas have
    /// noticed the change before the caller asserts.
    /// </summary>
    private void Move(GameObject box, Vector2 to)
    {
        box.Transform.Position = new Vector3(to, 0f);
        scene.Host.RunStep();
        scene.Host.RunStep();
    }
}
