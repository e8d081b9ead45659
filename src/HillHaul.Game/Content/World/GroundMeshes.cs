using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.World;

/// <summary>Meshes for flat ground and the cliff, with texture coordinates in world units so tiles line up everywhere.</summary>
internal static class GroundMeshes
{
    /// <summary>The ground body between two x at and below a surface height, tiled by the fill picture.</summary>
    public static Mesh Fill(float fromX, float toX, float surfaceY, float bottomY)
    {
        Vector2[] corners = [new(fromX, bottomY), new(toX, bottomY), new(toX, surfaceY), new(fromX, surfaceY)];
        return Quad("GroundFill", corners, GroundArt.FillWorldSize, GroundArt.FillWorldSize);
    }

    /// <summary>The edge band along a flat surface: the picture's surface row lies on the surface line.</summary>
    public static Mesh Edge(float fromX, float toX, float surfaceY)
    {
        var top = surfaceY + GroundArt.EdgeRise;
        var bottom = top - GroundArt.EdgeWorldHeight;
        var mesh = new Mesh { Name = "GroundEdge" };
        mesh.Vertices = [new(fromX, bottom, 0f), new(toX, bottom, 0f), new(toX, top, 0f), new(fromX, top, 0f)];
        var u0 = fromX / GroundArt.EdgeWorldWidth;
        var u1 = toX / GroundArt.EdgeWorldWidth;
        mesh.Uv = [new(u0, 0f), new(u1, 0f), new(u1, 1f), new(u0, 1f)];
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        return mesh;
    }

    /// <summary>The shade over the ground body: clear just under the surface, darkest a few units down and below.</summary>
    public static Mesh Shade(float fromX, float toX, float surfaceY, float bottomY)
    {
        var top = surfaceY - 0.6f;
        var deep = top - GroundArt.ShadeDepth;
        var mesh = new Mesh { Name = "GroundShade" };
        mesh.Vertices =
        [
            new(fromX, deep, 0f), new(toX, deep, 0f), new(toX, top, 0f), new(fromX, top, 0f),
            new(fromX, bottomY, 0f), new(toX, bottomY, 0f),
        ];
        mesh.Uv = [new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 0f), new(0.5f, 0f)];
        mesh.Triangles = [0, 1, 2, 0, 2, 3, 4, 5, 1, 4, 1, 0];
        return mesh;
    }

    /// <summary>The rock between a cliff's face and a far-left edge, one strip per step of the face.</summary>
    public static Mesh Cliff(IReadOnlyList<Vector2> face, float leftX, float tile)
    {
        var vertices = new Vector3[face.Count * 2];
        var uv = new Vector2[vertices.Length];
        for (var i = 0; i < face.Count; i++)
        {
            var f = face[i];
            vertices[2 * i] = new Vector3(leftX, f.Y, 0f);
            vertices[(2 * i) + 1] = new Vector3(f, 0f);
            uv[2 * i] = new Vector2(leftX, f.Y) / tile;
            uv[(2 * i) + 1] = f / tile;
        }

        var triangles = StripTriangles(face.Count);

        var mesh = new Mesh { Name = "Cliff" };
        mesh.Vertices = vertices;
        mesh.Uv = uv;
        mesh.Triangles = triangles;
        return mesh;
    }

    /// <summary>A band of a width along the inside of a line of points, for a lit rim on a cliff's face.</summary>
    public static Mesh Rim(IReadOnlyList<Vector2> line, float width)
    {
        var vertices = new Vector3[line.Count * 2];
        for (var i = 0; i < line.Count; i++)
        {
            vertices[2 * i] = new Vector3(line[i] - new Vector2(width, 0f), 0f);
            vertices[(2 * i) + 1] = new Vector3(line[i], 0f);
        }

        var triangles = StripTriangles(line.Count);

        var mesh = new Mesh { Name = "Rim" };
        mesh.Vertices = vertices;
        mesh.Triangles = triangles;
        return mesh;
    }

    /// <summary>A unit quad for a backdrop layer; its owner stretches it over the view.</summary>
    public static Mesh BackdropQuad()
    {
        var mesh = new Mesh { Name = "BackdropQuad" };
        mesh.Vertices = [new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(-0.5f, 0.5f, 0f)];
        mesh.Uv = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        return mesh;
    }

    private static Mesh Quad(string name, Vector2[] corners, float tileX, float tileY)
    {
        var mesh = new Mesh { Name = name };
        var vertices = new Vector3[4];
        var uv = new Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            vertices[i] = new Vector3(corners[i], 0f);
            uv[i] = new Vector2(corners[i].X / tileX, corners[i].Y / tileY);
        }

        mesh.Vertices = vertices;
        mesh.Uv = uv;
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        return mesh;
    }

    /// <summary>Two triangles between each pair of consecutive vertex pairs of a band laid out as (inner, outer) pairs.</summary>
    private static int[] StripTriangles(int pairs)
    {
        var triangles = new int[Math.Max(0, pairs - 1) * 6];
        for (var i = 0; i + 1 < pairs; i++)
        {
            var a = 2 * i;
            var t = i * 6;
            triangles[t] = a;
            triangles[t + 1] = a + 1;
            triangles[t + 2] = a + 3;
            triangles[t + 3] = a;
            triangles[t + 4] = a + 3;
            triangles[t + 5] = a + 2;
        }

        return triangles;
    }
}
