/*
 * Keeps a list of delayed calls and makes those that are due. Schedule turns a method name into a
 * MethodInfo and appends an entry with its due time on the game clock; Run walks the list in the
 * order of scheduling, invokes what is due and then drops the finished entries. Cancel and
 * CancelAll only mark entries, so an invoked method may call them while Run is still walking the
 * list.
 */
using System.Collections.Concurrent;
using System.Reflection;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Timing;

/// <summary>
/// Delayed calls of parameterless methods by name, run in the frame phase. A call scheduled with
/// zero delay during a frame runs in that same frame, before its physics steps.
/// </summary>
public sealed class InvokeScheduler
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo> Methods = new();

    private readonly List<Entry> entries = [];
    private readonly GameTime time;

    internal InvokeScheduler(GameTime time) => this.time = time;

    internal void Schedule(Component owner, string methodName, float delay, float repeatRate)
    {
        // Resolving first means that an unknown name throws here and leaves no entry behind.
        var method = Resolve(owner.GetType(), methodName);
        // A negative delay counts as zero. With Now at 2.0 and a delay of 0.1 the call is due at
        // 2.09999, so a clock that has added up to 2.099999 still fires it.
        entries.Add(new Entry(owner, methodName, method, time.Now + Math.Max(0f, delay) - GameTime.Tolerance, repeatRate));
    }

    internal void Cancel(Component owner, string methodName)
    {
        foreach (var e in entries)
        {
            if (e.Owner == owner && e.Name == methodName)
            {
                e.Cancelled = true;
            }
        }
    }

    internal void CancelAll(Component owner)
    {
        foreach (var e in entries)
        {
            if (e.Owner == owner)
            {
                e.Cancelled = true;
            }
        }
    }

    internal bool IsPending(Component owner, string methodName)
    {
        foreach (var e in entries)
        {
            if (!e.Cancelled && e.Owner == owner && e.Name == methodName)
            {
                return true;
            }
        }

        return false;
    }

    internal void Run()
    {
        if (entries.Count == 0)
        {
            return;
        }

        // Calls scheduled by a call run in the same pass when they are already due.
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Cancelled || time.Now < e.Due)
            {
                continue;
            }

            if (e.Owner.GameObject.IsDestroyed)
            {
                e.Cancelled = true;
                continue;
            }

            if (e.RepeatRate > 0f)
            {
                // Counts on from the previous due time, not from Now, so repeats do not drift. An
                // entry runs once per pass: due at 1.0 with a rate of 0.1 and Now at 1.35, it runs
                // once and is due again at 1.1, which the next pass picks up.
                e.Due += e.RepeatRate;
            }
            else
            {
                // Marked before the call, so IsPending no longer reports this entry while its own
                // method runs.
                e.Cancelled = true;
            }

            e.Method.Invoke(e.Owner, null);
        }

        // Removal waits until the loop is over, because removing earlier would shift the indexes
        // it uses.
        entries.RemoveAll(static e => e.Cancelled);
    }

    /// <summary>
    /// GetMethod does not return private methods of a base class, so such a method has to be
    /// declared on the component's own type or be visible to it.
    /// </summary>
    private static MethodInfo Resolve(Type type, string name) =>
        Methods.GetOrAdd((type, name), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, Type.EmptyTypes, null)
            ?? throw new MissingMethodException(key.Item1.Name, key.Item2));

    private sealed class Entry(Component owner, string name, MethodInfo method, double due, float repeatRate)
    {
        public Component Owner { get; } = owner;

        public string Name { get; } = name;

        public MethodInfo Method { get; } = method;

        public double Due { get; set; } = due;

        public float RepeatRate { get; } = repeatRate;

        public bool Cancelled { get; set; }
    }
}
