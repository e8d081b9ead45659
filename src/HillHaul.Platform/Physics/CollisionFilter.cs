using nkast.Aether.Physics2D.Dynamics;

namespace HillHaul.Platform.Physics;

/// <summary>
/// Which colliders may touch: a 32 x 32 matrix of object layers, and single pairs of colliders told
/// to ignore each other. The solver asks when two shapes first come near, and again for contacts
/// flagged after a change here.
/// </summary>
internal sealed class CollisionFilter
{
    private readonly uint[] rows = new uint[PhysicsWorld2D.LayerCount];
    private readonly Dictionary<long, (Collider2D A, Collider2D B)> ignoredPairs = [];
    private readonly List<long> forgotten = [];

    public CollisionFilter()
    {
        Array.Fill(rows, uint.MaxValue);
        ShouldCollideHandler = ShouldCollide;
    }

    /// <summary>The cached filter delegate handed to the solver.</summary>
    public CollisionFilterDelegate ShouldCollideHandler { get; }

    public bool LayersCollide(int a, int b) => (rows[Clamp(a)] & (1u << Clamp(b))) != 0;

    public void SetLayers(int a, int b, bool collide)
    {
        a = Clamp(a);
        b = Clamp(b);
        if (collide)
        {
            rows[a] |= 1u << b;
            rows[b] |= 1u << a;
        }
        else
        {
            rows[a] &= ~(1u << b);
            rows[b] &= ~(1u << a);
        }
    }

    public bool IsIgnored(Collider2D a, Collider2D b) =>
        a.IgnoreCount > 0 && b.IgnoreCount > 0 && ignoredPairs.ContainsKey(ContactTracker.Key(a.Id, b.Id));

    /// <summary>Records or clears one ignored pair; false if nothing changed.</summary>
    public bool SetIgnored(Collider2D a, Collider2D b, bool ignore)
    {
        var key = ContactTracker.Key(a.Id, b.Id);
        if (ignore ? !ignoredPairs.TryAdd(key, (a, b)) : !ignoredPairs.Remove(key))
        {
            return false;
        }

        var delta = ignore ? 1 : -1;
        a.IgnoreCount += delta;
        b.IgnoreCount += delta;
        return true;
    }

    /// <summary>A destroyed collider's ignores go with it.</summary>
    public void Forget(Collider2D collider)
    {
        if (collider.IgnoreCount == 0)
        {
            return;
        }

        forgotten.Clear();
        foreach (var (key, pair) in ignoredPairs)
        {
            if (pair.A == collider || pair.B == collider)
            {
                forgotten.Add(key);
                pair.A.IgnoreCount--;
                pair.B.IgnoreCount--;
            }
        }

        foreach (var key in forgotten)
        {
            ignoredPairs.Remove(key);
        }
    }

    private static int Clamp(int layer) => layer & (PhysicsWorld2D.LayerCount - 1);

    private bool ShouldCollide(Fixture fixtureA, Fixture fixtureB)
    {
        if (fixtureA.Tag is not Collider2D a || fixtureB.Tag is not Collider2D b)
        {
            return true;
        }

        return LayersCollide(a.FilterLayer, b.FilterLayer) && !IsIgnored(a, b);
    }
}
