using HillHaul.Platform.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// Turns the solver's touching contacts into enter, stay and exit messages. After each step it
/// gathers the touching pairs of colliders, compares them with the step before and tells both
/// sides (and the objects of their rigid bodies) in a fixed order: pairs in the order they began,
/// pairs that began in the same step by creation order of their colliders. Handlers run after the
/// step, so they may create, destroy, switch off or move anything.
/// </summary>
internal sealed class ContactTracker
{
    private static readonly Comparison<ContactPair> ByKey = static (x, y) => x.Key.CompareTo(y.Key);

    /// <summary>
    /// Pairs now touching, by key. An ended pair is absent here, so the same two colliders can
    /// start a new pair while the old exit is still waiting.
    /// </summary>
    private readonly Dictionary<long, ContactPair> active = [];
    /// <summary>
    /// Order of delivery. It must not grow or shrink while Dispatch walks it by index, which is why
    /// finished pairs wait for Compact.
    /// </summary>
    private readonly List<ContactPair> ordered = [];
    private readonly List<ContactPair> fresh = [];
    private readonly Stack<ContactPair> pool = new();
    /// <summary>
    /// Number of the current Collect. It rises before pairs are read, so neither a new pair (0) nor
    /// a pooled one can match it by accident.
    /// </summary>
    private int stamp;
    private bool dispatching;
    /// <summary>
    /// Set when a pair ends during Dispatch, because the main pass may already have gone past it.
    /// </summary>
    private bool lateExits;

    /// <summary>Pairs currently tracked (touching or with an exit still to tell).</summary>
    public int Count => ordered.Count;

    /// <summary>
    /// The lower id fills the high 32 bits and the higher id the low ones, so argument order does
    /// not matter: ids 7 and 3 give (3 &lt;&lt; 32) | 7 either way. Sorting by key therefore sorts
    /// by the older collider, then by the younger.
    /// </summary>
    public static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    public bool IsTouching(Collider2D a, Collider2D b) =>
        active.TryGetValue(Key(a.Id, b.Id), out var pair) && pair.State is ContactPairState.Starting or ContactPairState.Touching;

    /// <summary>Adds to <paramref name="results"/> every collider that touched <paramref name="collider"/> in the last step.</summary>
    public void GetTouching(Collider2D collider, List<Collider2D> results)
    {
        foreach (var pair in active.Values)
        {
            if (pair.State is not (ContactPairState.Starting or ContactPairState.Touching))
            {
                continue;
            }

            if (pair.A == collider)
            {
                results.Add(pair.B);
            }
            else if (pair.B == collider)
            {
                results.Add(pair.A);
            }
        }
    }

    /// <summary>Reads the touching contacts after a step.</summary>
    public void Collect(World world)
    {
        stamp++;
        var head = world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || c.FixtureA.Tag is not Collider2D fa || c.FixtureB.Tag is not Collider2D fb || !fa.IsLive || !fb.IsLive)
            {
                continue;
            }

            var swap = fa.Id > fb.Id;
            var key = Key(fa.Id, fb.Id);
            if (!active.TryGetValue(key, out var pair))
            {
                pair = pool.Count > 0 ? pool.Pop() : new ContactPair();
                pair.Start(key, swap ? fb : fa, swap ? fa : fb);
                active.Add(key, pair);
                fresh.Add(pair);
            }

            if (pair.Stamp != stamp)
            {
                pair.Stamp = stamp;
                pair.ClearPoints();
            }

            // Points are only worked out for a pair that someone will be told about.
            if (!pair.IsTrigger && c.Manifold.PointCount > 0 && HearsCollisions(pair))
            {
                c.GetWorldManifold(out var normal, out var points);
                var n = swap ? -normal.ToNumerics() : normal.ToNumerics();
                for (var i = 0; i < c.Manifold.PointCount; i++)
                {
                    pair.AddPoint(points[i].ToNumerics(), n, c.Manifold.Points[i].NormalImpulse);
                }
            }
        }

        if (fresh.Count > 1)
        {
            fresh.Sort(ByKey);
        }

        ordered.AddRange(fresh);
        fresh.Clear();
        foreach (var pair in ordered)
        {
            if (pair.State is ContactPairState.Starting or ContactPairState.Touching && pair.Stamp != stamp)
            {
                End(pair);
            }
        }
    }

    /// <summary>Tells every tracked pair's message, then the exits that the handlers caused.</summary>
    public void Dispatch()
    {
        dispatching = true;
        try
        {
            for (var i = 0; i < ordered.Count; i++)
            {
                Deliver(ordered[i]);
            }

            // Exit handlers may end further pairs, so rounds repeat until none does. The cap of 64
            // stops an endless chain; exits left over stay in the list for the next Dispatch.
            for (var round = 0; lateExits && round < 64; round++)
            {
                lateExits = false;
                for (var i = 0; i < ordered.Count; i++)
                {
                    if (ordered[i].State == ContactPairState.Ending)
                    {
                        Deliver(ordered[i]);
                    }
                }
            }
        }
        finally
        {
            dispatching = false;
            // Runs even when a handler throws, so finished pairs are not kept; undelivered ones
            // keep their state.
            Compact();
        }
    }

    /// <summary>A collider was switched off or destroyed: its pairs end, their exits go out with the next messages.</summary>
    public void OnColliderRemoved(Collider2D collider)
    {
        foreach (var pair in ordered)
        {
            if ((pair.A == collider || pair.B == collider) && pair.State is ContactPairState.Starting or ContactPairState.Touching)
            {
                End(pair);
                lateExits |= dispatching;
            }
        }
    }

    private static void Tell(GameObject target, ContactMessage message, Collider2D other) =>
        Tell(target, message, other, triggers: true, static (c, m, o) =>
        {
            switch (m)
            {
                case ContactMessage.Enter:
                    c.OnTriggerEnter2D(o);
                    break;
                case ContactMessage.Stay:
                    c.OnTriggerStay2D(o);
                    break;
                default:
                    c.OnTriggerExit2D(o);
                    break;
            }
        });

    private static void Tell(GameObject target, ContactMessage message, Collision2D collision) =>
        Tell(target, message, collision, triggers: false, static (c, m, o) =>
        {
            switch (m)
            {
                case ContactMessage.Enter:
                    c.OnCollisionEnter2D(o);
                    break;
                case ContactMessage.Stay:
                    c.OnCollisionStay2D(o);
                    break;
                default:
                    c.OnCollisionExit2D(o);
                    break;
            }
        });

    /// <summary>Sends a message to every live component of the object that hears such messages; components added meanwhile wait for the next one.</summary>
    private static void Tell<T>(GameObject target, ContactMessage message, T argument, bool triggers, Action<Component, ContactMessage, T> send)
    {
        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsLive && (triggers ? c.Traits.HasTriggerMessages : c.Traits.HasCollisionMessages))
            {
                send(c, message, argument);
            }
        }
    }

    private static bool HearsCollisions(GameObject? target) => target is { CollisionListeners: > 0 };

    private static bool HearsCollisions(ContactPair pair) =>
        HearsCollisions(pair.A.GameObject) || HearsCollisions(pair.BodyObjectA) || HearsCollisions(pair.B.GameObject) || HearsCollisions(pair.BodyObjectB);

    private static Vector2 VelocityOf(Rigidbody2D? body, bool beforeStep)
    {
        if (body?.Body == null)
        {
            return Vector2.Zero;
        }

        return beforeStep ? body.PreStepVelocity : body.Body.LinearVelocity.ToNumerics();
    }

    private void End(ContactPair pair)
    {
        active.Remove(pair.Key);
        // A pair whose enter was not yet told finishes silently, so no exit arrives without its
        // enter.
        pair.State = pair.State == ContactPairState.Starting ? ContactPairState.Done : ContactPairState.Ending;
    }

    private void Deliver(ContactPair pair)
    {
        switch (pair.State)
        {
            case ContactPairState.Starting:
                // The state changes before sending: if an enter handler switches a collider off,
                // End must find Touching here and queue an exit.
                pair.State = ContactPairState.Touching;
                Send(pair, ContactMessage.Enter);
                break;
            case ContactPairState.Touching:
                Send(pair, ContactMessage.Stay);
                break;
            case ContactPairState.Ending:
                pair.State = ContactPairState.Done;
                Send(pair, ContactMessage.Exit);
                break;
        }
    }

    private void Send(ContactPair pair, ContactMessage message)
    {
        if (pair.IsTrigger)
        {
            Tell(pair.A.GameObject, message, pair.B);
            if (pair.BodyObjectA != null)
            {
                Tell(pair.BodyObjectA, message, pair.B);
            }

            Tell(pair.B.GameObject, message, pair.A);
            if (pair.BodyObjectB != null)
            {
                Tell(pair.BodyObjectB, message, pair.A);
            }

            return;
        }

        // Most solid contacts (loads on loads, wheels on the road) have nobody listening: the
        // collision objects are then not filled at all.
        if (!HearsCollisions(pair))
        {
            return;
        }

        var beforeStep = message == ContactMessage.Enter;
        var relative = VelocityOf(pair.BodyB, beforeStep) - VelocityOf(pair.BodyA, beforeStep);
        var withPoints = message != ContactMessage.Exit;
        var forA = pair.CollisionFor(true, relative, withPoints);
        Tell(pair.A.GameObject, message, forA);
        if (pair.BodyObjectA != null)
        {
            Tell(pair.BodyObjectA, message, forA);
        }

        var forB = pair.CollisionFor(false, -relative, withPoints);
        Tell(pair.B.GameObject, message, forB);
        if (pair.BodyObjectB != null)
        {
            Tell(pair.BodyObjectB, message, forB);
        }
    }

    private void Compact()
    {
        // Shifts the kept pairs forward without changing their order. The write index never passes
        // the read index, so no unread pair is overwritten.
        var kept = 0;
        for (var i = 0; i < ordered.Count; i++)
        {
            var pair = ordered[i];
            if (pair.State == ContactPairState.Done)
            {
                pair.Release();
                pool.Push(pair);
            }
            else
            {
                ordered[kept++] = pair;
            }
        }

        ordered.RemoveRange(kept, ordered.Count - kept);
    }
}
