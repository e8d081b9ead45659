using HillHaul.Game.Core;
using HillHaul.Game.Services;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tests.Services;

/// <summary>
/// The ad manager on its tagged object with a simulated network, headless, after its first frame.
/// Frames are a quarter second; by default a request is answered after two frames and nothing
/// fails, an interstitial can be closed after a second and a video pays after one.
/// </summary>
internal sealed class AdScene : IDisposable
{
    public const float FrameTime = 0.25f;

    public AdScene(SimulatedAdNetworkOptions? options = null)
    {
        SaveStateCollection.Reset();
        Host = new HeadlessHost(frameTime: FrameTime);
        Network = new SimulatedAdNetwork(Runtime, options ?? Fast);
        var go = new GameObject("AdManager") { Tag = AdManager.ObjectTag };
        Ads = go.AddComponent<AdManager>();
        Ads.network = Network;
        Ads.uiManager = Money;
        Runtime.AddRoot(go);
        Host.RunFrame();
    }

    public static SimulatedAdNetworkOptions Fast { get; } = new()
    {
        LoadDelay = 0.5f,
        FailureChance = 0,
        InterstitialCloseDelay = 1f,
        RewardedVideoLength = 1f,
    };

    public HeadlessHost Host { get; }

    public GameRuntime Runtime => Host.Runtime;

    public SimulatedAdNetwork Network { get; }

    public AdManager Ads { get; }

    public MoneyRecorder Money { get; } = new();

    public SerializationData Record => SerializationData.currentData;

    public SimulatedRewardedVideoAd Video => Network.RewardedVideo;

    public SimulatedInterstitialAd? Interstitial => (SimulatedInterstitialAd?)Ads.interstitial;

    public SimulatedBannerAd? Banner => (SimulatedBannerAd?)Ads.bannerView;

    public List<RecordedAdRequest> RequestsOf(AdFormat format) => [.. Network.Requests.Where(r => r.Format == format)];

    /// <summary>Runs frames until every request has its answer.</summary>
    public void AnswerRequests() => Assert.True(Host.RunUntil(() => Network.PendingLoads == 0, 10f));

    public void StartAds(int type)
    {
        Ads.LoadAds(type);
        AnswerRequests();
    }

    public void Dispose() => Host.Dispose();
}
