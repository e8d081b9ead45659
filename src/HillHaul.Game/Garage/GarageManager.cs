using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Garage;

/// <summary>The garage, where vehicles are bought and upgraded. This version knows only the calls the interface makes.</summary>
public sealed class GarageManager : Component
{
    public GameObject? choosePanel;
    public GameObject? garagePanel;

    public void GaragePanelOpen()
    {
    }

    public void GaragePanelClose()
    {
    }

    public void DestroyChoosePanel()
    {
    }
}
