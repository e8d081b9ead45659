using HillHaul.Desktop.Hosting;
using HillHaul.Desktop.Tests.Support;
using HillHaul.Game.Core;
using HillHaul.Game.Scenes;
using HillHaul.Platform.Device;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Desktop.Tests.Hosting;

/// <summary>
/// Starts the real built game in a window on a virtual screen, lets it pass its title screen into the main
/// menu, and looks at the screenshot it takes there. Where no virtual screen can be started the test reports
/// itself skipped.
/// </summary>
public sealed class WindowSmokeTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("hillhaul-smoke-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // A killed game may still hold its log open for a moment; the temp folder is cleaned by the system.
        }
    }

    [SkippableFact]
    public void The_window_opens_on_a_virtual_screen_and_shows_the_main_menu()
    {
        var xvfbRun = AppProcess.FindOnPath("xvfb-run");
        Skip.If(xvfbRun == null, "xvfb-run is not installed (Debian packages xvfb, xauth, libgl1-mesa-dri)");

        // A player who has chosen a language before: the main menu opens with nothing over it.
        SeedSaveFile();

        // The main scene is made in the background while the title shows; on a machine busy with the
        // rest of the test run that may take a few seconds longer than the title's pause.
        var shot = Path.Combine(dataDirectory, "shot.png");
        var run = AppProcess.Run(
            xvfbRun!,
            ["-a", "-s", "-screen 0 1280x720x24", AppProcess.DotnetHost(), AppProcess.GameDll(), "--data-dir", dataDirectory, "--windowed", "--screenshot", shot, "--screenshot-after", "8"],
            new Dictionary<string, string?> { ["SDL_VIDEODRIVER"] = null },
            Limit);

        Skip.If(
            run.StandardError.Contains("Xvfb failed to start", StringComparison.Ordinal) || run.StandardError.Contains("xauth command not found", StringComparison.Ordinal),
            "the virtual screen could not start: " + run.StandardError.Trim());
        Assert.False(run.TimedOut, $"the game did not quit within {Limit.TotalSeconds} s");
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.StandardError}\n{Log()}");

        Assert.True(File.Exists(shot), "no screenshot was written\n" + Log());
        var image = PngImage.Read(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(image.DistinctColors() > 16, $"the screenshot looks blank: {image.DistinctColors()} distinct colours");
        var log = Log();
        Assert.Contains("window 1280x720", log, StringComparison.Ordinal);
        var menu = log.IndexOf("scene " + SceneNames.Main + " loaded", StringComparison.Ordinal);
        Assert.True(menu >= 0 && menu < log.IndexOf("screenshot written", StringComparison.Ordinal), "the screenshot was taken before the main menu opened\n" + log);
    }

    [SkippableFact]
    public void Without_a_display_the_game_says_so_in_one_sentence_and_exits_with_1()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "a session without a display is an X11/Wayland situation");

        var run = AppProcess.Run(
            AppProcess.DotnetHost(),
            [AppProcess.GameDll(), "--data-dir", dataDirectory, "--frames", "5"],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEODRIVER"] = null },
            Limit);

        Assert.False(run.TimedOut);
        Assert.Equal(1, run.ExitCode);
        Assert.Equal(DisplayFailure.NoDisplay, run.StandardError.Trim());
        Assert.DoesNotContain("Exception", run.StandardOutput + run.StandardError, StringComparison.Ordinal);
    }

    private void SeedSaveFile()
    {
        Serializer.Configure(dataDirectory, new MemoryLog());
        SerializationData.currentData = new SerializationData
        {
            language = 1,
            statusEEA = 1,
            lastDay2 = new SystemCalendar().Today.DayOfYear,
            facebook = true,
        };
        Serializer.SaveData();
    }

    private string Log()
    {
        var path = Path.Combine(dataDirectory, "hillhaul.log");
        return File.Exists(path) ? File.ReadAllText(path) : "(no log file)";
    }
}
