using System.Runtime.InteropServices;

namespace HillHaul.Desktop.Device;

/// <summary>
/// The few SDL calls that MonoGame offers no way to: the screen saver switch and the name of the
/// video driver in use. They go to the SDL library that MonoGame has already loaded; where it
/// cannot be found they do nothing.
/// </summary>
internal sealed class SdlCalls
{
    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "SDL2"];

    private VoidCall? enableScreenSaver;
    private VoidCall? disableScreenSaver;
    private StringCall? currentVideoDriver;
    private bool looked;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void VoidCall();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr StringCall();

    /// <summary>Lets the screen saver run (true) or holds it off (false). Returns false when SDL was not reachable.</summary>
    public bool SetScreenSaverAllowed(bool allowed)
    {
        Resolve();
        var call = allowed ? enableScreenSaver : disableScreenSaver;
        call?.Invoke();
        return call != null;
    }

    /// <summary>The SDL video driver that opened the window ("x11", "wayland", "windows", ...), or null.</summary>
    public string? CurrentVideoDriver()
    {
        Resolve();
        var name = currentVideoDriver?.Invoke() ?? IntPtr.Zero;
        return name == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(name);
    }

    private void Resolve()
    {
        if (looked)
        {
            return;
        }

        looked = true;
        foreach (var name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, typeof(SdlCalls).Assembly, null, out var handle))
            {
                enableScreenSaver = Export<VoidCall>(handle, "SDL_EnableScreenSaver");
                disableScreenSaver = Export<VoidCall>(handle, "SDL_DisableScreenSaver");
                currentVideoDriver = Export<StringCall>(handle, "SDL_GetCurrentVideoDriver");
                return;
            }
        }
    }

    private static T? Export<T>(IntPtr library, string name)
        where T : Delegate =>
        NativeLibrary.TryGetExport(library, name, out var address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
}
