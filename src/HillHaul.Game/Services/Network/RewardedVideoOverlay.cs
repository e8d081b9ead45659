using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The simulated rewarded video on the screen: a dimmed window with a card, a progress bar and a
/// countdown to the reward. When the countdown runs out (in real time) the overlay goes and the
/// video reports its reward.
/// </summary>
public sealed class RewardedVideoOverlay : Component
{
    public const string Title = "Reward video";

    public const string ArtCaption = "Sample video";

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
        var card = AdScreenParts.Box(layer, "Card", Vector2.Zero, new Vector2(640f, 440f), AdScreenParts.CardColor);
        AdScreenParts.Label(card, "Title", Title, new Vector2(0f, 180f), new Vector2(580f, 50f), 34f, true, AdScreenParts.InkColor);
        var art = AdScreenParts.Box(card, "Video", new Vector2(0f, 30f), new Vector2(580f, 220f), AdScreenParts.ArtColor);
        AdScreenParts.Label(art, "Caption", ArtCaption, Vector2.Zero, new Vector2(540f, 80f), 40f, true, AdScreenParts.MutedInk);

        var track = AdScreenParts.Box(card, "Track", new Vector2(0f, -120f), new Vector2(580f, 14f), AdScreenParts.TrackColor);
        var fill = new GameObject("Fill", track.Transform);
        fill.AddComponent<RectTransform>().Stretch();
        var progress = fill.AddComponent<Image>();
        progress.Color = AdScreenParts.AccentColor;
        progress.Type = ImageType.Filled;
        progress.FillAmount = 0f;

        var countdown = AdScreenParts.Label(card, "Countdown", string.Empty, new Vector2(0f, -170f), new Vector2(580f, 44f), 24f, true, AdScreenParts.InkColor);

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
