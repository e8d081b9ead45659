using System.Globalization;
using System.Text;

namespace HillHaul.Platform.Device;

/// <summary>
/// The game's log file, "hillhaul.log" in the data directory: one UTC-timestamped line per
/// message, appended, safe to call from any thread. When the file would grow past about a
/// megabyte it becomes "hillhaul.log.1" (replacing the one before) and a new file starts. A log
/// that cannot be written never disturbs the game: the failure is told once on stderr and then
/// swallowed.
/// </summary>
public sealed class FileGameLog : IGameLog, IDisposable
{
    /// <summary>The log's file name.</summary>
    public const string FileName = "hillhaul.log";

    /// <summary>Size at which the log moves aside.</summary>
    public const long DefaultMaxBytes = 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(false);

    private readonly Lock gate = new();
    private readonly long maxBytes;
    private readonly Func<DateTimeOffset> clock;
    private readonly TextWriter? errorOutput;
    private FileStream? stream;
    private bool reported;
    private bool disposed;

    /// <summary>Logs into the data directory; <paramref name="clock"/> and <paramref name="errorOutput"/> (stderr by default) are for tests.</summary>
    public FileGameLog(IDataDirectory directory, long maxBytes = DefaultMaxBytes, Func<DateTimeOffset>? clock = null, TextWriter? errorOutput = null)
    {
        ArgumentNullException.ThrowIfNull(directory);
        FilePath = Path.Combine(directory.Path, FileName);
        PreviousFilePath = FilePath + ".1";
        this.maxBytes = Math.Max(1, maxBytes);
        this.clock = clock ?? (static () => DateTimeOffset.UtcNow);
        this.errorOutput = errorOutput;
    }

    /// <summary>The current log file.</summary>
    public string FilePath { get; }

    /// <summary>Where the previous log is kept.</summary>
    public string PreviousFilePath { get; }

    /// <inheritdoc/>
    public void Info(string message) => Write("info", message);

    /// <inheritdoc/>
    public void Warn(string message) => Write("warn", message);

    /// <summary>Closes the file; later messages are dropped.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    private void Write(string level, string message)
    {
        var stamp = clock().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

        // One message is one line: later lines of a message are indented under the first.
        var text = (message ?? string.Empty).ReplaceLineEndings("\n    ");
        var bytes = Utf8.GetBytes($"{stamp} {level} {text}\n");
        lock (gate)
        {
            if (disposed)
            {
                return;
            }

            try
            {
                stream ??= Open();
                if (stream.Length > 0 && stream.Length + bytes.Length > maxBytes)
                {
                    Close();
                    File.Move(FilePath, PreviousFilePath, overwrite: true);
                    stream = Open();
                }

                stream.Write(bytes);
                stream.Flush();
            }
            catch (Exception e)
            {
                Close();
                Report(e);
            }
        }
    }

    private FileStream Open() =>
        new(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);

    private void Close()
    {
        try
        {
            stream?.Dispose();
        }
        catch (IOException)
        {
            // Nothing more can be done for a file that fails even to close.
        }

        stream = null;
    }

    private void Report(Exception e)
    {
        if (reported)
        {
            return;
        }

        reported = true;
        try
        {
            (errorOutput ?? Console.Error).WriteLine($"HillHaul: the log file {FilePath} cannot be written ({e.Message}); log messages are dropped.");
        }
        catch (Exception)
        {
            // Not even stderr takes it: the log stays silent, as promised.
        }
    }
}
