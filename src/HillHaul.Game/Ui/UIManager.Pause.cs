using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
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

        panel.Button(0).OnClick.AddListener(MusicOnOffButton);
        panel.Button(1).OnClick.AddListener(SoundsOnOffButton);
        panel.Button(2).OnClick.AddListener(ExitToMenuButton);
        panel.Button(3).OnClick.AddListener(ExitToStationButton);
        panel.Button(4).OnClick.AddListener(OptionsButton);
        panel.Button(5).OnClick.AddListener(RestartGameButton);
        panel.Button(6).OnClick.AddListener(ResumeGameButton);
        panel.Button(7).OnClick.AddListener(InstantiateChooseVideoPanel);

        ShowPauseTexts(panel);
        for (var i = 0; i < optionAnimators.Length; i++)
        {
            optionAnimators[i] = panel.Animator(i);
        }

        WireSoundSettings(panel, 7, 9);

        TurnDownVehicleSound();
        adManager?.ShowBanner();
    }

    /// <summary>The pause panel's texts in the loaded language.</summary>
    public static void ShowPauseTexts(GameObject panel)
    {
        panel.Text(0).Content = Say(Item.pause);
        ShowSoundLabels(panel);
    }

    /// <summary>Closes the pause panel, keeping the levels set on it; nothing when it is not open.</summary>
    public void DestroyPausePanel()
    {
        if (pausePanel == null)
        {
            return;
        }

        // The levels reach the file with the next save.
        var data = SerializationData.currentData;
        data.musicVolume = musicVolume;
        data.soundsVolume = soundsVolume;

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
