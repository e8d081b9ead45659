using HillHaul.Game.Core;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Road works: the vehicle waits short of them and the helicopter lays the pieces down behind it,
/// one by one, each hooked by its middle so that it hangs level. Where the helicopter's range
/// leaves no room behind the waiting vehicle, the pieces that lie nearest first go onto a pile at
/// the far end of the works, the vehicle draws up to that pile, and from there they go behind it.
/// </summary>
internal sealed partial class MissionPlayer
{
    /// <summary>How high the helicopter carries a piece: at its ceiling, where a level piece clears every heap and vehicle.</summary>
    private const float WorksCarryY = VehicleManager.HelicopterCeiling - 0.4f;

    /// <summary>The gap the vehicle keeps to the works ahead.</summary>
    private const float WorksGap = 0.6f;

    /// <summary>The gap a piece laid behind the vehicle keeps to its rear.</summary>
    private const float BehindGap = 1f;

    /// <summary>How far from a piece's middle the hook may take it and the piece still hang about level.</summary>
    private const float LevelGrip = 0.6f;

    /// <summary>Half the hook's width, and a little more: what lies that close to where it comes down is what it meets.</summary>
    private const float HookHalfWidth = 0.8f;

    private void ClearWorks(int position)
    {
        var works = WorksIn(Row[position]);
        if (works.Count == 0)
        {
            return;
        }

        Assert.True(route.HelicopterIndex >= 0, "road works with no helicopter to lift them");
        var longest = works.Max(b => Box(b).Bounds.Size.X);
        var (rear, front) = DrawUpTo(works);
        var length = front - rear;

        // The pile ahead has its middle as far on as the helicopter can hold a piece, short of
        // the next works or yard wall on the road: clear of every piece still in the vehicle's
        // way, so none of those is ever buried under it.
        var pileMiddle = MathF.Min(range.Max - 0.35f, NextObstacle(position, works) - WorksGap - (longest / 2f));

        // The works must begin this far on for a piece to fit between the range's start and the
        // rear of the vehicle drawn up to them.
        var roomFrom = range.Min + 0.3f + LevelGrip + (longest / 2f) + BehindGap + length + WorksGap;
        run.Trace($"road works of piece {position}: {Describe(works)}; range {range.Min:0}..{range.Max:0}, vehicle {rear:0.0}..{front:0.0}, room behind once they begin at {roomFrom:0.0}, pile ahead about {pileMiddle:0.0}");
        Assert.True(pileMiddle - (longest / 2f) - 0.3f >= roomFrom, $"the works cannot be piled far enough on for the vehicle at {rear:0.0}..{front:0.0} to come up to them with room behind it");

        float? behindMiddle = null;
        var missed = new HashSet<Rigidbody2D>();
        Rigidbody2D? met = null;
        for (var move = 0; ; move++)
        {
            var ahead = works.Where(b => Box(b).Bounds.Max.X > rear).ToList();
            if (ahead.Count == 0)
            {
                break;
            }

            Assert.True(move < (4 * works.Count) + 6, $"the road works were not cleared: {Describe(works)}, the vehicle at {rear:0.0}..{front:0.0}");
            var behind = behindMiddle ?? (rear - BehindGap - (longest / 2f));
            if (behind >= range.Min + LevelGrip)
            {
                // Room behind the vehicle: the pieces ahead go onto one pile there, the top one first.
                if (Lift(ahead, missed, ref met) is { } held)
                {
                    behindMiddle = behind;
                    SetDown(held, behind);
                }
            }
            else
            {
                // No room behind: the pieces that keep the vehicle from coming far enough go onto
                // a pile at the far end; those that lie there already stay.
                var inTheWay = ahead.Where(b => Box(b).Bounds.Min.X < roomFrom).ToList();
                if (inTheWay.Count > 0)
                {
                    if (Lift(inTheWay, missed, ref met) is { } held)
                    {
                        SetDown(held, pileMiddle);
                    }

                    continue;
                }
            }

            Assert.False(run.Lost, $"the run was lost clearing the road works: {Describe(works)}");
            if (works.Where(b => Box(b).Bounds.Max.X > rear).Min(b => (float?)Box(b).Bounds.Min.X) is { } start && start > front + WorksGap + 1f)
            {
                (rear, front) = DrawUpTo(works);
            }
        }

        run.Trace($"road works cleared: {Describe(works)}, the vehicle at {rear:0.0}..{front:0.0}");
        run.SwitchTo(carrier);
    }

    /// <summary>
    /// Hooks the highest of <paramref name="pieces"/> that lies free at its middle (the hook
    /// comes down there and meets nothing else first) and lifts it to the carrying height; null
    /// when the hook took hold of a piece away from its middle, which it then lets go again. A
    /// piece the hook met in the way of the one aimed at (<paramref name="met"/>) is taken next,
    /// by its own middle.
    /// </summary>
    private Rigidbody2D? Lift(List<Rigidbody2D> pieces, HashSet<Rigidbody2D> missed, ref Rigidbody2D? met)
    {
        var (aim, x) = met is { } first ? (first, Box(first).Bounds.Center.X) : FreeGrip(pieces, missed);
        run.SwitchTo(Helicopter());
        var held = run.HeliHookAt(aim, x, WorksCarryY, range);
        run.Trace($"aimed at {Box(aim).Bounds.Min.X:0.0}..{Box(aim).Bounds.Max.X:0.0} at {x:0.0}, took {Box(held).Bounds.Min.X:0.0}..{Box(held).Bounds.Max.X:0.0}");
        var off = Box(held).Bounds.Center.X - run.Helicopter.Position.X;
        if (MathF.Abs(off) > LevelGrip)
        {
            // It would swing round under the helicopter: let go where it lies and try another.
            run.Trace($"the hook took the piece at {Box(held).Bounds.Min.X:0.0}..{Box(held).Bounds.Max.X:0.0} {off:0.0} from its middle: let go");
            run.HeliTakeLoad();
            run.HeliClimb(run.Helicopter.Position.Y + 2f);
            missed.Add(aim);
            met = held != aim ? held : null;
            return null;
        }

        missed.Clear();
        met = null;
        run.HeliClimb(WorksCarryY);
        return held;
    }

    /// <summary>
    /// The piece to take next and where along it: the highest one with its middle, or a point
    /// near it, free of any piece lying higher; pieces the hook missed before come last. Where
    /// every one is covered, the highest piece lying on the first of them goes first.
    /// </summary>
    private (Rigidbody2D Piece, float X) FreeGrip(List<Rigidbody2D> pieces, HashSet<Rigidbody2D> missed)
    {
        var all = AllWorks();
        foreach (var piece in pieces.OrderBy(missed.Contains).ThenByDescending(b => Box(b).Bounds.Max.Y))
        {
            var bounds = Box(piece).Bounds;
            foreach (var shift in GripShifts)
            {
                var x = bounds.Center.X + shift;
                if (!all.Any(o => o != piece && Box(o).Bounds.Min.X < x + HookHalfWidth && Box(o).Bounds.Max.X > x - HookHalfWidth && Box(o).Bounds.Center.Y > bounds.Center.Y + 0.1f))
                {
                    return (piece, x);
                }
            }
        }

        var top = pieces.OrderBy(missed.Contains).ThenByDescending(b => Box(b).Bounds.Max.Y).First();
        var under = Box(top).Bounds;
        var over = all.Where(o => o != top && !missed.Contains(o) && Box(o).Bounds.Min.X < under.Max.X && Box(o).Bounds.Max.X > under.Min.X && Box(o).Bounds.Center.Y > under.Center.Y + 0.1f)
            .OrderByDescending(o => Box(o).Bounds.Max.Y).FirstOrDefault() ?? top;
        return (over, Box(over).Bounds.Center.X);
    }

    /// <summary>Where along a piece, from its middle, the hook is tried.</summary>
    private static readonly float[] GripShifts = [0f, -0.3f, 0.3f];

    /// <summary>Carries the hooked piece so its middle comes over world x, or as near as the range lets it, and lays it on whatever lies there.</summary>
    private void SetDown(Rigidbody2D held, float x)
    {
        var box = Box(held);
        var off = box.Bounds.Center.X - run.Helicopter.Position.X;
        x = Math.Clamp(x, range.Min + 0.35f + off, range.Max - 0.35f + off);
        var top = PileTop(held, x, box.Bounds.Size.X / 2f);
        run.Trace($"piece at {box.Bounds.Min.X:0.0}..{box.Bounds.Max.X:0.0} to lie with its middle at {x:0.0} on {top:0.00}");
        run.HeliSetDown(held, x, top, WorksCarryY, range);
        run.Trace($"piece now at {box.Bounds.Min.X:0.0}..{box.Bounds.Max.X:0.0}/{box.Bounds.Max.Y:0.0}, turned {held.Rotation:0}");
    }

    /// <summary>Drives the ground vehicle up to the nearest piece of the works ahead; returns its rear and front.</summary>
    private (float Rear, float Front) DrawUpTo(List<Rigidbody2D> works)
    {
        run.SwitchTo(carrier);
        var (rear, front) = run.Extent(run.Active);
        var start = works.Where(b => Box(b).Bounds.Max.X > rear).Min(b => Box(b).Bounds.Min.X);
        run.DriveFrontTo(start, WorksGap);
        return run.Extent(run.Active);
    }

    /// <summary>The pieces of road works a piece of road brings, as they lie now.</summary>
    private static List<Rigidbody2D> WorksIn(GameObject piece)
    {
        var bodies = new List<Rigidbody2D>();
        var t = piece.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.Tag == GameTags.Construction && child.ActiveInHierarchy && !child.IsDestroyPending)
            {
                bodies.Add(child.GetComponent<Rigidbody2D>()!);
            }
        }

        return bodies;
    }

    /// <summary>Every piece of road works along the route.</summary>
    private List<Rigidbody2D> AllWorks() => [.. Row.SelectMany(WorksIn)];

    /// <summary>Where the road beyond the works at <paramref name="position"/> is next closed: other works, or the wall of the next yard; far away if by nothing.</summary>
    private float NextObstacle(int position, List<Rigidbody2D> works)
    {
        var end = works.Max(b => Box(b).Bounds.Max.X);
        var next = AllWorks().Where(b => !works.Contains(b) && Box(b).Bounds.Min.X > end - 0.5f).Select(b => Box(b).Bounds.Min.X).DefaultIfEmpty(float.MaxValue).Min();
        foreach (var obstacle in route.Obstacles)
        {
            if (obstacle.Position > position && obstacle.Wall != null)
            {
                return MathF.Min(next, WallIn(Row[obstacle.Position]).Bounds.Min.X);
            }
        }

        return next;
    }

    /// <summary>The height a piece laid with its middle at x comes to rest on: the road, or the highest other piece under it.</summary>
    private float PileTop(Rigidbody2D laid, float x, float half)
    {
        var top = RoadBelow(x);
        foreach (var other in AllWorks())
        {
            var bounds = Box(other).Bounds;
            if (other != laid && bounds.Max.X > x - half && bounds.Min.X < x + half)
            {
                top = MathF.Max(top, bounds.Max.Y);
            }
        }

        return top;
    }

    private static string Describe(List<Rigidbody2D> works) =>
        string.Join(" ", works.Select(b => $"{Box(b).Bounds.Min.X:0.0}..{Box(b).Bounds.Max.X:0.0}/{Box(b).Bounds.Max.Y:0.0}"));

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
}
