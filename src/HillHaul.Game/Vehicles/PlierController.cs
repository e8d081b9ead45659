using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>One grab machine's parts.</summary>
public class PlierController : Component
{
    /// <summary>The active vehicle's cargo bed stands in this machine's trigger area.</summary>
    public bool isActive;
}
