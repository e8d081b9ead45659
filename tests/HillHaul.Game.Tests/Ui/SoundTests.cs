/*
 * Checks what is heard in the running main scene: music choice, interface sounds, vehicle level
 * steps, music ducking and the way mixer groups combine. The tests call the interface controller
 * or press panel buttons, let the host run for a while, then read play counts from the harness or
 * gains from the mixer and its voices. A group's level parameter and its effective gain are read
 * separately, because the gain also contains fixed balance and parent groups.
 */
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>
/// The collection keeps these tests from running alongside others that use the same static save
/// record.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so play counts and mixer levels
    /// start afresh and Dispose ends that one game.
    /// </summary>
    private readonly MainSceneHarness game = MainSceneHarness.Returning().Start();

    public void Dispose() => game.Dispose();

    private int MusicStarts(string clip) => game.Plays(clip);

    [Fact]
    public void The_station_track_plays_from_the_start_and_asking_for_it_again_does_not_restart_it()
    {
        var ui = game.Ui;
        // One start is already counted here, because the scene begins the station track by itself.
        Assert.Equal(1, MusicStarts(SoundNames.StationMusic));
        Assert.Same(game.Runtime.Audio.Mixer.Music, ui.uiMusic.OutputGroup);

        // Track 0 is already playing, so neither call may add a start; the count below stays at 1.
        ui.SetGameMusic(0);
        ui.SetGameMusic(0);
        game.Host.RunFrame();

        Assert.Equal(1, MusicStarts(SoundNames.StationMusic));
        Assert.True(ui.uiMusic.IsPlaying);

        // The repeated 4 starts the snow track once. Going back to 0 is a real change, so the
        // station track's count rises from 1 to 2.
        ui.SetGameMusic(4);
        ui.SetGameMusic(4);
        ui.SetGameMusic(0);

        Assert.Equal(1, MusicStarts(SoundNames.SnowMusic));
        Assert.Equal(2, MusicStarts(SoundNames.StationMusic));
        Assert.Same(ui.uiMusics[0], ui.uiMusic.Clip);
    }

    [Fact]
    public void Interface_sounds_play_over_each_other_on_the_sounds_group()
    {
        var ui = game.Ui;

        ui.PlayButtonSound(ButtonSound.Click);
        ui.PlayButtonSound(ButtonSound.Purchase);
        ui.PlayButtonSound(ButtonSound.Click);
        // There is no sound for number 7. The call has to pass quietly, leaving three one-shots
        // from four calls.
        ui.PlayButtonSound(7);

        Assert.Same(game.Runtime.Audio.Mixer.Sounds, ui.uiSound.OutputGroup);
        Assert.Equal(3, ui.uiSound.OneShotCount);
        Assert.Equal(2, game.Clicks);
        Assert.Equal(1, game.Audio.CountPlaying(SoundNames.VehicleBought));
    }

    [Fact]
    public void Vehicle_sounds_go_down_and_up_in_steps_of_six_decibels()
    {
        var ui = game.Ui;
        var mixer = game.Runtime.Audio.Mixer;
        // From -3, two steps down and one up give -3 - 6 - 6 + 6 = -9.
        mixer.SetFloat(GameMixer.VehiclesVolume, -3f);

        ui.TurnDownVehicleSound();
        ui.TurnDownVehicleSound();
        ui.TurnUpVehicleSound();

        Assert.Equal(-9f, mixer.GetFloat(GameMixer.VehiclesVolume));
    }

    [Theory]
    [InlineData(ButtonSound.Click, false)]
    [InlineData(ButtonSound.Purchase, true)]
    [InlineData(ButtonSound.Upgrade, true)]
    public void The_music_ducks_under_the_purchase_sounds_only_and_comes_back(int sound, bool ducks)
    {
        var music = game.Runtime.Audio.Mixer.Music;

        game.Ui.PlayButtonSound(sound);
        // Long enough for the duck to reach its full depth, yet short enough that it has not begun
        // to lift.
        game.Host.RunSeconds(0.2f);

        Assert.Equal(ducks ? -MixLevels.PurchaseDuckDb : 0f, music.DuckDb);
        game.Host.RunSeconds(2f);
        // After 2.2 seconds in all the duck is gone. For the click row this also shows that none
        // came late.
        Assert.Equal(0f, music.DuckDb);
    }

    [Fact]
    public void At_the_default_slider_the_music_lies_under_the_other_groups_while_its_level_reads_0_dB()
    {
        var mixer = game.Runtime.Audio.Mixer;

        // The parameter reads 0 dB while the effective gain sits at MusicBalanceDb, so the balance
        // is applied on top of the level and stays out of what the slider shows.
        Assert.Equal(0f, mixer.GetFloat(GameMixer.MusicVolume));
        Assert.Equal(MixLevels.MusicBalanceDb, AudioMixer.GainToDb(mixer.Music.EffectiveGain), 0.01f);
        Assert.Equal(0f, AudioMixer.GainToDb(mixer.Vehicles.EffectiveGain), 0.01f);
    }

    /// <summary>How loud the engine of the vehicle at the station is heard now, as a linear gain.</summary>
    private float EngineGain()
    {
        // Asserting that the engine runs comes first, since Max throws on an empty sequence.
        // Voices are matched by clip, and the loudest one playing is taken.
        var engine = game.Ui.vehicleManager.ActiveVehicle!.vehicleSound;
        Assert.True(engine.IsPlaying, "the engine is not running");
        return game.Audio.AllVoices.Where(v => v.Clip == engine.Clip && v.State == VoiceState.Playing).Max(v => v.Gain);
    }

    /// <summary>
    /// The music row is the control case: the same presses must leave the engine's gain as it was.
    /// </summary>
    [Theory]
    [InlineData(PausePanelTemplate.SoundsOnOffButton, true)]
    [InlineData(PausePanelTemplate.MusicOnOffButton, false)]
    public void The_sounds_button_silences_the_engine_too_and_brings_it_back(int button, bool silencesEngine)
    {
        // Play starts a drive and Back then opens the pause panel, whose options hold the two
        // buttons.
        game.Play();
        game.Back();
        game.Host.RunSeconds(0.5f);
        var panel = game.Ui.pausePanel!;
        game.Click(panel.Button(PausePanelTemplate.OptionsButton));
        game.Host.RunSeconds(0.5f);
        var paused = EngineGain();
        // Without this check an engine already silent in the pause would satisfy every comparison
        // below.
        Assert.True(paused > 0f);

        game.Click(panel.Button(button));
        game.Host.RunSeconds(0.2f);
        if (silencesEngine)
        {
            Assert.Equal(0f, EngineGain());
        }
        else
        {
            Assert.Equal(paused, EngineGain(), 4);
        }

        game.Click(panel.Button(button));
        game.Host.RunSeconds(0.2f);
        Assert.Equal(paused, EngineGain(), 4);
    }

    [Fact]
    public void The_sounds_slider_scales_the_engine_with_the_interface_sounds()
    {
        var mixer = game.Runtime.Audio.Mixer;
        // The vehicles group lies under the sounds group, so decibels add up: -20 - 6 = -26. Music
        // stands apart and keeps its balance.
        mixer.SetFloat(GameMixer.SoundsVolume, -20f);
        mixer.SetFloat(GameMixer.VehiclesVolume, -6f);

        Assert.Equal(-20f, AudioMixer.GainToDb(mixer.Sounds.EffectiveGain), 0.01f);
        Assert.Equal(-26f, AudioMixer.GainToDb(mixer.Vehicles.EffectiveGain), 0.01f);
        Assert.Equal(MixLevels.MusicBalanceDb, AudioMixer.GainToDb(mixer.Music.EffectiveGain), 0.01f);
    }
}
