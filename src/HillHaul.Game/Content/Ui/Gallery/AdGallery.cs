using HillHaul.Game.Services.Ads;
using HillHaul.Game.Services.Network;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Pages of the house adverts as the simulated network shows them over the game: the
/// interstitial with the banner along the bottom, and the rewarded video part-way through.
/// </summary>
public static class AdGallery
{
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        new("ads-interstitial", static runtime => Page(runtime, "ads-interstitial", static network =>
        {
            var banner = (SimulatedBannerAd)network.CreateBanner("gallery-banner", AdSize.Banner, AdPosition.Bottom);
            BannerStrip.Open(network, banner);
            InterstitialOverlay.Open(network, (SimulatedInterstitialAd)network.CreateInterstitial("gallery-interstitial"));
        })),
        new("ads-video", static runtime => Page(runtime, "ads-video", static network => RewardedVideoOverlay.Open(network, network.RewardedVideo))),
    ];

    private static GameObject Page(GameRuntime runtime, string name, Action<SimulatedAdNetwork> show)
    {
        var network = new SimulatedAdNetwork(runtime, new SimulatedAdNetworkOptions { FailureChance = 0 });
        network.Initialize("gallery");
        show(network);
        var page = UiGallery.Sheet(runtime, name, static _ => { });

        // The network draws on a screen of its own; it goes with the page.
        page.AddComponent<NetworkScreenOwner>().screen = network.Screen;
        return page;
    }

    /// <summary>Takes the network's screen away when the page goes.</summary>
    private sealed class NetworkScreenOwner : Component
    {
        public GameObject? screen;

        protected override void OnDestroy()
        {
            if (screen is { IsDestroyed: false })
            {
                Destroy(screen);
            }
        }
    }
}
