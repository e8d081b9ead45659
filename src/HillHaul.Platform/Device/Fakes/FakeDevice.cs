/*
 * Builds one fake per device facility and hands the same instances to the services bundle, so what
 * a test sets or reads here is what the game code under test sees.
 */
namespace HillHaul.Platform.Device.Fakes;

/// <summary>A complete set of fake device services, each one reachable for assertions.</summary>
public sealed class FakeDevice : IDisposable
{
    public FakeDevice(string? dataDirectory = null)
    {
        DataDirectory = new FakeDataDirectory(dataDirectory);
        // Property initialisers have already run here, so the other fakes exist; only the data
        // directory waits for the constructor's argument.
        Services = new DeviceServices
        {
            DataDirectory = DataDirectory,
            Browser = Browser,
            Application = Application,
            Calendar = Calendar,
            Random = Random,
            PreviousPreferences = PreviousPreferences,
            ConsentRegion = ConsentRegion,
            Analytics = Analytics,
            Log = Log,
        };
    }

    public FakeDataDirectory DataDirectory { get; }

    public FakeBrowser Browser { get; } = new();

    public FakeApplicationControl Application { get; } = new();

    public FakeCalendar Calendar { get; } = new();

    public FakeRandom Random { get; } = new();

    public FakePreviousPreferences PreviousPreferences { get; } = new();

    public FakeConsentRegion ConsentRegion { get; } = new();

    public FakeAnalytics Analytics { get; } = new();

    public MemoryLog Log { get; } = new();

    public DeviceServices Services { get; }

    /// <summary>
    /// Deletes the data directory with its contents, even when the caller supplied the path.
    /// </summary>
    public void Dispose() => DataDirectory.Dispose();
}
