using System.Text;
using FontStashSharp;
using HillHaul.Desktop.Rendering;
using HillHaul.Platform.Ui.Fonts;

namespace HillHaul.Desktop.Tests.Rendering;

/// <summary>
/// Layout measures text with the interface's own font reader; the window draws it with
/// FontStashSharp. If the two disagreed, a text that fits headless could be clipped on screen.
/// </summary>
public sealed class TextMeasureAgreementTests : IDisposable
{
    private readonly FontSystem regular = Load(bold: false);
    private readonly FontSystem bold = Load(bold: true);
    private readonly TrueTypeTextMeasurer measurer = TrueTypeTextMeasurer.LoadBundled();

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }

    [Theory]
    [InlineData("Mission board", 24, false)]
    [InlineData("Zaliczona! Żółć", 30, false)]
    [InlineData("Příliš žluťoučký kůň", 18, true)]
    [InlineData("Fejlesztés ő ű", 40, false)]
    [InlineData("Конфиденциальность", 28, true)]
    [InlineData("Schüttgut straße", 36, false)]
    public void The_layout_width_matches_the_drawn_width_within_a_pixel(string text, int pixelSize, bool isBold)
    {
        measurer.PixelsPerUnit = 1f;
        var layout = measurer.MeasureWidth(text, pixelSize, isBold);
        var drawn = (isBold ? bold : regular).GetFont(pixelSize).MeasureString(new StringBuilder(text)).X;

        Assert.InRange(layout, drawn - 1f, drawn + 1f);
    }

    private static FontSystem Load(bool bold)
    {
        var system = new FontSystem { UseKernings = false };
        system.AddFont(FontFiles.Read(bold));
        return system;
    }
}
