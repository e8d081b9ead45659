namespace HillHaul.Platform.Ui;

/// <summary>
/// Measures text as the host's font draws it, so layout (wrapping, shrink to fit) is the same
/// headless and in the window. Sizes and results are in canvas units.
/// </summary>
/// <remarks>
/// The font size means what FontStashSharp means by it: the distance from the highest ascender
/// to the lowest descender of the font (hhea ascent minus descent) is scaled to the size, as
/// stb_truetype's ScaleForPixelHeight does.
/// </remarks>
public interface ITextMeasurer
{
    /// <summary>
    /// Window pixels per canvas unit (window height / 720). Fonts that snap glyph advances to whole
    /// pixels measure at this scale; the interface sets it before laying out text.
    /// </summary>
    float PixelsPerUnit { get; set; }

    /// <summary>Advance width of a single line in canvas units at a font size in canvas units.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>Distance between baselines of consecutive lines at a font size.</summary>
    float LineHeight(float fontSize);

    /// <summary>Height of the font's ascender line above the baseline at a font size.</summary>
    float Ascent(float fontSize);
}
