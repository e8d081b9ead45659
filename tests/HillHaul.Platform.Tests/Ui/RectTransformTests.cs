/*
 * Pins how RectTransform turns anchors, pivot, position and size into a rectangle on the canvas,
 * with y growing upwards from the lower-left corner. Most tests build a small hierarchy through
 * UiScene, change layout properties and read Rect, which includes scale and rotation, or Size,
 * which does not. Rectangles are read straight after a change, with no frame run in between.
 * AssertRect does the comparison with a small tolerance.
 */
using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Platform.Tests.Ui;

public sealed class RectTransformTests
{
    // Parent: a 400 x 200 box at (100, 50) on a 1280 x 720 canvas.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 40f, 250f, 130f, 100f, 40f)] // centred
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 30f, 40f, 110f, 70f, 30f, 40f)] // lower-left corner
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 50f, 50f, 440f, 190f, 50f, 50f)] // upper-right, pivot at its own top right
    [InlineData(0f, 1f, 0f, 1f, 0.5f, 0.5f, 0f, 0f, 60f, 20f, 70f, 240f, 60f, 20f)] // pivot centre on the top-left corner
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 50f, 400f, 200f)] // stretched over the parent
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 110f, 70f, 380f, 160f)] // stretched with an inset
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 10f, -100f, 30f, 150f, 60f, 300f, 30f)] // stretched along the bottom only
    [InlineData(0.25f, 0f, 0.75f, 1f, 0f, 0f, 5f, 0f, 0f, 0f, 205f, 50f, 200f, 200f)] // middle half of the width
    public void Anchors_pivot_position_and_size_place_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float expectX, float expectY, float expectWidth, float expectHeight)
    {
        using var scene = new UiScene();
        var parent = UiScene.Box(scene.Canvas, "Parent", 100f, 50f, 400f, 200f);
        var child = new GameObject("Child", parent.Transform).AddComponent<RectTransform>();
        child.AnchorMin = new Vector2(minX, minY);
        child.AnchorMax = new Vector2(maxX, maxY);
        child.Pivot = new Vector2(pivotX, pivotY);
        child.AnchoredPosition = new Vector2(posX, posY);
        child.SizeDelta = new Vector2(sizeX, sizeY);

        AssertRect(child.Rect, expectX, expectY, expectWidth, expectHeight);
        Assert.Equal(new Vector2(expectWidth, expectHeight), child.Size);
    }

    /// <summary>
    /// The canvas width is 720 x window width / window height, so 1024 x 768 gives 960 and 2400 x
    /// 1080 gives 1600.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f, 1280f)]
    [InlineData(1920f, 1080f, 1280f)]
    [InlineData(1024f, 768f, 960f)]
    [InlineData(2400f, 1080f, 1600f)]
    public void The_canvas_is_720_high_and_follows_the_window_aspect(float windowWidth, float windowHeight, float canvasWidth)
    {
        using var scene = new UiScene(windowWidth, windowHeight);
        var stretched = UiScene.Box(scene.Canvas, "Bar", 0f, 0f, 0f, 0f).GetComponent<RectTransform>()!;
        stretched.Stretch(left: 20f, right: 20f);
        var rightCorner = UiScene.Box(scene.Canvas, "Corner", 0f, 0f, 100f, 50f).GetComponent<RectTransform>()!;
        // The anchored position stays (0, 0) when anchors and pivot move, so the box's own top
        // right lands on the canvas corner and its bottom edge is at 720 - 50 = 670.
        rightCorner.SetAnchors(new Vector2(1f, 1f));
        rightCorner.Pivot = new Vector2(1f, 1f);

        Assert.Equal(canvasWidth, scene.Ui.CanvasWidth, 3);
        AssertRect(scene.Canvas.GetComponent<RectTransform>()!.Rect, 0f, 0f, canvasWidth, 720f);
        AssertRect(stretched.Rect, 20f, 0f, canvasWidth - 40f, 720f);
        AssertRect(rightCorner.Rect, canvasWidth - 100f, 670f, 100f, 50f);
    }

    [Fact]
    public void A_window_resize_moves_anchored_elements_in_the_next_query()
    {
        using var scene = new UiScene();
        var right = UiScene.Box(scene.Canvas, "Right", -50f, 0f, 50f, 50f).GetComponent<RectTransform>()!;
        // Moving the anchors keeps the anchored x of -50, which now counts from the right edge:
        // 1280 - 50 = 1230.
        right.SetAnchors(new Vector2(1f, 0f));
        Assert.Equal(1230f, right.Rect.X, 3);

        // A 960 x 720 window gives a canvas 960 wide, so the same offset must yield 960 - 50 = 910
        // without running a frame.
        scene.Host.SetWindowSize(960f, 720f);

        Assert.Equal(910f, right.Rect.X, 3);
    }

    [Fact]
    public void Local_scale_and_turn_act_about_the_pivot()
    {
        using var scene = new UiScene();
        var box = UiScene.Box(scene.Canvas, "Box", 100f, 100f, 200f, 100f);
        var rect = box.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        // With a centred pivot, (200, 150) keeps the box where it was built, covering x 100 to 300
        // and y 100 to 200.
        rect.AnchoredPosition = new Vector2(200f, 150f);
        box.Transform.LocalScale = new Vector3(0.5f, 2f, 1f);
        // Half the width and twice the height about (200, 150) give 100 x 200, starting at (200 -
        // 50, 150 - 100).
        AssertRect(rect.Rect, 150f, 50f, 100f, 200f);

        box.Transform.LocalScale = Vector3.One;
        box.Transform.LocalAngle = 90f;
        // Rect is the upright box around the turned shape, so a quarter turn of 200 x 100 gives
        // the same numbers as the scaling above.
        AssertRect(rect.Rect, 150f, 50f, 100f, 200f);
        // Contains follows the turn: the first point is 90 above the pivot, within the new half
        // height of 100, while the second is 90 to the right, beyond the new half width of 50.
        // Without the turn both answers would be reversed.
        Assert.True(rect.Contains(new Vector2(200f, 240f)));
        Assert.False(rect.Contains(new Vector2(290f, 150f)));
    }

    [Fact]
    public void A_parent_scale_scales_children_and_their_offsets()
    {
        using var scene = new UiScene();
        var parent = UiScene.Box(scene.Canvas, "Parent", 0f, 0f, 400f, 400f);
        parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var child = UiScene.Box(parent, "Child", 100f, 100f, 100f, 100f).GetComponent<RectTransform>()!;

        // The parent's pivot is its lower-left corner at the canvas origin, so halving takes the
        // child's offset from 100 to 50 along with its size. Size stays in the child's own units.
        AssertRect(child.Rect, 50f, 50f, 50f, 50f);
        Assert.Equal(new Vector2(100f, 100f), child.Size);
    }

    [Fact]
    public void Size_with_current_anchors_keeps_stretched_anchors()
    {
        using var scene = new UiScene();
        var parent = UiScene.Box(scene.Canvas, "Parent", 0f, 0f, 600f, 300f);
        var child = new GameObject("Child", parent.Transform).AddComponent<RectTransform>();
        child.AnchorMin = new Vector2(0.5f, 0f);
        child.AnchorMax = new Vector2(1f, 1f);

        child.SetSize(new Vector2(540f, 280f));

        Assert.Equal(new Vector2(540f, 280f), child.Size);
        // The anchors span half of 600 and the full 300, a region of 300 x 300, so SetSize has to
        // store 540 - 300 = 240 and 280 - 300 = -20.
        Assert.Equal(new Vector2(240f, -20f), child.SizeDelta);
        Assert.Equal(new Vector2(0.5f, 0f), child.AnchorMin);
    }

    [Fact]
    public void Offsets_are_the_corners_against_the_anchors()
    {
        var go = new GameObject("Detached");
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(10f, 20f);
        rect.OffsetMax = new Vector2(-30f, -40f);

        // The size delta is OffsetMax minus OffsetMin: -30 - 10 = -40 and -40 - 20 = -60.
        Assert.Equal(new Vector2(-40f, -60f), rect.SizeDelta);
        // The pivot is left at its default, and the result fits a centred one: 10 + 0.5 x -40 =
        // -10 and 20 + 0.5 x -60 = -10. No parent is needed, because offsets are relative to the
        // anchors.
        Assert.Equal(new Vector2(-10f, -10f), rect.AnchoredPosition);
        Assert.Equal(new Vector2(10f, 20f), rect.OffsetMin);
        Assert.Equal(new Vector2(-30f, -40f), rect.OffsetMax);
    }

    [Fact]
    public void An_object_without_a_rectangle_passes_its_parent_rectangle_through()
    {
        using var scene = new UiScene();
        var parent = UiScene.Box(scene.Canvas, "Parent", 100f, 100f, 300f, 200f);
        var group = new GameObject("Group", parent.Transform);
        var child = new GameObject("Child", group.Transform).AddComponent<RectTransform>();
        // Group has no RectTransform, so the stretched child has to take its region from Parent,
        // the nearest ancestor with a rectangle.
        child.Stretch();

        AssertRect(child.Rect, 100f, 100f, 300f, 200f);
    }

    /// <summary>
    /// Compares to three decimals, because scaling, turning and aspect division leave small float
    /// errors.
    /// </summary>
    internal static void AssertRect(UiRect rect, float x, float y, float width, float height)
    {
        Assert.Equal(x, rect.X, 3);
        Assert.Equal(y, rect.Y, 3);
        Assert.Equal(width, rect.Width, 3);
        Assert.Equal(height, rect.Height, 3);
    }
}
