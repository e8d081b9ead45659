/*
 * Pins the order in which a component's callbacks run while its object is created, activated,
 * updated, switched off and destroyed, and checks that look-ups respect the active state. The
 * tests drive a headless host frame by frame, and probes write lines such as "p.Awake" into one
 * shared journal that is compared as a whole. Some tests clear the journal midway so that only
 * later callbacks count. The test framework makes a new instance for each test, so host and
 * journal start fresh.
 */
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// A frame of this length gives one FixedUpdate in the journals below; a shorter or longer one
    /// could give none or several and upset the expected lists.
    /// </summary>
    private readonly HeadlessHost host = new(frameTime: 0.02f);
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Frame_runs_awake_enable_start_then_update_fixed_late_in_that_order()
    {
        var go = host.Runtime.CreateObject("a");
        go.AddComponent(new Probe { Journal = journal });
        // The object already belongs to the runtime, so AddComponent itself brings on Awake and
        // OnEnable; Start waits for the frame.
        Assert.Equal(["p.Awake", "p.OnEnable"], journal);

        host.RunFrame();

        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.FixedUpdate", "p.LateUpdate"], journal);
    }

    [Fact]
    public void Detached_hierarchy_wakes_only_when_instantiated_parent_first()
    {
        var template = new Template("pair", () =>
        {
            var root = new GameObject("root");
            root.AddComponent(new Probe { Journal = journal, Label = "root" });
            var child = new GameObject("child", root.Transform);
            child.AddComponent(new Probe { Journal = journal, Label = "child" });
            return root;
        });

        // Building attaches nothing: Runtime is null and the journal stays empty. The callbacks
        // come from Instantiate below, and the root finishes both of its own before the child gets
        // its first.
        var built = template.Build();
        Assert.Empty(journal);
        Assert.Null(built.Runtime);

        host.Runtime.Instantiate(template, null);

        Assert.Equal(["root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable"], journal);
    }

    [Fact]
    public void Inactive_object_awakes_at_first_activation_and_disable_enable_pair_up()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent(new Probe { Journal = journal });
        host.Runtime.AddRoot(go);
        Assert.Empty(journal);

        // Three switches give one line each for OnEnable or OnDisable, but Awake comes only with
        // the first activation.
        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);

        Assert.Equal(["p.Awake", "p.OnEnable", "p.OnDisable", "p.OnEnable"], journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_stops_their_updates()
    {
        var parent = host.Runtime.CreateObject("parent");
        var child = new GameObject("child", parent.Transform);
        child.AddComponent(new Probe { Journal = journal });
        host.RunFrame();
        // Drops the start-up lines, so the lone OnDisable expected below also shows that the next
        // frame ran no update on the child.
        journal.Clear();

        parent.SetActive(false);
        host.RunFrame();

        Assert.Equal(["p.OnDisable"], journal);
        // ActiveSelf is the child's own switch, which nobody touched; ActiveInHierarchy also
        // depends on the parent.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
    }

    [Fact]
    public void Components_switched_off_for_a_frame_come_back_last_in_every_pass_and_a_quick_toggle_keeps_its_place()
    {
        var go = host.Runtime.CreateObject("a");
        var probes = new[] { "x", "y", "z" }.Select(label => go.AddComponent(new Probe { Journal = journal, Label = label })).ToArray();
        host.RunFrame();

        // x sits out a whole frame and so comes back behind y and z. z goes off and on with no
        // frame between and keeps its place, which gives y, z, x in each pass.
        probes[0].Enabled = false;
        host.RunFrame();
        probes[0].Enabled = true;
        probes[2].Enabled = false;
        probes[2].Enabled = true;
        journal.Clear();
        host.RunFrame();

        // The filter leaves out OnEnable lines only. An OnDisable line does not end in "Enable",
        // so a stray one would still fail the comparison.
        Assert.Equal(
            ["y.Update", "z.Update", "x.Update", "y.FixedUpdate", "z.FixedUpdate", "x.FixedUpdate", "y.LateUpdate", "z.LateUpdate", "x.LateUpdate"],
            journal.Where(line => !line.EndsWith("Enable", StringComparison.Ordinal)));
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_keeps_the_child_in_place_until_then()
    {
        var parent = host.Runtime.CreateObject("parent");
        var first = new GameObject("first", parent.Transform);
        first.AddComponent(new Probe { Journal = journal });
        _ = new GameObject("second", parent.Transform);
        host.RunFrame();
        journal.Clear();

        host.Runtime.Destroy(first);

        // The request alone changes nothing: the child still counts and still holds index 0, so
        // "second" does not move up until the frame has run.
        Assert.Equal(2, parent.Transform.ChildCount);
        Assert.Same(first.Transform, parent.Transform.GetChild(0));
        Assert.False(first.IsDestroyed);

        host.RunFrame();

        Assert.Equal(1, parent.Transform.ChildCount);
        Assert.Equal("second", parent.Transform.GetChild(0).GameObject.Name);
        Assert.True(first.IsDestroyed);
        // The doomed object still gets a full round of updates in its last frame, and only then
        // OnDisable followed by OnDestroy.
        Assert.Equal(["p.Update", "p.FixedUpdate", "p.LateUpdate", "p.OnDisable", "p.OnDestroy"], journal);
    }

    [Fact]
    public void Delayed_destroy_waits_game_time()
    {
        var go = host.Runtime.CreateObject("a");
        host.Runtime.Destroy(go, 0.1f);

        // The delay of 0.1 is five frames of 0.02. The checks fall at 0.08 and 0.12, so float
        // rounding at exactly 0.1 cannot decide the result.
        host.RunFrames(4);
        Assert.False(go.IsDestroyed);
        host.RunFrames(2);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Component_added_during_update_starts_next_frame()
    {
        var go = host.Runtime.CreateObject("a");
        var spawner = go.AddComponent(new Spawner(journal));
        host.RunFrame();
        // The probe wakes inside the spawner's Update, yet gets no Start, FixedUpdate or
        // LateUpdate in the frame that made it.
        Assert.Equal(["s.Awake", "s.OnEnable"], journal);

        host.RunFrame();
        Assert.Contains("s.Start", journal);
        Assert.NotNull(spawner);
    }

    [Fact]
    public void Lookups_follow_depth_first_order_and_skip_inactive_unless_asked()
    {
        var root = host.Runtime.CreateObject("root");
        var hidden = new GameObject("hidden", root.Transform);
        hidden.AddComponent(new Probe { Label = "hidden" });
        hidden.SetActive(false);
        var shown = new GameObject("shown", root.Transform);
        shown.AddComponent(new Probe { Label = "shown" });
        var grandChild = new GameObject("grand", shown.Transform);

        // The hidden object is the first child, so it wins as soon as inactive objects count; the
        // default search has to pass over it to reach "shown".
        Assert.Equal("shown", root.GetComponentInChildren<Probe>()!.Label);
        Assert.Equal("hidden", root.GetComponentInChildren<Probe>(includeInactive: true)!.Label);
        // The grandchild carries no probe, so the search climbs to its parent. The path given to
        // Find starts below the root and leaves out the root's own name.
        Assert.Equal("shown", grandChild.GetComponentInParent<Probe>()!.Label);
        Assert.Same(grandChild.Transform, root.Transform.Find("shown/grand"));
    }

    [Fact]
    public void Find_with_tag_skips_inactive_objects()
    {
        var a = host.Runtime.CreateObject("a");
        a.Tag = "AdManager";
        a.SetActive(false);
        var b = host.Runtime.CreateObject("b");
        b.Tag = "AdManager";

        // The inactive object has the same tag and was created first, so a search in creation
        // order that ignored the active state would return it instead.
        Assert.Same(b, host.Runtime.FindWithTag("AdManager"));
    }

    /// <summary>
    /// Adds a probe to its own object in the middle of the update pass. It writes nothing to the
    /// journal itself, so the lines there come from the probe.
    /// </summary>
    private sealed class Spawner(List<string> journal) : Component
    {
        private bool spawned;

        protected internal override void Update()
        {
            if (spawned)
            {
                return;
            }

            // Without this flag each frame would add another probe.
            spawned = true;
            GameObject.AddComponent(new Probe { Journal = journal, Label = "s" });
        }
    }
}
