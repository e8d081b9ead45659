using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Core;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Terrain;

/// <summary>
/// Pieces 28, 29 and 30: short level stretches where a road works has left its material across the
/// road ahead, the helicopter's work. Piece 28 has left a site container (child 1), piece 29 a
/// heap of five steel girders (children 1 to 5), piece 30 three concrete slabs (children 1 to 3).
/// They lie in the first thirty units of the next piece and close the road to ground vehicles:
/// the helicopter lifts them aside (tag "Construction", light enough for its hover force), and a
/// ground vehicle may drive on one that it has put down flat.
/// <para>
/// Each lies to the left of its own origin, the point the builder's draw places somewhere in
/// [45, 68] of the piece: its right end <see cref="Setback"/> short of it, so that wherever the
/// draw puts it the whole of it lies within [30, 60], the stretch that the layouts' helicopter
/// ranges take in around road works. The helicopter can thus hook every one of them by its
/// middle, where it hangs level, rather than by an end, where it would swing the helicopter
/// round. The girders and slabs start one above another and settle into a heap when the run begins.
/// </para>
/// </summary>
public static class ConstructionPieces
{
    public const float Length = 7f;

    /// <summary>How far left of its origin a construction's right end lies.</summary>
    public const float Setback = 8f;

    public const float ContainerHeight = 2f;
    public const float ContainerMass = 3f;

    public const float GirderHeight = 0.7f;
    public const float GirderMass = 1.5f;

    public const float SlabHeight = 0.9f;
    public const float SlabMass = 2.5f;

    /// <summary>How many movable children each construction piece holds.</summary>
    public static int MovableCount(int piece) => piece switch
    {
        28 => 1,
        29 => 5,
        30 => 3,
        _ => 0,
    };

    /// <summary>Builds piece 28, 29 or 30, detached.</summary>
    public static GameObject Build(int piece)
    {
        var width = TerrainPieces.Width(piece);
        var surface = new SurfaceProfile().Level(width).Finish(width);
        var root = TerrainPieceBuilder.Ground(TerrainTemplates.PieceName(piece), surface);
        RoadSigns.AddRouteStart(TerrainPieceBuilder.FirstChild(root));

        // The builder draws each one's x again when the piece is placed; the template's x is one
        // the draw could give, so a template built on its own still shows the road closed.
        switch (piece)
        {
            case 28:
                Movable(root, "Container", TerrainArt.Container, new Vector2(Length, ContainerHeight), ContainerMass, new Vector2(50f, RouteDesign.RoadHeight + (ContainerHeight / 2f)));
                break;
            case 29:
                for (var i = 0; i < 5; i++)
                {
                    var y = RouteDesign.RoadHeight + (GirderHeight / 2f) + (i * (GirderHeight + 0.12f));
                    Movable(root, "Girder" + (i + 1), TerrainArt.Girder, new Vector2(Length, GirderHeight), GirderMass, new Vector2(48f + (i * 3.3f), y));
                }

                break;
            case 30:
                for (var i = 0; i < 3; i++)
                {
                    var y = RouteDesign.RoadHeight + (SlabHeight / 2f) + (i * (SlabHeight + 0.15f));
                    Movable(root, "Slab" + (i + 1), TerrainArt.Slab, new Vector2(Length, SlabHeight), SlabMass, new Vector2(50f + (i * 4f), y));
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(piece), piece, "not a construction piece");
        }

        // After the movable children, which the layouts count from child 1.
        TerrainPieceBuilder.Sprite(root, "WorksSign", TerrainArt.WorksSign, TerrainArt.WorksSignSize, new Vector2(width - 4f, RouteDesign.RoadHeight - 0.15f), -1);
        TerrainPieceBuilder.Finish(root, surface, width);
        return root;
    }

    private static void Movable(GameObject root, string name, string picture, Vector2 size, float mass, Vector2 at)
    {
        var go = new GameObject(name, root.Transform) { Tag = GameTags.Construction };
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = new Vector2(-Setback - (size.X / 2f), 0f);
        box.Friction = 0.9f;
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        body.AngularDrag = 0.5f;
        var sprite = go.AddComponent<Platform.Rendering.SpriteRenderer>();
        sprite.Sprite = picture;
        sprite.Size = size;
        sprite.Pivot = new Vector2((Setback + size.X) / size.X, 0.5f);
        sprite.SortingLayerName = GameLayers.Load;
    }
}
