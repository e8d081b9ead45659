using HillHaul.Game.Services.Ads;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// A banner of the simulated network: a strip along one edge of the window, drawn while the banner
/// is shown and has something loaded. Like a real banner it is shown from its creation on, so a
/// caller that wants it out of sight hides it at once.
/// </summary>
public sealed class SimulatedBannerAd : SimulatedAd, IBannerAd
{
    private GameObject? strip;
    private bool hasAdvert;

    internal SimulatedBannerAd(SimulatedAdNetwork network, string unitId, AdSize size, AdPosition position)
        : base(network, AdFormat.Banner, unitId)
    {
        Size = size;
        Position = position;
    }

    public AdSize Size { get; }

    public AdPosition Position { get; }

    /// <summary>What the last <see cref="Show"/> or <see cref="Hide"/> asked for.</summary>
    public bool IsVisible { get; private set; } = true;

    /// <summary>True while the strip is on the screen.</summary>
    public bool IsShowing => strip != null && strip.ActiveSelf;

    /// <summary>The strip's scene object once the banner has first loaded, or null.</summary>
    public GameObject? Strip => strip;

    public void Load(AdRequest request) => BeginLoad(request);

    public void Show()
    {
        IsVisible = true;
        Refresh();
    }

    public void Hide()
    {
        IsVisible = false;
        Refresh();
    }

    public void Destroy() => Release();

    private protected override void OnLoadFinished()
    {
        // A failed reload keeps the advert the banner already had, as a real banner does.
        hasAdvert |= LoadState == AdLoadState.Loaded;
        Refresh();
    }

    private protected override void OnReleased()
    {
        if (strip != null)
        {
            // Off the screen now; the object itself goes at the end of the frame.
            strip.SetActive(false);
            Network.Close(strip);
            strip = null;
        }
    }

    private void Refresh()
    {
        if (IsDestroyed)
        {
            return;
        }

        var wanted = IsVisible && hasAdvert;
        if (wanted && strip == null)
        {
            strip = BannerStrip.Open(Network, this);
        }

        strip?.SetActive(wanted);
    }
}
