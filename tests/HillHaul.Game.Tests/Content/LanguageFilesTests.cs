/*
 * Checks the JSON language files in assets/lang for encoding, key order and usable text. The
 * theory reads one file per case and holds it against Keys, and the fact compares the files with
 * the English one. Both find the files in the source tree, by walking up from the test output to
 * the solution file, so no copy in the output directory is needed.
 */
using System.Text;
using System.Text.Json;

namespace HillHaul.Game.Tests.Content;

public class LanguageFilesTests
{
    // The text record is filled key by key in this order, so every file must follow it exactly.
    private static readonly string[] Keys =
    [
        "privacypolicy", "adssettings", "selectadstype", "adsinfo1", "adsinfo2", "adsinfo3",
        "personalizedads", "nonpersonalizedads", "noads", "eeaquestion", "eeainfo", "moreinfo",
        "ok", "exit", "checkalso", "moregames", "watchads", "yes", "no", "facebookgold",
        "youlose", "missions", "mission", "options", "sounds", "music", "pause", "rateinfo",
        "never", "later", "takemoney", "day", "youwin", "completed", "garage", "topspeed",
        "acceleration", "buy", "upgrade", "sure", "license", "licenses", "woodenmat",
        "granularmat", "nutritionalmat", "metalmat", "price", "reward", "video", "tutorialvideo",
        "tips", "showtips", "tipsquestion", "tip1", "tip2", "tip3", "tip4", "tip5", "tip6",
        "tip7", "tip8", "info1", "info2", "info3", "info4", "info5", "savefailed", "fanpage", "madeby",
        "creditfont", "creditphysics", "creditframework", "creditart", "artbycode", "fontnotice",
    ];

    // Same order as the language panel's buttons.
    private static readonly string[] Languages =
    [
        "english", "polish", "german", "italian", "russian",
        "czech", "spanish", "portuguese", "french", "hungarian",
    ];

    /// <summary>
    /// Makes one theory case per language, so a broken file fails under its own name and does not
    /// hide the others.
    /// </summary>
    public static TheoryData<string> LanguageNames() => new(Languages);

    [Theory]
    [MemberData(nameof(LanguageNames))]
    public void File_holds_every_key_once_in_order_with_trimmed_text(string language)
    {
        // Reads raw bytes because File.ReadAllText would swallow a byte order mark and replace
        // invalid bytes without a word.
        var bytes = File.ReadAllBytes(LanguageFilePath(language));
        Assert.False(bytes is [0xEF, 0xBB, 0xBF, ..], $"{language}.json starts with a byte order mark");

        // The second argument makes the decoder throw on invalid UTF-8 instead of putting in
        // replacement characters.
        using var document = JsonDocument.Parse(new UTF8Encoding(false, true).GetString(bytes));
        Assert.Equal(JsonValueKind.Object, document.RootElement.ValueKind);

        var names = new List<string>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            names.Add(member.Name);
            // The kind is checked before GetString, which throws on a number or an object without
            // saying which key was at fault.
            Assert.True(member.Value.ValueKind == JsonValueKind.String, $"{language}.{member.Name} is not a string");
            var text = member.Value.GetString()!;
            Assert.False(string.IsNullOrWhiteSpace(text), $"{language}.{member.Name} is empty");
            Assert.True(text == text.Trim(), $"{language}.{member.Name} has leading or trailing whitespace");
        }

        // EnumerateObject keeps file order and repeated members, so this one comparison catches a
        // missing, extra, swapped or duplicated key.
        Assert.Equal(Keys, names);
    }

    [Fact]
    public void Every_file_follows_the_key_order_of_the_english_file()
    {
        var english = MemberNames("english");
        foreach (var language in Languages)
        {
            Assert.Equal(english, MemberNames(language));
        }
    }

    private static List<string> MemberNames(string language)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(LanguageFilePath(language)));
        var names = new List<string>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            names.Add(member.Name);
        }

        return names;
    }

    /// <summary>
    /// Climbs from the test's base directory until a folder holds HillHaul.sln. Past the root
    /// Parent is null, which ends the loop and fails the assertion, so the tests must run from
    /// somewhere below the solution folder.
    /// </summary>
    private static string LanguageFilePath(string language)
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "HillHaul.sln")))
        {
            directory = directory.Parent;
        }

        Assert.NotNull(directory);
        return Path.Combine(directory.FullName, "assets", "lang", language + ".json");
    }
}
