/*
 * Checks which objects hear collision messages, in what order and with what data. Each test builds
 * a PhysicsScene, attaches recorders, steps the simulation and then reads the shared scene.Log,
 * where an entry names the listener first and the other object second. The recorders also keep the
 * last collision and a count of stay messages.
 */
using System.Numerics;
using HillHaul.Platform.Physics;

namespace HillHaul.Platform.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class CollisionMessageTests
{
    [Fact]
    public void A_falling_crate_reports_enter_with_contacts_and_exit_when_lifted_off()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Floor();
        var crate = scene.Box("Crate", new Vector2(0f, 3f));
        // Recorders go on before the first step, or the enter message would be missed.
        var crateLog = scene.Record(crate.GameObject);
        var floorLog = scene.Record(floor.GameObject);

        scene.Step(100);
        Assert.Equal(["CollisionEnter Floor<Crate", "CollisionEnter Crate<Floor"], scene.Log);
        // A box lying flat touches at two points. The normal points towards the listener: up for
        // the crate, down for the floor.
        Assert.Equal(2, crateLog.CollisionContacts);
        Assert.Equal(1f, crateLog.FirstNormal.Y, 3);
        Assert.Equal(-1f, floorLog.FirstNormal.Y, 3);

        // It landed after a fall of about 2.5: the other side moved up relative to it at about 7.
        Assert.InRange(crateLog.EnterVelocity.Y, 5f, 8f);
        Assert.True(crateLog.CollisionStays > 50);
        Assert.Same(floor, crateLog.LastCollision!.Collider);
        // OtherRigidbody is the listener's own body. Rigidbody belongs to the object that was hit
        // and is null because the floor has none.
        Assert.Same(crate, crateLog.LastCollision.OtherRigidbody);
        Assert.Null(crateLog.LastCollision.Rigidbody);

        crate.Position = new Vector2(0f, 5f);
        scene.Step(2);
        // Entries 0 and 1 are the enter messages, so the exits must come directly after them.
        Assert.Equal("CollisionExit Floor<Crate", scene.Log[2]);
        Assert.Equal("CollisionExit Crate<Floor", scene.Log[3]);
    }

    [Fact]
    public void A_collider_on_a_child_reports_to_its_object_and_to_the_body_object()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var truck = scene.Object("Truck", new Vector2(0f, 1f));
        // Only the truck has a body and only the wheel has a collider, so one touch is reported
        // twice: first to the collider's object, then to the body's.
        truck.AddComponent<Rigidbody2D>();
        var wheel = scene.Object("Wheel", new Vector2(0f, 0.5f), truck.Transform);
        wheel.AddComponent<CircleCollider2D>().Radius = 0.5f;
        scene.Record(truck);
        scene.Record(wheel);

        scene.Step(60);

        Assert.Equal(["CollisionEnter Wheel<Floor", "CollisionEnter Truck<Floor"], scene.Log);
    }

    [Fact]
    public void A_listener_that_comes_on_while_a_crate_rests_hears_its_contact_points_and_nothing_once_it_is_off()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var crate = scene.Box("Crate", new Vector2(0f, 0.6f));
        // The crate settles first, so the enter message is over before the recorder exists.
        scene.Step(60);

        var late = crate.GameObject.AddComponent(new MessageRecorder { Log = scene.Log });
        scene.Step(3);
        Assert.True(late.CollisionStays > 0);
        // The contact points must be there although nobody listened when the touch began.
        Assert.Equal(2, late.LastCollision!.ContactCount);

        late.Enabled = false;
        // The crate goes on resting while the recorder is off, so an unchanged count shows that
        // the messages stopped, not the contact.
        var heard = late.CollisionStays;
        scene.Step(5);
        Assert.Equal(heard, late.CollisionStays);

        late.Enabled = true;
        scene.Step(2);
        Assert.True(late.CollisionStays > heard);
        Assert.Equal(2, late.LastCollision.ContactCount);
    }
}
