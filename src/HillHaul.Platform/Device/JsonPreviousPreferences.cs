using System.Text.Json;

namespace HillHaul.Platform.Device;

/// <summary>
/// The previous game version's stored preferences as the desktop keeps them: "legacy-preferences.json"
/// in the data directory, one JSON object of numbers by key, e.g.
/// <c>{"GameStarts": 7, "Money": 700, "MusicVolume": 55.5}</c>. The file is read once, at the first
/// question. A missing file is an empty store; a file that does not parse is an empty store too,
/// is left where it is and is named in the log. Entries that are not numbers are skipped.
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

    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly IGameLog log;
    private Dictionary<string, double>? values;

    /// <summary>A store over the file in the data directory (nothing is read yet).</summary>
    public JsonPreviousPreferences(IDataDirectory directory, IGameLog log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        FilePath = Path.Combine(directory.Path, FileName);
        this.log = log;
    }

    /// <summary>The store's file.</summary>
    public string FilePath { get; }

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
        values = [];
        try
        {
            if (File.Exists(FilePath))
            {
                File.Delete(FilePath);
                log.Info($"previous preferences: {FilePath} deleted");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"previous preferences: {FilePath} cannot be deleted ({e.Message})");
        }
    }

    /// <summary>A number as an int: truncated toward zero and held to the int range.</summary>
    internal static int ToInt(double value) =>
        value >= int.MaxValue ? int.MaxValue
        : value <= int.MinValue ? int.MinValue
        : (int)value;

    private Dictionary<string, double> Load()
    {
        var read = new Dictionary<string, double>(StringComparer.Ordinal);
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath))
            {
                return read;
            }

            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"previous preferences: {FilePath} cannot be read ({e.Message}); nothing is taken over");
            return read;
        }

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
