using System.Diagnostics;

namespace HillHaul.Platform.Device.Fakes;

/// <summary>
/// Makes the awkward things a data folder can hold, for tests: a named pipe, and a file that
/// cannot be deleted. Each answers false where the system cannot make it (the test then skips).
/// </summary>
public static class SpecialFiles
{
    /// <summary>A named pipe at <paramref name="path"/> (Linux and macOS).</summary>
    public static bool TryMakePipe(string path) => !OperatingSystem.IsWindows() && Run("mkfifo", path) && File.Exists(path);

    /// <summary>
    /// Makes <paramref name="path"/> impossible to delete: the immutable flag where the file system
    /// has one and the user may set it, else a read-only folder (which binds every user but root).
    /// Undo with <see cref="MakeDeletable"/>.
    /// </summary>
    public static bool TryMakeUndeletable(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        if (Run("chattr", "+i", path) && !CanDelete(path))
        {
            return true;
        }

        var folder = Path.GetDirectoryName(path)!;
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (!CanDelete(path))
        {
            return true;
        }

        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return false;
    }

    /// <summary>Takes away what <see cref="TryMakeUndeletable"/> set.</summary>
    public static void MakeDeletable(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        File.SetUnixFileMode(Path.GetDirectoryName(path)!, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Run("chattr", "-i", path);
    }

    // Unlinking needs what a rename needs (a writable folder, a file without the immutable flag),
    // so a rename there and back tells without losing the file.
    private static bool CanDelete(string path)
    {
        var probe = path + ".probe";
        try
        {
            File.Move(path, probe);
            File.Move(probe, path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in arguments)
            {
                start.ArgumentList.Add(a);
            }

            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
