namespace HillHaul.Desktop.Rendering;

/// <summary>The bundled typefaces, copied next to the program under assets/fonts.</summary>
internal static class FontFiles
{
    public static string Regular => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans.ttf");

    public static string Bold => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans-Bold.ttf");

    public static byte[] Read(bool bold) => File.ReadAllBytes(bold ? Bold : Regular);
}
