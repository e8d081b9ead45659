using System.Buffers.Binary;

namespace HillHaul.Platform.Ui.Fonts;

/// <summary>
/// The metrics of a TrueType (or OpenType) font that text layout needs: the vertical metrics from
/// 'hhea', the advance widths from 'hmtx' and the character map from 'cmap' (formats 4 and 12).
/// Glyph shapes are left to the window's font renderer.
/// </summary>
public sealed class TrueTypeFont
{
    private readonly ushort[] advances;
    private readonly ushort[] basicPlane;
    private readonly uint[] supplementaryGroups;

    private TrueTypeFont(int unitsPerEm, int ascender, int descender, int lineGap, ushort[] advances, ushort[] basicPlane, uint[] supplementaryGroups)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        this.advances = advances;
        this.basicPlane = basicPlane;
        this.supplementaryGroups = supplementaryGroups;
    }

    /// <summary>Font units per em ('head').</summary>
    public int UnitsPerEm { get; }

    /// <summary>Highest ascender in font units ('hhea').</summary>
    public int Ascender { get; }

    /// <summary>Lowest descender in font units, negative below the baseline ('hhea').</summary>
    public int Descender { get; }

    /// <summary>Extra gap between lines in font units ('hhea').</summary>
    public int LineGap { get; }

    /// <summary>Number of glyphs ('maxp').</summary>
    public int GlyphCount => advances.Length;

    /// <summary>Reads a font file's metrics from disk.</summary>
    public static TrueTypeFont Load(string path) => Parse(File.ReadAllBytes(path));

    /// <summary>Reads a font file's metrics; throws <see cref="InvalidDataException"/> on a damaged file.</summary>
    public static TrueTypeFont Parse(ReadOnlySpan<byte> data)
    {
        try
        {
            return ParseTables(data);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or OverflowException)
        {
            throw new InvalidDataException("The font file ends inside one of its tables.", e);
        }
    }

    /// <summary>
    /// The scale from font units to a font size, as stb_truetype's ScaleForPixelHeight (and so
    /// FontStashSharp) computes it: the size over ascender minus descender, in single precision.
    /// </summary>
    public float ScaleForPixelHeight(float size) => size / (float)(Ascender - Descender);

    /// <summary>The glyph for a Unicode code point; 0 (the missing glyph) when the font has none.</summary>
    public int GetGlyphIndex(int codePoint)
    {
        if ((uint)codePoint < 0x10000u)
        {
            return basicPlane[codePoint];
        }

        // Groups of (first, last, first glyph), sorted by first code point.
        int lo = 0, hi = (supplementaryGroups.Length / 3) - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var first = supplementaryGroups[mid * 3];
            var last = supplementaryGroups[(mid * 3) + 1];
            if ((uint)codePoint < first)
            {
                hi = mid - 1;
            }
            else if ((uint)codePoint > last)
            {
                lo = mid + 1;
            }
            else
            {
                var glyph = supplementaryGroups[(mid * 3) + 2] + ((uint)codePoint - first);
                return glyph < (uint)advances.Length ? (int)glyph : 0;
            }
        }

        return 0;
    }

    /// <summary>Advance width of a glyph in font units.</summary>
    public int GetAdvanceWidth(int glyph) => (uint)glyph < (uint)advances.Length ? advances[glyph] : 0;

    private static TrueTypeFont ParseTables(ReadOnlySpan<byte> data)
    {
        var tableCount = U16(data, 4);
        int head = -1, hhea = -1, hmtx = -1, maxp = -1, cmap = -1;
        for (var i = 0; i < tableCount; i++)
        {
            var record = 12 + (i * 16);
            var tag = data.Slice(record, 4);
            var offset = checked((int)U32(data, record + 8));
            if (tag.SequenceEqual("head"u8))
            {
                head = offset;
            }
            else if (tag.SequenceEqual("hhea"u8))
            {
                hhea = offset;
            }
            else if (tag.SequenceEqual("hmtx"u8))
            {
                hmtx = offset;
            }
            else if (tag.SequenceEqual("maxp"u8))
            {
                maxp = offset;
            }
            else if (tag.SequenceEqual("cmap"u8))
            {
                cmap = offset;
            }
        }

        if (head < 0 || hhea < 0 || hmtx < 0 || maxp < 0 || cmap < 0)
        {
            throw new InvalidDataException("The font lacks one of the tables head, hhea, hmtx, maxp, cmap.");
        }

        if (U32(data, head + 12) != 0x5F0F3CF5u)
        {
            throw new InvalidDataException("The font's head table is damaged.");
        }

        var glyphCount = U16(data, maxp + 4);
        var metricCount = Math.Min(U16(data, hhea + 34), glyphCount);
        if (metricCount == 0)
        {
            throw new InvalidDataException("The font has no horizontal metrics.");
        }

        // Glyphs past the last full metric share its advance.
        var advances = new ushort[glyphCount];
        for (var g = 0; g < glyphCount; g++)
        {
            advances[g] = U16(data, hmtx + (Math.Min(g, metricCount - 1) * 4));
        }

        var plane = new ushort[0x10000];
        var supplementary = new List<uint>();
        var map = FindUnicodeMap(data, cmap, out var format);
        if (format == 12)
        {
            ReadFormat12(data, map, glyphCount, plane, supplementary);
        }
        else
        {
            ReadFormat4(data, map, glyphCount, plane);
        }

        return new TrueTypeFont(U16(data, head + 18), S16(data, hhea + 4), S16(data, hhea + 6), S16(data, hhea + 8), advances, plane, [.. supplementary]);
    }

    /// <summary>A Unicode subtable: the full repertoire (format 12) when there is one, else the basic plane (format 4).</summary>
    private static int FindUnicodeMap(ReadOnlySpan<byte> data, int cmap, out int format)
    {
        var count = U16(data, cmap + 2);
        int full = -1, basic = -1;
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + (i * 8);
            var platform = U16(data, record);
            var encoding = U16(data, record + 2);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
            {
                continue;
            }

            var table = cmap + checked((int)U32(data, record + 4));
            var tableFormat = U16(data, table);
            if (tableFormat == 12)
            {
                full = table;
            }
            else if (tableFormat == 4)
            {
                basic = table;
            }
        }

        if (full >= 0)
        {
            format = 12;
            return full;
        }

        if (basic >= 0)
        {
            format = 4;
            return basic;
        }

        throw new InvalidDataException("The font has no Unicode character map of format 4 or 12.");
    }

    private static void ReadFormat4(ReadOnlySpan<byte> data, int table, int glyphCount, ushort[] plane)
    {
        var segments = U16(data, table + 6) / 2;
        var ends = table + 14;
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        for (var s = 0; s < segments; s++)
        {
            int end = U16(data, ends + (s * 2));
            int start = U16(data, starts + (s * 2));
            var delta = S16(data, deltas + (s * 2));
            var rangeOffsetAt = rangeOffsets + (s * 2);
            int rangeOffset = U16(data, rangeOffsetAt);
            for (var c = start; c <= end && c <= 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    glyph = U16(data, rangeOffsetAt + rangeOffset + ((c - start) * 2));
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                plane[c] = glyph < glyphCount ? (ushort)glyph : (ushort)0;
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> data, int table, int glyphCount, ushort[] plane, List<uint> supplementary)
    {
        var groups = U32(data, table + 12);
        for (var g = 0u; g < groups; g++)
        {
            var record = table + 16 + checked((int)(g * 12));
            var first = U32(data, record);
            var last = Math.Min(U32(data, record + 4), 0x10FFFFu);
            var firstGlyph = U32(data, record + 8);
            for (var c = first; c <= last && c < 0x10000u; c++)
            {
                var glyph = firstGlyph + (c - first);
                plane[c] = glyph < (uint)glyphCount ? (ushort)glyph : (ushort)0;
            }

            if (last >= 0x10000u)
            {
                var from = Math.Max(first, 0x10000u);
                supplementary.Add(from);
                supplementary.Add(last);
                supplementary.Add(firstGlyph + (from - first));
            }
        }
    }

    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.Slice(at, 2));

    private static short S16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadInt16BigEndian(data.Slice(at, 2));

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.Slice(at, 4));
}
