/*
 * Exercises ground vehicles on a physics rig that is advanced by fixed steps, over flat road or a
 * single hill. A test spawns a vehicle by number, lets it settle, adds loads if it needs them and
 * lets those settle too, because measuring earlier would pick up the drop onto the road. After
 * that Step lets the vehicle roll without drive, DriveStep pushes it forward, and DriveUntil
 * repeats DriveStep until a condition or a time limit is met. Theory data supplies the vehicle
 * numbers and the kind of load.
 */
using System.Numerics;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// Every ground vehicle on the road as a player drives it: it stands on its wheels where it is
/// placed, reaches its top speed and no more, and fully loaded climbs its tier's steepest slope,
/// stands there braked and comes down the far side with its load and wheels where they belong.
/// </summary>
public class GroundVehicleRigTests
{
    /// <summary>
    /// Numbers run in groups of three, and the multiples of three are left out because they are
    /// helicopters.
    /// </summary>
    public static TheoryData<int> GroundVehicles => [1, 2, 4, 5, 7, 8, 10, 11, 13, 14, 16, 17];

    /// <summary>Every ground vehicle with eight solid loads; the tier-3 pair also with sixteen granular ones.</summary>
    public static TheoryData<int, bool> LoadedRuns => new()
    {
        { 1, false }, { 2, false }, { 4, false }, { 5, false }, { 7, false }, { 8, false },
        { 10, false }, { 11, false }, { 13, false }, { 14, false }, { 16, false }, { 17, false },
        { 7, true }, { 8, true },
    };

    /// <summary>The heights the missions and the station place the ground vehicles at.</summary>
    [Theory]
    [InlineData(1, -1.2f)]
    [InlineData(2, -0.9f)]
    [InlineData(4, -0.7f)]
    [InlineData(5, -0.15f)]
    [InlineData(7, -1.0f)]
    [InlineData(8, -0.4f)]
    [InlineData(10, -0.8f)]
    [InlineData(10, -0.75f)]
    [InlineData(11, -1.05f)]
    [InlineData(13, -0.65f)]
    [InlineData(14, -1.1f)]
    [InlineData(16, -0.15f)]
    [InlineData(17, -0.8f)]
    public void Placed_at_its_start_height_over_the_road_it_settles_on_its_wheels(int number, float y)
    {
        using var rig = new VehicleRig(VehicleRig.Flat);
        rig.Spawn(number, new Vector2(0f, y));
        // Both extremes start at the placement height, so a drop and a hop are measured from the
        // same point.
        var lowest = y;
        var highest = y;
        // Stepping singly catches a bounce that has already died away by the end of the 1.5
        // seconds.
        for (var i = 0; i < VehicleRig.Steps(1.5f); i++)
        {
            rig.Step();
            lowest = MathF.Min(lowest, rig.Position.Y);
            highest = MathF.Max(highest, rig.Position.Y);
        }

        Assert.True(y - lowest < 0.15f && highest - y < 0.15f, $"moved between {lowest} and {highest}");
        Assert.All(rig.Car.wheelTriggers, w => Assert.True(w.onGround));
    }

    [Theory]
    [MemberData(nameof(GroundVehicles))]
    public void Stands_on_its_wheels_at_its_start_height_and_reaches_its_top_speed_and_no_more(int number)
    {
        using var rig = new VehicleRig(VehicleRig.Flat);
        // Vehicle numbers start at 1 while the template tables are indexed from 0, hence the minus
        // one.
        var startY = VehicleTemplates.StartHeight(number - 1);
        rig.Spawn(number, new Vector2(0f, startY));
        rig.Step(VehicleRig.Steps(1.5f));

        Assert.InRange(rig.Position.Y - startY, -0.15f, 0.15f);
        Assert.InRange(rig.Angle, -2f, 2f);
        Assert.All(rig.Car.wheelTriggers, w => Assert.True(w.onGround));

        var top = rig.Car.maxVelocity;
        // The final speed alone would hide an early overshoot, so the highest speed of the whole
        // run is kept and checked as well.
        var fastest = 0f;
        for (var i = 0; i < VehicleRig.Steps(5f); i++)
        {
            rig.DriveStep();
            fastest = MathF.Max(fastest, rig.Car.carRb.Velocity.X);
        }

        Assert.InRange(rig.Car.carRb.Velocity.X, top * 0.9f, top * 1.05f);
        Assert.True(fastest <= top * 1.05f, $"{fastest} passes the top speed {top}");
    }

    /// <summary>Every ground vehicle empty and with a full bed of the heaviest solid loads.</summary>
    public static TheoryData<int, bool> CoastRuns
    {
        // Builds two rows per ground vehicle, unloaded then loaded, which makes 24 runs for the 12
        // numbers.
        get
        {
            var runs = new TheoryData<int, bool>();
            foreach (var number in GroundVehicles)
            {
                runs.Add(number, false);
                runs.Add(number, true);
            }

            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(CoastRuns))]
    public void Let_go_at_its_top_speed_on_level_road_it_comes_to_rest_in_seconds_and_pulls_to_its_top_speed_again(int number, bool loaded)
    {
        using var rig = new VehicleRig(VehicleRig.Flat);
        rig.Spawn(number, new Vector2(0f, VehicleTemplates.StartHeight(number - 1)));
        // The vehicle comes to stand first; loads added while it is still dropping could bounce
        // out of the bed.
        rig.Step(VehicleRig.Steps(0.5f));
        if (loaded)
        {
            rig.FullSolidLoad();
        }

        rig.Step(VehicleRig.Steps(1f));
        var top = rig.Car.maxVelocity;
        // The goal is 95 % of the top speed, since the drive may level off slightly below it.
        // DriveUntil gives no sign of a timeout, so the same condition is asserted again
        // afterwards.
        DriveUntil(rig, () => rig.Car.carRb.Velocity.X >= top * 0.95f, 5f);
        Assert.True(rig.Car.carRb.Velocity.X >= top * 0.95f, $"only {rig.Car.carRb.Velocity.X} of {top} after 5 s");

        var steps = 0;
        // No drive is applied here, so only the vehicle's own resistance slows it. The cap of 10
        // seconds keeps a vehicle that never stops from hanging the test.
        while (MathF.Abs(rig.Car.carRb.Velocity.X) > 0.05f && steps < VehicleRig.Steps(10f))
        {
            rig.Step();
            steps++;
        }

        // Steps times the fixed step gives seconds. The lower bound rejects a stop that is too
        // abrupt, the upper one a roll that goes on too long.
        Assert.InRange(steps * GameTime.FixedStep, 2.5f, 4f);

        var rest = rig.Position;
        // Speed can pass through zero for a moment while the vehicle rocks, so another second
        // shows that it really stays put.
        rig.Step(VehicleRig.Steps(1f));
        Assert.True(Vector2.Distance(rest, rig.Position) < 0.05f, $"at rest it still moved {Vector2.Distance(rest, rig.Position)}");

        // Pulling away again proves that whatever slowed the vehicle does not go on holding it
        // back under drive.
        DriveUntil(rig, () => rig.Car.carRb.Velocity.X >= top * 0.95f, 5f);
        Assert.True(rig.Car.carRb.Velocity.X >= top * 0.95f, $"pulled away to only {rig.Car.carRb.Velocity.X} of {top}");
        // An unloaded run has no loads, and Assert.All passes on an empty list.
        Assert.All(rig.Loads, l => Assert.True(rig.LoadInBed(l), $"a load fell out, now at {rig.InBed(l)} in the bed's axes"));
    }

    [Theory]
    [MemberData(nameof(LoadedRuns))]
    public void Fully_loaded_climbs_its_tiers_slope_holds_there_braked_and_comes_down_with_every_load(int number, bool granular)
    {
        // Integer division turns the number into a zero-based tier: 7 and 8 both give index 2.
        var slope = RouteDesign.MaxSlopeDegrees[((number - 1) / 3)];
        const float hillStart = 10f, rise = 3f;
        using var rig = new VehicleRig(VehicleRig.Hill(slope, hillStart, rise));
        rig.Spawn(number, new Vector2(0f, VehicleTemplates.StartHeight(number - 1)));
        rig.Step(VehicleRig.Steps(0.5f));
        if (granular)
        {
            rig.FullGranularLoad();
        }
        else
        {
            rig.FullSolidLoad();
        }

        rig.Step(VehicleRig.Steps(1f));

        // Up to the middle of the climb, let it come to a stop, and brake as a panel opening would.
        var middle = hillStart + 1.5f + (rise / MathF.Tan(slope * MathF.PI / 180f) / 2f);
        DriveUntil(rig, () => rig.Position.X > middle, 15f);
        Assert.True(rig.Position.X > middle, $"stuck at x = {rig.Position.X} on a {slope} degree slope");
        // The speed is compared with its sign, so the loop also ends when the vehicle has begun to
        // roll backwards.
        for (var i = 0; i < VehicleRig.Steps(3f) && rig.Car.carRb.Velocity.X > 0.3f; i++)
        {
            rig.Step();
        }

        rig.Brake(true);
        rig.Step(VehicleRig.Steps(1f));
        // The reference is taken a second after braking, so settling into the brakes does not
        // count as slipping.
        var held = rig.Position;
        rig.Step(VehicleRig.Steps(2f));
        Assert.True(Vector2.Distance(held, rig.Position) < 0.08f, $"braked, it moved {Vector2.Distance(held, rig.Position)} on the slope");

        rig.Brake(false);
        // The cosine of the lean is 1 when upright and falls equally for either direction, so one
        // minimum covers both. The limit of 0.8 is a lean of about 37 degrees.
        var lowest = 1f;
        DriveUntil(rig, () => rig.Position.X > 60f, 20f, () => lowest = MathF.Min(lowest, MathF.Cos(rig.Angle * MathF.PI / 180f)));
        Assert.True(rig.Position.X > 60f, $"did not get over the hill, at x = {rig.Position.X}");
        Assert.True(lowest > 0.8f, $"leant to {MathF.Acos(lowest) * 180f / MathF.PI} degrees");
        Assert.All(rig.Loads, l => Assert.True(rig.LoadInBed(l), $"a load fell out, now at {rig.InBed(l)} in the bed's axes"));
    }

    /// <summary>
    /// Checks the condition before each step, so nothing is driven if it already holds, and returns
    /// silently when the time is up; callers must assert the outcome. The optional action runs
    /// after each step to sample values along the way.
    /// </summary>
    private static void DriveUntil(VehicleRig rig, Func<bool> done, float seconds, Action? each = null)
    {
        for (var steps = 0; !done() && steps < VehicleRig.Steps(seconds); steps++)
        {
            rig.DriveStep();
            each?.Invoke();
        }
    }
}
