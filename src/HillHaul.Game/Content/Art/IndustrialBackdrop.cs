/*
 * Paints two strips of an industrial skyline from back to front, so whatever is painted later
 * hides what came before it. Far and Near each build a Ridge, stand their structures a few units
 * below its line and then paint the hill over the feet; Near goes on to add plants and a fence in
 * front. Structures and plants go through c.Wrapped, whose callback places everything from the px
 * it receives. The private helpers each draw one structure from an x and a ground y, with y
 * growing downwards. Each method seeds its Random with a constant, so the layout is repeatable.
 */
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The industrial landscape's scrolling layers: a hazy far skyline of works, chimneys and a water
/// tower with drifting smoke, and near warehouses with saw-tooth roofs, tanks and a brick stack.
/// </summary>
internal static class IndustrialBackdrop
{
    public static void Far(BackdropCanvas c, LandscapePalette land)
    {
        var p = c.Painter;
        var haze = land.SkyHorizon;
        var ground = new Ridge(240f, c.Period, (6f, 2, 0.4f), (3f, 5, 1.7f));
        var random = new Random(97);
        // A share of 0.4 moves the colour 40 per cent of the way to the horizon colour, which
        // makes the blocks look distant; blockDark moves a little less and keeps more contrast.
        var block = Color.Lerp(land.HillsFar, haze, 0.4f);
        var blockDark = Color.Lerp(land.HillsMiddle, haze, 0.35f);
        var smoke = Color.Lerp(Palette.CloudShade, haze, 0.3f).WithAlpha(0.55f);

        // Blocks start 26 to 56 units apart and are 24 to 64 wide, so neighbours may overlap or
        // leave a gap. Each pass draws from random in the order width, height, tone, step; an
        // added or removed draw shifts the whole skyline after it.
        for (var x = 0f; x < c.Period; x += 26f + (random.NextSingle() * 30f))
        {
            // Size and tone are settled before the callback, so the block looks the same however
            // often c.Wrapped calls it.
            var w = 24f + (random.NextSingle() * 40f);
            var h = 24f + (random.NextSingle() * 58f);
            var tone = random.NextSingle() < 0.5f ? block : blockDark;
            var at = x;
            c.Wrapped(at, w, px =>
            {
                var y = ground.Y(px) + 4f;
                p.FillRectangle(px - (w / 2f), y - h, w, h, tone);
                // Window strips start 6 below the roof and stop short of the lowest 6 units. The
                // lowest block, 24 high, gets two, at 18 and 9 above its foot.
                for (var wy = y - h + 6f; wy < y - 6f; wy += 9f)
                {
                    p.FillRectangle(px - (w / 2f) + 4f, wy, w - 8f, 2.5f, Color.Lerp(tone, haze, 0.4f));
                }
            });
        }

        (float X, float H)[] stacks = [(140f, 120f), (168f, 104f), (520f, 130f), (800f, 112f)];
        foreach (var (sx, sh) in stacks)
        {
            c.Wrapped(sx, 60f, px =>
            {
                var y = ground.Y(px) + 4f;
                p.FillRectangle(px - 5f, y - sh, 10f, sh, blockDark);
                p.FillRectangle(px - 5f, y - sh + 8f, 10f, 4f, Color.Lerp(Palette.Paint, haze, 0.45f));
                for (var i = 0; i < 5; i++)
                {
                    // Each puff is further right, higher and larger than the last, from radius 7
                    // to 19, so the plume widens as it drifts.
                    p.FillCircle(px + 6f + (i * 11f), y - sh - 8f - (i * 7f), 7f + (i * 3f), smoke);
                }
            });
        }

        c.Wrapped(660f, 30f, px => WaterTower(p, px, ground.Y(px) + 4f, blockDark));
        // Goes last because it has to cover the lowest 4 units of every block, stack and tower
        // leg, which would otherwise seem to stand on the ridge line.
        c.Hill(ground, blockDark, Color.Lerp(blockDark, land.HillsNear, 0.4f), blockDark, 0f);
    }

    public static void Near(BackdropCanvas c, LandscapePalette land)
    {
        var p = c.Painter;
        var ground = new Ridge(292f, c.Period, (5f, 2, 2.2f), (3f, 4, 0.6f));
        var wall = land.HillsNear;
        var wallLight = Color.Lerp(wall, Palette.Sun, 0.2f);
        var brick = land.Scenery;

        (float X, float W, float H)[] sheds = [(110f, 150f, 56f), (380f, 110f, 70f), (700f, 170f, 50f), (920f, 90f, 62f)];
        foreach (var (sx, sw, sh) in sheds)
        {
            // The second argument is half the shed's width plus 10 to spare, so it has to follow
            // the width given in the table.
            c.Wrapped(sx, (sw / 2f) + 10f, px => Shed(p, c.Path, px, ground.Y(px) + 8f, sw, sh, wall, wallLight));
        }

        c.Wrapped(250f, 30f, px => Tanks(p, px, ground.Y(px) + 8f));
        c.Wrapped(560f, 20f, px => Stack(p, px, ground.Y(px) + 8f, brick));
        var yard = Color.Lerp(land.HillsMiddle, land.GroundEdge, 0.5f);
        // The hill hides the bottom 8 units of the buildings, so it comes after them, and before
        // the bushes, tree and fence that stand in front.
        c.Hill(ground, yard, Color.Lerp(land.Ground, Palette.TextDark, 0.2f), Color.Lerp(yard, Palette.Sun, 0.3f), 2f);

        // Weeds and a few trees have taken the verges.
        var random = new Random(101);
        var leaves = Color.Lerp(Palette.LeavesDark, wall, 0.35f);
        var leavesLight = Color.Lerp(Palette.Leaves, wall, 0.3f);
        for (var x = 20f; x < c.Period; x += 70f + (random.NextSingle() * 110f))
        {
            var w = 18f + (random.NextSingle() * 16f);
            var at = x;
            c.Wrapped(at, w, px => Scenery.Bush(p, c.Path, px, ground.Y(px) + 10f, w, leaves, leavesLight));
        }

        c.Wrapped(640f, 30f, px => Scenery.RoundTree(p, c.Path, px, ground.Y(px) + 10f, 58f, leaves, leavesLight, Palette.Trunk));

        // A chain-link fence along the front.
        var post = Color.Lerp(Palette.MetalDark, wall, 0.3f);
        // The sheds, bushes and tree draw with this same path, so it has to be emptied before the
        // fence wire is collected in it.
        c.Path.Clear();
        // The fence is drawn straight across the canvas width instead of through c.Wrapped,
        // running 20 units over so that the wire reaches the right edge.
        for (var x = 0f; x < c.Width + 20f; x += 32f)
        {
            var y = ground.Y(x) + 12f;
            p.FillRectangle(x - 1.5f, y - 22f, 3f, 22f, post);
            // Each span ends at the height where the next post's span begins, so the wire follows
            // the ground unbroken, 2 units below the post tops. The spans gather in one path and
            // are stroked once after the loop.
            c.Path.MoveTo(x, y - 20f).LineTo(x + 32f, ground.Y(x + 32f) + 12f - 20f);
        }

        p.Stroke(c.Path, post, new StrokeStyle(1.5f));
    }

    private static void Shed(VectorPainter p, VectorPath path, float x, float ground, float w, float h, Color wall, Color light)
    {
        var left = x - (w / 2f);
        p.FillRectangle(left, ground - h, w, h, wall);
        p.FillRectangle(left, ground - h, w, 5f, light);

        // Saw-tooth roof, the glazed faces towards the sun.
        var teeth = Math.Max(2, (int)(w / 36f));
        var tooth = w / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var tx = left + (i * tooth);
            path.Clear().MoveTo(tx, ground - h).LineTo(tx + tooth, ground - h - 18f).LineTo(tx + tooth, ground - h).Close();
            p.Fill(path, Color.Lerp(wall, Palette.TextDark, 0.2f));
            p.FillRectangle(tx + tooth - 3f, ground - h - 18f, 3f, 18f, Color.Lerp(Palette.Glass, wall, 0.3f));
        }

        // The limit leaves room for a whole window 18 wide, ending at least 2 units inside the
        // right wall. A shed 150 wide gets four, at 12, 46, 80 and 114 from its left side.
        for (var dx = left + 12f; dx < x + (w / 2f) - 20f; dx += 34f)
        {
            p.FillRectangle(dx, ground - (h * 0.6f), 18f, 10f, Color.Lerp(Palette.Glass, wall, 0.35f));
        }

        // The door is painted after the windows because on the lower sheds they reach down to its
        // height, and it must cover any behind it.
        p.FillRectangle(x - 14f, ground - 30f, 28f, 30f, Color.Lerp(Palette.MetalDark, wall, 0.2f));
        for (var y = ground - 27f; y < ground; y += 5f)
        {
            p.FillRectangle(x - 14f, y, 28f, 1.2f, Color.Lerp(Palette.Metal, wall, 0.2f));
        }
    }

    private static void Tanks(VectorPainter p, float x, float ground)
    {
        for (var i = 0; i < 2; i++)
        {
            // The tanks are 30 wide and 34 apart, which leaves a gap of 4 that the pipe painted
            // after the loop bridges.
            var tx = x + (i * 34f);
            p.FillRoundedRectangle(tx - 15f, ground - 62f, 30f, 62f, new CornerRadii(15f, 15f, 0f, 0f), Palette.MetalLight);
            p.FillRectangle(tx + 4f, ground - 55f, 11f, 55f, Palette.Metal);
            p.FillRectangle(tx - 15f, ground - 30f, 30f, 3f, Palette.MetalDark);
        }

        p.FillRectangle(x - 2f, ground - 48f, 38f, 3f, Palette.MetalDark);
    }

    private static void Stack(VectorPainter p, float x, float ground, Color brick)
    {
        p.FillPolygon([new(x - 10f, ground), new(x - 7f, ground - 150f), new(x + 7f, ground - 150f), new(x + 10f, ground)], brick);
        // Covers the right half of the tapering shaft with a sunlit tone; its outer edge must
        // match the first polygon's.
        p.FillPolygon([new(x, ground), new(x, ground - 150f), new(x + 7f, ground - 150f), new(x + 10f, ground)], Color.Lerp(brick, Palette.Sun, 0.2f));
        // The shaft narrows from 20 at the foot to 14 at the top, so it is about 14.4 wide here
        // and 15.2 at the lower band; both bands stand out slightly on each side.
        p.FillRectangle(x - 8f, ground - 140f, 16f, 5f, Palette.Cloud);
        p.FillRectangle(x - 8.5f, ground - 120f, 17f, 5f, Palette.Cloud);
        var smoke = Palette.CloudShade.WithAlpha(0.6f);
        for (var i = 0; i < 6; i++)
        {
            p.FillCircle(x + 4f + (i * 12f), ground - 158f - (i * 8f), 8f + (i * 3.5f), smoke);
        }
    }

    private static void WaterTower(VectorPainter p, float x, float ground, Color colour)
    {
        var stroke = new StrokeStyle(2.5f);
        p.StrokeLine(new(x - 14f, ground), new(x - 9f, ground - 50f), colour, stroke);
        p.StrokeLine(new(x + 14f, ground), new(x + 9f, ground - 50f), colour, stroke);
        p.StrokeLine(new(x - 12f, ground - 16f), new(x + 12f, ground - 34f), colour, stroke);
        p.StrokeLine(new(x + 12f, ground - 16f), new(x - 12f, ground - 34f), colour, stroke);
        // The tank's underside is 48 above the ground and the legs end at 50, so painting it after
        // them hides their tops.
        p.FillRoundedRectangle(x - 18f, ground - 74f, 36f, 26f, new CornerRadii(6f), colour);
        p.FillPolygon([new(x - 20f, ground - 72f), new(x, ground - 86f), new(x + 20f, ground - 72f)], colour);
    }
}
