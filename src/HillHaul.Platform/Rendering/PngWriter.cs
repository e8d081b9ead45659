/*
 * Turns a picture's packed premultiplied pixels into a complete PNG stream. The file overload
 * prepares the folder and hands over to the stream overload, which emits the signature and then
 * the IHDR, IDAT and IEND chunks in that order. Pixel rows pass one at a time through
 * unpremultiplying, a trial of five filters and zlib compression into memory, because a chunk
 * states its length before its data. The CRC table, built once, is the only computed state shared
 * between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace HillHaul.Platform.Rendering;

/// <summary>
/// Writes pictures as 8-bit RGBA PNG files (straight alpha, as PNG requires), for reviewing art
/// and for screenshots. Each row gets the PNG filter that leaves the smallest sum of residues.
/// </summary>
public static class PngWriter
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>Writes the picture to a file, creating its folder when missing.</summary>
    public static void Write(Picture picture, string path)
    {
        // Resolving to a full path first gives a bare file name a folder too; a root path yields
        // null and skips the creation.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var file = File.Create(path);
        Write(picture, file);
    }

    /// <summary>Writes the picture to a stream, leaving the stream open.</summary>
    public static void Write(Picture picture, Stream output)
    {
        output.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], picture.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering
        header[12] = 0; // not interlaced
        WriteChunk(output, "IHDR", header);

        using (var compressed = new MemoryStream())
        {
            using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
            {
                WriteRows(picture, zlib);
            }

            // The zlib stream has to be disposed before this point, since that flushes its last
            // block and checksum. GetBuffer exposes the whole backing array, which can be longer
            // than what was written, hence the cut to Length.
            WriteChunk(output, "IDAT", compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        }

        WriteChunk(output, "IEND", []);
    }

    /// <summary>The CRC-32 (ISO-HDLC polynomial, as PNG and zip use) of some bytes.</summary>
    public static uint Crc32(ReadOnlySpan<byte> data) => ~UpdateCrc(0xFFFFFFFFu, data);

    private static void WriteRows(Picture picture, Stream output)
    {
        var stride = picture.Width * 4;
        // Starts as zeros, which is what PNG prescribes as the row above the first one.
        var previous = new byte[stride];
        var row = new byte[stride];
        var trial = new byte[stride + 1];
        var best = new byte[stride + 1];
        for (var y = 0; y < picture.Height; y++)
        {
            Straighten(picture, y, row);
            var bestScore = long.MaxValue;
            for (byte filter = 0; filter <= 4; filter++)
            {
                var score = Filter(filter, row, previous, trial);
                // The strict comparison lets the lowest filter number win a tie. Swapping the
                // buffers avoids a copy, and Filter overwrites every byte of the one it gets next.
                if (score < bestScore)
                {
                    bestScore = score;
                    (best, trial) = (trial, best);
                }
            }

            output.Write(best);
            (previous, row) = (row, previous);
        }
    }

    // Undoes the premultiplication, rounding to the nearest straight value.
    private static void Straighten(Picture picture, int y, byte[] row)
    {
        var pixels = picture.Pixels.AsSpan(y * picture.Width, picture.Width);
        for (var x = 0; x < pixels.Length; x++)
        {
            var p = pixels[x];
            var a = p >> 24;
            uint r = p & 0xFF, g = (p >> 8) & 0xFF, b = (p >> 16) & 0xFF;
            if (a == 0)
            {
                r = g = b = 0;
            }
            else if (a < 255)
            {
                // Adding half the alpha rounds to nearest: red 64 at alpha 128 gives (16320 + 64)
                // / 128 = 128. The cap handles a channel larger than its alpha, which would exceed
                // 255.
                r = Math.Min(255u, ((r * 255) + (a / 2)) / a);
                g = Math.Min(255u, ((g * 255) + (a / 2)) / a);
                b = Math.Min(255u, ((b * 255) + (a / 2)) / a);
            }

            var i = x * 4;
            row[i] = (byte)r;
            row[i + 1] = (byte)g;
            row[i + 2] = (byte)b;
            row[i + 3] = (byte)a;
        }
    }

    // Fills `into` with the filter byte and the filtered row; returns the usual "sum of residues as signed bytes" score.
    private static long Filter(byte filter, byte[] row, byte[] previous, byte[] into)
    {
        into[0] = filter;
        long score = 0;
        for (var i = 0; i < row.Length; i++)
        {
            // Filters work on matching channels, so left is four bytes back, and zero for the
            // first pixel.
            int left = i >= 4 ? row[i - 4] : 0;
            int up = previous[i];
            int upLeft = i >= 4 ? previous[i - 4] : 0;
            var predicted = filter switch
            {
                1 => left,
                2 => up,
                3 => (left + up) >> 1,
                4 => Paeth(left, up, upLeft),
                _ => 0,
            };
            // The cast wraps modulo 256, which a decoder reverses: 3 predicted as 5 stores 254,
            // scored as 2.
            var residue = (byte)(row[i] - predicted);
            into[i + 1] = residue;
            score += residue < 128 ? residue : 256 - residue;
        }

        return score;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c. With 10, 20 and 12 the estimate is 18, the
        // distances are 8, 2 and 6, and 20 is returned. Ties must resolve in the order a, b, c, or
        // decoders would predict differently.
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);

        Span<byte> name = stackalloc byte[4];
        for (var i = 0; i < 4; i++)
        {
            name[i] = (byte)type[i];
        }

        output.Write(name);
        output.Write(data);
        // The checksum covers type and data but not the length. UpdateCrc returns the running
        // value uninverted so that the two calls can be chained.
        var crc = ~UpdateCrc(UpdateCrc(0xFFFFFFFFu, name), data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static uint UpdateCrc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // Works from the low bit up, matching the right shift in UpdateCrc. Entry 128
                // shifts down to 1 in seven steps, and the eighth makes it 0xEDB88320.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
