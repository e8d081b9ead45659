using HillHaul.Desktop.Audio;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Scenes;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Device;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;

namespace HillHaul.Desktop.Hosting;

/// <summary>Where the desktop host meets the game: the first scene, the canvas and the audio device.</summary>
internal static class GameEntry
{
    /// <summary>
    /// Starts painting the title screen's pictures on the thread pool, so that they are ready
    /// about when the window has opened.
    /// </summary>
    public static Task<PictureLibrary> PaintTitle() => Task.Run(() =>
    {
        var pictures = new PictureLibrary();
        LaunchArtwork.PaintPictures(pictures);
        return pictures;
    });

    /// <summary>
    /// Builds the first scene into the runtime once the title's pictures are painted; false while
    /// they are not. The main scene is then made in the background while the title shows.
    /// </summary>
    public static bool TryInstall(GameRuntime runtime, Task<PictureLibrary> title)
    {
        if (!title.IsCompleted)
        {
            return false;
        }

        runtime.Rendering.Pictures.AddFrom(title.GetAwaiter().GetResult());
        GameBootstrap.Install(runtime, buildMainSceneAhead: true, soundFiles: Path.Combine(AppContext.BaseDirectory, SoundFiles.FolderName));
        return true;
    }

    /// <summary>The audio backend of the machine, or null where there is no audio device.</summary>
    public static IAudioBackend? TryCreateAudio(IGameLog log) => OpenAlAudioBackend.TryCreate(log);
}
