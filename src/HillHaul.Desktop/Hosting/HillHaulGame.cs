using System.Globalization;
using HillHaul.Desktop.Bench;
using HillHaul.Desktop.Device;
using HillHaul.Desktop.Gallery;
using HillHaul.Desktop.Input;
using HillHaul.Desktop.Rendering;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Input;
using HillHaul.Platform.Ui;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Hosting;

/// <summary>
/// The window and its loop: fills the runtime's input, runs one runtime frame per window frame on
/// the real clock, and draws the world and the canvas. F11 toggles fullscreen, F12 saves a
/// screenshot into the data directory; Escape is left to the game as its back key.
/// </summary>
internal sealed class HillHaulGame : Microsoft.Xna.Framework.Game
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    // A frame longer than this (a stall, a dragged window) counts as this long, so the game does not leap.
    private const float MaxFrameSeconds = 0.25f;

    // How long a window manager may take to carry out a fullscreen switch.
    private const double FullscreenGrace = 1.0;

    private readonly GraphicsDeviceManager graphics;
    private readonly GameRuntime runtime;
    private readonly UiDrawList? canvas;
    private readonly LaunchOptions options;
    private readonly DesktopApplicationControl application;
    private readonly SdlCalls sdl;
    private readonly DesktopInput input = new();
    private readonly FrameTimes frameTimes = new();
    private FrameRenderer? renderer;
    private Point windowedSize = new(DefaultWidth, DefaultHeight);
    private double runSeconds;
    private long framesDrawn;
    private bool screenshotDue;
    private bool quitAfterScreenshot;
    private bool applyingSize;
    private bool installed;
    private Point followedSize;
    private double toggledAt;

    public HillHaulGame(GameRuntime runtime, UiDrawList? canvas, LaunchOptions options, DesktopApplicationControl application, SdlCalls sdl)
    {
        this.sdl = sdl;
        this.runtime = runtime;
        this.canvas = canvas;
        this.options = options;
        this.application = application;
        // With HardwareModeSwitch off, fullscreen is a borderless window at the desktop's
        // resolution and the display mode stays as it was. A bench run drops vertical sync so that
        // frame times are not held to the display's refresh rate.
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = DefaultWidth,
            PreferredBackBufferHeight = DefaultHeight,
            SynchronizeWithVerticalRetrace = !options.Bench,
            HardwareModeSwitch = false,
            IsFullScreen = false,
        };
        // A variable step gives one Update per Draw with the real elapsed time. A fixed step could
        // run several updates before a draw, which would break the one runtime frame per window
        // frame.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
    }

    /// <summary>True once the window is open and the first frame has begun; failures before that mean no usable display.</summary>
    public bool Started { get; private set; }

    public FrameTimes FrameTimes => frameTimes;

    /// <summary>Draw calls of the latest frame.</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>The review gallery being saved page by page, if the command line asked for it.</summary>
    public GallerySession? Gallery { get; init; }

    /// <summary>
    /// Puts the game into the runtime once the window is open, asked each frame until it answers
    /// true; until then the runtime runs no frames and the window shows black.
    /// </summary>
    public Func<bool>? Install { get; init; }

    /// <summary>True once <see cref="Install"/> has put the game in (at once when there is none).</summary>
    public bool Installed => installed || Install == null;

    /// <summary>The scripted walk for the start-up, drawing and memory figures, if the command line asked for it.</summary>
    public WindowTour? Tour { get; init; }

    protected override void Initialize()
    {
        var driver = sdl.CurrentVideoDriver();
        runtime.Log.Info($"video driver {driver ?? "unknown"}");
        var invisible = DisplayFailure.InvisibleDriver(driver, Environment.GetEnvironmentVariable);
        if (invisible != null)
        {
            throw new NoDisplayException(invisible);
        }

        Window.Title = "HillHaul";
        FitWindowToDisplay();
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        input.Listen(Window, sdl);
        if (options.Fullscreen)
        {
            ToggleFullscreen();
        }

        application.Attach(this);
        base.Initialize();
    }

    protected override void LoadContent()
    {
        renderer = new FrameRenderer(GraphicsDevice, runtime.Log);
        var pp = GraphicsDevice.PresentationParameters;
        runtime.Log.Info($"window {pp.BackBufferWidth}x{pp.BackBufferHeight}, {(graphics.IsFullScreen ? "fullscreen" : "windowed")}, vsync {(graphics.SynchronizeWithVerticalRetrace ? "on" : "off")}, graphics adapter '{GraphicsAdapter.DefaultAdapter.Description}'");
    }

    protected override void UnloadContent()
    {
        renderer?.Dispose();
        // Draw checks for null, so a frame after unloading draws nothing and reports 0 draw calls.
        renderer = null;
    }

    protected override void Update(GameTime gameTime)
    {
        Started = true;
        if (!Installed)
        {
            installed = Install!();
            if (!installed)
            {
                base.Update(gameTime);
                return;
            }
        }

        Tour?.BeforeFrame();
        var seconds = gameTime.ElapsedGameTime.TotalSeconds;
        runSeconds += seconds;
        frameTimes.Add(seconds, GC.GetAllocatedBytesForCurrentThread());

        FollowWindowSize();
        var pp = GraphicsDevice.PresentationParameters;
        input.Fill(runtime.Input, new Point(pp.BackBufferWidth, pp.BackBufferHeight), IsActive);
        if (runtime.Input.WasPressed(Key.F11))
        {
            ToggleFullscreen();
        }

        if (runtime.Input.WasPressed(Key.F12))
        {
            screenshotDue = true;
        }

        if (options.ScreenshotPath != null && !quitAfterScreenshot && runSeconds >= options.ScreenshotAfterSeconds)
        {
            screenshotDue = true;
            quitAfterScreenshot = true;
        }

        var updateStart = System.Diagnostics.Stopwatch.GetTimestamp();
        runtime.RunFrame(Gallery != null ? GallerySession.FrameSeconds : (float)Math.Min(seconds, MaxFrameSeconds));
        Tour?.AddUpdateTime(System.Diagnostics.Stopwatch.GetElapsedTime(updateStart).TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var drawStart = System.Diagnostics.Stopwatch.GetTimestamp();
        renderer?.Draw(runtime.Rendering, canvas);
        Tour?.AddDrawTime(System.Diagnostics.Stopwatch.GetElapsedTime(drawStart).TotalSeconds);
        LastDrawCalls = renderer?.DrawCalls ?? 0;
        framesDrawn++;
        if (screenshotDue)
        {
            screenshotDue = false;
            TakeScreenshot();
        }

        if (Gallery != null && !Gallery.AfterDraw(GraphicsDevice))
        {
            Exit();
        }

        if (Tour != null && Installed && !Tour.AfterDraw(GraphicsDevice, LastDrawCalls, renderer?.TextureSwitches ?? 0))
        {
            Exit();
        }

        base.Draw(gameTime);
        if (options.Frames is { } limit && framesDrawn >= limit)
        {
            Exit();
        }
    }

    private void TakeScreenshot()
    {
        // If F12 falls on the same frame as the timed screenshot, one picture is written, to the
        // requested path. Names for F12 carry milliseconds, so that quick presses get different
        // files.
        var path = quitAfterScreenshot && options.ScreenshotPath != null
            ? options.ScreenshotPath
            : Path.Combine(runtime.Services.DataDirectory.Path, "HillHaul-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".png");
        // A full disk or a forbidden directory is logged and printed and the game carries on;
        // other kinds of exception pass through.
        try
        {
            Screenshot.Save(GraphicsDevice, path);
            runtime.Log.Info($"screenshot written to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Warn($"could not write the screenshot {path}: {e.Message}");
            Console.Error.WriteLine($"HillHaul could not write the screenshot {path}: {e.Message}");
        }

        // Also reached when the write failed, so a timed run ends either way.
        if (quitAfterScreenshot)
        {
            Exit();
        }
    }

    /// <summary>
    /// The window opens at the size asked for, or the default; a window wider or taller than the
    /// display would be laid out past its edges, so it starts no larger than the display.
    /// </summary>
    private void FitWindowToDisplay()
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (askedWidth, askedHeight) = options.WindowSize ?? (DefaultWidth, DefaultHeight);
        var width = Math.Min(askedWidth, mode.Width);
        var height = Math.Min(askedHeight, mode.Height);
        if (width <= 0 || height <= 0 || (width == DefaultWidth && height == DefaultHeight))
        {
            return;
        }

        graphics.PreferredBackBufferWidth = width;
        graphics.PreferredBackBufferHeight = height;
        graphics.ApplyChanges();
        windowedSize = new Point(width, height);
    }

    private void ToggleFullscreen()
    {
        applyingSize = true;
        if (!graphics.IsFullScreen)
        {
            windowedSize = new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
        }
        else
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
        }

        graphics.ApplyChanges();
        applyingSize = false;
        toggledAt = runSeconds;
    }

    /// <summary>
    /// The back buffer, and with it the layout, takes the window's real size. Where fullscreen was
    /// asked for and the window did not follow (no window manager grants it), the game stays in a
    /// window of the size it has instead of laying the screen out for the display and cutting its
    /// edges off. Each new window size is followed once, so a window that keeps its own size is
    /// not asked again every frame.
    /// </summary>
    private void FollowWindowSize()
    {
        // A window manager takes a moment to make a window fullscreen; until then its old size is no refusal.
        if (applyingSize || (graphics.IsFullScreen && runSeconds - toggledAt < FullscreenGrace))
        {
            return;
        }

        var bounds = Window.ClientBounds;
        var real = sdl.X11WindowSize(Window.Handle) ?? (bounds.Width, bounds.Height);
        var size = new Point(real.Width, real.Height);
        var pp = GraphicsDevice.PresentationParameters;
        if (size.X <= 0 || size.Y <= 0 || size == followedSize || (pp.BackBufferWidth == size.X && pp.BackBufferHeight == size.Y))
        {
            return;
        }

        followedSize = size;
        applyingSize = true;
        if (graphics.IsFullScreen)
        {
            graphics.IsFullScreen = false;
            runtime.Log.Info($"fullscreen was not granted: the window stays {size.X}x{size.Y}");
        }

        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y;
        graphics.ApplyChanges();
        windowedSize = size;
        applyingSize = false;
        runtime.Log.Info($"window {size.X}x{size.Y}");
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        var bounds = Window.ClientBounds;
        // A minimised window can report a zero size, which is no valid back buffer, and in
        // fullscreen the size belongs to ToggleFullscreen.
        if (applyingSize || graphics.IsFullScreen || bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        var pp = GraphicsDevice.PresentationParameters;
        // The event can arrive without a real change; leaving here avoids a needless device reset.
        if (pp.BackBufferWidth == bounds.Width && pp.BackBufferHeight == bounds.Height)
        {
            return;
        }

        // The back buffer follows the window: dragging 1280x720 out to 1600x900 renders at
        // 1600x900 instead of stretching the smaller picture.
        applyingSize = true;
        graphics.PreferredBackBufferWidth = bounds.Width;
        graphics.PreferredBackBufferHeight = bounds.Height;
        graphics.ApplyChanges();
        applyingSize = false;
    }
}
