/*
 * Draws four wooden loads through a UiPen, each inside a box from (0, 0) to (w, h). Each public
 * method divides the box into boards, logs, beams or rails and paints them back to front, so the
 * order of the calls decides what covers what. Sizes mix fractions of w and h with fixed amounts
 * such as the 3.5-wide strap, so a smaller box does not give an exact scaled copy. No state is
 * kept between calls; the methods share only colours, and Planks leaves its straps to StrapAt.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>The wooden materials: a strapped bundle of planks, chained logs, squared beams and a crate.</summary>
internal static class WoodenLoadArt
{
    private static readonly Color EndGrain = Color.FromHex("#EDC78E");
    private static readonly Color Bark = Color.FromHex("#6E4A30");
    private static readonly Color BarkLight = Color.FromHex("#8C6242");
    private static readonly Color Strap = Palette.Paint;

    /// <summary>Three boards stacked flat, held by two red straps.</summary>
    public static void Planks(UiPen g, float w, float h)
    {
        var board = h / 3f;
        for (var i = 0; i < 3; i++)
        {
            var y = i * board;
            // The boards are 3 shorter than the box, so shifting the middle one by 3 staggers the
            // ends yet keeps it inside: it spans 3 to w, the others 0 to w - 3.
            var x = i == 1 ? 3f : 0f;
            g.Fill(g.Path.AddRoundedRectangle(x, y, w - 3f, board, 1.2f), i == 1 ? Palette.WoodLight : Palette.Wood);
            g.Line(g.Path.MoveTo(x + 8f, y + (board * 0.45f)).QuadTo(x + (w * 0.4f), y + (board * 0.2f), x + (w * 0.75f), y + (board * 0.55f)), 0.8f, Palette.WoodDark);
            g.Paint(g.Path.AddRectangle(x + w - 7f, y + 1f, 3.2f, board - 2f), EndGrain);
        }

        // The seams wait until the boards are down, or the next board would cover half of each
        // line. The straps follow so that they cross the seams.
        g.Line(g.Path.MoveTo(0f, board).LineTo(w, board).MoveTo(0f, 2f * board).LineTo(w, 2f * board), 0.9f, Palette.WoodDark);
        StrapAt(g, w * 0.2f, h);
        StrapAt(g, w * 0.72f, h);
    }

    /// <summary>Two barked logs, one on the other, their cut ends showing rings, under a chain.</summary>
    public static void Logs(UiPen g, float w, float h)
    {
        var log = h / 2f;
        for (var i = 0; i < 2; i++)
        {
            var y = i * log;
            var x = i == 0 ? 4f : 0f;
            // Leaves room for the 4 of stagger and for the cut end, whose ellipse reaches log *
            // 0.3 past the bark. The upper log therefore ends exactly at w and the lower one at w
            // - 4.
            var length = w - 4f - (log * 0.3f);
            g.Fill(g.Path.AddRoundedRectangle(x, y, length, log, log * 0.45f), Bark);
            g.Paint(g.Path.AddRectangle(x + 4f, y + (log * 0.12f), length - 8f, log * 0.22f), BarkLight);
            for (var k = 0; k < 4; k++)
            {
                // Four marks make three gaps, so dividing by 3 puts the first mark 12 from the
                // left end of the bark and the last one 12 from the right.
                var lx = x + 12f + (k * (length - 24f) / 3f);
                g.Line(g.Path.MoveTo(lx, y + (log * 0.45f)).LineTo(lx + 6f, y + (log * 0.6f)), 0.9f, Palette.Trunk);
            }

            var end = new Vector2(x + length, y + (log / 2f));
            g.Fill(g.Path.AddEllipse(end.X, end.Y, log * 0.3f, log * 0.5f), EndGrain);
            g.Line(g.Path.AddEllipse(end.X, end.Y, log * 0.18f, log * 0.3f), 0.7f, Palette.WoodDark);
            g.Paint(g.Path.AddCircle(end.X, end.Y, 0.9f), Palette.WoodDark);
        }

        g.Stroke(g.Path.MoveTo(w * 0.45f, 0.5f).LineTo(w * 0.45f, h - 0.5f), 2.2f, Palette.MetalDark);
        // Links sit every 4 down the chain and stop short of the lower edge: a height of 20 gives
        // 2, 6, 10, 14 and 18.
        for (var y = 2f; y < h - 1f; y += 4f)
        {
            g.Line(g.Path.AddEllipse(w * 0.45f, y, 1.6f, 1.4f), 0.6f, Palette.MetalLight);
        }
    }

    /// <summary>Two squared beams of pale timber, the ends sawn clean with their rings.</summary>
    public static void Beams(UiPen g, float w, float h)
    {
        var beam = h / 2f;
        var pale = Color.FromHex("#E0B77A");
        var paleDark = Color.FromHex("#B88A4E");
        for (var i = 0; i < 2; i++)
        {
            var y = i * beam;
            var shift = i == 0 ? 5f : 0f;
            g.Fill(g.Path.AddRectangle(shift, y, w - 5f, beam), pale);
            g.Paint(g.Path.AddRectangle(shift, y, w - 5f, beam * 0.22f), Palette.WoodLight);
            g.Line(g.Path.MoveTo(shift + 10f, y + (beam * 0.6f)).QuadTo(shift + (w * 0.35f), y + (beam * 0.35f), shift + (w * 0.6f), y + (beam * 0.62f)).QuadTo(shift + (w * 0.75f), y + (beam * 0.8f), shift + w - 20f, y + (beam * 0.55f)), 0.8f, paleDark);
            // The sawn end is a square as wide as the beam is high, set flush with the beam's
            // right edge.
            var endX = shift + w - 5f - beam;
            g.Paint(g.Path.AddRectangle(endX, y + 0.6f, beam - 0.6f, beam - 1.2f), EndGrain);
            g.Line(g.Path.AddRectangle(endX + (beam * 0.25f), y + (beam * 0.25f), beam * 0.5f, beam * 0.5f), 0.6f, paleDark);
            g.Line(g.Path.MoveTo(endX, y).LineTo(endX, y + beam), 0.8f, paleDark);
        }

        g.Line(g.Path.MoveTo(0f, beam).LineTo(w, beam), 0.9f, paleDark);

        // The sawmill's stencil on the side.
        g.Paint(g.Path.AddRectangle(w * 0.3f, beam * 1.3f, 9f, beam * 0.4f), Palette.UiSkyDark.WithAlpha(0.7f));
    }

    /// <summary>A nailed crate: a frame of boards with a cross brace over slatted sides.</summary>
    public static void Crate(UiPen g, float w, float h)
    {
        // Taking the smaller side gives upright and level rails the same thickness on a crate that
        // is not square.
        var rail = MathF.Min(w, h) * 0.16f;
        g.Fill(g.Path.AddRectangle(0f, 0f, w, h), Palette.Wood);
        // The limit of h - 1 drops the third step, which would land on the bottom edge, and leaves
        // lines at one and two thirds.
        for (var y = h / 3f; y < h - 1f; y += h / 3f)
        {
            g.Line(g.Path.MoveTo(0f, y).LineTo(w, y), 0.8f, Palette.WoodDark);
        }

        // The brace is a six-sided band between opposite corners of the opening. In a 50 by 50
        // crate rail is 8, so it runs from (8, 42) and (14.4, 42) up to (42, 14.4) and (42, 8).
        g.Paint(g.Path.MoveTo(rail, h - rail).LineTo(rail * 1.8f, h - rail).LineTo(w - rail, rail * 1.8f).LineTo(w - rail, rail).LineTo(w - (rail * 1.8f), rail).LineTo(rail, h - (rail * 1.8f)).Close(), Palette.WoodLight);
        g.Paint(g.Path.AddRectangle(0f, 0f, w, rail).AddRectangle(0f, h - rail, w, rail).AddRectangle(0f, 0f, rail, h).AddRectangle(w - rail, 0f, rail, h), Palette.WoodLight);
        g.Line(g.Path.AddRectangle(rail, rail, w - (2f * rail), h - (2f * rail)), 0.8f, Palette.WoodDark);
        foreach (var (x, y) in new[] { (rail / 2f, rail / 2f), (w - (rail / 2f), rail / 2f), (rail / 2f, h - (rail / 2f)), (w - (rail / 2f), h - (rail / 2f)) })
        {
            g.Paint(g.Path.AddCircle(x, y, 1f), Palette.MetalDark);
        }
    }

    /// <summary>
    /// x is the strap's left edge, not its middle.
    /// </summary>
    private static void StrapAt(UiPen g, float x, float h)
    {
        g.Fill(g.Path.AddRectangle(x, 0f, 3.5f, h), Strap);
        g.Paint(g.Path.AddRectangle(x + 0.6f, 0f, 1f, h), Palette.PaintLight);
    }
}
