/*
 * Builds the button icons from small drawing methods that each paint one object with a UiPen.
 * AddJobs only queues the work; a picture is made when its job runs, and each job creates its own
 * pen, so the jobs share no drawing state. Building passes the main drawing and then any extra
 * layers to the pen as separate stickers, back to front. The drawing methods use grid coordinates
 * with y running down, and those that rotate the painter restore it before they return.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The six pictures of the context action button, one per building a vehicle can stop at: the
/// home building, the garage, the mission board, the crane, the conveyor belt and the plier's
/// grab. Stickers on the 64-unit grid, painted at 128 pixels.
/// </summary>
internal static class BuildingIconArt
{
    private static readonly Color Ink = Palette.UiPanelDark;

    public static void AddJobs(List<Func<Picture>> jobs)
    {
        jobs.Add(static () => Building(UiArt.ActionHome, House));
        jobs.Add(static () => Building(UiArt.ActionGarage, Garage, Wrench));
        jobs.Add(static () => Building(UiArt.ActionBoard, Clipboard));
        jobs.Add(static () => Building(UiArt.ActionCrane, Crane, CraneLoad));
        jobs.Add(static () => Building(UiArt.ActionBelt, Belt, BeltCrate));
        jobs.Add(static () => Building(UiArt.ActionPlier, Grab));
    }

    /// <summary>
    /// Makes one icon. The layers follow the main drawing in the order given and lie over it, as
    /// the wrench does over the garage; with none given, the icon is a single sticker.
    /// </summary>
    private static Picture Building(string name, Action<UiPen> draw, params Action<UiPen>[] layers)
    {
        var pen = new UiPen(name, UiArt.BuildingSize, UiArt.BuildingSize, 64f) { Outline = 2.2f, Drop = 2f };
        pen.Sticker(draw);
        foreach (var layer in layers)
        {
            pen.Sticker(layer);
        }

        return pen.Picture;
    }

    private static void House(UiPen g)
    {
        g.Fill(g.Path.AddEllipse(32f, 55f, 27f, 4.5f), Palette.Leaves);
        // The chimney comes before the roof so that the roof hides its foot: it reaches down to
        // 23, while the roof's slope passes between about 16 and 22 there.
        g.Fill(g.Path.AddRectangle(42f, 9f, 7f, 14f), Palette.WoodDark);
        g.Fill(g.Path.AddRectangle(13f, 27f, 38f, 27f), Palette.UiPanel);
        // The shade strip reaches down to 32, past the roof's base at 30, so its lower part stays
        // visible under the eaves.
        g.Paint(g.Path.AddRectangle(13f, 27f, 38f, 5f), Palette.UiPanelShade);
        Span<Vector2> roof = [new(5f, 30f), new(32f, 8f), new(59f, 30f)];
        g.Fill(g.Path.AddPolygon(roof), Palette.Paint, 3f);
        Span<Vector2> lit = [new(10f, 28f), new(32f, 10.5f), new(34f, 12f), new(14f, 28f)];
        g.Paint(g.Path.AddPolygon(lit), Palette.PaintLight);
        g.Paint(g.Path.AddRoundedRectangle(18f, 36f, 12f, 18f, new CornerRadii(6f, 6f, 0f, 0f)), Palette.WoodDark);
        g.Paint(g.Path.AddCircle(27f, 46f, 1.2f), Palette.UiGold);
        g.Paint(g.Path.AddRoundedRectangle(35f, 36f, 11f, 10f, 1.5f), Ink);
        g.Paint(g.Path.AddRectangle(36.2f, 37.2f, 8.6f, 7.6f), Palette.Glass);
        g.Paint(g.Path.AddRectangle(40f, 37f, 1f, 8f).AddRectangle(36f, 40.5f, 9f, 1f), Ink);
    }

    private static void Garage(UiPen g)
    {
        g.Fill(g.Path.AddRectangle(7f, 22f, 50f, 33f), Palette.MetalLight);
        Span<Vector2> roof = [new(4f, 24f), new(32f, 9f), new(60f, 24f)];
        g.Fill(g.Path.AddPolygon(roof), Palette.UiDark, 3f);
        g.Paint(g.Path.AddRectangle(14f, 28f, 36f, 27f), Palette.Metal);
        // Five slats, at 31, 36, 41, 46 and 51. The beam painted after them covers the top edge of
        // the door.
        for (var y = 31f; y < 54f; y += 5f)
        {
            g.Paint(g.Path.AddRectangle(14f, y, 36f, 1.6f), Palette.MetalDark);
        }

        g.Paint(g.Path.AddRectangle(12f, 26f, 40f, 3f), Palette.UiAccent);
    }

    private static void Wrench(UiPen g)
    {
        g.Painter.Save();
        // The wrench is laid out upright around x 44 and then turned about (44, 44). The negative
        // angle turns it anticlockwise, which brings the head from (44, 34) to about (37, 37) and
        // the handle's end to about (55, 55).
        g.Painter.Rotate(-45f, 44f, 44f);
        g.Fill(g.Path.AddRoundedRectangle(41f, 36f, 6f, 24f, 3f).AddCircle(44f, 34f, 7.5f), Palette.UiAccent);
        g.Paint(g.Path.AddRoundedRectangle(41.5f, 24f, 5f, 10f, 1f), Ink);
        g.Paint(g.Path.AddRectangle(42.5f, 40f, 1.6f, 18f), Palette.UiAccentLight);
        g.Painter.Restore();
    }

    private static void Clipboard(UiPen g)
    {
        g.Fill(g.Path.AddRoundedRectangle(12f, 9f, 40f, 50f, 4f), Palette.Wood);
        g.Paint(g.Path.AddRoundedRectangle(16f, 15f, 32f, 40f, 1.5f), Color.White);
        // The route starts in the green dot at (21, 48) and ends at (40, 26), by the foot of the
        // flagpole, so these three must move together.
        var route = g.Path.MoveTo(21f, 48f).QuadTo(24f, 33f, 31f, 38f).QuadTo(39f, 43f, 40f, 26f);
        g.Line(route, 2.2f, Palette.UiSky, LineCap.Butt);
        g.Paint(g.Path.AddCircle(21f, 48f, 2.4f), Palette.UiGood);
        g.Paint(g.Path.AddRectangle(40f, 18f, 1.4f, 9f), Ink);
        Span<Vector2> flag = [new(41.4f, 18f), new(48f, 20.5f), new(41.4f, 23f)];
        g.Paint(g.Path.AddPolygon(flag), Palette.Paint);
        g.Fill(g.Path.AddRoundedRectangle(23f, 6f, 18f, 9f, 2.5f), Palette.MetalLight);
        g.Paint(g.Path.AddRoundedRectangle(28f, 8f, 8f, 3f, 1.5f), Palette.MetalDark);
    }

    private static void Crane(UiPen g)
    {
        var yellow = Palette.UiAccent;
        g.Fill(g.Path.AddRoundedRectangle(8f, 53f, 26f, 5f, 1.5f), Palette.UiDark);
        g.Fill(g.Path.AddRectangle(16f, 14f, 9f, 40f), yellow);
        g.Fill(g.Path.AddRectangle(7f, 12f, 52f, 7f), yellow);
        g.Fill(g.Path.AddRoundedRectangle(5f, 19f, 10f, 8f, 1.5f), Palette.MetalDark);
        g.Fill(g.Path.AddRoundedRectangle(22f, 19f, 10f, 9f, 2f), Palette.Paint);
        g.Paint(g.Path.AddRoundedRectangle(25f, 21f, 5f, 4f, 1f), Palette.Glass);
        // The lattice is left out while the pen is outlining, so these thin lines add nothing to
        // the sticker's outline.
        if (!g.Outlining)
        {
            // Lattice of the mast and jib.
            for (var y = 18f; y < 54f; y += 8f)
            {
                g.Line(g.Path.MoveTo(16.5f, y).LineTo(24.5f, y + 8f).MoveTo(24.5f, y).LineTo(16.5f, y + 8f), 1.2f, Palette.UiAccentDark);
            }

            for (var x = 26f; x < 58f; x += 7f)
            {
                g.Line(g.Path.MoveTo(x, 12.5f).LineTo(x + 3.5f, 18.5f).LineTo(x + 7f, 12.5f), 1.2f, Palette.UiAccentDark);
            }
        }

        Span<Vector2> peak = [new(16f, 12f), new(20.5f, 4f), new(25f, 12f)];
        g.Fill(g.Path.AddPolygon(peak), yellow, 1.5f);
    }

    private static void CraneLoad(UiPen g)
    {
        // The cable starts at 19, the lower edge of the jib in Crane (12 plus 7), and has to
        // follow if the jib moves.
        g.Stroke(g.Path.MoveTo(50f, 19f).LineTo(50f, 36f), 1.6f, Ink, LineCap.Butt);
        // The arc's centre is 2.5 left of the shank, so at angle 0 it begins at (50, 38), just
        // where the line ends, and the hook has no break.
        g.Stroke(g.Path.MoveTo(50f, 35f).LineTo(50f, 38f).ArcTo(47.5f, 38f, 2.5f, 2.5f, 0f, 160f), 2f, Palette.MetalDark);
        g.Fill(g.Path.AddRoundedRectangle(40f, 42f, 20f, 14f, 1.5f), Palette.Wood);
        g.Paint(g.Path.AddRectangle(40f, 47f, 20f, 1.4f).AddRectangle(40f, 51.5f, 20f, 1.4f), Palette.WoodDark.WithAlpha(0.7f));
        g.Stroke(g.Path.MoveTo(42f, 42f).LineTo(50f, 38f).LineTo(58f, 42f), 1.2f, Ink);
    }

    private static void Belt(UiPen g)
    {
        // Legs, then the belt rising to the right on its rollers.
        g.Fill(g.Path.AddRectangle(14f, 44f, 4f, 13f).AddRectangle(44f, 30f, 4f, 27f), Palette.UiAccent);
        g.Fill(g.Path.AddRoundedRectangle(8f, 56f, 46f, 3f, 1f), Palette.UiDark);
        g.Painter.Save();
        // Turns the level belt about (8, 46), near its left end, so that the right end rises.
        // Everything up to Restore is laid out as if the belt were flat, with its top at 40.
        g.Painter.Rotate(-22f, 8f, 46f);
        g.Fill(g.Path.AddRoundedRectangle(4f, 40f, 58f, 12f, 6f), Palette.UiDark);
        if (!g.Outlining)
        {
            for (var x = 10f; x < 60f; x += 9f)
            {
                g.Paint(g.Path.AddCircle(x, 46f, 3.6f), Palette.MetalLight);
                g.Paint(g.Path.AddCircle(x, 46f, 1.3f), Palette.MetalDark);
            }

            g.Line(g.Path.MoveTo(8f, 41.5f).LineTo(58f, 41.5f), 1.4f, Palette.UiDarkLight);
        }

        g.Painter.Restore();
    }

    private static void BeltCrate(UiPen g)
    {
        g.Painter.Save();
        // Must match the angle and pivot in Belt, which has already restored the painter. In the
        // flat layout the crate's underside is at 39, just above the belt's top at 40; a different
        // turn would lift the goods off the belt or sink them into it.
        g.Painter.Rotate(-22f, 8f, 46f);
        g.Fill(g.Path.AddRoundedRectangle(30f, 26f, 15f, 13f, 1.5f), Palette.Wood);
        g.Paint(g.Path.AddRectangle(30f, 31f, 15f, 1.4f), Palette.WoodDark.WithAlpha(0.7f));
        g.Fill(g.Path.AddCircle(16f, 34f, 5f).AddCircle(23f, 36f, 4f), Palette.Grain);
        g.Paint(g.Path.AddCircle(15f, 33f, 1.8f), Palette.GrainDark);
        g.Painter.Restore();
    }

    private static void Grab(UiPen g)
    {
        // Trolley on its rail, the cable, the head and two curved jaws closing on a log.
        g.Fill(g.Path.AddRoundedRectangle(6f, 7f, 52f, 5f, 1.5f), Palette.UiDark);
        g.Fill(g.Path.AddRoundedRectangle(24f, 10f, 16f, 8f, 2f), Palette.UiAccent);
        g.Stroke(g.Path.MoveTo(32f, 18f).LineTo(32f, 26f), 2f, Ink, LineCap.Butt);
        g.Fill(g.Path.AddRoundedRectangle(24f, 25f, 16f, 8f, 2f), Palette.UiAccent);
        g.Fill(g.Path.AddEllipse(32f, 50f, 15f, 5.5f), Palette.Wood);
        g.Paint(g.Path.AddEllipse(45f, 50f, 3.6f, 5f), Palette.WoodLight);
        g.Paint(g.Path.AddEllipse(45f, 50f, 1.5f, 2.2f), Palette.WoodDark);
        // The jaws mirror each other about x 32: each pair of x values adds up to 64, as 27 and 37
        // or 12 and 52 do. They come after the log so that they close in front of it.
        g.Stroke(g.Path.MoveTo(27f, 32f).QuadTo(12f, 38f, 18f, 56f).MoveTo(37f, 32f).QuadTo(52f, 38f, 46f, 56f), 5f, Palette.Metal);
        g.Line(g.Path.MoveTo(26f, 33.5f).QuadTo(14.5f, 39f, 18.5f, 52f), 1.4f, Palette.MetalLight);
        g.Paint(g.Path.AddCircle(32f, 29f, 2f), Ink);
    }
}
