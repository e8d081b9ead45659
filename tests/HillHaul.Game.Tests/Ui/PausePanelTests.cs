/*
 * Exercises the pause panel and the options panel, which share the music and sound sliders and the
 * tips switch. Each test builds its own UiHarness, with a seeded record where the starting
 * settings matter, opens a panel through the UI manager and finds its parts by the template's
 * indices. Results are read from the mixer, the banner, the UI manager's fields and the save
 * record. The manager's fields outlive a single panel, so several tests close and reopen one to
 * see what carries over.
 */
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class PausePanelTests
{
    [Fact]
    public void Pausing_lowers_the_vehicles_six_decibels_and_shows_the_banner_until_resumed()
    {
        using var scene = new UiHarness();
        // Adverts have to be started first, since the banner read on the next line comes from
        // them.
        scene.StartAds(0);
        var banner = (SimulatedBannerAd)scene.Ads.bannerView!;
        Assert.False(banner.IsShowing);

        scene.Ui.InstantiatePausePanel();
        scene.Settle();
        // Minus six decibels is about half the amplitude; 0 after resuming is the unchanged level.
        Assert.Equal(-6f, scene.Mixer.GetFloat(GameMixer.VehiclesVolume));
        Assert.True(banner.IsShowing);
        // The panel was opened by a direct call and not by a press, yet one click is counted.
        Assert.Equal(1, scene.Clicks);

        scene.Click(scene.Ui.pausePanel!.Button(PausePanelTemplate.ResumeButton));
        scene.Settle();
        Assert.Null(scene.Ui.pausePanel);
        Assert.Equal(0f, scene.Mixer.GetFloat(GameMixer.VehiclesVolume));
        Assert.False(banner.IsShowing);

        // Closing what is not open changes nothing.
        scene.Ui.DestroyPausePanel();
        Assert.Equal(0f, scene.Mixer.GetFloat(GameMixer.VehiclesVolume));
    }

    [Fact]
    public void The_options_part_unfolds_on_its_button_and_is_folded_again_at_the_next_opening()
    {
        using var scene = new UiHarness();
        scene.Ui.InstantiatePausePanel();
        scene.Settle();
        var panel = scene.Ui.pausePanel!;
        var music = panel.Button(PausePanelTemplate.MusicOnOffButton);

        // Folded, the options part lets presses through to whatever lies under it.
        Assert.False(scene.Host.Click(music));
        Assert.All(scene.Ui.optionAnimators, a => Assert.False(a!.GetBool(PausePanelTemplate.OptionsFlag)));

        scene.Click(panel.Button(PausePanelTemplate.OptionsButton));
        scene.Settle();
        Assert.True(scene.Ui.optionsShowed);
        // Relies on the template numbering its six animators in one unbroken run from
        // MainAnimator, in the same order as the manager's array.
        Assert.Equal(Enumerable.Range(PausePanelTemplate.MainAnimator, 6).Select(panel.Animator), scene.Ui.optionAnimators);
        Assert.All(scene.Ui.optionAnimators, a => Assert.True(a!.GetBool(PausePanelTemplate.OptionsFlag)));
        // The same button that let the press through while folded now takes it, and the record
        // changes at once, without closing the panel.
        scene.Click(music);
        Assert.Equal(1, scene.Record.musicOnOff);

        scene.Ui.ResumeGameButton();
        // The flag belongs to the manager and not to the panel, so it has to be cleared on closing
        // for the next panel to start folded.
        Assert.False(scene.Ui.optionsShowed);
        scene.Ui.InstantiatePausePanel();
        scene.Settle();
        Assert.All(scene.Ui.optionAnimators, a => Assert.False(a!.GetBool(PausePanelTemplate.OptionsFlag)));
    }

    [Fact]
    public void Levels_set_on_the_pause_or_the_options_panel_are_kept_when_it_closes()
    {
        using var scene = new UiHarness();
        scene.Ui.InstantiateOptionsPanel();
        scene.Ui.optionsPanel!.Slider(OptionsPanelTemplate.MusicSlider).Value = 25f;
        // Moving a slider leaves the record at its starting 80; only closing the panel stores the
        // level.
        Assert.Equal(80f, scene.Record.musicVolume);
        scene.Ui.DestroyOptionsPanel();
        Assert.Equal(25f, scene.Record.musicVolume);

        scene.Ui.InstantiatePausePanel();
        scene.Ui.pausePanel!.Slider(PausePanelTemplate.MusicSlider).Value = 30f;
        scene.Ui.pausePanel!.Slider(PausePanelTemplate.SoundsSlider).Value = 45f;
        // Music still has the 25 stored by the options panel and sounds the starting 80, as the
        // pause panel is open.
        Assert.Equal((25f, 80f), (scene.Record.musicVolume, scene.Record.soundsVolume));

        scene.Ui.DestroyPausePanel();
        Assert.Equal((30f, 45f), (scene.Record.musicVolume, scene.Record.soundsVolume));
    }

    /// <summary>
    /// Only 1 means off; both 0 and 2 show the switch on.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_tips_switch_shows_on_unless_tips_were_turned_off(int tips, bool shown)
    {
        using var scene = new UiHarness(data => data.tips = tips);
        scene.Ui.InstantiatePausePanel();
        Assert.Equal(shown, scene.Ui.pausePanel!.Toggle(PausePanelTemplate.TipsToggle).IsOn);
        scene.Ui.InstantiateOptionsPanel();
        Assert.Equal(shown, scene.Ui.optionsPanel!.Toggle(OptionsPanelTemplate.TipsToggle).IsOn);
        // With both panels open, the manager's reference points to the switch of the one opened
        // last.
        Assert.Same(scene.Ui.optionsPanel!.Toggle(OptionsPanelTemplate.TipsToggle), scene.Ui.tipsToggle);
        // Setting the switch while a panel is built must not count as an answer: a record of 0 has
        // to stay 0 and not turn into 2.
        Assert.Equal(tips, scene.Record.tips);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tips_switch_sets_tips_off_and_on_from_either_panel(bool inOptions)
    {
        using var scene = new UiHarness(data => data.tips = 2);
        if (inOptions)
        {
            scene.Ui.InstantiateOptionsPanel();
        }
        else
        {
            scene.Ui.InstantiatePausePanel();
            // On the pause panel the switch sits in the folded part, which takes no presses until
            // it is unfolded.
            scene.Ui.OptionsButton();
        }

        scene.Settle();
        var toggle = scene.Ui.tipsToggle!;
        scene.Host.Click(toggle.GetComponent<RectTransform>()!.WorldCenter);
        // Off is stored as 1 and on as 2, so using the switch does not bring back 0.
        Assert.Equal((false, 1), (toggle.IsOn, scene.Record.tips));
        scene.Host.Click(toggle.GetComponent<RectTransform>()!.WorldCenter);
        Assert.Equal((true, 2), (toggle.IsOn, scene.Record.tips));
    }

    [Fact]
    public void The_pause_panel_names_its_parts_in_the_loaded_language()
    {
        using var scene = new UiHarness(data => data.language = 3);
        scene.Ui.InstantiatePausePanel();
        var panel = scene.Ui.pausePanel!;
        // Text indices 0 to 3 run title, music, sounds, tips; a new text placed among them would
        // shift this check.
        Assert.Equal(["Pause", "Musik:", "Geräusche:", "Tipps anzeigen:"], Enumerable.Range(0, 4).Select(k => panel.Text(k).Content));
        // Order matters in both arrays: music first, then sounds.
        Assert.Equal([panel.Slider(PausePanelTemplate.MusicSlider), panel.Slider(PausePanelTemplate.SoundsSlider)], scene.Ui.optionSliders);
        Assert.Equal([panel.Image(PausePanelTemplate.MusicOnOffImage), panel.Image(PausePanelTemplate.SoundsOnOffImage)], scene.Ui.soundImages);
    }
}
