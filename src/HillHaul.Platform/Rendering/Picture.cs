namespace HillHaul.Platform.Rendering;

/// <summary>
/// A picture drawn by code: RGBA pixels (premultiplied alpha), row 0 at the top. Sprites, images
/// and mesh materials refer to pictures by name; the host packs them into its texture atlas.
/// </summary>
public sealed class Picture
{
    public Picture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Packed 0xAABBGGRR, premultiplied alpha, row-major from the top row; empty once the host
    /// has handed them to the graphics device and let them go (<see cref="ReleasePixels"/>).
    /// </summary>
    public uint[] Pixels { get; private set; }

    /// <summary>False once the pixels were let go.</summary>
    public bool HasPixels => Pixels.Length > 0;

    /// <summary>True for pictures that repeat across a surface (terrain fills, backdrop strips); the host wraps or cuts them at their repeats.</summary>
    public bool Tiled { get; init; }

    public uint this[int x, int y]
    {
        get => Pixels[(y * Width) + x];
        set => Pixels[(y * Width) + x] = value;
    }

    /// <summary>
    /// Lets the pixels go once a host holds them elsewhere (a texture on the graphics device); the
    /// picture keeps its name and size. Painted pictures are never read again by the game itself.
    /// </summary>
    public void ReleasePixels() => Pixels = [];

    /// <summary>Packs a straight-alpha colour into the premultiplied pixel format.</summary>
    public static uint Pack(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(c.R * a) | (B(c.G * a) << 8) | (B(c.B * a) << 16) | (B(a) << 24);
    }
}
