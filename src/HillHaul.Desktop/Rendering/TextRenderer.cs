using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Microsoft.Xna.Framework;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Draws lines of text with the bundled typeface at whole-pixel sizes and positions, which keeps
/// them sharp. Regular and bold glyphs are rendered into the space of the picture atlas below its
/// picture band, through one glyph packer shared by both, so text and pictures use one texture.
/// </summary>
internal sealed class TextRenderer : IDisposable
{
    private readonly PictureAtlas atlas;
    private readonly IFontLoader loader = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings());
    private readonly FontSystem regular;
    private readonly FontSystem bold;
    private readonly IFontSource regularMetrics;
    private readonly IFontSource boldMetrics;
    private readonly Dictionary<int, int> ascents = [];
    private int glyphGeneration = -1;
    private bool atlasFull;

    public TextRenderer(PictureAtlas atlas, byte[] regularFont, byte[] boldFont)
    {
        this.atlas = atlas;
        regular = Create(regularFont);
        bold = Create(boldFont);
        // The same loader as the font systems', so the baseline matches the glyphs they place.
        regularMetrics = loader.Load(regularFont);
        boldMetrics = loader.Load(boldFont);
    }

    /// <summary>
    /// Draws one line whose baseline starts at a point in window pixels, at a font size in pixels
    /// (the text library's size: the height from the lowest descender to the highest ascender).
    /// </summary>
    public void DrawLine(IFontStashRenderer2 renderer, string text, Vector2 baselineStart, float pixelSize, bool isBold, Color premultiplied)
    {
        ShareAtlasIfStale();
        var size = Math.Max(1, (int)MathF.Round(pixelSize));
        var font = (isBold ? bold : regular).GetFont(size);
        var top = new Vector2(MathF.Round(baselineStart.X), MathF.Round(baselineStart.Y) - Ascent(size, isBold));
        font.DrawText(renderer, text, top, premultiplied);
    }

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }

    private FontSystem Create(byte[] data)
    {
        // Layout measures without kerning (the interface's own font reader), so drawing does too.
        var system = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true, FontLoader = loader }) { UseKernings = false };
        system.AddFont(data);
        system.CurrentAtlasFull += (_, _) => atlasFull = true;
        return system;
    }

    private int Ascent(int size, bool isBold)
    {
        var key = isBold ? -size : size;
        if (!ascents.TryGetValue(key, out var ascent))
        {
            (isBold ? boldMetrics : regularMetrics).GetMetricsForSize(size, out ascent, out _, out _);
            ascents[key] = ascent;
        }

        return ascent;
    }

    /// <summary>
    /// Points both typefaces at a fresh glyph packer over the atlas when the picture band grew
    /// into glyph space or the glyph space ran full; glyphs are then rendered again on demand.
    /// </summary>
    private void ShareAtlasIfStale()
    {
        if (glyphGeneration == atlas.GlyphGeneration && !atlasFull)
        {
            return;
        }

        glyphGeneration = atlas.GlyphGeneration;
        atlasFull = false;
        var shared = new FontAtlas(PictureAtlas.Size, PictureAtlas.Size, 256, atlas.Texture);
        shared.AddSkylineLevel(0, 0, 0, PictureAtlas.Size, atlas.BandHeight);
        regular.Reset();
        bold.Reset();
        regular.SetFontAtlas(shared);
        bold.SetFontAtlas(shared);
    }
}
