using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace HillHaul.Platform.Device;

/// <summary>
/// The two file operations the runtime's own file API does not offer on Linux and macOS: opening a
/// file without waiting for a writer (a named pipe would otherwise hold the open forever) and
/// flushing a folder, so that a rename inside it is on the disk.
/// </summary>
internal static class UnixFiles
{
    private const int ReadOnly = 0;

    /// <summary>
    /// Opens for reading without waiting; null where this is not a Unix system or its C library is
    /// not found (the caller then opens the usual way). A file that cannot be opened throws.
    /// </summary>
    public static SafeFileHandle? OpenForReadingWithoutWaiting(string path)
    {
        if (!IsUnix)
        {
            return null;
        }

        int fd;
        try
        {
            fd = Open(path, ReadOnly | NonBlocking);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        if (fd < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"{path} cannot be opened ({Marshal.GetPInvokeErrorMessage(error)})");
        }

        return new SafeFileHandle(fd, ownsHandle: true);
    }

    /// <summary>Flushes a folder's entries to the disk; false where that cannot be done.</summary>
    public static bool FlushDirectory(string path)
    {
        if (!IsUnix)
        {
            return false;
        }

        try
        {
            var fd = Open(path, ReadOnly);
            if (fd < 0)
            {
                return false;
            }

            var flushed = Fsync(fd) == 0;
            _ = Close(fd);
            return flushed;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    // O_NONBLOCK differs between the kernels; Linux's value holds on every architecture it runs the game on.
    private static int NonBlocking => OperatingSystem.IsLinux() ? 0x800 : 0x4;

    [DllImport("libc", EntryPoint = "open", ExactSpelling = true, SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", ExactSpelling = true, SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close", ExactSpelling = true, SetLastError = true)]
    private static extern int Close(int fd);
}
