/*
 * Tests how a language file becomes the texts the panels read. Apply takes a path part and the
 * JSON text, fills the static Item keys, and reports what it had to replace or cut in the log. A
 * key with no usable value takes its text from the English file, or from the built-in English when
 * that is unusable too, so no key is left empty. Apply returns the parsed document, or null when
 * the JSON was missing or broken.
 */
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class LanguageFilesTests : IDisposable
{
    private readonly MemoryLog log = new();

    /// <summary>
    /// Item is static, so texts left behind here would be seen by later tests, some of which expect
    /// null keys.
    /// </summary>
    public void Dispose() => Item.Clear();

    [Theory]
    [InlineData(1, "OK")]
    [InlineData(3, "Pause")]
    [InlineData(5, "Пауза")]
    [InlineData(6, "Pauza")]
    [InlineData(10, "Szünet")]
    public void Every_packaged_language_fills_all_keys_without_a_warning(int language, string pause)
    {
        var pathPart = LanguageFiles.PathPart(language)!;

        using var document = LanguageFiles.Apply(pathPart, LanguageFiles.ReadText(pathPart), log);

        Assert.NotNull(document);
        Assert.All(Item.Keys, key => Assert.False(string.IsNullOrEmpty(Item.Get(key)), key));
        // In English the ok text is compared instead of the pause text, so the first case's "OK"
        // belongs to another key than the rest.
        Assert.Equal(pause, language == 1 ? Item.ok : Item.pause);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Keys_a_file_lacks_are_shown_in_english_and_named_in_the_log()
    {
        // The number 12 is no text, so pause counts as lacking although the key is present. Only
        // ok is usable, which makes the logged count all keys minus one.
        using var document = LanguageFiles.Apply("german", """{ "ok": "Okay", "pause": 12 }""", log);

        Assert.Equal("Okay", Item.ok);
        Assert.Equal("Pause", Item.pause);
        Assert.Equal("Yes", Item.yes);
        var line = Assert.Single(log.Lines);
        Assert.Contains($"lacks {Item.Keys.Count - 1} texts", line, StringComparison.Ordinal);
        Assert.Contains("pause", line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("{ not json", "not a JSON object")]
    [InlineData("[\"a list\"]", "not a JSON object")]
    public void A_missing_or_broken_file_falls_back_to_english(string? json, string said)
    {
        var document = LanguageFiles.Apply("czech", json, log);

        // Null tells the caller that there was no document, yet the texts are filled all the same.
        Assert.Null(document);
        Assert.Equal("Yes", Item.yes);
        Assert.All(Item.Keys, key => Assert.NotNull(Item.Get(key)));
        Assert.Contains(said, Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(-1)]
    public void Only_languages_one_to_ten_have_a_file(int language) => Assert.Null(LanguageFiles.PathPart(language));

    /// <summary>
    /// The raw literals leave the escapes for the JSON parser. They are syntactically valid, but
    /// each is half of a surrogate pair, or a pair in the wrong order, and cannot become a string.
    /// Just those keys fall back; pause keeps the file's value.
    /// </summary>
    [Theory]
    [InlineData("""{ "ok": "\ud800", "yes": "Ja\udc00", "pause": "Pause" }""")]
    [InlineData("""{ "ok": "\udfff\ud800", "yes": "\ud83d", "pause": "Pause" }""")]
    public void A_value_that_parses_but_is_no_text_falls_back_to_english_for_that_key(string json)
    {
        using var document = LanguageFiles.Apply("german", json, log);

        Assert.NotNull(document);
        Assert.Equal("OK", Item.ok);
        Assert.Equal("Yes", Item.yes);
        Assert.Equal("Pause", Item.pause);
        var line = Assert.Single(log.Lines);
        Assert.Contains("ok, ", line, StringComparison.Ordinal);
        Assert.Contains("yes, ", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// The English file is missing, broken, or parses with one unreadable value and every other key
    /// absent. In all three the built-in texts have to fill the gaps key by key.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    [InlineData("""{ "ok": "\ud800" }""")]
    public void Without_a_usable_english_file_the_built_in_english_stands_in(string? englishJson)
    {
        using var german = LanguageFiles.Apply("german", """{ "pause": "Pause!" }""", log, englishJson);

        Assert.Equal("Pause!", Item.pause);
        Assert.Equal("OK", Item.ok);
        Assert.Equal("Yes", Item.yes);
        Assert.All(Item.Keys, key => Assert.Equal(key == "pause" ? "Pause!" : BuiltInEnglish.Texts[key], Item.Get(key)));

        // The English file itself damaged: every key from the built-in texts, none shows its name.
        Item.Clear();
        using var english = LanguageFiles.Apply("english", englishJson, log);
        Assert.All(Item.Keys, key => Assert.Equal(BuiltInEnglish.Texts[key], Item.Get(key)));
    }

    /// <summary>
    /// Keeps the two copies of English in step: a text changed in the packaged file has to be
    /// changed in BuiltInEnglish as well, or this fails.
    /// </summary>
    [Fact]
    public void The_built_in_english_is_the_packaged_english_file_key_for_key()
    {
        using var file = System.Text.Json.JsonDocument.Parse(LanguageFiles.ReadText(LanguageFiles.Fallback)!);

        Assert.Equal(Item.Keys, BuiltInEnglish.Texts.Keys);
        Assert.All(Item.Keys, key => Assert.Equal(file.RootElement.GetProperty(key).GetString(), BuiltInEnglish.Texts[key]));
    }

    [Fact]
    public void An_absurdly_long_value_is_cut_before_any_panel_lays_it_out()
    {
        var word = new string('w', 1_000_000);
        var pair = "\U0001F69A";
        // The value for yes is 1999 letters plus a two-unit emoji, 2001 in all. A cut at 2000
        // would split the emoji, so the whole pair has to go and 1999 remain.
        var json = $$"""{ "ok": "{{word}}", "yes": "{{new string('y', LanguageFiles.MaxTextLength - 1)}}{{pair}}", "no": "Nein" }""";

        using var document = LanguageFiles.Apply("german", json, log);

        Assert.Equal(LanguageFiles.MaxTextLength, Item.ok!.Length);
        Assert.Equal(LanguageFiles.MaxTextLength - 1, Item.yes!.Length);
        Assert.Equal("Nein", Item.no);
        // Searched for among the lines, since the keys this file lacks are logged too.
        Assert.Contains(log.Lines, l => l.Contains("2 texts are longer than 2000 characters and were cut: ok, yes", StringComparison.Ordinal));
    }
}
