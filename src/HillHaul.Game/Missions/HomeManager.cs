using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Missions;

/// <summary>The home building, where licence exams are taken. This version knows only the calls the interface makes.</summary>
public sealed class HomeManager : Component
{
    public GameObject? choosePanel;
    public GameObject? homeLicensePanel;
    public GameObject? homePanel;

    public void HomePanelOpen()
    {
    }

    public void HomePanelClose()
    {
    }

    public void DestroyChoosePanel()
    {
    }

    public void DestroyMaterialsPanel()
    {
    }
}
