using HillHaul.Game.Core;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Cargo;

/// <summary>
/// The trigger area in front of a building or loading machine: the active vehicle (or, at a
/// machine, its cargo bed) standing in it offers the building's action. This copy is here for the
/// cranes to be reached; the cargo work owns the file and replaces it.
/// </summary>
public sealed class BuildingTrigger : Component
{
    public BuildingType buildingType;

    /// <summary>Which crane a crane's area belongs to (read by the tutorial's own areas).</summary>
    public CraneType craneType;

    public UIManager? uiManager;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Offers(other))
        {
            uiManager?.ShowActionButton((int)buildingType);
            SetMachineActive(true);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (Offers(other))
        {
            uiManager?.HideActionButton();
            SetMachineActive(false);
        }
    }

    private bool Offers(Collider2D other) => buildingType switch
    {
        BuildingType.Home or BuildingType.Garage or BuildingType.Board => other.CompareTag(GameTags.Vehicle),
        _ => other.CompareTag(GameTags.Trailer),
    };

    private void SetMachineActive(bool active)
    {
        if (buildingType == BuildingType.Crane && GetComponentInParent<CraneController>() is { } crane)
        {
            crane.isActive = active;
        }
        else if (buildingType == BuildingType.Plier && GetComponentInParent<PlierController>() is { } plier)
        {
            plier.isActive = active;
        }
    }
}
