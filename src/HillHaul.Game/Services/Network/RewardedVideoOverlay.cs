using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The simulated rewarded video on the screen: a dimmed window with a house advert for another of
/// the maker's games, a progress bar and a countdown to the reward. When the countdown runs out (in real time) the overlay goes and the
/// video reports its reward.
/// </summary>
public sealed class RewardedVideoOverlay : Component
{
    public const string Title = "Reward video";

    private const float Tolerance = 1e-4f;

    private readonly SimulatedAdNetwork network;
    private readonly SimulatedRewardedVideoAd video;
    private readonly float length;
    private readonly string[] countdownLabels;
    private readonly Text countdown;
    private readonly Image progress;
    private float elapsed;
    private bool finished;

    private RewardedVideoOverlay(SimulatedAdNetwork network, SimulatedRewardedVideoAd video, Text countdown, Image progress)
    {
        this.network = network;
        this.video = video;
        this.countdown = countdown;
        this.progress = progress;
        length = MathF.Max(0f, network.Options.RewardedVideoLength);
        countdownLabels = CountdownLabels.Make("Reward in ", Math.Max(1, (int)MathF.Ceiling(length)));
    }

    /// <summary>The line that counts down to the reward.</summary>
    public Text Countdown => countdown;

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
        overlay.ShowProgress();
        network.OpenOverlay(layer);
        return overlay;
    }

    protected override void Update()
    {
        if (finished)
        {
            return;
        }

        elapsed += Time.UnscaledDeltaTime;
        ShowProgress();
        if (elapsed + Tolerance >= length)
        {
            finished = true;
            network.Close(GameObject);
            video.OnWatched();
        }
    }

    private void ShowProgress()
    {
        progress.FillAmount = length > 0f ? MathF.Min(1f, elapsed / length) : 1f;
        var remaining = (int)MathF.Ceiling(length - elapsed - Tolerance);
        countdown.Content = countdownLabels[Math.Clamp(remaining, 1, countdownLabels.Length - 1)];
    }
}
