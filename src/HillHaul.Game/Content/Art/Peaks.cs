using System.Numerics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>Rocky peaks for the mountain and snow backdrops: a jagged outline, a shaded flank away from the sun and a snow cap.</summary>
internal static class Peaks
{
    /// <summary>
    /// A peak with its tip at (x, top) and its foot <paramref name="half"/> to either side at
    /// <paramref name="foot"/>; <paramref name="snowLine"/> is the share of its height under snow.
    /// </summary>
    public static void Paint(BackdropCanvas c, float x, float top, float foot, float half, Color rock, Color shade, Color snow, float snowLine, int seed)
    {
        var p = c.Painter;
        var random = new Random(seed);
        var points = new Vector2[13];
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (float)(points.Length - 1);
            var px = x - half + (t * 2f * half);
            var rise = 1f - MathF.Abs((t * 2f) - 1f);
            var jag = (i % 2 == 0 ? -1f : 1f) * (foot - top) * 0.05f * random.NextSingle();
            points[i] = new Vector2(px, foot - ((foot - top) * rise) + (i is 0 or 12 ? 0f : jag));
        }

        points[6] = new Vector2(x, top);
        var outline = c.Path.Clear().AddPolygon(points);
        p.Fill(outline, rock);
        p.Save();
        p.ClipPath(outline);

        // The left flank faces away from the sun.
        p.FillPolygon([new Vector2(x, top - 2f), new Vector2(x + (half * 0.12f), foot), new Vector2(x - half - 4f, foot + 4f)], shade);

        var snowY = top + ((foot - top) * snowLine);
        var cap = new Vector2[9];
        for (var i = 0; i < cap.Length; i++)
        {
            var t = i / (float)(cap.Length - 1);
            cap[i] = new Vector2(x - half + (t * 2f * half), snowY + ((i % 2 == 0 ? 1f : -1f) * (foot - top) * 0.06f));
        }

        c.Path.Clear().MoveTo(x - half, top - 10f).LineTo(x + half, top - 10f);
        for (var i = cap.Length - 1; i >= 0; i--)
        {
            c.Path.LineTo(cap[i]);
        }

        p.Fill(c.Path.Close(), snow);
        p.FillPolygon([new Vector2(x, top - 2f), new Vector2(x + (half * 0.1f), snowY + 10f), new Vector2(x - half, snowY + 10f)], Color.Lerp(snow, shade, 0.35f));
        p.Restore();
    }
}
