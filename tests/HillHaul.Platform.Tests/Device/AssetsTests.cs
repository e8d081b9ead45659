/*
 * Checks that the search for an asset folder accepts it when at least one of the named files is
 * there, and gives null otherwise.
 */
using HillHaul.Platform.Device.Fakes;
using HillHaul.Platform.Hosting;

namespace HillHaul.Platform.Tests.Device;

public sealed class AssetsTests : IDisposable
{
    private readonly FakeDataDirectory root = new();

    public void Dispose() => root.Dispose();

    [Fact]
    public void A_folder_is_found_by_any_of_its_files_not_by_one_that_may_be_missing()
    {
        var lang = Path.Combine(root.Path, Assets.FolderName, "lang");
        Directory.CreateDirectory(lang);
        File.WriteAllText(Path.Combine(lang, "german.json"), "{}");
        // The start lies two levels below the root, so the search has to climb before it finds the
        // asset folder.
        var start = Path.Combine(root.Path, "bin", "Debug");
        Directory.CreateDirectory(start);

        Assert.Equal(lang, Assets.TryFindFolder(start, "lang", ["english.json", "german.json"]));
        Assert.Null(Assets.TryFindFolder(start, "lang", ["english.json"]));
        Assert.Null(Assets.TryFindFolder(start, "fonts", ["german.json"]));
    }
}
