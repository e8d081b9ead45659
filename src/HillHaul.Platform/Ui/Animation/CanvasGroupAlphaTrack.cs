/*
 * Writes the eased value of its keys into the alpha of the CanvasGroup found when the animator
 * binds.
 */
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui.Animation;

/// <summary>Fades a canvas group (and so everything below it).</summary>
public sealed class CanvasGroupAlphaTrack(string path) : KeyframeTrack<float>(path)
{
    /// <summary>
    /// Null when the path leads nowhere; Animator.ApplyPose then skips the track.
    /// </summary>
    internal override object? Bind(GameObject animatorObject) => ResolvePath(animatorObject)?.GetComponent<CanvasGroup>();

    internal override void Apply(object target, float time) => ((CanvasGroup)target).Alpha = Evaluate(time);

    /// <inheritdoc/>
    protected override float Interpolate(float from, float to, float amount) => from + ((to - from) * amount);
}
