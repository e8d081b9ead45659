using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui.Animation;

/// <summary>Changes the colour of an image or a text (the first graphic on the object).</summary>
public sealed class GraphicColorTrack(string path) : KeyframeTrack<Color>(path)
{
    internal override object? Bind(GameObject animatorObject) => ResolvePath(animatorObject)?.GetComponent<Graphic>();

    internal override void Apply(object target, float time) => ((Graphic)target).Color = Evaluate(time);

    /// <inheritdoc/>
    protected override Color Interpolate(Color from, Color to, float amount) => Color.Lerp(from, to, amount);
}
