/*
 * Queues the painting jobs for the control icons, which UiArt.Paint runs in parallel. Most go
 * through UiGlyphArt.Glyph with one or two drawing methods, the later one lying in front; PlayBig
 * sets up its own UiPen instead. The arrows share one shape turned to four directions, and the
 * hook states share one hook that varies in height, metal and companion drawing.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// Icons of the play screen's controls: the steering and machine arrows, the tipping control,
/// the take-load hook in its three states, and the main menu's big play button.
/// </summary>
internal static class UiControlArt
{
    private static readonly Color Face = Palette.TextLight;

    public static void AddJobs(List<Func<Picture>> jobs)
    {
        jobs.Add(static () => Arrow(UiArt.ArrowLeft, 0f));
        jobs.Add(static () => Arrow(UiArt.ArrowUp, 90f));
        jobs.Add(static () => Arrow(UiArt.ArrowRight, 180f));
        jobs.Add(static () => Arrow(UiArt.ArrowDown, 270f));
        // Both layers need the same shift, or the bed would leave its hinge on the truck.
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.Tip, static g => Shifted(g, TipTruck), static g => Shifted(g, TipBed)));
        // Alone, the hook hangs 8 lower; the other two states keep it high to leave room for the
        // chevrons or the crate.
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.HookIdle, static g => Hook(g, 8f, Palette.Metal)));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.HookArmed, static g => Hook(g, 0f, Palette.UiAccent), Chevrons));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.HookHolding, Crate, static g => Hook(g, 0f, Palette.Metal)));
        jobs.Add(static () => PlayBig());
    }

    /// <summary>A fat arrow pointing left, turned clockwise by <paramref name="degrees"/>.</summary>
    private static Picture Arrow(string name, float degrees) => UiGlyphArt.Glyph(name, g =>
    {
        g.Painter.Save();
        // Turning about 32, 32 moves the tip from (8, 32) to (32, 8) at 90 degrees, which is up;
        // 180 gives right and 270 down.
        g.Painter.Rotate(degrees, 32f, 32f);
        var shape = g.Path.MoveTo(8f, 32f).LineTo(30f, 10f).LineTo(30f, 22f).LineTo(54f, 22f).LineTo(54f, 42f)
            .LineTo(30f, 42f).LineTo(30f, 54f).Close();
        g.Fill(shape, Face, 5f);
        g.Painter.Restore();
    });

    // A little tipper seen from the side: its bed raised about the rear hinge, the load pouring out.
    private static readonly Vector2 TipHinge = new(9f, 39f);

    private static void Shifted(UiPen g, Action<UiPen> draw)
    {
        g.Painter.Save();
        // The raised bed's rear corner swings out to about x 1 while the cab ends at 56, so moving
        // everything 4 right evens the margins.
        g.Painter.Translate(4f, 0f);
        draw(g);
        g.Painter.Restore();
    }

    private static void TipTruck(UiPen g)
    {
        g.Fill(g.Path.AddRoundedRectangle(8f, 37f, 48f, 7f, 2f), Face);
        g.Fill(g.Path.AddRoundedRectangle(38f, 22f, 18f, 19f, new CornerRadii(3f, 6f, 2f, 2f)), Face);
        g.Paint(g.Path.AddRoundedRectangle(42f, 25.5f, 11f, 7.5f, new CornerRadii(1.5f, 4f, 1.5f, 1.5f)), Palette.UiPanelDark);
        g.Fill(g.Path.AddCircle(18f, 48f, 6.5f).AddCircle(46f, 48f, 6.5f), Face);
        g.Paint(g.Path.AddCircle(18f, 48f, 2.3f).AddCircle(46f, 48f, 2.3f), Palette.UiPanelDark);
    }

    private static void TipBed(UiPen g)
    {
        // The spilled load is drawn before the tilt, so its positions are unturned and the bed
        // covers any overlap.
        g.Fill(g.Path.AddCircle(5.5f, 47f, 3f).AddCircle(9f, 54f, 2.6f).AddCircle(4f, 57f, 2f), Face);
        g.Painter.Save();
        // Raises the bed's front end. Its lower front corner moves from x 39 to about 34, clear of
        // the cab at 38.
        g.Painter.Rotate(-32f, TipHinge.X, TipHinge.Y);
        g.Fill(g.Path.MoveTo(9f, 24f).LineTo(14f, 24f).LineTo(14f, 33f).LineTo(34f, 33f).LineTo(34f, 24f).LineTo(39f, 24f).LineTo(39f, 39f).LineTo(9f, 39f).Close(), Face, 2.5f);
        g.Painter.Restore();
        // The hinge is the centre of the turn, so the pin fits the bed even though it is painted
        // after Restore.
        g.Paint(g.Path.AddCircle(TipHinge.X, TipHinge.Y, 1.8f), Palette.UiPanelDark);
    }

    /// <summary>Rope, pulley block and hook; <paramref name="lower"/> moves the block and hook down.</summary>
    private static void Hook(UiPen g, float lower, Color metal)
    {
        var top = 5f + lower;
        // The rope runs 2 units into the block, which is drawn over its end.
        g.Stroke(g.Path.MoveTo(32f, 2f).LineTo(32f, top + 6f), 3.5f, Palette.WoodDark, LineCap.Butt);
        g.Fill(g.Path.AddRoundedRectangle(24f, top + 4f, 16f, 11f, 3f), Palette.UiDark);
        // The shank starts 1 unit inside the block, then a half circle of radius 7 sweeps under to
        // the left and ends in a short upturned tip.
        g.Stroke(g.Path.MoveTo(32f, top + 14f).LineTo(32f, top + 24f).ArcTo(25f, top + 24f, 7f, 7f, 0f, 180f).LineTo(18f, top + 20f), 5.5f, metal, LineCap.Round);
        g.Line(g.Path.MoveTo(30.5f, top + 15f).LineTo(30.5f, top + 23f), 1.6f, Color.White.WithAlpha(0.6f));
    }

    private static void Chevrons(UiPen g)
    {
        g.Stroke(g.Path.MoveTo(22f, 40f).LineTo(32f, 48f).LineTo(42f, 40f).MoveTo(22f, 50f).LineTo(32f, 58f).LineTo(42f, 50f), 4.5f, Palette.UiAccentLight);
    }

    private static void Crate(UiPen g)
    {
        // The slings start at y 43, below the crate's top edge at 41, so the crate drawn next
        // hides their ends.
        g.Stroke(g.Path.MoveTo(18f, 43f).LineTo(29f, 30f).MoveTo(46f, 43f).LineTo(35f, 30f), 2.5f, Palette.WoodDark);
        g.Fill(g.Path.AddRoundedRectangle(14f, 41f, 36f, 19f, 2.5f), Palette.Wood);
        g.Paint(g.Path.AddRectangle(14f, 47f, 36f, 2f).AddRectangle(14f, 54f, 36f, 2f), Palette.WoodDark.WithAlpha(0.7f));
        g.Paint(g.Path.AddRectangle(16f, 42.5f, 32f, 2.5f), Palette.WoodLight);
    }

    private static Picture PlayBig()
    {
        // Coordinates here are on a 192 grid, one per pixel, unlike the icons centred on 32.
        var pen = new UiPen(UiArt.PlayBig, 192, 192, 192f) { Outline = 6f, Drop = 5f };
        var p = pen.Painter;
        p.FillCircle(96f, 99f, 92f, Palette.Shadow);
        // The discs go straight to the Painter, so this larger dark one serves as their rim, 7
        // wide.
        p.FillCircle(96f, 95f, 91f, Palette.UiPanelDark);
        p.FillCircle(96f, 95f, 84f, Palette.UiGoodDark);
        // Shares its top edge, y 11, with the darker disc but ends at 169 instead of 179, leaving
        // a 10-pixel lip below.
        p.FillEllipse(96f, 90f, 84f, 79f, Palette.UiGood);
        p.FillEllipse(96f, 50f, 58f, 26f, Palette.UiGoodLight.WithAlpha(0.7f));
        p.FillEllipse(62f, 42f, 10f, 6.5f, Color.White.WithAlpha(0.55f));
        // Only the triangle is drawn as a sticker. It is placed at x 103, right of the centre at
        // 96, to balance its heavier left side.
        pen.Sticker(static g => g.Fill(UiGlyphArt.PlayTriangle(g.Path, 103f, 92f, 42f), Palette.TextLight, 14f));
        return pen.Picture;
    }
}
