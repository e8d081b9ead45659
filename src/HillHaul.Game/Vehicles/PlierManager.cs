using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>Hands the controls to the grab machine the vehicle stands at. The machines arrive with the loading machines.</summary>
public sealed class PlierManager : Component
{
    public void SwitchToPlier()
    {
    }
}
