/*
 * Checks that a library runs the painter of a named set at most once, that this memory moves along
 * when another library takes the pictures over, and that it outlasts the removal of a picture. A
 * counter inside the painter shows how often it ran.
 */
using HillHaul.Platform.Rendering;

namespace HillHaul.Platform.Tests.Rendering;

public sealed class PictureLibraryTests
{
    [Fact]
    public void A_set_is_painted_once_and_a_library_that_takes_it_over_does_not_paint_it_again()
    {
        var painted = 0;
        void Paint(PictureLibrary library)
        {
            painted++;
            library.Add(new Picture("sky", 2, 2));
        }

        var first = new PictureLibrary();
        first.PaintOnce("Sky", Paint);
        first.PaintOnce("Sky", Paint);
        var second = new PictureLibrary();
        second.AddFrom(first);
        // The second library never ran a painter itself, so the count stays at 1 only because
        // AddFrom carried over the set's name along with its pictures.
        second.PaintOnce("Sky", Paint);

        Assert.Equal(1, painted);
        Assert.Same(first.Get("sky"), second.Get("sky"));
        Assert.True(second.Version > 0);
    }

    [Fact]
    public void A_removed_picture_is_gone_and_its_set_is_not_painted_again()
    {
        var painted = 0;
        var library = new PictureLibrary();
        library.PaintOnce("Title", l =>
        {
            painted++;
            l.Add(new Picture("title.backdrop", 2, 2));
            l.Add(new Picture("title.badge", 2, 2));
        });
        var version = library.Version;

        Assert.True(library.Remove("title.backdrop"));
        Assert.False(library.Remove("title.backdrop"));
        // This painter only counts, so a second run would show as 2 in the last check.
        library.PaintOnce("Title", _ => painted++);

        Assert.False(library.Contains("title.backdrop"));
        Assert.Equal(["title.badge"], library.All.Select(p => p.Name));
        Assert.True(library.Version > version);
        Assert.Equal(1, painted);
    }
}
