using System.Collections;
using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Ui;
using HillHaul.Game.World;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// Hands the controls to the crane the cargo bed stands at and drives it: the stick moves the arm
/// along one axis at a time within its reach, the take-load button works the hook, and the return
/// button gives the screen back to the vehicle. Knows every usable crane: the station's first,
/// then those a route brings.
/// </summary>
public sealed class CraneManager : Component
{
    /// <summary>The arm's sideways reach within its crane: local x from <see cref="ReachLeft"/> to <see cref="ReachRight"/>.</summary>
    public const float ReachLeft = -1.2f;

    public const float ReachRight = 10.2f;

    /// <summary>
    /// The arm's vertical reach within its crane: local y from <see cref="ReachLow"/> to
    /// <see cref="ReachHigh"/>. The crane object sits low on its tower, so the arm is always well
    /// above it: the view, which widens with the arm's height in its crane, then takes in the
    /// floor the load goes to as well as the hook, whichever height the hook is at.
    /// </summary>
    public const float ReachLow = 0.7f;

    public const float ReachHigh = 5.73f;

    /// <summary>Inward of this local x the arm takes its middle section along; outward the section stays.</summary>
    public const float MidSectionReach = 5.6f;

    /// <summary>
    /// The arm's speed at a full push, in units a second: a step of the push times the physics
    /// step for each frame of a 60 Hz display. The arm is moved on physics steps rather than
    /// frames, so it keeps this speed at any frame rate.
    /// </summary>
    public const float ArmSpeed = GameTime.FixedStep * ReferenceFrameRate;

    /// <summary>The display rate whose step per frame sets <see cref="ArmSpeed"/>.</summary>
    public const float ReferenceFrameRate = 60f;

    /// <summary>The motor's pitch at rest; a full push raises it by a tenth.</summary>
    public const float BasePitch = 0.95f;

    /// <summary>The motor sound source; it plays its own clip while the arm is driven.</summary>
    public AudioSource craneSound = null!;

    /// <summary>1 the stop, 2 the hook taking or letting go.</summary>
    public AudioClip[] craneSounds = [];

    /// <summary>The usable cranes: the station's at 0, then those of the route.</summary>
    public List<CraneController> craneObjects = [];

    /// <summary>Position in <see cref="craneObjects"/> of the crane being worked.</summary>
    public int currentCrane;

    public GameObject? craneArm;

    public GameObject? craneArmMid;

    public GameObject? craneDetails;

    public CraneHandlerTrigger? craneHandlerTrigger;

    public BoxCollider2D[] handlerColliders = [];

    public Vector3 craneDetailsPos;

    public Vector3 craneArmMidPos;

    public GameObject? craneTrigger;

    /// <summary>The take-load button's image on the panel on screen.</summary>
    public Image? takeLoadImage;

    public GameObject mainCanvas = null!;

    public Template craneControlsPanelPrefab = null!;

    public GameObject? craneControlsPanel;

    public CameraFollow cameraFollow = null!;

    public VehicleManager vehicleManager = null!;

    public UIManager uiManager = null!;

    /// <summary>The stick of the panel on screen.</summary>
    public CraneJoystick? craneJoystick;

    /// <summary>The action button at a crane: the crane the cargo bed stands at takes the controls.</summary>
    public void SwitchToCrane()
    {
        // The button shows only while a cargo bed stands in a crane's area; with none there is nothing to take over.
        var active = MachineTakeover.LastActive(craneObjects, static c => c.isActive);
        if (active < 0)
        {
            return;
        }

        uiManager.PlayButtonSound(ButtonSound.Click);
        currentCrane = active;
        var panel = Instantiate(craneControlsPanelPrefab, mainCanvas.Transform);
        craneControlsPanel = panel;
        var joystick = panel.GetComponentInChildren<CraneJoystick>()!;
        joystick.craneManager = this;
        panel.Button(CraneControlsPanelTemplate.TakeLoadButton).OnClick.AddListener(TakeLoad);
        panel.Button(CraneControlsPanelTemplate.ReturnButton).OnClick.AddListener(SwitchToVehicle);
        craneJoystick = joystick;
        takeLoadImage = panel.Image(CraneControlsPanelTemplate.TakeLoadImage);

        var crane = craneObjects[currentCrane];
        craneArm = crane.craneArm;
        craneArmMid = crane.craneArmMid;
        craneDetails = crane.craneDetails;
        craneHandlerTrigger = crane.craneHandlerTrigger;
        handlerColliders = crane.handlerColliders;
        craneTrigger = crane.craneTrigger;
        craneHandlerTrigger.takeLoadImage = takeLoadImage;
        craneHandlerTrigger.ChangeButtonSprite(CraneHandlerTrigger.RefreshSprite);

        MachineTakeover.TakeOver(vehicleManager, cameraFollow, panel, craneArm, ObjectType.Crane, craneTrigger);
        SetHookColliders(true);
        if (crane.craneType == CraneType.Home)
        {
            crane.SpendLoad();
        }
    }

    /// <summary>The panel's return button: the screen goes back to the vehicle, the crane can be entered again.</summary>
    public void SwitchToVehicle()
    {
        uiManager.PlayButtonSound(ButtonSound.Click);

        // A key may still be held as the panel goes; the arm must not drive on without its stick.
        if (IsRoutineRunning(nameof(CraneMove)))
        {
            CraneStopMove();
        }

        DestroyAndClear(ref craneControlsPanel);

        craneJoystick = null;

        MachineTakeover.GiveBack(vehicleManager, craneTrigger);
        SetHookColliders(false);
    }

    /// <summary>The panel's take-load button.</summary>
    public void TakeLoad() => craneHandlerTrigger?.TakeLoad();

    /// <summary>The stick was pressed: the motor runs and the arm follows the stick each physics step.</summary>
    public void CraneStartMove()
    {
        StopRoutine(nameof(CraneMove));
        craneSound.Play();
        StartRoutine(nameof(CraneMove), CraneMove());
    }

    /// <summary>The stick was let go: the arm stops with the motor's stop sound.</summary>
    public void CraneStopMove()
    {
        StopRoutine(nameof(CraneMove));
        craneSound.Stop();
        craneSound.PlayOneShot(craneSounds[1]);
    }

    /// <summary>A route's crane becomes usable: it reaches the interface through its trigger and this manager through its hook.</summary>
    public void AddCraneToList(CraneController newCrane)
    {
        craneObjects.Add(newCrane);
        if (newCrane.GetComponentInChildren<BuildingTrigger>(true) is { } trigger)
        {
            trigger.uiManager = uiManager;
        }

        if (newCrane.GetComponentInChildren<CraneHandlerTrigger>(true) is { } hook)
        {
            hook.craneManager = this;
        }
    }

    /// <summary>At the end of a run only the station's crane stays; its hook's colliders go off.</summary>
    public void DeleteInactiveCranes()
    {
        if (craneObjects.Count == 0)
        {
            return;
        }

        // A run can be left while its crane is still driven (a key held): the arm and its motor stop.
        if (IsRoutineRunning(nameof(CraneMove)))
        {
            StopRoutine(nameof(CraneMove));
            craneSound.Stop();
        }

        handlerColliders = craneObjects[0].handlerColliders;
        SetHookColliders(false);
        for (var i = craneObjects.Count - 1; i >= 1; i--)
        {
            craneObjects.RemoveAt(i);
        }

        if (currentCrane >= craneObjects.Count)
        {
            currentCrane = 0;
        }
    }

    /// <summary>The hook's sound, as it takes or lets go of a load.</summary>
    public void PlayJoinSound() => craneSound.PlayOneShot(craneSounds[2]);

    /// <summary>
    /// Moves the arm one physics step along the stick's axis, as long as the arm was inside its
    /// reach on that axis before the step (so it passes a limit by at most one step). Sideways the
    /// details stay where they are and the middle section too while the arm is outward of its reach.
    /// </summary>
    private IEnumerator CraneMove()
    {
        // Every move belongs to a physics step (the press itself moves nothing), so the arm covers
        // the same ground in the same game time at any frame rate and never twice in one step: at
        // the speed that a step a frame gives on a 60 Hz display.
        while (true)
        {
            yield return WaitForFixedStep.Instance;
            MoveStep();
        }
    }

    private void MoveStep()
    {
        if (craneJoystick == null || craneArm == null || craneArmMid == null || craneDetails == null)
        {
            return;
        }

        var input = craneJoystick.JoystickPosition();
        var arm = craneArm.Transform;
        var before = arm.LocalPosition;
        var target = arm.Position + (new Vector3(input.X, input.Y, 0f) * (ArmSpeed * Time.FixedDeltaTime));
        if ((input.X > 0f && before.X < ReachRight) || (input.X < 0f && before.X > ReachLeft))
        {
            craneArmMidPos = craneArmMid.Transform.Position;
            craneDetailsPos = craneDetails.Transform.Position;
            arm.Position = target;
            if (arm.LocalPosition.X < MidSectionReach)
            {
                craneArmMid.Transform.Position = craneArmMidPos;
            }

            craneDetails.Transform.Position = craneDetailsPos;
            craneSound.Pitch = BasePitch + (MathF.Abs(input.X) / 10f);
        }
        else if ((input.Y > 0f && before.Y < ReachHigh) || (input.Y < 0f && before.Y > ReachLow))
        {
            arm.Position = target;
            craneSound.Pitch = BasePitch + (MathF.Abs(input.Y) / 10f);
        }
    }

    private void SetHookColliders(bool enabled)
    {
        foreach (var collider in handlerColliders)
        {
            collider.Enabled = enabled;
        }
    }
}
