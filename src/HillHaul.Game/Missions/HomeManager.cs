using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Missions;

/// <summary>The home building, where licence exams are taken. This version knows only the calls the interface makes.</summary>
public sealed class HomeManager : Component
{
    public GameObject? choosePanel;
    public GameObject? homeLicensePanel;
    public GameObject? homePanel;

    /// <summary>Material index (material number minus 1) of the exam last chosen; what a passed exam unlocks.</summary>
    public int currentLicense;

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

    /// <summary>A passed exam: the material of the exam last chosen is unlocked for missions (saved with the money that pays for it).</summary>
    public void WinLicense()
    {
        var materials = SerializationData.currentData.materials;
        if (currentLicense >= 0 && currentLicense < materials.Length)
        {
            materials[currentLicense] = true;
        }
    }
}
