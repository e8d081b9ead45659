/*
 * Checks how the data folder is chosen for each system and that resolving it creates it.
 * ChoosePath gets the platform and a lookup function for environment variables, so one machine can
 * test all three systems without touching its real environment. Only the Resolve test writes to
 * disk, in a temporary folder of its own.
 */
using HillHaul.Platform.Device;

namespace HillHaul.Platform.Tests.Device;

public class DataDirectoryResolverTests
{
    private static readonly Dictionary<string, string> Home = new()
    {
        ["HOME"] = "/home/ann",
        ["APPDATA"] = "/win/Users/ann/AppData/Roaming",
    };

    /// <summary>
    /// Linux uses XDG_DATA_HOME only when it is an absolute path; unset, empty or relative values
    /// fall back to .local/share under HOME. macOS ignores the variable, and Windows takes APPDATA.
    /// </summary>
    [Theory]
    [InlineData(DesktopPlatform.Linux, null, "/home/ann/.local/share/HillHaul")]
    [InlineData(DesktopPlatform.Linux, "/data/ann", "/data/ann/HillHaul")]
    [InlineData(DesktopPlatform.Linux, "/data/ann/", "/data/ann/HillHaul")]
    [InlineData(DesktopPlatform.Linux, "relative/dir", "/home/ann/.local/share/HillHaul")]
    [InlineData(DesktopPlatform.Linux, "", "/home/ann/.local/share/HillHaul")]
    [InlineData(DesktopPlatform.Windows, null, "/win/Users/ann/AppData/Roaming/HillHaul")]
    [InlineData(DesktopPlatform.MacOS, "/data/ann", "/home/ann/Library/Application Support/HillHaul")]
    public void Each_system_has_its_own_place(DesktopPlatform platform, string? xdgDataHome, string expected)
    {
        // Home is static and shared between cases, so each case adds its variable to a copy.
        var environment = new Dictionary<string, string>(Home);
        if (xdgDataHome != null)
        {
            environment["XDG_DATA_HOME"] = xdgDataHome;
        }

        var path = DataDirectoryResolver.ChoosePath(null, platform, name => environment.GetValueOrDefault(name));

        // The expected paths are written with forward slashes and converted so that they also
        // match where the separator is a backslash.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), path);
    }

    [Fact]
    public void Override_wins_is_made_absolute_and_loses_its_trailing_separator()
    {
        // A relative override is resolved against the current directory, so the result depends on
        // where the tests run.
        var path = DataDirectoryResolver.ChoosePath("saves" + Path.DirectorySeparatorChar, DesktopPlatform.Linux, name => Home.GetValueOrDefault(name));

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), path);
    }

    [Fact]
    public void Resolve_creates_the_folder()
    {
        // The random name keeps runs at the same time from sharing a folder.
        var root = Path.Combine(Path.GetTempPath(), "hillhaul-dir-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Two missing levels make sure that parent folders are created as well.
            var target = Path.Combine(root, "nested", "data");

            var directory = DataDirectoryResolver.Resolve(target + Path.DirectorySeparatorChar);

            Assert.Equal(target, directory.Path);
            Assert.True(Directory.Exists(target));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }
}
