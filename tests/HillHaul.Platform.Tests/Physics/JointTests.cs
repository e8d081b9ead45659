/*
 * Exercises the hinge, fixed and wheel joints against a running solver: motors, limits, reference
 * poses, teleports and the life of the solver joint behind a component. Tests build bodies with
 * PhysicsScene, configure a joint, then call Step, because joint changes and readings are checked
 * only after stepping. A step lasts 0.02 seconds, so 50 steps make one second, and the expected
 * angles and distances follow from that. Gravity is set to zero where weight would disturb the
 * measured angle or pose.
 */
using System.Numerics;
using HillHaul.Platform.Physics;

namespace HillHaul.Platform.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class JointTests
{
    [Fact]
    public void A_hinge_motor_turns_at_its_speed_in_degrees_and_keeps_pushing_at_the_limit()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        // The bed is 2 wide and centred at x = 1, so the anchor at local x = -1 puts the pivot on
        // its left end, at the world origin.
        var bed = scene.Box("Bed", new Vector2(1f, 0f), new Vector2(2f, 0.2f));
        var hinge = bed.GameObject.AddComponent<HingeJoint2D>();
        hinge.Anchor = new Vector2(-1f, 0f);
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(0f, 45f);
        var motor = hinge.Motor;
        motor.MotorSpeed = 30f;
        motor.MaxMotorTorque = 1000f;
        hinge.Motor = motor;
        hinge.UseMotor = true;

        // One second at 30 degrees per second gives 30 degrees, still short of the 45 degree
        // limit, so this part measures the motor alone. Precision 0 compares whole degrees.
        scene.Step(50);
        Assert.Equal(30f, hinge.JointSpeed, 1);
        Assert.Equal(30f, hinge.JointAngle, 0);
        Assert.Equal(30f, bed.Rotation, 0);
        Assert.Equal(30f, bed.Transform.Angle, 0);

        // The motor goes on pressing against the limit, which holds within the solver's slop.
        scene.Step(100);
        // Two more seconds would carry an unlimited hinge to about 90 degrees, so staying near 45
        // shows that the limit wins over the motor.
        Assert.InRange(hinge.JointAngle, 44.5f, 46.5f);
        Assert.Equal(hinge.JointAngle, bed.Transform.Angle, 1);
        Assert.True(hinge.Motor.MaxMotorTorque > 0f);

        hinge.UseMotor = false;
        motor.MotorSpeed = -60f;
        hinge.Motor = motor;
        hinge.UseMotor = true;
        // One second at -60 would go from 45 to about -15. Ending near zero therefore tests the
        // lower limit as well as the change of direction.
        scene.Step(50);
        Assert.InRange(hinge.JointAngle, -1.5f, 0.5f);
    }

    /// <summary>
    /// A turning body is stopped and held in a band of a few degrees round the angle it stopped at,
    /// as a machine's jaw is when its control is let go: it stays there, whatever the angle. A band
    /// of 4 degrees is just as wide as the narrowest range the solver keeps as a range.
    /// </summary>
    [Theory]
    [InlineData(2f, -12.49f)]
    [InlineData(2f, -14.29f)]
    [InlineData(2f, 7.7f)]
    [InlineData(2f, 31.3f)]
    [InlineData(5f, 18.6f)]
    public void A_body_held_in_a_narrow_band_round_its_angle_stays_where_it_stopped(float slack, float angle)
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var frame = scene.Box("Frame", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        var jaw = scene.Box("Jaw", new Vector2(0f, -1f), new Vector2(0.2f, 1.5f));
        var hinge = jaw.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = frame;
        hinge.Anchor = new Vector2(0f, 0.75f);
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(-60f, 60f);
        // The sign of the wanted angle picks the direction of turning, so the same loop serves
        // negative and positive cases.
        hinge.Motor = new JointMotor2D(MathF.Sign(angle) * 60f, 30f);
        hinge.UseMotor = true;
        scene.Step();
        // The motor turns about 1.2 degrees a step, so 31.3 degrees needs roughly 27 steps. The
        // cap of 200 ends the loop if the hinge never gets there.
        for (var i = 0; i < 200 && MathF.Abs(hinge.JointAngle) < MathF.Abs(angle); i++)
        {
            scene.Step();
        }

        // The loop may overshoot the wanted angle by part of a step, so the band is centred on the
        // angle really reached.
        var stopped = hinge.JointAngle;
        hinge.Limits = new JointAngleLimits2D(stopped - slack, stopped + slack);
        // A motor with zero speed and some torque left acts as a brake, taking away the speed the
        // jaw still has.
        hinge.Motor = new JointMotor2D(0f, 30f);
        scene.Step(30);

        // The tolerance of 1.3 is narrower than either slack, so drifting to an edge of the band
        // fails although the limits would allow it.
        Assert.InRange(hinge.JointAngle, stopped - 1.3f, stopped + 1.3f);
    }

    [Fact]
    public void The_hinge_angle_counts_from_the_pose_at_which_it_was_switched_on()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var frame = scene.Box("Frame", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        var jaw = scene.Box("Jaw", new Vector2(0f, 1f));
        // The jaw is turned before the hinge is added, so the 20 degrees belong to the starting
        // pose: they show up in ReferenceAngle and JointAngle starts at zero.
        jaw.Transform.Angle = 20f;
        var hinge = jaw.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = frame;

        scene.Step();

        Assert.Equal(20f, hinge.ReferenceAngle, 3);
        Assert.Equal(0f, hinge.JointAngle, 2);
    }

    [Fact]
    public void Teleporting_a_body_that_has_turned_many_times_keeps_its_hinge_angle()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var car = scene.Box("Car", Vector2.Zero, new Vector2(2f, 0.5f));
        car.AngularDrag = 0f;
        var bed = scene.Box("Bed", new Vector2(0f, 1f), new Vector2(1f, 0.2f));
        var hinge = bed.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = car;
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(-10f, 10f);
        scene.Step();
        // Both bodies get the same spin, so the relative angle can stay within the limits while
        // 125 steps, or 2.5 seconds, carry each through about 900 degrees.
        car.AngularVelocity = 360f;
        bed.AngularVelocity = 360f;
        scene.Step(125);

        car.AngularVelocity = 0f;
        bed.AngularVelocity = 0f;
        var moved = car.Transform.Position + new Vector3(0.01f, 0f, 0f);
        // The move goes through the transform, not the body, and is only 0.01 long, so the hinge
        // is hardly strained and a jump in angle can come only from how rotation is carried over.
        car.Transform.Position = moved;
        scene.Step(5);

        // Two and a half turns in; had the teleport dropped the whole turns, the angle would jump by 720.
        Assert.InRange(hinge.JointAngle, -12f, 12f);
        // DeltaAngle ignores whole turns, so it checks the visible pose, while JointAngle above
        // also catches lost turns. Both ranges allow 2 degrees beyond the limits.
        Assert.InRange(Mathematics.Mathf.DeltaAngle(car.Rotation, bed.Rotation), -12f, 12f);
        Assert.Equal(moved.X, car.Position.X, 1);
    }

    [Fact]
    public void A_fixed_joint_holds_the_relative_pose_of_the_moment_it_was_connected()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var heli = scene.Box("Heli", new Vector2(0f, 5f), new Vector2(2f, 1f));
        // Only the helicopter is freed from gravity. The load keeps its weight, so the joint has
        // something to carry.
        heli.GravityScale = 0f;
        heli.Transform.Angle = -4f;
        var load = scene.Box("Load", new Vector2(0.3f, 3.5f));
        load.Transform.Angle = 10f;
        var hook = heli.GameObject.AddComponent<FixedJoint2D>();
        hook.Enabled = false;
        scene.Step();

        // The relative position is taken after the step with the joint off and just before
        // connecting, since that is the pose the joint must keep.
        var before = heli.Transform.InverseTransformPoint(load.Transform.Position2D);
        hook.Enabled = true;
        hook.ConnectedBody = load;
        hook.AutoConfigureConnectedAnchor = false;
        heli.Velocity = new Vector2(2f, 3f);
        heli.AngularVelocity = 20f;
        scene.Step(60);

        var after = heli.Transform.InverseTransformPoint(load.Transform.Position2D);
        Assert.Equal(before.X, after.X, 2);
        Assert.Equal(before.Y, after.Y, 2);
        // The load started at 10 degrees and the helicopter at -4, so the difference to keep is 10
        // - (-4) = 14.
        Assert.Equal(14f, Mathematics.Mathf.DeltaAngle(heli.Rotation, load.Rotation), 1);

        hook.Enabled = false;
        hook.ConnectedBody = null;
        hook.AutoConfigureConnectedAnchor = true;
        var heightWhenLet = load.Position.Y;
        scene.Step(10);
        Assert.True(load.Position.Y < heightWhenLet - 0.1f, "the load drops once the joint is off");
    }

    [Fact]
    public void A_joint_follows_its_connected_body_being_destroyed_and_its_own_switch()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var a = scene.Box("A", Vector2.Zero);
        var b = scene.Box("B", new Vector2(2f, 0f));
        var joint = a.GameObject.AddComponent<FixedJoint2D>();
        joint.ConnectedBody = b;
        scene.Step();
        Assert.NotNull(joint.Solver);

        joint.Enabled = false;
        scene.Step();
        Assert.Null(joint.Solver);

        joint.Enabled = true;
        scene.Step();
        Assert.NotNull(joint.Solver);

        // Destroys happen at the end of the frame; the next step drops the body and its joint.
        scene.Runtime.Destroy(b.GameObject);
        scene.Step(2);
        Assert.Null(joint.Solver);
        // An empty solver list shows that the joint has left the world itself, not merely that the
        // component dropped its reference.
        Assert.Empty(scene.Physics.Aether.JointList);
    }

    [Fact]
    public void A_wheel_joint_springs_the_wheel_and_its_motor_drives_it()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var car = scene.Box("Car", new Vector2(0f, 1.5f), new Vector2(3f, 0.4f));
        var wheels = new List<Rigidbody2D>();
        foreach (var x in new[] { -1f, 1f })
        {
            var wheel = scene.Ball("Wheel", new Vector2(x, 0.6f), 0.4f);
            wheel.GetComponent<CircleCollider2D>()!.Friction = 1f;
            var axle = car.GameObject.AddComponent<WheelJoint2D>();
            axle.ConnectedBody = wheel;
            // The car's centre is at y = 1.5, so an anchor 0.9 below it falls on the wheel's
            // centre at 0.6 and the axle starts without an offset.
            axle.Anchor = new Vector2(x, -0.9f);
            axle.Suspension = new JointSuspension2D(0.7f, 4f, 90f);
            axle.Motor = new JointMotor2D(-360f, 50f);
            axle.UseMotor = true;
            wheels.Add(wheel);
        }

        scene.Step(150);

        // Turning at 360 degrees per second, a wheel of radius 0.4 rolls about 2.5 units a second,
        // or 7.5 in these three seconds. The bound of 2 leaves room for spinning up.
        Assert.True(car.Position.X > 2f, $"the car drove to {car.Position.X}");
        // A wheel on the floor has its centre at 0.4, so the car would ride at 1.3 with no sag.
        // The range leaves room for the springs.
        Assert.InRange(car.Position.Y, 1f, 1.6f);
        // The motor sets the wheel's speed relative to the car, so the car's own rotation is
        // subtracted.
        Assert.All(wheels, w => Assert.Equal(-360f, w.AngularVelocity - car.AngularVelocity, 0));
    }
}
