/*
 * Checks the game's log file: line format, rotation by size, writes from several threads, and
 * behaviour when the file cannot be written. A fixed clock makes the lines predictable where their
 * text or length matters. The log keeps the current file and one previous file, so a rotation
 * discards whatever the previous file held.
 */
using HillHaul.Platform.Device;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Platform.Tests.Device;

public sealed class FileGameLogTests : IDisposable
{
    /// <summary>
    /// 13:20:30.456 at one hour ahead of UTC, so lines must show 12:20:30.456Z.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2026, 12, 3, 13, 20, 30, 456, TimeSpan.FromHours(1));

    private readonly FakeDataDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void Lines_are_timestamped_in_utc_and_appended()
    {
        using (var first = new FileGameLog(directory, clock: () => Noon))
        {
            first.Info("audio: sound device opened");
        }

        // The first log is closed before this one opens the same file, which must add to it and
        // not start afresh.
        using (var second = new FileGameLog(directory, clock: () => Noon))
        {
            // Only the first line of a message gets time and level; the rest are indented by four
            // spaces, so they can be told from new entries.
            second.Warn("two\nlines");
        }

        var lines = File.ReadAllLines(Path.Combine(directory.Path, FileGameLog.FileName));
        Assert.Equal(
            [
                "2026-12-03T12:20:30.456Z info audio: sound device opened",
                "2026-12-03T12:20:30.456Z warn two",
                "    lines",
            ],
            lines);
    }

    [Fact]
    public void A_full_log_moves_aside_as_the_previous_one()
    {
        using var log = new FileGameLog(directory, maxBytes: 205, clock: () => Noon);

        // Each line is 41 bytes: five fill 205, the sixth starts a new file.
        for (var i = 0; i < 13; i++)
        {
            // Messages 00 to 04 fill the first file, 05 to 09 the second and 10 to 12 the third.
            // The second rotation replaces the file with 00 to 04, which is why they appear
            // nowhere below.
            log.Info($"message {i:00}");
        }

        var current = File.ReadAllLines(log.FilePath);
        var previous = File.ReadAllLines(log.PreviousFilePath);
        // The prefix is 24 characters of time, a space, four of level and another space: 30 in
        // all.
        Assert.Equal(["message 10", "message 11", "message 12"], current.Select(l => l[30..]));
        Assert.Equal(["message 05", "message 06", "message 07", "message 08", "message 09"], previous.Select(l => l[30..]));
        Assert.True(new FileInfo(log.PreviousFilePath).Length <= 205);
    }

    [Fact]
    public void Writes_from_many_threads_each_land_as_one_whole_line()
    {
        using var log = new FileGameLog(directory);

        Parallel.For(0, 400, i => log.Info($"line {i} " + new string('x', i % 50)));
        // Closes the file before it is read. The using statement disposes the log again at the
        // end, so a second Dispose must be harmless.
        log.Dispose();

        var lines = File.ReadAllLines(log.FilePath);
        Assert.Equal(400, lines.Length);
        // Split at spaces, field 3 is the message's number, after time, level and the word line.
        // 400 different numbers mean that no message was lost or mixed with another.
        Assert.Equal(400, lines.Select(l => l.Split(' ')[3]).Distinct().Count());
    }

    [Fact]
    public void A_log_that_cannot_be_written_tells_stderr_once_and_never_throws()
    {
        var stderr = new StringWriter();
        var missing = new FakeDataDirectory(Path.Combine(directory.Path, "gone"));
        missing.Dispose();
        using var log = new FileGameLog(missing, errorOutput: stderr);

        log.Info("first");
        log.Warn("second");
        log.Info("third");

        // Three messages fail, yet stderr gets a single line, which must name the log file.
        var report = Assert.Single(stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(FileGameLog.FileName, report);
    }
}
