using HillHaul.Platform.Hosting;

namespace HillHaul.Platform.Scenes;

/// <summary>
/// A scene object: a name, a tag, an active flag, a transform and its components. An object built
/// by a template is detached until it is instantiated; its components wake when it joins a live
/// runtime.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Creates an object; under a live parent it joins the runtime at once.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null)
        {
            Transform.SetParent(parent, false);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Collision layer, 0 to 31, used by collision filtering.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The runtime this object lives in; null while it is detached (being built).</summary>
    public GameRuntime? Runtime { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    /// <summary>True once the object has been destroyed at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the Destroy call until the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Root objects marked so survive a scene change.</summary>
    public bool SurvivesSceneChange { get; internal set; }

    internal int RootIndex => Runtime?.RootList.IndexOf(this) ?? -1;

    internal IReadOnlyList<Component> Components => components;

    /// <summary>Live components on this object that hear collision messages.</summary>
    internal int CollisionListeners { get; set; }

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made elsewhere (for components that need constructor arguments).</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.GameObject != null)
        {
            throw new InvalidOperationException("A component belongs to one object only.");
        }

        component.Bind(this);
        components.Add(component);
        Runtime?.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsRemoved)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>
    /// Fills <paramref name="results"/> with this object's components of a type. The list is
    /// emptied first, so a list kept for reuse never holds the matches of an earlier call.
    /// </summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        AppendComponents(results);
    }

    private void AppendComponents<T>(List<T> results)
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsRemoved)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>Depth first, this object first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Runtime != null)
        {
            return null;
        }

        if (!includeInactive && !activeSelf)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in Transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Fills <paramref name="results"/> with every match, depth first, this object first. The list
    /// is emptied first, so a list kept for reuse never holds the matches of an earlier call.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        AppendComponentsInChildren(results, includeInactive);
    }

    private void AppendComponentsInChildren<T>(List<T> results, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !activeSelf)
        {
            return;
        }

        AppendComponents(results);
        foreach (var child in Transform.ChildList)
        {
            child.GameObject.AppendComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>This object's component, else the nearest parent's.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        activeSelf = value;
        Runtime?.RefreshSubtree(this);
    }

    internal void OnParentChanged()
    {
        var parentRuntime = Transform.Parent?.GameObject.Runtime;
        if (parentRuntime != null && Runtime == null)
        {
            parentRuntime.Attach(this);
        }
        else
        {
            Runtime?.OnReparented(this);
        }
    }

    internal void RemoveComponentEntry(Component component) => components.Remove(component);

    public override string ToString() => Name;
}
