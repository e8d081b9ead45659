using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The main menu's about panel: who made the game and with what.
public sealed partial class UIManager
{
    /// <summary>Opens the about panel (left side menu button 2).</summary>
    public void InstantiateAboutPanel()
    {
        PlayButtonSound(ButtonSound.Click);
        var panel = Instantiate(aboutPanelPrefab, mainCanvas.Transform);
        aboutPanel = panel;
        panel.Button(AboutPanelTemplate.CloseButton).OnClick.AddListener(DestroyAboutPanel);
        ShowAboutTexts(panel);
    }

    /// <summary>The about panel's words in the loaded language; the names in it stay as they are.</summary>
    public static void ShowAboutTexts(GameObject panel)
    {
        panel.Text(AboutPanelTemplate.MadeByText).Content = Say(Item.madeby);
        for (var i = 0; i < AboutPanelTemplate.CreditCount; i++)
        {
            var (what, who) = AboutPanelTemplate.Credits[i];
            panel.Text(AboutPanelTemplate.CreditTexts + (2 * i)).Content = Say(Item.Get(what));
            if (who == null)
            {
                panel.Text(AboutPanelTemplate.CreditTexts + (2 * i) + 1).Content = Say(Item.artbycode);
            }
        }

        panel.Text(AboutPanelTemplate.FontNoticeText).Content = Say(Item.fontnotice);
    }

    /// <summary>Closes the about panel (its close button, the back key); nothing when it is not open.</summary>
    public void DestroyAboutPanel()
    {
        ClosePanel(ref aboutPanel);
    }
}
