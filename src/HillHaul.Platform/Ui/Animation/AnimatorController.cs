namespace HillHaul.Platform.Ui.Animation;

/// <summary>
/// A state machine defined in code: named bool and trigger parameters, states that each play a
/// clip, and transitions on parameter conditions. The first state added is where an animator
/// starts unless <see cref="DefaultState"/> names another. One controller can drive many
/// animators; each keeps its own parameter values and state.
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> anyStateTransitions = [];
    private readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> stateIndex = new(StringComparer.Ordinal);
    private bool prepared;

    /// <summary>A name for messages.</summary>
    public string Name { get; } = name;

    /// <summary>The parameters in the order they were added.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>The states in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions tested before the current state's own, from whatever state is playing.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>The state an animator starts in (and returns to when enabled again); the first state when null.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Bumped by every change, so animators rebind.</summary>
    internal int Version { get; private set; }

    /// <summary>Adds a bool parameter with its starting value; returns the controller for chaining.</summary>
    public AnimatorController AddBool(string parameter, bool defaultValue = false) =>
        AddParameter(new AnimatorParameter(parameter, AnimatorParameterType.Bool, defaultValue));

    /// <summary>Adds a trigger parameter (starts cleared); returns the controller for chaining.</summary>
    public AnimatorController AddTrigger(string parameter) =>
        AddParameter(new AnimatorParameter(parameter, AnimatorParameterType.Trigger, false));

    /// <summary>Adds a state that plays a clip.</summary>
    public AnimatorState AddState(string state, AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!stateIndex.TryAdd(state, states.Count))
        {
            throw new ArgumentException($"Controller '{Name}' already has a state '{state}'.", nameof(state));
        }

        var added = new AnimatorState(state, clip, states.Count);
        states.Add(added);
        Changed();
        return added;
    }

    /// <summary>Adds a transition between two states; give it conditions with When.</summary>
    public AnimatorTransition AddTransition(string from, string to)
    {
        var fromState = FindState(from) ?? throw new ArgumentException($"Controller '{Name}' has no state '{from}'.", nameof(from));
        var transition = new AnimatorTransition(this, from, to);
        fromState.AddTransition(transition);
        Changed();
        return transition;
    }

    /// <summary>Adds a transition from whatever state plays.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var transition = new AnimatorTransition(this, null, to);
        anyStateTransitions.Add(transition);
        Changed();
        return transition;
    }

    /// <summary>The state of a name, or null.</summary>
    public AnimatorState? FindState(string state) => stateIndex.TryGetValue(state, out var i) ? states[i] : null;

    /// <summary>Index of a parameter, or -1.</summary>
    internal int ParameterIndexOf(string parameter) => parameterIndex.TryGetValue(parameter, out var i) ? i : -1;

    internal int DefaultStateIndex
    {
        get
        {
            if (states.Count == 0)
            {
                return -1;
            }

            return DefaultState == null ? 0
                : stateIndex.TryGetValue(DefaultState, out var i) ? i
                : throw new InvalidOperationException($"Controller '{Name}' has no default state '{DefaultState}'.");
        }
    }

    /// <summary>Resolves the names in transitions; a name that is not defined is a fault in the definition.</summary>
    internal void Prepare()
    {
        if (prepared)
        {
            return;
        }

        foreach (var t in anyStateTransitions)
        {
            Resolve(t);
        }

        foreach (var s in states)
        {
            foreach (var t in s.Transitions)
            {
                Resolve(t);
            }
        }

        prepared = true;
    }

    private void Resolve(AnimatorTransition t)
    {
        t.ToIndex = stateIndex.TryGetValue(t.To, out var to) ? to
            : throw new InvalidOperationException($"Controller '{Name}': a transition leads to '{t.To}', which is not a state.");
        var indices = new int[t.Conditions.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var p = t.Conditions[i].Parameter;
            indices[i] = parameterIndex.TryGetValue(p, out var pi) ? pi
                : throw new InvalidOperationException($"Controller '{Name}': a transition tests '{p}', which is not a parameter.");
        }

        t.ConditionParameters = indices;
    }

    private AnimatorController AddParameter(AnimatorParameter parameter)
    {
        if (!parameterIndex.TryAdd(parameter.Name, parameters.Count))
        {
            throw new ArgumentException($"Controller '{Name}' already has a parameter '{parameter.Name}'.", nameof(parameter));
        }

        parameters.Add(parameter);
        Changed();
        return this;
    }

    internal void MarkChanged() => Changed();

    private void Changed()
    {
        prepared = false;
        Version++;
    }
}
