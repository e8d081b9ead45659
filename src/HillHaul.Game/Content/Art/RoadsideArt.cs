/*
 * Paints the route's roadside signs and posts as pictures, with lengths in world units from the
 * top left corner and y down. Each public method opens a new StationPicture under the caller's
 * name and size, paints it from back to front and returns its picture; no state is kept between
 * calls. Boards keep a fixed height and hang from the top edge, while their posts take up whatever
 * height is left, so a taller size lengthens only the post. Widths follow the size, but much of
 * the detail has fixed measures and needs a board wide enough to hold it.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>The posts and boards along a route: where it leaves the station, where it ends, and the road works' warning.</summary>
internal static class RoadsideArt
{
    /// <summary>
    /// The legs start at y 1 and the board, painted after them, reaches 1.25, so it hides their
    /// tops; the height must exceed 1 for any leg to remain.
    /// </summary>
    public static Picture RouteStart(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        var w = size.X;
        var h = size.Y;
        p.FillRectangle(0.25f, 1f, 0.16f, h - 1f, Palette.WoodDark);
        p.FillRectangle(w - 0.41f, 1f, 0.16f, h - 1f, Palette.WoodDark);
        p.FillRoundedRectangle(0.05f, 0.05f, w - 0.1f, 1.2f, new CornerRadii(0.15f), Palette.UiGoodDark);
        p.FillRoundedRectangle(0.12f, 0.12f, w - 0.24f, 1.06f, new CornerRadii(0.11f), Palette.UiGood);

        // An arrow pointing along the road, with the haulier's yellow.
        var path = s.Path;
        // These points ignore the width: the arrow spans x 0.45 to 1.8, so it is centred only at
        // width 2.25, and its tip leaves the light panel below 1.92.
        path.Clear().MoveTo(0.45f, 0.52f).LineTo(1.35f, 0.52f).LineTo(1.35f, 0.3f).LineTo(1.8f, 0.65f).LineTo(1.35f, 1f).LineTo(1.35f, 0.78f).LineTo(0.45f, 0.78f).Close();
        p.Fill(path, Palette.UiAccent);
        return s.Picture;
    }

    /// <summary>
    /// The translucent shade goes on last so that it darkens the panel and the red band alike.
    /// </summary>
    public static Picture VergePost(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        p.FillRoundedRectangle(0f, 0f, size.X, size.Y, new CornerRadii(0.1f, 0.1f, 0f, 0f), Palette.UiPanel);
        p.FillRectangle(0f, 0.18f, size.X, 0.22f, Palette.Paint);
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
            // Stripes are 0.18 wide at a pitch of 0.36, leaving equal gaps. The fourth starts at
            // 1.23 and its top reaches 1.73, so the board must be at least 1.78 wide to contain
            // it.
            var x = 0.15f + (i * 0.36f);
            p.FillPolygon([new(x, 0.95f), new(x + 0.18f, 0.95f), new(x + 0.5f, 0.15f), new(x + 0.32f, 0.15f)], Palette.Paint);
        }

        p.FillRectangle(0.05f, 0.05f, w - 0.1f, 0.1f, Palette.PaintDark);
        p.FillRectangle(0.05f, 0.95f, w - 0.1f, 0.1f, Palette.PaintDark);
        return s.Picture;
    }

    /// <summary>
    /// The board before a destination: on a sky-blue board a load coming down into a bay with the
    /// hazard stripes of its edges, so a driver sees from the road where to stop.
    /// </summary>
    public static Picture BaySign(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        var w = size.X;
        const float board = 1.5f;
        p.FillRectangle((w / 2f) - 0.08f, board, 0.16f, size.Y - board, Palette.MetalDark);
        p.FillRoundedRectangle(0.05f, 0.05f, w - 0.1f, board, new CornerRadii(0.16f), Palette.UiSkyDark);
        p.FillRoundedRectangle(0.13f, 0.13f, w - 0.26f, board - 0.16f, new CornerRadii(0.12f), Palette.UiSky);

        // The bay: a sunk floor between two striped edges.
        var left = 0.3f;
        var right = w - 0.3f;
        const float rim = 1.05f;
        const float floor = 1.32f;
        p.FillPolygon([new(left, rim), new(left + 0.22f, floor), new(right - 0.22f, floor), new(right, rim)], Palette.UiPanel);
        Stripes(p, left - 0.02f, rim - 0.12f, 0.36f);
        // Mirrors the left band: 0.34 is its 0.36 width less the 0.02 by which both overhang the
        // rim.
        Stripes(p, right - 0.34f, rim - 0.12f, 0.36f);

        // A load coming down into it.
        var cx = w / 2f;
        p.FillRoundedRectangle(cx - 0.28f, 0.62f, 0.56f, 0.4f, new CornerRadii(0.05f), Palette.Wood);
        p.FillRectangle(cx - 0.28f, 0.78f, 0.56f, 0.06f, Palette.WoodDark);
        p.FillPolygon([new(cx - 0.22f, 0.24f), new(cx + 0.22f, 0.24f), new(cx, 0.52f)], Palette.TextLight);
        return s.Picture;
    }

    /// <summary>A post striped in the hazard colours, marking an end of a loading bay.</summary>
    public static Picture BayPost(string name, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        p.FillRoundedRectangle(0f, 0f, size.X, size.Y, new CornerRadii(size.X * 0.3f, size.X * 0.3f, 0f, 0f), Palette.UiGold);
        // The last stripe may run off the foot: at height 1 they start at 0.12, 0.48 and 0.84, and
        // the third would end at 1.10.
        for (var y = 0.12f; y < size.Y - 0.1f; y += 0.36f)
        {
            p.FillPolygon([new(0f, y + 0.12f), new(size.X, y), new(size.X, y + 0.14f), new(0f, y + 0.26f)], Palette.TextDark);
        }

        return s.Picture;
    }

    /// <summary>
    /// Only the gold band follows the width; the three dark stripes keep a 0.12 pitch, which suits
    /// the 0.36 passed by the bay sign.
    /// </summary>
    private static void Stripes(VectorPainter p, float x, float y, float width)
    {
        p.FillRectangle(x, y, width, 0.14f, Palette.UiGold);
        for (var i = 0; i < 3; i++)
        {
            var sx = x + 0.02f + (i * 0.12f);
            p.FillPolygon([new(sx, y + 0.14f), new(sx + 0.06f, y + 0.14f), new(sx + 0.11f, y), new(sx + 0.05f, y)], Palette.TextDark);
        }
    }

    /// <summary>
    /// The smaller pale triangle over the red one leaves the warning border, and the post's top at
    /// 1.1 is hidden behind the red base at 1.25.
    /// </summary>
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
