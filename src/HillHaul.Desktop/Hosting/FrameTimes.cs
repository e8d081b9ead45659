namespace HillHaul.Desktop.Hosting;

/// <summary>Counts frames, their real durations and the bytes the main thread allocated, for the report at exit.</summary>
internal sealed class FrameTimes
{
    // The first frames include start-up work; they are left out of the figures.
    private const int WarmUpFrames = 30;

    private int seen;
    private long allocatedAtWarmUp;
    private long allocatedNow;

    public int Count { get; private set; }

    public double TotalSeconds { get; private set; }

    public double WorstSeconds { get; private set; }

    /// <summary>Bytes allocated on the main thread per frame since warm-up.</summary>
    public double AllocatedPerFrame => Count == 0 ? 0 : (allocatedNow - allocatedAtWarmUp) / (double)Count;

    /// <summary>Adds one frame; the allocation count is the thread's running total at the frame's start.</summary>
    public void Add(double seconds, long allocatedBytes)
    {
        allocatedNow = allocatedBytes;
        if (++seen <= WarmUpFrames)
        {
            allocatedAtWarmUp = allocatedBytes;
            return;
        }

        Count++;
        TotalSeconds += seconds;
        WorstSeconds = Math.Max(WorstSeconds, seconds);
    }

    public string Summary() => Count == 0
        ? "too few frames to measure"
        : $"{Count} frames, mean {TotalSeconds / Count * 1000.0:F2} ms ({Count / TotalSeconds:F1} per second), worst {WorstSeconds * 1000.0:F2} ms, {AllocatedPerFrame:F0} bytes allocated per frame";
}
