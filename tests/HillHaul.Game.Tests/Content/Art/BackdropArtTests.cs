using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Tests.Content.Art;

public class BackdropArtTests
{
    /// <summary>
    /// Pairs each landscape with its two scrolling layers, numbered 1 and 2; the far pictures are
    /// opaque and are checked separately.
    /// </summary>
    public static TheoryData<int, int> Layers()
    {
        var data = new TheoryData<int, int>();
        for (var landscape = 0; landscape < Palette.LandscapeCount; landscape++)
        {
            data.Add(landscape, 1);
            data.Add(landscape, 2);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Layers))]
    public void Scrolling_layers_run_on_past_their_width_without_a_seam(int landscape, int layer)
    {
        // Painted one column wider than the repeat, the extra column must be the first one again.
        var picture = BackdropArt.PaintLayer(landscape, layer, BackdropArt.LayerWidth + 1);

        AssertColumnsMatch(picture, 0, BackdropArt.LayerWidth);
        // The top must be clear so that what lies behind shows through, while the bottom row,
        // sampled every 16 columns, must be opaque.
        Assert.Equal(0u, picture[BackdropArt.LayerWidth / 2, 0] >> 24);
        for (var x = 0; x < BackdropArt.LayerWidth; x += 16)
        {
            Assert.Equal(255u, picture[x, BackdropArt.LayerHeight - 1] >> 24);
        }
    }

    /// <summary>
    /// Fill and rock repeat both ways, so columns and rows are compared. The edge band repeats only
    /// sideways, so its rows are left out.
    /// </summary>
    [Fact]
    public void Ground_fill_edge_and_rock_tiles_repeat_without_seams()
    {
        for (var landscape = 0; landscape < Palette.LandscapeCount; landscape++)
        {
            var fill = GroundArt.PaintFill(landscape, overlap: 1);
            AssertColumnsMatch(fill, 0, GroundArt.FillSize);
            AssertRowsMatch(fill, 0, GroundArt.FillSize);
            AssertColumnsMatch(GroundArt.PaintEdge(landscape, overlap: 1), 0, GroundArt.EdgeWidth);
        }

        var rock = StationArt.PaintRock(overlap: 1);
        AssertColumnsMatch(rock, 0, 256);
        AssertRowsMatch(rock, 0, 256);
    }

    [Fact]
    public void Edge_band_is_clear_above_its_tufts_and_solid_on_the_surface_line()
    {
        var edge = GroundArt.PaintEdge(0);
        for (var x = 0; x < GroundArt.EdgeWidth; x++)
        {
            Assert.Equal(0u, edge[x, 0] >> 24);
            // Two rows below the surface line the band must be opaque in every column, or the
            // background would show through between edge and ground.
            Assert.Equal(255u, edge[x, GroundArt.EdgeSurfaceRow + 2] >> 24);
        }
    }

    [Fact]
    public void Every_backdrop_picture_is_painted_under_its_own_name()
    {
        var library = new PictureLibrary();
        BackdropArt.Paint(library);

        // One picture per far backdrop plus two layers per landscape; a name used twice or a
        // picture left out would change the count.
        Assert.Equal(BackdropArt.FarCount + (2 * Palette.LandscapeCount), library.All.Count);
        for (var i = 0; i < BackdropArt.FarCount; i++)
        {
            var far = library.Get(BackdropArt.Far(i));
            Assert.All(far.Pixels, p => Assert.Equal(255u, p >> 24));
        }

        Assert.True(library.Get(BackdropArt.Layer(3, 2)).Tiled);
        Assert.NotEqual(library.Get(BackdropArt.Far(0)).Pixels, library.Get(BackdropArt.Far(3)).Pixels);
    }

    /// <summary>
    /// Runs over the picture's full height, so both columns must exist: b equal to the repeat
    /// length is valid only in a picture painted one column wider.
    /// </summary>
    private static void AssertColumnsMatch(Picture picture, int a, int b)
    {
        for (var y = 0; y < picture.Height; y++)
        {
            Assert.True(Near(picture[a, y], picture[b, y]), $"{picture.Name}: row {y} is {picture[a, y]:X8} at column {a} and {picture[b, y]:X8} at column {b}");
        }
    }

    private static void AssertRowsMatch(Picture picture, int a, int b)
    {
        for (var x = 0; x < picture.Width; x++)
        {
            Assert.True(Near(picture[x, a], picture[x, b]), $"{picture.Name}: column {x} is {picture[x, a]:X8} at row {a} and {picture[x, b]:X8} at row {b}");
        }
    }

    /// <summary>
    /// Compares the four 8-bit channels one by one and accepts a difference of up to 2 in each.
    /// 0xFF102030 and 0xFF122030 match, while 0xFF132030 is 3 off in red and does not. Subtracting
    /// whole values would not work, as one step of red alone is 65,536.
    /// </summary>
    private static bool Near(uint a, uint b)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)) > 2)
            {
                return false;
            }
        }

        return true;
    }
}
