namespace HillHaul.Platform.Device;

/// <summary>
/// The desktop has no system service that tells the consent region, so the answer is a setting
/// the host passes in (the game's build settings give it).
/// </summary>
public sealed class SettingConsentRegion(int answer = 0) : IConsentRegion
{
    /// <summary>The number answered.</summary>
    public int Answer { get; } = answer;

    /// <inheritdoc/>
    public int IsEEA() => Answer;
}
