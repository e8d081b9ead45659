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
    /// <summary>How high the helicopter carries what it holds: clear of every vehicle and heap.</summary>
    private const float CarryY = 6f;

    private readonly HelicopterRange range = TerrainLayouts.ForMission(route.Mission).HelicopterRange ?? new HelicopterRange(float.MinValue / 4f, float.MaxValue / 4f);

    private readonly HashSet<int> used = [0];

    private List<GameObject> loads = [];

    /// <summary>The roster place of the ground vehicle that holds the loads now.</summary>
    private int carrier;

    private List<GameObject> Row => run.Game.Ui.missionManager.terrainManager.currentTerrains;

    /// <summary>From the board's play button to the result; returns whether it was won.</summary>
    public bool Play()
    {
        run.StartMission(route.Mission);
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
        return run.Host.RunUntil(() => run.Won || run.Lost, 8f) && run.Won;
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
            run.SwitchTo(carrier);
            run.DriveFrontTo(near);
            Assert.True(run.ActionShown, "the grab machine offered nothing");
            run.PressAction();
            var lumps = TopFirst();
            var slots = SlotsOn(target, lumps);
            run.PlierMove(lumps, slots.X, i => slots.Surface(i) + 0.05f);
            run.ReturnFromPlier();
        }
        else if (way == Transfer.Crane)
        {
            run.DriveFrontTo(near);
            Assert.True(next >= 0, "a yard crane with no vehicle waiting beyond its wall");
            run.SwitchTo(next);
            run.DriveRearTo(far);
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
            var order = TopFirst();
            for (var i = 0; i < order.Count; i++)
            {
                var body = order[i].GetComponent<Rigidbody2D>()!;
                run.HeliHookBody(body, body.Position.X, CarryY, range);
                run.HeliSetDown(body, slots.X(i), slots.Surface(i), CarryY, range);
            }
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
        run.Trace($"road works of piece {position} from x {start:0.0}");
        run.DriveFrontTo(start, 3f);
        var rear = run.Extent(run.Active).Rear;
        Assert.True(route.HelicopterIndex >= 0, "road works with no helicopter to lift them");
        run.SwitchTo(Helicopter());

        // Each piece is laid down behind the waiting vehicle, the highest of a heap first.
        var slot = rear - 1.5f;
        foreach (var body in bodies.OrderByDescending(b => Box(b).Bounds.Max.Y))
        {
            var box = Box(body);
            var length = box.Bounds.Size.X;
            run.HeliHookBody(body, MathF.Min(box.Bounds.Min.X + 0.8f, range.Max - 0.3f), CarryY + 1f, range);
            var x = MathF.Max(slot - (length / 2f), range.Min + 0.6f);
            run.HeliSetDown(body, x, RoadBelow(x), CarryY + 1f, range);
            slot -= length + 1f;
        }

        run.SwitchTo(carrier);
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
                    var crane = Row[^1].GetComponentInChildren<CraneController>()!;
                    run.DriveBedTo(MachineRunDriver.BedStop(crane));
                    run.PressAction();
                    run.HookToX(zone.Max.X);
                    var reach = run.HookAt.X;
                    var slots = InZone(zone.Min.X + 3f, reach + 0.4f);
                    run.CraneMove(TopFirst(), slots.X, i => BayFloor(slots.X(i)));
                    break;
                }

            case Delivery.DestinationPlier:
                {
                    var plier = Row[^1].GetComponentInChildren<PlierController>()!;
                    run.DriveBedTo(MachineRunDriver.BedStop(plier));
                    run.PressAction();
                    run.TrolleyToX(zone.Max.X);
                    var reach = run.TrolleyAt.X;
                    run.TrolleyToX(zone.Min.X);
                    var slots = InZone(MathF.Max(zone.Min.X + 2f, run.TrolleyAt.X), reach);
                    run.PlierMove(TopFirst(), slots.X, i => BayFloor(slots.X(i)) + 0.1f);
                    break;
                }

            case Delivery.Tipping:
                run.DriveBedTo(zone.Center.X, 1f);
                Assert.True(run.HoldControl(MachineRunDriver.TippingControl, () => run.Won || run.Lost, 20f), "tipping did not deliver the loads");
                break;

            default:
                run.DriveFrontTo(zone.Min.X - 1f);
                HelicopterToBay();
                break;
        }
    }

    /// <summary>The helicopter lifts every load off the carrier's bed and sets it down in the bay.</summary>
    private void HelicopterToBay()
    {
        var zone = Zone();
        var slots = InZone(MathF.Max(zone.Min.X + 3f, range.Min + 1f), MathF.Min(zone.Max.X - 3f, range.Max - 1f));
        run.SwitchTo(Helicopter());
        var order = TopFirst();
        for (var i = 0; i < order.Count && !run.Won; i++)
        {
            var body = order[i].GetComponent<Rigidbody2D>()!;
            run.HeliHookBody(body, body.Position.X, CarryY, range);
            run.HeliSetDown(body, slots.X(i), BayFloor(slots.X(i)), CarryY, range);
        }
    }

    private Bounds2D Zone() => run.Game.Runtime.FindObjectOfType<LoadingZoneTrigger>()!.GetComponent<BoxCollider2D>()!.Bounds;

    /// <summary>The bay's floor at world x.</summary>
    private float BayFloor(float x)
    {
        var finish = Row[^1].Transform.Position.X;
        return RouteDesign.RoadHeight - FinishPieces.DepthAt(TerrainLayouts.ForMission(route.Mission).Finish, x - finish);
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

    private System.Numerics.Vector2 LoadSize()
    {
        var size = System.Numerics.Vector2.Zero;
        foreach (var load in loads)
        {
            size = System.Numerics.Vector2.Max(size, load.GetComponent<BoxCollider2D>()!.Bounds.Size);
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
