/*
 * Animates the anchored position of the RectTransform that Bind finds through the track's path,
 * with a straight-line blend between two positions.
 */
using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui.Animation;

/// <summary>Moves a rectangle's anchored position (slides).</summary>
public sealed class AnchoredPositionTrack(string path) : KeyframeTrack<Vector2>(path)
{
    /// <summary>
    /// Gives null when the path resolves to nothing or the object there has no RectTransform.
    /// </summary>
    internal override object? Bind(GameObject animatorObject) => ResolvePath(animatorObject)?.GetComponent<RectTransform>();

    internal override void Apply(object target, float time) => ((RectTransform)target).AnchoredPosition = Evaluate(time);

    /// <inheritdoc/>
    protected override Vector2 Interpolate(Vector2 from, Vector2 to, float amount) => from + ((to - from) * amount);
}
