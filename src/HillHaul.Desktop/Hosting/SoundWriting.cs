using System.Diagnostics;
using HillHaul.Game.Content.Audio;

namespace HillHaul.Desktop.Hosting;

/// <summary>
/// Renders the game's sounds into a folder as the files the game takes at start-up: what the
/// build runs after compiling, so a start reads its sounds instead of synthesising them.
/// </summary>
internal static class SoundWriting
{
    public static int Run(string directory)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            SoundFiles.Write(SoundBank.Create(), directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"HillHaul could not write its sounds into {directory}: {e.Message}");
            return DesktopLauncher.ExitFailed;
        }

        Console.WriteLine($"HillHaul wrote its sounds into {directory} in {clock.Elapsed.TotalSeconds:0.0} s");
        return DesktopLauncher.ExitOk;
    }
}
