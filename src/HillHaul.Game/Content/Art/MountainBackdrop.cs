/*
 * Paints two mountain layers for a backdrop that repeats after c.Period pixels. Far sets two ranks
 * of peaks behind a low meadow line; Near sets pines and a chalet behind a pasture, with boulders
 * on it. Each method builds its own Ridge and reads foot heights from it, so the scenery follows
 * the line the hill is drawn on. Order is depth: what is painted later covers what came before.
 */
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The mountains' scrolling layers: a high range of snow-capped rock peaks, and near alpine
/// pastures with pines, boulders and a chalet.
/// </summary>
internal static class MountainBackdrop
{
    public static void Far(BackdropCanvas c, LandscapePalette land)
    {
        var haze = land.SkyHorizon;
        var foot = new Ridge(244f, c.Period, (10f, 3, 0.9f), (5f, 8, 2.2f));
        var farRock = Color.Lerp(land.HillsFar, haze, 0.35f);
        var farShade = Color.Lerp(land.HillsMiddle, haze, 0.3f);
        // The caps take Scenery, which is near white in the mountains palette but green or brick
        // red in the others, so Far relies on being given the mountains' colours.
        var snow = land.Scenery;
        (float X, float Top, float Half)[] back = [(60f, 78f, 130f), (330f, 60f, 150f), (610f, 92f, 120f), (860f, 70f, 140f)];
        (float X, float Top, float Half)[] front = [(190f, 118f, 110f), (470f, 132f, 100f), (740f, 110f, 120f), (980f, 140f, 90f)];
        for (var i = 0; i < back.Length; i++)
        {
            var (x, top, half) = back[i];
            var seed = 70 + i;
            // The seed belongs to the peak, so wrapped copies share one jagged outline. The ridge
            // stays within 15 of 244, so a foot 30 lower is at 259 or more, never above the meadow
            // line.
            c.Wrapped(x, half, px => Peaks.Paint(c, px, top, foot.Y(px) + 30f, half, farRock, farShade, Color.Lerp(snow, haze, 0.15f), 0.34f, seed));
        }

        var rock = Color.Lerp(land.HillsMiddle, haze, 0.15f);
        var shade = Color.Lerp(land.HillsMiddle, Color.FromHex("#4E5A70"), 0.35f);
        for (var i = 0; i < front.Length; i++)
        {
            var (x, top, half) = front[i];
            var seed = 80 + i;
            c.Wrapped(x, half, px => Peaks.Paint(c, px, top, foot.Y(px) + 24f, half, rock, shade, snow, 0.3f, seed));
        }

        var meadow = Color.Lerp(land.HillsNear, haze, 0.45f);
        c.Hill(foot, meadow, Color.Lerp(meadow, land.HillsNear, 0.4f), Color.Lerp(meadow, Palette.Sun, 0.3f), 2f);
    }

    public static void Near(BackdropCanvas c, LandscapePalette land)
    {
        var p = c.Painter;
        var path = c.Path;
        var ridge = new Ridge(284f, c.Period, (22f, 2, 1.2f), (9f, 4, 2.9f), (3f, 11, 0.6f));
        // One fixed seed serves both loops in turn: an extra draw among the pines would also move
        // and resize the boulders.
        var random = new Random(83);
        var pine = Color.Lerp(Palette.LeavesDark, land.HillsNear, 0.35f);
        var pineLight = Color.Lerp(Palette.Leaves, land.HillsNear, 0.3f);
        for (var x = 40f; x < c.Period; x += 40f + (random.NextSingle() * 120f))
        {
            var h = 54f + (random.NextSingle() * 44f);
            var at = x;
            c.Wrapped(at, h, px => Scenery.Conifer(p, path, px, ridge.Y(px) + 10f, h, pine, pineLight, Palette.Trunk));
        }

        c.Wrapped(760f, 50f, px => Chalet(p, px, ridge.Y(px) + 8f));
        var body = land.HillsNear;
        c.Hill(ridge, body, Color.Lerp(body, Palette.LeavesDark, 0.5f), Color.Lerp(body, Palette.Sun, 0.35f), 4f);

        var stone = land.HillsMiddle;
        for (var x = 70f; x < c.Period; x += 110f + (random.NextSingle() * 140f))
        {
            var r = 8f + (random.NextSingle() * 10f);
            var at = x;
            // The margin of 2r covers the outline's widest reach of 1.6r. With r = 10 the boulder
            // is 31 pixels wide and 14 high.
            c.Wrapped(at, r * 2f, px =>
            {
                var y = ridge.Y(px) + 8f;
                path.Clear().MoveTo(px - (r * 1.5f), y).LineTo(px - r, y - (r * 1.1f)).LineTo(px + (r * 0.3f), y - (r * 1.4f)).LineTo(px + (r * 1.4f), y - (r * 0.6f)).LineTo(px + (r * 1.6f), y).Close();
                p.Fill(path, stone);
                p.FillPolygon([new(px + (r * 0.3f), y - (r * 1.4f)), new(px + (r * 1.4f), y - (r * 0.6f)), new(px + (r * 1.6f), y), new(px + (r * 0.4f), y)], Color.Lerp(stone, Palette.Sun, 0.3f));
            });
        }
    }

    /// <summary>
    /// Builds upwards from ground: stone to 16, timber to 40, then a roof from 38 to 62 that
    /// overlaps the walls by 2, so no gap shows.
    /// </summary>
    private static void Chalet(VectorPainter p, float x, float ground)
    {
        p.FillRectangle(x - 28f, ground - 16f, 56f, 16f, Palette.MetalLight);
        p.FillRectangle(x - 28f, ground - 40f, 56f, 24f, Palette.WoodDark);
        p.FillRectangle(x - 20f, ground - 34f, 10f, 9f, Palette.Headlight);
        p.FillRectangle(x + 10f, ground - 34f, 10f, 9f, Palette.Headlight);
        p.FillRectangle(x - 30f, ground - 24f, 60f, 3f, Palette.Wood);
        p.FillPolygon([new(x - 38f, ground - 38f), new(x, ground - 62f), new(x + 38f, ground - 38f)], Palette.Paint);
        p.Stroke(new VectorPath().MoveTo(x - 38f, ground - 38f).LineTo(x, ground - 62f).LineTo(x + 38f, ground - 38f), Palette.PaintDark, new StrokeStyle(3f));
    }
}
