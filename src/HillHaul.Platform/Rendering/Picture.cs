using System.IO.Compression;
using System.Runtime.InteropServices;

namespace HillHaul.Platform.Rendering;

/// <summary>
/// A picture drawn by code: RGBA pixels (premultiplied alpha), row 0 at the top. Sprites, images
/// and mesh materials refer to pictures by name; the host packs them into its texture atlas.
/// A painted picture may keep its pixels compressed (<see cref="Compress"/>) until someone reads
/// them: the drawn-by-code art is mostly flat colour and clear space, so it shrinks to a few per
/// cent, and the pictures waiting for their first use cost almost nothing.
/// </summary>
public sealed class Picture
{
    private readonly Lock gate = new();

    // The pixels (uint[]) or their compressed bytes (byte[]), in one field, so a reader always
    // sees one whole state.
    private object store;

    public Picture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
        store = new uint[width * height];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Packed 0xAABBGGRR, premultiplied alpha, row-major from the top row; empty once the host
    /// has handed them to the graphics device and let them go (<see cref="ReleasePixels"/>).
    /// Reading them expands compressed pixels again and keeps them expanded.
    /// </summary>
    public uint[] Pixels
    {
        get
        {
            if (store is uint[] pixels)
            {
                return pixels;
            }

            lock (gate)
            {
                if (store is byte[] packed)
                {
                    var expanded = new uint[Width * Height];
                    Expand(packed, expanded);
                    store = expanded;
                }

                return (uint[])store;
            }
        }
    }

    /// <summary>False once the pixels were let go.</summary>
    public bool HasPixels => store is byte[] or uint[] { Length: > 0 };

    /// <summary>True while the pixels are held compressed.</summary>
    public bool IsCompressed => store is byte[];

    /// <summary>True for pictures that repeat across a surface (terrain fills, backdrop strips); the host wraps or cuts them at their repeats.</summary>
    public bool Tiled { get; init; }

    public uint this[int x, int y]
    {
        get => Pixels[(y * Width) + x];
        set => Pixels[(y * Width) + x] = value;
    }

    /// <summary>
    /// Holds the pixels compressed from now on, for a picture that is finished and waits to be
    /// used. Nothing changes for a reader: <see cref="Pixels"/> expands them again.
    /// </summary>
    public void Compress()
    {
        lock (gate)
        {
            if (store is not uint[] { Length: > 0 } pixels)
            {
                return;
            }

            using var packed = new MemoryStream();
            using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            {
                zlib.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
            }

            store = packed.ToArray();
        }
    }

    /// <summary>
    /// Writes the pixels into <paramref name="destination"/> (at least <see cref="Width"/> x
    /// <see cref="Height"/> long) without keeping an expanded copy: how a host takes a compressed
    /// picture up.
    /// </summary>
    /// <exception cref="InvalidOperationException">The pixels were let go.</exception>
    public void CopyPixelsTo(Span<uint> destination)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(destination.Length, Width * Height);
        lock (gate)
        {
            if (store is byte[] packed)
            {
                Expand(packed, destination[..(Width * Height)]);
            }
            else if (store is uint[] { Length: > 0 } pixels)
            {
                pixels.CopyTo(destination);
            }
            else
            {
                throw new InvalidOperationException($"The pixels of '{Name}' were let go.");
            }
        }
    }

    /// <summary>
    /// Lets the pixels go once a host holds them elsewhere (a texture on the graphics device); the
    /// picture keeps its name and size. Painted pictures are never read again by the game itself.
    /// </summary>
    public void ReleasePixels()
    {
        lock (gate)
        {
            store = Array.Empty<uint>();
        }
    }

    /// <summary>Packs a straight-alpha colour into the premultiplied pixel format.</summary>
    public static uint Pack(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(c.R * a) | (B(c.G * a) << 8) | (B(c.B * a) << 16) | (B(a) << 24);
    }

    private static void Expand(byte[] packed, Span<uint> into)
    {
        using var zlib = new ZLibStream(new MemoryStream(packed, writable: false), CompressionMode.Decompress);
        zlib.ReadExactly(MemoryMarshal.AsBytes(into));
    }
}
