using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The backdrop pictures: six far skies for the still layer 0, and for each landscape a far and a
/// near picture for the scrolling layers 1 and 2. The scrolling pictures repeat sideways every
/// <see cref="LayerWidth"/> pixels and are clear above their hills, so the sky shows through.
/// </summary>
public static class BackdropArt
{
    public const int LayerWidth = 1024;
    public const int LayerHeight = 512;
    public const int FarWidth = 1024;
    public const int FarHeight = 576;

    /// <summary>Number of far skies.</summary>
    public const int FarCount = 6;

    /// <summary>Height of the far horizon in the sky pictures, as a share of their height from the bottom.</summary>
    public const float FarHorizon = 0.58f;

    /// <summary>The name of far sky <paramref name="index"/> (0 to 5).</summary>
    public static string Far(int index) => "backdrop.far." + index;

    /// <summary>The name of a landscape's picture for scrolling layer 1 (far hills) or 2 (near hills).</summary>
    public static string Layer(int landscape, int layer) => "backdrop." + Palette.Landscape(landscape).Name + "." + layer;

    /// <summary>
    /// Paints every backdrop picture into the library, replacing older copies. The pictures are
    /// independent of one another, so they are painted side by side on the machine's cores, which
    /// keeps the pause while the main scene is built short; they join the library in a fixed order.
    /// </summary>
    public static void Paint(PictureLibrary library)
    {
        var layers = Palette.LandscapeCount * 2;
        var painted = new Picture[FarCount + layers];
        Parallel.For(0, painted.Length, i => painted[i] = i < FarCount ? PaintFar(i) : PaintLayer((i - FarCount) / 2, 1 + ((i - FarCount) % 2)));
        foreach (var picture in painted)
        {
            library.Add(picture);
        }
    }

    /// <summary>Paints one far sky.</summary>
    public static Picture PaintFar(int index) => FarSkies.Paint(Far(index), index, FarWidth, FarHeight);

    /// <summary>
    /// Paints a scrolling layer of a landscape. The content repeats every <see cref="LayerWidth"/>
    /// pixels; a wider <paramref name="width"/> paints on past one repeat (to check the seam).
    /// </summary>
    public static Picture PaintLayer(int landscape, int layer, int width = LayerWidth)
    {
        var picture = new Picture(Layer(landscape, layer), width, LayerHeight) { Tiled = true };
        var canvas = new BackdropCanvas(picture, LayerWidth);
        var land = Palette.Landscape(landscape);
        switch (landscape, layer)
        {
            case (0, 1):
                MeadowBackdrop.Far(canvas, land);
                break;
            case (0, _):
                MeadowBackdrop.Near(canvas, land);
                break;
            case (1, 1):
                ForestBackdrop.Far(canvas, land);
                break;
            case (1, _):
                ForestBackdrop.Near(canvas, land);
                break;
            case (2, 1):
                DesertBackdrop.Far(canvas, land);
                break;
            case (2, _):
                DesertBackdrop.Near(canvas, land);
                break;
            case (3, 1):
                SnowBackdrop.Far(canvas, land);
                break;
            case (3, _):
                SnowBackdrop.Near(canvas, land);
                break;
            case (4, 1):
                MountainBackdrop.Far(canvas, land);
                break;
            case (4, _):
                MountainBackdrop.Near(canvas, land);
                break;
            case (5, 1):
                IndustrialBackdrop.Far(canvas, land);
                break;
            default:
                IndustrialBackdrop.Near(canvas, land);
                break;
        }

        return picture;
    }
}
