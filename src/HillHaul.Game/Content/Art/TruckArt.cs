/*
 * Draws the title truck as flat vector shapes laid over one another, back to front, in fixed
 * coordinates with y growing downwards. Paint is the entry point and its call order is the depth
 * order: each part hides the edges of those drawn before it, so many shapes deliberately run past
 * what will be seen. No state is kept between calls; the painter and one scratch path are handed
 * from part to part, and each clip is wrapped in Save and Restore so it cannot leak into the next
 * part. Shapes are placed by literal numbers, so moving one part usually means moving its
 * neighbours too.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The haulage truck of the title: a red cab facing right with a flatbed carrying a strapped
/// wooden crate. Painted in its own frame of <see cref="Width"/> x <see cref="Height"/> units with
/// the tyres standing on y = <see cref="GroundY"/>, so callers place it with the painter's transform.
/// </summary>
internal static class TruckArt
{
    /// <summary>
    /// Width and Height are cast to int by TitleArt to size the truck's picture, so keep them whole
    /// numbers or the picture loses the fraction.
    /// </summary>
    public const float Width = 512f;
    public const float Height = 256f;
    /// <summary>
    /// TitleLogo shifts the truck up by this amount before rotating, which makes the tyre line the
    /// pivot; the wheels hang from it too, so changing it moves them but not the bodywork.
    /// </summary>
    public const float GroundY = 238f;
    /// <summary>
    /// Wheel centres lie at GroundY - WheelRadius, 238 - 36 = 202, so tyres of any radius still
    /// touch the ground line. The cab's wheel arch is derived from it as well.
    /// </summary>
    public const float WheelRadius = 36f;

    /// <summary>Centres of the wheels along x, rear to front.</summary>
    public static readonly float[] WheelX = [118f, 198f, 410f];

    /// <summary>
    /// The path is scratch space: the parts clear and refill it, so a caller must not expect its
    /// earlier outline to survive.
    /// </summary>
    public static void Paint(VectorPainter p, VectorPath path, bool groundShadow)
    {
        if (groundShadow)
        {
            // The brush shares the ellipse's centre and radii, so the shadow reaches zero alpha
            // exactly at the rim and shows no hard edge. It spans x from 26 to 498, inside the 512
            // wide frame.
            p.FillEllipse(262f, GroundY + 2f, 236f, 11f, new RadialGradientBrush(
                new Vector2(262f, GroundY + 2f),
                new Vector2(236f, 11f),
                new GradientStop(0f, Palette.Shadow.WithAlpha(0.45f)),
                new GradientStop(0.7f, Palette.Shadow.WithAlpha(0.3f)),
                new GradientStop(1f, Palette.Shadow.WithAlpha(0f))));
        }

        Exhaust(p, path);
        Cargo(p, path);
        Bed(p, path);
        FuelTank(p);
        Cab(p, path);
        // Wheels come last so that they cover the frame rail, which spans y 170 to 190, and the
        // cab's arch; their tops reach y = 166.
        foreach (var x in WheelX)
        {
            Wheel(p, path, new Vector2(x, GroundY - WheelRadius));
        }
    }

    private static void Exhaust(VectorPainter p, VectorPath path)
    {
        // The pipe's foot ends at y = 170, where the frame rail painted later begins, so it never
        // appears to float.
        p.FillRoundedRectangle(329f, 30f, 12f, 140f, new CornerRadii(4f), Palette.MetalDark);
        p.FillRoundedRectangle(331f, 30f, 5f, 140f, new CornerRadii(2f), Palette.Metal);
        p.FillRoundedRectangle(326f, 26f, 18f, 9f, new CornerRadii(3f), Palette.Chassis);
        p.Fill(path.Clear().AddEllipse(352f, 14f, 12f, 7f).AddEllipse(370f, 4f, 9f, 5f), Palette.CloudShade.WithAlpha(0.6f));
    }

    private static void Cargo(VectorPainter p, VectorPath path)
    {
        const float left = 58f, top = 40f, right = 318f, bottom = 150f;
        p.FillRoundedRectangle(left, top, right - left, bottom - top, new CornerRadii(6f), Palette.Wood);

        // Planks: darker seams, and the upper half of each plank catches the light.
        p.Save();
        p.ClipPath(path.Clear().AddRoundedRectangle(left, top, right - left, bottom - top, 6f));
        // Planks repeat every 22 units from y = 48, the last starting at 136. Each seam fills the
        // final 3 units of its plank; the last one would fall at 155 to 158, below the crate's
        // bottom at 150, and the clip discards it.
        for (var y = top + 8f; y < bottom; y += 22f)
        {
            p.FillRectangle(left, y, right - left, 9f, Palette.WoodLight.WithAlpha(0.35f));
            p.FillRectangle(left, y + 19f, right - left, 3f, Palette.WoodDark.WithAlpha(0.6f));
        }

        p.Restore();

        // Frame and cross brace.
        var frame = new StrokeStyle(12f, LineCap.Butt, LineJoin.Miter);
        var inset = 6f;
        p.Save();
        // The clip ends on the centre line of the frame stroke, so the brace's square-cut ends are
        // trimmed there and then hidden beneath the frame, which must therefore be stroked
        // afterwards.
        p.ClipPath(path.Clear().AddRectangle(left + inset, top + inset, right - left - (2f * inset), bottom - top - (2f * inset)));
        var brace = new StrokeStyle(14f, LineCap.Butt);
        p.StrokeLine(new Vector2(left, bottom), new Vector2(right, top), Palette.WoodDark, brace);
        // Raised by 3 and narrower than the 14 unit stroke beneath it, this covers the brace's
        // upper side and leaves a dark strip of about 5 units along its lower side.
        p.StrokeLine(new Vector2(left, bottom - 3f), new Vector2(right, top - 3f), Palette.WoodLight, new StrokeStyle(9f, LineCap.Butt));
        p.Restore();
        // The 12 unit stroke is centred 6 units in, so its outer edge lands exactly on the crate's
        // edge and it covers 58 to 70 on the left.
        p.Stroke(path.Clear().AddRoundedRectangle(left + inset, top + inset, right - left - (2f * inset), bottom - top - (2f * inset), 3f), Palette.WoodDark, frame);
        p.Stroke(path.Clear().AddRoundedRectangle(left + inset, top + inset - 2f, right - left - (2f * inset), bottom - top - (2f * inset), 3f), Palette.WoodLight.WithAlpha(0.55f), new StrokeStyle(3f));

        // Metal corner plates.
        Plate(p, path, left, top, 1f, 1f);
        Plate(p, path, right, top, -1f, 1f);
        Plate(p, path, left, bottom, 1f, -1f);
        Plate(p, path, right, bottom, -1f, -1f);

        // A ratchet strap over the crate.
        p.FillRectangle(232f, top - 2f, 10f, bottom - top + 12f, Palette.UiAccent);
        p.FillRectangle(239f, top - 2f, 3f, bottom - top + 12f, Palette.UiAccentDark);
        p.FillRoundedRectangle(228f, 104f, 18f, 20f, new CornerRadii(3f), Palette.MetalDark);
        p.FillRoundedRectangle(231f, 107f, 12f, 6f, new CornerRadii(2f), Palette.MetalLight);
    }

    /// <summary>
    /// Draws an L with arms 22 long and 7 thick from the corner (x, y). The signs sx and sy, each 1
    /// or -1, point from that corner into the crate: the top right plate uses -1 and 1, so it runs
    /// from x = 318 back to 296.
    /// </summary>
    private static void Plate(VectorPainter p, VectorPath path, float x, float y, float sx, float sy)
    {
        const float s = 22f;
        path.Clear().MoveTo(x, y).LineTo(x + (s * sx), y).LineTo(x + (s * sx), y + (7f * sy)).LineTo(x + (7f * sx), y + (7f * sy))
            .LineTo(x + (7f * sx), y + (s * sy)).LineTo(x, y + (s * sy)).Close();
        p.Fill(path, Palette.MetalDark);
        p.FillCircle(x + (3.5f * sx), y + (3.5f * sy), 1.8f, Palette.MetalLight);
    }

    private static void Bed(VectorPainter p, VectorPath path)
    {
        // Mudguard over the rear pair, then the frame rail, deck and side board.
        p.Fill(path.Clear().AddRoundedRectangle(72f, 150f, 174f, 34f, new CornerRadii(22f, 22f, 0f, 0f)), Palette.Chassis);
        p.FillRoundedRectangle(50f, 170f, 424f, 20f, new CornerRadii(5f), Palette.Chassis);
        p.FillRoundedRectangle(36f, 148f, 304f, 8f, new CornerRadii(3f), Palette.MetalDark);
        // Starts 2 units above the deck's lower edge at 156, so no gap can show between the two.
        p.FillRoundedRectangle(36f, 154f, 304f, 18f, new CornerRadii(0f, 0f, 4f, 4f), Palette.Paint);
        p.FillRectangle(36f, 166f, 304f, 6f, Palette.PaintDark);
        p.FillRectangle(36f, 156f, 304f, 3f, Palette.PaintLight);
        // Rivets fall at x = 60, 106 and so on to 290; the limit stops one landing at 336, almost
        // on the board's end at 340.
        for (var x = 60f; x < 330f; x += 46f)
        {
            p.FillCircle(x, 162f, 2.2f, Palette.PaintDark);
        }

        p.FillRoundedRectangle(30f, 154f, 10f, 14f, new CornerRadii(3f), Palette.UiBad);
        p.FillRoundedRectangle(31f, 156f, 4f, 6f, new CornerRadii(2f), Palette.Headlight);
    }

    private static void FuelTank(VectorPainter p)
    {
        // Sits in the gap between the second wheel, which ends at x = 234, and the front one,
        // which starts at 374. It overlaps the frame rail, so it has to follow Bed.
        p.FillRoundedRectangle(262f, 176f, 66f, 26f, new CornerRadii(11f), Palette.MetalDark);
        p.FillRoundedRectangle(264f, 177f, 62f, 18f, new CornerRadii(9f), Palette.Metal);
        p.FillRoundedRectangle(268f, 179f, 54f, 5f, new CornerRadii(2.5f), Palette.MetalLight);
        p.FillRectangle(282f, 176f, 3f, 26f, Palette.MetalDark);
        p.FillRectangle(306f, 176f, 3f, 26f, Palette.MetalDark);
    }

    private static void Cab(VectorPainter p, VectorPath path)
    {
        // The outline has a path of its own because it serves twice, first as the fill and then as
        // the clip for the stripes.
        var body = new VectorPath()
            .MoveTo(346f, 186f).LineTo(346f, 80f).QuadTo(346f, 60f, 366f, 60f).LineTo(426f, 60f).QuadTo(440f, 60f, 448f, 71f)
            .LineTo(472f, 106f).QuadTo(478f, 115f, 479f, 126f).LineTo(482f, 176f).QuadTo(482f, 186f, 472f, 186f).Close();
        p.Fill(body, Palette.Paint);
        p.Save();
        p.ClipPath(body);
        // These bands span x from 340 to 490, wider than the body at 346 to 482; the clip cuts
        // them to its rounded back and sloping front.
        p.FillRectangle(340f, 60f, 150f, 14f, Palette.PaintLight);
        p.FillRectangle(340f, 152f, 150f, 40f, Palette.PaintDark);
        p.FillRectangle(340f, 148f, 150f, 4f, Palette.PaintLight.WithAlpha(0.6f));
        p.FillRectangle(340f, 136f, 150f, 6f, Palette.UiPanel);
        p.FillRectangle(340f, 142f, 150f, 2f, Palette.UiAccent);

        // Wheel arch.
        p.FillCircle(WheelX[2], GroundY - WheelRadius, WheelRadius + 8f, Palette.Chassis);
        p.Restore();

        // Door, window, handle.
        p.Stroke(path.Clear().AddRoundedRectangle(356f, 70f, 84f, 106f, new CornerRadii(10f, 4f, 4f, 4f)), Palette.PaintDark.WithAlpha(0.7f), new StrokeStyle(2.5f));
        // The window is built in the shared path, so that path must not be cleared until both the
        // fill and the clip have used it.
        var window = path.Clear().MoveTo(364f, 76f).LineTo(424f, 76f).QuadTo(432f, 76f, 437f, 83f).LineTo(456f, 110f)
            .QuadTo(459f, 116f, 452f, 116f).LineTo(368f, 116f).QuadTo(364f, 116f, 364f, 112f).Close();
        p.Fill(window, Palette.Glass);
        p.Save();
        p.ClipPath(window);
        // Both streaks run from y = 70 to 122, past the glass at 76 to 116, so their slanted ends
        // are cut off by the clip. They use fresh paths, leaving the window outline untouched.
        p.Fill(new VectorPath().AddPolygon([new(392f, 70f), new(410f, 70f), new(382f, 122f), new(364f, 122f)]), Palette.GlassShine.WithAlpha(0.8f));
        p.Fill(new VectorPath().AddPolygon([new(416f, 70f), new(422f, 70f), new(394f, 122f), new(388f, 122f)]), Palette.GlassShine.WithAlpha(0.6f));
        p.FillRectangle(360f, 108f, 100f, 10f, Palette.Glass * new Color(0.85f, 0.9f, 0.95f));
        p.Restore();
        p.FillRoundedRectangle(368f, 124f, 16f, 5f, new CornerRadii(2.5f), Palette.PaintDark);

        // Step under the door and a marker lamp on the roof.
        p.FillRoundedRectangle(372f, 186f, 40f, 7f, new CornerRadii(2f), Palette.MetalDark);
        p.FillRoundedRectangle(392f, 54f, 22f, 7f, new CornerRadii(3f, 3f, 0f, 0f), Palette.UiAccent);

        // Lamp, bumper, mirror.
        p.FillRoundedRectangle(468f, 128f, 13f, 18f, new CornerRadii(4f, 2f, 2f, 4f), Palette.Headlight);
        p.FillRoundedRectangle(471f, 131f, 5f, 7f, new CornerRadii(2f), Palette.Sun);
        p.FillRoundedRectangle(474f, 150f, 8f, 9f, new CornerRadii(2f), Palette.UiAccent);
        // The bumper reaches x = 492, the foremost point of the bodywork, so little room remains
        // before the frame's edge at 512.
        p.FillRoundedRectangle(440f, 172f, 52f, 16f, new CornerRadii(6f), Palette.MetalDark);
        p.FillRoundedRectangle(442f, 173f, 48f, 6f, new CornerRadii(3f), Palette.MetalLight);
        p.FillRoundedRectangle(452f, 86f, 5f, 22f, new CornerRadii(2f), Palette.Chassis);
        p.FillRoundedRectangle(454f, 84f, 10f, 16f, new CornerRadii(3f), Palette.Chassis);
    }

    private static void Wheel(VectorPainter p, VectorPath path, Vector2 c)
    {
        p.FillCircle(c.X, c.Y, WheelRadius, Palette.Tyre);
        // Angles are in degrees with -90 at the top, so this highlight covers the upper right of
        // the tyre, from -80 to -20. At 4 wide on a radius of 31 it stays between 29 and 33, clear
        // of the rim.
        p.Stroke(path.Clear().ArcTo(c.X, c.Y, WheelRadius - 5f, WheelRadius - 5f, -80f, 60f), Palette.TyreLight, new StrokeStyle(4f));
        p.FillCircle(c.X, c.Y, 21f, Palette.MetalDark);
        // The gradient's centre is moved up and to the left of the hub, so the disc looks lit from
        // that side.
        p.FillCircle(c.X, c.Y, 18f, new RadialGradientBrush(c - new Vector2(4f, 5f), 22f, Palette.MetalLight, Palette.Hub));
        p.FillCircle(c.X, c.Y, 8f, Palette.MetalDark);
        p.FillCircle(c.X - 1f, c.Y - 1f, 4f, Palette.Metal);
        for (var i = 0; i < 5; i++)
        {
            // Five bolts spaced 72 degrees apart, with -90 putting the first at the top. Their
            // ring of 12.5 keeps them between the centre cap at 8 and the edge of the disc at 18.
            var a = (i * 72f - 90f) * (MathF.PI / 180f);
            p.FillCircle(c.X + (12.5f * MathF.Cos(a)), c.Y + (12.5f * MathF.Sin(a)), 2f, Palette.MetalDark);
        }
    }
}
