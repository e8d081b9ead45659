using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Physics;

/// <summary>
/// A conveyor surface: the colliders on this object marked <see cref="Collider2D.UsedByEffector"/>
/// carry what touches them along their surface at <see cref="Speed"/>, through friction (a
/// frictionless body slides without being carried). Positive speed carries things on top of a
/// surface towards +x and things under it towards -x, like a belt turning round. Switching it on,
/// or changing the speed, wakes what lies on it.
/// </summary>
public sealed class SurfaceEffector2D : Component
{
    private readonly List<Collider2D> colliders = [];
    private float speed;

    /// <summary>Surface speed in world units per second.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            if (speed == value)
            {
                return;
            }

            speed = value;
            if (IsLive)
            {
                WakeRiders();
            }
        }
    }

    internal override void EngineEnable()
    {
        Runtime.Physics.Register(this);
        Attach(this);
        WakeRiders();
    }

    internal override void EngineDisable()
    {
        Attach(null);
        GameObject.Runtime?.Physics.Unregister(this);
    }

    private void Attach(SurfaceEffector2D? effector)
    {
        colliders.Clear();
        GameObject.GetComponents(colliders);
        foreach (var c in colliders)
        {
            c.Effector = effector;
        }
    }

    private void WakeRiders()
    {
        var world = Runtime.Physics;
        colliders.Clear();
        GameObject.GetComponents(colliders);
        foreach (var c in colliders)
        {
            if (c is { IsLive: true, UsedByEffector: true } && c.FixtureBody != null)
            {
                world.WakeContacts(c.FixtureBody, c);
            }
        }
    }
}
