namespace HillHaul.Platform.Ui.Animation;

/// <summary>A state of a controller: the clip it plays and the transitions out of it.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(string name, AnimationClip clip, int index)
    {
        Name = name;
        Clip = clip;
        Index = index;
    }

    /// <summary>The state's name, as Play and CurrentState use it.</summary>
    public string Name { get; }

    /// <summary>What the state plays.</summary>
    public AnimationClip Clip { get; }

    /// <summary>Transitions tested in the order they were added.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal int Index { get; }

    internal void AddTransition(AnimatorTransition transition) => transitions.Add(transition);
}
