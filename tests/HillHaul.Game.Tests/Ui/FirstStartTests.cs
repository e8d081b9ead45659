/*
 * Follows a player who has no save file yet, from the start of the main scene to the first main
 * menu. The language choice stands alone until a language is picked; picking one loads its texts
 * and lets the menu and its start-up panels be built. The tests press real buttons and keys, then
 * compare the list of open panels, the click count, the record in memory and the record on disk,
 * since those last two can differ.
 */
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Input;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class FirstStartTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own harness
    /// and Dispose ends it.
    /// </summary>
    private readonly MainSceneHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_installation_shows_only_the_language_choice_without_a_click_and_writes_the_save_file()
    {
        // Guards the precondition: with a save file already there, this would not be a first
        // start.
        Assert.False(File.Exists(game.SavePath));

        game.Start();

        Assert.Equal([LanguagePanelTemplate.Name], game.OpenPanels());
        Assert.Equal(0, game.Clicks);
        // No language is loaded before the choice, so every text key is still null.
        Assert.All(Item.Keys, key => Assert.Null(Item.Get(key)));
        Assert.False(game.Ui.pauseButton.ActiveSelf);
        Assert.Equal("18000", game.Ui.moneyText.Content);

        // The start itself writes the file: language 0 stands for "not chosen yet", and this start
        // is already counted.
        var saved = game.SavedRecord();
        Assert.Equal(0, saved.language);
        Assert.Equal(1, saved.gameStarts);
    }

    [Fact]
    public void Choosing_czech_loads_its_texts_and_opens_the_main_menu_while_the_file_keeps_language_0_until_the_next_save()
    {
        game.Start();

        // Language numbers begin at 1 while the buttons are consecutive, hence the minus one:
        // Czech is 6, so its button is the sixth, five after the first.
        game.Click(game.Ui.languagePanel!.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.Czech - 1));
        game.Host.RunFrames(2);

        Assert.Equal(6, game.Record.language);
        Assert.Equal(6, game.Ui.languageNumber);
        Assert.Equal("Další hry", Item.moregames);

        // The menu, then the day-1 reward (nothing was ever taken) and the region question on top of it.
        Assert.Equal(
            [
                TitleImageTemplate.Name, PlayMenuButtonTemplate.Name, LeftMenuTemplate.Name, RightMenuTemplate.Name,
                FbMoreGoldButtonTemplate.Name, RegularPlayPanelTemplate.Name, EEAAreaPanelTemplate.Name,
            ],
            game.OpenPanels());
        Assert.Equal(2000, game.Ui.regularPlayReward);
        Assert.Equal("Den 1", game.Ui.regularPlayPanel!.Text(RegularPlayPanelTemplate.FirstDayLabelText).Content);
        Assert.Equal("Další hry", game.Ui.leftMenuAnimator!.GameObject.Text(LeftMenuTemplate.MoreText).Content);
        Assert.Equal(UiArt.FlagCzech, game.Ui.languageImage!.Picture);
        Assert.Null(game.Ui.languagePanel);

        // The press itself sounds once: closing the panel it chose on.
        Assert.Equal(1, game.Clicks);
        // Memory already says 6 but the file still says 0, so a game closed at this point would
        // ask for the language again.
        Assert.Equal(0, game.SavedRecord().language);
    }

    [Fact]
    public void The_help_panel_opens_over_the_language_choice_and_closes_with_its_button_or_enter()
    {
        game.Start();
        var languages = game.Ui.languagePanel!;

        game.Click(languages.Button(LanguagePanelTemplate.HelpButton));
        game.Host.RunFrames(2);
        Assert.Equal([LanguagePanelTemplate.Name, TranslationHelpPanelTemplate.Name], game.OpenPanels());
        Assert.Equal(1, game.Clicks);

        // The button must close only the help panel on top; the language choice beneath stays and
        // can open the help again.
        game.Click(game.Ui.translationHelpPanel!.Button(TranslationHelpPanelTemplate.DoneButton));
        Assert.Equal([LanguagePanelTemplate.Name], game.OpenPanels());
        Assert.Equal(2, game.Clicks);

        game.Click(languages.Button(LanguagePanelTemplate.HelpButton));
        // Enter takes the same way out as the button, and no language may be chosen by it.
        game.Host.PressKey(Key.Enter);
        Assert.Equal([LanguagePanelTemplate.Name], game.OpenPanels());
        Assert.Equal(0, game.Record.language);
    }

    [Fact]
    public void Nothing_but_a_language_closes_the_choice_and_the_back_key_passes_it_by()
    {
        game.Start();

        // Neither key may close the choice, because the menu needs a language to be built from.
        // The extra frames give a delayed close the time to show itself.
        game.Back();
        game.Host.PressKey(Key.Enter);
        game.Host.RunFrames(5);

        Assert.Equal([LanguagePanelTemplate.Name], game.OpenPanels());
        Assert.Equal(0, game.Clicks);
    }
}
