using System.Numerics;

namespace HillHaul.Platform.Rendering;

/// <summary>
/// How a mesh is painted: a picture repeated over the mesh's texture coordinates, tinted by a colour.
/// Texture coordinates are scaled by <see cref="MainTextureScale"/> and then moved by
/// <see cref="MainTextureOffset"/> (the backdrop scrolls by moving the offset).
/// </summary>
public sealed class Material
{
    /// <summary>A white material showing the named picture (or none).</summary>
    public Material(string? picture = null) => Picture = picture;

    /// <summary>For messages and debugging only.</summary>
    public string Name { get; set; } = "Material";

    /// <summary>Name of the picture in the runtime's picture library; null paints the plain colour.</summary>
    public string? Picture { get; set; }

    /// <summary>Tint multiplied with the picture (straight alpha).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added to the scaled texture coordinates; 1 moves the picture by its whole width or height.</summary>
    public Vector2 MainTextureOffset { get; set; } = Vector2.Zero;

    /// <summary>Multiplies the mesh's texture coordinates; 0.5 shows the picture twice as large.</summary>
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>The texture coordinate a mesh coordinate samples.</summary>
    public Vector2 MapUv(Vector2 meshUv) => (meshUv * MainTextureScale) + MainTextureOffset;

    /// <summary>A separate material with the same values.</summary>
    public Material Clone() => new(Picture)
    {
        Name = Name,
        Color = Color,
        MainTextureOffset = MainTextureOffset,
        MainTextureScale = MainTextureScale,
    };

    /// <summary>Copies every value of another material into this one.</summary>
    public void CopyFrom(Material other)
    {
        Name = other.Name;
        Picture = other.Picture;
        Color = other.Color;
        MainTextureOffset = other.MainTextureOffset;
        MainTextureScale = other.MainTextureScale;
    }
}
