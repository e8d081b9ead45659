using HillHaul.Platform.Hosting;
namespace HillHaul.Platform.Ui.Fonts;

/// <summary>
/// Measures text from the font files themselves, the way the window's FontStashSharp draws it, so
/// that layout headless is the layout on screen.
/// </summary>
/// <remarks>
/// <para>Font size: FontStashSharp 1.3 (with its stb_truetype rasteriser) scales a font by
/// stbtt_ScaleForPixelHeight, scale = size / (hhea ascender - hhea descender): the size is the
/// height from the highest ascender to the lowest descender, not the em size. (Its later option
/// to give sizes in ems is not used.) The window's renderer passes FontSize x (window height /
/// 720) to FontStashSharp as the pixel size.</para>
/// <para>FontStashSharp rounds each glyph advance to whole pixels, (int)(advance x scale + 0.5),
/// and likewise the ascent and the line height; this measurer does the same at
/// <see cref="PixelsPerUnit"/> and converts back to canvas units. A character the font lacks
/// takes the space's advance, as FontStashSharp's default character is the space.</para>
/// <para>Kerning is not applied: the window's renderer turns FontStashSharp's kerning off
/// (FontSystem.UseKernings = false) so that both measure the same.</para>
/// </remarks>
public sealed class TrueTypeTextMeasurer : ITextMeasurer
{
    /// <summary>File name of the regular face under assets/fonts.</summary>
    public const string RegularFileName = "DejaVuSans.ttf";

    /// <summary>File name of the bold face under assets/fonts.</summary>
    public const string BoldFileName = "DejaVuSans-Bold.ttf";

    private readonly TrueTypeFont regular;
    private readonly TrueTypeFont bold;
    private float pixelsPerUnit = 1f;

    /// <summary>A measurer over a regular and a bold face.</summary>
    public TrueTypeTextMeasurer(TrueTypeFont regular, TrueTypeFont bold)
    {
        this.regular = regular;
        this.bold = bold;
    }

    /// <inheritdoc/>
    public float PixelsPerUnit
    {
        get => pixelsPerUnit;
        set => pixelsPerUnit = value > 0f ? value : 1f;
    }

    /// <summary>Loads the game's two faces from the fonts folder of the assets (see <see cref="FindFontsFolder"/>).</summary>
    public static TrueTypeTextMeasurer LoadBundled()
    {
        var folder = FindFontsFolder();
        return new TrueTypeTextMeasurer(
            TrueTypeFont.Load(Path.Combine(folder, RegularFileName)),
            TrueTypeFont.Load(Path.Combine(folder, BoldFileName)));
    }

    /// <summary>The assets/fonts folder (see <see cref="Assets"/>).</summary>
    public static string FindFontsFolder() => Assets.FindFolder("fonts", RegularFileName);

    /// <inheritdoc/>
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        var font = bold ? this.bold : regular;
        var scale = font.ScaleForPixelHeight(fontSize * pixelsPerUnit);
        var space = font.GetGlyphIndex(' ');
        var pixels = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = font.GetGlyphIndex(rune.Value);
            if (glyph == 0)
            {
                glyph = space;
            }

            pixels += (int)((font.GetAdvanceWidth(glyph) * scale) + 0.5f);
        }

        return pixels / pixelsPerUnit;
    }

    /// <inheritdoc/>
    public float LineHeight(float fontSize)
    {
        var scale = regular.ScaleForPixelHeight(fontSize * pixelsPerUnit);
        return (int)(((regular.Ascender - regular.Descender + regular.LineGap) * scale) + 0.5f) / pixelsPerUnit;
    }

    /// <inheritdoc/>
    public float Ascent(float fontSize)
    {
        var scale = regular.ScaleForPixelHeight(fontSize * pixelsPerUnit);
        return (int)((regular.Ascender * scale) + 0.5f) / pixelsPerUnit;
    }

    /// <summary>Whether the face has a glyph of its own for every character of the text.</summary>
    public bool CanShow(ReadOnlySpan<char> text, bool bold)
    {
        var font = bold ? this.bold : regular;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\n' && font.GetGlyphIndex(rune.Value) == 0)
            {
                return false;
            }
        }

        return true;
    }
}
