using HillHaul.Platform.Device;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Ui;
using Microsoft.Xna.Framework.Graphics;
using NVector2 = System.Numerics.Vector2;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Draws one frame of a runtime: clears to the main camera's background colour, draws the
/// world through that camera, then the canvas on top.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly PictureAtlas atlas;
    private readonly TriangleBatch batch;
    private readonly TextRenderer text;
    private readonly WorldRenderer world;
    private readonly CanvasRenderer canvas;

    public FrameRenderer(GraphicsDevice device, IGameLog log)
    {
        this.device = device;
        atlas = new PictureAtlas(device);
        batch = new TriangleBatch(device);
        text = new TextRenderer(atlas, FontFiles.Read(bold: false), FontFiles.Read(bold: true));
        var missing = new MissingPictures(log);
        world = new WorldRenderer(batch, atlas, missing);
        canvas = new CanvasRenderer(batch, atlas, text, missing);
    }

    /// <summary>Draw calls of the last frame, world and canvas together.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many of the last frame's draw calls bound another texture than the call before.</summary>
    public int TextureSwitches { get; private set; }

    public void Draw(RenderWorld renderWorld, UiDrawList? ui)
    {
        var pp = device.PresentationParameters;
        var screen = new NVector2(pp.BackBufferWidth, pp.BackBufferHeight);
        atlas.Refresh(renderWorld.Pictures);

        var camera = renderWorld.MainCamera;
        device.Clear(Premultiply.Opaque(camera?.BackgroundColor ?? Color.Black));
        DrawCalls = 0;
        TextureSwitches = 0;
        batch.NewFrame();
        if (camera != null)
        {
            world.Draw(renderWorld, camera, screen);
            DrawCalls += batch.DrawCalls;
            TextureSwitches += batch.TextureSwitches;
        }

        if (ui != null)
        {
            canvas.Draw(ui, renderWorld.Pictures, new Microsoft.Xna.Framework.Vector2(screen.X, screen.Y));
            DrawCalls += batch.DrawCalls;
            TextureSwitches += batch.TextureSwitches;
        }

        atlas.EndFrame();
    }

    public void Dispose()
    {
        text.Dispose();
        batch.Dispose();
        atlas.Dispose();
    }
}
