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
    /// otherwise the main scene is built in the frame that loads it. With <paramref name="soundFiles"/>
    /// (and no bank given) the sounds are taken from the files rendered there at build time, when
    /// they match this build, and made only when they do not.
    /// </summary>
    public static void Install(GameRuntime runtime, IAdNetwork? adNetwork = null, SoundBank? sounds = null, bool buildMainSceneAhead = false, string? soundFiles = null) =>
        Install(runtime, adNetwork, StartSounds(runtime, sounds, soundFiles), buildMainSceneAhead);

    /// <summary>
    /// The same with the sounds being made by <paramref name="making"/>. The main scene's load waits,
    /// frame by frame, until they are done; if making them failed the game runs silent and the log says why.
    /// </summary>
    internal static void Install(GameRuntime runtime, IAdNetwork? adNetwork, Task<SoundBank> making, bool buildMainSceneAhead) =>
        Install(runtime, adNetwork, () => making, buildMainSceneAhead);

    /// <summary>
    /// The same with the sounds started by <paramref name="startSounds"/>: at once, or when the main
    /// scene is made ahead, once its pictures are painted.
    /// </summary>
    private static void Install(GameRuntime runtime, IAdNetwork? adNetwork, Func<Task<SoundBank>> startSounds, bool buildMainSceneAhead)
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
            var ahead = BuildAhead(runtime, startSounds);
            runtime.Scenes.Register(
                SceneNames.Main,
                r =>
                {
                    MainSceneBuilder.Attach(r, ahead.GetAwaiter().GetResult());
                    LaunchArtwork.ReleasePictures(r.Rendering.Pictures);
                },
                () => ahead.IsCompleted);
        }
        else
        {
            var log = runtime.Services.Log;
            var making = startSounds();
            runtime.Scenes.Register(
                SceneNames.Main,
                r =>
                {
                    MainSceneBuilder.Build(r, SoundBank.OrSilence(making, log.Warn));
                    LaunchArtwork.ReleasePictures(r.Rendering.Pictures);
                },
                () => making.IsCompleted);
        }
    }

    private static Func<Task<SoundBank>> StartSounds(GameRuntime runtime, SoundBank? sounds, string? soundFiles)
    {
        if (sounds != null)
        {
            return () => Task.FromResult(sounds);
        }

        if (soundFiles == null)
        {
            return SoundBank.CreateAsync;
        }

        // The files are read on the thread pool, and what is said of them reaches the log on the main thread.
        var mainThread = runtime.Services.MainThread;
        var log = runtime.Services.Log;
        return () => SoundFiles.ReadOrMakeAsync(soundFiles, line => mainThread.Post(() => log.Info(line)), line => mainThread.Post(() => log.Warn(line)));
    }

    /// <summary>
    /// Paints the main scene's pictures, then makes the sounds, then builds the scene's objects,
    /// all away from the main thread. The two big jobs run one after the other, each giving its
    /// working memory back before the next begins, so their peaks never add up: the painting first,
    /// as its sets are small and leave only compressed pixels behind, and the synthesis, which
    /// needs the most, with nothing else in the air. The painted pictures join the runtime's library
    /// (on the main thread) once the sounds are done, so the host takes them up while the title
    /// still shows, and not while the synthesis holds its buffers.
    /// </summary>
    private static Task<PreparedScene> BuildAhead(GameRuntime runtime, Func<Task<SoundBank>> startSounds)
    {
        // The title's pictures are taken along, so nothing is painted twice.
        var pictures = new PictureLibrary();
        pictures.AddFrom(runtime.Rendering.Pictures);
        var mainThread = runtime.Services.MainThread;
        var log = runtime.Services.Log;

        // A thread of its own keeps the work off the thread pool, which the painting and the synthesis fill.
        return Task.Factory.StartNew(
            () =>
            {
                GameArt.PaintAll(pictures, WorkingMemory.Recycle);
                WorkingMemory.GiveBack();
                var making = startSounds();
                ((IAsyncResult)making).AsyncWaitHandle.WaitOne();
                var sounds = SoundBank.OrSilence(making, problem => mainThread.Post(() => log.Warn(problem)));
                mainThread.Post(() => runtime.Rendering.Pictures.AddFrom(pictures));
                var scene = MainSceneBuilder.Prepare(runtime, sounds, pictures);

                // The build's temporaries are spent.
                WorkingMemory.GiveBack();
                return scene;
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }
}
