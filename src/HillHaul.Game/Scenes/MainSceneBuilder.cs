using HillHaul.Platform.Hosting;

namespace HillHaul.Game.Scenes;

/// <summary>Builds the main scene: one root object that the game's controllers hang under.</summary>
public static class MainSceneBuilder
{
    /// <summary>Name of the main scene's root object.</summary>
    public const string RootName = "MainScene";

    public static void Build(GameRuntime runtime) => runtime.CreateObject(RootName);
}
