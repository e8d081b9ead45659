/*
 * Paints two layers of a desert backdrop on a BackdropCanvas, one call for each layer, tinted from
 * the given LandscapePalette. Both layers build a Ridge over the canvas period and ask it for the
 * height at which to stand things, with y growing downward. Far paints its mesas before the dunes,
 * so the sand hides their feet, while Near paints its hill first and sets ripples, cacti, stones
 * and scrub on it. Mesa, Saguaro and Scrub all reuse the canvas's one path, so they clear it
 * before building a shape.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The desert's scrolling layers: far flat-topped mesas with banded cliffs over low dunes, and
/// near dunes with saguaros, rocks and dry scrub.
/// </summary>
internal static class DesertBackdrop
{
    public static void Far(BackdropCanvas c, LandscapePalette land)
    {
        var haze = land.SkyHorizon;
        var dunes = new Ridge(238f, c.Period, (10f, 2, 2.1f), (5f, 5, 0.7f));
        // The horizon colour is mixed in so the rock fades with distance. Shade and band are
        // derived from this mix and fade with it.
        var rock = Color.Lerp(land.HillsNear, haze, 0.35f);
        var shade = Color.Lerp(rock, Color.FromHex("#8A5A4A"), 0.35f);
        var band = Color.Lerp(rock, land.HillsFar, 0.45f);

        // (centre, half width at the top, height, spread of the foot)
        (float X, float Half, float H, float Foot)[] mesas = [(120f, 70f, 70f, 30f), (400f, 34f, 92f, 18f), (470f, 20f, 60f, 14f), (700f, 110f, 58f, 36f), (930f, 44f, 80f, 22f)];
        foreach (var m in mesas)
        {
            // The foot lies 6 units below the dune line, where the dunes painted afterwards cover
            // it. The reach passed along must exceed half plus foot, the mesa's widest extent: 100
            // for the first one, against 120 given.
            c.Wrapped(m.X, m.Half + m.Foot + 20f, px => Mesa(c, px, dunes.Y(px) + 6f, m.Half, m.H, m.Foot, rock, shade, band));
        }

        var sand = Color.Lerp(land.HillsFar, haze, 0.25f);
        c.Hill(dunes, sand, Color.Lerp(sand, land.HillsMiddle, 0.4f), Color.Lerp(sand, Palette.Sun, 0.4f), 2f);
    }

    public static void Near(BackdropCanvas c, LandscapePalette land)
    {
        var p = c.Painter;
        var path = c.Path;
        var ridge = new Ridge(288f, c.Period, (18f, 2, 0.9f), (9f, 3, 2.6f), (2f, 9, 0.3f));
        // The fixed seed makes the scene repeatable. Cacti, stones and scrub draw from this one
        // sequence in turn, so an added or removed draw shifts everything placed after it.
        var random = new Random(41);
        var body = land.HillsMiddle;
        c.Hill(ridge, body, Color.Lerp(body, land.HillsNear, 0.7f), Color.Lerp(body, Palette.Sun, 0.45f), 4f);

        // Wind ripples on the sand.
        for (var i = 0; i < 3; i++)
        {
            var depth = 20f + (i * 22f);
            p.Fill(c.Band(ridge, -depth, -depth - 3f), Color.Lerp(body, land.HillsNear, 0.45f).WithAlpha(0.45f));
        }

        var cactus = land.Scenery;
        var cactusLight = Color.Lerp(land.Scenery, Palette.LeavesLight, 0.4f);
        // The gap is drawn after the body has drawn height and mirroring, and lies between 130 and
        // 290 units.
        for (var x = 60f; x < c.Period; x += 130f + (random.NextSingle() * 160f))
        {
            var h = 50f + (random.NextSingle() * 40f);
            var mirrored = random.NextSingle() < 0.5f;
            var at = x;
            c.Wrapped(at, h, px => Saguaro(p, path, px, ridge.Y(px) + 8f, h, mirrored, cactus, cactusLight));
        }

        var stone = Color.Lerp(land.HillsNear, Palette.TextDark, 0.25f);
        for (var x = 20f; x < c.Period; x += 90f + (random.NextSingle() * 120f))
        {
            var r = 7f + (random.NextSingle() * 9f);
            var at = x;
            c.Wrapped(at, r * 2f, px =>
            {
                var y = ridge.Y(px) + 6f;
                p.FillEllipse(px, y - (r * 0.4f), r * 1.5f, r, stone);
                p.FillEllipse(px + (r * 0.35f), y - (r * 0.75f), r * 0.9f, r * 0.45f, Color.Lerp(stone, Palette.Sun, 0.35f));
            });
        }

        var scrub = Color.Lerp(Palette.GrainDark, land.HillsNear, 0.3f);
        for (var x = 10f; x < c.Period; x += 50f + (random.NextSingle() * 70f))
        {
            var w = 12f + (random.NextSingle() * 10f);
            var at = x;
            c.Wrapped(at, w, px => Scrub(p, path, px, ridge.Y(px) + 5f, w, scrub));
        }
    }

    private static void Mesa(BackdropCanvas c, float x, float foot, float half, float height, float spread, Color rock, Color shade, Color band)
    {
        // The sides are steep above and flare out below. With height 70 and spread 30, the left
        // side bends 31.5 above the foot, 10.5 out from the top edge.
        var p = c.Painter;
        var top = foot - height;
        var outline = c.Path.Clear()
            .MoveTo(x - half - spread, foot)
            .LineTo(x - half - (spread * 0.35f), foot - (height * 0.45f))
            .LineTo(x - half, top + 4f)
            .LineTo(x - half + 6f, top)
            .LineTo(x + half - 4f, top)
            .LineTo(x + half, top + 5f)
            .LineTo(x + half + (spread * 0.4f), foot - (height * 0.4f))
            .LineTo(x + half + spread, foot)
            .Close();
        p.Fill(outline, rock);
        // Bands and shade are drawn wider than the rock and trimmed by this clip, which Restore
        // lifts before the next shape.
        p.Save();
        p.ClipPath(outline);
        // A mesa 70 high gets four bands, at 12, 28, 44 and 60 below its top.
        for (var y = top + 12f; y < foot; y += 16f)
        {
            p.FillRectangle(x - half - spread, y, (half + spread) * 2f, 5f, band);
        }

        // The side away from the sun, in shade.
        p.FillPolygon([new Vector2(x - half - spread - 2f, foot + 2f), new Vector2(x - half - 2f, top - 2f), new Vector2(x - (half * 0.45f), top - 2f), new Vector2(x - (half * 0.8f), foot + 2f)], shade.WithAlpha(0.6f));
        p.Restore();
    }

    private static void Saguaro(VectorPainter p, VectorPath path, float x, float ground, float h, bool mirrored, Color colour, Color light)
    {
        var w = h * 0.16f;
        var side = mirrored ? -1f : 1f;
        // Trunk and arms share one path, so a single fill and a single clip cover the whole plant.
        path.Clear().AddRoundedRectangle(x - (w / 2f), ground - h, w, h, w / 2f);
        Arm(path, x + (side * w * 0.4f), ground - (h * 0.45f), side, h * 0.28f, h * 0.3f, w * 0.8f);
        Arm(path, x - (side * w * 0.4f), ground - (h * 0.6f), -side, h * 0.22f, h * 0.22f, w * 0.75f);
        p.Fill(path, colour);
        p.Save();
        p.ClipPath(path);
        // Lights the right half whichever way the cactus is mirrored. The width of 0.5h clears the
        // longer arm, which ends 0.344h from the centre.
        p.FillRectangle(x, ground - h, h * 0.5f, h, light);
        p.Restore();

        static void Arm(VectorPath path, float x, float y, float side, float reach, float rise, float w)
        {
            // A rectangle is placed by its left edge, so an arm pointing left starts a full reach
            // before x.
            var left = side > 0f ? x : x - reach;
            path.AddRoundedRectangle(left, y - (w / 2f), reach, w, w / 2f);
            var armX = side > 0f ? x + reach - w : x - reach;
            path.AddRoundedRectangle(armX, y - rise, w, rise, w / 2f);
        }
    }

    private static void Scrub(VectorPainter p, VectorPath path, float x, float ground, float w, Color colour)
    {
        path.Clear();
        for (var i = -2; i <= 2; i++)
        {
            // Five twigs fan out, the middle one tallest: for w = 12 it rises 8.4 and the outer
            // two about 5.5.
            var tip = new Vector2(x + (i * w * 0.22f), ground - (w * (0.7f - (MathF.Abs(i) * 0.12f))));
            path.MoveTo(x + (i * 1.5f), ground).LineTo(tip);
        }

        p.Stroke(path, colour, new StrokeStyle(1.8f));
    }
}
