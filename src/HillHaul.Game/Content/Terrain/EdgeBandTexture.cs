using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.World;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Terrain;

/// <summary>
/// Lays the edge picture along a piece's surface band. The band is built with its points' own
/// positions as texture coordinates, which would show the picture's rows level with the world on
/// a slope; this maps the band's upper edge onto the picture's surface row and its lower edge the
/// band's thickness further down, so the grass follows the hills.
/// </summary>
public sealed class EdgeBandTexture : Component
{
    /// <summary>Where the picture's surface row lies in its height, from the bottom.</summary>
    public const float SurfaceV = 1f - (GroundArt.EdgeSurfaceRow / (float)GroundArt.EdgeHeight);

    protected override void Awake()
    {
        var filter = GetComponent<MeshFilter>();
        if (filter == null)
        {
            return;
        }

        if (filter.Mesh == null)
        {
            GetComponent<ColliderLineToMesh>()?.RenderLine();
        }

        var mesh = filter.Mesh;
        if (mesh == null || mesh.VertexCount == 0)
        {
            return;
        }

        // The band lists its upper edge left to right, then the lower edge back, one point each.
        var vertices = mesh.Vertices;
        var half = vertices.Length / 2;
        var uv = new Vector2[vertices.Length];
        var lower = SurfaceV - (ColliderLineToMesh.Thickness / GroundArt.EdgeWorldHeight);
        for (var i = 0; i < vertices.Length; i++)
        {
            uv[i] = new Vector2(vertices[i].X / GroundArt.EdgeWorldWidth, i < half ? SurfaceV : lower);
        }

        mesh.Uv = uv;
    }
}
