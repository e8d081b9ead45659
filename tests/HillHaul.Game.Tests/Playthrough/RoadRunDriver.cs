using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Plays the started game the way a player does, through what is on screen only: the menu's
/// play button, the pedals and the tipping control under the pointer, the action button at a
/// building, the board's buttons, the helicopter's joystick area and take-load button, and the
/// switch buttons between a run's vehicles. Every long wait is bounded, so a run that goes wrong
/// fails with where it stood instead of hanging.
/// </summary>
internal sealed class RoadRunDriver : IDisposable
{
    /// <summary>Nose-up tilt in degrees past which the pedal is let go.</summary>
    private const float RearLimit = 25f;

    /// <summary>Nose-down tilt in degrees past which the pedal is let go.</summary>
    private const float DiveLimit = 30f;

    public const int BackwardPedal = 0;
    public const int ForwardPedal = 1;
    public const int TippingControl = 2;

    public RoadRunDriver(Action<SerializationData> seed)
    {
        Game = MainSceneHarness.Returning(seed).Start();
    }

    /// <summary>A save of a player who owns every vehicle, has every material and has won the missions before <paramref name="mission"/>.</summary>
    public static Action<SerializationData> ReadyFor(int mission, int money) => d =>
    {
        Array.Fill(d.vehicles, true);
        Array.Fill(d.materials, true);
        d.currentMission = mission - 1;
        d.money = money;
        d.tips = 1;
    };

    public MainSceneHarness Game { get; }

    public UIManager Ui => Game.Ui;

    public VehicleManager Vehicles => Ui.vehicleManager;

    public MissionManager Missions => Ui.missionManager;

    public VehicleController Active => Vehicles.ActiveVehicle ?? throw new InvalidOperationException("No vehicle is active.");

    public CarController Car => (CarController)Active;

    public Vector2 Position => Active.Transform.Position2D;

    public float Tilt => Mathf.WrapAngle(Active.Transform.Angle);

    public bool ActionShown => Ui.actionButton.ActiveInHierarchy;

    /// <summary>The menu's play button: the station vehicle is placed and the controls come up.</summary>
    public void Play()
    {
        Game.Click(Ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
        Game.Host.RunSeconds(1f);
        Assert.NotNull(Vehicles.currentControlsPanel);
    }

    public void PressAction()
    {
        Assert.True(ActionShown, "the action button is not shown");
        var button = Ui.actionButton.GetComponent<Button>()!;
        var hit = Game.Runtime.Ui.Raycast(Ui.actionButton.GetComponent<RectTransform>()!.WorldCenter);
        Assert.True(Game.Host.Click(button), $"the action button did not take the click; the press found {hit?.GameObject.Name ?? "nothing"} under {hit?.Transform.Parent?.GameObject.Name}");
        Game.Host.RunFrames(2);
    }

    /// <summary>Drives to the board building, opens the board there, chooses the mission and plays it.</summary>
    public void StartMission(int mission)
    {
        var board = StationLayout.BoardX;
        var backward = Position.X > board;
        Assert.True(DriveUntil(() => Offers(UiArt.ActionBoard), !backward, 30f), $"the board's action button did not show; the vehicle is at {Position}");
        Stop();
        if (!Offers(UiArt.ActionBoard))
        {
            Assert.True(DriveUntil(() => Offers(UiArt.ActionBoard), backward, 10f), $"the vehicle did not stop in front of the board; it is at {Position}");
            Stop();
        }

        PressAction();
        Assert.NotNull(Missions.missionPanel);
        var grid = Missions.scrollPanelRect!;
        Game.Click(grid.Transform.GetChild(mission - 1).GameObject.GetComponent<Button>()!);
        Game.Host.RunSeconds(1f);
        Game.Click(Missions.playButton!.GetComponent<Button>()!);
        Game.Host.RunSeconds(0.5f);
        Assert.True(Missions.isChosen, $"mission {mission} did not start");
        Assert.Equal(mission - 1, Missions.chosenMission);
    }

    /// <summary>The action button is shown with the picture of one building's action.</summary>
    public bool Offers(string picture) => ActionShown && Ui.actionButton.Image(MainCanvasBuilder.ActionPictureImage).Picture == picture;

    /// <summary>Holds a control of the active controls panel under the pointer.</summary>
    public void Hold(int child) => Hold(Vehicles.currentControlsPanel!.Transform.GetChild(child).GameObject);

    public void Hold(GameObject control) => Game.Host.PointerDown(control.GetComponent<RectTransform>()!.WorldCenter);

    public void Release() => Game.Host.PointerUp();

    /// <summary>
    /// Holds a pedal, letting it go while the chassis rears up or dives too far, until
    /// <paramref name="arrived"/> holds or the time runs out; the pedal is let go at the end.
    /// </summary>
    public bool DriveUntil(Func<bool> arrived, bool forward, float maxSeconds)
    {
        var pedal = forward ? ForwardPedal : BackwardPedal;
        var pressed = false;
        for (var t = 0f; t < maxSeconds; t += Game.Host.FrameTime)
        {
            if (arrived())
            {
                if (pressed)
                {
                    Release();
                }

                return true;
            }

            var tilt = Tilt;
            var hold = forward ? tilt < RearLimit && tilt > -DiveLimit : tilt > -RearLimit && tilt < DiveLimit;
            if (hold != pressed)
            {
                if (hold)
                {
                    Hold(pedal);
                }
                else
                {
                    Release();
                }

                pressed = hold;
            }

            Game.Host.RunFrame();
        }

        if (pressed)
        {
            Release();
        }

        return false;
    }

    /// <summary>Drives forward until the chassis is at least at <paramref name="x"/>.</summary>
    public void DriveTo(float x, float maxSeconds = 120f) =>
        Assert.True(DriveUntil(() => Position.X >= x, true, maxSeconds), $"the vehicle did not reach x {x}; it stands at {Position}, tilted {Tilt:0}; the pedal is under {Under(ForwardPedal)}; open: {string.Join(", ", Game.OpenPanels())}");

    /// <summary>What a press on a control of the controls panel would reach.</summary>
    public string Under(int child)
    {
        var rect = Vehicles.currentControlsPanel!.Transform.GetChild(child).GameObject.GetComponent<RectTransform>()!;
        var hit = Game.Runtime.Ui.Raycast(rect.WorldCenter);
        return hit == null ? "nothing" : hit.GameObject.Name + " in " + hit.Transform.Parent?.GameObject.Name;
    }

    /// <summary>Brings the vehicle to a stand with the opposite pedal, as a player brakes.</summary>
    public void Stop(float maxSeconds = 10f)
    {
        var body = Active.GetComponent<Rigidbody2D>()!;
        var held = -1;
        for (var t = 0f; t < maxSeconds && MathF.Abs(body.Velocity.X) > 0.2f; t += Game.Host.FrameTime)
        {
            var brake = body.Velocity.X > 0f ? BackwardPedal : ForwardPedal;
            if (brake != held)
            {
                if (held >= 0)
                {
                    Release();
                }

                Hold(brake);
                held = brake;
            }

            Game.Host.RunFrame();
        }

        if (held >= 0)
        {
            Release();
        }

        Game.Host.RunSeconds(0.5f);
    }

    public void Wait(float seconds) => Game.Host.RunSeconds(seconds);

    /// <summary>Clicks the switch button to the run's previous vehicle; it shows once the active vehicle has reached the road.</summary>
    public void SwitchToPrevious()
    {
        var button = Vehicles.prevVehicleButton;
        Assert.True(button != null && button.ActiveInHierarchy, $"the switch button is not shown (buttons {Vehicles.multipleVehicles}, road {Vehicles.showMultipleButtons}, button {button?.ActiveSelf})");
        Game.Click(button!.GetComponent<Button>()!);
        Game.Host.RunSeconds(0.5f);
    }

    public CraneManager Cranes => Ui.craneManager;

    /// <summary>The crane's controls panel while the crane has the screen.</summary>
    public GameObject CranePanel => Cranes.craneControlsPanel ?? throw new InvalidOperationException("The crane's controls are not on screen.");

    /// <summary>Presses the crane's stick at a push (each part -1 to 1) while the condition is false, at most the given time; then lets go.</summary>
    public bool CraneStick(Vector2 push, Func<bool> until, float maxSeconds)
    {
        var centre = Cranes.craneJoystick!.rect.WorldCenter;
        Game.Host.PointerDown(centre + (push * (CraneControlsPanelTemplate.JoystickSize / 2f)));
        var met = Game.Host.RunUntil(until, maxSeconds);
        Game.Host.PointerUp();
        Game.Host.RunFrame();
        return met;
    }

    public void CraneTakeLoad()
    {
        Game.Click(CranePanel.Button(CraneControlsPanelTemplate.TakeLoadButton));
        Game.Host.RunFrame();
    }

    public void CraneReturn()
    {
        Game.Click(CranePanel.Button(CraneControlsPanelTemplate.ReturnButton));
        Game.Host.RunSeconds(1f);
    }

    /// <summary>
    /// With the car's bed under the station crane: takes the crane over, sets the one load on the
    /// bed and returns to the car; the barrier is up. Returns the load.
    /// </summary>
    public LoadInformation LoadOneAtStationCrane()
    {
        var home = Cranes.craneObjects[0];
        Assert.True(WaitUntil(() => Offers(UiArt.ActionCrane), 2f), $"the crane is not offered (shown {ActionShown}, at {Position})");
        PressAction();
        Assert.True(WaitUntil(() => Ui.itemsManager.Transform.ChildCount > 0 && !home.beltEffector!.Enabled, 20f), "no load came to rest on the crane's table");
        Wait(0.5f);
        var load = Ui.itemsManager.GetComponentInChildren<LoadInformation>()!;
        var hook = Cranes.craneHandlerTrigger!;
        CraneTakeLoad();
        Assert.True(CraneStick(new Vector2(0f, -1f), () => hook.loadOn, 6f), "the crane's hook did not take the load");
        Assert.True(CraneStick(new Vector2(0f, 1f), () => load.takenByCrane, 4f), "the load did not leave the table");
        CraneStick(new Vector2(0f, 1f), () => false, 0.5f);

        var bed = BedBounds();
        var loadBox = load.GetComponent<BoxCollider2D>()!;
        var toward = bed.Center.X > loadBox.Bounds.Center.X ? 1f : -1f;
        Assert.True(CraneStick(new Vector2(toward, 0f), () => MathF.Abs(loadBox.Bounds.Center.X - bed.Center.X) < 0.3f, 10f), $"the load did not come over the bed at {bed.Center.X}; it is at {loadBox.Bounds.Center.X}");
        Assert.True(CraneStick(new Vector2(0f, -1f), () => loadBox.Bounds.Min.Y < bed.Min.Y + 0.25f, 6f), "the load did not come down into the bed");
        CraneTakeLoad();
        Wait(1f);
        CraneReturn();
        Assert.False(Missions.startMissionBlock!.ActiveSelf, "the barrier is still down");
        Assert.False(Lost);
        return load;
    }

    /// <summary>The active vehicle's cargo bed (its colliders tagged as the bed) in world space.</summary>
    public Bounds2D BedBounds()
    {
        var colliders = new List<BoxCollider2D>();
        Active.GameObject.GetComponentsInChildren(colliders);
        var bed = colliders.Where(c => c.Tag == GameTags.Trailer && !c.IsTrigger).Select(c => c.Bounds).ToList();
        return new Bounds2D(new Vector2(bed.Min(b => b.Min.X), bed.Min(b => b.Max.Y)), new Vector2(bed.Max(b => b.Max.X), bed.Max(b => b.Max.Y)));
    }

    public Rigidbody2D Helicopter => Vehicles.helicopterRb ?? throw new InvalidOperationException("No helicopter is active.");

    public HelicopterHandlerTrigger Hook => Vehicles.helicopterHandler!;

    /// <summary>Clicks the helicopter's take-load button (arms the hook, or lets its load go).</summary>
    public void TakeLoad()
    {
        Game.Click(Vehicles.currentControlsPanel!.Button(HelicopterControlsPanelTemplate.TakeLoadButton));
        Game.Host.RunFrame();
    }

    /// <summary>
    /// Flies the helicopter towards a point with the joystick: a press in the joystick's area and
    /// a drag that asks for the push that brings it there, until it hovers close by or
    /// <paramref name="done"/> holds; then the stick is let go.
    /// </summary>
    public bool FlyTo(Vector2 target, float maxSeconds, Func<bool>? done = null, float near = 0.3f)
    {
        var stick = Vehicles.helicopterJoystick!;
        var pointer = stick.rect.WorldCenter;
        Game.Host.PointerDown(pointer);
        Game.Host.RunFrame();
        var arrived = false;
        for (var t = 0f; t < maxSeconds; t += Game.Host.FrameTime)
        {
            var body = Helicopter;
            var offset = target - body.Position;
            if ((done != null && done()) || (offset.Length() < near && body.Velocity.Length() < 0.3f))
            {
                arrived = true;
                break;
            }

            var wanted = offset * 0.8f;
            if (wanted.Length() > 2.5f)
            {
                wanted = Vector2.Normalize(wanted) * 2.5f;
            }

            var push = (wanted - body.Velocity) * 0.7f;
            push = Vector2.Clamp(push, -Vector2.One, Vector2.One);

            // The stick answers the pointer's offset; steer the pointer until the stick gives the push wanted.
            pointer += (push - stick.JoystickPosition()) * 30f;
            Game.Host.PointerMove(pointer);
            Game.Host.RunFrame();
        }

        Game.Host.PointerUp();
        Game.Host.RunFrame();
        return arrived;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds, for at most <paramref name="maxSeconds"/>.</summary>
    public bool WaitUntil(Func<bool> condition, float maxSeconds) => Game.Host.RunUntil(condition, maxSeconds);

    /// <summary>The win panel is open.</summary>
    public bool Won => Ui.winPanel != null && !Ui.winPanel.GameObject.IsDestroyPending;

    public bool Lost => Ui.losePanel != null;

    public void Dispose() => Game.Dispose();
}
