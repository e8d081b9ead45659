/*
 * Builds the BenchLayout scene as scene objects on a headless host, entirely in the constructor,
 * so an instance is ready to step as soon as it exists. Ground and bodies come first because the
 * hinges look up their two bodies by index in the filled array. Callers then advance it with Frame
 * and end by disposing it, which disposes the host.
 */
using System.Numerics;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;

namespace HillHaul.Benchmarks;

/// <summary>The benchmark scene built from scene objects and the physics layer's components, run headless.</summary>
internal sealed class LayerScene : IDisposable
{
    public LayerScene()
    {
        // The same 0.02 that RawScene.Step gives the solver; the two timings compare only while
        // both agree.
        Host = new HeadlessHost(frameTime: 0.02f);
        var runtime = Host.Runtime;
        var ground = runtime.CreateObject("Ground");
        ground.Tag = "Terrain";
        ground.AddComponent<EdgeCollider2D>().Points = BenchLayout.Ground();

        var bodies = new Rigidbody2D[BenchLayout.BodyCount];
        for (var k = 0; k < bodies.Length; k++)
        {
            var (position, isBox) = BenchLayout.Body(k);
            var go = runtime.CreateObject(isBox ? "Box" : "Ball");
            go.Transform.Position = new Vector3(position, 0f);
            var rb = go.AddComponent<Rigidbody2D>();
            rb.SleepingAllowed = false;
            if (isBox)
            {
                go.AddComponent<BoxCollider2D>().Size = new Vector2(BenchLayout.BoxSize);
            }
            else
            {
                go.AddComponent<CircleCollider2D>().Radius = BenchLayout.BallRadius;
            }

            bodies[k] = rb;
        }

        for (var j = 0; j < BenchLayout.HingedPairs; j++)
        {
            var (first, second, anchor) = BenchLayout.Hinge(j);
            var hinge = bodies[second].GameObject.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = bodies[first];
            // Hinge returns a world point, while the joint is given one local to the second body.
            // For pair 0, bodies 40 and 41 lie near (-4.5, 5.31) and (-3.5, 5.07), so the anchor
            // (-4, 5.19) becomes about (-0.5, 0.12).
            hinge.Anchor = bodies[second].Transform.InverseTransformPoint(anchor);
        }

        for (var i = 0; i < BenchLayout.TriggerCount; i++)
        {
            var area = runtime.CreateObject("Area");
            area.Transform.Position = new Vector3(BenchLayout.Trigger(i), 0f);
            var box = area.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(BenchLayout.TriggerSize);
            box.IsTrigger = true;
            area.AddComponent<TriggerCounter>();
        }

        Bodies = bodies;
    }

    public HeadlessHost Host { get; }

    public IReadOnlyList<Rigidbody2D> Bodies { get; }

    /// <summary>One headless frame of one physics step.</summary>
    public void Frame() => Host.RunStep();

    public void Dispose() => Host.Dispose();
}
