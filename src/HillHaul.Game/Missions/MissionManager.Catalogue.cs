using System.Numerics;

namespace HillHaul.Game.Missions;

// The mission tables, filled as the controller is created and only read afterwards. They stay
// rectangular arrays indexed [row, slot] because the board and the run read single cells.
public sealed partial class MissionManager
{
    /// <summary>Money paid for winning each mission, by row index.</summary>
    public readonly int[] missionPrizes = MissionCatalogue.CreatePrizes();

    /// <summary>Material number of the first and second load, by row index; the second may be 0.</summary>
    public readonly int[,] missionMaterials = MissionCatalogue.CreateMaterials();

    /// <summary>How many loads of the first and second material, by row index; 0 where the material is 0.</summary>
    public readonly int[,] missionMaterialsCount = MissionCatalogue.CreateMaterialsCount();

    /// <summary>Vehicle numbers of the three vehicle slots, by row index; the second and third may be 0.</summary>
    public readonly int[,] missionVehicles = MissionCatalogue.CreateVehicles();

    /// <summary>Start position of each vehicle slot, by row index; the origin for an empty slot.</summary>
    public readonly Vector3[,] vehiclePoses = MissionCatalogue.CreateVehiclePoses();
}
