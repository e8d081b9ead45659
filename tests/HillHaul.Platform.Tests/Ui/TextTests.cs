/*
 * Checks wrapping, alignment, line spacing, best-fit sizing and layout caching of the Text
 * component. MakeText puts a text box in a headless UiScene, a test adjusts its properties, and
 * reading Lines, TextSize, FinalFontSize or Overflows gives the layout for the values set so far.
 * Line positions are measured from the text's own rectangle, not from the canvas, so the box's
 * place at (100, 100) does not show up in the expected numbers.
 */
using HillHaul.Platform.Ui;

namespace HillHaul.Platform.Tests.Ui;

/// <summary>Layout with the bundled font's real metrics: at size 24 "Hello" is 54 wide, a space 7, lines 24 apart, ascent 19.</summary>
public sealed class TextTests
{
    private static Text MakeText(UiScene scene, string content, float width, float height, float size = 24f)
    {
        var text = UiScene.Box(scene.Canvas, "Text", 100f, 100f, width, height).AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        return text;
    }

    /// <summary>
    /// Two words and a space take 54 + 7 + 54 = 115, so a width of 115 still holds them and 114
    /// does not. An empty line between two breaks is kept, "\r\n" counts as one break, and empty
    /// content gives no lines at all.
    /// </summary>
    [Theory]
    [InlineData("Hello Hello Hello", 130f, new[] { "Hello Hello", "Hello" })]
    [InlineData("Hello Hello Hello", 115f, new[] { "Hello Hello", "Hello" })] // exactly fits
    [InlineData("Hello Hello Hello", 114f, new[] { "Hello", "Hello", "Hello" })]
    [InlineData("Hello   Hello", 60f, new[] { "Hello", "Hello" })] // spaces at the break are dropped
    [InlineData("Hello\n\nHello", 500f, new[] { "Hello", "", "Hello" })]
    [InlineData("Hello\r\nHello", 500f, new[] { "Hello", "Hello" })]
    [InlineData("HelloHello", 60f, new[] { "Hello", "Hello" })] // a word wider than the line breaks between letters
    [InlineData("", 100f, new string[0])]
    public void Text_wraps_at_spaces_to_the_rectangle_width(string content, float width, string[] expected)
    {
        using var scene = new UiScene();
        var text = MakeText(scene, content, width, 300f);

        Assert.Equal(expected, text.Lines.Select(l => l.Text));
        Assert.All(text.Lines, l => Assert.True(l.Width <= width));
    }

    /// <summary>
    /// Baselines count up from the bottom of the 100-high box. From the top the first is 100 - 19 =
    /// 81. Centred, the 48-high block leaves 26 above it, so 100 - 26 - 19 = 55. At the bottom it
    /// is 48 - 19 = 29. Horizontally 130 - 115 = 15 units are spare, and centring uses half of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0f, 81f)]
    [InlineData(TextAlignment.UpperRight, 15f, 81f)]
    [InlineData(TextAlignment.MiddleCenter, 7.5f, 55f)]
    [InlineData(TextAlignment.LowerLeft, 0f, 29f)]
    public void Lines_are_placed_by_the_alignment(TextAlignment alignment, float firstX, float firstBaseline)
    {
        using var scene = new UiScene();
        var text = MakeText(scene, "Hello Hello Hello", 130f, 100f);
        text.Alignment = alignment;

        var lines = text.Lines;

        Assert.Equal(firstX, lines[0].X, 3);
        Assert.Equal(firstBaseline, lines[0].Baseline, 3);
        Assert.Equal(firstBaseline - 24f, lines[1].Baseline, 3);
        Assert.Equal(new System.Numerics.Vector2(115f, 48f), text.TextSize);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void Line_spacing_widens_the_gap_between_baselines()
    {
        using var scene = new UiScene();
        var text = MakeText(scene, "Hello\nHello\nHello", 200f, 200f);
        text.LineSpacing = 1.5f;

        // The first baseline is at 200 - 19 = 181, and the step is 24 x 1.5 = 36.
        Assert.Equal(181f - 36f, text.Lines[1].Baseline, 3);
        // Spacing applies between lines only: one plain line of 24 plus two steps of 36.
        Assert.Equal(24f + 72f, text.TextSize.Y, 3);
    }

    [Theory]
    [InlineData("Obtén recompensas diarias jugando cada día y consigue más dinero para tus vehículos", 300f, 90f)]
    [InlineData("Получайте ежедневную награду, играя каждый день, и зарабатывайте больше денег", 260f, 80f)]
    [InlineData("Napi jutalmat kapsz, ha minden nap játszol, és több pénzt szerezhetsz járműveidre", 280f, 70f)]
    [InlineData("Zażółć gęślą jaźń — codzienna nagroda za regularną grę", 200f, 60f)]
    public void Best_fit_shrinks_to_the_largest_whole_size_that_is_not_clipped(string content, float width, float height)
    {
        using var scene = new UiScene();
        var text = MakeText(scene, content, width, height, size: 40f);
        text.BestFit = true;
        text.MinFontSize = 8f;

        Assert.False(text.Overflows);
        Assert.True(text.FinalFontSize < 40f);
        Assert.Equal(MathF.Round(text.FinalFontSize), text.FinalFontSize);
        Assert.True(text.TextSize.Y <= height);
        Assert.All(text.Lines, l => Assert.True(l.Width <= width, $"'{l.Text}' is {l.Width} wide"));
        // Wrapping may drop spaces at breaks but must not lose or repeat other characters, so both
        // sides are compared without spaces.
        Assert.Equal(content.Replace(" ", "", StringComparison.Ordinal), string.Concat(text.Lines.Select(l => l.Text)).Replace(" ", "", StringComparison.Ordinal));

        // This text has best fit off, so it is laid out at exactly one size more; its overflow
        // proves that the chosen size was the largest that fits.
        var oneSizeUp = MakeText(scene, content, width, height, size: text.FinalFontSize + 1f);
        Assert.True(oneSizeUp.Overflows);
    }

    [Fact]
    public void Best_fit_keeps_the_size_when_the_text_fits_and_stops_at_the_minimum()
    {
        using var scene = new UiScene();
        var fits = MakeText(scene, "OK", 200f, 60f, size: 30f);
        fits.BestFit = true;
        var hopeless = MakeText(scene, "A sentence far too long for a tiny box", 40f, 20f, size: 30f);
        hopeless.BestFit = true;
        hopeless.MinFontSize = 12f;

        Assert.Equal(30f, fits.FinalFontSize);
        // When even the minimum is too large, the size stops there and the text still reports the
        // overflow.
        Assert.Equal(12f, hopeless.FinalFontSize);
        Assert.True(hopeless.Overflows);
    }

    [Fact]
    public void Best_fit_shrinks_until_no_word_is_cut_between_letters()
    {
        using var scene = new UiScene();
        // Three lines of 32 take 96 of the 120 units, so height alone would allow the long word to
        // be split at full size. Best fit has to shrink until that word fits the 200 width whole.
        var text = MakeText(scene, "Персонализированная реклама", 200f, 120f, size: 32f);
        text.BestFit = true;
        text.MinFontSize = 10f;

        Assert.Equal(["Персонализированная", "реклама"], text.Lines.Select(l => l.Text));
        Assert.True(text.FinalFontSize < 32f);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void Without_wrapping_a_long_line_overflows()
    {
        using var scene = new UiScene();
        var text = MakeText(scene, "Hello Hello Hello", 100f, 100f);
        text.Wrap = false;

        // The text needs 54 x 3 + 7 x 2 = 176 units, more than the 100 available, and stays on one
        // line.
        Assert.Single(text.Lines);
        Assert.True(text.Overflows);
    }

    [Fact]
    public void The_layout_is_kept_until_the_text_or_its_rectangle_changes()
    {
        using var scene = new UiScene();
        var text = MakeText(scene, "Hello Hello Hello", 130f, 100f);
        var first = text.Lines[0].Text;

        scene.Host.RunFrames(2);
        // Comparing the string reference, not its value, shows that the frames did not lay the
        // text out again.
        Assert.Same(first, text.Lines[0].Text);

        text.GetComponent<RectTransform>()!.SetSize(new System.Numerics.Vector2(200f, 100f));
        // The full text is 176 wide, so at 200 it moves onto one line, which a stale layout would
        // not show.
        Assert.Equal("Hello Hello Hello", text.Lines[0].Text);

        text.Content = "Hello";
        Assert.Equal("Hello", text.Lines[0].Text);
    }

    [Fact]
    public void A_larger_window_measures_at_its_pixel_scale()
    {
        using var scene = new UiScene(1920f, 1080f);
        var text = MakeText(scene, "Hello", 500f, 100f);

        // A 1080-high window has 1080 / 720 = 1.5 pixels per canvas unit. Glyphs are rounded at
        // that scale, so the width is about 52.67 here and not 54.
        Assert.Equal(79f / 1.5f, text.Lines[0].Width, 3);
    }
}
