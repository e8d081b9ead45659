using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Core;
using HillHaul.Game.World;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Terrain;

/// <summary>
/// Puts a terrain piece together from its surface: the ground body with its loop collider and fill,
/// the edge band, the depth shade and the landscape-change areas. What a piece holds besides
/// (its first child, a machine station, movable constructions, a destination) its catalogue adds in
/// between, so the child order the layouts count on stays the catalogue's own.
/// </summary>
public static class TerrainPieceBuilder
{
    /// <summary>How far down the ground body reaches in piece space, below anything a camera shows.</summary>
    public const float BottomY = -20f;

    public const string LineName = "GroundLine";
    public const string ShadeName = "GroundShade";
    public const string LandscapeTriggerName = "LandscapeChange";
    public const string FirstChildName = "RoadEnds";

    /// <summary>How tall the landscape-change areas stand, so a helicopter flying over still meets them.</summary>
    private const float TriggerHeight = 30f;

    /// <summary>
    /// The piece's root: the ground outline (surface left to right, then down the right side and
    /// back along the bottom, clockwise from the top-left corner) with its fill.
    /// </summary>
    public static GameObject Ground(string name, IReadOnlyList<Vector2> surface)
    {
        var root = new GameObject(name) { Tag = GameTags.Terrain };
        var outline = new Vector2[surface.Count + 2];
        for (var i = 0; i < surface.Count; i++)
        {
            outline[i] = surface[i];
        }

        outline[^2] = new Vector2(surface[^1].X, BottomY);
        outline[^1] = new Vector2(surface[0].X, BottomY);
        root.AddComponent<PolygonCollider2D>().Points = outline;
        root.AddComponent<MeshFilter>();
        root.AddComponent<MeshRenderer>().Material = new Material(GroundArt.Fill(0)) { Name = "GroundFill" };
        root.AddComponent<ColliderToMesh>();
        return root;
    }

    /// <summary>Child 0: the part shown only while the piece begins or ends a route.</summary>
    public static GameObject FirstChild(GameObject root)
    {
        var child = new GameObject(FirstChildName, root.Transform);
        return child;
    }

    /// <summary>The edge band, the shade and the landscape areas, after the children the layouts count.</summary>
    public static void Finish(GameObject root, IReadOnlyList<Vector2> surface, float width)
    {
        var line = new GameObject(LineName, root.Transform);
        line.AddComponent<MeshFilter>();
        line.AddComponent<MeshRenderer>().Material = new Material(GroundArt.Edge(0)) { Name = "GroundEdge" };
        line.AddComponent<ColliderLineToMesh>().parentPolyCol = root.GetComponent<PolygonCollider2D>();
        line.AddComponent<EdgeBandTexture>();

        var shade = new GameObject(ShadeName, root.Transform);
        shade.AddComponent<MeshFilter>().Mesh = ShadeMesh(surface);
        var shadeRenderer = shade.AddComponent<MeshRenderer>();
        shadeRenderer.Material = new Material(GroundArt.Shade) { Name = GroundArt.Shade };
        shadeRenderer.SortingLayerName = GameLayers.Terrain;
        shadeRenderer.SortingOrder = 2;

        // One area where the piece begins, and one halfway along a long piece, so a vehicle that
        // starts part way along still changes the backdrop to the ground it stands on.
        LandscapeTrigger(root, 1.5f);
        if (width >= 150f)
        {
            LandscapeTrigger(root, width / 2f);
        }
    }

    /// <summary>A picture standing with its bottom centre at a point of the piece.</summary>
    public static SpriteRenderer Sprite(GameObject parent, string name, string picture, Vector2 size, Vector2 at, int order = 0)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = picture;
        sprite.Size = size;
        sprite.Pivot = new Vector2(0.5f, 0f);
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>The surface height of a surface at x, by straight lines between its points.</summary>
    public static float HeightAt(IReadOnlyList<Vector2> surface, float x)
    {
        for (var i = 1; i < surface.Count; i++)
        {
            if (x <= surface[i].X)
            {
                var a = surface[i - 1];
                var b = surface[i];
                var t = b.X - a.X < 1e-5f ? 1f : (x - a.X) / (b.X - a.X);
                return a.Y + ((b.Y - a.Y) * Math.Clamp(t, 0f, 1f));
            }
        }

        return surface[^1].Y;
    }

    private static void LandscapeTrigger(GameObject root, float x)
    {
        var area = new GameObject(LandscapeTriggerName, root.Transform);
        area.Transform.LocalPosition = new Vector3(x, RouteDesign.RoadHeight + (TriggerHeight / 2f) - 6f, 0f);
        var box = area.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1f, TriggerHeight);
        area.AddComponent<ChangeParallaxTrigger>();
    }

    /// <summary>The shade under the surface: clear just below it, deepening over a few units, dark to the bottom.</summary>
    private static Mesh ShadeMesh(IReadOnlyList<Vector2> surface)
    {
        var n = surface.Count;
        var vertices = new Vector3[n * 3];
        var uv = new Vector2[n * 3];
        for (var i = 0; i < n; i++)
        {
            var p = surface[i];
            var top = p.Y - 0.6f;
            vertices[i * 3] = new Vector3(p.X, top, 0f);
            vertices[(i * 3) + 1] = new Vector3(p.X, top - GroundArt.ShadeDepth, 0f);
            vertices[(i * 3) + 2] = new Vector3(p.X, BottomY, 0f);
            uv[i * 3] = new Vector2(0.5f, 1f);
            uv[(i * 3) + 1] = new Vector2(0.5f, 0f);
            uv[(i * 3) + 2] = new Vector2(0.5f, 0f);
        }

        var triangles = new int[(n - 1) * 12];
        for (var i = 0; i + 1 < n; i++)
        {
            var a = i * 3;
            var b = (i + 1) * 3;
            var t = i * 12;
            int[] quad = [a, b, b + 1, a, b + 1, a + 1, a + 1, b + 1, b + 2, a + 1, b + 2, a + 2];
            quad.CopyTo(triangles, t);
        }

        var mesh = new Mesh { Name = ShadeName };
        mesh.Vertices = vertices;
        mesh.Uv = uv;
        mesh.Triangles = triangles;
        return mesh;
    }
}
