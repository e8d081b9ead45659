using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Plays one mission from the board to its result with whatever way its loads travel: loading at
/// the station by crane or belt, each yard wall crossed by its crane, its grab machine or the
/// helicopter, each road works lifted aside, and the delivery by the destination's crane or grab
/// machine, by tipping or by the helicopter. The moves come from the mission's route; where loads,
/// walls, beds and the zone stand is read from the world, and every act goes through the controls
/// on screen.
/// </summary>
internal sealed partial class MissionPlayer(MachineRunDriver run, MissionRoute route)
{
    private const float MissionCruise = 6f;

    private const float ExamCruise = 9f;

    /// <summary>How high the helicopter carries what it holds: clear of every vehicle and heap.</summary>
    private const float CarryY = 6f;

    private readonly HelicopterRange range = route.Layout.HelicopterRange ?? new HelicopterRange(float.MinValue / 4f, float.MaxValue / 4f);

    private readonly HashSet<int> used = [0];

    private List<GameObject> loads = [];

    /// <summary>The roster place of the ground vehicle that holds the loads now.</summary>
    private int carrier;

    private List<GameObject> Row => run.Game.Runtime.FindObjectOfType<TerrainManager>()!.currentTerrains;

    /// <summary>From the board's play button to the result; returns whether it was won.</summary>
    public bool Play()
    {
        run.StartMission(route.Mission);
        return PlayStarted();
    }

    /// <summary>A run already under way (an exam taken at the home building, a restart), from its loading to the result.</summary>
    public bool PlayStarted()
    {
        // Against an exam's clock the driver hurries on the open road.
        run.CruiseSpeed = route.Mission == 0 ? ExamCruise : MissionCruise;
        run.StationLift = route.Mission == 0 ? 0.25f : 0.6f;
        used.Clear();
        used.Add(0);
        carrier = 0;
        loads = route.Loading == Loading.Belt ? run.LoadFromBelt(route.LoadCount) : run.LoadFromStationCrane(route.LoadCount);
        foreach (var obstacle in route.Obstacles)
        {
            if (obstacle.Wall is { } way)
            {
                CrossWall(obstacle.Position, way);
            }
            else
            {
                ClearWorks(obstacle.Position);
            }

            Assert.False(run.Lost, $"lost at the {obstacle.Wall?.ToString() ?? "road works"} of piece {obstacle.Position}");
            if (run.Won)
            {
                return true;
            }
        }

        Deliver();
        var won = run.Host.RunUntil(() => run.Won || run.Lost, 8f) && run.Won;
        if (!won)
        {
            var zone = Zone();
            run.Trace($"not won: zone {zone}, loads at {string.Join(" ", loads.Select(l => l.GetComponent<BoxCollider2D>()!.Bounds.Center))}");
        }

        return won;
    }

    // ---- yards ----

    private void CrossWall(int position, Transfer way)
    {
        var wall = WallIn(Row[position]);
        var near = wall.Bounds.Min.X;
        var far = wall.Bounds.Max.X;
        var next = NextGroundBeyond(far);
        run.Trace($"yard wall at {near:0.0}..{far:0.0}, {way}, next vehicle {next}");
        OntoRoad();
        if (way == Transfer.Plier)
        {
            // The grab machine's offer comes to the vehicle whose bed enters its area last: the
            // one with the loads, after the far one has reversed up to the wall.
            run.DriveFrontTo(near, 6f);
            Assert.True(next >= 0, "a grab machine with no vehicle waiting beyond its wall");
            run.SwitchTo(next);
            run.DriveRearTo(far);
            var target = run.Bed();
            run.Trace($"far bed {target}");
            run.SwitchTo(carrier);

            // The bed's middle under the trolley's rest point, as far as the wall lets it come.
            var plier = Row[position].GetComponentInChildren<PlierController>()!;
            var bedStop = MachineRunDriver.BedStop(plier) - run.BedOffset();
            var wallStop = near - 0.3f - (run.Extent(run.Active).Front - run.VehicleAt.X);
            var stop = MathF.Min(bedStop, wallStop);
            run.RollUpToPlier(stop);
            run.Trace($"near bed {run.Bed()}, trolley from {MachineRunDriver.BedStop(plier) + PlierManager.MinX:0.0}");
            var lumps = TopFirst();
            var slots = SlotsOn(target, lumps);
            run.PlierMove(lumps, slots.X, i => slots.Surface(i) + 0.05f);
            run.ReturnFromPlier();
        }
        else if (way == Transfer.Crane)
        {
            run.DriveFrontTo(near);
            Assert.True(next >= 0, "a yard crane with no vehicle waiting beyond its wall");
            run.Trace($"near bed {run.Bed()}");
            run.SwitchTo(next);
            run.DriveRearTo(far);
            run.Trace($"far bed {run.Bed()}");
            Assert.True(run.ActionShown, "the yard crane offered nothing");
            var slots = SlotsOn(run.Bed(), loads);
            run.PressAction();
            run.CraneMove(TopFirst(), slots.X, slots.Surface);
            run.ReturnToVehicle();
        }
        else
        {
            run.DriveFrontTo(near);
            if (next < 0)
            {
                // Nobody waits beyond: the helicopter takes the loads on into the destination's bay.
                HelicopterToBay();
                return;
            }

            run.SwitchTo(next);
            run.DriveRearTo(far);
            var slots = SlotsOn(run.Bed(), loads);
            run.SwitchTo(Helicopter());
            Airlift(i => (slots.X(i), slots.Surface(i)));
        }

        Assert.True(next >= 0);
        used.Add(next);
        carrier = next;
        run.SwitchTo(carrier);
    }

    /// <summary>The roster place of the first unused ground vehicle that starts beyond world x, or -1.</summary>
    private int NextGroundBeyond(float x)
    {
        var best = -1;
        for (var i = 0; i < route.Vehicles.Count; i++)
        {
            var v = route.Vehicles[i];
            if (!VehicleTiers.IsHelicopter(v.Number) && !used.Contains(i) && v.X > x && (best < 0 || v.X < route.Vehicles[best].X))
            {
                best = i;
            }
        }

        return best;
    }

    private static BoxCollider2D WallIn(GameObject piece)
    {
        var boxes = new List<BoxCollider2D>();
        piece.GetComponentsInChildren(boxes);
        return boxes.Single(b => b.GameObject.Name == MachinePieces.WallName && b.GameObject.ActiveInHierarchy && !b.GameObject.IsDestroyPending);
    }

    // ---- destination ----

    private void Deliver()
    {
        run.SwitchTo(carrier);
        var zone = Zone();
        var way = route.DeliveryFor(run.Active.controlType == ControlType.Trailer);
        run.Trace($"delivering by {way}, zone {zone.Min.X:0.0}..{zone.Max.X:0.0}");
        switch (way)
        {
            case Delivery.DestinationCrane:
                {
                    // Down in the bay under the crane, the loads go down one by one just behind
                    // the vehicle, where the bay is deep enough for them and the jib reaches;
                    // each lifted just over the bed's rear wall and the loads still on the bed,
                    // more where no clock runs.
                    var crane = Row[^1].GetComponentInChildren<CraneController>()!;
                    run.DriveBedTo(MachineRunDriver.BedStop(crane));
                    var rear = run.Extent(run.Active).Rear;
                    run.PressAction();
                    var width = LoadSize().X;
                    var reach = crane.Transform.Position.X + CraneManager.ReachLeft;
                    var right = rear - 0.25f;
                    var slots = InZone(MathF.Max(DeepEnoughFrom(zone, 0f, 0.1f), reach + 0.2f) - (width / 2f), right);
                    Func<int, float> toX = slots.X;
                    if (slots.Count > slots.PerRow)
                    {
                        // A second layer only where the bay is deep enough for it too.
                        slots = InZone(MathF.Max(DeepEnoughFrom(zone, slots.LoadHeight, 0.02f), reach + 0.2f) - (width / 2f), right);
                        toX = slots.X;
                    }
                    else
                    {
                        // One row, packed up to the vehicle's rear and filled from there: the hook
                        // need not come back from the last and farthest.
                        var row = InZone(MathF.Max(slots.Left, right - (loads.Count * (width + 0.15f)) + 0.15f), right);
                        toX = i => row.X(loads.Count - 1 - i);
                    }

                    var margin = route.Mission == 0 ? 0.25f : 0.6f;
                    var rim = run.BedRim();
                    var floor = slots.Floor;
                    run.Trace($"loads go down from x {toX(0):0.00}, behind the rear at {rear:0.00}, the jib reaching back to {reach:0.00}");
                    run.CraneMove(TopFirst(), toX, i => BayFloor(toX(i)) + (slots.Surface(i) - floor), over: (_, rest) => MathF.Max(rim, rest.Count == 0 ? rim : rest.Max(l => l.GetComponent<BoxCollider2D>()!.Bounds.Max.Y)) + margin);
                    break;
                }

            case Delivery.DestinationPlier:
                {
                    // The bed under the trolley's rest point, the front short of the bay's ramp.
                    var plier = Row[^1].GetComponentInChildren<PlierController>()!;
                    var bedStop = MachineRunDriver.BedStop(plier) - run.BedOffset();
                    var rampStop = zone.Min.X - 1.3f - (run.Extent(run.Active).Front - run.VehicleAt.X);
                    var stop = MathF.Min(bedStop, rampStop);
                    run.RollUpToPlier(stop);
                    run.Trace($"at the destination's grab machine: bed {run.Bed()}, front {run.Extent(run.Active).Front:0.00}, trolley from {MachineRunDriver.BedStop(plier) + plier.trolleyMinX:0.0}");

                    // The cab stands under the trolley: up first, well clear of it, then along.
                    run.TrolleyToY(run.TrolleyAt.Y + 10f);
                    run.TrolleyToX(zone.Max.X);
                    var reach = run.TrolleyAt.X;
                    run.TrolleyToX(zone.Min.X);
                    var slots = InZone(MathF.Max(zone.Min.X + 2f, run.TrolleyAt.X), reach);
                    run.PlierMove(TopFirst(), slots.X, i => BayFloor(slots.X(i)) + 0.1f);
                    break;
                }

            case Delivery.Tipping:
                Tip(zone);
                break;

            default:
                run.DriveFrontTo(zone.Min.X - 1f);
                HelicopterToBay();
                break;
        }
    }

    /// <summary>
    /// Draws the bed over the bay's middle and holds the tipping control. Loads that came to lie
    /// in a heap on the bay's floor, out of the zone, are given another chance: the body comes
    /// down, the vehicle moves on a few units and tips again over the rest.
    /// </summary>
    private void Tip(Bounds2D zone)
    {
        if (loads.Count > (Granular() ? GranularSpreadFrom : SpreadFrom) || (loads.Count > 1 && Tumbles()))
        {
            Spread(zone);
        }
        else
        {
            run.DriveBedTo(zone.Center.X, 1f);
        }

        for (var round = 0; round < 3 && !run.Won && !run.Lost; round++)
        {
            if (round > 0)
            {
                run.Trace($"tipping again: loads at {string.Join(" ", loads.Select(l => l.Transform.Position2D))}");
                run.Settle(2f);
                run.DriveTo(run.VehicleAt.X + 3f, 0.5f, 10f, () => run.Won || run.Lost, mustArrive: false);
            }

            run.HoldControl(MachineRunDriver.TippingControl, () => run.Won || run.Lost, 12f);
        }

        Assert.True(run.Won || run.Lost, $"tipping did not deliver the loads: zone {zone}, loads at {string.Join(" ", loads.Select(l => l.Transform.Position2D))}");
    }

    /// <summary>More solid loads than this would come out of a bed tipped at once in a heap higher than the zone.</summary>
    private const int SpreadFrom = 5;

    /// <summary>The same for granular lumps, which are small and run out flatter.</summary>
    private const int GranularSpreadFrom = 12;

    private bool Granular() => loads.Count > 0 && loads[0].CompareTag(GameTags.GranularLoad);

    /// <summary>
    /// Whether the loads are solid blocks about as high as they are wide: such blocks tumble over each other
    /// as the body tips and pile up in one heap higher than the zone, where flat slabs slide out
    /// side by side.
    /// </summary>
    private bool Tumbles()
    {
        // Granular lumps are small: a few make a heap lower than the zone.
        if (Granular())
        {
            return false;
        }

        var size = LoadSize();
        return size.X < 1.5f * size.Y;
    }

    /// <summary>
    /// Tips a little at a time along the bay's floor from its near end: the control is held until
    /// a load or two slide off, and the vehicle moves on so that the next land beside them, going
    /// by where the last ones landed behind the bed. Only a single layer lies low enough in the
    /// zone, and on the ramps only their foot.
    /// </summary>
    private void Spread(Bounds2D zone)
    {
        var width = LoadSize().X + 0.1f;
        var (floorFrom, floorTo) = BayFloorSpan(zone);
        var landing = 0f;
        var next = floorFrom + (width / 2f);
        var down = new HashSet<GameObject>();
        var (left, right, _) = run.Bed();
        run.DriveBedTo(next + ((right - left) / 2f), 0.5f);
        run.Trace($"spreading along the bay's floor {floorFrom:0.0}..{floorTo:0.0}, loads {width:0.00} wide");
        while (!run.Won && !run.Lost && down.Count < loads.Count && next < floorTo)
        {
            run.DriveTo(run.VehicleAt.X + (next - (run.Bed().Left + landing)), 0.3f, 12f, () => run.Won || run.Lost, mustArrive: false);

            // Held until the first slides off, as a player watching the bed lets go.
            var rear = run.Bed().Left;
            run.HoldControl(MachineRunDriver.TippingControl, () => run.Won || run.Lost || loads.Count(IsDown) > down.Count, 6f);
            run.Settle(1.5f);
            var fell = loads.Where(l => !down.Contains(l) && IsDown(l)).ToList();
            if (fell.Count > 0)
            {
                // The next land clear of these, as far on as the floor left leaves room for all.
                landing = fell.Average(l => l.Transform.Position2D.X) - rear;
                down.UnionWith(fell);
                var last = fell.Max(l => l.Transform.Position2D.X);
                next = last + Math.Clamp((floorTo - last) / Math.Max(loads.Count - down.Count, 1), width, 3f * width);
            }
            else
            {
                next += width;
            }
        }
    }

    /// <summary>Where the bay's floor lies level at its lowest, between the ramps.</summary>
    private (float From, float To) BayFloorSpan(Bounds2D zone)
    {
        var lowest = BayFloor(zone.Center.X);
        var from = zone.Center.X;
        var to = zone.Center.X;
        while (from > zone.Min.X && BayFloor(from - 0.1f) < lowest + 0.02f)
        {
            from -= 0.1f;
        }

        while (to < zone.Max.X && BayFloor(to + 0.1f) < lowest + 0.02f)
        {
            to += 0.1f;
        }

        return (from, to);
    }

    /// <summary>Whether a load has left the bed: it lies down in the bay, below every bed's floor.</summary>
    private static bool IsDown(GameObject load) => load.Transform.Position2D.Y < RouteDesign.RoadHeight + 0.25f;

    /// <summary>The helicopter lifts every load off the carrier's bed and sets it down in the bay.</summary>
    private void HelicopterToBay()
    {
        var zone = Zone();
        var slots = InZone(MathF.Max(zone.Min.X + 3f, range.Min + 1f), MathF.Min(zone.Max.X - 3f, range.Max - 1f));
        run.SwitchTo(Helicopter());
        Airlift(i => (slots.X(i), BayFloor(slots.X(i))));
    }

    /// <summary>
    /// The helicopter carries the loads one by one, the highest first, to the places given. Loads
    /// lying close together: the hook may take a neighbour of the one aimed at; that one is
    /// carried, and the one aimed at waits for its turn.
    /// </summary>
    private void Airlift(Func<int, (float X, float Surface)> place)
    {
        var left = TopFirst();
        for (var i = 0; left.Count > 0 && !run.Won; i++)
        {
            var aim = left[0].GetComponent<Rigidbody2D>()!;
            run.HeliHookBody(aim, aim.Position.X, CarryY, range);
            var body = run.HeliHook.loadCollider?.AttachedRigidbody is { } taken && left.Contains(taken.GameObject) ? taken : aim;
            left.Remove(body.GameObject);
            var (x, surface) = place(i);
            run.HeliSetDown(body, x, surface, CarryY, range);
            run.Trace($"helicopter set load {i} towards x {x:0.00} on {surface:0.00}: it lies at {body.Position}");
        }
    }

    private Bounds2D Zone() => run.Game.Runtime.FindObjectOfType<LoadingZoneTrigger>()!.GetComponent<BoxCollider2D>()!.Bounds;

    /// <summary>Where along the bay's first ramp a load set down <paramref name="above"/> its floor lies low enough to be in the zone, by a margin.</summary>
    private float DeepEnoughFrom(Bounds2D zone, float above, float margin)
    {
        var x = zone.Min.X;
        while (x < zone.Center.X && BayFloor(x) + above > zone.Max.Y - margin)
        {
            x += 0.1f;
        }

        return x;
    }

    /// <summary>The bay's floor at world x.</summary>
    private float BayFloor(float x)
    {
        var finish = Row[^1].Transform.Position.X;
        return RouteDesign.RoadHeight - FinishPieces.DepthAt(route.Finish, x - finish);
    }

    private Slots InZone(float left, float right)
    {
        var size = LoadSize();
        return new Slots(left, MathF.Max(right, left + size.X), RouteDesign.RoadHeight - FinishPieces.BayDepth, size.X, size.Y, loads.Count);
    }

    private Slots SlotsOn((float Left, float Right, float Floor) bed, List<GameObject> what)
    {
        var size = LoadSize();
        return new Slots(bed.Left + 0.1f, bed.Right - 0.1f, bed.Floor, size.X, size.Y, what.Count);
    }

    /// <summary>The largest width and height among the loads, each measured over all its solid parts.</summary>
    private System.Numerics.Vector2 LoadSize()
    {
        var size = System.Numerics.Vector2.Zero;
        foreach (var load in loads)
        {
            size = System.Numerics.Vector2.Max(size, MachineRunDriver.Whole(load).Size);
        }

        return size;
    }

    /// <summary>The loads, the highest first, so a layer on top is taken before the one under it.</summary>
    private List<GameObject> TopFirst() => [.. loads.OrderByDescending(MachineRunDriver.Bottom)];

    private int Helicopter()
    {
        Assert.True(route.HelicopterIndex >= 0, "the run has no helicopter");
        return route.HelicopterIndex;
    }

    /// <summary>The switch buttons show once the active vehicle is on the road.</summary>
    private void OntoRoad()
    {
        if (route.Vehicles.Count > 1 && !run.Vehicles.showMultipleButtons)
        {
            run.Drive(forward: true, () => run.Vehicles.showMultipleButtons, 15f);
            run.Settle(0.5f);
        }
    }
}
