using System.Runtime.InteropServices;

namespace HillHaul.Desktop.Audio;

/// <summary>
/// Sets environment variables where native libraries read them. The managed environment is a
/// copy that C code never sees, so a setting meant for OpenAL (ALSOFT_DRIVERS=null, say) must go
/// through the C library, before the library first looks.
/// </summary>
internal static class NativeEnvironment
{
    /// <summary>Sets the variable for managed and native readers alike; false if the C library refused or was not found.</summary>
    public static bool SetEnv(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        Environment.SetEnvironmentVariable(name, value);
        try
        {
            return OperatingSystem.IsWindows() ? PutEnvWindows(name, value) == 0 : SetEnvUnix(name, value, 1) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "setenv", ExactSpelling = true)]
    private static extern int SetEnvUnix([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    // The universal C runtime keeps its own copy of the environment, apart from the Win32 one.
    [DllImport("ucrtbase.dll", EntryPoint = "_wputenv_s", ExactSpelling = true)]
    private static extern int PutEnvWindows([MarshalAs(UnmanagedType.LPWStr)] string name, [MarshalAs(UnmanagedType.LPWStr)] string value);
}
