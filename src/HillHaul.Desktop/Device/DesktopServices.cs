using HillHaul.Game.Content;
using HillHaul.Platform.Device;

namespace HillHaul.Desktop.Device;

/// <summary>Puts the desktop's device services together.</summary>
internal static class DesktopServices
{
    /// <summary>
    /// The services of a desktop run. With <paramref name="randomSeed"/> the random draws are the
    /// same every run (the review gallery's pages come out alike).
    /// </summary>
    public static DeviceServices Create(string? dataDirectoryOverride, DesktopApplicationControl application, int? randomSeed = null)
    {
        var dataDirectory = DataDirectoryResolver.Resolve(dataDirectoryOverride);
        var log = new FileGameLog(dataDirectory);
        return new DeviceServices
        {
            DataDirectory = dataDirectory,
            Browser = new AllowListBrowser(BuildSettings.PageAddresses, SystemBrowserLauncher.Open, log),
            Application = application,
            Calendar = new SystemCalendar(),
            Random = randomSeed is int seed ? new SystemRandom(seed) : new SystemRandom(),
            PreviousPreferences = new JsonPreviousPreferences(dataDirectory, log),
            ConsentRegion = new SettingConsentRegion(BuildSettings.ConsentRegionAnswer),
            Analytics = new FileAnalytics(dataDirectory, log),
            Log = log,
        };
    }
}
