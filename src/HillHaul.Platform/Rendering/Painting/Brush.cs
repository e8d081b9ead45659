using System.Numerics;

namespace HillHaul.Platform.Rendering.Painting;

/// <summary>
/// What a fill or stroke is painted with. A brush's geometry (gradient ends, centres) is read in
/// the painter's coordinates at the moment of the fill, so it moves with the transform.
/// </summary>
public abstract class Brush
{
    private protected Brush()
    {
    }

    /// <summary>True when every pixel gets <see cref="SolidPixel"/>, so the painter can skip shading.</summary>
    internal abstract bool IsSolid { get; }

    /// <summary>True when every pixel the brush gives is fully opaque.</summary>
    internal abstract bool IsOpaque { get; }

    /// <summary>The premultiplied pixel of a solid brush.</summary>
    internal abstract uint SolidPixel { get; }

    /// <summary>Premultiplied colours of the pixels from (x, y) rightwards, one per element of <paramref name="into"/>.</summary>
    internal abstract void Shade(in Matrix3x2 pictureToUser, int x, int y, Span<uint> into);
}
