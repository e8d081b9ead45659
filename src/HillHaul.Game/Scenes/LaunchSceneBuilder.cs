using HillHaul.Game.Content.Art;
using HillHaul.Game.Core;
using HillHaul.Game.Services;
using HillHaul.Game.Services.Ads;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Scenes;

/// <summary>
/// Builds the launch scene as a scene file would: the advert facade with the advertising network,
/// the launch manager wired to it, and the title screen. Everything is wired before it joins the
/// runtime, so components wake with their references set.
/// </summary>
public static class LaunchSceneBuilder
{
    public static void Build(GameRuntime runtime, IAdNetwork adNetwork)
    {
        GameLayers.Apply(runtime.Rendering);

        // The facade comes first, so it has marked itself to survive before the launch calls it.
        var adObject = new GameObject("AdManager") { Tag = AdManager.ObjectTag };
        var adManager = adObject.AddComponent<AdManager>();
        adManager.network = adNetwork;

        var launchObject = new GameObject("LaunchManager");
        var launchManager = launchObject.AddComponent<LaunchManager>();
        launchManager.adManager = adManager;

        var artwork = new GameObject(LaunchArtwork.ObjectName);
        LaunchArtwork.Compose(artwork, runtime.Rendering.Pictures);

        runtime.AddRoot(adObject);
        runtime.AddRoot(launchObject);
        runtime.AddRoot(artwork);
    }
}
