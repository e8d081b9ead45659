using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class LanguageFilesTests : IDisposable
{
    private readonly MemoryLog log = new();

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
        Assert.Equal(pause, language == 1 ? Item.ok : Item.pause);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Keys_a_file_lacks_are_shown_in_english_and_named_in_the_log()
    {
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
}
