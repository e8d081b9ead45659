/*
 * Paints the yard's small pictures, each method returning a new one under the given name. The
 * trees and bush borrow their shapes from Scenery and work in pixels, while the lamp, crates,
 * sacks and fence are drawn directly in the units of StationPicture, with y running down to the
 * ground at the bottom edge. The rock is a pixel-sized tile instead: PaintRock scatters stones
 * from a fixed random seed and Wrap repeats each one across the tile's edges so that the seams
 * meet.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The small things that make the station a yard: trees and bushes, a lamp post, stacked
/// crates, sacks, a stretch of fence, and the rock of the cliff that closes the yard on the left.
/// </summary>
internal static class StationDecorArt
{
    /// <summary>
    /// Pixels in one repeat of the rock, and the distance Wrap shifts its copies. The row height in
    /// PaintRock, 51.2, is a fifth of this, so the two must change together.
    /// </summary>
    public const int RockSize = 256;

    /// <summary>World units one rock tile covers.</summary>
    public const float RockWorldSize = 5f;

    public static Picture PaintRoundTree(string name)
    {
        var s = new StationPicture(name, 3.2f, 4.4f);
        // Cancels the scale set by the StationPicture constructor, so the arguments below are
        // pixels. Here x is 1.6 * 64 = 102.4, the middle of the picture, and a height of 4.3 units
        // in 4.4 leaves 6.4 pixels above the crown.
        s.Painter.Scale(1f / StationPicture.PixelsPerUnit);
        Scenery.RoundTree(s.Painter, s.Path, 1.6f * 64f, 4.4f * 64f, 4.3f * 64f, Palette.LeavesDark, Palette.Leaves, Palette.Trunk);
        return s.Picture;
    }

    public static Picture PaintPine(string name)
    {
        var s = new StationPicture(name, 2.4f, 5f);
        s.Painter.Scale(1f / StationPicture.PixelsPerUnit);
        Scenery.Conifer(s.Painter, s.Path, 1.2f * 64f, 5f * 64f, 4.9f * 64f, Palette.LeavesDark, Palette.Leaves, Palette.Trunk);
        return s.Picture;
    }

    public static Picture PaintBush(string name)
    {
        var s = new StationPicture(name, 2.2f, 1.1f);
        s.Painter.Scale(1f / StationPicture.PixelsPerUnit);
        // A width of 2 in a picture of 2.2 leaves 0.1 unit at each side, and the middle lobe rises
        // to 1.075 of the 1.1 available.
        Scenery.Bush(s.Painter, s.Path, 1.1f * 64f, 1.1f * 64f, 2f * 64f, Palette.LeavesDark, Palette.Leaves);
        return s.Picture;
    }

    public static Picture PaintLamp(string name)
    {
        var s = new StationPicture(name, 1.2f, 4.2f);
        var p = s.Painter;
        p.FillRectangle(0.5f, 0.5f, 0.12f, 3.7f, Palette.Chassis);
        p.FillRectangle(0.4f, 3.9f, 0.32f, 0.3f, Palette.Chassis);
        // The arm starts at the post's centre line, just below its top, so the round end is hidden
        // in the post.
        p.Stroke(s.Path.Clear().MoveTo(0.56f, 0.6f).QuadTo(0.6f, 0.25f, 0.95f, 0.3f), Palette.Chassis, StationPicture.Line(0.1f));
        p.FillPolygon([new(0.75f, 0.3f), new(1.15f, 0.3f), new(1.05f, 0.5f), new(0.85f, 0.5f)], Palette.Chassis);
        p.FillEllipse(0.95f, 0.52f, 0.12f, 0.05f, Palette.Headlight);
        return s.Picture;
    }

    public static Picture PaintCrates(string name)
    {
        var s = new StationPicture(name, 2.6f, 2f);
        var p = s.Painter;
        Crate(p, 0.05f, 1.0f, 1.0f);
        Crate(p, 1.1f, 1.1f, 0.9f);
        // Its bottom, 0.05 + 0.95 = 1.0, rests on the top of the left crate. The two lower crates
        // both end at 2, the picture's bottom edge.
        Crate(p, 0.5f, 0.05f, 0.95f);
        return s.Picture;
    }

    public static Picture PaintSacks(string name)
    {
        var s = new StationPicture(name, 2.2f, 1.1f);
        var p = s.Painter;
        (float X, float Y)[] sacks = [(0.55f, 0.75f), (1.45f, 0.78f), (1.0f, 0.35f)];
        // The upper sack is last in the list because it overlaps the two below and must cover
        // them.
        foreach (var (x, y) in sacks)
        {
            p.FillRoundedRectangle(x - 0.5f, y - 0.3f, 1f, 0.6f, new CornerRadii(0.28f), Palette.GrainDark);
            p.FillRoundedRectangle(x - 0.42f, y - 0.3f, 0.84f, 0.5f, new CornerRadii(0.25f), Palette.Grain);
            p.FillRectangle(x - 0.15f, y - 0.12f, 0.3f, 0.05f, Palette.WoodDark);
        }

        return s.Picture;
    }

    public static Picture PaintFence(string name)
    {
        var s = new StationPicture(name, 6f, 1.3f);
        var p = s.Painter;
        // Gives seven posts, at 0.15 to 5.85. The rails follow so that they cross in front, and
        // run the full width so that they meet when pictures stand side by side.
        for (var x = 0.15f; x < 6f; x += 0.95f)
        {
            p.FillRoundedRectangle(x, 0.15f, 0.18f, 1.15f, new CornerRadii(0.06f, 0.06f, 0f, 0f), Palette.WoodDark);
            p.FillRectangle(x, 0.2f, 0.07f, 1.1f, Palette.Wood);
        }

        p.FillRectangle(0f, 0.4f, 6f, 0.14f, Palette.Wood);
        p.FillRectangle(0f, 0.8f, 6f, 0.14f, Palette.Wood);
        p.FillRectangle(0f, 0.4f, 6f, 0.04f, Palette.WoodLight);
        p.FillRectangle(0f, 0.8f, 6f, 0.04f, Palette.WoodLight);
        return s.Picture;
    }

    /// <summary>The cliff's rock, repeating both ways: broken ledges of warm stone, each lit along its top.</summary>
    public static Picture PaintRock(string name, int overlap = 0)
    {
        var picture = new Picture(name, RockSize + overlap, RockSize + overlap) { Tiled = true };
        float end = RockSize + overlap;
        var p = new VectorPainter(picture);
        var path = new VectorPath();
        var rock = Color.FromHex("#9A8574");
        var dark = Color.FromHex("#6F5E52");
        var light = Color.FromHex("#BFA992");
        // The gaps between stones are never painted, so this colour remains as the cracks.
        p.Clear(dark);
        var random = new Random(611);
        var corners = new Vector2[6];
        for (var row = 0; row < 5; row++)
        {
            var y = row * 51.2f;
            var x = random.NextSingle() * 30f;
            // Compares with the tile size and not the picture's, so an overlap leaves the stones
            // and the random sequence unchanged.
            while (x < RockSize)
            {
                var w = 40f + (random.NextSingle() * 60f);
                var h = 38f + (random.NextSingle() * 12f);
                for (var i = 0; i < corners.Length; i++)
                {
                    // Corner offsets are drawn once per stone, before Wrap, so its copies have the
                    // same outline and match across a seam.
                    corners[i] = new Vector2(random.NextSingle() * 8f, random.NextSingle() * 7f);
                }

                var at = new Vector2(x, y + 3f);
                Wrap(at, w, end, v =>
                {
                    Vector2[] outline =
                    [
                        v + new Vector2(corners[0].X, corners[0].Y + 4f), v + new Vector2((w * 0.45f) + corners[1].X, corners[1].Y),
                        v + new Vector2(w - 4f - corners[2].X, 2f + corners[2].Y), v + new Vector2(w - 2f - corners[3].X, h - corners[3].Y),
                        v + new Vector2((w * 0.5f) + corners[4].X, h + 2f - corners[4].Y), v + new Vector2(2f + corners[5].X, h - 3f - corners[5].Y),
                    ];
                    p.Fill(path.Clear().AddPolygon(outline), rock);
                    p.Save();
                    // The clip is set before the shift, so it stays on the outline while the
                    // darker fill moves 3 right and 7 down. That leaves a strip of plain rock
                    // along the top and left.
                    p.ClipPath(path);
                    p.Translate(3f, 7f);
                    p.Fill(path, Color.Lerp(rock, dark, 0.35f));
                    p.Restore();
                    p.StrokeLine(outline[0] + new Vector2(3f, 2f), outline[1] + new Vector2(0f, 2f), light, new StrokeStyle(3f));
                    p.StrokeLine(outline[1] + new Vector2(0f, 2f), outline[2] + new Vector2(-2f, 2f), light, new StrokeStyle(3f));
                });
                x += w + 2f;
            }
        }

        return picture;
    }

    private static void Crate(VectorPainter p, float x, float y, float size)
    {
        p.FillRectangle(x, y, size, size, Palette.WoodDark);
        p.FillRectangle(x + 0.07f, y + 0.07f, size - 0.14f, size - 0.14f, Palette.Wood);
        var line = StationPicture.Line(0.1f, LineCap.Butt);
        p.StrokeLine(new Vector2(x + 0.1f, y + 0.1f), new Vector2(x + size - 0.1f, y + size - 0.1f), Palette.WoodDark, line);
        // Drawn after the brace to cover its upper end with the lit edge.
        p.FillRectangle(x + 0.07f, y + 0.07f, size - 0.14f, 0.08f, Palette.WoodLight);
    }

    /// <summary>
    /// Tries the nine positions one tile around a stone and paints those whose box, reach to each
    /// side, touches the picture. With x = 250, reach 80 and end 256, the copy at -6 is painted and
    /// continues the stone at the left edge, while the one at 506 is skipped since 506 - 80 is past
    /// the end.
    /// </summary>
    private static void Wrap(Vector2 at, float reach, float end, Action<Vector2> paint)
    {
        for (var ky = -1; ky <= 1; ky++)
        {
            for (var kx = -1; kx <= 1; kx++)
            {
                var v = at + new Vector2(kx * RockSize, ky * RockSize);
                if (v.X + reach >= 0f && v.X - reach <= end && v.Y + reach >= 0f && v.Y - reach <= end)
                {
                    paint(v);
                }
            }
        }
    }
}
