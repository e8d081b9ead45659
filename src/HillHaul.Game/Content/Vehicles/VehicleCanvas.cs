using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>
/// A vehicle picture painted in the vehicle's own axes: world units, x forward, y up, with the
/// picture covering <see cref="Frame"/>. The sprite that shows it covers the same rectangle, so
/// the painting lines up with the colliders it was drawn from.
/// </summary>
internal sealed class VehicleCanvas
{
    public const int PixelsPerUnit = 96;

    public VehicleCanvas(string name, HullBox frame)
    {
        Frame = frame;
        Picture = new Picture(name, Math.Max(1, (int)MathF.Ceiling(frame.Size.X * PixelsPerUnit)), Math.Max(1, (int)MathF.Ceiling(frame.Size.Y * PixelsPerUnit)));
        Painter = new VectorPainter(Picture)
        {
            Transform = Matrix3x2.CreateTranslation(-frame.Left, -frame.Top) * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit),
        };
    }

    public HullBox Frame { get; }

    public Picture Picture { get; }

    public VectorPainter Painter { get; }

    public VectorPath Path { get; } = new();

    /// <summary>A line of a width in world units.</summary>
    public static StrokeStyle Line(float width, LineCap cap = LineCap.Round) => new(width, cap, LineJoin.Round);

    /// <summary>A box of the vehicle's axes with rounded corners (radius in world units).</summary>
    public void Box(HullBox box, float radius, Color color) =>
        Painter.Fill(Path.Clear().AddRoundedRectangle(box.Left, box.Bottom, box.Right - box.Left, box.Top - box.Bottom, radius), color);

    public void Box(HullBox box, float radius, Brush brush) =>
        Painter.Fill(Path.Clear().AddRoundedRectangle(box.Left, box.Bottom, box.Right - box.Left, box.Top - box.Bottom, radius), brush);

    /// <summary>A polygon through points of the vehicle's axes.</summary>
    public void Shape(Color color, params ReadOnlySpan<Vector2> points) => Painter.Fill(Path.Clear().AddPolygon(points), color);

    /// <summary>A vertical gradient over a box: lit at the top, shaded at the foot.</summary>
    public static LinearGradientBrush Shade(HullBox box, Color top, Color bottom) =>
        new(new Vector2(0f, box.Top), new Vector2(0f, box.Bottom), top, bottom);
}
