using HillHaul.Platform.Ui;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Which canvas commands lie wholly outside the canvas and need not be drawn: the mission board's
/// grid, say, runs far past both sides of the window, and the chosen mission's panel waits beyond the
/// right edge. The test is conservative: an upright command is kept unless its rectangle (with room
/// for text's descenders) misses the canvas, a turned one unless a circle round it misses it.
/// </summary>
internal static class CanvasCulling
{
    public static bool Outside(in UiDrawCommand command, float canvasWidth, float canvasHeight)
    {
        // Text is placed by its baseline, with room for descenders below it.
        var slack = command.Kind == UiDrawKind.TextLine ? command.FontSize : 0f;
        if (command.Angle == 0f)
        {
            // Most of the interface stands upright: its own rectangle is the test.
            return command.X + command.Width + slack < 0f || command.X - slack > canvasWidth
                || command.Y + command.Height + slack < 0f || command.Y - slack > canvasHeight;
        }

        var centreX = command.X + (command.Width * 0.5f);
        var centreY = command.Y + (command.Height * 0.5f);
        var halfW = (command.Width * 0.5f) + slack;
        var halfH = (command.Height * 0.5f) + slack;
        var radius = MathF.Sqrt((halfW * halfW) + (halfH * halfH));
        return centreX + radius < 0f || centreX - radius > canvasWidth || centreY + radius < 0f || centreY - radius > canvasHeight;
    }
}
