using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The music and sounds settings shared by the pause and options panels: a slider per channel
// whose value minus 80 is the channel's level in dB, an on/off button beside it, and the tips
// switch.
public sealed partial class UIManager
{
    /// <summary>A slider closer than this to its minimum counts as muted (the minimum itself is silence).</summary>
    public const float MutedMargin = 0.1f;

    /// <summary>Unmuting a channel whose last level was 1 or less brings it this far above the minimum.</summary>
    public const float UnmuteStep = 10f;

    private const int MusicChannel = 0;
    private const int SoundsChannel = 1;

    /// <summary>The settings as the open pause or options panel found them: closing it saves only what changed.</summary>
    private (float Music, int MusicOnOff, float Sounds, int SoundsOnOff, int Tips) settingsAtOpen;

    /// <summary>The mixer level of a channel from its saved slider value and on/off flag (1 muted).</summary>
    public static float SavedLevelDb(float volume, int onOff) => onOff == 1 ? AudioMixer.MinDb : volume - SliderToDb;

    /// <summary>Mutes music, or unmutes it at the last level the player set (pause and options button 0).</summary>
    public void MusicOnOffButton() => OnOffButton(MusicChannel, musicVolume, SerializationData.currentData.musicOnOff);

    /// <summary>Mutes sounds, or unmutes them at the last level the player set (pause and options button 1).</summary>
    public void SoundsOnOffButton() => OnOffButton(SoundsChannel, soundsVolume, SerializationData.currentData.soundsOnOff);

    /// <summary>The music slider moved: the mixer, the on/off flag and the icon follow it.</summary>
    public void MusicSlider() =>
        ApplySlider(MusicChannel, GameMixer.MusicVolume, ref musicVolume, ref SerializationData.currentData.musicOnOff);

    /// <summary>The sounds slider moved: the mixer, the on/off flag and the icon follow it.</summary>
    public void SoundsSlider() =>
        ApplySlider(SoundsChannel, GameMixer.SoundsVolume, ref soundsVolume, ref SerializationData.currentData.soundsOnOff);

    /// <summary>The tips switch of the pause or options panel changed.</summary>
    public void ShowTipsToggle(bool value)
    {
        var data = SerializationData.currentData;
        if (!value)
        {
            data.tips = TipsSetting.Off;
            tutorialManager.RestartTutorial(true);
            return;
        }

        data.tips = TipsSetting.On;

        // Without the options panel the switch is the pause panel's: the player is in play, and
        // the tutorial picks up where the player is.
        if (optionsPanel == null)
        {
            tutorialManager.TutorialMainSteer(true);
        }
    }

    /// <summary>Texts 1 to 3 of the pause and options panels: the labels of the music, sounds and tips rows.</summary>
    private static void ShowSoundLabels(GameObject panel)
    {
        panel.Text(SoundRows.MusicText).Content = Item.music + ":";
        panel.Text(SoundRows.SoundsText).Content = Item.sounds + ":";
        panel.Text(SoundRows.TipsText).Content = Item.showtips + ":";
    }

    /// <summary>
    /// The pause or options panel closes: the levels set on it become the saved ones, and when any
    /// setting changed the file is written, so the next start finds them as the player left them.
    /// </summary>
    private void KeepSoundSettings()
    {
        var data = SerializationData.currentData;
        data.musicVolume = musicVolume;
        data.soundsVolume = soundsVolume;
        if ((data.musicVolume, data.musicOnOff, data.soundsVolume, data.soundsOnOff, data.tips) != settingsAtOpen)
        {
            Serializer.SaveData();
        }
    }

    private void OnOffButton(int channel, float workingVolume, int onOff)
    {
        PlayButtonSound(ButtonSound.Click);
        var slider = optionSliders[channel];
        if (slider == null)
        {
            return;
        }

        // The slider change this causes comes from the button, not from the player: it must not
        // overwrite the level that unmuting brings back.
        blockVolumeChange = true;
        float target;
        if (onOff == 1)
        {
            target = workingVolume > 1f ? workingVolume : slider.MinValue + UnmuteStep;
        }
        else
        {
            target = slider.MinValue;
        }

        slider.Value = target;
    }

    private void ApplySlider(int channel, string level, ref float workingVolume, ref int onOff)
    {
        var slider = optionSliders[channel];
        if (slider == null)
        {
            return;
        }

        if (blockVolumeChange)
        {
            blockVolumeChange = false;
        }
        else
        {
            workingVolume = slider.Value;
        }

        var value = slider.Value;
        var muted = value < slider.MinValue + MutedMargin;
        onOff = muted ? 1 : 0;
        var icon = soundImages[channel];
        if (icon != null)
        {
            icon.Picture = SoundSprite(onOff);
        }

        gameMixer.SetFloat(level, SavedLevelDb(value, onOff));
    }

    /// <summary>
    /// Steps shared by the pause and options panels: the tips switch, the sliders at the saved
    /// levels (0 for a muted channel), the icons, and only then the listeners, so that setting
    /// the controls up changes nothing.
    /// </summary>
    private void WireSoundSettings(GameObject panel, int musicIcon, int soundsIcon)
    {
        var data = SerializationData.currentData;
        var tips = panel.Toggle(SoundRows.TipsToggle);
        tipsToggle = tips;
        tips.SetIsOnWithoutNotify(data.tips != TipsSetting.Off);

        var music = panel.Slider(SoundRows.MusicSlider);
        var sounds = panel.Slider(SoundRows.SoundsSlider);
        optionSliders[MusicChannel] = music;
        optionSliders[SoundsChannel] = sounds;

        musicVolume = data.musicVolume;
        soundsVolume = data.soundsVolume;
        settingsAtOpen = (data.musicVolume, data.musicOnOff, data.soundsVolume, data.soundsOnOff, data.tips);
        music.SetValueWithoutNotify(data.musicOnOff == 1 ? 0f : musicVolume);
        sounds.SetValueWithoutNotify(data.soundsOnOff == 1 ? 0f : soundsVolume);

        var musicImage = panel.Image(musicIcon);
        var soundsImage = panel.Image(soundsIcon);
        soundImages[MusicChannel] = musicImage;
        soundImages[SoundsChannel] = soundsImage;
        musicImage.Picture = SoundSprite(data.musicOnOff);
        soundsImage.Picture = SoundSprite(data.soundsOnOff);

        tips.OnValueChanged.AddListener(ShowTipsToggle);
        music.OnValueChanged.AddListener(OnMusicSliderMoved);
        sounds.OnValueChanged.AddListener(OnSoundsSliderMoved);
    }

    private string? SoundSprite(int onOff)
    {
        var index = onOff == 1 ? 1 : 0;
        return index < soundSprites.Count ? soundSprites[index] : null;
    }

    private void OnMusicSliderMoved(float _) => MusicSlider();

    private void OnSoundsSliderMoved(float _) => SoundsSlider();
}
