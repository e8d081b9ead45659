using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The pause panel: the ways out of a run, the tutorial video, and the sound settings and tips
// switch in a part that unfolds on the options button. It is an overlay; the world goes on.
public sealed partial class UIManager
{
    /// <summary>Opens the pause panel (back key or pause button during play).</summary>
    public void InstantiatePausePanel()
    {
        PlayButtonSound(ButtonSound.Click);
        var panel = Instantiate(pausePanelPrefab, mainCanvas.Transform);
        pausePanel = panel;

        panel.Button(PausePanelTemplate.MusicOnOffButton).OnClick.AddListener(MusicOnOffButton);
        panel.Button(PausePanelTemplate.SoundsOnOffButton).OnClick.AddListener(SoundsOnOffButton);
        panel.Button(PausePanelTemplate.MenuButton).OnClick.AddListener(ExitToMenuButton);
        panel.Button(PausePanelTemplate.StationButton).OnClick.AddListener(ExitToStationButton);
        panel.Button(PausePanelTemplate.OptionsButton).OnClick.AddListener(OptionsButton);
        panel.Button(PausePanelTemplate.RestartButton).OnClick.AddListener(RestartGameButton);
        panel.Button(PausePanelTemplate.ResumeButton).OnClick.AddListener(ResumeGameButton);
        panel.Button(PausePanelTemplate.VideoButton).OnClick.AddListener(InstantiateChooseVideoPanel);

        ShowPauseTexts(panel);
        for (var i = 0; i < optionAnimators.Length; i++)
        {
            optionAnimators[i] = panel.Animator(PausePanelTemplate.MainAnimator + i);
        }

        WireSoundSettings(panel, PausePanelTemplate.MusicOnOffImage, PausePanelTemplate.SoundsOnOffImage);

        TurnDownVehicleSound();
        adManager?.ShowBanner();
    }

    /// <summary>The pause panel's texts in the loaded language.</summary>
    public static void ShowPauseTexts(GameObject panel)
    {
        panel.Text(PausePanelTemplate.TitleText).Content = Say(Item.pause);
        ShowSoundLabels(panel);
    }

    /// <summary>Closes the pause panel, keeping the levels set on it; nothing when it is not open.</summary>
    public void DestroyPausePanel()
    {
        if (pausePanel == null)
        {
            return;
        }

        KeepSoundSettings();
        TurnUpVehicleSound();
        optionsShowed = false;
        PlayButtonSound(ButtonSound.Click);
        Destroy(pausePanel);
        pausePanel = null;
        adManager?.HideBanner();
    }

    /// <summary>Unfolds or folds the pause panel's options part (pause panel button 4).</summary>
    public void OptionsButton()
    {
        PlayButtonSound(ButtonSound.Click);
        optionsShowed = !optionsShowed;
        foreach (var animator in optionAnimators)
        {
            animator?.SetBool(PausePanelTemplate.OptionsFlag, optionsShowed);
        }
    }
}
