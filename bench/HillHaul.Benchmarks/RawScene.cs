/*
 * Builds the BenchLayout scene directly in an Aether world, with no scene objects or message
 * listeners, as the baseline for LayerScene. The constructor adds ground, bodies, joints and
 * sensors in the same order as there, and Step then advances the world by a fixed time with fixed
 * iteration counts.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace HillHaul.Benchmarks;

/// <summary>The same scene made straight on the solver, with the same settings, stepped bare.</summary>
internal sealed class RawScene
{
    /// <summary>
    /// Not readonly, because Step passes it by ref.
    /// </summary>
    private SolverIterations iterations = new()
    {
        VelocityIterations = 12,
        PositionIterations = 6,
        TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
        TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
        AutoClearForces = true,
    };

    public RawScene()
    {
        World = new World(new AVector2(0f, -9.80665f));
        var ground = World.CreateBody(AVector2.Zero, 0f, BodyType.Static);
        var profile = new Vertices();
        foreach (var p in BenchLayout.Ground())
        {
            profile.Add(new AVector2(p.X, p.Y));
        }

        // The false leaves the chain open. A closed one would add an edge between the two ends at
        // y = 6.75, a lid over the valley and the piles in it.
        ground.CreateFixture(new ChainShape(profile, false)).Friction = 0.4f;

        var bodies = new Body[BenchLayout.BodyCount];
        for (var k = 0; k < bodies.Length; k++)
        {
            var (position, isBox) = BenchLayout.Body(k);
            var body = World.CreateBody(new AVector2(position.X, position.Y), 0f, BodyType.Dynamic);
            body.SleepingAllowed = false;
            // Gives about 0.04995. With d = 0.05 and h = 0.02, 1 - h * (d / (1 + h * d)) equals 1
            // / (1 + h * d), so the 0.02 here must follow the step length in Step.
            body.AngularDamping = 0.05f / (1f + (0.02f * 0.05f));
            // CreateRectangle takes half extents, so a 0.6 box passes 0.3.
            var half = BenchLayout.BoxSize / 2f;
            Shape shape = isBox
                ? new PolygonShape(PolygonTools.CreateRectangle(half, half), 1f)
                : new CircleShape(BenchLayout.BallRadius, 1f);
            body.CreateFixture(shape).Friction = 0.4f;
            bodies[k] = body;
        }

        for (var j = 0; j < BenchLayout.HingedPairs; j++)
        {
            var (first, second, anchor) = BenchLayout.Hinge(j);
            // The true marks the anchor as a world point, so it needs no conversion to a body's
            // local space.
            World.Add(new RevoluteJoint(bodies[first], bodies[second], new AVector2(anchor.X, anchor.Y), true));
        }

        for (var i = 0; i < BenchLayout.TriggerCount; i++)
        {
            var at = BenchLayout.Trigger(i);
            var area = World.CreateBody(new AVector2(at.X, at.Y), 0f, BodyType.Static);
            var half = BenchLayout.TriggerSize / 2f;
            area.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(half, half), 1f)).IsSensor = true;
        }
    }

    public World World { get; }

    public void Step() => World.Step(0.02f, ref iterations);
}
