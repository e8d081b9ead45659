namespace HillHaul.Platform.Device;

/// <summary>The device facilities the game uses, each behind an interface with a fake for tests.</summary>
public sealed class DeviceServices
{
    public required IDataDirectory DataDirectory { get; init; }

    public required IBrowser Browser { get; init; }

    public required IApplicationControl Application { get; init; }

    public required ICalendar Calendar { get; init; }

    public required IRandomSource Random { get; init; }

    public required IPreviousPreferences PreviousPreferences { get; init; }

    public required IConsentRegion ConsentRegion { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IGameLog Log { get; init; }

    public MainThreadDispatcher MainThread { get; } = new();
}
