/*
 * Checks how a terrain piece's polygon outline becomes two meshes: a fill on the piece's root and
 * a band along its surface on the child Line object. Piece assembles both objects around one
 * shared collider, and a test then either adds the root to a headless runtime or calls the render
 * methods itself. BandOutline is also tested alone on plain point lists. Expected values come from
 * GroundOutlines, whose lists run clockwise from the top-left corner, the order the fill must
 * restore when setPoints is on.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.World;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.World;

public class ColliderMeshTests
{
    [Fact]
    public void A_new_piece_gets_its_fill_and_band_on_their_layers()
    {
        // No render method is called here: adding the root to the runtime has to be enough to
        // build both meshes.
        using var host = new HeadlessHost();
        var piece = Piece(GroundOutlines.Hills, setPoints: false);
        host.Runtime.AddRoot(piece.Root);

        var fill = piece.Root.GetComponent<MeshFilter>()!.Mesh!;
        Assert.Equal(GameLayers.Terrain, piece.Root.GetComponent<MeshRenderer>()!.SortingLayerName);
        Assert.Equal(GameLayers.TerrainLine, piece.Line.GetComponent<MeshRenderer>()!.SortingLayerName);
        Assert.Equal(Flat(GroundOutlines.Hills), fill.Vertices);
        Assert.Equal(GroundOutlines.Hills, fill.Uv);
        Assert.Equal(new Triangulator(GroundOutlines.Hills).Triangulate(), fill.Triangles);

        // Hills has seven surface points before its floor corners, so the band's first seven
        // entries must repeat them unchanged. Its Uv holds plain outline coordinates, which lets
        // the area check read it as a polygon: 14 points need 12 triangles, or 36 indices.
        var band = piece.Line.GetComponent<MeshFilter>()!.Mesh!;
        var upper = band.Uv.AsSpan(0, 7).ToArray();
        Assert.Equal(GroundOutlines.Hills.AsSpan(0, 7).ToArray(), upper);
        GroundOutlines.AssertCoversClockwise(band.Uv, band.Triangles);
    }

    /// <summary>
    /// The root has no PolygonCollider2D, so waking the fill must leave the mesh null and must not
    /// throw.
    /// </summary>
    [Fact]
    public void A_piece_without_a_ground_outline_gets_no_fill()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Piece");
        root.AddComponent<MeshFilter>();
        root.AddComponent<MeshRenderer>();
        root.AddComponent<ColliderToMesh>();
        host.Runtime.AddRoot(root);

        Assert.Null(root.GetComponent<MeshFilter>()!.Mesh);
    }

    /// <summary>
    /// Each number is the index in Hills from which the list is started. From 8 it begins at (6,
    /// -20), so the corner (0, 2) sits at index 2 and the fill has to rotate the list back by two;
    /// 0 is the case already in order.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(3)]
    public void The_fill_starts_the_outline_at_its_top_left_corner(int listedFrom)
    {
        var piece = Piece(GroundOutlines.StartingAt(GroundOutlines.Hills, listedFrom), setPoints: true);

        piece.Fill.RenderFill();

        Assert.Equal(GroundOutlines.Hills, piece.Collider.Points);
        Assert.Equal(Flat(GroundOutlines.Hills), piece.Root.GetComponent<MeshFilter>()!.Mesh!.Vertices);
    }

    [Fact]
    public void The_corner_is_found_wherever_the_piece_lies_in_its_space()
    {
        // The shift puts the corner at (250, -300), so a search that assumed coordinates near the
        // origin would fail. StartingAt copies into a new array, so far stays a valid expectation
        // while the collider's points are turned.
        var far = new Vector2[GroundOutlines.Notch.Length];
        for (var i = 0; i < far.Length; i++)
        {
            far[i] = GroundOutlines.Notch[i] + new Vector2(250f, -300f);
        }

        var piece = Piece(GroundOutlines.StartingAt(far, 6), setPoints: true);
        piece.Fill.SwitchPoints();

        Assert.Equal(far, piece.Collider.Points);
    }

    [Fact]
    public void Without_set_points_the_outline_is_left_as_listed()
    {
        var listed = GroundOutlines.StartingAt(GroundOutlines.Hills, 8);
        var piece = Piece(listed, setPoints: false);

        piece.Fill.RenderFill();

        Assert.Equal(listed, piece.Collider.Points);
    }

    /// <summary>
    /// Only RenderLine is called, yet the fill must end up built and the outline turned. A band cut
    /// from the list as given would start at the floor point (6, -20) instead of the surface.
    /// </summary>
    [Fact]
    public void The_band_waits_for_the_fill_to_turn_the_outline_whichever_wakes_first()
    {
        var piece = Piece(GroundOutlines.StartingAt(GroundOutlines.Hills, 8), setPoints: true);

        piece.Line.GetComponent<ColliderLineToMesh>()!.RenderLine();

        Assert.True(piece.Fill.IsBuilt);
        Assert.Equal(GroundOutlines.Hills, piece.Collider.Points);
        var band = piece.Line.GetComponent<MeshFilter>()!.Mesh!;
        Assert.Equal(14, band.VertexCount);
        Assert.Equal(GroundOutlines.Hills[0], band.Uv[0]);
        Assert.Equal(GroundOutlines.Hills[6], band.Uv[6]);
    }

    /// <summary>
    /// The band lists its upper edge left to right, then its lower edge right to left, so with four
    /// surface points index 5 lies under point 2 and index 6 under point 1. In both cases the top
    /// of the step, (5, 2), drops 0.4 to 1.6 and shifts 0.1 sideways, because two lower points at
    /// the same x would break the strict leftward run.
    /// </summary>
    [Theory]
    [InlineData(nameof(GroundOutlines.StepUp), 5, 5.1f, 1.6f)]
    [InlineData(nameof(GroundOutlines.StepDown), 6, 4.9f, 1.6f)]
    public void Under_a_vertical_step_the_lower_edge_steps_aside_and_still_triangulates(string name, int moved, float x, float y)
    {
        var ground = GroundOutlines.Named(name);

        var band = ColliderLineToMesh.BandOutline(ground);

        Assert.Equal(8, band.Length);
        Assert.Equal(ground.AsSpan(0, 4).ToArray(), band.AsSpan(0, 4).ToArray());
        Assert.Equal(x, band[moved].X, 4);
        Assert.Equal(y, band[moved].Y, 4);
        for (var a = 4; a < 7; a++)
        {
            Assert.True(band[a].X > band[a + 1].X, $"lower edge runs right at {a}");
        }

        GroundOutlines.AssertCoversClockwise(band, new Triangulator(band).Triangulate());
    }

    /// <summary>
    /// With the outline's bottom at -20, a point at exactly -18 counts as floor and one just above
    /// it as surface. That gives bands of 4 and 6 points, two for each surface point.
    /// </summary>
    [Theory]
    [InlineData(-18f, 2)]
    [InlineData(-17.99f, 3)]
    public void A_point_on_the_floor_line_is_not_surface(float height, int surfacePoints)
    {
        Vector2[] ground = [new(0f, 0f), new(4f, 1f), new(8f, height), new(8f, -20f), new(0f, -20f)];

        var band = ColliderLineToMesh.BandOutline(ground);

        Assert.Equal(2 * surfacePoints, band.Length);
        // The last entry closes the lower edge under the first surface point: 0 lowered by 0.4.
        Assert.Equal(new Vector2(0f, -0.4f), band[^1]);
        Assert.Equal(new Vector2(4f, 1f), band[1]);
    }

    private static Vector3[] Flat(Vector2[] points)
    {
        var flat = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            flat[i] = new Vector3(points[i], 0f);
        }

        return flat;
    }

    /// <summary>
    /// Returns the piece without adding it to a runtime, so the caller decides what triggers the
    /// build. The line's parentPolyCol is the root's own collider, so a turn made by the fill
    /// reaches the band too.
    /// </summary>
    private static TestPiece Piece(Vector2[] outline, bool setPoints)
    {
        var root = new GameObject("Piece");
        var collider = root.AddComponent<PolygonCollider2D>();
        collider.Points = outline;
        root.AddComponent<MeshFilter>();
        root.AddComponent<MeshRenderer>();
        var fill = root.AddComponent<ColliderToMesh>();
        fill.setPoints = setPoints;

        var line = new GameObject("Line", root.Transform);
        line.AddComponent<MeshFilter>();
        line.AddComponent<MeshRenderer>();
        line.AddComponent<ColliderLineToMesh>().parentPolyCol = collider;
        return new TestPiece(root, line, collider, fill);
    }

    private sealed record TestPiece(GameObject Root, GameObject Line, PolygonCollider2D Collider, ColliderToMesh Fill);
}
