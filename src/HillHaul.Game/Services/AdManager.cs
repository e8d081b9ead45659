using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using HillHaul.Game.Content;
using HillHaul.Game.Core;
using HillHaul.Game.Services.Ads;
using HillHaul.Platform.Device;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Services;

/// <summary>
/// The advert facade. Created in the launch scene on an object tagged <see cref="ObjectTag"/>, it
/// outlives the change to the main scene, where the interface finds it by that tag. Adverts exist
/// only after <see cref="LoadAds"/>, which the consent allows; every request carries the ads type
/// as the network's non-personalised flag. Every operation first checks that its advert exists,
/// so in a run without adverts they all do nothing.
/// </summary>
public sealed class AdManager : Component
{
    /// <summary>The tag of the facade's scene object.</summary>
    public const string ObjectTag = "AdManager";

    /// <summary>The money a watched video pays.</summary>
    public const int RewardMoney = 3000;

    /// <summary>The request extra that carries the ads type.</summary>
    public const string NonPersonalisedExtra = "npa";

    /// <summary>The current interstitial, or null.</summary>
    public IInterstitialAd? interstitial;

    /// <summary>The current banner, or null.</summary>
    public IBannerAd? bannerView;

    /// <summary>The network's one rewarded video, taken by <see cref="LoadAds"/>.</summary>
    public IRewardedVideoAd? rewarded;

    /// <summary>The interface's money display; set by the interface controller when it starts.</summary>
    public IMoneyReceiver? uiManager;

    /// <summary>Ads type of the requests: 0 personalised, 1 non-personalised.</summary>
    public int adsType;

    /// <summary>The advertising network client, set when the launch scene is built.</summary>
    public IAdNetwork network = null!;

    private MainThreadDispatcher mainThread = null!;
    private bool subscribedToRewarded;

    protected override void Awake() => mainThread = Services.MainThread;

    protected override void Start()
    {
        Runtime.DontDestroyOnLoad(GameObject);
        network.Initialize(BuildSettings.AdApplicationId);
    }

    protected override void OnDestroy()
    {
        if (subscribedToRewarded && rewarded != null)
        {
            rewarded.Rewarded -= OnRewardReported;
            rewarded.Closed -= OnClosedReported;
        }
    }

    /// <summary>Starts the adverts with an ads type (0 personalised, 1 non-personalised).</summary>
    public void LoadAds(int type)
    {
        adsType = type;
        RequestInterstitial();
        RequestBanner();
        bannerView.Hide();

        rewarded = network.RewardedVideo;
        if (!subscribedToRewarded)
        {
            // The video object lives as long as the application; so does this subscription.
            subscribedToRewarded = true;
            rewarded.Rewarded += OnRewardReported;
            rewarded.Closed += OnClosedReported;
        }

        RequestRewarded();
    }

    /// <summary>
    /// At a mission start: replaces the interstitial or banner that is missing, with the ads type
    /// already chosen. Before the adverts were started in this run it does nothing.
    /// </summary>
    public void CheckAndLoadAds()
    {
        if (rewarded == null)
        {
            return;
        }

        if (interstitial == null)
        {
            RequestInterstitial();
        }

        if (bannerView == null)
        {
            RequestBanner();
            bannerView.Hide();
        }
    }

    public void ShowBanner() => bannerView?.Show();

    public void HideBanner() => bannerView?.Hide();

    /// <summary>Shows a loaded interstitial and starts the run count again; otherwise asks for a fresh one.</summary>
    public void ShowInterstitial()
    {
        if (interstitial == null)
        {
            return;
        }

        if (interstitial.IsLoaded)
        {
            SerializationData.currentData.adCounter = 0;
            interstitial.Show();
        }
        else
        {
            RequestInterstitial();
        }
    }

    /// <summary>True when a video can be shown; otherwise asks for one and answers false.</summary>
    public bool RewardedLoaded()
    {
        if (rewarded == null)
        {
            return false;
        }

        if (rewarded.IsLoaded)
        {
            return true;
        }

        RequestRewarded();
        return false;
    }

    public void ShowRewarded() => rewarded?.Show();

    /// <summary>Destroys the banner and the interstitial; the video object is shared and stays.</summary>
    public void DestroyAll()
    {
        bannerView?.Destroy();
        bannerView = null;
        interstitial?.Destroy();
        interstitial = null;
    }

    /// <summary>A new interstitial in place of the current one, loading.</summary>
    [MemberNotNull(nameof(interstitial))]
    public void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = network.CreateInterstitial(BuildSettings.InterstitialUnitId);
        interstitial.Load(BuildRequest());
    }

    /// <summary>A new banner at the bottom in place of the current one, loading; the caller hides it.</summary>
    [MemberNotNull(nameof(bannerView))]
    public void RequestBanner()
    {
        bannerView?.Destroy();
        bannerView = network.CreateBanner(BuildSettings.BannerUnitId, AdSize.Banner, AdPosition.Bottom);
        bannerView.Load(BuildRequest());
    }

    /// <summary>Loads the next video into the shared object, once the adverts have been started.</summary>
    public void RequestRewarded() => rewarded?.Load(BuildRequest(), BuildSettings.RewardedUnitId);

    /// <summary>The watched video's reward, on the main thread: 3000 added, saved and animated.</summary>
    public void HandleRewardBasedVideoRewarded(object? sender, AdReward args) => uiManager?.SetMoneyText(RewardMoney);

    /// <summary>The video's screen has gone, on the main thread: the next video is asked for.</summary>
    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args) => RequestRewarded();

    private AdRequest BuildRequest() =>
        new AdRequestBuilder().AddExtra(NonPersonalisedExtra, adsType.ToString(CultureInfo.InvariantCulture)).Build();

    // The network may report on a thread of its own; the game only ever runs on the main thread.
    private void OnRewardReported(object? sender, AdReward args) => mainThread.Post(() => HandleRewardBasedVideoRewarded(sender, args));

    private void OnClosedReported(object? sender, EventArgs args) => mainThread.Post(() => HandleRewardBasedVideoClosed(sender, args));
}
