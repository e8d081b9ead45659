/*
 * Paints the still sky behind the scrolling landscape from one entry of a fixed table of styles.
 * Paint works from back to front on one picture: gradient, sun, moon, streaks, clouds, birds and
 * last the far hills, so later layers cover earlier ones. A single VectorPath serves streaks,
 * clouds and birds, and the streak and cloud helpers clear it before they build a shape. Positions
 * in the table are plain picture pixels; the gradient, the hills and the ground follow the size
 * passed in.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The six skies of the still backdrop layer, one drawn for every run: morning, noon, golden
/// afternoon, sunset, a hazy day and a breezy one. Each has a pale range of far hills along its
/// horizon that peeks between the landscape's hills, and suits any landscape in front of it.
/// </summary>
internal static class FarSkies
{
    /// <summary>
    /// Sun and Moon hold X, Y and radius. Clouds hold left edge, base line, width and opacity;
    /// Streaks hold left edge, centre line, length and opacity. The order of Clouds matters too, as
    /// an entry's place in the list picks its puff shape.
    /// </summary>
    private static readonly SkyStyle[] Styles =
    [
        new()
        {
            Top = Color.FromHex("#5DB4E3"), Middle = Color.FromHex("#A9D9EE"), Horizon = Color.FromHex("#FFF0D4"),
            Sun = new Vector3(190f, 150f, 30f), SunColour = Color.FromHex("#FFF8E0"), Glow = Color.FromHex("#FFE7A8"),
            Cloud = Palette.Cloud, CloudShade = Palette.CloudShade, Range = Color.FromHex("#9DB7CB"),
            Clouds = [new(420f, 120f, 170f, 0.9f), new(760f, 78f, 120f, 0.8f), new(930f, 176f, 90f, 0.7f)],
            Birds = [new(560f, 150f, 14f), new(582f, 140f, 10f)],
        },
        new()
        {
            Top = Color.FromHex("#3C9BDA"), Middle = Color.FromHex("#79C2EA"), Horizon = Color.FromHex("#E6F4F3"),
            Sun = new Vector3(840f, 64f, 24f), SunColour = Color.FromHex("#FFFDF2"), Glow = Color.FromHex("#FFF3C4"),
            Cloud = Palette.Cloud, CloudShade = Color.FromHex("#D6E5EC"), Range = Color.FromHex("#8FB0C8"),
            Clouds = [new(40f, 150f, 260f, 1f), new(370f, 96f, 210f, 0.95f), new(640f, 170f, 240f, 1f), new(930f, 120f, 150f, 0.9f)],
        },
        new()
        {
            Top = Color.FromHex("#55AEDD"), Middle = Color.FromHex("#A8D3DE"), Horizon = Color.FromHex("#FFE2AA"),
            Sun = new Vector3(860f, 196f, 40f), SunColour = Palette.Sun, Glow = Palette.SunGlow,
            Cloud = Palette.Cloud, CloudShade = Color.FromHex("#F1E0C8"), Range = Color.FromHex("#B4B9BE"),
            Clouds = [new(60f, 130f, 200f, 0.95f), new(330f, 80f, 120f, 0.85f), new(560f, 150f, 160f, 0.9f)],
            Birds = [new(700f, 170f, 14f), new(722f, 160f, 10f), new(738f, 176f, 9f)],
        },
        new()
        {
            Top = Color.FromHex("#5B6FB6"), Middle = Color.FromHex("#D792A0"), Horizon = Color.FromHex("#FFC47E"),
            Sun = new Vector3(300f, 232f, 46f), SunColour = Color.FromHex("#FFE9B8"), Glow = Color.FromHex("#FF9D5C"),
            Cloud = Color.FromHex("#FFD1B8"), CloudShade = Color.FromHex("#B97E9C"), Range = Color.FromHex("#9B7E98"),
            Clouds = [new(520f, 112f, 230f, 0.9f), new(820f, 150f, 170f, 0.85f), new(40f, 92f, 150f, 0.75f)],
            Streaks = [new(600f, 60f, 260f, 0.35f), new(140f, 180f, 200f, 0.3f)],
        },
        new()
        {
            Top = Color.FromHex("#8DB8D3"), Middle = Color.FromHex("#C4D8E0"), Horizon = Color.FromHex("#F2EEE2"),
            Sun = new Vector3(560f, 118f, 34f), SunColour = Color.FromHex("#FFFBEF"), Glow = Color.FromHex("#FFF4DA"),
            Cloud = Color.FromHex("#FBFCFC"), CloudShade = Color.FromHex("#DCE3E6"), Range = Color.FromHex("#A9B8C2"),
            Clouds = [new(140f, 200f, 150f, 0.55f), new(820f, 190f, 190f, 0.5f)],
            Streaks = [new(120f, 60f, 320f, 0.5f), new(520f, 40f, 380f, 0.45f), new(300f, 100f, 260f, 0.4f), new(760f, 92f, 300f, 0.45f), new(940f, 140f, 200f, 0.35f)],
        },
        new()
        {
            Top = Color.FromHex("#4AAAE4"), Middle = Color.FromHex("#8ACDEE"), Horizon = Color.FromHex("#DDF2F5"),
            Sun = Vector3.Zero, SunColour = Palette.Sun, Glow = Palette.SunGlow,
            Cloud = Palette.Cloud, CloudShade = Palette.CloudShade, Range = Color.FromHex("#92B4C6"),
            Clouds = [new(20f, 80f, 110f, 0.9f), new(210f, 150f, 90f, 0.8f), new(380f, 64f, 130f, 0.9f), new(560f, 190f, 100f, 0.75f), new(700f, 110f, 120f, 0.9f), new(900f, 70f, 100f, 0.85f), new(880f, 200f, 80f, 0.7f)],
            Birds = [new(300f, 120f, 16f), new(326f, 110f, 12f), new(344f, 124f, 10f), new(820f, 150f, 12f)],
            Moon = new Vector3(640f, 70f, 18f),
        },
    ];

    public static Picture Paint(string name, int index, int width, int height)
    {
        // An index past either end takes the nearest style, so -1 gives the first sky and 6 the
        // last.
        var style = Styles[Math.Clamp(index, 0, Styles.Length - 1)];
        var picture = new Picture(name, width, height);
        var p = new VectorPainter(picture);
        var path = new VectorPath();
        // FarHorizon is the share of the height below the horizon: were it 0.25, a picture 400
        // high would have its horizon at y 300.
        var horizon = height * (1f - BackdropArt.FarHorizon);

        p.FillRectangle(0f, 0f, width, height, new LinearGradientBrush(
            Vector2.Zero,
            new Vector2(0f, horizon),
            new GradientStop(0f, style.Top),
            new GradientStop(0.55f, style.Middle),
            new GradientStop(1f, style.Horizon)));

        // A radius of zero means no sun, which is how the last style leaves it out.
        if (style.Sun.Z > 0f)
        {
            var sun = new Vector2(style.Sun.X, style.Sun.Y);
            var r = style.Sun.Z;
            // The glow reaches six radii, 180 pixels for a radius of 30, and its last stop is
            // fully transparent so that the circle shows no rim.
            p.FillCircle(sun.X, sun.Y, r * 6f, new RadialGradientBrush(
                sun,
                r * 6f,
                new GradientStop(0f, style.Glow.WithAlpha(0.7f)),
                new GradientStop(0.25f, style.Glow.WithAlpha(0.35f)),
                new GradientStop(0.6f, style.Glow.WithAlpha(0.1f)),
                new GradientStop(1f, style.Glow.WithAlpha(0f))));
            p.FillCircle(sun.X, sun.Y, r, new RadialGradientBrush(sun, r, Color.Lerp(style.SunColour, Color.White, 0.6f), style.SunColour));
        }

        if (style.Moon.Z > 0f)
        {
            var m = style.Moon;
            p.FillCircle(m.X, m.Y, m.Z, Color.White.WithAlpha(0.7f));
            // Both patches use the sky's middle colour, as if it showed through, and stay inside
            // the disc: the farther one reaches 0.64 of the radius.
            p.FillCircle(m.X + (m.Z * 0.3f), m.Y - (m.Z * 0.2f), m.Z * 0.25f, style.Middle.WithAlpha(0.35f));
            p.FillCircle(m.X - (m.Z * 0.35f), m.Y + (m.Z * 0.3f), m.Z * 0.18f, style.Middle.WithAlpha(0.3f));
        }

        foreach (var s in style.Streaks)
        {
            Streak(p, path, s, style.Cloud);
        }

        for (var i = 0; i < style.Clouds.Length; i++)
        {
            var c = style.Clouds[i];
            Cloud(p, path, c.X, c.Y, c.Z, c.W, i, style);
        }

        foreach (var b in style.Birds)
        {
            Scenery.Bird(p, path, b.X, b.Y, b.Z, Palette.TextDark.WithAlpha(0.45f));
        }

        // The hills come last because glow and low clouds may reach below the horizon, where the
        // ground has to cover them.
        FarRange(p, width, height, horizon, style);
        return picture;
    }

    /// <summary>Two pale ranges fading into the horizon haze, with the ground below them.</summary>
    private static void FarRange(VectorPainter p, int width, int height, float horizon, SkyStyle style)
    {
        var far = new Ridge(horizon - 46f, width, (24f, 2, 0.8f), (13f, 5, 2.1f), (5f, 13, 0.4f));
        var near = new Ridge(horizon - 18f, width, (16f, 3, 2.6f), (8f, 7, 1.2f), (3f, 17, 2.9f));
        // The canvas draws on the painter's own picture, so its hills and the ground filled
        // through p land in one image, in call order.
        var canvas = new BackdropCanvas(p.Target, width);
        // The far range takes 60 % of the horizon colour and the near one 35 %, so the far one is
        // paler and seems more distant.
        var mist = Color.Lerp(style.Range, style.Horizon, 0.6f);
        canvas.Hill(far, mist, Color.Lerp(mist, style.Horizon, 0.3f), Color.Lerp(mist, style.Glow, 0.25f), 1.5f);
        var range = Color.Lerp(style.Range, style.Horizon, 0.35f);
        canvas.Hill(near, range, Color.Lerp(range, style.Range, 0.6f), Color.Lerp(range, style.Glow, 0.3f), 2f);
        p.FillRectangle(0f, horizon, width, height - horizon, new LinearGradientBrush(new Vector2(0f, horizon), new Vector2(0f, height), Color.Lerp(range, style.Horizon, 0.2f), style.Range));
    }

    /// <summary>A flat-based cloud of overlapping puffs, shaded underneath.</summary>
    private static void Cloud(VectorPainter p, VectorPath path, float x, float baseY, float width, float alpha, int shape, SkyStyle style)
    {
        var u = width / 10f;
        path.Clear().AddRoundedRectangle(x, baseY - (2f * u), width, 2f * u, u);
        var puffs = 3 + (shape % 3);
        for (var i = 0; i < puffs; i++)
        {
            var t = (i + 0.5f) / puffs;
            var bump = MathF.Sin(t * MathF.PI);
            // bump peaks in the middle, which makes the cloud tallest there, and the last sine
            // varies the puffs by shape without random numbers. For width 100 and shape 0, u is 10
            // and there are three puffs: the first has t 1/6, bump 0.5 and radius 21.5, the second
            // bump 1 and radius about 31.
            var r = u * (1.5f + (1.3f * bump) + (0.4f * MathF.Sin((shape * 1.7f) + (i * 2.3f))));
            path.AddCircle(x + (width * (0.12f + (0.76f * t))), baseY - (r * 0.95f), r);
        }

        p.Save();
        // Multiplying keeps any opacity the painter already had, and Save and Restore confine the
        // change, the clip and the shift to this cloud.
        p.Opacity *= alpha;
        p.Fill(path, style.CloudShade);
        // The clip is set before the shift, so the lit copy moves up and left inside a fixed
        // outline and leaves shade along the lower right.
        p.ClipPath(path);
        p.Translate(-0.3f * u, -0.6f * u);
        p.Fill(path, style.Cloud);
        p.Restore();
    }

    private static void Streak(VectorPainter p, VectorPath path, Vector4 s, Color colour)
    {
        // The second, thinner ellipse lies 7 pixels lower and spans 0.3 to 0.9 of the length: a
        // streak at 600 with length 260 runs from 600 to 860, its companion from 678 to 834.
        path.Clear().AddEllipse(s.X + (s.Z / 2f), s.Y, s.Z / 2f, 3.5f).AddEllipse(s.X + (s.Z * 0.6f), s.Y + 7f, s.Z * 0.3f, 2.5f);
        p.Fill(path, colour.WithAlpha(s.W));
    }
}
