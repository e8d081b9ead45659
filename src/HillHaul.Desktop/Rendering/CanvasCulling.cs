using HillHaul.Platform.Ui;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Which canvas commands lie wholly outside the canvas and need not be drawn: the mission board's
/// grid, say, runs far past both sides of the window. The test is conservative: a command is kept
/// unless a circle round it, large enough for any rotation and for text's descenders, misses the canvas.
/// </summary>
internal static class CanvasCulling
{
    public static bool Outside(in UiDrawCommand command, float canvasWidth, float canvasHeight)
    {
        // Text is placed by its baseline, with room for descenders below it.
        var slack = command.Kind == UiDrawKind.TextLine ? command.FontSize : 0f;
        var centreX = command.X + (command.Width * 0.5f);
        var centreY = command.Y + (command.Height * 0.5f);
        var halfW = (command.Width * 0.5f) + slack;
        var halfH = (command.Height * 0.5f) + slack;
        var radius = MathF.Sqrt((halfW * halfW) + (halfH * halfH));
        return centreX + radius < 0f || centreX - radius > canvasWidth || centreY + radius < 0f || centreY - radius > canvasHeight;
    }
}
