/*
 * Measures how the vehicles drive and writes the figures to the test output; it asserts nothing,
 * so a case fails only by an exception. Each case uses two rigs in turn: on the flat it lets the
 * vehicle settle and takes its top speed, then on a hill it loads the bed, climbs, brakes once on
 * the way and reports tilt, speed and lost loads.
 */
using System.Numerics;
using HillHaul.Game.World;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Vehicles;

public class ProbeTests(ITestOutputHelper output)
{
    /// <summary>
    /// Vehicle numbers count from one and none here is a multiple of three; 7 and 8 run with both
    /// kinds of load.
    /// </summary>
    public static TheoryData<int, bool> All => new() { { 1, false }, { 2, false }, { 4, false }, { 5, false }, { 7, false }, { 8, false }, { 7, true }, { 8, true }, { 10, false }, { 11, false }, { 13, false }, { 14, false }, { 16, false }, { 17, false } };

    [Theory]
    [MemberData(nameof(All))]
    public void Probe(int number, bool granular)
    {
        // Three numbers share a tier: 1 and 2 give 0, 7 and 8 give 2, 17 gives 5.
        var tier = (number - 1) / 3;
        var startY = HillHaul.Game.Content.Vehicles.VehicleTemplates.StartHeight(number - 1);
        using (var rig = new VehicleRig(VehicleRig.Flat))
        {
            rig.Spawn(number, new Vector2(0f, startY));
            rig.Step(VehicleRig.Steps(1.5f));
            output.WriteLine($"settle dy={rig.Position.Y - startY:F3} angle={rig.Angle:F2}");
            var max = 0f;
            var t = 0;
            for (; t < VehicleRig.Steps(6f); t++)
            {
                rig.DriveStep();
                max = MathF.Max(max, rig.Car.carRb.Velocity.X);
            }

            output.WriteLine($"speed final={rig.Car.carRb.Velocity.X:F2} max={max:F2} of {rig.Car.maxVelocity}");
        }

        using (var rig = new VehicleRig(VehicleRig.Hill(RouteDesign.MaxSlopeDegrees[tier])))
        {
            rig.Spawn(number, new Vector2(0f, startY));
            rig.Step(VehicleRig.Steps(1f));
            if (granular)
            {
                rig.FullGranularLoad();
            }
            else
            {
                rig.FullSolidLoad();
            }

            rig.Step(VehicleRig.Steps(1f));
            var minUp = 1f;
            var steps = 0;
            var braked = false;
            var maxV = 0f;
            var gone = new List<HillHaul.Platform.Physics.Rigidbody2D>();
            var brakeX = 0f;
            while (rig.Position.X < 60f && steps < VehicleRig.Steps(30f))
            {
                // The hill starts at x = 10 and rises 3, so 3 / tan is the run of its slope. At 20
                // degrees that is about 8.2, and the stop begins past x = 18.1, beyond the middle
                // of the climb.
                if (!braked && rig.Position.X > 14f + (3f / MathF.Tan(RouteDesign.MaxSlopeDegrees[tier] * MathF.PI / 180f) / 2f))
                {
                    braked = true;
                    var coast = 0;
                    // Rolls without drive until nearly still, for 200 steps at most. Steps of the
                    // whole stop are not added to steps, so the time reported is driving time
                    // only.
                    while (rig.Car.carRb.Velocity.X > 0.3f && coast++ < 200)
                    {
                        rig.Step();
                    }

                    rig.Brake(true);
                    // The first braked second is left out, so that the drift shows creeping and
                    // not the end of the stop.
                    rig.Step(VehicleRig.Steps(1f));
                    brakeX = rig.Position.X;
                    rig.Step(VehicleRig.Steps(2f));
                    output.WriteLine($"brake drift over 2 s ={rig.Position.X - brakeX:F3} v={rig.Car.carRb.Velocity.X:F3}");
                    rig.Brake(false);
                }

                rig.DriveStep();
                steps++;
                // The cosine of the tilt is 1 upright, 0.87 at 30 degrees, 0 on its side and below
                // 0 when overturned.
                minUp = MathF.Min(minUp, MathF.Cos(rig.Angle * MathF.PI / 180f));
                maxV = MathF.Max(maxV, rig.Car.carRb.Velocity.Length());
                foreach (var l in rig.Loads)
                {
                    // A load is written once, when it first leaves the bed. The final count asks
                    // again, so a load that came back is not in it.
                    if (!rig.LoadInBed(l) && !gone.Contains(l))
                    {
                        gone.Add(l);
                        output.WriteLine($"lost at x={rig.Position.X:F1} local={rig.InBed(l)}");
                    }
                }
            }

            var lost = rig.Loads.Count(l => !rig.LoadInBed(l));
            output.WriteLine($"{number} {granular} hill x={rig.Position.X:F1} t={steps * 0.02f:F1}s minUp={minUp:F2} maxV={maxV:F1} lost={lost}");
        }
    }
}
