using HillHaul.Platform.Rendering;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// How much of a picture's height along its top and bottom edges is wholly transparent. A
/// backdrop's hills, say, leave the upper third of their picture empty: a layer drawn over the
/// whole view can skip those rows, which a software rasteriser would otherwise blend for nothing.
/// </summary>
internal static class ClearRows
{
    /// <summary>
    /// The clear shares of the height, top and bottom, each one row short of the first painted row:
    /// linear filtering reads half a row across, so the row next to the paint is kept.
    /// </summary>
    public static (float Top, float Bottom) Of(Picture picture)
    {
        if (!picture.HasPixels || picture.Height == 0)
        {
            return (0f, 0f);
        }

        var top = 0;
        while (top < picture.Height && RowIsClear(picture, top))
        {
            top++;
        }

        if (top == picture.Height)
        {
            // Nothing painted at all: keep the picture as it is rather than drawing nothing.
            return (0f, 0f);
        }

        var bottom = 0;
        while (RowIsClear(picture, picture.Height - 1 - bottom))
        {
            bottom++;
        }

        return (Math.Max(0, top - 1) / (float)picture.Height, Math.Max(0, bottom - 1) / (float)picture.Height);
    }

    private static bool RowIsClear(Picture picture, int y)
    {
        var row = picture.Pixels.AsSpan(y * picture.Width, picture.Width);
        foreach (var pixel in row)
        {
            // Premultiplied: only a pixel of all zeros adds nothing when blended.
            if (pixel != 0)
            {
                return false;
            }
        }

        return true;
    }
}
