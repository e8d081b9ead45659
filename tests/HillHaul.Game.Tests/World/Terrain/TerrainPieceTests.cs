using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Machines;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.World.Terrain;

public sealed class TerrainPieceTests(ITestOutputHelper output)
{
    /// <summary>A bed drawn up to the road block from the left, and one reversed up to it from the right (vehicle 1 and 2's).</summary>
    private static readonly (float Left, float Right) NearBed = (MachinePieces.WallX - 0.5f - 6.6f, MachinePieces.WallX - 0.5f - 2f);

    private static readonly (float Left, float Right) FarBed = (MachinePieces.WallX + 0.5f + 0.3f, MachinePieces.WallX + 0.5f + 4.9f);

    /// <summary>How far a load's middle stays inside a bed's ends, and how much of the zone a machine must reach over.</summary>
    private const float LoadHalf = 0.6f;

    /// <summary>Where the machine can set a load down, in its piece: the hook's or the trolley's travel from the machine's base.</summary>
    private static (float Left, float Right) Reach(Transform machine)
    {
        var at = machine.Parent!.LocalPosition.X + machine.Parent.Parent!.LocalPosition.X;
        return machine.GameObject.GetComponent<CraneController>() != null
            ? (at + RouteCraneBuilder.HookLeft, at + RouteCraneBuilder.HookRight)
            : (at + PlierManager.MinX, at + PlierManager.MaxX);
    }

    /// <summary>The machine's trigger area in its piece.</summary>
    private static (float Left, float Right) TriggerSpan(Transform machine)
    {
        var controller = machine.GameObject.GetComponent<CraneController>();
        var trigger = controller != null ? controller.craneTrigger.Transform : machine.GameObject.GetComponent<PlierController>()!.plierTrigger.Transform;
        var half = trigger.GameObject.GetComponent<BoxCollider2D>()!.Size.X / 2f;
        var x = trigger.LocalPosition.X;
        for (var t = trigger.Parent; t != null && t.Parent != null; t = t.Parent)
        {
            x += t.LocalPosition.X;
        }

        return (x - half, x + half);
    }

    public static IEnumerable<object[]> PieceNumbers() => Enumerable.Range(0, TerrainPieces.PieceCount).Select(n => new object[] { n });

    public static IEnumerable<object[]> FinishNumbers() => Enumerable.Range(0, TerrainPieces.FinishCount).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(PieceNumbers))]
    public void A_piece_joins_on_the_road_at_both_ends_is_as_wide_as_the_catalogue_and_keeps_to_its_weakest_tier(int piece)
    {
        var root = TerrainTemplates.BuildPiece(piece);
        var outline = root.GetComponent<PolygonCollider2D>()!.Points;
        var surface = outline[..^2];
        Assert.Equal(new Vector2(0f, RouteDesign.RoadHeight), surface[0]);
        Assert.Equal(new Vector2(TerrainPieces.Width(piece), RouteDesign.RoadHeight), surface[^1]);
        Assert.All(surface, p => Assert.True(p.Y > ColliderLineToMesh.SurfaceFloor));
        Assert.All(outline[^2..], p => Assert.True(p.Y <= ColliderLineToMesh.SurfaceFloor));
        Assert.All(surface.Zip(surface.Skip(1)), pair => Assert.True(pair.Second.X > pair.First.X, "the surface runs left to right"));

        var tier = WeakestTier(piece, isFinish: false);
        var steepest = Steepest(surface);
        Assert.True(steepest <= RouteDesign.MaxSlopeDegrees[tier], $"piece {piece}: {steepest:0.0} degrees, tier {tier} climbs {RouteDesign.MaxSlopeDegrees[tier]}");
        Assert.Equal(TerrainPieceBuilder.FirstChildName, root.Transform.GetChild(0).GameObject.Name);
    }

    [Fact]
    public void The_difficulty_of_every_piece_suits_the_tiers_that_drive_it()
    {
        output.WriteLine("piece | tiers | limit | steepest");
        for (var piece = 0; piece < TerrainPieces.PieceCount; piece++)
        {
            var surface = TerrainTemplates.BuildPiece(piece).GetComponent<PolygonCollider2D>()!.Points[..^2];
            var tiers = Tiers(piece, false);
            var limit = RouteDesign.MaxSlopeDegrees[tiers.Min()];
            var steepest = Steepest(surface);
            output.WriteLine($"{piece} | {string.Join(",", tiers)} | {limit} | {steepest:0.0}");
            Assert.InRange(steepest, 0f, limit - 0.4f);
        }
    }

    [Theory]
    [InlineData(TerrainPieces.CranePiece)]
    [InlineData(TerrainPieces.PlierPiece)]
    public void A_machine_piece_hangs_its_machine_on_child_1_over_the_road_block(int piece)
    {
        var root = TerrainTemplates.BuildPiece(piece);
        var mount = root.Transform.GetChild(1);
        var crane = piece == TerrainPieces.CranePiece;
        Assert.Equal(crane ? RouteMachines.CraneMountName : RouteMachines.PlierMountName, mount.GameObject.Name);
        var machine = mount.Find(RouteMachines.BaseName + "/" + (crane ? RouteMachines.CraneName : RouteMachines.PlierName))!.GameObject;
        if (crane)
        {
            Assert.Equal(CraneType.Level, machine.GetComponent<CraneController>()!.craneType);
        }
        else
        {
            Assert.NotNull(machine.GetComponent<PlierController>());
        }

        // The wall's near face is within the flight range of the missions that take the machine
        // away (from local 30); the machine reaches over the middle of both beds drawn up to the
        // wall, and the bed that came from the left stands in its trigger area.
        var wall = MachinePieces.WallX - (MachinePieces.WallWidth / 2f);
        Assert.InRange(wall, 34f, 40f);
        var (left, right) = Reach(machine.Transform);
        Assert.True(left <= NearBed.Left + 2f && right >= NearBed.Right, $"reach {left}..{right} misses the near bed {NearBed}");
        Assert.True(left <= FarBed.Left + LoadHalf && right >= FarBed.Left + 2f, $"reach {left}..{right} misses the far bed {FarBed}");
        var (from, to) = TriggerSpan(machine.Transform);
        Assert.True(from < NearBed.Right - 0.5f && to > NearBed.Left + 0.5f, $"trigger {from}..{to} misses the near bed");

        // One machine: the terrain brings no pictures of its own to the mount apart from the road block.
        Assert.Null(mount.GameObject.GetComponent<SpriteRenderer>());
        Assert.Equal(2, mount.ChildCount);
    }

    [Theory]
    [InlineData(28, 1, ConstructionPieces.ContainerMass)]
    [InlineData(29, 5, ConstructionPieces.GirderMass)]
    [InlineData(30, 3, ConstructionPieces.SlabMass)]
    public void A_works_piece_brings_its_liftable_constructions_as_children_1_on(int piece, int count, float mass)
    {
        var root = TerrainTemplates.BuildPiece(piece);
        for (var c = 1; c <= count; c++)
        {
            var child = root.Transform.GetChild(c).GameObject;
            Assert.Equal(GameTags.Construction, child.Tag);
            var body = child.GetComponent<Rigidbody2D>()!;
            Assert.Equal(RigidbodyType2D.Dynamic, body.BodyType);
            Assert.Equal(mass, body.Mass);
            Assert.InRange(mass, 1f, 3f);
            Assert.Equal(-ConstructionPieces.Length / 2f, child.GetComponent<BoxCollider2D>()!.Offset.X);
        }

        Assert.NotEqual(GameTags.Construction, root.Transform.GetChild(count + 1).GameObject.Tag);
    }

    public static TheoryData<int> GroundVehicles => [.. GroundVehicleSpecs.All.Select(s => s.Number)];

    /// <summary>
    /// Finish 0's bed stops down in its bay: whichever ground vehicle draws its bed's middle up to
    /// the stop, the hook reaches over the whole bed, and behind the vehicle's rear, within the
    /// hook's reach and where the bay lies deep enough for a load set down there to count, four of
    /// the widest loads go down side by side.
    /// </summary>
    [Theory]
    [MemberData(nameof(GroundVehicles))]
    public void At_finish_0_the_hook_reaches_the_whole_bed_and_a_row_of_four_loads_behind_the_vehicle(int number)
    {
        var spec = GroundVehicleSpecs.All.Single(s => s.Number == number);
        var root = TerrainTemplates.Finishes()[TerrainPieces.CraneFinish].Build();
        var (left, right) = Reach(root.GetComponentInChildren<CraneController>(true)!.Transform);
        var body = FinishPieces.CraneBase.X - (spec.Bed.Left + (spec.Bed.InnerWidth / 2f));
        Assert.InRange(body + spec.Bed.Left, left, right);
        Assert.InRange(body + spec.Bed.Right, left, right);

        var zone = root.GetComponentInChildren<LoadingZoneTrigger>()!;
        var zoneTop = zone.Transform.LocalPosition.Y + (zone.GetComponent<BoxCollider2D>()!.Size.Y / 2f);
        var deep = FinishPieces.Bay(TerrainPieces.CraneFinish).Start;
        while (RouteDesign.RoadHeight - FinishPieces.DepthAt(TerrainPieces.CraneFinish, deep) > zoneTop - 0.1f)
        {
            deep += 0.05f;
        }

        const float width = LoadFootprint.SolidMaxWidth;
        var rear = body + spec.Hull.Min(h => h.Left);
        var row = rear - 0.25f - (MathF.Max(deep, left + 0.2f) - (width / 2f));
        Assert.True(row >= (4f * (width + 0.15f)) - 0.15f, $"vehicle {number}: {row:0.00} units behind its rear at {rear:0.00} for the loads, the hook reaching back to {left:0.00}, the bay deep enough from {deep:0.00}");
    }

    [Theory]
    [MemberData(nameof(FinishNumbers))]
    public void A_finish_holds_its_buildings_first_a_bay_its_wheels_drive_on_and_a_zone_its_machine_reaches(int finish)
    {
        var root = TerrainTemplates.Finishes()[finish].Build();
        var sprites = new List<SpriteRenderer>();
        root.GetComponentsInChildren(sprites, true);
        Assert.Equal(["Building1", "Building2"], sprites.Take(2).Select(s => s.GameObject.Name));

        var zone = root.GetComponentInChildren<LoadingZoneTrigger>()!;
        Assert.Equal(GameTags.LoadingZone, zone.GameObject.Tag);
        var box = zone.GetComponent<BoxCollider2D>()!;
        Assert.True(box.IsTrigger);
        var bay = root.Transform.Find(FinishPieces.BayName)!.GameObject;
        Assert.Equal(GameTags.LoadingZoneBorders, bay.Tag);
        Assert.False(bay.GetComponent<PolygonCollider2D>()!.IsTrigger);

        var zoneLeft = zone.Transform.LocalPosition.X - (box.Size.X / 2f);
        var zoneRight = zone.Transform.LocalPosition.X + (box.Size.X / 2f);
        var crane = root.GetComponentInChildren<CraneController>(true);
        var plier = root.GetComponentInChildren<PlierController>(true);
        Assert.Equal(finish == TerrainPieces.CraneFinish, crane != null);
        Assert.Equal(finish == TerrainPieces.PlierFinish, plier != null);
        if (crane != null || plier != null)
        {
            // From the bed stopped at the machine's base, the machine sets a load down inside the zone.
            var machine = crane?.Transform ?? plier!.Transform;
            var (left, right) = Reach(machine);
            var overlap = MathF.Min(zoneRight, right) - MathF.Max(zoneLeft, left);
            Assert.True(overlap >= 2f * LoadHalf, $"the machine reaches only {overlap} units into the zone");
            var bedStop = machine.Parent!.LocalPosition.X + machine.Parent.Parent!.LocalPosition.X;
            Assert.InRange(bedStop, left, right);

            // A load counts once it is set down in the bay: the zone stays low in the bay, well
            // under the floor of a bed stopped there (or on the road), so one riding on it is not in it yet.
            var zoneTop = zone.Transform.LocalPosition.Y + (box.Size.Y / 2f);
            Assert.True(zoneTop < RouteDesign.RoadHeight - 0.25f, $"the zone reaches up to {zoneTop}");

            // Where the load leaves the hook or the jaws at the reach's far end, the bay lies deeper than the zone's top.
            var far = MathF.Min(right, zoneRight) - LoadHalf;
            Assert.True(RouteDesign.RoadHeight - FinishPieces.DepthAt(finish, far) < zoneTop - 0.1f, $"at {far} the bay's floor stands above the zone's top");
        }
        else
        {
            Assert.True(zoneRight - zoneLeft >= 20f, "a tipped load needs a long zone");
        }

        // Forty level units come first: a construction knocked onto the finish may lie there.
        var surface = root.GetComponent<PolygonCollider2D>()!.Points;
        Assert.All(surface[..^2].Where(p => p.X <= 40f), p => Assert.Equal(RouteDesign.RoadHeight, p.Y));
        Assert.True(zoneLeft > 40f);
        Assert.Equal(new Vector2(FinishPieces.Width, RouteDesign.RoadHeight), surface[^3]);
    }

    private static float Steepest(IReadOnlyList<Vector2> surface)
    {
        var steepest = 0f;
        for (var i = 1; i < surface.Count; i++)
        {
            var d = surface[i] - surface[i - 1];
            steepest = MathF.Max(steepest, MathF.Atan(MathF.Abs(d.Y) / d.X) * 180f / MathF.PI);
        }

        return steepest;
    }

    private static int WeakestTier(int piece, bool isFinish) => Tiers(piece, isFinish).Min();

    /// <summary>The tiers whose vehicles drive a piece: those of the missions and the exams' lent vehicles whose routes use it.</summary>
    private static SortedSet<int> Tiers(int piece, bool isFinish)
    {
        var tiers = new SortedSet<int>();
        foreach (var layout in TerrainLayouts.Missions)
        {
            if (isFinish ? layout.Finish == piece : layout.Pieces.Contains(piece))
            {
                tiers.Add(VehicleTiers.TierOfMission(int.Parse(layout.Name[TerrainLayouts.MissionPrefix.Length..], System.Globalization.CultureInfo.InvariantCulture) - 1));
            }
        }

        for (var n = TerrainLayouts.FirstLicense; n <= TerrainLayouts.LastLicense; n++)
        {
            var layout = TerrainLayouts.ForLicense(n);
            if (isFinish ? layout.Finish == piece : layout.Pieces.Contains(piece))
            {
                tiers.Add(VehicleTiers.TierOfVehicle(LicenseExams.ForMaterial(n).Vehicle));
            }
        }

        return tiers;
    }
}
