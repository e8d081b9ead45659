/*
 * Turns the command line into one run of the program and returns that run's result as the process
 * exit code. The command is built first, with its options, custom parsers and cross-option check;
 * parsing then fills in the values, and invoking runs the single action at the end. That action
 * picks one of three paths: writing the sounds, opening a bare window, or starting the launcher
 * with a LaunchOptions made from the parsed values. A parse or validation error keeps the action
 * from running, so none of the three paths sees rejected input.
 */
using System.CommandLine;
using System.Globalization;
using HillHaul.Desktop.Hosting;

namespace HillHaul.Desktop;

internal static class Program
{
    private static int Main(string[] args) => BuildCommand().Parse(args).Invoke();

    /// <summary>
    /// Only assembles the command; nothing starts until the caller parses and invokes it. The
    /// lambdas capture the option objects and look values up by them, not by flag name.
    /// </summary>
    internal static RootCommand BuildCommand()
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep saves and the log in this directory instead of the per-user one.", HelpName = "DIR" };
        // Only the validator below reads this flag; a window is what results whenever --fullscreen
        // is absent.
        var windowed = new Option<bool>("--windowed") { Description = "Start in a 1280 x 720 window (the default)." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start fullscreen (F11 switches at any time)." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save a PNG of the window to PATH after --screenshot-after seconds, then quit.", HelpName = "PATH" };
        // Without the factory an absent option would read as 0. This 3.0 always overwrites the
        // default in LaunchOptions, so change both together.
        var screenshotAfter = new Option<double>("--screenshot-after") { Description = "Seconds of running before --screenshot is taken.", HelpName = "SECONDS", DefaultValueFactory = _ => 3.0 };
        var frames = new Option<int?>("--frames") { Description = "Quit after N frames.", HelpName = "N" };
        var bench = new Option<bool>("--bench") { Description = "Run without vertical sync and print frame times when quitting." };
        var tour = new Option<string?>("--tour") { Description = "Walk through menu, station, board and mission 1 without vertical sync, print start-up, drawing and memory figures and save screenshots in DIR, then quit.", HelpName = "DIR" };
        var size = new Option<(int, int)?>("--size") { Description = "Open the window at this size in pixels, for example 800x600 (no larger than the display).", HelpName = "WxH" };
        var bare = new Option<bool>("--bare") { Description = "With --tour: open a plain window without the game instead, for the figures to compare with." };
        var writeSounds = new Option<string?>("--write-sounds") { Description = "Render every sound of the game into DIR as the files the game reads at start-up, then quit (the build does this into the program's folder).", HelpName = "DIR" };
        var gallery = new Option<string?>("--gallery") { Description = "Save the interface gallery's pages as PNG files in DIR, then quit.", HelpName = "DIR" };

        // An option must be listed here as well as declared, or the parser rejects its flag as
        // unrecognised.
        var root = new RootCommand("HillHaul: haul cargo over the hills.")
        {
            dataDir, windowed, fullscreen, size, screenshot, screenshotAfter, frames, bench, tour, bare, gallery, writeSounds,
        };
        root.Validators.Add(result =>
        {
            if (result.GetValue(windowed) && result.GetValue(fullscreen))
            {
                result.AddError("Choose either --windowed or --fullscreen, not both.");
            }
        });
        screenshotAfter.CustomParser = result =>
        {
            // The invariant culture makes 2.5 mean the same under every locale. NaN parses but
            // fails the comparison, so it is refused too.
            if (double.TryParse(result.Tokens[^1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0)
            {
                return seconds;
            }

            result.AddError("--screenshot-after takes zero or more seconds.");
            return 0;
        };
        frames.CustomParser = result =>
        {
            if (int.TryParse(result.Tokens[^1].Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count >= 1)
            {
                return count;
            }

            // Null is also what an absent option gives, meaning no limit, so the error is what
            // stops a bad count from running unlimited.
            result.AddError("--frames takes a count of one or more.");
            return null;
        };
        size.CustomParser = result =>
        {
            // 800x600 splits into 800 and 600, while 800x600x2 gives three parts and fails. The
            // length test must come first because the parts are indexed after it. Both bounds are
            // inclusive.
            var parts = result.Tokens[^1].Value.Split('x', 'X');
            if (parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var w)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var h)
                && w is >= 320 and <= 16384 && h is >= 240 and <= 16384)
            {
                return (w, h);
            }

            result.AddError("--size takes a width and a height in pixels, such as 800x600 (at least 320x240).");
            return null;
        };
        // The order sets precedence: --write-sounds wins over everything else, and --bare counts
        // only together with --tour. With --tour out, data goes to out/data unless --data-dir is
        // given, and Bench is switched on.
        root.SetAction(parsed => parsed.GetValue(writeSounds) is { } soundsDirectory ? SoundWriting.Run(soundsDirectory) : parsed.GetValue(bare) && parsed.GetValue(tour) != null ? Bench.BareWindowRun.Run() : DesktopLauncher.Run(new LaunchOptions
        {
            // The tour writes its own save, so it never runs on the player's.
            DataDirectory = parsed.GetValue(dataDir) ?? (parsed.GetValue(tour) is { } tourDirectory ? Path.Combine(tourDirectory, "data") : null),
            Fullscreen = parsed.GetValue(fullscreen),
            WindowSize = parsed.GetValue(size),
            ScreenshotPath = parsed.GetValue(screenshot),
            ScreenshotAfterSeconds = parsed.GetValue(screenshotAfter),
            Frames = parsed.GetValue(frames),
            Bench = parsed.GetValue(bench) || parsed.GetValue(tour) != null,
            TourDirectory = parsed.GetValue(tour),
            GalleryDirectory = parsed.GetValue(gallery),
        }));
        return root;
    }
}
