using HillHaul.Game.Content.Vehicles;

namespace HillHaul.Game.Content.Art;

/// <summary>
/// The pictures the mission board shows for materials, vehicles and the blocks of twenty missions,
/// in the order of their numbers.
/// </summary>
public static class MissionBoardPictures
{
    /// <summary>A picture per material, material number - 1: the loads' own icons.</summary>
    public static IReadOnlyList<string> Materials => MaterialArt.Icons;

    /// <summary>A picture per vehicle, vehicle number - 1: the vehicle's own portrait, the one its garage card shows.</summary>
    public static IReadOnlyList<string> Vehicles => VehicleArt.Portraits;

    /// <summary>The near hills of each landscape, one per block of twenty missions.</summary>
    public static readonly string[] Backgrounds =
    [
        BackdropArt.Layer(0, 2), BackdropArt.Layer(1, 2), BackdropArt.Layer(2, 2),
        BackdropArt.Layer(3, 2), BackdropArt.Layer(4, 2), BackdropArt.Layer(5, 2),
    ];
}
