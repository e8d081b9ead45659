namespace HillHaul.Platform.Device;

/// <summary>Asks the system whether the player is in the European Economic Area, as a consent state.</summary>
public interface IConsentRegion
{
    int IsEEA();
}
