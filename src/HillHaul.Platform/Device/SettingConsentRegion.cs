namespace HillHaul.Platform.Device;

/// <summary>
/// The desktop has no system service that tells the consent region, so the answer is a setting:
/// 0 (not known) unless configured, which makes the game ask the player.
/// </summary>
public sealed class SettingConsentRegion(int answer = 0) : IConsentRegion
{
    /// <summary>The consent state answered.</summary>
    public int Answer { get; } = answer;

    /// <inheritdoc/>
    public int IsEEA() => Answer;
}
