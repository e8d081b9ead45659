/*
 * Checks the questions game code can ask of the world: rays, overlaps, touching and sleep. The ray
 * and overlap tests never step the scene, so colliders must be found as soon as they are created.
 * The last test does step, because touching is a result of the contacts found in a step.
 */
using System.Numerics;
using HillHaul.Platform.Physics;

namespace HillHaul.Platform.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class QueryTests
{
    [Fact]
    public void A_ray_reports_the_nearest_hit_by_layer_and_trigger_choice()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Floor();
        var zone = scene.Area("Zone", new Vector2(0f, 3f), new Vector2(2f, 2f));
        var crate = scene.Box("Crate", new Vector2(0f, 6f), type: RigidbodyType2D.Static);
        crate.GameObject.Layer = 2;

        var down = scene.Physics.Raycast(new Vector2(0f, 10f), -Vector2.UnitY, 20f);
        Assert.Same(crate.GetComponent<BoxCollider2D>(), down.Collider);
        Assert.Equal(6.5f, down.Point.Y, 2);
        Assert.Equal(1f, down.Normal.Y, 3);
        // The crate's top is at 6.5, so a ray starting at 10 travels 3.5.
        Assert.Equal(3.5f, down.Distance, 2);
        Assert.Same(crate, down.Rigidbody);

        // The mask holds all layers except 2, so the ray passes the crate and meets the trigger
        // zone next.
        var past = scene.Physics.Raycast(new Vector2(0f, 10f), -Vector2.UnitY, 20f, ~(1 << 2));
        Assert.Same(zone, past.Collider);
        var solidOnly = scene.Physics.Raycast(new Vector2(0f, 10f), -Vector2.UnitY, 20f, ~(1 << 2), includeTriggers: false);
        Assert.Same(floor, solidOnly.Collider);
        Assert.False(scene.Physics.Raycast(new Vector2(0f, 10f), Vector2.UnitY, 20f).Hit);
        // Two units down from 10 end at 8, short of the crate.
        Assert.False(scene.Physics.Raycast(new Vector2(0f, 10f), -Vector2.UnitY, 2f).Hit);
    }

    [Fact]
    public void Overlap_queries_fill_the_callers_list()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Floor();
        var zone = scene.Area("Zone", new Vector2(3f, 1f), new Vector2(2f, 2f));
        var ball = scene.Ball("Ball", new Vector2(-3f, 1f), type: RigidbodyType2D.Kinematic);
        var found = new List<Collider2D>();

        // The query box spans y -0.5 to 0.5 and so reaches both the floor below 0 and the zone
        // above it.
        Assert.Equal(2, scene.Physics.OverlapBox(new Vector2(3f, 0f), new Vector2(1f, 1f), 0f, found));
        Assert.Equal([floor, zone], found);

        found.Clear();
        // The centres are 1.2 apart and the radii add up to 1.3, so the circles just overlap.
        Assert.Equal(1, scene.Physics.OverlapCircle(new Vector2(-3f, 2.2f), 0.8f, found));
        Assert.Same(ball.GetComponent<CircleCollider2D>(), found[0]);

        found.Clear();
        // Turned by 45 degrees the box reaches about 0.35 from its centre, well above the floor.
        // Only the zone is there, and triggers are left out.
        Assert.Equal(0, scene.Physics.OverlapBox(new Vector2(3f, 1f), new Vector2(0.5f, 0.5f), 45f, found, includeTriggers: false));
        Assert.Same(zone, scene.Physics.OverlapPoint(new Vector2(3f, 1.5f)));
        Assert.Same(floor, scene.Physics.OverlapPoint(new Vector2(3f, -0.5f)));
        Assert.Null(scene.Physics.OverlapPoint(new Vector2(3f, 1.5f), includeTriggers: false));
    }

    [Fact]
    public void IsTouching_and_sleep_control_follow_the_last_step()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Floor();
        var crate = scene.Box("Crate", new Vector2(0f, 0.5f));
        var box = crate.GetComponent<BoxCollider2D>()!;
        scene.Step(3);
        Assert.True(box.IsTouching(floor));

        crate.Sleep();
        Assert.True(crate.IsSleeping);
        crate.WakeUp();
        Assert.True(crate.IsAwake);

        crate.Position = new Vector2(0f, 3f);
        // The move alone does not renew the contacts; the steps do. The question is also put from
        // the floor's side this time.
        scene.Step(2);
        Assert.False(floor.IsTouching(box));
    }
}
