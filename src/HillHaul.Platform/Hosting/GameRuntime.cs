/*
 * Advances the clocks each frame, then runs component callbacks, schedulers and physics, and
 * removes the objects marked for destruction near the end. A component passes from Refresh, which
 * wakes it once, to SetLive, which puts it in the per-frame lists and the queue for Start; the
 * passes then call it while it is both live and started. Attach, OnReparented and OnComponentAdded
 * lead to Refresh, which compares the active and enabled flags with the component's present state.
 * The callback lists may grow during a pass but are shortened after it, because callbacks can
 * switch components on and off. An object needs its runtime set, which Attach does, before Refresh
 * acts on it.
 */
using System.Numerics;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Device;
using HillHaul.Platform.Input;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui;

namespace HillHaul.Platform.Hosting;

/// <summary>
/// The engine: owns the scene objects and runs frames from whatever clock the host has.
/// A frame is: input, Start of new components, Update, delayed calls, frame routines, physics
/// steps (FixedUpdate, step routines, world step, contact messages), LateUpdate, audio, then the
/// destroys of the frame and any scene change.
/// </summary>
public sealed class GameRuntime
{
    private readonly List<GameObject> roots = [];
    // Live components that override a per-frame callback, one list per callback, each in the
    // order the components came alive; most components override none, so the passes skip them.
    private readonly List<Component> updates = [];
    private readonly List<Component> fixedUpdates = [];
    private readonly List<Component> lateUpdates = [];
    private readonly List<Component> pendingStart = [];
    private readonly List<GameObject> pendingDestroy = [];
    /// <summary>
    /// Due is in game seconds, so a delay stretches or stops with the time scale.
    /// </summary>
    private readonly List<(GameObject Target, double Due)> delayedDestroy = [];
    /// <summary>
    /// Components that went out while still in the callback lists; ForEachLive settles after its
    /// pass whether they stay listed.
    /// </summary>
    private readonly List<Component> pendingLeave = [];
    /// <summary>
    /// Shared by the recursive RefreshSubtree calls, so its content holds only until the next one;
    /// callers copy it before running callbacks.
    /// </summary>
    private readonly List<Component> scratch = [];
    /// <summary>
    /// Game seconds that have passed but have not been simulated yet; the remainder carries over to
    /// the next frame.
    /// </summary>
    private double accumulator;
    private bool liveDirty;

    /// <summary>
    /// Time comes first because both schedulers take it, and the parts given this runtime are built
    /// while later properties are still null.
    /// </summary>
    public GameRuntime(DeviceServices services, IAudioBackend? audioBackend = null)
    {
        Services = services;
        Time = new GameTime();
        Routines = new RoutineScheduler(Time);
        Invokes = new InvokeScheduler(Time);
        Input = new InputState();
        Physics = new PhysicsWorld2D(this);
        Rendering = new RenderWorld();
        Ui = new UiSystem(this);
        Audio = new AudioSystem(audioBackend ?? new SilentAudioBackend());
        Scenes = new SceneManager(this);
        Log = services.Log;
    }

    public GameTime Time { get; }

    public RoutineScheduler Routines { get; }

    public InvokeScheduler Invokes { get; }

    public InputState Input { get; }

    public DeviceServices Services { get; }

    public PhysicsWorld2D Physics { get; }

    public RenderWorld Rendering { get; }

    public UiSystem Ui { get; }

    public AudioSystem Audio { get; }

    public SceneManager Scenes { get; }

    public IGameLog Log { get; }

    /// <summary>The root objects, in creation order.</summary>
    public IReadOnlyList<GameObject> Roots => roots;

    internal List<GameObject> RootList => roots;

    /// <summary>Creates a root object in the running scene.</summary>
    public GameObject CreateObject(string name)
    {
        var go = new GameObject(name);
        Attach(go);
        return go;
    }

    /// <summary>Adds a detached object (and its hierarchy) to the running scene as a root.</summary>
    public GameObject AddRoot(GameObject detached)
    {
        Attach(detached);
        return detached;
    }

    /// <summary>
    /// Position and angle are set while the object has no parent, before SetParent places it under
    /// the new one. Without a parent, Attach makes it a root.
    /// </summary>
    public GameObject Instantiate(Template template, Transform? parent, Vector3 position, float angle)
    {
        var go = template.Build();
        go.Transform.SetParent(null, false);
        go.Transform.Position = position;
        go.Transform.Angle = angle;
        if (parent != null)
        {
            go.Transform.SetParent(parent, true);
        }
        else
        {
            Attach(go);
        }

        return go;
    }

    public GameObject Instantiate(Template template, Transform? parent)
    {
        var go = template.Build();
        if (parent != null)
        {
            go.Transform.SetParent(parent, false);
        }
        else
        {
            Attach(go);
        }

        return go;
    }

    /// <summary>Marks an object for destruction at the end of the frame, or after a delay in game seconds.</summary>
    public void Destroy(GameObject target, float delay = 0f)
    {
        // A delayed request does not set the pending flag, so an immediate Destroy can still
        // overtake it; when the delay runs out, this check drops the stale entry.
        if (target.IsDestroyed || target.IsDestroyPending)
        {
            return;
        }

        if (delay > 0f)
        {
            // The tolerance makes it due slightly early, so rounding in the summed frame times
            // does not cost an extra frame.
            delayedDestroy.Add((target, Time.Now + delay - GameTime.Tolerance));
            return;
        }

        target.IsDestroyPending = true;
        pendingDestroy.Add(target);
    }

    /// <summary>Marks a root object so it survives scene changes.</summary>
    public void DontDestroyOnLoad(GameObject target) => target.Transform.Root.GameObject.SurvivesSceneChange = true;

    /// <summary>The first active object with the tag, depth first over the roots.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var root in roots)
        {
            var found = FindWithTag(root, tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first live component of a type, depth first over the roots.</summary>
    public T? FindObjectOfType<T>()
        where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Runs one frame of <paramref name="realDeltaTime"/> real seconds.</summary>
    public void RunFrame(float realDeltaTime)
    {
        realDeltaTime = Math.Max(0f, realDeltaTime);
        Time.FrameCount++;
        Time.UnscaledDeltaTime = realDeltaTime;
        Time.RealNow += realDeltaTime;
        // At a time scale of 0 game time stands still and no new physics time builds up, but
        // Update and LateUpdate still run and the real clock advances.
        Time.FrameDeltaTime = realDeltaTime * Time.TimeScale;
        Time.Now += Time.FrameDeltaTime;

        Services.MainThread.RunPending();
        Ui.ProcessInput();
        // Has to precede the Update pass, which skips components that have not started.
        RunStarts();
        ForEachLive(updates, static c => c.Update());
        Invokes.Run();
        Routines.RunFramePhase();
        RunFixedSteps();
        ForEachLive(lateUpdates, static c => c.LateUpdate());
        Ui.Update(realDeltaTime);
        Audio.Update(realDeltaTime);
        // Moves due entries to the pending list, so it has to precede the flush for them to go in
        // this same frame.
        RunDelayedDestroys();
        FlushDestroys();
        Scenes.ApplyPendingLoad();
        Input.EndFrame();
    }

    private void RunFixedSteps()
    {
        accumulator += Time.FrameDeltaTime;
        var steps = 0;
        // The game time physics had reached before this frame. With a step of 0.02, Now at 1.05
        // and 0.05 accumulated, it begins at 1.00, the steps run at 1.02 and 1.04, and 0.01 is
        // left over.
        var stepTime = Time.Now - accumulator;
        // The tolerance lets a step run when rounding leaves the sum just short, so the
        // accumulator may end very slightly below zero.
        while (accumulator >= GameTime.FixedStep - GameTime.Tolerance && steps < GameTime.MaxStepsPerFrame)
        {
            accumulator -= GameTime.FixedStep;
            stepTime += GameTime.FixedStep;
            steps++;
            RunFixedStep(stepTime);
        }

        // After a long frame the whole steps beyond the cap are dropped and only the fraction is
        // kept, or slow frames would pile up ever more work. With a step of 0.02, a remaining 0.07
        // becomes 0.01.
        if (steps == GameTime.MaxStepsPerFrame && accumulator >= GameTime.FixedStep)
        {
            accumulator %= GameTime.FixedStep;
        }
    }

    /// <summary>
    /// Moves Time.Now to the step's own time, so a delay set in FixedUpdate counts from there; the
    /// finally block restores the frame time even when a callback throws.
    /// </summary>
    private void RunFixedStep(double stepTime)
    {
        var frameTime = Time.Now;
        Time.FixedStepCount++;
        Time.InFixedStep = true;
        Time.Now = stepTime;
        try
        {
            ForEachLive(fixedUpdates, static c => c.FixedUpdate());
            Routines.RunFixedPhase();
            Physics.Simulate(GameTime.FixedStep);
        }
        finally
        {
            Time.InFixedStep = false;
            Time.Now = frameTime;
        }
    }

    private void RunStarts()
    {
        // Start may create objects whose Start then runs in the next frame.
        var count = pendingStart.Count;
        for (var i = 0; i < count; i++)
        {
            var c = pendingStart[i];
            // A component switched off and on before its Start is queued twice, and the started
            // flag makes the second entry do nothing. One that is off now leaves the queue and is
            // queued again when it comes back.
            if (c.IsLive && !c.IsStarted)
            {
                // Set before the call, so a Start that switches its own component off and on does
                // not queue it again.
                c.IsStarted = true;
                c.Start();
            }
        }

        pendingStart.RemoveRange(0, count);
    }

    private void ForEachLive(List<Component> list, Action<Component> call)
    {
        // Components added during the pass wait for the next one.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.IsLive && c.IsStarted)
            {
                call(c);
            }
        }

        if (liveDirty)
        {
            // All three lists drop the components that went out at the same moment, so a
            // component that comes back takes the same place in each.
            liveDirty = false;
            updates.RemoveAll(static c => !c.IsLive);
            fixedUpdates.RemoveAll(static c => !c.IsLive);
            lateUpdates.RemoveAll(static c => !c.IsLive);
            foreach (var c in pendingLeave)
            {
                // A component that came back before this cleanup is live, kept its old entries and
                // stays flagged as listed. One still off has lost its entries, so the cleared flag
                // lets SetLive add it again at the end.
                c.InCallbackLists = c.IsLive;
            }

            pendingLeave.Clear();
        }
    }

    private static void AddIf(List<Component> list, Component c, bool wanted)
    {
        if (wanted)
        {
            list.Add(c);
        }
    }

    private void RunDelayedDestroys()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. The flush
        // takes from the end too, so entries due together are destroyed in the order they were
        // requested.
        for (var i = delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (Time.Now >= delayedDestroy[i].Due)
            {
                var target = delayedDestroy[i].Target;
                delayedDestroy.RemoveAt(i);
                Destroy(target);
            }
        }
    }

    /// <summary>Destroys everything marked this frame. Also used by scene changes.</summary>
    internal void FlushDestroys()
    {
        // Checks the count anew each round, so objects marked by OnDisable or OnDestroy during the
        // flush go in the same flush.
        while (pendingDestroy.Count > 0)
        {
            var target = pendingDestroy[^1];
            pendingDestroy.RemoveAt(pendingDestroy.Count - 1);
            DestroyNow(target);
        }
    }

    internal void DestroyNow(GameObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        TearDown(target);
        if (target.Transform.Parent != null)
        {
            target.Transform.Parent.ChildList.Remove(target.Transform);
        }
        else
        {
            roots.Remove(target);
        }
    }

    /// <summary>
    /// Children go before their parent's components, and for a live component OnDisable comes
    /// before OnDestroy.
    /// </summary>
    private void TearDown(GameObject go)
    {
        foreach (var child in go.Transform.ChildList)
        {
            TearDown(child.GameObject);
        }

        foreach (var c in go.Components)
        {
            if (c.IsLive)
            {
                SetLive(c, false);
            }

            // A component on an object that was never active has had no Awake, so it gets no
            // OnDestroy either.
            if (c.HasAwoken)
            {
                c.OnDestroy();
            }

            Routines.StopAll(c);
            // Delayed calls outlast a mere disabling, unlike routines, so they are cancelled here.
            Invokes.CancelAll(c);
            c.IsRemoved = true;
        }

        go.IsDestroyed = true;
        go.IsDestroyPending = false;
    }

    internal void Attach(GameObject go)
    {
        if (go.Transform.Parent == null && !roots.Contains(go))
        {
            roots.Add(go);
        }

        // The whole hierarchy gets its runtime first, because the refresh skips objects that
        // belong to no runtime or another one.
        SetRuntime(go);
        RefreshSubtree(go);
    }

    private void SetRuntime(GameObject go)
    {
        go.Runtime = this;
        foreach (var child in go.Transform.ChildList)
        {
            SetRuntime(child.GameObject);
        }
    }

    internal void OnComponentAdded(Component c) => Refresh(c);

    /// <summary>
    /// Expects the new parent to be set already, and brings the root list in line with it. An
    /// object that becomes a root goes to the end, which is also its place in searches.
    /// </summary>
    internal void OnReparented(GameObject go)
    {
        if (go.Transform.Parent == null)
        {
            if (!roots.Contains(go))
            {
                roots.Add(go);
            }
        }
        else
        {
            roots.Remove(go);
        }

        NotifyReparented(go);
        RefreshSubtree(go);
    }

    private void NotifyReparented(GameObject go)
    {
        foreach (var c in go.Components)
        {
            if (c.IsLive)
            {
                c.EngineReparented();
            }
        }

        foreach (var child in go.Transform.ChildList)
        {
            NotifyReparented(child.GameObject);
        }
    }

    /// <summary>Brings every component of the hierarchy in line with its active flags.</summary>
    internal void RefreshSubtree(GameObject go)
    {
        if (go.Runtime != this || go.IsDestroyed)
        {
            return;
        }

        // Awake of this object's components before its children's, as they were built.
        scratch.Clear();
        go.GetComponents(scratch);
        // Iterates over a copy, since an Awake or OnEnable may lead to another refresh that
        // refills the shared list.
        foreach (var c in scratch.ToArray())
        {
            Refresh(c);
        }

        var childCount = go.Transform.ChildCount;
        // Children added by callbacks meanwhile are not visited by this loop; the second bound
        // keeps the index valid when some are removed.
        for (var i = 0; i < childCount && i < go.Transform.ChildCount; i++)
        {
            RefreshSubtree(go.Transform.GetChild(i).GameObject);
        }
    }

    internal void Refresh(Component c)
    {
        var go = c.GameObject;
        if (go.Runtime != this || go.IsDestroyed || c.IsRemoved)
        {
            return;
        }

        var active = go.ActiveInHierarchy;
        if (active && !c.HasAwoken)
        {
            // Set before the call, so a refresh caused by Awake itself does not wake the component
            // twice. Awake needs an active object but not an enabled component.
            c.HasAwoken = true;
            c.Awake();
        }

        // Enabled and the destroyed flags are read after Awake, which may have changed them.
        var want = active && c.Enabled && !go.IsDestroyed && !c.IsRemoved;
        if (want != c.IsLive)
        {
            SetLive(c, want);
        }
    }

    private void SetLive(Component c, bool value)
    {
        if (value)
        {
            c.IsLive = true;
            var traits = c.Traits;
            if (traits.HasCollisionMessages)
            {
                c.GameObject.CollisionListeners++;
            }

            // Still flagged when the component went out and came back before the cleanup; adding
            // it again would call it twice per pass.
            if (!c.InCallbackLists && (traits.HasUpdate || traits.HasFixedUpdate || traits.HasLateUpdate))
            {
                c.InCallbackLists = true;
                AddIf(updates, c, traits.HasUpdate);
                AddIf(fixedUpdates, c, traits.HasFixedUpdate);
                AddIf(lateUpdates, c, traits.HasLateUpdate);
            }

            c.EngineEnable();
            c.OnEnable();
            // OnEnable may have switched the component off again, hence the second look at IsLive.
            if (!c.IsStarted && c.IsLive)
            {
                pendingStart.Add(c);
            }
        }
        else
        {
            // Cleared first, so a running pass skips the component at once although its list
            // entries remain until the cleanup.
            c.IsLive = false;
            if (c.Traits.HasCollisionMessages)
            {
                c.GameObject.CollisionListeners--;
            }

            if (c.InCallbackLists)
            {
                liveDirty = true;
                pendingLeave.Add(c);
            }
            c.OnDisable();
            c.EngineDisable();
            Routines.StopAll(c);
        }
    }

    /// <summary>Destroys every root that does not survive scene changes, at once.</summary>
    internal void ClearScene()
    {
        // Objects already marked go first, including those that would otherwise survive the
        // change.
        FlushDestroys();
        // Walks a copy because DestroyNow removes roots from the list.
        foreach (var root in roots.ToArray())
        {
            if (!root.SurvivesSceneChange)
            {
                DestroyNow(root);
            }
        }

        delayedDestroy.Clear();
    }

    private static GameObject? FindWithTag(GameObject go, string tag)
    {
        // An inactive object hides its whole subtree from the search, so active children below it
        // are not found.
        if (!go.ActiveSelf)
        {
            return null;
        }

        if (go.Tag == tag)
        {
            return go;
        }

        foreach (var child in go.Transform.ChildList)
        {
            var found = FindWithTag(child.GameObject, tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
