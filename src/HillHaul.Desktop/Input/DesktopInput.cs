using HillHaul.Desktop.Device;
using HillHaul.Platform.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace HillHaul.Desktop.Input;

/// <summary>
/// Copies the keyboard, mouse and first gamepad into the runtime's input state each frame. Keys
/// come from the window's key events (<see cref="Listen"/>), so a tap shorter than a frame still
/// counts, and so does a click; the mouse is the pointer (left button = touch); Escape reaches the
/// game as the back key.
/// </summary>
internal sealed class DesktopInput
{
    /// <summary>
    /// The wheel value moves by 120 per notch, so a change of 240 becomes a scroll of 2.
    /// </summary>
    private const float WheelNotch = 120f;
    private const float StickDeadZone = 0.2f;

    /// <summary>
    /// Only the keys listed here reach the game; a new game key needs a row.
    /// </summary>
    private static readonly (XnaKeys From, Key To)[] KeyMap =
    [
        (XnaKeys.Escape, Key.Escape),
        (XnaKeys.Enter, Key.Enter),
        (XnaKeys.Space, Key.Space),
        (XnaKeys.Tab, Key.Tab),
        (XnaKeys.Back, Key.Backspace),
        (XnaKeys.LeftShift, Key.LeftShift),
        (XnaKeys.RightShift, Key.RightShift),
        (XnaKeys.Left, Key.Left),
        (XnaKeys.Right, Key.Right),
        (XnaKeys.Up, Key.Up),
        (XnaKeys.Down, Key.Down),
        (XnaKeys.A, Key.A),
        (XnaKeys.D, Key.D),
        (XnaKeys.W, Key.W),
        (XnaKeys.S, Key.S),
        (XnaKeys.Q, Key.Q),
        (XnaKeys.E, Key.E),
        (XnaKeys.F11, Key.F11),
        (XnaKeys.F12, Key.F12),
    ];

    private static readonly (Buttons From, GamepadButton To)[] ButtonMap =
    [
        (Buttons.A, GamepadButton.A),
        (Buttons.B, GamepadButton.B),
        (Buttons.X, GamepadButton.X),
        (Buttons.Y, GamepadButton.Y),
        (Buttons.Start, GamepadButton.Start),
        (Buttons.Back, GamepadButton.Back),
        (Buttons.LeftShoulder, GamepadButton.LeftShoulder),
        (Buttons.RightShoulder, GamepadButton.RightShoulder),
    ];

    private readonly KeyEvents keys = new();
    private int clicksSinceFrame;
    private int lastWheel;
    private bool wheelSeen;
    private bool pointerHeard;
    private int pointerX;
    private int pointerY;

    /// <summary>Takes the window's key events from now on, and the mouse's where SDL gives them.</summary>
    public void Listen(GameWindow window, SdlCalls sdl)
    {
        window.KeyDown += (_, e) => Add(e.Key, down: true);
        window.KeyUp += (_, e) => Add(e.Key, down: false);
        sdl.WatchMouse(
            down =>
            {
                if (down)
                {
                    clicksSinceFrame++;
                }
            },
            (x, y) =>
            {
                pointerX = x;
                pointerY = y;
                pointerHeard = true;
            });
    }

    /// <summary>
    /// This frame's keys, pointer and pad. The keys the host keeps for itself (F11, F12) are passed
    /// on too; the host reads them from <paramref name="input"/> afterwards.
    /// </summary>
    public void Fill(InputState input, Point windowSize, bool windowActive)
    {
        input.SetScreenSize(new System.Numerics.Vector2(windowSize.X, windowSize.Y));
        if (windowActive)
        {
            keys.ApplyTo(input);
        }
        else
        {
            keys.ReleaseAll(input);
        }

        FillMouse(input, windowActive);
        FillGamepad(input);
    }

    private void Add(XnaKeys key, bool down)
    {
        foreach (var (from, to) in KeyMap)
        {
            if (from == key)
            {
                keys.Add(to, down);
                return;
            }
        }
    }

    private void FillMouse(InputState input, bool windowActive)
    {
        var mouse = Mouse.GetState();
        var down = windowActive && mouse.LeftButton == ButtonState.Pressed;

        // The pointer's place from SDL's own events once it has sent one; the mouse state's otherwise.
        var at = pointerHeard ? new System.Numerics.Vector2(pointerX, pointerY) : new System.Numerics.Vector2(mouse.X, mouse.Y);
        ApplyPointer(input, at, down, windowActive ? clicksSinceFrame : 0);
        clicksSinceFrame = 0;
        if (wheelSeen && mouse.ScrollWheelValue != lastWheel)
        {
            input.AddScroll((mouse.ScrollWheelValue - lastWheel) / WheelNotch);
        }

        lastWheel = mouse.ScrollWheelValue;
        wheelSeen = true;
    }

    /// <summary>
    /// This frame's pointer from the button's state now and the presses heard since the last
    /// frame: a click that went down and up again in between (a touchpad's tap is often shorter
    /// than a frame) is still a press and a release, in this frame.
    /// </summary>
    internal static void ApplyPointer(InputState input, System.Numerics.Vector2 position, bool down, int pressesSinceFrame)
    {
        if (pressesSinceFrame > 0 && !down && !input.PointerHeld)
        {
            input.SetPointer(position, true);
        }

        input.SetPointer(position, down);
    }

    private static void FillGamepad(InputState input)
    {
        var pad = GamePad.GetState(PlayerIndex.One);
        if (!pad.IsConnected)
        {
            // Written out as released, so a pad unplugged with a button held does not leave it
            // pressed.
            input.SetLeftStick(System.Numerics.Vector2.Zero);
            foreach (var (_, to) in ButtonMap)
            {
                input.SetButton(to, false);
            }

            return;
        }

        // The stick is y up like the world; the pad's cross stands in for a stick at rest.
        var stick = pad.ThumbSticks.Left;
        // Below the dead zone the cross replaces the stick: (0.1, 0.1) has length 0.14 and is
        // dropped. Opposite directions cancel to 0, and a diagonal gives (1, 1), which is longer
        // than 1.
        if (stick.Length() < StickDeadZone)
        {
            stick = new Vector2(
                (pad.DPad.Right == ButtonState.Pressed ? 1f : 0f) - (pad.DPad.Left == ButtonState.Pressed ? 1f : 0f),
                (pad.DPad.Up == ButtonState.Pressed ? 1f : 0f) - (pad.DPad.Down == ButtonState.Pressed ? 1f : 0f));
        }

        input.SetLeftStick(new System.Numerics.Vector2(stick.X, stick.Y));
        foreach (var (from, to) in ButtonMap)
        {
            input.SetButton(to, pad.IsButtonDown(from));
        }
    }
}
