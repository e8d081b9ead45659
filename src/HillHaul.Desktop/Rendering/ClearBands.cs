namespace HillHaul.Desktop.Rendering;

/// <summary>
/// How much of a picture's height along its top and bottom edges is wholly transparent. A
/// backdrop's hills, say, leave the upper third of their picture empty: a layer drawn over the
/// whole view can skip those rows, which a software rasteriser would otherwise blend for nothing.
/// </summary>
internal static class ClearBands
{
    /// <summary>
    /// The clear shares of the height, top and bottom, each one row short of the first painted row:
    /// linear filtering reads half a row across, so the row next to the paint is kept.
    /// </summary>
    public static (float Top, float Bottom) Of(ReadOnlySpan<uint> pixels, int width)
    {
        var height = width > 0 ? pixels.Length / width : 0;
        if (height == 0)
        {
            return (0f, 0f);
        }

        var top = 0;
        while (top < height && RowIsClear(pixels, width, top))
        {
            top++;
        }

        if (top == height)
        {
            // Nothing painted at all: keep the picture as it is rather than drawing nothing.
            return (0f, 0f);
        }

        var bottom = 0;
        while (RowIsClear(pixels, width, height - 1 - bottom))
        {
            bottom++;
        }

        return (Math.Max(0, top - 1) / (float)height, Math.Max(0, bottom - 1) / (float)height);
    }

    // Premultiplied: only a pixel of all zeros adds nothing when blended.
    private static bool RowIsClear(ReadOnlySpan<uint> pixels, int width, int y) =>
        !pixels.Slice(y * width, width).ContainsAnyExcept(0u);
}
