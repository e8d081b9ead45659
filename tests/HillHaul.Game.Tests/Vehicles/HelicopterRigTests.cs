/*
 * Checks how helicopters hover, stand, carry a load and lose speed on the step-driven VehicleRig,
 * with no stick input involved. A test spawns the helicopter high above the road or at its station
 * place, advances the rig by a given time and compares positions before and after. The hook test
 * also builds a temporary ledge, because a load has to lie within the hook's reach before TakeLoad
 * can attach it.
 */
using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>A helicopter left alone in the air stays where it is: the hover force carries exactly its weight.</summary>
public class HelicopterRigTests
{
    public static TheoryData<int> Helicopters => [3, 6, 9, 12, 15, 18];

    [Theory]
    [MemberData(nameof(Helicopters))]
    public void Hovers_in_place_for_ten_seconds_with_no_input(int number)
    {
        using var rig = new VehicleRig(VehicleRig.Flat);
        var start = new Vector2(300f, 4f);
        rig.Spawn(number, start);
        // Keeps the largest distance from the start, so swinging out and coming back still counts
        // as drift.
        var drift = 0f;
        for (var i = 0; i < VehicleRig.Steps(10f); i++)
        {
            rig.Step();
            drift = MathF.Max(drift, Vector2.Distance(start, rig.Position));
        }

        Assert.True(drift < 0.05f, $"drifted {drift}");
        Assert.Equal(HelicopterHandlerTrigger.HelicopterMass, rig.Helicopter.helicopterRb.Mass);
    }

    [Theory]
    [MemberData(nameof(Helicopters))]
    public void At_the_station_it_stands_on_its_skids_without_sinking_or_lifting(int number)
    {
        using var rig = new VehicleRig(VehicleRig.Flat);
        var stand = VehicleTemplates.StationPlace(number - 1);
        rig.Spawn(number, new Vector2(stand.X, stand.Y));
        rig.Step(VehicleRig.Steps(2f));

        Assert.InRange(rig.Position.Y - stand.Y, -0.05f, 0.05f);
        // Subtracting the skid depth from the body's height gives the underside of the skids,
        // which must lie on the road surface.
        Assert.InRange(rig.Helicopter.helicopterRb.Position.Y - HelicopterBuilder.SkidDepth, VehicleRig.Road - 0.05f, VehicleRig.Road + 0.05f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(18)]
    public void Its_hook_takes_a_load_under_the_skids_and_the_hover_carries_both(int number)
    {
        using var rig = new VehicleRig(VehicleRig.Flat);
        rig.Spawn(number, new Vector2(300f, 4f));
        var ledge = new GameObject("Ledge") { Tag = GameTags.Terrain };
        // The ledge's top is 0.05 above its centre, and so is the underside of a load 0.5 high
        // placed 0.3 above that centre. The load therefore starts resting on the ledge, with its
        // top level with the skids' underside.
        ledge.Transform.Position = new Vector3(300f, 4f - HelicopterBuilder.SkidDepth - 0.55f, 0f);
        ledge.AddComponent<BoxCollider2D>().Size = new Vector2(3f, 0.1f);
        rig.Host.Runtime.AddRoot(ledge);
        rig.AddLoad(new Vector2(300f, ledge.Transform.Position.Y + 0.3f), new Vector2(1f, 0.5f), LoadFootprint.SolidMaxMass);
        rig.Step(VehicleRig.Steps(0.3f));

        var hook = rig.Helicopter.helicopterHandler;
        // The hook must have sensed the load during the steps above; TakeLoad is called only after
        // that contact is confirmed.
        Assert.True(hook.loadCollide);
        hook.TakeLoad();
        Assert.True(hook.loadOn);
        rig.Host.Runtime.Destroy(ledge);

        // The load drops onto the joint as its ledge goes; once that jolt has died away the pair hangs still.
        rig.Step(VehicleRig.Steps(3f));
        var height = rig.Position.Y;
        rig.Step(VehicleRig.Steps(2f));

        Assert.InRange(rig.Position.Y - height, -0.05f, 0.05f);
        // The load's centre may hang at most 0.8 below the skids, which shows that it did not fall
        // away with the ledge.
        Assert.InRange(rig.Loads[0].Transform.Position2D.Y, height - HelicopterBuilder.SkidDepth - 0.8f, height - HelicopterBuilder.SkidDepth);
    }

    [Theory]
    [MemberData(nameof(Helicopters))]
    public void Pushed_and_let_go_it_comes_to_rest(int number)
    {
        using var rig = new VehicleRig(VehicleRig.Flat);
        rig.Spawn(number, new Vector2(300f, 4f));
        rig.Step();
        var heli = rig.Helicopter;
        // Setting the velocity directly leaves the stick out, so any slowing comes from the
        // helicopter itself.
        heli.helicopterRb.Velocity = new Vector2(heli.maxVelocity, 0f);
        rig.Step(VehicleRig.Steps(4f));

        Assert.True(heli.helicopterRb.Velocity.Length() < 0.05f * heli.maxVelocity, $"still moving at {heli.helicopterRb.Velocity}");
    }
}
