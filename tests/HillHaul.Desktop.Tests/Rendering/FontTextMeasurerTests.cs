/*
 * Checks the text widths and line heights of FontTextMeasurer, built from the regular and bold
 * font files. xUnit creates the class anew for each test, so each has its own measurer and
 * disposes it afterwards.
 */
using HillHaul.Desktop.Rendering;

namespace HillHaul.Desktop.Tests.Rendering;

public sealed class FontTextMeasurerTests : IDisposable
{
    private readonly FontTextMeasurer measurer = new(FontFiles.Read(bold: false), FontFiles.Read(bold: true));

    public void Dispose() => measurer.Dispose();

    [Fact]
    public void Widths_scale_with_the_font_size_and_do_not_depend_on_the_window()
    {
        var small = measurer.MeasureWidth("Mission board", 20f, bold: false);
        var large = measurer.MeasureWidth("Mission board", 40f, bold: false);

        Assert.True(small > 50f && small < 200f, $"20-unit text measured {small}");
        // Doubling to three decimals would fail if glyph widths were rounded to whole pixels at
        // each size.
        Assert.Equal(2f * small, large, 3);
        Assert.Equal(2f * measurer.LineHeight(20f), measurer.LineHeight(40f), 3);
    }

    [Fact]
    public void Measures_follow_the_glyphs()
    {
        Assert.True(measurer.MeasureWidth("WWWW", 30f, false) > measurer.MeasureWidth("iiii", 30f, false));
        Assert.True(measurer.MeasureWidth("Garage", 30f, bold: true) > measurer.MeasureWidth("Garage", 30f, bold: false));
        Assert.True(measurer.MeasureWidth("Żółć", 30f, false) > 0f, "Polish letters are in the typeface");
        Assert.True(measurer.MeasureWidth("Гараж", 30f, false) > 0f, "Cyrillic letters are in the typeface");
        // Empty text and size zero must give exactly 0 rather than an error.
        Assert.Equal(0f, measurer.MeasureWidth("", 30f, false));
        Assert.Equal(0f, measurer.MeasureWidth("text", 0f, false));
    }

    [Fact]
    public void A_span_is_measured_like_the_same_string()
    {
        const string line = "Licence exams and garage";
        // "garage" starts at index 18 and ends the line, so the span holds the same six letters as
        // the string.
        Assert.Equal(measurer.MeasureWidth("garage", 24f, false), measurer.MeasureWidth(line.AsSpan(18), 24f, false));
    }
}
