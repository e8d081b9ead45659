using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// Owns every vehicle in the world and which one the player drives. This version knows only the
/// calls the interface makes; placing and driving vehicles arrives with the vehicle roster.
/// </summary>
public sealed class VehicleManager : Component
{
    /// <summary>Places the station vehicle (or switches between a run's vehicles) and points the camera at it.</summary>
    public void SetVehicle(bool switchBetweenVehicles) => _ = switchBetweenVehicles;
}
