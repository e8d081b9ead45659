/*
 * Presses the back key in a running main scene and checks which panel it closes or opens, first in
 * the menu and then during play. Panels are opened straight through the UIManager, or put into its
 * fields, so that several can be open at once. Open and IsOpen turn a row name of the menu's table
 * into the matching call and field, and must name the same rows.
 */
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Tests.Ui;

/// <summary>The back key's two tables, through the real main scene: one press closes the first thing that applies.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class BackKeyTableTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test disposes this scene and starts another from a changed save.
    /// Dispose then ends whichever is current.
    /// </summary>
    private MainSceneHarness game = MainSceneHarness.Returning().Start();

    private UIManager Ui => game.Ui;

    public void Dispose() => game.Dispose();

    [Fact]
    public void In_the_menu_the_key_opens_the_exit_question_and_a_second_press_closes_it()
    {
        game.Back();
        Assert.NotNull(Ui.exitPanel);
        Assert.Equal(ExitPanelTemplate.Name, game.OpenPanels()[^1]);

        game.Back();
        // The field is cleared by the press, but the panel object leaves the scene only when a
        // frame has run.
        game.Host.RunFrame();
        Assert.Null(Ui.exitPanel);
        Assert.DoesNotContain(ExitPanelTemplate.Name, game.OpenPanels());
    }

    [Theory]
    [InlineData("exit")]
    [InlineData("social")]
    [InlineData("about")]
    [InlineData("adverts")]
    [InlineData("options")]
    public void In_the_menu_each_press_closes_the_first_open_panel_of_the_table(string first)
    {
        // Open every panel of the table from the given row down, bottom row first.
        string[] rows = ["exit", "social", "about", "adverts", "options"];
        var from = Array.IndexOf(rows, first);
        // For "about" this opens options, adverts and about. The presses below must then close
        // about, adverts and options, in that order, with the lower rows still open after each
        // press.
        for (var i = rows.Length - 1; i >= from; i--)
        {
            Open(rows[i]);
        }

        game.Host.RunFrames(2);
        for (var i = from; i < rows.Length; i++)
        {
            Assert.True(IsOpen(rows[i]), rows[i]);
            game.Back();
            Assert.False(IsOpen(rows[i]), $"{rows[i]} is still open");
            for (var j = i + 1; j < rows.Length; j++)
            {
                Assert.True(IsOpen(rows[j]), $"{rows[j]} closed before its turn");
            }
        }

        // Shows that no press fell through to the exit question while a panel was still open. Only
        // the press after the last one opens it.
        Assert.Null(Ui.exitPanel);
        game.Back();
        Assert.NotNull(Ui.exitPanel);
    }

    [Fact]
    public void Before_any_daily_reward_the_key_passes_the_advert_choice_by()
    {
        // The first scene is ended before the second starts, so two main scenes never run at once
        // on the same save state.
        game.Dispose();
        game = MainSceneHarness.Returning(d =>
        {
            d.lastDay1 = 500;
            d.lastDay2 = 500;
            d.statusEEA = 2;
        }).Start();
        Assert.NotNull(Ui.selectAdsPanel);
        Ui.InstantiateOptionsPanel();

        // In the full table the adverts row comes before options. Here options closes first, and
        // the next press opens the exit question with the advert choice still up.
        game.Back();
        Assert.Null(Ui.optionsPanel);
        Assert.NotNull(Ui.selectAdsPanel);

        game.Back();
        Assert.NotNull(Ui.exitPanel);
        Assert.NotNull(Ui.selectAdsPanel);
    }

    [Fact]
    public void During_play_the_key_opens_the_pause_panel_and_closes_it_again_with_the_video_question_first()
    {
        Play();

        game.Back();
        Assert.NotNull(Ui.pausePanel);
        Ui.InstantiateChooseVideoPanel();

        game.Back();
        Assert.Null(Ui.chooseVideoPanel);
        Assert.NotNull(Ui.pausePanel);

        game.Back();
        Assert.Null(Ui.pausePanel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void During_play_a_live_result_panel_with_nothing_over_it_leaves_the_key_nothing_to_do(bool win)
    {
        Play();
        // A bare object with an Animator stands as the result panel, put directly into the field,
        // so no mission has to be won or lost.
        var result = new GameObject(win ? "WinPanel" : "LosePanel", Ui.mainCanvas.Transform).AddComponent<Animator>();
        if (win)
        {
            Ui.winPanel = result;
        }
        else
        {
            Ui.losePanel = result;
        }

        game.Back();
        game.Back();

        Assert.Null(Ui.pausePanel);
        Assert.False(result.GameObject.IsDestroyed);

        // Once its slide-out has removed it, the key pauses again.
        game.Runtime.Destroy(result.GameObject);
        // Destroy takes effect with the frame, and until then the panel would still count as live
        // and block the key.
        game.Host.RunFrame();
        game.Back();
        Assert.NotNull(Ui.pausePanel);
    }

    private void Play()
    {
        game.Click(Ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
        // Gives the change from menu to play a second to finish, so that the key is answered by
        // the table used during play.
        game.Host.RunSeconds(1f);
    }

    private void Open(string row)
    {
        switch (row)
        {
            case "exit":
                Ui.InstantiateExitPanel();
                break;
            case "social":
                Ui.InstantiateFbMoreGoldPanel();
                break;
            case "about":
                Ui.InstantiateAboutPanel();
                break;
            case "adverts":
                Ui.InstantiateSelectAdsPanel();
                break;
            default:
                Ui.InstantiateOptionsPanel();
                break;
        }
    }

    private bool IsOpen(string row)
    {
        var panel = row switch
        {
            "exit" => Ui.exitPanel,
            "social" => Ui.fbMoreGoldPanel,
            "about" => Ui.aboutPanel,
            "adverts" => Ui.selectAdsPanel,
            _ => Ui.optionsPanel,
        };
        // False for null as well as for a panel already marked for destruction, so a panel counts
        // as closed right after the press, without a frame in between.
        return panel is { IsDestroyed: false, IsDestroyPending: false };
    }
}
