using HillHaul.Game.Content.Audio;
using HillHaul.Game.Core;
using HillHaul.Game.Services.Ads;
using HillHaul.Game.Services.Network;
using HillHaul.Platform.Hosting;

namespace HillHaul.Game.Scenes;

/// <summary>Puts the game into a runtime: save file location, the two scenes, then the launch scene.</summary>
public static class GameBootstrap
{
    /// <summary>
    /// Installs the game. The advertising network is made here, once for the application, and
    /// handed to the launch scene's ad manager; without one given, the game's own simulated
    /// network with its usual timing serves. The game's sounds are made on the thread pool while
    /// the title screen shows, unless a finished bank is given; the main scene waits for them.
    /// </summary>
    public static void Install(GameRuntime runtime, IAdNetwork? adNetwork = null, SoundBank? sounds = null)
    {
        Serializer.Configure(runtime.Services.DataDirectory.Path, runtime.Services.Log);
        var network = adNetwork ?? new SimulatedAdNetwork(runtime);
        var soundBank = sounds != null ? Task.FromResult(sounds) : SoundBank.CreateAsync();
        runtime.Scenes.Register(SceneNames.Launch, r => LaunchSceneBuilder.Build(r, network));
        runtime.Scenes.Register(SceneNames.Main, r => MainSceneBuilder.Build(r, soundBank.Result));
        runtime.Scenes.LoadScene(SceneNames.Launch);
    }
}
