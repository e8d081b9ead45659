using HillHaul.Game.Core;

namespace HillHaul.Game.Missions;

/// <summary>
/// Vehicle numbers 1 to 18 form six tiers of three: two ground vehicles, then a helicopter. Each
/// block of twenty missions hands out the vehicles of one tier.
/// </summary>
public static class VehicleTiers
{
    public const int VehiclesPerTier = 3;

    public const int TierCount = SerializationData.VehicleCount / VehiclesPerTier;

    public const int MissionsPerTier = 20;

    /// <summary>Tier 0 to 5 of vehicle number 1 to 18.</summary>
    public static int TierOfVehicle(int vehicleNumber) => (vehicleNumber - 1) / VehiclesPerTier;

    /// <summary>Tier 0 to 5 (also the board's background picture) of mission row index 0 to 119.</summary>
    public static int TierOfMission(int missionRow) => missionRow / MissionsPerTier;

    /// <summary>Whether the vehicle number is the helicopter of its tier (3, 6, ... 18).</summary>
    public static bool IsHelicopter(int vehicleNumber) => vehicleNumber % VehiclesPerTier == 0;
}
