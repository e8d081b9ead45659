using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// A joint held at a point: <see cref="Anchor"/> in this object's local space and
/// <see cref="ConnectedAnchor"/> in the connected object's (a world point when not connected).
/// With automatic placement the connected anchor is put on the same world point whenever the
/// joint is switched on, connected to a body, or its anchor moves.
/// </summary>
public abstract class AnchoredJoint2D : Joint2D
{
    private Vector2 anchor;
    private Vector2 connectedAnchor;
    private bool autoConfigureConnectedAnchor = true;

    public Vector2 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            if (autoConfigureConnectedAnchor)
            {
                Configure();
            }

            MarkRebuild();
        }
    }

    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set
        {
            connectedAnchor = value;
            MarkRebuild();
        }
    }

    /// <summary>Places the connected anchor automatically (see the type's notes); switching it off keeps the last placement.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => autoConfigureConnectedAnchor;
        set
        {
            if (autoConfigureConnectedAnchor == value)
            {
                return;
            }

            autoConfigureConnectedAnchor = value;
            if (value)
            {
                Configure();
                MarkRebuild();
            }
        }
    }

    internal override void Configure()
    {
        base.Configure();
        if (autoConfigureConnectedAnchor)
        {
            var world = AnchorWorld();
            connectedAnchor = ConnectedBody != null ? WorldFrame.Of(ConnectedBody.Transform).Invert(world) : world;
        }
    }

    /// <summary>The anchor in world space, from this object's transform.</summary>
    protected Vector2 AnchorWorld() => WorldFrame.Of(Transform).Apply(anchor);

    /// <summary>The connected anchor in world space.</summary>
    protected Vector2 ConnectedAnchorWorld() => ConnectedFrame().Apply(connectedAnchor);

    /// <summary>The anchor in the own body's frame.</summary>
    protected Vector2 OwnLocalAnchor() => BodyLocal(OwnFrame(), AnchorWorld());

    /// <summary>The connected anchor in the connected body's frame (world space for the world).</summary>
    protected Vector2 ConnectedLocalAnchor() => BodyLocal(ConnectedFrame(), ConnectedAnchorWorld());

    /// <summary>The frame of the body this joint's object carries (the object's own transform).</summary>
    private protected WorldFrame OwnFrame() => WorldFrame.Of(AttachedRigidbody?.Transform ?? Transform);
}
