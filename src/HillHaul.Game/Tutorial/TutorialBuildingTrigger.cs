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

    public TutorialManager? tutorialManager;

    public int type;

    private BuildingTrigger? building;

    /// <summary>
    /// Boxes of the vehicle (or bed) that stand in the area: a vehicle built of several boxes
    /// enters with each of them, and only the first makes an arrival.
    /// </summary>
    private int inside;

    protected override void Awake() => building = GetComponent<BuildingTrigger>();

    /// <summary>Armed again, it starts from an empty area: what stood in it while it was off is not counted.</summary>
    protected override void OnEnable() => inside = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        building ??= GetComponent<BuildingTrigger>();
        if (building == null || tutorialManager == null)
        {
            return;
        }

        var call = Reaction(other.Tag, type, building.buildingType, building.craneType);
        if (call == Nothing)
        {
            return;
        }

        // Each box's entry has the building bind the action button afresh: the guide's listener
        // goes back on after it, but the arrival itself is the first box's.
        if (inside++ > 0)
        {
            tutorialManager.ActionButtonRebound();
            return;
        }

        if (call == VehicleHere)
        {
            tutorialManager.VehicleIsHere();
        }
        else
        {
            tutorialManager.InstantiateActionButtonArrow(call);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (building != null && inside > 0 && Reaction(other.Tag, type, building.buildingType, building.craneType) != Nothing)
        {
            inside--;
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
