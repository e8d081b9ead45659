namespace HillHaul.Game.Services.Ads;

/// <summary>
/// The advertising network client as the game uses it: initialise once, make interstitials and
/// banners by unit id, and reach the one rewarded-video object shared by the whole application.
/// </summary>
/// <remarks>
/// The game asks nothing more of a network than what these interfaces say. Loads finish some time
/// after they are asked for, or never; nothing is reported to the game about a failed load.
/// </remarks>
public interface IAdNetwork
{
    /// <summary>Starts the client for the application id. Requests made before it has finished still go out.</summary>
    void Initialize(string applicationId);

    /// <summary>A new full-window advert for the unit; nothing is loaded until <see cref="IInterstitialAd.Load"/>.</summary>
    IInterstitialAd CreateInterstitial(string unitId);

    /// <summary>A new banner for the unit, of the size and at the edge of the window given; it shows once loaded unless hidden.</summary>
    IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position);

    /// <summary>The rewarded-video object, the same one for the whole life of the application.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}
