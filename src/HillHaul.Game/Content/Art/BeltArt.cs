using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The conveyor station for loose goods: a ribbed silo on legs feeding an inclined belt on a
/// yellow truss, which ends in a hood over the parking place of the cargo bed.
/// </summary>
internal static class BeltArt
{
    public const float Width = 10.5f;
    public const float Height = 8.4f;

    /// <summary>Where the belt's discharge end sits, from the picture's lower left, in world units.</summary>
    public static readonly Vector2 DischargeEnd = new(9.6f, 3.2f);

    /// <summary>Where the belt's run line leaves the silo and where it ends under the hood, from the picture's lower left (y up).</summary>
    public static readonly Vector2 RunStart = new(2.0f, 1.6f);

    public static readonly Vector2 RunEnd = new(DischargeEnd.X - 0.4f, DischargeEnd.Y);

    /// <summary>How far the belt's top lies above its run line.</summary>
    public const float SurfaceLift = 0.16f;

    public static Picture Paint(string name)
    {
        var s = new StationPicture(name, Width, Height);
        var p = s.Painter;
        var path = s.Path;
        const float ground = Height;

        // Silo: legs, a conical hopper and the ribbed drum with a domed roof and a ladder.
        const float siloLeft = 0.3f, siloRight = 3.3f, drumBottom = 4.6f, drumTop = 1.1f;
        var leg = StationPicture.Line(0.14f, LineCap.Butt);
        p.StrokeLine(new Vector2(siloLeft + 0.25f, ground), new Vector2(siloLeft + 0.25f, drumBottom), Palette.MetalDark, leg);
        p.StrokeLine(new Vector2(siloRight - 0.25f, ground), new Vector2(siloRight - 0.25f, drumBottom), Palette.MetalDark, leg);
        p.StrokeLine(new Vector2(siloLeft + 0.25f, ground - 0.3f), new Vector2(siloRight - 0.25f, drumBottom + 0.6f), Palette.MetalDark, StationPicture.Line(0.06f));
        p.StrokeLine(new Vector2(siloRight - 0.25f, ground - 0.3f), new Vector2(siloLeft + 0.25f, drumBottom + 0.6f), Palette.MetalDark, StationPicture.Line(0.06f));
        p.FillPolygon([new(siloLeft, drumBottom), new(siloRight, drumBottom), new(2.15f, 6.1f), new(1.45f, 6.1f)], Palette.Metal);
        p.FillPolygon([new(1.8f, drumBottom), new(siloRight, drumBottom), new(2.15f, 6.1f), new(1.8f, 6.1f)], Palette.MetalLight);
        p.FillRectangle(1.45f, 6.1f, 0.7f, 0.35f, Palette.MetalDark);
        p.FillPolygon([new(1.5f, 6.4f), new(2.1f, 6.4f), new(2.5f, 6.85f), new(1.95f, 6.95f)], Palette.Metal);
        p.FillRectangle(siloLeft, drumTop, siloRight - siloLeft, drumBottom - drumTop, Palette.MetalLight);
        p.FillRectangle(1.9f, drumTop, siloRight - 1.9f, drumBottom - drumTop, Color.Lerp(Palette.MetalLight, Palette.Cloud, 0.5f));
        for (var y = drumTop + 0.45f; y < drumBottom; y += 0.45f)
        {
            p.FillRectangle(siloLeft, y, siloRight - siloLeft, 0.05f, Palette.Metal);
        }

        path.Clear().MoveTo(siloLeft, drumTop + 0.02f).CubicTo(siloLeft + 0.4f, 0.2f, siloRight - 0.4f, 0.2f, siloRight, drumTop + 0.02f).Close();
        p.Fill(path, Palette.Metal);
        p.FillRectangle(siloLeft + 0.35f, drumTop - 0.2f, 0.06f, drumBottom - drumTop + 0.2f, Palette.MetalDark);
        p.FillRectangle(siloLeft + 0.65f, drumTop - 0.2f, 0.06f, drumBottom - drumTop + 0.2f, Palette.MetalDark);
        for (var y = drumTop; y < drumBottom; y += 0.3f)
        {
            p.FillRectangle(siloLeft + 0.35f, y, 0.36f, 0.04f, Palette.MetalDark);
        }

        p.FillRoundedRectangle(1.55f, 2.3f, 1.2f, 0.5f, new CornerRadii(0.1f), Palette.Grain);
        p.FillRectangle(1.65f, 2.45f, 1.0f, 0.06f, Palette.GrainDark);

        // The inclined belt from the silo's outlet to the hood, on its truss and two trestles.
        var start = new Vector2(RunStart.X, ground - RunStart.Y);
        var end = new Vector2(RunEnd.X, ground - RunEnd.Y);
        var along = Vector2.Normalize(end - start);
        var down = new Vector2(-along.Y, along.X);
        Trestle(p, Vector2.Lerp(start, end, 0.35f), ground, down);
        Trestle(p, Vector2.Lerp(start, end, 0.8f), ground, down);
        var trussBottom = down * 0.45f;
        p.FillPolygon([start, end, end + trussBottom, start + trussBottom], Palette.UiAccentDark);
        path.Clear();
        var steps = 14;
        for (var i = 0; i <= steps; i++)
        {
            var a = Vector2.Lerp(start, end, i / (float)steps);
            var b = Vector2.Lerp(start, end, (i + 0.5f) / steps) + trussBottom;
            path.MoveTo(a).LineTo(b);
            if (i < steps)
            {
                path.LineTo(Vector2.Lerp(start, end, (i + 1f) / steps));
            }
        }

        p.Stroke(path, Palette.UiAccent, StationPicture.Line(0.07f));
        p.StrokeLine(start - (down * 0.08f), end - (down * 0.08f), Palette.Chassis, StationPicture.Line(0.16f));
        for (var i = 0; i <= 12; i++)
        {
            var at = Vector2.Lerp(start, end, i / 12f) - (down * 0.15f);
            p.FillCircle(at.X, at.Y, 0.05f, Palette.MetalLight);
        }

        // Hood over the end, where the goods drop out.
        p.FillPolygon([end + new Vector2(-0.5f, -0.55f), end + new Vector2(0.55f, -0.5f), end + new Vector2(0.6f, 0.55f), end + new Vector2(0.2f, 0.75f), end + new Vector2(-0.2f, 0.3f)], Palette.MetalDark);
        p.FillPolygon([end + new Vector2(0.05f, -0.52f), end + new Vector2(0.55f, -0.5f), end + new Vector2(0.6f, 0.55f), end + new Vector2(0.3f, 0.65f)], Palette.Metal);
        return s.Picture;
    }

    private static void Trestle(VectorPainter p, Vector2 at, float ground, Vector2 down)
    {
        var top = at + (down * 0.4f);
        var line = StationPicture.Line(0.12f, LineCap.Butt);
        p.StrokeLine(top, new Vector2(top.X - 0.45f, ground), Palette.MetalDark, line);
        p.StrokeLine(top, new Vector2(top.X + 0.45f, ground), Palette.MetalDark, line);
        p.StrokeLine(new Vector2(top.X - 0.3f, ground - ((ground - top.Y) * 0.4f)), new Vector2(top.X + 0.3f, ground - ((ground - top.Y) * 0.4f)), Palette.MetalDark, StationPicture.Line(0.06f));
    }
}
