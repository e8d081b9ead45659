using HillHaul.Game.Content.Ui.Panels;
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

        panel.Button(OptionsPanelTemplate.MusicOnOffButton).OnClick.AddListener(MusicOnOffButton);
        panel.Button(OptionsPanelTemplate.SoundsOnOffButton).OnClick.AddListener(SoundsOnOffButton);
        panel.Button(OptionsPanelTemplate.PrivacyPolicyButton).OnClick.AddListener(PrivacyPolicyButton);
        panel.Button(OptionsPanelTemplate.CloseButton).OnClick.AddListener(DestroyOptionsPanel);

        // Once an advert type has been chosen the choice can be changed here.
        var adChoice = ConsentState.HasChosenAds(SerializationData.currentData.statusEEA);
        if (adChoice)
        {
            panel.Button(OptionsPanelTemplate.AdSettingsButton).OnClick.AddListener(InstantiateSelectAdsPanel);
        }

        ShowOptionsTexts(panel, adChoice);
        WireSoundSettings(panel, 6, 8);
    }

    /// <summary>The options panel's texts in the loaded language; without the advert choice its button is hidden.</summary>
    public static void ShowOptionsTexts(GameObject panel, bool adChoice)
    {
        if (adChoice)
        {
            panel.Text(OptionsPanelTemplate.AdSettingsText).Content = Say(Item.adssettings);
        }
        else
        {
            panel.Button(OptionsPanelTemplate.AdSettingsButton).GameObject.SetActive(false);
        }

        panel.Text(OptionsPanelTemplate.TitleText).Content = Say(Item.options);
        ShowSoundLabels(panel);
        panel.Text(OptionsPanelTemplate.PrivacyPolicyText).Content = Say(Item.privacypolicy);
    }

    /// <summary>Closes the options panel (its close button, the back key), keeping the levels set on it; nothing when it is not open.</summary>
    public void DestroyOptionsPanel()
    {
        if (optionsPanel == null)
        {
            return;
        }

        KeepSoundSettings();
        PlayButtonSound(ButtonSound.Click);
        Destroy(optionsPanel);
        optionsPanel = null;
    }
}
