/*
 * Checks the drawn side of the simulated adverts on a bare headless host, without the ad manager.
 * Adverts are created on the network directly, loaded and shown, and the tests then look at the
 * text in the draw list, the layout of the strip and which buttons a click reaches. Time moves
 * only as frames of 0.25 s run, so the order of frames and calls decides what is loaded or
 * closable.
 */
using System.Numerics;
using HillHaul.Game.Services.Ads;
using HillHaul.Game.Services.Network;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Services.Network;

/// <summary>What the network draws: the banner strip and the interstitial the player closes.</summary>
public sealed class AdScreensTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.25f);
    private readonly SimulatedAdNetwork network;

    public AdScreensTests()
    {
        network = new SimulatedAdNetwork(host.Runtime, new SimulatedAdNetworkOptions { LoadDelay = 0.5f, FailureChance = 0, InterstitialCloseDelay = 1.5f });
        network.Initialize("hh-pub-1~2");
        host.RunFrame();
    }

    public void Dispose() => host.Dispose();

    private static AdRequest Request() => new AdRequestBuilder().AddExtra("npa", "0").Build();

    /// <summary>
    /// Runs a frame first so that the draw list reflects the latest call. Each question therefore
    /// also costs 0.25 s of load time.
    /// </summary>
    private bool Drawn(string text)
    {
        host.RunFrame();
        return host.Runtime.Ui.DrawList.Commands.Any(c => c.Text == text);
    }

    [Fact]
    public void The_banner_strip_runs_along_the_bottom_while_shown_once_loaded()
    {
        var banner = (SimulatedBannerAd)network.CreateBanner("hh-pub-1/4", AdSize.Banner, AdPosition.Bottom);
        banner.Load(Request());
        banner.Show();
        // Show came before the answer: 0.25 s of the 0.5 s delay have passed, so nothing may be
        // drawn yet.
        Assert.False(Drawn("Advertisement"));

        host.RunFrames(2);
        Assert.True(Drawn("Advertisement"));
        var strip = banner.Strip!.GetComponent<RectTransform>()!.Rect;
        Assert.Equal((0f, 0f, host.Runtime.Ui.CanvasWidth, 50f), (strip.X, strip.Y, strip.Width, strip.Height));

        banner.Hide();
        Assert.False(Drawn("Advertisement"));
        banner.Show();
        Assert.True(Drawn("Advertisement"));
        banner.Destroy();
        Assert.False(Drawn("Advertisement"));
    }

    [Fact]
    public void The_interstitial_covers_the_game_and_closes_only_after_its_delay()
    {
        // A game button under the middle of the window, on the game's own canvas.
        var game = host.Runtime.CreateObject("GameCanvas");
        game.AddComponent<Canvas>().SortOrder = 100;
        var gameButton = new HillHaul.Platform.Scenes.GameObject("Play", game.Transform);
        gameButton.AddComponent<RectTransform>().SizeDelta = new Vector2(300f, 300f);
        gameButton.AddComponent<Image>();
        var play = gameButton.AddComponent<Button>();

        var ad = (SimulatedInterstitialAd)network.CreateInterstitial("hh-pub-1/3");
        ad.Load(Request());
        host.RunFrames(2);
        var shownAt = host.Runtime.Time.RealtimeNow;
        ad.Show();
        var overlay = ad.Overlay!;
        // The label rounds up: 1.5 s left reads as 2.
        Assert.Equal("You can close this advert in 2 s", overlay.Countdown.Content);

        // The game's button lies under the advert and the close button is not ready, so both
        // clicks must fail. They also use up frames, which is why the label then reads 1.
        Assert.False(host.Click(play));
        Assert.False(host.Click(overlay.CloseButton));
        Assert.True(ad.IsShowing);
        Assert.Equal("You can close this advert in 1 s", overlay.Countdown.Content);

        Assert.True(host.RunUntil(() => overlay.CanClose, 5f));
        // Measured from just before Show and compared to four decimals; 1.5 s is exactly six
        // frames.
        Assert.Equal(1.5f, host.Runtime.Time.RealtimeNow - shownAt, 4);
        Assert.Equal(InterstitialOverlay.ClosableNote, overlay.Countdown.Content);

        Assert.True(host.Click(overlay.CloseButton));
        Assert.False(ad.IsShowing);
        Assert.True(overlay.GameObject.IsDestroyed);
        // The same click that failed under the advert now gets through, so nothing invisible is
        // left over the game.
        Assert.True(host.Click(play));
    }
}
