using HillHaul.Platform.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// One texture of the picture atlas: pictures placed in rows from the top, each with a border of
/// its own edge pixels so that filtering never pulls in a neighbour, or a single picture filling
/// a texture of its own. A placed picture goes up to the graphics device the first time it is
/// drawn, and its pixels are let go then; pictures never drawn cost no texture memory.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Padding = 1;

    // Rows of zeros written at a time when a page's free space must start transparent.
    private const int ClearRows = 32;

    private readonly GraphicsDevice device;
    private readonly (int X, int Y)? whiteAt;
    private Texture2D? texture;

    /// <summary>A page of the given size; <paramref name="whiteAt"/> is where it keeps a white texel, if it has one.</summary>
    public AtlasPage(GraphicsDevice device, string group, int width, int height, bool whole, (int X, int Y)? whiteAt = null)
    {
        this.device = device;
        this.whiteAt = whiteAt;
        Group = group;
        Whole = whole;
        Width = width;
        Height = height;
    }

    public string Group { get; }

    /// <summary>True for a page that is one picture, edge to edge, with no border.</summary>
    public bool Whole { get; }

    /// <summary>Made when the first of its pictures is drawn, so pages never drawn take no memory.</summary>
    public Texture2D? Texture => texture;

    public int Width { get; }

    public int Height { get; }

    /// <summary>The white texel, once the texture exists.</summary>
    public TextureRegion? White { get; private set; }

    /// <summary>Rows from the top that pictures take.</summary>
    public int Used { get; set; }

    /// <summary>Makes the texture if it is not made yet, with its white texel; true when it was made now.</summary>
    public bool EnsureTexture()
    {
        if (texture != null)
        {
            return false;
        }

        texture = new Texture2D(device, Width, Height, false, SurfaceFormat.Color) { Name = Group };
        if (whiteAt is var (x, y))
        {
            uint[] white = [0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu];
            texture.SetData(0, new XnaRectangle(x - Padding, y - Padding, 3, 3), white, 0, white.Length);
            White = Region(texture, x, y, 1, 1, inset: true);
        }

        return true;
    }

    /// <summary>Puts a placed picture's pixels into the texture, lets them go, and returns where it lies.</summary>
    public TextureRegion Upload(Picture picture, int x, int y, ref uint[] scratch)
    {
        EnsureTexture();
        var target = texture!;
        (float Top, float Bottom) clear = default;
        if (Whole)
        {
            var count = picture.Width * picture.Height;
            EnsureSize(ref scratch, count);
            picture.CopyPixelsTo(scratch);
            target.SetData(scratch, 0, count);
        }
        else
        {
            var start = UploadBordered(target, picture, x, y, ref scratch);
            if (picture.Tiled)
            {
                clear = ClearBands.Of(scratch.AsSpan(start, picture.Width * picture.Height), picture.Width);
            }
        }

        picture.ReleasePixels();
        return Whole
            ? new TextureRegion(target, 0f, 0f, 1f, 1f)
            : Region(target, x, y, picture.Width, picture.Height, inset: false) with { Repeats = picture.Tiled, ClearTop = clear.Top, ClearBottom = clear.Bottom };
    }

    /// <summary>The region of a rectangle; an inset one is sampled at its texel centres only (the white texel).</summary>
    private static TextureRegion Region(Texture2D texture, int x, int y, int width, int height, bool inset)
    {
        var pad = inset ? 0.5f : 0f;
        float w = texture.Width, h = texture.Height;
        return new TextureRegion(texture, (x + pad) / w, (y + pad) / h, (x + width - pad) / w, (y + height - pad) / h);
    }

    /// <summary>Makes rows [top, bottom) transparent, where glyphs will be drawn.</summary>
    public void Clear(int top, int bottom, ref uint[] scratch)
    {
        var rows = Math.Min(ClearRows, bottom - top);
        if (rows <= 0)
        {
            return;
        }

        EnsureTexture();
        EnsureSize(ref scratch, Width * rows);
        Array.Clear(scratch, 0, Width * rows);
        for (var y = top; y < bottom; y += rows)
        {
            var h = Math.Min(rows, bottom - y);
            texture!.SetData(0, new XnaRectangle(0, y, Width, h), scratch, 0, Width * h);
        }
    }

    public void Dispose() => texture?.Dispose();

    /// <summary>
    /// Uploads a picture with a one-pixel border: its own edge repeated, or for a repeating picture
    /// the opposite edge across its width, so filtering at a cut between two repeats blends as
    /// wrapping would.
    /// </summary>
    /// <returns>Where in <paramref name="scratch"/> the picture's own pixels still lie.</returns>
    private static int UploadBordered(Texture2D texture, Picture picture, int x, int y, ref uint[] scratch)
    {
        int w = picture.Width, h = picture.Height;
        var wrap = picture.Tiled;
        int outerW = w + (2 * Padding), outerH = h + (2 * Padding);

        // The picture's own pixels go behind the bordered copy in the same buffer.
        var bordered = outerW * outerH;
        EnsureSize(ref scratch, bordered + (w * h));
        picture.CopyPixelsTo(scratch.AsSpan(bordered));
        ReadOnlySpan<uint> pixels = scratch.AsSpan(bordered, w * h);
        for (var row = 0; row < outerH; row++)
        {
            var source = Math.Clamp(row - Padding, 0, h - 1) * w;
            var target = row * outerW;
            scratch[target] = pixels[source + (wrap ? w - 1 : 0)];
            pixels.Slice(source, w).CopyTo(scratch.AsSpan(target + Padding, w));
            scratch[target + outerW - 1] = pixels[source + (wrap ? 0 : w - 1)];
        }

        texture.SetData(0, new XnaRectangle(x - Padding, y - Padding, outerW, outerH), scratch, 0, outerW * outerH);
        return bordered;
    }

    private static void EnsureSize(ref uint[] scratch, int length)
    {
        if (scratch.Length < length)
        {
            scratch = new uint[Math.Max(length, scratch.Length * 2)];
        }
    }
}
