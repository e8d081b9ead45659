/*
 * Resolves the data directory first, builds the log on it, and passes both on to the services that
 * need them.
 */
using HillHaul.Game.Content;
using HillHaul.Platform.Device;

namespace HillHaul.Desktop.Device;

/// <summary>Puts the desktop's device services together.</summary>
internal static class DesktopServices
{
    /// <summary>
    /// Exceptions are left to the caller, which turns a directory that cannot be used into a
    /// message for the player. The application control is passed in because the launcher also gives
    /// it to the game.
    /// </summary>
    public static DeviceServices Create(string? dataDirectoryOverride, DesktopApplicationControl application)
    {
        var dataDirectory = DataDirectoryResolver.Resolve(dataDirectoryOverride);
        var log = new FileGameLog(dataDirectory);
        return new DeviceServices
        {
            DataDirectory = dataDirectory,
            Browser = new AllowListBrowser(BuildSettings.PageAddresses, SystemBrowserLauncher.Open, log),
            Application = application,
            Calendar = new SystemCalendar(),
            Random = new SystemRandom(),
            PreviousPreferences = new JsonPreviousPreferences(dataDirectory, log),
            ConsentRegion = new SettingConsentRegion(BuildSettings.ConsentRegionAnswer),
            Analytics = new FileAnalytics(dataDirectory, log),
            Log = log,
        };
    }
}
