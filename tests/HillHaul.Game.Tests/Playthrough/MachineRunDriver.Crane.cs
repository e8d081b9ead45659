using System.Numerics;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>The cranes: the stick, the hook, loading at the station and moving loads over.</summary>
internal sealed partial class MachineRunDriver
{
    public CraneHandlerTrigger Hook => Cranes.craneHandlerTrigger!;

    public Vector2 HookAt => Hook.Transform.Position2D;

    private GameObject CranePanel => Cranes.craneControlsPanel ?? throw new InvalidOperationException("The crane's controls are not on screen.");

    public void TakeLoadButton() => Press(CranePanel.Button(CraneControlsPanelTemplate.TakeLoadButton));

    public void ReturnToVehicle()
    {
        Press(CranePanel.Button(CraneControlsPanelTemplate.ReturnButton));
        Host.RunSeconds(0.6f);
    }

    /// <summary>Presses the stick at a push and holds it while the condition is false, at most the given time.</summary>
    public bool Stick(Vector2 push, Func<bool> until, float maxSeconds) =>
        HoldAt(Cranes.craneJoystick!.rect.WorldCenter + (push * (CraneControlsPanelTemplate.JoystickSize / 2f)), until, maxSeconds);

    /// <summary>
    /// How far over the bed's walls the station crane carries a load from its table: a little
    /// clears them; more leaves room to spare when no clock runs.
    /// </summary>
    public float StationLift { get; set; } = 0.6f;

    /// <summary>Runs until the station crane's belts have stopped with a new load resting on the table; returns that load.</summary>
    public GameObject WaitForLoadOnTable()
    {
        var home = Cranes.craneObjects[0];
        Assert.True(Host.RunUntil(() => Loads.ChildCount > 0 && !home.beltEffector!.Enabled, 15f), "no load came to rest on the table");
        Settle(0.3f);
        return Loads.GetChild(Loads.ChildCount - 1).GameObject;
    }

    /// <summary>Moves the hook sideways until it is over world x (or the arm can go no further).</summary>
    public void HookToX(float x)
    {
        var right = x > HookAt.X;
        Stick(new Vector2(right ? 1f : -1f, 0f), UntilAtOrStill(() => HookAt.X, x, right), 15f);
    }

    /// <summary>Moves the hook up or down until it is at world y, the condition holds, or the arm can go no further.</summary>
    public void HookToY(float y, Func<bool>? orUntil = null)
    {
        var up = y > HookAt.Y;
        Stick(new Vector2(0f, up ? 1f : -1f), UntilAtOrStill(() => HookAt.Y, y, up, orUntil), 15f);
    }

    /// <summary>Arms the hook over a load and lowers it until the load hangs on it, then lifts to world y.</summary>
    public void HookLoad(GameObject load, float liftTo)
    {
        HookOn(load);
        HookToY(liftTo);
    }

    /// <summary>
    /// Arms the hook over a load and lowers it until the load hangs on it. A hook below the load
    /// (come back low from the bay, through the bed) first rises where it is to just over the
    /// load's top: a hook rising into a load would take it by its bottom.
    /// </summary>
    public void HookOn(GameObject load)
    {
        var top = load.GetComponent<BoxCollider2D>()!.Bounds.Max.Y;
        if (HookAt.Y < top + 0.3f)
        {
            HookToY(top + 0.3f);
        }

        HookToX(load.Transform.Position.X);
        if (!Hook.canTakeLoad)
        {
            TakeLoadButton();
        }

        HookToY(load.Transform.Position.Y - 5f, () => Hook.loadOn);
        Assert.True(Hook.loadOn, $"the hook did not take the load at {load.Transform.Position}; hook at {HookAt}");
    }

    /// <summary>Lifts the hooked load until its bottom is at world y (no lower than it hangs now).</summary>
    public void LiftTo(GameObject load, float bottomY) => HookToY(HookAt.Y + MathF.Max(0f, bottomY - Bottom(load)));

    /// <summary>The lowest point of a load's solid box.</summary>
    public static float Bottom(GameObject load) => load.GetComponent<BoxCollider2D>()!.Bounds.Min.Y;

    /// <summary>The top of the active vehicle's bed floor (its widest solid "Trailer" collider).</summary>
    public float BedFloorTop() => Bed().Floor;

    /// <summary>
    /// Lowers the hooked load until its bottom is just over <paramref name="surfaceY"/>, then lets
    /// it go. The hook is driven by a kinematic arm, so lowered further it would press the load
    /// through a bed's floor.
    /// </summary>
    public void SetDown(GameObject load, float surfaceY)
    {
        HookToY(HookAt.Y - 6f, () => Won || Lost || Bottom(load) <= surfaceY + 0.1f);
        if (Won || Lost)
        {
            return;
        }

        TakeLoadButton();
        Settle(0.3f);
    }

    /// <summary>
    /// At the station crane with the bed under it: takes the crane over, sets the mission's loads
    /// one by one on the bed (spread along it) and hands the controls back to the vehicle. Each
    /// goes over the bed's rear wall by <see cref="StationLift"/>; the empty hook comes back at the
    /// height it let go, since it passes through the wall.
    /// </summary>
    public List<GameObject> LoadFromStationCrane(int count)
    {
        Assert.True(Host.RunUntil(() => ActionShown, 5f), "the station crane offered nothing");
        PressAction();
        var (left, right, floor) = Bed();
        var rim = BedRim();
        var loads = new List<GameObject>();
        Slots? slots = null;
        for (var i = 0; i < count; i++)
        {
            var load = WaitForLoadOnTable();
            var size = load.GetComponent<BoxCollider2D>()!.Bounds.Size;
            slots ??= new Slots(left, right, floor, size.X, size.Y, count);
            HookOn(load);
            LiftTo(load, MathF.Max(rim, slots.Value.Surface(i)) + StationLift);
            HookToX(slots.Value.X(i));
            SetDown(load, slots.Value.Surface(i));
            loads.Add(load);
        }

        ReturnToVehicle();
        Trace("loaded");
        return loads;
    }

    /// <summary>With a crane's controls on screen: lifts each load as high as the arm goes and sets it down at its x on the surface at the given height.</summary>
    public void CraneMove(IReadOnlyList<GameObject> loads, Func<int, float> toX, float surfaceY) => CraneMove(loads, toX, _ => surfaceY);

    /// <summary>
    /// The same, each load set down on the surface at its own height (a second layer lies on the
    /// first), lifted <paramref name="lift"/> between (over a yard's wall as high as the arm goes).
    /// Given <paramref name="over"/> instead, the height a load's bottom must clear on its way (a
    /// cab, the loads still on the bed), each is lifted just that far, and the empty hook goes
    /// back at the height it let go: its area passes through a bed, as an exam's clock asks.
    /// </summary>
    public void CraneMove(IReadOnlyList<GameObject> loads, Func<int, float> toX, Func<int, float> surfaceY, float lift = 10f, Func<GameObject, IReadOnlyList<GameObject>, float>? over = null)
    {
        // Loads lying close together: the hook may take a neighbour of the one aimed at. It is
        // carried all the same, and the one aimed at waits for its turn.
        var left = new List<GameObject>(loads);
        for (var i = 0; i < loads.Count && !Won && !Lost; i++)
        {
            var aim = left[0];
            var from = aim.Transform.Position;
            var start = HookAt.Y;
            HookOn(aim);
            var load = Hook.loadCollider?.AttachedRigidbody?.GameObject is { } taken && left.Contains(taken) ? taken : aim;
            left.Remove(load);
            if (over is null)
            {
                HookToY(start + lift);
            }
            else
            {
                LiftTo(load, over(load, left));
            }

            HookToX(toX(i));
            SetDown(load, surfaceY(i));
            Trace($"crane moved load {i} from {from} towards x {toX(i):0.00} on {surfaceY(i):0.00}: it lies at {load.Transform.Position}");

            // Once a result panel covers the screen, a press on the stick would land on the panel.
            if (Won || Lost)
            {
                break;
            }

            if (over is null)
            {
                HookToY(HookAt.Y + lift);
            }
        }
    }

    /// <summary>
    /// Drives the loaded bed down into the bay under the destination's crane and swings the loads
    /// off it one by one, over the bed's rear wall, down behind the vehicle side by side.
    /// </summary>
    public void UnloadAtDestinationCrane(List<GameObject> loads)
    {
        var crane = Cranes.craneObjects[1];
        DriveBedTo(BedStop(crane));
        Trace("at the destination crane");
        Assert.False(Won, "the loads must not reach the zone on the bed");
        PressAction();

        // The zone is the bay's own depth: a load counts once it is let go in the bay.
        var floor = RouteDesign.RoadHeight - FinishPieces.BayDepth;
        var rear = Extent(Active).Rear;
        var rim = BedRim();
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            var width = load.GetComponent<BoxCollider2D>()!.Bounds.Size.X;
            HookOn(load);
            LiftTo(load, rim + 0.5f);
            HookToX(rear - 0.3f - (width / 2f) - (i * (width + 0.2f)));
            HookToY(HookAt.Y - 6f, () => Won || Bottom(load) <= floor + 0.1f);
            Assert.False(Lost, $"a load on the hook may touch the road: loads at {string.Join(", ", LoadPositions())}, hook at {HookAt}");
            if (Won)
            {
                break;
            }

            TakeLoadButton();
            Trace($"load {i + 1} let go at {load.Transform.Position}");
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
}
