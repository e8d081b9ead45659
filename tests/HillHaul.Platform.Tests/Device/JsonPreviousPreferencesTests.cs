/*
 * Checks the store that takes over number values from an earlier version's JSON file. It reads the
 * file at the first question and answers from memory afterwards; missing or unreadable content
 * counts as an empty store. DeleteAll ends the takeover, and where the file cannot be deleted a
 * note keeps later stores from taking the same values again. A new store on the same folder stands
 * for the next start of the program, and MemoryLog shows what was reported.
 */
using HillHaul.Platform.Device;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Platform.Tests.Device;

public sealed class JsonPreviousPreferencesTests : IDisposable
{
    private readonly FakeDataDirectory directory = new();
    private readonly MemoryLog log = new();

    public void Dispose() => directory.Dispose();

    private string FilePath => Path.Combine(directory.Path, JsonPreviousPreferences.FileName);

    [Fact]
    public void Values_read_by_key_in_either_type()
    {
        File.WriteAllText(FilePath, """{"GameStarts": 7, "Money": 700, "MusicVolume": 55.5, "Vehicle1": 1.0, "Huge": 1e12, "Name": "x"}""");
        var store = new JsonPreviousPreferences(directory, log);

        Assert.Equal(7, store.GetInt("GameStarts"));
        Assert.Equal(700f, store.GetFloat("Money"));
        Assert.Equal(55.5f, store.GetFloat("MusicVolume"));
        // The fraction is cut off, not rounded: 55.5 gives 55.
        Assert.Equal(55, store.GetInt("MusicVolume"));
        Assert.Equal(1, store.GetInt("Vehicle1"));
        // A number too large for an int is held at the largest int instead of overflowing.
        Assert.Equal(int.MaxValue, store.GetInt("Huge"));
        Assert.True(store.HasKey("Money"));
        // A value that is no number counts as absent and causes the warning checked below; the
        // other keys stay usable.
        Assert.False(store.HasKey("Name"));
        // Keys are case-sensitive.
        Assert.False(store.HasKey("money"));
        Assert.Equal(0, store.GetInt("SoundsOnOff"));
        Assert.Equal(0f, store.GetFloat("SoundsVolume"));
        Assert.Contains(log.Lines, l => l.StartsWith("warn:") && l.Contains("not numbers"));
    }

    [Fact]
    public void The_file_is_read_once_at_the_first_question()
    {
        // The store is built before the file exists, so the 3 read below proves that the
        // constructor reads nothing. The later 9 is ignored because the first answer loaded
        // everything.
        var store = new JsonPreviousPreferences(directory, log);
        File.WriteAllText(FilePath, """{"GameStarts": 3}""");

        Assert.Equal(3, store.GetInt("GameStarts"));
        File.WriteAllText(FilePath, """{"GameStarts": 9}""");
        Assert.Equal(3, store.GetInt("GameStarts"));
    }

    [Fact]
    public void No_file_is_an_empty_store()
    {
        var store = new JsonPreviousPreferences(directory, log);

        Assert.False(store.HasKey("GameStarts"));
        Assert.Equal(0, store.GetInt("GameStarts"));
        // A missing file is the normal case, so it leaves no warning.
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The second row is valid JSON but no object, so it holds no keys and is treated like broken
    /// text.
    /// </summary>
    [Theory]
    [InlineData("{\"GameStarts\": 7,, }")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    [InlineData("\u0000\u0001binary")]
    public void A_file_that_does_not_parse_is_no_store_left_in_place_and_logged(string content)
    {
        File.WriteAllText(FilePath, content);
        var store = new JsonPreviousPreferences(directory, log);

        Assert.Equal(0, store.GetInt("GameStarts"));
        Assert.False(store.HasKey("GameStarts"));
        // The content must survive a failed read byte for byte; only DeleteAll removes the file.
        Assert.Equal(content, File.ReadAllText(FilePath));
        Assert.Contains(log.Lines, l => l.StartsWith("warn:") && l.Contains(JsonPreviousPreferences.FileName));
    }

    [Fact]
    public void DeleteAll_removes_the_file_and_empties_the_store()
    {
        File.WriteAllText(FilePath, """{"GameStarts": 7}""");
        var store = new JsonPreviousPreferences(directory, log);
        Assert.Equal(7, store.GetInt("GameStarts"));

        store.DeleteAll();

        Assert.False(File.Exists(FilePath));
        Assert.Equal(0, store.GetInt("GameStarts"));
        // A second store checks the disk, since the first could simply have cleared its memory.
        Assert.False(new JsonPreviousPreferences(directory, log).HasKey("GameStarts"));
    }

    [SkippableFact]
    public void A_file_that_cannot_be_deleted_is_taken_over_once_and_a_changed_one_again()
    {
        File.WriteAllText(FilePath, """{"GameStarts": 7, "Money": 700}""");
        Skip.IfNot(SpecialFiles.TryMakeUndeletable(FilePath), "no way to make a file undeletable here");
        // Probed after the file is made undeletable, because that may also have made the folder
        // read-only, and then no note can be written.
        var noteFolderWritable = CanWrite(directory.Path);
        try
        {
            var first = new JsonPreviousPreferences(directory, log);
            Assert.Equal(7, first.GetInt("GameStarts"));
            // DeleteAll must not throw when the file stays; it reports the failure in the log.
            first.DeleteAll();
            Assert.True(File.Exists(FilePath));
            Assert.Contains(log.Lines, l => l.StartsWith("warn: previous preferences:", StringComparison.Ordinal) && l.Contains("cannot be deleted", StringComparison.Ordinal));

            if (!noteFolderWritable)
            {
                // A read-only folder takes no note either: the log says the values come again.
                Assert.Contains(log.Lines, l => l.Contains("taken over again at the next start", StringComparison.Ordinal));
                return;
            }

            var next = new JsonPreviousPreferences(directory, log);
            // The file still holds 7, so a zero here can only come from the note left by the first
            // store.
            Assert.Equal(0, next.GetInt("GameStarts"));
            Assert.False(next.HasKey("Money"));
            Assert.Contains(log.Lines, l => l.Contains("nothing is taken over again", StringComparison.Ordinal));
        }
        finally
        {
            // This also runs on the early return and after a failed assertion; otherwise the
            // folder could not be cleaned up.
            SpecialFiles.MakeDeletable(FilePath);
        }

        // The old version wrote its store anew: that content has not been taken over yet.
        File.WriteAllText(FilePath, """{"GameStarts": 9}""");
        // The note covers only the content already taken over, so a rewritten file is read again.
        Assert.Equal(9, new JsonPreviousPreferences(directory, log).GetInt("GameStarts"));
    }

    /// <summary>
    /// Tries a real write and delete, as only that shows whether a note could be stored there.
    /// </summary>
    private static bool CanWrite(string folder)
    {
        var probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "x");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
