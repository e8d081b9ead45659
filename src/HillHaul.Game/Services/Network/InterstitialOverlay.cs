using System.Numerics;
using HillHaul.Game.Content.Ui;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The simulated interstitial on the screen: a dimmed window with a house advert for another of
/// the maker's games, a countdown, and a close button that wakes when the network's delay has passed. The delay runs on real time, so a
/// paused game does not hold the player behind the advert.
/// </summary>
public sealed class InterstitialOverlay : TimedAdOverlay
{
    public const string Title = "Advertisement";

    public const string CloseCaption = "Close";

    public const string ClosableNote = "You can close this advert now";

    private readonly SimulatedInterstitialAd ad;
    private readonly Button closeButton;
    private bool closed;

    private InterstitialOverlay(SimulatedAdNetwork network, SimulatedInterstitialAd ad, Text countdown, Button closeButton)
        : base(network, countdown, network.Options.InterstitialCloseDelay, "You can close this advert in ")
    {
        this.ad = ad;
        this.closeButton = closeButton;
    }

    /// <summary>The button that closes the advert; not interactable until the delay has passed.</summary>
    public Button CloseButton => closeButton;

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
        overlay.ShowCount();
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
        Network.Close(GameObject);
    }

    protected override void OnDestroy() => ad.OnOverlayClosed(this);

    private protected override void TimeUp()
    {
        closeButton.Interactable = true;
        Countdown.Content = ClosableNote;
    }
}
