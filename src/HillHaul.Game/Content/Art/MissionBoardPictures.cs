using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Vehicles;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The pictures the mission board shows for materials, vehicles and the blocks of twenty missions,
/// in the order of their numbers.
/// </summary>
public static class MissionBoardPictures
{
    /// <summary>A picture per material, material number - 1: the loads' own icons.</summary>
    public static IReadOnlyList<string> Materials => MaterialArt.Icons;

    /// <summary>A picture per vehicle, vehicle number - 1: the icon of its kind, as on the switch buttons.</summary>
    public static IReadOnlyList<string> Vehicles { get; } = VehicleIcons();

    /// <summary>The near hills of each landscape, one per block of twenty missions.</summary>
    public static readonly string[] Backgrounds =
    [
        BackdropArt.Layer(0, 2), BackdropArt.Layer(1, 2), BackdropArt.Layer(2, 2),
        BackdropArt.Layer(3, 2), BackdropArt.Layer(4, 2), BackdropArt.Layer(5, 2),
    ];

    private static string[] VehicleIcons()
    {
        var icons = new string[VehicleManager.VehicleCount];
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i] = UiArt.VehicleIcons[(int)VehicleTemplates.KindOf(i)];
        }

        return icons;
    }
}
