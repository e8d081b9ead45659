/*
 * Checks by reflection whether a component type overrides Update, FixedUpdate and LateUpdate. Of
 * is the way in: it returns the cached answer for a type, or runs the private constructor, which
 * makes the three checks.
 */
using System.Collections.Concurrent;
using System.Reflection;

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
    }

    public bool HasUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasLateUpdate { get; }

    public static ComponentTraits Of(Type type) => Cache.GetOrAdd(type, t => new ComponentTraits(t));

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, Type.EmptyTypes, null);
        // DeclaringType is the class nearest to the type that declares the method, so an override
        // inherited from an intermediate base class counts too.
        return info != null && info.DeclaringType != typeof(Component);
    }
}
