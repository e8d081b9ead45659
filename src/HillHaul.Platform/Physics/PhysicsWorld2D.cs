using HillHaul.Platform.Hosting;
using HillHaul.Platform.Timing;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace HillHaul.Platform.Physics;

/// <summary>
/// The 2D physics of a runtime. Each fixed step: pending changes are applied, moved transforms and
/// constant forces go to the bodies, the solver steps, poses come back to the transforms (parents
/// before children), then trigger and collision messages are told and what their handlers changed
/// is applied. The solver cannot be changed while it steps; anything asked for then is queued and
/// applied right after the step.
/// </summary>
/// <remarks>
/// <para>
/// The solver brings contacts up to date at the start of a step, so an overlap that a step makes is
/// reported after the next one. A sleeping body takes part in no contact updates, so it would never
/// notice a trigger put down over it: shapes that are made, rebuilt, moved by code or filtered anew
/// therefore wake every body near them, and a surface effector wakes what lies on it when it starts.
/// </para>
/// <para>
/// The solver keeps scratch objects in static fields, so worlds must not step on two threads at once.
/// </para>
/// </remarks>
public sealed partial class PhysicsWorld2D
{
    /// <summary>Number of object layers.</summary>
    public const int LayerCount = 32;

    /// <summary>A layer mask with every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>Standard gravity, straight down.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.80665f);

    private readonly GameRuntime runtime;
    private readonly PhysicsQueries queries;
    private readonly List<Rigidbody2D> dirtyBodies = [];
    private readonly List<Collider2D> dirtyColliders = [];
    private readonly List<Rigidbody2D> dirtyMasses = [];
    private readonly List<Joint2D> dirtyJoints = [];
    private readonly List<Collider2D> scratch = [];
    private readonly List<Collider2D> refilterLater = [];
    private readonly QueryReportFixtureDelegate wakeReport;
    private readonly PreSolveDelegate conveyor;
    private SolverIterations iterations;
    private Body? ground;
    private bool orderDirty;
    private bool conveyorHooked;
    private bool flushing;
    private int nextId;

    internal PhysicsWorld2D(GameRuntime runtime)
    {
        this.runtime = runtime;
        Aether = new World(DefaultGravity.ToAether());
        Filter = new CollisionFilter();
        Aether.ContactManager.ContactFilter = Filter.ShouldCollideHandler;
        Contacts = new ContactTracker();
        queries = new PhysicsQueries(Aether);
        wakeReport = WakeFixture;
        conveyor = CarryOnConveyor;
        iterations = new SolverIterations
        {
            VelocityIterations = 12,
            PositionIterations = 6,
            TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
            TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
            AutoClearForces = true,
        };
    }

    /// <summary>World gravity (standard gravity, straight down, unless set).</summary>
    public Vector2 Gravity
    {
        get => Aether.Gravity.ToNumerics();
        set => Aether.Gravity = value.ToAether();
    }

    /// <summary>Velocity solver passes per step (12 keeps stacks of loads steady).</summary>
    public int VelocityIterations
    {
        get => iterations.VelocityIterations;
        set => iterations.VelocityIterations = Math.Max(1, value);
    }

    /// <summary>Position solver passes per step.</summary>
    public int PositionIterations
    {
        get => iterations.PositionIterations;
        set => iterations.PositionIterations = Math.Max(1, value);
    }

    /// <summary>True while the solver steps (and in its callbacks); changes asked for then wait for the step to end.</summary>
    public bool IsLocked => Aether.IsLocked;

    /// <summary>Bodies in the world.</summary>
    public int BodyCount => Bodies.Count;

    internal World Aether { get; }

    internal CollisionFilter Filter { get; }

    internal ContactTracker Contacts { get; }

    internal FixtureBuilder Builder { get; } = new();

    /// <summary>Live rigid bodies that have a solver body, parents before children.</summary>
    internal List<Rigidbody2D> Bodies { get; } = [];

    /// <summary>Colliders whose fixtures are built.</summary>
    internal List<Collider2D> Built { get; } = [];

    internal List<Joint2D> Joints { get; } = [];

    internal List<ConstantForce2D> Forces { get; } = [];

    internal List<SurfaceEffector2D> Effectors { get; } = [];

    /// <summary>The step length the drag settings were converted for.</summary>
    internal float StepTime { get; private set; } = GameTime.FixedStep;

    /// <summary>A static body without shapes that joints without a connected body hold on to.</summary>
    internal Body Ground => ground ??= Aether.CreateBody(AVector2.Zero, 0f, BodyType.Static);

    /// <summary>Whether objects on layers a and b collide.</summary>
    public bool GetIgnoreLayerCollision(int a, int b) => !Filter.LayersCollide(a, b);

    /// <summary>Makes objects on layers a and b pass through each other (or collide again).</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if (Filter.LayersCollide(a, b) != ignore)
        {
            return;
        }

        Filter.SetLayers(a, b, !ignore);
        foreach (var c in Built)
        {
            if (c.FilterLayer == (a & 31) || c.FilterLayer == (b & 31))
            {
                Refilter(c);
            }
        }
    }

    public bool GetIgnoreCollision(Collider2D a, Collider2D b) => Filter.IsIgnored(a, b);

    /// <summary>Makes two colliders pass through each other (or collide again); lasts until one is destroyed.</summary>
    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true)
    {
        if (a == b)
        {
            return;
        }

        if (a.Id == 0 || b.Id == 0)
        {
            throw new InvalidOperationException("Both colliders must have been live in a running scene.");
        }

        if (Filter.SetIgnored(a, b, ignore))
        {
            Refilter(a);
            Refilter(b);
        }
    }

    /// <summary>The first collider on the ray within the distance; the hit's collider is null if none.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask = AllLayers, bool includeTriggers = true)
    {
        Flush();
        return queries.Raycast(origin, direction, distance, layerMask, includeTriggers);
    }

    /// <summary>A collider containing the point (the earliest made, if several), or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers, bool includeTriggers = true)
    {
        Flush();
        return queries.OverlapPoint(point, layerMask, includeTriggers);
    }

    /// <summary>Adds every collider overlapping the circle to the list; returns how many were added.</summary>
    public int OverlapCircle(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers, bool includeTriggers = true)
    {
        Flush();
        return queries.OverlapCircle(center, radius, results, layerMask, includeTriggers);
    }

    /// <summary>Adds every collider overlapping the turned box to the list; returns how many were added.</summary>
    public int OverlapBox(Vector2 center, Vector2 size, float angle, List<Collider2D> results, int layerMask = AllLayers, bool includeTriggers = true)
    {
        Flush();
        return queries.OverlapBox(center, size, angle, results, layerMask, includeTriggers);
    }

    /// <summary>Applies pending changes now (new bodies, shapes, joints), as a step would first.</summary>
    public void SyncTransforms() => Flush();

    /// <summary>One fixed step of the game's physics.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }

        if (dt != StepTime)
        {
            StepTime = dt;
            foreach (var rb in Bodies)
            {
                rb.ApplySettings();
            }
        }

        Flush();
        foreach (var rb in Bodies)
        {
            rb.PreStep(dt);
        }

        foreach (var c in Built)
        {
            c.CheckPlacement();
        }

        foreach (var f in Forces)
        {
            f.Apply();
        }

        Flush();
        UpdateConveyorHook();

        // The solver's scratch lives in static fields: worlds on other threads (tests, a loading
        // scene) take turns for the step itself.
        lock (StepGate)
        {
            Aether.Step(dt, ref iterations);
        }

        foreach (var rb in Bodies)
        {
            rb.PostStep();
        }

        Flush();
        Contacts.Collect(Aether);
        Contacts.Dispatch();
        Flush();
    }

    internal int NextId() => ++nextId;

    private static readonly Lock StepGate = new();

    /// <summary>The pre-solve callback costs a call per contact, so it is hooked only while a conveyor exists.</summary>
    private void UpdateConveyorHook()
    {
        var wanted = Effectors.Count > 0;
        if (wanted == conveyorHooked)
        {
            return;
        }

        conveyorHooked = wanted;
        if (wanted)
        {
            Aether.ContactManager.PreSolve += conveyor;
        }
        else
        {
            Aether.ContactManager.PreSolve -= conveyor;
            StopConveyorContacts();
        }
    }
}
