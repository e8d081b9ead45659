/*
 * Reflects over a component class to learn which callbacks it overrides, keeping the answers as
 * flags. Component.Bind calls Of with the component's concrete type; the first request builds the
 * flags and later ones share the cached, get-only instance.
 */
using System.Collections.Concurrent;
using System.Reflection;
using HillHaul.Platform.Physics;

namespace HillHaul.Platform.Scenes;

/// <summary>Which per-frame callbacks a component type overrides, worked out once per type.</summary>
internal sealed class ComponentTraits
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Cache = new();

    private ComponentTraits(Type type)
    {
        HasUpdate = Overrides(type, nameof(Component.Update));
        HasFixedUpdate = Overrides(type, nameof(Component.FixedUpdate));
        HasLateUpdate = Overrides(type, nameof(Component.LateUpdate));
        // One override of the three is enough, so a true flag does not say which message is
        // handled.
        HasTriggerMessages = Overrides(type, nameof(Component.OnTriggerEnter2D), typeof(Collider2D))
            || Overrides(type, nameof(Component.OnTriggerStay2D), typeof(Collider2D))
            || Overrides(type, nameof(Component.OnTriggerExit2D), typeof(Collider2D));
        HasCollisionMessages = Overrides(type, nameof(Component.OnCollisionEnter2D), typeof(Collision2D))
            || Overrides(type, nameof(Component.OnCollisionStay2D), typeof(Collision2D))
            || Overrides(type, nameof(Component.OnCollisionExit2D), typeof(Collision2D));
    }

    public bool HasUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasLateUpdate { get; }

    /// <summary>Hears trigger enter, stay or exit.</summary>
    public bool HasTriggerMessages { get; }

    /// <summary>Hears collision enter, stay or exit.</summary>
    public bool HasCollisionMessages { get; }

    public static ComponentTraits Of(Type type) => Cache.GetOrAdd(type, t => new ComponentTraits(t));

    private static bool Overrides(Type type, string method, params Type[] parameters)
    {
        // NonPublic is needed because the callbacks are protected internal; with no parameter
        // types given, the empty array selects the parameterless overload.
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, parameters, null);
        // An override inherited from an intermediate base class counts too, since its
        // DeclaringType is that base and not Component.
        return info != null && info.DeclaringType != typeof(Component);
    }
}
