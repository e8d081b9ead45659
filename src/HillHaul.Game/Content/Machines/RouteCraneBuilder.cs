using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Machines;

/// <summary>
/// A crane that comes with a route's terrain piece: the station crane's tower and working parts
/// without the load production. Its trigger area is shown from the start; the route registers
/// the crane with the crane control when it uses it.
/// </summary>
public static class RouteCraneBuilder
{
    public const string TowerName = "Tower";

    /// <summary>How far the tower's footing sinks into the ground.</summary>
    private const float Footing = 0.12f;

    /// <summary>
    /// Builds the crane on a mount, an empty object on the ground line where the cargo bed is to
    /// stop; the ground should be flat from 2.5 left to 6 right of it. See
    /// <see cref="CraneRigBuilder"/> for the hook's reach.
    /// </summary>
    public static CraneController Build(GameObject mount)
    {
        var crane = CraneRigBuilder.Build(mount, CraneType.Level, triggerShown: true);
        var tower = CraneRigBuilder.Sprite(crane.GameObject, TowerName, StationArt.CraneTower, CraneMachineArt.TowerSize, 0);
        tower.Pivot = new Vector2(0.5f, 0f);
        tower.Transform.Position = mount.Transform.Position + new Vector3(CraneRigBuilder.TowerX, -Footing, 0f);
        return crane;
    }
}
