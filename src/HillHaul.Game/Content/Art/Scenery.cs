using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// Pieces of landscape shared by the backdrops and the emblem: clouds, trees, bushes, the sun.
/// Each is flat with one light or shade tone, lit from the upper right where the sun sits.
/// </summary>
internal static class Scenery
{
    // Lobes of the cloud shapes as (centre x, height above the base, radius), in tenths of the width.
    private static readonly Vector3[][] CloudShapes =
    [
        [new(2.6f, 2.0f, 1.9f), new(4.9f, 3.0f, 2.7f), new(7.4f, 2.1f, 1.7f)],
        [new(2.2f, 1.7f, 1.5f), new(4.0f, 2.6f, 2.1f), new(6.2f, 3.2f, 2.4f), new(8.1f, 1.9f, 1.4f)],
        [new(3.0f, 2.4f, 2.2f), new(6.3f, 2.2f, 2.5f)],
    ];

    /// <summary>A puffy cloud with a flat base; <paramref name="width"/> across, sitting on (x, baseY).</summary>
    public static void Cloud(VectorPainter painter, VectorPath path, float x, float baseY, float width, float alpha = 1f, int shape = 0)
    {
        var u = width / 10f;
        path.Clear().AddRoundedRectangle(x, baseY - (2.2f * u), width, 2.2f * u, 1.1f * u);
        foreach (var lobe in CloudShapes[shape % CloudShapes.Length])
        {
            path.AddCircle(x + (lobe.X * u), baseY - (lobe.Y * u), lobe.Z * u);
        }

        painter.Save();
        painter.Opacity *= alpha;
        painter.Fill(path, Palette.CloudShade);
        painter.ClipPath(path);
        painter.Translate(-0.25f * u, -0.55f * u);
        painter.Fill(path, Palette.Cloud);
        painter.Restore();
    }

    /// <summary>A bird far off: two shallow wing arcs.</summary>
    public static void Bird(VectorPainter painter, VectorPath path, float x, float y, float span, Color colour)
    {
        var h = span * 0.5f;
        path.Clear().MoveTo(x - h, y - (h * 0.35f)).QuadTo(x - (h * 0.45f), y - (h * 0.5f), x, y).QuadTo(x + (h * 0.45f), y - (h * 0.5f), x + h, y - (h * 0.35f));
        painter.Stroke(path, colour, new StrokeStyle(MathF.Max(1.6f, span * 0.1f)));
    }

    /// <summary>A round-topped tree standing on (x, groundY), <paramref name="height"/> tall.</summary>
    public static void RoundTree(VectorPainter painter, VectorPath path, float x, float groundY, float height, Color leaves, Color leavesLight, Color trunk)
    {
        var r = height * 0.3f;
        var trunkWidth = height * 0.1f;
        painter.FillRoundedRectangle(x - (trunkWidth / 2f), groundY - (height * 0.5f), trunkWidth, height * 0.5f, new CornerRadii(trunkWidth * 0.3f), trunk);
        var cy = groundY - height + r;
        path.Clear()
            .AddCircle(x, cy, r)
            .AddCircle(x - (r * 0.55f), cy + (r * 0.45f), r * 0.72f)
            .AddCircle(x + (r * 0.6f), cy + (r * 0.4f), r * 0.75f);
        painter.Fill(path, leaves);
        painter.Save();
        painter.ClipPath(path);
        painter.Translate(r * 0.22f, -r * 0.2f);
        painter.Scale(0.98f);
        path.Clear()
            .AddCircle(x + (r * 0.2f), cy - (r * 0.15f), r * 0.8f)
            .AddCircle(x + (r * 0.75f), cy + (r * 0.3f), r * 0.5f);
        painter.Fill(path, leavesLight);
        painter.Restore();
    }

    /// <summary>A conifer of three tiers standing on (x, groundY).</summary>
    public static void Conifer(VectorPainter painter, VectorPath path, float x, float groundY, float height, Color leaves, Color leavesLight, Color trunk)
    {
        var w = height * 0.42f;
        var trunkWidth = height * 0.09f;
        painter.FillRectangle(x - (trunkWidth / 2f), groundY - (height * 0.2f), trunkWidth, height * 0.2f, trunk);
        path.Clear();
        for (var tier = 0; tier < 3; tier++)
        {
            var top = groundY - height + (tier * height * 0.22f);
            var bottom = top + (height * 0.42f);
            var half = w * (0.55f + (tier * 0.22f));
            path.MoveTo(x, top)
                .QuadTo(x + (half * 0.35f), top + ((bottom - top) * 0.5f), x + half, bottom)
                .QuadTo(x, bottom + (height * 0.04f), x - half, bottom)
                .QuadTo(x - (half * 0.35f), top + ((bottom - top) * 0.5f), x, top)
                .Close();
        }

        painter.Fill(path, leaves);
        painter.Save();
        painter.ClipPath(path);
        painter.FillRectangle(x, groundY - height, w, height, leavesLight);
        painter.Restore();
    }

    /// <summary>A low bush of a few lobes, <paramref name="width"/> across on (x, groundY).</summary>
    public static void Bush(VectorPainter painter, VectorPath path, float x, float groundY, float width, Color leaves, Color leavesLight)
    {
        var r = width / 4f;
        path.Clear()
            .AddCircle(x - (r * 1.1f), groundY - (r * 0.6f), r * 0.9f)
            .AddCircle(x, groundY - r, r * 1.15f)
            .AddCircle(x + (r * 1.15f), groundY - (r * 0.55f), r * 0.85f)
            .AddRectangle(x - (r * 2f), groundY - (r * 0.6f), r * 4f, r * 0.6f);
        painter.Fill(path, leaves);
        painter.Save();
        painter.ClipPath(path);
        painter.Translate(r * 0.25f, -r * 0.3f);
        painter.Fill(path.Clear().AddCircle(x + (r * 0.2f), groundY - (r * 1.3f), r * 0.9f), leavesLight);
        painter.Restore();
    }

    /// <summary>
    /// A red barn with a gambrel roof and a silo beside it, <paramref name="width"/> across on
    /// (x, groundY); <paramref name="haze"/> mixes in that much of the horizon colour for distance.
    /// </summary>
    public static void Barn(VectorPainter painter, VectorPath path, float x, float groundY, float width, Color horizon, float haze)
    {
        Color Far(Color c) => Color.Lerp(c, horizon, haze);
        var u = width / 10f;

        // Silo on the right, behind the barn.
        painter.FillRoundedRectangle(x + (6.2f * u), groundY - (10f * u), 3f * u, 10f * u, new CornerRadii(1.5f * u, 1.5f * u, 0f, 0f), Far(Palette.MetalLight));
        painter.FillRectangle(x + (7.9f * u), groundY - (9f * u), 1.3f * u, 9f * u, Far(Palette.Metal));
        for (var i = 1; i < 4; i++)
        {
            painter.FillRectangle(x + (6.2f * u), groundY - (i * 2.4f * u), 3f * u, 0.25f * u, Far(Palette.MetalDark));
        }

        var body = path.Clear().MoveTo(x, groundY).LineTo(x, groundY - (4.2f * u)).LineTo(x + (1.1f * u), groundY - (6.4f * u))
            .LineTo(x + (3.5f * u), groundY - (7.6f * u)).LineTo(x + (5.9f * u), groundY - (6.4f * u)).LineTo(x + (7f * u), groundY - (4.2f * u))
            .LineTo(x + (7f * u), groundY).Close();
        painter.Fill(body, Far(Palette.Paint));
        painter.Save();
        painter.ClipPath(body);
        painter.FillRectangle(x + (3.5f * u), groundY - (8f * u), 4f * u, 8f * u, Far(Palette.PaintDark));
        painter.Restore();
        var roof = new StrokeStyle(0.7f * u, LineCap.Round, LineJoin.Round);
        painter.Stroke(
            path.Clear().MoveTo(x - (0.3f * u), groundY - (4f * u)).LineTo(x + (1.1f * u), groundY - (6.6f * u)).LineTo(x + (3.5f * u), groundY - (7.8f * u))
                .LineTo(x + (5.9f * u), groundY - (6.6f * u)).LineTo(x + (7.3f * u), groundY - (4f * u)),
            Far(Palette.UiPanelDark),
            roof);

        // Door with its cross brace, and the hay loft.
        var trim = Far(Palette.UiPanel);
        painter.FillRectangle(x + (2.2f * u), groundY - (3.6f * u), 2.6f * u, 3.6f * u, trim);
        painter.FillRectangle(x + (2.5f * u), groundY - (3.3f * u), 2f * u, 3.3f * u, Far(Palette.PaintDark));
        var brace = new StrokeStyle(0.35f * u, LineCap.Butt);
        painter.StrokeLine(new Vector2(x + (2.5f * u), groundY - (3.3f * u)), new Vector2(x + (4.5f * u), groundY), trim, brace);
        painter.StrokeLine(new Vector2(x + (4.5f * u), groundY - (3.3f * u)), new Vector2(x + (2.5f * u), groundY), trim, brace);
        painter.FillRectangle(x + (3f * u), groundY - (5.7f * u), 1f * u, 1f * u, trim);
    }

    /// <summary>The sun with a soft glow that fades into the sky.</summary>
    public static void Sun(VectorPainter painter, Vector2 centre, float radius)
    {
        painter.FillCircle(centre.X, centre.Y, radius * 5f, new RadialGradientBrush(
            centre,
            radius * 5f,
            new GradientStop(0f, Palette.SunGlow.WithAlpha(0.75f)),
            new GradientStop(0.21f, Palette.SunGlow.WithAlpha(0.5f)),
            new GradientStop(0.3f, Palette.SunGlow.WithAlpha(0.28f)),
            new GradientStop(0.6f, Palette.SunGlow.WithAlpha(0.1f)),
            new GradientStop(1f, Palette.SunGlow.WithAlpha(0f))));
        painter.FillCircle(centre.X, centre.Y, radius, new RadialGradientBrush(centre, radius, Color.FromHex("#FFFCEE"), Palette.Sun));
    }

    /// <summary>
    /// Evenly spaced dashes along a polyline, measured along its length, for road centre lines.
    /// </summary>
    public static void Dashes(VectorPainter painter, VectorPath path, ReadOnlySpan<Vector2> line, float dash, float gap, float phase, Color colour, float width)
    {
        var style = new StrokeStyle(width, LineCap.Round);
        var period = dash + gap;
        var along = -phase;
        var open = false;
        path.Clear();
        for (var i = 0; i + 1 < line.Length; i++)
        {
            var a = line[i];
            var b = line[i + 1];
            var length = Vector2.Distance(a, b);
            if (length <= 0f)
            {
                continue;
            }

            // Walk the dash pattern across this segment; a dash may carry over into the next one.
            var start = along;
            var k = MathF.Floor(start / period);
            for (var d = k * period; d < start + length; d += period)
            {
                var from = MathF.Max(d, start);
                var to = MathF.Min(d + dash, start + length);
                if (to > from)
                {
                    var pa = Vector2.Lerp(a, b, (from - start) / length);
                    var pb = Vector2.Lerp(a, b, (to - start) / length);
                    if (from > start || !open)
                    {
                        path.MoveTo(pa);
                    }

                    path.LineTo(pb);
                    open = to >= start + length;
                }
                else
                {
                    open = false;
                }
            }

            along += length;
        }

        painter.Stroke(path, colour, style);
    }
}
