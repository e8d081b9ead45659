using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The choice of language: the language panel, its ten buttons, loading the texts, and the help panel.
public sealed partial class UIManager
{
    public void SetEnglishButton() => SetLanguageButton(GameLanguage.English);

    public void SetPolishButton() => SetLanguageButton(GameLanguage.Polish);

    public void SetGermanButton() => SetLanguageButton(GameLanguage.German);

    public void SetItalianButton() => SetLanguageButton(GameLanguage.Italian);

    public void SetRussianButton() => SetLanguageButton(GameLanguage.Russian);

    public void SetCzechButton() => SetLanguageButton(GameLanguage.Czech);

    public void SetSpanishButton() => SetLanguageButton(GameLanguage.Spanish);

    public void SetPortugueseButton() => SetLanguageButton(GameLanguage.Portuguese);

    public void SetFrenchButton() => SetLanguageButton(GameLanguage.French);

    public void SetHungarianButton() => SetLanguageButton(GameLanguage.Hungarian);

    /// <summary>
    /// Fills the text record from the language file <see cref="pathPart"/>. At the first start this
    /// is the moment the main menu appears; a later choice in the menu changes the flag at once.
    /// </summary>
    public void LoadJson()
    {
        jsonString = LanguageFiles.ReadText(pathPart ?? LanguageFiles.Fallback);
        itemData?.Dispose();
        itemData = LanguageFiles.Apply(pathPart ?? LanguageFiles.Fallback, jsonString, Services.Log);
        languageNumber = SerializationData.currentData.language;

        if (runStartFunctions)
        {
            runStartFunctions = false;
            StartFunctions();
        }
        else if (!runOnAwake)
        {
            ShowLanguageFlag();
            ShowSideMenuTexts();
        }

        runOnAwake = false;
    }

    public void InstantiateLanguagePanel()
    {
        // At the first start the panel opens by itself, not from a press.
        if (SerializationData.currentData.lastDay2 != SaveRecordCheck.NeverRewardedDay)
        {
            PlayButtonSound(ButtonSound.Click);
        }

        languagePanel = Instantiate(languagePanelPrefab, mainCanvas.Transform);
        languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.English - 1).OnClick.AddListener(SetEnglishButton);
        languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.Polish - 1).OnClick.AddListener(SetPolishButton);
        languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.German - 1).OnClick.AddListener(SetGermanButton);
        languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.Italian - 1).OnClick.AddListener(SetItalianButton);
        languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.Russian - 1).OnClick.AddListener(SetRussianButton);
        languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.Czech - 1).OnClick.AddListener(SetCzechButton);
        languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.Spanish - 1).OnClick.AddListener(SetSpanishButton);
        languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.Portuguese - 1).OnClick.AddListener(SetPortugueseButton);
        languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.French - 1).OnClick.AddListener(SetFrenchButton);
        languagePanel.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.Hungarian - 1).OnClick.AddListener(SetHungarianButton);
        languagePanel.Button(LanguagePanelTemplate.HelpButton).OnClick.AddListener(InstantiateTranslationHelpPanel);
    }

    public void DestroyLanguagePanel()
    {
        ClosePanel(ref languagePanel);
    }

    /// <summary>Opens over the language panel, which stays open below it.</summary>
    public void InstantiateTranslationHelpPanel()
    {
        PlayButtonSound(ButtonSound.Click);
        translationHelpPanel = Instantiate(translationHelpPanelPrefab, mainCanvas.Transform);
        translationHelpPanel.Button(TranslationHelpPanelTemplate.DoneButton).OnClick.AddListener(DestroyTranslationHelpPanel);
    }

    public void DestroyTranslationHelpPanel()
    {
        ClosePanel(ref translationHelpPanel);
    }

    /// <summary>
    /// The language button of a number: keeps the choice in the record and loads its texts. A change
    /// made later from the menu is written to the file at once, so a game closed straight after it
    /// still speaks the chosen language at the next start; the first choice goes into the file with
    /// the start-up's next save.
    /// </summary>
    private void SetLanguageButton(int language)
    {
        var before = SerializationData.currentData.language;
        var changed = before != GameLanguage.NotChosen && before != language;
        SerializationData.currentData.language = language;
        pathPart = LanguageFiles.PathPart(language);
        LoadJson();
        DestroyLanguagePanel();
        if (changed)
        {
            Serializer.SaveData();
        }
    }

    /// <summary>The flag of the saved language on the right side menu, while that menu is built.</summary>
    private void ShowLanguageFlag()
    {
        var language = SerializationData.currentData.language;
        if (languageImage != null && language >= 1 && language <= languageSprites.Count)
        {
            languageImage.Picture = languageSprites[language - 1];
        }
    }

    /// <summary>A text of the record as a panel shows it: empty before any language is loaded.</summary>
    private static string Say(string? text) => text ?? string.Empty;
}
