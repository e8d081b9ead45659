using System.Runtime.InteropServices;

namespace HillHaul.Desktop.Device;

/// <summary>
/// The few SDL calls that MonoGame offers no way to: the screen saver switch, the name of the
/// video driver in use, the size an X11 window really has and the mouse's own events. They go
/// to the SDL library that MonoGame has already loaded; where it cannot be found they do nothing.
/// </summary>
internal sealed class SdlCalls
{
    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "SDL2"];

    private VoidCall? enableScreenSaver;
    private VoidCall? disableScreenSaver;
    private StringCall? currentVideoDriver;
    private WindowInfoCall? windowInfo;
    private X11Geometry? x11Geometry;
    private bool lookedForX11;
    private IntPtr knownWindow;
    private IntPtr knownDisplay;
    private nuint knownX11Window;
    private AddEventWatchCall? addEventWatch;
    private EventFilter? mouseWatch;
    private bool looked;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void VoidCall();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr StringCall();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int WindowInfoCall(IntPtr window, IntPtr info);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void AddEventWatchCall(EventFilter filter, IntPtr userData);

    /// <summary>SDL's event numbers for the mouse moving and a button going down and up, and its number for the left button.</summary>
    private const int MouseMotion = 0x400;

    private const int MouseButtonDown = 0x401;

    private const int MouseButtonUp = 0x402;

    private const int LeftButton = 1;

    /// <summary>Where an SDL mouse button event keeps its button number.</summary>
    private const int ButtonOffset = 16;

    /// <summary>Where SDL's motion and button events both keep the pointer's place in the window.</summary>
    private const int PointerXOffset = 20;

    private const int PointerYOffset = 24;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int X11Geometry(IntPtr display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    /// <summary>SDL's number for an X11 window in its window information.</summary>
    private const int SubsystemX11 = 2;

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

    /// <summary>
    /// The size in pixels an X11 window really has, asked of the X server, because SDL takes a
    /// fullscreen request for granted even where no window manager carries it out. Null on other
    /// systems (their own window size is right) or where SDL or X11 was not reachable.
    /// </summary>
    public (int Width, int Height)? X11WindowSize(IntPtr window)
    {
        Resolve();
        if (windowInfo == null || window == IntPtr.Zero)
        {
            return null;
        }

        // A window keeps its X11 display and window for its whole life: asked once, not every frame.
        if (window != knownWindow && !LookUpX11Window(window))
        {
            return null;
        }

        var geometry = X11();
        if (geometry == null || knownDisplay == IntPtr.Zero || geometry(knownDisplay, knownX11Window, out _, out _, out _, out var w, out var h, out _, out _) == 0)
        {
            return null;
        }

        return ((int)w, (int)h);
    }

    /// <summary>Notes the X11 display and window of an SDL window; false when SDL gave none (the answer is kept when it is another system).</summary>
    private bool LookUpX11Window(IntPtr window)
    {
        // SDL_SysWMinfo: the version asked for (2.0.0 reads the same on every SDL 2), the
        // subsystem, then for X11 the display and the window, pointer aligned.
        var info = Marshal.AllocHGlobal(256);
        try
        {
            for (var i = 0; i < 256; i++)
            {
                Marshal.WriteByte(info, i, 0);
            }

            Marshal.WriteByte(info, 0, 2);
            if (windowInfo!(window, info) == 0)
            {
                return false;
            }

            knownWindow = window;
            if (Marshal.ReadInt32(info, 4) != SubsystemX11)
            {
                knownDisplay = IntPtr.Zero;
                knownX11Window = 0;
                return false;
            }

            knownDisplay = Marshal.ReadIntPtr(info, 8);
            knownX11Window = (nuint)(nint)Marshal.ReadIntPtr(info, 8 + IntPtr.Size);
            return true;
        }
        finally
        {
            Marshal.FreeHGlobal(info);
        }
    }

    /// <summary>
    /// Hears every press and release of the left mouse button and every move of the pointer as
    /// SDL takes them from the system (between frames, on the thread that runs the frames), so a
    /// click shorter than a frame is not lost to the once-a-frame mouse state, and a drag is
    /// followed wherever the system's pointer report comes from: MonoGame's mouse state asks X11
    /// for the pointer, an answer SDL caches until a raw device motion, which remote desktops and
    /// synthetic input never send, so with the button held the pointer seemed to stand still.
    /// False where SDL was not reachable.
    /// </summary>
    public bool WatchMouse(Action<bool> pressed, Action<int, int> moved)
    {
        Resolve();
        if (addEventWatch == null || mouseWatch != null)
        {
            return false;
        }

        // Kept in a field: SDL holds only the pointer, the delegate must outlive the game.
        mouseWatch = (_, sdlEvent) =>
        {
            var type = Marshal.ReadInt32(sdlEvent);
            if (type is MouseMotion or MouseButtonDown or MouseButtonUp)
            {
                moved(Marshal.ReadInt32(sdlEvent, PointerXOffset), Marshal.ReadInt32(sdlEvent, PointerYOffset));
            }

            if ((type is MouseButtonDown or MouseButtonUp) && Marshal.ReadByte(sdlEvent, ButtonOffset) == LeftButton)
            {
                pressed(type == MouseButtonDown);
            }

            return 1;
        };
        addEventWatch(mouseWatch, IntPtr.Zero);
        return true;
    }

    private X11Geometry? X11()
    {
        if (!lookedForX11)
        {
            lookedForX11 = true;
            if (NativeLibrary.TryLoad("libX11.so.6", typeof(SdlCalls).Assembly, null, out var handle))
            {
                x11Geometry = Export<X11Geometry>(handle, "XGetGeometry");
            }
        }

        return x11Geometry;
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
                windowInfo = Export<WindowInfoCall>(handle, "SDL_GetWindowWMInfo");
                addEventWatch = Export<AddEventWatchCall>(handle, "SDL_AddEventWatch");
                return;
            }
        }
    }

    private static T? Export<T>(IntPtr library, string name)
        where T : Delegate =>
        NativeLibrary.TryGetExport(library, name, out var address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
}
