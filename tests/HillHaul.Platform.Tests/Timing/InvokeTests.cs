/*
 * Checks delayed and repeating calls made by method name on a component. The Caller component
 * counts its hits and logs the order of its calls, while the host advances game time by 0.02 s a
 * frame. Due calls run after Update and before the physics step, and they are lost when cancelled
 * or when their object is destroyed.
 */
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Tests.Timing;

public sealed class InvokeTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Delayed_call_runs_after_its_game_time()
    {
        var c = host.Runtime.CreateObject("c").AddComponent<Caller>();
        c.Invoke(nameof(Caller.Hit), 0.1f);
        // Four frames reach 0.08 s, short of the delay; the fifth reaches 0.1 s and makes the
        // call. The ten frames after it show that it does not repeat.
        host.RunFrames(4);
        Assert.Equal(0, c.Hits);
        host.RunFrame();
        Assert.Equal(1, c.Hits);
        host.RunFrames(10);
        Assert.Equal(1, c.Hits);
    }

    [Fact]
    public void Zero_delay_call_made_in_update_runs_in_the_same_frame_before_the_physics_step()
    {
        var c = host.Runtime.CreateObject("c").AddComponent<Caller>();
        c.ScheduleInUpdate = true;
        host.RunFrame();
        Assert.Equal(["Update", "Hit", "FixedUpdate"], c.Order);
    }

    [Fact]
    public void Cancel_and_repeat()
    {
        var c = host.Runtime.CreateObject("c").AddComponent<Caller>();
        c.Invoke(nameof(Caller.Hit), 0.05f);
        Assert.True(c.IsInvoking(nameof(Caller.Hit)));
        c.CancelInvoke(nameof(Caller.Hit));
        // Five frames cover 0.1 s, twice the cancelled delay.
        host.RunFrames(5);
        Assert.Equal(0, c.Hits);

        c.InvokeRepeating(nameof(Caller.Hit), 0f, 0.04f);
        host.RunFrames(10);
        // Ten frames cover 0.2 s, with calls due at 0, 0.04, 0.08, 0.12 and 0.16 s. One more falls
        // at 0.2 s, where rounding may go either way.
        Assert.InRange(c.Hits, 5, 6);
    }

    [Fact]
    public void Calls_of_a_destroyed_object_never_run_and_unknown_names_fail_at_once()
    {
        var c = host.Runtime.CreateObject("c").AddComponent<Caller>();
        c.Invoke(nameof(Caller.Hit), 0.05f);
        // The object is gone at the end of the first frame, before the call falls due at 0.05 s.
        host.Runtime.Destroy(c.GameObject);
        host.RunFrames(5);
        Assert.Equal(0, c.Hits);

        var d = host.Runtime.CreateObject("d").AddComponent<Caller>();
        // The name is looked up when Invoke is called, so a misspelt one throws at the caller and
        // not later inside a frame.
        Assert.Throws<MissingMethodException>(() => d.Invoke("NoSuchMethod", 0f));
    }

    internal sealed class Caller : Component
    {
        public int Hits { get; private set; }

        public bool ScheduleInUpdate { get; set; }

        public List<string> Order { get; } = [];

        public void Hit()
        {
            Hits++;
            Order.Add("Hit");
        }

        protected internal override void Update()
        {
            Order.Add("Update");
            if (ScheduleInUpdate)
            {
                // Cleared first so that the call is scheduled once, however many frames run.
                ScheduleInUpdate = false;
                Invoke(nameof(Hit), 0f);
            }
        }

        protected internal override void FixedUpdate() => Order.Add("FixedUpdate");
    }
}
