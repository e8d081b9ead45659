using System.Text;
using FontStashSharp;
using HillHaul.Platform.Ui;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Measures text with the typeface the window draws with. Widths are taken at one large
/// reference size and scaled, so a layout in canvas units does not depend on the window's size.
/// </summary>
internal sealed class FontTextMeasurer : ITextMeasurer, IDisposable
{
    private const float ReferenceSize = 100f;

    private readonly FontSystem regular;
    private readonly FontSystem bold;
    private readonly StringBuilder scratch = new();

    public FontTextMeasurer(byte[] regularFont, byte[] boldFont)
    {
        regular = new FontSystem();
        regular.AddFont(regularFont);
        bold = new FontSystem();
        bold.AddFont(boldFont);
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        if (text.IsEmpty || fontSize <= 0f)
        {
            return 0f;
        }

        scratch.Clear();
        scratch.Append(text);
        var font = (bold ? this.bold : regular).GetFont(ReferenceSize);
        return font.MeasureString(scratch).X * (fontSize / ReferenceSize);
    }

    public float LineHeight(float fontSize) => regular.GetFont(ReferenceSize).LineHeight * (fontSize / ReferenceSize);

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }
}
