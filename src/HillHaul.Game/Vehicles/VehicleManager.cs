using System.Numerics;
using HillHaul.Game.Core;
using HillHaul.Game.Ui;
using HillHaul.Game.World;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// Owns every vehicle in the world and which one the player drives: the station vehicle between
/// runs, a mission's one to three vehicles, an exam's one. It places them from their templates
/// with the garage's upgrades, builds the controls that fit the active one, points the camera and
/// the backdrop at it, and lends the screen to a machine and takes it back.
/// </summary>
/// <remarks>
/// The fields after <see cref="trailerUp"/> are copies of the active vehicle's parts, taken each
/// time a vehicle becomes active; the copies of the kind that is not active are stale and unread.
/// </remarks>
public sealed partial class VehicleManager : Component, IRoadListener
{
    /// <summary>Share of the base value each bought upgrade level adds.</summary>
    public const float UpgradeStep = 0.2f;

    public GameObject mainCanvas = null!;

    /// <summary>Vehicle templates by vehicle index (vehicle number - 1).</summary>
    public Template[] vehiclePrefabs = [];

    /// <summary>The roster, in creation order.</summary>
    public List<VehicleController> vehicles = [];

    public GameObject? currentControlsPanel;

    /// <summary>The tipping control inside the ground controls panel.</summary>
    public GameObject? trailerButton;

    /// <summary>Roster position of the active vehicle.</summary>
    public int currentVehicle;

    public UIManager uiManager = null!;

    /// <summary>A machine's controls have replaced the vehicle's.</summary>
    public bool machineMode;

    public Template nextVehicleButtonPrefab = null!;
    public GameObject? nextVehicleButton;
    public Template prevVehicleButtonPrefab = null!;
    public GameObject? prevVehicleButton;

    /// <summary>Switch buttons in use: 0 none, 1 the previous-vehicle button only, 2 both.</summary>
    public int multipleVehicles;

    /// <summary>The switch buttons may show: the active vehicle has reached the road.</summary>
    public bool showMultipleButtons;

    /// <summary>Vehicle numbers of the roster in roster order (trailing zeros allowed); none after a cancel.</summary>
    public int[]? currentVehicleNumbers;

    /// <summary>Switch-button icons by object type, Car 0 to MonsterTruck 6.</summary>
    public string[] changeVehicleSprites = [];

    public CameraFollow cameraFollow = null!;
    public ParallaxScroll parallaxScroll = null!;

    /// <summary>The tipping control is held.</summary>
    public bool trailerUp;

    public Rigidbody2D[] wheelsRb = [];
    public WheelTrigger[] wheelTriggers = [];
    public float linearDrag;
    public float angularDrag;
    public Rigidbody2D? carRb;

    /// <summary>The active ground vehicle, which the pedals push; none while a helicopter is active.</summary>
    private CarController? activeCar;
    public Animator? flapAnimator;
    public Template carControlsPanelPrefab = null!;
    public AudioSource? vehicleSound;
    public HelicopterHandlerTrigger? helicopterHandler;
    public HelicopterJoystick? helicopterJoystick;
    public Image? helicopterTakeLoadButton;
    public Template helicopterControlsPanelPrefab = null!;
    public float heliBorderMin;
    public float heliBorderMax;
    public Rigidbody2D? helicopterRb;
    public bool isHeliActive;
    public float maxVelocity;
    public float accelerationForce;
    public GameObject? trailer;
    public HingeJoint2D? trailerJoint;
    public BoxCollider2D? trailerBlock;
    public AudioSource? trailerSound;

    /// <summary>The vehicle being driven, if any.</summary>
    public VehicleController? ActiveVehicle => currentVehicle < vehicles.Count ? vehicles[currentVehicle] : null;

    /// <summary>Makes <c>vehicles[currentVehicle]</c> the active vehicle; at the station first places the saved vehicle.</summary>
    /// <param name="switchBetweenVehicles">True when coming from another vehicle or a machine: the camera glides instead of jumping.</param>
    public void SetVehicle(bool switchBetweenVehicles)
    {
        if (vehicles.Count == 0)
        {
            var index = SerializationData.currentData.currentVehicle;
            currentVehicleNumbers = [index + 1];
            var placed = Instantiate(vehiclePrefabs[index], Transform);
            var controller = placed.GetComponent<VehicleController>()!;
            RememberBase(controller, index);
            vehicles.Add(controller);
            ApplyUpgrades(controller, index);
        }

        var active = vehicles[currentVehicle];
        if (active is HelicopterController helicopter)
        {
            ActivateHelicopter(helicopter);
        }
        else
        {
            ActivateCar((CarController)active);
        }

        UnbrakeVehicle(false);
        vehicleSound?.Play();
        cameraFollow.SetTarget(active.GameObject, active.objectType, switchBetweenVehicles);
        parallaxScroll.target = active.GameObject;
        machineMode = false;
        ShowSwitchButtons();
    }

    /// <summary>Replaces the roster with a mission's or exam's vehicles and makes the first one active.</summary>
    /// <param name="toResp">Vehicle numbers, 0 for none (zeros trail).</param>
    /// <param name="respPoses">World positions, one per entry of <paramref name="toResp"/>.</param>
    /// <param name="missionMode">True for a mission (upgrades apply); false for a licence exam (base values).</param>
    public void RespVehicles(int[] toResp, Vector3[] respPoses, bool missionMode)
    {
        currentVehicleNumbers = toResp;
        ClearRoster();
        RemoveControlsPanel();
        for (var i = 0; i < toResp.Length; i++)
        {
            if (toResp[i] == 0)
            {
                continue;
            }

            var index = toResp[i] - 1;
            var placed = Instantiate(vehiclePrefabs[index], Transform, respPoses[i]);
            var controller = placed.GetComponent<VehicleController>()!;
            RememberBase(controller, index);
            vehicles.Add(controller);
            if (missionMode)
            {
                ApplyUpgrades(controller, index);
            }
        }

        currentVehicle = 0;
        if (missionMode)
        {
            SerializationData.currentData.currentVehicle = toResp[0] - 1;
        }

        SetVehicle(false);
    }

    /// <summary>Empties the world of the run's vehicles and their controls; the caller then places the next ones.</summary>
    public void MissionCancel()
    {
        StopRoutine(nameof(TrailerDown));
        isHeliActive = false;
        currentVehicleNumbers = null;
        ClearRoster();
        RemoveControlsPanel();
        if (machineMode)
        {
            uiManager.TurnUpVehicleSound();
        }

        currentVehicle = 0;
        DestroyVehicleChangeButtons();
    }

    /// <summary>Applies a garage upgrade at once to every placed copy of that vehicle.</summary>
    public void CheckAfterUpgrade(int upgradedVehicle)
    {
        if (currentVehicleNumbers == null)
        {
            return;
        }

        for (var i = 0; i < currentVehicleNumbers.Length && i < vehicles.Count; i++)
        {
            if (currentVehicleNumbers[i] != upgradedVehicle + 1)
            {
                continue;
            }

            ApplyUpgrades(vehicles[i], upgradedVehicle);
            if (i == currentVehicle)
            {
                maxVelocity = vehicles[i].maxVelocity;
                accelerationForce = vehicles[i].accelerationForce;
            }
        }
    }

    /// <summary>The helicopter's horizontal corridor for the mission being built.</summary>
    public void SetBordersForHelicopter(float borderMin, float borderMax)
    {
        heliBorderMin = borderMin;
        heliBorderMax = borderMax;
    }

    /// <summary>Puts the first vehicle back on the station ground at <paramref name="posX"/>, keeping its motion.</summary>
    public void RestartPosForTutorial(float posX)
    {
        if (vehicles.Count > 0)
        {
            var body = vehicles[0].GetComponent<Rigidbody2D>();
            var position = new Vector3(posX, -1.15f, 0f);
            if (body != null)
            {
                // A body put somewhere new while asleep would not notice the areas it now stands in.
                body.Position = new Vector2(position.X, position.Y);
                body.WakeUp();
            }
            else
            {
                vehicles[0].Transform.Position = position;
            }
        }
    }

    /// <summary>Upgraded value: base + (base x 0.2) x level, in single precision.</summary>
    public static float Upgraded(float baseValue, int level) => baseValue + (baseValue * UpgradeStep * level);

    /// <summary>Sets a placed vehicle's top speed and force from its template's values and the bought levels.</summary>
    private void ApplyUpgrades(VehicleController placed, int index)
    {
        var template = TemplateValues(index);
        var data = SerializationData.currentData;
        placed.maxVelocity = Upgraded(template.MaxVelocity, data.vehiclesSpeed[index]);
        placed.accelerationForce = Upgraded(template.AccelerationForce, data.vehiclesAcceleration[index]);
    }

    private readonly Dictionary<int, (float MaxVelocity, float AccelerationForce)> templateValues = [];

    /// <summary>A fresh copy still holds its template's values: they are kept as the base of later upgrades.</summary>
    private void RememberBase(VehicleController fresh, int index) =>
        templateValues.TryAdd(index, (fresh.maxVelocity, fresh.accelerationForce));

    /// <summary>A template's base values, kept when its first copy was placed.</summary>
    private (float MaxVelocity, float AccelerationForce) TemplateValues(int index) => templateValues[index];

    private void ClearRoster()
    {
        // Routines act on the active copies only; nothing may push a vehicle that is gone.
        StopRoutine(nameof(DriveForward));
        StopRoutine(nameof(DriveBackward));
        ReleaseTipping();
        StopRoutine(nameof(HelicopterMove));
        StopRoutine(nameof(HelicopterSlowdown));
        foreach (var vehicle in vehicles)
        {
            Destroy(vehicle.GameObject);
        }

        vehicles.Clear();
    }

    private void RemoveControlsPanel()
    {
        // A pedal or the tipping control held on the panel going away never reports its release.
        StopRoutine(nameof(DriveForward));
        StopRoutine(nameof(DriveBackward));
        ReleaseTipping();
        if (currentControlsPanel != null)
        {
            // Hidden at once: it goes at the end of the frame and must not catch a press before then.
            currentControlsPanel.SetActive(false);
            Destroy(currentControlsPanel);
            currentControlsPanel = null;
        }
    }
}
