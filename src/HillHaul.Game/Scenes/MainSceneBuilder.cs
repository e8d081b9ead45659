using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.World;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Scenes;

/// <summary>
/// Builds the main scene: the root object that the game's controllers hang under, the world
/// camera with its follow and the backdrop hung under it, and the station.
/// </summary>
public static class MainSceneBuilder
{
    /// <summary>Name of the main scene's root object.</summary>
    public const string RootName = "MainScene";

    public const string CameraName = "Main Camera";

    public static void Build(GameRuntime runtime)
    {
        var pictures = runtime.Rendering.Pictures;
        BackdropArt.Paint(pictures);
        GroundArt.Paint(pictures);
        StationArt.Paint(pictures);

        runtime.CreateObject(RootName);

        var cameraObject = new GameObject(CameraName);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Palette.SkyTop;
        cameraObject.AddComponent<CameraFollow>();

        // Until the main menu's marker exists the camera stands where that marker will frame it.
        var lead = CameraFraming.ResolutionConst(runtime.Input.ScreenSize);
        cameraObject.Transform.Position = StationLayout.MenuAnchor + CameraFraming.GroundOffset(ObjectType.Car, lead);
        BackdropBuilder.Build().Transform.SetParent(cameraObject.Transform, false);
        runtime.AddRoot(cameraObject);

        runtime.AddRoot(StationBuilder.Build(pictures));
    }
}
