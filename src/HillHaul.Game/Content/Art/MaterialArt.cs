using HillHaul.Game.Content.Cargo;
using HillHaul.Game.Missions;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The materials' icons for the interface (the mission board, the load indicators, the exam
/// results): each material drawn as its load, as a sticker like the other icons, on
/// <see cref="UiArt.IconSize"/> square pictures. Painted once by <see cref="Paint"/>.
/// </summary>
public static class MaterialArt
{
    /// <summary>How much of the icon's 64-unit grid the material may fill.</summary>
    private const float Room = 54f;

    /// <summary>The least height of the drawn material as a share of its width.</summary>
    private const float IconDepth = 0.6f;

    private static readonly string[] IconNames = BuildNames();

    /// <summary>The icons by material number minus 1 (the board's <c>materialSprites</c>).</summary>
    public static IReadOnlyList<string> Icons => IconNames;

    /// <summary>The icon of a material, 1 to 20.</summary>
    public static string Icon(int material) => IconNames[material - 1];

    /// <summary>Paints the twenty icons into the library, replacing older copies.</summary>
    public static void Paint(PictureLibrary library)
    {
        var pictures = new Picture[IconNames.Length];
        Parallel.For(0, pictures.Length, i => pictures[i] = PaintIcon(i + 1));
        foreach (var picture in pictures)
        {
            library.Add(picture);
        }
    }

    public static Picture PaintIcon(int material)
    {
        var design = LoadDesigns.Of(material);
        // Long, flat loads are drawn chunkier than in the world, so the icon still reads at a glance.
        var width = design.Size.X * 100f;
        var height = MathF.Max(design.Size.Y * 100f, width * IconDepth);
        var scale = Room / MathF.Max(width, height);
        var pen = new UiPen(Icon(material), UiArt.IconSize, UiArt.IconSize, 64f);

        // The material is drawn in its own centimetres, centred a little high so the drop has room.
        pen.Painter.Translate((64f - (width * scale)) / 2f, ((64f - (height * scale)) / 2f) - 1f);
        pen.Painter.Scale(scale);
        pen.Outline /= scale;
        pen.Drop /= scale;
        var draw = LoadArt.Drawing(material);
        pen.Sticker(g => draw(g, width, height));
        return pen.Picture;
    }

    private static string[] BuildNames()
    {
        var names = new string[MaterialKinds.MaterialCount];
        for (var m = 1; m <= names.Length; m++)
        {
            names[m - 1] = "material." + LoadDesigns.Of(m).Name;
        }

        return names;
    }
}
