using System.Collections.Concurrent;
using System.Globalization;
using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.World.Layouts;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.World.Terrain;

/// <summary>
/// Every route driven for real, empty, by each of its ground vehicles from where it starts: up to
/// the road block where a machine or the helicopter takes the loads over, or onto the loading
/// zone, within three minutes and without overturning. The road works of pieces 28 to 30 are
/// lifted clear first, as the helicopter leaves them.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class RouteAutopilotTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Every drive's time, so each row can show the slowest seen so far.</summary>
    private static readonly ConcurrentDictionary<string, float> Times = new();

    private readonly RouteAutopilot pilot = new();

    public void Dispose() => pilot.Dispose();

    public static IEnumerable<object[]> Routes() => RouteCheckTests.Routes();

    [Theory]
    [MemberData(nameof(Routes))]
    public void Every_ground_vehicle_drives_empty_from_its_start_to_its_road_block_or_the_zone(string kind, int number)
    {
        var mission = kind == TerrainLayouts.MissionPrefix;
        var layout = mission ? TerrainLayouts.ForMission(number) : TerrainLayouts.ForLicense(number);
        pilot.Build(layout);
        var lifted = pilot.LiftWorks();

        IReadOnlyList<MissionVehicle> vehicles = mission
            ? MissionCatalogue.Missions[number - 1].Vehicles
            : [new MissionVehicle(LicenseExams.ForMaterial(number).Vehicle, LicenseExams.ForMaterial(number).X, LicenseExams.ForMaterial(number).Y)];
        var failures = new List<string>();
        foreach (var vehicle in vehicles)
        {
            if (VehicleTiers.IsHelicopter(vehicle.Number))
            {
                continue;
            }

            var drive = pilot.Drive(vehicle, mission);
            var line = string.Format(CultureInfo.InvariantCulture, "{0}: vehicle {1} from x {2:0.0} to the {3} at x {4:0.0}: {5:0.0} s{6}", layout.Name, drive.Vehicle, drive.StartX, drive.Goal, drive.GoalX, drive.Seconds, drive.Reached ? "" : " FAILED, " + drive.Trouble);
            output.WriteLine(line);
            Times[$"{layout.Name} vehicle {drive.Vehicle}"] = drive.Reached ? drive.Seconds : float.PositiveInfinity;
            if (!drive.Reached)
            {
                failures.Add(line);
            }
        }

        if (lifted > 0)
        {
            output.WriteLine($"{lifted} road works lifted clear");
        }

        output.WriteLine("Slowest so far:");
        foreach (var (name, seconds) in Times.OrderByDescending(t => t.Value).Take(8))
        {
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0}: {1:0.0} s", name, seconds));
        }

        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }
}
