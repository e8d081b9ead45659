/*
 * Checks how the volume sliders and on/off buttons of the options and pause panels keep the save
 * record, the interface controller's remembered level and the audio mixer in step. A test seeds
 * the record, opens a panel, lets its animation finish, works a control and compares those places.
 * In the expected numbers an unmuted slider value maps to decibels as value minus 80, and an
 * on/off value of 1 means muted. The restart test runs two main scenes in turn, seeding the second
 * from what the first saved. The record is static, so the class joins a collection, whose tests
 * xUnit runs one after another.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>The music and sounds rows of the options panel, worked with the pointer: sliders, on/off buttons, icons and mixer levels.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class SoundSettingsTests
{
    /// <summary>
    /// The index doubles as slider and button number in the options panel and as the switch for
    /// OnOff and Icon, so 0 must stay music and 1 sounds in those places.
    /// </summary>
    public static TheoryData<int, string> Channels => new() { { 0, GameMixer.MusicVolume }, { 1, GameMixer.SoundsVolume } };

    [Theory]
    [MemberData(nameof(Channels))]
    public void The_button_mutes_and_brings_back_the_last_level(int channel, string level)
    {
        // Both channels start at 60, so the level brought back later can be told from the minimum
        // and from the fallback of 10.
        using var scene = new UiHarness(data => (data.musicVolume, data.soundsVolume) = (60f, 60f));
        scene.Ui.InstantiateOptionsPanel();
        scene.Settle();
        var panel = scene.Ui.optionsPanel!;
        var slider = panel.Slider(channel);
        Assert.Equal(60f, slider.Value);

        scene.Click(panel.Button(channel));
        // Muting shows in four places at once: the slider drops to 0, the flag turns 1, the mixer
        // goes to its floor and the icon changes.
        Assert.Equal((0f, 1, AudioMixer.MinDb, UiArt.SoundOff), (slider.Value, OnOff(scene, channel), scene.Mixer.GetFloat(level), Icon(panel, channel)));

        scene.Click(panel.Button(channel));
        // The remembered 60 returns although the slider stood at 0 in between, and 60 - 80 gives
        // -20 dB.
        Assert.Equal((60f, 0, -20f, UiArt.SoundOn), (slider.Value, OnOff(scene, channel), scene.Mixer.GetFloat(level), Icon(panel, channel)));
    }

    [Theory]
    [MemberData(nameof(Channels))]
    public void Dragged_to_the_minimum_the_button_unmutes_ten_above_it(int channel, string level)
    {
        using var scene = new UiHarness();
        scene.Ui.InstantiateOptionsPanel();
        scene.Settle();
        var panel = scene.Ui.optionsPanel!;
        var slider = panel.Slider(channel);
        var track = slider.GetComponent<RectTransform>()!.Rect;

        // The drag ends 40 units left of the track's edge, so the value has to be held at the
        // minimum instead of landing near it.
        scene.Host.Drag(new Vector2(track.Center.X, track.Center.Y), new Vector2(track.X - 40f, track.Center.Y), 6);
        Assert.Equal((0f, 1, AudioMixer.MinDb), (slider.Value, OnOff(scene, channel), scene.Mixer.GetFloat(level)));

        scene.Click(panel.Button(channel));
        // Dragging took the remembered level down to 0 as well, so there is nothing useful to
        // restore. The button then picks 10, which is 10 - 80 = -70 dB.
        Assert.Equal((10f, 0, -70f, UiArt.SoundOn), (slider.Value, OnOff(scene, channel), scene.Mixer.GetFloat(level), Icon(panel, channel)));
    }

    /// <summary>
    /// The rows close in on the threshold: 0.05 still reads as the mixer's floor, while 0.1 already
    /// counts as on and gives 0.1 - 80 = -79.9 dB.
    /// </summary>
    [Theory]
    [InlineData(0f, true, AudioMixer.MinDb)]
    [InlineData(0.05f, true, AudioMixer.MinDb)]
    [InlineData(0.1f, false, -79.9f)]
    [InlineData(45f, false, -35f)]
    [InlineData(80f, false, 0f)]
    public void A_level_under_a_tenth_above_the_minimum_counts_as_muted(float value, bool muted, float db)
    {
        // 30 differs from the values in the rows, so setting the slider is a real change in each
        // case.
        using var scene = new UiHarness(data => data.musicVolume = 30f);
        scene.Ui.InstantiateOptionsPanel();
        scene.Settle();
        var panel = scene.Ui.optionsPanel!;

        // Set in code, because a pointer drag could not hit values as fine as 0.05 and 0.1
        // reliably.
        panel.Slider(OptionsPanelTemplate.MusicSlider).Value = value;

        Assert.Equal(muted ? 1 : 0, scene.Record.musicOnOff);
        Assert.Equal(muted ? UiArt.SoundOff : UiArt.SoundOn, panel.Image(OptionsPanelTemplate.MusicOnOffImage).Picture);
        Assert.Equal(db, scene.Mixer.GetFloat(GameMixer.MusicVolume), 3);
        // The remembered level follows the slider even below the threshold: 0.05 is stored as
        // 0.05, not rounded to 0.
        Assert.Equal(value, scene.Ui.musicVolume);
    }

    [Fact]
    public void A_muted_channel_shows_its_slider_at_zero_with_the_muted_icon_and_opening_changes_nothing()
    {
        using var scene = new UiHarness(data =>
        {
            (data.musicVolume, data.musicOnOff) = (50f, 1);
            (data.soundsVolume, data.soundsOnOff) = (70f, 0);
        });
        // Read before the panel exists, to show further down that opening it leaves the mixer
        // alone.
        var musicLevel = scene.Mixer.GetFloat(GameMixer.MusicVolume);

        scene.Ui.InstantiatePausePanel();
        scene.Settle();
        var panel = scene.Ui.pausePanel!;

        Assert.Equal((0f, UiArt.SoundOff), (panel.Slider(PausePanelTemplate.MusicSlider).Value, panel.Image(PausePanelTemplate.MusicOnOffImage).Picture));
        Assert.Equal((70f, UiArt.SoundOn), (panel.Slider(PausePanelTemplate.SoundsSlider).Value, panel.Image(PausePanelTemplate.SoundsOnOffImage).Picture));
        // The muted slider's 0 must not be written back as the remembered level, or the saved 50
        // would be lost just by opening the panel.
        Assert.Equal((50f, 70f), (scene.Ui.musicVolume, scene.Ui.soundsVolume));
        Assert.Equal((1, musicLevel), (scene.Record.musicOnOff, scene.Mixer.GetFloat(GameMixer.MusicVolume)));

        // Unmuting brings back the saved level, which the slider did not show.
        scene.Ui.OptionsButton();
        // The switch to the panel's options has to finish before the pointer can be expected to
        // reach the music button.
        scene.Settle();
        scene.Click(panel.Button(PausePanelTemplate.MusicOnOffButton));
        // The remembered 50 comes back on the slider, and 50 - 80 gives -30 dB.
        Assert.Equal((50f, 0, -30f), (panel.Slider(PausePanelTemplate.MusicSlider).Value, scene.Record.musicOnOff, scene.Mixer.GetFloat(GameMixer.MusicVolume)));
    }

    [Fact]
    public void A_button_press_that_moves_nothing_leaves_the_next_slider_change_out_of_the_remembered_level()
    {
        // Saved as on, but at the minimum: the button's target is where the slider already is.
        using var scene = new UiHarness(data => (data.musicVolume, data.musicOnOff) = (0f, 0));
        scene.Ui.InstantiateOptionsPanel();
        scene.Settle();
        var panel = scene.Ui.optionsPanel!;

        // Muting moves the slider to 0, where it already stands, so no change follows to clear
        // blockVolumeChange and the flag stays set.
        scene.Click(panel.Button(OptionsPanelTemplate.MusicOnOffButton));
        Assert.True(scene.Ui.blockVolumeChange);

        panel.Slider(OptionsPanelTemplate.MusicSlider).Value = 40f;
        // The change to 40 reaches the mixer (40 - 80 = -40 dB) but is kept out of the remembered
        // level, which stays 0. That one change uses up the flag.
        Assert.Equal((0f, -40f), (scene.Ui.musicVolume, scene.Mixer.GetFloat(GameMixer.MusicVolume)));
        Assert.False(scene.Ui.blockVolumeChange);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Levels_and_switches_set_in_the_options_or_pause_panel_are_there_after_a_restart(bool pause)
    {
        // Declared outside the block so that the first game is disposed before the second starts,
        // with the record carried across.
        SerializationData saved;
        using (var first = MainSceneHarness.Returning().Start())
        {
            var ui = first.Ui;
            if (pause)
            {
                // The pause panel needs a drive under way: press play, wait, press pause, wait
                // again, then switch to its options.
                first.Click(ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
                first.Host.RunSeconds(1f);
                first.Click(ui.pauseButton.GetComponent<Button>()!);
                first.Host.RunSeconds(0.5f);
                ui.OptionsButton();
            }
            else
            {
                ui.InstantiateOptionsPanel();
            }

            first.Host.RunSeconds(0.6f);
            var panel = pause ? ui.pausePanel! : ui.optionsPanel!;
            // One channel is changed by slider and the other by button, so one pass covers both
            // ways of setting a level.
            panel.Slider(pause ? PausePanelTemplate.MusicSlider : OptionsPanelTemplate.MusicSlider).Value = 40f;
            first.Click(panel.Button(pause ? PausePanelTemplate.SoundsOnOffButton : OptionsPanelTemplate.SoundsOnOffButton));
            if (pause)
            {
                ui.DestroyPausePanel();
            }
            else
            {
                ui.DestroyOptionsPanel();
            }

            // Read after the panel is closed, so the values must have outlived the panel that set
            // them.
            saved = first.SavedRecord();
        }

        Assert.Equal((40f, 0, 1), (saved.musicVolume, saved.musicOnOff, saved.soundsOnOff));
        // Just the four sound values are carried over, so the other fields keep the harness's own
        // start values.
        using var second = MainSceneHarness.Returning(d =>
        {
            (d.musicVolume, d.musicOnOff) = (saved.musicVolume, saved.musicOnOff);
            (d.soundsVolume, d.soundsOnOff) = (saved.soundsVolume, saved.soundsOnOff);
        }).Start();
        var mixer = second.Runtime.Audio.Mixer;
        // Checked before a panel is opened: the saved levels have to reach the mixer at start, not
        // when the sliders appear.
        Assert.Equal((-40f, AudioMixer.MinDb), (mixer.GetFloat(GameMixer.MusicVolume), mixer.GetFloat(GameMixer.SoundsVolume)));

        second.Ui.InstantiateOptionsPanel();
        second.Host.RunSeconds(0.6f);
        var options = second.Ui.optionsPanel!;
        Assert.Equal((40f, 0f), (options.Slider(OptionsPanelTemplate.MusicSlider).Value, options.Slider(OptionsPanelTemplate.SoundsSlider).Value));
        Assert.Equal((UiArt.SoundOn, UiArt.SoundOff), (options.Image(OptionsPanelTemplate.MusicOnOffImage).Picture, options.Image(OptionsPanelTemplate.SoundsOnOffImage).Picture));
    }

    /// <summary>
    /// Returns the record's own value, where 0 is on and 1 is muted.
    /// </summary>
    private static int OnOff(UiHarness scene, int channel) => channel == 0 ? scene.Record.musicOnOff : scene.Record.soundsOnOff;

    /// <summary>
    /// 6 and 8 are picture positions in the options panel, unrelated to the channel numbers, so the
    /// helper is not meant for the pause panel.
    /// </summary>
    private static string? Icon(Platform.Scenes.GameObject optionsPanel, int channel) => optionsPanel.Image(channel == 0 ? 6 : 8).Picture;
}
