using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Terrain;

/// <summary>
/// Pieces 3 and 7: a level yard where the road is closed by a concrete wall and a crane (piece 3)
/// or a grab machine (piece 7) stands over it to pass the loads from the bed of the vehicle that
/// came up to the wall onto the bed of a vehicle waiting on the far side. Where a mission takes the
/// machine away, the helicopter carries the loads over the wall instead: its flight range then
/// begins at the yard's local x 30, and the wall stands at 39 so a bed drawn up to it is in reach.
/// Child 1 is the mount with the pedestal, the wall and the machine, so a layout that moves the
/// station along the road moves all of it and the road stays closed under the machine.
/// </summary>
public static class MachinePieces
{
    /// <summary>Where the crane's mount stands in the yard: over the wall's near side, 2.57 above the road.</summary>
    public static readonly Vector2 CraneMount = new(31f, 0.57f);

    /// <summary>Where the plier's mount stands: its beams 4.09 above the road.</summary>
    public static readonly Vector2 PlierMount = new(30f, 2.09f);

    /// <summary>The wall's centre in the yard; its near face is half a unit before.</summary>
    public const float WallX = 39f;

    public const float WallWidth = 1f;

    public const float WallHeight = 3f;

    public const string WallName = "RoadBlock";

    /// <summary>Builds piece 3 (crane) or 7 (plier), detached.</summary>
    public static GameObject Build(int piece)
    {
        var width = TerrainPieces.Width(piece);
        var surface = new SurfaceProfile().Level(width).Finish(width);
        var root = TerrainPieceBuilder.Ground(TerrainTemplates.PieceName(piece), surface);
        RoadSigns.AddRouteStart(TerrainPieceBuilder.FirstChild(root));

        var crane = piece == TerrainPieces.CranePiece;
        var at = crane ? CraneMount : PlierMount;
        var mount = new GameObject(crane ? RouteMachines.CraneMountName : RouteMachines.PlierMountName, root.Transform);
        mount.Transform.LocalPosition = new Vector3(at, 0f);
        var footing = RouteDesign.RoadHeight - at.Y;
        if (crane)
        {
            TerrainPieceBuilder.Sprite(mount, "Pedestal", TerrainArt.CranePedestal, TerrainArt.CranePedestalSize, new Vector2(0f, footing - 0.15f), -1);
        }
        else
        {
            TerrainPieceBuilder.Sprite(mount, "Gantry", TerrainArt.PlierGantry, TerrainArt.PlierGantrySize, new Vector2(TerrainArt.PlierGantrySize.X / 2f - 1.4f, footing - 0.15f), -1);
        }

        Wall(mount, new Vector2(WallX - at.X, footing));
        if (crane)
        {
            RouteMachines.AttachCrane(mount);
        }
        else
        {
            RouteMachines.AttachPlier(mount);
        }

        TerrainPieceBuilder.Finish(root, surface, width);
        return root;
    }

    private static void Wall(GameObject mount, Vector2 foot)
    {
        var wall = new GameObject(WallName, mount.Transform);
        wall.Transform.LocalPosition = new Vector3(foot, 0f);
        var box = wall.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(WallWidth, WallHeight);
        box.Offset = new Vector2(0f, WallHeight / 2f);
        box.Friction = 0.6f;
        var sprite = wall.AddComponent<Platform.Rendering.SpriteRenderer>();
        sprite.Sprite = TerrainArt.RoadBlock;
        sprite.Size = TerrainArt.RoadBlockSize;
        sprite.Pivot = new Vector2(0.5f, 0.03f);
        sprite.SortingOrder = 3;
    }
}
