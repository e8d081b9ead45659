using System.Numerics;
using HillHaul.Game.Content.Machines;
using HillHaul.Game.Content.World;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Terrain;

/// <summary>
/// The one place where a route's crane or grab machine is hung on its mount. A mount is an empty
/// object at the machine's reference point in the layouts (2.57 above the road for a crane, 4.09
/// for a plier: the heights the layouts move them to); the machine itself is built on a base, a
/// child of the mount on the road line where the cargo bed stops, which is where the machine
/// builders measure their reach from. The machine object carries the controller that the layouts
/// register, or destroy when the mission has no use for it; the mount and its road block stay.
/// </summary>
public static class RouteMachines
{
    public const string CraneMountName = "CraneMount";
    public const string PlierMountName = "PlierMount";
    public const string BaseName = "MachineBase";
    public const string CraneName = CraneRigBuilder.CraneName;
    public const string PlierName = PlierBuilder.PlierName;

    /// <summary>
    /// Hangs a route crane on <paramref name="mount"/>, its base at <paramref name="bedStop"/> (the
    /// mount's local frame, on the road line), and returns its controller. Where the ground under
    /// the tower lies <paramref name="pierDepth"/> below the road, the tower stands on a pier; a
    /// crane with an <paramref name="armDrop"/> works that much lower (see <see cref="RouteCraneBuilder.Build"/>).
    /// </summary>
    public static CraneController AttachCrane(GameObject mount, Vector2 bedStop, float pierDepth = 0f, float armDrop = 0f) =>
        RouteCraneBuilder.Build(Base(mount, bedStop), pierDepth, armDrop);

    /// <summary>
    /// Hangs a route plier on <paramref name="mount"/>, its base at <paramref name="bedStop"/>, and
    /// returns its controller; the right post stands on a pier where the ground lies
    /// <paramref name="rightPierDepth"/> below the road; a <paramref name="runBack"/> lets its trolley
    /// run that much further to the left (see <see cref="PlierBuilder.Build"/>).
    /// </summary>
    public static PlierController AttachPlier(GameObject mount, Vector2 bedStop, float rightPierDepth = 0f, float runBack = 0f) =>
        PlierBuilder.Build(Base(mount, bedStop), rightPierDepth, runBack);

    /// <summary>The machine's base under <paramref name="mount"/>, or null when it has none.</summary>
    public static Transform? FindBase(Transform mount) => mount.Find(BaseName);

    private static GameObject Base(GameObject mount, Vector2 bedStop)
    {
        var machineBase = new GameObject(BaseName, mount.Transform);
        machineBase.Transform.LocalPosition = new Vector3(bedStop, 0f);
        return machineBase;
    }
}
