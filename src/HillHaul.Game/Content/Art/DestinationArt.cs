/*
 * Paints one of six building pictures, chosen by index, on a StationPicture of the requested size.
 * Paint hands the painter and the size to one private method, which layers its shapes from back to
 * front, so the order of calls decides what covers what. Coordinates are in the picture's own
 * units with y growing downward, and walls and doors run down to h, the ground line. Many
 * horizontal positions are fixed numbers while others are measured from w, so a new width moves
 * only some of the parts. Windows is the shared helper for rows of panes and expects the wall to
 * be painted already.
 */
using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The six buildings a route can end at, all painted to one size so either of a destination's two
/// places can show any of them: a warehouse, a farm, a factory, a market hall, a grain store and a
/// builder's yard.
/// </summary>
internal static class DestinationArt
{
    /// <summary>
    /// The size sets the canvas but does not scale the drawing. Fixed parts such as the market
    /// door, centred on x = 4, match the middle of the picture only when the width is 8.
    /// </summary>
    public static Picture Paint(string name, int index, Vector2 size)
    {
        var s = new StationPicture(name, size.X, size.Y);
        var p = s.Painter;
        var w = size.X;
        var h = size.Y;
        switch (index)
        {
            case 0:
                Warehouse(p, w, h);
                break;
            case 1:
                Farm(p, s.Path, w, h);
                break;
            case 2:
                Factory(p, w, h);
                break;
            case 3:
                Market(p, w, h);
                break;
            case 4:
                GrainStore(p, w, h);
                break;
            // Any index outside 0 to 4, negative ones included, ends up here instead of failing.
            default:
                BuildersYard(p, w, h);
                break;
        }

        return s.Picture;
    }

    private static void Warehouse(VectorPainter p, float w, float h)
    {
        p.FillPolygon([new(0.3f, 2f), new(w / 2f, 0.9f), new(w - 0.3f, 2f), new(w - 0.3f, h), new(0.3f, h)], Palette.UiSkyDark);
        // The ribs start at the eaves and leave the gable plain. Stopping before w - 0.4 keeps the
        // last one, 0.1 wide, inside the wall's edge at w - 0.3.
        for (var x = 0.5f; x < w - 0.4f; x += 0.3f)
        {
            p.FillRectangle(x, 2f, 0.1f, h - 2f, Palette.UiSky.WithAlpha(0.6f));
        }

        p.FillPolygon([new(0.1f, 2.1f), new(w / 2f, 0.75f), new(w - 0.1f, 2.1f), new(w - 0.1f, 2.35f), new(w / 2f, 1f), new(0.1f, 2.35f)], Palette.MetalDark);
        p.FillRectangle(2.3f, 3f, 3.4f, h - 3f, Palette.MetalDark);
        // Slats 0.18 high at a pitch of 0.3 leave 0.12 of the dark door showing between them.
        for (var y = 3.15f; y < h; y += 0.3f)
        {
            p.FillRectangle(2.4f, y, 3.2f, 0.18f, Palette.Metal);
        }

        p.FillRoundedRectangle(2.6f, 2.2f, 2.8f, 0.55f, new CornerRadii(0.1f), Palette.UiAccent);
        Windows(p, 0.8f, 3.2f, 2, Palette.Glass);
        Windows(p, 6.2f, 3.2f, 2, Palette.Glass);
    }

    private static void Farm(VectorPainter p, VectorPath path, float w, float h)
    {
        // A silo behind, then the barn with its white trim and hay door.
        p.FillRoundedRectangle(w - 2.1f, 0.6f, 1.6f, h - 0.6f, new CornerRadii(0.8f, 0.8f, 0f, 0f), Palette.Metal);
        // The silo is measured from the right edge but the barn from the left. Their outlines stay
        // apart while w is at least 7.9, since the barn's trim reaches x = 5.8; in a narrower
        // picture the barn covers part of the silo.
        p.FillRectangle(w - 1.6f, 0.9f, 0.25f, h - 0.9f, Palette.MetalLight);
        path.Clear().MoveTo(0.4f, 2.4f).LineTo(1.4f, 1.1f).LineTo(4.6f, 1.1f).LineTo(5.6f, 2.4f).LineTo(5.6f, h).LineTo(0.4f, h).Close();
        p.Fill(path, Palette.Paint);
        // One closed band: the first four points follow the roof's outer edge, the last four come
        // back along the inner edge.
        p.FillPolygon([new(0.2f, 2.45f), new(1.3f, 0.95f), new(4.7f, 0.95f), new(5.8f, 2.45f), new(5.5f, 2.55f), new(4.55f, 1.25f), new(1.45f, 1.25f), new(0.5f, 2.55f)], Palette.UiPanel);
        p.FillRectangle(1.8f, 3.3f, 2.4f, h - 3.3f, Palette.PaintDark);
        p.StrokeLine(new Vector2(1.9f, 3.4f), new Vector2(4.1f, h - 0.05f), Palette.UiPanel, StationPicture.Line(0.12f));
        p.StrokeLine(new Vector2(4.1f, 3.4f), new Vector2(1.9f, h - 0.05f), Palette.UiPanel, StationPicture.Line(0.12f));
        p.FillRectangle(2.5f, 1.7f, 1f, 0.9f, Palette.WoodDark);
        // The hay fills the lower 0.4 of the opening, so the dark wood above it reads as depth.
        p.FillRectangle(2.6f, 2.2f, 0.8f, 0.4f, Palette.Grain);
    }

    private static void Factory(VectorPainter p, float w, float h)
    {
        p.FillRectangle(w - 1.6f, 0.1f, 0.7f, h - 0.1f, Palette.PaintDark);
        p.FillRectangle(w - 1.6f, 0.5f, 0.7f, 0.25f, Palette.UiPanel);
        for (var i = 0; i < 3; i++)
        {
            // The step equals the width of a roof tooth, so three teeth join without gaps from 0.3
            // to 6.6, exactly the width of the wall below.
            var x = 0.3f + (i * 2.1f);
            p.FillPolygon([new(x, 2.4f), new(x + 1.6f, 1.2f), new(x + 2.1f, 1.2f), new(x + 2.1f, 2.4f)], Palette.MetalDark);
            p.FillPolygon([new(x + 1.7f, 1.35f), new(x + 2f, 1.35f), new(x + 2f, 2.3f), new(x + 0.5f, 2.3f)], Palette.Glass);
        }

        p.FillRectangle(0.3f, 2.4f, 6.3f, h - 2.4f, Palette.WoodLight);
        p.FillRectangle(0.3f, 2.4f, 6.3f, 0.2f, Palette.WoodDark);
        // The fourth window ends at x = 5.05, above the door that starts at 4.9. They do not
        // collide because the panes end at y = 4 and the door begins at 4.2.
        Windows(p, 0.7f, 3.1f, 4, Palette.Glass);
        p.FillRectangle(4.9f, 4.2f, 1.4f, h - 4.2f, Palette.MetalDark);
    }

    private static void Market(VectorPainter p, float w, float h)
    {
        p.FillRectangle(0.4f, 1.3f, w - 0.8f, h - 1.3f, Palette.UiPanel);
        p.FillRectangle(0.2f, 0.8f, w - 0.4f, 0.6f, Palette.UiGoodDark);
        p.FillRoundedRectangle(2.2f, 0.9f, 3.6f, 0.42f, new CornerRadii(0.08f), Palette.UiPanel);
        p.FillRectangle(2.5f, 1.05f, 3f, 0.12f, Palette.UiGoodDark);

        // A striped awning over the shop front.
        for (var i = 0; i < 10; i++)
        {
            // Ten stripes of 0.74 run from 0.3 to 7.7 along the top. The lower edge is shifted 0.1
            // to the right, which gives the slant and ends at 7.8.
            var x = 0.3f + (i * 0.74f);
            p.FillPolygon([new(x, 2f), new(x + 0.74f, 2f), new(x + 0.84f, 2.8f), new(x + 0.1f, 2.8f)], i % 2 == 0 ? Palette.Paint : Palette.UiPanel);
        }

        p.FillRectangle(0.8f, 3.2f, 2.4f, 1.8f, Palette.Glass);
        p.FillRectangle(4.8f, 3.2f, 2.4f, 1.8f, Palette.Glass);
        p.FillRectangle(3.5f, 3.2f, 1f, h - 3.2f, Palette.WoodDark);
        // The goods come after the glass so that they show in the shop windows.
        p.FillCircle(1.6f, 4.6f, 0.25f, Palette.Food);
        p.FillCircle(2.3f, 4.65f, 0.22f, Palette.UiGood);
        p.FillCircle(5.6f, 4.6f, 0.25f, Palette.Grain);
    }

    private static void GrainStore(VectorPainter p, float w, float h)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = 0.4f + (i * 1.9f);
            // The corner radius is half the silo's width, which turns the top into a full half
            // circle. Change both together.
            p.FillRoundedRectangle(x, 0.9f, 1.7f, h - 0.9f, new CornerRadii(0.85f, 0.85f, 0f, 0f), Palette.MetalLight);
            p.FillRectangle(x + 1.1f, 1.3f, 0.45f, h - 1.3f, Palette.Metal);
            for (var y = 1.6f; y < h; y += 0.55f)
            {
                p.FillRectangle(x, y, 1.7f, 0.05f, Palette.MetalDark.WithAlpha(0.5f));
            }
        }

        p.FillRectangle(6.1f, 2.6f, 1.6f, h - 2.6f, Palette.Wood);
        p.FillPolygon([new(5.9f, 2.7f), new(6.9f, 1.9f), new(7.9f, 2.7f)], Palette.WoodDark);
        // Drawn last of the high parts, so it passes in front of the silos on its way from the
        // first one's top to the peak of the shed roof.
        p.StrokeLine(new Vector2(1.2f, 0.8f), new Vector2(6.9f, 1.9f), Palette.MetalDark, StationPicture.Line(0.1f));
        p.FillRectangle(6.5f, 4.2f, 0.8f, h - 4.2f, Palette.WoodDark);
    }

    private static void BuildersYard(VectorPainter p, float w, float h)
    {
        p.FillRectangle(0.5f, 1.6f, 4.2f, h - 1.6f, Palette.UiAccent);
        p.FillRectangle(0.3f, 1.4f, 4.6f, 0.3f, Palette.UiAccentDark);
        Windows(p, 0.9f, 2.2f, 3, Palette.Glass);
        // Only two panes here: a third would reach x = 4.1 and run into the door at 3.4.
        Windows(p, 0.9f, 3.9f, 2, Palette.Glass);
        p.FillRectangle(3.4f, 4f, 0.9f, h - 4f, Palette.WoodDark);

        // Stacked timber and a pallet of bricks in the yard beside the office.
        for (var i = 0; i < 4; i++)
        {
            // Stacked upward from the ground, so the fourth plank's top is at h - 1.8. The bricks
            // end at h - 1.9, a height that depends on this count and pitch.
            p.FillRectangle(5.1f, h - 0.45f - (i * 0.45f), 2.7f, 0.4f, i % 2 == 0 ? Palette.Wood : Palette.WoodLight);
        }

        p.FillRectangle(5.4f, h - 2.8f, 2f, 0.9f, Palette.Paint);
        p.FillRectangle(5.4f, h - 2.4f, 2f, 0.06f, Palette.PaintDark);
        p.FillRectangle(6.35f, h - 2.8f, 0.06f, 0.9f, Palette.PaintDark);
        p.FillRoundedRectangle(1f, 0.5f, 3.2f, 0.7f, new CornerRadii(0.1f), Palette.TextDark);
        p.FillRectangle(1.3f, 0.75f, 2.6f, 0.2f, Palette.UiAccent);
    }

    /// <summary>
    /// Panes are 0.9 square at a pitch of 1.15, so a row is 0.9 + 1.15 × (count - 1) wide: 4.35 for
    /// four. A count of zero paints nothing.
    /// </summary>
    private static void Windows(VectorPainter p, float x, float y, int count, Color glass)
    {
        for (var i = 0; i < count; i++)
        {
            var left = x + (i * 1.15f);
            p.FillRectangle(left, y, 0.9f, 0.9f, Palette.WoodDark);
            p.FillRectangle(left + 0.08f, y + 0.08f, 0.74f, 0.74f, glass);
            // The shine's corners all lie within the glass, so it needs no clip.
            p.FillPolygon([new(left + 0.08f, y + 0.55f), new(left + 0.45f, y + 0.08f), new(left + 0.65f, y + 0.08f), new(left + 0.08f, y + 0.75f)], Palette.GlassShine.WithAlpha(0.6f));
        }
    }
}
