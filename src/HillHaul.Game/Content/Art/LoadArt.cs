using HillHaul.Game.Content.Cargo;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The loads' pictures in the world, one per material, each exactly the size of the load's body
/// and drawn in the flat house style with a thin dark outline. Painted once by <see cref="Paint"/>.
/// </summary>
public static class LoadArt
{
    /// <summary>Picture pixels per world unit of a load.</summary>
    public const int PixelsPerUnit = 128;

    /// <summary>Width of a load picture's outline, in centimetres of the world.</summary>
    private const float OutlineWidth = 1.4f;

    /// <summary>The name of a material's load picture.</summary>
    public static string Picture(int material) => "load." + LoadDesigns.Of(material).Name;

    /// <summary>Paints the twenty load pictures into the library, replacing older copies.</summary>
    public static void Paint(PictureLibrary library)
    {
        var pictures = new Picture[LoadDesigns.All.Count];
        Parallel.For(0, pictures.Length, i => pictures[i] = PaintLoad(LoadDesigns.All[i]));
        foreach (var picture in pictures)
        {
            library.Add(picture);
        }
    }

    /// <summary>The picture of one load, filling its body's box.</summary>
    public static Picture PaintLoad(LoadDesign design)
    {
        var width = design.Size.X * 100f;
        var height = design.Size.Y * 100f;
        var pixelsWide = (int)MathF.Round(design.Size.X * PixelsPerUnit);
        var pixelsHigh = (int)MathF.Round(design.Size.Y * PixelsPerUnit);
        var pen = new UiPen(Picture(design.Material), pixelsWide, pixelsHigh, width) { Outline = OutlineWidth, Drop = 0f };
        var draw = Drawing(design.Material);

        // The outline lies round the shapes, so they keep that far inside the picture's edge.
        pen.Painter.Translate(OutlineWidth, OutlineWidth);
        pen.Sticker(g => draw(g, width - (2f * OutlineWidth), height - (2f * OutlineWidth)));
        return pen.Picture;
    }

    /// <summary>How a material is drawn, for its load and for its icon.</summary>
    internal static LoadDrawing Drawing(int material) => material switch
    {
        1 => WoodenLoadArt.Planks,
        2 => WoodenLoadArt.Logs,
        3 => WoodenLoadArt.Beams,
        4 => WoodenLoadArt.Crate,
        5 => GranularLoadArt.Sand,
        6 => GranularLoadArt.Gravel,
        7 => GranularLoadArt.Coal,
        8 => GranularLoadArt.Soil,
        9 => FoodLoadArt.FruitBox,
        10 => FoodLoadArt.Barrel,
        11 => FoodLoadArt.Sacks,
        12 => FoodLoadArt.MilkCans,
        13 => GranularLoadArt.Grain,
        14 => GranularLoadArt.Salt,
        15 => GranularLoadArt.Ore,
        16 => GranularLoadArt.Cement,
        17 => MetalLoadArt.Pipes,
        18 => MetalLoadArt.Girder,
        19 => MetalLoadArt.Plates,
        20 => MetalLoadArt.Drum,
        _ => throw new ArgumentOutOfRangeException(nameof(material), material, "Materials are numbered 1 to 20."),
    };
}
