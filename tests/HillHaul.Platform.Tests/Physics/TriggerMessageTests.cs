/*
 * Pins down which trigger messages are sent, to whom, in what order and in which step. Recorders
 * put on objects write into the one log of the scene, so the order across receivers can be
 * compared as a list. A line such as "TriggerEnter Zone<Car" names the receiver first and the
 * other side second. Stays are counted by each recorder and reach the log only where SkipStay is
 * turned off. Some tests change colliders from inside OnEnter, to check messages still waiting in
 * the same step.
 */
using System.Numerics;
using HillHaul.Platform.Physics;

namespace HillHaul.Platform.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class TriggerMessageTests
{
    [Fact]
    public void Enter_stay_and_exit_reach_both_objects_and_the_rigid_body_object()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var area = scene.Area("Zone", new Vector2(0f, 0f), new Vector2(2f, 2f));
        var car = scene.Box("Car", new Vector2(-5f, 0f));
        // The sensor has a collider but no body of its own. As a child of the car it belongs to
        // the car's body, so its messages go to the car too.
        var sensor = scene.Object("Sensor", new Vector2(-5f, 0f), car.Transform);
        sensor.AddComponent<CircleCollider2D>().IsTrigger = true;
        var zoneLog = scene.Record(area.GameObject);
        scene.Record(car.GameObject);
        scene.Record(sensor);

        scene.Step();
        car.Velocity = new Vector2(10f, 0f);
        // Forty steps at speed 10 cover 8 units, from x = -5 to 3, so the car passes right through
        // the zone, which spans -1 to 1.
        scene.Step(40);

        // Car hears Zone twice on entering and twice on leaving: once for its own box and once for
        // the sensor's pair, which is also told to the object holding the body.
        Assert.Equal(
            [
                "TriggerEnter Zone<Car",
                "TriggerEnter Car<Zone",
                "TriggerEnter Zone<Sensor",
                "TriggerEnter Sensor<Zone",
                "TriggerEnter Car<Zone",
                "TriggerExit Zone<Car",
                "TriggerExit Car<Zone",
                "TriggerExit Zone<Sensor",
                "TriggerExit Sensor<Zone",
                "TriggerExit Car<Zone",
            ],
            scene.Log);
        Assert.True(zoneLog.TriggerStays > 0);
    }

    [Fact]
    public void Stay_is_told_every_step_while_overlapping()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var area = scene.Area("Zone", new Vector2(0f, 0.5f), new Vector2(4f, 2f));
        scene.Box("Crate", new Vector2(0f, 0.5f));
        var zone = scene.Record(area.GameObject);

        scene.Step(200);

        // The first step tells the enter and the other 199 tell a stay each, so a crate lying
        // still must not cost any messages.
        Assert.Equal(199, zone.TriggerStays);
        Assert.Equal(["TriggerEnter Zone<Crate"], scene.Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_off_or_destroying_a_side_tells_exit(bool destroy)
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var area = scene.Area("Zone", new Vector2(0f, 0.5f), new Vector2(4f, 2f));
        var crate = scene.Box("Crate", new Vector2(0f, 0.5f));
        scene.Record(area.GameObject);
        // The enter has to be told before the crate goes, or there would be no exit to expect.
        scene.Step(3);

        if (destroy)
        {
            scene.Runtime.Destroy(crate.GameObject);
        }
        else
        {
            crate.GetComponent<BoxCollider2D>()!.Enabled = false;
        }

        // Destroying takes effect at the end of a frame, so the exit can only be seen after
        // further steps.
        scene.Step(3);

        Assert.Equal(["TriggerEnter Zone<Crate", "TriggerExit Zone<Crate"], scene.Log);
    }

    [Fact]
    public void Trigger_switched_off_inside_its_own_enter_tells_exit_once_and_no_stay()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var area = scene.Area("Zone", new Vector2(0f, 0.5f), new Vector2(4f, 2f));
        scene.Box("Crate", new Vector2(0f, 0.5f));
        var zone = scene.Record(area.GameObject);
        zone.OnEnter = _ => area.Enabled = false;
        // The crate was added last, so it is the last root. Recording it as well shows both sides
        // of the pair.
        var crate = scene.Record(scene.Runtime.Roots[^1]);

        scene.Step(5);

        // The crate still hears its enter although the zone was switched off during the first
        // message: a pair that has begun to be told is finished. The filter drops the collision
        // lines the crate gets from the floor.
        Assert.Equal(
            ["TriggerEnter Zone<Crate", "TriggerEnter Crate<Zone", "TriggerExit Zone<Crate", "TriggerExit Crate<Zone"],
            scene.Log.FindAll(line => line.StartsWith("Trigger", StringComparison.Ordinal)));
        Assert.Equal(0, zone.TriggerStays + crate.TriggerStays);
    }

    [Fact]
    public void An_exit_caused_by_a_handler_is_told_in_the_same_step()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var area = scene.Area("Zone", new Vector2(0f, 0f), new Vector2(4f, 2f));
        var zone = scene.Record(area.GameObject);
        zone.OnEnter = _ => area.Enabled = false;
        scene.Box("Crate", new Vector2(0f, 0f));

        var steps = 0;
        // The loop ends after the first step that logs anything, so finding both lines right after
        // it proves that enter and exit came in one step. The cap of 5 prevents an endless wait.
        while (scene.Log.Count == 0 && steps < 5)
        {
            scene.Step();
            steps++;
        }

        Assert.Equal(["TriggerEnter Zone<Crate", "TriggerExit Zone<Crate"], scene.Log);
        scene.Step(3);
        Assert.Equal(2, scene.Log.Count);
    }

    [Fact]
    public void A_pair_switched_off_by_an_earlier_handler_before_its_enter_was_told_is_never_told()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var first = scene.Area("First", new Vector2(0f, 0f), new Vector2(4f, 2f));
        var second = scene.Area("Second", new Vector2(0f, 0f), new Vector2(4f, 2f));
        // First was created before Second, so its handler runs while Second's enter is still
        // waiting.
        scene.Record(first.GameObject).OnEnter = _ => second.Enabled = false;
        scene.Record(second.GameObject);
        scene.Box("Crate", new Vector2(0f, 0f));

        scene.Step(5);

        // Second gets no exit either, because its enter was never told. First has no exit since
        // the crate stays inside it.
        Assert.Equal(["TriggerEnter First<Crate"], scene.Log);
    }

    [Fact]
    public void Pairs_are_told_in_the_order_they_began_then_by_creation()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var late = scene.Area("Late", new Vector2(2.2f, 0f), new Vector2(1f, 1f));
        // B is made before A, so telling B first shows that creation decides between equals and
        // not the name.
        var b = scene.Area("B", new Vector2(0f, 0f), new Vector2(1f, 1f));
        var a = scene.Area("A", new Vector2(0f, 0f), new Vector2(1f, 1f));
        foreach (var area in new[] { late, b, a })
        {
            scene.Record(area.GameObject).SkipStay = false;
        }

        var ball = scene.Ball("Ball", Vector2.Zero, 0.2f);
        // Step by step: the first tells both enters; the second tells the stays, then moves the
        // ball 100 * 0.02 = 2 units; the third tells both exits and the enter of Late; the fourth
        // tells its stay. At x = 2 the ball reaches 2.2, inside Late, which starts at 1.7.
        scene.Step();
        ball.Velocity = new Vector2(100f, 0f);
        scene.Step();
        ball.Velocity = Vector2.Zero;
        scene.Step(2);

        // Contacts are brought up to date at the start of a step, so overlaps show one step late.
        // Late was made first, but its overlap began after those of B and A.
        Assert.Equal(
            [
                "TriggerEnter B<Ball", "TriggerEnter A<Ball",
                "TriggerStay B<Ball", "TriggerStay A<Ball",
                "TriggerExit B<Ball", "TriggerExit A<Ball", "TriggerEnter Late<Ball",
                "TriggerStay Late<Ball",
            ],
            scene.Log);
    }

    [Fact]
    public void A_static_trigger_made_over_a_sleeping_body_still_reports()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var crate = scene.Box("Crate", new Vector2(0f, 0.5f));
        // The crate must be asleep before the zone is made. A static collider and a sleeping body
        // give the solver no movement that would make it look at the pair.
        Assert.True(scene.Host.RunUntil(() => crate.IsSleeping, 10f));

        var area = scene.Area("Zone", new Vector2(0f, 0.5f), new Vector2(2f, 2f));
        scene.Record(area.GameObject);
        scene.Step(2);

        Assert.Equal(["TriggerEnter Zone<Crate"], scene.Log);
    }
}
