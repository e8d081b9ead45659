using HillHaul.Desktop.Audio;
using HillHaul.Platform.Device.Fakes;

namespace HillHaul.Desktop.Tests.Audio;

/// <summary>
/// One OpenAL backend for the test process, on OpenAL Soft's null driver (a real device that
/// mixes into nothing), or the reason there is none.
/// </summary>
internal static class OpenAlDevice
{
    private static readonly Lazy<(OpenAlAudioBackend? Backend, MemoryLog Log)> Device = new(Open);

    public static OpenAlAudioBackend? Backend => Device.Value.Backend;

    public static MemoryLog Log => Device.Value.Log;

    /// <summary>Why a test that needs the backend is skipped here, or null when the backend started.</summary>
    public static string? SkipReason => Backend == null ? "OpenAL cannot start here: " + string.Join(" ", Log.Lines) : null;

    private static (OpenAlAudioBackend?, MemoryLog) Open()
    {
        NativeEnvironment.SetEnv("ALSOFT_DRIVERS", "null");
        var log = new MemoryLog();
        return (OpenAlAudioBackend.TryCreate(log), log);
    }
}
