/*
 * Checks how ScrollPanel bounds, drags, glides and wheels a row, using ScrollRow as the scene and
 * its host as the pointer. The usual content is 3000 units wide in a window of 1280, so its x runs
 * from 0, the left end, down to 1280 - 3000 = -1720, the right end. A drag moves the content one
 * to one, and letting go starts the SmoothPanelStop routine, which carries it on. Tests call
 * Settle before reading the resting place, because the glide takes several frames.
 */
using System.Numerics;

namespace HillHaul.Game.Tests.Ui;

/// <summary>A draggable row driven by the simulated pointer, as a finger or the mouse drives it.</summary>
public sealed class ScrollListTests
{
    /// <summary>
    /// The range is -1720 to 0: -2000 is pulled up to -1720, 200 is pulled down to 0, and -900
    /// already lies inside and stays.
    /// </summary>
    [Theory]
    [InlineData(-2000f, -1720f)]
    [InlineData(200f, 0f)]
    [InlineData(-900f, -900f)]
    public void At_start_the_row_is_put_inside_its_bounds(float first, float expected)
    {
        using var row = new ScrollRow(3000f, first);

        Assert.Equal(1720f, row.Panel.maxX);
        Assert.Equal(expected, row.X);
    }

    [Fact]
    public void The_content_follows_the_pointer_and_glides_on_the_way_it_went()
    {
        using var row = new ScrollRow(3000f, -800f);

        row.Host.PointerDown(row.Gap(700f));
        for (var i = 1; i <= 12; i++)
        {
            row.Host.PointerMove(row.Gap(700f - (20f * i)));
        }

        // Twelve moves of 20 units to the left make 240, so the content goes from -800 to -1040.
        Assert.Equal(-1040f, row.X, 3);
        row.Host.PointerUp();
        var released = row.X;
        row.Settle();

        Assert.True(row.X < released - 100f, $"no glide to the left: {released} -> {row.X}");
        Assert.Equal(0f, row.Content.AnchoredPosition.Y);
        Assert.False(row.Panel.IsRoutineRunning("SmoothPanelStop"));
    }

    [Fact]
    public void A_short_drag_glides_less_than_a_long_one_at_the_same_speed()
    {
        Assert.True(Glide(3) < Glide(12) * 0.7f);

        // Both drags move 20 units a frame and differ only in length: 60 units for 3 frames, 240
        // for 12. Drag also releases the pointer, so the release position is computed rather than
        // read, and the result is the distance glided after it. The start at -600 leaves room
        // before the end at -1720.
        static float Glide(int frames)
        {
            using var row = new ScrollRow(3000f, -600f);
            row.Host.Drag(row.Gap(900f), row.Gap(900f - (20f * frames)), frames);
            var released = -600f - (20f * frames);
            row.Settle();
            return released - row.X;
        }
    }

    /// <summary>
    /// Starting at 0 and pulling right, the row cannot move at all. Starting at -1600 and pulling
    /// left by 60 a move, it reaches -1720 on the second move and must stay there for the other
    /// eight.
    /// </summary>
    [Theory]
    [InlineData(0f, 400f, 0f)]
    [InlineData(-1600f, -600f, -1720f)]
    public void Dragging_past_an_end_holds_the_row_there_and_it_does_not_glide_off(float start, float move, float end)
    {
        using var row = new ScrollRow(3000f, start);

        row.Host.PointerDown(row.Gap(640f));
        for (var i = 1; i <= 10; i++)
        {
            row.Host.PointerMove(row.Gap(640f + (move * i / 10f)));
            Assert.InRange(row.X, -1720f, 0f);
        }

        Assert.Equal(end, row.X);
        row.Host.PointerUp();
        row.Settle();

        Assert.Equal(end, row.X);
    }

    [Fact]
    public void A_tap_presses_a_button_and_a_drag_begun_on_it_scrolls_without_pressing()
    {
        using var row = new ScrollRow();

        Assert.True(row.Host.Click(row.Buttons[2]));
        Assert.Equal(1, row.Presses[2]);

        var from = row.CentreOf(3);
        row.Host.PointerDown(from);
        row.Host.PointerMove(from - new Vector2(150f, 0f));
        row.Host.PointerMove(from - new Vector2(300f, 0f));

        // Turned into a drag, the button is off until the finger lets go.
        Assert.False(row.Buttons[3].Enabled);
        Assert.Same(row.Buttons[3], row.Panel.scrolledButton);


        // Held still before letting go: the row stops where the finger left it.
        row.Host.RunFrames(10);
        row.Host.PointerUp();

        Assert.Equal(0, row.Presses[3]);
        Assert.True(row.Buttons[3].Enabled);
        Assert.Null(row.Panel.scrolledButton);
        Assert.Equal(-300f, row.X, 3);

        // Button 3 was centred at 700 and now stands at 400, still in the window, so this press
        // shows that the drag did not leave it switched off.
        Assert.True(row.Host.Click(row.Buttons[3]));
        Assert.Equal(1, row.Presses[3]);
    }

    [Fact]
    public void A_touch_during_the_glide_stops_the_row_where_it_is()
    {
        using var row = new ScrollRow(3000f, -400f);
        row.Host.Drag(row.Gap(900f), row.Gap(600f), 10);
        // Five frames in, the glide must still be running, otherwise the touch below would have
        // nothing to stop.
        row.Host.RunFrames(5);
        Assert.True(row.Panel.IsRoutineRunning("SmoothPanelStop"));

        row.Host.PointerDown(row.Gap(500f));
        var stopped = row.X;
        row.Host.RunFrames(10);

        Assert.Equal(stopped, row.X);
        row.Host.PointerUp();
        row.Settle();
        Assert.Equal(stopped, row.X);
    }

    /// <summary>
    /// A notch is worth 160 units: -800 becomes -960 for one down and -480 for two up. -100 + 160 =
    /// 60 is cut to 0, and -1700 - 160 = -1860 is cut to -1720.
    /// </summary>
    [Theory]
    [InlineData(-800f, -1f, -960f)]
    [InlineData(-800f, 2f, -480f)]
    [InlineData(-100f, 1f, 0f)]
    [InlineData(-1700f, -1f, -1720f)]
    public void The_mouse_wheel_moves_the_row_a_column_a_notch_inside_its_bounds(float start, float notches, float end)
    {
        using var row = new ScrollRow(3000f, start);

        // Over a button too: the wheel is the row's, not the button's.
        row.Host.Scroll(row.CentreOf(3), notches);

        Assert.Equal(end, row.X);
        Assert.Equal(0, row.Presses[3]);
    }

    [Fact]
    public void A_row_pivoted_in_its_middle_shows_its_left_end_at_half_its_width()
    {
        using var row = new ScrollRow(3000f);
        // The pivot changes after the row has started, so the ends must follow the current pivot.
        // Half the width, 1500, is added to both: 0 becomes 1500 and -1720 becomes -220.
        row.Content.Pivot = new(0.5f, 0.5f);

        Assert.Equal(1500f, row.Panel.LeftEndX);
        Assert.Equal(1500f - 1720f, row.Panel.RightEndX);
        Assert.Equal(1500f, row.Panel.Clamp(2000f));
        Assert.Equal(-220f, row.Panel.Clamp(-5000f));
    }
}
