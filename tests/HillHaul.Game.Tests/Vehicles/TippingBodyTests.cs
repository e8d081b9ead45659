/*
 * Takes the real vehicles from VehicleTemplates into a flat VehicleRig and sets the tipping joint
 * and the flap's flag by hand, as no roster runs there. The pouring test settles the load, tips
 * the body and compares the loads with the hinge; the other follows the flap's alpha through one
 * fade and back.
 */
using System.Numerics;
using HillHaul.Game.Content.Ui;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>
/// The tipping bodies worked the way the roster works them: motor up with the rear wall off until
/// the body's turn reaches 0.7 (quaternion z), motor off; the whole load lands behind the vehicle.
/// </summary>
public class TippingBodyTests
{
    /// <summary>
    /// Every number leaves 2 when divided by three; only 8 is also tried with a granular load.
    /// </summary>
    public static TheoryData<int, bool> Tippers => new()
    {
        { 2, false }, { 5, false }, { 8, false }, { 11, false }, { 14, false }, { 17, false }, { 8, true },
    };

    [Theory]
    [MemberData(nameof(Tippers))]
    public void Raised_to_its_stop_it_pours_the_whole_load_out_behind_the_vehicle(int number, bool granular)
    {
        using var rig = new VehicleRig(VehicleRig.Flat);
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
        var car = rig.Car;
        var joint = car.trailerJoint!;
        Assert.Equal(2f, joint.Limits.Max);
        Assert.InRange(joint.JointAngle, joint.Limits.Min - 0.5f, joint.Limits.Max + 0.5f);

        // Taken before the body moves, as the line that each load has to end up behind.
        var hingeX = car.trailer!.Transform.Position2D.X;
        rig.Brake(true);
        car.trailerBlock!.Enabled = false;
        joint.Motor = joint.Motor with { MotorSpeed = 10f };
        // The resting limit of 2 degrees would stop the motor at once, so it is raised above the
        // angle the loop waits for.
        joint.Limits = joint.Limits with { Max = 100f };
        joint.UseMotor = true;
        var steps = 0;
        // The z part is the sine of half the angle, so 0.7 means about 89 degrees, within the
        // limit of 100. The step count ends the loop if the body stalls.
        while (car.trailer.Transform.LocalRotation.Z < 0.7f && steps++ < VehicleRig.Steps(12f))
        {
            rig.Step();
        }

        Assert.True(car.trailer.Transform.LocalRotation.Z >= 0.7f, $"the body stalls at {joint.JointAngle} degrees");
        joint.UseMotor = false;
        rig.Step(VehicleRig.Steps(2.5f));

        Assert.All(rig.Loads, l => Assert.True(l.Transform.Position2D.X < hingeX, $"a load stayed at {l.Transform.Position2D}, hinge at x = {hingeX}"));
    }

    [Fact]
    public void The_flap_turns_see_through_on_make_alpha_and_solid_again_after()
    {
        using var rig = new VehicleRig(VehicleRig.Flat);
        rig.Spawn(1, new Vector2(0f, VehicleTemplates.StartHeight(0)));
        var flap = rig.Car.flapAnimator.GetComponent<SpriteRenderer>()!;
        rig.Step(2);
        Assert.Equal(1f, flap.Color.A);

        rig.Car.flapAnimator.SetBool(UiAnimations.MakeAlphaFlag, true);
        // The fade must be complete within 0.6 s each way; a slower one would miss the alpha
        // checked next.
        rig.Step(VehicleRig.Steps(0.6f));
        Assert.Equal(FlapFade.SeeThrough, flap.Color.A, 0.01f);

        rig.Car.flapAnimator.SetBool(UiAnimations.MakeAlphaFlag, false);
        rig.Step(VehicleRig.Steps(0.6f));
        Assert.Equal(1f, flap.Color.A, 0.01f);
    }
}
