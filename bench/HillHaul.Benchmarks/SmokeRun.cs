/*
 * Times the bare solver and the physics layer on the benchmark scene and prints both costs and
 * their ratio. Run advances the two scenes 300 steps untimed, then has Measure time a batch of
 * each in turn for five rounds. The scenes are never rebuilt, so each batch continues where the
 * last one stopped.
 */
using System.Diagnostics;
using System.Globalization;

namespace HillHaul.Benchmarks;

/// <summary>
/// A quick check without the benchmark harness: settles both scenes, then times a run of steps of
/// each and counts what each step allocates. Good for seeing a regression in seconds.
/// </summary>
internal static class SmokeRun
{
    public static int Run(int steps)
    {
        using var layer = new LayerScene();
        var raw = new RawScene();
        for (var i = 0; i < 300; i++)
        {
            layer.Frame();
            raw.Step();
        }

        var rounds = new (double Raw, double Layer)[5];
        long rawBytes = 0;
        long layerBytes = 0;
        for (var round = 0; round < rounds.Length; round++)
        {
            var (rawTime, rawAlloc) = Measure(raw.Step, steps);
            var (layerTime, layerAlloc) = Measure(layer.Frame, steps);
            rounds[round] = (rawTime, layerTime);
            // Overwritten each round, so the printed bytes come from the last round, not the
            // median one.
            rawBytes = rawAlloc;
            layerBytes = layerAlloc;
        }

        // Sorted by ratio, not by time, so the middle entry (index 2 of 5) pairs two times from
        // the same round.
        Array.Sort(rounds, static (a, b) => (a.Layer / a.Raw).CompareTo(b.Layer / b.Raw));
        var (medianRaw, medianLayer) = rounds[rounds.Length / 2];
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(c, $"bodies {BenchLayout.BodyCount}, triggers {BenchLayout.TriggerCount}, {steps} steps a round, median of {rounds.Length} rounds"));
        Console.WriteLine(string.Create(c, $"raw solver step : {medianRaw:F2} us, {rawBytes / (double)steps:F1} bytes allocated per step"));
        Console.WriteLine(string.Create(c, $"layer frame     : {medianLayer:F2} us, {layerBytes / (double)steps:F1} bytes allocated per frame"));
        Console.WriteLine(string.Create(c, $"ratio           : {medianLayer / medianRaw:F2}"));
        return 0;
    }

    /// <summary>
    /// Time is returned per step but bytes as the batch's total, counted on the calling thread
    /// only; Run divides them by steps.
    /// </summary>
    private static (double MicrosecondsPerStep, long Bytes) Measure(Action step, int steps)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++)
        {
            step();
        }

        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds * 1000.0 / steps, bytes);
    }
}
