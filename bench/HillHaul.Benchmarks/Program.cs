using BenchmarkDotNet.Running;

namespace HillHaul.Benchmarks;

/// <summary>
/// Runs the benchmarks. Arguments go to the benchmark harness (for example
/// <c>--filter '*' --job short</c>); <c>--smoke [steps]</c> instead runs a quick timing and
/// allocation check of the physics frame without the harness; <c>--mission60 [frames]</c> the same
/// on the real game in mission 60 (with <c>--trace</c>, also the types that are allocated);
/// <c>--sounds [DIR]</c> renders every clip to WAV and prints its peaks, loudness and loop seam.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var mission = Array.IndexOf(args, "--mission60");
        if (mission >= 0)
        {
            var frames = mission + 1 < args.Length && int.TryParse(args[mission + 1], out var m) ? m : 1000;
            return MissionRun.Run(frames, Array.IndexOf(args, "--trace") >= 0);
        }

        var sounds = Array.IndexOf(args, "--sounds");
        if (sounds >= 0)
        {
            return SoundReport.Run(sounds + 1 < args.Length && !args[sounds + 1].StartsWith('-') ? args[sounds + 1] : Path.Combine(Path.GetTempPath(), "hillhaul-sounds"));
        }

        var smoke = Array.IndexOf(args, "--smoke");
        if (smoke >= 0)
        {
            var steps = smoke + 1 < args.Length && int.TryParse(args[smoke + 1], out var n) ? n : 2000;
            return SmokeRun.Run(steps);
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
