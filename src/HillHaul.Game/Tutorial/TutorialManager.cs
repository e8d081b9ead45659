using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tutorial;

/// <summary>
/// The guide of a new player's first play, in five stages over the first missions: the tour of
/// the station's home building, garage and board; the first mission worked step by step at the
/// station crane and the destination crane; a tip at the first licence exam; a tip at the belt;
/// and a tip on switching to the helicopter in mission 9. It never blocks the game: it hangs its
/// own listeners on other parts' buttons (after theirs, so their action has run first), adds its
/// own trigger areas to buildings, points with arrows and shows tip panels. The saved stage
/// survives restarts; <see cref="step"/> says where the player is inside the stage and lives
/// only as long as the scene. The operations are spread over the partial files of this class by
/// concern: steering, the steps, the tip panels and the arrows.
/// </summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>Slots of <see cref="stationTriggers"/>.</summary>
    public const int HomeSlot = 0;

    public const int GarageSlot = 1;

    public const int BoardSlot = 2;

    public const int CraneSlot = 3;

    public const int BeltSlot = 4;

    public const int StationTriggerCount = 5;

    /// <summary>Entries of <see cref="physicArrows"/>: the arrow on the load, the arrow on the cargo bed.</summary>
    public const int LoadArrow = 0;

    public const int BedArrow = 1;

    public GameObject mainCanvas = null!;
    public UIManager uiManager = null!;
    public MissionManager missionManager = null!;
    public Template choosePanelPrefab = null!;
    public GameObject? choosePanel;
    public Template arrowImagePrefab = null!;
    public Template arrowNobgImagePrefab = null!;
    public GameObject? arrowImage;
    public Template physicArrowObject = null!;
    public GameObject?[] physicArrows = [];
    public GameObject itemsManager = null!;
    public VehicleManager vehicleManager = null!;
    /// <summary>The route builder; a scene of the interface alone has none.</summary>
    public TerrainManager? terrainManager;
    public CraneManager craneManager = null!;
    public GameObject?[] stationTriggers = new GameObject?[StationTriggerCount];
    public Template[] infoPanelPrefabs = [];
    public string[] buildingIcons = [];
    public GameObject? infoPanel;
    public Template helicopterTipPanelPrefab = null!;
    public GameObject? helicopterTipPanel;
    public int step;

    /// <summary>The destination crane's tutorial trigger of the guided first mission, while it is armed.</summary>
    private TutorialBuildingTrigger? finishCraneTrigger;

    /// <summary>The guide's listener on the action button, hung again each time the building binds the button afresh.</summary>
    private Action? actionListener;

    /// <summary>The previous-vehicle button that carries the helicopter tip's listener.</summary>
    private Platform.Ui.Button? heliTipButton;

    private static SerializationData Data => SerializationData.currentData;

    private int Language => uiManager.languageNumber;

    /// <summary>Whether a station slot carries an armed tutorial trigger.</summary>
    public bool HasTrigger(int slot) => TriggerAt(slot) is { Enabled: true };

    /// <summary>The tutorial trigger of a station slot, armed or not, or null.</summary>
    public TutorialBuildingTrigger? TriggerAt(int slot) =>
        slot >= 0 && slot < stationTriggers.Length ? stationTriggers[slot]?.GetComponent<TutorialBuildingTrigger>() : null;

    /// <summary>Arms a tutorial trigger of a kind on a slot that has none; an armed one stays as it is.</summary>
    private void AddTrigger(int slot, int kind)
    {
        if (HasTrigger(slot) || slot < 0 || slot >= stationTriggers.Length || stationTriggers[slot] is not { } building)
        {
            return;
        }

        Arm(building, kind);
    }

    /// <summary>
    /// Hangs a tutorial trigger on a building's trigger object. It goes after the building's own
    /// trigger, so on every entry the building binds the action button first and the tutorial's
    /// listener is added after. A trigger taken off earlier is armed again in its place.
    /// </summary>
    private TutorialBuildingTrigger Arm(GameObject building, int kind)
    {
        var trigger = building.GetComponent<TutorialBuildingTrigger>() ?? building.AddComponent<TutorialBuildingTrigger>();
        trigger.tutorialManager = this;
        trigger.type = kind;
        trigger.Enabled = true;
        return trigger;
    }

    /// <summary>Takes a slot's tutorial trigger off: it hears no more entries.</summary>
    private void RemoveTrigger(int slot)
    {
        if (TriggerAt(slot) is { } trigger)
        {
            trigger.Enabled = false;
        }
    }

    private void RemoveFinishCraneTrigger()
    {
        if (finishCraneTrigger != null && !finishCraneTrigger.GameObject.IsDestroyed)
        {
            finishCraneTrigger.Enabled = false;
        }

        finishCraneTrigger = null;
    }

    private Platform.Ui.Button ActionButton => uiManager.actionButton.GetComponent<Platform.Ui.Button>()!;
}
