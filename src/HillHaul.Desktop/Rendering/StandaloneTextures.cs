using HillHaul.Platform.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Textures of their own for pictures that repeat across a surface (tiled ground and backdrop
/// pictures, sampled with wrapping) or that are too big for the atlas. Made on first use, kept
/// while their picture is in the library.
/// </summary>
internal sealed class StandaloneTextures(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Picture, Texture2D> textures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Picture> stale = [];

    public int Count => textures.Count;

    public TextureRegion Get(Picture picture)
    {
        if (!textures.TryGetValue(picture, out var texture))
        {
            texture = new Texture2D(device, picture.Width, picture.Height, false, SurfaceFormat.Color);
            texture.SetData(picture.Pixels);
            textures[picture] = texture;
        }

        return new TextureRegion(texture, 0f, 0f, 1f, 1f);
    }

    /// <summary>Drops the textures of pictures that left the library (or were replaced under their name).</summary>
    public void KeepOnly(IReadOnlyList<Picture> pictures)
    {
        stale.Clear();
        foreach (var picture in textures.Keys)
        {
            if (!Contains(pictures, picture))
            {
                stale.Add(picture);
            }
        }

        foreach (var picture in stale)
        {
            textures[picture].Dispose();
            textures.Remove(picture);
        }
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            texture.Dispose();
        }

        textures.Clear();
    }

    private static bool Contains(IReadOnlyList<Picture> pictures, Picture wanted)
    {
        foreach (var p in pictures)
        {
            if (ReferenceEquals(p, wanted))
            {
                return true;
            }
        }

        return false;
    }
}
