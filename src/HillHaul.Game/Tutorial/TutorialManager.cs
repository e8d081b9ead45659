using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Tutorial;

/// <summary>The guided first play. This version knows only the calls the interface makes; the stages arrive with the tutorial.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>The open tutorial tip, or null.</summary>
    public GameObject? infoPanel;

    /// <summary>The open tips question, or null.</summary>
    public GameObject? choosePanel;

    public void InstantiateChoosePanel()
    {
    }

    public void ChoosePanelNoButton()
    {
    }

    public void TutorialMainSteer(int restartPos) => _ = restartPos;

    public void DestroyInfoPanel(int type) => _ = type;

    public void RestartTutorial(bool disable) => _ = disable;
}
