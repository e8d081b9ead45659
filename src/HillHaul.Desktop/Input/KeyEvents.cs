using HillHaul.Platform.Input;

namespace HillHaul.Desktop.Input;

/// <summary>
/// The window's key presses and releases in the order they came, handed to the game frame by
/// frame. Polling the keyboard once a frame misses a tap that goes down and up between two
/// frames; the events do not. Every press and every release reaches the game once: a tap within
/// one frame is both pressed and released in that frame, and a second press of the same key
/// before the next frame waits for that frame (with whatever came after it), so two quick taps
/// are two presses.
/// </summary>
internal sealed class KeyEvents
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly Queue<(Key Key, bool Down)> pending = new();

    /// <summary>Events kept for a later frame.</summary>
    public int Pending => pending.Count;

    /// <summary>A key went down (or repeats while held) or came up in the window.</summary>
    public void Add(Key key, bool down) => pending.Enqueue((key, down));

    /// <summary>Passes the events that belong to this frame on to <paramref name="input"/>.</summary>
    public void ApplyTo(InputState input)
    {
        while (pending.Count > 0)
        {
            var (key, down) = pending.Peek();
            if (down && !input.IsHeld(key) && input.WasPressed(key))
            {
                // Pressed, released and pressed again within one frame: the second press is the next frame's.
                return;
            }

            pending.Dequeue();
            input.SetKey(key, down);
        }
    }

    /// <summary>
    /// The window lost the keyboard: its releases will never come, so every held key is let go
    /// and nothing still waiting counts.
    /// </summary>
    public void ReleaseAll(InputState input)
    {
        pending.Clear();
        foreach (var key in AllKeys)
        {
            input.SetKey(key, false);
        }
    }
}
