/*
 * Checks what happens when game code touches bodies, colliders and joints while the solver is in
 * the middle of a step or while contact messages are being told. Two tests hook the solver's
 * PreSolve event to run code while the world is locked, one writing and one reading. The third
 * acts from a trigger handler. Results are asserted after Step returns, when waiting changes must
 * have been applied.
 */
using System.Numerics;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace HillHaul.Platform.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class LockedWorldTests
{
    [Fact]
    public void Changes_asked_for_inside_the_step_wait_for_its_end()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var crate = scene.Box("Crate", new Vector2(0f, 0.5f));
        var other = scene.Box("Other", new Vector2(5f, 0.5f));
        var joint = crate.GameObject.AddComponent<HingeJoint2D>();
        // The joint exists but is off, so switching it on and connecting it can both happen inside
        // the locked step.
        joint.Enabled = false;
        // These steps let the crate and the floor form a contact first, because PreSolve is raised
        // only for touching contacts.
        scene.Step(2);

        var ran = false;
        void InsideStep(Contact contact, ref Manifold oldManifold)
        {
            // PreSolve can be raised for several contacts in one step. The flag lets the changes
            // be made once, and the lock check makes sure they are made mid-step.
            if (ran || !scene.Physics.IsLocked)
            {
                return;
            }

            ran = true;
            crate.Position = new Vector2(-3f, 4f);
            crate.Velocity = new Vector2(1f, 0f);
            crate.BodyType = RigidbodyType2D.Kinematic;
            crate.Mass = 3f;
            crate.AddForce(Vector2.One);
            crate.FreezeRotation = true;
            other.Simulated = false;
            other.GetComponent<BoxCollider2D>()!.Size = new Vector2(2f, 2f);
            var made = scene.Object("Made", new Vector2(8f, 3f));
            made.AddComponent<Rigidbody2D>();
            made.AddComponent<CircleCollider2D>();
            joint.Enabled = true;
            joint.ConnectedBody = other;
        }

        scene.Physics.Aether.ContactManager.PreSolve += InsideStep;
        scene.Step();
        scene.Physics.Aether.ContactManager.PreSolve -= InsideStep;

        Assert.True(ran);
        // The crate was also given a velocity of 1, yet it stands exactly at -3: the changes land
        // after the solver has moved the bodies.
        Assert.Equal(-3f, crate.Position.X, 4);
        Assert.Equal(new Vector2(-3f, 4f), crate.Transform.Position2D);
        Assert.Equal(RigidbodyType2D.Kinematic, crate.BodyType);
        Assert.False(other.Body!.Enabled);
        // Three matches the Rigidbody2D components: Crate, Other and Made, the last of them
        // created inside the step.
        Assert.Equal(3, scene.Physics.BodyCount);
        Assert.Equal(4, other.GetComponent<BoxCollider2D>()!.Bounds.Size.X + other.GetComponent<BoxCollider2D>()!.Bounds.Size.Y, 1);
        Assert.NotNull(joint.Solver);
        scene.Step(5);
        // Five steps of 0.02 seconds at speed 1 add 0.1, from -3 to -2.9. The crate is kinematic
        // by now, so neither gravity nor the added force bends this.
        Assert.Equal(-2.9f, crate.Position.X, 2);
    }

    [Fact]
    public void A_body_read_inside_the_step_shows_its_live_state()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var crate = scene.Box("Crate", new Vector2(0f, 0.5f));
        crate.Mass = 2.5f;
        var plain = scene.Box("Plain", new Vector2(4f, 0.5f));
        scene.Step(2);
        crate.Velocity = new Vector2(3f, 0f);
        scene.Step(10);
        var plainMass = plain.Mass;

        (float Mass, float PlainMass, Vector2 Velocity, Vector2 Live, Vector2 Position, Vector2 LivePosition)? seen = null;
        void InsideStep(Contact contact, ref Manifold oldManifold)
        {
            if (seen == null && scene.Physics.IsLocked)
            {
                // The wrapper and the solver body are read at the same moment, so the two can be
                // compared exactly afterwards.
                seen = (crate.Mass, plain.Mass, crate.Velocity, crate.Body!.LinearVelocity.ToNumerics(), crate.Position, crate.Body.Position.ToNumerics());
            }
        }

        scene.Physics.Aether.ContactManager.PreSolve += InsideStep;
        scene.Step();
        scene.Physics.Aether.ContactManager.PreSolve -= InsideStep;

        var read = Assert.NotNull(seen);
        Assert.Equal(2.5f, read.Mass);
        Assert.Equal(plainMass, read.PlainMass);
        // Friction has slowed the crate from 3 during the sliding steps, so a value below 2.99
        // rules out a stale copy of the velocity last set.
        Assert.InRange(read.Velocity.X, 0.1f, 2.99f);
        Assert.Equal(read.Live, read.Velocity);
        Assert.Equal(read.LivePosition, read.Position);
    }

    [Fact]
    public void Handlers_may_create_destroy_and_move_things_inside_messages()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var area = scene.Area("Zone", new Vector2(0f, 0.5f), new Vector2(4f, 2f));
        var zone = scene.Record(area.GameObject);
        GameObject? spawned = null;
        zone.OnEnter = other =>
        {
            // Moving the crate to x = 10 takes it out of the zone, which is what brings the
            // TriggerExit asserted at the end.
            other.AttachedRigidbody!.Position = new Vector2(10f, 3f);
            area.Size = new Vector2(1f, 1f);
            spawned = scene.Object("Spawned", new Vector2(0f, 2f));
            spawned.AddComponent<Rigidbody2D>();
            spawned.AddComponent<BoxCollider2D>();
            // The floor was the first object added to the scene, so it is root 0.
            scene.Runtime.Destroy(scene.Runtime.Roots[0]);
        };
        var crate = scene.Box("Crate", new Vector2(0f, 1f));

        scene.Step(10);

        Assert.Equal(10f, crate.Position.X, 3);
        Assert.NotNull(spawned);
        Assert.True(spawned!.GetComponent<Rigidbody2D>()!.Position.Y < 1.9f, "it falls");
        Assert.True(scene.Runtime.Roots.All(root => root.Name != "Floor"));
        Assert.Equal(1f, area.Bounds.Size.X, 2);
        Assert.Contains("TriggerExit Zone<Crate", scene.Log);
    }
}
