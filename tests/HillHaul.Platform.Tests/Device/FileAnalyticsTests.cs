/*
 * Checks that analytics events are appended to a file as one JSON object per line, and that a
 * failing write is reported without being thrown. The clock is passed in, so the first test can
 * compare a whole line as text. Every test gets its own temporary folder, which Dispose hands back
 * afterwards.
 */
using System.Text.Json;
using HillHaul.Platform.Device;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Platform.Tests.Device;

public sealed class FileAnalyticsTests : IDisposable
{
    private readonly FakeDataDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void Each_event_is_one_json_line_with_name_parameter_value_and_utc_time()
    {
        // 08:05:09.070 at five hours behind UTC must be written as 13:05:09.070Z, with the
        // milliseconds padded to three digits.
        var time = new DateTimeOffset(2026, 12, 3, 8, 5, 9, 70, TimeSpan.FromHours(-5));
        var analytics = new FileAnalytics(directory, new MemoryLog(), () => time);

        analytics.LogEvent("mat_mission_begin", "mat_mission_begin", "17");
        // The line break in the value must be escaped, or the event would spread over two lines
        // and the count below would be wrong.
        analytics.LogEvent("odd \"name\"", "back\\slash", "line\nbreak \u0142 </script>");

        var lines = File.ReadAllLines(analytics.FilePath);
        Assert.Equal(2, lines.Length);
        Assert.Equal("""{"name":"mat_mission_begin","parameter":"mat_mission_begin","value":"17","time":"2026-12-03T13:05:09.070Z"}""", lines[0]);

        using var odd = JsonDocument.Parse(lines[1]);
        Assert.Equal("odd \"name\"", odd.RootElement.GetProperty("name").GetString());
        Assert.Equal("back\\slash", odd.RootElement.GetProperty("parameter").GetString());
        Assert.Equal("line\nbreak \u0142 </script>", odd.RootElement.GetProperty("value").GetString());
        // The parsed value still holds the tag, so the raw line must carry it in escaped form.
        Assert.DoesNotContain("</script>", lines[1]);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_once()
    {
        // Disposing the fake directory straight away leaves a path where writing fails.
        var missing = new FakeDataDirectory(Path.Combine(directory.Path, "gone"));
        missing.Dispose();
        var log = new MemoryLog();
        var analytics = new FileAnalytics(missing, log);

        analytics.LogEvent("a", "a", "1");
        analytics.LogEvent("b", "b", "2");

        // Both events fail, but only the first failure is logged, so a broken disk does not fill
        // the log.
        Assert.Single(log.Lines);
        Assert.StartsWith("warn: analytics:", log.Lines[0]);
    }
}
