/*
 * Answers ray, point, circle and box queries by handing the solver a callback and reading back
 * what it left in fields. A public query first stores its mask, trigger choice and probe, then
 * starts the solver's search, which calls the matching Report method for candidate fixtures. Each
 * Report method asks Accepts before it records a collider. Because this state is shared, one query
 * must finish before the next begins, and a callback must not start another.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// Ray casts and overlap tests against the colliders, filtered by a mask of object layers. The
/// callbacks are made once, so a query allocates nothing.
/// </summary>
internal sealed class PhysicsQueries
{
    /// <summary>
    /// Sorting by Id keeps overlap results independent of the order in which the solver visits
    /// fixtures.
    /// </summary>
    private static readonly IComparer<Collider2D> ByCreation = Comparer<Collider2D>.Create(static (x, y) => x.Id.CompareTo(y.Id));

    private readonly World world;
    private readonly RayCastReportFixtureDelegate rayReport;
    private readonly QueryReportFixtureDelegate pointReport;
    private readonly QueryReportFixtureDelegate shapeReport;
    private readonly CircleShape circle = new(1f, 0f);
    /// <summary>Query boxes by half size: the areas that ask are few and keep their sizes, so after the first query of each size nothing is allocated.</summary>
    private readonly Dictionary<Vector2, PolygonShape> boxes = [];

    /// <summary>
    /// When this many sizes are held, the next new size empties the cache, so callers with
    /// ever-changing sizes can't grow it without bound.
    /// </summary>
    private const int MaxCachedBoxes = 64;
    private int mask;
    private bool withTriggers;
    private Collider2D? hit;
    private AVector2 hitPoint;
    private AVector2 hitNormal;
    private float hitFraction;
    private AVector2 point;
    private Shape? probe;
    private Transform probeTransform;
    private AABB probeBox;
    /// <summary>
    /// The caller's own list, held only while an overlap query runs.
    /// </summary>
    private List<Collider2D>? results;

    public PhysicsQueries(World world)
    {
        this.world = world;
        rayReport = ReportRay;
        pointReport = ReportPoint;
        shapeReport = ReportShape;
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, bool includeTriggers)
    {
        var length = direction.Length();
        // A zero direction can't be normalised, and NaN needs its own test because it passes the
        // comparison with 0.
        if (length <= 0f || distance <= 0f || float.IsInfinity(distance) || float.IsNaN(distance))
        {
            return default;
        }

        mask = layerMask;
        withTriggers = includeTriggers;
        hit = null;
        // Only the direction's heading counts: from (1, 3) along (0, -2) with distance 5, the ray
        // ends at (1, -2).
        var end = origin + (direction / length * distance);
        world.RayCast(rayReport, origin.ToAether(), end.ToAether());
        var found = hit;
        hit = null;
        return found == null
            ? default
            : new RaycastHit2D(found, hitPoint.ToNumerics(), hitNormal.ToNumerics(), hitFraction * distance, hitFraction);
    }

    public Collider2D? OverlapPoint(Vector2 at, int layerMask, bool includeTriggers)
    {
        mask = layerMask;
        withTriggers = includeTriggers;
        hit = null;
        point = at.ToAether();
        // This tiny box only gathers candidates; ReportPoint makes the exact test.
        var area = new AABB(point - new AVector2(1e-4f), point + new AVector2(1e-4f));
        world.QueryAABB(pointReport, ref area);
        var found = hit;
        hit = null;
        return found;
    }

    public int OverlapCircle(Vector2 center, float radius, List<Collider2D> into, int layerMask, bool includeTriggers)
    {
        circle.Radius = MathF.Max(radius, 1e-4f);
        circle.Position = AVector2.Zero;
        return Overlap(circle, center, 0f, into, layerMask, includeTriggers);
    }

    public int OverlapBox(Vector2 center, Vector2 size, float angleDegrees, List<Collider2D> into, int layerMask, bool includeTriggers)
    {
        // Zero or negative sizes become a very thin box, so size (2, 0) gives half size (1,
        // 0.0001). The angle is not part of the key, since the probe's transform carries it.
        var h = Vector2.Max(size * 0.5f, new Vector2(1e-4f));
        if (!boxes.TryGetValue(h, out var box))
        {
            if (boxes.Count >= MaxCachedBoxes)
            {
                boxes.Clear();
            }

            box = new PolygonShape(PolygonTools.CreateRectangle(h.X, h.Y), 0f);
            boxes.Add(h, box);
        }

        return Overlap(box, center, AetherConvert.ToRadians(angleDegrees), into, layerMask, includeTriggers);
    }

    /// <summary>
    /// Appends to the list without clearing it and sorts just the new tail. A collider already in
    /// the list is neither added again nor counted in the result.
    /// </summary>
    private int Overlap(Shape shape, Vector2 center, float rotation, List<Collider2D> into, int layerMask, bool includeTriggers)
    {
        mask = layerMask;
        withTriggers = includeTriggers;
        probe = shape;
        probeTransform = new Transform(center.ToAether(), rotation);
        shape.ComputeAABB(out probeBox, ref probeTransform, 0);
        results = into;
        var before = into.Count;
        world.QueryAABB(shapeReport, ref probeBox);
        results = null;
        probe = null;
        var added = into.Count - before;
        if (added > 1)
        {
            into.Sort(before, added, ByCreation);
        }

        return added;
    }

    /// <summary>
    /// The tag is the collider that FixtureBuilder stored on the fixture; the out value may be null
    /// when this returns false. Layer 3 tests bit 8, so a mask of 12 accepts it.
    /// </summary>
    private bool Accepts(Fixture fixture, out Collider2D collider)
    {
        collider = (fixture.Tag as Collider2D)!;
        return collider is { IsLive: true }
            && (withTriggers || !fixture.IsSensor)
            && (mask & (1 << (collider.GameObject.Layer & 31))) != 0;
    }

    private float ReportRay(Fixture fixture, AVector2 at, AVector2 normal, float fraction)
    {
        if (!Accepts(fixture, out var collider))
        {
            // A result of -1 makes the solver ignore this fixture and carry on with the ray
            // unchanged.
            return -1f;
        }

        hit = collider;
        hitPoint = at;
        hitNormal = normal;
        hitFraction = fraction;
        // Returning the fraction shortens the ray to this hit, so later reports can only be as
        // near or nearer and the last one stored is the nearest.
        return fraction;
    }

    private bool ReportPoint(Fixture fixture)
    {
        if (!Accepts(fixture, out var collider) || !fixture.TestPoint(ref point))
        {
            return true;
        }

        // Among overlapping colliders the lowest Id wins, so the search goes on after a match.
        if (hit == null || collider.Id < hit.Id)
        {
            hit = collider;
        }

        return true;
    }

    private bool ReportShape(Fixture fixture)
    {
        if (!Accepts(fixture, out var collider) || results!.Contains(collider))
        {
            return true;
        }

        fixture.Body.GetTransform(out var xf);
        // A chain has one child per segment, so each is tested by itself, with the cheap box check
        // before the exact one. One touching child is enough.
        for (var i = 0; i < fixture.Shape.ChildCount; i++)
        {
            fixture.Shape.ComputeAABB(out var childBox, ref xf, i);
            if (AABB.TestOverlap(ref childBox, ref probeBox)
                && Collision.TestOverlap(probe!, 0, fixture.Shape, i, ref probeTransform, ref xf))
            {
                results.Add(collider);
                break;
            }
        }

        return true;
    }
}
