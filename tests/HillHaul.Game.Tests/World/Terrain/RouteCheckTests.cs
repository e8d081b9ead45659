/*
 * Builds each mission and licence route in a TerrainRig and checks its geometry without driving
 * it. Routes supplies the cases, here and to RouteAutopilotTests, and one theory runs every check
 * on a case. After the build it takes a ground profile from the rig, then hands that, the layout
 * and a shared list of problems to the helpers. They add to the list instead of asserting, so a
 * single failure message names all the faults they found on that route. The case ends by
 * cancelling the route and checking that the scene is bare again.
 */
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Content.World;
using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;

namespace HillHaul.Game.Tests.World.Terrain;

/// <summary>
/// Every route of the tables built for real and driven over on paper: where it ends, how it joins,
/// how steep it gets for the tier that drives it, and what the vehicles find where they start.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class RouteCheckTests : IDisposable
{
    /// <summary>
    /// Allowed deviation in height, up or down, from RouteDesign.RoadHeight for ground that counts
    /// as level.
    /// </summary>
    private const float Level = 0.05f;
    /// <summary>
    /// Reach to each side of a ground vehicle's start, so a stretch of 3 units must be level.
    /// </summary>
    private const float StartReach = 1.5f;

    /// <summary>How far below a helicopter's start the ground must stay.</summary>
    private const float HoverClearance = 2.5f;

    /// <summary>
    /// Taken as the starting height for the clearance check in place of the vehicle's own Y. With
    /// HoverClearance at 2.5, ground higher than 1.5 is a problem.
    /// </summary>
    private const float HelicopterStartY = 4f;

    private readonly TerrainRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Yields plain prefix and number pairs, not layouts; each test looks its layout up by
    /// comparing the prefix with MissionPrefix. Both loops include their upper bound.
    /// </summary>
    public static IEnumerable<object[]> Routes()
    {
        for (var n = 1; n <= TerrainLayouts.MissionCount; n++)
        {
            yield return [TerrainLayouts.MissionPrefix, n];
        }

        for (var n = TerrainLayouts.FirstLicense; n <= TerrainLayouts.LastLicense; n++)
        {
            yield return [TerrainLayouts.LicensePrefix, n];
        }
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void The_route_ends_where_drawn_up_joins_level_keeps_to_its_tier_and_starts_on_level_ground(string kind, int number)
    {
        var mission = kind == TerrainLayouts.MissionPrefix;
        var layout = mission ? TerrainLayouts.ForMission(number) : TerrainLayouts.ForLicense(number);
        rig.Build(layout);
        var problems = new List<string>();

        // The row holds the layout's pieces in order plus the finish, which comes last, so Row[^1]
        // below is the finish.
        Assert.Equal(layout.Pieces.Count + 1, rig.Row.Count);
        Assert.Equal(TerrainManager.RouteStartX + layout.FinishX, rig.Row[^1].Transform.Position.X);
        Assert.Single(rig.Row, p => p.Name.StartsWith("Finish", StringComparison.Ordinal));

        var ground = rig.Ground();
        CheckJoints(problems);

        var tier = mission ? VehicleTiers.TierOfMission(number - 1) : VehicleTiers.TierOfVehicle(LicenseExams.ForMaterial(number).Vehicle);
        // The slope is measured from the start of the route to the end of the finish's road, so
        // the joints between pieces are sampled along with the pieces.
        var end = rig.Row[^1].Transform.Position.X + FinishPieces.RoadEnd;
        var steepest = Steepest(ground, TerrainManager.RouteStartX, end, out var at);
        if (steepest > RouteDesign.MaxSlopeDegrees[tier])
        {
            problems.Add($"{steepest:0.0} degrees at x {at:0.0}, over tier {tier}'s {RouteDesign.MaxSlopeDegrees[tier]}");
        }

        // A licence has one vehicle, wrapped in a list so that both kinds of route go through the
        // same loop.
        var vehicles = mission
            ? MissionCatalogue.Missions[number - 1].Vehicles
            : [new MissionVehicle(LicenseExams.ForMaterial(number).Vehicle, LicenseExams.ForMaterial(number).X, LicenseExams.ForMaterial(number).Y)];
        foreach (var vehicle in vehicles)
        {
            if (VehicleTiers.IsHelicopter(vehicle.Number))
            {
                CheckHelicopterStart(layout, ground, vehicle, problems);
            }
            else
            {
                CheckGroundStart(ground, vehicle, problems);
            }
        }

        CheckConstructions(layout, ground, problems);
        Assert.True(problems.Count == 0, layout.Name + ": " + string.Join("; ", problems));

        // The second cancel runs on an empty row and must change nothing. What stays is the one
        // crane that belongs to the station.
        rig.Cancel();
        rig.Cancel();
        Assert.Empty(rig.Row);
        Assert.Equal(0, rig.Terrain.Transform.ChildCount);
        Assert.Single(rig.Cranes.craneObjects);
        Assert.Empty(rig.Pliers.plierObjects);
    }

    /// <summary>The steepest slope of the driven surface between two x, sampled every quarter unit.</summary>
    internal static float Steepest(GroundProfile ground, float from, float to, out float at)
    {
        // Slope is the angle of the rise over one step: a rise of 0.25 over 0.25 is 45 degrees,
        // whether up or down. A bump narrower than the step can fall between two samples.
        const float step = 0.25f;
        var steepest = 0f;
        at = from;
        // Every sample must find ground; a gap in the road makes Value throw and fails the test
        // here.
        var previous = TerrainRig.TopAt(ground, from)!.Value;
        for (var x = from + step; x <= to; x += step)
        {
            var y = TerrainRig.TopAt(ground, x)!.Value;
            var degrees = MathF.Atan(MathF.Abs(y - previous) / step) * 180f / MathF.PI;
            if (degrees > steepest)
            {
                steepest = degrees;
                // Records the right end of the steepest step, so the slope lies in the quarter
                // unit before this x.
                at = x;
            }

            previous = y;
        }

        return steepest;
    }

    /// <summary>
    /// Compares world positions of neighbouring outlines: each piece must begin at road height, and
    /// each but the last must end there, exactly where its neighbour starts.
    /// </summary>
    private void CheckJoints(List<string> problems)
    {
        for (var i = 0; i < rig.Row.Count; i++)
        {
            var piece = rig.Row[i];
            var points = piece.GetComponent<PolygonCollider2D>()!.Points;
            var first = piece.Transform.TransformPoint(points[0]);
            if (MathF.Abs(first.Y - RouteDesign.RoadHeight) > 1e-4f)
            {
                problems.Add($"{piece.Name} begins at height {first.Y}");
            }

            if (i + 1 < rig.Row.Count)
            {
                // The outline's third point from the end is its right end on the road, so this
                // index depends on the order in which the points are listed.
                var last = points[^3];
                var right = piece.Transform.TransformPoint(last);
                var next = rig.Row[i + 1].Transform.Position.X;
                if (MathF.Abs(right.X - next) > 1e-3f || MathF.Abs(right.Y - RouteDesign.RoadHeight) > 1e-4f)
                {
                    problems.Add($"{piece.Name} ends at {right}, the next piece begins at {next}");
                }
            }
        }
    }

    private static void CheckGroundStart(GroundProfile ground, MissionVehicle vehicle, List<string> problems)
    {
        // A start whose whole reach lies within the station is checked only against the foot of
        // the cliff, not sampled.
        if (vehicle.X + StartReach <= StationLayout.EndX)
        {
            // The station's yard is level from its cliff to the road.
            if (vehicle.X - StartReach < StationLayout.CliffFootX)
            {
                problems.Add($"vehicle {vehicle.Number} starts against the cliff at {vehicle.X}");
            }

            return;
        }

        for (var x = vehicle.X - StartReach; x <= vehicle.X + StartReach; x += 0.25f)
        {
            var y = TerrainRig.TopAt(ground, x);
            // No ground at all counts as a problem too. The first bad sample ends the check, so a
            // vehicle is reported once.
            if (y is not { } top || MathF.Abs(top - RouteDesign.RoadHeight) > Level)
            {
                problems.Add($"vehicle {vehicle.Number} starting at {vehicle.X} finds ground at {y} under x {x}");
                return;
            }
        }
    }

    private static void CheckHelicopterStart(TerrainLayout layout, GroundProfile ground, MissionVehicle vehicle, List<string> problems)
    {
        if (layout.HelicopterRange is not { } range || vehicle.X < range.Min || vehicle.X > range.Max)
        {
            problems.Add($"helicopter {vehicle.Number} starts at {vehicle.X} outside the flight range {layout.HelicopterRange}");
        }

        for (var x = vehicle.X - 3f; x <= vehicle.X + 3f; x += 0.5f)
        {
            // Unlike a ground start, a place with no ground is accepted here, since only ground
            // that is too high matters.
            if (TerrainRig.TopAt(ground, x) is { } top && top > HelicopterStartY - HoverClearance)
            {
                problems.Add($"helicopter {vehicle.Number} starts at {vehicle.X} just above ground at {top}");
                return;
            }
        }
    }

    // A construction lies somewhere in [30, 60] of its piece (its length, set back from the drawn
    // x): all of that must be level road, clear of any road block, and within the flight range,
    // where the helicopter can hook each one by its middle.
    private void CheckConstructions(TerrainLayout layout, GroundProfile ground, List<string> problems)
    {
        // Road blocks are gathered from the whole row first, because works may reach a block that
        // belongs to a neighbouring piece.
        var walls = new List<BoxCollider2D>();
        foreach (var piece in rig.Row)
        {
            var found = new List<BoxCollider2D>();
            piece.GetComponentsInChildren(found);
            walls.AddRange(found.Where(b => b.GameObject.Name == MachinePieces.WallName));
        }

        for (var i = 0; i < layout.Pieces.Count; i++)
        {
            var number = layout.Pieces[i];
            // Movable works are children 1 up to MovableCount. Those that a DropChildStep removes
            // from this position are not counted, and a piece left with none is skipped.
            var kept = Enumerable.Range(1, ConstructionPieces.MovableCount(number))
                .Count(c => !layout.Steps.OfType<DropChildStep>().Any(d => d.Position == i && d.Child == c));
            if (kept == 0)
            {
                continue;
            }

            var x = rig.Row[i].Transform.Position.X;
            var from = x + TerrainManager.MovableLowerBound - ConstructionPieces.Setback - ConstructionPieces.Length;
            var to = x + 68f - ConstructionPieces.Setback;
            for (var at = from; at <= to; at += 0.25f)
            {
                if (TerrainRig.TopAt(ground, at) is not { } top || MathF.Abs(top - RouteDesign.RoadHeight) > Level)
                {
                    problems.Add($"the works of {rig.Row[i].Name} at position {i} may lie on uneven ground at x {at}");
                    break;
                }
            }

            // Two spans overlap when each begins before the other ends; merely touching is
            // allowed.
            if (walls.Any(w => w.Bounds.Max.X > from && w.Bounds.Min.X < to))
            {
                problems.Add($"the works of {rig.Row[i].Name} at position {i} may land on a road block");
            }

            // A layout that keeps works but has no flight range is reported as well.
            if (layout.HelicopterRange is not { } range || range.Min > from || range.Max < to)
            {
                problems.Add($"the works of {rig.Row[i].Name} at position {i} ({from}..{to}) are out of the flight range {layout.HelicopterRange}");
            }
        }
    }
}
