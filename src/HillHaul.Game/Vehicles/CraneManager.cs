using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>Hands the controls to the crane the vehicle stands at. The cranes themselves arrive with the loading machines.</summary>
public sealed class CraneManager : Component
{
    /// <summary>Every usable crane: position 0 is the station's, the rest come with the route.</summary>
    public List<CraneController> craneObjects = [];

    public void SwitchToCrane()
    {
    }

    /// <summary>Adds a crane that came with a route piece.</summary>
    public void AddCraneToList(CraneController newCrane) => craneObjects.Add(newCrane);

    /// <summary>Forgets every crane but the station's, when the route goes.</summary>
    public void DeleteInactiveCranes()
    {
        for (var i = craneObjects.Count - 1; i >= 1; i--)
        {
            craneObjects.RemoveAt(i);
        }
    }
}
