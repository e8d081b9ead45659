using HillHaul.Game.Content.Art;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Scenes;

/// <summary>Builds the main scene: the root object that the game's controllers hang under, and the world camera.</summary>
public static class MainSceneBuilder
{
    /// <summary>Name of the main scene's root object.</summary>
    public const string RootName = "MainScene";

    public const string CameraName = "Main Camera";

    public static void Build(GameRuntime runtime)
    {
        runtime.CreateObject(RootName);

        var cameraObject = new GameObject(CameraName);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Palette.SkyTop;
        runtime.AddRoot(cameraObject);
    }
}
