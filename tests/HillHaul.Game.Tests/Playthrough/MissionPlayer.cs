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
internal sealed class MissionPlayer(MachineRunDriver run, MissionRoute route)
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

    // ---- road works ----

    private void ClearWorks(int position)
    {
        var bodies = new List<Rigidbody2D>();
        var piece = Row[position].Transform;
        for (var i = 0; i < piece.ChildCount; i++)
        {
            var child = piece.GetChild(i).GameObject;
            if (child.Tag == GameTags.Construction && child.ActiveInHierarchy && !child.IsDestroyPending)
            {
                bodies.Add(child.GetComponent<Rigidbody2D>()!);
            }
        }

        if (bodies.Count == 0)
        {
            return;
        }

        var start = bodies.Min(b => Box(b).Bounds.Min.X);
        Assert.True(route.HelicopterIndex >= 0, "road works with no helicopter to lift them");

        // The vehicle waits short of the works. Each piece is hooked near its right end and laid
        // down behind the vehicle, hanging to the left of the hook, so that even where the
        // helicopter's range begins just behind the vehicle a piece still clears it.
        run.Trace($"road works of piece {position} from x {start:0.0}, range {range.Min:0}..{range.Max:0}");
        run.DriveFrontTo(start, 1.5f);
        var rear = run.Extent(run.Active).Rear;
        var longest = bodies.Max(b => Box(b).Bounds.Size.X);
        if (rear - 2f - (longest / 2f) < range.Min + 0.3f)
        {
            // Little room behind: the vehicle draws right up to the works, so a piece hanging out
            // to the left of the hook still clears its rear.
            run.DriveFrontTo(start, 0.4f);
            rear = run.Extent(run.Active).Rear;
        }

        run.SwitchTo(Helicopter());
        if (bodies.Count > 1 && rear - 2f - longest < range.Min + 0.3f)
        {
            PileAheadThenBehind(bodies, longest);
            return;
        }

        if (bodies.Count == 1 && rear - 2f - (longest / 2f) < range.Min + 0.3f)
        {
            HoldOverhead(bodies[0], start);
            return;
        }

        foreach (var body in bodies.OrderByDescending(b => Box(b).Bounds.Max.Y))
        {
            var box = Box(body);
            // Hooked in its middle a piece hangs level; only where the range leaves no room for
            // that behind the vehicle is it hooked near its right end, to hang out to the left.
            var roomy = rear - 2f - (box.Bounds.Size.X / 2f) >= range.Min + 0.3f;
            var grab = MathF.Min(roomy ? box.Bounds.Center.X : box.Bounds.Max.X - 0.6f, range.Max - 0.3f);
            run.HeliHookBody(body, grab, CarryY + 1f, range);
            var right = box.Bounds.Max.X - run.Helicopter.Position.X;
            if (!roomy && right > 1.2f)
            {
                // Its right end lay past the helicopter's range: set it down a little further left
                // and take it again nearer that end.
                var shifted = box.Bounds.Center.X - (right - 0.4f);
                run.HeliSetDown(body, shifted, RoadBelow(shifted), CarryY + 1f, range);
                grab = MathF.Min(box.Bounds.Max.X - 0.6f, range.Max - 0.3f);
                run.HeliHookBody(body, grab, CarryY + 1f, range);
                right = box.Bounds.Max.X - run.Helicopter.Position.X;
            }

            var heliX = MathF.Max(rear - 2f - right, range.Min + 0.3f);
            var centre = heliX + right - (box.Bounds.Size.X / 2f);
            run.Trace($"works hooked at {grab:0.0}, {right:0.0} right of the hook; laid from the helicopter at {heliX:0.0}, middle {centre:0.0}");
            run.HeliSetDown(body, centre, RoadBelow(centre), CarryY + 1f, range);
            run.Trace($"works now at {box.Bounds.Min.X:0.0}..{box.Bounds.Max.X:0.0}");
            Assert.True(box.Bounds.Max.X < rear, $"the works at {box.Bounds.Min.X:0.0}..{box.Bounds.Max.X:0.0} were not laid down behind the vehicle's rear at {rear:0.0}");
        }

        run.SwitchTo(carrier);
    }

    /// <summary>
    /// One piece and no room behind the vehicle: the helicopter lifts it by its middle and holds
    /// it high while the vehicle drives on underneath, then lays it down behind the vehicle.
    /// </summary>
    private void HoldOverhead(Rigidbody2D body, float start)
    {
        var box = Box(body);
        run.HeliHookBody(body, MathF.Min(box.Bounds.Center.X, range.Max - 0.3f), CarryY + 2f, range);
        run.Trace($"works held overhead at {box.Bounds.Min.X:0.0}..{box.Bounds.Max.X:0.0}");
        run.SwitchTo(carrier);
        var length = run.Extent(run.Active).Front - run.Extent(run.Active).Rear;
        run.DriveFrontTo(MathF.Max(box.Bounds.Max.X, start) + length + 3f, 0f);
        var rear = run.Extent(run.Active).Rear;
        run.SwitchTo(Helicopter());
        var centre = Math.Clamp(rear - 1.5f - (box.Bounds.Size.X / 2f), range.Min + 0.3f, range.Max - 0.3f);
        run.HeliSetDown(body, centre, RoadBelow(centre), CarryY + 2f, range);
        Assert.True(box.Bounds.Max.X < run.Extent(run.Vehicles.vehicles[carrier]).Rear, $"the works at {box.Bounds.Min.X:0.0}..{box.Bounds.Max.X:0.0} were not laid down behind the vehicle");
        run.SwitchTo(carrier);
    }

    /// <summary>
    /// Several pieces and not even one fits behind the vehicle: the helicopter piles them all
    /// ahead, as far on as its range lets it hold them, the vehicle draws up to the pile, and the
    /// pieces go one by one onto a pile behind it.
    /// </summary>
    private void PileAheadThenBehind(List<Rigidbody2D> bodies, float longest)
    {
        var end = bodies.Max(b => Box(b).Bounds.Max.X);
        var ahead = MathF.Min(range.Max - 3f, end + (longest / 2f) + 1f);
        Pile(bodies, ahead, longest);
        run.Trace($"works piled ahead at {bodies.Min(b => Box(b).Bounds.Min.X):0.0}..{bodies.Max(b => Box(b).Bounds.Max.X):0.0}");

        run.SwitchTo(carrier);
        run.DriveFrontTo(bodies.Min(b => Box(b).Bounds.Min.X) - 1.5f, 0.4f);
        var rear = run.Extent(run.Active).Rear;
        run.SwitchTo(Helicopter());
        var behind = MathF.Max(rear - 1.5f - (longest / 2f), range.Min + 0.3f);
        Pile(bodies, behind, longest);
        foreach (var body in bodies)
        {
            var box = Box(body);
            Assert.True(box.Bounds.Max.X < rear, $"the works at {box.Bounds.Min.X:0.0}..{box.Bounds.Max.X:0.0} were not piled behind the vehicle's rear at {rear:0.0}");
        }

        run.SwitchTo(carrier);
    }

    /// <summary>Lays the pieces one by one, the highest first, with their middles at world x, each on top of what lies there already.</summary>
    private void Pile(List<Rigidbody2D> bodies, float x, float longest)
    {
        foreach (var body in bodies.OrderByDescending(b => Box(b).Bounds.Max.Y).ToList())
        {
            var box = Box(body);
            var top = PileTop(bodies, body, x, longest);
            var carry = MathF.Max(CarryY + 1f, top + box.Bounds.Size.Y + 2f);
            run.HeliHookBody(body, Math.Clamp(box.Bounds.Center.X, range.Min + 0.3f, range.Max - 0.3f), carry, range);

            // Hooked off its middle, the piece's middle can only come as far as the range lets
            // the helicopter go, shifted by that much.
            var off = box.Bounds.Center.X - run.Helicopter.Position.X;
            var at = Math.Clamp(x, range.Min + 0.4f + off, range.Max - 0.4f + off);
            top = PileTop(bodies, body, at, longest);
            run.Trace($"piece at {box.Bounds.Min.X:0.0}..{box.Bounds.Max.X:0.0}, {off:0.0} off the hook, to lie at {at:0.0} on {top:0.00}");
            run.HeliSetDown(body, at, top, MathF.Max(carry, top + box.Bounds.Size.Y + 2f), range);
        }
    }

    /// <summary>The height a piece laid with its middle at x comes to rest on: the road, or the highest other piece under it.</summary>
    private float PileTop(List<Rigidbody2D> bodies, Rigidbody2D laid, float x, float longest)
    {
        var top = RoadBelow(x);
        foreach (var other in bodies)
        {
            var bounds = Box(other).Bounds;
            if (other != laid && bounds.Max.X > x - (longest / 2f) && bounds.Min.X < x + (longest / 2f))
            {
                top = MathF.Max(top, bounds.Max.Y);
            }
        }

        return top;
    }

    private static BoxCollider2D Box(Rigidbody2D body) => body.GameObject.GetComponent<BoxCollider2D>()!;

    /// <summary>The road's height at world x: the top of the ground's outline there (its surface runs left to right, then two corners below).</summary>
    private float RoadBelow(float x)
    {
        foreach (var piece in Row)
        {
            var outline = piece.GetComponent<PolygonCollider2D>()?.Points;
            var px = piece.Transform.Position.X;
            if (outline == null || outline.Length < 4 || x < px + outline[0].X || x > px + outline[^3].X)
            {
                continue;
            }

            for (var i = 1; i < outline.Length - 2; i++)
            {
                if (x <= px + outline[i].X)
                {
                    var a = outline[i - 1];
                    var b = outline[i];
                    var t = (x - px - a.X) / MathF.Max(b.X - a.X, 1e-4f);
                    return piece.Transform.Position.Y + a.Y + ((b.Y - a.Y) * t);
                }
            }
        }

        return RouteDesign.RoadHeight;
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
    private const int SpreadFrom = 6;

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
    /// Tips a little at a time along the bay from its near end: a short press lets a few loads
    /// slide out, the body comes down, the vehicle moves on, and the next few land beside them.
    /// </summary>
    private void Spread(Bounds2D zone)
    {
        var (left, right, _) = run.Bed();
        var half = (right - left) / 2f;
        run.DriveBedTo(zone.Min.X + half + 1f, 0.5f);
        while (!run.Won && !run.Lost && run.VehicleAt.X + run.BedOffset() < zone.Max.X - half - 2f && AnyInBed())
        {
            run.HoldControl(MachineRunDriver.TippingControl, () => run.Won || run.Lost, 1.5f);
            run.Settle(1.5f);
            run.DriveTo(run.VehicleAt.X + 2.5f, 0.5f, 8f, () => run.Won || run.Lost, mustArrive: false);
        }
    }

    /// <summary>Whether a load still lies in the active vehicle's bed: over its floor, between its ends.</summary>
    private bool AnyInBed()
    {
        var (left, right, floor) = run.Bed();
        return loads.Any(l => l.Transform.Position.X > left && l.Transform.Position.X < right && l.Transform.Position.Y > floor - 0.2f);
    }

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
        var parts = new List<Collider2D>();
        foreach (var load in loads)
        {
            parts.Clear();
            load.GetComponentsInChildren(parts);
            var min = new System.Numerics.Vector2(float.MaxValue);
            var max = new System.Numerics.Vector2(float.MinValue);
            foreach (var part in parts.Where(p => !p.IsTrigger))
            {
                min = System.Numerics.Vector2.Min(min, part.Bounds.Min);
                max = System.Numerics.Vector2.Max(max, part.Bounds.Max);
            }

            size = System.Numerics.Vector2.Max(size, max - min);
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
