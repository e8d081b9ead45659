using System.Numerics;

namespace HillHaul.Platform.Rendering;

/// <summary>
/// How a mesh is painted: a picture repeated over the mesh's texture coordinates, tinted by a colour.
/// Texture coordinates are scaled by <see cref="MainTextureScale"/> and then moved by
/// <see cref="MainTextureOffset"/> (the backdrop scrolls by moving the offset).
/// </summary>
public sealed class Material
{
    public Material(string? picture = null) => Picture = picture;

    public string Name { get; set; } = "Material";

    /// <summary>Name of the picture in the runtime's picture library; null paints the plain colour.</summary>
    public string? Picture { get; set; }

    /// <summary>Tint multiplied with the picture (straight alpha).</summary>
    public Color Color { get; set; } = Color.White;

    public Vector2 MainTextureOffset { get; set; } = Vector2.Zero;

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
