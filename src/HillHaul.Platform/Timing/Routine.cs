/*
 * Steps an enumerator body from yield to yield and records what it waits for. Bodies are held on a
 * stack, so a yielded enumerator runs to its end before the one that yielded it goes on. Advance
 * moves the top body until it yields something other than an enumerator, and SetWait then stores
 * the kind of wait and the moment it began. RoutineScheduler reads these values to decide when to
 * call Advance again.
 */
using System.Collections;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Timing;

/// <summary>One running instance of a resumable routine, owned by a component and known by name.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, string name, IEnumerator body)
    {
        Owner = owner;
        Name = name;
        stack.Push(body);
    }

    public Component Owner { get; }

    public string Name { get; }

    public bool IsRunning { get; internal set; } = true;

    internal RoutineWait Wait { get; set; }

    /// <summary>
    /// Measured on the game clock for GameTime waits and on the real clock for RealTime waits;
    /// other waits leave an old value here.
    /// </summary>
    internal double ResumeAt { get; set; }

    internal object? WaitObject { get; set; }

    /// <summary>Frame and step in which the current wait began; a wait never ends in its own frame or step.</summary>
    internal long WaitFrame { get; set; }

    internal long WaitStep { get; set; }

    /// <summary>Runs the routine to its next yield; false when it has ended.</summary>
    internal bool Advance(GameTime time)
    {
        while (stack.Count > 0 && IsRunning)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                // A finished nested body hands back to the one below within the same call, so
                // nesting costs no extra frame.
                stack.Pop();
                continue;
            }

            // The body may have stopped its own routine during MoveNext; what it yielded is then
            // ignored.
            if (!IsRunning)
            {
                return false;
            }

            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }

            SetWait(yielded, time);
            return true;
        }

        return false;
    }

    private void SetWait(object? yielded, GameTime time)
    {
        WaitObject = yielded;
        WaitFrame = time.FrameCount;
        WaitStep = time.FixedStepCount;
        switch (yielded)
        {
            case null:
                Wait = RoutineWait.Frame;
                break;
            case WaitForSeconds w:
                Wait = RoutineWait.GameTime;
                ResumeAt = time.Now + w.Seconds - GameTime.Tolerance;
                break;
            case WaitForSecondsRealtime r:
                Wait = RoutineWait.RealTime;
                ResumeAt = time.RealNow + r.Seconds - GameTime.Tolerance;
                break;
            case WaitForFixedStep:
                Wait = RoutineWait.FixedStep;
                break;
            case WaitUntil:
                Wait = RoutineWait.Condition;
                break;
            case IAsyncWait:
                Wait = RoutineWait.Async;
                break;
            default:
                // A value of an unknown type, such as a number, waits one frame just as null does.
                Wait = RoutineWait.Frame;
                break;
        }
    }
}
