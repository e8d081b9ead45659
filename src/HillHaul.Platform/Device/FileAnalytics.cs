using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace HillHaul.Platform.Device;

/// <summary>
/// Analytics on the desktop: every event becomes a line of "analytics.jsonl" in the data
/// directory, one JSON object with name, parameter, value and time (ISO 8601, UTC). A file that
/// cannot be written is said once in the log; the game goes on.
/// </summary>
public sealed class FileAnalytics : IAnalytics
{
    /// <summary>The events file's name.</summary>
    public const string FileName = "analytics.jsonl";

    private static readonly UTF8Encoding Utf8 = new(false);

    private readonly Lock gate = new();
    private readonly IGameLog log;
    private readonly Func<DateTimeOffset> clock;
    private bool reported;

    /// <summary>Writes into the data directory; <paramref name="clock"/> is for tests.</summary>
    public FileAnalytics(IDataDirectory directory, IGameLog log, Func<DateTimeOffset>? clock = null)
    {
        ArgumentNullException.ThrowIfNull(directory);
        FilePath = Path.Combine(directory.Path, FileName);
        this.log = log;
        this.clock = clock ?? (static () => DateTimeOffset.UtcNow);
    }

    /// <summary>The events file.</summary>
    public string FilePath { get; }

    /// <inheritdoc/>
    public void LogEvent(string name, string parameter, string value)
    {
        var line = FormatLine(name, parameter, value, clock()) + "\n";
        lock (gate)
        {
            try
            {
                File.AppendAllText(FilePath, line, Utf8);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!reported)
                {
                    reported = true;
                    log.Warn($"analytics: {FilePath} cannot be written ({e.Message}); events are dropped");
                }
            }
        }
    }

    /// <summary>The JSON object of one event, without the line end.</summary>
    public static string FormatLine(string name, string parameter, string value, DateTimeOffset time)
    {
        var buffer = new ArrayBufferWriter<byte>(128);
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteString("parameter", parameter);
            json.WriteString("value", value);
            json.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteEndObject();
        }

        return Utf8.GetString(buffer.WrittenSpan);
    }
}
