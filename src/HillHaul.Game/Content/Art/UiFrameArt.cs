/*
 * Paints the stretchable frames and control parts of the interface into new pictures, with fixed
 * coordinates and palette colours. AddJobs only queues functions, and a picture is made when its
 * function is called. The painting methods build up layers from back to front: the dark rim, then
 * in most pieces a lip, then a shorter face over it, then the highlights, so the order of the
 * calls decides what stays visible. They share no changing state, since each call creates its own
 * picture and painter. The check mark alone is drawn through UiPen, which adds its outline and
 * drop.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// Panels, buttons and the parts of sliders and toggles. The sliced frames keep every effect
/// (gloss, lip, inner shadow) inside their borders, so the stretched middle is one flat colour.
/// Each has a dark brown rim, a cream or coloured face lit at the top and a darker lip along the
/// bottom, as if the piece were a little thick.
/// </summary>
internal static class UiFrameArt
{
    /// <summary>
    /// Partly transparent, so the face and the light band beneath still tint the small glint on
    /// buttons and round pieces.
    /// </summary>
    private static readonly Color Gloss = Color.White.WithAlpha(0.55f);

    /// <summary>
    /// Appends to the caller's list without clearing it. The lambdas are static and capture
    /// nothing, so a job depends only on the constants written here and can be run apart from the
    /// others.
    /// </summary>
    public static void AddJobs(List<Func<Picture>> jobs)
    {
        jobs.Add(static () => Panel());
        jobs.Add(static () => Well());
        jobs.Add(static () => Ribbon());
        jobs.Add(static () => Pill());
        jobs.Add(static () => Button(UiArt.ButtonGreen, Palette.UiGood, Palette.UiGoodLight, Palette.UiGoodDark));
        jobs.Add(static () => Button(UiArt.ButtonRed, Palette.Paint, Palette.PaintLight, Palette.PaintDark));
        jobs.Add(static () => Button(UiArt.ButtonAmber, Palette.UiAccent, Palette.UiAccentLight, Palette.UiAccentDark));
        jobs.Add(static () => Button(UiArt.ButtonCream, Palette.UiPanel, Color.White, Palette.UiCreamLip));
        jobs.Add(static () => Button(UiArt.ButtonDark, Palette.UiDark, Palette.UiDarkLight, Palette.UiDarkLip));
        jobs.Add(static () => Round(UiArt.RoundGreen, 128, Palette.UiGood, Palette.UiGoodLight, Palette.UiGoodDark));
        jobs.Add(static () => Round(UiArt.RoundRed, 128, Palette.Paint, Palette.PaintLight, Palette.PaintDark));
        jobs.Add(static () => Round(UiArt.RoundAmber, 128, Palette.UiAccent, Palette.UiAccentLight, Palette.UiAccentDark));
        jobs.Add(static () => Round(UiArt.RoundCream, 128, Palette.UiPanel, Color.White, Palette.UiCreamLip));
        jobs.Add(static () => Round(UiArt.RoundDark, 128, Palette.UiDark, Palette.UiDarkLight, Palette.UiDarkLip));
        jobs.Add(static () => SliderTrack());
        jobs.Add(static () => SliderFill());
        jobs.Add(static () => Round(UiArt.SliderHandle, 80, Palette.UiPanel, Color.White, Palette.UiCreamLip));
        jobs.Add(static () => ToggleBox());
        jobs.Add(static () => ToggleCheck());
    }

    private static Picture Panel()
    {
        var picture = new Picture(UiArt.Panel, 128, 128);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        p.FillRoundedRectangle(1f, 1f, 126f, 126f, new CornerRadii(30f), Palette.UiPanelDark);
        // The lip is a full-height shape in the shade colour. The face laid over it has the same
        // top and sides but is 8 pixels shorter (it ends at 114, the lip at 122), so only a strip
        // along the bottom shows.
        p.FillRoundedRectangle(6f, 6f, 116f, 116f, new CornerRadii(25f), Palette.UiPanelShade);
        // The top radii equal those of the shape below, so no shade colour peeks out at the upper
        // corners; the bottom ones are smaller because the face ends higher up.
        p.FillRoundedRectangle(6f, 6f, 116f, 108f, new CornerRadii(25f, 25f, 21f, 21f), Palette.UiPanel);

        // A lit line under the top rim and a soft band above the lip give the face some depth.
        p.FillRoundedRectangle(14f, 9f, 100f, 3f, new CornerRadii(1.5f), Color.White.WithAlpha(0.8f));
        // The gradient runs from clear at 104 to its strongest at 114, exactly where the face
        // ends, so it leads into the lip without a visible upper edge.
        p.FillRectangle(20f, 104f, 88f, 10f, new LinearGradientBrush(new Vector2(0f, 104f), new Vector2(0f, 114f), Palette.UiPanel.WithAlpha(0f), Palette.UiPanelShade.WithAlpha(0.6f)));
        return picture;
    }

    private static Picture Well()
    {
        var picture = new Picture(UiArt.Well, 64, 64);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        var path = new VectorPath();
        p.FillRoundedRectangle(0.5f, 0.5f, 63f, 63f, new CornerRadii(17f), Color.Lerp(Palette.UiCreamLip, Palette.UiPanelDark, 0.3f));
        p.FillRoundedRectangle(3f, 3f, 58f, 58f, new CornerRadii(14.5f), Palette.UiWell);

        // Shadow inside the top edge: the well sits below the panel's face.
        p.Save();
        // The shadow rectangle spans the whole picture width, so the clip, which repeats the inner
        // shape, keeps it off the rim and inside the rounded corners. Restore ends the clip before
        // the lower highlight is drawn.
        p.ClipPath(path.Clear().AddRoundedRectangle(3f, 3f, 58f, 58f, 14.5f));
        p.FillRectangle(0f, 0f, 64f, 12f, new LinearGradientBrush(new Vector2(0f, 3f), new Vector2(0f, 12f), Palette.UiCreamLip, Palette.UiWell.WithAlpha(0f)));
        p.Restore();
        p.FillRoundedRectangle(12f, 57f, 40f, 2f, new CornerRadii(1f), Color.White.WithAlpha(0.45f));
        return picture;
    }

    private static Picture Ribbon()
    {
        // Drawn on a 192 x 80 grid, painted 1.6 times as large.
        var picture = new Picture(UiArt.Ribbon, 307, 128);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        p.Scale(1.6f);
        var path = new VectorPath();

        // Tails behind the band, lower down, cut with a notch; each folds in under the band's end.
        for (var side = 0; side < 2; side++)
        {
            p.Save();
            if (side == 1)
            {
                // Mirrors the second tail: x becomes 192 - x, so the outer edge at 2 lands on 190.
                // The shift has to come before the flip, and Save and Restore keep both from
                // reaching the band.
                p.Translate(192f, 0f);
                p.Scale(-1f, 1f);
            }

            // The last point pulls the outer edge in to x = 14 at y = 51, halfway between 26 and
            // 76, which makes the notch.
            Span<Vector2> tail = [new(2f, 26f), new(44f, 26f), new(44f, 76f), new(2f, 76f), new(14f, 51f)];
            p.Fill(path.Clear().AddPolygon(tail), Palette.UiPanelDark);
            // Strokes the polygon still held in the path, so it must run before the next Clear.
            // Half of the 3-unit width falls outside, which moves the outer edge from 2 to 0.5.
            p.Stroke(path, Palette.UiPanelDark, new StrokeStyle(3f));
            Span<Vector2> inner = [new(7.5f, 30f), new(40f, 30f), new(40f, 72f), new(7.5f, 72f), new(18f, 51f)];
            p.Fill(path.Clear().AddPolygon(inner), Palette.PaintDark);
            // The triangle starts at y = 62 but the band's rim, painted later, reaches down to 66
            // and hides its top. Only the part below looks like cloth turning under.
            Span<Vector2> fold = [new(26f, 62f), new(40f, 62f), new(40f, 72f)];
            p.Fill(path.Clear().AddPolygon(fold), Color.Lerp(Palette.PaintDark, Palette.UiPanelDark, 0.55f));
            p.Restore();
        }

        // Painted after both tails so that it covers their inner ends: the band starts at x = 24
        // and a tail runs on to 44.
        p.FillRoundedRectangle(24f, 6f, 144f, 60f, new CornerRadii(10f), Palette.UiPanelDark);
        p.FillRoundedRectangle(28f, 10f, 136f, 52f, new CornerRadii(7f), Palette.PaintDark);
        // The face stops at 56 and the darker shape under it at 62, leaving a lip 6 units high.
        p.FillRoundedRectangle(28f, 10f, 136f, 46f, new CornerRadii(7f, 7f, 5f, 5f), Palette.Paint);
        p.FillRoundedRectangle(34f, 14f, 124f, 9f, new CornerRadii(4.5f), Palette.PaintLight.WithAlpha(0.75f));

        // A seam along both edges; unbroken, as the middle is stretched.
        var seam = Palette.PaintLight.WithAlpha(0.45f);
        p.FillRectangle(34f, 27f, 124f, 1.5f, seam);
        p.FillRectangle(34f, 50f, 124f, 1.5f, seam);

        return picture;
    }

    private static Picture Pill()
    {
        var picture = new Picture(UiArt.Pill, 64, 48);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        var path = new VectorPath();
        p.FillRoundedRectangle(0.5f, 0.5f, 63f, 47f, new CornerRadii(20f), Palette.UiPanelDark.WithAlpha(0.8f));
        // A stroke is centred on its path, so this 2-pixel line covers 1.5 to 3.5 pixels from the
        // picture's edge and stays within the dark shape, which begins at 0.5.
        p.Stroke(path.Clear().AddRoundedRectangle(2.5f, 2.5f, 59f, 43f, 18f), Palette.TextLight.WithAlpha(0.2f), new StrokeStyle(2f));
        return picture;
    }

    private static Picture Button(string name, Color face, Color light, Color lip)
    {
        var picture = new Picture(name, 96, 96);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        p.FillRoundedRectangle(1f, 1f, 94f, 94f, new CornerRadii(30f), Palette.UiPanelDark);
        p.FillRoundedRectangle(5f, 5f, 86f, 86f, new CornerRadii(26f), lip);
        // Both shapes start at 5, but the face ends at 82 and the lip at 91, so 9 pixels of lip
        // remain below.
        p.FillRoundedRectangle(5f, 5f, 86f, 77f, new CornerRadii(26f, 26f, 22f, 22f), face);
        p.FillRoundedRectangle(12f, 10f, 72f, 18f, new CornerRadii(9f), light.WithAlpha(0.75f));
        p.FillEllipse(20f, 16f, 4.5f, 3f, Gloss);
        return picture;
    }

    /// <summary>A round button of a colour, also the slider's knob.</summary>
    private static Picture Round(string name, int size, Color face, Color light, Color lip)
    {
        var picture = new Picture(name, size, size);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        // The coordinates below assume a 128-unit square whatever the size. At 80 pixels the scale
        // is 0.625 and the rim's radius of 63 becomes about 39.4, just inside the edge.
        p.Scale(size / 128f);
        p.FillCircle(64f, 64f, 63f, Palette.UiPanelDark);
        p.FillCircle(64f, 64f, 57f, lip);
        // The ellipse and the lip circle both have their top at y = 7, but the ellipse ends at 114
        // and the circle at 121. The lip is therefore a crescent, 7 units thick at the bottom and
        // thinning to nothing at the top.
        p.FillEllipse(64f, 60.5f, 57f, 53.5f, face);
        p.FillEllipse(64f, 33f, 38f, 18f, light.WithAlpha(0.7f));
        p.FillEllipse(42f, 28f, 7f, 4.5f, Gloss);
        return picture;
    }

    private static Picture SliderTrack()
    {
        var picture = new Picture(UiArt.SliderTrack, 64, 40);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        var path = new VectorPath();
        p.FillRoundedRectangle(0.5f, 0.5f, 63f, 39f, new CornerRadii(19f), Palette.UiPanelDark);
        p.FillRoundedRectangle(4f, 4f, 56f, 32f, new CornerRadii(16f), Palette.UiDarkLip);
        p.Save();
        // The inner radius of 16 is half the height of 32, so the ends are semicircles. Without
        // the clip, the strip along the bottom would stick out past them over the rim.
        p.ClipPath(path.Clear().AddRoundedRectangle(4f, 4f, 56f, 32f, 16f));
        p.FillRectangle(0f, 28f, 64f, 8f, Palette.UiDark.WithAlpha(0.6f));
        p.Restore();
        return picture;
    }

    private static Picture SliderFill()
    {
        var picture = new Picture(UiArt.SliderFill, 64, 40);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        // Unlike the track, this piece has no rim and fills the picture to its edges; a radius of
        // 20 is half the height, which gives round ends.
        p.FillRoundedRectangle(0f, 0f, 64f, 40f, new CornerRadii(20f), Palette.UiGoodDark);
        // Seven of the 40 pixels are left uncovered at the bottom as the lip.
        p.FillRoundedRectangle(0f, 0f, 64f, 33f, new CornerRadii(20f, 20f, 16f, 16f), Palette.UiGood);
        p.FillRoundedRectangle(9f, 5f, 46f, 9f, new CornerRadii(4.5f), Palette.UiGoodLight.WithAlpha(0.85f));
        return picture;
    }

    private static Picture ToggleBox()
    {
        var picture = new Picture(UiArt.ToggleBox, 80, 80);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        var path = new VectorPath();
        p.FillRoundedRectangle(2f, 2f, 76f, 76f, new CornerRadii(20f), Palette.UiPanelDark);
        p.FillRoundedRectangle(7f, 7f, 66f, 66f, new CornerRadii(15f), Palette.UiWell);
        p.Save();
        p.ClipPath(path.Clear().AddRoundedRectangle(7f, 7f, 66f, 66f, 15f));
        // The rectangle begins above the box and the clip trims it. The gradient starts at 7, the
        // inner top edge, and has faded out by 18.
        p.FillRectangle(0f, 0f, 80f, 18f, new LinearGradientBrush(new Vector2(0f, 7f), new Vector2(0f, 18f), Palette.UiCreamLip, Palette.UiWell.WithAlpha(0f)));
        p.Restore();
        return picture;
    }

    private static Picture ToggleCheck()
    {
        // The picture is 80 pixels wide over an 80-unit grid, so one unit is one pixel here.
        // Outline and Drop must be set before Sticker, which reads them as it draws.
        var pen = new UiPen(UiArt.ToggleCheck, 80, 80, 80f) { Outline = 3.5f, Drop = 3f };
        pen.Sticker(static g =>
        {
            // In the outline passes the width grows from 12 to 19, that is 3.5 on either side.
            // With the drop of 3, the lowest point reaches about 68.5 and so stays inside the
            // picture.
            g.Stroke(g.Path.MoveTo(18f, 40f).LineTo(34f, 56f).LineTo(66f, 14f), 12f, Palette.UiGood);
            // Line draws only in the face pass, so this highlight adds nothing to the outline.
            g.Line(g.Path.MoveTo(20f, 38f).LineTo(34f, 51f).LineTo(63f, 14f), 3.5f, Palette.UiGoodLight);
        });
        return pen.Picture;
    }
}
