using System.Numerics;

namespace HillHaul.Platform.Rendering;

/// <summary>
/// Draws one picture as a rectangle of <see cref="Size"/> world units around the object's
/// position, placed by <see cref="Pivot"/> and turned and scaled with the object.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Name of the picture in the runtime's picture library; null draws nothing.</summary>
    public string? Sprite { get; set; }

    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture at the object's position: (0, 0) lower left, (1, 1) upper right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Tint multiplied with the picture (straight alpha).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture left to right within its rectangle.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom within its rectangle.</summary>
    public bool FlipY { get; set; }

    /// <summary>Lower-left and upper-right corners in the object's local space.</summary>
    public (Vector2 Min, Vector2 Max) LocalRect
    {
        get
        {
            var min = -Pivot * Size;
            return (min, min + Size);
        }
    }

    /// <summary>
    /// The four corners in world space: lower left, lower right, upper right, upper left (of the
    /// unflipped picture, before the object's turn).
    /// </summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, 4);
        var m = LocalToWorldMatrix;
        var (min, max) = LocalRect;
        corners[0] = Vector2.Transform(min, m);
        corners[1] = Vector2.Transform(new Vector2(max.X, min.Y), m);
        corners[2] = Vector2.Transform(max, m);
        corners[3] = Vector2.Transform(new Vector2(min.X, max.Y), m);
    }
}
