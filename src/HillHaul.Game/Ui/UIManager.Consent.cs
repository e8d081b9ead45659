using HillHaul.Game.Content;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Services;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The interface's side of the adverts: the region question, the choice of advert type (or none,
// which closes the game), the run counter for interstitials and the analytics events.
public sealed partial class UIManager
{
    /// <summary>The font size of the advert choice's answers in Russian, whose words run long.</summary>
    public const float RussianAdChoiceFontSize = 32f;

    /// <summary>At a mission start: replaces a missing banner or interstitial within the consent given.</summary>
    public void CheckAndLoadAds() => adManager?.CheckAndLoadAds();

    /// <summary>At every mission or exam start and restart: one more run since the last interstitial, saved and copied.</summary>
    public void ResetAdCounter()
    {
        var data = SerializationData.currentData;
        data.adCounter++;
        adCounter = data.adCounter;
    }

    /// <summary>Logs an analytics event with one string parameter.</summary>
    public void SendAnalyticsEvent(string name, string parameterName, string parameterValue) =>
        Services.Analytics.LogEvent(name, parameterName, parameterValue);

    /// <summary>Asks whether the player is in the European Economic Area; only an answer closes it.</summary>
    public void InstantiateEEAAreaPanel()
    {
        var panel = Instantiate(eeaAreaPanelPrefab, mainCanvas.Transform);
        eeaAreaPanel = panel;
        panel.Button(EEAAreaPanelTemplate.YesButton).OnClick.AddListener(YesEEAButton);
        panel.Button(EEAAreaPanelTemplate.NoButton).OnClick.AddListener(NoEEAButton);
        ShowEEAAreaTexts(panel);
    }

    /// <summary>The region question's texts in the loaded language.</summary>
    public static void ShowEEAAreaTexts(GameObject panel)
    {
        panel.Text(EEAAreaPanelTemplate.QuestionText).Content = Say(Item.eeaquestion);
        panel.Text(EEAAreaPanelTemplate.InfoText).Content = Say(Item.eeainfo);
        panel.Text(EEAAreaPanelTemplate.YesText).Content = Say(Item.yes);
        panel.Text(EEAAreaPanelTemplate.NoText).Content = Say(Item.no);
    }

    /// <summary>Inside the area: the player chooses the advert type next.</summary>
    public void YesEEAButton()
    {
        PlayButtonSound(ButtonSound.Click);
        DestroyEEAAreaPanel();
        SerializationData.currentData.statusEEA = ConsentState.InsideNoChoice;
        InstantiateSelectAdsPanel();
    }

    /// <summary>Outside the area: personalised adverts start.</summary>
    public void NoEEAButton()
    {
        PlayButtonSound(ButtonSound.Click);
        DestroyEEAAreaPanel();
        SerializationData.currentData.statusEEA = ConsentState.OutsideArea;
        adManager?.LoadAds(AdsType.Personalised);
    }

    /// <summary>
    /// Opens the advert choice. Opened again from the options panel (a type was chosen before) it
    /// can be closed; the first time a choice is required.
    /// </summary>
    public void InstantiateSelectAdsPanel()
    {
        var panel = Instantiate(selectAdsPanelPrefab, mainCanvas.Transform);
        selectAdsPanel = panel;
        panel.Button(SelectAdsPanelTemplate.PersonalizedButton).OnClick.AddListener(PersonalizedAdsButton);
        panel.Button(SelectAdsPanelTemplate.NonpersonalizedButton).OnClick.AddListener(NonpersonalizedAdsButton);
        panel.Button(SelectAdsPanelTemplate.NoAdsButton).OnClick.AddListener(NoAdsButton);
        panel.Button(SelectAdsPanelTemplate.MoreInfoButton).OnClick.AddListener(AdsMoreInfoButton);

        var data = SerializationData.currentData;
        var reopened = ConsentState.HasChosenAds(data.statusEEA);
        if (reopened)
        {
            PlayButtonSound(ButtonSound.Click);
            panel.Button(SelectAdsPanelTemplate.CloseButton).OnClick.AddListener(DestroySelectAdsPanel);
        }

        ShowSelectAdsTexts(panel, reopened, data.language);
    }

    /// <summary>
    /// The advert choice's texts in a language (the saved language number; Russian answers get a
    /// smaller font); without <paramref name="canClose"/> the close button is hidden, as a choice is required.
    /// </summary>
    public static void ShowSelectAdsTexts(GameObject panel, bool canClose, int language)
    {
        panel.Text(SelectAdsPanelTemplate.TitleText).Content = Say(Item.selectadstype);
        panel.Text(SelectAdsPanelTemplate.Info1Text).Content = Say(Item.adsinfo1);
        panel.Text(SelectAdsPanelTemplate.Info2Text).Content = Say(Item.adsinfo2);
        panel.Text(SelectAdsPanelTemplate.Info3Text).Content = Say(Item.adsinfo3);
        panel.Text(SelectAdsPanelTemplate.PersonalizedText).Content = Say(Item.personalizedads);
        panel.Text(SelectAdsPanelTemplate.NonpersonalizedText).Content = Say(Item.nonpersonalizedads);
        panel.Text(SelectAdsPanelTemplate.NoAdsText).Content = Say(Item.noads);
        panel.Text(SelectAdsPanelTemplate.MoreInfoText).Content = Say(Item.moreinfo);

        if (!canClose)
        {
            panel.Button(SelectAdsPanelTemplate.CloseButton).GameObject.SetActive(false);
        }

        if (language == GameLanguage.Russian)
        {
            for (var k = SelectAdsPanelTemplate.PersonalizedText; k <= SelectAdsPanelTemplate.MoreInfoText; k++)
            {
                panel.Text(k).FontSize = RussianAdChoiceFontSize;
            }
        }
    }

    /// <summary>Personalised adverts: the current ones are replaced by new ones of that type.</summary>
    public void PersonalizedAdsButton() => ChooseAdsType(ConsentState.Personalised, AdsType.Personalised);

    /// <summary>Non-personalised adverts: the current ones are replaced by new ones of that type.</summary>
    public void NonpersonalizedAdsButton() => ChooseAdsType(ConsentState.NonPersonalised, AdsType.NonPersonalised);

    /// <summary>No adverts: the game cannot run without them, so it saves and closes; the next start asks again.</summary>
    public void NoAdsButton()
    {
        SerializationData.currentData.statusEEA = ConsentState.InsideNoChoice;
        Serializer.SaveData();
        ExitFromGameButton();
    }

    /// <summary>Closes the advert choice; nothing when it is not open.</summary>
    public void DestroySelectAdsPanel()
    {
        ClosePanel(ref selectAdsPanel);
    }

    /// <summary>The advertising network owner's page on how its partners use data.</summary>
    public void AdsMoreInfoButton() => ClickAndOpen(BuildSettings.AdPartnersPage);

    /// <summary>The maker's privacy policy (options panel).</summary>
    public void PrivacyPolicyButton() => ClickAndOpen(BuildSettings.PrivacyPolicyPage);

    private void ChooseAdsType(int status, int adsType)
    {
        SerializationData.currentData.statusEEA = status;
        DestroySelectAdsPanel();
        if (adManager != null)
        {
            adManager.DestroyAll();
            adManager.LoadAds(adsType);
        }
    }

    private void DestroyEEAAreaPanel()
    {
        DestroyAndClear(ref eeaAreaPanel);
    }
}
