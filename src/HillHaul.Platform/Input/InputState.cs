using System.Numerics;

namespace HillHaul.Platform.Input;

/// <summary>
/// This frame's keys, pointer and gamepad, filled by the host before the frame runs. The pointer is
/// in window pixels, origin top left, y down; the interface converts it to canvas units.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int ButtonCount = Enum.GetValues<GamepadButton>().Length;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private readonly bool[] released = new bool[KeyCount];
    private readonly bool[] padHeld = new bool[ButtonCount];
    private readonly bool[] padPressed = new bool[ButtonCount];

    /// <summary>Window size in pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1280f, 720f);

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Wheel movement this frame in notches, positive away from the player.</summary>
    public float ScrollDelta { get; private set; }

    public Vector2 LeftStick { get; private set; }

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => pressed[(int)key];

    public bool WasReleased(Key key) => released[(int)key];

    public bool IsHeld(GamepadButton button) => padHeld[(int)button];

    public bool WasPressed(GamepadButton button) => padPressed[(int)button];

    /// <summary>The back key: Escape, or the gamepad's B or Back button.</summary>
    public bool BackPressed => WasPressed(Key.Escape) || WasPressed(GamepadButton.B) || WasPressed(GamepadButton.Back);

    public bool ShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public void SetScreenSize(Vector2 size) => ScreenSize = new Vector2(Math.Max(1f, size.X), Math.Max(1f, size.Y));

    public void SetKey(Key key, bool down)
    {
        var i = (int)key;
        if (down && !held[i])
        {
            pressed[i] = true;
        }
        else if (!down && held[i])
        {
            released[i] = true;
        }

        held[i] = down;
    }

    public void SetButton(GamepadButton button, bool down)
    {
        var i = (int)button;
        if (down && !padHeld[i])
        {
            padPressed[i] = true;
        }

        padHeld[i] = down;
    }

    public void SetLeftStick(Vector2 value) => LeftStick = value;

    public void SetPointer(Vector2 position, bool down)
    {
        PointerPosition = position;
        if (down && !PointerHeld)
        {
            PointerPressed = true;
        }
        else if (!down && PointerHeld)
        {
            PointerReleased = true;
        }

        PointerHeld = down;
    }

    public void AddScroll(float notches) => ScrollDelta += notches;

    internal void EndFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        Array.Clear(padPressed);
        PointerPressed = false;
        PointerReleased = false;
        ScrollDelta = 0f;
    }
}
