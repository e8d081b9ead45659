using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The garage's level meters: three rising bars in a row, as many lit as levels bought (0 to 3),
/// the lit ones in the accent's amber, the rest as empty slots. One picture per level.
/// </summary>
public static class UpgradeLevelArt
{
    /// <summary>Pixel size of a meter; it is shown at about this size in the 720-high layout.</summary>
    public const int Width = 156;

    public const int Height = 52;

    /// <summary>The highest level a stat can reach.</summary>
    public const int MaxLevel = 3;

    /// <summary>The meters by level, 0 to 3.</summary>
    public static IReadOnlyList<string> Levels { get; } = ["ui.level.0", "ui.level.1", "ui.level.2", "ui.level.3"];

    public static void Paint(PictureLibrary library)
    {
        for (var level = 0; level <= MaxLevel; level++)
        {
            library.Add(Meter(Levels[level], level));
        }
    }

    private static Picture Meter(string name, int lit)
    {
        // A design grid 96 wide, 32 high: three bars growing to the right, like a signal meter.
        var pen = new UiPen(name, Width, Height, 96f);
        pen.Sticker(g =>
        {
            for (var i = 0; i < MaxLevel; i++)
            {
                var left = 6f + (i * 29f);
                var top = 18f - (i * 6f);
                var on = i < lit;
                g.Fill(g.Path.AddRoundedRectangle(left, top, 24f, 27f - top, 3f), on ? Palette.UiAccent : Palette.UiPanelShade);
                if (on)
                {
                    g.Paint(g.Path.AddRoundedRectangle(left + 3f, top + 2.5f, 18f, 3.5f, 1.5f), Palette.UiAccentLight);
                }
            }
        });
        return pen.Picture;
    }
}
