/*
 * Checks the notice a player gets when the save file cannot be written. Each test starts the main
 * scene, blocks the save path and then changes the money, which triggers a save that fails; a
 * frame later the notice hangs on the main canvas. The path is blocked only after the start, so
 * loading is not affected.
 */
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class SaveFailureNoticeTests : IDisposable
{
    private readonly MainSceneHarness game = MainSceneHarness.Returning(d => d.money = 500).Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Finds the component in the running scene; its notice field holds the panel on show, or null
    /// when there is none.
    /// </summary>
    private SaveFailureNotice Notice => game.Runtime.FindObjectOfType<SaveFailureNotice>()!;

    [Fact]
    public void The_first_failed_save_of_the_run_brings_one_short_notice_and_the_game_goes_on()
    {
        game.Host.RunSeconds(1f);
        Assert.Null(Notice.notice);

        SaveBlocker.Block(game.SavePath);
        game.Ui.SetMoneyText(100);
        game.Host.RunFrame();

        var shown = Notice.notice!;
        Assert.Equal(game.Ui.mainCanvas.Transform, shown.Transform.Parent);
        Assert.Equal(Item.savefailed, shown.Text(SaveFailureNoticeTemplate.MessageText).Content);
        Assert.False(string.IsNullOrEmpty(Item.savefailed));
        Assert.False(shown.Text(SaveFailureNoticeTemplate.MessageText).Overflows);

        // Presses reach what lies below it.
        var graphics = new List<Graphic>();
        shown.GetComponentsInChildren(graphics);
        Assert.All(graphics, g => Assert.False(g.RaycastTarget, g.GameObject.Name));

        // Later failures only reach the log; the money shown is the money held.
        game.Ui.SetMoneyText(100);
        // Waits half a second beyond the showing time, so the notice has gone before the third
        // failure tests that no new one comes.
        game.Host.RunSeconds(SaveFailureNotice.ShowSeconds + 0.5f);
        Assert.True(shown.IsDestroyed);
        game.Ui.SetMoneyText(100);
        game.Host.RunSeconds(1f);
        Assert.Null(Notice.notice);
        // Three failed saves of 100 each on a start of 500 give 800, with three warnings in the
        // log but only one notice.
        Assert.Equal("800", game.Ui.moneyText.Content);
        Assert.Equal(3, game.Device.Log.Lines.Count(l => l.StartsWith("warn: Could not write the save file", StringComparison.Ordinal)));
        Assert.Single(game.Device.Log.Lines, l => l.Contains("Told the player that progress cannot be saved", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(3, "Der Datenträger")]
    [InlineData(5, "диск")]
    [InlineData(10, "lemez")]
    public void The_notice_speaks_the_chosen_language_and_fits_its_plate(int language, string words)
    {
        // The language belongs to the record the game starts with, so each case needs its own
        // game.
        using var other = MainSceneHarness.Returning(d => d.language = language).Start();
        SaveBlocker.Block(other.SavePath);
        other.Ui.SetMoneyText(1);
        other.Host.RunFrame();

        var text = other.Runtime.FindObjectOfType<SaveFailureNotice>()!.notice!.Text(SaveFailureNoticeTemplate.MessageText);
        Assert.Contains(words, text.Content, StringComparison.Ordinal);
        Assert.False(text.Overflows, text.Content);
    }
}
