using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// Base of the elements that draw something inside their rectangle. A graphic that is a raycast
/// target can be hit by the pointer; the events then go to the nearest handler up the hierarchy.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Colour of the element (straight alpha).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this element (and so stops at it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The state colour of a control that drives this graphic (pressed, disabled), multiplied in.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>Visibility set by a control (a toggle's checkmark), multiplied into the alpha.</summary>
    internal float StateAlpha { get; set; } = 1f;

    /// <summary>The colour as drawn: own colour, control tint and the alpha of the fading groups above.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        var c = Color * Tint;
        return c with { A = c.A * groupAlpha * StateAlpha };
    }

    /// <summary>Adds this element's draw commands for its frame.</summary>
    internal abstract void Emit(UiDrawList list, in LayoutFrame frame, float groupAlpha);
}
