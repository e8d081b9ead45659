/*
 * Checks the TrueType parser against the bundled regular face and against damaged input. The
 * metric and glyph tests load that face through Regular, while the failure tests pass raw bytes to
 * Parse and expect InvalidDataException.
 */
using HillHaul.Platform.Ui.Fonts;

namespace HillHaul.Platform.Tests.Ui.Fonts;

public sealed class TrueTypeFontTests
{
    private static readonly string Folder = TrueTypeTextMeasurer.FindFontsFolder();

    private static TrueTypeFont Regular() => TrueTypeFont.Load(Path.Combine(Folder, TrueTypeTextMeasurer.RegularFileName));

    [Fact]
    public void The_bundled_face_has_its_vertical_metrics()
    {
        var font = Regular();

        Assert.Equal(2048, font.UnitsPerEm);
        Assert.Equal(1901, font.Ascender);
        Assert.Equal(-483, font.Descender);
        Assert.Equal(0, font.LineGap);
        // The scale divides by ascender minus descender, 1901 + 483 = 2384, and not by the 2048
        // units per em.
        Assert.Equal(24f / 2384f, font.ScaleForPixelHeight(24f));
    }

    [Theory]
    [InlineData(' ', 3, 651)]
    [InlineData('A', 36, 1401)]
    [InlineData('H', 43, 1540)]
    [InlineData('W', 58, 2025)]
    [InlineData('ł', 260, 582)]
    [InlineData('Ж', 939, 2206)]
    [InlineData(0x10300, 5373, 1550)] // beyond the basic plane, from the format-12 map
    [InlineData(0x1031F, 0, 0)] // a gap between groups
    [InlineData('中', 0, 0)] // a script the face does not cover
    public void Characters_map_to_glyphs_and_advances(int codePoint, int glyph, int advance)
    {
        var font = Regular();

        Assert.Equal(glyph, font.GetGlyphIndex(codePoint));
        // Glyph 0 is the missing-character glyph, so the advance in those rows is only a filler
        // and is not compared.
        if (glyph != 0)
        {
            Assert.Equal(advance, font.GetAdvanceWidth(glyph));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(5000)]
    public void A_cut_off_file_is_reported_as_damaged(int length)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, TrueTypeTextMeasurer.RegularFileName));

        // The span is made inside the lambda because a lambda cannot capture a span local.
        Assert.Throws<InvalidDataException>(() => TrueTypeFont.Parse(bytes.AsSpan(0, length)));
    }

    [Fact]
    public void A_file_without_the_needed_tables_is_refused()
    {
        var bytes = new byte[64];
        // Byte 5 is the low byte of the big-endian table count. The 12-byte header and one 16-byte
        // record fit in the 64 bytes, so the directory itself is complete.
        bytes[5] = 1; // one table record, with a tag that is not needed

        Assert.Throws<InvalidDataException>(() => TrueTypeFont.Parse(bytes));
    }
}
