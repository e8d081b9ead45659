using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui.Animation;

/// <summary>
/// Plays a controller's states on this object and its descendants. Each frame, after the game's
/// own updates, the interface tests the transitions (at most one is taken a frame), then moves
/// the clip on by real time (unless <see cref="UpdateMode"/> says game time) and applies its pose.
/// Enabling the animator starts it over: parameters at their defaults, the default state's pose
/// applied at once.
/// </summary>
public sealed class Animator : Component
{
    private const int MaxLoopsPerFrame = 1000;

    private AnimatorController? controller;
    private int boundVersion = -1;
    private bool[] values = [];
    private object?[][] bindings = [];
    private int state = -1;
    private float time;
    private bool endReported;
    private HashSet<string>? reportedUnknown;

    /// <summary>Raised once when a state's clip that does not loop has played to its end, with the state's name.</summary>
    public event Action<Animator, string>? StateFinished;

    /// <summary>The state machine; setting one starts it from its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            boundVersion = -1;
            if (IsLive)
            {
                Restart();
            }
        }
    }

    /// <summary>Playback speed factor.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Real time (the default, for interface animations) or game time.</summary>
    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.UnscaledTime;

    /// <summary>Name of the state playing, or null before the animator has a controller.</summary>
    public string? CurrentState => controller != null && state >= 0 && state < controller.States.Count ? controller.States[state].Name : null;

    /// <summary>Seconds since the current state began.</summary>
    public float StateTime => time;

    /// <summary>True once the current state's clip, which does not loop, has played to its end.</summary>
    public bool IsClipFinished => endReported;

    /// <summary>Sets a bool parameter; the transitions see it in the next frame. An unknown name is reported to the log once and ignored.</summary>
    public void SetBool(string parameter, bool value)
    {
        var i = Index(parameter);
        if (i >= 0)
        {
            values[i] = value;
        }
    }

    /// <summary>A bool's value, or whether a trigger is set; false for an unknown name.</summary>
    public bool GetBool(string parameter)
    {
        var i = Index(parameter);
        return i >= 0 && values[i];
    }

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string parameter) => SetBool(parameter, true);

    /// <summary>Clears a trigger that has not fired yet.</summary>
    public void ResetTrigger(string parameter) => SetBool(parameter, false);

    /// <summary>Whether the controller has a parameter of this name.</summary>
    public bool HasParameter(string parameter) => controller != null && controller.ParameterIndexOf(parameter) >= 0;

    /// <summary>Jumps to a state and starts its clip from the beginning.</summary>
    public void Play(string stateName)
    {
        Bind();
        var target = controller?.FindState(stateName) ?? throw new ArgumentException($"'{GameObject.Name}' has no animation state '{stateName}'.", nameof(stateName));
        Enter(target.Index);
    }

    /// <summary>Finds the animated objects again (after the hierarchy below changed).</summary>
    public void Rebind() => boundVersion = -1;

    internal override void EngineEnable()
    {
        GameObject.Runtime?.Ui.AddAnimator(this);
        Restart();
    }

    internal override void EngineDisable() => GameObject.Runtime?.Ui.RemoveAnimator(this);

    /// <summary>One frame: a transition if one holds, then time, pose, callbacks.</summary>
    internal void Advance(float realDeltaTime, float timeScale)
    {
        if (!Bind() || state < 0)
        {
            return;
        }

        var dt = realDeltaTime * Speed * (UpdateMode == AnimatorUpdateMode.Scaled ? timeScale : 1f);
        TryTransition();
        var playing = state;
        var clip = controller!.States[playing].Clip;
        var from = time;
        time += dt;
        ApplyPose(time);
        FireEvents(clip, from, time);
        if (state == playing && !clip.Loop && !endReported && time >= clip.Duration)
        {
            endReported = true;
            StateFinished?.Invoke(this, controller.States[playing].Name);
        }
    }

    private void Restart()
    {
        if (!Bind())
        {
            state = -1;
            return;
        }

        var parameters = controller!.Parameters;
        for (var i = 0; i < parameters.Count; i++)
        {
            values[i] = parameters[i].DefaultValue;
        }

        Enter(controller.DefaultStateIndex);
    }

    /// <summary>Brings the values and bindings in line with the controller; false without one.</summary>
    private bool Bind()
    {
        if (controller == null || controller.States.Count == 0)
        {
            return false;
        }

        if (boundVersion == controller.Version)
        {
            return true;
        }

        controller.Prepare();
        var parameters = controller.Parameters;
        if (values.Length != parameters.Count)
        {
            var old = values;
            values = new bool[parameters.Count];
            for (var i = 0; i < values.Length; i++)
            {
                values[i] = i < old.Length ? old[i] : parameters[i].DefaultValue;
            }
        }

        var states = controller.States;
        bindings = new object?[states.Count][];
        for (var s = 0; s < states.Count; s++)
        {
            var tracks = states[s].Clip.Tracks;
            var bound = new object?[tracks.Count];
            for (var t = 0; t < tracks.Count; t++)
            {
                bound[t] = tracks[t].Bind(GameObject);
            }

            bindings[s] = bound;
        }

        if (state >= states.Count)
        {
            state = -1;
        }

        boundVersion = controller.Version;
        return true;
    }

    private void TryTransition()
    {
        var any = controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if ((t.ToIndex != state || t.CanTransitionToSelf) && Holds(t))
            {
                Take(t);
                return;
            }
        }

        var own = controller.States[state].Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (Holds(own[i]))
            {
                Take(own[i]);
                return;
            }
        }
    }

    private bool Holds(AnimatorTransition t)
    {
        if (t.WaitsForClipEnd && time < controller!.States[state].Clip.Duration)
        {
            return false;
        }

        var conditions = t.Conditions;
        var indices = t.ConditionParameters;
        for (var i = 0; i < indices.Length; i++)
        {
            if (values[indices[i]] != conditions[i].Value)
            {
                return false;
            }
        }

        return true;
    }

    private void Take(AnimatorTransition t)
    {
        var parameters = controller!.Parameters;
        var indices = t.ConditionParameters;
        for (var i = 0; i < indices.Length; i++)
        {
            if (parameters[indices[i]].Type == AnimatorParameterType.Trigger)
            {
                values[indices[i]] = false;
            }
        }

        Enter(t.ToIndex);
    }

    private void Enter(int index)
    {
        state = index;
        time = 0f;
        endReported = false;
        ApplyPose(0f);
        var events = controller!.States[index].Clip.Events;
        for (var i = 0; i < events.Count && state == index; i++)
        {
            if (events[i].Time <= 0f)
            {
                events[i].Callback(this);
            }
        }
    }

    private void ApplyPose(float at)
    {
        var clip = controller!.States[state].Clip;
        var local = clip.Loop ? (clip.Duration > 0f ? at % clip.Duration : 0f) : MathF.Min(at, clip.Duration);
        var tracks = clip.Tracks;
        var bound = bindings[state];
        for (var i = 0; i < tracks.Count; i++)
        {
            var target = bound[i];
            if (target != null)
            {
                tracks[i].Apply(target, local);
            }
        }
    }

    /// <summary>Callbacks whose times fall in (from, to], cycle by cycle for a looping clip; stops if one changes the state.</summary>
    private void FireEvents(AnimationClip clip, float from, float to)
    {
        var events = clip.Events;
        if (events.Count == 0 || to <= from)
        {
            return;
        }

        var playing = state;
        var cycle = clip.Loop && clip.Duration > 0f ? clip.Duration : float.PositiveInfinity;
        var first = float.IsInfinity(cycle) ? 0 : (int)MathF.Floor(from / cycle);
        var last = float.IsInfinity(cycle) ? 0 : (int)MathF.Floor(to / cycle);
        for (var k = first; k <= last && k - first < MaxLoopsPerFrame; k++)
        {
            var start = float.IsInfinity(cycle) ? 0f : k * cycle;
            for (var i = 0; i < events.Count; i++)
            {
                var at = start + events[i].Time;
                if (at > from && at <= to)
                {
                    events[i].Callback(this);
                    if (state != playing || time != to)
                    {
                        return;
                    }
                }
            }
        }
    }

    private int Index(string parameter)
    {
        if (!Bind())
        {
            return -1;
        }

        var i = controller!.ParameterIndexOf(parameter);
        if (i < 0 && GameObject.Runtime != null && (reportedUnknown ??= new HashSet<string>(StringComparer.Ordinal)).Add(parameter))
        {
            GameObject.Runtime.Log.Warn($"Animator on '{GameObject.Name}' has no parameter '{parameter}'.");
        }

        return i;
    }
}
