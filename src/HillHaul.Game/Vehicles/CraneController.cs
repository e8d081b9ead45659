using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>One crane's parts and, for the station crane, its load production.</summary>
public class CraneController : Component
{
    public CraneType craneType;

    /// <summary>The active vehicle's cargo bed stands in this crane's trigger area.</summary>
    public bool isActive;
}
