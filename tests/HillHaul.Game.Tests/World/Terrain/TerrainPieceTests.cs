using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.World.Terrain;

public sealed class TerrainPieceTests(ITestOutputHelper output)
{
    /// <summary>The crane arm's sideways travel from its mount, and the plier trolley's.</summary>
    private const float CraneReachLeft = -1.2f;
    private const float CraneReachRight = 10.2f;
    private const float PlierReachLeft = -0.6f;
    private const float PlierReachRight = 12.6f;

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
        var machine = mount.Find(crane ? RouteMachines.CraneName : RouteMachines.PlierName)!.GameObject;
        if (crane)
        {
            Assert.Equal(CraneType.Level, machine.GetComponent<CraneController>()!.craneType);
        }
        else
        {
            Assert.NotNull(machine.GetComponent<PlierController>());
        }

        // The wall's near face is within the flight range of the missions that take the machine
        // away (from local 30), and beds on both sides of it are within the machine's reach.
        var wall = MachinePieces.WallX - (MachinePieces.WallWidth / 2f);
        Assert.InRange(wall, 34f, 40f);
        var (left, right) = crane ? (CraneReachLeft, CraneReachRight) : (PlierReachLeft, PlierReachRight);
        Assert.InRange(wall - 3f, mount.LocalPosition.X + left, mount.LocalPosition.X + right);
        Assert.InRange(wall + MachinePieces.WallWidth + 1.2f, mount.LocalPosition.X + left, mount.LocalPosition.X + right);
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
            var mount = (crane?.Transform ?? plier!.Transform).Parent!.LocalPosition.X;
            var (left, right) = crane != null ? (CraneReachLeft, CraneReachRight) : (PlierReachLeft, PlierReachRight);
            var overlap = MathF.Min(zoneRight, mount + right) - MathF.Max(zoneLeft, mount + left);
            Assert.True(overlap >= 3f, $"the machine reaches only {overlap} units into the zone");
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
