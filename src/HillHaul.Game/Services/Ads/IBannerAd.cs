namespace HillHaul.Game.Services.Ads;

/// <summary>A strip advert at one edge of the window.</summary>
public interface IBannerAd
{
    /// <summary>Asks the network for a banner with the request's extras.</summary>
    void Load(AdRequest request);

    /// <summary>Shows the banner (as soon as it has loaded, if it has not yet).</summary>
    void Show();

    /// <summary>Takes the banner off the screen; it keeps what it has loaded.</summary>
    void Hide();

    /// <summary>Removes the banner from the screen for good.</summary>
    void Destroy();
}
