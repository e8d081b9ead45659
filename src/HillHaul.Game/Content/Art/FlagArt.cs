/*
 * Builds the language flags as pictures, with one queued job for each. AddJobs only stores
 * delegates; when a job runs, Flag makes a fresh picture, painter and path, paints the dark rim
 * and calls the job's field painter under a rounded clip. That painter works from (0, 0) in a
 * space of FieldW by FieldH and may overrun it by a pixel, because the clip trims the excess. Flag
 * then drops the shift and lays the sheen over the finished field.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The flags of the ten interface languages, all in one rounded 3 : 2 frame with the interface's
/// dark rim and a faint sheen, drawn simply (no coats of arms) but in their true colours and
/// proportions of stripes.
/// </summary>
internal static class FlagArt
{
    private const float W = UiArt.FlagWidth;
    private const float H = UiArt.FlagHeight;
    /// <summary>
    /// The field's size, the clip and the shift in Flag all come from this value, so they stay in
    /// step when it changes.
    /// </summary>
    private const float Inset = 3f;
    private const float Radius = 9f;

    // The field inside the rim, painted from (0, 0).
    private const float FieldW = W - (2f * Inset);
    private const float FieldH = H - (2f * Inset);

    private static readonly Color White = Color.FromHex("#FFFFFF");

    public static void AddJobs(List<Func<Picture>> jobs)
    {
        jobs.Add(static () => Flag(UiArt.FlagEnglish, Union));
        jobs.Add(static () => Flag(UiArt.FlagPolish, static (p, _) => Horizontal(p, White, Color.FromHex("#DC143C"))));
        jobs.Add(static () => Flag(UiArt.FlagGerman, static (p, _) => Horizontal(p, Color.FromHex("#1B1B1B"), Color.FromHex("#DD0000"), Color.FromHex("#FFCE00"))));
        jobs.Add(static () => Flag(UiArt.FlagItalian, static (p, _) => Vertical(p, Color.FromHex("#009246"), White, Color.FromHex("#CE2B37"))));
        jobs.Add(static () => Flag(UiArt.FlagRussian, static (p, _) => Horizontal(p, White, Color.FromHex("#0039A6"), Color.FromHex("#D52B1E"))));
        jobs.Add(static () => Flag(UiArt.FlagCzech, Czech));
        jobs.Add(static () => Flag(UiArt.FlagSpanish, static (p, _) => Spanish(p)));
        jobs.Add(static () => Flag(UiArt.FlagPortuguese, Portuguese));
        jobs.Add(static () => Flag(UiArt.FlagFrench, static (p, _) => Vertical(p, Color.FromHex("#0055A4"), White, Color.FromHex("#EF4135"))));
        jobs.Add(static () => Flag(UiArt.FlagHungarian, static (p, _) => Horizontal(p, Color.FromHex("#CD2A3E"), White, Color.FromHex("#436F4D"))));
    }

    private static Picture Flag(string name, Action<VectorPainter, VectorPath> field)
    {
        var picture = new Picture(name, UiArt.FlagWidth, UiArt.FlagHeight);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        var path = new VectorPath();
        p.FillRoundedRectangle(0.5f, 0.5f, W - 1f, H - 1f, new CornerRadii(Radius + 2f), Palette.UiPanelDark);
        p.Save();
        // The field painter may clear and refill this same path while the clip is in force, so the
        // clip has to hold whatever happens to the path later.
        p.ClipPath(path.Clear().AddRoundedRectangle(Inset, Inset, W - (2f * Inset), H - (2f * Inset), Radius));
        p.Translate(Inset, Inset);
        field(p, path);
        p.Restore();

        // A sheen over the upper half and a shade along the bottom, as on the buttons.
        p.Save();
        // Restore has dropped both clip and shift, so the clip is set again and the sheen is
        // placed in picture coordinates.
        p.ClipPath(path.Clear().AddRoundedRectangle(Inset, Inset, W - (2f * Inset), H - (2f * Inset), Radius));
        p.FillRectangle(0f, 0f, W, H * 0.45f, new LinearGradientBrush(new Vector2(0f, 0f), new Vector2(0f, H * 0.45f), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.05f)));
        p.FillRectangle(0f, H - Inset - 9f, W, 9f, new LinearGradientBrush(new Vector2(0f, H - Inset - 9f), new Vector2(0f, H - Inset), Palette.UiPanelDark.WithAlpha(0f), Palette.UiPanelDark.WithAlpha(0.22f)));
        p.Restore();
        return picture;
    }

    /// <summary>
    /// Stripes are equal shares of the height, painted from the top, and overlap by a pixel so that
    /// no seam shows. With a field 60 high and three stripes, h is 20, the second covers 19.5 to
    /// 40.5 and the third paints over it from 39.5. An empty list paints nothing.
    /// </summary>
    private static void Horizontal(VectorPainter p, params ReadOnlySpan<Color> stripes)
    {
        var h = FieldH / stripes.Length;
        for (var i = 0; i < stripes.Length; i++)
        {
            p.FillRectangle(-1f, (i * h) - 0.5f, FieldW + 2f, h + 1f, stripes[i]);
        }
    }

    private static void Vertical(VectorPainter p, params ReadOnlySpan<Color> stripes)
    {
        var w = FieldW / stripes.Length;
        for (var i = 0; i < stripes.Length; i++)
        {
            p.FillRectangle((i * w) - 0.5f, -1f, w + 1f, FieldH + 2f, stripes[i]);
        }
    }

    /// <summary>
    /// The order of layers carries the design: blue, white diagonals, red diagonals, then the white
    /// and the red upright cross. The cross also hides the centre, where the red halves end a
    /// little apart.
    /// </summary>
    private static void Union(VectorPainter p, VectorPath path)
    {
        var blue = Color.FromHex("#012169");
        var red = Color.FromHex("#C8102E");
        p.FillRectangle(-1f, -1f, FieldW + 2f, FieldH + 2f, blue);
        var saltire = path.Clear().MoveTo(0f, 0f).LineTo(FieldW, FieldH).MoveTo(FieldW, 0f).LineTo(0f, FieldH);
        // The diagonals are built on the shared path, so they have to be stroked before reds
        // clears it.
        p.Stroke(saltire, White, new StrokeStyle(FieldH * 0.2f, LineCap.Square));

        // The red diagonals are counterchanged like a pinwheel: below the white band's middle on
        // the hoist half, above it on the fly half.
        var offset = FieldH * 0.045f;
        var reds = path.Clear()
            .MoveTo(0f, offset).LineTo(FieldW / 2f, (FieldH / 2f) + offset).MoveTo(0f, FieldH + offset).LineTo(FieldW / 2f, (FieldH / 2f) + offset)
            .MoveTo(FieldW, -offset).LineTo(FieldW / 2f, (FieldH / 2f) - offset).MoveTo(FieldW, FieldH - offset).LineTo(FieldW / 2f, (FieldH / 2f) - offset);
        // In a 3 : 2 field the offset measured across the band is about 0.037 of the height, so a
        // red 0.067 wide runs from about 0.004 to 0.071 off the middle, inside the white band's
        // half width of 0.1.
        p.Stroke(reds, red, new StrokeStyle(FieldH * 0.067f, LineCap.Butt));
        p.FillRectangle(-1f, (FieldH / 2f) - (FieldH / 6f), FieldW + 2f, FieldH / 3f, White);
        p.FillRectangle((FieldW / 2f) - (FieldH / 6f), -1f, FieldH / 3f, FieldH + 2f, White);
        // A third less a fifth, halved, leaves a white edge of a fifteenth of the height on both
        // sides of the red.
        p.FillRectangle(-1f, (FieldH / 2f) - (FieldH / 10f), FieldW + 2f, FieldH / 5f, red);
        p.FillRectangle((FieldW / 2f) - (FieldH / 10f), -1f, FieldH / 5f, FieldH + 2f, red);
    }

    private static void Czech(VectorPainter p, VectorPath path)
    {
        Horizontal(p, White, Color.FromHex("#D7141A"));
        // The tip sits at the exact centre, while the two hoist corners lie a pixel outside the
        // field so that the clip cuts a clean edge.
        Span<Vector2> wedge = [new(-1f, -1f), new(FieldW / 2f, FieldH / 2f), new(-1f, FieldH + 1f)];
        p.Fill(path.Clear().AddPolygon(wedge), Color.FromHex("#11457E"));
    }

    private static void Spanish(VectorPainter p)
    {
        p.FillRectangle(-1f, -1f, FieldW + 2f, FieldH + 2f, Color.FromHex("#AA151B"));
        // Yellow takes the middle half of a field already painted red, which gives stripes of 1 :
        // 2 : 1.
        p.FillRectangle(-1f, FieldH / 4f, FieldW + 2f, FieldH / 2f, Color.FromHex("#F1BF00"));
    }

    private static void Portuguese(VectorPainter p, VectorPath path)
    {
        var split = FieldW * 0.4f;
        p.FillRectangle(-1f, -1f, split + 1f, FieldH + 2f, Color.FromHex("#046A38"));
        p.FillRectangle(split, -1f, FieldW - split + 1f, FieldH + 2f, Color.FromHex("#DA291C"));

        // The armillary sphere as a yellow ring with its bands, the shield in front of it.
        var c = new Vector2(split, FieldH / 2f);
        var yellow = Color.FromHex("#FFE900");
        var r = FieldH * 0.26f;
        p.Stroke(path.Clear().AddCircle(c.X, c.Y, r), yellow, new StrokeStyle(2.2f));
        p.Stroke(path.Clear().AddEllipse(c.X, c.Y, r, r * 0.35f), yellow, new StrokeStyle(1.4f));
        p.Stroke(path.Clear().AddEllipse(c.X, c.Y, r * 0.35f, r), yellow, new StrokeStyle(1.4f));
        // The shield and its cross are in fixed pixels while the ring follows FieldH, so a new
        // flag size changes how they fit together.
        var shield = path.Clear().MoveTo(c.X - 5.5f, c.Y - 6.5f).LineTo(c.X + 5.5f, c.Y - 6.5f).LineTo(c.X + 5.5f, c.Y + 1.5f)
            .QuadTo(c.X + 5.5f, c.Y + 7f, c.X, c.Y + 8f).QuadTo(c.X - 5.5f, c.Y + 7f, c.X - 5.5f, c.Y + 1.5f).Close();
        p.Fill(shield, White);
        p.Stroke(shield, Color.FromHex("#DA291C"), new StrokeStyle(1.6f));
        p.FillRectangle(c.X - 1.6f, c.Y - 3.5f, 3.2f, 7f, Color.FromHex("#002F6C"));
        p.FillRectangle(c.X - 3.5f, c.Y - 1.6f, 7f, 3.2f, Color.FromHex("#002F6C"));
    }
}
