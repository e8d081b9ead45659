/*
 * Drives the ad manager through an AdScene and its simulated network. A test starts the adverts
 * with a type, runs quarter-second frames until the requests are answered, calls the manager, and
 * then checks the recorded requests, the state of each advert and adCounter in the save record.
 * The network keeps its requests in the order they were made, so the tests pick them by position
 * or by count.
 */
using HillHaul.Game.Content;
using HillHaul.Game.Services;
using HillHaul.Game.Services.Ads;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;

namespace HillHaul.Game.Tests.Services;

/// <summary>
/// The scene resets and reads SerializationData.currentData, which is static. Classes in one xUnit
/// collection do not run in parallel, so no other test of the collection changes the record
/// meanwhile.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class AdManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case begins with its own
    /// scene and no requests.
    /// </summary>
    private readonly AdScene scene = new();

    public void Dispose() => scene.Dispose();

    private AdManager Ads => scene.Ads;

    [Theory]
    [InlineData(0, "0")]
    [InlineData(1, "1")]
    public void LoadAds_asks_for_the_three_adverts_with_the_ads_type_and_hides_the_banner(int type, string npa)
    {
        // At start the facade survives scene changes and has started the network.
        Assert.True(Ads.GameObject.SurvivesSceneChange);
        Assert.Equal(BuildSettings.AdApplicationId, scene.Network.ApplicationId);

        scene.StartAds(type);

        Assert.Equal(type, Ads.adsType);
        Assert.Equal(
            [(AdFormat.Interstitial, BuildSettings.InterstitialUnitId), (AdFormat.Banner, BuildSettings.BannerUnitId), (AdFormat.RewardedVideo, BuildSettings.RewardedUnitId)],
            scene.Network.Requests.Select(r => (r.Format, r.UnitId)));
        // The whole dictionary is compared, so a further extra would fail here as well as a wrong
        // npa.
        Assert.All(scene.Network.Requests, r => Assert.Equal(new Dictionary<string, string> { ["npa"] = npa }, r.Extras));

        Assert.Same(scene.Video, Ads.rewarded);
        Assert.Equal((AdSize.Banner, AdPosition.Bottom), (scene.Banner!.Size, scene.Banner.Position));
        Assert.True(scene.Banner.LoadState == AdLoadState.Loaded && !scene.Banner.IsVisible && !scene.Banner.IsShowing);
        Assert.True(scene.Interstitial!.IsLoaded && scene.Video.IsLoaded);
    }

    [Fact]
    public void CheckAndLoadAds_does_nothing_before_LoadAds_and_afterwards_replaces_only_what_is_missing()
    {
        Ads.CheckAndLoadAds();
        // Four frames make one second, time enough for a request that was only put off to turn up.
        scene.Host.RunFrames(4);
        Assert.Empty(scene.Network.Requests);
        Assert.Null(Ads.interstitial);

        scene.StartAds(1);
        var banner = Ads.bannerView;
        Ads.CheckAndLoadAds();
        // All three adverts exist, so the count stays at the three requests from the start.
        Assert.Equal(3, scene.Network.Requests.Count);

        // Emptying the field makes just the interstitial missing. The check then adds request
        // number four and leaves the banner object as it was.
        Ads.interstitial = null;
        Ads.CheckAndLoadAds();
        Assert.Same(banner, Ads.bannerView);
        Assert.Equal(AdFormat.Interstitial, scene.Network.Requests[^1].Format);

        Ads.DestroyAll();
        Ads.CheckAndLoadAds();
        scene.AnswerRequests();

        // Skips the three requests of the start and the one for the emptied field. DestroyAll
        // leaves the video alone, so only two adverts had to be asked for again.
        Assert.Equal([AdFormat.Interstitial, AdFormat.Banner], scene.Network.Requests.Skip(4).Select(r => r.Format));
        // CheckAndLoadAds is given no type, so the later requests show that the manager goes on
        // using the one from LoadAds.
        Assert.All(scene.Network.Requests, r => Assert.Equal("1", r.Extra("npa")));
        Assert.Single(scene.RequestsOf(AdFormat.RewardedVideo));
        Assert.True(scene.Banner!.LoadState == AdLoadState.Loaded && !scene.Banner.IsShowing);
    }

    [Fact]
    public void A_loaded_interstitial_is_shown_and_starts_the_run_count_again()
    {
        scene.StartAds(0);
        scene.Record.adCounter = 3;
        var shown = scene.Interstitial!;

        Ads.ShowInterstitial();

        Assert.Equal(0, scene.Record.adCounter);
        Assert.True(shown.IsShowing);
        Assert.NotNull(scene.Runtime.FindObjectOfType<InterstitialOverlay>());
        // Showing does not ask for the next interstitial; only the request from the start is
        // there.
        Assert.Single(scene.RequestsOf(AdFormat.Interstitial));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interstitial_not_loaded_is_replaced_by_a_fresh_request_and_nothing_shows(bool failed)
    {
        // The interstitial is the first advert LoadAds asks for, so the rule fails that one and
        // lets its replacement, a later request, load.
        using var failing = new AdScene(new SimulatedAdNetworkOptions { LoadDelay = 0.5f, FailWhen = r => r.Number == 1 });
        failing.Ads.LoadAds(1);
        if (failed)
        {
            // Without this step no frame has run and the advert is still loading; with it the
            // advert has failed. Both must lead to a replacement.
            failing.AnswerRequests();
        }

        failing.Record.adCounter = 3;
        var old = failing.Interstitial!;

        failing.Ads.ShowInterstitial();
        failing.Host.RunFrame();

        // Nothing was shown, so the run count must stay at three.
        Assert.Equal(3, failing.Record.adCounter);
        Assert.True(old.IsDestroyed);
        Assert.NotSame(old, failing.Interstitial);
        Assert.Equal("1", failing.Interstitial!.LastRequest!.Extra("npa"));
        Assert.Equal(2, failing.RequestsOf(AdFormat.Interstitial).Count);
        Assert.Null(failing.Runtime.FindObjectOfType<InterstitialOverlay>());
    }

    [Fact]
    public void RewardedLoaded_asks_for_a_video_only_when_none_is_loaded()
    {
        Ads.LoadAds(0);

        // No frame has run since LoadAds, so the video is still loading. The call answers false
        // and asks again, which makes two requests.
        Assert.False(Ads.RewardedLoaded());
        Assert.Equal(2, scene.RequestsOf(AdFormat.RewardedVideo).Count);

        scene.AnswerRequests();
        Assert.True(Ads.RewardedLoaded());
        Assert.True(Ads.RewardedLoaded());
        Assert.Equal(2, scene.RequestsOf(AdFormat.RewardedVideo).Count);
    }

    [Fact]
    public void DestroyAll_removes_banner_and_interstitial_but_keeps_the_shared_video()
    {
        scene.StartAds(0);
        Ads.ShowBanner();
        var banner = scene.Banner!;
        var interstitial = scene.Interstitial!;
        // Kept in a local because the banner is gone from the manager after DestroyAll, while the
        // strip must still be checked.
        var strip = banner.Strip!;
        Assert.True(banner.IsShowing);

        Ads.DestroyAll();
        scene.Host.RunFrame();

        Assert.True(banner.IsDestroyed && interstitial.IsDestroyed);
        Assert.True(strip.IsDestroyed);
        Assert.Null(Ads.bannerView);
        Assert.Null(Ads.interstitial);
        Assert.Same(scene.Video, Ads.rewarded);
        // The video object belongs to the network and not to the manager, so it is still loaded
        // and can be shown.
        Assert.True(Ads.RewardedLoaded());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_operation_without_its_advert_does_nothing(bool afterDestroyAll)
    {
        if (afterDestroyAll)
        {
            scene.StartAds(0);
            Ads.DestroyAll();
        }

        // Zero if nothing was started, three after a start; the calls below must add none.
        var requests = scene.Network.Requests.Count;
        scene.Record.adCounter = 4;

        Ads.ShowBanner();
        Ads.HideBanner();
        Ads.ShowInterstitial();
        Ads.DestroyAll();
        // After DestroyAll the video is still loaded, so these calls would have an advert to work
        // on. They belong only to the case where nothing was started.
        if (!afterDestroyAll)
        {
            Assert.False(Ads.RewardedLoaded());
            Ads.ShowRewarded();
            Ads.RequestRewarded();
        }

        // Eight frames are two seconds, longer than the load delay of 0.5 s and the one-second
        // video, so a late overlay or payment would be seen.
        scene.Host.RunFrames(8);

        Assert.Equal(requests, scene.Network.Requests.Count);
        Assert.Equal(4, scene.Record.adCounter);
        Assert.Null(scene.Runtime.FindObjectOfType<InterstitialOverlay>());
        Assert.Null(scene.Runtime.FindObjectOfType<RewardedVideoOverlay>());
        Assert.Empty(scene.Money.Amounts);
    }
}
