namespace HillHaul.Platform.Device;

/// <summary>
/// Asks the system class that knows whether the player is in the European Economic Area. It
/// answers an int32 as the system gives it; what each number means is the game's business.
/// </summary>
public interface IConsentRegion
{
    int IsEEA();
}
