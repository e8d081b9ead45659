using System.Numerics;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Device.Fakes;
using HillHaul.Platform.Input;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;

namespace HillHaul.Platform.Hosting;

/// <summary>
/// Runs a runtime at a fixed frame time as fast as the machine allows, with fake device services.
/// Tests, benchmarks and the autopilot drive the game through it. The pointer and key methods
/// set the runtime's input the way the window does and run frames, so every press goes through
/// the real hit test and event system. Pointer positions are in canvas units (720 high, y up).
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(FakeDevice? device = null, IAudioBackend? audio = null, float frameTime = 1f / 60f)
    {
        Device = device ?? new FakeDevice();
        FrameTime = frameTime;
        Runtime = new GameRuntime(Device.Services, audio);
    }

    public FakeDevice Device { get; }

    public GameRuntime Runtime { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; set; }

    public void RunFrame() => Runtime.RunFrame(FrameTime);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames until at least this many real seconds have passed.</summary>
    public void RunSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling((seconds / FrameTime) - 1e-4f);
        RunFrames(Math.Max(1, frames));
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the limit of real seconds.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var limit = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < limit; i++)
        {
            if (condition())
            {
                return true;
            }

            RunFrame();
        }

        return condition();
    }

    /// <summary>Runs exactly one physics step's worth of frame time.</summary>
    public void RunStep() => Runtime.RunFrame(GameTime.FixedStep);

    /// <summary>Sets the window size in pixels (the canvas keeps 720 units of height).</summary>
    public void SetWindowSize(float width, float height) => Runtime.Input.SetScreenSize(new Vector2(width, height));

    /// <summary>Presses the pointer at a canvas point and runs one frame.</summary>
    public void PointerDown(Vector2 canvasPosition)
    {
        Runtime.Input.SetPointer(ToScreen(canvasPosition), true);
        RunFrame();
    }

    /// <summary>Moves the pointer (held or not) to a canvas point and runs one frame.</summary>
    public void PointerMove(Vector2 canvasPosition)
    {
        Runtime.Input.SetPointer(ToScreen(canvasPosition), Runtime.Input.PointerHeld);
        RunFrame();
    }

    /// <summary>Releases the pointer where it is and runs one frame.</summary>
    public void PointerUp()
    {
        Runtime.Input.SetPointer(Runtime.Input.PointerPosition, false);
        RunFrame();
    }

    /// <summary>Releases the pointer at a canvas point and runs one frame.</summary>
    public void PointerUp(Vector2 canvasPosition)
    {
        Runtime.Input.SetPointer(ToScreen(canvasPosition), false);
        RunFrame();
    }

    /// <summary>Presses and releases at a canvas point: two frames.</summary>
    public void Click(Vector2 canvasPosition)
    {
        PointerDown(canvasPosition);
        PointerUp(canvasPosition);
    }

    /// <summary>
    /// Clicks the centre of the button's rectangle through the hit test (so a covered or hidden
    /// button is not clicked); true when that button accepted the click.
    /// </summary>
    public bool Click(Button button)
    {
        var before = button.ClickCount;
        var rect = button.GetComponent<RectTransform>()
            ?? throw new InvalidOperationException($"Button '{button.GameObject.Name}' has no RectTransform to click.");
        Click(rect.WorldCenter);
        return button.ClickCount > before;
    }

    /// <summary>Presses at one point, moves in equal steps over the given number of frames to another, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        PointerDown(from);
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
        }

        PointerUp(to);
    }

    /// <summary>Holds a key down for one frame and releases it in the next.</summary>
    public void PressKey(Key key)
    {
        Runtime.Input.SetKey(key, true);
        RunFrame();
        Runtime.Input.SetKey(key, false);
        RunFrame();
    }

    /// <summary>Turns the mouse wheel by notches (positive away from the player) where the pointer is and runs one frame.</summary>
    public void Scroll(float notches)
    {
        Runtime.Input.AddScroll(notches);
        RunFrame();
    }

    /// <summary>Moves the pointer to a canvas point and turns the wheel there.</summary>
    public void Scroll(Vector2 canvasPosition, float notches)
    {
        Runtime.Input.SetPointer(ToScreen(canvasPosition), Runtime.Input.PointerHeld);
        Scroll(notches);
    }

    public void Dispose() => Device.Dispose();

    private Vector2 ToScreen(Vector2 canvasPosition) => Runtime.Ui.CanvasToScreen(canvasPosition);
}
