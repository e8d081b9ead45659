using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace HillHaul.Platform.Physics;

// The queue of changes: components mark themselves, and the marks are worked off whenever the
// solver is not stepping (before a step, after it, after the messages, and before queries).
public sealed partial class PhysicsWorld2D
{
    private static readonly Comparison<Rigidbody2D> ParentsFirst = static (x, y) =>
        x.Depth != y.Depth ? x.Depth.CompareTo(y.Depth) : x.Id.CompareTo(y.Id);

    internal void MarkDirty(Rigidbody2D rb)
    {
        if (!rb.Queued)
        {
            rb.Queued = true;
            dirtyBodies.Add(rb);
        }
    }

    internal void MarkDirty(Collider2D c)
    {
        if (!c.Queued)
        {
            c.Queued = true;
            dirtyColliders.Add(c);
        }
    }

    internal void MarkShapeDirty(Collider2D c)
    {
        c.ShapeQueued = true;
        MarkDirty(c);
    }

    internal void MarkMassDirty(Rigidbody2D rb)
    {
        if (!rb.MassQueued)
        {
            rb.MassQueued = true;
            dirtyMasses.Add(rb);
        }
    }

    internal void MarkDirty(Joint2D joint)
    {
        if (!joint.Queued)
        {
            joint.Queued = true;
            dirtyJoints.Add(joint);
        }
    }

    internal void Register(Joint2D joint)
    {
        if (!Joints.Contains(joint))
        {
            Joints.Add(joint);
        }
    }

    internal void Unregister(Joint2D joint) => Joints.Remove(joint);

    internal void Register(ConstantForce2D force)
    {
        if (!Forces.Contains(force))
        {
            Forces.Add(force);
        }
    }

    internal void Unregister(ConstantForce2D force) => Forces.Remove(force);

    internal void Register(SurfaceEffector2D effector)
    {
        if (!Effectors.Contains(effector))
        {
            Effectors.Add(effector);
        }
    }

    internal void Unregister(SurfaceEffector2D effector) => Effectors.Remove(effector);

    /// <summary>Works off the queue; does nothing while the solver steps.</summary>
    internal void Flush()
    {
        if (flushing || Aether.IsLocked)
        {
            return;
        }

        flushing = true;
        try
        {
            for (var round = 0; round < 8 && HasWork(); round++)
            {
                for (var i = 0; i < dirtyBodies.Count; i++)
                {
                    dirtyBodies[i].Queued = false;
                    dirtyBodies[i].Sync();
                }

                dirtyBodies.Clear();
                for (var i = 0; i < dirtyColliders.Count; i++)
                {
                    var c = dirtyColliders[i];
                    var shapeDirty = c.ShapeQueued;
                    c.Queued = false;
                    c.ShapeQueued = false;
                    c.Sync(shapeDirty);
                }

                dirtyColliders.Clear();
                for (var i = 0; i < dirtyMasses.Count; i++)
                {
                    dirtyMasses[i].MassQueued = false;
                    dirtyMasses[i].ApplyMass();
                }

                dirtyMasses.Clear();
                for (var i = 0; i < dirtyJoints.Count; i++)
                {
                    dirtyJoints[i].Queued = false;
                    dirtyJoints[i].Sync();
                }

                dirtyJoints.Clear();
            }

            foreach (var c in refilterLater)
            {
                Refilter(c);
            }

            refilterLater.Clear();
            if (orderDirty)
            {
                orderDirty = false;
                Bodies.Sort(ParentsFirst);
            }
        }
        finally
        {
            flushing = false;
        }
    }

    internal void OnBodyCreated(Rigidbody2D rb)
    {
        Bodies.Add(rb);
        orderDirty = true;
        ReattachCollidersUnder(rb);
        MarkMassDirty(rb);
        foreach (var joint in Joints)
        {
            MarkDirty(joint);
        }
    }

    internal void OnBodyRemoving(Rigidbody2D rb)
    {
        var body = rb.Body!;
        foreach (var joint in Joints)
        {
            if (joint.Uses(body))
            {
                joint.Detach(requeue: true);
            }
        }

        for (var i = rb.Colliders.Count - 1; i >= 0; i--)
        {
            var c = rb.Colliders[i];
            c.DestroyFixtures();
            MarkShapeDirty(c);
        }

        WakeContacts(body);
        Bodies.Remove(rb);
    }

    internal void OnBodyReparented(Rigidbody2D rb)
    {
        orderDirty = true;
        ReattachCollidersUnder(rb);
    }

    internal void OnBodyTypeChanged(Rigidbody2D rb)
    {
        // Polygon ground turns from pieces into a loop (or back) with the body's type.
        foreach (var c in rb.Colliders)
        {
            MarkShapeDirty(c);
        }
    }

    /// <summary>Lets the solver filter the collider's contacts again, and wakes what it touches.</summary>
    internal void Refilter(Collider2D c)
    {
        if (Aether.IsLocked)
        {
            refilterLater.Add(c);
            return;
        }

        foreach (var f in c.Fixtures)
        {
            // Changing the categories back and forth is how the solver is told to filter again.
            var categories = f.CollisionCategories;
            f.CollisionCategories = categories == Category.Cat1 ? Category.Cat2 : Category.Cat1;
            f.CollisionCategories = categories;
        }

        WakeAround(c);
    }

    /// <summary>Wakes the collider's body and every body whose shapes come near the collider.</summary>
    internal void WakeAround(Collider2D c)
    {
        var body = c.FixtureBody;
        if (body == null)
        {
            return;
        }

        if (body.BodyType != BodyType.Static)
        {
            body.Awake = true;
        }

        body.GetTransform(out var xf);
        foreach (var f in c.Fixtures)
        {
            for (var i = 0; i < f.Shape.ChildCount; i++)
            {
                f.Shape.ComputeAABB(out AABB box, ref xf, i);
                Aether.QueryAABB(wakeReport, ref box);
            }
        }
    }

    /// <summary>Wakes every body in contact with this one (only contacts of one collider's shapes, if given).</summary>
    internal void WakeContacts(Body body, Collider2D? of = null)
    {
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (of != null && contact.FixtureA.Tag != of && contact.FixtureB.Tag != of)
            {
                continue;
            }

            if (edge.Other.BodyType != BodyType.Static)
            {
                edge.Other.Awake = true;
            }
        }
    }

    private bool HasWork() => dirtyBodies.Count + dirtyColliders.Count + dirtyMasses.Count + dirtyJoints.Count > 0;

    /// <summary>Colliders below a body that came or moved look again for the body they belong to.</summary>
    private void ReattachCollidersUnder(Rigidbody2D rb)
    {
        scratch.Clear();
        rb.GameObject.GetComponentsInChildren(scratch);
        foreach (var c in scratch)
        {
            if (c.IsLive)
            {
                MarkDirty(c);
            }
        }

        scratch.Clear();
    }

    private bool WakeFixture(Fixture fixture)
    {
        if (fixture.Body.BodyType != BodyType.Static)
        {
            fixture.Body.Awake = true;
        }

        return true;
    }

    /// <summary>
    /// Conveyor surfaces: the solver's pre-solve callback sets the contact's surface speed. The
    /// solver drives the touching body along the contact tangent, which turns with the contact
    /// normal, so the same sign carries things along the surface whichever side is first.
    /// </summary>
    private void CarryOnConveyor(Contact contact, ref Manifold oldManifold)
    {
        // The solver keeps a contact's surface speed until it is set again, so a belt that has
        // been switched off must set it back to 0 or what lies on it rides on.
        var speed = 0f;
        var onBelt = false;
        if (contact.FixtureA.Tag is Collider2D { UsedByEffector: true } a)
        {
            onBelt = true;
            speed += a.Effector is { IsLive: true } belt ? belt.Speed : 0f;
        }

        if (contact.FixtureB.Tag is Collider2D { UsedByEffector: true } b)
        {
            onBelt = true;
            speed += b.Effector is { IsLive: true } belt ? belt.Speed : 0f;
        }

        if (onBelt)
        {
            contact.TangentSpeed = speed;
        }
    }

    /// <summary>The last conveyor went: no callback will set the surface speeds back, so they are cleared here.</summary>
    private void StopConveyorContacts()
    {
        var head = Aether.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            c.TangentSpeed = 0f;
        }
    }
}
