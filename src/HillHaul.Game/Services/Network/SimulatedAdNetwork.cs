using HillHaul.Game.Services.Ads;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The game's own advertising network for the desktop: requests are answered after a delay, some
/// find no advert, and the adverts are drawn by the network itself on a canvas above the game's.
/// The latest requests are kept with their extras (as many as the options say), so the requests
/// the game made can be read back without the history growing for as long as the game runs.
/// </summary>
/// <remarks>
/// Everything here runs on the main thread except the rewarded video's reports. Its screen is a
/// root object of its own that survives scene changes; it drives the network's clock.
/// </remarks>
public sealed class SimulatedAdNetwork : IAdNetwork
{
    /// <summary>Draws above every canvas of the game.</summary>
    public const int ScreenSortOrder = 30000;

    public const string ScreenName = "AdNetworkScreen";

    /// <summary>Frame times add up with rounding; an answer due within this is given.</summary>
    private const float Tolerance = 1e-4f;

    private readonly GameRuntime runtime;
    private readonly List<RecordedAdRequest> requests = [];
    private readonly List<SimulatedAd> loading = [];
    private readonly Random draws;
    private readonly SimulatedRewardedVideoAd rewardedVideo;
    private AdNetworkScreen? screen;

    public SimulatedAdNetwork(GameRuntime runtime, SimulatedAdNetworkOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        this.runtime = runtime;
        Options = options ?? new SimulatedAdNetworkOptions();
        draws = Options.Seed is int seed ? new Random(seed) : new Random();
        rewardedVideo = new SimulatedRewardedVideoAd(this);
    }

    public SimulatedAdNetworkOptions Options { get; }

    /// <summary>The id the network was started with, or null before <see cref="Initialize"/>.</summary>
    public string? ApplicationId { get; private set; }

    /// <summary>The latest requests, in order of arrival; each keeps its number among all requests.</summary>
    public IReadOnlyList<RecordedAdRequest> Requests => requests;

    /// <summary>How many requests the network has been sent, including those no longer kept.</summary>
    public int RequestCount { get; private set; }

    /// <summary>Requests still waiting for their answer.</summary>
    public int PendingLoads => loading.Count;

    IRewardedVideoAd IAdNetwork.RewardedVideo => rewardedVideo;

    /// <summary>The shared rewarded video, with what the simulation knows about it.</summary>
    public SimulatedRewardedVideoAd RewardedVideo => rewardedVideo;

    /// <summary>The canvas the network draws on, or null until the network is first used.</summary>
    public GameObject? Screen => screen?.GameObject;

    public void Initialize(string applicationId)
    {
        ArgumentNullException.ThrowIfNull(applicationId);
        ApplicationId = applicationId;
        EnsureScreen();
        runtime.Log.Info($"ad network: started for {applicationId}");
    }

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        return new SimulatedInterstitialAd(this, unitId);
    }

    public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        return new SimulatedBannerAd(this, unitId, size, position);
    }

    internal float Now => runtime.Time.RealtimeNow;

    /// <summary>Records a request and schedules its answer; an earlier request of the same object is dropped.</summary>
    internal RecordedAdRequest Submit(SimulatedAd ad, AdRequest request)
    {
        EnsureScreen();
        RequestCount++;
        var record = new RecordedAdRequest(RequestCount, ad.Format, ad.UnitId, request.Extras, Now);
        if (requests.Count >= Math.Max(1, Options.RequestHistory))
        {
            requests.RemoveAt(0);
        }

        requests.Add(record);
        ad.LoadDue = Now + MathF.Max(0f, Options.LoadDelay);
        if (!loading.Contains(ad))
        {
            loading.Add(ad);
        }

        return record;
    }

    internal void Withdraw(SimulatedAd ad) => loading.Remove(ad);

    /// <summary>Answers the requests that are due. Called once a frame by the screen.</summary>
    internal void Tick()
    {
        var now = Now;
        for (var i = 0; i < loading.Count; i++)
        {
            var ad = loading[i];
            if (now + Tolerance < ad.LoadDue)
            {
                continue;
            }

            loading.RemoveAt(i);
            i--;
            var failed = Fails(ad.LastRequest!);
            if (failed)
            {
                runtime.Log.Info($"ad network: no {ad.Format} for {ad.UnitId} (request {ad.LastRequest!.Number})");
            }

            ad.FinishLoad(failed);
        }
    }

    /// <summary>Puts a detached overlay on the network's screen, above the banners.</summary>
    internal void OpenOverlay(GameObject overlay) => overlay.Transform.SetParent(EnsureScreen().Overlays, false);

    /// <summary>Puts a detached banner strip on the network's screen, below the overlays.</summary>
    internal void OpenBanner(GameObject strip) => strip.Transform.SetParent(EnsureScreen().Banners, false);

    /// <summary>Takes one of the network's screen objects away at the end of the frame.</summary>
    internal void Close(GameObject shown) => runtime.Destroy(shown);

    private bool Fails(RecordedAdRequest request) =>
        Options.FailWhen?.Invoke(request) ?? draws.NextDouble() < Options.FailureChance;

    private AdNetworkScreen EnsureScreen()
    {
        if (screen != null)
        {
            return screen;
        }

        var root = new GameObject(ScreenName);
        root.AddComponent<Canvas>().SortOrder = ScreenSortOrder;
        screen = new AdNetworkScreen(this);
        root.AddComponent(screen);
        runtime.AddRoot(root);
        runtime.DontDestroyOnLoad(root);
        return screen;
    }
}
