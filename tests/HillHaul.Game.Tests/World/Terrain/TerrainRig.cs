using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.World.Terrain;

/// <summary>
/// The terrain builder on its own in a headless runtime, wired as the main scene wires it, with
/// the station crane in the crane list and a stand-in for the station's drawn ground ahead.
/// </summary>
internal sealed class TerrainRig : IDisposable
{
    public TerrainRig()
    {
        var root = new GameObject("Scene");
        Cranes = new GameObject(nameof(CraneManager), root.Transform).AddComponent<CraneManager>();
        Pliers = new GameObject(nameof(PlierManager), root.Transform).AddComponent<PlierManager>();
        Items = new GameObject(nameof(ItemsManager), root.Transform).AddComponent<ItemsManager>();
        StationCrane = new GameObject("StationCrane", root.Transform).AddComponent<CraneController>();
        Cranes.craneObjects.Add(StationCrane);
        GroundAhead = new GameObject("GroundAhead", root.Transform);

        Terrain = new GameObject(nameof(TerrainManager), root.Transform).AddComponent<TerrainManager>();
        Terrain.terrainObjects = TerrainTemplates.Pieces();
        Terrain.finishTerrainObjects = TerrainTemplates.Finishes();
        Terrain.terrainMaterials = TerrainTemplates.FillMaterials();
        Terrain.terrainLineMaterials = TerrainTemplates.LineMaterials();
        Terrain.finishBuildingSprites = ["b0", "b1", "b2", "b3", "b4", "b5"];
        Terrain.craneManager = Cranes;
        Terrain.plierManager = Pliers;
        Terrain.itemsManager = Items;
        Terrain.groundAhead = GroundAhead;
        Host.Runtime.AddRoot(root);
        Host.RunFrame();
    }

    public HeadlessHost Host { get; } = new();

    public TerrainManager Terrain { get; }

    public CraneManager Cranes { get; }

    public PlierManager Pliers { get; }

    public ItemsManager Items { get; }

    public CraneController StationCrane { get; }

    public GameObject GroundAhead { get; }

    public List<GameObject> Row => Terrain.currentTerrains;

    /// <summary>Builds a layout at once and lets the frame end, so its destroy steps have happened.</summary>
    public void Build(TerrainLayout layout)
    {
        Terrain.BuildLayout(layout);
        Host.RunFrame();
    }

    public void Cancel()
    {
        Terrain.MissionCancel();
        Host.RunFrame();
    }

    /// <summary>Every live ground collider of the row that wheels drive on: the pieces' ground and the loading bays.</summary>
    public GroundProfile Ground()
    {
        var found = new List<PolygonCollider2D>();
        var all = new List<PolygonCollider2D>();
        foreach (var piece in Row)
        {
            piece.GetComponentsInChildren(all);
            found.AddRange(all);
        }

        return new GroundProfile(found);
    }

    /// <summary>The highest ground under world x (static ground outlines only), or null where there is none.</summary>
    public static float? TopAt(GroundProfile ground, float x) => ground.TopAt(x);

    public static Vector2 WorldOf(GameObject go) => go.Transform.Position2D;

    public void Dispose() => Host.Dispose();
}
