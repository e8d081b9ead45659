/*
 * Follows the main menu of a player with a saved language: how it is built at the start, changed
 * by a new language, slid away by the play button and rebuilt on return. The field holds a harness
 * that is prepared but not started, so a test can replace it with other saved settings before
 * calling Start. Leaving the menu takes time: play sets the hide flags at once, while the menus
 * are destroyed and the pause button appears only after SideMenuHideSeconds. Many checks therefore
 * depend on how long the host has run.
 */
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Services;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Audio;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>
/// Sharing one xUnit collection keeps these tests from running in parallel with the others that use
/// the save state and the static texts.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class MainMenuTests : IDisposable
{
    /// <summary>
    /// Four earlier starts and an unusual amount of money make it visible that the values come from
    /// the saved record: the start counts up to 5 and the money text reads 4321.
    /// </summary>
    private MainSceneHarness game = MainSceneHarness.Returning(d =>
    {
        d.gameStarts = 4;
        d.money = 4321;
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_start_with_a_saved_language_builds_the_menu_at_once_and_applies_the_saved_settings()
    {
        game.Start();
        var ui = game.Ui;

        // The exact list also proves what is absent: no language choice, daily reward or region
        // question lies over the menu.
        Assert.Equal([TitleImageTemplate.Name, PlayMenuButtonTemplate.Name, LeftMenuTemplate.Name, RightMenuTemplate.Name], game.OpenPanels());
        Assert.Equal("More games", ui.leftMenuAnimator!.GameObject.Text(LeftMenuTemplate.MoreText).Content);
        Assert.Equal(UiArt.FlagEnglish, ui.languageImage!.Picture);
        Assert.False(ui.pauseButton.ActiveSelf);
        Assert.False(ui.actionButton.ActiveSelf);
        Assert.False(ui.gameStarted);
        Assert.Equal("4321", ui.moneyText.Content);
        Assert.True(game.Device.Application.KeepScreenAwake);
        Assert.Equal(0, game.Clicks);

        // The camera and the backdrop look at the menu's marker by the home building.
        var marker = ui.emptyStartObject!;
        Assert.Equal(StationLayout.MenuAnchor, marker.Transform.Position);
        var camera = game.Runtime.FindObjectOfType<CameraFollow>()!;
        Assert.Same(marker, camera.targetObject);
        Assert.Equal(ObjectType.Car, camera.objectType);
        Assert.Same(marker, game.Runtime.FindObjectOfType<ParallaxScroll>()!.target);

        // The facade from the launch scene knows where to pay a watched video.
        var ads = game.Runtime.FindWithTag(AdManager.ObjectTag)!.GetComponent<AdManager>()!;
        // The link has to run both ways: the UI asks the ad manager for adverts, and the ad
        // manager needs this UI to pay the reward.
        Assert.Same(ads, ui.adManager);
        Assert.Same(ui, ads.uiManager);
        Assert.Equal(5, game.SavedRecord().gameStarts);
    }

    [Fact]
    public void The_mixer_starts_from_the_saved_volumes_and_a_muted_channel_stays_muted()
    {
        game.Dispose();
        game = MainSceneHarness.Returning(d =>
        {
            d.musicVolume = 60f;
            d.soundsVolume = 35.5f;
            d.musicOnOff = 1;
        });

        game.Start();

        var mixer = game.Runtime.Audio.Mixer;
        // Muting wins over the saved volume: music is stored as 60, but with musicOnOff at 1 the
        // channel sits at the mixer's minimum.
        Assert.Equal(AudioMixer.MinDb, mixer.GetFloat(GameMixer.MusicVolume));
        // The saved volume becomes decibels by taking away 80: 35.5 − 80 = −44.5.
        Assert.Equal(-44.5f, mixer.GetFloat(GameMixer.SoundsVolume));
        Assert.Equal(0f, mixer.GetFloat(GameMixer.VehiclesVolume));
    }

    [Fact]
    public void A_saved_language_is_loaded_before_anything_starts_and_the_menu_shows_its_flag()
    {
        game.Dispose();
        // Only the language is set here, so the record has none of the starts and money given in
        // the field above.
        game = MainSceneHarness.Returning(d => d.language = 9);

        game.Start();

        Assert.Equal(9, game.Ui.languageNumber);
        Assert.Equal("Plus de jeux", Item.moregames);
        Assert.Equal(UiArt.FlagFrench, game.Ui.languageImage!.Picture);
        Assert.False(game.Ui.runOnAwake);
    }

    [Fact]
    public void Changing_the_language_in_the_menu_changes_the_flag_and_the_menu_texts_at_once()
    {
        game.Start();
        var ui = game.Ui;
        var right = ui.rightMenuAnimator!.GameObject;

        game.Click(right.Button(RightMenuTemplate.LanguageButton));
        Assert.Equal(1, game.Clicks);
        // The buttons follow the language numbers, which begin at 1: German is 3, so its button is
        // two after the first.
        game.Click(ui.languagePanel!.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.German - 1));
        game.Host.RunFrame();

        Assert.Equal(UiArt.FlagGerman, ui.languageImage!.Picture);
        Assert.Equal("Mehr Spiele", Item.moregames);
        // The label is read from the menu that was already open, so the switch has to rewrite
        // existing texts and not just load new ones.
        Assert.Equal("Mehr Spiele", ui.leftMenuAnimator!.GameObject.Text(LeftMenuTemplate.MoreText).Content);
        Assert.Equal(3, game.Record.language);
        Assert.Equal(2, game.Clicks);
        Assert.Equal([TitleImageTemplate.Name, PlayMenuButtonTemplate.Name, LeftMenuTemplate.Name, RightMenuTemplate.Name], game.OpenPanels());

        // Back to the menu later: the rebuilt menu speaks German.
        game.Click(ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
        game.Host.RunSeconds(1f);
        // Returning builds new menu objects, which take their texts from Item and not from the
        // labels changed earlier.
        ui.ExitToMenuButton();
        Assert.Equal("Mehr Spiele", ui.leftMenuAnimator!.GameObject.Text(LeftMenuTemplate.MoreText).Content);
        Assert.Equal(3, game.SavedRecord().language);
    }

    [Fact]
    public void A_language_chosen_in_the_menu_is_in_the_file_at_once_and_the_next_start_speaks_it()
    {
        game.Start();
        game.Click(game.Ui.rightMenuAnimator!.GameObject.Button(RightMenuTemplate.LanguageButton));
        game.Click(game.Ui.languagePanel!.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.Russian - 1));
        game.Host.RunFrame();

        // Nothing else has been saved since the start: the window may be closed right now.
        var saved = game.SavedRecord();
        Assert.Equal((GameLanguage.Russian, 4321), (saved.language, saved.money));
        game.Dispose();

        // The second start is fed with what the first one wrote, so the Russian flag and label
        // show that the saved value is enough to bring the language back.
        game = MainSceneHarness.Returning(d => (d.language, d.gameStarts) = (saved.language, saved.gameStarts)).Start();
        Assert.Equal(UiArt.FlagRussian, game.Ui.languageImage!.Picture);
        Assert.Equal("Другие игры", game.Ui.leftMenuAnimator!.GameObject.Text(LeftMenuTemplate.MoreText).Content);
    }

    [Fact]
    public void The_play_button_slides_the_menu_away_and_half_a_second_later_shows_the_pause_button()
    {
        game.Start();
        var ui = game.Ui;
        var marker = ui.emptyStartObject!;
        var left = ui.leftMenuAnimator!;

        game.Click(ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));

        Assert.True(ui.gameStarted);
        Assert.Null(ui.playMenuButton);
        Assert.True(marker.IsDestroyed);
        Assert.Null(ui.emptyStartObject);
        // At this moment the menus still exist and are only told to slide out; the play button and
        // the camera's marker are gone at once.
        Assert.True(left.GetBool(UIManager.HideFlag));
        Assert.True(ui.rightMenuAnimator!.GetBool(UIManager.HideFlag));
        Assert.True(ui.titleImageAnimator!.GetBool(UIManager.HideFlag));
        Assert.False(ui.pauseButton.ActiveSelf);
        Assert.Equal(1, game.Clicks);

        // After the hide time has run, the old menus are destroyed and the pause button appears.
        // Showing it earlier would put it on screen together with the menus.
        game.Host.RunSeconds(UIManager.SideMenuHideSeconds);

        Assert.True(left.GameObject.IsDestroyed);
        Assert.Empty(game.OpenPanels());
        Assert.True(ui.pauseButton.ActiveSelf);
    }

    [Fact]
    public void Back_to_the_menu_rebuilds_it_without_the_start_up_panels_saves_and_shows_a_loaded_interstitial()
    {
        game.Start();
        var ui = game.Ui;
        game.Click(ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
        game.Host.RunSeconds(1f);
        // The start has already written this file, so it is deleted to make its existence further
        // down prove a save on the way back.
        File.Delete(game.SavePath);
        // Another track is set first; otherwise finding track 0 after the return would prove
        // nothing.
        ui.SetGameMusic(3);

        ui.ExitToMenuButton();
        game.Host.RunFrame();

        Assert.False(ui.gameStarted);
        Assert.Equal([TitleImageTemplate.Name, PlayMenuButtonTemplate.Name, LeftMenuTemplate.Name, RightMenuTemplate.Name], game.OpenPanels());
        Assert.False(ui.pauseButton.ActiveSelf);
        Assert.NotNull(ui.emptyStartObject);
        Assert.Same(ui.emptyStartObject, game.Runtime.FindObjectOfType<CameraFollow>()!.targetObject);
        Assert.Same(ui.uiMusics[0], ui.uiMusic.Clip);
        Assert.True(File.Exists(game.SavePath));

        // The cast gives access to IsShowing, which tells an interstitial on screen from one that
        // is merely loaded.
        var interstitial = (SimulatedInterstitialAd)ui.adManager!.interstitial!;
        Assert.True(interstitial.IsShowing);
        // The advert counter is read from disk, so the file must hold 0 after the interstitial was
        // shown.
        Assert.Equal(0, game.SavedRecord().adCounter);
    }

    [Fact]
    public void Menus_still_sliding_out_go_before_a_quick_return_builds_new_ones()
    {
        game.Start();
        var ui = game.Ui;
        // Kept in a local because the UI's own field will point to the new menu after the return.
        var oldLeft = ui.leftMenuAnimator!.GameObject;

        game.Click(ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
        // Called before the hide time has passed, while the old menus are still sliding and the
        // pause button is still due to appear.
        ui.ExitToMenuButton();
        game.Host.RunSeconds(1f);

        Assert.True(oldLeft.IsDestroyed);
        Assert.False(ui.leftMenuAnimator!.GameObject.IsDestroyed);
        Assert.Equal([TitleImageTemplate.Name, PlayMenuButtonTemplate.Name, LeftMenuTemplate.Name, RightMenuTemplate.Name], game.OpenPanels());
        // The second that has run outlasts the hide time, so this shows that the earlier press of
        // play no longer brings up the pause button over the new menu.
        Assert.False(ui.pauseButton.ActiveSelf);
    }
}
