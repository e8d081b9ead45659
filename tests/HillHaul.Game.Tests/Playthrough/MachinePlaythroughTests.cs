using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Machines;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.World;
using HillHaul.Platform.Ui;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Whole missions played through the controls on screen, from the main menu to the result panel:
/// the station crane loads the bed, the route's machines pass the loads on, and the destination's
/// machine puts them into the zone.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class MachinePlaythroughTests(ITestOutputHelper output)
{
    private const int Money = 1000;

    [Fact]
    public void Mission_1_the_station_crane_loads_the_bed_and_the_destination_crane_unloads_it_into_the_zone()
    {
        using var run = new MachineRunDriver(0, [1], [1], Money, output);
        run.EnterStation();
        run.StartMission(1);
        run.UnloadAtDestinationCrane(run.LoadFromStationCrane(1));
        run.ExpectWin(1, Money);
    }

    [Fact]
    public void Mission_1_is_lost_when_the_crane_lets_the_load_go_on_the_ground_and_the_lose_panel_restarts_it()
    {
        using var run = new MachineRunDriver(0, [1], [1], Money, output);
        run.EnterStation();
        run.StartMission(1);

        // The station crane lowers the plank onto the ground between its table and the car.
        Assert.True(run.Host.RunUntil(() => run.ActionShown, 5f), "the station crane offered nothing");
        run.PressAction();
        var load = run.WaitForLoadOnTable();
        run.HookOn(load);
        run.LiftTo(load, run.BedRim() + 0.5f);
        run.HookToX((StationLayout.CraneX + StationCraneBuilder.TableRight + run.Extent(run.Active).Rear) / 2f);
        run.HookToY(run.HookAt.Y - 6f, () => run.Lost);
        if (!run.Lost)
        {
            run.TakeLoadButton();
        }

        Assert.True(run.Host.RunUntil(() => run.Lost, 3f), "letting the load go on the ground did not lose");
        Assert.False(run.Won);
        run.Settle(1f);

        var panel = run.Game.Ui.mainCanvas.Transform.Find(LosePanelTemplate.Name)!.GameObject;
        run.Game.Click(panel.Button(LosePanelTemplate.RestartButton));
        run.Settle(1f);
        Assert.False(run.Lost);
        Assert.True(run.Game.Ui.missionManager.isChosen);
        Assert.Equal(0, run.Loads.ChildCount);
        Assert.Equal(-27.5f, run.VehicleAt.X, 0.1f);

        // The same mission again, from its start, to the win.
        run.UnloadAtDestinationCrane(run.LoadFromStationCrane(1));
        run.ExpectWin(1, Money);
    }

    [Fact]
    public void Mission_7_the_route_plier_passes_the_lumps_over_the_wall_to_the_second_vehicle()
    {
        using var run = new MachineRunDriver(6, [1, 2], [5], Money, output);
        run.EnterStation();
        run.StartMission(7);
        var lumps = run.LoadFromBelt(2);
        var plier = run.Pliers.plierObjects[0];
        var wall = plier.Transform.Parent!.Parent!.Find(MachinePieces.WallName)!.Position.X;

        // Onto the road (the switch buttons come with it), then the second vehicle reverses up to
        // the wall's far side and the first drives up to its near side, into the plier's area.
        Assert.True(run.Drive(forward: true, () => run.Vehicles.prevVehicleButton is { ActiveSelf: true }, 10f), "no switch button on the road");
        run.Settle(1f);
        run.SwitchVehicle();
        run.DriveTo(wall + 0.5f + 3.9f);
        var farBed = run.VehicleAt.X + run.BedOffset();
        var farFloor = run.BedFloorTop();
        run.Trace("second vehicle at the wall");
        run.SwitchVehicle();
        run.DriveTo(wall - 0.5f - 3.05f, 0.3f);
        run.Trace("first vehicle at the wall");
        Assert.True(run.ActionShown, "the plier offered nothing");
        run.PressAction();
        run.PlierMove(lumps, i => farBed - 0.6f + (i * 1.2f), farFloor + 0.05f);
        run.Trace("passed over");
        run.ReturnFromPlier();

        // The second vehicle, a tipper, takes the lumps on over the destination's bay and tips them in.
        run.SwitchVehicle();
        var zone = run.Game.Runtime.FindObjectOfType<LoadingZoneTrigger>()!.Transform.Position.X;
        run.DriveBedTo(zone, 1f);
        run.Trace("over the bay");
        Assert.False(run.Won, "the lumps must not count while they ride in the bed");
        Assert.True(run.HoldControl(MachineRunDriver.TippingControl, () => run.Won || run.Lost, 20f), "tipping did not deliver the lumps");
        run.ExpectWin(7, Money);
    }

    [Fact]
    public void Mission_12_the_destination_plier_sets_the_lumps_down_in_the_zone()
    {
        using var run = new MachineRunDriver(11, [1], [5], Money, output);
        run.EnterStation();
        run.StartMission(12);
        var lumps = run.LoadFromBelt(2);
        var plier = run.Pliers.plierObjects[0];
        run.DriveBedTo(MachineRunDriver.BedStop(plier));
        run.Trace("at the destination plier");

        Assert.False(run.Won, "the lumps must not reach the zone on the bed");
        Assert.True(run.ActionShown, "the plier offered nothing");
        run.PressAction();
        var zone = run.Game.Runtime.FindObjectOfType<LoadingZoneTrigger>()!.Transform.Position.X;
        run.PlierMove(lumps, i => zone - 1.5f + i, RouteDesign.RoadHeight - FinishPieces.BayDepth + 0.1f);
        run.ExpectWin(12, Money);
    }

    [Fact]
    public void Mission_4_the_route_crane_passes_the_load_over_the_wall_to_the_second_vehicle()
    {
        using var run = new MachineRunDriver(3, [1, 2], [1], Money, output);
        run.EnterStation();
        run.StartMission(4);
        var loads = run.LoadFromStationCrane(1);
        var crane = run.Cranes.craneObjects[1];
        var wall = crane.Transform.Parent!.Parent!.Find(MachinePieces.WallName)!.Position.X;

        // The first vehicle drives up to the wall's near side; the second then reverses from
        // where it waits up to the far side, which brings up the crane's offer.
        run.DriveTo(wall - 0.5f - 3.05f, 0.3f);
        run.Trace("first vehicle at the wall");

        run.SwitchVehicle();
        run.DriveTo(wall + 0.5f + 3.9f);
        var farBed = run.VehicleAt.X + run.BedOffset();
        run.Trace("second vehicle at the wall");
        Assert.True(run.ActionShown, "the route crane offered nothing");
        run.PressAction();
        run.CraneMove(loads, _ => farBed - 0.8f, run.BedFloorTop());
        run.Trace("passed over");
        run.ReturnToVehicle();

        // The second vehicle, a tipper, takes the load on over the destination's bay and tips it in:
        // riding in the bed it does not count yet.
        var zone = run.Game.Runtime.FindObjectOfType<LoadingZoneTrigger>()!.Transform.Position.X;
        run.DriveBedTo(zone, 1f);
        run.Trace("over the bay");
        Assert.False(run.Won, "the load must not count while it rides in the bed");
        Assert.True(run.HoldControl(MachineRunDriver.TippingControl, () => run.Won || run.Lost, 20f), "tipping did not deliver the load");
        run.ExpectWin(4, Money);
    }
}
