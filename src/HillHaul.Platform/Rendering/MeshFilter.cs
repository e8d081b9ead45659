namespace HillHaul.Platform.Rendering;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Scenes.Component
{
    /// <summary>The mesh to draw; null draws nothing.</summary>
    public Mesh? Mesh { get; set; }
}
