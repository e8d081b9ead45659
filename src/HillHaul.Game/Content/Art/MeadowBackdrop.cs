/*
 * Paints the meadow in two strips, each from back to front, so the order of the calls decides what
 * hides what. Far lays a back hill, a row of trees, a front hill with field bands, then a barn and
 * more trees; Near sets trees behind its hill and adds bushes, a fence and flowers on top. Ridge.Y
 * gives the ground height for whatever stands on a hill. Each strip passes one seeded Random
 * through its loops in turn, so a change to an early loop also rearranges the later ones.
 */
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The meadow's scrolling layers: far rolling hills patched with fields, hedges and a barn, and
/// nearer green hills with round trees, bushes and a fence.
/// </summary>
internal static class MeadowBackdrop
{
    public static void Far(BackdropCanvas c, LandscapePalette land)
    {
        var p = c.Painter;
        var path = c.Path;
        var haze = land.SkyHorizon;
        var back = new Ridge(200f, c.Period, (20f, 2, 0.3f), (9f, 5, 1.1f), (4f, 11, 2f));
        var front = new Ridge(230f, c.Period, (18f, 3, 1.7f), (8f, 7, 0.4f), (3f, 16, 2.2f));
        // The back hill is mixed half way to the horizon colour and the front hill only a fifth,
        // which sets the two apart in depth.
        c.Hill(back, Color.Lerp(land.HillsFar, haze, 0.5f));

        var trees = Color.Lerp(Palette.LeavesDark, haze, 0.55f);
        var treesLight = Color.Lerp(Palette.Leaves, haze, 0.5f);
        var trunk = Color.Lerp(Palette.Trunk, haze, 0.6f);
        var random = new Random(11);
        for (var x = 10f; x < c.Period; x += 22f + (random.NextSingle() * 60f))
        {
            var h = 10f + (random.NextSingle() * 7f);
            var at = x;
            c.Wrapped(at, h, px => Scenery.RoundTree(p, path, px, back.Y(px) + 5f, h, trees, treesLight, trunk));
        }

        var body = Color.Lerp(land.HillsFar, land.HillsMiddle, 0.45f);
        // Painted after the first row of trees, so it hides any part of them that falls below the
        // front crest.
        c.Hill(front, Color.Lerp(body, haze, 0.2f), Color.Lerp(body, land.HillsNear, 0.3f), Color.Lerp(body, Palette.Sun, 0.35f), 3f);

        // Fields: soft bands following the hills, a shade lighter or darker than the grass.
        for (var i = 0; i < 4; i++)
        {
            // Depths run 26, 60, 94 and 128. The first field lies between offsets 26 and 40 from
            // the ridge, and its hedge between 41 and 43, leaving a thin line of grass between
            // them.
            var depth = 26f + (i * 34f);
            var shade = i % 2 == 0 ? Color.Lerp(body, Palette.Grain, 0.35f) : Color.Lerp(body, land.HillsNear, 0.35f);
            p.Fill(c.Band(front, -depth, -depth - 14f), shade.WithAlpha(0.55f));
            p.Fill(c.Band(front, -depth - 15f, -depth - 17f), Color.Lerp(Palette.LeavesDark, body, 0.4f).WithAlpha(0.7f));
        }

        c.Wrapped(620f, 40f, px => Scenery.Barn(p, path, px, front.Y(px + 20f) + 6f, 40f, haze, 0.3f));
        for (var x = 40f; x < c.Period; x += 70f + (random.NextSingle() * 90f))
        {
            var h = 16f + (random.NextSingle() * 8f);
            var at = x;
            // The kind is drawn before the callback, so each call of it paints the same tree;
            // about three in ten are conifers, made 1.3 times as tall.
            var pine = random.NextSingle() < 0.3f;
            c.Wrapped(at, h, px =>
            {
                if (pine)
                {
                    Scenery.Conifer(p, path, px, front.Y(px) + 5f, h * 1.3f, trees, treesLight, trunk);
                }
                else
                {
                    Scenery.RoundTree(p, path, px, front.Y(px) + 5f, h, trees, treesLight, trunk);
                }
            });
        }
    }

    public static void Near(BackdropCanvas c, LandscapePalette land)
    {
        var p = c.Painter;
        var path = c.Path;
        var ridge = new Ridge(282f, c.Period, (16f, 2, 2.4f), (8f, 5, 0.9f), (3f, 13, 0.2f));
        var random = new Random(23);

        // Trees behind the crest, then the hill over their feet.
        var leaves = Color.Lerp(Palette.LeavesDark, land.HillsNear, 0.25f);
        var light = Color.Lerp(Palette.Leaves, land.HillsNear, 0.15f);
        for (var x = 30f; x < c.Period; x += 60f + (random.NextSingle() * 130f))
        {
            var h = 44f + (random.NextSingle() * 30f);
            var pine = random.NextSingle() < 0.25f;
            var at = x;
            c.Wrapped(at, h, px =>
            {
                if (pine)
                {
                    Scenery.Conifer(p, path, px, ridge.Y(px) + 8f, h * 1.35f, leaves, light, Palette.Trunk);
                }
                else
                {
                    Scenery.RoundTree(p, path, px, ridge.Y(px) + 8f, h, leaves, light, Palette.Trunk);
                }
            });
        }

        // The trees above stand 8 units below the ridge line, so this hill must follow them; the
        // bushes, fence and flowers come after it and stay fully visible.
        var body = land.HillsNear;
        c.Hill(ridge, body, Color.Lerp(body, Palette.LeavesDark, 0.45f), Color.Lerp(body, Palette.Sun, 0.3f), 4f);
        p.Fill(c.Band(ridge, -34f, -60f), Color.Lerp(body, Palette.LeavesLight, 0.25f).WithAlpha(0.5f));

        for (var x = 90f; x < c.Period; x += 120f + (random.NextSingle() * 160f))
        {
            var w = 26f + (random.NextSingle() * 20f);
            var at = x;
            c.Wrapped(at, w, px => Scenery.Bush(p, path, px, ridge.Y(px) + 6f, w, leaves, light));
        }

        Fence(c, ridge, 380f, 230f);
        // Takes the same Random after the tree and bush loops, so the flowers' places depend on
        // how many draws those loops made.
        Flowers(c, ridge, random);
    }

    private static void Fence(BackdropCanvas c, Ridge ridge, float from, float length)
    {
        var p = c.Painter;
        var post = Palette.WoodDark;
        // c.Wrapped is given the middle of the fence and half its length plus 10, and the callback
        // turns the middle back into a left end. From 380 with length 230, the middle is 495 and
        // start is 380 again.
        c.Wrapped(from + (length / 2f), length / 2f + 10f, centre =>
        {
            var start = centre - (length / 2f);
            // A length of 230 gives nine posts, at 0 to 208 from the start.
            for (var x = start; x <= start + length; x += 26f)
            {
                var ground = ridge.Y(x) + 10f;
                p.FillRectangle(x - 2f, ground - 20f, 4f, 20f, post);
            }

            for (var rail = 0; rail < 2; rail++)
            {
                var lift = rail == 0 ? 16f : 9f;
                // The path is shared and stroked once per rail, so it is cleared here to keep the
                // upper rail out of the lower one's stroke.
                c.Path.Clear().MoveTo(start, ridge.Y(start) + 10f - lift);
                // Steps of half the post spacing let the rail bend with the hill between posts and
                // still pass through each post at the right height.
                for (var x = start + 13f; x <= start + length; x += 13f)
                {
                    c.Path.LineTo(x, ridge.Y(x) + 10f - lift);
                }

                p.Stroke(c.Path, Palette.Wood, new Platform.Rendering.Painting.StrokeStyle(2.5f));
            }
        });
    }

    private static void Flowers(BackdropCanvas c, Ridge ridge, Random random)
    {
        Color[] colours = [Palette.Cloud, Palette.Headlight, Palette.PaintLight, Palette.UiAccentLight];
        for (var i = 0; i < 90; i++)
        {
            var x = random.NextSingle() * c.Period;
            // Height is fixed here from x, not from px in the callback as for the trees, so each
            // call paints the flower at the same height, 14 to 84 units below the ridge line.
            var y = ridge.Y(x) + 14f + (random.NextSingle() * 70f);
            var r = 1.4f + (random.NextSingle() * 1.4f);
            // Colours are taken in turn, not at random, which spreads the four almost evenly: 23
            // flowers each for the first two and 22 for the others.
            var colour = colours[i % colours.Length].WithAlpha(0.85f);
            c.Wrapped(x, r, px => c.Painter.FillCircle(px, y, r, colour));
        }
    }
}
