using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Ui;
using HillHaul.Game.World;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// Works the grab machines of a mission's route: hands the screen to the plier the cargo bed
/// stands at, moves its trolley with the joystick, closes and opens its jaws while their controls
/// are held, and holds a granular load that both jaws have taken. Only one plier is worked at a
/// time; its parts are copied here when it is taken over.
/// </summary>
public sealed partial class PlierManager : Component
{
    /// <summary>0: the trolley's motor; 1: the jaws.</summary>
    public AudioSource[] plierSound = [];

    /// <summary>Element 1 is the stop, played once when the trolley or the jaws stop.</summary>
    public AudioClip[] plierSounds = [];

    /// <summary>The pliers of the present route's pieces.</summary>
    public List<PlierController> plierObjects = [];

    /// <summary>Position in <see cref="plierObjects"/> of the plier being worked.</summary>
    public int currentPlier;

    public GameObject? plierMovingPoint;
    public GameObject? plierHorizontalBeams;
    public Collider2D[] plierColliders = [];
    public FixedJoint2D? loadJoint;

    /// <summary>A load is held by <see cref="loadJoint"/>.</summary>
    public bool loadOn;

    /// <summary>The bridge's world position, kept while the trolley takes a sideways step.</summary>
    public Vector3 plierBeamsPos;

    public GameObject? plierTrigger;
    public GameObject mainCanvas = null!;
    public Template plierControlsPanelPrefab = null!;
    public GameObject? plierControlsPanel;
    public CameraFollow cameraFollow = null!;
    public VehicleManager vehicleManager = null!;
    public UIManager uiManager = null!;
    public PlierJoystick? plierJoystick;
    public HingeJoint2D? plier1Joint;
    public HingeJoint2D? plier2Joint;
    public BoxCollider2D[] plierTriggers = [];

    /// <summary>
    /// The action button's handler at a plier: the controls panel comes up, the vehicle is braked,
    /// the camera glides to the trolley and the plier's colliders come on.
    /// </summary>
    public void SwitchToPlier()
    {
        // The button shows only while a cargo bed stands in a plier's area; with none there is nothing to take over.
        var active = MachineTakeover.LastActive(plierObjects, static p => p.isActive);
        if (active < 0)
        {
            return;
        }

        uiManager.PlayButtonSound(ButtonSound.Click);
        currentPlier = active;
        plierControlsPanel = Instantiate(plierControlsPanelPrefab, mainCanvas.Transform);
        var joystick = plierControlsPanel.GetComponentInChildren<PlierJoystick>()!;
        joystick.plierManager = this;
        plierControlsPanel.Button(PlierControlsPanelTemplate.ReturnButton).OnClick.AddListener(SwitchToVehicle);
        plierJoystick = joystick;
        var keys = plierControlsPanel.GetComponent<PlierKeys>();
        if (keys != null)
        {
            keys.plierManager = this;
            keys.plierJoystick = joystick;
        }

        var plier = plierObjects[currentPlier];
        plierMovingPoint = plier.plierMovingPoint;
        plierHorizontalBeams = plier.horizontalBeams;
        plierColliders = plier.plierColliders;
        plierTrigger = plier.plierTrigger;
        plier1Joint = plier.plier1Joint;
        plier2Joint = plier.plier2Joint;
        loadJoint = plier.loadJoint;
        plierTriggers = plier.plierTriggers;
        GiveJawThisManager(plier1Joint);
        GiveJawThisManager(plier2Joint);

        var close = plierControlsPanel.Transform.GetChild(0).GameObject.GetComponent<PointerHold>()!;
        close.PointerDown.AddListener(PlierInsideStart);
        close.PointerUp.AddListener(PlierStop);
        var open = plierControlsPanel.Transform.GetChild(1).GameObject.GetComponent<PointerHold>()!;
        open.PointerDown.AddListener(PlierOutsideStart);
        open.PointerUp.AddListener(PlierStop);

        MachineTakeover.TakeOver(vehicleManager, cameraFollow, plierControlsPanel, plierMovingPoint, ObjectType.Plier, plierTrigger);
        SetColliders(plierColliders, true);
    }

    /// <summary>The panel's return button: the screen goes back to the vehicle; a grabbed load stays held.</summary>
    public void SwitchToVehicle()
    {
        uiManager.PlayButtonSound(ButtonSound.Click);

        // The panel goes now, so a control still held can no longer report its release.
        if (IsRoutineRunning(nameof(PlierMove)))
        {
            PlierStopMove();
        }

        if (jawsDriven)
        {
            PlierStop();
        }

        DestroyAndClear(ref plierControlsPanel);

        plierJoystick = null;
        MachineTakeover.GiveBack(vehicleManager, plierTrigger);
        SetColliders(plierColliders, false);
    }

    /// <summary>Registers a plier of a newly laid route piece and lets its trigger area reach the interface.</summary>
    public void AddPlierToList(PlierController newPlier)
    {
        plierObjects.Add(newPlier);
        var trigger = newPlier.GetComponentInChildren<BuildingTrigger>(true);
        if (trigger != null)
        {
            trigger.uiManager = uiManager;
        }
    }

    /// <summary>
    /// Forgets every plier when the route is taken down (none of them is permanent). The pieces go
    /// with the route, so nothing of theirs may be left running, on screen or counted as holding a
    /// load: the next route's plier must be free to grab.
    /// </summary>
    public void DeleteInactivePlier()
    {
        StopRoutine(nameof(PlierMove));
        DestroyAndClear(ref plierControlsPanel);

        plierJoystick = null;
        foreach (var source in plierSound)
        {
            source.Stop();
        }

        plierObjects.Clear();
        currentPlier = 0;
        loadOn = false;
        jawsDriven = false;
        plierMovingPoint = null;
        plierHorizontalBeams = null;
        plierColliders = [];
        plierTrigger = null;
        plier1Joint = null;
        plier2Joint = null;
        loadJoint = null;
        plierTriggers = [];
    }

    private static void SetColliders(Collider2D[] colliders, bool on)
    {
        foreach (var collider in colliders)
        {
            collider.Enabled = on;
        }
    }

    private void GiveJawThisManager(HingeJoint2D jaw)
    {
        var trigger = jaw.GameObject.GetComponentInChildren<PlierTrigger>(true);
        if (trigger != null)
        {
            trigger.plierManager = this;
        }
    }
}
