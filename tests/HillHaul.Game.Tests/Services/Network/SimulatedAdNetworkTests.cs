/*
 * Pins down the timing and bookkeeping of the simulated advert network on a headless host. Each
 * test builds a network through the Network helper, loads adverts with a request whose "npa" extra
 * tells requests apart, and steps quarter-second frames to reach an exact moment. Answers arrive
 * only as frames run, so a load must be followed by enough frames before its state is read. The
 * video's reports are the exception: they come from another thread and have to be waited for.
 */
using HillHaul.Game.Services.Ads;
using HillHaul.Game.Services.Network;
using HillHaul.Platform.Hosting;

namespace HillHaul.Game.Tests.Services.Network;

public sealed class SimulatedAdNetworkTests : IDisposable
{
    /// <summary>
    /// A quarter is exact in binary, so summed frames hit whole seconds without rounding and the
    /// tests can count frames.
    /// </summary>
    private const float Frame = 0.25f;

    private readonly HeadlessHost host = new(frameTime: Frame);

    public void Dispose() => host.Dispose();

    private static AdRequest Request(string npa) => new AdRequestBuilder().AddExtra("npa", npa).Build();

    /// <summary>
    /// Initialises the network and runs one frame before handing it over, so the frames a test
    /// counts start after that.
    /// </summary>
    private SimulatedAdNetwork Network(SimulatedAdNetworkOptions options)
    {
        var network = new SimulatedAdNetwork(host.Runtime, options);
        network.Initialize("hh-pub-1~2");
        host.RunFrame();
        return network;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_request_is_answered_after_the_delay_in_real_time_also_while_the_game_is_paused(float timeScale)
    {
        var network = Network(new SimulatedAdNetworkOptions { LoadDelay = 1f, FailureChance = 0 });
        host.Runtime.Time.TimeScale = timeScale;
        var ad = (SimulatedInterstitialAd)network.CreateInterstitial("hh-pub-1/3");

        ad.Load(Request("0"));
        // Three frames make 0.75 s of the 1 s delay and the fourth completes it. At time scale 0
        // game time stands still, so the answer can only come from unscaled time.
        host.RunFrames(3);
        Assert.Equal(AdLoadState.Loading, ad.LoadState);

        host.RunFrame();
        Assert.True(ad.IsLoaded);
        Assert.Equal(0, network.PendingLoads);
    }

    [Fact]
    public void A_new_load_replaces_the_one_under_way_and_a_destroyed_advert_is_never_answered()
    {
        var network = Network(new SimulatedAdNetworkOptions { LoadDelay = 1f, FailureChance = 0 });
        var replaced = (SimulatedInterstitialAd)network.CreateInterstitial("hh-pub-1/3");
        var destroyed = (SimulatedInterstitialAd)network.CreateInterstitial("hh-pub-1/3");
        replaced.Load(Request("0"));
        destroyed.Load(Request("0"));

        host.RunFrames(2);
        replaced.Load(Request("1"));
        destroyed.Destroy();
        destroyed.Load(Request("1"));
        // The first load would have been answered on frame 4. The reload on frame 2 restarts the
        // delay, so at frame 5 only 0.75 s have passed and the advert is still loading; frame 6
        // answers it.
        host.RunFrames(3);
        Assert.Equal(AdLoadState.Loading, replaced.LoadState);

        host.RunFrame();
        Assert.True(replaced.IsLoaded);
        Assert.Equal("1", replaced.LastRequest!.Extra("npa"));
        Assert.False(destroyed.IsLoaded);
        // Three numbers for four Load calls: the two first loads and the reload are recorded, the
        // load on the destroyed advert is not.
        Assert.Equal([1, 2, 3], network.Requests.Select(r => r.Number));
    }

    [Fact]
    public void The_request_history_keeps_the_latest_requests_only_however_long_the_game_runs()
    {
        var network = Network(new SimulatedAdNetworkOptions { LoadDelay = 0f, FailureChance = 0, RequestHistory = 8 });
        var ad = (SimulatedInterstitialAd)network.CreateInterstitial("hh-pub-1/3");

        for (var i = 0; i < 1000; i++)
        {
            ad.Load(Request((i % 2).ToString(System.Globalization.CultureInfo.InvariantCulture)));
            host.RunFrame();
        }

        Assert.Equal(1000, network.RequestCount);
        // Numbers start at 1 and go on counting when old entries drop out, so the last 8 of 1000
        // are 993 to 1000. The final pass has i = 999, which is odd, hence the extra "1" below.
        Assert.Equal(Enumerable.Range(993, 8), network.Requests.Select(r => r.Number));
        Assert.Equal("1", network.Requests[^1].Extra("npa"));
        Assert.True(ad.IsLoaded);
        Assert.Equal(256, new SimulatedAdNetworkOptions().RequestHistory);
    }

    [Fact]
    public void The_failure_rule_decides_each_request_and_a_failed_advert_shows_nothing()
    {
        var network = Network(new SimulatedAdNetworkOptions { LoadDelay = 0f, FailWhen = r => r.Extra("npa") == "1" });
        var failing = (SimulatedInterstitialAd)network.CreateInterstitial("hh-pub-1/3");
        var loading = (SimulatedBannerAd)network.CreateBanner("hh-pub-1/4", AdSize.Banner, AdPosition.Bottom);

        failing.Load(Request("1"));
        loading.Load(Request("0"));
        host.RunFrame();
        // Showing a failed advert must do nothing: no exception, no showing state and no overlay
        // in the scene.
        failing.Show();
        host.RunFrame();

        Assert.Equal(AdLoadState.Failed, failing.LoadState);
        Assert.False(failing.IsShowing);
        Assert.Null(host.Runtime.FindObjectOfType<InterstitialOverlay>());
        Assert.Equal(AdLoadState.Loaded, loading.LoadState);
    }

    /// <summary>
    /// Chances of 0 and 1 leave nothing to the random draw, so exactly none or all 20 fail.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(1.0, 20)]
    public void The_failure_chance_without_a_rule_fails_that_share(double chance, int failures)
    {
        var network = Network(new SimulatedAdNetworkOptions { LoadDelay = 0f, FailureChance = chance, Seed = 7 });
        var ads = Enumerable.Range(0, 20).Select(_ => (SimulatedInterstitialAd)network.CreateInterstitial("hh-pub-1/3")).ToList();
        ads.ForEach(a => a.Load(Request("0")));

        host.RunFrame();

        Assert.Equal(failures, ads.Count(a => a.LoadState == AdLoadState.Failed));
    }

    [Fact]
    public void A_built_request_keeps_its_extras_when_the_builder_goes_on()
    {
        var builder = new AdRequestBuilder().AddExtra("npa", "0");
        var first = builder.Build();

        // Adding "npa" again replaces its value in the builder, while the first request must keep
        // "0"; this fails if Build hands out the builder's own dictionary.
        var second = builder.AddExtra("npa", "1").AddExtra("k", "v").Build();

        Assert.Equal(new Dictionary<string, string> { ["npa"] = "0" }, first.Extras);
        Assert.Equal(new Dictionary<string, string> { ["npa"] = "1", ["k"] = "v" }, second.Extras);
    }

    [Fact]
    public void The_video_counts_down_then_reports_rewarded_and_closed_in_that_order_from_another_thread()
    {
        var network = Network(new SimulatedAdNetworkOptions { LoadDelay = 0f, FailureChance = 0, RewardedVideoLength = 2f });
        var video = network.RewardedVideo;
        var reports = new List<(string What, int Thread)>();
        video.Rewarded += (_, reward) => reports.Add(("rewarded", Environment.CurrentManagedThreadId));
        video.Closed += (_, _) => reports.Add(("closed", Environment.CurrentManagedThreadId));
        video.Load(Request("0"), "hh-pub-1/5");
        host.RunFrame();

        video.Show();
        // The repeated call must change nothing, which the single completion and single pair of
        // reports confirm further down.
        video.Show();
        var overlay = host.Runtime.FindObjectOfType<RewardedVideoOverlay>()!;
        Assert.Equal("Reward in 2 s", overlay.Countdown.Content);
        // The 2 s video takes eight frames: after four, 1 s is left and progress is 0.5; after
        // seven, 0.25 s is left and nothing has been reported.
        host.RunFrames(4);
        Assert.Equal("Reward in 1 s", overlay.Countdown.Content);
        Assert.Equal(0.5f, overlay.Progress, 4);
        host.RunFrames(3);
        Assert.Empty(reports);
        Assert.True(video.IsShowing);
        // Showing uses up the load, so the video no longer counts as loaded even while it is on
        // screen.
        Assert.False(video.IsLoaded);

        host.RunFrame();
        Assert.False(video.IsShowing);
        // The handlers fill a plain list on another thread, so the list is read only once the
        // report task has completed; 30 s merely bounds the wait.
        Assert.True(SpinWait.SpinUntil(() => video.LastReport.IsCompleted, TimeSpan.FromSeconds(30)));
        host.RunFrame();

        Assert.Equal(["rewarded", "closed"], reports.Select(r => r.What));
        Assert.All(reports, r => Assert.NotEqual(Environment.CurrentManagedThreadId, r.Thread));
        Assert.Equal(1, video.CompletedCount);
        Assert.True(overlay.GameObject.IsDestroyed);
        // The network's screen root outlives the overlay and is not duplicated by showing a video.
        Assert.Single(host.Runtime.Roots, r => r.Name == SimulatedAdNetwork.ScreenName);
    }
}
