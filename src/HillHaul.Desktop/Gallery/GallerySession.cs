using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Gallery;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Gallery;

/// <summary>
/// Shows the review gallery's pages one after another in the window and saves each as a PNG in
/// a directory (<c>--gallery DIR</c>); the window closes after the last page.
/// </summary>
internal sealed class GallerySession
{
    /// <summary>The random draws' seed while the gallery runs, so its pages come out the same every time.</summary>
    public const int RandomSeed = 20270102;

    /// <summary>
    /// The time each frame moves the gallery's pages on: a fixed step, not the clock's, so an
    /// animation or a settling body is caught at the same moment every time.
    /// </summary>
    public const float FrameSeconds = 1f / 60f;

    // Frames a page is drawn before it is saved: the atlas and the glyph cache fill on the first.
    private const int SettleFrames = 8;

    private readonly GameRuntime runtime;
    private readonly IReadOnlyList<GallerySheet> sheets;
    private readonly string directory;
    private GameObject? shown;
    private int index;
    private int frames;

    private GallerySession(GameRuntime runtime, IReadOnlyList<GallerySheet> sheets, string directory)
    {
        this.runtime = runtime;
        this.sheets = sheets;
        this.directory = directory;
    }

    /// <summary>Puts a camera and the first page into the runtime.</summary>
    public static GallerySession Install(GameRuntime runtime, string directory)
    {
        GameLayers.Apply(runtime.Rendering);
        var camera = runtime.CreateObject("Gallery Camera").AddComponent<Camera>();
        camera.BackgroundColor = Palette.SkyTop;
        var session = new GallerySession(runtime, GalleryCatalogue.Sheets(), directory);
        session.Show(0);
        return session;
    }

    /// <summary>Called after each drawn frame; saves the page once it has settled. False when every page is saved.</summary>
    public bool AfterDraw(GraphicsDevice device)
    {
        if (index >= sheets.Count)
        {
            return false;
        }

        if (++frames < SettleFrames)
        {
            return true;
        }

        var path = Path.Combine(directory, sheets[index].Name + ".png");
        Rendering.Screenshot.Save(device, path);
        runtime.Log.Info($"gallery page written to {path}");
        Console.WriteLine(path);
        index++;
        if (index >= sheets.Count)
        {
            return false;
        }

        Show(index);
        return true;
    }

    private void Show(int page)
    {
        if (shown != null)
        {
            runtime.Destroy(shown);
        }

        shown = runtime.AddRoot(sheets[page].Build(runtime));
        frames = 0;
    }
}
