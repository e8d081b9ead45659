/*
 * Checks sliders, toggles and button tints by sending simulated pointer input through a scene and
 * reading back values, anchors and draw commands. Each test builds its own UiScene and disposes it
 * on exit, so no state passes from one test to the next. The slider tests share MakeSlider, and
 * their expected numbers depend on its track geometry. Listeners attached before the input record
 * how often, or with which value, a control reports a change.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Platform.Tests.Ui;

public sealed class ControlTests
{
    /// <summary>A slider over x 100..500 with a fill and a 20-wide handle in a track of the same size.</summary>
    private static Slider MakeSlider(UiScene scene, float min, float max, bool wholeNumbers)
    {
        // A pointer at x stands for the fraction (x - 100) / 400 of the slider's range, so moving
        // or resizing this box changes the numbers the slider tests expect.
        var root = UiScene.ImageBox(scene.Canvas, "Slider", 100f, 100f, 400f, 40f).GameObject;
        var fillArea = UiScene.Box(root, "Fill Area", 0f, 0f, 400f, 40f);
        var fill = new GameObject("Fill", fillArea.Transform).AddComponent<RectTransform>();
        fill.GameObject.AddComponent<Image>();
        fill.Stretch();
        var handleArea = UiScene.Box(root, "Handle Area", 0f, 0f, 400f, 40f);
        var handle = new GameObject("Handle", handleArea.Transform).AddComponent<RectTransform>();
        handle.GameObject.AddComponent<Image>();
        // Both anchors share one x, so SizeDelta alone gives the width of 20 and shifting the
        // anchors moves the handle along its area.
        handle.AnchorMin = new Vector2(0f, 0f);
        handle.AnchorMax = new Vector2(0f, 1f);
        handle.SizeDelta = new Vector2(20f, 0f);
        var slider = root.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = wholeNumbers;
        return slider;
    }

    /// <summary>
    /// Expected values are min + (toX - 100) / 400 * (max - min), clamped to the range and rounded
    /// for whole numbers: 300 gives half of 80, which is 40, and 200 gives -1 + 0.25 * 2 = -0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 80f, false, 300f, 40f)]
    [InlineData(0f, 80f, false, 50f, 0f)] // left of the track: clamped
    [InlineData(0f, 80f, false, 700f, 80f)] // right of the track: clamped
    [InlineData(0f, 80f, true, 213f, 23f)] // 22.6 rounds to 23
    [InlineData(0f, 10f, true, 290f, 5f)] // 4.75 rounds to 5
    [InlineData(-1f, 1f, false, 200f, -0.5f)]
    public void Dragging_a_slider_follows_the_pointer_along_its_track(float min, float max, bool whole, float toX, float expected)
    {
        using var scene = new UiScene();
        var slider = MakeSlider(scene, min, max, whole);
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The press at 150 is clear of a handle resting at the start of the track (90 to 110), so
        // no grip offset shifts the result.
        scene.Host.Drag(new Vector2(150f, 120f), new Vector2(toX, 120f), 4);

        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal(expected, values[^1], 3);
        // One press and four moves can report at most five changes; steps that stay clamped at an
        // end add none.
        Assert.True(values.Count <= 5);
        var n = (expected - min) / (max - min);
        Assert.Equal(n, slider.FillRect!.AnchorMax.X, 3);
        Assert.Equal(n, slider.HandleRect!.AnchorMin.X, 3);
        if (whole)
        {
            Assert.All(values, v => Assert.Equal(MathF.Round(v), v));
        }
    }

    [Fact]
    public void Grabbing_the_handle_keeps_the_grip_instead_of_jumping()
    {
        using var scene = new UiScene();
        var slider = MakeSlider(scene, 0f, 100f, false);
        slider.Value = 50f;
        var handleCentre = slider.HandleRect!.WorldCenter;
        Assert.Equal(300f, handleCentre.X, 3);

        // The press is 6 right of the centre, inside the handle's 290 to 310, and that offset is
        // kept: a pointer at 346 puts the centre at 340, and 240 / 400 of 100 is 60. Without the
        // grip the result would be 61.5.
        scene.Host.PointerDown(handleCentre + new Vector2(6f, 0f));
        Assert.Equal(50f, slider.Value, 3);
        scene.Host.PointerMove(handleCentre + new Vector2(46f, 0f));
        scene.Host.PointerUp();

        Assert.Equal(60f, slider.Value, 3);
    }

    [Fact]
    public void Setting_a_slider_from_code_notifies_only_on_change()
    {
        using var scene = new UiScene();
        var slider = MakeSlider(scene, 0f, 80f, false);
        var calls = 0;
        slider.OnValueChanged.AddListener(_ => calls++);

        slider.Value = 60f;
        slider.Value = 60f;
        // 500 is clamped to 80, which still differs from 60 and so counts as the second change;
        // the repeated 60 and the silent 10 add none.
        slider.Value = 500f;
        slider.SetValueWithoutNotify(10f);

        Assert.Equal(2, calls);
        Assert.Equal(10f, slider.Value);
        // The silent setter must still move the visuals: 10 / 80 = 0.125.
        Assert.Equal(0.125f, slider.FillRect!.AnchorMax.X, 4);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_stays_put()
    {
        using var scene = new UiScene();
        var slider = MakeSlider(scene, 0f, 80f, false);
        slider.Interactable = false;

        scene.Host.Drag(new Vector2(110f, 120f), new Vector2(400f, 120f), 3);

        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_checkmark_without_leaving_the_hierarchy()
    {
        using var scene = new UiScene();
        var background = UiScene.ImageBox(scene.Canvas, "Toggle", 0f, 0f, 50f, 50f);
        var check = UiScene.ImageBox(background.GameObject, "Checkmark", 5f, 5f, 40f, 40f);
        var toggle = background.GameObject.AddComponent<Toggle>();
        toggle.Checkmark = check;
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);

        // The toggle starts on, so the first click turns it off.
        scene.Host.Click(new Vector2(25f, 25f));
        Assert.False(toggle.IsOn);
        Assert.DoesNotContain(scene.Ui.DrawList.Commands, c => c.Source == check);
        Assert.True(check.GameObject.ActiveSelf);

        scene.Host.Click(new Vector2(25f, 25f));
        Assert.True(toggle.IsOn);
        Assert.Contains(scene.Ui.DrawList.Commands, c => c.Source == check);

        // Switched off silently first, so a click that wrongly got through would turn it on and
        // add a third entry to the list.
        toggle.SetIsOnWithoutNotify(false);
        toggle.Interactable = false;
        scene.Host.Click(new Vector2(25f, 25f));

        Assert.False(toggle.IsOn);
        Assert.Equal([false, true], seen);
    }

    [Fact]
    public void Controls_tint_their_graphic_when_pressed_and_when_locked()
    {
        using var scene = new UiScene();
        var button = UiScene.ButtonBox(scene.Canvas, "Button", 0f, 0f, 100f, 100f);
        var image = button.GetComponent<Image>()!;
        // Single throws unless the image has exactly one command, so a missing or doubled draw
        // fails here too.
        Color Drawn() => scene.Ui.DrawList.Commands.Single(c => c.Source == image).Color;

        scene.Host.RunFrame();
        Assert.Equal(button.NormalColor, Drawn());
        scene.Host.PointerDown(new Vector2(50f, 50f));
        Assert.Equal(button.PressedColor, Drawn());
        scene.Host.PointerUp();
        Assert.Equal(button.NormalColor, Drawn());
        button.Interactable = false;
        // A change made from code reaches the draw list only when a frame is built, hence the
        // explicit frame before reading the colour.
        scene.Host.RunFrame();
        Assert.Equal(button.DisabledColor, Drawn());
    }
}
