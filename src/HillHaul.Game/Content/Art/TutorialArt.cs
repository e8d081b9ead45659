using System.Numerics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The guide's pictures: the fat pointing arrow of the screen and the world, drawn pointing up
/// with its tip at the middle of the top edge, and the helicopter tip's hand on a stick.
/// </summary>
public static class TutorialArt
{
    public const string Arrow = UiArt.TutorialArrow;

    public const string StickHand = UiArt.TutorialStickHand;

    public const int ArrowWidth = 128;

    public const int ArrowHeight = 160;

    public const int StickHandSize = 192;

    internal static void AddJobs(List<Func<Picture>> jobs)
    {
        jobs.Add(static () => PaintArrow());
        jobs.Add(static () => PaintStickHand());
    }

    private static Picture PaintArrow()
    {
        // 64 design units across, 80 down; the tip touches the top so the picture's edge is where it points.
        var pen = new UiPen(Arrow, ArrowWidth, ArrowHeight, 64f) { Outline = 3f, Drop = 2.5f };
        pen.Sticker(static g =>
        {
            Span<Vector2> shape =
            [
                new(32f, 4f), new(59f, 36f), new(43f, 36f), new(43f, 73f), new(21f, 73f), new(21f, 36f), new(5f, 36f),
            ];
            g.Fill(g.Path.AddPolygon(shape), Palette.Paint, 4f);
            if (!g.Outlining)
            {
                Span<Vector2> lit = [new(32f, 9f), new(50f, 31f), new(44f, 31f), new(32f, 16f)];
                g.Paint(g.Path.AddPolygon(lit), Palette.PaintLight);
                g.Paint(g.Path.AddRectangle(25f, 38f, 4f, 32f), Palette.PaintLight);
            }
        });
        return pen.Picture;
    }

    private static Picture PaintStickHand()
    {
        var pen = new UiPen(StickHand, StickHandSize, StickHandSize, 64f) { Outline = 2.2f, Drop = 2f };

        // The stick's base and knob, pushed to the right, with arrows both ways.
        pen.Sticker(static g =>
        {
            g.Fill(g.Path.AddCircle(28f, 36f, 20f), Palette.UiDark);
            g.Paint(g.Path.AddCircle(28f, 36f, 15f), Palette.UiDarkLight);
            g.Fill(g.Path.AddCircle(38f, 33f, 9f), Palette.UiPanel);
        });
        pen.Sticker(static g =>
        {
            g.Fill(UiPen.ArrowHead(g.Path, new Vector2(4f, 36f), new Vector2(-1f, 0f), 7f, 6f), Palette.UiAccent);
            g.Fill(UiPen.ArrowHead(g.Path, new Vector2(60f, 36f), new Vector2(1f, 0f), 7f, 6f), Palette.UiAccent);
        });

        // A finger resting on the knob.
        pen.Sticker(static g =>
        {
            g.Fill(g.Path.AddRoundedRectangle(34f, 32f, 9f, 24f, 4.5f), Palette.TextLight);
            g.Fill(g.Path.AddRoundedRectangle(40f, 44f, 14f, 16f, 5f), Palette.TextLight);
            if (!g.Outlining)
            {
                g.Paint(g.Path.AddRoundedRectangle(36f, 34f, 5f, 5f, 2f), Palette.UiPanelShade);
            }
        });
        return pen.Picture;
    }
}
