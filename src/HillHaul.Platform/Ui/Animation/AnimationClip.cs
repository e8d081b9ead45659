using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui.Animation;

/// <summary>
/// A small code-defined animation: tracks of properties over a duration, played once (holding
/// the end pose) or looping, with callbacks at given times. A clip is a definition; any number of
/// animators can play it.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];

    /// <summary>A clip of a duration in seconds that plays once (holding its end pose) or loops.</summary>
    public AnimationClip(string name, float duration, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        Name = name;
        Duration = duration;
        Loop = loop;
    }

    /// <summary>The clip's name; the state-machine shortcuts name their states after it.</summary>
    public string Name { get; }

    /// <summary>Length in seconds; 0 makes a pose that applies at once.</summary>
    public float Duration { get; }

    /// <summary>Starts over at the end instead of holding the end pose.</summary>
    public bool Loop { get; }

    /// <summary>The animated properties.</summary>
    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Callbacks in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Adds a track; returns the clip for chaining.</summary>
    public AnimationClip Add(AnimationTrack track)
    {
        ArgumentNullException.ThrowIfNull(track);
        tracks.Add(track);
        return this;
    }

    /// <summary>Calls back when playback passes the time (at 0: when the clip starts; at the duration: when it ends).</summary>
    public AnimationClip AddEvent(float time, Action<Animator> callback)
    {
        var e = new AnimationEvent(Math.Clamp(time, 0f, Duration), callback);
        var at = events.Count;
        while (at > 0 && events[at - 1].Time > e.Time)
        {
            at--;
        }

        events.Insert(at, e);
        return this;
    }

    /// <summary>Slides a rectangle's anchored position over the whole clip.</summary>
    public AnimationClip Move(string path, Vector2 from, Vector2 to, Ease ease = Ease.OutCubic) =>
        Add(new AnchoredPositionTrack(path).Key(0f, from).Key(Duration, to, ease));

    /// <summary>Scales an object uniformly over the whole clip.</summary>
    public AnimationClip Scale(string path, float from, float to, Ease ease = Ease.OutCubic) =>
        Add(new LocalScaleTrack(path).Key(0f, new Vector2(from)).Key(Duration, new Vector2(to), ease));

    /// <summary>Fades a canvas group over the whole clip.</summary>
    public AnimationClip Fade(string path, float from, float to, Ease ease = Ease.Linear) =>
        Add(new CanvasGroupAlphaTrack(path).Key(0f, from).Key(Duration, to, ease));

    /// <summary>Changes a graphic's colour over the whole clip.</summary>
    public AnimationClip Tint(string path, Color from, Color to, Ease ease = Ease.Linear) =>
        Add(new GraphicColorTrack(path).Key(0f, from).Key(Duration, to, ease));

    /// <summary>Drives a number through a setter over the whole clip.</summary>
    public AnimationClip Float(string path, float from, float to, Action<GameObject, float> setter, Ease ease = Ease.Linear) =>
        Add(new FloatTrack(path, setter).Key(0f, from).Key(Duration, to, ease));

    /// <inheritdoc/>
    public override string ToString() => Name;
}
