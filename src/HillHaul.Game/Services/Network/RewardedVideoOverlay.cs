using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The simulated rewarded video on the screen: a dimmed window with a house advert for another of
/// the maker's games, a progress bar and a countdown to the reward. When the countdown runs out (in real time) the overlay goes and the
/// video reports its reward.
/// </summary>
public sealed class RewardedVideoOverlay : TimedAdOverlay
{
    public const string Title = "Reward video";

    private readonly SimulatedRewardedVideoAd video;
    private readonly Image progress;

    private RewardedVideoOverlay(SimulatedAdNetwork network, SimulatedRewardedVideoAd video, Text countdown, Image progress)
        : base(network, countdown, network.Options.RewardedVideoLength, "Reward in ")
    {
        this.video = video;
        this.progress = progress;
    }

    /// <summary>Share of the video played, 0 to 1.</summary>
    public float Progress => progress.FillAmount;

    /// <summary>Builds the overlay for a video that starts playing and puts it on the network's screen.</summary>
    internal static RewardedVideoOverlay Open(SimulatedAdNetwork network, SimulatedRewardedVideoAd video)
    {
        var layer = AdScreenParts.Layer("Rewarded video " + video.UnitId);
        var card = AdScreenParts.HouseCard(layer, Title);

        // The bar fills as the slider's track does in the options, green on the dark groove.
        var track = UiKit.Image(card, "Track", new Vector2(560f, 18f), UiArt.SliderTrack).At(0f, -150f);
        var progress = UiKit.Image(track.GameObject, "Fill", Vector2.Zero, UiArt.SliderFill);
        progress.GetComponent<RectTransform>()!.Stretch();
        progress.Type = ImageType.Filled;
        progress.FillAmount = 0f;

        var countdown = UiKit.Label(card, "Countdown", new Vector2(580f, 40f), 24f, bold: true, text: string.Empty).At(0f, -190f);

        var overlay = new RewardedVideoOverlay(network, video, countdown, progress);
        layer.AddComponent(overlay);
        // A video of no length ends in its first frame, once it is on the screen.
        if (overlay.Duration > 0f)
        {
            overlay.ShowCount();
        }

        network.OpenOverlay(layer);
        return overlay;
    }

    private protected override void Tick() => progress.FillAmount = Duration > 0f ? MathF.Min(1f, Elapsed / Duration) : 1f;

    private protected override void TimeUp()
    {
        Network.Close(GameObject);
        video.OnWatched();
    }
}
