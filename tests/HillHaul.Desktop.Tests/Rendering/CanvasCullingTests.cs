/*
 * Checks which draw commands CanvasCulling.Outside reports as lying off a 1280 by 720 canvas; each
 * case builds one command and compares the answer, images in one theory and text lines in the
 * other.
 */
using HillHaul.Desktop.Rendering;
using HillHaul.Platform.Ui;

namespace HillHaul.Desktop.Tests.Rendering;

public sealed class CanvasCullingTests
{
    /// <summary>
    /// An unturned image is out once its whole box is past an edge: x -90 with width 50 ends at
    /// -40, while x -40 ends at 10 and is kept. The image at x 1290 is out at angle 0 but kept at
    /// 30, since turning may bring a corner into view.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 50f, 50f, 0f, false)]
    [InlineData(-90f, 100f, 50f, 50f, 0f, true)]
    [InlineData(-40f, 100f, 50f, 50f, 0f, false)]
    [InlineData(1320f, 100f, 50f, 50f, 0f, true)]
    [InlineData(1275f, 100f, 50f, 50f, 0f, false)]
    [InlineData(100f, 760f, 50f, 50f, 0f, true)]
    [InlineData(100f, -90f, 50f, 50f, 0f, true)]
    [InlineData(-195f, 100f, 200f, 10f, 45f, false)]
    [InlineData(-2000f, -2000f, 5000f, 5000f, 0f, false)]
    [InlineData(1290f, 100f, 400f, 500f, 0f, true)]
    [InlineData(1290f, 100f, 400f, 500f, 30f, false)]
    [InlineData(100f, -510f, 400f, 500f, 0f, true)]
    [InlineData(100f, -490f, 400f, 500f, 0f, false)]
    public void Images_wholly_off_the_canvas_are_left_out_and_any_that_may_show_are_kept(float x, float y, float width, float height, float angle, bool outside)
    {
        var command = new UiDrawCommand { Kind = UiDrawKind.Image, X = x, Y = y, Width = width, Height = height, Angle = angle };

        Assert.Equal(outside, CanvasCulling.Outside(command, 1280f, 720f));
    }

    /// <summary>
    /// Text gets a margin around its box: a baseline of 740 is kept though the canvas ends at 720,
    /// and x -100 with width 80 is kept though it ends at -20.
    /// </summary>
    [Theory]
    [InlineData(100f, 740f, false)]
    [InlineData(100f, -20f, false)]
    [InlineData(100f, -120f, true)]
    [InlineData(1400f, 100f, true)]
    [InlineData(1300f, 100f, false)]
    [InlineData(-100f, 100f, false)]
    public void Text_keeps_room_for_its_descenders_below_the_baseline(float x, float baseline, bool outside)
    {
        var command = new UiDrawCommand { Kind = UiDrawKind.TextLine, X = x, Y = baseline, Width = 80f, Height = 20f, FontSize = 28f, Text = "Missions" };

        Assert.Equal(outside, CanvasCulling.Outside(command, 1280f, 720f));
    }
}
