using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Machines;
using HillHaul.Game.Missions;
using HillHaul.Game.World;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.World;

/// <summary>
/// Builds the station: the flat ground with its cliff, the buildings and machines' standing parts,
/// the yard's furniture and the departure barrier. The station crane's machine is built on its
/// mount here; the other trigger areas and machines come later and hang on the named mount points
/// this leaves for them.
/// </summary>
public static class StationBuilder
{
    public const string RootName = "Station";
    public const string GroundName = "Ground";
    public const string GroundAheadName = "GroundAhead";
    public const string TerrainTag = "Terrain";
    public const string HomeTrigger = "HomeTrigger";
    public const string GarageTrigger = "GarageTrigger";
    public const string BoardTrigger = "BoardTrigger";
    public const string CraneMount = "CraneMount";
    public const string BeltMount = "BeltMount";
    public const string StartMissionBlock = "startMissionBlock";
    public const string StartMissionTriggerName = "StartMissionTrigger";

    /// <summary>How far the buildings' feet sink into the ground, under the edge band's tufts.</summary>
    private const float Footing = 0.12f;

    /// <summary>Builds the station's hierarchy, detached; the pictures must be painted into <paramref name="pictures"/>.</summary>
    public static GameObject Build(PictureLibrary pictures)
    {
        var root = new GameObject(RootName);
        BuildGround(root);
        BuildGroundAhead(root);
        BuildBackScenery(root, pictures);

        var home = Building(root, "Home", pictures, StationArt.Home, StationLayout.HomeX);
        Mount(home, HomeTrigger, StationLayout.HomeX);
        var garage = Building(root, "Garage", pictures, StationArt.Garage, StationLayout.GarageX);
        Mount(garage, GarageTrigger, StationLayout.GarageX);
        var board = Building(root, "MissionBoard", pictures, StationArt.Board, StationLayout.BoardX);
        Mount(board, BoardTrigger, StationLayout.BoardX);

        var crane = new GameObject("StationCrane", root.Transform);
        Sprite(crane, "Tower", pictures, StationArt.CraneTower, StationLayout.CraneX + 4f, 0);
        Sprite(crane, "LoadingTable", pictures, StationArt.CraneTable, StationLayout.CraneX + StationCraneBuilder.TableCentre, 1);
        StationCraneBuilder.Build(Mount(crane, CraneMount, StationLayout.CraneX));

        var belt = new GameObject("ConveyorBelt", root.Transform);
        var beltPicture = pictures.Get(StationArt.Belt);
        var beltSize = StationArt.SizeOf(beltPicture);

        // The belt's end hangs over the parking place of the cargo bed, just left of the mount.
        var beltLeft = StationLayout.BeltX - 0.6f - StationArt.BeltDischarge.X;
        var beltSprite = Sprite(belt, "Belt", pictures, StationArt.Belt, beltLeft + (beltSize.X / 2f), 0);
        BeltMachineBuilder.Build(Mount(belt, BeltMount, StationLayout.BeltX), beltSprite, pictures);

        BuildBarrier(root, pictures);
        BuildFrontScenery(root, pictures);
        StationTriggers.Build(root);
        return root;
    }

    private static void BuildGround(GameObject root)
    {
        var ground = new GameObject(GroundName, root.Transform) { Tag = TerrainTag };
        var face = StationLayout.CliffFace;
        var outline = new List<Vector2>
        {
            new(StationLayout.FarLeftX, StationLayout.BottomY),
            new(StationLayout.EndX, StationLayout.BottomY),
            new(StationLayout.EndX, StationLayout.GroundY),
        };
        outline.AddRange(face);
        outline.Add(new Vector2(StationLayout.FarLeftX, StationLayout.CliffTopY));
        ground.AddComponent<PolygonCollider2D>().Points = [.. outline];

        MeshObject(ground, "GroundFill", GroundMeshes.Fill(StationLayout.FarLeftX, StationLayout.EndX, StationLayout.GroundY, StationLayout.BottomY), GroundArt.Fill(0), GameLayers.Terrain, 0);
        MeshObject(ground, "GroundShade", GroundMeshes.Shade(StationLayout.FarLeftX, StationLayout.EndX, StationLayout.GroundY, StationLayout.BottomY), GroundArt.Shade, GameLayers.Terrain, 2);
        // The cliff's rock goes on down into the ground and draws over the edge band, hiding its end.
        var cliff = new List<Vector2>
        {
            new(StationLayout.CliffFootX + 1.4f, StationLayout.BottomY),
            new(StationLayout.CliffFootX + 0.6f, StationLayout.GroundY - 3f),
            new(StationLayout.CliffFootX + 0.25f, StationLayout.GroundY - 1.1f),
        };
        cliff.AddRange(face);
        MeshObject(ground, "Cliff", GroundMeshes.Cliff(cliff, StationLayout.FarLeftX, StationArt.RockWorldSize), StationArt.Rock, GameLayers.TerrainLine, 1);
        MeshObject(ground, "CliffRim", GroundMeshes.Rim(cliff.GetRange(2, cliff.Count - 2), 0.22f), null, GameLayers.TerrainLine, 2).Material.Color = Palette.CliffRim;
        MeshObject(ground, "GroundEdge", GroundMeshes.Edge(StationLayout.CliffFootX - 0.5f, StationLayout.EndX, StationLayout.GroundY), GroundArt.Edge(0), GameLayers.TerrainLine, 0);
    }

    /// <summary>Drawn ground past the station's end, so an empty road does not end in air; it has no collider.</summary>
    private static void BuildGroundAhead(GameObject root)
    {
        var ahead = new GameObject(GroundAheadName, root.Transform);
        MeshObject(ahead, "GroundFill", GroundMeshes.Fill(StationLayout.EndX, StationLayout.GroundAheadEndX, StationLayout.GroundY, StationLayout.BottomY), GroundArt.Fill(0), GameLayers.Terrain, -1);
        MeshObject(ahead, "GroundShade", GroundMeshes.Shade(StationLayout.EndX, StationLayout.GroundAheadEndX, StationLayout.GroundY, StationLayout.BottomY), GroundArt.Shade, GameLayers.Terrain, -1);
        MeshObject(ahead, "GroundEdge", GroundMeshes.Edge(StationLayout.EndX, StationLayout.GroundAheadEndX, StationLayout.GroundY), GroundArt.Edge(0), GameLayers.TerrainLine, -1);
    }

    private static void BuildBarrier(GameObject root, PictureLibrary pictures)
    {
        var barrier = new GameObject("DepartureBarrier", root.Transform);
        barrier.Transform.LocalPosition = new Vector3(StationLayout.BarrierX, StationLayout.GroundY, 0f);
        Sprite(barrier, "Post", pictures, StationArt.BarrierPost, StationLayout.BarrierX, 3);

        // The lowered boom reaches left from its pivot; its collider fills the boom and its skirt
        // and rises well above them, so no vehicle gets over.
        var pivot = new Vector3(StationLayout.BarrierX - 0.15f, StationLayout.GroundY + StationArt.BarrierPivotHeight, 0f);
        var block = new GameObject(StartMissionBlock, barrier.Transform);
        block.Transform.Position = pivot;
        var boom = block.AddComponent<SpriteRenderer>();
        boom.Sprite = StationArt.BarrierBoom;
        boom.Size = StationArt.SizeOf(pictures.Get(StationArt.BarrierBoom));
        boom.Pivot = new Vector2(1f, 1f - (StationArt.BarrierBoomThickness / 2f / boom.Size.Y));
        boom.SortingOrder = 2;
        // The stop ends short of the boom's tip: the vehicles lent at the belt stand with their
        // noses under the tip, and must neither start inside the barrier nor be warned before
        // they move.
        var wall = block.AddComponent<BoxCollider2D>();
        const float wallTop = 3f;
        var reach = pivot.X - StationLayout.BarrierStopX;
        var bottom = -StationArt.BarrierPivotHeight + 0.2f;
        wall.Size = new Vector2(reach, wallTop - bottom);
        wall.Offset = new Vector2(-reach / 2f, (wallTop + bottom) / 2f);

        // The warning area stands on the boom, so it goes when the boom is raised; a vehicle
        // drawn up against the stop reaches into it.
        var warning = new GameObject(StartMissionTriggerName, block.Transform);
        warning.Transform.Position = new Vector3(StationLayout.BarrierStopX, StationLayout.GroundY + 1.5f, 0f);
        var area = warning.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(0.6f, 3f);
        warning.AddComponent<StartMissionTrigger>();

        var raised = new GameObject("RaisedBoom", barrier.Transform);
        raised.Transform.Position = pivot;
        var up = raised.AddComponent<SpriteRenderer>();
        up.Sprite = StationArt.BarrierBoomRaised;
        up.Size = StationArt.SizeOf(pictures.Get(StationArt.BarrierBoomRaised));
        up.Pivot = new Vector2(0.5f, 0.03f);
        up.SortingOrder = 2;
        raised.SetActive(false);

        var look = barrier.AddComponent<BarrierBoom>();
        look.block = block;
        look.raised = raised;
    }

    private static void BuildBackScenery(GameObject root, PictureLibrary pictures)
    {
        var scenery = new GameObject("BackScenery", root.Transform);
        (string Picture, float X)[] back =
        [
            (StationArt.Pine, -69.2f), (StationArt.RoundTree, -67.4f), (StationArt.RoundTree, -57.2f), (StationArt.Pine, -45.6f),
            (StationArt.RoundTree, -43.4f), (StationArt.Lamp, -35.5f), (StationArt.RoundTree, -16.5f), (StationArt.Pine, -14.2f),
            (StationArt.Lamp, -10f), (StationArt.RoundTree, -7.4f), (StationArt.Pine, 7.2f),
        ];
        foreach (var (picture, x) in back)
        {
            Sprite(scenery, picture, pictures, picture, x, -10);
        }

        Sprite(scenery, "Fence", pictures, StationArt.Fence, -21f, -5);
        Sprite(scenery, "Fence", pictures, StationArt.Fence, -34.5f, -5);
    }

    private static void BuildFrontScenery(GameObject root, PictureLibrary pictures)
    {
        var scenery = new GameObject("FrontScenery", root.Transform);
        Sprite(scenery, "Crates", pictures, StationArt.Crates, -36.2f, 4);
        Sprite(scenery, "Sacks", pictures, StationArt.Sacks, -9.2f, 4);
        Sprite(scenery, "Bush", pictures, StationArt.Bush, -64.6f, 4);
        Sprite(scenery, "Bush", pictures, StationArt.Bush, -47f, 4);
        Sprite(scenery, "Bush", pictures, StationArt.Bush, -18.4f, 4);
    }

    private static GameObject Building(GameObject root, string name, PictureLibrary pictures, string picture, float x)
    {
        var building = new GameObject(name, root.Transform);
        Sprite(building, "Picture", pictures, picture, x, 0);
        return building;
    }

    /// <summary>An empty object on the ground line at x, for what a later controller hangs there.</summary>
    private static GameObject Mount(GameObject parent, string name, float x)
    {
        var mount = new GameObject(name, parent.Transform);
        mount.Transform.Position = new Vector3(x, StationLayout.GroundY, 0f);
        return mount;
    }

    /// <summary>A picture standing on the ground with its bottom centre at x.</summary>
    private static SpriteRenderer Sprite(GameObject parent, string name, PictureLibrary pictures, string picture, float x, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.Position = new Vector3(x, StationLayout.GroundY - Footing, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = picture;
        sprite.Size = StationArt.SizeOf(pictures.Get(picture));
        sprite.Pivot = new Vector2(0.5f, 0f);
        sprite.SortingOrder = order;
        return sprite;
    }

    private static MeshRenderer MeshObject(GameObject parent, string name, Mesh mesh, string? picture, string layer, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Material = new Material(picture) { Name = picture ?? name };
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
