using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>Hands the controls to the crane the vehicle stands at. The cranes themselves arrive with the loading machines.</summary>
public sealed class CraneManager : Component
{
    public void SwitchToCrane()
    {
    }
}
