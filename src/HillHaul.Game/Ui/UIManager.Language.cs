using HillHaul.Game.Core;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The choice of language: the language panel, its ten buttons, loading the texts, and the help panel.
public sealed partial class UIManager
{
    /// <summary>The language panel's button that opens the translation help.</summary>
    public const int TranslationHelpButton = 10;

    public void SetEnglishButton() => SetLanguageButton(1);

    public void SetPolishButton() => SetLanguageButton(2);

    public void SetGermanButton() => SetLanguageButton(3);

    public void SetItalianButton() => SetLanguageButton(4);

    public void SetRussianButton() => SetLanguageButton(5);

    public void SetCzechButton() => SetLanguageButton(6);

    public void SetSpanishButton() => SetLanguageButton(7);

    public void SetPortugueseButton() => SetLanguageButton(8);

    public void SetFrenchButton() => SetLanguageButton(9);

    public void SetHungarianButton() => SetLanguageButton(10);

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
        }

        runOnAwake = false;
    }

    public void InstantiateLanguagePanel()
    {
        // At the first start the panel opens by itself, not from a press.
        if (SerializationData.currentData.lastDay2 != NeverRewarded)
        {
            PlayButtonSound(ButtonSound.Click);
        }

        languagePanel = Instantiate(languagePanelPrefab, mainCanvas.Transform);
        languagePanel.Button(0).OnClick.AddListener(SetEnglishButton);
        languagePanel.Button(1).OnClick.AddListener(SetPolishButton);
        languagePanel.Button(2).OnClick.AddListener(SetGermanButton);
        languagePanel.Button(3).OnClick.AddListener(SetItalianButton);
        languagePanel.Button(4).OnClick.AddListener(SetRussianButton);
        languagePanel.Button(5).OnClick.AddListener(SetCzechButton);
        languagePanel.Button(6).OnClick.AddListener(SetSpanishButton);
        languagePanel.Button(7).OnClick.AddListener(SetPortugueseButton);
        languagePanel.Button(8).OnClick.AddListener(SetFrenchButton);
        languagePanel.Button(9).OnClick.AddListener(SetHungarianButton);
        languagePanel.Button(TranslationHelpButton).OnClick.AddListener(InstantiateTranslationHelpPanel);
    }

    public void DestroyLanguagePanel()
    {
        if (languagePanel != null)
        {
            PlayButtonSound(ButtonSound.Click);
            Destroy(languagePanel);
            languagePanel = null;
        }
    }

    /// <summary>Opens over the language panel, which stays open below it.</summary>
    public void InstantiateTranslationHelpPanel()
    {
        PlayButtonSound(ButtonSound.Click);
        translationHelpPanel = Instantiate(translationHelpPanelPrefab, mainCanvas.Transform);
        translationHelpPanel.Button(0).OnClick.AddListener(DestroyTranslationHelpPanel);
    }

    public void DestroyTranslationHelpPanel()
    {
        if (translationHelpPanel != null)
        {
            PlayButtonSound(ButtonSound.Click);
            Destroy(translationHelpPanel);
            translationHelpPanel = null;
        }
    }

    /// <summary>The language button of a number: saves the choice in the record (the file gets it with the next save) and loads its texts.</summary>
    private void SetLanguageButton(int language)
    {
        SerializationData.currentData.language = language;
        pathPart = LanguageFiles.PathPart(language);
        LoadJson();
        DestroyLanguagePanel();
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
