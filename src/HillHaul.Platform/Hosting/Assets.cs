namespace HillHaul.Platform.Hosting;

/// <summary>
/// Finds the game's packaged files (fonts, language files) under an "assets" folder: next to the
/// program when the build copied them there, else in the nearest folder above the program that
/// has them (a source checkout running tests or benchmarks).
/// </summary>
public static class Assets
{
    public const string FolderName = "assets";

    /// <summary>The folder assets/<paramref name="subfolder"/> that holds <paramref name="probeFile"/>.</summary>
    public static string FindFolder(string subfolder, string probeFile)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName, subfolder);
            if (File.Exists(Path.Combine(candidate, probeFile)))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException($"{probeFile} was not found in an {FolderName}/{subfolder} folder at or above {AppContext.BaseDirectory}.");
    }
}
