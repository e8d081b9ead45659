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

    // The outside pages. Until the publisher puts in the real pages before release, every address
    // lies under example.com, a domain reserved for examples (RFC 2606) that can never be someone
    // else's site: a click in a test build opens nothing that anybody owns.

    /// <summary>The maker's page on the social network (the fan page with the cash bonus).</summary>
    public const string SocialPage = "https://hillhaul.example.com/fan-page";

    /// <summary>The maker's developer page in the application store (all its games).</summary>
    public const string DeveloperStorePage = "https://store.example.com/developer/hillhaul-team";

    /// <summary>This game's page in the application store, where it is rated.</summary>
    public const string GameStorePage = "https://store.example.com/hillhaul";

    /// <summary>Store page of the maker's truck game (other game 0).</summary>
    public const string TruckGamePage = "https://store.example.com/hillhaul-team/truck";

    /// <summary>Store page of the maker's monster-truck game (other game 1).</summary>
    public const string MonsterTruckGamePage = "https://store.example.com/hillhaul-team/monster-truck";

    /// <summary>Store page of the maker's helicopter game (other game 2).</summary>
    public const string HelicopterGamePage = "https://store.example.com/hillhaul-team/helicopter";

    /// <summary>Store page of the maker's tractor game (other game 3).</summary>
    public const string TractorGamePage = "https://store.example.com/hillhaul-team/tractor";

    /// <summary>The maker's privacy policy.</summary>
    public const string PrivacyPolicyPage = "https://hillhaul.example.com/privacy";

    /// <summary>The advertising network owner's page on how its partners use data.</summary>
    public const string AdPartnersPage = "https://ads.example.com/policies/partner-data";

    /// <summary>The game's tutorial video on a public video site.</summary>
    public const string TutorialVideoPage = "https://video.example.com/watch/hillhaul-tutorial";

    /// <summary>The other games' store pages by the index of their cover in the exit question.</summary>
    public static IReadOnlyList<string> OtherGamePages { get; } = [TruckGamePage, MonsterTruckGamePage, HelicopterGamePage, TractorGamePage];

    /// <summary>Every address the game may open in the browser; nothing else is ever opened.</summary>
    public static IReadOnlyList<string> PageAddresses { get; } =
    [
        SocialPage,
        DeveloperStorePage,
        GameStorePage,
        TruckGamePage,
        MonsterTruckGamePage,
        HelicopterGamePage,
        TractorGamePage,
        PrivacyPolicyPage,
        AdPartnersPage,
        TutorialVideoPage,
    ];
}
