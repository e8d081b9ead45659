using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Plays missions in the real main scene the way a player does, through the controls on screen:
/// the pedals of the vehicle's panel held by the simulated pointer, the action button at a
/// building, the board's buttons, the crane's stick and take-load button. Every frame is one
/// physics step long; each wait has a cap, so a run that goes wrong fails instead of hanging.
/// </summary>
internal sealed partial class MachineRunDriver : IDisposable
{
    private readonly ITestOutputHelper? log;

    /// <param name="won">Missions won so far (the save's current mission).</param>
    /// <param name="vehicles">Vehicle numbers the player owns.</param>
    /// <param name="materials">Material numbers the player has unlocked.</param>
    /// <param name="money">The player's money.</param>
    /// <param name="log">Where <see cref="Trace"/> writes, if anywhere.</param>
    /// <param name="change">A further change to the save, made last.</param>
    public MachineRunDriver(int won, int[] vehicles, int[] materials, int money, ITestOutputHelper? log = null, Action<SerializationData>? change = null)
        : this(Prepared(won, vehicles, materials, money, change), log)
    {
    }

    private MachineRunDriver(MainSceneHarness game, ITestOutputHelper? log)
    {
        this.log = log;
        Game = game;
        Host.FrameTime = GameTime.FixedStep;
    }

    private static MainSceneHarness Prepared(int won, int[] vehicles, int[] materials, int money, Action<SerializationData>? change) =>
        MainSceneHarness.Returning(d =>
        {
            d.currentMission = won;
            d.money = money;
            d.tips = TipsSetting.Off;
            foreach (var v in vehicles)
            {
                d.vehicles[v - 1] = true;
            }

            foreach (var m in materials)
            {
                d.materials[m - 1] = true;
            }

            change?.Invoke(d);
        }).Start();

    public MainSceneHarness Game { get; }

    public HeadlessHost Host => Game.Host;

    public VehicleManager Vehicles => Game.Ui.vehicleManager;

    public CraneManager Cranes => Game.Runtime.FindObjectOfType<CraneManager>()!;

    public Transform Loads => Game.Ui.itemsManager.Transform;

    /// <summary>The active vehicle's body position.</summary>
    public Vector2 VehicleAt => Vehicles.carRb!.Position;

    public bool Won => Game.OpenPanels().Contains(WinPanelTemplate.Name);

    public bool Lost => Game.OpenPanels().Contains(LosePanelTemplate.Name);

    public bool ActionShown => Game.Ui.actionButton.ActiveSelf;

    /// <summary>From the main menu to the station: the play button.</summary>
    public void EnterStation()
    {
        Game.Click(Game.Ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
        Host.RunSeconds(1f);
    }

    /// <summary>Drives to the board building, opens the board through its action button, chooses the mission and presses play.</summary>
    public void StartMission(int number)
    {
        var target = HillHaul.Game.Content.World.StationLayout.BoardX;
        Assert.True(Drive(VehicleAt.X < target, () => ActionShown, 20f), $"no action button on the way to the board (vehicle at {VehicleAt})");
        Settle();
        PressAction();
        var missions = Game.Ui.missionManager;
        Assert.NotNull(missions.missionPanel);
        var grid = missions.scrollPanelRect!.Transform;
        Game.Click(grid.GetChild(number - 1).GameObject.GetComponent<Button>()!);
        Host.RunSeconds(1f);
        Assert.True(missions.canPlay, $"mission {number} lacks something");
        Game.Click(missions.playButton!.GetComponent<Button>()!);
        Host.RunSeconds(0.5f);
        Assert.True(missions.isChosen);
    }

    /// <summary>Clicks a button on screen; when the press lands on something else, says what.</summary>
    public void Press(Button button)
    {
        var hit = Game.Runtime.Ui.Raycast(button.GetComponent<RectTransform>()!.WorldCenter);
        Assert.True(Host.Click(button), $"'{button.GameObject.Name}' did not take the click: the press found {hit?.GameObject.Name ?? "nothing"} in {hit?.Transform.Parent?.GameObject.Name}; on screen: {string.Join(", ", Game.OpenPanels())}");
    }

    /// <summary>Presses the button of the message on screen, if one is.</summary>
    public void DismissInfo()
    {
        if (Game.Ui.infoPanel is { } info)
        {
            Trace($"message: {info.Text(InfoPanelTemplate.MessageText).Content}");
            Game.Click(info.Button(InfoPanelTemplate.OkButton));
            Host.RunFrames(2);
        }
    }

    public void PressAction()
    {
        DismissInfo();
        Assert.True(ActionShown, "the action button is not shown");
        Assert.True(Host.Click(Game.Ui.actionButton.GetComponent<Button>()!), $"the action button did not take the click; on screen: {string.Join(", ", Game.OpenPanels())}");
        Host.RunSeconds(0.6f);
    }

    /// <summary>Holds a pedal (forward or backward) until the condition holds, at most the given time; then lets go.</summary>
    public bool Drive(bool forward, Func<bool> until, float maxSeconds) => HoldAt(Pedal(forward), until, maxSeconds);

    /// <summary>The tipping control's place among the car controls panel's children.</summary>
    public const int TippingControl = 2;

    /// <summary>Holds a control of the car controls panel while the condition is false, at most the given time.</summary>
    public bool HoldControl(int child, Func<bool> until, float maxSeconds) =>
        HoldAt(Vehicles.currentControlsPanel!.Transform.GetChild(child).GameObject.GetComponent<RectTransform>()!.WorldCenter, until, maxSeconds);

    /// <summary>Holds the pointer down at a point of the screen while the condition is false, at most the given time; then lets go.</summary>
    private bool HoldAt(Vector2 point, Func<bool> until, float maxSeconds)
    {
        Host.PointerDown(point);
        var met = Host.RunUntil(until, maxSeconds);
        Host.PointerUp();
        return met;
    }

    /// <summary>
    /// A condition for a stick held towards a mark along one axis: true once the position read
    /// has reached <paramref name="mark"/> (from below when <paramref name="rising"/>), once
    /// <paramref name="orUntil"/> holds, or once it has stood still for a few frames (the arm can
    /// go no further).
    /// </summary>
    private static Func<bool> UntilAtOrStill(Func<float> position, float mark, bool rising, Func<bool>? orUntil = null)
    {
        var last = position();
        var still = 0;
        return () =>
        {
            var now = position();
            still = MathF.Abs(now - last) < 1e-4f ? still + 1 : 0;
            last = now;
            return (rising ? now >= mark : now <= mark) || still > 5 || (orUntil?.Invoke() ?? false);
        };
    }

    /// <summary>The fastest the driver lets a loaded vehicle go on the open road; an exam against the clock may ask for more.</summary>
    public float CruiseSpeed { get; set; } = 6f;

    /// <summary>
    /// Drives the active vehicle until its body's x is within <paramref name="tolerance"/> of
    /// <paramref name="x"/> and it has come to rest there, working both pedals.
    /// </summary>
    public void DriveTo(float x, float tolerance = 0.4f, float maxSeconds = 120f, Func<bool>? orUntil = null, bool mustArrive = true)
    {
        var end = Host.Runtime.Time.TimeNow + maxSeconds;
        var held = 0;
        while (Host.Runtime.Time.TimeNow < end)
        {
            // The speed wanted falls with the distance left, so the vehicle creeps up to its mark;
            // short of it the creep keeps a floor, since the engine's braking stops a coasting
            // vehicle well before a slow roll would have carried it there.
            if (Game.Ui.infoPanel != null)
            {
                // A message (the barrier's warning) covers the pedals: read it and press its button.
                if (held != 0)
                {
                    Host.PointerUp();
                    held = 0;
                }

                DismissInfo();
            }

            var body = Vehicles.carRb!;
            var left = x - body.Position.X;
            var wanted = MathF.Abs(left) <= tolerance ? 0f : MathF.CopySign(Math.Clamp(MathF.Abs(left) * (CruiseSpeed / 12f), 0.6f, CruiseSpeed), left);
            var speed = body.Velocity.X;
            var want = MathF.Abs(left) <= tolerance && MathF.Abs(speed) < 0.3f ? 0 : speed < wanted - 0.25f ? 1 : speed > wanted + 0.25f ? -1 : 0;
            if (want != held)
            {
                if (held != 0)
                {
                    Host.PointerUp();
                }

                if (want != 0)
                {
                    Host.PointerDown(Pedal(want > 0));
                }

                held = want;
            }

            Host.RunFrame();
            if (orUntil?.Invoke() == true)
            {
                if (held != 0)
                {
                    Host.PointerUp();
                }

                return;
            }

            if (held == 0 && MathF.Abs(body.Position.X - x) <= tolerance && MathF.Abs(body.Velocity.X) < 0.05f)
            {
                return;
            }
        }

        if (held != 0)
        {
            Host.PointerUp();
        }

        Assert.False(mustArrive, $"the vehicle did not come to rest at x {x}: it is at {VehicleAt} moving {Vehicles.carRb!.Velocity}; panels {string.Join(", ", Game.OpenPanels())}");
    }

    /// <summary>How far the middle of the active vehicle's bed floor (its widest solid "Trailer" collider) lies from its body, along x.</summary>
    public float BedOffset()
    {
        var (left, right, _) = Bed();
        return ((left + right) / 2f) - VehicleAt.X;
    }

    /// <summary>Drives the active vehicle until the middle of its bed stands at world x.</summary>
    public void DriveBedTo(float x, float tolerance = 0.4f, Func<bool>? orUntil = null) => DriveTo(x - BedOffset(), tolerance, orUntil: orUntil);

    /// <summary>Where a route machine's cargo bed stops: its base, on the road.</summary>
    public static float BedStop(Component machine) => machine.Transform.Parent!.Position.X;

    /// <summary>Lets the physics settle for a moment with no control held.</summary>
    public void Settle(float seconds = 0.5f) => Host.RunSeconds(seconds);

    private Vector2 Pedal(bool forward) =>
        Vehicles.currentControlsPanel!.Transform.GetChild(forward ? 1 : 0).GameObject.GetComponent<RectTransform>()!.WorldCenter;

    /// <summary>The win panel's button: the run ends and the station vehicle stands at the station again.</summary>
    public void BackToStation()
    {
        CloseAdvert();
        var panel = Game.Ui.mainCanvas.Transform.Find(WinPanelTemplate.Name)!.GameObject;
        var button = panel.Button(WinPanelTemplate.ContinueButton);
        var hit = Game.Runtime.Ui.Raycast(button.GetComponent<RectTransform>()!.WorldCenter);
        Assert.True(Host.Click(button), $"the win panel's button did not take the click; the press found {hit?.GameObject.Name} in {hit?.Transform.Parent?.GameObject.Name}; open: {string.Join(", ", Game.OpenPanels())}");
        Settle(1.5f);
        Assert.NotNull(Vehicles.currentControlsPanel);
        Assert.False(Game.Ui.missionManager.isChosen);
    }

    /// <summary>
    /// Every third run ends with an advert over its win or lose panel: it is closed as a player
    /// closes it, once it lets itself be. Nothing when no advert is showing.
    /// </summary>
    public void CloseAdvert()
    {
        if (Game.Ui.adManager?.interstitial is SimulatedInterstitialAd { IsShowing: true } advert)
        {
            Host.RunSeconds(Game.AdNetwork.Options.InterstitialCloseDelay);
            Assert.True(advert.Overlay!.CanClose);
            Game.Click(advert.Overlay.CloseButton);
            Settle(0.5f);
        }
    }

    public void Trace(string what) => log?.WriteLine($"{Host.Runtime.Time.TimeNow,7:0.00}s {what}: vehicle {VehicleAt}, hook {(Cranes.craneHandlerTrigger != null ? HookAt.ToString() : "-")}");

    public void Dispose() => Game.Dispose();
}
