using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>Hands the controls to the grab machine the vehicle stands at. The machines arrive with the loading machines.</summary>
public sealed class PlierManager : Component
{
    /// <summary>The grab machines of the current route; none is permanent.</summary>
    public List<PlierController> plierObjects = [];

    public void SwitchToPlier()
    {
    }

    /// <summary>Adds a grab machine that came with a route piece.</summary>
    public void AddPlierToList(PlierController newPlier) => plierObjects.Add(newPlier);

    /// <summary>Forgets every grab machine, when the route goes.</summary>
    public void DeleteInactivePlier() => plierObjects.Clear();
}
