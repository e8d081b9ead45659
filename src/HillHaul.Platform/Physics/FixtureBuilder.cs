using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// Turns a collider's geometry, given in its own local space, into fixtures on the body it hangs
/// on. Points go through the collider's world frame into the body's frame, so a collider on a
/// child object keeps its relative pose and scale. Used only while the world is unlocked.
/// </summary>
internal sealed class FixtureBuilder
{
    private readonly List<Vector2> mapped = [];
    private Collider2D collider = null!;
    private Body body = null!;
    private WorldFrame frame;
    private Vector2 bodyPosition;
    private float cos;
    private float sin;
    private bool solidGround;

    /// <summary>Builds the collider's fixtures on a body whose world pose is given (as its transform reports it).</summary>
    public void Build(Collider2D target, Body onto, Vector2 position, float angleDegrees, bool staticGround)
    {
        collider = target;
        body = onto;
        frame = WorldFrame.Of(target.Transform);
        bodyPosition = position;
        var r = -AetherConvert.ToRadians(angleDegrees);
        cos = MathF.Cos(r);
        sin = MathF.Sin(r);
        solidGround = staticGround && !target.IsTrigger;
        target.AddShapes(this);
        collider = null!;
        body = null!;
    }

    /// <summary>A circle around a local centre.</summary>
    public void AddCircle(Vector2 center, float radius)
    {
        var r = radius * frame.RadiusScale;
        if (r <= 0f)
        {
            return;
        }

        var shape = new CircleShape(r, collider.Density) { Position = ToBody(center).ToAether() };
        Attach(shape);
    }

    /// <summary>
    /// A filled outline. A convex outline the solver can take whole becomes one polygon. Anything
    /// else is cut into convex pieces, except solid ground on a static body, which becomes one loop
    /// along the outline so that wheels roll over it without catching on the seams between pieces.
    /// </summary>
    public void AddOutline(IReadOnlyList<Vector2> localPoints)
    {
        Map(localPoints);
        var pieces = PolygonDecomposer.ConvexPieces(mapped);
        if (solidGround && pieces.Count > 1)
        {
            Attach(new ChainShape(ToVertices(PolygonDecomposer.CleanLoop(mapped)), true));
            return;
        }

        foreach (var piece in pieces)
        {
            Attach(new PolygonShape(ToVertices(piece), collider.Density));
        }
    }

    /// <summary>A line through the points, open or closed into a loop.</summary>
    public void AddChain(IReadOnlyList<Vector2> localPoints, bool loop)
    {
        Map(localPoints);
        var points = PolygonDecomposer.Weld(mapped, loop);
        if (points.Count < (loop ? 3 : 2))
        {
            return;
        }

        Attach(new ChainShape(ToVertices(points), loop));
    }

    private static Vertices ToVertices(IReadOnlyList<Vector2> points)
    {
        var vertices = new Vertices(points.Count);
        foreach (var p in points)
        {
            vertices.Add(p.ToAether());
        }

        return vertices;
    }

    private void Map(IReadOnlyList<Vector2> localPoints)
    {
        mapped.Clear();
        foreach (var p in localPoints)
        {
            mapped.Add(ToBody(p));
        }
    }

    private Vector2 ToBody(Vector2 local)
    {
        var d = frame.Apply(local) - bodyPosition;
        return new Vector2((d.X * cos) - (d.Y * sin), (d.X * sin) + (d.Y * cos));
    }

    private void Attach(Shape shape)
    {
        var fixture = body.CreateFixture(shape);
        fixture.Tag = collider;
        fixture.IsSensor = collider.IsTrigger;
        fixture.Friction = collider.Friction;
        fixture.Restitution = collider.Bounciness;
        collider.Fixtures.Add(fixture);
    }
}
