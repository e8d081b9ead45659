/*
 * Checks collider shapes by running small physics scenes and looking at where bodies come to rest.
 * The tests cover concave and many-cornered polygons, edge chains, child colliders with their own
 * pose and scale, and colliders that change bodies. Changes to components are checked after at
 * least one Step, and longer runs give bodies time to settle. Each test builds and disposes its
 * own scene.
 */
using System.Numerics;
using HillHaul.Platform.Physics;

namespace HillHaul.Platform.Tests.Physics;

/// <summary>
/// xUnit runs classes of the same collection one after another, not in parallel.
/// </summary>
[Collection(PhysicsCollection.Name)]
public sealed class ColliderShapeTests
{
    /// <summary>
    /// A block 4 wide and 2 high with a slot in its top, 1.2 wide and 1 deep. A box of side 1 fits
    /// with 0.1 to spare on either side and stands on the slot's floor at y = 1.
    /// </summary>
    private static readonly Vector2[] Notch =
        [new(-2, 0), new(2, 0), new(2, 2), new(0.6f, 2), new(0.6f, 1), new(-0.6f, 1), new(-0.6f, 2), new(-2, 2)];

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Static)]
    public void A_box_rests_in_the_notch_of_a_concave_polygon(RigidbodyType2D cradleType)
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var cradle = scene.Object("Cradle", Vector2.Zero);
        var body = cradle.AddComponent<Rigidbody2D>();
        body.BodyType = cradleType;
        body.Mass = 50f;
        cradle.AddComponent<PolygonCollider2D>().Points = Notch;
        var box = scene.Box("Box", new Vector2(0f, 3f), new Vector2(1f, 1f));

        scene.Step(150);

        // The hull would hold it at y = 2.5; the notch lets it down to 1.5.
        Assert.Equal(1.5f, box.Position.Y, 1);
        Assert.Equal(0f, box.Position.X, 1);
    }

    [Fact]
    public void Outlines_with_many_corners_work_on_moving_bodies()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var wheel = scene.Object("Cog", new Vector2(0f, 3f));
        wheel.AddComponent<Rigidbody2D>();
        var outline = new Vector2[40];
        for (var i = 0; i < outline.Length; i++)
        {
            var a = i * MathF.Tau / outline.Length;
            // Radii of 1 and 0.8 in turn give a cog with 20 teeth, which is concave at every
            // second corner.
            var r = i % 2 == 0 ? 1f : 0.8f;
            outline[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }

        var polygon = wheel.AddComponent<PolygonCollider2D>();
        polygon.Points = outline;

        scene.Step(200);

        // The outline has to be split into convex pieces, each with 3 to 8 corners.
        Assert.All(polygon.Fixtures, f => Assert.InRange(((nkast.Aether.Physics2D.Collision.Shapes.PolygonShape)f.Shape).Vertices.Count, 3, 8));
        // Standing on two neighbouring tips, 18 degrees apart, the centre is at cos 9° = 0.99; a
        // cog that sank into the floor or was pushed off it would leave this range.
        Assert.InRange(wheel.Transform.Position.Y, 0.75f, 1.05f);
    }

    [Fact]
    public void A_wheel_rolling_over_ground_of_many_points_does_not_hop()
    {
        using var scene = new PhysicsScene();
        var ground = scene.Object("Ground", Vector2.Zero);
        var profile = new List<Vector2>();
        // The flat top has a point every 0.25, 261 in all. Wheel and crate cross many of these
        // joints, and a collision with any of them would show as a hop.
        for (var x = -5f; x <= 60f; x += 0.25f)
        {
            profile.Add(new Vector2(x, 0f));
        }

        profile.Add(new Vector2(60f, -3f));
        profile.Add(new Vector2(-5f, -3f));
        ground.AddComponent<PolygonCollider2D>().Points = [.. profile];
        var wheel = scene.Ball("Wheel", new Vector2(0f, 0.4f), 0.4f);
        var crate = scene.Box("Crate", new Vector2(-2f, 0.25f), new Vector2(0.5f, 0.5f));
        // Without friction the crate keeps sliding over the joints.
        crate.GetComponent<BoxCollider2D>()!.Friction = 0f;
        // Lets both bodies settle first, so that landing movement is not measured as a hop.
        scene.Step(10);
        wheel.Velocity = new Vector2(15f, 0f);
        // Rolling without slipping needs a spin of speed over radius: 15 / 0.4 = 37.5 radians per
        // second, about 2149 degrees. It is negative because rolling to the right turns clockwise.
        wheel.AngularVelocity = -15f / 0.4f * 57.29578f;
        crate.Velocity = new Vector2(8f, 0f);

        var highest = 0f;
        var steepest = 0f;
        for (var i = 0; i < 150; i++)
        {
            scene.Step();
            highest = MathF.Max(highest, wheel.Position.Y - 0.4f);
            steepest = MathF.Max(steepest, MathF.Abs(crate.Velocity.Y));
        }

        // Guards the two checks below: a wheel that stuck early would not hop either.
        Assert.True(wheel.Position.X > 30f, $"{wheel.Position} {wheel.Velocity} {crate.Position}");
        Assert.True(highest < 0.01f, $"the wheel rose {highest}");
        Assert.True(steepest < 0.05f, $"the crate jumped at {steepest}");
    }

    [Fact]
    public void A_collider_on_a_child_keeps_its_pose_and_scale_on_the_parent_body()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var car = scene.Object("Car", new Vector2(5f, 5f));
        car.Transform.Angle = 90f;
        car.AddComponent<Rigidbody2D>();
        var cab = scene.Object("Cab", Vector2.Zero, car.Transform);
        // The car is turned by 90 degrees, so 2 along its own x axis is 2 up in the world, which
        // puts the cab at (5, 7). The scale makes the box 2 by 1, and the turn makes its bounds 1
        // by 2.
        cab.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        cab.Transform.LocalAngle = 0f;
        cab.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        var box = cab.AddComponent<BoxCollider2D>();
        scene.Step();

        var bounds = box.Bounds;
        Assert.Equal(5f, bounds.Center.X, 3);
        Assert.Equal(7f, bounds.Center.Y, 3);
        Assert.Equal(1f, bounds.Size.X, 3);
        Assert.Equal(2f, bounds.Size.Y, 3);
        Assert.Same(car.GetComponent<Rigidbody2D>(), box.AttachedRigidbody);
        // The cab covers x from 4.5 to 5.5 and y from 6 to 8; without scale or turn it would end
        // at 7.5 and miss this point.
        Assert.True(box.OverlapPoint(new Vector2(5.2f, 7.8f)));

        // Pose and size change on a collider already in use. The centre moves to 5 - 2 = 3, and
        // the new size of 1 by 2 scales to 2 by 2.
        cab.Transform.LocalPosition = new Vector3(-2f, 0f, 0f);
        box.Size = new Vector2(1f, 2f);
        scene.Step();
        Assert.Equal(3f, box.Bounds.Center.Y, 3);
        Assert.Equal(2f, box.Bounds.Size.X, 3);
    }

    [Fact]
    public void A_collider_moves_to_a_rigid_body_added_above_it_and_back()
    {
        using var scene = new PhysicsScene();
        var crate = scene.Object("Crate", new Vector2(0f, 3f));
        var box = crate.AddComponent<BoxCollider2D>();
        // With no rigid body above it the collider stays put, even under gravity.
        scene.Step(10);
        Assert.Null(box.AttachedRigidbody);
        Assert.Equal(3f, crate.Transform.Position.Y);

        var rb = crate.AddComponent<Rigidbody2D>();
        scene.Step(10);
        Assert.Same(rb, box.AttachedRigidbody);
        Assert.True(crate.Transform.Position.Y < 3f);

        rb.Enabled = false;
        // The height is read only after these steps, once the disabled body has let go of the
        // collider; from then on it must not change at all.
        scene.Step(2);
        var y = crate.Transform.Position.Y;
        scene.Step(10);
        Assert.Null(box.AttachedRigidbody);
        Assert.Equal(y, crate.Transform.Position.Y);
    }

    [Fact]
    public void Edge_chains_and_loops_collide_along_their_lines()
    {
        using var scene = new PhysicsScene();
        var ramp = scene.Object("Ramp", Vector2.Zero);
        var edge = ramp.AddComponent<EdgeCollider2D>();
        edge.Points = [new(-5, 0), new(0, 0), new(5, 0)];
        var ring = scene.Object("Ring", new Vector2(10f, 2f));
        var loop = ring.AddComponent<EdgeCollider2D>();
        // The square's lower side lies at y = 0, so a ball of radius 0.25 rests at 0.25. The lines
        // enclose no solid area, so the ball can start inside.
        loop.Points = [new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)];
        loop.Loop = true;
        var ball = scene.Ball("Ball", new Vector2(1f, 2f), 0.25f);
        var caged = scene.Ball("Caged", new Vector2(10f, 2f), 0.25f);

        scene.Step(100);

        Assert.InRange(ball.Position.Y, 0.24f, 0.27f);
        Assert.InRange(caged.Position.Y, 0.24f, 0.27f);
        // Equivalent to a count of 4: closing the loop adds a line but no point.
        Assert.Equal(2, loop.PointCount - 2);
    }
}
