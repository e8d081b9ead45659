/*
 * Paints two layers of a snowy landscape onto a canvas, back to front. Far and Near work
 * independently: each builds a ridge, stands its objects by the ridge's height at their x, and
 * draws the ridge as a hill that hides their feet; the snowman alone comes after the hill. Objects
 * go through Wrapped, which hands the callback the x to paint at, so callbacks must use that x.
 * Fixed random seeds make the scatter repeatable.
 */
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The snow landscape's scrolling layers: far white mountains with pale pines at their feet, and
/// near snowbanks with snow-laden pines, a cabin and a snowman.
/// </summary>
internal static class SnowBackdrop
{
    public static void Far(BackdropCanvas c, LandscapePalette land)
    {
        var haze = land.SkyHorizon;
        var hills = new Ridge(236f, c.Period, (14f, 2, 1.9f), (7f, 6, 0.5f), (3f, 13, 2.5f));
        var rock = Color.Lerp(Color.FromHex("#8C9DB0"), haze, 0.45f);
        var shade = Color.Lerp(Color.FromHex("#6E7F96"), haze, 0.4f);
        var snow = Color.Lerp(Palette.Cloud, haze, 0.2f);
        (float X, float Top, float Half)[] peaks = [(90f, 118f, 120f), (300f, 150f, 100f), (520f, 104f, 140f), (760f, 140f, 110f), (930f, 124f, 100f)];
        for (var i = 0; i < peaks.Length; i++)
        {
            var (x, top, half) = peaks[i];
            // Fixed per peak, 50 to 54, and set outside the callback, so repeated paintings of one
            // peak share a seed.
            var seed = 50 + i;
            c.Wrapped(x, half, px => Peaks.Paint(c, px, top, hills.Y(px) + 20f, half, rock, shade, snow, 0.62f, seed));
        }

        var pines = Color.Lerp(land.Scenery, haze, 0.55f);
        var random = new Random(53);
        for (var x = 0f; x < c.Period; x += 7f + (random.NextSingle() * 12f))
        {
            // Heights of 12 to 26 and steps of 7 to 19 share one random sequence, so an extra draw
            // changes the pines after it. Drawing the height outside the callback keeps copies of
            // a pine equal.
            var h = 12f + (random.NextSingle() * 14f);
            var at = x;
            c.Wrapped(at, h, px => Scenery.Conifer(c.Painter, c.Path, px, hills.Y(px) + 4f, h, pines, Color.Lerp(pines, snow, 0.35f), pines));
        }

        // Comes last to cover the pines' feet, sunk 4 below the ridge line, and the peaks' bases,
        // sunk 20.
        c.Hill(hills, land.HillsFar, land.HillsMiddle, Palette.Cloud, 2f);
    }

    public static void Near(BackdropCanvas c, LandscapePalette land)
    {
        var p = c.Painter;
        var path = c.Path;
        var ridge = new Ridge(290f, c.Period, (15f, 2, 2.8f), (8f, 5, 1.6f), (2f, 12, 0.7f));
        var random = new Random(59);
        var pine = land.Scenery;
        var pineLight = Color.Lerp(land.Scenery, Palette.LeavesLight, 0.3f);
        var snow = Palette.Cloud;
        for (var x = 30f; x < c.Period; x += 55f + (random.NextSingle() * 110f))
        {
            var h = 60f + (random.NextSingle() * 50f);
            var at = x;
            c.Wrapped(at, h, px => SnowyPine(p, path, px, ridge.Y(px) + 10f, h, pine, pineLight, snow));
        }

        c.Wrapped(600f, 50f, px => Cabin(p, px, ridge.Y(px) + 8f));
        var body = land.HillsNear;
        var blue = Color.FromHex("#B9D3E4");
        c.Hill(ridge, body, Color.Lerp(body, blue, 0.7f), Palette.Cloud, 3f);
        for (var i = 0; i < 2; i++)
        {
            var depth = 28f + (i * 30f);
            p.Fill(c.Band(ridge, -depth, -depth - 10f), blue.WithAlpha(0.35f));
        }

        // Painted after the hill, or the snow would cover the snowman's lower body.
        c.Wrapped(250f, 20f, px => Snowman(p, px, ridge.Y(px) + 10f));
    }

    private static void SnowyPine(VectorPainter p, VectorPath path, float x, float ground, float h, Color pine, Color light, Color snow)
    {
        Scenery.Conifer(p, path, x, ground, h, pine, light, Palette.Trunk);
        // Repeats the tier sizes of Scenery.Conifer; change both together or the snow slips off
        // the branches. For h = 100, tier 1 starts 78 above the ground with half = 42 * 0.77 =
        // 32.3, and its snow reaches 17.8 to each side.
        var w = h * 0.42f;
        for (var tier = 0; tier < 3; tier++)
        {
            var top = ground - h + (tier * h * 0.22f);
            var half = w * (0.55f + (tier * 0.22f));
            path.Clear().MoveTo(x, top).QuadTo(x + (half * 0.3f), top + (h * 0.12f), x + (half * 0.55f), top + (h * 0.2f))
                .QuadTo(x, top + (h * 0.14f), x - (half * 0.55f), top + (h * 0.22f))
                .QuadTo(x - (half * 0.3f), top + (h * 0.12f), x, top).Close();
            p.Fill(path, snow);
        }
    }

    private static void Cabin(VectorPainter p, float x, float ground)
    {
        p.FillRectangle(x - 30f, ground - 34f, 60f, 34f, Palette.Wood);
        for (var y = ground - 30f; y < ground; y += 7f)
        {
            p.FillRectangle(x - 30f, y, 60f, 1.5f, Palette.WoodDark);
        }

        p.FillRectangle(x - 8f, ground - 22f, 14f, 12f, Palette.Headlight);
        p.FillRectangle(x - 1.5f, ground - 22f, 1.5f, 12f, Palette.WoodDark);
        p.FillPolygon([new(x - 38f, ground - 32f), new(x, ground - 58f), new(x + 38f, ground - 32f)], Palette.PaintDark);
        // A chevron over the dark gable: its inner edge peaks at 54, below the gable's 58, so snow
        // covers the slopes and the dark triangle shows beneath.
        p.FillPolygon([new(x - 40f, ground - 31f), new(x, ground - 60f), new(x + 40f, ground - 31f), new(x + 34f, ground - 36f), new(x, ground - 54f), new(x - 34f, ground - 36f)], Palette.Cloud);
        p.FillRectangle(x + 14f, ground - 62f, 8f, 14f, Palette.MetalDark);
    }

    private static void Snowman(VectorPainter p, float x, float ground)
    {
        // Each ball is a shaded disc under a smaller pale one shifted up and right, leaving a
        // shaded rim at the lower left.
        var shade = Color.FromHex("#CFE0EA");
        p.FillCircle(x, ground - 12f, 13f, shade);
        p.FillCircle(x + 1.5f, ground - 13f, 11f, Palette.Cloud);
        p.FillCircle(x, ground - 32f, 9f, shade);
        p.FillCircle(x + 1f, ground - 33f, 7.5f, Palette.Cloud);
        p.FillPolygon([new(x + 5f, ground - 34f), new(x + 13f, ground - 33f), new(x + 5f, ground - 31.5f)], Palette.Food);
        p.FillRectangle(x - 7f, ground - 44f, 14f, 3f, Palette.UiPanelDark);
        p.FillRectangle(x - 4.5f, ground - 53f, 9f, 10f, Palette.UiPanelDark);
        p.FillCircle(x + 2f, ground - 36f, 1.2f, Palette.UiPanelDark);
    }
}
