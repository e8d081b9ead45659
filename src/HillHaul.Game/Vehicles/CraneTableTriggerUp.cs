using HillHaul.Game.Cargo;
using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The area over the station crane's table where a produced load lies. A load the crane lifts
/// out of it has left the station: it is marked taken and the next load is made.
/// </summary>
public sealed class CraneTableTriggerUp : Component
{
    public CraneController craneController = null!;

    protected override void Awake() => craneController ??= GetComponentInParent<CraneController>()!;

    protected override void OnTriggerExit2D(Collider2D other)
    {
        // A load that is removed (the run ends) also leaves the area: only one that is still there counts.
        if (!other.IsActiveAndEnabled || !other.CompareTag(GameTags.Load))
        {
            return;
        }

        if (other.GetComponentInParent<LoadInformation>() is { takenByCrane: false } load)
        {
            load.TakeByCrane();
            craneController.SpendLoad();
        }
    }
}
