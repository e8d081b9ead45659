namespace HillHaul.Platform.Device;

/// <summary>Logs a named event with one string parameter.</summary>
public interface IAnalytics
{
    void LogEvent(string name, string parameter, string value);
}
