namespace HillHaul.Game.Ui;

// Closing the lose panel, which the run-exit operations do whatever way the player leaves the run.
public sealed partial class UIManager
{
    /// <summary>Slides the lose panel out (it removes itself when its animation ends) and lets the run report a result again.</summary>
    public void DestroyLosePanel()
    {
        if (!IsLive(losePanel))
        {
            return;
        }

        TurnUpVehicleSound();
        PlayButtonSound(ButtonSound.Click);
        losePanel.SetBool(HideFlag, true);
        canWinOrLose = true;
        adManager?.HideBanner();
    }
}
