/*
 * Pins the pixel rounding and the language coverage of the bundled text measurer. One measurer is
 * loaded for the class and shared by its tests, and its PixelsPerUnit can change, so the tests
 * that depend on the scale set it before they measure. xUnit runs the tests of one class one after
 * another, which keeps these writes apart.
 */
using HillHaul.Platform.Ui.Fonts;

namespace HillHaul.Platform.Tests.Ui.Fonts;

public sealed class TrueTypeTextMeasurerTests
{
    private static readonly TrueTypeTextMeasurer Measurer = TrueTypeTextMeasurer.LoadBundled();

    // Expected widths: each glyph advance rounded to whole pixels as (int)(advance x size / 2384 + 0.5).
    [Theory]
    [InlineData("Hello", 24f, false, 1f, 54f)]
    [InlineData("Hello", 100f, false, 1f, 219f)]
    [InlineData("Hello", 24f, true, 1f, 59f)]
    [InlineData("Hello", 24f, false, 1.5f, 79f / 1.5f)]
    [InlineData("a b", 24f, false, 1f, 33f)]
    [InlineData("a中b", 24f, false, 1f, 33f)] // a missing glyph takes the space's advance
    [InlineData("", 24f, false, 1f, 0f)]
    public void Widths_match_the_window_font(string text, float size, bool bold, float pixelsPerUnit, float expected)
    {
        Measurer.PixelsPerUnit = pixelsPerUnit;

        // At 1.5 pixels per unit, size 24 is rounded at 36 pixels: "H" gives 1540 x 36 / 2384 =
        // 23.25, so 23. "Hello" sums to 79 pixels, which are divided by 1.5 to return to canvas
        // units.
        Assert.Equal(expected, Measurer.MeasureWidth(text, size, bold), 4);
    }

    [Theory]
    [InlineData(24f, 1f, 24f, 19f)]
    [InlineData(100f, 1f, 100f, 80f)]
    [InlineData(24f, 1.5f, 24f, 29f / 1.5f)]
    public void The_font_size_is_the_ascender_to_descender_height(float size, float pixelsPerUnit, float lineHeight, float ascent)
    {
        Measurer.PixelsPerUnit = pixelsPerUnit;

        Assert.Equal(lineHeight, Measurer.LineHeight(size), 4);
        // The ascent is rounded in pixels too: 1901 x 24 / 2384 = 19.14 gives 19, and at 36 pixels
        // 28.7 gives 29 before the division by 1.5.
        Assert.Equal(ascent, Measurer.Ascent(size), 4);
    }

    [Theory]
    [InlineData("Zażółć gęślą jaźń", true)]
    [InlineData("Příliš žluťoučký kůň", true)]
    [InlineData("Árvíztűrő tükörfúrógép", true)]
    [InlineData("Съешь же ещё этих мягких", true)]
    [InlineData("中文", false)]
    public void The_faces_cover_the_game_languages(string text, bool covered)
    {
        Assert.Equal(covered, Measurer.CanShow(text, bold: false));
        Assert.Equal(covered, Measurer.CanShow(text, bold: true));
    }
}
