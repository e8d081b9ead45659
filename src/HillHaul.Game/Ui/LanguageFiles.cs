using System.Text;
using System.Text.Json;
using HillHaul.Platform.Device;
using HillHaul.Platform.Hosting;

namespace HillHaul.Game.Ui;

/// <summary>
/// The packaged language files (assets/lang/NAME.json, one object of the text record's keys) and
/// filling the text record from one of them. A file that is missing, does not parse, lacks keys or
/// holds a value that cannot be read never leaves a field empty: the English file's text stands in
/// for that key, and the English built into the game where the English file cannot give it; the
/// log says which.
/// </summary>
public static class LanguageFiles
{
    public const string Folder = "lang";

    /// <summary>The language whose texts stand in for anything another file lacks.</summary>
    public const string Fallback = "english";

    /// <summary>Far above any real language file; a larger file is not read at all.</summary>
    public const int MaxFileLength = 4 * 1024 * 1024;

    /// <summary>Far above any real text; a longer value is cut here before any panel lays it out.</summary>
    public const int MaxTextLength = 2000;

    /// <summary>File names by language number minus 1 (1 English ... 10 Hungarian).</summary>
    public static IReadOnlyList<string> PathParts { get; } =
        ["english", "polish", "german", "italian", "russian", "czech", "spanish", "portuguese", "french", "hungarian"];

    private static readonly string[] FileNames = [.. PathParts.Select(p => p + ".json")];

    private static string? folderPath;

    /// <summary>The language folder: the nearest that holds any of the ten files, or null when none is found.</summary>
    public static string? FolderPath => folderPath ??= Assets.TryFindFolder(Folder, FileNames);

    /// <summary>The file name of a language number 1 to 10, or null for any other number.</summary>
    public static string? PathPart(int language) => language is >= 1 and <= 10 ? PathParts[language - 1] : null;

    /// <summary>The text of a language file, or null when it cannot be read.</summary>
    public static string? ReadText(string pathPart) => ReadText(FolderPath, pathPart);

    /// <summary>The text of a language file in <paramref name="folder"/>, or null when it is not an ordinary, readable file.</summary>
    public static string? ReadText(string? folder, string pathPart)
    {
        if (folder == null)
        {
            return null;
        }

        var path = Path.Combine(folder, pathPart + ".json");
        return File.Exists(path) && PlainFiles.TryReadAll(path, MaxFileLength, out var bytes, out _)
            ? Encoding.UTF8.GetString(bytes)
            : null;
    }

    /// <summary>
    /// Fills every field of the text record from a language file's text, English standing in for
    /// what it lacks. Returns the parsed file, or null when the text does not parse as an object.
    /// </summary>
    public static JsonDocument? Apply(string pathPart, string? json, IGameLog log) =>
        Apply(pathPart, json, log, pathPart == Fallback ? null : ReadText(Fallback));

    /// <summary>As <see cref="Apply(string, string?, IGameLog)"/>, with the English file's text given (null: missing).</summary>
    public static JsonDocument? Apply(string pathPart, string? json, IGameLog log, string? englishJson)
    {
        var document = Parse(json);
        if (document == null)
        {
            log.Warn(json == null
                ? $"language file '{pathPart}' is missing; the English texts are used"
                : $"language file '{pathPart}' is not a JSON object; the English texts are used");
        }

        using var english = pathPart == Fallback ? null : Parse(englishJson);
        List<string>? missing = null;
        List<string>? cut = null;
        foreach (var key in Item.Keys)
        {
            var text = Lookup(document, key);
            if (text == null)
            {
                (missing ??= []).Add(key);
                text = Lookup(english, key) ?? BuiltInEnglish.Texts.GetValueOrDefault(key) ?? key;
            }

            if (text.Length > MaxTextLength)
            {
                (cut ??= []).Add(key);
                text = Cut(text);
            }

            Item.Set(key, text);
        }

        if (document != null && missing != null)
        {
            log.Warn($"language file '{pathPart}' lacks {missing.Count} texts (absent, not text, or unreadable), shown in English: {string.Join(", ", missing)}");
        }

        if (cut != null)
        {
            log.Warn($"language file '{pathPart}': {cut.Count} texts are longer than {MaxTextLength} characters and were cut: {string.Join(", ", cut)}");
        }

        return document;
    }

    private static JsonDocument? Parse(string? json)
    {
        if (json == null)
        {
            return null;
        }

        try
        {
            var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
            {
                return document;
            }

            document.Dispose();
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A string can parse and still not be text: a lone half of a surrogate pair ("\ud800") is
    // refused when it is read. Such a value counts as absent.
    private static string? Lookup(JsonDocument? document, string key)
    {
        if (document == null || !document.RootElement.TryGetProperty(key, out var value) || value.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The first <see cref="MaxTextLength"/> characters, never ending in half a surrogate pair.</summary>
    private static string Cut(string text)
    {
        var length = MaxTextLength;
        if (char.IsHighSurrogate(text[length - 1]))
        {
            length--;
        }

        return text[..length];
    }
}
