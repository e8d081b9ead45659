/*
 * Pins down where `CameraFollow` puts the camera and how wide it looks for ground vehicles,
 * helicopters and machines. A test creates targets in a `CameraRig`, passes one to `SetTarget`,
 * runs frames and compares the camera with a position worked out by hand. Ground vehicles and
 * helicopters are followed at once, machines are approached a little on each physics step, and an
 * optional glide eases in frame by frame before the normal follow takes over.
 */
using System.Numerics;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;

namespace HillHaul.Game.Tests.World;

public class CameraFollowTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// The rows fit 7.5 − 10 × height / width: 1280 × 720 gives 7.5 − 5.625 = 1.875. Windows
    /// narrower than 4:3 turn the lead negative.
    /// </summary>
    [Theory]
    [InlineData(1024f, 768f, 0f)]
    [InlineData(1280f, 720f, 1.875f)]
    [InlineData(1440f, 720f, 2.5f)]
    [InlineData(720f, 1280f, -10.277778f)]
    public void Lead_follows_the_window_shape(float width, float height, float expected) =>
        Assert.Equal(expected, CameraFraming.ResolutionConst(new Vector2(width, height)), 4);

    [Theory]
    [InlineData(ObjectType.Car, 0f, 1f)]
    [InlineData(ObjectType.MiniTruck, 1f, 0.5f)]
    [InlineData(ObjectType.Pickup, 1f, 1f)]
    [InlineData(ObjectType.Tractor, -0.5f, 0.6f)]
    [InlineData(ObjectType.Truck, -2f, 0.3f)]
    [InlineData(ObjectType.MonsterTruck, 1f, 0f)]
    public void Ground_vehicles_are_framed_by_their_kind(ObjectType kind, float dx, float dy)
    {
        // On 4:3 the lead is nothing, so the kind's own shift shows alone; 16:9 adds 1.875.
        foreach (var (width, lead) in new[] { (1024f, 0f), (1280f * 768f / 720f, 1.875f) })
        {
            using var rig = new CameraRig(width, 768f);
            // The depth of 3 is deliberate: the camera must stay 10 behind the target, not at a
            // fixed -10.
            var car = rig.Target(new Vector3(12.5f, -1.2f, 3f));
            rig.Follow.SetTarget(car, kind, false);
            rig.Frame();

            AssertNear(new Vector3(12.5f + lead + dx, -1.2f + dy, 3f - 10f), rig.CameraPosition);
            Assert.Equal(5f, rig.Camera.OrthographicSize);
        }
    }

    [Fact]
    public void Ground_framing_takes_the_new_lead_when_the_window_is_resized()
    {
        using var rig = new CameraRig(1280f, 720f);
        var car = rig.Target(new Vector3(-40f, -1.2f, 0f));
        rig.Follow.SetTarget(car, ObjectType.Car, false);
        rig.Frame();
        Assert.Equal(-40f + 1.875f, rig.CameraPosition.X, 4);

        // `SetTarget` is not called again, so the new lead has to be picked up by the frame
        // itself.
        rig.Host.SetWindowSize(1440f, 720f);
        rig.Frame();

        Assert.Equal(2.5f, rig.Follow.resolutionConst, 4);
        Assert.Equal(-40f + 2.5f, rig.CameraPosition.X, 4);

        rig.Host.SetWindowSize(1024f, 768f);
        rig.Frame();
        Assert.Equal(-40f, rig.CameraPosition.X, 4);
    }

    /// <summary>
    /// Up to a height of 2.5 the size stays 6.5; above that it grows by half the extra climb, so
    /// height 10 gives 6.5 + 3.75 = 10.25. The camera's height is the size less 7, which keeps the
    /// lower edge of the view at -7. The row at 2.501 guards against a jump where the two ranges
    /// meet.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, 6.5f, -0.5f)]
    [InlineData(2.5f, 6.5f, -0.5f)]
    [InlineData(2.501f, 6.5005f, -0.4995f)]
    [InlineData(3f, 6.75f, -0.25f)]
    [InlineData(10f, 10.25f, 3.25f)]
    public void Helicopter_view_widens_smoothly_as_it_climbs(float height, float size, float cameraY)
    {
        using var rig = new CameraRig();
        var helicopter = rig.Target(new Vector3(30f, height, 0f));
        rig.Follow.SetTarget(helicopter, ObjectType.Helicopter, false);
        // The size is already right before a frame has run, since `SetTarget` applies it.
        Assert.Equal(size, rig.Camera.OrthographicSize, 1e-4f);

        rig.Frame();

        Assert.Equal(size, rig.Camera.OrthographicSize, 1e-4f);
        // The helicopter stays centred at x = 30: the window's lead is not added for it.
        AssertNear(new Vector3(30f, cameraY, -10f), rig.CameraPosition, 1e-3f);
    }

    [Theory]
    [InlineData(ObjectType.Crane, 2f)]
    [InlineData(ObjectType.Plier, 0f)]
    public void Machine_view_closes_two_percent_of_the_way_each_physics_step(ObjectType kind, float offsetX)
    {
        using var rig = new CameraRig();
        var machine = rig.Target(new Vector3(-28f, 1f, 0f));
        var arm = rig.Target(new Vector3(-30f, 5f, 0f), machine);
        rig.Follow.SetTarget(arm, kind, false);

        // The arm sits 4 up in its machine: the view is 4 / 2 + 3.875 high and its height moves by a fifth of that.
        var goal = new Vector3(-30f + offsetX, -2f + (4f / 5f) + 1f, -10f);
        Assert.Equal(5.875f, rig.Camera.OrthographicSize, 4);
        var start = rig.CameraPosition;
        rig.Frame();
        AssertNear(Vector3.Lerp(start, goal, 0.02f), rig.CameraPosition);

        rig.Frame(99);
        var remaining = Vector3.Distance(rig.CameraPosition, goal);
        // Each step leaves 98 % of the distance, so after 1 + 99 steps about 13 % remains. The
        // view draws near its goal but does not arrive.
        Assert.Equal(Vector3.Distance(start, goal) * MathF.Pow(0.98f, 100f), remaining, 3);
        Assert.True(remaining > 0f);
    }

    [Fact]
    public void Machine_view_moves_only_on_frames_with_a_physics_step()
    {
        using var rig = new CameraRig();
        var machine = rig.Target(new Vector3(-28f, 1f, 0f));
        var arm = rig.Target(new Vector3(-30f, 5f, 0f), machine);
        rig.Follow.SetTarget(arm, ObjectType.Crane, false);
        // Shorter than a physics step, so some frames pass without one. The 30 frames cover 0.21
        // s, and at most 12 of them may move the camera.
        rig.Host.FrameTime = 0.007f;
        var time = rig.Host.Runtime.Time;
        var moves = 0;
        for (var i = 0; i < 30; i++)
        {
            var steps = time.FixedStepCount;
            var before = rig.CameraPosition;
            rig.Frame();
            var moved = rig.CameraPosition != before;
            // Checks both directions: a step must move the camera, and a frame without a step must
            // leave it still.
            Assert.Equal(time.FixedStepCount != steps, moved);
            moves += moved ? 1 : 0;
        }

        Assert.InRange(moves, 9, 12);
    }

    [Fact]
    public void Glide_eases_in_frame_by_frame_then_hands_back_to_the_follow()
    {
        using var rig = new CameraRig(1024f, 768f);
        var car = rig.Target(new Vector3(20f, -1.2f, 0f));
        rig.Follow.SetTarget(car, ObjectType.Car, true);
        // The car's own shift is one up and 4:3 adds no lead, so -1.2 becomes -0.2.
        var goal = new Vector3(20f, -0.2f, -10f);

        // The glide's first step runs inside SetTarget: 30 % of the way at once.
        Assert.True(rig.Follow.isCoroutine);
        Assert.Equal(Vector3.Distance(new Vector3(0f, 0f, -10f), goal) * 0.7f, Vector3.Distance(rig.CameraPosition, goal), 3);

        var frames = 0;
        // The cap of 100 frames turns a glide that fails to end into a failed assertion instead of
        // a hang.
        while (rig.Follow.isCoroutine && frames < 100)
        {
            var before = Vector3.Distance(rig.CameraPosition, goal);
            rig.Frame();
            frames++;
            // The frame that ends the glide is left out, since it need not follow the 30 % rule.
            if (rig.Follow.isCoroutine)
            {
                Assert.Equal(before * 0.7f, Vector3.Distance(rig.CameraPosition, goal), 3);
            }
        }

        Assert.InRange(frames, 5, 20);
        // The glide stops close to the goal, not on it; one frame of the normal follow closes the
        // rest.
        rig.Frame();
        AssertNear(goal, rig.CameraPosition);
    }

    [Fact]
    public void Glide_never_ends_while_the_target_runs_away_faster()
    {
        using var rig = new CameraRig();
        var car = rig.Target(new Vector3(0f, -1.2f, 0f));
        rig.Follow.SetTarget(car, ObjectType.Car, true);
        for (var i = 0; i < 300; i++)
        {
            // The car gains 1 per frame and the glide then closes 30 % of the gap, so the lag
            // settles where g = 0.7 × (g + 1), about 2.3. That is too far behind for the glide to
            // finish.
            car.Transform.Position += new Vector3(1f, 0f, 0f);
            rig.Frame();
        }

        Assert.True(rig.Follow.isCoroutine);
        Assert.True(rig.Follow.IsRoutineRunning(CameraFollow.GlideRoutine));
        Assert.InRange(car.Transform.Position.X + 1.875f - rig.CameraPosition.X, 0.1f, 4f);
    }

    [Fact]
    public void A_new_target_without_glide_stops_the_old_glide_and_is_followed_at_once()
    {
        using var rig = new CameraRig(1024f, 768f);
        var first = rig.Target(new Vector3(50f, -1.2f, 0f));
        var second = rig.Target(new Vector3(-10f, -1.2f, 0f));
        rig.Follow.SetTarget(first, ObjectType.Car, true);
        rig.Frame();

        rig.Follow.SetTarget(second, ObjectType.Truck, false);
        Assert.False(rig.Follow.isCoroutine);
        Assert.False(rig.Follow.IsRoutineRunning(CameraFollow.GlideRoutine));
        rig.Frame();

        // The truck's shift is -2 across and 0.3 up, taken from the second target; nothing of the
        // first one at x = 50 may remain.
        AssertNear(new Vector3(-12f, -0.9f, -10f), rig.CameraPosition);
    }

    [Fact]
    public void Glide_keeps_the_size_set_with_the_target()
    {
        using var rig = new CameraRig();
        var helicopter = rig.Target(new Vector3(0f, 6f, 0f));
        rig.Follow.SetTarget(helicopter, ObjectType.Helicopter, true);
        // Height 6 gave the size 6.5 + 3.5 / 2 = 8.25 when the target was set. If the glide
        // tracked the climb to 20, it would be 15.25.
        helicopter.Transform.Position = new Vector3(0f, 20f, 0f);
        rig.Frame(3);

        Assert.True(rig.Follow.isCoroutine);
        Assert.Equal(8.25f, rig.Camera.OrthographicSize, 4);
    }

    [Fact]
    public void Without_a_target_the_camera_stays_where_it_was_put()
    {
        using var rig = new CameraRig();
        rig.Camera.Transform.Position = new Vector3(-52f, -0.2f, -10f);
        rig.Frame(5);
        AssertNear(new Vector3(-52f, -0.2f, -10f), rig.CameraPosition);

        var car = rig.Target(new Vector3(4f, -1.2f, 0f));
        rig.Follow.SetTarget(car, ObjectType.Car, true);
        // Destroyed in the middle of a glide: the routine has to end by itself, and the camera
        // then rests where it had got to.
        rig.Host.Runtime.Destroy(car);
        rig.Frame(5);

        Assert.False(rig.Follow.isCoroutine);
        var stopped = rig.CameraPosition;
        rig.Frame(5);
        AssertNear(stopped, rig.CameraPosition);
    }

    /// <summary>
    /// Compares the straight-line distance, so errors on the three axes add up against a single
    /// tolerance.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = Tolerance)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");
    }
}
