using System.Diagnostics;

namespace HillHaul.Desktop.Tests.Support;

/// <summary>Runs the built game (or a wrapper around it) as a separate process and collects what it printed.</summary>
internal static class AppProcess
{
    public sealed record Result(int ExitCode, string StandardOutput, string StandardError, bool TimedOut);

    /// <summary>The built HillHaul.dll: next to the tests, else in the desktop project's own output, else built now.</summary>
    public static string GameDll()
    {
        var here = AppContext.BaseDirectory;
        if (File.Exists(Path.Combine(here, "HillHaul.dll")) && File.Exists(Path.Combine(here, "HillHaul.runtimeconfig.json")))
        {
            return Path.Combine(here, "HillHaul.dll");
        }

        var configuration = new DirectoryInfo(here).Parent?.Name ?? "Debug";
        var project = Path.Combine(RepositoryRoot(), "src", "HillHaul.Desktop");
        var built = Path.Combine(project, "bin", configuration, "net10.0", "HillHaul.dll");
        if (!File.Exists(built))
        {
            var build = Run(DotnetHost(), ["build", project, "-c", configuration], null, TimeSpan.FromMinutes(5));
            Assert.True(build.ExitCode == 0, "building the desktop project failed:\n" + build.StandardOutput + build.StandardError);
        }

        return built;
    }

    /// <summary>The dotnet executable that runs these tests.</summary>
    public static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    /// <summary>The first directory on PATH holding the program, or null.</summary>
    public static string? FindOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// Starts the program, waits for it to end (killing it and all it started when the limit runs
    /// out) and returns its exit code and output. Environment entries set to null are removed.
    /// </summary>
    public static Result Run(string fileName, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment, TimeSpan limit)
    {
        var info = new ProcessStartInfo(fileName)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null)
            {
                info.Environment.Remove(name);
            }
            else
            {
                info.Environment[name] = value;
            }
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException($"could not start {fileName}");
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        var timedOut = !process.WaitForExit(limit);
        if (timedOut)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        return new Result(timedOut ? -1 : process.ExitCode, output.GetAwaiter().GetResult(), error.GetAwaiter().GetResult(), timedOut);
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "HillHaul.sln")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("the repository root (HillHaul.sln) is not above " + AppContext.BaseDirectory);
    }
}
