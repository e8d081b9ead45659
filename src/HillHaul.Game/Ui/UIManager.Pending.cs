namespace HillHaul.Game.Ui;

// The pause, options, exit and about panels, the tutorial-video question, the daily reward, the
// rating reminder, the social-page reward, the outside links and the consent panels are being
// written on the branch "uib" as their own partial files of this class. That branch replaces this
// file: until it is merged these operations do nothing, so the start-up and the back key that call
// them can already run.
public sealed partial class UIManager
{
    public void InstantiatePausePanel()
    {
    }

    public void DestroyPausePanel()
    {
    }

    public void InstantiateExitPanel()
    {
    }

    public void DestroyExitPanel()
    {
    }

    public void InstantiateAboutPanel()
    {
    }

    public void DestroyAboutPanel()
    {
    }

    public void InstantiateOptionsPanel()
    {
    }

    public void DestroyOptionsPanel()
    {
    }

    public void DestroyChooseVideoPanel()
    {
    }

    public void FbLikeLaterButton()
    {
    }

    public void InstantiateFbMoreGoldButton()
    {
    }

    public void DestroyFbMoreGoldButton()
    {
    }

    public void FacebookButton()
    {
    }

    public void MoreButton()
    {
    }

    /// <summary>The streak day of the daily reward offered today (1 to 3), or 0 when today's reward was taken.</summary>
    public int RegularPlayDay(int today) => 0;

    public void InstantiateRegularPlayPanel(int day)
    {
    }

    public void InstantiateRatePanel()
    {
    }

    public void InstantiateEEAAreaPanel()
    {
    }

    public void InstantiateSelectAdsPanel()
    {
    }

    public void DestroySelectAdsPanel()
    {
    }
}
