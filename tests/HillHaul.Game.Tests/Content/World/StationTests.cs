/*
 * Builds the station on a headless host and checks it through physics queries, a thrown ball and
 * its object tree. The constructor paints the pictures, adds the built station as a root and runs
 * a frame before a test looks at anything. xUnit makes a new instance for each case, so switching
 * off the barrier in one test cannot reach another, and Dispose ends the host.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.World;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Tests.Content.World;

public sealed class StationTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: GameTime.FixedStep);
    private readonly GameObject station;

    public StationTests()
    {
        var pictures = host.Runtime.Rendering.Pictures;
        StationArt.Paint(pictures);
        GroundArt.Paint(pictures);
        // Build receives the same picture store that both painters have just filled, so painting
        // comes first.
        station = host.Runtime.AddRoot(StationBuilder.Build(pictures));
        host.RunFrame();
    }

    [Theory]
    [InlineData(-71.2f)]
    [InlineData(-62f)]
    [InlineData(-52f)]
    [InlineData(-40f)]
    [InlineData(-28f)]
    [InlineData(-10f)]
    [InlineData(3f)]
    [InlineData(4.9f)]
    [InlineData(9.9f)]
    public void Ground_is_flat_at_minus_two_across_the_station(float x)
    {
        // The ray starts at height 0 and points down. Triggers are left out so that a trigger zone
        // cannot answer in place of the ground, and the tag check below rules out a building's
        // collider at the same height.
        var hit = host.Runtime.Physics.Raycast(new Vector2(x, 0f), -Vector2.UnitY, 20f, includeTriggers: false);

        Assert.True(hit.Hit);
        Assert.Equal(StationLayout.GroundY, hit.Point.Y, 3);
        Assert.Equal(StationBuilder.TerrainTag, hit.Collider!.GameObject.Tag);
    }

    [Fact]
    public void Cliff_on_the_left_stops_a_vehicle_and_rises_out_of_reach()
    {
        // At 25 units a second the ball could cover 50 units in two seconds. Ending between the
        // cliff foot and -69 shows that it moved at least 3 units and was then held.
        var ball = Ball(new Vector2(-66f, -1.5f), new Vector2(-25f, 0f));
        host.RunSeconds(2f);
        Assert.InRange(ball.Position.X, StationLayout.CliffFootX, -69f);

        // Cast at height 30 from x = -60, the ray can reach x = -90; a hit near -74 shows that the
        // cliff still stands at that height.
        var high = host.Runtime.Physics.Raycast(new Vector2(-60f, 30f), -Vector2.UnitX, 30f, includeTriggers: false);
        Assert.True(high.Hit);
        Assert.InRange(high.Point.X, -75f, -73f);
    }

    [Fact]
    public void Barrier_holds_a_vehicle_until_its_block_is_switched_off()
    {
        var block = station.Transform.Find("DepartureBarrier/" + StationBuilder.StartMissionBlock)!.GameObject;
        var raised = station.Transform.Find("DepartureBarrier/RaisedBoom")!.GameObject;
        Assert.NotNull(block.GetComponent<BoxCollider2D>());
        Assert.False(raised.ActiveSelf);

        var ball = Ball(new Vector2(1f, -1.5f), new Vector2(12f, 0f));
        host.RunSeconds(1.5f);
        // Unhindered, 12 units a second for 1.5 seconds would carry the ball from 1 to 19. The
        // lower bound of 3 proves that it did approach the barrier.
        Assert.InRange(ball.Position.X, 3f, StationLayout.BarrierStopX);

        block.SetActive(false);
        // The barrier has taken the ball's speed, so it needs a new push. The raised boom is not
        // touched here: it has to appear by itself once the block is off.
        ball.Velocity = new Vector2(12f, 0f);
        host.RunSeconds(1f);
        Assert.True(ball.Position.X > StationLayout.EndX, $"ball at {ball.Position.X}");
        Assert.True(raised.ActiveSelf);
    }

    [Theory]
    [InlineData("Home/" + StationBuilder.HomeTrigger, StationLayout.HomeX)]
    [InlineData("Garage/" + StationBuilder.GarageTrigger, StationLayout.GarageX)]
    [InlineData("MissionBoard/" + StationBuilder.BoardTrigger, StationLayout.BoardX)]
    [InlineData("StationCrane/" + StationBuilder.CraneMount, StationLayout.CraneX)]
    [InlineData("ConveyorBelt/" + StationBuilder.BeltMount, StationLayout.BeltX)]
    public void Mount_points_stand_on_the_ground_under_their_building(string path, float x)
    {
        var mount = station.Transform.Find(path);

        Assert.NotNull(mount);
        Assert.Equal(new Vector3(x, StationLayout.GroundY, 0f), mount.Position);
    }

    [Fact]
    public void Everything_drawn_names_a_painted_picture_and_stands_left_of_the_road()
    {
        var pictures = host.Runtime.Rendering.Pictures;
        var sprites = new List<SpriteRenderer>();
        // Inactive objects are included so that hidden sprites are checked too, and the count
        // below keeps the loop from passing on a nearly empty list.
        station.GetComponentsInChildren(sprites, includeInactive: true);
        Assert.True(sprites.Count > 15);
        foreach (var sprite in sprites)
        {
            Assert.True(pictures.Contains(sprite.Sprite!), sprite.Sprite);
            Assert.InRange(sprite.Transform.Position.X, StationLayout.CliffFootX, StationLayout.EndX);
        }

        var meshes = new List<MeshRenderer>();
        station.GetComponentsInChildren(meshes);
        // A mesh may have no picture at all; only a name that is set has to be painted.
        Assert.All(meshes, m => Assert.True(m.Material.Picture == null || pictures.Contains(m.Material.Picture), m.Material.Picture));
        Assert.Contains(meshes, m => m.SortingLayerName == GameLayers.TerrainLine && m.Material.Picture == GroundArt.Edge(0));
    }

    public void Dispose() => host.Dispose();

    private Rigidbody2D Ball(Vector2 at, Vector2 velocity)
    {
        var go = new GameObject("Vehicle") { Tag = "Vehicle" };
        go.Transform.Position = new Vector3(at, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = 0.5f;
        host.Runtime.AddRoot(go);
        body.Velocity = velocity;
        return body;
    }
}
