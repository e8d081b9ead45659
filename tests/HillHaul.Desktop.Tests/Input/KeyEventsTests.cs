/*
 * Checks that key events queued between frames reach the input state without losing a tap or
 * changing their order. Each test adds events, then calls Frame, which applies them to a headless
 * game's input, reads one key and runs the frame. Events that do not fit into one frame stay
 * pending for the next.
 */
using HillHaul.Desktop.Input;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Input;

namespace HillHaul.Desktop.Tests.Input;

/// <summary>The window's key events as the frames see them, whatever the time between two frames.</summary>
public sealed class KeyEventsTests : IDisposable
{
    private readonly KeyEvents events = new();
    private readonly HeadlessHost host = new();

    private InputState Input => host.Runtime.Input;

    public void Dispose() => host.Dispose();

    /// <summary>What one frame saw of a key: pressed, released, held at its end.</summary>
    private (bool Pressed, bool Released, bool Held) Frame(Key key)
    {
        events.ApplyTo(Input);
        // Read before RunFrame, since a press or release is seen for one frame only.
        var seen = (Input.WasPressed(key), Input.WasReleased(key), Input.IsHeld(key));
        host.RunFrame();
        return seen;
    }

    [Fact]
    public void A_tap_between_two_frames_is_one_press_and_one_release_in_the_next_frame()
    {
        events.Add(Key.Escape, down: true);
        events.Add(Key.Escape, down: false);

        Assert.Equal((true, true, false), Frame(Key.Escape));
        Assert.Equal((false, false, false), Frame(Key.Escape));
    }

    [Fact]
    public void Two_taps_between_two_frames_are_two_presses_in_two_frames()
    {
        for (var i = 0; i < 2; i++)
        {
            events.Add(Key.Space, down: true);
            events.Add(Key.Space, down: false);
        }

        // A frame can report one press per key, so the second Space tap has to wait, and Tab
        // behind it.
        events.Add(Key.Tab, down: true);

        Assert.Equal((true, true, false), Frame(Key.Space));
        Assert.False(Input.IsHeld(Key.Tab), "a later key waits with the second tap, so the order holds");
        Assert.Equal((true, true, false), Frame(Key.Space));
        Assert.True(Input.IsHeld(Key.Tab));
        Assert.Equal(0, events.Pending);
    }

    [Fact]
    public void A_held_key_repeating_is_pressed_once_and_released_once()
    {
        events.Add(Key.Right, down: true);
        Assert.Equal((true, false, true), Frame(Key.Right));
        // A repeated down event for a key already held must not count as a new press.
        events.Add(Key.Right, down: true);
        events.Add(Key.Right, down: true);
        Assert.Equal((false, false, true), Frame(Key.Right));
        events.Add(Key.Right, down: false);
        Assert.Equal((false, true, false), Frame(Key.Right));
    }

    [Fact]
    public void Losing_the_keyboard_lets_every_held_key_go_and_drops_what_waits()
    {
        events.Add(Key.Up, down: true);
        // Makes Up held in the input state, while the Space added next is still only queued.
        Frame(Key.Up);
        events.Add(Key.Space, down: true);

        // Acts on the input at once, without ApplyTo: Up is released and the waiting Space press
        // is never seen.
        events.ReleaseAll(Input);

        Assert.False(Input.IsHeld(Key.Up));
        Assert.True(Input.WasReleased(Key.Up));
        Assert.Equal(0, events.Pending);
    }
}
