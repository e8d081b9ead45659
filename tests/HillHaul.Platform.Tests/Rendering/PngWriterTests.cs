/*
 * Proves the PNG writer by reading its output back with separate decoding code. One test pins the
 * CRC-32 function to its known check value; the other packs a small picture, writes it to memory,
 * decodes it and compares the pixels. Decode calls PngWriter.Crc32 for its chunk checks, so those
 * checks are worth only as much as the check-value test. Pixels are held premultiplied while PNG
 * stores straight alpha, so the comparison divides the alpha out first.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using HillHaul.Platform.Rendering;

namespace HillHaul.Platform.Tests.Rendering;

public class PngWriterTests
{
    [Fact]
    public void Crc_matches_the_standard_check_value() =>
        Assert.Equal(0xCBF43926u, PngWriter.Crc32(Encoding.ASCII.GetBytes("123456789")));

    [Fact]
    public void Picture_survives_a_round_trip_with_alpha_straightened()
    {
        var picture = new Picture("round-trip", 7, 3);
        var colours = new[]
        {
            new Color(1f, 0.5f, 0.25f),
            new Color(0.2f, 0.4f, 0.8f, 0.5f),
            new Color(1f, 1f, 1f, 0.1f),
            Color.Clear,
            new Color(0f, 1f, 0f, 0.75f),
        };
        // Stepping by 3 through 5 colours visits 0, 3, 1, 4, 2 and repeats, so the 21 pixels use
        // all the colours and neighbours differ.
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            picture.Pixels[i] = Picture.Pack(colours[(i * 3) % colours.Length]);
        }

        using var stream = new MemoryStream();
        PngWriter.Write(picture, stream);
        var (width, height, rgba) = Decode(stream.ToArray());

        Assert.Equal((7, 3), (width, height));
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var p = picture.Pixels[i];
            var a = (int)(p >> 24);
            Assert.Equal(a, rgba[(i * 4) + 3]);
            for (var c = 0; c < 3; c++)
            {
                var premultiplied = (int)((p >> (8 * c)) & 0xFF);
                // Zero alpha is split off because the division has no answer there. With alpha
                // 128, a stored 64 becomes 64 * 255 / 128 = 127.5, which Math.Round takes to the
                // even 128.
                var expected = a == 0 ? 0 : Math.Min(255, (int)Math.Round(premultiplied * 255.0 / a));
                Assert.Equal(expected, rgba[(i * 4) + c]);
            }
        }
    }

    // A small independent reader: chunks with their CRCs, IHDR, the joined IDAT inflated and unfiltered.
    private static (int Width, int Height, byte[] Rgba) Decode(byte[] png)
    {
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        var pos = 8;
        int width = 0, height = 0;
        using var idat = new MemoryStream();
        var sawEnd = false;
        while (pos < png.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(pos));
            var type = Encoding.ASCII.GetString(png, pos + 4, 4);
            var data = png.AsSpan(pos + 8, length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(pos + 8 + length));
            // The CRC covers the four type bytes and the data, but not the length field.
            Assert.Equal(PngWriter.Crc32(png.AsSpan(pos + 4, length + 4)), crc);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    // Eight bits per channel, colour type 6 (RGBA), then the standard compression
                    // and filter methods and no interlacing. The four-byte pixel steps below hold
                    // only for this layout.
                    Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, data[8..13].ToArray());
                    break;
                case "IDAT":
                    idat.Write(data);
                    break;
                case "IEND":
                    Assert.Equal(0xAE426082u, crc); // the same for every PNG
                    sawEnd = true;
                    break;
            }

            // Length counts the data alone; the length, type and CRC fields add four bytes each.
            pos += 12 + length;
        }

        Assert.True(sawEnd);
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(idat, CompressionMode.Decompress))
        {
            zlib.CopyTo(inflated);
        }

        var raw = inflated.ToArray();
        var stride = width * 4;
        // One filter byte leads each row, so 7 by 3 pixels inflate to (28 + 1) * 3 = 87 bytes.
        Assert.Equal((stride + 1) * height, raw.Length);
        var rgba = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            for (var i = 0; i < stride; i++)
            {
                int left = i >= 4 ? rgba[(y * stride) + i - 4] : 0;
                int up = y > 0 ? rgba[((y - 1) * stride) + i] : 0;
                int upLeft = i >= 4 && y > 0 ? rgba[((y - 1) * stride) + i - 4] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"filter {filter}"),
                };
                // Filters work modulo 256, so the cast has to wrap: 200 + 100 gives 44. The
                // neighbours are read from rgba, not raw, because prediction uses bytes already
                // unfiltered.
                rgba[(y * stride) + i] = (byte)(raw[(y * (stride + 1)) + 1 + i] + predicted);
            }
        }

        return (width, height, rgba);
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b; that order is part
    /// of the format. For 10, 20, 10 the estimate is 20, so b is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
