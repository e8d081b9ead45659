namespace HillHaul.Game.Services.Ads;

/// <summary>A full-window advert, good for one showing.</summary>
public interface IInterstitialAd
{
    /// <summary>True once a load has succeeded and the advert has not been shown yet.</summary>
    bool IsLoaded { get; }

    /// <summary>Asks the network for an advert with the request's extras.</summary>
    void Load(AdRequest request);

    /// <summary>Shows the advert over the whole window; does nothing unless it is loaded.</summary>
    void Show();

    /// <summary>Releases the advert; it loads and shows nothing afterwards.</summary>
    void Destroy();
}
