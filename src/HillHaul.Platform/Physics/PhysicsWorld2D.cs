using HillHaul.Platform.Hosting;

namespace HillHaul.Platform.Physics;

/// <summary>The physics world of a runtime.</summary>
public sealed class PhysicsWorld2D
{
    private readonly GameRuntime runtime;

    internal PhysicsWorld2D(GameRuntime runtime) => this.runtime = runtime;

    /// <summary>One fixed step: transforms to bodies, world step, bodies to transforms, contact messages, queued changes.</summary>
    internal void Simulate(float dt)
    {
        _ = runtime;
        _ = dt;
    }
}
