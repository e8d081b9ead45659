using System.Collections.Concurrent;

namespace HillHaul.Platform.Device;

/// <summary>
/// Hands work reported on other threads (the advertising client's callbacks) to the frame loop:
/// Post from any thread, the runtime runs what was posted at the start of the next frame.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> queue = new();

    public int PendingCount => queue.Count;

    public void Post(Action work) => queue.Enqueue(work);

    internal void RunPending()
    {
        while (queue.TryDequeue(out var work))
        {
            work();
        }
    }
}
