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

    /// <summary>Every address the game may open in the browser; nothing else is ever opened.</summary>
    public static IReadOnlyList<string> PageAddresses { get; } = [];
}
