using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui.Animation;

/// <summary>
/// One animated property of a clip, on the animator's object or a descendant named by a path of
/// child names separated by '/' ("" is the animator's own object).
/// </summary>
public abstract class AnimationTrack(string path)
{
    /// <summary>Child names from the animator's object, separated by '/'; empty for the object itself.</summary>
    public string Path { get; } = path ?? string.Empty;

    /// <summary>Time of the last key.</summary>
    public abstract float EndTime { get; }

    /// <summary>The object the track drives for an animator on this object, or null when it is missing.</summary>
    internal abstract object? Bind(GameObject animatorObject);

    /// <summary>Sets the property to its value at a time of the clip.</summary>
    internal abstract void Apply(object target, float time);

    /// <summary>The animator's object or the descendant at the path.</summary>
    protected GameObject? ResolvePath(GameObject animatorObject) =>
        Path.Length == 0 ? animatorObject : animatorObject.Transform.Find(Path)?.GameObject;
}
