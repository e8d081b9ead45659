using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The ground's two tiled pictures for each landscape: the fill of the ground body (earth with
/// stones, repeating both ways) and the edge band along its top (the landscape's surface, grass,
/// sand, snow or gravel, repeating sideways, clear above its tufts and fading out below).
/// </summary>
public static class GroundArt
{
    public const int FillSize = 256;
    public const int EdgeWidth = 256;
    public const int EdgeHeight = 64;

    /// <summary>World units one fill tile covers.</summary>
    public const float FillWorldSize = 4f;

    /// <summary>World units the edge picture covers: its width along the ground and its height across it.</summary>
    public const float EdgeWorldWidth = 4f;

    public const float EdgeWorldHeight = 1f;

    /// <summary>Row of the edge picture that lies on the ground's surface line.</summary>
    public const int EdgeSurfaceRow = 18;

    /// <summary>How far the edge band's tufts reach above the surface line, in world units.</summary>
    public const float EdgeRise = EdgeSurfaceRow * EdgeWorldHeight / EdgeHeight;

    /// <summary>A shadow that deepens the ground with depth below its surface; stretched, not tiled.</summary>
    public const string Shade = "ground.shade";

    /// <summary>How deep below the surface the shade reaches its darkest, in world units.</summary>
    public const float ShadeDepth = 4.5f;

    public static string Fill(int landscape) => "ground.fill." + Palette.Landscape(landscape).Name;

    public static string Edge(int landscape) => "ground.edge." + Palette.Landscape(landscape).Name;

    /// <summary>Paints both ground pictures of every landscape into the library.</summary>
    public static void Paint(PictureLibrary library)
    {
        for (var i = 0; i < Palette.LandscapeCount; i++)
        {
            library.Add(PaintFill(i));
            library.Add(PaintEdge(i));
        }

        library.Add(PaintShade());
    }

    public static Picture PaintShade()
    {
        var picture = new Picture(Shade, 4, 128);
        new VectorPainter(picture).FillRectangle(0f, 0f, 4f, 128f, new LinearGradientBrush(
            Vector2.Zero,
            new Vector2(0f, 128f),
            new GradientStop(0f, Palette.TextDark.WithAlpha(0f)),
            new GradientStop(1f, Palette.TextDark.WithAlpha(0.5f))));
        return picture;
    }

    /// <summary>Paints a fill tile; <paramref name="overlap"/> paints that many more columns and rows past one repeat (to check the seams).</summary>
    public static Picture PaintFill(int landscape, int overlap = 0)
    {
        var land = Palette.Landscape(landscape);
        var picture = new Picture(Fill(landscape), FillSize + overlap, FillSize + overlap) { Tiled = true };
        var reachEnd = FillSize + overlap;
        var p = new VectorPainter(picture);
        p.Clear(land.Ground);
        var random = new Random(300 + landscape);
        var dark = Color.Lerp(land.Ground, Palette.TextDark, 0.3f);
        var light = Color.Lerp(land.Ground, Palette.WoodLight, 0.35f);

        // Specks of grit, then stones; each is painted again on the far side of any edge it crosses.
        for (var i = 0; i < 90; i++)
        {
            var at = new Vector2(random.NextSingle() * FillSize, random.NextSingle() * FillSize);
            var r = 1.2f + (random.NextSingle() * 1.8f);
            var colour = (i % 3 == 0 ? light : dark).WithAlpha(0.5f);
            Tile(at, r, reachEnd, v => p.FillCircle(v.X, v.Y, r, colour));
        }

        for (var i = 0; i < 14; i++)
        {
            var at = new Vector2(random.NextSingle() * FillSize, random.NextSingle() * FillSize);
            var r = 5f + (random.NextSingle() * 7f);
            Tile(at, r * 1.5f, reachEnd, v =>
            {
                p.FillEllipse(v.X, v.Y + 1.5f, r * 1.35f, r * 0.85f, dark.WithAlpha(0.55f));
                p.FillEllipse(v.X, v.Y, r * 1.3f, r * 0.8f, Color.Lerp(land.Ground, Palette.MetalLight, 0.25f));
                p.FillEllipse(v.X + (r * 0.25f), v.Y - (r * 0.3f), r * 0.7f, r * 0.35f, light);
            });
        }

        return picture;
    }

    /// <summary>Paints an edge band; <paramref name="overlap"/> paints that many more columns past one repeat (to check the seam).</summary>
    public static Picture PaintEdge(int landscape, int overlap = 0)
    {
        var land = Palette.Landscape(landscape);
        var picture = new Picture(Edge(landscape), EdgeWidth + overlap, EdgeHeight) { Tiled = true };
        var width = picture.Width;
        var p = new VectorPainter(picture);
        var path = new VectorPath();
        var random = new Random(400 + landscape);
        const float surface = EdgeSurfaceRow;
        var edge = land.GroundEdge;
        var deep = Color.Lerp(edge, Palette.TextDark, 0.3f);
        var lit = Color.Lerp(edge, Palette.Sun, 0.4f);

        // The band's lower edge wanders with a whole number of waves across the width, so it tiles.
        const float bottom = surface + 22f;
        var lower = new Vector2[(EdgeWidth / 4) + 3];
        for (var i = 0; i < lower.Length; i++)
        {
            var x = -4f + (i * 4f);
            var w = 2f * MathF.PI * x / EdgeWidth;
            lower[i] = new Vector2(x, bottom + (3f * MathF.Sin(4f * w)) + (2f * MathF.Sin((11f * w) + 1f)));
        }

        // Shadow of the band on the earth, the band, and its sunlit top line.
        path.Clear().MoveTo(-4f, surface + 4f).LineTo(EdgeWidth + 8f, surface + 4f);
        for (var i = lower.Length - 1; i >= 0; i--)
        {
            path.LineTo(lower[i].X, lower[i].Y + 7f);
        }

        p.Fill(path.Close(), new LinearGradientBrush(new Vector2(0f, bottom), new Vector2(0f, bottom + 10f), Color.Lerp(land.Ground, Palette.TextDark, 0.35f).WithAlpha(0.6f), land.Ground.WithAlpha(0f)));
        path.Clear().MoveTo(-4f, surface);
        path.LineTo(EdgeWidth + 8f, surface);
        for (var i = lower.Length - 1; i >= 0; i--)
        {
            path.LineTo(lower[i]);
        }

        p.Fill(path.Close(), new LinearGradientBrush(new Vector2(0f, surface), new Vector2(0f, bottom), edge, deep));
        p.FillRectangle(-4f, surface, EdgeWidth + 8f, 3f, lit);

        // Tufts above the surface line, the edge's own outline against the sky.
        var tufts = new VectorPath();
        for (var x = 3f; x < EdgeWidth; x += 7f + (random.NextSingle() * 9f))
        {
            var h = 5f + (random.NextSingle() * (surface - 8f));
            var lean = (random.NextSingle() - 0.5f) * 6f;
            var at = x;
            TileX(at, 6f, width, px => tufts.MoveTo(px - 3f, surface + 1f).LineTo(px + lean, surface - h).LineTo(px + 3f, surface + 1f).Close());
        }

        p.Fill(tufts, edge);
        p.Save();
        p.Translate(1.2f, 0f);
        p.Opacity = 0.5f;
        p.Fill(tufts, lit);
        p.Restore();
        return picture;

        static void TileX(float x, float reach, float width, Action<float> paint)
        {
            for (var k = -1; k <= 1; k++)
            {
                var at = x + (k * EdgeWidth);
                if (at + reach >= 0f && at - reach <= width)
                {
                    paint(at);
                }
            }
        }
    }

    private static void Tile(Vector2 at, float reach, float end, Action<Vector2> paint)
    {
        for (var ky = -1; ky <= 1; ky++)
        {
            for (var kx = -1; kx <= 1; kx++)
            {
                var v = at + new Vector2(kx * FillSize, ky * FillSize);
                if (v.X + reach >= 0f && v.X - reach <= end && v.Y + reach >= 0f && v.Y - reach <= end)
                {
                    paint(v);
                }
            }
        }
    }
}
