namespace HillHaul.Platform.Rendering;

/// <summary>What the host draws: the pictures, and the cameras, sprites and meshes registered while live.</summary>
public sealed class RenderWorld
{
    public PictureLibrary Pictures { get; } = new();
}
