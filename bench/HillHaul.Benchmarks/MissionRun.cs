using System.Diagnostics;
using System.Globalization;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Platform.Rendering;

namespace HillHaul.Benchmarks;

/// <summary>
/// The real game's frame in mission 60 beside the bare solver step of the same bodies. Both sides
/// step with the game's iterations; the raw side is an identically built twin without the game's
/// callbacks that takes over the game world's state before each step, and the two are timed step
/// by step, in turn, after a warm-up long enough for the runtime to compile both at their final tier.
/// The first second of the first scene, before any warm-up, gives the cold-start figure.
/// </summary>
internal static class MissionRun
{
    // Tiered compilation promotes hot methods after a short delay; this much driving covers it.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ColdWindow = TimeSpan.FromSeconds(1);
    private const int Rounds = 10;

    public static int Run(int steps, bool traceAllocations)
    {
        var c = CultureInfo.InvariantCulture;
        var process = Stopwatch.StartNew();
        var sounds = SoundBank.CreateAsync().GetAwaiter().GetResult();
        var pictures = new PictureLibrary();
        GameArt.PaintAll(pictures);

        // Cold: a fresh process drives its first scene; nothing has been compiled beyond the first tier yet.
        double coldRate, warmUpRate, peakMegabytes;
        using (var warm = new MissionScene(pictures, sounds))
        {
            var built = process.Elapsed;
            coldRate = GameSecondsPerWallSecond(warm, ColdWindow);

            // One headless game in mission 60, with its sounds and pictures: what the process holds at its peak so far.
            peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;
            var twin = new MissionScene(pictures, sounds);
            var raw = new RawTwin(warm.Physics, twin.Physics, warm.Physics.VelocityIterations, warm.Physics.PositionIterations);
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed < WarmUp && raw.Paired)
            {
                warm.Frame();
                raw.CopyFrom();
                raw.Step();
            }

            warmUpRate = GameSecondsPerWallSecond(warm, ColdWindow);
            twin.Dispose();
            Console.WriteLine(string.Create(c, $"start-up: sounds, pictures and the first mission-60 scene ready {built.TotalSeconds:F2} s after the benchmark began"));
        }

        using var game = new MissionScene(pictures, sounds);
        using var twinScene = new MissionScene(pictures, sounds);
        var bare = new RawTwin(game.Physics, twinScene.Physics, game.Physics.VelocityIterations, game.Physics.PositionIterations);
        if (!bare.Paired)
        {
            Console.Error.WriteLine("the twin scene was not built like the game's; the comparison would not be fair");
            return 1;
        }

        var frame = new double[Rounds];
        var solver = new double[Rounds];
        long frameBytes = 0;
        var perRound = Math.Max(1, steps / Rounds);
        for (var round = 0; round < Rounds; round++)
        {
            long frameTicks = 0, rawTicks = 0;
            for (var i = 0; i < perRound; i++)
            {
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                var t0 = Stopwatch.GetTimestamp();
                game.Frame();
                var t1 = Stopwatch.GetTimestamp();
                frameBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
                bare.CopyFrom();
                var t2 = Stopwatch.GetTimestamp();
                bare.Step();
                var t3 = Stopwatch.GetTimestamp();
                frameTicks += t1 - t0;
                rawTicks += t3 - t2;
            }

            frame[round] = frameTicks * 1e6 / Stopwatch.Frequency / perRound;
            solver[round] = rawTicks * 1e6 / Stopwatch.Frequency / perRound;
        }

        var ratios = new double[Rounds];
        for (var i = 0; i < Rounds; i++)
        {
            ratios[i] = frame[i] / solver[i];
        }

        Array.Sort(ratios);
        Array.Sort(frame);
        Array.Sort(solver);
        var median = Rounds / 2;
        var total = perRound * Rounds;
        Console.WriteLine(string.Create(c, $"mission {MissionScene.Mission}: {game.BodyCount} bodies, {total} steps in {Rounds} rounds, each side timed step by step in turn, medians of the rounds"));
        Console.WriteLine(string.Create(c, $"raw solver step : {solver[median]:F2} us ({game.Physics.VelocityIterations} / {game.Physics.PositionIterations} iterations, no game callbacks, state matched to the game's before each step; {bare.Removed} bodies removed on both sides, {bare.Unpaired(game.Physics)} made by the game alone)"));
        Console.WriteLine(string.Create(c, $"game frame      : {frame[median]:F2} us, {frameBytes / (double)total:F1} bytes allocated per frame"));
        Console.WriteLine(string.Create(c, $"ratio           : {ratios[median]:F2} (rounds from {ratios[0]:F2} to {ratios[^1]:F2}; goal at most 1.20)"));
        Console.WriteLine(string.Create(c, $"peak resident   : {peakMegabytes:F0} MB for one headless game in mission {MissionScene.Mission} (goal at most 200 MB), before the benchmark's own second scene"));
        Console.WriteLine(string.Create(c, $"cold start      : {coldRate:F0} game seconds per wall second in the first second of a fresh process, {warmUpRate:F0} after warm-up, {0.02 / (frame[median] * 1e-6):F0} at the measured frame time"));
        if (traceAllocations)
        {
            AllocTrace.Report(game.Frame, 200_000);
        }

        return 0;
    }

    private static double GameSecondsPerWallSecond(MissionScene scene, TimeSpan window)
    {
        var watch = Stopwatch.StartNew();
        var frames = 0;
        while (watch.Elapsed < window)
        {
            scene.Frame();
            frames++;
        }

        return frames * 0.02 / watch.Elapsed.TotalSeconds;
    }
}
