/*
 * Checks surface effectors, which make a floor act as a conveyor belt, and constant forces, which
 * push a body on every step. Each test builds a small scene, steps it at 0.02 s per step and
 * compares speeds or heights with values worked out by hand. Step counts therefore stand for time:
 * 50 steps are one second.
 */
using System.Numerics;
using HillHaul.Platform.Physics;

namespace HillHaul.Platform.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class EffectorAndForceTests
{
    [Theory]
    [InlineData(2f, false, false)]
    [InlineData(-1.5f, false, false)]
    [InlineData(2f, true, false)]
    [InlineData(2f, false, true)]
    [InlineData(-2f, true, true)]
    public void A_running_belt_carries_a_box_at_its_speed(float speed, bool beltMadeAfterBox, bool lineBelt)
    {
        using var scene = new PhysicsScene();
        Rigidbody2D box = null!;
        // Box and belt are created in either order, so the result must not depend on which
        // collider the world met first.
        if (beltMadeAfterBox)
        {
            box = scene.Box("Box", new Vector2(0f, 0.6f));
        }

        Collider2D belt = scene.Floor(name: "Belt");
        if (lineBelt)
        {
            // The line replaces the box collider. Its local y of 0.5 on an object at -0.5 lies at
            // world y = 0, the same height as the box's top, so the final height check holds for
            // both shapes.
            belt.Enabled = false;
            var line = belt.GameObject.AddComponent<EdgeCollider2D>();
            line.Points = [new(-20f, 0.5f), new(20f, 0.5f)];
            belt = line;
        }

        belt.UsedByEffector = true;
        var effector = belt.GameObject.AddComponent<SurfaceEffector2D>();
        if (!beltMadeAfterBox)
        {
            box = scene.Box("Box", new Vector2(0f, 0.6f));
        }

        scene.Step(60);
        // A belt whose speed has not been set must not move the box.
        Assert.Equal(0f, box.Velocity.X, 2);

        effector.Speed = speed;
        scene.Step(60);

        Assert.Equal(speed, box.Velocity.X, 1);
        Assert.Equal(0.5f, box.Position.Y, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_on_a_belt_that_is_switched_off_comes_to_rest(bool anotherBeltRuns)
    {
        using var scene = new PhysicsScene();
        var belt = scene.Floor(name: "Belt");
        belt.UsedByEffector = true;
        var effector = belt.GameObject.AddComponent<SurfaceEffector2D>();
        effector.Speed = 1.5f;
        if (anotherBeltRuns)
        {
            var other = scene.Floor(name: "OtherBelt");
            // Ten units lower the second belt cannot touch the box. It keeps running while the
            // first is off, so the box must stop because of its own belt alone.
            other.Transform.Position = new Vector3(0f, -10f, 0f);
            other.UsedByEffector = true;
            other.GameObject.AddComponent<SurfaceEffector2D>().Speed = 1.5f;
        }

        var box = scene.Box("Box", new Vector2(0f, 0.6f));
        scene.Step(60);
        Assert.Equal(1.5f, box.Velocity.X, 1);

        effector.Enabled = false;
        scene.Step(60);

        Assert.Equal(0f, box.Velocity.X, 2);
    }

    [Fact]
    public void Switching_a_belt_on_wakes_a_box_that_fell_asleep_on_it()
    {
        using var scene = new PhysicsScene();
        var belt = scene.Floor(name: "Belt");
        belt.UsedByEffector = true;
        var effector = belt.GameObject.AddComponent<SurfaceEffector2D>();
        effector.Enabled = false;
        effector.Speed = 1f;
        var box = scene.Box("Box", new Vector2(0f, 0.5f));
        // The effector has its speed already but is disabled, so the box can come to rest and
        // sleep. Enabling it must then wake the body, as nothing else disturbs it.
        Assert.True(scene.Host.RunUntil(() => box.IsSleeping, 10f));

        effector.Enabled = true;
        scene.Step(30);

        Assert.True(box.Velocity.X > 0.9f);
    }

    [Fact]
    public void A_constant_force_balancing_the_weight_makes_a_body_hover()
    {
        using var scene = new PhysicsScene();
        var heli = scene.Box("Heli", new Vector2(0f, 4f));
        heli.Mass = 5f;
        var hover = heli.GameObject.AddComponent<ConstantForce2D>();
        // Equal to the weight of the 5 unit mass, about 49 upwards, so the net force is zero.
        hover.Force = new Vector2(0f, 5f * 9.80665f);

        scene.Step(100);
        Assert.Equal(4f, heli.Position.Y, 3);

        hover.Force = new Vector2(0f, 7f * 9.80665f);
        scene.Step(50);
        // The surplus force of 2 g on a mass of 5 accelerates by about 3.92, and 50 steps are one
        // second.
        Assert.Equal(2f / 5f * 9.80665f, heli.Velocity.Y, 1);

        hover.Enabled = false;
        heli.Velocity = Vector2.Zero;
        scene.Step(10);
        // Ten steps of free fall from rest give about -1.96.
        Assert.True(heli.Velocity.Y < -1.5f);
    }

    [Fact]
    public void A_relative_force_turns_with_the_body()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var rocket = scene.Box("Rocket", Vector2.Zero);
        rocket.Transform.Angle = 90f;
        rocket.GetComponent<BoxCollider2D>()!.Density = 1f;
        rocket.GameObject.AddComponent<ConstantForce2D>().RelativeForce = new Vector2(1f, 0f);

        scene.Step(50);

        Assert.Equal(0f, rocket.Velocity.X, 3);
        // At 90 degrees the body's own x axis points along world y. A force of 1 on a 1 by 1 box
        // of density 1 gives a speed of 1 after one second.
        Assert.Equal(1f, rocket.Velocity.Y, 2);
    }
}
