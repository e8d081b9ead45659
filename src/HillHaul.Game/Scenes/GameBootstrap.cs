using HillHaul.Game.Core;
using HillHaul.Platform.Hosting;

namespace HillHaul.Game.Scenes;

/// <summary>Puts the game into a runtime: save file location, the two scenes, then the launch scene.</summary>
public static class GameBootstrap
{
    public static void Install(GameRuntime runtime)
    {
        Serializer.Configure(runtime.Services.DataDirectory.Path, runtime.Services.Log);
        runtime.Scenes.Register(SceneNames.Launch, LaunchSceneBuilder.Build);
        runtime.Scenes.Register(SceneNames.Main, MainSceneBuilder.Build);
        runtime.Scenes.LoadScene(SceneNames.Launch);
    }
}
