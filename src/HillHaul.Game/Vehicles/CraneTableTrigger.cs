using HillHaul.Game.Cargo;
using HillHaul.Game.Core;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The area on the station crane's table. A new load reaching it stops the belts, so it comes to
/// rest on the table; while the vehicle or its cargo bed stands in it, the crane cannot be
/// entered (its trigger's collider is off).
/// </summary>
public sealed class CraneTableTrigger : Component
{
    public CraneController craneController = null!;

    public bool vehicleInArea;

    public bool trailerInArea;

    protected override void Awake() => craneController ??= GetComponentInParent<CraneController>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(GameTags.Load))
        {
            if (other.GetComponentInParent<LoadInformation>() is { takenByCrane: false })
            {
                craneController.PauseBelts();
            }

            return;
        }

        var wasEmpty = !vehicleInArea && !trailerInArea;
        if (other.CompareTag(GameTags.Vehicle))
        {
            vehicleInArea = true;
        }
        else if (other.CompareTag(GameTags.Trailer))
        {
            trailerInArea = true;
        }
        else
        {
            return;
        }

        if (wasEmpty)
        {
            SetTriggerCollider(false);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(GameTags.Vehicle))
        {
            vehicleInArea = false;
        }
        else if (other.CompareTag(GameTags.Trailer))
        {
            trailerInArea = false;
        }
        else
        {
            return;
        }

        if (!vehicleInArea && !trailerInArea)
        {
            SetTriggerCollider(true);
        }
    }

    private void SetTriggerCollider(bool enabled)
    {
        if (craneController.craneTrigger.GetComponent<BoxCollider2D>() is { } box)
        {
            box.Enabled = enabled;
        }
    }
}
