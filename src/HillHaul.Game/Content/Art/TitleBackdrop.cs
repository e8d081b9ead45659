using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The painting behind the title: a late-afternoon meadow. A warm sky with the sun low on the
/// right, clouds, four layers of rolling hills fading into the haze, a country road winding away
/// over the far hills and, in front, the road the title truck drives along.
/// </summary>
internal static class TitleBackdrop
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Picture Paint(string name)
    {
        var picture = new Picture(name, Width, Height);
        var p = new VectorPainter(picture);
        var path = new VectorPath();
        var land = Palette.Landscape(0);

        // Far to near; each layer reaches down only as far as the next one leaves it visible.
        var haze = land.SkyHorizon;
        Hill[] hills =
        [
            new(418f, 26f, 900f, 0.4f, Color.Lerp(land.HillsFar, haze, 0.55f), 0f),
            new(462f, 30f, 700f, 1.9f, Color.Lerp(land.HillsFar, haze, 0.15f), 3f),
            new(520f, 34f, 620f, 3.1f, land.HillsMiddle, 4f),
            new(575f, 24f, 520f, 5.2f, land.HillsNear, 5f),
        ];
        Sky(p, land, LowestPoint(hills[0]) + 4f);
        Scenery.Sun(p, new Vector2(1010f, 372f), 58f);
        Scenery.Cloud(p, path, 70f, 150f, 250f);
        Scenery.Cloud(p, path, 400f, 92f, 140f, 0.9f, 2);
        Scenery.Cloud(p, path, 850f, 118f, 200f, 1f, 1);
        Scenery.Cloud(p, path, 1120f, 226f, 130f, 0.85f);
        Scenery.Cloud(p, path, 250f, 300f, 96f, 0.7f, 2);
        var bird = Palette.TextDark.WithAlpha(0.55f);
        Scenery.Bird(p, path, 900f, 300f, 16f, bird);
        Scenery.Bird(p, path, 926f, 288f, 12f, bird);
        Scenery.Bird(p, path, 944f, 306f, 10f, bird);

        PaintHill(p, path, hills[0], LowestPoint(hills[1]) + 4f);
        PaintHill(p, path, hills[1], LowestPoint(hills[2]) + 4f);
        FarRoad(p, path, land);
        PaintHill(p, path, hills[2], LowestPoint(hills[3]) + 4f);
        Scenery.Barn(p, path, 432f, hills[2].Y(454f) + 8f, 44f, haze, 0.25f);
        MiddleTrees(p, path, land, hills[2]);
        PaintHill(p, path, hills[3], TitleRoad.LowestTop() + 4f);
        NearScenery(p, path, land, hills[3]);
        TitleRoad.Paint(p, path, land);
        return picture;
    }

    private static void Sky(VectorPainter p, LandscapePalette land, float bottom)
    {
        p.FillRectangle(0f, 0f, Width, bottom, new LinearGradientBrush(
            Vector2.Zero,
            new Vector2(0f, 520f),
            new GradientStop(0f, Color.Lerp(land.SkyTop, Color.FromHex("#3FA6DA"), 0.35f)),
            new GradientStop(0.5f, Color.Lerp(land.SkyTop, land.SkyHorizon, 0.35f)),
            new GradientStop(0.85f, land.SkyHorizon),
            new GradientStop(1f, Color.Lerp(land.SkyHorizon, Palette.SunGlow, 0.4f))));
    }

    /// <summary>
    /// A rolling hill line across the picture, filled down to <paramref name="bottom"/>, its body
    /// darkening with depth and shifted down-left off a sunlit crest band.
    /// </summary>
    private static void PaintHill(VectorPainter p, VectorPath path, Hill hill, float bottom)
    {
        var line = new Vector2[36];
        for (var i = 0; i < line.Length; i++)
        {
            var x = -60f + (i * 40f);
            line[i] = new Vector2(x, hill.Y(x));
        }

        var light = Color.Lerp(hill.Colour, Color.FromHex("#FFF3C8"), 0.35f);
        var dark = Color.Lerp(hill.Colour, Color.FromHex("#2E5E3A"), 0.12f);
        var top = hill.BaseY - hill.Amplitude;
        if (hill.Rim > 0f)
        {
            path.Clear().MoveTo(-60f, hill.BaseY + hill.Amplitude + hill.Rim + 2f).SmoothThrough(line).LineTo(line[^1].X, hill.BaseY + hill.Amplitude + hill.Rim + 2f).Close();
            p.Fill(path, light);
        }

        path.Clear().MoveTo(-60f, bottom - hill.Rim).SmoothThrough(line).LineTo(line[^1].X, bottom - hill.Rim).Close();
        p.Save();
        p.Translate(-hill.Rim * 0.4f, hill.Rim);
        p.Fill(path, hill.Rim > 0f ? new LinearGradientBrush(new Vector2(0f, top), new Vector2(0f, top + 170f), hill.Colour, dark) : new SolidBrush(hill.Colour));
        p.Restore();
    }

    private static float LowestPoint(Hill hill)
    {
        var lowest = 0f;
        for (var x = -60f; x <= Width + 60f; x += 4f)
        {
            lowest = MathF.Max(lowest, hill.Y(x));
        }

        return lowest + hill.Rim;
    }

    /// <summary>
    /// A pale country road coming out from behind the middle hills and snaking up the far ones,
    /// narrowing with distance until it tops the crest.
    /// </summary>
    private static void FarRoad(VectorPainter p, VectorPath path, LandscapePalette land)
    {
        Vector2[] centre =
        [
            new(790f, 566f), new(806f, 546f), new(846f, 530f), new(872f, 519f), new(858f, 508f),
            new(808f, 498f), new(786f, 488f), new(800f, 478f), new(832f, 469f), new(850f, 461f),
        ];
        var edge = Color.Lerp(Palette.Verge, land.HillsMiddle, 0.45f);
        var road = Color.Lerp(Palette.Verge, land.SkyHorizon, 0.45f);
        p.Fill(Ribbon(path, centre, 40f, 7f, new Vector2(0f, 2.5f)), edge);
        p.Fill(Ribbon(path, centre, 34f, 5f, Vector2.Zero), road);
    }

    // A road lying on the ground, seen from low down: its width shows in full where it runs away
    // from the eye and squashed where it runs across, narrowing from one width to the other.
    private static VectorPath Ribbon(VectorPath path, Vector2[] centre, float nearWidth, float farWidth, Vector2 shift)
    {
        var left = new Vector2[centre.Length];
        var right = new Vector2[centre.Length];
        for (var i = 0; i < centre.Length; i++)
        {
            var prev = centre[Math.Max(0, i - 1)];
            var next = centre[Math.Min(centre.Length - 1, i + 1)];
            var d = Vector2.Normalize(next - prev);
            var across = new Vector2(-d.Y, d.X * 0.3f);
            var half = (nearWidth + ((farWidth - nearWidth) * i / (centre.Length - 1))) * 0.5f;
            left[i] = centre[i] + shift + (across * half);
            right[centre.Length - 1 - i] = centre[i] + shift - (across * half);
        }

        return path.Clear().SmoothThrough(left).SmoothThrough(right).Close();
    }

    private static void MiddleTrees(VectorPainter p, VectorPath path, LandscapePalette land, Hill hill)
    {
        var leaves = Color.Lerp(Palette.LeavesDark, land.HillsMiddle, 0.35f);
        var light = Color.Lerp(Palette.Leaves, land.HillsMiddle, 0.2f);
        var trunk = Color.Lerp(Palette.Trunk, land.HillsMiddle, 0.4f);
        (float X, float H, bool Pine)[] trees =
        [
            (60f, 34f, false), (86f, 26f, false), (300f, 40f, true), (322f, 30f, true), (500f, 34f, false), (520f, 26f, false),
            (1090f, 38f, false), (1116f, 30f, true), (1136f, 26f, false), (1220f, 34f, true),
        ];
        foreach (var (x, h, pine) in trees)
        {
            var ground = hill.Y(x) + 6f;
            if (pine)
            {
                Scenery.Conifer(p, path, x, ground, h * 1.3f, leaves, light, trunk);
            }
            else
            {
                Scenery.RoundTree(p, path, x, ground, h, leaves, light, trunk);
            }
        }
    }

    private static void NearScenery(VectorPainter p, VectorPath path, LandscapePalette land, Hill hill)
    {
        var leaves = Color.Lerp(Palette.LeavesDark, land.HillsNear, 0.1f);
        (float X, float H, bool Pine)[] trees =
        [
            (170f, 78f, false), (222f, 60f, false), (640f, 62f, true), (668f, 48f, true), (1240f, 84f, false),
        ];
        foreach (var (x, h, pine) in trees)
        {
            var ground = hill.Y(x) + 10f;
            if (pine)
            {
                Scenery.Conifer(p, path, x, ground, h * 1.3f, leaves, Palette.Leaves, Palette.Trunk);
            }
            else
            {
                Scenery.RoundTree(p, path, x, ground, h, leaves, Palette.LeavesLight, Palette.Trunk);
            }
        }

        Scenery.Bush(p, path, 430f, TitleRoad.TopY(430f) + 2f, 64f, leaves, Palette.Leaves);
        Scenery.Bush(p, path, 560f, TitleRoad.TopY(560f) + 2f, 40f, leaves, Palette.Leaves);
        Scenery.Bush(p, path, 740f, TitleRoad.TopY(740f) + 2f, 52f, leaves, Palette.Leaves);
    }

    /// <summary>One layer of hills: a sum of three waves about a base line, with the width of its sunlit crest.</summary>
    private readonly record struct Hill(float BaseY, float Amplitude, float Wavelength, float Phase, Color Colour, float Rim)
    {
        public float Y(float x)
        {
            var w = 2f * MathF.PI * x / Wavelength;
            var h = (0.62f * MathF.Sin(w + Phase)) + (0.28f * MathF.Sin((2.13f * w) + (1.7f * Phase))) + (0.1f * MathF.Sin((4.7f * w) + (0.6f * Phase)));
            return BaseY - (Amplitude * h);
        }
    }
}
