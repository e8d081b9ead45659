using HillHaul.Platform.Device;

namespace HillHaul.Desktop.Device;

/// <summary>
/// Quit and keep-screen-awake for the desktop. The services exist before the window does, so
/// both wait until <see cref="Attach"/> hands over the game loop; a quit asked for earlier ends
/// the loop at its first frame.
/// </summary>
internal sealed class DesktopApplicationControl : IApplicationControl
{
    private readonly SdlCalls sdl;
    private Microsoft.Xna.Framework.Game? game;
    private bool keepScreenAwake;

    public DesktopApplicationControl(SdlCalls sdl) => this.sdl = sdl;

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// While true the screen saver and display sleep are held off (through SDL). SDL holds them
    /// off by default while a window is open, so false lets them run again.
    /// </summary>
    public bool KeepScreenAwake
    {
        get => keepScreenAwake;
        set
        {
            keepScreenAwake = value;
            if (game != null)
            {
                sdl.SetScreenSaverAllowed(!value);
            }
        }
    }

    public void Attach(Microsoft.Xna.Framework.Game running)
    {
        game = running;
        sdl.SetScreenSaverAllowed(!keepScreenAwake);
        if (QuitRequested)
        {
            running.Exit();
        }
    }

    public void Quit()
    {
        QuitRequested = true;
        game?.Exit();
    }
}
