using HillHaul.Platform.Physics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace HillHaul.Benchmarks;

/// <summary>
/// The solver alone on a copy of the game's world: a second, identically built scene whose world
/// has none of the game's callbacks (its layer rules become the solver's own collision categories)
/// and steps with the game's 12 / 6 iterations. Before each of its steps it takes over the bodies'
/// poses, speeds and sleep and the joints' motors from the game's world, so both sides step from
/// matched states. Bodies are paired once, in the order both scenes made them; a body the game
/// removes later leaves the twin too, and one the game adds later has no twin (the run counts them).
/// </summary>
internal sealed class RawTwin
{
    private readonly World world;
    private readonly List<(Body Game, Body Twin)> bodies = [];
    private readonly List<(Joint Game, Joint Twin)> joints = [];
    private readonly int gameBodiesAtStart;
    private SolverIterations iterations;

    public RawTwin(PhysicsWorld2D game, PhysicsWorld2D twin, int velocityIterations, int positionIterations)
    {
        world = twin.Aether;
        Paired = game.Aether.BodyList.Count == world.BodyList.Count && game.Aether.JointList.Count == world.JointList.Count;
        for (var i = 0; Paired && i < world.BodyList.Count; i++)
        {
            bodies.Add((game.Aether.BodyList[i], world.BodyList[i]));
        }

        for (var i = 0; Paired && i < world.JointList.Count; i++)
        {
            joints.Add((game.Aether.JointList[i], world.JointList[i]));
        }

        gameBodiesAtStart = game.Aether.BodyList.Count;
        iterations = new SolverIterations
        {
            VelocityIterations = velocityIterations,
            PositionIterations = positionIterations,
            TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
            TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
            AutoClearForces = true,
        };

        var filter = twin.Filter;
        foreach (var body in world.BodyList)
        {
            foreach (var fixture in body.FixtureList)
            {
                if (fixture.Tag is Collider2D collider)
                {
                    var layer = collider.FilterLayer & (PhysicsWorld2D.LayerCount - 1);
                    var mask = 0u;
                    for (var other = 0; other < PhysicsWorld2D.LayerCount; other++)
                    {
                        mask |= filter.LayersCollide(layer, other) ? 1u << other : 0u;
                    }

                    fixture.CollisionCategories = (Category)(1u << layer);
                    fixture.CollidesWith = (Category)mask;
                }
            }
        }

        var contacts = world.ContactManager;
        contacts.ContactFilter = null;
        contacts.PreSolve = null;
        contacts.PostSolve = null;
        contacts.BeginContact = null;
        contacts.EndContact = null;
    }

    /// <summary>False when the two scenes were not built alike, so their bodies could not be paired.</summary>
    public bool Paired { get; }

    /// <summary>Bodies the game made after the pairing, which the twin lacks.</summary>
    public int Unpaired(PhysicsWorld2D game) => Math.Max(0, game.Aether.BodyList.Count - (gameBodiesAtStart - Removed));

    /// <summary>Bodies the game removed, and the twin with it.</summary>
    public int Removed { get; private set; }

    /// <summary>Takes over the game world's state, outside any timing.</summary>
    public void CopyFrom()
    {
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            var (a, b) = bodies[i];
            if (a.World == null)
            {
                world.Remove(b);
                bodies.RemoveAt(i);
                Removed++;
                continue;
            }

            if (b.Enabled != a.Enabled)
            {
                b.Enabled = a.Enabled;
            }

            var position = a.Position;
            b.SetTransformIgnoreContacts(ref position, a.Rotation);
            b.LinearVelocity = a.LinearVelocity;
            b.AngularVelocity = a.AngularVelocity;
            b.Awake = a.Awake;
        }

        foreach (var pair in joints)
        {
            if (pair.Twin.World == null || pair.Game.World == null)
            {
                continue;
            }

            switch (pair.Game, pair.Twin)
            {
                case (RevoluteJoint a, RevoluteJoint b):
                    b.MotorEnabled = a.MotorEnabled;
                    b.MotorSpeed = a.MotorSpeed;
                    b.MaxMotorTorque = a.MaxMotorTorque;
                    break;
                case (WheelJoint a, WheelJoint b):
                    b.MotorEnabled = a.MotorEnabled;
                    b.MotorSpeed = a.MotorSpeed;
                    b.MaxMotorTorque = a.MaxMotorTorque;
                    break;
            }
        }
    }

    public void Step() => world.Step(0.02f, ref iterations);
}
