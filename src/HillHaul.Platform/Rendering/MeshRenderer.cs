namespace HillHaul.Platform.Rendering;

/// <summary>
/// Draws the mesh of the <see cref="MeshFilter"/> on the same object with this renderer's own
/// material. Assigning <see cref="Material"/> copies the values in, so changing the renderer's
/// material (a texture offset, a colour) never changes a material shared by the scene.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private readonly Material material = new();
    private MeshFilter? filter;

    /// <summary>This renderer's own material; assigning copies the given material's values into it.</summary>
    public Material Material
    {
        get => material;
        set => material.CopyFrom(value);
    }

    /// <summary>The mesh to draw: that of the mesh filter on the same object, if there is one.</summary>
    public Mesh? Mesh
    {
        get
        {
            filter ??= GetComponent<MeshFilter>();
            return filter?.Mesh;
        }
    }
}
