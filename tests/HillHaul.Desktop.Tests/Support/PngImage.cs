/*
 * Decodes a PNG file into 0xAARRGGBB pixels that a test can count or compare. Read checks the
 * signature, walks the chunks, takes size and channel count from the header and gathers the
 * compressed data, then inflates it all at once. Unfilter turns the inflated bytes into pixels row
 * by row, calling Paeth for one of the five row filters. Each row is rebuilt from the row above
 * it, so rows must be decoded from the top down.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace HillHaul.Desktop.Tests.Support;

/// <summary>Reads 8-bit RGB and RGBA PNG files (not interlaced): enough to look at the game's screenshots.</summary>
internal sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngImage(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>0xAARRGGBB, row-major from the top.</summary>
    public uint[] Pixels { get; }

    public int DistinctColors() => new HashSet<uint>(Pixels).Count;

    public static PngImage Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (!bytes.AsSpan(0, 8).SequenceEqual(Signature))
        {
            throw new InvalidDataException($"{path} is not a PNG file");
        }

        int width = 0, height = 0, channels = 0;
        // The compressed data is one zlib stream that may be split over several IDAT chunks, so
        // the pieces are joined here before inflating; a single piece need not inflate alone.
        using var compressed = new MemoryStream();
        for (var at = 8; at + 8 <= bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[12] != 0 || (data[9] != 2 && data[9] != 6))
                {
                    throw new InvalidDataException($"{path}: only 8-bit RGB or RGBA without interlacing is read here");
                }

                channels = data[9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT")
            {
                compressed.Write(data);
            }

            // A chunk is 4 bytes of length, 4 of type, the data and 4 of checksum, hence 12 more
            // than the data: a 13-byte header chunk moves on by 25.
            at += 12 + length;
        }

        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static uint[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        // Starts as zeros, which stands in for the missing row above the first one.
        var previous = new byte[stride];
        var current = new byte[stride];
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            // Each row has one filter byte before its pixel bytes. At 10 RGB pixels the stride is
            // 30, so row 2 starts at 62.
            var rowStart = y * (stride + 1);
            var filter = raw[rowStart];
            for (var i = 0; i < stride; i++)
            {
                int left = i >= channels ? current[i - channels] : 0;
                int up = previous[i];
                int upLeft = i >= channels ? previous[i - channels] : 0;
                var predictor = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"unknown PNG row filter {filter}"),
                };
                // The sum wraps at 256 as the filters require: 250 plus a predictor of 10 gives 4.
                current[i] = (byte)(raw[rowStart + 1 + i] + predictor);
            }

            for (var x = 0; x < width; x++)
            {
                var p = x * channels;
                var alpha = channels == 4 ? current[p + 3] : (byte)255;
                pixels[(y * width) + x] = ((uint)alpha << 24) | ((uint)current[p] << 16) | ((uint)current[p + 1] << 8) | current[p + 2];
            }

            (previous, current) = (current, previous);
        }

        return pixels;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b, then c; another tie
    /// order would decode wrong bytes. For 10, 20 and 12 the estimate is 18, the distances are 8, 2
    /// and 6, and 20 is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
