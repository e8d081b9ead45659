namespace HillHaul.Platform.Ui.Animation;

/// <summary>
/// A move to another state, taken when all its conditions hold (and, when it waits for the clip,
/// once the current clip has played to its end). Triggers it tests are cleared when it is taken.
/// The switch is immediate: the new state's clip starts from its beginning.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = [];
    private readonly AnimatorController owner;

    internal AnimatorTransition(AnimatorController owner, string? from, string to)
    {
        this.owner = owner;
        From = from;
        To = to;
    }

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public string? From { get; }

    /// <summary>The state it leads to.</summary>
    public string To { get; }

    /// <summary>All must hold for the transition to be taken.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    /// <summary>Waits until the current clip has played to its end (a looping clip: one full cycle).</summary>
    public bool WaitsForClipEnd { get; private set; }

    /// <summary>For a transition from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    internal int ToIndex { get; set; } = -1;

    internal int[] ConditionParameters { get; set; } = [];

    /// <summary>Requires a bool parameter to have a value, or a trigger to be set (value true).</summary>
    public AnimatorTransition When(string parameter, bool value = true)
    {
        conditions.Add(new AnimatorCondition(parameter, value));
        owner.MarkChanged();
        return this;
    }

    /// <summary>Makes the transition wait for the end of the current clip.</summary>
    public AnimatorTransition AfterClipEnd()
    {
        WaitsForClipEnd = true;
        owner.MarkChanged();
        return this;
    }
}
