using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui.Animation;

/// <summary>Drives any number through a setter given the object at the track's path (fill amounts, turns, ...).</summary>
public sealed class FloatTrack(string path, Action<GameObject, float> setter) : KeyframeTrack<float>(path)
{
    private readonly Action<GameObject, float> setter = setter ?? throw new ArgumentNullException(nameof(setter));

    internal override object? Bind(GameObject animatorObject) => ResolvePath(animatorObject);

    internal override void Apply(object target, float time) => setter((GameObject)target, Evaluate(time));

    /// <inheritdoc/>
    protected override float Interpolate(float from, float to, float amount) => from + ((to - from) * amount);
}
