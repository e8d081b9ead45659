using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Bench;

/// <summary>
/// The yardstick for the tour's figures (<c>--tour DIR --bare</c>): a plain MonoGame window of the
/// same size that draws a frame of 69 quads from one texture, without the game. It prints its time
/// to the first picture, its frame time and its peak resident memory.
/// </summary>
internal sealed class BareWindow : Microsoft.Xna.Framework.Game
{
    private const int Quads = 69;
    private const int Frames = 600;

    private readonly GraphicsDeviceManager graphics;
    private readonly Stopwatch running = new();
    private SpriteBatch? batch;
    private Texture2D? texture;
    private double firstPicture = -1;
    private int frames;

    public BareWindow()
    {
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Hosting.HillHaulGame.DefaultWidth,
            PreferredBackBufferHeight = Hosting.HillHaulGame.DefaultHeight,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
    }

    /// <summary>Runs the window to its end and returns the figures, one line each.</summary>
    public static string Measure()
    {
        using var window = new BareWindow();
        window.Run();
        var c = CultureInfo.InvariantCulture;
        return string.Join(
            Environment.NewLine,
            string.Create(c, $"bare window first picture : {window.firstPicture:F3} s after the process started"),
            string.Create(c, $"bare window frame         : {window.running.Elapsed.TotalMilliseconds / Math.Max(1, window.frames - 1):F2} ms per frame ({Quads} quads, one texture)"),
            string.Create(c, $"bare window peak resident : {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F0} MB"));
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        texture = new Texture2D(GraphicsDevice, 256, 256);
        var pixels = new Color[256 * 256];
        Array.Fill(pixels, Color.CornflowerBlue);
        texture.SetData(pixels);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.SkyBlue);
        batch!.Begin();
        for (var i = 0; i < Quads; i++)
        {
            batch.Draw(texture, new Rectangle((i % 12) * 100, (i / 12) * 100, 180, 180), Color.White);
        }

        batch.End();
        base.Draw(gameTime);
        if (firstPicture < 0)
        {
            firstPicture = WindowTour.ProcessSeconds;
            running.Start();
        }

        if (++frames >= Frames)
        {
            Exit();
        }
    }

    protected override void UnloadContent()
    {
        texture?.Dispose();
        batch?.Dispose();
    }
}
