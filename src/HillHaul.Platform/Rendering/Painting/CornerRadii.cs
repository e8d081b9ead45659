namespace HillHaul.Platform.Rendering.Painting;

/// <summary>The four corner radii of a rounded rectangle, clockwise from the top left (y down).</summary>
public readonly record struct CornerRadii(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>The same radius on every corner.</summary>
    public CornerRadii(float all)
        : this(all, all, all, all)
    {
    }
}
