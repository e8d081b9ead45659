/*
 * Checks the list of draw commands built from a UI hierarchy: their order, colour, geometry, text
 * placement and allocation cost. Each test arranges elements in a fresh UiScene, runs at least one
 * frame through the host, then reads scene.Ui.DrawList.Commands. Commands are matched to elements
 * through their Source, since one element can give no command, one, or one per text line. Expected
 * positions are in canvas units with y pointing up.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Tests.Support;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Platform.Tests.Ui;

public sealed class DrawListTests
{
    /// <summary>
    /// Lists element names in draw order, back to front; Source must be set on every command, or
    /// the name lookup throws.
    /// </summary>
    private static List<string> Drawn(UiScene scene) =>
        scene.Ui.DrawList.Commands.Select(c => c.Source!.GameObject.Name).ToList();

    [Fact]
    public void Canvases_draw_by_sort_order_and_hierarchies_depth_first()
    {
        using var scene = new UiScene();
        // The canvas with the highest order is created first, so creation order alone could not
        // give the expected result.
        var top = scene.NewCanvas("Top", 10);
        UiScene.ImageBox(top, "T", 0f, 0f, 10f, 10f);
        var a = UiScene.ImageBox(scene.Canvas, "A", 0f, 0f, 10f, 10f).GameObject;
        UiScene.ImageBox(a, "A1", 0f, 0f, 10f, 10f);
        var a2 = UiScene.ImageBox(a, "A2", 0f, 0f, 10f, 10f).GameObject;
        UiScene.ImageBox(a2, "A2a", 0f, 0f, 10f, 10f);
        UiScene.ImageBox(scene.Canvas, "B", 0f, 0f, 10f, 10f);
        var hidden = UiScene.ImageBox(scene.Canvas, "Hidden", 0f, 0f, 10f, 10f).GameObject;
        UiScene.ImageBox(hidden, "UnderHidden", 0f, 0f, 10f, 10f);
        // Deactivating the parent has to drop UnderHidden as well, though that child is itself
        // still active.
        hidden.SetActive(false);
        var back = scene.NewCanvas("Back", -3);
        UiScene.ImageBox(back, "Z", 0f, 0f, 10f, 10f);

        scene.Host.RunFrame();
        Assert.Equal(["Z", "A", "A1", "A2", "A2a", "B", "T"], Drawn(scene));

        // Child 1 is A2. Moving it to the front carries its child A2a along, so both now come
        // before A1, while the parent A still precedes them.
        a.Transform.GetChild(1).SetAsFirstSibling();
        top.SetActive(false);
        scene.Host.RunFrame();
        Assert.Equal(["Z", "A", "A2", "A2a", "A1", "B"], Drawn(scene));
    }

    /// <summary>
    /// The drawn alpha is outer * inner * own: 0.5 * 0.5 * 0.8 = 0.2. The last row reaches zero,
    /// where no command is expected at all.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(0.5f, 1f, 0.8f, 0.4f)]
    [InlineData(0.5f, 0.5f, 0.8f, 0.2f)]
    [InlineData(0f, 1f, 1f, 0f)]
    public void Canvas_groups_multiply_alpha_down_the_hierarchy(float outer, float inner, float own, float expected)
    {
        using var scene = new UiScene();
        var panel = UiScene.Box(scene.Canvas, "Panel", 0f, 0f, 100f, 100f);
        panel.AddComponent<CanvasGroup>().Alpha = outer;
        var row = UiScene.Box(panel, "Row", 0f, 0f, 100f, 100f);
        row.AddComponent<CanvasGroup>().Alpha = inner;
        var image = UiScene.ImageBox(row, "Image", 0f, 0f, 100f, 100f);
        image.Color = new Color(1f, 0.5f, 0.25f, own);

        scene.Host.RunFrame();

        var drawn = scene.Ui.DrawList.Commands.Where(c => c.Source == image).ToList();
        // A fully transparent image has no command to inspect, so the checks below would fail on
        // the empty list.
        if (expected == 0f)
        {
            Assert.Empty(drawn);
            return;
        }

        Assert.Equal(expected, Assert.Single(drawn).Color.A, 4);
        // Group alpha scales only the alpha channel; green keeps the image's own value.
        Assert.Equal(0.5f, drawn[0].Color.G);
    }

    [Fact]
    public void Images_give_their_rectangle_turn_and_picture_part()
    {
        using var scene = new UiScene();
        scene.Runtime.Rendering.Pictures.Add(new Picture("wide", 200, 100));
        var bar = UiScene.ImageBox(scene.Canvas, "Bar", 100f, 100f, 200f, 20f);
        bar.Picture = "bar";
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.25f;
        var logo = UiScene.ImageBox(scene.Canvas, "Logo", 400f, 100f, 100f, 100f);
        logo.Picture = "wide";
        logo.PreserveAspect = true;
        var plain = UiScene.ImageBox(scene.Canvas, "Plain", 0f, 0f, 40f, 20f);
        var rect = plain.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new Vector2(600f, 300f);
        plain.Transform.LocalAngle = 30f;
        plain.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        scene.Host.RunFrame();
        var commands = scene.Ui.DrawList.Commands;

        var barCommand = commands.Single(c => c.Source == bar);
        // A quarter fill cuts the width from 200 to 50 and the picture part to U 0 to 0.25, so the
        // picture is cropped, not squeezed.
        Assert.Equal((100f, 100f, 50f, 20f), (barCommand.X, barCommand.Y, barCommand.Width, barCommand.Height));
        Assert.Equal((0f, 0.25f, "bar"), (barCommand.U0, barCommand.U1, barCommand.Picture));
        var logoCommand = commands.Single(c => c.Source == logo);
        // The 200 by 100 picture fits the 100 wide box at a height of 50, and the spare 50 is
        // split evenly, which lifts y from 100 to 125.
        Assert.Equal((400f, 125f, 100f, 50f), (logoCommand.X, logoCommand.Y, logoCommand.Width, logoCommand.Height));
        var plainCommand = commands.Single(c => c.Source == plain);
        Assert.Null(plainCommand.Picture);
        // The angle is carried apart from the rectangle, whose corner is given as if unturned:
        // scale 2 makes it 80 by 40 around the pivot at (600, 300), so the corner is (600 - 40,
        // 300 - 20).
        Assert.Equal(30f, plainCommand.Angle, 3);
        Assert.Equal(560f, plainCommand.X, 3);
        Assert.Equal(280f, plainCommand.Y, 3);
        Assert.Equal(80f, plainCommand.Width, 3);
        Assert.Equal(40f, plainCommand.Height, 3);
    }

    [Fact]
    public void Text_lines_start_on_their_baseline_with_the_element_scale()
    {
        using var scene = new UiScene();
        var holder = UiScene.Box(scene.Canvas, "Holder", 100f, 100f, 200f, 100f);
        holder.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        // Wrapping uses the label's own width of 130, before the holder's scale: two words fit on
        // the first line and the third goes to the next.
        var text = UiScene.Box(holder, "Label", 0f, 0f, 130f, 100f).AddComponent<Text>();
        text.Content = "Hello Hello Hello";
        text.Bold = true;
        text.Color = new Color(0f, 0f, 1f);

        scene.Host.RunFrame();

        var lines = scene.Ui.DrawList.Commands.Where(c => c.Kind == UiDrawKind.TextLine).ToList();
        Assert.Equal(2, lines.Count);
        var first = lines[0];
        Assert.Equal(("Hello Hello", 100f), (first.Text, first.X));
        Assert.True(first.Bold);
        Assert.Equal(new Color(0f, 0f, 1f), first.Color);
        Assert.Equal(48f, first.FontSize, 3);
        // The baseline is measured in the label's local units, so it is doubled before being added
        // to the holder's origin at 100.
        Assert.Equal(100f + (2f * text.Lines[0].Baseline), first.Y, 3);
        Assert.Equal(38f, first.Height, 3);
        Assert.Equal(2f * text.Lines[0].Width, first.Width, 3);
        // The next line sits lower, so its y is smaller.
        Assert.Equal(first.Y - 48f, lines[1].Y, 3);
    }

    [Fact]
    public void An_element_scaled_to_nothing_draws_nothing_but_keeps_its_layout()
    {
        using var scene = new UiScene();
        var panel = UiScene.ImageBox(scene.Canvas, "Panel", 0f, 0f, 300f, 100f);
        var label = UiScene.Box(panel.GameObject, "Label", 0f, 0f, 300f, 100f).AddComponent<Text>();
        label.Content = "Hello";
        panel.Transform.LocalScale = Vector3.Zero;

        scene.Host.RunFrame();

        Assert.Empty(scene.Ui.DrawList.Commands);
        // The layout is worked out in local units, so the line keeps its width of 54 even though
        // the panel's scale is zero.
        Assert.Equal(54f, label.Lines[0].Width, 3);
    }

    [Fact]
    public void Building_the_draw_list_allocates_nothing_in_steady_play()
    {
        using var scene = new UiScene();
        var panel = UiScene.ImageBox(scene.Canvas, "Panel", 100f, 100f, 800f, 500f).GameObject;
        panel.AddComponent<CanvasGroup>().Alpha = 0.9f;
        // A looping clip changes scale and alpha while measuring, so the list cannot pass by
        // standing still.
        var pulse = new AnimationClip("pulse", 0.5f, loop: true).Scale("", 0.9f, 1.1f, Ease.SmoothStep).Fade("", 1f, 0.5f);
        var controller = new AnimatorController("pulse");
        controller.AddState("pulse", pulse);
        panel.AddComponent<Animator>().Controller = controller;
        for (var i = 0; i < 12; i++)
        {
            var button = UiScene.ButtonBox(panel, "Button" + i, 20f + (60f * i), 20f, 50f, 50f);
            var label = UiScene.Box(button.GameObject, "Label", 0f, 0f, 50f, 50f).AddComponent<Text>();
            label.Content = "Button number " + i;
            label.BestFit = true;
            label.Alignment = TextAlignment.MiddleCenter;
        }

        var title = UiScene.Box(panel, "Title", 20f, 300f, 600f, 150f).AddComponent<Text>();
        title.Content = "A title long enough to wrap over a few lines of the panel";
        var fill = UiScene.ImageBox(panel, "Fill", 20f, 100f, 300f, 20f);
        fill.Type = ImageType.Filled;
        // The pointer stays down during the measurement, so press handling is part of what must
        // not allocate.
        scene.Host.PointerDown(new Vector2(150f, 150f));
        // Running frames first keeps one-time setup costs out of the measured windows.
        scene.Host.RunFrames(30);

        var allocated = SteadyAllocation.SmallestWindow(i =>
        {
            // Fill runs from 0 to 0.95 and the pointer from x 150 to 189, so both the geometry and
            // the input keep changing.
            fill.FillAmount = (i % 20) / 20f;
            scene.Host.PointerMove(new Vector2(150f + (i % 40), 150f));
        });

        Assert.Equal(0, allocated);
        // Guards against a hollow pass: an empty or nearly empty list would also allocate nothing.
        Assert.True(scene.Ui.DrawList.Commands.Count > 30);
    }
}
