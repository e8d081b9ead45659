using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Core;
using HillHaul.Game.Services.Ads;
using HillHaul.Game.Services.Network;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Scenes;

/// <summary>Puts the game into a runtime: save file location, the two scenes, then the launch scene.</summary>
public static class GameBootstrap
{
    /// <summary>
    /// Installs the game. The advertising network is made here, once for the application, and
    /// handed to the launch scene's ad manager; without one given, the game's own simulated
    /// network with its usual timing serves. The game's sounds are made on the thread pool while
    /// the title screen shows, unless a finished bank is given; the main scene waits for them.
    /// With <paramref name="buildMainSceneAhead"/> the main scene's pictures and objects are made
    /// on the thread pool as well while the title shows, and the launch's load only attaches them;
    /// otherwise the main scene is built in the frame that loads it.
    /// </summary>
    public static void Install(GameRuntime runtime, IAdNetwork? adNetwork = null, SoundBank? sounds = null, bool buildMainSceneAhead = false) =>
        Install(runtime, adNetwork, sounds != null ? Task.FromResult(sounds) : SoundBank.CreateAsync(), buildMainSceneAhead);

    /// <summary>
    /// The same with the sounds being made by <paramref name="making"/>. The main scene's load waits,
    /// frame by frame, until they are done; if making them failed the game runs silent and the log says why.
    /// </summary>
    internal static void Install(GameRuntime runtime, IAdNetwork? adNetwork, Task<SoundBank> making, bool buildMainSceneAhead)
    {
        Serializer.Configure(runtime.Services.DataDirectory.Path, runtime.Services.Log);

        // The game's mixer groups and sorting layers are laid out here, on the main thread, before
        // any scene is made: the main scene may be built away from it and must find them in place.
        GameMixer.Configure(runtime.Audio.Mixer);
        GameLayers.Apply(runtime.Rendering);
        var network = adNetwork ?? new SimulatedAdNetwork(runtime);
        runtime.Scenes.Register(SceneNames.Launch, r => LaunchSceneBuilder.Build(r, network));
        runtime.Scenes.LoadScene(SceneNames.Launch);
        if (buildMainSceneAhead)
        {
            var ahead = BuildAhead(runtime, making);
            runtime.Scenes.Register(SceneNames.Main, r => MainSceneBuilder.Attach(r, ahead.GetAwaiter().GetResult()), () => ahead.IsCompleted);
        }
        else
        {
            var log = runtime.Services.Log;
            runtime.Scenes.Register(SceneNames.Main, r => MainSceneBuilder.Build(r, SoundBank.OrSilence(making, log.Warn)), () => making.IsCompleted);
        }
    }

    /// <summary>
    /// Paints the main scene's pictures and builds its objects on the thread pool. The painted
    /// pictures join the runtime's library as soon as they are done (on the main thread), so the
    /// host can take them up while the title still shows; the objects wait for the sounds.
    /// </summary>
    private static Task<PreparedScene> BuildAhead(GameRuntime runtime, Task<SoundBank> soundBank)
    {
        // The title's pictures are taken along, so nothing is painted twice.
        var pictures = new PictureLibrary();
        pictures.AddFrom(runtime.Rendering.Pictures);
        var mainThread = runtime.Services.MainThread;

        // Painting waits for the sounds: the two at once would hold both their working buffers at the
        // same moment, the largest memory the game ever needs. A thread of its own keeps it off the
        // thread pool, which the synthesis fills.
        return soundBank.ContinueWith(
            finished =>
            {
                var log = runtime.Services.Log;
                var sounds = SoundBank.OrSilence(finished, problem => mainThread.Post(() => log.Warn(problem)));
                GameArt.PaintAll(pictures, WorkingMemory.Recycle);
                mainThread.Post(() => runtime.Rendering.Pictures.AddFrom(pictures));
                var scene = MainSceneBuilder.Prepare(runtime, sounds, pictures);

                // The painted pixels (now compressed) and the build's temporaries are spent.
                WorkingMemory.GiveBack();
                return scene;
            },
            CancellationToken.None,
            TaskContinuationOptions.LongRunning,
            TaskScheduler.Default);
    }
}
