namespace HillHaul.Platform.Timing;

/// <summary>Yielded by a routine: resume in the next physics step, after FixedUpdate.</summary>
public sealed class WaitForFixedStep
{
    /// <summary>The one shared instance; it carries no state.</summary>
    public static readonly WaitForFixedStep Instance = new();

    private WaitForFixedStep()
    {
    }
}
