using System.Runtime;

namespace HillHaul.Game.Core;

/// <summary>
/// Gives the memory of a finished start-up job back to the system at once. The collector would
/// keep tens of megabytes of spent buffers committed for a while, and the next job's own peak
/// would come on top of them. One compacting collection holds the other threads for a few
/// milliseconds; it is meant for the moments the title screen stands still anyway.
/// </summary>
public static class WorkingMemory
{
    /// <summary>
    /// Frees what a step of a longer job left behind, without compacting, so the next step
    /// reuses that memory instead of taking more; far quicker than <see cref="GiveBack"/>.
    /// </summary>
    public static void Recycle() => GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: false);

    /// <summary>Frees the spent memory and hands it back to the system.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
