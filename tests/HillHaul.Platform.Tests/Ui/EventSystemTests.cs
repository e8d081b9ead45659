/*
 * Checks how pointer input finds its target and which events follow: hit testing, clicks, drags
 * and the wheel. Most tests place overlapping elements in a fresh UiScene, send input through
 * scene.Host, and compare click counters or an event log with the expected result. Hit testing
 * picks the topmost graphic, and the event then goes to a handler on that object or on a parent of
 * it. The private components at the end are probes: PointerLog records events as text, DragOnly
 * counts drags, and PressGuard disables its button when a drag arrives.
 */
using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Platform.Tests.Ui;

public sealed class EventSystemTests
{
    /// <summary>
    /// Ways to take the top image out of hit testing, with None as the control case in which it is
    /// hit.
    /// </summary>
    public enum Blocker
    {
        None,
        Inactive,
        NotRaycastTarget,
        GroupNotBlocking,
        ParentInactive,
        GraphicDisabled,
    }

    [Theory]
    [InlineData(Blocker.None, "Top")]
    [InlineData(Blocker.Inactive, "Bottom")]
    [InlineData(Blocker.NotRaycastTarget, "Bottom")]
    [InlineData(Blocker.GroupNotBlocking, "Bottom")]
    [InlineData(Blocker.ParentInactive, "Bottom")]
    [InlineData(Blocker.GraphicDisabled, "Bottom")]
    public void Raycast_takes_the_topmost_graphic_that_can_be_hit(Blocker blocker, string expected)
    {
        using var scene = new UiScene();
        UiScene.ImageBox(scene.Canvas, "Bottom", 0f, 0f, 300f, 300f);
        var holder = UiScene.Box(scene.Canvas, "Holder", 0f, 0f, 300f, 300f);
        var top = UiScene.ImageBox(holder, "Top", 100f, 100f, 100f, 100f);
        switch (blocker)
        {
            case Blocker.Inactive:
                top.GameObject.SetActive(false);
                break;
            case Blocker.NotRaycastTarget:
                top.RaycastTarget = false;
                break;
            case Blocker.GroupNotBlocking:
                // The group sits on the parent, so this also shows that the setting reaches
                // graphics further down.
                holder.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case Blocker.ParentInactive:
                holder.SetActive(false);
                break;
            case Blocker.GraphicDisabled:
                top.Enabled = false;
                break;
        }

        // The point (150, 150) lies in both images, (50, 50) only in Bottom and (500, 500) in
        // neither. The test runs no frame after the change, so the raycast has to see the current
        // state.
        Assert.Equal(expected, scene.Ui.Raycast(new Vector2(150f, 150f))?.GameObject.Name);
        Assert.Equal("Bottom", scene.Ui.Raycast(new Vector2(50f, 50f))?.GameObject.Name);
        Assert.Null(scene.Ui.Raycast(new Vector2(500f, 500f)));
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_is_hit_first_whatever_the_creation_order()
    {
        using var scene = new UiScene();
        var front = scene.NewCanvas("Front", 5);
        var back = scene.NewCanvas("Back", -1);
        UiScene.ImageBox(front, "FrontImage", 0f, 0f, 100f, 100f);
        UiScene.ImageBox(back, "BackImage", 0f, 0f, 100f, 100f);
        UiScene.ImageBox(scene.Canvas, "MiddleImage", 0f, 0f, 100f, 100f);

        Assert.Equal("FrontImage", scene.Ui.Raycast(new Vector2(50f, 50f))?.GameObject.Name);
        // Dropping the front canvas below the others must count at the next raycast, without
        // rebuilding anything.
        front.GetComponent<Canvas>()!.SortOrder = -5;
        Assert.Equal("MiddleImage", scene.Ui.Raycast(new Vector2(50f, 50f))?.GameObject.Name);
    }

    /// <summary>
    /// The second row moves about 41 units, further than the 20 that starts a drag in the drag
    /// event test, yet it still clicks because nothing here handles drags.
    /// </summary>
    [Theory]
    [InlineData(150f, 150f, 1)] // released on the button
    [InlineData(160f, 110f, 1)] // moved a little, still on it
    [InlineData(400f, 400f, 0)] // released elsewhere
    [InlineData(350f, 150f, 0)] // released on another button
    public void A_click_needs_the_release_over_the_pressed_button(float releaseX, float releaseY, int clicks)
    {
        using var scene = new UiScene();
        var button = UiScene.ButtonBox(scene.Canvas, "Button", 100f, 100f, 100f, 100f);
        var other = UiScene.ButtonBox(scene.Canvas, "Other", 300f, 100f, 100f, 100f);
        var count = 0;
        var otherCount = 0;
        button.OnClick.AddListener(() => count++);
        other.OnClick.AddListener(() => otherCount++);

        scene.Host.PointerDown(new Vector2(150f, 150f));
        Assert.True(button.IsPressed);
        scene.Host.PointerMove(new Vector2(releaseX, releaseY));
        scene.Host.PointerUp(new Vector2(releaseX, releaseY));

        Assert.Equal(clicks, count);
        // Releasing over the other button must not click it either, since the press began
        // elsewhere.
        Assert.Equal(0, otherCount);
        // The pressed state ends with the release, whether or not a click came of it.
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Listeners_run_in_order_and_can_be_removed()
    {
        using var scene = new UiScene();
        var button = UiScene.ButtonBox(scene.Canvas, "Button", 0f, 0f, 100f, 100f);
        var calls = new List<string>();
        // A named local function, so that RemoveListener can be given an equal delegate later; a
        // lambda written out a second time would not match.
        void Second() => calls.Add("second");
        button.OnClick.AddListener(() => calls.Add("first"));
        button.OnClick.AddListener(Second);
        button.OnClick.AddListener(() => calls.Add("third"));
        var sounds = 0;
        // The scene-wide event is raised once per click however many listeners the button has, so
        // three clicks give 3.
        scene.Ui.ButtonClicked += b => sounds += b == button ? 1 : 0;

        Assert.True(scene.Host.Click(button));
        button.OnClick.RemoveListener(Second);
        Assert.True(scene.Host.Click(button));
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => calls.Add("only"));
        Assert.True(scene.Host.Click(button));

        Assert.Equal(["first", "second", "third", "first", "third", "only"], calls);
        Assert.Equal(3, sounds);
    }

    [Fact]
    public void A_listener_that_rewires_its_button_takes_effect_from_the_next_click()
    {
        using var scene = new UiScene();
        var button = UiScene.ButtonBox(scene.Canvas, "Button", 0f, 0f, 100f, 100f);
        var calls = new List<string>();
        button.OnClick.AddListener(() =>
        {
            calls.Add("old");
            // Removing listeners during a call leaves the current round intact: "old second" still
            // runs on the first click, and "new" waits for the second.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => calls.Add("new"));
        });
        button.OnClick.AddListener(() => calls.Add("old second"));

        scene.Host.Click(button);
        scene.Host.Click(button);

        Assert.Equal(["old", "old second", "new"], calls);
    }

    /// <summary>
    /// Ways to lock a button; in each of them its image stays a raycast target.
    /// </summary>
    public enum Lock
    {
        NotInteractable,
        GroupNotInteractable,
        ComponentDisabled,
    }

    [Theory]
    [InlineData(Lock.NotInteractable)]
    [InlineData(Lock.GroupNotInteractable)]
    [InlineData(Lock.ComponentDisabled)]
    public void A_locked_button_ignores_the_click_and_still_catches_the_pointer(Lock how)
    {
        using var scene = new UiScene();
        var below = UiScene.ButtonBox(scene.Canvas, "Below", 0f, 0f, 200f, 200f);
        var panel = UiScene.Box(scene.Canvas, "Panel", 0f, 0f, 200f, 200f);
        var button = UiScene.ButtonBox(panel, "Button", 50f, 50f, 100f, 100f);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // Adding 100 tells the two buttons apart: a click falling through to the lower one would
        // show as 100 rather than 1.
        below.OnClick.AddListener(() => clicks += 100);
        switch (how)
        {
            case Lock.NotInteractable:
                button.Interactable = false;
                break;
            case Lock.GroupNotInteractable:
                panel.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case Lock.ComponentDisabled:
                button.Enabled = false;
                break;
        }

        // Click reports whether the button was really clicked, so a locked button gives false even
        // though the pointer reached it.
        Assert.False(scene.Host.Click(button));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_click_on_a_label_goes_to_the_button_under_it()
    {
        using var scene = new UiScene();
        var button = UiScene.ButtonBox(scene.Canvas, "Button", 0f, 0f, 200f, 100f);
        var label = UiScene.Box(button.GameObject, "Label", 0f, 0f, 200f, 100f).AddComponent<Text>();
        label.Content = "OK";
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The text itself is hit, as it lies over the button's image. It has no click handler, so
        // the click passes up to the parent button.
        Assert.Equal(label, scene.Ui.Raycast(new Vector2(100f, 50f)));
        Assert.True(scene.Host.Click(button));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_covered_or_hidden_button_is_not_clicked()
    {
        using var scene = new UiScene();
        var button = UiScene.ButtonBox(scene.Canvas, "Button", 0f, 0f, 100f, 100f);
        // Created later under the same canvas, the cover lies above the button and takes the
        // pointer although it handles no clicks.
        var cover = UiScene.ImageBox(scene.Canvas, "Cover", 0f, 0f, 100f, 100f);

        Assert.False(scene.Host.Click(button));
        // The cover is still there but no longer counts in hit testing, so the button beneath it
        // is reached.
        cover.RaycastTarget = false;
        Assert.True(scene.Host.Click(button));
        button.GameObject.SetActive(false);
        Assert.False(scene.Host.Click(button));
    }

    [Fact]
    public void Pointer_positions_follow_the_window_scale()
    {
        using var scene = new UiScene(1920f, 1080f);
        var button = UiScene.ButtonBox(scene.Canvas, "Button", 1180f, 620f, 100f, 100f);

        scene.Runtime.Input.SetPointer(new Vector2(1900f, 20f), false);
        // Screen y runs down and canvas y runs up, with a scale of 2/3 here: 1900 * 2/3 = 1266.67
        // and (1080 - 20) * 2/3 = 706.67. That point is inside the button, which covers 1180 to
        // 1280 by 620 to 720.
        Assert.Equal(new Vector2(1266.6667f, 706.6667f), scene.Ui.ScreenToCanvas(scene.Runtime.Input.PointerPosition), new Vector2Tolerance(1e-3f));
        Assert.True(scene.Ui.IsPointerOverElement());
        Assert.True(scene.Host.Click(button));
    }

    [Fact]
    public void Drag_events_come_in_order_once_past_the_threshold()
    {
        using var scene = new UiScene();
        var area = UiScene.ImageBox(scene.Canvas, "Area", 0f, 0f, 600f, 300f);
        var log = area.GameObject.AddComponent<PointerLog>();

        scene.Host.PointerDown(new Vector2(100f, 100f));
        // A move of 4 stays under the drag threshold and logs nothing, but it does become the
        // position the next delta is measured from.
        scene.Host.PointerMove(new Vector2(104f, 100f));
        scene.Host.PointerMove(new Vector2(120f, 100f));
        // The pointer has not moved since the last step, so no drag event may follow.
        scene.Host.PointerMove(new Vector2(120f, 100f));
        scene.Host.PointerMove(new Vector2(150f, 110f));
        scene.Host.PointerUp(new Vector2(150f, 110f));

        // The first drag is "by 16,0", counted from 104 and not from the press at 100, while the
        // begin event still reports the press position. The click comes between up and end,
        // because the same object took both the press and the drag.
        Assert.Equal(
            ["down 100,100", "begin 120,100 from 100,100", "drag 120,100 by 16,0", "drag 150,110 by 30,10", "up 150,110", "click 150,110", "end 150,110"],
            log.Events);
    }

    [Fact]
    public void A_drag_taken_by_a_parent_cancels_the_press_of_the_button()
    {
        using var scene = new UiScene();
        var row = UiScene.ImageBox(scene.Canvas, "Row", 0f, 0f, 800f, 200f);
        var log = row.GameObject.AddComponent<DragOnly>();
        var button = UiScene.ButtonBox(row.GameObject, "Button", 100f, 50f, 100f, 100f);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The button has no drag handler, so the drag goes to the row, and a drag taken by a
        // different object than the pressed one cancels the press. Three steps of 10 give three
        // drags, so the first step already passes the threshold.
        scene.Host.Drag(new Vector2(150f, 100f), new Vector2(180f, 100f), 3);

        Assert.Equal(0, clicks);
        Assert.Equal(3, log.Drags);
        Assert.Equal(1, log.Ends);
        Assert.False(button.IsPressed);

        // A tap without movement is still a press.
        scene.Host.Click(new Vector2(150f, 100f));
        // The cancelled press must leave nothing behind that blocks the next click.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_handler_beside_the_button_can_switch_the_press_off_for_the_drag()
    {
        using var scene = new UiScene();
        var button = UiScene.ButtonBox(scene.Canvas, "Button", 100f, 50f, 100f, 100f);
        var guard = button.GameObject.AddComponent<PressGuard>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        scene.Host.Click(new Vector2(150f, 100f));
        Assert.Equal(1, clicks);
        // The button and the guard share one object, and both receive the press.
        Assert.Equal(1, guard.Downs);

        scene.Host.Drag(new Vector2(150f, 100f), new Vector2(190f, 100f), 4);
        // Here the drag handler is on the pressed object, so the event system does not cancel the
        // press. The click is lost only because the guard disabled the button before the release.
        Assert.Equal(1, clicks);
        Assert.False(button.Enabled);

        // Nothing turns the button back on after the drag, so the guard has to be released before
        // it can be clicked again.
        guard.Release();
        Assert.True(scene.Host.Click(button));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_wheel_goes_to_the_nearest_scroll_handler_under_the_pointer()
    {
        using var scene = new UiScene();
        var list = UiScene.ImageBox(scene.Canvas, "List", 0f, 0f, 400f, 400f);
        var handler = list.GameObject.AddComponent<PointerLog>();
        UiScene.ImageBox(list.GameObject, "Item", 10f, 10f, 100f, 100f);

        // The pointer is over Item, which has no scroll handler, so the event climbs to List. The
        // second scroll, at x 900, is outside both and must be dropped.
        scene.Host.Scroll(new Vector2(50f, 50f), -2f);
        scene.Host.Scroll(new Vector2(900f, 50f), 1f);

        Assert.Equal(["scroll -2 at 50,50"], handler.Events);
    }

    /// <summary>
    /// Takes every event kind tested here and writes them to one list, so a test can compare order
    /// and content together.
    /// </summary>
    private sealed class PointerLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEventData eventData) => Events.Add($"down {P(eventData.Position)}");

        public void OnPointerUp(PointerEventData eventData) => Events.Add($"up {P(eventData.Position)}");

        public void OnPointerClick(PointerEventData eventData) => Events.Add($"click {P(eventData.Position)}");

        public void OnBeginDrag(PointerEventData eventData) => Events.Add($"begin {P(eventData.Position)} from {P(eventData.PressPosition)}");

        public void OnDrag(PointerEventData eventData) => Events.Add($"drag {P(eventData.Position)} by {P(eventData.Delta)}");

        public void OnEndDrag(PointerEventData eventData) => Events.Add($"end {P(eventData.Position)}");

        public void OnScroll(PointerEventData eventData) => Events.Add($"scroll {eventData.ScrollDelta} at {P(eventData.Position)}");

        /// <summary>
        /// Rounds to whole units so that small float errors from coordinate conversion cannot break
        /// the exact text comparison.
        /// </summary>
        private static string P(Vector2 v) => $"{MathF.Round(v.X)},{MathF.Round(v.Y)}";
    }

    /// <summary>Turns the button's press handling off once a touch becomes a drag, as a scrolled row's buttons do.</summary>
    private sealed class PressGuard : Component, IPointerDownHandler, IDragHandler
    {
        public int Downs { get; private set; }

        public void OnPointerDown(PointerEventData eventData) => Downs++;

        /// <summary>
        /// Needs a Button on the same object; without one the lookup gives null and this throws.
        /// Repeated drags only set the same value again.
        /// </summary>
        public void OnDrag(PointerEventData eventData) => GetComponent<Button>()!.Enabled = false;

        public void Release() => GetComponent<Button>()!.Enabled = true;
    }

    /// <summary>
    /// Has no press or click handlers, so a parent carrying it competes for drags alone and leaves
    /// presses to the button inside.
    /// </summary>
    private sealed class DragOnly : Component, IDragHandler, IEndDragHandler
    {
        public int Drags { get; private set; }

        public int Ends { get; private set; }

        public void OnDrag(PointerEventData eventData) => Drags++;

        public void OnEndDrag(PointerEventData eventData) => Ends++;
    }
}
