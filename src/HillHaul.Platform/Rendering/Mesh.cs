using System.Numerics;

namespace HillHaul.Platform.Rendering;

/// <summary>
/// Triangles built at run time: vertex positions in the object's local space, one texture
/// coordinate per vertex, and three vertex indices per triangle. Set the vertices before the
/// triangles that refer to them.
/// </summary>
public sealed class Mesh
{
    private Vector3[] vertices = [];
    private Vector2[] uv = [];
    private int[] triangles = [];
    private Bounds bounds;
    private bool boundsStale;

    /// <summary>For messages and debugging only.</summary>
    public string Name { get; set; } = "Mesh";

    /// <summary>Bumped on every change, so the host knows when to rebuild what it keeps of the mesh.</summary>
    public int Version { get; private set; }

    /// <summary>Vertex positions; replacing them checks that the triangles still refer to existing vertices.</summary>
    public Vector3[] Vertices
    {
        get => vertices;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            var highest = HighestIndex(triangles);
            if (highest >= value.Length)
            {
                throw new ArgumentException(
                    $"Mesh '{Name}' has triangles that use vertex {highest}; {value.Length} vertices are too few. Clear the mesh or set the triangles first.",
                    nameof(value));
            }

            vertices = value;
            boundsStale = true;
            Version++;
        }
    }

    /// <summary>Texture coordinates, one per vertex; a vertex without one samples (0, 0).</summary>
    public Vector2[] Uv
    {
        get => uv;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            uv = value;
            Version++;
        }
    }

    /// <summary>Vertex indices, three per triangle, each below the vertex count.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length % 3 != 0)
            {
                throw new ArgumentException($"Mesh '{Name}': {value.Length} indices do not make whole triangles.", nameof(value));
            }

            foreach (var index in value)
            {
                if (index < 0 || index >= vertices.Length)
                {
                    throw new ArgumentException($"Mesh '{Name}': index {index} is outside the {vertices.Length} vertices.", nameof(value));
                }
            }

            triangles = value;
            Version++;
        }
    }

    /// <summary>Number of vertices.</summary>
    public int VertexCount => vertices.Length;

    /// <summary>Number of whole triangles.</summary>
    public int TriangleCount => triangles.Length / 3;

    /// <summary>The box around the vertices in local space, kept up to date with them.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsStale)
            {
                RecalculateBounds();
            }

            return bounds;
        }
    }

    /// <summary>Empties the mesh.</summary>
    public void Clear()
    {
        triangles = [];
        vertices = [];
        uv = [];
        bounds = default;
        boundsStale = false;
        Version++;
    }

    /// <summary>Works the bounds out again now (they are also refreshed on demand after the vertices change).</summary>
    public void RecalculateBounds()
    {
        bounds = Bounds.Enclosing(vertices);
        boundsStale = false;
    }

    private static int HighestIndex(int[] indices)
    {
        var highest = -1;
        foreach (var i in indices)
        {
            highest = Math.Max(highest, i);
        }

        return highest;
    }
}
