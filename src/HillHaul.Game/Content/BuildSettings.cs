namespace HillHaul.Game.Content;

/// <summary>
/// Settings fixed when the game is built: what the desktop has in place of the phone's system
/// services, and the outside pages the game may open. Everything here is in one place on purpose.
/// </summary>
public static class BuildSettings
{
    /// <summary>
    /// The answer of the consent-region query. The desktop has no system class that knows the
    /// region, so it answers "not known" and the game asks the player.
    /// </summary>
    public const int ConsentRegionAnswer = 0;

    /// <summary>
    /// The advertising network's application id, in its published form: the publisher, a tilde
    /// and the application's number.
    /// </summary>
    public const string AdApplicationId = "hh-pub-4829170356218804~7301945528";

    /// <summary>The unit ids, in the network's published form: the publisher, a slash and the unit's number.</summary>
    public const string InterstitialUnitId = "hh-pub-4829170356218804/1184620379";

    public const string BannerUnitId = "hh-pub-4829170356218804/5527814063";

    public const string RewardedUnitId = "hh-pub-4829170356218804/9046352817";

    /// <summary>Every address the game may open in the browser; nothing else is ever opened.</summary>
    public static IReadOnlyList<string> PageAddresses { get; } = [];
}
