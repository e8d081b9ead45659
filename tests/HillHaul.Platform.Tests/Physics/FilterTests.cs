/*
 * Checks the two ways of keeping colliders apart: by a pair of layers and by a single pair of
 * colliders. The tests set a filter before contact or while bodies already touch, then read from
 * their heights whether they fell through or came to rest. A unit box resting on the floor has its
 * centre at 0.5, and anything below -0.5 has passed through the top.
 */
using System.Numerics;
using HillHaul.Platform.Physics;

namespace HillHaul.Platform.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class FilterTests
{
    private const int VehicleLayer = 8;

    [Fact]
    public void Vehicles_pass_through_each_other_while_loads_still_land_on_them()
    {
        using var scene = new PhysicsScene();
        scene.Physics.IgnoreLayerCollision(VehicleLayer, VehicleLayer);
        scene.Floor();
        var truck = scene.Box("Truck", new Vector2(0f, 0.5f), new Vector2(3f, 1f));
        var pickup = scene.Box("Pickup", new Vector2(0f, 2.5f), new Vector2(3f, 1f));
        truck.GameObject.Layer = VehicleLayer;
        pickup.GameObject.Layer = VehicleLayer;
        // Dropped clear of the vehicles, which reach only to x = 1.5, and moved above them once
        // they have settled.
        var load = scene.Box("Load", new Vector2(4f, 3f));

        scene.Step(80);
        // Resting on the truck would put it at 1.5; 0.5 means it sank through to the floor.
        Assert.Equal(0.5f, pickup.Position.Y, 1);

        load.Position = new Vector2(0f, 3f);
        scene.Step(80);
        // The vehicles' tops are at 1, so the load lies on them and not on the floor.
        Assert.Equal(1.5f, load.Position.Y, 1);
        Assert.True(scene.Physics.GetIgnoreLayerCollision(VehicleLayer, VehicleLayer));
        Assert.False(scene.Physics.GetIgnoreLayerCollision(0, VehicleLayer));
    }

    [Fact]
    public void Ignoring_a_layer_pair_later_drops_a_resting_body_through()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Floor();
        floor.GameObject.Layer = 3;
        var crate = scene.Box("Crate", new Vector2(0f, 0.5f));
        crate.GameObject.Layer = 4;
        Assert.True(scene.Host.RunUntil(() => crate.IsSleeping, 10f));

        // The crate sleeps here, so the new rule has to wake it as well as drop the existing
        // contact.
        scene.Physics.IgnoreLayerCollision(3, 4);
        scene.Step(30);
        Assert.True(crate.Position.Y < -0.5f);

        scene.Physics.IgnoreLayerCollision(3, 4, false);
        crate.Position = new Vector2(0f, 2f);
        scene.Step(80);
        Assert.Equal(0.5f, crate.Position.Y, 1);
    }

    [Fact]
    public void IgnoreCollision_ignores_one_pair_only_and_can_be_undone()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Floor();
        var ghost = scene.Box("Ghost", new Vector2(-2f, 0.5f));
        var solid = scene.Box("Solid", new Vector2(2f, 0.5f));
        // One step lets both boxes touch the floor before the pair is ignored.
        scene.Step();

        scene.Physics.IgnoreCollision(ghost.GetComponent<BoxCollider2D>()!, floor);
        scene.Step(30);
        Assert.True(ghost.Position.Y < -0.5f);
        Assert.Equal(0.5f, solid.Position.Y, 1);
        // Asked with the arguments swapped: the order of the pair does not matter.
        Assert.True(scene.Physics.GetIgnoreCollision(floor, ghost.GetComponent<BoxCollider2D>()!));

        scene.Physics.IgnoreCollision(ghost.GetComponent<BoxCollider2D>()!, floor, false);
        ghost.Position = new Vector2(-2f, 2f);
        // Clears the speed gained while falling through the floor.
        ghost.Velocity = Vector2.Zero;
        scene.Step(80);
        Assert.Equal(0.5f, ghost.Position.Y, 1);
    }

    [Fact]
    public void Changing_an_objects_layer_is_followed()
    {
        using var scene = new PhysicsScene();
        scene.Physics.IgnoreLayerCollision(0, 5);
        scene.Floor();
        var crate = scene.Box("Crate", new Vector2(0f, 0.5f));
        scene.Step(20);

        // The crate already rests on the floor, so the layer change must reach a live contact.
        crate.GameObject.Layer = 5;
        scene.Step(30);

        Assert.True(crate.Position.Y < -0.5f);
    }
}
