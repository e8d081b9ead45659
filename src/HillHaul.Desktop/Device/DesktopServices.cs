using System.Diagnostics;
using System.Globalization;
using HillHaul.Platform.Device;

namespace HillHaul.Desktop.Device;

/// <summary>
/// Puts the desktop's device services together. The nested classes below are interim stand-ins
/// for the real services (DataDirectoryResolver, FileGameLog, SystemCalendar, SystemRandom,
/// JsonPreviousPreferences, SettingConsentRegion, AllowListBrowser, FileAnalytics) that live in
/// the platform layer's Device folder on another branch.
/// TODO(lead): swap each stand-in for the real service of that name and delete the nested classes.
/// </summary>
internal static class DesktopServices
{
    /// <summary>The log file's name inside the data directory.</summary>
    public const string LogFileName = "hillhaul.log";

    public static DeviceServices Create(string? dataDirectoryOverride, DesktopApplicationControl application)
    {
        var dataDirectory = new StandInDataDirectory(dataDirectoryOverride);
        var log = new StandInFileLog(Path.Combine(dataDirectory.Path, LogFileName));
        return new DeviceServices
        {
            DataDirectory = dataDirectory,
            Browser = new StandInBrowser(log),
            Application = application,
            Calendar = new StandInCalendar(),
            Random = new StandInRandom(),
            PreviousPreferences = new StandInPreviousPreferences(),
            ConsentRegion = new StandInConsentRegion(),
            Analytics = new StandInAnalytics(log),
            Log = log,
        };
    }

    // ---- Stand-ins: minimal, replaced by the real services when the branches meet. ----

    private sealed class StandInDataDirectory : IDataDirectory
    {
        public StandInDataDirectory(string? overridePath)
        {
            var path = overridePath ?? System.IO.Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
                "HillHaul");
            Path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
            Directory.CreateDirectory(Path);
        }

        public string Path { get; }
    }

    private sealed class StandInFileLog(string path) : IGameLog, IDisposable
    {
        private readonly StreamWriter writer = new(path, append: true) { AutoFlush = true };

        public void Info(string message) => Write("info", message);

        public void Warn(string message) => Write("warn", message);

        public void Dispose() => writer.Dispose();

        private void Write(string level, string message) =>
            writer.WriteLine($"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level}: {message}");
    }

    private sealed class StandInCalendar : ICalendar
    {
        public DateOnly Today => DateOnly.FromDateTime(DateTime.Now);
    }

    private sealed class StandInRandom : IRandomSource
    {
        // NextDouble is [0, 1); the closed range's upper end is reached through the rounding of the float.
        public float Range(float min, float max) => min + ((max - min) * (float)Random.Shared.NextDouble());
    }

    private sealed class StandInPreviousPreferences : IPreviousPreferences
    {
        public bool HasKey(string key) => false;

        public int GetInt(string key) => 0;

        public float GetFloat(string key) => 0f;

        public void DeleteAll()
        {
        }
    }

    private sealed class StandInConsentRegion : IConsentRegion
    {
        public int IsEEA() => 0;
    }

    private sealed class StandInBrowser(IGameLog log) : IBrowser
    {
        public void Open(string url)
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            {
                log.Warn($"Refused to open '{url}': only http and https addresses are opened.");
                return;
            }

            try
            {
                using var _ = Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
            }
            catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
            {
                log.Warn($"Could not open '{url}': {e.Message}");
            }
        }
    }

    private sealed class StandInAnalytics(IGameLog log) : IAnalytics
    {
        public void LogEvent(string name, string parameter, string value) => log.Info($"analytics {name} {parameter}={value}");
    }
}
