using System.Text.Json;

namespace HillHaul.Platform.Device;

/// <summary>
/// The previous game version's stored preferences as the desktop keeps them: "legacy-preferences.json"
/// in the data directory, one JSON object of numbers by key, e.g.
/// <c>{"GameStarts": 7, "Money": 700, "MusicVolume": 55.5}</c>. The file is read once, at the first
/// question. A missing file is an empty store; a file that does not parse is an empty store too,
/// is left where it is and is named in the log. Entries that are not numbers are skipped.
/// A file that cannot be deleted once its values are taken over (a read-only or immutable file)
/// is marked as taken over instead, by a note of its content beside it, so the same values are
/// never taken over twice.
/// </summary>
/// <remarks>
/// JSON does not say whether 80 was stored as an int or a float, so a number answers both ways:
/// <see cref="GetFloat"/> gives the nearest float, <see cref="GetInt"/> the number truncated toward
/// zero (55.5 reads 55), held to the int range. An absent key reads 0.
/// </remarks>
public sealed class JsonPreviousPreferences : IPreviousPreferences
{
    /// <summary>The store's file name.</summary>
    public const string FileName = "legacy-preferences.json";

    /// <summary>The note beside the file that names the content already taken over.</summary>
    public const string TakenOverSuffix = ".taken-over";

    /// <summary>A store of a few hundred numbers is a few kilobytes; anything far larger is not one.</summary>
    public const int MaxFileLength = 1024 * 1024;

    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly IGameLog log;
    private Dictionary<string, double>? values;
    private string? contentMark;

    /// <summary>A store over the file in the data directory (nothing is read yet).</summary>
    public JsonPreviousPreferences(IDataDirectory directory, IGameLog log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        FilePath = Path.Combine(directory.Path, FileName);
        this.log = log;
    }

    /// <summary>The store's file.</summary>
    public string FilePath { get; }

    /// <summary>Where the note of a content already taken over is kept.</summary>
    public string TakenOverPath => FilePath + TakenOverSuffix;

    private Dictionary<string, double> Values => values ??= Load();

    /// <inheritdoc/>
    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <inheritdoc/>
    public int GetInt(string key) => Values.TryGetValue(key, out var value) ? ToInt(value) : 0;

    /// <inheritdoc/>
    public float GetFloat(string key) => Values.TryGetValue(key, out var value) ? (float)value : 0f;

    /// <summary>Empties the store and deletes its file, so no later start takes the values over again.</summary>
    public void DeleteAll()
    {
        _ = Values;
        values = [];
        try
        {
            if (File.Exists(FilePath))
            {
                File.Delete(FilePath);
                log.Info($"previous preferences: {FilePath} deleted");
            }

            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"previous preferences: {FilePath} cannot be deleted ({e.Message})");
        }

        MarkTakenOver();
    }

    // The file stays, so a note says its values are in the save already; a later start reads the
    // note and takes nothing over, unless the file's content has changed since.
    private void MarkTakenOver()
    {
        if (contentMark == null)
        {
            return;
        }

        try
        {
            File.WriteAllText(TakenOverPath, contentMark);
            log.Info($"previous preferences: noted in {TakenOverPath} that {FilePath} has been taken over; it will not be taken over again");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"previous preferences: the note {TakenOverPath} cannot be written either ({e.Message}); the values will be taken over again at the next start");
        }
    }

    private static string Mark(byte[] content) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(content));

    private bool AlreadyTakenOver(string mark)
    {
        if (!File.Exists(TakenOverPath) || !PlainFiles.TryReadAll(TakenOverPath, 1024, out var note, out _))
        {
            return false;
        }

        return System.Text.Encoding.ASCII.GetString(note).Trim() == mark;
    }

    /// <summary>A number as an int: truncated toward zero and held to the int range.</summary>
    internal static int ToInt(double value) =>
        value >= int.MaxValue ? int.MaxValue
        : value <= int.MinValue ? int.MinValue
        : (int)value;

    private Dictionary<string, double> Load()
    {
        var read = new Dictionary<string, double>(StringComparer.Ordinal);
        if (!File.Exists(FilePath))
        {
            return read;
        }

        if (!PlainFiles.TryReadAll(FilePath, MaxFileLength, out var bytes, out var problem))
        {
            log.Warn($"previous preferences: {FilePath} is not read ({problem}); nothing is taken over");
            return read;
        }

        var mark = Mark(bytes);
        if (AlreadyTakenOver(mark))
        {
            log.Info($"previous preferences: {FilePath} was taken over at an earlier start (see {TakenOverPath}); nothing is taken over again");
            return read;
        }

        contentMark = mark;

        try
        {
            using var document = JsonDocument.Parse(bytes, Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warn($"previous preferences: {FilePath} holds no JSON object; nothing is taken over and the file is left as it is");
                return read;
            }

            var skipped = 0;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number) && double.IsFinite(number))
                {
                    read[entry.Name] = number;
                }
                else
                {
                    skipped++;
                }
            }

            log.Info($"previous preferences: {read.Count} values read from {FilePath}");
            if (skipped > 0)
            {
                log.Warn($"previous preferences: {skipped} entries of {FilePath} are not numbers and were skipped");
            }
        }
        catch (JsonException e)
        {
            read.Clear();
            log.Warn($"previous preferences: {FilePath} does not parse ({e.Message}); nothing is taken over and the file is left as it is");
        }

        return read;
    }
}
