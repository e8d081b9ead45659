using HillHaul.Desktop.Hosting;

namespace HillHaul.Desktop.Bench;

/// <summary>Runs the bare window and prints its figures; without a display it says so like the game does.</summary>
internal static class BareWindowRun
{
    public static int Run()
    {
        var noDisplay = DisplayFailure.MissingDisplay(Environment.GetEnvironmentVariable);
        if (noDisplay != null)
        {
            Console.Error.WriteLine(noDisplay);
            return DesktopLauncher.ExitFailed;
        }

        Console.WriteLine(BareWindow.Measure());
        return DesktopLauncher.ExitOk;
    }
}
