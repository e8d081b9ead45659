using HillHaul.Platform.Ui.Fonts;

namespace HillHaul.Desktop.Rendering;

/// <summary>The bundled typefaces, the same files the interface measures text with.</summary>
internal static class FontFiles
{
    public static byte[] Read(bool bold) =>
        File.ReadAllBytes(Path.Combine(TrueTypeTextMeasurer.FindFontsFolder(), bold ? TrueTypeTextMeasurer.BoldFileName : TrueTypeTextMeasurer.RegularFileName));
}
