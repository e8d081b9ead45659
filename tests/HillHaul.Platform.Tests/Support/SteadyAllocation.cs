namespace HillHaul.Platform.Tests.Support;

/// <summary>
/// Measures what a frame allocates once play has settled. The runtime's tiered compiler may
/// allocate on the calling thread while it promotes hot methods, at a moment that depends on
/// timing; so frames run in windows until one window allocates nothing, or the limit is reached,
/// and the smallest window's bytes are returned. Real per-frame allocation shows in every window.
/// </summary>
internal static class SteadyAllocation
{
    public static long SmallestWindow(Action<int> frame, int framesPerWindow = 20, int windows = 25)
    {
        var smallest = long.MaxValue;
        var n = 0;
        for (var w = 0; w < windows && smallest > 0; w++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < framesPerWindow; i++)
            {
                frame(n++);
            }

            smallest = Math.Min(smallest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return smallest;
    }
}
