using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Machines;
using HillHaul.Game.Content.World;
using HillHaul.Game.Core;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Terrain;

/// <summary>
/// The three destinations. Each begins with forty level units (a construction knocked onto it may
/// lie there), then a loading bay sunk into the road: a concrete floor with gentle ramps at both
/// ends (tag "LoadingZoneBorders": the wheels drive on it and a load lying on it is in the zone,
/// never on the terrain), the zone's trigger area over it, the two destination buildings behind
/// it, and a bank that closes the world on the right. Finish 0 has a crane at the bay, which
/// lifts the loads off a bed driven down into it; finish 2 a grab machine in the same place; finish 1
/// no machine: its longer bay takes a tipped load or one the helicopter sets down.
/// </summary>
public static class FinishPieces
{
    public const float Width = 90f;

    /// <summary>Height of the loading zone's area above the bay's floor: below every vehicle's bed floor.</summary>
    public const float ZoneHeight = 0.45f;

    /// <summary>
    /// The same over finish 1's bay, where only a tipper's body or a helicopter comes: a tipper's
    /// lumps tipped at once lie up to three deep, and its bed's floor stays a unit above the bay's.
    /// </summary>
    public const float TippingZoneHeight = 0.7f;

    /// <summary>How far the bay's floor lies below the road.</summary>
    public const float BayDepth = 0.8f;

    /// <summary>Length of the bay's ramps.</summary>
    public const float RampLength = 6f;

    /// <summary>How far below the road the bay's concrete reaches, and the cut in the ground under it.</summary>
    public const float CutDepth = 2.2f;

    /// <summary>The end of the road: past it the bank rises out of reach.</summary>
    public const float RoadEnd = 72f;

    public const string BayName = "LoadingBay";
    public const string ZoneName = "LoadingZone";
    public const string DestinationName = "Destination";

    /// <summary>Where each finish's machine mount stands (finish 0 crane, finish 2 plier).</summary>
    public static readonly Vector2 CraneMount = new(42f, 0.57f);

    public static readonly Vector2 PlierMount = new(42f, 2.09f);

    /// <summary>
    /// Where the bed stops under finish 0's crane: down in the bay, the vehicle's rear wheels on its
    /// floor and its front on the foot of the far ramp, in front of the crane's tower. The hook
    /// reaches back from there over the floor behind the vehicle and the deep end of the first
    /// ramp, where the loads of a run go down side by side: a short way for each, over nothing
    /// higher than the bed's own rear wall.
    /// </summary>
    public static readonly Vector2 CraneBase = new(55f, RouteDesign.RoadHeight);

    /// <summary>
    /// How much further back finish 2's trolley runs than a yard's: a vehicle with a long bonnet
    /// keeps its front wheels short of the bay's ramp with its bed's middle that far before the
    /// trolley's rest point, and the trolley still reaches over the whole bed.
    /// </summary>
    public const float PlierRunBack = 8f;

    /// <summary>Where the bed stops under finish 2's plier, just short of the bay; the trolley runs on over most of it.</summary>
    public static readonly Vector2 PlierBase = new(42f, RouteDesign.RoadHeight);

    /// <summary>The bay's left and right ends in piece space, by finish number.</summary>
    public static (float Start, float End) Bay(int finish) => finish == TerrainPieces.MachineFreeFinish ? (42f, 68f) : (44f, 62f);

    /// <summary>The finish's surface: the road with the cut for the bay, then the bank.</summary>
    public static Vector2[] Surface(int finish)
    {
        var (start, end) = Bay(finish);
        var bottom = RouteDesign.RoadHeight - CutDepth;
        return new SurfaceProfile()
            .Level(start)
            .To(start, bottom)
            .To(end, bottom)
            .To(end, RouteDesign.RoadHeight)
            .Level(RoadEnd - end)
            .Ramp(6f, 7f)
            .Level(6f)
            .Ramp(6f, -7f)
            .Finish(Width);
    }

    /// <summary>The bay floor's top surface from its left end to its right end.</summary>
    public static Vector2[] BaySurface(int finish)
    {
        var (start, end) = Bay(finish);
        var s = new SurfaceProfile();
        var floor = (end - start) - (2f * RampLength);
        s.Ramp(RampLength, -BayDepth).Level(floor).Ramp(RampLength, BayDepth);
        var points = s.Points;
        var surface = new Vector2[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            surface[i] = points[i] + new Vector2(start, 0f);
        }

        return surface;
    }

    /// <summary>Builds finish <paramref name="finish"/> (0 to 2), detached.</summary>
    public static GameObject Build(int finish)
    {
        var surface = Surface(finish);
        var root = TerrainPieceBuilder.Ground(TerrainTemplates.FinishName(finish), surface);
        var (start, end) = Bay(finish);

        // Child 0 holds the two buildings first, so they are the first pictures in the piece.
        var destination = TerrainPieceBuilder.FirstChild(root);
        destination.Name = DestinationName;
        var middle = (start + end) / 2f;
        var footing = RouteDesign.RoadHeight - 0.15f;
        TerrainPieceBuilder.Sprite(destination, "Building1", TerrainArt.Destination(0), TerrainArt.DestinationSize, new Vector2(middle - 1f, footing), -2);
        TerrainPieceBuilder.Sprite(destination, "Building2", TerrainArt.Destination(1), TerrainArt.DestinationSize, new Vector2(RoadEnd + 9f, footing + 7f), -3);
        RoadSigns.AddRouteEnd(destination, new Vector2(RoadEnd - 1.2f, RouteDesign.RoadHeight));
        RoadSigns.AddBayMarks(destination, start, end);

        BuildBay(root, finish, start, end);
        if (finish == TerrainPieces.CraneFinish)
        {
            // It stands to its bed stop as a yard's crane does, and works the bay's depth lower.
            var pier = DepthAt(finish, CraneBase.X + RouteCraneBuilder.TowerX);
            RouteMachines.AttachCrane(Mount(root, RouteMachines.CraneMountName, CraneMount), CraneBase - CraneMount, pier, armDrop: BayDepth);
        }
        else if (finish == TerrainPieces.PlierFinish)
        {
            var pier = DepthAt(finish, PlierBase.X + PlierBuilder.RightPostX);
            RouteMachines.AttachPlier(Mount(root, RouteMachines.PlierMountName, PlierMount), PlierBase - PlierMount, pier, PlierRunBack);
        }

        TerrainPieceBuilder.Finish(root, surface, Width);
        return root;
    }

    /// <summary>How far the bay's floor lies below the road at piece x <paramref name="x"/>; 0 off the bay.</summary>
    public static float DepthAt(int finish, float x)
    {
        var top = BaySurface(finish);
        for (var i = 1; i < top.Length; i++)
        {
            if (x >= top[i - 1].X && x <= top[i].X)
            {
                var t = (x - top[i - 1].X) / (top[i].X - top[i - 1].X);
                return RouteDesign.RoadHeight - (top[i - 1].Y + ((top[i].Y - top[i - 1].Y) * t));
            }
        }

        return 0f;
    }

    // The concrete is drawn a little wider and deeper than its collider, over the grass band that
    // the ground's edge lays down the walls and along the floor of the cut.
    private static Vector2[] DrawnOutline(Vector2[] top, float start, float end, float bottom)
    {
        const float over = 0.2f;
        var drawn = new Vector2[top.Length + 4];
        drawn[0] = new Vector2(start - over, RouteDesign.RoadHeight);
        top.CopyTo(drawn, 1);
        drawn[^3] = new Vector2(end + over, RouteDesign.RoadHeight);
        drawn[^2] = new Vector2(end + over, bottom - ColliderLineToMesh.Thickness - 0.1f);
        drawn[^1] = new Vector2(start - over, bottom - ColliderLineToMesh.Thickness - 0.1f);
        return drawn;
    }

    private static GameObject Mount(GameObject root, string name, Vector2 at)
    {
        var mount = new GameObject(name, root.Transform);
        mount.Transform.LocalPosition = new Vector3(at, 0f);
        return mount;
    }

    private static void BuildBay(GameObject root, int finish, float start, float end)
    {
        var top = BaySurface(finish);
        var bottom = RouteDesign.RoadHeight - CutDepth;
        var outline = new Vector2[top.Length + 2];
        top.CopyTo(outline, 0);
        outline[^2] = new Vector2(end, bottom);
        outline[^1] = new Vector2(start, bottom);

        var bay = new GameObject(BayName, root.Transform) { Tag = GameTags.LoadingZoneBorders };
        bay.AddComponent<PolygonCollider2D>().Points = outline;
        bay.AddComponent<MeshFilter>().Mesh = OutlineMesh.Build(BayName, DrawnOutline(top, start, end, bottom));
        var renderer = bay.AddComponent<MeshRenderer>();
        renderer.Material = new Material { Name = BayName, Color = TerrainArt.Concrete };
        renderer.SortingLayerName = GameLayers.TerrainLine;
        renderer.SortingOrder = 3;

        var kerb = new GameObject("BayEdge", bay.Transform);
        kerb.AddComponent<MeshFilter>().Mesh = OutlineMesh.Build("BayEdge", ColliderLineToMesh.BandOutline(top));
        var kerbRenderer = kerb.AddComponent<MeshRenderer>();
        kerbRenderer.Material = new Material { Name = "BayEdge", Color = TerrainArt.BayStripe };
        kerbRenderer.SortingLayerName = GameLayers.TerrainLine;
        kerbRenderer.SortingOrder = 4;

        // The area is the bay's own depth: a load counts once it is set down there (lowered,
        // tipped or dropped), not while it rides through in a bed, whose floor stays above it.
        var zone = new GameObject(ZoneName, root.Transform) { Tag = GameTags.LoadingZone };
        var floorY = RouteDesign.RoadHeight - BayDepth;
        var height = finish == TerrainPieces.MachineFreeFinish ? TippingZoneHeight : ZoneHeight;
        zone.Transform.LocalPosition = new Vector3((start + end) / 2f, floorY + (height / 2f), 0f);
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(end - start - 2f, height);
        zone.AddComponent<LoadingZoneTrigger>();
    }
}
