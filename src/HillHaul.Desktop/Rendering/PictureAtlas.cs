using HillHaul.Platform.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// The one texture that sprites, interface images and text share, so that a frame binds it once
/// instead of switching textures per picture (switching made frames several times slower under
/// software GL). Pictures sit in a band at the top, packed again whenever the picture library
/// changes; the glyphs of the text fill the space below the band. A picture that does not fit
/// gets a texture of its own from <see cref="StandaloneTextures"/>.
/// </summary>
internal sealed class PictureAtlas : IDisposable
{
    public const int Size = 2048;

    // Glyphs keep at least this much of the texture; pictures beyond it go to textures of their own.
    private const int GlyphReserve = 512;
    private const int Padding = 1;
    private const int BandStep = 128;

    private readonly Dictionary<string, TextureRegion> regions = new(StringComparer.Ordinal);
    private readonly AtlasPacker packer = new(Size, Size - GlyphReserve, Padding);
    private readonly StandaloneTextures standalone;
    private int seenVersion = -1;
    private uint[] band = [];

    public PictureAtlas(GraphicsDevice device, StandaloneTextures standalone)
    {
        this.standalone = standalone;
        Texture = new Texture2D(device, Size, Size, false, SurfaceFormat.Color);
        // New GL textures hold whatever the driver leaves; the glyph space must start transparent.
        Texture.SetData(new uint[Size * Size]);
        BandHeight = BandStep;
        WriteWhite();
        White = Region(0, 0, 1, 1, inset: true);
    }

    public Texture2D Texture { get; }

    /// <summary>Height of the picture band at the top; glyphs live below it.</summary>
    public int BandHeight { get; private set; }

    /// <summary>Bumped whenever the band grew over glyph space: the text must lay its glyphs out afresh.</summary>
    public int GlyphGeneration { get; private set; }

    /// <summary>A region of plain white, for untextured quads and meshes.</summary>
    public TextureRegion White { get; private set; }

    /// <summary>Packs and uploads the library again if it changed since the last call.</summary>
    public void Refresh(PictureLibrary library)
    {
        if (library.Version == seenVersion)
        {
            return;
        }

        seenVersion = library.Version;
        Repack(library.All);
    }

    /// <summary>Where to find a picture: in the atlas, or in a texture of its own when it is tiled or too big.</summary>
    public bool TryGet(PictureLibrary library, string name, out TextureRegion region)
    {
        if (regions.TryGetValue(name, out region))
        {
            return true;
        }

        if (library.TryGet(name, out var picture))
        {
            region = standalone.Get(picture);
            return true;
        }

        return false;
    }

    public void Dispose() => Texture.Dispose();

    private void Repack(IReadOnlyList<Picture> pictures)
    {
        // Tiled pictures repeat across surfaces and need wrapping, which only a texture of their own gives.
        var packed = new List<Picture>(pictures.Count);
        foreach (var p in pictures)
        {
            if (!p.Tiled)
            {
                packed.Add(p);
            }
        }

        // The white texel is packed as a 1x1 picture of its own.
        var sizes = new (int Width, int Height)[packed.Count + 1];
        var positions = new (int X, int Y)[sizes.Length];
        sizes[0] = (1, 1);
        for (var i = 0; i < packed.Count; i++)
        {
            sizes[i + 1] = (packed[i].Width, packed[i].Height);
        }

        var used = packer.Pack(sizes, positions);
        var height = Math.Min(Size - GlyphReserve, (used + BandStep - 1) / BandStep * BandStep);
        if (height > BandHeight)
        {
            BandHeight = height;
            GlyphGeneration++;
        }

        band = band.Length == Size * BandHeight ? band : new uint[Size * BandHeight];
        Array.Clear(band);
        regions.Clear();
        var (wx, wy) = positions[0];
        Blit([0xFFFFFFFFu], 1, 1, wx, wy);
        White = Region(wx, wy, 1, 1, inset: true);
        for (var i = 0; i < packed.Count; i++)
        {
            var (x, y) = positions[i + 1];
            var picture = packed[i];
            if (x < 0)
            {
                continue;
            }

            Blit(picture.Pixels, picture.Width, picture.Height, x, y);
            regions[picture.Name] = Region(x, y, picture.Width, picture.Height, inset: false);
        }

        Texture.SetData(0, new XnaRectangle(0, 0, Size, BandHeight), band, 0, band.Length);
        standalone.KeepOnly(pictures);
    }

    private void WriteWhite()
    {
        band = new uint[Size * BandHeight];
        band[0] = 0xFFFFFFFFu;
        Texture.SetData(0, new XnaRectangle(0, 0, Size, BandHeight), band, 0, band.Length);
    }

    /// <summary>Copies pixels into the band with their edge repeated into the padding, so filtering never pulls in a neighbour.</summary>
    private void Blit(uint[] pixels, int width, int height, int x, int y)
    {
        for (var row = -Padding; row < height + Padding; row++)
        {
            var sourceRow = Math.Clamp(row, 0, height - 1);
            var target = ((y + row) * Size) + x;
            for (var col = -Padding; col < width + Padding; col++)
            {
                band[target + col] = pixels[(sourceRow * width) + Math.Clamp(col, 0, width - 1)];
            }
        }
    }

    private TextureRegion Region(int x, int y, int width, int height, bool inset)
    {
        // The white texel is sampled at its centre only, so any texture coordinate gives white.
        var pad = inset ? 0.5f : 0f;
        const float texel = 1f / Size;
        return new TextureRegion(
            Texture,
            (x + pad) * texel,
            (y + pad) * texel,
            (x + width - pad) * texel,
            (y + height - pad) * texel);
    }
}
