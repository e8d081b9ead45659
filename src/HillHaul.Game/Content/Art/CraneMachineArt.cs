using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The moving parts of the cranes, painted in world units (<see cref="StationArt.PixelsPerUnit"/>
/// pixels to the unit): the jib with its counterweight (at the right end; a crane whose jib points
/// the other way shows it mirrored) and the inner mast it rides up and down on, the trolley with
/// the hook block, the cable carriage that the trolley takes along on the outer part of its run
/// and the stop that parks it, the short feed belt with its rollers at the station's table, and
/// the pier a route crane's tower stands on over a loading bay.
/// </summary>
public static class CraneMachineArt
{
    public const string Jib = "crane.jib";
    public const string InnerMast = "crane.mast";
    public const string Trolley = "crane.trolley";
    public const string Carriage = "crane.carriage";
    public const string FeedBelt = "crane.feedBelt";
    public const string Roller = "crane.roller";
    public const string Pier = "crane.pier";
    public const string Stop = "crane.stop";

    /// <summary>The jib: width, height, and the rail line (where the trolley runs) down from its top.</summary>
    public static readonly Vector2 JibSize = new(15.5f, 1.35f);
    public const float JibRail = 0.55f;

    /// <summary>Where the tower's centre falls on the jib picture, from its left edge.</summary>
    public const float JibMastX = 13f;

    public static readonly Vector2 InnerMastSize = new(0.62f, 3.4f);

    /// <summary>The trolley with its cables and hook block; the rail line is <see cref="TrolleyRail"/> down from its top.</summary>
    public static readonly Vector2 TrolleySize = new(0.84f, 2.45f);
    public const float TrolleyRail = 0.12f;

    public static readonly Vector2 CarriageSize = new(0.7f, 0.95f);
    public const float CarriageRail = 0.12f;

    public static readonly Vector2 FeedBeltSize = new(1.5f, 0.95f);

    public const float RollerSize = 0.3f;

    /// <summary>The concrete pier a route crane's tower stands on where the ground falls away under it.</summary>
    public static readonly Vector2 PierSize = new(1.9f, 1.2f);

    /// <summary>The stop under the rail that parks the cable carriage.</summary>
    public static readonly Vector2 StopSize = new(0.18f, 0.22f);

    /// <summary>The station crane's tower picture (<see cref="StationArt.CraneTower"/>) in world units.</summary>
    public static readonly Vector2 TowerSize = new Vector2(CraneArt.TowerWidth, CraneArt.TowerHeight) * (StationPicture.PixelsPerUnit / (float)StationArt.PixelsPerUnit);

    private static readonly StrokeStyle Chord = new(0.09f, LineCap.Butt);
    private static readonly StrokeStyle Brace = new(0.05f, LineCap.Round);
    private static readonly StrokeStyle Rope = new(0.035f, LineCap.Butt);

    /// <summary>Paints the crane parts into the library, replacing older copies.</summary>
    public static void Paint(PictureLibrary library)
    {
        library.Add(PaintJib());
        library.Add(PaintInnerMast());
        library.Add(PaintTrolley());
        library.Add(PaintCarriage());
        library.Add(PaintFeedBelt());
        library.Add(PaintRoller());
        library.Add(PaintPier());
        library.Add(PaintStop());
    }

    private static Picture PaintPier()
    {
        var (picture, p) = Canvas(Pier, PierSize);
        var w = PierSize.X;
        var h = PierSize.Y;
        p.FillRectangle(0f, 0f, w, h, TerrainArt.Concrete);
        p.FillRectangle(0f, 0f, w, 0.12f, Palette.MetalDark);
        p.FillRectangle(0.08f, 0.12f, 0.14f, h - 0.12f, TerrainArt.Concrete.WithAlpha(0.6f));
        p.FillRectangle(w - 0.22f, 0.12f, 0.14f, h - 0.12f, Palette.MetalDark.WithAlpha(0.35f));
        return picture;
    }

    private static (Picture Picture, VectorPainter Painter) Canvas(string name, Vector2 size)
    {
        var picture = new Picture(name, (int)MathF.Ceiling(size.X * StationArt.PixelsPerUnit), (int)MathF.Ceiling(size.Y * StationArt.PixelsPerUnit));
        var painter = new VectorPainter(picture);
        painter.Scale(StationArt.PixelsPerUnit);
        return (picture, painter);
    }

    private static Picture PaintJib()
    {
        var (picture, p) = Canvas(Jib, JibSize);
        const float top = 0.1f;
        const float rail = JibRail;
        var width = JibSize.X;

        // Counterweight blocks hang under the short arm behind the tower.
        p.FillRoundedRectangle(width - 2.3f, rail, 2.0f, 0.72f, new CornerRadii(0.06f), Palette.MetalDark);
        p.FillRectangle(width - 2.3f, rail, 2.0f, 0.1f, Palette.Metal);
        p.StrokeLine(new Vector2(width - 1.3f, rail + 0.1f), new Vector2(width - 1.3f, rail + 0.72f), Palette.Chassis, Brace);

        // The lattice: two chords with a zigzag, the lower chord being the trolley's rail.
        p.StrokeLine(new Vector2(0.05f, top), new Vector2(width - 0.05f, top), Palette.UiAccentDark, Chord);
        p.StrokeLine(new Vector2(0.05f, rail), new Vector2(width - 0.05f, rail), Palette.UiAccent, Chord);
        var up = true;
        for (var x = 0.1f; x < width - 0.3f; x += 0.45f)
        {
            var from = new Vector2(x, up ? rail : top);
            var to = new Vector2(x + 0.45f, up ? top : rail);
            p.StrokeLine(from, to, Palette.UiAccentDark, Brace);
            up = !up;
        }

        p.FillRectangle(0f, top - 0.06f, 0.14f, rail - top + 0.12f, Palette.UiAccentDark);

        // The collar that slides on the mast, with its guide rollers.
        p.FillRoundedRectangle(JibMastX - 0.5f, top - 0.08f, 1.0f, rail - top + 0.26f, new CornerRadii(0.06f), Palette.UiAccentDark);
        p.FillRectangle(JibMastX - 0.5f, top - 0.08f, 1.0f, 0.07f, Palette.UiAccentLight);
        p.FillCircle(JibMastX - 0.3f, rail + 0.08f, 0.07f, Palette.MetalDark);
        p.FillCircle(JibMastX + 0.3f, rail + 0.08f, 0.07f, Palette.MetalDark);
        return picture;
    }

    private static Picture PaintInnerMast()
    {
        var (picture, p) = Canvas(InnerMast, InnerMastSize);
        var w = InnerMastSize.X;
        var h = InnerMastSize.Y;
        p.StrokeLine(new Vector2(0.06f, 0f), new Vector2(0.06f, h), Palette.UiAccentDark, Chord);
        p.StrokeLine(new Vector2(w - 0.06f, 0f), new Vector2(w - 0.06f, h), Palette.UiAccentDark, Chord);
        var left = true;
        for (var y = 0f; y < h - 0.3f; y += 0.4f)
        {
            p.StrokeLine(new Vector2(left ? 0.06f : w - 0.06f, y), new Vector2(left ? w - 0.06f : 0.06f, y + 0.4f), Palette.UiAccentDark, Brace);
            left = !left;
        }

        return picture;
    }

    private static Picture PaintTrolley()
    {
        var (picture, p) = Canvas(Trolley, TrolleySize);
        var w = TrolleySize.X;
        var cx = w / 2f;

        // Wheels on the rail, the frame under them, two falls of rope to the hook block.
        p.FillCircle(cx - 0.24f, TrolleyRail - 0.02f, 0.09f, Palette.Tyre);
        p.FillCircle(cx + 0.24f, TrolleyRail - 0.02f, 0.09f, Palette.Tyre);
        p.FillRoundedRectangle(cx - 0.38f, TrolleyRail + 0.02f, 0.76f, 0.2f, new CornerRadii(0.05f), Palette.MetalDark);
        p.FillRectangle(cx - 0.38f, TrolleyRail + 0.02f, 0.76f, 0.05f, Palette.Metal);
        const float blockTop = 1.87f;
        p.StrokeLine(new Vector2(cx - 0.12f, TrolleyRail + 0.2f), new Vector2(cx - 0.12f, blockTop + 0.05f), Palette.Chassis, Rope);
        p.StrokeLine(new Vector2(cx + 0.12f, TrolleyRail + 0.2f), new Vector2(cx + 0.12f, blockTop + 0.05f), Palette.Chassis, Rope);

        // Hook block with its sheave, and the hook under it.
        p.FillRoundedRectangle(cx - 0.26f, blockTop, 0.52f, 0.3f, new CornerRadii(0.1f), Palette.Paint);
        p.FillRectangle(cx - 0.26f, blockTop + 0.2f, 0.52f, 0.1f, Palette.PaintDark);
        p.FillCircle(cx, blockTop + 0.12f, 0.07f, Palette.MetalLight);
        var hook = new StrokeStyle(0.07f, LineCap.Round);
        p.StrokeLine(new Vector2(cx, blockTop + 0.3f), new Vector2(cx, blockTop + 0.44f), Palette.MetalDark, hook);
        var path = new VectorPath();
        path.MoveTo(cx, blockTop + 0.44f);
        path.CubicTo(cx, blockTop + 0.58f, cx + 0.2f, blockTop + 0.58f, cx + 0.18f, blockTop + 0.44f);
        p.Stroke(path, Palette.MetalDark, hook);
        return picture;
    }

    private static Picture PaintCarriage()
    {
        var (picture, p) = Canvas(Carriage, CarriageSize);
        var w = CarriageSize.X;
        var cx = w / 2f;
        p.FillCircle(cx - 0.17f, CarriageRail - 0.02f, 0.07f, Palette.Tyre);
        p.FillCircle(cx + 0.17f, CarriageRail - 0.02f, 0.07f, Palette.Tyre);
        p.FillRoundedRectangle(cx - 0.28f, CarriageRail + 0.02f, 0.56f, 0.16f, new CornerRadii(0.04f), Palette.MetalDark);

        // The power cable hangs from it in a loop.
        var path = new VectorPath();
        path.MoveTo(cx - 0.2f, CarriageRail + 0.18f);
        path.CubicTo(cx - 0.3f, 0.95f, cx + 0.3f, 0.95f, cx + 0.2f, CarriageRail + 0.18f);
        p.Stroke(path, Palette.Chassis, new StrokeStyle(0.05f, LineCap.Round));
        return picture;
    }

    private static Picture PaintFeedBelt()
    {
        var (picture, p) = Canvas(FeedBelt, FeedBeltSize);
        var w = FeedBeltSize.X;
        var h = FeedBeltSize.Y;

        // Legs with a brace, the side frame, and the dark band over it.
        foreach (var x in new[] { 0.3f, w - 0.45f })
        {
            p.FillRectangle(x, 0.3f, 0.15f, h - 0.3f, Palette.MetalDark);
            p.FillRectangle(x - 0.08f, h - 0.08f, 0.31f, 0.08f, Palette.Chassis);
        }

        p.StrokeLine(new Vector2(0.38f, h - 0.1f), new Vector2(w - 0.38f, 0.42f), Palette.MetalDark, new StrokeStyle(0.05f));
        p.FillRoundedRectangle(0f, 0.02f, w, 0.12f, new CornerRadii(0.06f), Palette.Tyre);
        p.FillRectangle(0f, 0.14f, w, 0.2f, Palette.UiAccent);
        p.FillRectangle(0f, 0.3f, w, 0.05f, Palette.UiAccentDark);
        return picture;
    }

    private static Picture PaintRoller()
    {
        var size = new Vector2(RollerSize);
        var (picture, p) = Canvas(Roller, size);
        var c = RollerSize / 2f;
        p.FillCircle(c, c, c - 0.01f, Palette.MetalDark);
        p.FillCircle(c, c, c - 0.05f, Palette.Metal);

        // Spokes, so the turning shows.
        var spoke = new StrokeStyle(0.035f, LineCap.Butt);
        p.StrokeLine(new Vector2(c, 0.05f), new Vector2(c, RollerSize - 0.05f), Palette.MetalDark, spoke);
        p.StrokeLine(new Vector2(0.05f, c), new Vector2(RollerSize - 0.05f, c), Palette.MetalDark, spoke);
        p.FillCircle(c, c, 0.04f, Palette.MetalLight);
        return picture;
    }

    private static Picture PaintStop()
    {
        var (picture, p) = Canvas(Stop, StopSize);
        p.FillRoundedRectangle(0.01f, 0f, StopSize.X - 0.02f, StopSize.Y - 0.01f, new CornerRadii(0f, 0f, 0.04f, 0.04f), Palette.Paint);
        p.FillRectangle(0.01f, 0f, StopSize.X - 0.02f, 0.05f, Palette.PaintDark);
        return picture;
    }
}
