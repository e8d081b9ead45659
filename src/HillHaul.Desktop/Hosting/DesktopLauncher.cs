/*
 * Carries one run from parsed options to a process exit code. Run checks for a display and builds
 * the device services, then hands over to RunGame, which creates audio and runtime, prepares the
 * chosen mode and blocks in the window's loop until it exits. Resources nest: RunGame disposes the
 * window and then the audio, and only afterwards does Run dispose the log, so closing steps can
 * still write to it.
 */
using System.Reflection;
using HillHaul.Desktop.Bench;
using HillHaul.Desktop.Device;
using HillHaul.Desktop.Gallery;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Device;
using HillHaul.Platform.Hosting;

namespace HillHaul.Desktop.Hosting;

/// <summary>
/// Starts the desktop game: device services, log, audio, runtime, first scene, window. Every
/// failure ends in one sentence on standard error and exit code 1, with details in the log.
/// </summary>
internal static class DesktopLauncher
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;

    public static int Run(LaunchOptions options)
    {
        // Has to come before anything that makes SDL open a video driver; a non-null result is the
        // sentence to print.
        var noDisplay = DisplayFailure.MissingDisplay(Environment.GetEnvironmentVariable);
        if (noDisplay != null)
        {
            Console.Error.WriteLine(noDisplay);
            return ExitFailed;
        }

        var sdl = new SdlCalls();
        // Created before the window because the services need it; the window attaches itself
        // during its initialization, using this same SDL object.
        var application = new DesktopApplicationControl(sdl);
        DeviceServices services;
        try
        {
            // A gallery run passes a fixed seed so its random draws repeat; otherwise null leaves
            // them unseeded. The log is created in here too, so a failure can only be reported on
            // standard error.
            services = DesktopServices.Create(options.DataDirectory, application, options.GalleryDirectory != null ? GallerySession.RandomSeed : null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"HillHaul cannot use its data directory: {e.Message}");
            return ExitFailed;
        }

        var log = services.Log;
        try
        {
            log.Info($"HillHaul {Version} starting on {System.Runtime.InteropServices.RuntimeInformation.OSDescription}");
            log.Info($"data directory {services.DataDirectory.Path}");
            return RunGame(options, application, sdl, services);
        }
        finally
        {
            (log as IDisposable)?.Dispose();
        }
    }

    private static string Version =>
        typeof(DesktopLauncher).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(DesktopLauncher).Assembly.GetName().Version?.ToString()
        ?? "unknown";

    private static int RunGame(LaunchOptions options, DesktopApplicationControl application, SdlCalls sdl, DeviceServices services)
    {
        var log = services.Log;
        var audio = GameEntry.TryCreateAudio(log);
        if (audio == null)
        {
            Console.Error.WriteLine("HillHaul found no audio device and runs without sound.");
        }

        log.Info(audio == null ? "audio: silent" : $"audio: {audio.GetType().Name}");
        var runtime = new GameRuntime(services, audio ?? new SilentAudioBackend());
        HillHaulGame? game = null;
        var opening = false;
        try
        {
            var gallery = options.GalleryDirectory != null ? GallerySession.Install(runtime, options.GalleryDirectory) : null;
            // The gallery wins when both directories are given, leaving the tour null.
            var tour = options.TourDirectory != null && gallery == null ? WindowTour.Prepare(runtime, options.TourDirectory) : null;
            // The window opens first; the title's pictures are painted meanwhile and the game is installed in its first frames.
            var title = gallery == null ? GameEntry.PaintTitle() : null;
            // Polled by the window each frame until it returns true. It stays null for a gallery,
            // whose first page is already in the runtime, so frames run at once.
            Func<bool>? install = title != null ? () => GameEntry.TryInstall(runtime, title) : null;
            // From here until the first update, an exception counts as a failure to open the
            // window. Gallery or tour setup errors come earlier and reach the general handler.
            opening = true;
            game = new HillHaulGame(runtime, runtime.Ui.DrawList, options, application, sdl) { Gallery = gallery, Tour = tour, Install = install };
            game.Run();
            if (tour != null)
            {
                Console.WriteLine(tour.Report());
            }

            if (options.Bench)
            {
                Console.WriteLine($"HillHaul frame times: {game.FrameTimes.Summary()}; {game.LastDrawCalls} draw calls in the last frame");
            }

            log.Info($"stopped normally; {game.FrameTimes.Summary()}");
            // Reached on any normal exit from the loop, including a quit requested before the
            // window existed.
            return ExitOk;
        }
        catch (Exception e) when (opening && (game == null || !game.Started))
        {
            log.Warn($"the window could not be opened: {e}");
            Console.Error.WriteLine(DisplayFailure.Sentence(e, Environment.GetEnvironmentVariable));
            return ExitFailed;
        }
        catch (Exception e)
        {
            // A failed title painting also lands here: its exception is rethrown by the install
            // step, after the first update has set Started.
            log.Warn($"stopped by an unexpected error: {e}");
            Console.Error.WriteLine($"HillHaul stopped after an unexpected error ({e.GetType().Name}: {e.Message}); details are in {Path.Combine(services.DataDirectory.Path, FileGameLog.FileName)}.");
            return ExitFailed;
        }
        finally
        {
            game?.Dispose();
            (audio as IDisposable)?.Dispose();
        }
    }
}
