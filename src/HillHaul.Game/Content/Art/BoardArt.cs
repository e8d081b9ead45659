/*
 * Paints the whole notice board in one pass, from back to front: posts, roof, frame, cork, notes,
 * tick and ledge. Positions are world units with y running down, and each layer relies on covering
 * the one before it. The notes vary through a random generator that belongs to the call.
 */
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>The mission board: a roofed notice board on two posts with the jobs pinned to it.</summary>
internal static class BoardArt
{
    public const float Width = 4.4f;
    public const float Height = 4.4f;

    public static Picture Paint(string name)
    {
        var s = new StationPicture(name, Width, Height);
        var p = s.Painter;
        const float ground = Height;

        p.FillRectangle(0.55f, 1.1f, 0.22f, ground - 1.1f, Palette.WoodDark);
        p.FillRectangle(Width - 0.77f, 1.1f, 0.22f, ground - 1.1f, Palette.WoodDark);
        p.FillRectangle(0.62f, 1.1f, 0.08f, ground - 1.1f, Palette.Wood);
        p.FillRectangle(Width - 0.7f, 1.1f, 0.08f, ground - 1.1f, Palette.Wood);

        // Roof.
        p.FillPolygon([new(0.1f, 1.05f), new(Width / 2f, 0.25f), new(Width - 0.1f, 1.05f)], Palette.PaintDark);
        p.FillPolygon([new(Width / 2f, 0.25f), new(Width - 0.1f, 1.05f), new(Width / 2f, 1.05f)], Palette.Paint);
        p.FillRectangle(0.1f, 1.0f, Width - 0.2f, 0.14f, Palette.WoodDark);

        // Frame and cork.
        p.FillRoundedRectangle(0.3f, 1.2f, Width - 0.6f, 2.05f, new CornerRadii(0.08f), Palette.WoodDark);
        p.FillRectangle(0.42f, 1.32f, Width - 0.84f, 1.81f, Color.FromHex("#C99A62"));
        // The fixed seed gives the same board on each run. Tilt, row lengths and pin colour draw
        // from it in turn, so an added note or text row changes everything drawn after it.
        var random = new Random(5);
        (float X, float Y, float W, float H, Color C)[] notes =
        [
            (0.6f, 1.45f, 0.9f, 0.7f, Palette.UiPanel), (1.65f, 1.5f, 0.75f, 0.55f, Palette.UiAccentLight), (2.55f, 1.42f, 1.05f, 0.75f, Palette.UiPanel),
            (0.7f, 2.3f, 0.8f, 0.65f, Palette.GlassShine), (1.7f, 2.2f, 1.0f, 0.8f, Palette.UiPanel), (2.85f, 2.3f, 0.7f, 0.6f, Color.FromHex("#F7C6B8")),
        ];
        foreach (var (x, y, w, h, c) in notes)
        {
            var tilt = (random.NextSingle() - 0.5f) * 8f;
            p.Save();
            // Turns the note about the middle of its top edge, close to the pin. Save and Restore
            // keep one note's tilt from carrying over to the next.
            p.Rotate(tilt, x + (w / 2f), y);
            p.FillRectangle(x + 0.04f, y + 0.05f, w, h, Palette.Shadow);
            p.FillRectangle(x, y, w, h, c);
            for (var ly = y + 0.2f; ly < y + h - 0.08f; ly += 0.13f)
            {
                // Rows cover 55 to 85 percent of the note from an indent of 0.1, so a note
                // narrower than about 0.67 could have text past its edge.
                p.FillRectangle(x + 0.1f, ly, w * (0.55f + (random.NextSingle() * 0.3f)), 0.04f, Palette.TextDark.WithAlpha(0.45f));
            }

            p.FillCircle(x + (w / 2f), y + 0.06f, 0.06f, random.NextSingle() < 0.5f ? Palette.UiBad : Palette.UiGood);
            p.Restore();
        }

        // A tick on one of the jobs, done.
        p.Stroke(s.Path.Clear().MoveTo(2.0f, 2.65f).LineTo(2.15f, 2.8f).LineTo(2.45f, 2.45f), Palette.UiGood, StationPicture.Line(0.07f));
        p.FillRectangle(0.3f, 3.25f, Width - 0.6f, 0.12f, Palette.Wood);
        return s.Picture;
    }
}
