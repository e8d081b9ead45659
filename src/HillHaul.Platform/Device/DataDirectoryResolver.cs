namespace HillHaul.Platform.Device;

/// <summary>
/// Finds the game's per-user data folder: the path given on the command line (--data-dir) if
/// any, otherwise the system's place for application data with a "HillHaul" folder in it:
/// $XDG_DATA_HOME or ~/.local/share on Linux, %APPDATA% on Windows, ~/Library/Application Support
/// on macOS.
/// </summary>
public static class DataDirectoryResolver
{
    /// <summary>The game's folder name inside the system's data place.</summary>
    public const string FolderName = "HillHaul";

    /// <summary>The system the process runs on.</summary>
    public static DesktopPlatform CurrentPlatform =>
        OperatingSystem.IsWindows() ? DesktopPlatform.Windows
        : OperatingSystem.IsMacOS() ? DesktopPlatform.MacOS
        : DesktopPlatform.Linux;

    /// <summary>Chooses the folder, creates it if needed and returns it.</summary>
    /// <exception cref="IOException">The folder cannot be created.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be created for lack of rights.</exception>
    public static IDataDirectory Resolve(string? overridePath = null)
    {
        var path = ChoosePath(overridePath, CurrentPlatform, Environment.GetEnvironmentVariable);
        Directory.CreateDirectory(path);
        return new DataDirectory(path);
    }

    /// <summary>
    /// The folder path, without a trailing separator, for a system and its environment variables;
    /// creates nothing. A relative override is taken from the current directory.
    /// </summary>
    public static string ChoosePath(string? overridePath, DesktopPlatform platform, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (!string.IsNullOrWhiteSpace(overridePath))
        {
            return Trim(Path.GetFullPath(overridePath));
        }

        var home = NonEmpty(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var path = platform switch
        {
            DesktopPlatform.Windows => Path.Combine(
                NonEmpty(environment("APPDATA")) ?? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData),
                FolderName),
            DesktopPlatform.MacOS => Path.Combine(home, "Library", "Application Support", FolderName),

            // The freedesktop rules ignore a relative XDG_DATA_HOME.
            _ => NonEmpty(environment("XDG_DATA_HOME")) is { } xdg && Path.IsPathRooted(xdg)
                ? Path.Combine(xdg, FolderName)
                : Path.Combine(home, ".local", "share", FolderName),
        };
        return Trim(path);
    }

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;

    private static string Trim(string path) => Path.TrimEndingDirectorySeparator(path);
}
