/*
 * Paints the launch pictures into a library and reads their pixels back to check size, opacity,
 * variety of colour and where the road lies. The first four tests read the static Library, filled
 * once through Painted; the repeat test paints a second library twice and compares it with the
 * shared one. Packed pixels carry alpha in the top byte, hence the shifts by 24.
 */
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Tests.Content.Art;

public class TitleArtTests
{
    private static readonly PictureLibrary Library = Painted();

    [Theory]
    [InlineData(TitleArt.Backdrop, 1280, 720)]
    [InlineData(TitleArt.Logo, 512, 512)]
    [InlineData(TitleArt.Truck, 512, 256)]
    public void Launch_pictures_are_registered_at_their_sizes_and_painted(string name, int width, int height)
    {
        var picture = Library.Get(name);

        Assert.Equal((width, height), (picture.Width, picture.Height));
        Assert.True(DistinctColours(picture) > 200, $"{name} looks blank");
    }

    [Fact]
    public void Backdrop_covers_the_whole_window()
    {
        var backdrop = Library.Get(TitleArt.Backdrop);

        Assert.All(backdrop.Pixels, p => Assert.Equal(255u, p >> 24));
    }

    [Fact]
    public void Logo_and_truck_stand_free_of_their_background()
    {
        var logo = Library.Get(TitleArt.Logo);
        var truck = Library.Get(TitleArt.Truck);

        Assert.Equal(0u, logo[2, 2] >> 24);
        Assert.Equal(255u, logo[256, 256] >> 24);
        Assert.Equal(0u, truck[2, 2] >> 24);
        Assert.Equal(255u, truck[256, 100] >> 24); // the crate
        // Rows count downwards, so taking 3 off the ground line steps up into the rubber.
        Assert.Equal(255u, truck[118, (int)TitleArt.TruckGroundY - 3] >> 24); // bottom of a tyre
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(330f)]
    [InlineData(900f)]
    [InlineData(1200f)]
    public void Road_surface_height_lands_on_the_painted_road(float x)
    {
        var backdrop = Library.Get(TitleArt.Backdrop);
        var y = (int)TitleArt.RoadSurfaceY(x);
        var road = Picture.Pack(Palette.Road);

        // The lane line is a dash or asphalt, never the verge above or the bank below.
        var pixel = backdrop[(int)x, y];
        Assert.True(Near(pixel, road) || Near(pixel, Picture.Pack(Palette.RoadLine)), $"pixel at {x},{y} is {pixel:X8}");
    }

    [Fact]
    public void Painting_again_replaces_the_pictures()
    {
        var library = new PictureLibrary();
        TitleArt.Paint(library);
        TitleArt.Paint(library);

        Assert.Equal(3, library.All.Count);
        // The shared library was painted once, so a second painting that blended over the first
        // would show up here, for instance in half-transparent edges.
        Assert.Equal(Library.Get(TitleArt.Logo).Pixels, library.Get(TitleArt.Logo).Pixels);
    }

    private static PictureLibrary Painted()
    {
        var library = new PictureLibrary();
        TitleArt.Paint(library);
        return library;
    }

    private static int DistinctColours(Picture picture)
    {
        // Whole packed values are compared, so one colour at two alphas counts as two.
        var seen = new HashSet<uint>();
        foreach (var p in picture.Pixels)
        {
            seen.Add(p);
        }

        return seen.Count;
    }

    private static bool Near(uint a, uint b)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            // Each 8-bit channel may differ by up to 6: 0x40 against 0x46 passes, 0x47 fails. The
            // casts to int come before the subtraction because unsigned values would wrap instead
            // of going negative.
            if (Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)) > 6)
            {
                return false;
            }
        }

        return true;
    }
}
