/*
 * Checks how a sliced image becomes draw commands: up to nine pieces whose corners keep the border
 * size while the middle parts stretch. SlicedBox registers the picture and builds the image, a
 * test may then change it, and Drawn runs one frame and returns the commands that came from that
 * image. The tests compare positions and sizes in canvas units, and picture coordinates as
 * fractions from 0 to 1.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Ui;

namespace HillHaul.Platform.Tests.Ui;

public sealed class SlicedImageTests
{
    // A 100 x 60 picture with a border of 20 / 10 / 30 / 15 pixels (left, bottom, right, top),
    // painted at two pixels per canvas unit: 10 / 5 / 15 / 7.5 units on the canvas.
    private const string Frame = "frame";
    private static readonly SliceBorder Border = new(20f, 10f, 30f, 15f);

    private static Image SlicedBox(UiScene scene, float x, float y, float width, float height)
    {
        // The picture has to be registered under the name the image uses; its 100 x 60 size is
        // what turns border pixels into fractions of the picture.
        scene.Runtime.Rendering.Pictures.Add(new Picture(Frame, 100, 60));
        var image = UiScene.ImageBox(scene.Canvas, "Sliced", x, y, width, height);
        image.Picture = Frame;
        image.Type = ImageType.Sliced;
        image.Border = Border;
        image.PixelsPerUnit = 2f;
        return image;
    }

    private static List<UiDrawCommand> Drawn(UiScene scene, Image image)
    {
        // The draw list is read after a frame, so changes to the image must be made before this
        // call.
        scene.Host.RunFrame();
        return scene.Ui.DrawList.Commands.Where(c => c.Source == image).ToList();
    }

    [Fact]
    public void Nine_slices_keep_the_border_size_and_show_their_part_of_the_picture()
    {
        using var scene = new UiScene();
        var image = SlicedBox(scene, 100f, 100f, 200f, 80f);

        var slices = Drawn(scene, image);

        // The four edges of the grid on each axis: 300 - 15 = 285 and 180 - 7.5 = 172.5 on the
        // canvas, 1 - 30/100 = 0.7 and (60 - 15)/60 in the picture. V counts from the bottom, like
        // y.
        float[] xs = [100f, 110f, 285f, 300f];
        float[] ys = [100f, 105f, 172.5f, 180f];
        float[] us = [0f, 0.2f, 0.7f, 1f];
        float[] vs = [0f, 10f / 60f, 45f / 60f, 1f];
        Assert.Equal(9, slices.Count);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Slices are found by their lower-left corner, so the test does not depend on
                // drawing order; Single fails if a slice is missing or doubled.
                var s = slices.Single(c => MathF.Abs(c.X - xs[column]) < 1e-3f && MathF.Abs(c.Y - ys[row]) < 1e-3f);
                Assert.Equal(xs[column + 1] - xs[column], s.Width, 3);
                Assert.Equal(ys[row + 1] - ys[row], s.Height, 3);
                Assert.Equal((us[column], vs[row]), (s.U0, s.V0));
                Assert.Equal(us[column + 1], s.U1, 5);
                Assert.Equal(vs[row + 1], s.V1, 5);
                Assert.Equal(Frame, s.Picture);
            }
        }
    }

    /// <summary>
    /// A slice with no width or no height gives no command. At 25 wide the side borders take 10 +
    /// 15 = 25, which leaves 2 columns x 3 rows = 6; at 12.5 high the end borders take 5 + 7.5,
    /// which leaves 3 x 2 = 6.
    /// </summary>
    [Theory]
    [InlineData(200f, 80f, true, 9)]
    [InlineData(200f, 80f, false, 8)] // a frame: no middle slice
    [InlineData(25f, 80f, true, 6)] // exactly the two side borders wide: no middle column
    [InlineData(200f, 12.5f, true, 6)] // exactly the two end borders high: no middle row
    [InlineData(10f, 6f, true, 4)] // smaller than the borders: only the corners, shrunk
    public void Slices_of_no_size_are_left_out(float width, float height, bool fillCenter, int expected)
    {
        using var scene = new UiScene();
        var image = SlicedBox(scene, 0f, 0f, width, height);
        image.FillCenter = fillCenter;

        var slices = Drawn(scene, image);

        Assert.Equal(expected, slices.Count);
        if (fillCenter)
        {
            // The areas must add up to the whole rectangle, which shows gaps or overlaps between
            // slices. Without the middle slice the sum would fall short, so it is skipped there.
            Assert.Equal(width * height, slices.Sum(c => c.Width * c.Height), 2);
        }
    }

    [Fact]
    public void Borders_too_wide_for_the_rectangle_shrink_together()
    {
        using var scene = new UiScene();
        var image = SlicedBox(scene, 0f, 0f, 10f, 60f);

        var slices = Drawn(scene, image);

        // 10 + 15 units of border in 10 units of width: 4 and 6, with the picture's full border.
        var bottomRow = slices.Where(c => c.Y == 0f).OrderBy(c => c.X).ToList();
        // The factor is 10 / 25 = 0.4 for both sides, so they keep their ratio. Only two slices
        // are expected in the row because no width is left for a middle column.
        Assert.Equal([4f, 6f], bottomRow.Select(c => MathF.Round(c.Width, 3)));
        Assert.Equal([0f, 0.7f], bottomRow.Select(c => MathF.Round(c.U0, 3)));
    }

    [Fact]
    public void Turned_and_scaled_slices_stay_joined()
    {
        using var scene = new UiScene();
        var image = SlicedBox(scene, 0f, 0f, 200f, 80f);
        var rect = image.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new Vector2(600f, 300f);
        image.Transform.LocalAngle = 90f;
        image.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        var slices = Drawn(scene, image);

        // The lower-left corner slice spans local (-100..-90, -40..-35) about the pivot: its centre
        // (-95, -37.5) turns a quarter and doubles to (75, -190) from (600, 300).
        var corner = slices.Single(c => c.U0 == 0f && c.V0 == 0f);
        // A command holds the unturned, scaled rectangle and the angle separately, so adding half
        // of 20 x 10 to X and Y gives the centre, which the turn does not move.
        Assert.Equal(90f, corner.Angle, 3);
        Assert.Equal((20f, 10f), (corner.Width, corner.Height));
        Assert.Equal(new Vector2(675f, 110f), new Vector2(corner.X + 10f, corner.Y + 5f), new Vector2Tolerance(1e-3f));
        var middle = slices.Single(c => c.U0 == 0.2f && c.V0 > 0f && c.V1 < 1f);
        // The middle spans local -90 to 85 and -35 to 32.5, with its centre at (-2.5, -1.25).
        // Doubled and turned a quarter, that is (2.5, -5) from the pivot, and 175 x 67.5 doubles
        // to 350 x 135.
        Assert.Equal(new Vector2(600f + 2.5f, 300f - 5f), new Vector2(middle.X + (middle.Width / 2f), middle.Y + (middle.Height / 2f)), new Vector2Tolerance(1e-3f));
        Assert.Equal((350f, 135f), (middle.Width, middle.Height));
    }

    [Fact]
    public void A_sliced_image_without_its_picture_draws_one_plain_command()
    {
        using var scene = new UiScene();
        var image = UiScene.ImageBox(scene.Canvas, "Unpainted", 0f, 0f, 200f, 80f);
        image.Type = ImageType.Sliced;
        image.Border = Border;
        // The first image names no picture at all, while this one names a picture that was never
        // registered; both must fall back to a single command.
        var missing = UiScene.ImageBox(scene.Canvas, "Missing", 0f, 0f, 200f, 80f);
        missing.Type = ImageType.Sliced;
        missing.Picture = "not painted yet";

        scene.Host.RunFrame();

        Assert.Single(scene.Ui.DrawList.Commands, c => c.Source == image);
        var fallback = Assert.Single(scene.Ui.DrawList.Commands, c => c.Source == missing);
        // The fallback keeps the requested name and covers the full picture range, not a slice of
        // it.
        Assert.Equal(("not painted yet", 1f, 1f), (fallback.Picture, fallback.U1, fallback.V1));
    }
}
