using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The moving parts of the station's conveyor: the rubber belt with its cleats, a tile that
/// repeats along the belt and scrolls while it runs, and the sign that marks where the cargo bed
/// parks under the belt's end.
/// </summary>
public static class ConveyorArt
{
    public const string BeltSurface = "conveyor.surface";
    public const string LoadingSign = "conveyor.sign";

    /// <summary>World units one belt tile covers along the belt, and the belt's thickness.</summary>
    public const float TileLength = 0.3f;

    public const float SurfaceThickness = 0.12f;

    public static void Paint(PictureLibrary library)
    {
        library.Add(PaintSurface());
        library.Add(PaintSign());
    }

    private static Picture PaintSurface()
    {
        var picture = new Picture(BeltSurface, 32, 14) { Tiled = true };
        var p = new VectorPainter(picture);
        p.Clear(Palette.Chassis);
        p.FillRectangle(0f, 0f, 32f, 3f, Palette.TyreLight);
        p.FillRectangle(12f, 0f, 6f, 14f, Palette.RoadDark);
        p.FillRectangle(12f, 0f, 6f, 3f, Palette.MetalDark);
        p.FillRectangle(0f, 12f, 32f, 2f, Palette.Tyre);
        return picture;
    }

    /// <summary>A yellow sign on a post: a load dropping into a bed.</summary>
    private static Picture PaintSign()
    {
        var s = new StationPicture(LoadingSign, 1.1f, 2.3f);
        var p = s.Painter;
        p.FillRectangle(0.5f, 0.9f, 0.1f, 1.4f, Palette.MetalDark);
        p.FillRoundedRectangle(0.05f, 0.05f, 1.0f, 0.95f, new CornerRadii(0.12f), Palette.UiPanelDark);
        p.FillRoundedRectangle(0.1f, 0.1f, 0.9f, 0.85f, new CornerRadii(0.1f), Palette.UiAccent);
        p.FillRectangle(0.25f, 0.72f, 0.6f, 0.08f, Palette.UiPanelDark);
        p.FillRectangle(0.25f, 0.56f, 0.07f, 0.2f, Palette.UiPanelDark);
        p.FillRectangle(0.78f, 0.56f, 0.07f, 0.2f, Palette.UiPanelDark);
        p.FillRectangle(0.49f, 0.2f, 0.12f, 0.22f, Palette.UiPanelDark);
        p.FillPolygon([new Vector2(0.37f, 0.4f), new Vector2(0.73f, 0.4f), new Vector2(0.55f, 0.6f)], Palette.UiPanelDark);
        return s.Picture;
    }
}
