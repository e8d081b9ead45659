using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Machines;

/// <summary>
/// A crane that comes with a route's terrain piece: the station crane's tower and working parts
/// without the load production, its jib reaching right from the tower. Its trigger area is shown
/// from the start; the route registers the crane with the crane control when it uses it.
/// </summary>
public static class RouteCraneBuilder
{
    public const string TowerName = "Tower";

    /// <summary>How high above the mount the crane object stands: the jib rides on the tower around there.</summary>
    public const float CraneHeight = 0.7f;

    /// <summary>The trigger area's ends along the crane object: from a little behind the reach to its far end.</summary>
    public const float TriggerLeft = -2.5f;

    public const float TriggerRight = CraneManager.ReachRight;

    /// <summary>How high the trigger area reaches above the road.</summary>
    public const float TriggerHeight = 3f;

    /// <summary>Where the arm starts within the crane: over the middle of the reach, the hook above any bed.</summary>
    public static readonly Vector2 ArmStart = new(4f, 1f);

    /// <summary>How far the tower's footing sinks into the road.</summary>
    private const float Footing = 0.12f;

    /// <summary>
    /// Builds the crane on a mount: an empty object over the road (on the crane's pedestal), in a
    /// piece built where its road lies at <see cref="RouteDesign.RoadHeight"/>. The tower stands
    /// from the road up at the mount's x; the crane object is the mount's child "Crane", straight
    /// above it, so the hook runs from <see cref="CraneManager.ReachLeft"/> to
    /// <see cref="CraneManager.ReachRight"/> along the road from the mount and reaches
    /// <see cref="CraneRigBuilder.HookDrop"/> below the crane object (below the road into a
    /// loading bay).
    /// </summary>
    public static CraneController Build(GameObject mount)
    {
        var aboveRoad = mount.Transform.Position.Y - RouteDesign.RoadHeight;
        var craneY = aboveRoad + CraneHeight;
        var layout = new CraneLayout(
            CraneOffset: new Vector2(0f, CraneHeight),
            TowerX: 0f,
            JibTowardsLeft: false,
            ArmStart: ArmStart,
            TriggerCentre: new Vector2((TriggerLeft + TriggerRight) / 2f, (TriggerHeight / 2f) - craneY),
            TriggerSize: new Vector2(TriggerRight - TriggerLeft, TriggerHeight));
        var crane = CraneRigBuilder.Build(mount, layout, CraneType.Level, triggerShown: true);
        var tower = CraneRigBuilder.Sprite(crane.GameObject, TowerName, StationArt.CraneTower, CraneMachineArt.TowerSize, 0);
        tower.Pivot = new Vector2(0.5f, 0f);
        tower.Transform.LocalPosition = new Vector3(0f, -craneY - Footing, 0f);
        return crane;
    }
}
