using HillHaul.Game.Content.Audio;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Audio;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class SoundTests : IDisposable
{
    private readonly MainSceneHarness game = MainSceneHarness.Returning().Start();

    public void Dispose() => game.Dispose();

    private int MusicStarts(string clip) => game.Audio.EventsOf(AudioEventKind.Play).Count(e => e.Clip == clip);

    [Fact]
    public void The_station_track_plays_from_the_start_and_asking_for_it_again_does_not_restart_it()
    {
        var ui = game.Ui;
        Assert.Equal(1, MusicStarts(SoundNames.StationMusic));
        Assert.Same(game.Runtime.Audio.Mixer.Music, ui.uiMusic.OutputGroup);

        ui.SetGameMusic(0);
        ui.SetGameMusic(0);
        game.Host.RunFrame();

        Assert.Equal(1, MusicStarts(SoundNames.StationMusic));
        Assert.True(ui.uiMusic.IsPlaying);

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
        game.Host.RunSeconds(0.2f);

        Assert.Equal(ducks ? -MixLevels.PurchaseDuckDb : 0f, music.DuckDb);
        game.Host.RunSeconds(2f);
        Assert.Equal(0f, music.DuckDb);
    }

    [Fact]
    public void At_the_default_slider_the_music_lies_under_the_other_groups_while_its_level_reads_0_dB()
    {
        var mixer = game.Runtime.Audio.Mixer;

        Assert.Equal(0f, mixer.GetFloat(GameMixer.MusicVolume));
        Assert.Equal(MixLevels.MusicBalanceDb, AudioMixer.GainToDb(mixer.Music.EffectiveGain), 0.01f);
        Assert.Equal(0f, AudioMixer.GainToDb(mixer.Vehicles.EffectiveGain), 0.01f);
    }
}
