/*
 * Paints the road barrier as three separate pictures: the post, the lowered boom and the raised
 * one. Each method opens its own StationPicture and works in world units with y running down, so
 * the ground is at the picture's full height. Later shapes cover earlier ones, which makes the
 * order of the calls part of the drawing. Both booms get their striped arm from Stripes, so a
 * change there alters the two alike.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The departure barrier: a post with its motor housing, the red-and-white boom lowered across
/// the road with a hanging skirt, and the same boom raised once the road is open.
/// </summary>
internal static class BarrierArt
{
    public const float PostWidth = 1f;
    public const float PostHeight = 2.3f;

    /// <summary>Height of the boom's pivot above the ground.</summary>
    public const float PivotHeight = 1.55f;

    public const float BoomLength = 4.2f;
    public const float BoomDepth = 1.5f;
    public const float BoomThickness = 0.24f;

    public static Picture PaintPost(string name)
    {
        var s = new StationPicture(name, PostWidth, PostHeight);
        var p = s.Painter;
        const float ground = PostHeight;
        p.FillRectangle(0.05f, ground - 0.25f, 0.9f, 0.25f, Palette.Metal);
        p.FillRectangle(0.05f, ground - 0.25f, 0.9f, 0.06f, Palette.MetalLight);
        // The post starts at 0.5, behind the housing painted later (0.15 to 0.75), and ends at
        // 2.05, on top of the foot plate, so no gap shows at either end.
        p.FillRectangle(0.32f, 0.5f, 0.36f, ground - 0.75f, Palette.Cloud);
        p.FillRectangle(0.5f, 0.5f, 0.18f, ground - 0.75f, Palette.CloudShade);
        p.FillRectangle(0.32f, 1.2f, 0.36f, 0.2f, Palette.UiBad);
        p.FillRectangle(0.32f, 1.6f, 0.36f, 0.2f, Palette.UiBad);
        p.FillRoundedRectangle(0.1f, 0.15f, 0.8f, 0.6f, new CornerRadii(0.12f), Palette.UiBad);
        p.FillRoundedRectangle(0.5f, 0.15f, 0.4f, 0.6f, new CornerRadii(0f, 0.12f, 0.12f, 0f), Color.Lerp(Palette.UiBad, Palette.PaintLight, 0.5f));
        p.FillCircle(0.5f, 0.45f, 0.12f, Palette.Chassis);
        p.FillCircle(0.5f, 0.08f, 0.09f, Palette.UiAccentLight);
        return s.Picture;
    }

    /// <summary>The lowered boom, its pivot at the right end of its top edge.</summary>
    public static Picture PaintBoom(string name)
    {
        var s = new StationPicture(name, BoomLength, BoomDepth);
        var p = s.Painter;

        // The skirt: a light lattice hanging under the arm.
        var bar = StationPicture.Line(0.05f, LineCap.Butt);
        // The bars run from 0.25 to 3.77 and stop short of the pivot end. They are painted before
        // the arm and end 0.08 above the picture's bottom, which leaves room for the rail's
        // thickness.
        for (var x = 0.25f; x < BoomLength - 0.3f; x += 0.32f)
        {
            p.StrokeLine(new Vector2(x, BoomThickness), new Vector2(x, BoomDepth - 0.08f), Palette.Cloud, bar);
        }

        p.StrokeLine(new Vector2(0.2f, BoomDepth - 0.08f), new Vector2(BoomLength - 0.3f, BoomDepth - 0.08f), Palette.UiBad, StationPicture.Line(0.07f));
        Stripes(p, new Vector2(0f, 0f), new Vector2(BoomLength, BoomThickness), horizontal: true);
        p.FillCircle(0.18f, BoomThickness / 2f, 0.07f, Palette.UiAccentLight);
        return s.Picture;
    }

    /// <summary>The raised boom, standing up from its pivot at the bottom.</summary>
    public static Picture PaintRaisedBoom(string name)
    {
        var s = new StationPicture(name, BoomThickness, BoomLength);
        Stripes(s.Painter, Vector2.Zero, new Vector2(BoomThickness, BoomLength), horizontal: false);
        return s.Picture;
    }

    /// <summary>
    /// Paints the arm as a pill with slanted red bands, clipped to its outline. The shade lies on
    /// the lower side of the lowered arm and the left side of the raised one, which is the same
    /// side once the arm swings up.
    /// </summary>
    private static void Stripes(VectorPainter p, Vector2 at, Vector2 size, bool horizontal)
    {
        var radius = MathF.Min(size.X, size.Y) / 2f;
        var outline = new VectorPath().AddRoundedRectangle(at.X, at.Y, size.X, size.Y, radius);
        p.Fill(outline, Palette.Cloud);
        p.Save();
        p.ClipPath(outline);
        var length = horizontal ? size.X : size.Y;
        var across = horizontal ? size.Y : size.X;
        // Each band is 0.35 wide in a step of 0.7, so red and white are equal. Along 4.2 the last
        // band starts at 3.7 and its slanted top reaches 4.29; the clip cuts off the excess.
        for (var d = 0.2f; d < length; d += 0.7f)
        {
            Vector2[] band = horizontal
                ? [new(at.X + d, at.Y + across), new(at.X + d + across, at.Y), new(at.X + d + across + 0.35f, at.Y), new(at.X + d + 0.35f, at.Y + across)]
                : [new(at.X, at.Y + d), new(at.X + across, at.Y + d - across), new(at.X + across, at.Y + d - across + 0.35f), new(at.X, at.Y + d + 0.35f)];
            p.FillPolygon(band, Palette.UiBad);
        }

        if (horizontal)
        {
            p.FillRectangle(at.X, at.Y + (across * 0.6f), size.X, across * 0.4f, Palette.Shadow);
        }
        else
        {
            p.FillRectangle(at.X, at.Y, across * 0.4f, size.Y, Palette.Shadow);
        }

        p.Restore();
    }
}
