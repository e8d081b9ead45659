using System.Diagnostics;

namespace HillHaul.Platform.Device;

/// <summary>
/// Hands a web address to the system's default browser: xdg-open on Linux, open on macOS,
/// explorer on Windows. The address is passed as a single program argument, never through a
/// shell, so nothing in it is interpreted as a command.
/// </summary>
public static class SystemBrowserLauncher
{
    /// <summary>Starts the system's opener for the address and does not wait for it.</summary>
    /// <exception cref="System.ComponentModel.Win32Exception">The opener program is missing.</exception>
    public static void Open(Uri address)
    {
        using var process = Process.Start(CreateStartInfo(address, DataDirectoryResolver.CurrentPlatform));
    }

    /// <summary>The start description of the opener for a system.</summary>
    public static ProcessStartInfo CreateStartInfo(Uri address, DesktopPlatform platform)
    {
        ArgumentNullException.ThrowIfNull(address);
        var program = platform switch
        {
            DesktopPlatform.Windows => "explorer.exe",
            DesktopPlatform.MacOS => "open",
            _ => "xdg-open",
        };
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        info.ArgumentList.Add(address.AbsoluteUri);
        return info;
    }
}
