using HillHaul.Platform.Rendering;

namespace HillHaul.Platform.Ui;

/// <summary>
/// One thing the host draws on the canvas, in canvas units (720 high), origin at the lower left,
/// y up. Commands are in drawing order, back to front.
/// </summary>
public readonly record struct UiDrawCommand
{
    public UiDrawKind Kind { get; init; }

    /// <summary>Left, bottom, width and height in canvas units.</summary>
    public float X { get; init; }

    public float Y { get; init; }

    public float Width { get; init; }

    public float Height { get; init; }

    /// <summary>Turn about the rectangle's centre in degrees (images only).</summary>
    public float Angle { get; init; }

    /// <summary>Picture name for images; null draws a plain rectangle of the colour.</summary>
    public string? Picture { get; init; }

    /// <summary>Part of the picture to show, 0..1 from its lower left (for filled and cropped images).</summary>
    public float U0 { get; init; }

    public float V0 { get; init; }

    public float U1 { get; init; }

    public float V1 { get; init; }

    /// <summary>Tint (images) or text colour, with the alpha of the element and its fading parents.</summary>
    public Color Color { get; init; }

    /// <summary>The line's text (text lines only).</summary>
    public string? Text { get; init; }

    public float FontSize { get; init; }

    public bool Bold { get; init; }
}
