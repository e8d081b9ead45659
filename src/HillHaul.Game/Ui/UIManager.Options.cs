using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The main menu's options panel: the same sound settings and tips switch as the pause panel, the
// privacy policy and, once an advert type has been chosen, the way back to that choice.
public sealed partial class UIManager
{
    /// <summary>Opens the options panel (right side menu button 1).</summary>
    public void InstantiateOptionsPanel()
    {
        PlayButtonSound(ButtonSound.Click);
        var panel = Instantiate(optionsPanelPrefab, mainCanvas.Transform);
        optionsPanel = panel;

        panel.Button(0).OnClick.AddListener(MusicOnOffButton);
        panel.Button(1).OnClick.AddListener(SoundsOnOffButton);
        panel.Button(2).OnClick.AddListener(PrivacyPolicyButton);
        panel.Button(3).OnClick.AddListener(DestroyOptionsPanel);

        // Once an advert type has been chosen the choice can be changed here.
        var adChoice = ConsentState.HasChosenAds(SerializationData.currentData.statusEEA);
        if (adChoice)
        {
            panel.Button(4).OnClick.AddListener(InstantiateSelectAdsPanel);
        }

        ShowOptionsTexts(panel, adChoice);
        WireSoundSettings(panel, 6, 8);
    }

    /// <summary>The options panel's texts in the loaded language; without the advert choice its button is hidden.</summary>
    public static void ShowOptionsTexts(GameObject panel, bool adChoice)
    {
        if (adChoice)
        {
            panel.Text(5).Content = Say(Item.adssettings);
        }
        else
        {
            panel.Button(4).GameObject.SetActive(false);
        }

        panel.Text(0).Content = Say(Item.options);
        ShowSoundLabels(panel);
        panel.Text(4).Content = Say(Item.privacypolicy);
    }

    /// <summary>Closes the options panel (its close button, the back key); nothing when it is not open.</summary>
    public void DestroyOptionsPanel()
    {
        if (optionsPanel == null)
        {
            return;
        }

        PlayButtonSound(ButtonSound.Click);
        Destroy(optionsPanel);
        optionsPanel = null;
    }
}
