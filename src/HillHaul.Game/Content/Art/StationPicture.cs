using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// A picture of a station building painted in world units: the painter is scaled so one unit is
/// <see cref="PixelsPerUnit"/> pixels, with the origin at the picture's top left and y down.
/// </summary>
internal sealed class StationPicture
{
    public const int PixelsPerUnit = 64;

    public StationPicture(string name, float widthUnits, float heightUnits)
    {
        Width = widthUnits;
        Height = heightUnits;
        Picture = new Picture(name, (int)MathF.Ceiling(widthUnits * PixelsPerUnit), (int)MathF.Ceiling(heightUnits * PixelsPerUnit));
        Painter = new VectorPainter(Picture);
        Painter.Scale(PixelsPerUnit);
    }

    public Picture Picture { get; }

    public VectorPainter Painter { get; }

    public VectorPath Path { get; } = new();

    /// <summary>Size in world units.</summary>
    public float Width { get; }

    public float Height { get; }

    /// <summary>A stroke of a width in world units.</summary>
    public static StrokeStyle Line(float width, LineCap cap = LineCap.Round) => new(width, cap, LineJoin.Round);
}
