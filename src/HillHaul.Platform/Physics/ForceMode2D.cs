namespace HillHaul.Platform.Physics;

/// <summary>How a pushed amount acts on a body.</summary>
public enum ForceMode2D
{
    /// <summary>A force (or torque) acting over the next physics step.</summary>
    Force,

    /// <summary>An instant change of momentum.</summary>
    Impulse,
}
