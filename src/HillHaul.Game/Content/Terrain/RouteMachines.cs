using HillHaul.Game.Content.Machines;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Terrain;

/// <summary>
/// The one place where a route's crane or grab machine is hung on its mount. A mount is an empty
/// object at the machine's reference point (the top of the crane's pedestal, the plier's beam
/// height); the machine object it receives carries the controller that the layouts register, or
/// destroy when the mission has no use for it, so the pedestal and the road block stay either way.
/// </summary>
public static class RouteMachines
{
    public const string CraneMountName = "CraneMount";
    public const string PlierMountName = "PlierMount";
    public const string CraneName = "Crane";
    public const string PlierName = "Plier";

    /// <summary>Hangs a route crane on <paramref name="mount"/> and returns its controller.</summary>
    public static CraneController AttachCrane(GameObject mount) => RouteCraneBuilder.Build(mount);

    /// <summary>Hangs a route plier on <paramref name="mount"/> and returns its controller.</summary>
    public static PlierController AttachPlier(GameObject mount)
    {
        var plier = new GameObject(PlierName, mount.Transform);
        return plier.AddComponent<PlierController>();
    }
}
