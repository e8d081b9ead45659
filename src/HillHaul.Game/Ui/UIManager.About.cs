using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The main menu's about panel: who made the game and with what. Its texts come with the template.
public sealed partial class UIManager
{
    /// <summary>Opens the about panel (left side menu button 2).</summary>
    public void InstantiateAboutPanel()
    {
        PlayButtonSound(ButtonSound.Click);
        var panel = Instantiate(aboutPanelPrefab, mainCanvas.Transform);
        aboutPanel = panel;
        panel.Button(0).OnClick.AddListener(DestroyAboutPanel);
    }

    /// <summary>Closes the about panel (its close button, the back key); nothing when it is not open.</summary>
    public void DestroyAboutPanel()
    {
        if (aboutPanel == null)
        {
            return;
        }

        PlayButtonSound(ButtonSound.Click);
        Destroy(aboutPanel);
        aboutPanel = null;
    }
}
