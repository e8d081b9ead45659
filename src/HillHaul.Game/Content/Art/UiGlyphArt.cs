/*
 * Queues one deferred painting job per menu icon and draws each icon from simple shapes in code. A
 * job runs Glyph, which makes its own pen and picture and hands a drawing method to the pen's
 * Sticker. Sticker calls that method several times, once per pass, so drawing methods must give
 * the same shapes on each call and leave the painter's state as they found it. The pen has a
 * single scratch path that g.Path clears, so a shape has to be filled or stroked before the next
 * one is begun.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The light sticker icons of the menus and panels, each on a 64-unit grid with the shape
/// inside about 8..56 so the outline and its drop fit.
/// </summary>
internal static class UiGlyphArt
{
    private static readonly Color Face = Palette.TextLight;
    /// <summary>
    /// Same colour as the pen's default outline, so details painted in it read as holes through the
    /// light face.
    /// </summary>
    private static readonly Color Ink = Palette.UiPanelDark;

    public static void AddJobs(List<Func<Picture>> jobs)
    {
        jobs.Add(static () => Glyph(UiArt.SoundOn, static g => Speaker(g, muted: false)));
        jobs.Add(static () => Glyph(UiArt.SoundOff, static g => Speaker(g, muted: true)));
        jobs.Add(static () => Glyph(UiArt.Music, Music));
        jobs.Add(static () => Glyph(UiArt.Pause, static g =>
        {
            g.Fill(g.Path.AddRoundedRectangle(17f, 13f, 11f, 38f, 3.5f), Face);
            g.Fill(g.Path.AddRoundedRectangle(36f, 13f, 11f, 38f, 3.5f), Face);
        }));
        jobs.Add(static () => Glyph(UiArt.Play, static g => g.Fill(PlayTriangle(g.Path, 32f, 32f, 20f), Face, 6f)));
        jobs.Add(static () => Glyph(UiArt.Close, static g =>
            g.Stroke(g.Path.MoveTo(18f, 18f).LineTo(46f, 46f).MoveTo(46f, 18f).LineTo(18f, 46f), 10f, Face)));
        jobs.Add(static () => Glyph(UiArt.Back, Back));
        jobs.Add(static () => Glyph(UiArt.Settings, Gear));
        jobs.Add(static () => Glyph(UiArt.Info, Info));
        jobs.Add(static () => Glyph(UiArt.Language, Globe));
        jobs.Add(static () => Glyph(UiArt.Restart, Restart));
        jobs.Add(static () => Glyph(UiArt.Home, House));
        jobs.Add(static () => Glyph(UiArt.MainMenu, MenuBars));
        jobs.Add(static () => Glyph(UiArt.Exit, Door, DoorArrow));
        jobs.Add(static () => Glyph(UiArt.Check, static g => g.Stroke(g.Path.MoveTo(14f, 34f).LineTo(27f, 47f).LineTo(51f, 17f), 9f, Face)));
        jobs.Add(static () => Glyph(UiArt.Like, ThumbUp));
        jobs.Add(static () => Glyph(UiArt.MoreGames, Gamepad));
    }

    /// <summary>A sticker icon of the standard size painted by one drawing method.</summary>
    public static Picture Glyph(string name, Action<UiPen> draw, params Action<UiPen>[] layers)
    {
        // The grid width of 64 sets the scale, so the coordinates below hold whatever IconSize is.
        var pen = new UiPen(name, UiArt.IconSize, UiArt.IconSize, 64f);
        pen.Sticker(draw);
        // Later layers cover earlier ones, outline included, so the order of the arguments is the
        // stacking order.
        foreach (var layer in layers)
        {
            pen.Sticker(layer);
        }

        return pen.Picture;
    }

    /// <summary>A play triangle pointing right, centred on its visual middle.</summary>
    public static VectorPath PlayTriangle(VectorPath path, float cx, float cy, float radius)
    {
        // The box is off centre on purpose: for cx 32 and radius 20 the corners lie at x 21 and
        // 51, which puts the centroid at 31, close to cx.
        Span<Vector2> corners =
        [
            new(cx - (radius * 0.55f), cy - radius),
            new(cx + (radius * 0.95f), cy),
            new(cx - (radius * 0.55f), cy + radius),
        ];
        return path.AddPolygon(corners);
    }

    private static void Speaker(UiPen g, bool muted)
    {
        Span<Vector2> cone = [new(10f, 24f), new(20f, 24f), new(33f, 12f), new(33f, 52f), new(20f, 40f), new(10f, 40f)];
        g.Fill(g.Path.AddPolygon(cone), Face, 4f);
        if (muted)
        {
            // The cross takes the place of the sound waves, hence the early return. Its red shows
            // only in the face pass; Stroke swaps in the ink for the others.
            g.Stroke(g.Path.MoveTo(41f, 25f).LineTo(54f, 39f).MoveTo(54f, 25f).LineTo(41f, 39f), 5.5f, Palette.UiBad);
            return;
        }

        // The middle of the cone's mouth. Both arcs are symmetric about the level through it, as
        // -42 plus a sweep of 84 ends at 42.
        var centre = new Vector2(33f, 32f);
        g.Stroke(g.Path.ArcTo(centre.X, centre.Y, 10f, 10f, -42f, 84f), 5f, Face);
        g.Stroke(g.Path.ArcTo(centre.X, centre.Y, 20f, 20f, -45f, 90f), 5f, Face);
    }

    private static void Music(UiPen g)
    {
        Span<Vector2> beam = [new(24f, 15f), new(50f, 9f), new(50f, 18f), new(24f, 24f)];
        g.Fill(g.Path.AddPolygon(beam), Face, 2f);
        // Butt caps are enough because the stems start inside the beam and end inside the note
        // heads.
        g.Stroke(g.Path.MoveTo(24f, 18f).LineTo(24f, 45f).MoveTo(50f, 12f).LineTo(50f, 39f), 5f, Face, LineCap.Butt);
        NoteHead(g, 18f, 46f);
        NoteHead(g, 44f, 40f);

        static void NoteHead(UiPen g, float x, float y)
        {
            // Save and Restore confine the tilt to this head; otherwise it would carry over to
            // whatever is drawn next.
            g.Painter.Save();
            g.Painter.Rotate(-22f, x, y);
            g.Fill(g.Path.AddEllipse(x, y, 8.5f, 6.5f), Face);
            g.Painter.Restore();
        }
    }

    private static void Back(UiPen g)
    {
        // The arc runs from (48, 34) up to (36, 22), so it meets both straight parts. The shaft
        // stops at x 25, just inside the arrow head, whose base is at 9 + 17 = 26.
        g.Stroke(g.Path.MoveTo(48f, 50f).LineTo(48f, 34f).ArcTo(36f, 34f, 12f, 12f, 0f, -90f).LineTo(25f, 22f), 8f, Face);
        g.Fill(UiPen.ArrowHead(g.Path, new Vector2(9f, 22f), new Vector2(-1f, 0f), 17f, 13f), Face, 4f);
    }

    private static void Gear(UiPen g)
    {
        // Kept in a variable because reading g.Path again in the loop would wipe the disc and the
        // teeth added so far.
        var path = g.Path.AddCircle(32f, 32f, 17f);
        const int teeth = 8;
        for (var i = 0; i < teeth; i++)
        {
            // Eight teeth stand 45 degrees apart. Their feet at radius 14 lie inside the disc of
            // radius 17, so no gap opens between them.
            var a = i * 360f / teeth;
            var c = new Vector2(32f);
            Span<Vector2> tooth =
            [
                UiPen.OnCircle(c, 14f, a - 17f),
                UiPen.OnCircle(c, 24f, a - 11f),
                UiPen.OnCircle(c, 24f, a + 11f),
                UiPen.OnCircle(c, 14f, a + 17f),
            ];
            path.AddPolygon(tooth);
        }

        g.Fill(path, Face, 3f);
        g.Paint(g.Path.AddCircle(32f, 32f, 7.5f), Ink);
    }

    private static void Info(UiPen g)
    {
        g.Fill(g.Path.AddCircle(33f, 14f, 6f), Face);
        var stem = g.Path.MoveTo(23f, 25f).LineTo(38f, 25f).LineTo(38f, 46f).LineTo(43f, 46f).LineTo(43f, 53f)
            .LineTo(23f, 53f).LineTo(23f, 46f).LineTo(28f, 46f).LineTo(28f, 32f).LineTo(23f, 32f).Close();
        g.Fill(stem, Face, 2f);
    }

    private static void Globe(UiPen g)
    {
        g.Fill(g.Path.AddCircle(32f, 32f, 23f), Face);
        // The rest is inner detail for the face, so the outline passes need only the disc.
        if (g.Outlining)
        {
            return;
        }

        g.Painter.Save();
        // The grid lines run past the disc, from 8 to 56. Clipping at radius 22 leaves a unit of
        // plain face at the rim, and Restore lifts the clip.
        g.Painter.ClipPath(g.Path.AddCircle(32f, 32f, 22f));
        g.Line(g.Path.AddEllipse(32f, 32f, 10f, 23f), 3f, Ink);
        g.Line(g.Path.MoveTo(32f, 8f).LineTo(32f, 56f).MoveTo(8f, 32f).LineTo(56f, 32f), 3f, Ink);
        g.Line(g.Path.MoveTo(12f, 20.5f).QuadTo(32f, 25f, 52f, 20.5f).MoveTo(12f, 43.5f).QuadTo(32f, 39f, 52f, 43.5f), 3f, Ink);
        g.Painter.Restore();
    }

    private static void Restart(UiPen g)
    {
        var centre = new Vector2(31f, 34f);
        const float radius = 17f;
        const float start = -20f;
        const float sweep = 265f;
        g.Stroke(g.Path.ArcTo(centre.X, centre.Y, radius, radius, start, sweep), 7.5f, Face, LineCap.Round);
        var endAngle = (start + sweep) * (MathF.PI / 180f);
        var end = UiPen.OnCircle(centre, radius, start + sweep);
        // The direction of travel at the arc's end, the derivative of (cos, sin). The arc ends at
        // -20 + 265 = 245 degrees, where this points right and slightly up.
        var tangent = new Vector2(-MathF.Sin(endAngle), MathF.Cos(endAngle));
        // The tip is 11 units past the arc's end and the head is 14 long, so its base overlaps the
        // stroke by 3.
        g.Fill(UiPen.ArrowHead(g.Path, end + (tangent * 11f), tangent, 14f, 10f), Face, 3f);
    }

    private static void House(UiPen g)
    {
        // The chimney's foot at y 25 is below the roof's slope there (about 17 to 23), so the two
        // join without a gap.
        g.Fill(g.Path.AddRectangle(41f, 11f, 7f, 14f), Face, 2f);
        Span<Vector2> roof = [new(7f, 31f), new(32f, 9f), new(57f, 31f)];
        g.Fill(g.Path.AddPolygon(roof), Face, 5f);
        g.Fill(g.Path.AddRoundedRectangle(14f, 27f, 36f, 27f, 3f), Face);
        g.Paint(g.Path.AddRoundedRectangle(27f, 37f, 10f, 17f, new CornerRadii(5f, 5f, 0f, 0f)), Ink);
    }

    private static void MenuBars(UiPen g)
    {
        for (var i = 0; i < 3; i++)
        {
            // Tops fall at 13, 28 and 43. The gaps of 6 units just exceed two outlines of 2.6, so
            // the bars stay apart.
            g.Fill(g.Path.AddRoundedRectangle(11f, 13f + (i * 15f), 42f, 9f, 4.5f), Face);
        }
    }

    private static void Door(UiPen g)
    {
        g.Fill(g.Path.AddRoundedRectangle(12f, 9f, 28f, 46f, 3f), Face);
        g.Paint(g.Path.AddRoundedRectangle(17f, 14f, 18f, 36f, 2f), Palette.UiPanelShade);
        g.Paint(g.Path.AddCircle(30f, 33f, 2.6f), Ink);
    }

    // The arrow leaving the door is a sticker of its own, so its outline shows over the door.
    private static void DoorArrow(UiPen g)
    {
        // Starts over the door and ends at 44, one unit inside the arrow head, whose base is at 58
        // - 15 = 43.
        g.Stroke(g.Path.MoveTo(28f, 32f).LineTo(44f, 32f), 8f, Face, LineCap.Butt);
        g.Fill(UiPen.ArrowHead(g.Path, new Vector2(58f, 32f), new Vector2(1f, 0f), 15f, 12f), Face, 3f);
    }

    private static void ThumbUp(UiPen g)
    {
        // The gap between cuff and hand is narrower than their two outlines together, so it fills
        // with ink and shows as a seam.
        g.Fill(g.Path.AddRoundedRectangle(8f, 29f, 11f, 25f, 2.5f), Face);
        var hand = g.Path.MoveTo(23f, 30f).LineTo(30f, 15f).QuadTo(32f, 8f, 37f, 10f).QuadTo(41f, 12f, 40f, 19f).LineTo(38f, 27f)
            .LineTo(50f, 27f).QuadTo(56f, 28f, 55f, 34f).LineTo(52f, 50f).QuadTo(51f, 54f, 46f, 54f).LineTo(23f, 54f).Close();
        g.Fill(hand, Face, 3f);
        g.Line(g.Path.MoveTo(42f, 35f).LineTo(54f, 35f).MoveTo(42f, 42f).LineTo(53f, 42f).MoveTo(42f, 48.5f).LineTo(51f, 48.5f), 2.4f, Palette.UiPanelShade);
    }

    private static void Gamepad(UiPen g)
    {
        // One chained path, so body and grips are filled as a single shape.
        var body = g.Path.AddRoundedRectangle(8f, 20f, 48f, 24f, 12f).AddCircle(18f, 42f, 10f).AddCircle(46f, 42f, 10f);
        g.Fill(body, Face);
        // Both bars of the cross are centred on (21, 31.75); move them together.
        g.Paint(g.Path.AddRectangle(15f, 29.5f, 12f, 4.5f).AddRectangle(18.75f, 25.5f, 4.5f, 12.5f), Ink);
        g.Paint(g.Path.AddCircle(42f, 28f, 3f).AddCircle(48f, 35f, 3f), Ink);
    }
}
