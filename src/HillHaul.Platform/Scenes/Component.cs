using System.Collections;
using System.Numerics;
using HillHaul.Platform.Device;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Input;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Timing;

namespace HillHaul.Platform.Scenes;

/// <summary>
/// Base of everything that hangs on a scene object. The engine calls Awake when the object joins a
/// live runtime active, OnEnable/OnDisable as it becomes live or not, Start before its first frame,
/// then Update every frame, FixedUpdate every physics step and LateUpdate after the frame's steps.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public string Tag => GameObject.Tag;

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>Whether this component takes part when its object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            GameObject.Runtime?.Refresh(this);
        }
    }

    /// <summary>Awake has run, the object is active in the hierarchy and the component is enabled.</summary>
    public bool IsActiveAndEnabled => IsLive;

    /// <summary>The runtime of the object; only valid once the object is attached.</summary>
    protected GameRuntime Runtime => GameObject.Runtime ?? throw new InvalidOperationException($"'{GameObject.Name}' is not in a running scene.");

    protected GameTime Time => Runtime.Time;

    protected InputState Input => Runtime.Input;

    protected DeviceServices Services => Runtime.Services;

    internal bool HasAwoken { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsLive { get; set; }

    internal bool IsRemoved { get; set; }

    internal bool InCallbackLists { get; set; }

    internal ComponentTraits Traits { get; private set; } = null!;

    internal void Bind(GameObject owner)
    {
        GameObject = owner;
        Traits = ComponentTraits.Of(GetType());
    }

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    protected internal virtual void OnTriggerStay2D(Collider2D other)
    {
    }

    protected internal virtual void OnTriggerExit2D(Collider2D other)
    {
    }

    protected internal virtual void OnCollisionEnter2D(Collision2D collision)
    {
    }

    protected internal virtual void OnCollisionStay2D(Collision2D collision)
    {
    }

    protected internal virtual void OnCollisionExit2D(Collision2D collision)
    {
    }

    /// <summary>Engine-side hook, before OnEnable: engine components register themselves here.</summary>
    internal virtual void EngineEnable()
    {
    }

    /// <summary>Engine-side hook, after OnDisable.</summary>
    internal virtual void EngineDisable()
    {
    }

    /// <summary>Engine-side hook when the object's transform gets a new parent while live.</summary>
    internal virtual void EngineReparented()
    {
    }

    // Routines and delayed calls are addressed by name: StartRoutine(nameof(X), X()).

    /// <summary>
    /// Starts a resumable routine under a name; its first segment runs inside this call. Routines
    /// may start from Awake on; on an inactive or destroyed object this returns null and does nothing.
    /// </summary>
    public Routine? StartRoutine(string name, IEnumerator routine) =>
        HasAwoken && !IsRemoved && GameObject.ActiveInHierarchy ? Runtime.Routines.Start(this, name, routine) : null;

    /// <summary>Stops every running instance of the named routine on this component.</summary>
    public void StopRoutine(string name) => GameObject.Runtime?.Routines.Stop(this, name);

    public void StopAllRoutines() => GameObject.Runtime?.Routines.StopAll(this);

    public bool IsRoutineRunning(string name) => GameObject.Runtime?.Routines.IsRunning(this, name) ?? false;

    /// <summary>Calls the parameterless method of this name after a delay in game seconds.</summary>
    public void Invoke(string methodName, float delay) => Runtime.Invokes.Schedule(this, methodName, delay, 0f);

    /// <summary>Calls the method after a delay, then again every repeat interval.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        Runtime.Invokes.Schedule(this, methodName, delay, repeatRate);

    public void CancelInvoke(string methodName) => GameObject.Runtime?.Invokes.Cancel(this, methodName);

    public void CancelInvoke() => GameObject.Runtime?.Invokes.CancelAll(this);

    public bool IsInvoking(string methodName) => GameObject.Runtime?.Invokes.IsPending(this, methodName) ?? false;

    // Shortcuts onto the object, as components are written against them.

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Builds a fresh copy of a template under a parent, at a world position and turn.</summary>
    protected GameObject Instantiate(Template template, Transform? parent, Vector3 position, float angle = 0f) =>
        Runtime.Instantiate(template, parent, position, angle);

    /// <summary>Builds a fresh copy of a template under a parent, keeping the template's local pose.</summary>
    protected GameObject Instantiate(Template template, Transform? parent = null) =>
        Runtime.Instantiate(template, parent);

    /// <summary>Destroys an object at the end of this frame (or after a delay).</summary>
    protected void Destroy(GameObject target, float delay = 0f) => Runtime.Destroy(target, delay);

    /// <summary>Destroys the object a field holds, if it holds one, and empties the field; true when there was one.</summary>
    protected bool DestroyAndClear(ref GameObject? held)
    {
        if (held == null)
        {
            return false;
        }

        Runtime.Destroy(held);
        held = null;
        return true;
    }

    protected GameObject? FindWithTag(string tag) => Runtime.FindWithTag(tag);

    public override string ToString() => $"{GameObject?.Name}:{GetType().Name}";
}
