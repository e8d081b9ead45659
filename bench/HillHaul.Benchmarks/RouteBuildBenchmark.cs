using BenchmarkDotNet.Attributes;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Benchmarks;

/// <summary>
/// Building the longest route of the tables (mission 120: nine pieces, the works, a crane) and
/// taking it away again, each followed by the frame that applies it: what a mission start and its
/// end cost on top of an ordinary frame.
/// </summary>
[MemoryDiagnoser]
public class RouteBuildBenchmark
{
    private HeadlessHost host = null!;
    private TerrainManager terrain = null!;
    private TerrainLayout layout = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var root = new GameObject("Scene");
        terrain = new GameObject(nameof(TerrainManager), root.Transform).AddComponent<TerrainManager>();
        terrain.terrainObjects = TerrainTemplates.Pieces();
        terrain.finishTerrainObjects = TerrainTemplates.Finishes();
        terrain.terrainMaterials = TerrainTemplates.FillMaterials();
        terrain.terrainLineMaterials = TerrainTemplates.LineMaterials();
        terrain.finishBuildingSprites = ["a", "b", "c", "d", "e", "f"];
        terrain.craneManager = new GameObject(nameof(CraneManager), root.Transform).AddComponent<CraneManager>();
        terrain.plierManager = new GameObject(nameof(PlierManager), root.Transform).AddComponent<PlierManager>();
        terrain.itemsManager = new GameObject(nameof(ItemsManager), root.Transform).AddComponent<ItemsManager>();
        host.Runtime.AddRoot(root);
        host.RunFrame();
        layout = TerrainLayouts.ForMission(TerrainLayouts.MissionCount);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void BuildAndRemoveMission120()
    {
        terrain.BuildLayout(layout);
        host.RunFrame();
        terrain.MissionCancel();
        host.RunFrame();
    }
}
