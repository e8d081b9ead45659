using System.Numerics;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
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
    {
        this.log = log;
        Game = MainSceneHarness.Returning(d =>
        {
            d.currentMission = won;
            d.money = money;
            d.tips = 1;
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
        Host.FrameTime = GameTime.FixedStep;
    }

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

    public void PressAction()
    {
        Assert.True(ActionShown, "the action button is not shown");
        Assert.True(Host.Click(Game.Ui.actionButton.GetComponent<Button>()!), $"the action button did not take the click; on screen: {string.Join(", ", Game.OpenPanels())}");
        Host.RunSeconds(0.6f);
    }

    /// <summary>Holds a pedal (forward or backward) until the condition holds, at most the given time; then lets go.</summary>
    public bool Drive(bool forward, Func<bool> until, float maxSeconds)
    {
        Host.PointerDown(Pedal(forward));
        var met = Host.RunUntil(until, maxSeconds);
        Host.PointerUp();
        return met;
    }

    /// <summary>The tipping control's place among the car controls panel's children.</summary>
    public const int TippingControl = 2;

    /// <summary>Holds a control of the car controls panel while the condition is false, at most the given time.</summary>
    public bool HoldControl(int child, Func<bool> until, float maxSeconds)
    {
        Host.PointerDown(Vehicles.currentControlsPanel!.Transform.GetChild(child).GameObject.GetComponent<RectTransform>()!.WorldCenter);
        var met = Host.RunUntil(until, maxSeconds);
        Host.PointerUp();
        return met;
    }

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
            var body = Vehicles.carRb!;
            var left = x - body.Position.X;
            var wanted = MathF.Abs(left) <= tolerance ? 0f : MathF.CopySign(Math.Clamp(MathF.Abs(left) * 0.5f, 0.6f, 6f), left);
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

    /// <summary>How far the middle of the active vehicle's bed floor (its widest "Trailer" collider) lies from its body, along x.</summary>
    public float BedOffset()
    {
        var colliders = new List<Collider2D>();
        Vehicles.carRb!.GameObject.GetComponentsInChildren(colliders);
        var best = -1f;
        var centre = 0f;
        foreach (var c in colliders)
        {
            if (c.Tag == GameTags.Trailer && c.Bounds.Size.X > best)
            {
                best = c.Bounds.Size.X;
                centre = c.Bounds.Center.X;
            }
        }

        return centre - VehicleAt.X;
    }

    /// <summary>Drives the active vehicle until the middle of its bed stands at world x.</summary>
    public void DriveBedTo(float x, float tolerance = 0.4f, Func<bool>? orUntil = null) => DriveTo(x - BedOffset(), tolerance, orUntil: orUntil);

    /// <summary>Where a route machine's cargo bed stops: its base, on the road.</summary>
    public static float BedStop(Component machine) => machine.Transform.Parent!.Position.X;

    /// <summary>Lets the physics settle for a moment with no control held.</summary>
    public void Settle(float seconds = 0.5f) => Host.RunSeconds(seconds);

    private Vector2 Pedal(bool forward) =>
        Vehicles.currentControlsPanel!.Transform.GetChild(forward ? 1 : 0).GameObject.GetComponent<RectTransform>()!.WorldCenter;

    // ---- crane ----

    public CraneHandlerTrigger Hook => Cranes.craneHandlerTrigger!;

    public Vector2 HookAt => Hook.Transform.Position2D;

    private GameObject CranePanel => Cranes.craneControlsPanel ?? throw new InvalidOperationException("The crane's controls are not on screen.");

    public void TakeLoadButton() => Game.Click(CranePanel.Button(CraneControlsPanelTemplate.TakeLoadButton));

    public void ReturnToVehicle()
    {
        Game.Click(CranePanel.Button(CraneControlsPanelTemplate.ReturnButton));
        Host.RunSeconds(0.6f);
    }

    /// <summary>Presses the stick at a push and holds it while the condition is false, at most the given time.</summary>
    public bool Stick(Vector2 push, Func<bool> until, float maxSeconds)
    {
        var centre = Cranes.craneJoystick!.rect.WorldCenter;
        Host.PointerDown(centre + (push * (CraneControlsPanelTemplate.JoystickSize / 2f)));
        var met = Host.RunUntil(until, maxSeconds);
        Host.PointerUp();
        return met;
    }

    /// <summary>Runs until the station crane's belts have stopped with a new load resting on the table; returns that load.</summary>
    public GameObject WaitForLoadOnTable()
    {
        var home = Cranes.craneObjects[0];
        var count = Loads.ChildCount;
        Assert.True(Host.RunUntil(() => Loads.ChildCount > 0 && !home.beltEffector!.Enabled, 15f), "no load came to rest on the table");
        Settle(0.3f);
        return Loads.GetChild(Loads.ChildCount - 1).GameObject;
    }

    /// <summary>Moves the hook sideways until it is over world x (or the arm can go no further).</summary>
    public void HookToX(float x)
    {
        var right = x > HookAt.X;
        var last = HookAt.X;
        var still = 0;
        Stick(new Vector2(right ? 1f : -1f, 0f), () =>
        {
            var now = HookAt.X;
            still = MathF.Abs(now - last) < 1e-4f ? still + 1 : 0;
            last = now;
            return (right ? now >= x : now <= x) || still > 5;
        }, 15f);
    }

    /// <summary>Moves the hook up or down until it is at world y, the condition holds, or the arm can go no further.</summary>
    public void HookToY(float y, Func<bool>? orUntil = null)
    {
        var up = y > HookAt.Y;
        var last = HookAt.Y;
        var still = 0;
        Stick(new Vector2(0f, up ? 1f : -1f), () =>
        {
            var now = HookAt.Y;
            still = MathF.Abs(now - last) < 1e-4f ? still + 1 : 0;
            last = now;
            return (up ? now >= y : now <= y) || still > 5 || (orUntil?.Invoke() ?? false);
        }, 15f);
    }

    /// <summary>Arms the hook over a load and lowers it until the load hangs on it, then lifts to world y.</summary>
    public void HookLoad(GameObject load, float liftTo)
    {
        HookToX(load.Transform.Position.X);
        if (!Hook.canTakeLoad)
        {
            TakeLoadButton();
        }

        HookToY(load.Transform.Position.Y - 5f, () => Hook.loadOn);
        Assert.True(Hook.loadOn, $"the hook did not take the load at {load.Transform.Position}; hook at {HookAt}");
        HookToY(liftTo);
    }

    /// <summary>The lowest point of a load's solid box.</summary>
    public static float Bottom(GameObject load) => load.GetComponent<BoxCollider2D>()!.Bounds.Min.Y;

    /// <summary>The top of the active vehicle's bed floor (its widest "Trailer" collider).</summary>
    public float BedFloorTop()
    {
        var colliders = new List<Collider2D>();
        Vehicles.carRb!.GameObject.GetComponentsInChildren(colliders);
        var best = -1f;
        var top = 0f;
        foreach (var c in colliders)
        {
            if (c.Tag == GameTags.Trailer && c.Bounds.Size.X > best)
            {
                best = c.Bounds.Size.X;
                top = c.Bounds.Max.Y;
            }
        }

        return top;
    }

    /// <summary>
    /// Lowers the hooked load until its bottom is just over <paramref name="surfaceY"/>, then lets
    /// it go. The hook is driven by a kinematic arm, so lowered further it would press the load
    /// through a bed's floor.
    /// </summary>
    public void SetDown(GameObject load, float surfaceY)
    {
        HookToY(HookAt.Y - 6f, () => Won || Lost || Bottom(load) <= surfaceY + 0.1f);
        TakeLoadButton();
        Settle(0.3f);
    }

    /// <summary>
    /// At the station crane with the bed under it: takes the crane over, sets the mission's loads
    /// one by one on the bed (spread along it) and hands the controls back to the vehicle.
    /// </summary>
    public List<GameObject> LoadFromStationCrane(int count)
    {
        Assert.True(Host.RunUntil(() => ActionShown, 5f), "the station crane offered nothing");
        PressAction();
        var bed = VehicleAt.X + BedOffset();
        var floor = BedFloorTop();
        var loads = new List<GameObject>();
        for (var i = 0; i < count; i++)
        {
            var load = WaitForLoadOnTable();
            HookLoad(load, HookAt.Y + 2f);
            HookToX(bed + (count == 1 ? 0f : (i - ((count - 1) / 2f)) * 2.2f));
            SetDown(load, floor);
            HookToY(HookAt.Y + 1.5f);
            loads.Add(load);
        }

        ReturnToVehicle();
        Trace("loaded");
        return loads;
    }

    /// <summary>With a crane's controls on screen: lifts each load as high as the arm goes and sets it down at its x on the surface at the given height.</summary>
    public void CraneMove(IReadOnlyList<GameObject> loads, Func<int, float> toX, float surfaceY)
    {
        for (var i = 0; i < loads.Count; i++)
        {
            HookLoad(loads[i], HookAt.Y + 10f);
            HookToX(toX(i));
            SetDown(loads[i], surfaceY);
            HookToY(HookAt.Y + 10f);
        }
    }

    /// <summary>
    /// Drives the loaded bed to the destination's crane and swings the loads off it one by one:
    /// as far over the bay as the arm reaches and down, where each slides off the ramp into the
    /// bay before the next comes; or back over the road and down onto it, where the hook lets go.
    /// </summary>
    public void UnloadAtDestinationCrane(List<GameObject> loads, bool intoZone)
    {
        var crane = Cranes.craneObjects[1];
        DriveBedTo(BedStop(crane));
        Trace("at the destination crane");
        Assert.False(Won, "the loads must not reach the zone on the bed");
        PressAction();

        // The zone is the bay's own depth: a load counts once it is let go over the bay.
        var ground = intoZone ? RouteDesign.RoadHeight - FinishPieces.BayDepth : RouteDesign.RoadHeight;
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            HookLoad(load, HookAt.Y + (loads.Count == 1 ? 10f : 3f));
            HookToX(intoZone ? HookAt.X + 20f : BedStop(crane) - 7f);
            HookToY(HookAt.Y - 6f, () => Won || Bottom(load) <= ground + 0.1f);
            Assert.False(Lost, "a load on the hook may touch the road");
            if (Won)
            {
                break;
            }

            TakeLoadButton();
            Trace($"load {i + 1} let go at {load.Transform.Position}");
            if (i < loads.Count - 1)
            {
                Settle(1f);
                HookToY(HookAt.Y + 2f);
            }
        }
    }

    private IEnumerable<Vector2> LoadPositions()
    {
        for (var i = 0; i < Loads.ChildCount; i++)
        {
            yield return Loads.GetChild(i).Position2D;
        }
    }

    /// <summary>Switches to the other vehicle of a two-vehicle mission with its button on screen (such a run has only the one).</summary>
    public void SwitchVehicle()
    {
        var button = Vehicles.prevVehicleButton;
        Assert.True(button is { ActiveSelf: true }, "no vehicle change button on screen");
        Assert.True(Host.Click(button!.GetComponent<Button>()!), $"the switch button did not take the click; on screen: {string.Join(", ", Game.OpenPanels())}");
        Host.RunSeconds(0.5f);
    }

    /// <summary>Waits for the win panel, lets it pay, and checks the money and the saved progress.</summary>
    public void ExpectWin(int mission, int moneyBefore)
    {
        Assert.True(Host.RunUntil(() => Won, 5f), "the mission was not won");
        Assert.False(Lost);
        Host.RunSeconds(1f);
        var prize = Game.Ui.missionManager.missionPrizes[mission - 1];
        var saved = Game.SavedRecord();
        Assert.Equal(moneyBefore + prize, saved.money);
        Assert.Equal(moneyBefore + prize, Game.Record.money);
        Assert.Equal(mission, saved.currentMission);
    }

    // ---- belt and plier ----

    public PlierManager Pliers => Game.Ui.plierManager;

    public Vector2 TrolleyAt => Pliers.plierMovingPoint!.Transform.Position2D;

    private GameObject PlierPanel => Pliers.plierControlsPanel ?? throw new InvalidOperationException("The plier's controls are not on screen.");

    /// <summary>At the belt with the bed under it: starts it and waits until it has poured the run's loads and lifted the barrier.</summary>
    public List<GameObject> LoadFromBelt(int count)
    {
        Assert.True(Host.RunUntil(() => ActionShown, 5f), "the belt offered nothing");
        PressAction();

        // The lumps leave the belt two seconds apart and would land on one spot, too close for
        // the jaws to close round one of them: once a lump lies in the bed, the bed moves on a
        // little, towards the end of the bed the lump lies nearer, so the next lands apart from it.
        for (var i = 1; i < count; i++)
        {
            Assert.True(Host.RunUntil(() => Loads.ChildCount >= i, 5f), "the belt made no lump");

            var floor = BedFloorTop();
            var lump = Loads.GetChild(i - 1).GameObject;
            var body = lump.GetComponent<Rigidbody2D>()!;
            Assert.True(Host.RunUntil(() => Bottom(lump) < floor + 0.3f && body.Velocity.LengthSquared() < 0.01f, 10f), $"lump {i} did not come to rest in the bed: at {lump.Transform.Position}");
            var inBed = lump.Transform.Position.X - (VehicleAt.X + BedOffset());
            Trace($"lump {i} at {inBed:0.00} along the bed");
            DriveTo(VehicleAt.X + (inBed > 0f ? 0.9f : -0.9f), 0.2f, 3f, mustArrive: false);
            Settle(0.5f);
        }

        var barrier = Game.Ui.missionManager.startMissionBlock!;
        var poured = Host.RunUntil(() => Loads.ChildCount == count && !barrier.ActiveSelf, 30f);
        for (var i = 0; i < Loads.ChildCount && !poured; i++)
        {
            log?.WriteLine($"lump {Loads.GetChild(i).Position} {Loads.GetChild(i).GameObject.Name} v {Loads.GetChild(i).GameObject.GetComponent<Rigidbody2D>()?.Velocity}");
        }

        Assert.True(poured, $"the belt did not pour the loads and lift the barrier: {Loads.ChildCount} loads, barrier down {barrier.ActiveSelf}, lost {Lost}, vehicle {VehicleAt}");
        Settle(1.5f);
        Assert.False(Lost, "a lump missed the bed");
        var loads = new List<GameObject>();
        for (var i = 0; i < Loads.ChildCount; i++)
        {
            loads.Add(Loads.GetChild(i).GameObject);
        }

        Trace("loaded from the belt");
        return loads;
    }

    public bool PlierStick(Vector2 push, Func<bool> until, float maxSeconds)
    {
        var centre = Pliers.plierJoystick!.rect.WorldCenter;
        Host.PointerDown(centre + (push * (PlierControlsPanelTemplate.JoystickSize / 2f)));
        var met = Host.RunUntil(until, maxSeconds);
        Host.PointerUp();
        return met;
    }

    /// <summary>Runs the trolley over world x: at full push until near, then slowly, so the jaws come down round a lump.</summary>
    public void TrolleyToX(float x)
    {
        foreach (var (push, near) in new[] { (1f, 0.6f), (0.45f, 0f) })
        {
            var right = x > TrolleyAt.X;
            var last = TrolleyAt.X;
            var still = 0;
            PlierStick(new Vector2(right ? push : -push, 0f), () =>
            {
                var now = TrolleyAt.X;
                still = MathF.Abs(now - last) < 1e-4f ? still + 1 : 0;
                last = now;
                return (right ? now >= x - near : now <= x + near) || still > 5;
            }, 20f);
        }
    }

    public void TrolleyToY(float y, Func<bool>? orUntil = null)
    {
        var up = y > TrolleyAt.Y;
        var last = TrolleyAt.Y;
        var still = 0;
        PlierStick(new Vector2(0f, up ? 1f : -1f), () =>
        {
            var now = TrolleyAt.Y;
            still = MathF.Abs(now - last) < 1e-4f ? still + 1 : 0;
            last = now;
            return (up ? now >= y : now <= y) || still > 5 || (orUntil?.Invoke() ?? false);
        }, 20f);
    }

    /// <summary>How far the jaws' tips hang below the trolley's point.</summary>
    private const float TipDepth = 2.04f;

    /// <summary>Holds a jaw control (0 close, 1 open) while the condition is false, at most the given time.</summary>
    public bool Jaws(int control, Func<bool> until, float maxSeconds)
    {
        Host.PointerDown(PlierPanel.Button(control).GetComponent<RectTransform>()!.WorldCenter);
        var met = Host.RunUntil(until, maxSeconds);
        Host.PointerUp();
        return met;
    }

    /// <summary>With the plier's controls on screen: grabs each lump off the bed, carries it high to its x and lowers it until its bottom is at the given height (or the mission is won), then opens.</summary>
    public void PlierMove(IReadOnlyList<GameObject> lumps, Func<int, float> toX, float dropBottomY)
    {
        for (var i = 0; i < lumps.Count; i++)
        {
            var lump = lumps[i];
            var box = lump.GetComponent<BoxCollider2D>()!;
            TrolleyToY(TrolleyAt.Y + 10f);
            TrolleyToX(lump.Transform.Position.X);

            // The jaws coming down may nudge the lump: then they open, rise, centre again and retry.
            var took = false;
            for (var attempt = 0; attempt < 4 && !took; attempt++)
            {
                TrolleyToY(box.Bounds.Min.Y + TipDepth + 0.4f);
                Settle(0.3f);
                TrolleyToX(lump.Transform.Position.X);
                TrolleyToY(box.Bounds.Min.Y + TipDepth + 0.12f);
                Settle(0.3f);
                took = Jaws(0, () => Pliers.loadOn, 1.5f);
                if (!took)
                {
                    Jaws(1, () => false, 0.4f);
                }
            }

            Assert.True(took, $"the jaws did not take the lump at {lump.Transform.Position}; trolley at {TrolleyAt}; jaws at {Pliers.plier1Joint!.JointAngle} and {Pliers.plier2Joint!.JointAngle} degrees");
            TrolleyToY(TrolleyAt.Y + 10f);
            TrolleyToX(toX(i));
            TrolleyToY(dropBottomY + (TrolleyAt.Y - box.Bounds.Min.Y), () => Won);
            Jaws(1, () => false, 0.6f);
            Settle(0.5f);
            Assert.False(Lost, $"the lump fell off at {lump.Transform.Position}");
        }

        TrolleyToY(TrolleyAt.Y + 10f);
    }

    public void ReturnFromPlier()
    {
        Game.Click(PlierPanel.Button(PlierControlsPanelTemplate.ReturnButton));
        Host.RunSeconds(0.6f);
    }

    public void Trace(string what) => log?.WriteLine($"{Host.Runtime.Time.TimeNow,7:0.00}s {what}: vehicle {VehicleAt}, hook {(Cranes.craneHandlerTrigger != null ? HookAt.ToString() : "-")}");

    public void Dispose() => Game.Dispose();
}
