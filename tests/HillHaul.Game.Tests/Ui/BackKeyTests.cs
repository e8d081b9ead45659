/*
 * Checks the back key during play: its order around the message box, very short taps, a covering
 * advert, and the sound and clicks when a lose panel is left. The constructor enters play on a
 * fresh scene before each test. Panels of other features are plain placeholders written into the
 * managers' fields, because the key goes by which fields hold a live panel.
 */
using System.Numerics;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Input;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Tests.Ui;

/// <summary>The back key during play around the message box, and the ways out of a run closing the lose panel.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class BackKeyTests : IDisposable
{
    private readonly MainSceneHarness game = MainSceneHarness.Returning().Start();

    public BackKeyTests()
    {
        game.Play();
    }

    private UIManager Ui => game.Ui;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_message_takes_the_place_of_the_first_and_one_press_closes_it()
    {
        Ui.InstantiateInfoPanel(new Vector2(540f, 280f), "first");
        var first = Ui.infoPanel!;
        Ui.InstantiateInfoPanel(new Vector2(540f, 280f), "second");
        // Either state will do, since the removal is finished only when a frame runs.
        Assert.True(first.IsDestroyed || first.IsDestroyPending);
        var clicks = game.Clicks;

        game.Back();
        Assert.Equal(clicks + 1, game.Clicks);
        Assert.Null(Ui.infoPanel);
    }

    [Fact]
    public void A_tap_that_went_down_and_up_between_two_frames_opens_the_pause_panel()
    {
        var input = game.Runtime.Input;
        // Both changes reach the input before any frame, so at the frame itself the key is already
        // up. The press must be remembered, and not read from the key's current state.
        input.SetKey(Key.Escape, true);
        input.SetKey(Key.Escape, false);
        game.Host.RunFrame();

        Assert.NotNull(Ui.pausePanel);
    }

    [Theory]
    [InlineData(nameof(UIManager.chooseVideoPanel))]
    [InlineData(nameof(UIManager.pausePanel))]
    public void A_panel_above_the_message_box_in_the_order_is_the_one_the_key_is_for(string field)
    {
        var above = Placeholder(field);
        // The field is set by its name so that one test can cover both rows. The names must be
        // public fields of UIManager, as GetField returns null for a property.
        typeof(UIManager).GetField(field)!.SetValue(Ui, above);
        Ui.InstantiateInfoPanel(new Vector2(540f, 280f), Item.info1!);

        game.Back();

        Assert.NotNull(Ui.infoPanel);
    }

    [Fact]
    public void The_message_box_goes_before_the_panels_of_the_buildings_and_the_tutorial()
    {
        // All three are open below the message box in the order, so a single press has to pass
        // them by.
        Ui.tutorialManager.infoPanel = Placeholder("tip");
        Ui.homeManager.homePanel = Placeholder("home");
        Ui.missionManager.missionPanel = Placeholder("board");
        Ui.InstantiateInfoPanel(new Vector2(540f, 280f), Item.info1!);

        game.Back();

        Assert.Null(Ui.infoPanel);
    }

    [Fact]
    public void While_an_advert_covers_the_window_the_keys_do_nothing()
    {
        Ui.InstantiateInfoPanel(new Vector2(540f, 280f), Item.info1!);
        Ui.adManager!.ShowInterstitial();
        var interstitial = (SimulatedInterstitialAd)Ui.adManager.interstitial!;
        // Without an advert really showing, the keys would be answered as usual and the test would
        // be about something else.
        Assert.True(interstitial.IsShowing);

        game.Back();
        game.Host.PressKey(Key.Enter);
        Assert.NotNull(Ui.infoPanel);

        // The advert can be closed only after its delay. The same key then closes the box, which
        // shows that the advert alone had held it back.
        game.Host.RunSeconds(game.AdNetwork.Options.InterstitialCloseDelay);
        interstitial.Overlay!.Close();
        game.Host.RunFrame();
        game.Back();
        Assert.Null(Ui.infoPanel);
    }

    [Fact]
    public void Closing_a_live_lose_panel_slides_it_out_and_raises_the_vehicle_sound_once()
    {
        var mixer = game.Runtime.Audio.Mixer;
        var lose = Placeholder("LosePanel").AddComponent<Animator>();
        // HideFlag is a parameter of the controller, so the panel needs a show and hide controller
        // for the flag to be set and read back. Idle clips are enough, as no movement is checked.
        lose.Controller = PanelTweens.ShowHide(PanelTweens.Idle("shown"), PanelTweens.Idle("hidden"));
        Ui.losePanel = lose;
        // Sets up the state a lost run leaves: no further result allowed and the vehicle sound
        // turned down. Both must be undone by the way out.
        Ui.canWinOrLose = false;
        Ui.TurnDownVehicleSound();
        var clicks = game.Clicks;

        Ui.ExitToStationButton();

        Assert.True(lose.GetBool(UIManager.HideFlag));
        Assert.True(Ui.canWinOrLose);
        Assert.Equal(0f, mixer.GetFloat(GameMixer.VehiclesVolume));
        Assert.Equal(clicks + 1, game.Clicks);

        // Gone after its slide-out: the next way out of a run leaves the sound where it is.
        game.Runtime.Destroy(lose.GameObject);
        game.Host.RunFrame();
        // With the panel gone there is nothing to close, so this second way out adds no click and
        // the volume stays at 0.
        Ui.RestartGameButton();
        Assert.Equal(0f, mixer.GetFloat(GameMixer.VehiclesVolume));
        Assert.Equal(clicks + 1, game.Clicks);
    }

    /// <summary>An open panel of another feature, as the interface root would hold it.</summary>
    private GameObject Placeholder(string name)
    {
        var panel = new GameObject(name, Ui.mainCanvas.Transform);
        panel.AddComponent<RectTransform>();
        return panel;
    }
}
