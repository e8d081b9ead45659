namespace HillHaul.Game.Services.Network;

/// <summary>The kinds of advert the network serves.</summary>
public enum AdFormat
{
    Interstitial = 0,
    Banner = 1,
    RewardedVideo = 2,
}
