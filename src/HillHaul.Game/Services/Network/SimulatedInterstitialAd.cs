using HillHaul.Game.Services.Ads;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// An interstitial of the simulated network: once loaded, showing it opens a full-window overlay
/// that the player can close after the network's delay.
/// </summary>
public sealed class SimulatedInterstitialAd : SimulatedAd, IInterstitialAd
{
    private InterstitialOverlay? overlay;

    internal SimulatedInterstitialAd(SimulatedAdNetwork network, string unitId)
        : base(network, AdFormat.Interstitial, unitId)
    {
    }

    /// <summary>True while its overlay is on the screen.</summary>
    public bool IsShowing => overlay != null;

    /// <summary>The open overlay, or null.</summary>
    public InterstitialOverlay? Overlay => overlay;

    public void Load(AdRequest request) => BeginLoad(request);

    public void Show()
    {
        if (!IsLoaded)
        {
            return;
        }

        MarkShown();
        overlay = InterstitialOverlay.Open(Network, this);
    }

    /// <summary>
    /// Releases the advert. An overlay already on the screen belongs to the network and stays
    /// until the player closes it.
    /// </summary>
    public void Destroy() => Release();

    internal void OnOverlayClosed(InterstitialOverlay closing)
    {
        if (overlay == closing)
        {
            overlay = null;
        }
    }
}
