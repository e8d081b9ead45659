/*
 * Checks the share of a picture's height that ClearBands.Of reports as clear at the top and at the
 * bottom, given raw pixels and a row width. One clear row next to the paint is left out of each
 * share.
 */
using HillHaul.Desktop.Rendering;

namespace HillHaul.Desktop.Tests.Rendering;

public sealed class ClearBandsTests
{
    private const int Width = 4;
    private const int Height = 20;
    private const uint Paint = 0xFF336699;

    /// <summary>A 4 x 20 picture painted, one pixel a row, from row <paramref name="first"/> to <paramref name="last"/>.</summary>
    [Theory]
    [InlineData(0, 19, 0f, 0f)]
    [InlineData(1, 19, 0f, 0f)]
    [InlineData(6, 19, 5f / Height, 0f)]
    [InlineData(6, 15, 5f / Height, 3f / Height)]
    [InlineData(19, 19, 18f / Height, 0f)]
    public void The_clear_share_stops_one_row_short_of_the_paint(int first, int last, float top, float bottom)
    {
        // For paint in rows 6 to 15, six rows are clear above and four below, so the shares are
        // 5/20 and 3/20. Paint from row 1 gives 0, as its only clear row is the one held back.
        var pixels = new uint[Width * Height];
        for (var y = first; y <= last; y++)
        {
            // The painted column moves with the row, so a scan that looks at one column misses
            // rows.
            pixels[(y * Width) + (y % Width)] = Paint;
        }

        Assert.Equal((top, bottom), ClearBands.Of(pixels, Width));
    }

    [Fact]
    public void A_picture_with_nothing_painted_is_kept_whole()
    {
        Assert.Equal((0f, 0f), ClearBands.Of(new uint[Width * Height], Width));
        // An empty array has no rows to divide by and must still give zero shares.
        Assert.Equal((0f, 0f), ClearBands.Of([], Width));
    }

    [Fact]
    public void A_pixel_without_alpha_that_still_adds_light_counts_as_paint()
    {
        var pixels = new uint[Width * Height];
        // The top byte is zero but the colour is not. Row 8 has eight clear rows above and eleven
        // below, hence 7 and 10.
        pixels[(8 * Width) + 2] = 0x00202020;

        Assert.Equal((7f / Height, 10f / Height), ClearBands.Of(pixels, Width));
    }
}
