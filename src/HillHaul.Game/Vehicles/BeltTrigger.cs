using HillHaul.Game.Cargo;
using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The area at the belt's end. A lump passing it has left the station: it draws in front and its
/// contact box wakes, so from here on the ground counts. The last lump of the run stops the belt.
/// </summary>
public sealed class BeltTrigger : Component
{
    /// <summary>The belt station; found among the parents at creation unless the scene set it.</summary>
    public BeltController beltController = null!;

    protected override void Awake() => beltController ??= GetComponentInParent<BeltController>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != GameTags.GranularLoad)
        {
            return;
        }

        var load = other.GameObject.GetComponentInParent<GranularLoadInformation>();
        if (load == null)
        {
            return;
        }

        load.ChangeSortingLayer();
        PhysicsLayers.SetLayerRecursively(load.GameObject, PhysicsLayers.Default);
        if (load.isLast)
        {
            load.isLast = false;
            beltController.DisableBelt();
        }
    }
}
