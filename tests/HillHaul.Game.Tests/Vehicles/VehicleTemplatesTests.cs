/*
 * Checks the real vehicle templates for the wiring that the controllers, roster and stations
 * depend on: references between components, tags, layers, joints and sounds. Most tests build
 * copies from one shared array made without a sound bank and inspect them as built, with no
 * physics step run. The placement test puts a copy into a headless host to see where it lands and
 * which layers ignore each other. The sound test makes its own templates, because the shared ones
 * have no clips to compare.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.Vehicles;

/// <summary>What the roster and the stations rely on in each template, read from fresh copies.</summary>
public class VehicleTemplatesTests
{
    /// <summary>
    /// Passing null leaves out the sound bank. The audio sources are still there, and the parts
    /// test relies on that when it checks vehicleSound and its loop.
    /// </summary>
    private static readonly Template[] Templates = VehicleTemplates.CreateAll(null);

    /// <summary>
    /// One case per template index, taken from VehicleTemplates.Count, so an added template is
    /// covered without touching the tests.
    /// </summary>
    public static TheoryData<int> Indices => [.. Enumerable.Range(0, VehicleTemplates.Count)];

    [Theory]
    [MemberData(nameof(Indices))]
    public void Each_template_has_its_tiers_control_scheme_and_parts(int index)
    {
        var root = Templates[index].Build();
        var vehicle = root.GetComponent<VehicleController>()!;
        Assert.Equal(VehicleTemplates.ControlOf(index), vehicle.controlType);
        Assert.Equal(GameTags.Vehicle, root.Tag);
        Assert.NotNull(root.GetComponent<BoxCollider2D>());
        Assert.True(vehicle.maxVelocity > 0f);
        Assert.NotNull(vehicle.vehicleSound);
        Assert.True(vehicle.vehicleSound.Loop);
        Assert.Equal(VehicleTemplates.StationPlace(index), root.Transform.LocalPosition);
        AssertOnVehicleLayer(root);

        if (vehicle is HelicopterController heli)
        {
            Assert.Equal(ObjectType.Helicopter, heli.objectType);
            // Identity is checked, not equality: the controller has to hold the very body on its
            // own root, or its pushes would go to something else.
            Assert.Same(root.GetComponent<Rigidbody2D>(), heli.helicopterRb);
            Assert.Equal(HelicopterHandlerTrigger.HelicopterMass, heli.helicopterRb.Mass);
            // The hover force is a fixed figure, so it balances the weight for one mass and one
            // gravity scale. Mass, scale and force are therefore checked together.
            Assert.Equal(1f, heli.helicopterRb.GravityScale);
            Assert.True(heli.helicopterRb.FreezeRotation);
            Assert.Equal(HelicopterHandlerTrigger.EmptyHoverForce, root.GetComponent<ConstantForce2D>()!.Force);
            // Nothing hangs on the hook of a fresh copy, so the joint must start disabled.
            Assert.False(root.GetComponent<FixedJoint2D>()!.Enabled);
            Assert.Same(root.GetComponent<FixedJoint2D>(), heli.helicopterHandler.fixedJoint);
            Assert.True(heli.helicopterHandler.GetComponent<Collider2D>()!.IsTrigger);
            Assert.Equal(GameTags.CraneHandler, heli.helicopterHandler.GameObject.Tag);
            Assert.Equal(3, heli.helicopterHandler.buttonSprites.Length);
            // A helicopter has no wheels, bed or tipping body, so the remaining checks do not
            // apply to it.
            return;
        }

        var car = Assert.IsType<CarController>(vehicle);
        Assert.NotEqual(ObjectType.Helicopter, car.objectType);
        Assert.Same(root.GetComponent<Rigidbody2D>(), car.carRb);
        Assert.Equal(car.wheelsRb.Length, car.wheelTriggers.Length);
        Assert.True(car.wheelsRb.Length >= 2);
        // The two arrays run in parallel: the sensor at an index must be a child of the wheel at
        // that index, or contact would be reported for the wrong wheel.
        for (var i = 0; i < car.wheelsRb.Length; i++)
        {
            Assert.Same(car.wheelsRb[i].GameObject, car.wheelTriggers[i].Transform.Parent!.GameObject);
            Assert.True(car.wheelTriggers[i].GetComponent<CircleCollider2D>()!.IsTrigger);
        }

        var joints = new List<WheelJoint2D>();
        root.GetComponents(joints);
        // Compares the sequences in order, so a wheel without a joint, a surplus joint or a
        // different order fails.
        Assert.Equal(car.wheelsRb, joints.Select(j => j.ConnectedBody!));

        // The bed has no field of its own on the controller and is found as the flap's parent.
        var bed = car.flapAnimator.Transform.Parent!.GameObject;
        Assert.NotNull(bed.GetComponent<BoxCollider2D>());
        if (car.controlType == ControlType.Trailer)
        {
            Assert.Same(bed, car.trailer);
            Assert.Same(bed, car.trailerJoint!.GameObject);
            Assert.Same(car.carRb, car.trailerJoint.ConnectedBody);
            Assert.True(car.trailerJoint.UseLimits);
            Assert.Equal(2f, car.trailerJoint.Limits.Max);
            // The motor must be off in a fresh copy, so that the body does not start to tip on its
            // own.
            Assert.False(car.trailerJoint.UseMotor);
            Assert.Same(bed, car.trailerBlock!.GameObject);
            Assert.NotNull(car.trailerSound);
        }
        else
        {
            Assert.Null(car.trailer);
            Assert.Null(car.trailerJoint);
        }
    }

    [Fact]
    public void Tiers_hold_two_ground_vehicles_and_a_helicopter_with_every_ground_kind_and_rising_speed()
    {
        var vehicles = Templates.Select(t => t.Build().GetComponent<VehicleController>()!).ToArray();
        var groundKinds = new[] { ObjectType.Car, ObjectType.MiniTruck, ObjectType.Pickup, ObjectType.Tractor, ObjectType.Truck, ObjectType.MonsterTruck };
        Assert.All(groundKinds, k => Assert.Contains(vehicles, v => v.objectType == k));
        // Starts at the second tier because the first has none below it. Templates lie three to a
        // tier, so tier 1 slot 2 compares index 5 with index 2, and a vehicle is measured against
        // the one in the same slot a tier lower.
        for (var tier = 1; tier < 6; tier++)
        {
            for (var slot = 0; slot < 3; slot++)
            {
                var lower = vehicles[((tier - 1) * 3) + slot];
                var higher = vehicles[(tier * 3) + slot];
                Assert.True(higher.maxVelocity > lower.maxVelocity, $"top speed of tier {tier + 1} slot {slot}");
                Assert.True(higher.accelerationForce > lower.accelerationForce, $"push of tier {tier + 1} slot {slot}");
            }
        }
    }

    [Fact]
    public void Sprites_are_on_the_vehicle_layer_and_name_painted_pictures()
    {
        // Holds what VehicleArt paints, so a sprite name that this painter does not supply is
        // reported with its template's name.
        var library = new PictureLibrary();
        VehicleArt.Paint(library);
        var sprites = new List<SpriteRenderer>();
        foreach (var template in Templates)
        {
            template.Build().GetComponentsInChildren(sprites);
            Assert.All(sprites, s => Assert.Equal(GameLayers.Vehicle, s.SortingLayerName));
            Assert.All(sprites, s => Assert.True(library.Contains(s.Sprite!), $"{template.Name}: '{s.Sprite}' is not painted"));
        }
    }

    [Fact]
    public void Under_the_roster_without_a_position_the_copy_waits_at_the_station()
    {
        using var host = new HeadlessHost();
        var manager = host.Runtime.AddRoot(new GameObject("VehicleManager"));
        // No position is given, so the copy keeps the place its template sets. The manager stands
        // at the origin, which makes that local place the world position too.
        var copy = host.Runtime.Instantiate(Templates[2], manager.Transform);
        Assert.Equal(new Vector2(VehicleTemplates.StationX, VehicleTemplates.StartHeight(2)), copy.Transform.Position2D);
        // Vehicles collide with one another until Configure has run on this host's physics.
        // Checking before and after shows that the call makes the difference, and the last check
        // shows that vehicles still meet the default layer.
        Assert.True(host.Runtime.Physics.GetIgnoreLayerCollision(PhysicsLayers.Vehicle, PhysicsLayers.Vehicle) == false);
        PhysicsLayers.Configure(host.Runtime.Physics);
        Assert.True(host.Runtime.Physics.GetIgnoreLayerCollision(PhysicsLayers.Vehicle, PhysicsLayers.Vehicle));
        Assert.False(host.Runtime.Physics.GetIgnoreLayerCollision(PhysicsLayers.Vehicle, PhysicsLayers.Default));
    }

    [Fact]
    public void With_the_sound_bank_each_engine_plays_its_kinds_loop_through_the_vehicles_group()
    {
        var sounds = Support.SharedSounds.Bank;
        var templates = VehicleTemplates.CreateAll(sounds);
        using var host = new HeadlessHost();
        foreach (var template in templates)
        {
            var copy = host.Runtime.Instantiate(template, null);
            var vehicle = copy.GetComponent<VehicleController>()!;
            // The clip is picked by the object type's numeric value, so the order of EngineSounds
            // must follow the order of the ObjectType members.
            Assert.Same(sounds.EngineSounds[(int)vehicle.objectType], vehicle.vehicleSound.Clip);
            Assert.Same(host.Runtime.Audio.Mixer.Vehicles, vehicle.vehicleSound.OutputGroup);
            // Matches cars whose control type is Trailer, since the other vehicles have no tipping
            // sound to check.
            if (vehicle is CarController { controlType: ControlType.Trailer } car)
            {
                Assert.Same(sounds.TrailerSound, car.trailerSound!.Clip);
                Assert.Same(host.Runtime.Audio.Mixer.Vehicles, car.trailerSound.OutputGroup);
            }
        }
    }

    /// <summary>
    /// Walks the whole tree because a layer belongs to one object and does not pass to its
    /// children. A part left on another layer would escape the rule that lets vehicles pass through
    /// each other.
    /// </summary>
    private static void AssertOnVehicleLayer(GameObject go)
    {
        Assert.Equal(PhysicsLayers.Vehicle, go.Layer);
        for (var i = 0; i < go.Transform.ChildCount; i++)
        {
            AssertOnVehicleLayer(go.Transform.GetChild(i).GameObject);
        }
    }
}
