using HillHaul.Platform.Rendering;
using HillHaul.Platform.Rendering.Painting;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The pictures of the launch screen: the backdrop painting, the emblem and the truck that
/// drives along the backdrop's road. Painted once at start-up.
/// </summary>
public static class TitleArt
{
    /// <summary>The full-window painting, <see cref="BackdropWidth"/> x <see cref="BackdropHeight"/>.</summary>
    public const string Backdrop = "launch.backdrop";

    /// <summary>The round emblem without lettering, <see cref="LogoSize"/> square.</summary>
    public const string Logo = "launch.logo";

    /// <summary>The truck, facing right, <see cref="TruckWidth"/> x <see cref="TruckHeight"/>, tyres on <see cref="TruckGroundY"/>.</summary>
    public const string Truck = "launch.truck";

    public const int BackdropWidth = TitleBackdrop.Width;
    public const int BackdropHeight = TitleBackdrop.Height;
    public const int LogoSize = TitleLogo.Size;
    public const int TruckWidth = (int)TruckArt.Width;
    public const int TruckHeight = (int)TruckArt.Height;

    /// <summary>Row of the truck picture (from its top) on which the tyres stand.</summary>
    public const float TruckGroundY = TruckArt.GroundY;

    /// <summary>Paints every launch picture and adds it to the library, replacing older copies.</summary>
    public static void Paint(PictureLibrary library)
    {
        library.Add(TitleBackdrop.Paint(Backdrop));
        library.Add(TitleLogo.Paint(Logo));
        library.Add(PaintTruck());
    }

    /// <summary>
    /// The height of the backdrop's road surface at a column, in backdrop pixels from the top, so
    /// the launch scene can stand the truck on the road (and tilt it to the slope) wherever it drives.
    /// </summary>
    public static float RoadSurfaceY(float x) => TitleRoad.TopY(x) + TitleRoad.LaneDepth;

    private static Picture PaintTruck()
    {
        var picture = new Picture(Truck, TruckWidth, TruckHeight);
        TruckArt.Paint(new VectorPainter(picture), new VectorPath(), groundShadow: true);
        return picture;
    }
}
