using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Machines;

/// <summary>
/// A crane that comes with a route's terrain piece: the station crane's tower and working parts
/// without the load production. It is built on a base, an empty object on the road line where the
/// cargo bed is to stop: the tower stands <see cref="TowerX"/> right of it and the jib reaches left
/// over the bed, so the hook runs from <see cref="HookLeft"/> to <see cref="HookRight"/> along the
/// road from the base. Its trigger area is shown from the start; the route registers the crane
/// with the crane control when it uses it.
/// </summary>
public static class RouteCraneBuilder
{
    public const string TowerName = "Tower";
    public const string PierName = "Pier";

    /// <summary>The tower's centre from the base.</summary>
    public const float TowerX = 4f;

    /// <summary>
    /// Where the parts stand. The trigger area around the base is wider than the station's: it
    /// takes a bed drawn up from the left with its end a few units short of the base as well as one
    /// that reversed up to the base from the right, so either vehicle of a transfer can hand over.
    /// </summary>
    public static readonly CraneLayout Layout = new(
        CraneOffset: CraneOffset,
        TowerX: TowerX - CraneOffset.X,
        JibTowardsLeft: true,
        ArmStart: new Vector2(2.8f, CraneRigBuilder.ArmRest),
        TriggerCentre: new Vector2(-1f, 1.5f) - CraneOffset,
        TriggerSize: new Vector2(6f, 3f));

    /// <summary>The hook's travel along the road, from the base.</summary>
    public static float HookLeft => CraneOffset.X + CraneManager.ReachLeft;

    public static float HookRight => CraneOffset.X + CraneManager.ReachRight;

    /// <summary>How far the tower's footing sinks into the ground.</summary>
    private const float Footing = 0.12f;

    /// <summary>The crane object (the arm's parent) from the base, low on the tower.</summary>
    private static Vector2 CraneOffset => new(-7f, CraneRigBuilder.CraneHeight);

    /// <summary>
    /// Builds the crane on <paramref name="machineBase"/>, on the road line where the bed stops.
    /// Where the ground under the tower lies <paramref name="pierDepth"/> below the base (over a
    /// loading bay), the tower stands on a concrete pier.
    /// </summary>
    /// <remarks>
    /// One whose bed stops down in a bay (a destination's) works <paramref name="armDrop"/> lower:
    /// jib, hook travel and trigger area ride that much lower on the tower, so the hook comes down
    /// to a bed and to the bay's floor.
    /// </remarks>
    public static CraneController Build(GameObject machineBase, float pierDepth = 0f, float armDrop = 0f)
    {
        // Its trigger area goes down with the hook's travel, to the bed it serves.
        var layout = armDrop == 0f ? Layout : Layout with { CraneOffset = CraneOffset - new Vector2(0f, armDrop) };
        var crane = CraneRigBuilder.Build(machineBase, layout, CraneType.Level, triggerShown: true);
        var tower = CraneRigBuilder.Sprite(crane.GameObject, TowerName, StationArt.CraneTower, CraneMachineArt.TowerSize, 0);
        tower.Pivot = new Vector2(0.5f, 0f);
        tower.Transform.Position = machineBase.Transform.Position + new Vector3(TowerX, -Footing, 0f);
        if (pierDepth > 0f)
        {
            var pier = CraneRigBuilder.Sprite(crane.GameObject, PierName, CraneMachineArt.Pier, CraneMachineArt.PierSize, -1);
            pier.Pivot = new Vector2(0.5f, 1f);

            // Over the bay's concrete, which is drawn with the ground's edge line.
            pier.SortingLayerName = GameLayers.TerrainLine;
            pier.SortingOrder = 5;
            pier.Size = new Vector2(CraneMachineArt.PierSize.X, pierDepth + (2f * Footing));
            pier.Transform.Position = machineBase.Transform.Position + new Vector3(TowerX, 0f, 0f);
        }

        return crane;
    }
}
