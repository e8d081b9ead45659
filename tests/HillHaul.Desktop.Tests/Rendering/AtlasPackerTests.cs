/*
 * Checks AtlasPacker, which writes a position for each size into the caller's array, at the same
 * index, and returns the height used. A position is the picture's own corner, inside its padding,
 * and (-1, -1) marks a picture that was left out. With padding 1 a picture needs its size plus 2
 * each way.
 */
using HillHaul.Desktop.Rendering;

namespace HillHaul.Desktop.Tests.Rendering;

public sealed class AtlasPackerTests
{
    [Fact]
    public void Packed_pictures_never_overlap_even_with_their_borders()
    {
        var packer = new AtlasPacker(width: 64, heightLimit: 256, padding: 1);
        (int Width, int Height)[] sizes = [(10, 20), (30, 5), (1, 1), (62, 8), (20, 20), (15, 30), (7, 7), (40, 12)];
        var positions = new (int X, int Y)[sizes.Length];

        var used = packer.Pack(sizes, positions);

        var outer = new List<(int X0, int Y0, int X1, int Y1)>();
        for (var i = 0; i < sizes.Length; i++)
        {
            var (x, y) = positions[i];
            Assert.True(x >= 1 && y >= 1, $"picture {i} was left out or touches the edge");
            // The box includes the one-texel border on all four sides. Its far edges are
            // exclusive, so two boxes may touch without overlapping.
            var box = (x - 1, y - 1, x + sizes[i].Width + 1, y + sizes[i].Height + 1);
            Assert.True(box.Item3 <= 64 && box.Item4 <= used, $"picture {i} leaves the used area");
            foreach (var other in outer)
            {
                var apart = box.Item3 <= other.X0 || other.X1 <= box.Item1 || box.Item4 <= other.Y0 || other.Y1 <= box.Item2;
                Assert.True(apart, $"picture {i} overlaps another");
            }

            outer.Add(box);
        }
    }

    [Fact]
    public void Pictures_too_big_for_the_limits_are_left_out_and_the_rest_still_fit()
    {
        // 40 is too wide and 30 too tall. Each 8 x 8 takes 10 x 10 with borders: three fit across
        // 32, the fourth needs a second row, which gives the height of 20.
        var packer = new AtlasPacker(width: 32, heightLimit: 20, padding: 1);
        (int Width, int Height)[] sizes = [(40, 4), (10, 30), (8, 8), (8, 8), (8, 8), (8, 8)];
        var positions = new (int X, int Y)[sizes.Length];

        var used = packer.Pack(sizes, positions);

        Assert.Equal((-1, -1), positions[0]);
        Assert.Equal((-1, -1), positions[1]);
        Assert.Equal(20, used);
        Assert.Equal(4, positions.Count(p => p.X >= 0));
    }

    [Fact]
    public void The_first_rectangle_finds_a_place_even_when_the_others_fill_the_atlas()
    {
        // A 30 x 18 picture takes 32 x 20 with borders, the whole atlas, so placing it first would
        // leave no room for the 1 x 1.
        var packer = new AtlasPacker(width: 32, heightLimit: 20, padding: 1);
        (int Width, int Height)[] sizes = [(1, 1), (30, 18), (30, 18), (8, 8)];
        var positions = new (int X, int Y)[sizes.Length];

        packer.Pack(sizes, positions);

        Assert.True(positions[0].X >= 1, "the white texel was left out");
        Assert.Equal((-1, -1), positions[2]);
    }

    [Fact]
    public void The_same_pictures_pack_the_same_way()
    {
        var packer = new AtlasPacker(width: 128, heightLimit: 128, padding: 1);
        (int Width, int Height)[] sizes = [(16, 16), (16, 16), (32, 8), (16, 16)];
        var first = new (int X, int Y)[sizes.Length];
        var second = new (int X, int Y)[sizes.Length];

        packer.Pack(sizes, first);
        // Reusing the packer also shows that a second Pack does not start from the space the first
        // one took.
        packer.Pack(sizes, second);

        Assert.Equal(first, second);
        // Index 2 is left out of the comparison because its height is 8, not 16.
        Assert.True(first[0].X < first[1].X && first[1].X < first[3].X, "equal heights keep the library's order");
    }
}
