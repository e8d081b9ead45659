/*
 * Paints the same packed pixel everywhere, so the work is done once in the constructor and every
 * query afterwards answers from the stored value.
 */
using System.Numerics;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>One colour everywhere.</summary>
public sealed class SolidBrush : Brush
{
    private readonly uint pixel;

    /// <summary>A brush of a straight-alpha colour.</summary>
    public SolidBrush(Color color)
    {
        Color = color;
        pixel = Picture.Pack(color);
    }

    /// <summary>The colour painted.</summary>
    public Color Color { get; }

    internal override bool IsSolid => true;

    /// <summary>
    /// Only a top byte of 255 counts; at 254 the painter must blend instead of copying.
    /// </summary>
    internal override bool IsOpaque => (pixel >> 24) == 255;

    internal override uint SolidPixel => pixel;

    internal override void Shade(in Matrix3x2 pictureToUser, int x, int y, Span<uint> into) => into.Fill(pixel);
}
