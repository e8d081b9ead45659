using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Rendering;

/// <summary>Writes what the back buffer holds to a PNG file; call it after drawing and before the frame is shown.</summary>
internal static class Screenshot
{
    public static void Save(GraphicsDevice device, string path)
    {
        var pp = device.PresentationParameters;
        var width = pp.BackBufferWidth;
        var height = pp.BackBufferHeight;
        var pixels = new uint[width * height];
        device.GetBackBufferData(pixels);

        // Blending premultiplied pictures leaves partial alpha in the back buffer; the window shows it opaque.
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] |= 0xFF000000u;
        }

        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory))
        {
            Directory.CreateDirectory(directory);
        }

        using var texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        using var file = File.Create(path);
        texture.SaveAsPng(file, width, height);
    }
}
