/*
 * Runs one mission through the whole main scene in a headless host, from play to cancel. The
 * constructor resets the save state, points the serializer at the host's data directory, lends the
 * shared pictures, builds the scene and runs a first frame. The test then finds the terrain
 * manager in the running scene, checks its links, and follows the swap between the station's
 * ground ahead and the mission's row.
 */
using HillHaul.Game.Content.World;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Support;
using HillHaul.Game.World;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Tests.World.Terrain;

[Collection(SaveStateCollection.Name)]
public sealed class MainSceneTerrainTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public MainSceneTerrainTests()
    {
        SaveStateCollection.Reset();
        Serializer.Configure(host.Device.DataDirectory.Path, host.Device.Log);
        SharedPictures.Lend(host.Runtime);
        host.SetWindowSize(1280f, 720f);
        MainSceneBuilder.Build(host.Runtime, SharedSounds.Bank);
        host.RunFrame();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_scene_builds_a_route_over_the_ground_ahead_and_gives_the_ground_back_when_it_goes()
    {
        var terrain = host.Runtime.FindObjectOfType<TerrainManager>()!;
        var ahead = host.Runtime.Roots.Single(r => r.Name == StationBuilder.RootName).Transform.Find(StationBuilder.GroundAheadName)!.GameObject;
        Assert.NotNull(terrain.parallaxCamera);
        Assert.NotNull(terrain.craneManager);
        Assert.NotNull(terrain.plierManager);
        Assert.NotNull(terrain.itemsManager);
        Assert.NotNull(terrain.vehicleManager);
        Assert.Same(ahead, terrain.groundAhead);

        // Playing only schedules the row: the pieces are there, and the ground ahead is off, once
        // a frame has run.
        terrain.PlayInMission(119);
        host.RunFrame();
        Assert.Equal(9, terrain.currentTerrains.Count);
        Assert.False(ahead.ActiveSelf);

        // Everything the route draws is painted, and the ground tiles follow the station's.
        host.Runtime.Rendering.BuildDrawList();
        var pictures = host.Runtime.Rendering.Pictures;
        foreach (var renderer in host.Runtime.Rendering.DrawList)
        {
            // Renderers of other kinds give null, and null passes the check below, so only a named
            // picture that is absent from the store fails.
            var picture = renderer switch
            {
                SpriteRenderer s => s.Sprite,
                MeshRenderer m => m.Material.Picture,
                _ => null,
            };
            Assert.True(picture == null || pictures.Contains(picture), $"{renderer} shows the missing picture '{picture}'");
        }

        var first = terrain.currentTerrains[0].GetComponent<MeshRenderer>()!.Material;
        // The origin reads the picture from half its width, not from its left edge.
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0f), first.MapUv(new System.Numerics.Vector2(0f, 0f)));

        terrain.MissionCancel();
        host.RunFrame();
        Assert.True(ahead.ActiveSelf);
        Assert.Empty(terrain.currentTerrains);
    }
}
