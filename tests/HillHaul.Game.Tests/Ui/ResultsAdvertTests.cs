/*
 * Checks which advert each run result brings, by opening win and lose panels through the interface
 * controller of a headless harness. The helper Result arms and counts a run, opens its panel and
 * keeps it in lastResult; Offered and CloseResult then read that field, so Result has to come
 * first. Tests compare the saved record's adCounter and the simulated network's request counts
 * before and after a result. The language test builds a harness of its own, because the language
 * is set in the record when the harness is made.
 */
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Services;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>The advert that ends a run: an interstitial every third run since the last one, a video offer on the runs between.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class ResultsAdvertTests : IDisposable
{
    private const string LosePanelName = "LosePanel";

    private readonly UiHarness scene;
    /// <summary>
    /// Set by Result on each run. Offered compares the offer's parent with it, and CloseResult
    /// picks the button to press by its name.
    /// </summary>
    private GameObject? lastResult;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so each one begins with its own harness
    /// and with the adverts already started.
    /// </summary>
    public ResultsAdvertTests()
    {
        scene = new UiHarness(d => d.money = 1000);
        scene.StartAds(0);
    }

    private UIManager Ui => scene.Ui;

    private SimulatedInterstitialAd Interstitial => (SimulatedInterstitialAd)scene.Ads.interstitial!;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Two_runs_offer_the_video_and_the_third_ends_with_an_interstitial_instead()
    {
        bool[] won = [true, false, true];
        for (var run = 0; run < won.Length; run++)
        {
            Result(won[run]);
            var third = run == 2;
            Assert.Equal(third, Interstitial.IsShowing);
            Assert.Equal(!third, Offered);
            // The expected counts are 1, 2 and 0: showing the interstitial on the third run sets
            // the counter back.
            Assert.Equal(third ? 0 : run + 1, scene.Record.adCounter);
            CloseResult();
        }

        // The count starts again: the next run offers the video.
        Result(false);
        Assert.True(Offered);
        Assert.Equal(1, scene.Record.adCounter);
    }

    [Fact]
    public void A_third_run_without_a_loaded_interstitial_asks_for_one_and_the_next_result_tries_again()
    {
        // A stored 2 makes the next result the third one without playing two runs first.
        scene.Record.adCounter = 2;
        // No frame runs between this request and the result, so the interstitial is not loaded
        // when it is due. The baseline is read after this call, so the later +1 belongs to the
        // result alone.
        scene.Ads.RequestInterstitial();
        var requests = Requests(AdFormat.Interstitial);

        Result(true);

        Assert.False(Interstitial.IsShowing);
        Assert.False(Offered);
        Assert.Equal(requests + 1, Requests(AdFormat.Interstitial));
        // The count stays at 3 because nothing was shown, which keeps the interstitial due at the
        // next result; only there does it fall to 0.
        Assert.Equal(3, scene.Record.adCounter);
        CloseResult();

        Result(false);
        Assert.True(Interstitial.IsShowing);
        Assert.Equal(0, scene.Record.adCounter);
    }

    [Fact]
    public void The_video_offer_goes_when_pressed_and_the_watched_video_pays_3000()
    {
        // A loss pays nothing, so the saved money at the end is the starting 1000 plus the reward
        // only.
        Result(false);
        // Held in a local because the press clears Ui.videoButton, while the destroyed object is
        // still checked at the end.
        var offer = Ui.videoButton!;
        Assert.Same(Ui.losePanel!.GameObject, offer.Transform.Parent!.GameObject);
        Assert.Equal("Watch a video for bonus cash!", offer.Text(VideoButtonTemplate.LabelText).Content);
        scene.Settle();
        var clicks = scene.Clicks;

        scene.Click(offer.Button(VideoButtonTemplate.VideoButton));

        Assert.Equal(clicks + 1, scene.Clicks);
        Assert.Null(Ui.videoButton);
        var video = scene.Network.RewardedVideo;
        Assert.True(video.IsShowing);
        Assert.True(scene.Host.RunUntil(() => !video.IsShowing, 30f));
        // The report completes outside the host's frames, so it is awaited in real time; the frame
        // after it lets the reward and the removal of the offer take effect.
        Assert.True(SpinWait.SpinUntil(() => video.LastReport.IsCompleted, TimeSpan.FromSeconds(30)));
        scene.Host.RunFrame();

        Assert.True(offer.IsDestroyed);
        Assert.Equal(1000 + AdManager.RewardMoney, scene.SavedRecord().money);
        Assert.True(Ui.losePanel.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void No_video_is_offered_while_none_is_loaded_and_asking_fetches_the_next()
    {
        scene.Ads.RequestRewarded();
        var requests = Requests(AdFormat.RewardedVideo);

        Result(true);

        Assert.False(Offered);
        Assert.Equal(requests + 1, Requests(AdFormat.RewardedVideo));
    }

    [Theory]
    [InlineData(1, 340f)]
    [InlineData(2, 340f)]
    [InlineData(3, 400f)]
    [InlineData(5, 440f)]
    [InlineData(9, 380f)]
    [InlineData(10, 400f)]
    public void The_video_offer_widens_for_the_languages_whose_invitation_runs_long(int language, float width)
    {
        using var other = new UiHarness(d => d.language = language);
        other.StartAds(0);
        other.Ui.SetWinConfiguration(3, 2000, true);
        other.Ui.ResetAdCounter();

        other.Ui.InstantiateLosePanel();

        var offer = other.Ui.videoButton!;
        Assert.Equal(new System.Numerics.Vector2(width, 100f), offer.Rect(VideoButtonTemplate.VideoRect).Size);
        Assert.Equal(Item.watchads, offer.Text(VideoButtonTemplate.LabelText).Content);
    }

    /// <summary>One run to its result: armed, counted, then won or lost.</summary>
    private void Result(bool win)
    {
        Ui.SetWinConfiguration(5, 4000, true);
        Ui.ResetAdCounter();
        if (win)
        {
            Ui.InstantiateWinPanel();
            lastResult = Ui.winPanel!.GameObject;
        }
        else
        {
            Ui.InstantiateLosePanel();
            lastResult = Ui.losePanel!.GameObject;
        }
    }

    /// <summary>Closes a shown interstitial once it lets the player, then leaves the result by its button (the lose panel's to the station, which shows no advert).</summary>
    private void CloseResult()
    {
        // The property reads the advert afresh on each use, so a local keeps the later check on
        // the very advert that was closed.
        var interstitial = Interstitial;
        if (interstitial.IsShowing)
        {
            scene.Host.RunSeconds(scene.Network.Options.InterstitialCloseDelay);
            scene.Click(interstitial.Overlay!.CloseButton);
            scene.Host.RunFrame();
            Assert.False(interstitial.IsShowing);
        }

        scene.Settle();
        var panel = lastResult!;
        // Button positions differ by panel: 2 on the lose panel, 0 on the win panel.
        scene.Click(panel.Button(panel.Name == LosePanelName ? 2 : 0));
        scene.Settle();
        Assert.True(panel.IsDestroyed);
    }

    /// <summary>Whether the result shown now offers the video (the field keeps an earlier offer that went with its panel).</summary>
    private bool Offered => Ui.videoButton is { IsDestroyed: false, IsDestroyPending: false } offer && offer.Transform.Parent?.GameObject == lastResult;

    /// <summary>
    /// Counts the requests recorded so far, so callers compare it with an earlier reading.
    /// </summary>
    private int Requests(AdFormat format) => scene.Network.Requests.Count(r => r.Format == format);
}
