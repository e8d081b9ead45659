/*
 * Drives the panels through the UI manager's own Instantiate calls, lets them settle and then
 * presses their buttons. The effects are read back from the harness: the pages the browser was
 * asked to open, the number of quits, the saved record and the count of clicks. Each test builds
 * and disposes its own harness, so the counts start at zero.
 */
using System.Numerics;
using HillHaul.Game.Content;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>The main menu's exit question and about panel, and the pause panel's tutorial-video question.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class ExitAboutVideoTests
{
    /// <summary>
    /// The cases fit four equal shares of the draw: 0.3 × 4 = 1.2 gives index 1 and 0.6 × 4 = 2.4
    /// gives index 2. A draw of exactly 1 has to stay on the last index, 3, instead of running past
    /// the array.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.6f, 2)]
    [InlineData(1f, 3)]
    public void The_exit_question_shows_one_of_the_four_other_games_and_links_to_it(float draw, int game)
    {
        using var scene = new UiHarness();
        // Queued before the panel is built, because the game is drawn while the panel is being
        // made.
        scene.Device.Random.Fractions.Enqueue(draw);

        scene.Ui.InstantiateExitPanel();
        scene.Settle();
        var panel = scene.Ui.exitPanel!;
        Assert.Equal(UiArt.OtherGames[game], panel.Image(ExitPanelTemplate.OtherGameImage).Picture);
        Assert.Equal(0, scene.Clicks);

        scene.Click(panel.Button(ExitPanelTemplate.OtherGameButton));
        Assert.Equal([BuildSettings.OtherGamePages[game]], scene.Device.Browser.Opened);
        Assert.Equal(1, scene.Clicks);
    }

    [Fact]
    public void Opening_the_exit_question_saves_and_no_closes_it()
    {
        using var scene = new UiHarness();
        scene.Record.money = 123456;
        // Shows that the changed amount is not on disk yet, so the equality after opening can only
        // come from a save made by the opening itself.
        Assert.NotEqual(123456, scene.SavedRecord().money);

        scene.Ui.InstantiateExitPanel();
        Assert.Equal(123456, scene.SavedRecord().money);

        scene.Settle();
        scene.Click(scene.Ui.exitPanel!.Button(ExitPanelTemplate.NoButton));
        scene.Settle();
        Assert.Null(scene.Ui.exitPanel);
        Assert.Equal((1, 0), (scene.Clicks, scene.Device.Application.QuitCount));
    }

    [Fact]
    public void Yes_destroys_the_adverts_and_quits()
    {
        using var scene = new UiHarness();
        // The adverts are started first so that the two null checks below have something to prove.
        scene.StartAds(0);
        scene.Ui.InstantiateExitPanel();
        scene.Settle();

        scene.Click(scene.Ui.exitPanel!.Button(ExitPanelTemplate.YesButton));

        Assert.Equal(1, scene.Device.Application.QuitCount);
        Assert.Null(scene.Ads.bannerView);
        Assert.Null(scene.Ads.interstitial);
        Assert.Equal(1, scene.Clicks);
    }

    [Fact]
    public void The_about_panel_names_the_game_its_makers_and_what_it_is_made_with_and_closes_on_its_button()
    {
        using var scene = new UiHarness();
        scene.Ui.InstantiateAboutPanel();
        scene.Settle();
        var texts = new List<Text>();
        scene.Ui.aboutPanel!.GetComponentsInChildren(texts);
        // Joined into one string, so a name counts as found whichever of the panel's texts holds
        // it.
        var shown = string.Join(" | ", texts.Select(t => t.Content));
        foreach (var name in (string[])["HillHaul", "DejaVu Sans", "Bitstream Vera", "Aether.Physics2D", "MonoGame"])
        {
            Assert.Contains(name, shown, StringComparison.Ordinal);
        }

        scene.Click(scene.Ui.aboutPanel.Button(AboutPanelTemplate.CloseButton));
        scene.Settle();
        Assert.Null(scene.Ui.aboutPanel);
        // Only one button was pressed, yet two clicks are counted: unlike the exit question, this
        // panel does not open silently.
        Assert.Equal(2, scene.Clicks);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_tutorial_video_question_opens_over_the_pause_panel_and_yes_opens_the_video(int answer, bool opens)
    {
        using var scene = new UiHarness();
        scene.Ui.InstantiatePausePanel();
        scene.Settle();
        scene.Click(scene.Ui.pausePanel!.Button(PausePanelTemplate.VideoButton));
        scene.Settle();
        var question = scene.Ui.chooseVideoPanel!;
        Assert.Equal(new Vector2(460f, 280f), question.Rect(ChooseVideoPanelTemplate.PanelRect).Size);
        Assert.Equal(1, scene.Clicks);

        // The answer doubles as the button index: 0 is yes, 1 is no. Both close the question and
        // leave the pause panel open.
        scene.Click(question.Button(answer));
        scene.Settle();

        Assert.Null(scene.Ui.chooseVideoPanel);
        Assert.NotNull(scene.Ui.pausePanel);
        Assert.Equal(opens ? [BuildSettings.TutorialVideoPage] : [], scene.Device.Browser.Opened);
        Assert.Equal(2, scene.Clicks);
    }
}
