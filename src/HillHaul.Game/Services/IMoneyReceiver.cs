namespace HillHaul.Game.Services;

/// <summary>
/// What the ad manager needs of the interface: the money display that adds an amount, saves it
/// and animates it. The interface controller sets itself into <see cref="AdManager.uiManager"/>.
/// </summary>
public interface IMoneyReceiver
{
    void SetMoneyText(int amount);
}
