/*
 * Paints four roadside pictures, each on a new StationPicture measured in world units from the top
 * left, with y running down. On the three signs the board has a fixed height at the top and the
 * posts fill the rest of size.Y, so a taller size lengthens the posts, not the board. Shapes go on
 * from back to front, and no state is kept between calls.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>The posts and boards along a route: where it leaves the station, where it ends, and the road works' warning.</summary>
internal static class RoadsideArt
{
    public static Picture RouteStart(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        var w = size.X;
        var h = size.Y;
        // The posts start at 1 and the board reaches down to 1.25, so their tops are hidden behind
        // it.
        p.FillRectangle(0.25f, 1f, 0.16f, h - 1f, Palette.WoodDark);
        p.FillRectangle(w - 0.41f, 1f, 0.16f, h - 1f, Palette.WoodDark);
        p.FillRoundedRectangle(0.05f, 0.05f, w - 0.1f, 1.2f, new CornerRadii(0.15f), Palette.UiGoodDark);
        p.FillRoundedRectangle(0.12f, 0.12f, w - 0.24f, 1.06f, new CornerRadii(0.11f), Palette.UiGood);

        // An arrow pointing along the road, with the haulier's yellow.
        var path = s.Path;
        // The arrow has fixed coordinates and ends at x = 1.8, so the sign must be wider than
        // that; its axis, y = 0.65, is the board's middle.
        path.Clear().MoveTo(0.45f, 0.52f).LineTo(1.35f, 0.52f).LineTo(1.35f, 0.3f).LineTo(1.8f, 0.65f).LineTo(1.35f, 1f).LineTo(1.35f, 0.78f).LineTo(0.45f, 0.78f).Close();
        p.Fill(path, Palette.UiAccent);
        return s.Picture;
    }

    public static Picture VergePost(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        p.FillRoundedRectangle(0f, 0f, size.X, size.Y, new CornerRadii(0.1f, 0.1f, 0f, 0f), Palette.UiPanel);
        p.FillRectangle(0f, 0.18f, size.X, 0.22f, Palette.Paint);
        // Goes on last, so the right 35% is darkened over post and band alike.
        p.FillRectangle(size.X * 0.65f, 0f, size.X * 0.35f, size.Y, Palette.Shadow.WithAlpha(0.18f));
        return s.Picture;
    }

    public static Picture RouteEnd(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        var w = size.X;
        p.FillRectangle((w / 2f) - 0.08f, 0.9f, 0.16f, size.Y - 0.9f, Palette.MetalDark);
        p.FillRoundedRectangle(0.05f, 0.05f, w - 0.1f, 1f, new CornerRadii(0.12f), Palette.UiPanel);
        for (var i = 0; i < 4; i++)
        {
            // Each stripe is 0.18 wide on a step of 0.36, so stripes and gaps match. The fourth
            // starts at 1.23 and leans out to 1.73, so it would stick out of a sign narrower than
            // 1.78.
            var x = 0.15f + (i * 0.36f);
            p.FillPolygon([new(x, 0.95f), new(x + 0.18f, 0.95f), new(x + 0.5f, 0.15f), new(x + 0.32f, 0.15f)], Palette.Paint);
        }

        p.FillRectangle(0.05f, 0.05f, w - 0.1f, 0.1f, Palette.PaintDark);
        p.FillRectangle(0.05f, 0.95f, w - 0.1f, 0.1f, Palette.PaintDark);
        return s.Picture;
    }

    public static Picture WorksSign(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        var w = size.X;
        p.FillRectangle((w / 2f) - 0.07f, 1.1f, 0.14f, size.Y - 1.1f, Palette.MetalDark);
        p.FillPolygon([new(w / 2f, 0.05f), new(w - 0.05f, 1.25f), new(0.05f, 1.25f)], Palette.Paint);
        p.FillPolygon([new(w / 2f, 0.28f), new(w - 0.28f, 1.12f), new(0.28f, 1.12f)], Palette.UiPanel);

        // A digger's shovel, the usual mark of works ahead.
        p.FillRectangle((w / 2f) - 0.3f, 0.85f, 0.6f, 0.12f, Palette.TextDark);
        p.StrokeLine(new Vector2((w / 2f) - 0.15f, 0.85f), new Vector2((w / 2f) + 0.2f, 0.5f), Palette.TextDark, StationPicture.Line(0.07f));
        p.FillCircle((w / 2f) + 0.22f, 0.5f, 0.08f, Palette.TextDark);
        return s.Picture;
    }
}
