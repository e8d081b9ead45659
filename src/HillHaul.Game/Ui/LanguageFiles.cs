using System.Text.Json;
using HillHaul.Platform.Device;
using HillHaul.Platform.Hosting;

namespace HillHaul.Game.Ui;

/// <summary>
/// The packaged language files (assets/lang/NAME.json, one object of the text record's keys) and
/// filling the text record from one of them. A file that is missing, does not parse or lacks keys
/// never leaves a field empty: the English text stands in for what it lacks, and the log says which.
/// </summary>
public static class LanguageFiles
{
    public const string Folder = "lang";

    /// <summary>The language whose texts stand in for anything another file lacks.</summary>
    public const string Fallback = "english";

    /// <summary>File names by language number minus 1 (1 English ... 10 Hungarian).</summary>
    public static IReadOnlyList<string> PathParts { get; } =
        ["english", "polish", "german", "italian", "russian", "czech", "spanish", "portuguese", "french", "hungarian"];

    /// <summary>The file name of a language number 1 to 10, or null for any other number.</summary>
    public static string? PathPart(int language) => language is >= 1 and <= 10 ? PathParts[language - 1] : null;

    /// <summary>The text of a language file, or null when it cannot be read.</summary>
    public static string? ReadText(string pathPart)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Assets.FindFolder(Folder, Fallback + ".json"), pathPart + ".json"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Fills every field of the text record from a language file's text, English standing in for
    /// what it lacks. Returns the parsed file, or null when the text does not parse as an object.
    /// </summary>
    public static JsonDocument? Apply(string pathPart, string? json, IGameLog log)
    {
        var document = Parse(json);
        if (document == null)
        {
            log.Warn(json == null
                ? $"language file '{pathPart}' is missing; the English texts are used"
                : $"language file '{pathPart}' is not a JSON object; the English texts are used");
        }

        using var fallback = pathPart == Fallback ? null : Parse(ReadText(Fallback));
        List<string>? missing = null;
        foreach (var key in Item.Keys)
        {
            var text = Lookup(document, key);
            if (text == null)
            {
                (missing ??= []).Add(key);
                text = Lookup(fallback, key) ?? Lookup(document, key) ?? key;
            }

            Item.Set(key, text);
        }

        if (document != null && missing != null)
        {
            log.Warn($"language file '{pathPart}' lacks {missing.Count} texts, shown in English: {string.Join(", ", missing)}");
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

    private static string? Lookup(JsonDocument? document, string key) =>
        document != null && document.RootElement.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;
}
