/*
 * Guards the route tables for missions and licences: names, piece indices, positions and the extra
 * steps applied to placed pieces. General rules run over the whole catalogue, while single routes
 * with unusual content are pinned value by value. A route lists its middle pieces by index, and
 * the placement helper turns their widths into start positions, with one further entry for the
 * finish. Steps refer to pieces by position in that list, so reordering pieces means renumbering
 * steps.
 */
using HillHaul.Game.World.Layouts;

namespace HillHaul.Game.Tests.World.Layouts;

public class TerrainLayoutsTests
{
    /// <summary>
    /// Theory cases carry only the name, and each test looks its layout up again. That keeps every
    /// case readable in the test results, and relies on names being unique.
    /// </summary>
    public static TheoryData<string> AllNames()
    {
        var names = new TheoryData<string>();
        foreach (var layout in AllLayouts())
        {
            names.Add(layout.Name);
        }

        return names;
    }

    [Fact]
    public void Every_mission_and_licence_has_exactly_one_route_under_its_name()
    {
        Assert.Equal(TerrainLayouts.MissionCount, TerrainLayouts.Missions.Count);
        Assert.Equal(TerrainLayouts.LastLicense - TerrainLayouts.FirstLicense + 1, TerrainLayouts.Licenses.Count);

        for (var n = 1; n <= TerrainLayouts.MissionCount; n++)
        {
            Assert.Equal("Mission" + n, TerrainLayouts.ForMission(n).Name);
        }

        for (var m = TerrainLayouts.FirstLicense; m <= TerrainLayouts.LastLicense; m++)
        {
            Assert.Equal("License" + m, TerrainLayouts.ForLicense(m).Name);
        }

        var names = AllLayouts().Select(layout => layout.Name).ToList();
        // 120 missions plus 19 licences. The count is written out so that a change to the range
        // constants and the tables together still shows up here.
        Assert.Equal(139, names.Count);
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Route_joins_up_and_its_steps_name_real_pieces(string name)
    {
        var layout = AllLayouts().Single(l => l.Name == name);

        // One finish, last: every listed piece is a terrain piece, the finish a finish piece.
        Assert.NotEmpty(layout.Pieces);
        Assert.All(layout.Pieces, piece => Assert.InRange(piece, 0, TerrainPieces.PieceCount - 1));
        Assert.InRange(layout.Finish, 0, TerrainPieces.FinishCount - 1);
        Assert.InRange(layout.Landscape, 0, 5);

        // The list has one entry more than there are pieces: each start is the sum of the widths
        // before it, and the last entry is where the finish stands.
        var xs = LayoutPlacement.PieceXs(layout.Pieces);
        Assert.Equal(layout.FinishX, xs[layout.FinishPosition]);

        if (layout.HelicopterRange is { } range)
        {
            Assert.True(range.Min < range.Max, $"{name}: {range}");
        }

        foreach (var step in layout.Steps)
        {
            // Machine and child edits only ever touch the middle pieces or the first one.
            Assert.InRange(step.Position, 0, layout.FinishPosition - 1);
            var piece = layout.Pieces[step.Position];
            // A machine step must point at a piece that carries that machine. Other kinds of step
            // are held only to the position range above.
            switch (step)
            {
                case CraneStep or NoCraneStep:
                    Assert.Equal(TerrainPieces.CranePiece, piece);
                    break;
                case PlierStep or NoPlierStep:
                    Assert.Equal(TerrainPieces.PlierPiece, piece);
                    break;
            }
        }
    }

    [Fact]
    public void Every_machine_piece_in_a_route_is_either_used_or_removed()
    {
        foreach (var layout in TerrainLayouts.Missions)
        {
            for (var k = 0; k < layout.Pieces.Count; k++)
            {
                // Lambdas that capture a for variable share that one variable, so each pass takes
                // its own copy.
                var position = k;
                if (layout.Pieces[k] == TerrainPieces.CranePiece)
                {
                    // The type pattern groups before the &&, so this reads as (crane or no-crane
                    // step) and at this position. Exactly one must match: none leaves the machine
                    // undecided, two would contradict or repeat each other.
                    Assert.Single(layout.Steps, s => s is CraneStep or NoCraneStep && s.Position == position);
                }
                else if (layout.Pieces[k] == TerrainPieces.PlierPiece)
                {
                    Assert.Single(layout.Steps, s => s is PlierStep or NoPlierStep && s.Position == position);
                }
            }
        }
    }

    /// <summary>
    /// The landscape equals (mission - 1) / 20 in whole numbers: 20 gives 19 / 20 = 0 and 21 gives
    /// 20 / 20 = 1. The cases sit on both sides of block borders.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(60, 2)]
    [InlineData(61, 3)]
    [InlineData(100, 4)]
    [InlineData(101, 5)]
    [InlineData(120, 5)]
    public void Missions_share_a_landscape_per_block_of_twenty(int mission, int landscape)
    {
        Assert.Equal(landscape, TerrainLayouts.ForMission(mission).Landscape);
    }

    [Fact]
    public void Licences_keep_their_own_landscapes_and_have_no_extra_steps()
    {
        // One entry per licence in catalogue order, so the first value belongs to the lowest
        // licence number.
        int[] landscapes = [4, 5, 1, 5, 4, 2, 1, 2, 5, 0, 3, 3, 0, 5, 4, 1, 3, 0, 2];
        Assert.Equal(landscapes, TerrainLayouts.Licenses.Select(l => l.Landscape));
        Assert.All(TerrainLayouts.Licenses, l =>
        {
            Assert.Null(l.HelicopterRange);
            Assert.Empty(l.Steps);
            Assert.False(l.DressesFinishFirst);
        });
    }

    [Fact]
    public void Only_missions_9_11_and_18_dress_the_finish_first()
    {
        var early = TerrainLayouts.Missions.Where(l => l.DressesFinishFirst).Select(l => l.Name);
        // The comparison is ordered, so it also relies on the missions being listed by rising
        // number.
        Assert.Equal(["Mission9", "Mission11", "Mission18"], early);
    }

    [Fact]
    public void Mission_1_is_one_piece_and_a_crane_finish()
    {
        var layout = TerrainLayouts.ForMission(1);
        Assert.Equal([0], layout.Pieces);
        Assert.Equal(0, layout.Finish);
        // Piece 0 is 90 wide, which puts the finish at 90.
        Assert.Equal([0f, 90f], LayoutPlacement.PieceXs(layout.Pieces));
        Assert.True(layout.RegistersFinishCrane);
        Assert.False(layout.RegistersFinishPlier);
        Assert.Null(layout.HelicopterRange);
        Assert.Empty(layout.Steps);
    }

    [Fact]
    public void Mission_3_registers_no_machine()
    {
        var layout = TerrainLayouts.ForMission(3);
        Assert.Equal(TerrainPieces.MachineFreeFinish, layout.Finish);
        Assert.False(layout.RegistersFinishCrane);
        Assert.False(layout.RegistersFinishPlier);
        Assert.Empty(layout.Steps);
    }

    [Fact]
    public void Mission_98_uses_its_first_crane_piece_and_removes_the_second()
    {
        var layout = TerrainLayouts.ForMission(98);
        Assert.Equal([18, 3, 12, 3], layout.Pieces);
        Assert.Equal(new HelicopterRange(420, 500), layout.HelicopterRange);
        // Positions 1 and 3 both hold piece 3, the crane piece. The first keeps its crane and has
        // a child moved, the second loses its crane. Step order is part of the comparison.
        Assert.Equal<LayoutStep>(
            [new CraneStep(1), new MoveChildStep(1, 1, 48.5f, 0.57f), new NoCraneStep(3)],
            layout.Steps);
        Assert.False(layout.RegistersFinishCrane);
    }

    [Fact]
    public void Mission_120_drops_three_of_its_four_movable_pieces_children()
    {
        var layout = TerrainLayouts.ForMission(120);
        Assert.Equal([28, 17, 28, 3, 28, 18, 28, 1], layout.Pieces);
        Assert.Equal(8, layout.FinishPosition);
        // The widths 30, 90, 30, 40, 30, 90, 30 and 150 add up to 490, where the finish begins.
        Assert.Equal([0f, 30f, 120f, 150f, 190f, 220f, 310f, 340f, 490f], LayoutPlacement.PieceXs(layout.Pieces));
        Assert.Equal(new HelicopterRange(40, 380), layout.HelicopterRange);
        Assert.True(layout.RegistersFinishCrane);
        Assert.Equal<LayoutStep>(
            [new DropChildStep(2, 1), new DropChildStep(4, 1), new DropChildStep(6, 1), new NoCraneStep(3)],
            layout.Steps);
        // Piece 28 stands at positions 0, 2, 4 and 6; the one at 0 is the only one to keep its
        // child.
        Assert.DoesNotContain(layout.Steps, s => s.Position == 0);
    }

    [Fact]
    public void Mission_97_drops_two_children_of_one_piece_by_their_placed_numbers()
    {
        var layout = TerrainLayouts.ForMission(97);
        // Both steps address the piece at position 2. The second child is listed as 3 and not
        // lowered to 2 to allow for the first removal, so whatever applies the steps must count
        // children as they were placed.
        Assert.Equal<LayoutStep>([new DropChildStep(2, 2), new DropChildStep(2, 3)], layout.Steps);
        Assert.True(layout.RegistersFinishPlier);
    }

    [Fact]
    public void Licence_5_is_the_only_licence_with_a_middle_piece()
    {
        var layout = TerrainLayouts.ForLicense(5);
        Assert.Equal([8, 0], layout.Pieces);
        // Piece 8 is 150 wide and piece 0 is 90, so the starts run 0, 150, 240.
        Assert.Equal([0f, 150f, 240f], LayoutPlacement.PieceXs(layout.Pieces));
        Assert.Equal(["License5"], TerrainLayouts.Licenses.Where(l => l.Pieces.Count > 1).Select(l => l.Name));
    }

    /// <summary>
    /// Widths change between neighbouring indices such as 7 and 8 (40 to 150), 16 and 17 (250 to
    /// 90), 18 and 19 (90 to 250) and 27 and 28 (250 to 30). Route positions are sums of these
    /// values, so a shifted border moves every later piece and the finish.
    /// </summary>
    [Theory]
    [InlineData(0, 90)]
    [InlineData(1, 150)]
    [InlineData(3, 40)]
    [InlineData(7, 40)]
    [InlineData(8, 150)]
    [InlineData(16, 250)]
    [InlineData(17, 90)]
    [InlineData(18, 90)]
    [InlineData(19, 250)]
    [InlineData(27, 250)]
    [InlineData(28, 30)]
    [InlineData(30, 30)]
    public void Catalogue_widths_at_the_group_borders(int piece, int width)
    {
        Assert.Equal(width, TerrainPieces.Width(piece));
    }

    private static IEnumerable<TerrainLayout> AllLayouts() => TerrainLayouts.Missions.Concat(TerrainLayouts.Licenses);
}
