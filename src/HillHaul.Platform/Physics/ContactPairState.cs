namespace HillHaul.Platform.Physics;

/// <summary>Where a tracked pair of colliders stands in its enter, stay, exit life.</summary>
internal enum ContactPairState
{
    /// <summary>Touching since the last step; enter not yet told.</summary>
    Starting,

    /// <summary>Enter told; stays are told every step.</summary>
    Touching,

    /// <summary>No longer touching, or a side went away; exit still to be told.</summary>
    Ending,

    /// <summary>Finished; the pair goes back to the pool.</summary>
    Done,
}
