namespace HillHaul.Platform.Device;

/// <summary>The desktop systems the game knows the conventions of (data folders, the browser command).</summary>
public enum DesktopPlatform
{
    /// <summary>Linux and other freedesktop systems.</summary>
    Linux,

    /// <summary>Windows.</summary>
    Windows,

    /// <summary>macOS.</summary>
    MacOS,
}
