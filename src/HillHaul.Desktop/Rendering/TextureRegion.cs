using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Where a picture lies in a texture, in texture coordinates: (U0, V0) is the picture's top-left
/// corner, (U1, V1) its bottom-right. A region that <see cref="Repeats"/> holds a repeating picture
/// packed among others, which the sampler cannot wrap: meshes are cut at its repeats instead.
/// <see cref="ClearTop"/> and <see cref="ClearBottom"/> are the shares of a repeating picture's
/// height along its top and bottom edges where nothing is painted (and none of it is filtered in
/// from the painted rows): what falls there leaves the screen as it was, so it need not be drawn.
/// </summary>
internal readonly record struct TextureRegion(Texture2D Texture, float U0, float V0, float U1, float V1, bool Repeats = false, float ClearTop = 0f, float ClearBottom = 0f)
{
    /// <summary>Whether the region is a whole texture of its own (and so may repeat with wrapping).</summary>
    public bool IsWholeTexture => U0 == 0f && V0 == 0f && U1 == 1f && V1 == 1f;

    /// <summary>
    /// The texture coordinate of a point of the picture given from its lower left (u right, v up),
    /// as the world and the canvas give them.
    /// </summary>
    public Microsoft.Xna.Framework.Vector2 FromLowerLeft(float u, float v) =>
        new(U0 + ((U1 - U0) * u), V1 + ((V0 - V1) * v));
}
