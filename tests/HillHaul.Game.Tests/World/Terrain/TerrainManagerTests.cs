/*
 * Builds chosen missions and licences in a TerrainRig and checks what the terrain manager leaves
 * in the scene: the pieces and their positions, the registered machines, the random buildings and
 * road works, and the state after a cancel. Tests that depend on chance queue fractions on the
 * host's random device before the build, because draws consume them in order. Most tests build
 * through the rig, while those on timing call the manager's play and cancel methods and then run a
 * frame themselves. Containers and RowProbe are the helpers for counting works and for seeing the
 * row from a physics step.
 */
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.World.Terrain;

/// <summary>
/// Classes that share an xunit collection do not run in parallel with one another, so tests over
/// the same save state cannot overlap.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class TerrainManagerTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance for each test case, so every case has its own rig and no queued
    /// fraction carries over to the next.
    /// </summary>
    private readonly TerrainRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Mission_1_lays_piece_0_at_world_10_and_finish_0_at_100_and_registers_its_crane()
    {
        rig.Build(TerrainLayouts.ForMission(1));

        Assert.Equal(["Terrain0", "Finish0"], rig.Row.Select(p => p.Name));
        Assert.Equal(10f, rig.Row[0].Transform.Position.X);
        Assert.Equal(100f, rig.Row[1].Transform.Position.X);
        // The order matters: the station's crane comes first and the route's follows, which is why
        // the next check reads index 1.
        Assert.Equal([rig.StationCrane, rig.Row[1].GetComponentInChildren<CraneController>()!], rig.Cranes.craneObjects);
        Assert.Equal(CraneType.Level, rig.Cranes.craneObjects[1].craneType);
        Assert.Empty(rig.Pliers.plierObjects);
    }

    [Fact]
    public void Mission_3_registers_no_machine_since_its_finish_has_none()
    {
        rig.Build(TerrainLayouts.ForMission(3));

        Assert.Equal([rig.StationCrane], rig.Cranes.craneObjects);
        Assert.Empty(rig.Pliers.plierObjects);
        // Passing true includes inactive children, so a crane that was merely hidden would fail
        // this too.
        Assert.Null(rig.Row[^1].GetComponentInChildren<CraneController>(true));
    }

    [Fact]
    public void Mission_120_builds_nine_pieces_drops_three_containers_and_the_unused_crane()
    {
        rig.Build(TerrainLayouts.ForMission(120));

        Assert.Equal(9, rig.Row.Count);
        Assert.Equal(500f, rig.Row[^1].Transform.Position.X);
        Assert.Equal([rig.StationCrane, rig.Row[8].GetComponentInChildren<CraneController>()!], rig.Cranes.craneObjects);
        // Piece 0 keeps its container while the pieces at positions 2, 4 and 6 lose theirs, which
        // makes the three dropped.
        Assert.Equal(1, Containers(rig.Row[0]));
        Assert.Equal(0, Containers(rig.Row[2]));
        Assert.Equal(0, Containers(rig.Row[4]));
        Assert.Equal(0, Containers(rig.Row[6]));
        Assert.Null(rig.Row[3].GetComponentInChildren<CraneController>(true));

        // The station's pedestal and road block stay where the crane was taken away.
        Assert.NotNull(rig.Row[3].Transform.Find(RouteMachines.CraneMountName + "/" + MachinePieces.WallName));
    }

    [Fact]
    public void Mission_98_uses_its_first_crane_moved_along_the_road_and_removes_the_second()
    {
        rig.Build(TerrainLayouts.ForMission(98));

        var first = rig.Row[1];
        var crane = first.GetComponentInChildren<CraneController>()!;
        Assert.Equal([rig.StationCrane, crane], rig.Cranes.craneObjects);
        var mount = first.Transform.GetChild(1);
        Assert.Equal(RouteMachines.CraneMountName, mount.GameObject.Name);
        // The mount itself is moved, so everything below it, crane and road block alike, shifts by
        // the same distance along x.
        Assert.Equal(new System.Numerics.Vector3(48.5f, 0.57f, 0f), mount.LocalPosition);

        // The road block moves with the crane, so the road stays closed under its arm.
        var wall = mount.Find(MachinePieces.WallName)!.GameObject.GetComponent<BoxCollider2D>()!;
        // The piece stands at 100. The block's usual place in it is WallX, and it shifts by as
        // much as the mount moved from its standard x to 48.5.
        Assert.Equal(100f + MachinePieces.WallX + (48.5f - MachinePieces.CraneMount.X), wall.Bounds.Center.X, 2);
        Assert.Null(rig.Row[3].GetComponentInChildren<CraneController>(true));
        Assert.Empty(rig.Pliers.plierObjects);
    }

    [Fact]
    public void Licence_5_is_the_one_exam_with_a_middle_piece()
    {
        rig.Build(TerrainLayouts.ForLicense(5));

        Assert.Equal(["Terrain8", "Terrain0", "Finish1"], rig.Row.Select(p => p.Name));
        Assert.Equal([10f, 160f, 250f], rig.Row.Select(p => p.Transform.Position.X));
        // Only the middle piece hides its first child; the first piece and the finish keep theirs.
        Assert.False(rig.Row[1].Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.True(rig.Row[0].Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.True(rig.Row[2].Transform.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void A_two_piece_row_hides_no_first_child_and_the_finish_shows_its_buildings()
    {
        // With two pieces there is a first and a last but nothing between them, so no child is
        // hidden.
        rig.Build(TerrainLayouts.ForMission(2));

        Assert.All(rig.Row, p => Assert.True(p.Transform.GetChild(0).GameObject.ActiveSelf));
        var sprites = new List<SpriteRenderer>();
        rig.Row[1].GetComponentsInChildren(sprites);
        // The finish's first two sprite renderers are its buildings; later ones are other parts,
        // hence Take(2).
        Assert.All(sprites.Take(2), s => Assert.Contains(s.Sprite, rig.Terrain.finishBuildingSprites));
        Assert.Same(rig.Items, rig.Row[1].GetComponentInChildren<LoadingZoneTrigger>()!.itemsManager);
    }

    /// <summary>
    /// The rows fit a fraction times six, cut to a whole number: 0.17 gives 1.02, so 1, and 0.999
    /// gives 5.994, so 5. A fraction of 1 would give 6, one past the last picture, and must yield
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 5)]
    [InlineData(0.999f, 5)]
    [InlineData(0.17f, 1)]
    public void The_building_draw_truncates_and_never_reaches_6(float fraction, int picture)
    {
        // One fraction for each of the two buildings. Mission 3 lets the buildings draw first, so
        // these two reach them.
        rig.Host.Device.Random.Fractions.Enqueue(fraction);
        rig.Host.Device.Random.Fractions.Enqueue(fraction);
        rig.Build(TerrainLayouts.ForMission(3));

        var sprites = new List<SpriteRenderer>();
        rig.Row[^1].GetComponentsInChildren(sprites);
        Assert.Equal("b" + picture, sprites[0].Sprite);
        Assert.Equal("b" + picture, sprites[1].Sprite);
    }

    [Fact]
    public void Every_run_dresses_its_own_finish_and_keeps_no_piece_of_an_earlier_run()
    {
        rig.Build(TerrainLayouts.ForMission(3));
        // Only a weak reference is kept, so the test does not itself keep the first finish alive.
        var firstFinish = WeakFinish();
        rig.Cancel();

        // The second run draws picture 4 for both of its buildings.
        rig.Host.Device.Random.Fractions.Enqueue(0.7f);
        // 0.7 times six is 4.2, cut to 4.
        rig.Host.Device.Random.Fractions.Enqueue(0.7f);
        rig.Build(TerrainLayouts.ForMission(3));

        var sprites = new List<SpriteRenderer>();
        rig.Row[^1].GetComponentsInChildren(sprites);
        Assert.Equal(["b4", "b4"], sprites.Take(2).Select(s => s.Sprite));

        // Once the first run is gone from the scene, nothing of the builder holds its finish.
        rig.Cancel();
        sprites.Clear();
        // The wait lets pending finalizers run, and the second collection takes what they
        // released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(firstFinish.IsAlive, "the first run's finish is still reachable");
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the finish lingers in the calling test's
    /// frame, which would keep it alive through the collections.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference WeakFinish() => new(rig.Row[^1]);

    /// <summary>
    /// The rows fit a draw over 18 units from 45, with 5 added once it passes 53. So 0.4 gives
    /// 52.2, 0.4444 stays just under 53, 0.45 gives 53.1 and lands on 58.1, and 1 gives 63 and
    /// lands on 68.
    /// </summary>
    [Theory]
    [InlineData(0f, 45f)]
    [InlineData(0.4f, 52.2f)]
    [InlineData(0.4444f, 53f)]
    [InlineData(0.45f, 58.1f)]
    [InlineData(1f, 68f)]
    public void A_container_draw_skips_the_gap_after_53_and_reaches_68(float fraction, float x)
    {
        // Mission 79 begins with a piece 28; its container is the first draw of the run.
        rig.Host.Device.Random.Fractions.Enqueue(fraction);
        rig.Terrain.BuildLayout(TerrainLayouts.ForMission(79));

        var container = rig.Row[0].Transform.GetChild(1);
        Assert.Equal(x, container.LocalPosition.X, 1);
        Assert.Equal(-1f, container.LocalPosition.Y);
        Assert.Equal(GameTags.Construction, container.GameObject.Tag);
    }

    [Fact]
    public void The_girders_and_slabs_keep_their_heights_and_fall_in_their_own_ranges()
    {
        var random = rig.Host.Device.Random;
        // One fraction for each of the five girders, all at the far end of the draw.
        for (var i = 0; i < 5; i++)
        {
            random.Fractions.Enqueue(1f);
        }

        // Mission 23: piece 29 at position 1. Mission 17: piece 30 at position 1.
        var girders = rig.Terrain.terrainObjects[29].Build();
        rig.Terrain.BuildLayout(TerrainLayouts.ForMission(23));
        var placed = rig.Row[1].Transform;
        Assert.Equal([68f, 68f, 68f, 68f, 68f], Enumerable.Range(1, 5).Select(c => placed.GetChild(c).LocalPosition.X));
        Assert.Equal(Enumerable.Range(1, 5).Select(c => girders.Transform.GetChild(c).LocalPosition.Y), Enumerable.Range(1, 5).Select(c => placed.GetChild(c).LocalPosition.Y));
        rig.Cancel();
        // Drops any fraction left over from the first build, so the slabs' draws begin with the
        // next one queued.
        random.Fractions.Clear();

        // The slabs take these in child order. A fraction of 0 gives the near end, 45. A plain
        // span from 45 to 68 would put 0.6 at 58.8, so the 61 expected of the third slab shows
        // that its draw is not such a span.
        random.Fractions.Enqueue(0.99f);
        random.Fractions.Enqueue(0f);
        random.Fractions.Enqueue(0.6f);
        rig.Terrain.BuildLayout(TerrainLayouts.ForMission(17));
        var slabs = rig.Row[1].Transform;
        Assert.Equal(67.77f, slabs.GetChild(1).LocalPosition.X, 1);
        Assert.Equal(45f, slabs.GetChild(2).LocalPosition.X, 1);
        Assert.Equal(61f, slabs.GetChild(3).LocalPosition.X, 1);
    }

    /// <summary>Every mission with road works on its route, each with its draws all at the near end and all at the far end.</summary>
    public static TheoryData<int, float> MissionsWithWorks()
    {
        var data = new TheoryData<int, float>();
        for (var m = 1; m <= TerrainLayouts.MissionCount; m++)
        {
            // Missions without movable works are left out, because the test reads the flight range
            // without a null check and requires at least one work to be found.
            if (TerrainLayouts.ForMission(m).Pieces.Any(p => ConstructionPieces.MovableCount(p) > 0))
            {
                data.Add(m, 0f);
                data.Add(m, 1f);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(MissionsWithWorks))]
    public void Wherever_the_draws_put_the_road_works_they_lie_wholly_inside_the_helicopter_range(int mission, float fraction)
    {
        // Queues the same fraction many times over, so that the draws of the run all fall at the
        // same end of their ranges.
        for (var i = 0; i < 40; i++)
        {
            rig.Host.Device.Random.Fractions.Enqueue(fraction);
        }

        var layout = TerrainLayouts.ForMission(mission);
        rig.Build(layout);
        var range = layout.HelicopterRange!.Value;
        var boxes = new List<BoxCollider2D>();
        var works = new List<BoxCollider2D>();
        foreach (var piece in rig.Row)
        {
            piece.GetComponentsInChildren(boxes);
            // Works that the layout drops may still hang under their piece while their destruction
            // is pending, so they are filtered out.
            works.AddRange(boxes.Where(b => b.GameObject.Tag == GameTags.Construction && !b.GameObject.IsDestroyPending));
        }

        // Without this, a route whose works were not found would pass the loop below unchecked.
        Assert.NotEmpty(works);
        foreach (var box in works)
        {
            Assert.True(box.Bounds.Min.X > range.Min - 0.01f && box.Bounds.Max.X < range.Max + 0.01f, $"{box.GameObject.Name} at {box.Bounds.Min.X}..{box.Bounds.Max.X} is not within the range {range.Min}..{range.Max}");
        }
    }

    [Fact]
    public void Play_schedules_the_row_for_the_same_frame_before_its_physics()
    {
        // The probe is in the scene before the play begins, so it sees the first physics step of
        // the frame that lays the row.
        var probe = rig.Host.Runtime.AddRoot(new GameObject("Probe")).AddComponent<RowProbe>();
        probe.terrain = rig.Terrain;

        rig.Terrain.PlayInMission(6);
        // Playing only schedules the build: the row is still empty here and is laid during the
        // frame that follows.
        Assert.Empty(rig.Row);
        rig.Host.RunFrame();

        Assert.Equal(4, rig.Row.Count);
        // A 0 here would mean that physics stepped before the row was laid, and -1 that no step
        // ran at all.
        Assert.Equal(4, probe.rowAtFirstStep);
        Assert.False(rig.GroundAhead.ActiveSelf);
    }

    [Fact]
    public void Starting_again_over_a_row_replaces_it_within_one_frame()
    {
        rig.Terrain.PlayInLicense(2);
        rig.Host.RunFrame();
        var old = rig.Row[0];

        // Cancel and play fall in the same frame, so the cancel must clear the old row without
        // taking the newly scheduled one with it.
        rig.Terrain.MissionCancel();
        rig.Terrain.PlayInMission(119);
        rig.Host.RunFrame();

        Assert.True(old.IsDestroyed);
        Assert.Equal(["Terrain28", "Terrain17"], rig.Row.Take(2).Select(p => p.Name));
        Assert.Equal(9, rig.Row.Count);
    }

    [Fact]
    public void Cancel_leaves_the_station_bare_and_a_second_cancel_is_harmless()
    {
        rig.Build(TerrainLayouts.ForMission(30));
        // Makes sure there was a machine to unregister; otherwise the empty list after the cancel
        // would prove nothing.
        Assert.Single(rig.Pliers.plierObjects);
        // Copied because the cancel empties the row, and the old pieces are still needed to check
        // that they were destroyed.
        var row = rig.Row.ToList();

        rig.Cancel();
        rig.Cancel();

        Assert.Empty(rig.Row);
        Assert.All(row, p => Assert.True(p.IsDestroyed));
        Assert.Equal(0, rig.Terrain.Transform.ChildCount);
        Assert.Equal([rig.StationCrane], rig.Cranes.craneObjects);
        Assert.Empty(rig.Pliers.plierObjects);
        Assert.True(rig.GroundAhead.ActiveSelf);
    }

    [Fact]
    public void Every_piece_takes_its_landscapes_materials_and_hands_its_areas_the_backdrop()
    {
        rig.Build(TerrainLayouts.ForMission(75));

        foreach (var piece in rig.Row)
        {
            // Compares the pictures rather than the material objects, so the test holds whether or
            // not a renderer has its own copy.
            Assert.Equal(rig.Terrain.terrainMaterials[3].Picture, piece.GetComponent<MeshRenderer>()!.Material.Picture);
            var line = piece.GetComponentInChildren<ColliderLineToMesh>()!.GetComponent<MeshRenderer>()!;
            Assert.Equal(rig.Terrain.terrainLineMaterials[3].Picture, line.Material.Picture);
            var areas = new List<ChangeParallaxTrigger>();
            piece.GetComponentsInChildren(areas);
            // Assert.All passes on an empty list, so each piece must first be shown to have an
            // area.
            Assert.NotEmpty(areas);
            Assert.All(areas, a => Assert.Equal(3, a.terrainNumber));
        }
    }

    /// <summary>
    /// Counts the direct children tagged as construction, leaving out those destroyed or about to
    /// be, so a dropped container does not count even before it is gone.
    /// </summary>
    private static int Containers(GameObject piece)
    {
        var count = 0;
        for (var i = 0; i < piece.Transform.ChildCount; i++)
        {
            var child = piece.Transform.GetChild(i).GameObject;
            if (child.Tag == GameTags.Construction && !child.IsDestroyed && !child.IsDestroyPending)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Counts the row when the first physics step after the play begins.</summary>
    private sealed class RowProbe : Component
    {
        public TerrainManager? terrain;
        /// <summary>
        /// Stays at -1 until a physics step has run, which keeps "no step yet" apart from 0, "a
        /// step with no row".
        /// </summary>
        public int rowAtFirstStep = -1;

        protected override void FixedUpdate()
        {
            // Both branches require the value to be negative, so the first step fixes the count
            // and later steps leave it alone.
            if (rowAtFirstStep < 0 && terrain!.currentTerrains.Count > 0)
            {
                rowAtFirstStep = terrain.currentTerrains.Count;
            }
            else if (rowAtFirstStep < 0)
            {
                rowAtFirstStep = 0;
            }
        }
    }
}
