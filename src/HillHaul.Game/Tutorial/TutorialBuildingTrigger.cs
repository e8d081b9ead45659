using HillHaul.Game.Cargo;
using HillHaul.Game.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tutorial;

/// <summary>
/// Tells the guide that the vehicle, or its cargo bed, has reached a building. It is hung at run
/// time on a building's trigger object, after the building's own <see cref="BuildingTrigger"/>,
/// so on every entry the building has bound the action button before the guide adds its
/// listener. It fires on every entry; the guide takes it off when its step is done.
/// </summary>
public sealed class TutorialBuildingTrigger : Component
{
    /// <summary>Kind 0: the vehicle visits the home building, the garage or the board.</summary>
    public const int VisitKind = 0;

    /// <summary>Kind 1: the cargo bed arrives under a crane or at the belt.</summary>
    public const int MachineKind = 1;

    /// <summary>Kind 2: the vehicle visits the board in the helicopter stage.</summary>
    public const int HelicopterStageKind = 2;

    public TutorialManager tutorialManager = null!;

    public int type;

    private BuildingTrigger? building;

    protected override void Awake() => building = GetComponent<BuildingTrigger>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        building ??= GetComponent<BuildingTrigger>();
        if (building == null || tutorialManager == null)
        {
            return;
        }

        var call = Reaction(other.Tag, type, building.buildingType, building.craneType);
        if (call == VehicleHere)
        {
            tutorialManager.VehicleIsHere();
        }
        else if (call >= 0)
        {
            tutorialManager.InstantiateActionButtonArrow(call);
        }
    }

    /// <summary>What an entry means: the arrow type to show, <see cref="VehicleHere"/>, or <see cref="Nothing"/>.</summary>
    public static int Reaction(string tag, int kind, BuildingType buildingType, CraneType craneType)
    {
        if (tag == GameTags.Vehicle && kind == VisitKind)
        {
            return buildingType switch
            {
                BuildingType.Home => TutorialManager.HomeArrow,
                BuildingType.Garage => TutorialManager.GarageArrow,
                BuildingType.Board => TutorialManager.BoardArrow,
                _ => Nothing,
            };
        }

        if (tag == GameTags.Trailer && kind == MachineKind)
        {
            return buildingType switch
            {
                BuildingType.Crane => craneType == CraneType.Home ? TutorialManager.StationCraneArrow : TutorialManager.FinishCraneArrow,
                BuildingType.Belt => TutorialManager.BeltArrow,
                _ => Nothing,
            };
        }

        return tag == GameTags.Vehicle && kind == HelicopterStageKind && buildingType == BuildingType.Board ? VehicleHere : Nothing;
    }

    /// <summary>Answers of <see cref="Reaction"/> besides an arrow type.</summary>
    public const int Nothing = -1;

    public const int VehicleHere = -2;
}
