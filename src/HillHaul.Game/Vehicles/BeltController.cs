using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>The station's conveyor belt. Loading by belt arrives with the loading machines.</summary>
public sealed class BeltController : Component
{
    public void EnableBelt()
    {
    }
}
