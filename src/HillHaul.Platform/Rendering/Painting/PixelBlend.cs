using System.Runtime.CompilerServices;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>Arithmetic on packed premultiplied 0xAABBGGRR pixels, two channels per multiply.</summary>
internal static class PixelBlend
{
    /// <summary>Every channel times <paramref name="factor"/>/256 (0..256), rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Scale(uint pixel, uint factor)
    {
        var redBlue = ((((pixel & 0x00FF00FFu) * factor) + 0x00800080u) >> 8) & 0x00FF00FFu;
        var greenAlpha = ((((pixel >> 8) & 0x00FF00FFu) * factor) + 0x00800080u) & 0xFF00FF00u;
        return redBlue | greenAlpha;
    }

    /// <summary>Source over destination; both premultiplied, so no channel can pass 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Over(uint source, uint destination)
    {
        var a = source >> 24;
        if (a == 255)
        {
            return source;
        }

        return source + Scale(destination, 256 - (a + (a >> 7)));
    }

    /// <summary>A 0..255 weight as a 0..256 factor, so 255 leaves a pixel unchanged.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Factor(uint weight) => weight + (weight >> 7);
}
