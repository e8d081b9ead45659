/*
 * Draws the house front with one StationPicture and returns its picture, with y running down to
 * the ground line at Height. Paint works from back to front: chimney, walls, roof, windows, porch,
 * emblem and flower boxes, each relying on the next to hide its rough ends. Window and Emblem
 * place their parts around a given point, so a window or the sign can be moved by changing its
 * arguments. Emblem borrows the path that Paint used for the roof and clears it before adding its
 * own outline.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The home building, where the haulier's licences are taken: a two-storey timber house with a
/// red roof, a porch, a chimney and the company's emblem over the door.
/// </summary>
internal static class HomeArt
{
    public const float Width = 8f;
    public const float Height = 6.4f;

    public static Picture Paint(string name)
    {
        var s = new StationPicture(name, Width, Height);
        var p = s.Painter;
        var path = s.Path;
        const float ground = Height;
        const float left = 0.8f, right = 7.2f, eaves = 2.4f;

        // Chimney behind the roof, then walls with their clapboards.
        p.FillRectangle(5.3f, 0.35f, 0.7f, 2f, Palette.PaintDark);
        p.FillRectangle(5.2f, 0.25f, 0.9f, 0.25f, Palette.RoadDark);
        p.FillRectangle(left, eaves, right - left, ground - eaves, Palette.UiPanel);
        p.FillRectangle(4.6f, eaves, right - 4.6f, ground - eaves, Palette.UiPanelShade);
        // Board lines run from 2.75 to 6.17 in steps of 0.38; the next, at 6.55, would pass the
        // ground at 6.4.
        for (var y = eaves + 0.35f; y < ground; y += 0.38f)
        {
            p.FillRectangle(left, y, right - left, 0.035f, Color.Lerp(Palette.UiPanelShade, Palette.WoodDark, 0.25f));
        }

        // The corner posts stand out 0.05 beyond the walls and cover the ends of the board lines.
        p.FillRectangle(left - 0.05f, eaves, 0.18f, ground - eaves, Palette.WoodLight);
        p.FillRectangle(right - 0.13f, eaves, 0.18f, ground - eaves, Palette.WoodLight);

        // Roof: a wide gable with a darker underside and a lit ridge on the sun side.
        path.Clear().MoveTo(0.1f, eaves + 0.15f).LineTo(Width / 2f, 0.55f).LineTo(Width - 0.1f, eaves + 0.15f).Close();
        p.Fill(path, Palette.Paint);
        // Only the right half is repainted, sharing the ridge and the eaves corner with the full
        // gable beneath it.
        p.FillPolygon([new(Width / 2f, 0.55f), new(Width - 0.1f, eaves + 0.15f), new(Width / 2f, eaves + 0.15f)], Palette.PaintLight);
        p.FillRectangle(0.1f, eaves + 0.1f, Width - 0.2f, 0.22f, Palette.PaintDark);
        for (var i = 1; i < 5; i++)
        {
            // The seams fan out from the ridge to even steps along the eaves, at x = 1.66, 3.22,
            // 4.78 and 6.34. Steps 0 and 5 are left out because they would run along the roof's
            // own edges.
            var t = i / 5f;
            p.StrokeLine(new Vector2(Width / 2f, 0.55f), new Vector2(0.1f + ((Width - 0.2f) * t), eaves + 0.12f), Palette.PaintDark.WithAlpha(0.35f), StationPicture.Line(0.04f));
        }

        // Round attic window with the emblem colours.
        p.FillCircle(Width / 2f, 1.75f, 0.42f, Palette.UiPanel);
        p.FillCircle(Width / 2f, 1.75f, 0.32f, Palette.Glass);
        p.FillCircle(Width / 2f + 0.08f, 1.68f, 0.12f, Palette.GlassShine);

        Window(p, 1.5f, 2.95f);
        Window(p, 5.7f, 2.95f);
        Window(p, 1.5f, 4.45f);
        Window(p, 5.7f, 4.45f);

        // Porch with its roof on two posts, the door and the emblem over it.
        p.FillRectangle(2.7f, 3.95f, 2.6f, 0.2f, Palette.WoodDark);
        p.FillPolygon([new(2.5f, 4.0f), new(Width / 2f, 3.5f), new(5.5f, 4.0f)], Palette.PaintDark);
        // The posts mirror each other about the middle, x = 4: one ends at 3.01 and the other
        // starts at 4.99.
        p.FillRectangle(2.85f, 4.15f, 0.16f, ground - 4.15f, Palette.WoodLight);
        p.FillRectangle(4.99f, 4.15f, 0.16f, ground - 4.15f, Palette.WoodLight);
        // The frame and door have zero radii at the ground, where they stand square, and rounded
        // corners above.
        p.FillRoundedRectangle(3.45f, 4.45f, 1.1f, ground - 4.45f, new CornerRadii(0.5f, 0.5f, 0f, 0f), Palette.WoodDark);
        p.FillRoundedRectangle(3.55f, 4.55f, 0.9f, ground - 4.55f, new CornerRadii(0.42f, 0.42f, 0f, 0f), Palette.Wood);
        p.FillCircle(4.3f, 5.5f, 0.06f, Palette.UiAccentLight);
        // The steps come after the posts and door to cover their feet, and overlap each other by
        // 0.02 so no line shows between them.
        p.FillRectangle(2.6f, ground - 0.22f, 2.8f, 0.22f, Palette.MetalDark);
        p.FillRectangle(2.7f, ground - 0.34f, 2.6f, 0.14f, Palette.Metal);
        // The disc's rim reaches down to 3.61, over the porch peak at 3.5, so the emblem must
        // follow the porch.
        Emblem(p, path, Width / 2f, 3.25f, 0.3f);

        // Flower boxes under the lower windows.
        foreach (var x in new[] { 1.5f, 5.7f })
        {
            // The box matches the width of the window frame and ends level with it at 5.35,
            // covering the lowest 0.1 of the glass; it must therefore follow the windows.
            p.FillRectangle(x - 0.55f, 5.15f, 1.1f, 0.2f, Palette.WoodDark);
            for (var i = 0; i < 4; i++)
            {
                // Blooms reach down to 5.19, slightly over the box's top edge at 5.15, so they
                // seem to grow out of it.
                p.FillCircle(x - 0.4f + (i * 0.27f), 5.08f, 0.11f, i % 2 == 0 ? Palette.PaintLight : Palette.Headlight);
            }
        }

        return s.Picture;
    }

    /// <summary>
    /// Here cx is the window's middle, while top lies between the frame's upper edge, 0.05 higher,
    /// and the glass, 0.05 lower. With top at 2.95 the frame spans 2.90 to 3.85.
    /// </summary>
    private static void Window(VectorPainter p, float cx, float top)
    {
        p.FillRectangle(cx - 0.55f, top - 0.05f, 1.1f, 0.95f, Palette.WoodDark);
        p.FillRectangle(cx - 0.45f, top + 0.05f, 0.9f, 0.75f, Palette.Glass);
        p.FillPolygon([new(cx - 0.45f, top + 0.55f), new(cx + 0.05f, top + 0.05f), new(cx + 0.3f, top + 0.05f), new(cx - 0.45f, top + 0.8f)], Palette.GlassShine.WithAlpha(0.7f));
        // The bars come after the shine so that it appears to lie on the glass behind them.
        p.FillRectangle(cx - 0.03f, top + 0.05f, 0.06f, 0.75f, Palette.WoodDark);
        p.FillRectangle(cx - 0.45f, top + 0.4f, 0.9f, 0.06f, Palette.WoodDark);
    }

    /// <summary>The haulier's sign: a yellow disc with a small truck.</summary>
    private static void Emblem(VectorPainter p, VectorPath path, float cx, float cy, float r)
    {
        p.FillCircle(cx, cy, r + 0.06f, Palette.UiPanelDark);
        p.FillCircle(cx, cy, r, Palette.UiAccent);
        // Truck measurements are multiples of r and scale with the disc; only the dark rim keeps a
        // fixed width of 0.06.
        p.FillRectangle(cx - (r * 0.62f), cy - (r * 0.2f), r * 0.75f, r * 0.45f, Palette.Paint);
        path.Clear().MoveTo(cx + (r * 0.15f), cy + (r * 0.25f)).LineTo(cx + (r * 0.15f), cy - (r * 0.3f)).LineTo(cx + (r * 0.45f), cy - (r * 0.3f)).LineTo(cx + (r * 0.65f), cy).LineTo(cx + (r * 0.65f), cy + (r * 0.25f)).Close();
        p.Fill(path, Palette.Paint);
        // The wheels come last and reach up to 0.19r below the centre, overlapping the body, whose
        // underside is at 0.25r.
        p.FillCircle(cx - (r * 0.35f), cy + (r * 0.35f), r * 0.16f, Palette.Tyre);
        p.FillCircle(cx + (r * 0.38f), cy + (r * 0.35f), r * 0.16f, Palette.Tyre);
    }
}
