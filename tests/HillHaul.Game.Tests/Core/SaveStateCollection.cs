using HillHaul.Game.Core;

namespace HillHaul.Game.Tests.Core;

/// <summary>
/// Tests that touch the class-level save state (the current record and the serialiser's
/// configuration) run one after another.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SaveStateCollection
{
    public const string Name = "Save state";

    /// <summary>Puts the class-level state back as a new run of the application finds it.</summary>
    public static void Reset()
    {
        SerializationData.currentData = new SerializationData();
        Serializer.gameSave = null;
    }
}
