/*
 * Holds the waiting routines and resumes each when its wait is over. Start runs a body at once up
 * to its first wait and lists it only if it has not ended. RunFramePhase and RunFixedPhase share
 * Run, which asks Due about each routine and advances those that are ready. Stopping only clears
 * IsRunning, and the next Run to finish removes the stopped routines, so the list keeps its order
 * and indexes during a pass.
 */
using System.Collections;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Timing;

/// <summary>
/// Runs the resumable routines of all components. Frame waits are resumed after Update, step
/// waits after FixedUpdate. Routines started while others run are first resumed in the next pass.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];
    private readonly GameTime time;
    /// <summary>
    /// Set when a listed routine stops or ends, so that Run searches the list for removals only
    /// when there are some.
    /// </summary>
    private bool compactNeeded;

    internal RoutineScheduler(GameTime time) => this.time = time;

    /// <summary>Number of routines running now.</summary>
    public int Count
    {
        // Stopped routines can stay listed until a pass ends, so the list's own length could be
        // too high.
        get
        {
            var n = 0;
            foreach (var r in routines)
            {
                if (r.IsRunning)
                {
                    n++;
                }
            }

            return n;
        }
    }

    internal Routine Start(Component owner, string name, IEnumerator body)
    {
        var routine = new Routine(owner, name, body);
        // A body that ends without waiting is never listed; the caller gets back a routine that is
        // no longer running.
        if (!routine.Advance(time))
        {
            routine.IsRunning = false;
            return routine;
        }

        routines.Add(routine);
        return routine;
    }

    internal void Stop(Component owner, string name)
    {
        foreach (var r in routines)
        {
            if (r.IsRunning && r.Owner == owner && r.Name == name)
            {
                // Only marked, because a routine being advanced by Run may make this call, and
                // removing an entry there would shift the others under the loop.
                r.IsRunning = false;
                compactNeeded = true;
            }
        }
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in routines)
        {
            if (r.IsRunning && r.Owner == owner)
            {
                r.IsRunning = false;
                compactNeeded = true;
            }
        }
    }

    internal bool IsRunning(Component owner, string name)
    {
        foreach (var r in routines)
        {
            if (r.IsRunning && r.Owner == owner && r.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Resumes routines whose frame-phase wait is over.</summary>
    internal void RunFramePhase() => Run(fixedPhase: false);

    /// <summary>Resumes routines waiting for the physics step.</summary>
    internal void RunFixedPhase() => Run(fixedPhase: true);

    private void Run(bool fixedPhase)
    {
        // Only the routines present at the start of the pass take part in it.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsRunning || !Due(r, fixedPhase))
            {
                continue;
            }

            if (!r.Advance(time))
            {
                // Reached both when the body has ended and when it stopped itself while advancing.
                r.IsRunning = false;
                compactNeeded = true;
            }
        }

        if (compactNeeded)
        {
            routines.RemoveAll(static r => !r.IsRunning);
            compactNeeded = false;
        }
    }

    private bool Due(Routine r, bool fixedPhase)
    {
        if (fixedPhase)
        {
            // A wait begun when the step count was 7 ends once the count is 8 or more.
            return r.Wait == RoutineWait.FixedStep && r.WaitStep < time.FixedStepCount;
        }

        // A frame-phase wait begun in frame 12 cannot end before frame 13, even a wait of zero
        // seconds whose ResumeAt has already passed.
        if (r.Wait == RoutineWait.FixedStep || r.WaitFrame >= time.FrameCount)
        {
            return false;
        }

        // The casts hold because SetWait stores the yielded object together with the kind chosen
        // from its type. A condition is called here, during the pass, and again in later passes
        // until it gives true.
        return r.Wait switch
        {
            RoutineWait.Frame => true,
            RoutineWait.GameTime => time.Now >= r.ResumeAt,
            RoutineWait.RealTime => time.RealNow >= r.ResumeAt,
            RoutineWait.Condition => ((WaitUntil)r.WaitObject!).Condition(),
            RoutineWait.Async => ((IAsyncWait)r.WaitObject!).IsDone,
            _ => false,
        };
    }
}
