/*
 * Draws the forest's two scrolling layers onto a BackdropCanvas. Trees go through Wrapped, which
 * hands the drawing action the x to use, and take their height on the ridge from that x. They are
 * planted below the ridge line and the hill is filled afterwards, which hides their feet; the
 * bushes come after the hill and stay in front of it. Fixed seeds make the layout repeatable, and
 * the order of the random draws is part of it.
 */
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The forest's scrolling layers: far ridges furred with conifers fading into the haze, and a
/// near forest edge of tall pines and broad trees over ferns.
/// </summary>
internal static class ForestBackdrop
{
    public static void Far(BackdropCanvas c, LandscapePalette land)
    {
        var haze = land.SkyHorizon;
        var back = new Ridge(206f, c.Period, (26f, 2, 1.3f), (10f, 5, 0.2f), (4f, 12, 1.9f));
        var front = new Ridge(238f, c.Period, (20f, 3, 0.6f), (9f, 7, 2.4f), (3f, 15, 1.1f));
        var random = new Random(31);

        var backTrees = Color.Lerp(Color.Lerp(land.HillsFar, land.HillsMiddle, 0.3f), haze, 0.35f);
        // Both rows draw from one generator, so a new step for the back row also rearranges the
        // front row.
        Woods(c, back, random, 9f, 18f, 30f, backTrees, Color.Lerp(backTrees, Palette.Sun, 0.25f));
        c.Hill(back, backTrees);

        var frontTrees = Color.Lerp(land.HillsMiddle, haze, 0.3f);
        Woods(c, front, random, 8f, 24f, 40f, frontTrees, Color.Lerp(frontTrees, Palette.Sun, 0.25f));
        c.Hill(front, frontTrees, Color.Lerp(frontTrees, land.HillsNear, 0.5f), frontTrees, 0f);
    }

    public static void Near(BackdropCanvas c, LandscapePalette land)
    {
        var p = c.Painter;
        var path = c.Path;
        var ridge = new Ridge(286f, c.Period, (14f, 2, 0.4f), (7f, 5, 2.2f), (3f, 11, 1.4f));
        var random = new Random(37);
        var dark = Color.Lerp(land.Scenery, Palette.TextDark, 0.15f);
        var pine = land.HillsNear;
        var pineLight = Color.Lerp(land.HillsNear, Palette.LeavesLight, 0.45f);
        var trunk = Color.Lerp(Palette.Trunk, Palette.TextDark, 0.2f);

        // A back row of dark pines, then the taller front row with lit sides.
        for (var x = 6f; x < c.Period; x += 16f + (random.NextSingle() * 20f))
        {
            var h = 50f + (random.NextSingle() * 34f);
            var at = x;
            c.Wrapped(at, h, px => Scenery.Conifer(p, path, px, ridge.Y(px) + 10f, h, dark, Color.Lerp(dark, pine, 0.4f), trunk));
        }

        for (var x = 20f; x < c.Period; x += 40f + (random.NextSingle() * 70f))
        {
            var h = 72f + (random.NextSingle() * 46f);
            // Height and kind are drawn before Wrapped and not inside the action, so repeated
            // calls for one tree paint the same tree. About one in four is broad, at 0.6 of the
            // height: 43 to 71 pixels instead of 72 to 118.
            var broad = random.NextSingle() < 0.25f;
            var at = x;
            c.Wrapped(at, h, px =>
            {
                if (broad)
                {
                    Scenery.RoundTree(p, path, px, ridge.Y(px) + 10f, h * 0.6f, pine, pineLight, trunk);
                }
                else
                {
                    Scenery.Conifer(p, path, px, ridge.Y(px) + 12f, h, pine, pineLight, trunk);
                }
            });
        }

        var body = Color.Lerp(land.HillsNear, land.Scenery, 0.4f);
        c.Hill(ridge, body, Color.Lerp(body, Palette.TextDark, 0.3f), Color.Lerp(land.HillsNear, Palette.Sun, 0.3f), 4f);
        p.Fill(c.Band(ridge, -30f, -52f), Color.Lerp(body, Palette.LeavesLight, 0.2f).WithAlpha(0.45f));
        for (var x = 30f; x < c.Period; x += 50f + (random.NextSingle() * 80f))
        {
            var w = 22f + (random.NextSingle() * 16f);
            var at = x;
            c.Wrapped(at, w, px => Scenery.Bush(p, path, px, ridge.Y(px) + 6f, w, dark, pine));
        }
    }

    /// <summary>A ridge furred with little conifers of one hazy colour.</summary>
    private static void Woods(BackdropCanvas c, Ridge ridge, Random random, float step, float low, float high, Color colour, Color lit)
    {
        // Gaps run from step to just under twice step, so a step of 9 puts roughly 50 to 100 trees
        // on a period of 900.
        for (var x = 0f; x < c.Period; x += step + (random.NextSingle() * step))
        {
            var h = low + (random.NextSingle() * (high - low));
            var at = x;
            // The tree is sunk by a quarter of its height, so Woods has to run before the hill
            // that covers its foot.
            c.Wrapped(at, h, px => Scenery.Conifer(c.Painter, c.Path, px, ridge.Y(px) + (h * 0.25f), h, colour, lit, colour));
        }
    }
}
