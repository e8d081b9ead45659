using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui.Animation;

/// <summary>Scales an object in x and y (pops, shrinks); its z scale is kept.</summary>
public sealed class LocalScaleTrack(string path) : KeyframeTrack<Vector2>(path)
{
    internal override object? Bind(GameObject animatorObject) => ResolvePath(animatorObject)?.Transform;

    internal override void Apply(object target, float time)
    {
        var transform = (Transform)target;
        var value = Evaluate(time);
        transform.LocalScale = new Vector3(value.X, value.Y, transform.LocalScale.Z);
    }

    /// <inheritdoc/>
    protected override Vector2 Interpolate(Vector2 from, Vector2 to, float amount) => from + ((to - from) * amount);
}
