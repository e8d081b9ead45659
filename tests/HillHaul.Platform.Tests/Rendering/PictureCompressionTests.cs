/*
 * Checks that a picture's pixels survive compression, that reading Pixels expands them for good
 * while CopyPixelsTo does not, and that released pixels are gone. The last test follows
 * PictureLibrary, which compresses a painted set when its outermost PaintOnce ends. Painted
 * supplies the same content for the same size, so expected values can be worked out by hand.
 */
using HillHaul.Platform.Rendering;

namespace HillHaul.Platform.Tests.Rendering;

public sealed class PictureCompressionTests
{
    private static Picture Painted(string name, int width, int height)
    {
        var picture = new Picture(name, width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Flat runs with a gradient band, as the game's art has.
                picture[x, y] = y < height / 2 ? 0xFF2040C0u : (uint)((x * 7) | (y << 8) | (0xFFu << 24));
            }
        }

        return picture;
    }

    [Fact]
    public void A_compressed_picture_gives_back_the_same_pixels_to_a_copy_and_to_a_reader()
    {
        var picture = Painted("hill", 37, 21);
        // The copy is taken before compressing, so the expected values do not depend on the array
        // the picture holds.
        var expected = (uint[])picture.Pixels.Clone();

        picture.Compress();
        Assert.True(picture.IsCompressed);
        Assert.True(picture.HasPixels);

        // Five spare elements show that a larger target is accepted. Only the first 777 are
        // compared.
        var copy = new uint[(37 * 21) + 5];
        picture.CopyPixelsTo(copy);
        Assert.Equal(expected, copy[..(37 * 21)]);
        Assert.True(picture.IsCompressed);

        // A reader gets them expanded, and they stay so.
        Assert.Equal(expected, picture.Pixels);
        Assert.False(picture.IsCompressed);
        // Pixels are stored row by row, so x = 4, y = 3 is at index 3 * 37 + 4 = 115.
        Assert.Equal(expected[(3 * 37) + 4], picture[4, 3]);
    }

    [Fact]
    public void Readers_on_many_threads_expand_a_compressed_picture_once_and_all_see_the_same_pixels()
    {
        var picture = Painted("shared", 64, 64);
        var expected = (uint[])picture.Pixels.Clone();
        picture.Compress();

        var seen = new uint[16][];
        Parallel.For(0, seen.Length, i => seen[i] = picture.Pixels);

        // Being the same array, and not just equal ones, shows that one expansion served all
        // sixteen reads.
        Assert.All(seen, pixels => Assert.Same(seen[0], pixels));
        Assert.Equal(expected, seen[0]);
    }

    [Fact]
    public void Released_pixels_are_gone_in_either_form()
    {
        var raw = Painted("raw", 4, 4);
        var packed = Painted("packed", 4, 4);
        packed.Compress();

        foreach (var picture in new[] { raw, packed })
        {
            picture.ReleasePixels();
            Assert.False(picture.HasPixels);
            Assert.Empty(picture.Pixels);
            // The target has room for all 16 pixels, so the exception comes from the missing
            // pixels and not from the size.
            Assert.Throws<InvalidOperationException>(() => picture.CopyPixelsTo(new uint[16]));

            // Nothing to compress any more.
            picture.Compress();
            Assert.False(picture.IsCompressed);
        }

        Assert.Throws<ArgumentOutOfRangeException>(() => Painted("small", 4, 4).CopyPixelsTo(new uint[15]));
    }

    [Fact]
    public void A_painted_set_is_compressed_once_it_is_done_and_its_painter_reads_its_own_pictures_raw()
    {
        var library = new PictureLibrary();
        // The flags start as null, so a callback that never ran fails the assertions too.
        bool? innerSeenRaw = null, outerSeenRaw = null;
        library.PaintOnce("Outer", outer =>
        {
            outer.Add(Painted("body", 8, 8));
            outer.PaintOnce("Inner", inner =>
            {
                inner.Add(Painted("wheel", 4, 4));
                innerSeenRaw = !inner.Get("body").IsCompressed;
            });

            // A nested set is part of the set around it and waits for it.
            outerSeenRaw = !outer.Get("wheel").IsCompressed;
        });
        library.Add(Painted("added alone", 2, 2));

        Assert.True(innerSeenRaw);
        Assert.True(outerSeenRaw);
        Assert.True(library.Get("body").IsCompressed);
        Assert.True(library.Get("wheel").IsCompressed);
        Assert.False(library.Get("added alone").IsCompressed);
        // Row 1 lies in the upper half of a 4 by 4 picture, so the flat colour is expected after
        // expanding.
        Assert.Equal(0xFF2040C0u, library.Get("wheel")[1, 1]);
    }
}
