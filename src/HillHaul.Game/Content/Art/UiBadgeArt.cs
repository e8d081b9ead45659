/*
 * Builds the full-colour icons as deferred jobs. AddJobs only queues them; UiArt.Paint later runs
 * the jobs in parallel and adds the finished pictures to the library in queue order. Each job
 * gives UiGlyphArt.Glyph a picture name and one or more routines that draw with the UiPen they
 * receive. Shapes are layered from back to front, so the order of calls inside a routine decides
 * what hides what. The only fields are two read-only colours, which leaves the jobs independent of
 * each other.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The full-colour icons: money, the rating star, the daily gift and calendar, the reward video,
/// the lock, the tips bulb and the badges of a licence held and of the exam to take next. Same outline and drop as the light icons, coloured faces lit from
/// the upper left.
/// </summary>
internal static class UiBadgeArt
{
    private static readonly Color Ink = Palette.UiPanelDark;
    /// <summary>
    /// Partly transparent, so the gold under a highlight still tints it.
    /// </summary>
    private static readonly Color Shine = Color.White.WithAlpha(0.6f);

    /// <summary>
    /// The lambdas capture nothing and may run at the same time on different threads, so a drawing
    /// routine must not write to shared state.
    /// </summary>
    public static void AddJobs(List<Func<Picture>> jobs)
    {
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.Coin, static g => Coin(g, 32f, 32f, 23f)));
        // Two routines make one picture: the tilted note, and a stack of three coins whose lowest
        // edge is at y 54.
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.Money, Banknote, static g => CoinStack(g, 38f, 54f, 3)));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.Star, Star));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.Gift, Gift));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.Calendar, Calendar));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.Video, Clapper));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.Lock, Lock));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.Tips, Bulb));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.LicenceHeld, LicenceHeld));
        jobs.Add(static () => UiGlyphArt.Glyph(UiArt.LicenceNext, LicenceNext));
    }

    /// <summary>A gold coin with a star stamped in it.</summary>
    public static void Coin(UiPen g, float cx, float cy, float r)
    {
        // Sizes scale with r. The lighter face is smaller and raised, so the dark rim looks
        // thicker below: at r = 23 it shows about 0.9 units at the top and 3.7 at the bottom.
        g.Fill(g.Path.AddCircle(cx, cy, r), Palette.UiGoldDark);
        g.Paint(g.Path.AddCircle(cx, cy - (r * 0.06f), r * 0.9f), Palette.UiGold);
        g.Line(g.Path.AddCircle(cx, cy - (r * 0.06f), r * 0.68f), r * 0.09f, Palette.UiGoldDark);
        // The dark star sits slightly lower and larger than the light one drawn over it, leaving a
        // dark edge that makes the stamp look raised.
        g.Paint(g.Path.AddStar(cx, cy - (r * 0.04f), r * 0.44f, r * 0.2f, 5), Palette.UiGoldDark);
        g.Paint(g.Path.AddStar(cx, cy - (r * 0.09f), r * 0.4f, r * 0.18f, 5), Palette.UiGoldLight);
        // Starts at 200 degrees and sweeps 60. With 180 at the left and 270 at the top, that puts
        // the shine on the upper left.
        g.Line(g.Path.ArcTo(cx, cy - (r * 0.06f), r * 0.8f, r * 0.8f, 200f, 60f), r * 0.1f, Shine);
    }

    private static void Banknote(UiPen g)
    {
        // The tilt applies to everything drawn until Restore, so the pair must stay balanced or
        // later shapes would lean too.
        g.Painter.Save();
        g.Painter.Rotate(-14f, 30f, 28f);
        g.Fill(g.Path.AddRoundedRectangle(8f, 16f, 44f, 26f, 3f), Palette.UiGood);
        g.Paint(g.Path.AddRoundedRectangle(12f, 20f, 36f, 18f, 2f), Palette.UiGoodLight);
        g.Paint(g.Path.AddCircle(30f, 29f, 6f), Palette.UiGood);
        g.Paint(g.Path.AddCircle(16f, 29f, 2f).AddCircle(44f, 29f, 2f), Palette.UiGoodDark);
        g.Painter.Restore();
    }

    /// <summary>Coins lying flat, stacked up from a bottom centre.</summary>
    private static void CoinStack(UiPen g, float cx, float bottom, int count)
    {
        const float rx = 16f, ry = 6f, thickness = 6.5f;
        for (var i = 0; i < count; i++)
        {
            // Centre of the coin's lower ellipse. For bottom 54 it is 48, 41.5, then 35; each step
            // equals the thickness, so a coin's base lies exactly on the top face of the one
            // below, and drawing upwards lets it cover that face.
            var y = bottom - ry - (i * thickness);
            // Two ellipses joined by a rectangle form the side view of a thick disc as one shape.
            g.Fill(g.Path.AddEllipse(cx, y, rx, ry).AddRectangle(cx - rx, y - thickness, rx * 2f, thickness).AddEllipse(cx, y - thickness, rx, ry), Palette.UiGoldDark);
            g.Paint(g.Path.AddEllipse(cx, y - thickness, rx, ry), Palette.UiGold);
            g.Line(g.Path.AddEllipse(cx, y - thickness, rx * 0.62f, ry * 0.55f), 1.6f, Palette.UiGoldDark);
            // A faint crease near the base separates neighbouring coins, whose sides share one
            // colour.
            g.Line(g.Path.MoveTo(cx - rx, y - 1f).QuadTo(cx, y + ry + 0.5f, cx + rx, y - 1f), 1.2f, Ink.WithAlpha(0.5f));
        }
    }

    private static void Star(UiPen g)
    {
        g.Fill(g.Path.AddStar(32f, 34f, 25f, 11.5f, 5), Palette.UiGold, 4f);
        g.Paint(g.Path.AddStar(32f, 34f, 13f, 6f, 5), Palette.UiGoldLight);
        g.Line(g.Path.MoveTo(20f, 26.5f).LineTo(26.5f, 26.5f), 2.6f, Shine);
    }

    private static void Gift(UiPen g)
    {
        // Bow loops first, so the lid's outline covers their inner ends.
        g.Fill(g.Path.AddEllipse(23f, 15f, 9f, 6.5f).AddEllipse(41f, 15f, 9f, 6.5f), Palette.UiGold);
        g.Paint(g.Path.AddEllipse(24f, 15f, 4f, 2.5f).AddEllipse(40f, 15f, 4f, 2.5f), Palette.UiGoldDark);
        g.Fill(g.Path.AddRoundedRectangle(12f, 30f, 40f, 25f, 2.5f), Palette.Paint);
        // The lid overhangs the box by 4 units on each side and overlaps its top by 2, leaving no
        // gap.
        g.Fill(g.Path.AddRoundedRectangle(8f, 20f, 48f, 12f, 3f), Palette.PaintLight);
        g.Paint(g.Path.AddRectangle(12f, 32f, 40f, 3f), Palette.PaintDark.WithAlpha(0.6f));
        g.Paint(g.Path.AddRectangle(27.5f, 20f, 9f, 35f), Palette.UiGold);
        // Repeats the lid's shadow on the ribbon, which has just covered the middle of it.
        g.Paint(g.Path.AddRectangle(27.5f, 32f, 9f, 3f), Palette.UiGoldDark);
        g.Paint(g.Path.AddCircle(32f, 19f, 4.5f), Palette.UiGoldLight);
    }

    private static void Calendar(UiPen g)
    {
        g.Fill(g.Path.AddRoundedRectangle(9f, 13f, 46f, 42f, 5f), Color.White);
        if (!g.Outlining)
        {
            g.Painter.Save();
            // The clip trims the header's square corners to the page's rounded ones. It must be
            // restored before the rings, which rise 5 units above the page.
            g.Painter.ClipPath(g.Path.AddRoundedRectangle(9f, 13f, 46f, 42f, 5f));
            g.Painter.FillRectangle(9f, 13f, 46f, 12f, Palette.Paint);
            g.Painter.FillRectangle(9f, 24f, 46f, 2f, Palette.PaintDark);
            g.Painter.Restore();
            for (var row = 0; row < 2; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    var today = row == 1 && column == 2;
                    g.Paint(g.Path.AddRoundedRectangle(14f + (column * 9.5f), 31f + (row * 10.5f), 7f, 7f, 1.5f), today ? Palette.UiGood : Palette.UiPanelShade);
                }
            }
        }

        g.Fill(g.Path.AddRoundedRectangle(18f, 8f, 6f, 11f, 3f).AddRoundedRectangle(40f, 8f, 6f, 11f, 3f), Palette.MetalLight);
    }

    private static void Clapper(UiPen g)
    {
        g.Fill(g.Path.AddRoundedRectangle(9f, 27f, 46f, 28f, 3f), Palette.UiDark);
        g.Paint(UiGlyphArt.PlayTriangle(g.Path, 33f, 41f, 8f), Palette.TextLight);

        // The clapper stick, raised about its hinge at the left; white and dark stripes.
        g.Painter.Save();
        // Turns about the stick's lower left corner; the negative angle lifts the right end.
        g.Painter.Rotate(-16f, 9f, 25f);
        g.Fill(g.Path.AddRoundedRectangle(9f, 16f, 46f, 9f, 2f), Palette.UiDark);
        if (!g.Outlining)
        {
            // Gives four stripes, at x 13, 24, 35 and 46. Each leans 4 units left towards the
            // bottom, so the first ends exactly on the stick's left edge at 9.
            for (var x = 13f; x < 54f; x += 11f)
            {
                Span<Vector2> stripe = [new(x, 16f), new(x + 5f, 16f), new(x + 1f, 25f), new(x - 4f, 25f)];
                g.Paint(g.Path.AddPolygon(stripe), Palette.TextLight);
            }
        }

        g.Painter.Restore();
        g.Paint(g.Path.AddRectangle(9f, 27f, 46f, 7f), Palette.UiDarkLip);
    }

    private static void Lock(UiPen g)
    {
        // The legs run down to y 31, so the body, drawn next from y 29, hides their flat ends.
        g.Stroke(g.Path.MoveTo(21f, 31f).LineTo(21f, 23f).ArcTo(32f, 23f, 11f, 11f, 180f, 180f).LineTo(43f, 31f), 6.5f, Palette.MetalLight, LineCap.Butt);
        g.Fill(g.Path.AddRoundedRectangle(13f, 29f, 38f, 27f, 5f), Palette.UiGold);
        g.Paint(g.Path.AddRoundedRectangle(13f, 49f, 38f, 7f, new CornerRadii(0f, 0f, 5f, 5f)), Palette.UiGoldDark);
        g.Paint(g.Path.AddCircle(32f, 39f, 4.5f), Ink);
        // Starts inside the round hole, so the two merge into one keyhole.
        Span<Vector2> slot = [new(30f, 40f), new(34f, 40f), new(35f, 48f), new(29f, 48f)];
        g.Paint(g.Path.AddPolygon(slot), Ink);
        g.Line(g.Path.MoveTo(17.5f, 33.5f).LineTo(24f, 33.5f), 2.2f, Shine);
    }

    private static void Bulb(UiPen g)
    {
        if (!g.Outlining)
        {
            // Rays behind the glass, without outline: light rather than a thing.
            var centre = new Vector2(32f, 25f);
            for (var i = 0; i < 7; i++)
            {
                // Seven rays from 180 to 360 degrees fan over the upper half.
                var a = 180f + (i * 30f);
                g.Line(g.Path.MoveTo(UiPen.OnCircle(centre, 23f, a)).LineTo(UiPen.OnCircle(centre, 29f, a)), 3.4f, Palette.UiGold);
            }
        }

        // Glass and neck share one path, so they read as a single shape.
        g.Fill(g.Path.AddCircle(32f, 25f, 15f).AddRoundedRectangle(25f, 30f, 14f, 14f, 3f), Palette.UiGoldLight);
        g.Paint(g.Path.AddCircle(35f, 28f, 10f), Palette.UiGold.WithAlpha(0.55f));
        g.Line(g.Path.MoveTo(28f, 38f).LineTo(28f, 30f).LineTo(32f, 26f).LineTo(36f, 30f).LineTo(36f, 38f), 2f, Palette.UiGoldDark);
        g.Fill(g.Path.AddRoundedRectangle(24f, 42f, 16f, 11f, 2.5f), Palette.Metal);
        g.Paint(g.Path.AddRectangle(24f, 45.5f, 16f, 1.6f).AddRectangle(24f, 49f, 16f, 1.6f), Palette.MetalDark);
        g.Fill(g.Path.AddRoundedRectangle(28f, 53f, 8f, 4f, 2f), Palette.MetalDark);
        g.Line(g.Path.ArcTo(32f, 25f, 11f, 11f, 200f, 55f), 2.6f, Shine);
    }

    /// <summary>A green disc with a light tick: a licence held.</summary>
    private static void LicenceHeld(UiPen g)
    {
        g.Fill(g.Path.AddCircle(32f, 32f, 25f), Palette.UiGood);
        g.Paint(g.Path.AddCircle(31f, 30f, 21f), Palette.UiGoodLight);
        g.Stroke(g.Path.MoveTo(20f, 33f).LineTo(29f, 42f).LineTo(45f, 22f), 7f, Palette.TextLight);
    }

    /// <summary>An amber disc with a light play triangle: the exam to take next.</summary>
    private static void LicenceNext(UiPen g)
    {
        // Disc and face use the same geometry as LicenceHeld; change both together to keep the
        // badges matching.
        g.Fill(g.Path.AddCircle(32f, 32f, 25f), Palette.UiAccentDark);
        g.Paint(g.Path.AddCircle(31f, 30f, 21f), Palette.UiAccent);
        g.Fill(UiGlyphArt.PlayTriangle(g.Path, 33f, 32f, 13f), Palette.TextLight, 4f);
    }
}
