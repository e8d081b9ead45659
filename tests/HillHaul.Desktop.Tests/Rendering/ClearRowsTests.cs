/*
 * Checks the clear top and bottom shares that ClearRows.Of reads from a Picture, holding back one
 * clear row beside the paint. It also covers a picture whose pixels have been released before the
 * measurement.
 */
using HillHaul.Desktop.Rendering;
using HillHaul.Platform.Rendering;

namespace HillHaul.Desktop.Tests.Rendering;

public sealed class ClearRowsTests
{
    private const uint Paint = 0xFF336699;

    /// <summary>A 4 x 20 picture painted in rows from <paramref name="first"/> to <paramref name="last"/>, 20 rows high.</summary>
    [Theory]
    [InlineData(0, 19, 0f, 0f)]
    [InlineData(1, 19, 0f, 0f)]
    [InlineData(6, 19, 5f / 20f, 0f)]
    [InlineData(6, 15, 5f / 20f, 3f / 20f)]
    [InlineData(19, 19, 18f / 20f, 0f)]
    public void The_clear_share_stops_one_row_short_of_the_paint(int first, int last, float top, float bottom)
    {
        var picture = new Picture("hills", 4, 20);
        for (var y = first; y <= last; y++)
        {
            // One pixel is enough to make a row painted, and y % 4 spreads these pixels over all
            // four columns.
            picture[y % 4, y] = Paint;
        }

        // Paint only in row 19 leaves 19 clear rows above; one is held back, giving 18/20, and
        // nothing is clear below.
        Assert.Equal((top, bottom), ClearRows.Of(picture));
    }

    [Fact]
    public void A_picture_with_nothing_painted_or_its_pixels_gone_is_kept_whole()
    {
        Assert.Equal((0f, 0f), ClearRows.Of(new Picture("empty", 4, 20)));

        var released = new Picture("sent", 4, 20);
        released[0, 10] = Paint;
        // With its pixels present this picture would give 9/20 and 8/20 for the paint in row 10.
        // Once they are released the answer must be zero on both sides, so the picture is drawn
        // whole.
        released.ReleasePixels();
        Assert.Equal((0f, 0f), ClearRows.Of(released));
    }

    [Fact]
    public void A_pixel_without_alpha_that_still_adds_light_counts_as_paint()
    {
        var picture = new Picture("glow", 4, 20);
        // The colour alone makes row 8 count, although its alpha is zero.
        picture[2, 8] = 0x00202020;

        Assert.Equal((7f / 20f, 10f / 20f), ClearRows.Of(picture));
    }
}
