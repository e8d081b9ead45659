using HillHaul.Platform.Rendering;

namespace HillHaul.Platform.Ui;

/// <summary>
/// One thing the host draws on the canvas, in canvas units (720 high), origin at the lower left,
/// y up. Commands are in drawing order, back to front.
/// </summary>
/// <remarks>
/// <para>Images: X, Y, Width, Height are the rectangle before its turn; it turns by Angle about its
/// centre. The picture (or plain colour) is stretched over it; U0..U1, V0..V1 say which part of the
/// picture shows, from its lower left.</para>
/// <para>Text lines: (X, Y) is where the line's baseline starts, the pen position of its first
/// glyph. Width is the line's advance width and Height the font's ascent, both in canvas units, so
/// the rectangle runs from the baseline up to the ascender line; the top of the line box, where a
/// renderer that places text by its top (FontStashSharp) puts it, is Y + Height. The line turns by
/// Angle about (X, Y). FontSize is the size in canvas units with the element's scale applied;
/// the renderer asks its font for FontSize x (window height / 720) pixels.</para>
/// </remarks>
public readonly record struct UiDrawCommand
{
    /// <summary>Image or text line.</summary>
    public UiDrawKind Kind { get; init; }

    /// <summary>Left of the rectangle (images) or start of the baseline (text), canvas units.</summary>
    public float X { get; init; }

    /// <summary>Bottom of the rectangle (images) or the baseline (text), canvas units, y up.</summary>
    public float Y { get; init; }

    /// <summary>Width of the rectangle, or the advance width of the text line.</summary>
    public float Width { get; init; }

    /// <summary>Height of the rectangle, or the ascent of the text line's font.</summary>
    public float Height { get; init; }

    /// <summary>Turn in degrees, anticlockwise: about the centre for images, about (X, Y) for text.</summary>
    public float Angle { get; init; }

    /// <summary>Picture name for images; null draws a plain rectangle of the colour.</summary>
    public string? Picture { get; init; }

    /// <summary>Left of the shown part of the picture, 0..1 from its lower left (filled images show less).</summary>
    public float U0 { get; init; }

    /// <summary>Bottom of the shown part of the picture, 0..1.</summary>
    public float V0 { get; init; }

    /// <summary>Right of the shown part of the picture, 0..1.</summary>
    public float U1 { get; init; }

    /// <summary>Top of the shown part of the picture, 0..1.</summary>
    public float V1 { get; init; }

    /// <summary>Tint (images) or text colour, with the alpha of the element and its fading parents.</summary>
    public Color Color { get; init; }

    /// <summary>The line's text (text lines only).</summary>
    public string? Text { get; init; }

    /// <summary>Font size in canvas units (text lines only); see the remarks.</summary>
    public float FontSize { get; init; }

    /// <summary>The bold face (text lines only).</summary>
    public bool Bold { get; init; }

    /// <summary>The element that made the command (for tests and tools; the host ignores it).</summary>
    public Graphic? Source { get; init; }
}
