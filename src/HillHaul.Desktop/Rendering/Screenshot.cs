using HillHaul.Platform.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Writes what the back buffer holds to a PNG file; call it after drawing and before the frame is
/// shown. The game's own encoder writes it: going through a texture left every later frame of the
/// window black under software GL.
/// </summary>
internal static class Screenshot
{
    public static void Save(GraphicsDevice device, string path)
    {
        Picture? picture = null;
        Save(device, path, ref picture);
    }

    /// <summary>
    /// The same, into <paramref name="picture"/> when it has the back buffer's size, or else into a
    /// new one left there: a run that takes shot after shot reuses one picture instead of leaving
    /// a window's worth of pixels behind each time.
    /// </summary>
    public static void Save(GraphicsDevice device, string path, ref Picture? picture)
    {
        var pp = device.PresentationParameters;
        if (picture == null || picture.Width != pp.BackBufferWidth || picture.Height != pp.BackBufferHeight)
        {
            picture = new Picture("screenshot", pp.BackBufferWidth, pp.BackBufferHeight);
        }

        device.GetBackBufferData(picture.Pixels);

        // Blending premultiplied pictures leaves partial alpha in the back buffer; the window shows it opaque.
        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] |= 0xFF000000u;
        }

        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory))
        {
            Directory.CreateDirectory(directory);
        }

        PngWriter.Write(picture, path);
    }
}
