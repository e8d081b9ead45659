using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>The belt and the grab machines: pouring lumps into a bed, the trolley and the jaws.</summary>
internal sealed partial class MachineRunDriver
{
    public PlierManager Pliers => Game.Ui.plierManager;

    public Vector2 TrolleyAt => Pliers.plierMovingPoint!.Transform.Position2D;

    private GameObject PlierPanel => Pliers.plierControlsPanel ?? throw new InvalidOperationException("The plier's controls are not on screen.");

    /// <summary>At the belt with the bed under it: starts it and waits until it has poured the run's loads and lifted the barrier.</summary>
    public List<GameObject> LoadFromBelt(int count)
    {
        Assert.True(Host.RunUntil(() => ActionShown, 5f), "the belt offered nothing");
        PressAction();

        // The lumps leave the belt two seconds apart and would land on one spot, too close for
        // the jaws to close round one of them. The bed has one spot for each, spread along it
        // clear of its ends (where a jaw would meet the board): once a lump lies in the bed, the
        // bed moves so that the free spot nearest to where lumps land comes under the belt.
        var spots = new List<float>();
        var landing = 0f;
        for (var i = 1; i < count; i++)
        {
            Assert.True(Host.RunUntil(() => Loads.ChildCount >= i, 5f), "the belt made no lump");

            var floor = BedFloorTop();
            var lump = Loads.GetChild(i - 1).GameObject;
            var body = lump.GetComponent<Rigidbody2D>()!;

            // A lump may come to rest on one poured before it.
            Assert.True(Host.RunUntil(() => Bottom(lump) < floor + 1.5f && body.Velocity.LengthSquared() < 0.01f, 10f), $"lump {i} did not come to rest in the bed: at {lump.Transform.Position}");
            var inBed = lump.Transform.Position.X - VehicleAt.X;
            if (i == 1)
            {
                // The barrier stands just ahead, so the bed mostly backs under the belt: the spots
                // run from the first lump towards the bed's front, reaching back only where that
                // leaves too little room.
                var (left, right, _) = Bed();
                var to = right - 0.7f - VehicleAt.X;
                var from = MathF.Max(left + 0.7f - VehicleAt.X, MathF.Min(inBed, to - (0.9f * (count - 1))));
                var step = (to - from) / (count - 1);
                for (var k = 0; k < count; k++)
                {
                    spots.Add(from + (k * step));
                }

                landing = lump.Transform.Position.X;
            }

            spots.Remove(spots.OrderBy(o => MathF.Abs(o - inBed)).First());
            var next = spots.OrderBy(o => MathF.Abs(landing - VehicleAt.X - o)).First();
            Trace($"lump {i} at {inBed:0.00} from the body; the next to land at {next:0.00}");
            DriveTo(landing - next, 0.15f, 4f, mustArrive: false);
            Settle(0.3f);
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

    /// <summary>How fast the vehicle rolls up to a grab machine it arrives at: the lumps slide a few tenths of a unit at the stop.</summary>
    private const float ArrivalSpeed = 3.5f;

    /// <summary>How far short of its stop the vehicle sets off to roll up to a grab machine.</summary>
    private const float RunUp = 6f;

    /// <summary>Seconds of its speed that a vehicle rolls on once the machine has locked its wheels.</summary>
    private const float BrakeLead = 0.1f;

    /// <summary>Where the vehicle was meant to stop at the grab machine it works: each shake comes back to it, not to where the last one ended.</summary>
    private float? plierStop;

    /// <summary>
    /// Drives up to a grab machine and stops at world x by taking the machine over: that locks the
    /// wheels at once, and the lumps, which the forward pedal's pull leaves lying towards the
    /// tailboard (it pulls harder than a lump grips the bed), slide on towards the front. The
    /// run-up is eased in with short taps of the pedal, too gentle for them to slide back.
    /// </summary>
    public void RollUpToPlier(float stop, float speed = ArrivalSpeed)
    {
        plierStop = stop;
        DriveTo(stop - RunUp, 0.4f, mustArrive: false);
        var body = Vehicles.carRb!;
        var end = Host.Runtime.Time.TimeNow + 20f;
        while (Host.Runtime.Time.TimeNow < end && !(ActionShown && VehicleAt.X + (body.Velocity.X * BrakeLead) >= stop))
        {
            if (body.Velocity.X < speed)
            {
                Host.PointerDown(Pedal(forward: true));
                Host.PointerUp();
            }
            else
            {
                Host.RunFrame();
            }
        }

        PressAction();
    }

    public bool PlierStick(Vector2 push, Func<bool> until, float maxSeconds) =>
        HoldAt(Pliers.plierJoystick!.rect.WorldCenter + (push * (PlierControlsPanelTemplate.JoystickSize / 2f)), until, maxSeconds);

    /// <summary>Runs the trolley over world x: at full push until near, then slowly, so the jaws come down round a lump.</summary>
    public void TrolleyToX(float x)
    {
        foreach (var (push, near) in new[] { (1f, 0.6f), (0.45f, 0f) })
        {
            var right = x > TrolleyAt.X;
            PlierStick(new Vector2(right ? push : -push, 0f), UntilAtOrStill(() => TrolleyAt.X, right ? x - near : x + near, right), 20f);
        }
    }

    public void TrolleyToY(float y, Func<bool>? orUntil = null)
    {
        var up = y > TrolleyAt.Y;
        PlierStick(new Vector2(0f, up ? 1f : -1f), UntilAtOrStill(() => TrolleyAt.Y, y, up, orUntil), 20f);
    }

    /// <summary>How far over the highest thing on its way the lowest part of the jaws or a held lump passes.</summary>
    private const float Clearance = 0.5f;

    private readonly List<Collider2D> onTheWay = [];

    /// <summary>
    /// Raises the trolley until the tips and any held lump clear everything solid between here
    /// and world x (boards, cab, lumps, walls, the ground) by a little, and no higher: the trolley
    /// climbs slowly. Small things count with their whole outline; the ground, whose outline spans
    /// a whole piece, is felt for straight down along the way.
    /// </summary>
    private void RiseToClear(float toX)
    {
        var held = Pliers.loadOn ? Pliers.loadJoint!.ConnectedBody : null;
        var lowest = TrolleyAt.Y - TipDepth;
        if (held != null)
        {
            lowest = MathF.Min(lowest, Whole(held.GameObject).Min.Y);
        }

        var from = MathF.Min(TrolleyAt.X, toX) - 1f;
        var to = MathF.Max(TrolleyAt.X, toX) + 1f;
        var top = float.MinValue;
        onTheWay.Clear();
        Game.Runtime.Physics.OverlapBox(new Vector2((from + to) / 2f, TrolleyAt.Y - 4f), new Vector2(to - from, 10f), 0f, onTheWay, includeTriggers: false);
        foreach (var c in onTheWay)
        {
            if (!IsOfTheJaws(c, held) && c.Bounds.Size.X <= SmallThing)
            {
                top = MathF.Max(top, c.Bounds.Max.Y);
            }
        }

        for (var x = from; x <= to; x += 0.1f)
        {
            var origin = new Vector2(x, TrolleyAt.Y + 1f);
            for (var k = 0; k < 4; k++)
            {
                var hit = Game.Runtime.Physics.Raycast(origin, -Vector2.UnitY, 12f, includeTriggers: false);
                if (!hit.Hit || !IsOfTheJaws(hit.Collider!, held))
                {
                    top = hit.Hit ? MathF.Max(top, hit.Point.Y) : top;
                    break;
                }

                origin = hit.Point - new Vector2(0f, 0.01f);
            }
        }

        TrolleyToY(TrolleyAt.Y + MathF.Max(0f, top + Clearance - lowest));
    }

    /// <summary>Wider than this, a thing's outline says little of how high it stands where the trolley passes.</summary>
    private const float SmallThing = 3f;

    private bool IsOfTheJaws(Collider2D c, Rigidbody2D? held) =>
        c.Transform.IsChildOf(Pliers.plierMovingPoint!.Transform) || (held != null && c.AttachedRigidbody == held);

    /// <summary>Where along a lump, from its middle, the jaws come down on each try.</summary>
    private static readonly float[] Aims = [0f, 0f, 0.2f, -0.2f, 0.35f, -0.35f, 0.1f, -0.1f, 0.25f, -0.25f];

    /// <summary>A load's solid parts together.</summary>
    public static Bounds2D Whole(GameObject load)
    {
        var parts = new List<Collider2D>();
        load.GetComponentsInChildren(parts);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in parts)
        {
            if (!part.IsTrigger)
            {
                min = Vector2.Min(min, part.Bounds.Min);
                max = Vector2.Max(max, part.Bounds.Max);
            }
        }

        return new Bounds2D(min, max);
    }

    /// <summary>How far the jaws' tips hang below the trolley's point.</summary>
    private const float TipDepth = 2.04f;

    /// <summary>Holds a jaw control (0 close, 1 open) while the condition is false, at most the given time.</summary>
    public bool Jaws(int control, Func<bool> until, float maxSeconds) =>
        HoldAt(PlierPanel.Button(control).GetComponent<RectTransform>()!.WorldCenter, until, maxSeconds);

    /// <summary>
    /// The lump to take next: of those with nothing lying on them, the one nearest the tailboard.
    /// Tines coming down into the narrow gaps between lumps push the neighbours aside; taken from
    /// the tail on, the lumps left are pushed towards the front, where the bed has room, and never
    /// into the tailboard, from which the pedals cannot shake them.
    /// </summary>
    private GameObject NextLump(List<GameObject> lumps)
    {
        var boxes = lumps.Select(Whole).ToList();
        var best = -1;
        for (var k = 0; k < lumps.Count; k++)
        {
            var me = boxes[k];
            var covered = false;
            for (var o = 0; o < lumps.Count; o++)
            {
                var other = boxes[o];
                covered |= o != k && other.Min.Y > me.Min.Y + 0.1f && other.Min.X < me.Max.X && other.Max.X > me.Min.X;
            }

            if (!covered && (best < 0 || me.Min.X < boxes[best].Min.X))
            {
                best = k;
            }
        }

        // Every lump covered cannot be; the highest then, to be safe.
        return best >= 0 ? lumps[best] : lumps.OrderByDescending(Bottom).First();
    }

    /// <summary>
    /// Less room than this between a lump and the outer face of a board, and a tine (turned in
    /// round the lump, its tip a little clear of it) comes down on the board's top instead of
    /// beside the lump: the tine's width at the tip, the board's thickness and a little to spare.
    /// </summary>
    private const float TineRoom = 0.45f;

    /// <summary>How fast the vehicle rolls up to the grab machine to shake lumps off the tailboard.</summary>
    private const float ShakeSpeed = 4f;

    /// <summary>How often the vehicle shakes the lumps for one lump: one lodged against a board for good stays.</summary>
    private const int MostShakes = 3;

    /// <summary>
    /// A lump lying against a board is shaken off it, with the grab machine left for the moment;
    /// returns whether it was. Off the tailboard: the vehicle backs a few units and rolls up to
    /// its stop again, and the machine taken over at the stop locks the wheels, so the lumps slide
    /// on towards the front. Off the headboard: it backs a few units, and the forward pedal's pull
    /// as it draws up again leaves them further back.
    /// </summary>
    private bool ShakeOffBoard(GameObject lump)
    {
        var (bedLeft, bedRight, _) = Bed();
        var box = Whole(lump);
        var atTail = box.Min.X - bedLeft < TineRoom;
        if (!atTail && bedRight - box.Max.X >= TineRoom)
        {
            return false;
        }

        TrolleyToY(TrolleyAt.Y + 10f);
        ReturnFromPlier();
        var stop = plierStop ?? VehicleAt.X;
        if (atTail)
        {
            RollUpToPlier(stop, ShakeSpeed);
        }
        else
        {
            DriveTo(stop - RunUp, 0.5f, mustArrive: false);
            DriveTo(stop, 0.25f);
            Assert.True(Host.RunUntil(() => ActionShown, 3f), "the grab machine offered nothing after the shake");
            PressAction();
        }

        Trace($"shook the lump off the {(atTail ? "tailboard" : "headboard")}: it lies at {lump.Transform.Position}");
        return true;
    }

    /// <summary>
    /// Opens the jaws wide, then closes them together until their tips stand a little wider than
    /// the lump: tines spread at the build pose would come down on the lumps beside it.
    /// </summary>
    private void NarrowJaws(float lumpWidth)
    {
        // The tips' inner faces stand 0.44 either side of the trolley at the build pose, 1.42
        // below the hinges, and come in by about that much for each radian the jaws turn.
        var turn = Math.Clamp((0.44f - ((lumpWidth / 2f) + 0.07f)) / 1.42f * (180f / MathF.PI), 0f, 15f);
        Jaws(1, () => Pliers.plier1Joint!.JointAngle >= 58f && Pliers.plier2Joint!.JointAngle <= -58f, 2f);
        Jaws(0, () => Pliers.plier2Joint!.JointAngle - Pliers.plier1Joint!.JointAngle >= 2f * turn, 2f);
    }

    /// <summary>With the plier's controls on screen: grabs each lump off the bed, carries it high to its x and lowers it until its bottom is at the given height (or the mission is won), then opens.</summary>
    public void PlierMove(IReadOnlyList<GameObject> lumps, Func<int, float> toX, float dropBottomY) => PlierMove(lumps, toX, _ => dropBottomY);

    /// <summary>The same, each lump lowered to its own height (a second layer lies on the first).</summary>
    public void PlierMove(IReadOnlyList<GameObject> lumps, Func<int, float> toX, Func<int, float> dropBottomY)
    {
        var left = lumps.ToList();
        for (var i = 0; i < lumps.Count && !Won && !Lost; i++)
        {
            var lump = NextLump(left);
            left.Remove(lump);
            var box = lump.GetComponent<BoxCollider2D>()!;
            RiseToClear(lump.Transform.Position.X);
            TrolleyToX(lump.Transform.Position.X);

            // The jaws coming down may nudge the lump: then they open, rise, centre again and
            // retry. A lump of two boxes is aimed at by the whole of it; after a miss the jaws come
            // down a little to one side, then the other, as a lump against a board asks. A miss
            // may also have pushed the lump against a board: it is shaken off first.
            var took = false;
            var shakes = 0;
            for (var attempt = 0; attempt < Aims.Length && !took; attempt++)
            {
                while (shakes < MostShakes && ShakeOffBoard(lump))
                {
                    shakes++;
                }

                // The jaws are narrowed clear of the bed's boards, then come down straight.
                var whole = Whole(lump);
                TrolleyToY(whole.Max.Y + TipDepth + 1.2f);
                NarrowJaws(whole.Size.X);
                Settle(0.3f);
                TrolleyToX(whole.Center.X + Aims[attempt]);
                // The tips come down to just over the floor: the grab areas stand a little above
                // them and rise as the jaws close, and must still meet a lump that low. Never below
                // the floor: pressed into it, a lump sinks through and the jaws follow it down.
                TrolleyToY(MathF.Max(whole.Min.Y, BedFloorTop()) + TipDepth + 0.06f);
                Settle(0.3f);
                took = Jaws(0, () => Pliers.loadOn, 1.5f);
                if (!took)
                {
                    Trace($"the jaws missed the lump at {lump.Transform.Position}");
                    Jaws(1, () => false, 0.4f);
                }
            }

            Assert.True(took, $"the jaws did not take the lump at {lump.Transform.Position}; trolley at {TrolleyAt}; jaws at {Pliers.plier1Joint!.JointAngle} and {Pliers.plier2Joint!.JointAngle} degrees");

            // Lumps lying close together: the jaws may close on a neighbour of the one aimed at.
            // That one is carried; the one aimed at waits for its turn.
            if (Pliers.loadJoint!.ConnectedBody?.GameObject is { } held && held != lump && left.Remove(held))
            {
                left.Add(lump);
                lump = held;
                box = lump.GetComponent<BoxCollider2D>()!;
            }

            RiseToClear(toX(i));
            TrolleyToX(toX(i));
            TrolleyToY(dropBottomY(i) + (TrolleyAt.Y - box.Bounds.Min.Y), () => Won);
            if (Won)
            {
                break;
            }

            Jaws(1, () => false, 0.6f);
            Settle(0.5f);
            Trace($"jaws set lump {i} towards x {toX(i):0.00}: it lies at {lump.Transform.Position}");
            Assert.False(Lost, $"the lump fell off at {lump.Transform.Position}");
        }

        if (!Won && !Lost)
        {
            TrolleyToY(TrolleyAt.Y + 10f);
        }

        plierStop = null;
    }

    public void ReturnFromPlier()
    {
        Press(PlierPanel.Button(PlierControlsPanelTemplate.ReturnButton));
        Host.RunSeconds(0.6f);
    }
}
