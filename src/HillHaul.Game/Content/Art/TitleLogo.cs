using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The game's emblem: a round badge with a cream ring and an amber inner ring, framing the
/// truck with its crate climbing a hill road under a low sun. No lettering; the title is set
/// in the game's font beside it.
/// </summary>
internal static class TitleLogo
{
    public const int Size = 512;

    private const float Centre = Size / 2f;
    private const float Rim = 238f;
    private const float Ring = 228f;
    private const float Accent = 198f;
    private const float Scene = 190f;

    // The road in the badge climbs straight from the lower left, then rounds a crest on the right.
    private static readonly Vector2 ClimbStart = new(-10f, 428f);
    private static readonly Vector2 ClimbEnd = new(350f, 333f);
    private static readonly Vector2 CrestControl = new(430f, 312f);
    private static readonly Vector2 CrestEnd = new(540f, 336f);

    public static Picture Paint(string name)
    {
        var picture = new Picture(name, Size, Size);
        var p = new VectorPainter(picture);
        var path = new VectorPath();

        // Soft shadow below the badge, then the rings from the outside in. Each ring overlaps the
        // next by a pixel so no background shows through where two soft edges meet.
        var shadowCentre = new Vector2(Centre, Centre + 8f);
        p.Fill(Annulus(path, shadowCentre, Rim + 10f, Rim - 8f), new RadialGradientBrush(
            shadowCentre,
            Rim + 10f,
            new GradientStop(0.9f, Palette.Shadow.WithAlpha(0.45f)),
            new GradientStop(1f, Palette.Shadow.WithAlpha(0f))), FillRule.EvenOdd);
        p.Fill(Annulus(path, new Vector2(Centre), Rim, Ring - 1f), Palette.UiPanelDark, FillRule.EvenOdd);
        p.Fill(
            Annulus(path, new Vector2(Centre), Ring, Accent + 5f),
            new LinearGradientBrush(new Vector2(0f, Centre - Ring), new Vector2(0f, Centre + Ring), Palette.UiPanel, Palette.UiPanelShade),
            FillRule.EvenOdd);
        p.Fill(Annulus(path, new Vector2(Centre), Accent + 6f, Accent - 1f), Palette.UiAccentDark, FillRule.EvenOdd);
        p.Fill(Annulus(path, new Vector2(Centre), Accent, Scene - 1f), Palette.UiAccent, FillRule.EvenOdd);

        p.Save();
        p.ClipPath(path.Clear().AddCircle(Centre, Centre, Scene));
        SceneInside(p, path);
        p.Restore();

        // Inner edge shadow of the scene, so it sits inside the ring.
        p.Stroke(path.Clear().AddCircle(Centre, Centre, Scene + 1.5f), Palette.UiAccentDark.WithAlpha(0.7f), new StrokeStyle(3f));

        // Studs on the ring and a gloss over its top.
        for (var i = 0; i < 4; i++)
        {
            var a = (45f + (i * 90f)) * (MathF.PI / 180f);
            var c = new Vector2(Centre + (213f * MathF.Cos(a)), Centre + (213f * MathF.Sin(a)));
            p.FillCircle(c.X, c.Y + 1f, 6f, Palette.UiPanelShade * new Color(0.85f, 0.8f, 0.75f));
            p.FillCircle(c.X, c.Y, 5.5f, Palette.UiAccent);
            p.FillCircle(c.X - 1.5f, c.Y - 1.5f, 2f, Palette.UiAccentLight);
        }

        p.Fill(path.Clear().AddStar(Centre - 213f, Centre, 11f, 4.6f, 5), Palette.UiAccent);
        p.Fill(path.Clear().AddStar(Centre + 213f, Centre, 11f, 4.6f, 5), Palette.UiAccent);
        p.Stroke(path.Clear().ArcTo(Centre, Centre, Ring - 8f, Ring - 8f, 200f, 70f), Color.White.WithAlpha(0.6f), new StrokeStyle(5f));
        return picture;
    }

    private static void SceneInside(VectorPainter p, VectorPath path)
    {
        var land = Palette.Landscape(0);
        const float top = Centre - Scene;
        p.FillRectangle(0f, 0f, Size, Size, new LinearGradientBrush(
            new Vector2(0f, top),
            new Vector2(0f, Centre + 90f),
            new GradientStop(0f, Color.Lerp(land.SkyTop, Color.FromHex("#3FA6DA"), 0.3f)),
            new GradientStop(0.6f, Color.Lerp(land.SkyTop, land.SkyHorizon, 0.5f)),
            new GradientStop(1f, land.SkyHorizon)));
        Scenery.Sun(p, new Vector2(Centre + 118f, Centre - 40f), 34f);
        Scenery.Cloud(p, path, Centre - 150f, Centre - 86f, 110f);
        Scenery.Cloud(p, path, Centre + 20f, Centre - 132f, 84f, 0.9f, 2);

        // A far hill line, then the near hill with its road.
        Vector2[] far = [new(40f, 330f), new(130f, 302f), new(230f, 318f), new(330f, 288f), new(430f, 300f), new(500f, 292f)];
        p.Fill(path.Clear().MoveTo(40f, Size).SmoothThrough(far).LineTo(500f, Size).Close(), Color.Lerp(land.HillsFar, land.SkyHorizon, 0.2f));
        Scenery.RoundTree(p, path, 150f, 312f, 34f, Color.Lerp(Palette.LeavesDark, land.HillsFar, 0.3f), Palette.Leaves, Palette.Trunk);
        Scenery.Conifer(p, path, 446f, 306f, 44f, Color.Lerp(Palette.LeavesDark, land.HillsFar, 0.3f), Palette.Leaves, Palette.Trunk);
        Scenery.Conifer(p, path, 464f, 308f, 32f, Color.Lerp(Palette.LeavesDark, land.HillsFar, 0.3f), Palette.Leaves, Palette.Trunk);

        // The hill: a sunlit grass lip, the road band with its kerb, then the grassy flank.
        Hill(p, path, -4f, Color.Lerp(land.GroundEdge, Color.FromHex("#FFF3C8"), 0.3f));
        Hill(p, path, 0f, Palette.Road);
        Hill(p, path, 22f, Palette.RoadDark);
        p.Save();
        p.Translate(0f, 26f);
        p.Fill(HillPath(path), new LinearGradientBrush(new Vector2(0f, 330f), new Vector2(0f, Size), land.HillsNear, Color.Lerp(land.HillsNear, Palette.LeavesDark, 0.5f)));
        p.Restore();

        var lane = new Vector2[24];
        for (var i = 0; i < lane.Length; i++)
        {
            lane[i] = RoadEdge(i / (float)(lane.Length - 1)) + new Vector2(0f, 11f);
        }

        Scenery.Dashes(p, path, lane, 16f, 15f, 4f, Palette.RoadLine, 3f);

        // Flowers on the flank.
        var random = new Random(7);
        for (var i = 0; i < 30; i++)
        {
            var x = 60f + (random.NextSingle() * 400f);
            var y = RoadEdge(EdgeParameter(x)).Y + 44f + (random.NextSingle() * 110f);
            p.FillCircle(x, y, 2.2f + random.NextSingle(), i % 3 == 0 ? Palette.Sun : Palette.LeavesLight);
        }

        Scenery.Bush(p, path, 338f, 408f, 60f, Palette.Leaves, Palette.LeavesLight);
        Scenery.Bush(p, path, 214f, 424f, 44f, Palette.Leaves, Palette.LeavesLight);

        // The truck on the climb, tilted to the slope, kicking up dust behind.
        const float truckX = 250f;
        const float scale = 0.56f;
        var slope = ClimbEnd - ClimbStart;
        var tilt = MathF.Atan2(slope.Y, slope.X) * (180f / MathF.PI);
        var ground = ClimbStart + (slope * ((truckX - ClimbStart.X) / slope.X));
        p.Save();
        p.Translate(ground.X, ground.Y + 2f);
        p.Rotate(tilt);
        p.Scale(scale);
        p.Translate(-TruckArt.Width / 2f, -TruckArt.GroundY);
        Dust(p, path);
        TruckArt.Paint(p, path, groundShadow: false);
        p.Restore();
    }

    // The hill's outline shifted down by a depth, filled to the bottom of the badge.
    private static void Hill(VectorPainter p, VectorPath path, float depth, Color colour)
    {
        p.Save();
        p.Translate(0f, depth);
        p.Fill(HillPath(path), colour);
        p.Restore();
    }

    private static VectorPath HillPath(VectorPath path) =>
        path.Clear().MoveTo(ClimbStart.X, Size + 40f).LineTo(ClimbStart).LineTo(ClimbEnd).QuadTo(CrestControl, CrestEnd).LineTo(CrestEnd.X, Size + 40f).Close();

    // A point along the road's top edge: the first half of t is the climb, the second the crest.
    private static Vector2 RoadEdge(float t)
    {
        if (t <= 0.5f)
        {
            return Vector2.Lerp(ClimbStart, ClimbEnd, t * 2f);
        }

        var u = (t - 0.5f) * 2f;
        return ((1f - u) * (1f - u) * ClimbEnd) + (2f * u * (1f - u) * CrestControl) + (u * u * CrestEnd);
    }

    // The edge parameter whose point lies nearest above x (the edge runs left to right).
    private static float EdgeParameter(float x)
    {
        float lo = 0f, hi = 1f;
        for (var i = 0; i < 20; i++)
        {
            var mid = (lo + hi) * 0.5f;
            if (RoadEdge(mid).X < x)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    private static void Dust(VectorPainter p, VectorPath path)
    {
        var dust = Color.Lerp(Palette.Verge, Palette.Cloud, 0.4f);
        path.Clear().AddCircle(40f, 214f, 24f).AddCircle(4f, 200f, 30f).AddCircle(-40f, 214f, 20f).AddCircle(-76f, 196f, 15f).AddCircle(-108f, 182f, 9f);
        p.Fill(path, dust.WithAlpha(0.9f));
        p.Fill(path.Clear().AddCircle(6f, 190f, 15f).AddCircle(-74f, 190f, 7f), Palette.Cloud.WithAlpha(0.75f));
    }

    private static VectorPath Annulus(VectorPath path, Vector2 centre, float outer, float inner) =>
        path.Clear().AddCircle(centre.X, centre.Y, outer).AddCircle(centre.X, centre.Y, inner);
}
