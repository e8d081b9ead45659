/*
 * Checks that a mesh keeps its bounds, version and triangles in step with its vertices, and that a
 * mesh renderer takes its shape from the filter on the same object. The mesh tests use Mesh alone,
 * while the renderer test needs a host to create the object. Vertices are assigned before
 * triangles, because the indices are checked against the vertices present, and Clear lifts that
 * tie when a smaller mesh is to be built.
 */
using System.Numerics;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;

namespace HillHaul.Platform.Tests.Rendering;

public sealed class MeshTests
{
    private static readonly Vector3[] Square = [new(0, 0, 0), new(2, 0, 0), new(2, 1, 0), new(0, 1, 0)];

    [Fact]
    public void Bounds_follow_the_vertices()
    {
        var mesh = new Mesh { Vertices = [new(-1, 3, 0), new(4, -2, 0), new(0, 0, 1)] };
        // Each axis is taken separately over the vertices, so neither corner of the box needs to
        // be a vertex. The centre is the mean of the corners, for example (-1 + 4) / 2 = 1.5.
        Assert.Equal(new Bounds(new Vector3(-1, -2, 0), new Vector3(4, 3, 1)), mesh.Bounds);
        Assert.Equal(new Vector3(1.5f, 0.5f, 0.5f), mesh.Bounds.Center);

        var before = mesh.Version;
        mesh.Vertices = Square;
        Assert.True(mesh.Version > before);
        Assert.Equal(new Vector3(2, 1, 0), mesh.Bounds.Size);

        mesh.Clear();
        Assert.Equal(default, mesh.Bounds);
        Assert.Equal(0, mesh.VertexCount);
    }

    [Fact]
    public void Triangles_must_be_whole_and_refer_to_existing_vertices()
    {
        var mesh = new Mesh { Vertices = Square, Triangles = [0, 1, 2, 0, 2, 3] };
        Assert.Equal(2, mesh.TriangleCount);

        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, 1]);
        // Four vertices allow the indices 0 to 3, so 4 is the first one out of range.
        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, 1, 4]);
        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, -1, 2]);
        // The triangles in place refer to vertex 3, which a list of three would take away. The
        // refusal leaves the old four vertices as they were.
        Assert.Throws<ArgumentException>(() => mesh.Vertices = [Vector3.Zero, Vector3.One, Vector3.UnitX]);
        Assert.Equal(4, mesh.VertexCount);

        // Rebuilding with fewer points goes through Clear first.
        mesh.Clear();
        mesh.Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        mesh.Triangles = [0, 1, 2];
        Assert.Equal(1, mesh.TriangleCount);
    }

    [Fact]
    public void A_mesh_renderer_draws_the_mesh_of_its_filter_with_its_own_material()
    {
        using var host = new HeadlessHost();
        var go = host.Runtime.CreateObject("ground");
        var renderer = go.AddComponent<MeshRenderer>();
        Assert.Null(renderer.Mesh);

        var mesh = new Mesh { Vertices = Square, Triangles = [0, 1, 2, 0, 2, 3] };
        go.AddComponent<MeshFilter>().Mesh = mesh;
        Assert.Same(mesh, renderer.Mesh);

        var shared = new Material("grass") { MainTextureScale = new Vector2(0.5f, 0.5f) };
        renderer.Material = shared;
        // The renderer works on its own copy of the material, so the shared one keeps a zero
        // offset. Reading Material again must give that same copy, or this offset would be lost.
        renderer.Material.MainTextureOffset = new Vector2(0.25f, 0f);

        Assert.Equal("grass", renderer.Material.Picture);
        Assert.Equal(Vector2.Zero, shared.MainTextureOffset);
        // The coordinate is scaled and then shifted: 2 * 0.5 + 0.25 = 1.25 across and 2 * 0.5 + 0
        // = 1 down the other axis.
        Assert.Equal(new Vector2(1.25f, 1f), renderer.Material.MapUv(new Vector2(2f, 2f)));
    }
}
