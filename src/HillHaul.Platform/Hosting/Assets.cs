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
    public static string FindFolder(string subfolder, string probeFile) =>
        TryFindFolder(subfolder, [probeFile])
        ?? throw new FileNotFoundException($"{probeFile} was not found in an {FolderName}/{subfolder} folder at or above {AppContext.BaseDirectory}.");

    /// <summary>
    /// The nearest folder assets/<paramref name="subfolder"/> that holds any one of
    /// <paramref name="probeFiles"/>, so that no single file decides whether the folder is found;
    /// null when there is none.
    /// </summary>
    public static string? TryFindFolder(string subfolder, IReadOnlyList<string> probeFiles) =>
        TryFindFolder(AppContext.BaseDirectory, subfolder, probeFiles);

    /// <summary>As <see cref="TryFindFolder(string, IReadOnlyList{string})"/>, looking from <paramref name="start"/> upwards.</summary>
    internal static string? TryFindFolder(string start, string subfolder, IReadOnlyList<string> probeFiles)
    {
        ArgumentNullException.ThrowIfNull(probeFiles);
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName, subfolder);
            foreach (var probe in probeFiles)
            {
                if (File.Exists(Path.Combine(candidate, probe)))
                {
                    return candidate;
                }
            }
        }

        return null;
    }
}
