/*
 * Paints four small scenes as framed cover pictures, one queued job for each. A job calls Cover,
 * which makes its own picture, painter and path, draws the rim, runs the scene under a rounded
 * clip and finishes with a sheen and a thin inner line. The scenes are laid out in fixed pixels
 * from the picture's top left corner and painted from back to front, so moving a part often means
 * moving its neighbours. Sky, Ridge and Wheel are the pieces they share, and the one path is
 * cleared and reused from shape to shape.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// Covers of the maker's other games for the exit question, in the same flat style as the
/// title screen: a long-haul truck at sunset, a monster truck leaping in an arena at dusk, a
/// rescue helicopter lifting a crate over snowy peaks, and a tractor bringing in the harvest.
/// Each is a scene in a rounded frame with the interface's dark rim.
/// </summary>
internal static class GameCoverArt
{
    private const float W = UiArt.CoverWidth;
    private const float H = UiArt.CoverHeight;
    private const float Inset = 4f;
    private const float Radius = 16f;

    public static void AddJobs(List<Func<Picture>> jobs)
    {
        jobs.Add(static () => Cover(UiArt.GameTruck, LongHaul));
        jobs.Add(static () => Cover(UiArt.GameMonsterTruck, Arena));
        jobs.Add(static () => Cover(UiArt.GameHelicopter, Rescue));
        jobs.Add(static () => Cover(UiArt.GameTractor, Harvest));
    }

    private static Picture Cover(string name, Action<VectorPainter, VectorPath> scene)
    {
        var picture = new Picture(name, UiArt.CoverWidth, UiArt.CoverHeight);
        var p = new VectorPainter(picture) { Tolerance = UiArt.Tolerance };
        var path = new VectorPath();
        p.FillRoundedRectangle(0.5f, 0.5f, W - 1f, H - 1f, new CornerRadii(Radius + 3f), Palette.UiPanelDark);
        p.Save();
        // Scenes may paint past the frame, as many of their shapes do, because this clip trims
        // them. It has to outlast the path, which the scene clears and refills.
        p.ClipPath(path.Clear().AddRoundedRectangle(Inset, Inset, W - (2f * Inset), H - (2f * Inset), Radius));
        scene(p, path);
        p.FillRectangle(0f, 0f, W, 40f, new LinearGradientBrush(Vector2.Zero, new Vector2(0f, 40f), Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0f)));
        p.Restore();
        // The line's inset grows and its radius shrinks by the same 1.5 pixels, so it keeps an
        // even distance from the clip's edge round the corners.
        p.Stroke(path.Clear().AddRoundedRectangle(Inset + 1.5f, Inset + 1.5f, W - (2f * Inset) - 3f, H - (2f * Inset) - 3f, Radius - 1.5f), Color.White.WithAlpha(0.35f), new StrokeStyle(1.5f));
        return picture;
    }

    /// <summary>
    /// The fill covers the whole picture but the colours change only down to horizonY, so a scene
    /// has to paint its land over the rest.
    /// </summary>
    private static void Sky(VectorPainter p, Color top, Color horizon, float horizonY) =>
        p.FillRectangle(0f, 0f, W, H, new LinearGradientBrush(Vector2.Zero, new Vector2(0f, horizonY), top, horizon));

    /// <summary>
    /// Closes a smooth outline into a fillable shape by dropping its first and last points to
    /// bottom. It needs at least one point, as an empty list fails on the index. The result is
    /// built on the shared path, so fill it before the next shape is begun.
    /// </summary>
    private static VectorPath Ridge(VectorPath path, float bottom, params ReadOnlySpan<Vector2> through) =>
        path.Clear().MoveTo(through[0].X, bottom).SmoothThrough(through).LineTo(through[^1].X, bottom).Close();

    /// <summary>
    /// Four discs from the largest to the smallest, each leaving a ring of the one before: a radius
    /// of 10 gives 10, 7.2, 4.5 and 1.6.
    /// </summary>
    private static void Wheel(VectorPainter p, float x, float y, float r)
    {
        p.FillCircle(x, y, r, Palette.Tyre);
        p.FillCircle(x, y, r * 0.72f, Palette.TyreLight);
        p.FillCircle(x, y, r * 0.45f, Palette.Hub);
        p.FillCircle(x, y, r * 0.16f, Palette.MetalDark);
    }

    private static void LongHaul(VectorPainter p, VectorPath path)
    {
        Sky(p, Color.FromHex("#F27A5E"), Color.FromHex("#FFD58A"), 110f);
        Scenery.Sun(p, new Vector2(178f, 92f), 17f);
        p.Fill(Ridge(path, H, new(-10f, 102f), new(40f, 80f), new(90f, 96f), new(150f, 74f), new(200f, 92f), new(250f, 84f)), Color.FromHex("#B96A7E"));
        p.Fill(Ridge(path, H, new(-10f, 114f), new(60f, 104f), new(130f, 112f), new(190f, 100f), new(250f, 110f)), Color.FromHex("#8C5A6E"));
        p.FillRectangle(0f, 122f, W, 40f, Palette.Road);
        p.FillRectangle(0f, 122f, W, 3f, Color.Lerp(Palette.Road, Palette.RoadLine, 0.3f));
        // Dashes of 16 pixels every 30 leave gaps of 14, and the clip cuts the last one at the
        // frame.
        for (var x = 6f; x < W; x += 30f)
        {
            p.FillRoundedRectangle(x, 139f, 16f, 3f, new CornerRadii(1.5f), Palette.RoadLine);
        }

        // Container trailer, then the cab in front of it.
        var blue = Palette.UiSky;
        // The rim is a dark shape with a smaller coloured one on top, here 3 pixels in on each
        // side. Much of the art below is outlined this way, so both shapes have to move together.
        p.FillRoundedRectangle(20f, 64f, 124f, 50f, new CornerRadii(3f), Palette.UiPanelDark);
        p.FillRoundedRectangle(23f, 67f, 118f, 44f, new CornerRadii(2f), blue);
        // Ribs run from x 31 to 131, the last ending at 133.5, inside the blue panel that ends at
        // 141.
        for (var x = 31f; x < 140f; x += 10f)
        {
            p.FillRectangle(x, 69f, 2.5f, 40f, Palette.UiSkyDark);
        }

        p.FillRectangle(23f, 67f, 118f, 5f, Color.White.WithAlpha(0.25f));
        // The beam reaches x 156, past the trailer's end at 144 and under the cab that starts at
        // 146, so it joins the two.
        p.FillRectangle(20f, 112f, 136f, 6f, Palette.Chassis);
        p.FillRoundedRectangle(146f, 70f, 50f, 48f, new CornerRadii(8f, 14f, 3f, 3f), Palette.UiPanelDark);
        p.FillRoundedRectangle(149f, 73f, 44f, 42f, new CornerRadii(6f, 12f, 2f, 2f), Palette.Paint);
        p.FillRoundedRectangle(166f, 78f, 23f, 16f, new CornerRadii(2f, 8f, 2f, 2f), Palette.Glass);
        p.FillRectangle(168f, 80f, 6f, 12f, Palette.GlassShine.WithAlpha(0.7f));
        p.FillRectangle(149f, 100f, 44f, 4f, Palette.PaintDark);
        p.FillRoundedRectangle(191f, 104f, 7f, 6f, new CornerRadii(2f), Palette.Headlight);
        p.FillRoundedRectangle(152f, 58f, 4f, 18f, new CornerRadii(2f), Palette.MetalDark);
        // Wheels come last to cover the beam. Centred on the road's top edge at y 122, they reach
        // down to 132 and stay clear of the dashes at 139.
        foreach (var x in (ReadOnlySpan<float>)[40f, 60f, 124f, 160f, 182f])
        {
            Wheel(p, x, 122f, 10f);
        }
    }

    private static void Arena(VectorPainter p, VectorPath path)
    {
        Sky(p, Color.FromHex("#3E2F6B"), Color.FromHex("#C8649A"), 105f);
        for (var i = 0; i < 3; i++)
        {
            var x = 40f + (i * 80f);
            // The glow fades to nothing at its own radius of 26, so no circle shows round the lamp
            // drawn over it.
            p.FillCircle(x, 28f, 26f, new RadialGradientBrush(new Vector2(x, 28f), 26f, Color.FromHex("#FFF4CF").WithAlpha(0.55f), Color.FromHex("#FFF4CF").WithAlpha(0f)));
            p.FillRoundedRectangle(x - 9f, 22f, 18f, 10f, new CornerRadii(2f), Palette.UiPanelDark);
            p.FillRoundedRectangle(x - 7f, 24f, 14f, 6f, new CornerRadii(1.5f), Color.FromHex("#FFF4CF"));
        }

        p.FillRectangle(0f, 92f, W, 18f, Color.FromHex("#5A3F6E"));
        for (var x = 4f; x < W; x += 9f)
        {
            // The sine of x in radians gives the heads uneven heights without random numbers: x 4
            // puts one at about y 93.9 and x 13 the next at about 95.6.
            p.FillCircle(x, 95f + (MathF.Sin(x) * 1.5f), 3.2f, Color.FromHex("#7A5A8E"));
        }

        p.Fill(Ridge(path, H, new(-10f, 118f), new(60f, 112f), new(130f, 118f), new(250f, 114f)), Color.FromHex("#9A6A45"));
        Span<Vector2> ramp = [new(-2f, 118f), new(62f, 82f), new(74f, 82f), new(74f, 122f), new(-2f, 122f)];
        p.Fill(path.Clear().AddPolygon(ramp), Color.FromHex("#7A5234"));
        // This lit strip follows the ramp's slope from (-2, 118) to (62, 82), so its points have
        // to match the ramp polygon above.
        p.Fill(path.Clear().MoveTo(-2f, 118f).LineTo(62f, 82f).LineTo(66f, 82f).LineTo(2f, 118f).Close(), Color.FromHex("#B58456"));

        // Crushed cars in a row under the jump.
        Color[] cars = [Palette.UiSky, Palette.UiGood, Palette.UiAccent, Palette.Paint];
        for (var i = 0; i < cars.Length; i++)
        {
            // Cars are 30 wide on a step of 34, which leaves 4 pixels between them. A longer
            // colour list adds cars to the right.
            var x = 96f + (i * 34f);
            p.FillRoundedRectangle(x, 118f, 30f, 10f, new CornerRadii(4f, 4f, 1f, 1f), Palette.UiPanelDark);
            p.FillRoundedRectangle(x + 2f, 120f, 26f, 6f, new CornerRadii(3f, 3f, 1f, 1f), cars[i]);
            p.FillRectangle(x + 8f, 120f, 10f, 2.5f, Palette.Glass);
        }

        // The ground starts a pixel above the cars' lower edge at y 128, so they seem to rest in
        // the dirt.
        p.FillRectangle(0f, 127f, W, 40f, Color.FromHex("#7A5234"));

        // The monster truck in mid-air, nose up.
        p.Save();
        // The truck is drawn level and turned about (150, 70). Both wheels are given y 92, but the
        // turn puts the rear one near 97 and the front one near 84, so the rear tyre ends at about
        // 117, just above the cars' tops at 118.
        p.Rotate(-12f, 150f, 70f);
        p.FillRoundedRectangle(128f, 72f, 52f, 10f, new CornerRadii(3f), Palette.Chassis);
        p.Stroke(path.Clear().MoveTo(132f, 80f).LineTo(122f, 92f).MoveTo(176f, 80f).LineTo(186f, 92f), Palette.MetalLight, new StrokeStyle(4f));
        p.FillRoundedRectangle(120f, 48f, 66f, 28f, new CornerRadii(6f, 12f, 4f, 4f), Palette.UiPanelDark);
        p.FillRoundedRectangle(123f, 51f, 60f, 22f, new CornerRadii(5f, 10f, 3f, 3f), Color.FromHex("#8BD13C"));
        p.FillRoundedRectangle(146f, 40f, 26f, 14f, new CornerRadii(6f, 8f, 0f, 0f), Palette.UiPanelDark);
        p.FillRoundedRectangle(149f, 43f, 20f, 10f, new CornerRadii(4f, 6f, 0f, 0f), Palette.Glass);
        p.Fill(path.Clear().MoveTo(126f, 64f).LineTo(140f, 56f).LineTo(148f, 70f).Close(), Color.FromHex("#F5E14A"));
        Wheel(p, 124f, 92f, 20f);
        Wheel(p, 186f, 92f, 20f);
        p.Restore();
        var streak = new StrokeStyle(2.5f);
        // The speed lines follow Restore, so their coordinates are not tilted with the truck.
        p.StrokeLine(new Vector2(78f, 70f), new Vector2(100f, 74f), Color.White.WithAlpha(0.6f), streak);
        p.StrokeLine(new Vector2(84f, 84f), new Vector2(102f, 86f), Color.White.WithAlpha(0.5f), streak);
    }

    private static void Rescue(VectorPainter p, VectorPath path)
    {
        Sky(p, Color.FromHex("#3FA6DA"), Color.FromHex("#DDF1F7"), 120f);
        Scenery.Cloud(p, path, 14f, 44f, 60f, 0.9f);
        Scenery.Cloud(p, path, 170f, 30f, 48f, 0.8f, 2);
        var rock = Color.FromHex("#8794A8");
        var rockDark = Color.FromHex("#6B7790");
        Span<Vector2> peaks = [new(-10f, 140f), new(40f, 70f), new(70f, 100f), new(112f, 52f), new(160f, 108f), new(196f, 78f), new(252f, 130f), new(252f, 170f), new(-10f, 170f)];
        p.Fill(path.Clear().AddPolygon(peaks), rock);
        // The shaded face reuses the peaks' points from the middle summit rightwards, so a moved
        // point has to change in both lists.
        Span<Vector2> shade = [new(112f, 52f), new(160f, 108f), new(196f, 78f), new(252f, 130f), new(252f, 170f), new(120f, 170f)];
        p.Fill(path.Clear().AddPolygon(shade), rockDark);
        // Each snow cap starts at a summit from peaks, here (40, 70), and its next points keep to
        // the slopes or inside them.
        Span<Vector2> snowA = [new(40f, 70f), new(52f, 82f), new(46f, 84f), new(38f, 90f), new(30f, 84f)];
        Span<Vector2> snowB = [new(112f, 52f), new(128f, 72f), new(118f, 70f), new(110f, 78f), new(102f, 68f), new(96f, 72f)];
        Span<Vector2> snowC = [new(196f, 78f), new(208f, 92f), new(198f, 90f), new(190f, 96f), new(184f, 88f)];
        p.Fill(path.Clear().AddPolygon(snowA).AddPolygon(snowB).AddPolygon(snowC), Color.FromHex("#F4F6F8"));
        p.Fill(Ridge(path, H, new(-10f, 140f), new(70f, 128f), new(150f, 138f), new(250f, 126f)), Color.FromHex("#3F6E5A"));
        for (var x = 10f; x < W; x += 26f)
        {
            // The sine moves the trees' y between 136 and 144 so that they roughly follow the
            // rolling hill behind them.
            Scenery.Conifer(p, path, x, 140f + (MathF.Sin(x * 0.07f) * 4f), 20f, Color.FromHex("#2F5A48"), Color.FromHex("#4F8F6A"), Palette.Trunk);
        }

        // The helicopter, its rope and the crate it carries.
        p.StrokeLine(new Vector2(120f, 70f), new Vector2(120f, 104f), Palette.UiPanelDark, new StrokeStyle(1.6f));
        p.FillRoundedRectangle(108f, 102f, 24f, 20f, new CornerRadii(2f), Palette.UiPanelDark);
        p.FillRoundedRectangle(110f, 104f, 20f, 16f, new CornerRadii(1.5f), Palette.Wood);
        p.FillRectangle(110f, 110f, 20f, 2f, Palette.WoodDark);
        var orange = Palette.UiAccent;
        // The tail boom starts at x 138, under the fuselage that reaches 146, so it has to be
        // painted before the body.
        p.FillRoundedRectangle(138f, 47f, 56f, 6f, new CornerRadii(3f), Palette.UiPanelDark);
        p.FillRoundedRectangle(140f, 48f, 52f, 4f, new CornerRadii(2f), orange);
        Span<Vector2> fin = [new(186f, 38f), new(194f, 38f), new(196f, 56f), new(188f, 56f)];
        p.Fill(path.Clear().AddPolygon(fin), Palette.UiPanelDark);
        p.FillEllipse(120f, 56f, 26f, 16f, Palette.UiPanelDark);
        p.FillEllipse(120f, 56f, 23.5f, 13.5f, orange);
        p.FillEllipse(109f, 52f, 11f, 8f, Palette.Glass);
        p.FillEllipse(106f, 50f, 4f, 3f, Palette.GlassShine);
        p.FillRectangle(100f, 61f, 40f, 3f, Palette.UiAccentDark);
        p.Stroke(path.Clear().MoveTo(102f, 76f).LineTo(140f, 76f).MoveTo(110f, 70f).LineTo(108f, 76f).MoveTo(130f, 70f).LineTo(132f, 76f), Palette.UiPanelDark, new StrokeStyle(2.2f));
        p.FillRectangle(118f, 36f, 4f, 8f, Palette.UiPanelDark);
        // The rotors are see-through ellipses instead of blades, which makes them look as if they
        // are spinning.
        p.FillEllipse(120f, 36f, 50f, 3.5f, Palette.UiPanelDark.WithAlpha(0.45f));
        p.FillEllipse(194f, 44f, 9f, 9f, Palette.UiPanelDark.WithAlpha(0.3f));
    }

    private static void Harvest(VectorPainter p, VectorPath path)
    {
        Sky(p, Color.FromHex("#6FC3E6"), Color.FromHex("#FFF0C2"), 100f);
        Scenery.Sun(p, new Vector2(40f, 36f), 14f);
        Scenery.Cloud(p, path, 140f, 40f, 56f, 0.95f, 1);
        p.Fill(Ridge(path, H, new(-10f, 92f), new(70f, 80f), new(150f, 90f), new(250f, 78f)), Color.FromHex("#86BE5E"));
        Scenery.Barn(p, path, 176f, 88f, 36f, Color.FromHex("#FFF0C2"), 0.25f);
        p.Fill(Ridge(path, H, new(-10f, 108f), new(80f, 98f), new(160f, 106f), new(250f, 96f)), Color.FromHex("#E2C27A"));
        // Only the furrows at y 114 and 122 stay in view, as the track painted next covers those
        // from 130 on.
        for (var y = 114f; y < H; y += 8f)
        {
            p.FillRectangle(0f, y, W, 2f, Color.FromHex("#C9A35B"));
        }

        p.FillRectangle(0f, 128f, W, 40f, Color.FromHex("#B8924C"));

        // Hay trailer with round bales, then the green tractor pulling it.
        p.FillRoundedRectangle(14f, 104f, 92f, 10f, new CornerRadii(2f), Palette.WoodDark);
        for (var i = 0; i < 3; i++)
        {
            var x = 30f + (i * 30f);
            // Bales with a radius of 15 on a step of 30 just touch. They reach y 107, three pixels
            // over the trailer bed's top at 104, so they seem to sit on it.
            p.FillCircle(x, 92f, 15f, Palette.UiPanelDark);
            p.FillCircle(x, 92f, 13f, Palette.Grain);
            p.Stroke(path.Clear().AddCircle(x, 92f, 8f), Palette.GrainDark, new StrokeStyle(1.6f));
            p.FillCircle(x, 92f, 3f, Palette.GrainDark);
        }

        Wheel(p, 36f, 118f, 9f);
        Wheel(p, 84f, 118f, 9f);
        // The drawbar runs from x 104 to 122, overlapping the trailer's end at 106 and the
        // tractor's front shape at 118, which is painted over it.
        p.FillRectangle(104f, 106f, 18f, 4f, Palette.Chassis);
        var green = Color.FromHex("#3E9B3A");
        p.FillRoundedRectangle(146f, 68f, 34f, 34f, new CornerRadii(4f), Palette.UiPanelDark);
        p.FillRoundedRectangle(149f, 71f, 28f, 28f, new CornerRadii(3f), Palette.Glass);
        p.FillRectangle(151f, 73f, 7f, 24f, Palette.GlassShine.WithAlpha(0.6f));
        p.FillRoundedRectangle(142f, 64f, 42f, 7f, new CornerRadii(3f), green);
        // Painted after the cab, the body covers the cab's foot from y 92 to 102, so the two need
        // no exact joint.
        p.FillRoundedRectangle(118f, 92f, 88f, 22f, new CornerRadii(5f, 10f, 3f, 3f), Palette.UiPanelDark);
        p.FillRoundedRectangle(121f, 95f, 82f, 16f, new CornerRadii(4f, 8f, 2f, 2f), green);
        p.FillRectangle(121f, 95f, 82f, 4f, Color.FromHex("#5DBA52"));
        p.FillRoundedRectangle(196f, 74f, 4f, 20f, new CornerRadii(2f), Palette.MetalDark);
        Wheel(p, 150f, 116f, 20f);
        Wheel(p, 196f, 122f, 12f);
        // The gold discs are smaller than the hubs that Wheel drew, 7 against 9 and 4.5 against
        // 5.4, so a thin ring of hub still shows round them.
        p.FillCircle(150f, 116f, 7f, Palette.UiGold);
        p.FillCircle(196f, 122f, 4.5f, Palette.UiGold);
    }
}
