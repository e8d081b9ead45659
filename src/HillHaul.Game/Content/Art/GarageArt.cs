/*
 * Draws the garage front with one StationPicture, whose painter and path are shared by all the
 * steps and whose picture Paint returns. Coordinates run right and down, so the ground line is y =
 * Height and a smaller y is higher up. Shapes are laid from back to front: wall, roof, roll-up
 * door, office, sign, then tyres, and moving a step changes what covers what. Hazard and Sign draw
 * through the same painter and restore its state after clipping or rotating it.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The garage, where vehicles are bought and tuned: a ribbed steel workshop with a wide roll-up
/// door, a side office and the wrench-and-gear sign on its front.
/// </summary>
internal static class GarageArt
{
    public const float Width = 9f;
    public const float Height = 5.6f;

    public static Picture Paint(string name)
    {
        var s = new StationPicture(name, Width, Height);
        var p = s.Painter;
        var path = s.Path;
        const float ground = Height;
        const float top = 1.5f;
        var wall = Color.FromHex("#5E8FB0");
        var wallLight = Color.FromHex("#7FAFCB");
        var wallDark = Color.FromHex("#44718F");

        // Body with a shallow roof that overhangs, and ribs on the steel.
        p.FillRectangle(0.3f, top, Width - 0.6f, ground - top, wall);
        p.FillRectangle(Width * 0.62f, top, (Width * 0.38f) - 0.3f, ground - top, wallLight);
        // Ribs start at 0.55 and step by 0.3, so the last one stands at 8.35, inside the wall's
        // right edge at 8.7.
        for (var x = 0.55f; x < Width - 0.4f; x += 0.3f)
        {
            p.FillRectangle(x, top, 0.06f, ground - top, wallDark.WithAlpha(0.45f));
        }

        // The eaves reach x = 0 and x = Width, 0.3 beyond the wall on each side, and hang 0.1
        // below its top so no gap shows.
        path.Clear().MoveTo(0f, top + 0.1f).LineTo(0.4f, top - 0.5f).LineTo(Width - 0.4f, top - 0.5f).LineTo(Width, top + 0.1f).Close();
        p.Fill(path, Palette.MetalDark);
        p.FillRectangle(0.4f, top - 0.5f, Width - 0.8f, 0.14f, Palette.MetalLight);

        // The door opening, its slats and the yellow-black guard at its sides.
        const float doorLeft = 0.9f, doorRight = 5.9f, doorTop = 2.3f;
        // The frame is drawn first and 0.15 larger at the left, right and top; the door then
        // covers its middle.
        p.FillRectangle(doorLeft - 0.15f, doorTop - 0.15f, doorRight - doorLeft + 0.3f, ground - doorTop + 0.15f, Palette.Chassis);
        p.FillRectangle(doorLeft, doorTop, doorRight - doorLeft, ground - doorTop, new LinearGradientBrush(new Vector2(0f, doorTop), new Vector2(0f, ground), Palette.MetalLight, Palette.Metal));
        // Slats run from 2.58 to 5.38; the next, at 5.66, would fall below the ground at 5.6.
        for (var y = doorTop + 0.28f; y < ground; y += 0.28f)
        {
            p.FillRectangle(doorLeft, y, doorRight - doorLeft, 0.05f, Palette.MetalDark.WithAlpha(0.6f));
        }

        p.FillRectangle(doorLeft + 2.1f, ground - 0.55f, 0.8f, 0.12f, Palette.MetalDark);
        Hazard(p, doorLeft - 0.15f, doorTop - 0.15f, 0.15f, ground - doorTop + 0.15f);
        Hazard(p, doorRight, doorTop - 0.15f, 0.15f, ground - doorTop + 0.15f);

        // Office window and door on the right.
        p.FillRectangle(6.35f, 2.55f, 1.9f, 1.1f, Palette.UiPanelDark);
        p.FillRectangle(6.45f, 2.65f, 1.7f, 0.9f, Palette.Glass);
        p.FillPolygon([new(6.45f, 3.25f), new(6.95f, 2.65f), new(7.3f, 2.65f), new(6.45f, 3.55f)], Palette.GlassShine.WithAlpha(0.7f));
        p.FillRectangle(7.3f, 2.65f, 0.06f, 0.9f, Palette.UiPanelDark);
        p.FillRectangle(6.6f, 4.0f, 0.95f, ground - 4.0f, Palette.UiPanelDark);
        p.FillRectangle(6.7f, 4.1f, 0.75f, ground - 4.1f, Palette.Paint);
        p.FillCircle(7.3f, 4.9f, 0.05f, Palette.UiAccentLight);

        // The centre x of 3.4 is the middle of the door, (0.9 + 5.9) / 2. The board straddles the
        // eaves, so it must follow the roof.
        Sign(p, path, 3.4f, 1.55f);

        // Tyres stacked by the office.
        for (var i = 0; i < 3; i++)
        {
            // The step of 0.34 equals the tyre height, so the tyres touch: the lowest spans 5.22
            // to 5.56, the next 4.88 to 5.22.
            var y = ground - 0.22f - (i * 0.34f);
            p.FillRoundedRectangle(7.85f, y - 0.16f, 0.9f, 0.34f, new CornerRadii(0.12f), Palette.Tyre);
            p.FillRectangle(7.95f, y - 0.06f, 0.7f, 0.08f, Palette.TyreLight);
        }

        return s.Picture;
    }

    private static void Hazard(VectorPainter p, float x, float y, float w, float h)
    {
        p.FillRectangle(x, y, w, h, Palette.UiAccent);
        p.Save();
        // Each stripe rises 0.15 to the right, so the first pokes out above the strip and the clip
        // trims it. Without the Restore below, the clip would also cut whatever is painted next.
        p.ClipRectangle(x, y, w, h);
        for (var sy = y; sy < y + h; sy += 0.4f)
        {
            p.FillPolygon([new(x, sy), new(x + w, sy - 0.15f), new(x + w, sy + 0.05f), new(x, sy + 0.2f)], Palette.UiPanelDark);
        }

        p.Restore();
    }

    /// <summary>The workshop's sign: a rounded board with a wrench across a gear.</summary>
    private static void Sign(VectorPainter p, VectorPath path, float cx, float cy)
    {
        p.FillRoundedRectangle(cx - 1.4f, cy - 0.42f, 2.8f, 0.84f, new CornerRadii(0.2f), Palette.UiPanelDark);
        p.FillRoundedRectangle(cx - 1.3f, cy - 0.34f, 2.6f, 0.68f, new CornerRadii(0.15f), Palette.UiAccent);
        path.Clear().AddStar(cx, cy, 0.3f, 0.22f, 8).AddCircle(cx, cy, 0.1f);
        // Even-odd filling turns the circle inside the star into a hole, through which the board
        // shows.
        p.Fill(path, Palette.UiPanelDark, FillRule.EvenOdd);
        p.Save();
        // The wrench is laid out level and turned about the sign's centre. Its jaw gap and eye are
        // painted in the board's colour, not cut out, so they must change along with it.
        p.Rotate(-40f, cx, cy);
        p.FillRoundedRectangle(cx - 0.5f, cy - 0.07f, 1.0f, 0.14f, new CornerRadii(0.07f), Palette.Cloud);
        p.FillCircle(cx + 0.5f, cy, 0.17f, Palette.Cloud);
        p.FillCircle(cx - 0.5f, cy, 0.14f, Palette.Cloud);
        p.FillRectangle(cx + 0.5f, cy - 0.06f, 0.2f, 0.12f, Palette.UiAccent);
        p.FillCircle(cx - 0.5f, cy, 0.06f, Palette.UiAccent);
        p.Restore();
    }
}
