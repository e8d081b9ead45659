using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>
/// The destination's loading zone. A load that enters it counts as delivered for good, and each
/// arrival asks the load holder whether the whole cargo is now in.
/// </summary>
public sealed class LoadingZoneTrigger : Component
{
    /// <summary>Set by the terrain builder when it lays out the destination.</summary>
    public ItemsManager itemsManager = null!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var tag = other.Tag;
        if (tag == GameTags.Load)
        {
            var load = other.GameObject.GetComponentInParent<LoadInformation>();
            if (load != null)
            {
                load.isDelivered = true;
                itemsManager.CheckItemsInLoadingZone();
            }
        }
        else if (tag == GameTags.GranularLoad)
        {
            var load = other.GameObject.GetComponentInParent<GranularLoadInformation>();
            if (load != null)
            {
                load.isDelivered = true;
                itemsManager.CheckGranularItemsInLoadingZone();
            }
        }
    }
}
