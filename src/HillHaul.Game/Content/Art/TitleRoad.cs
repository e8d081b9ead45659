using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The front of the title backdrop: the road the truck drives along, level on the left and
/// climbing the hill on the right, with its verge, fence and the earth bank below.
/// </summary>
internal static class TitleRoad
{
    /// <summary>How far below the road's top edge the truck's tyres stand: the near lane.</summary>
    public const float LaneDepth = 15f;

    private const float Thickness = 23f;

    // Knots of the road's top edge (x, y from the top), smooth between.
    private static readonly Vector2[] Knots =
    [
        new(-80f, 612f), new(120f, 606f), new(320f, 606f), new(520f, 614f), new(700f, 606f),
        new(860f, 584f), new(1010f, 556f), new(1160f, 540f), new(1360f, 544f),
    ];

    /// <summary>The y (from the top) of the road's top edge at x.</summary>
    public static float TopY(float x)
    {
        var k = Knots;
        var i = 0;
        while (i < k.Length - 2 && x > k[i + 1].X)
        {
            i++;
        }

        // Cubic Hermite with Catmull-Rom slopes.
        var p0 = k[Math.Max(0, i - 1)];
        var p1 = k[i];
        var p2 = k[i + 1];
        var p3 = k[Math.Min(k.Length - 1, i + 2)];
        var t = Math.Clamp((x - p1.X) / (p2.X - p1.X), 0f, 1f);
        var m1 = (p2.Y - p0.Y) / (p2.X - p0.X) * (p2.X - p1.X);
        var m2 = (p3.Y - p1.Y) / (p3.X - p1.X) * (p2.X - p1.X);
        float t2 = t * t, t3 = t2 * t;
        return (((2f * t3) - (3f * t2) + 1f) * p1.Y) + ((t3 - (2f * t2) + t) * m1) + (((-2f * t3) + (3f * t2)) * p2.Y) + ((t3 - t2) * m2);
    }

    /// <summary>The lowest point of the road's top edge across the picture.</summary>
    public static float LowestTop()
    {
        var lowest = 0f;
        for (var x = 0f; x <= TitleBackdrop.Width; x += 4f)
        {
            lowest = MathF.Max(lowest, TopY(x));
        }

        return lowest;
    }

    public static void Paint(VectorPainter p, VectorPath path, LandscapePalette land)
    {
        const int samples = 64;
        var top = new Vector2[samples];
        for (var i = 0; i < samples; i++)
        {
            var x = -20f + (i * (TitleBackdrop.Width + 40f) / (samples - 1));
            top[i] = new Vector2(x, TopY(x));
        }

        Fence(p, path);

        // Grass verge, the road band with its worn top edge, the kerb shadow, then the earth bank.
        p.Fill(Band(path, top, -7f, 1f, 0f), land.GroundEdge);
        p.Fill(Band(path, top, 0f, Thickness, 0f), Palette.Road);
        p.Fill(Band(path, top, 0f, 4f, 0f), Color.Lerp(Palette.Road, Palette.RoadLine, 0.3f));
        p.Fill(Band(path, top, Thickness - 1f, Thickness + 4f, 0f), Palette.RoadDark);
        var deep = Color.Lerp(land.Ground, Palette.TextDark, 0.35f);
        p.Fill(Band(path, top, Thickness + 3f, 200f, 0f), new LinearGradientBrush(new Vector2(0f, 600f), new Vector2(0f, TitleBackdrop.Height), land.Ground, deep));

        // Layers in the bank, following the road with a slow wobble.
        var layer = Color.Lerp(land.Ground, Palette.TextDark, 0.5f).WithAlpha(0.22f);
        p.Fill(Band(path, top, 52f, 62f, 6f), layer);
        p.Fill(Band(path, top, 96f, 110f, 9f), layer);

        var lane = new Vector2[samples];
        for (var i = 0; i < samples; i++)
        {
            lane[i] = top[i] + new Vector2(0f, 11.5f);
        }

        Scenery.Dashes(p, path, lane, 26f, 28f, 10f, Palette.RoadLine, 3.5f);
        Tufts(p, path, land);
        Stones(p, land);
    }

    // Wooden fence along the climb on the right, standing on the verge behind the road.
    private static void Fence(VectorPainter p, VectorPath path)
    {
        const float first = 820f, last = 1300f, step = 46f;
        var rail = new StrokeStyle(4f, LineCap.Butt, LineJoin.Round);
        for (var r = 0; r < 2; r++)
        {
            var lift = r == 0 ? 24f : 13f;
            path.Clear();
            for (var x = first; x <= last; x += step)
            {
                var pt = new Vector2(x, TopY(x) - lift);
                if (x == first)
                {
                    path.MoveTo(pt);
                }
                else
                {
                    path.LineTo(pt);
                }
            }

            p.Stroke(path, Palette.Wood, rail);
        }

        for (var x = first; x <= last; x += step)
        {
            var ground = TopY(x) - 3f;
            p.FillRoundedRectangle(x - 3.5f, ground - 32f, 7f, 32f, new CornerRadii(2.5f, 2.5f, 0f, 0f), Palette.WoodDark);
            p.FillRoundedRectangle(x - 3.5f, ground - 32f, 3f, 32f, new CornerRadii(2f, 0f, 0f, 0f), Palette.Wood);
        }
    }

    // Blades of grass poking up from the verge, so its edge is not ruled straight.
    private static void Tufts(VectorPainter p, VectorPath path, LandscapePalette land)
    {
        var blade = Color.Lerp(land.GroundEdge, Palette.LeavesDark, 0.3f);
        path.Clear();
        for (var x = 14f; x < TitleBackdrop.Width; x += 67f + (23f * MathF.Sin(x)))
        {
            var y = TopY(x) - 6f;
            path.MoveTo(x - 5f, y).LineTo(x - 6f, y - 7f).LineTo(x - 2f, y)
                .MoveTo(x - 2f, y).LineTo(x, y - 10f).LineTo(x + 2f, y)
                .MoveTo(x + 2f, y).LineTo(x + 6f, y - 6f).LineTo(x + 5f, y).Close();
        }

        p.Fill(path, blade);
    }

    private static void Stones(VectorPainter p, LandscapePalette land)
    {
        var stone = Color.Lerp(land.Ground, Palette.WoodLight, 0.3f);
        var lit = Color.Lerp(stone, Palette.TextLight, 0.3f);
        (float X, float Dy, float R)[] stones =
        [
            (60f, 66f, 9f), (230f, 92f, 6f), (380f, 48f, 7f), (560f, 84f, 10f), (690f, 122f, 5f),
            (760f, 70f, 6f), (940f, 100f, 8f), (1120f, 80f, 11f), (1230f, 136f, 7f), (470f, 140f, 6f),
        ];
        foreach (var (x, dy, r) in stones)
        {
            var y = TopY(x) + dy;
            p.FillEllipse(x, y, r * 1.4f, r, stone);
            p.FillEllipse(x + (r * 0.2f), y - (r * 0.3f), r * 0.9f, r * 0.5f, lit);
        }
    }

    // The strip between two depths below the road's top edge, its lower edge wobbling a little.
    private static VectorPath Band(VectorPath path, Vector2[] top, float from, float to, float wobble)
    {
        path.Clear().MoveTo(top[0] + new Vector2(0f, from));
        for (var i = 1; i < top.Length; i++)
        {
            path.LineTo(top[i] + new Vector2(0f, from + (wobble * MathF.Sin(top[i].X / 97f))));
        }

        for (var i = top.Length - 1; i >= 0; i--)
        {
            var y = MathF.Min(top[i].Y + to + (wobble * MathF.Sin((top[i].X / 71f) + 1f)), TitleBackdrop.Height + 10f);
            path.LineTo(new Vector2(top[i].X, y));
        }

        return path.Close();
    }
}
