using System.Numerics;
using HillHaul.Desktop.Input;
using HillHaul.Platform.Hosting;

namespace HillHaul.Desktop.Tests.Input;

/// <summary>The mouse's left button as a frame sees it, from its state now and the presses heard since the last frame.</summary>
public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, false, 1, true, true, false)] // a click between two frames: pressed and released
    [InlineData(false, false, 0, false, false, false)] // nothing happened
    [InlineData(false, true, 1, true, false, true)] // pressed and still held
    [InlineData(true, true, 0, false, false, true)] // held on
    [InlineData(true, false, 0, false, true, false)] // let go
    [InlineData(true, false, 1, false, true, false)] // let go after a press that was already counted
    public void A_click_shorter_than_a_frame_is_one_press_and_one_release(bool heldBefore, bool downNow, int presses, bool pressed, bool released, bool held)
    {
        var input = host.Runtime.Input;
        if (heldBefore)
        {
            input.SetPointer(Vector2.Zero, true);
            host.RunFrame();
        }

        DesktopInput.ApplyPointer(input, new Vector2(10f, 20f), downNow, presses);

        Assert.Equal((pressed, released, held), (input.PointerPressed, input.PointerReleased, input.PointerHeld));
    }
}
