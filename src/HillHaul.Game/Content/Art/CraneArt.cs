using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The standing parts of the station crane: its yellow lattice tower on a concrete footing with
/// ballast, and the steel loading table with its rollers where the loads wait to be lifted.
/// </summary>
internal static class CraneArt
{
    public const float TowerWidth = 3f;
    public const float TowerHeight = 7.6f;

    /// <summary>Height of the slewing plate on top of the tower, above the ground.</summary>
    public const float TowerTop = TowerHeight - 0.55f;

    public const float TableWidth = 5.2f;
    public const float TableHeight = 1.3f;

    public static Picture PaintTower(string name)
    {
        var s = new StationPicture(name, TowerWidth, TowerHeight);
        var p = s.Painter;
        const float ground = TowerHeight;
        const float cx = TowerWidth / 2f;
        const float half = 0.5f;
        const float top = 0.55f;

        // Footing with ballast blocks.
        p.FillRectangle(0.1f, ground - 0.6f, TowerWidth - 0.2f, 0.6f, Palette.Metal);
        p.FillRectangle(0.1f, ground - 0.6f, TowerWidth - 0.2f, 0.12f, Palette.MetalLight);
        p.FillRectangle(0.3f, ground - 1.2f, 0.8f, 0.6f, Palette.MetalDark);
        p.FillRectangle(1.9f, ground - 1.2f, 0.8f, 0.6f, Palette.MetalDark);
        p.FillRectangle(0.3f, ground - 1.2f, 0.8f, 0.1f, Palette.Metal);
        p.FillRectangle(1.9f, ground - 1.2f, 0.8f, 0.1f, Palette.Metal);

        // The mast: two chords with a zigzag of braces.
        var chord = StationPicture.Line(0.14f, LineCap.Butt);
        var brace = StationPicture.Line(0.07f, LineCap.Round);
        var bottom = ground - 0.6f;
        p.StrokeLine(new Vector2(cx - half, bottom), new Vector2(cx - half, top + 0.3f), Palette.UiAccentDark, chord);
        p.StrokeLine(new Vector2(cx + half, bottom), new Vector2(cx + half, top + 0.3f), Palette.UiAccent, chord);
        s.Path.Clear().MoveTo(cx - half, bottom);
        var left = true;
        for (var y = bottom - 0.55f; y > top + 0.3f; y -= 0.55f)
        {
            s.Path.LineTo(left ? cx + half : cx - half, y);
            left = !left;
        }

        p.Stroke(s.Path, Palette.UiAccentDark, brace);
        for (var y = bottom - 0.55f; y > top + 0.3f; y -= 1.1f)
        {
            p.StrokeLine(new Vector2(cx - half, y), new Vector2(cx + half, y), Palette.UiAccent, brace);
        }

        // Slewing plate and the little cab, where the arm will turn.
        p.FillRoundedRectangle(cx - 0.85f, top, 1.7f, 0.32f, new CornerRadii(0.08f), Palette.UiAccentDark);
        p.FillRectangle(cx - 0.85f, top, 1.7f, 0.1f, Palette.UiAccentLight);
        p.FillRoundedRectangle(cx + 0.15f, top - 0.5f, 0.75f, 0.52f, new CornerRadii(0.12f, 0.12f, 0f, 0f), Palette.UiAccent);
        p.FillRectangle(cx + 0.3f, top - 0.38f, 0.45f, 0.25f, Palette.Glass);
        return s.Picture;
    }

    public static Picture PaintTable(string name)
    {
        var s = new StationPicture(name, TableWidth, TableHeight);
        var p = s.Painter;
        const float ground = TableHeight;
        const float deck = 0.3f;

        foreach (var x in new[] { 0.35f, TableWidth / 2f - 0.1f, TableWidth - 0.55f })
        {
            p.FillRectangle(x, deck, 0.2f, ground - deck, Palette.MetalDark);
            p.FillRectangle(x - 0.1f, ground - 0.1f, 0.4f, 0.1f, Palette.Chassis);
        }

        p.StrokeLine(new Vector2(0.45f, ground - 0.15f), new Vector2(TableWidth / 2f, deck + 0.3f), Palette.MetalDark, StationPicture.Line(0.06f));
        p.StrokeLine(new Vector2(TableWidth - 0.45f, ground - 0.15f), new Vector2(TableWidth / 2f, deck + 0.3f), Palette.MetalDark, StationPicture.Line(0.06f));

        // Deck with a row of rollers on top and a hazard stripe along its face.
        for (var x = 0.2f; x < TableWidth - 0.1f; x += 0.32f)
        {
            p.FillCircle(x + 0.12f, deck - 0.05f, 0.11f, Palette.Metal);
            p.FillCircle(x + 0.14f, deck - 0.08f, 0.05f, Palette.MetalLight);
        }

        p.FillRectangle(0f, deck, TableWidth, 0.28f, Palette.UiAccent);
        p.Save();
        p.ClipRectangle(0f, deck, TableWidth, 0.28f);
        for (var x = -0.3f; x < TableWidth; x += 0.45f)
        {
            p.FillPolygon([new(x, deck + 0.28f), new(x + 0.22f, deck), new(x + 0.42f, deck), new(x + 0.2f, deck + 0.28f)], Palette.UiPanelDark);
        }

        p.Restore();
        p.FillRectangle(0f, deck + 0.28f, TableWidth, 0.06f, Palette.MetalDark);
        return s.Picture;
    }
}
