namespace HillHaul.Platform.Tests.Physics;

/// <summary>
/// The solver keeps some scratch objects in static fields (chain contacts share one edge shape),
/// so two worlds must never step at the same time: physics tests run one after another.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PhysicsCollection
{
    public const string Name = "Physics";
}
