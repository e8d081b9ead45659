/*
 * Checks how a rigid body component follows the physics simulation: drag, gravity, mass, sleep,
 * kinematic moves and the copying of poses between body and transform. Tests build a PhysicsScene,
 * add bodies with its Ball and Box helpers, advance it with Step and then compare velocities and
 * positions with values worked out by hand. The arithmetic rests on a step of 0.02 seconds, so 50
 * steps make one second. Where a test sets a velocity, it runs one step first, so that later steps
 * start from a body already in the simulation.
 */
using System.Numerics;
using HillHaul.Platform.Physics;

namespace HillHaul.Platform.Tests.Physics;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests do not run in
/// parallel with other classes that carry the same name.
/// </summary>
[Collection(PhysicsCollection.Name)]
public sealed class RigidbodyTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(5f)]
    [InlineData(100f)]
    public void Drag_divides_the_velocity_by_one_plus_dt_times_drag_each_step(float drag)
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var ball = scene.Ball("Ball", Vector2.Zero);
        ball.Drag = drag;
        ball.AngularDrag = drag;
        scene.Step();
        ball.Velocity = new Vector2(10f, 0f);
        ball.AngularVelocity = 90f;

        scene.Step();

        // The brake is a division, so it shrinks the speed without reversing it. With a drag of 5
        // the factor is 1 / 1.1, giving 9.091 and 81.82; with 100 it is 1 / 3, giving 3.333 and
        // 30.
        var expected = 1f / (1f + (0.02f * drag));
        Assert.Equal(10f * expected, ball.Velocity.X, 3);
        Assert.Equal(90f * expected, ball.AngularVelocity, 2);
        Assert.True(ball.Velocity.X > 0f, "a high drag brakes but does not stop dead");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(-1f)]
    public void Gravity_scale_scales_the_fall(float scale)
    {
        using var scene = new PhysicsScene();
        var ball = scene.Ball("Ball", new Vector2(0f, 10f));
        ball.GravityScale = scale;
        ball.AngularDrag = 0f;

        scene.Step(50);

        // Fifty steps add up to one second, so the speed equals the scaled gravity: -4.903 for a
        // scale of 0.5, and upwards for -1.
        Assert.Equal(-9.80665f * scale, ball.Velocity.Y, 2);
    }

    [Fact]
    public void The_mass_comes_from_density_until_it_is_set()
    {
        using var scene = new PhysicsScene();
        var crate = scene.Box("Crate", Vector2.Zero, new Vector2(2f, 1f));
        // The box covers 2 x 1 = 2 square units, so a mass of 2 means a density of 1.
        Assert.Equal(2f, crate.Mass, 3);

        crate.Mass = 7f;
        scene.Physics.Gravity = Vector2.Zero;
        scene.Step();
        crate.AddForce(new Vector2(7f, 0f), ForceMode2D.Impulse);

        // The impulse is divided by the mass that was set, 7 / 7 = 1; the mass of 2 from the
        // density would give 3.5. No step lies between the push and the reading, so an impulse has
        // to show in Velocity at once.
        Assert.Equal(1f, crate.Velocity.X, 4);
        Assert.Equal(7f, crate.Mass);
    }

    [Fact]
    public void Moving_the_transform_of_a_sleeping_body_teleports_and_wakes_it()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var crate = scene.Box("Crate", new Vector2(0f, 0.5f));
        Assert.True(scene.Host.RunUntil(() => crate.IsSleeping, 10f));

        crate.Transform.Position = new Vector3(3f, 4f, 0f);
        scene.Step();

        Assert.True(crate.IsAwake);
        Assert.Equal(3f, crate.Position.X, 4);
        Assert.True(crate.Position.Y < 4f, "it falls from its new place");
    }

    [Fact]
    public void Poses_are_written_back_parents_first_so_a_child_body_stays_put()
    {
        using var scene = new PhysicsScene();
        scene.Floor();

        // The wheel's body is made first, so only the ordering by depth puts the car first.
        var wheel = scene.Ball("Wheel", new Vector2(1f, 1f), 0.4f);
        var car = scene.Box("Car", new Vector2(0f, 2f), new Vector2(3f, 0.5f));
        scene.Step();
        wheel.Transform.SetParent(car.Transform, true);
        var hinge = wheel.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = car;
        // The car must move for the order to matter. At 3 units per second it starts out covering
        // 0.06 per step, and a wheel pose written before its parent's would be carried along by
        // that much.
        car.Velocity = new Vector2(3f, 0f);

        scene.Step(100);

        var wheelPose = wheel.Transform.Position2D;
        Assert.Equal(wheel.Position.X, wheelPose.X, 4);
        Assert.Equal(wheel.Position.Y, wheelPose.Y, 4);
        Assert.Equal(car.Position.X, car.Transform.Position2D.X, 4);
        // The wheel began at (1, 1) and the car at (0, 2), so (1, -1) is the wheel's place in the
        // car's own space, which the hinge should keep.
        Assert.Equal(car.Transform.TransformPoint(new Vector2(1f, -1f)).X, wheelPose.X, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kinematic_arm_carries_a_welded_load_smoothly(bool byMovePosition)
    {
        using var scene = new PhysicsScene();
        var arm = scene.Box("Arm", new Vector2(0f, 5f), new Vector2(0.5f, 0.5f), RigidbodyType2D.Kinematic);
        var load = scene.Box("Load", new Vector2(0f, 4f));
        var joint = arm.GameObject.AddComponent<FixedJoint2D>();
        joint.ConnectedBody = load;
        scene.Step();

        var worstLag = 0f;
        for (var i = 0; i < 100; i++)
        {
            if (byMovePosition)
            {
                arm.MovePosition(arm.Position + new Vector2(0.04f, 0f));
            }
            else
            {
                arm.Transform.Position += new Vector3(0.04f, 0f, 0f);
            }

            scene.Step();
            worstLag = MathF.Max(worstLag, MathF.Abs(load.Position.X - arm.Position.X));
            // Moving 0.04 in 0.02 seconds is 2 units per second. The load must have that speed
            // from the first step on, so both ways of moving the arm have to act as a motion and
            // not as a row of jumps.
            Assert.Equal(2f, load.Velocity.X, 1);
        }

        Assert.Equal(4f, arm.Position.X, 3);
        Assert.Equal(arm.Position.X, arm.Transform.Position2D.X, 4);
        // The limit is half of what the arm covers in one step, so a load trailing by a whole step
        // would fail.
        Assert.True(worstLag < 0.02f, $"the load lagged {worstLag}");
        Assert.Equal(4f, load.Position.Y, 1);
    }

    [Fact]
    public void MovePosition_moves_a_kinematic_body_over_one_step_and_then_stops()
    {
        using var scene = new PhysicsScene();
        var trolley = scene.Box("Trolley", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        scene.Step();

        trolley.MovePosition(new Vector2(1f, 0.5f));
        trolley.MoveRotation(30f);
        scene.Step();
        Assert.Equal(1f, trolley.Position.X, 4);
        Assert.Equal(0.5f, trolley.Position.Y, 4);
        Assert.Equal(30f, trolley.Rotation, 3);
        Assert.Equal(Vector2.Zero, trolley.Velocity);

        // No new target is given here, so a speed left over from the last move would show as
        // drift.
        scene.Step();
        Assert.Equal(1f, trolley.Position.X, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kinematic_move_too_long_for_one_step_lands_exactly(bool byMovePosition)
    {
        using var scene = new PhysicsScene();
        var crane = scene.Box("Crane", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        scene.Step();

        if (byMovePosition)
        {
            crane.MovePosition(new Vector2(12f, 3f));
        }
        else
        {
            crane.Transform.Position = new Vector3(12f, 3f, 0f);
        }

        scene.Step(2);

        // Getting there in one step would take over 600 units per second. Both vectors are
        // compared without a tolerance, so the body has to end on the target itself, with no speed
        // left.
        Assert.Equal(new Vector2(12f, 3f), crane.Position);
        Assert.Equal(new Vector2(12f, 3f), crane.Transform.Position2D);
        Assert.Equal(Vector2.Zero, crane.Velocity);
    }

    [Fact]
    public void Switching_the_component_off_removes_the_body_and_on_again_restores_it()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var ball = scene.Ball("Ball", Vector2.Zero);
        scene.Step();
        ball.Velocity = new Vector2(1f, 0f);

        ball.Enabled = false;
        scene.Step(10);
        Assert.Equal(0, scene.Physics.BodyCount);
        Assert.Equal(0f, ball.Transform.Position2D.X);

        ball.Enabled = true;
        scene.Step(10);
        Assert.Equal(1, scene.Physics.BodyCount);
        // Ten steps at 1 unit per second make 0.2, which shows that the velocity outlives the time
        // switched off and that those ten steps added no movement.
        Assert.Equal(0.2f, ball.Position.X, 3);
    }
}
