using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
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
    public const string PierName = "Pier";

    /// <summary>How far the tower's footing sinks into the ground.</summary>
    private const float Footing = 0.12f;

    /// <summary>
    /// A route crane's trigger area around the mount, wider than the station's: it takes a bed
    /// drawn up from the left with its end a few units short of the mount as well as one that
    /// reversed up to the mount from the right, so either vehicle of a transfer can hand over.
    /// </summary>
    public static readonly Vector2 TriggerCentre = new(-1f, 1.5f);

    public static readonly Vector2 TriggerSize = new(6f, 3f);

    /// <summary>
    /// Builds the crane on a mount, an empty object on the ground line where the cargo bed is to
    /// stop; the ground should be flat from 2.5 left to 6 right of it. See
    /// <see cref="CraneRigBuilder"/> for the hook's reach.
    /// </summary>
    /// <param name="mount">The mount on the ground line.</param>
    /// <param name="pierDepth">How far the ground under the tower lies below the mount; the tower then stands on a pier.</param>
    public static CraneController Build(GameObject mount, float pierDepth = 0f)
    {
        var crane = CraneRigBuilder.Build(mount, CraneType.Level, triggerShown: true);
        crane.craneTrigger.Transform.LocalPosition = new Vector3(TriggerCentre - CraneRigBuilder.CraneOffset, 0f);
        crane.craneTrigger.GetComponent<BoxCollider2D>()!.Size = TriggerSize;
        var tower = CraneRigBuilder.Sprite(crane.GameObject, TowerName, StationArt.CraneTower, CraneMachineArt.TowerSize, 0);
        tower.Pivot = new Vector2(0.5f, 0f);
        tower.Transform.Position = mount.Transform.Position + new Vector3(CraneRigBuilder.TowerX, -Footing, 0f);
        if (pierDepth > 0f)
        {
            var pier = CraneRigBuilder.Sprite(crane.GameObject, PierName, CraneMachineArt.Pier, CraneMachineArt.PierSize, -1);
            pier.Pivot = new Vector2(0.5f, 1f);

            // Over the bay's concrete, which is drawn with the ground's edge line.
            pier.SortingLayerName = SortingLayers.TerrainLine;
            pier.SortingOrder = 5;
            pier.Size = new Vector2(CraneMachineArt.PierSize.X, pierDepth + (2f * Footing));
            pier.Transform.Position = mount.Transform.Position + new Vector3(CraneRigBuilder.TowerX, 0f, 0f);
        }
        return crane;
    }
}
