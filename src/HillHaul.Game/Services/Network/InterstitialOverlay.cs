using System.Numerics;
using HillHaul.Game.Content.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The simulated interstitial on the screen: a dimmed window with a house advert for another of
/// the maker's games, a countdown, and a close button that wakes when the network's delay has passed. The delay runs on real time, so a
/// paused game does not hold the player behind the advert.
/// </summary>
public sealed class InterstitialOverlay : Component
{
    public const string Title = "Advertisement";

    public const string CloseCaption = "Close";

    public const string ClosableNote = "You can close this advert now";

    private const float Tolerance = 1e-4f;

    private readonly SimulatedAdNetwork network;
    private readonly SimulatedInterstitialAd ad;
    private readonly float closeDelay;
    private readonly string[] countdownLabels;
    private readonly Text countdown;
    private readonly Button closeButton;
    private float elapsed;
    private bool closed;

    private InterstitialOverlay(SimulatedAdNetwork network, SimulatedInterstitialAd ad, Text countdown, Button closeButton)
    {
        this.network = network;
        this.ad = ad;
        this.countdown = countdown;
        this.closeButton = closeButton;
        closeDelay = MathF.Max(0f, network.Options.InterstitialCloseDelay);

        countdownLabels = CountdownLabels.Make("You can close this advert in ", (int)MathF.Ceiling(closeDelay));
    }

    /// <summary>The button that closes the advert; not interactable until the delay has passed.</summary>
    public Button CloseButton => closeButton;

    /// <summary>The line under the advert that counts down to the close button.</summary>
    public Text Countdown => countdown;

    public bool CanClose => closeButton.Interactable;

    /// <summary>Builds the overlay for a shown interstitial and puts it on the network's screen.</summary>
    internal static InterstitialOverlay Open(SimulatedAdNetwork network, SimulatedInterstitialAd ad)
    {
        var layer = AdScreenParts.Layer("Interstitial " + ad.UnitId);
        var card = AdScreenParts.HouseCard(layer, Title);
        var countdown = UiKit.Label(card, "Countdown", new Vector2(380f, 44f), 22f, text: string.Empty).At(-105f, -170f);
        var close = UiKit.Button(card, "Close", ButtonStyle.Green, new Vector2(180f, 64f), CloseCaption).At(205f, -170f);
        close.Interactable = false;

        var overlay = new InterstitialOverlay(network, ad, countdown, close);
        layer.AddComponent(overlay);
        close.OnClick.AddListener(overlay.Close);
        overlay.ShowCountdown();
        network.OpenOverlay(layer);
        return overlay;
    }

    /// <summary>Closes the advert once the delay has passed; before that it does nothing.</summary>
    public void Close()
    {
        if (closed || !closeButton.Interactable)
        {
            return;
        }

        closed = true;
        ad.OnOverlayClosed(this);
        network.Close(GameObject);
    }

    protected override void Update()
    {
        if (closeButton.Interactable)
        {
            return;
        }

        elapsed += Time.UnscaledDeltaTime;
        ShowCountdown();
    }

    protected override void OnDestroy() => ad.OnOverlayClosed(this);

    private void ShowCountdown()
    {
        var remaining = closeDelay - elapsed;
        if (remaining <= Tolerance)
        {
            closeButton.Interactable = true;
            countdown.Content = ClosableNote;
            return;
        }

        countdown.Content = countdownLabels[(int)MathF.Ceiling(remaining - Tolerance)];
    }
}
