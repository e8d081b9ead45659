using System.Numerics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.World;

/// <summary>
/// A mesh that fills a closed outline: one vertex per outline point, in order, with the point's
/// own local position as its texture coordinate, so the ground textures repeat once per world unit
/// and line up across neighbouring pieces.
/// </summary>
internal static class OutlineMesh
{
    public static Mesh Build(string name, Vector2[] outline)
    {
        var vertices = new Vector3[outline.Length];
        var uv = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            vertices[i] = new Vector3(outline[i], 0f);
            uv[i] = outline[i];
        }

        var mesh = new Mesh { Name = name };
        mesh.Vertices = vertices;
        mesh.Uv = uv;
        mesh.Triangles = new Triangulator(outline).Triangulate();
        return mesh;
    }
}
