using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Tests.Core;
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
        var loads = run.LoadFromStationCrane(1);

        var crane = run.Cranes.craneObjects[1];
        run.DriveBedTo(MachineRunDriver.BedStop(crane));
        run.Trace("at the destination crane");
        Assert.False(run.Won, "the load must not reach the zone on the bed");
        run.PressAction();
        run.HookLoad(loads[0], run.HookAt.Y + 1f);
        run.HookToX(run.HookAt.X + 20f);
        run.HookToY(run.HookAt.Y - 6f, () => run.Won);
        run.ExpectWin(1, Money);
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
        run.CraneMove(loads, _ => farBed - 0.8f);
        run.Trace("passed over");
        run.ReturnToVehicle();

        // The second vehicle takes the load on to the destination's bay.
        var zone = run.Game.Runtime.FindObjectOfType<LoadingZoneTrigger>()!.Transform.Position.X;
        run.DriveBedTo(zone, 2f, () => run.Won);
        run.ExpectWin(4, Money);
    }
}
