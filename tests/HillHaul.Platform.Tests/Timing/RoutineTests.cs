/*
 * Tests routines, which are iterators that run up to a yield and go on once the yielded thing
 * allows it: null, a timed wait, a fixed step, a condition or another iterator. StartRoutine runs
 * the first segment itself, and the Counter component adds one to Ticks per segment. A count of 1
 * therefore means started but not yet resumed, and Ticks less one is the number of resumes. Frames
 * last 0.02 seconds unless a test sets another length.
 */
using System.Collections;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;

namespace HillHaul.Platform.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void First_segment_runs_inside_the_start_call_and_null_waits_one_frame()
    {
        var c = Make();
        c.StartRoutine(nameof(Counter.Count), c.Count(null));
        Assert.Equal(1, c.Ticks);

        host.RunFrame();
        Assert.Equal(2, c.Ticks);
        host.RunFrame();
        Assert.Equal(3, c.Ticks);
    }

    [Fact]
    public void Routine_started_during_update_does_not_resume_in_that_frame()
    {
        var c = Make();
        c.StartInUpdate = true;
        host.RunFrame();
        // The one tick is the segment run inside StartRoutine; a 2 here would mean the routine was
        // also resumed later in the frame that started it.
        Assert.Equal(1, c.Ticks);
        host.RunFrame();
        Assert.Equal(2, c.Ticks);
    }

    [Fact]
    public void Wait_for_seconds_counts_game_time_and_pauses_with_time_scale_zero()
    {
        var c = Make();
        c.StartRoutine(nameof(Counter.Count), c.Count(new WaitForSeconds(0.1f)));
        // A wait of 0.1 takes five frames of 0.02: after four only 0.08 has passed, and the fifth
        // brings the resume.
        host.RunFrames(4);
        Assert.Equal(1, c.Ticks);
        host.RunFrame();
        Assert.Equal(2, c.Ticks);

        host.Runtime.Time.TimeScale = 0f;
        // Twenty frames are 0.4 seconds, four times the wait, but at scale zero none of it counts
        // as game time.
        host.RunFrames(20);
        Assert.Equal(2, c.Ticks);
    }

    [Fact]
    public void Realtime_wait_ignores_time_scale()
    {
        var c = Make();
        host.Runtime.Time.TimeScale = 0f;
        c.StartRoutine(nameof(Counter.Count), c.Count(new WaitForSecondsRealtime(0.1f)));
        // The same five frames that end a game-time wait of 0.1 end this one too, although the
        // scale is zero.
        host.RunFrames(5);
        Assert.Equal(2, c.Ticks);
    }

    /// <summary>
    /// Each row covers half a second, for example 72 frames at 144 a second, and 25 steps in that
    /// time make a step 0.02 seconds long.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 30, 25)]
    [InlineData(1f / 144f, 72, 25)]
    [InlineData(1f / 30f, 15, 25)]
    public void Fixed_step_routines_run_once_per_physics_step_at_any_frame_rate(float frameTime, int frames, int expectedSteps)
    {
        host.FrameTime = frameTime;
        var c = Make();
        c.StartRoutine(nameof(Counter.Count), c.Count(WaitForFixedStep.Instance));

        host.RunFrames(frames);

        // One step fewer is accepted because summed float frame times can fall just short of the
        // last step. The next check is exact: one resume for each step that really ran.
        Assert.InRange(c.Ticks - 1, expectedSteps - 1, expectedSteps);
        Assert.Equal(host.Runtime.Time.FixedStepCount, c.Ticks - 1);
    }

    [Fact]
    public void A_fixed_step_wait_started_in_a_step_ends_in_the_next_step_not_its_own()
    {
        var c = Make();
        c.StartInFixedUpdate = true;

        host.RunFrame();
        // The step that starts the routine must not also end its wait. With one step to a frame,
        // each later frame then adds one tick.
        Assert.Equal(1, c.Ticks);
        host.RunFrame();
        Assert.Equal(2, c.Ticks);
        host.RunFrame();
        Assert.Equal(3, c.Ticks);
    }

    [Fact]
    public void A_long_frame_runs_at_most_five_steps_and_drops_the_rest()
    {
        Make();
        // One second holds far more steps than a frame may run, so the count stops at the limit.
        // The short frame after it adds just one step, which shows that the backlog is not carried
        // over.
        host.Runtime.RunFrame(1f);
        Assert.Equal(GameTime.MaxStepsPerFrame, host.Runtime.Time.FixedStepCount);
        host.Runtime.RunFrame(0.02f);
        Assert.Equal(GameTime.MaxStepsPerFrame + 1, host.Runtime.Time.FixedStepCount);
    }

    [Fact]
    public void Stop_by_name_stops_every_instance_of_that_name_only()
    {
        var c = Make();
        c.StartRoutine(nameof(Counter.Count), c.Count(null));
        c.StartRoutine(nameof(Counter.Count), c.Count(null));
        c.StartRoutine(nameof(Counter.Other), c.Other());
        Assert.True(c.IsRoutineRunning(nameof(Counter.Count)));

        c.StopRoutine(nameof(Counter.Count));
        host.RunFrames(3);

        // Both counting routines ran only their first segment, hence 2. The other one has its
        // first segment and three resumes, hence 4, untouched by the stop.
        Assert.Equal(2, c.Ticks);
        Assert.False(c.IsRoutineRunning(nameof(Counter.Count)));
        Assert.Equal(4, c.OtherTicks);
    }

    [Fact]
    public void Nested_routine_runs_to_its_end_before_the_outer_one_goes_on()
    {
        var c = Make();
        c.StartRoutine(nameof(Counter.Outer), c.Outer());
        host.RunFrames(5);
        // Inner has three waits of one frame, so five frames are enough. "outer again" in last
        // place shows that the outer routine did not go on while Inner was still running.
        Assert.Equal(["outer", "inner 0", "inner 1", "inner 2", "outer again"], c.Log);
    }

    [Fact]
    public void Routines_stop_when_the_object_is_deactivated_or_destroyed()
    {
        var a = Make();
        var b = Make();
        a.StartRoutine(nameof(Counter.Count), a.Count(null));
        b.StartRoutine(nameof(Counter.Count), b.Count(null));

        a.GameObject.SetActive(false);
        host.Runtime.Destroy(b.GameObject);
        host.RunFrames(3);

        // Deactivating stops a's routine at once, so it is never resumed. Destroy takes effect at
        // the end of the frame, so b's routine gets one more resume first.
        Assert.Equal(1, a.Ticks);
        Assert.Equal(2, b.Ticks);
        Assert.Equal(0, host.Runtime.Routines.Count);
        // On an inactive object StartRoutine returns null and starts nothing, so callers must
        // expect a null result.
        Assert.Null(a.StartRoutine(nameof(Counter.Count), a.Count(null)));
    }

    [Fact]
    public void Wait_until_resumes_in_the_first_frame_the_condition_holds()
    {
        var c = Make();
        var open = false;
        c.StartRoutine(nameof(Counter.Count), c.Count(new WaitUntil(() => open)));
        host.RunFrames(3);
        Assert.Equal(1, c.Ticks);
        open = true;
        host.RunFrame();
        Assert.Equal(2, c.Ticks);
    }

    /// <summary>
    /// Each call makes a separate object that already belongs to the runtime, so a routine can be
    /// started on the counter straight away.
    /// </summary>
    private Counter Make() => host.Runtime.CreateObject("c").AddComponent<Counter>();

    internal sealed class Counter : Component
    {
        public int Ticks { get; private set; }

        public int OtherTicks { get; private set; }

        public bool StartInUpdate { get; set; }

        public bool StartInFixedUpdate { get; set; }

        public List<string> Log { get; } = [];

        /// <summary>
        /// Runs without end and yields the same wait object each round, so a wait passed in here
        /// must bear being used again.
        /// </summary>
        public IEnumerator Count(object? wait)
        {
            while (true)
            {
                Ticks++;
                yield return wait;
            }
        }

        public IEnumerator Other()
        {
            while (true)
            {
                OtherTicks++;
                yield return null;
            }
        }

        public IEnumerator Outer()
        {
            Log.Add("outer");
            // Yielding an iterator hands control to it; the line after this runs only when Inner
            // has finished.
            yield return Inner();
            Log.Add("outer again");
        }

        protected internal override void Update()
        {
            if (StartInUpdate)
            {
                // Cleared so that just one routine starts; otherwise each Update would add another
                // and Ticks would climb too fast.
                StartInUpdate = false;
                StartRoutine(nameof(Count), Count(null));
            }
        }

        protected internal override void FixedUpdate()
        {
            if (StartInFixedUpdate)
            {
                // Cleared for the same reason, here once per physics step.
                StartInFixedUpdate = false;
                StartRoutine(nameof(Count), Count(WaitForFixedStep.Instance));
            }
        }

        private IEnumerator Inner()
        {
            for (var i = 0; i < 3; i++)
            {
                Log.Add("inner " + i);
                yield return null;
            }
        }
    }
}
