/*
 * Checks the money display and the counting panel through the whole game run headless from a save
 * that holds 10000. Each test changes the total with SetMoneyText, or through the advert reward,
 * then compares three places that must agree: the record in memory, the save file and the text on
 * screen. The panel lags behind on purpose, so WatchCount steps the game frame by frame and
 * collects what it shows. xUnit builds a new instance for each test, so each has its own game,
 * disposed at the end.
 */
using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Services.Ads;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>
/// The current save record is static, so tests that touch it share this collection, which xUnit
/// runs one after another.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class MoneyDisplayTests : IDisposable
{
    private readonly MainSceneHarness game;

    public MoneyDisplayTests()
    {
        // Every expected total that does not set its own money builds on this 10000.
        game = MainSceneHarness.Returning(d => d.money = 10000);
        // Has to come before any use of Ui, which throws until the main scene is running.
        game.Start();
    }

    private UIManager Ui => game.Ui;

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_change_writes_the_file_and_shows_the_total_without_a_count()
    {
        // With the file gone, reading the record back below can succeed only if SetMoneyText wrote
        // it again.
        File.Delete(game.SavePath);
        // Set behind the display's back, so 777 can reach the screen only through the calls that
        // follow.
        game.Record.money = 777;

        Ui.SetMoneyText(0);
        Ui.SetMoneyText(0);
        // Gives a wrongly started panel or routine a few frames to show itself.
        game.Host.RunFrames(3);

        Assert.Equal("777", Ui.moneyText.Content);
        Assert.Equal(777, game.SavedRecord().money);
        Assert.Null(Ui.newMoneyPanel);
        Assert.False(Ui.IsRoutineRunning(nameof(UIManager.MoneyAnimation)));
    }

    [Fact]
    public void A_change_shows_the_new_total_at_once_and_the_panel_counts_the_old_total_up_to_it()
    {
        Ui.SetMoneyText(2500);

        Assert.Equal("12500", Ui.moneyText.Content);
        Assert.Equal(12500, game.SavedRecord().money);
        var panel = Ui.newMoneyPanel!;
        // The panel starts at the old total although the display and the file already hold the new
        // one.
        Assert.Equal("10000", panel.Text(MoneyChangePanelTemplate.TotalText).Content);
        Assert.False(panel.Text(MoneyChangePanelTemplate.ChangeText).Enabled);

        var (changes, totals) = WatchCount(panel);

        // What is left after each step: 2500 falls by 1000 to 1500 and 500, then by 100 down to
        // 100, by 10 down to 10 and by 1 to 0. The starting +2500 is missing because WatchCount
        // notes only later changes.
        int[] expected = [1500, 500, 400, 300, 200, 100, 90, 80, 70, 60, 50, 40, 30, 20, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0];
        Assert.Equal([.. expected.Select(n => "+" + n)], changes);
        // Shown total and remainder add up to 12500 at each step: with 1500 left the panel reads
        // 11000.
        Assert.Equal([.. expected.Select(n => (12500 - n).ToString(System.Globalization.CultureInfo.InvariantCulture))], totals);
        Assert.False(panel.Text(MoneyChangePanelTemplate.ChangeText).Enabled);

        // It shrinks back, pops away and is gone.
        Assert.True(game.Host.RunUntil(() => panel.IsDestroyed, 2f));
        Assert.Null(Ui.newMoneyPanel);
    }

    [Fact]
    public void A_loss_counts_down_with_its_own_minus_sign()
    {
        Ui.SetMoneyText(-25);

        var (changes, totals) = WatchCount(Ui.newMoneyPanel!);

        // Steps of 10 take -25 to -15 and -5, then steps of 1 finish. The last text is a bare 0,
        // while a gain ends on +0.
        Assert.Equal(["-15", "-5", "-4", "-3", "-2", "-1", "0"], changes);
        Assert.Equal(["9990", "9980", "9979", "9978", "9977", "9976", "9975"], totals);
    }

    /// <summary>
    /// The right edge stays put as the box widens: x plus half the width is -24 in each row, as in
    /// -149 + 125 and -199 + 175.
    /// </summary>
    [Theory]
    [InlineData(1000, 250f, -149f)]
    [InlineData(10000, 275f, -161.5f)]
    [InlineData(99990000, 350f, -199f)]
    public void The_panel_lies_on_the_money_display_and_widens_to_the_left_for_a_long_old_total(int money, float width, float x)
    {
        game.Record.money = money;

        Ui.SetMoneyText(5000);

        var rect = Ui.newMoneyPanel!.Rect(MoneyChangePanelTemplate.PanelRect);
        Assert.Equal(new Vector2(width, 64f), rect.Size);
        Assert.Equal(new Vector2(x, -24f), rect.AnchoredPosition);

        // Once it has popped in, its top right corner is the money display's: one box, not two.
        game.Host.RunSeconds(0.4f);
        var plate = Ui.moneyText.Transform.Parent!.GameObject;
        var display = plate.GetComponent<RectTransform>()!.Rect;
        Assert.Equal(display.Max.X, rect.Rect.Max.X, 3);
        Assert.Equal(display.Max.Y, rect.Rect.Max.Y, 3);
        Assert.True(rect.Rect.Min.X <= display.Min.X + 1e-3f && rect.Rect.Min.Y <= display.Min.Y + 1e-3f, "the money display shows beside or under the panel");
        Assert.False(plate.ActiveSelf, "the display shows its new sum under the counting panel");

        Assert.True(game.Host.RunUntil(() => Ui.newMoneyPanel == null, 15f));
        Assert.True(plate.ActiveSelf);
    }

    [Fact]
    public void The_panel_grows_to_show_the_change_and_shrinks_back_before_it_goes()
    {
        // A change of 3 keeps the count short, so the frame loop below ends soon.
        Ui.SetMoneyText(3);
        // Fetched now because newMoneyPanel is null once the panel has gone.
        var rect = Ui.newMoneyPanel!.Rect(MoneyChangePanelTemplate.PanelRect);
        var heights = new List<float>();

        while (Ui.newMoneyPanel != null)
        {
            heights.Add(rect.Size.Y);
            game.Host.RunFrame();
        }

        Assert.Equal(110f, heights.Max());
        Assert.Equal(64f, heights[^1]);
        // Height may move at 100 units a second, about 1.67 a frame, so the 46 units from 64 to
        // 110 must be spread over some 28 frames and not jump.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0f, (100f * MainSceneHarness.FrameTime) + 1e-3f));
    }

    [Fact]
    public void A_second_change_during_a_count_replaces_the_panel_with_one_that_starts_from_the_total_before_it()
    {
        Ui.SetMoneyText(2500);
        var first = Ui.newMoneyPanel!;
        game.Host.RunSeconds(1f);

        Ui.SetMoneyText(3000);
        // The old panel is expected to be gone after a single frame.
        game.Host.RunFrame();

        Assert.True(first.IsDestroyed);
        var second = Ui.newMoneyPanel!;
        Assert.NotSame(first, second);
        // The first change was booked in full when it was made, so cutting its count short loses
        // nothing: 10000 + 2500.
        Assert.Equal("12500", second.Text(MoneyChangePanelTemplate.TotalText).Content);
        Assert.Equal("+3000", second.Text(MoneyChangePanelTemplate.ChangeText).Content);
        Assert.Equal("15500", Ui.moneyText.Content);
        Assert.Single(game.OpenPanels(), n => n == second.Name);

        var (changes, _) = WatchCount(second);
        // The first noted step comes after the opening +3000, one step of 1000 lower.
        Assert.Equal("+2000", changes[0]);
        Assert.Equal(15500, game.SavedRecord().money);
    }

    [Fact]
    public void A_watched_video_pays_through_the_money_display()
    {
        // The payment is 3000 although the reward object says 1, so the amount does not follow the
        // network's figure.
        Ui.adManager!.HandleRewardBasedVideoRewarded(null, new AdReward("coins", 1));

        Assert.Equal("13000", Ui.moneyText.Content);
        Assert.Equal(13000, game.SavedRecord().money);
        Assert.NotNull(Ui.newMoneyPanel);
    }

    /// <summary>Runs the count, noting the change and the total each frame the change shows.</summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 1000, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(2_000_000_000, 2_000_000_000, int.MaxValue)]
    [InlineData(int.MinValue + 5, -1000, int.MinValue)]
    public void Money_added_past_the_int_range_stays_at_its_end_instead_of_wrapping(int money, int added, int total)
    {
        // In the first case a plain int sum of 2147483642 + 1000 would wrap to a negative total;
        // it has to stop at 2147483647.
        game.Record.money = money;

        Ui.SetMoneyText(added);

        Assert.Equal(total, game.Record.money);
        Assert.Equal(total, game.SavedRecord().money);
        Assert.Equal(total.ToString(System.Globalization.CultureInfo.InvariantCulture), Ui.moneyText.Content);

        // The panel counts only what was added, from the old total up to the held one.
        if (total != money)
        {
            Assert.Equal(money.ToString(System.Globalization.CultureInfo.InvariantCulture), Ui.newMoneyPanel!.Text(MoneyChangePanelTemplate.TotalText).Content);
        }
    }

    /// <summary>
    /// Needs a panel whose count has not begun, or early steps are missed. It waits for the change
    /// text to appear, then runs single frames and stores a pair whenever that text differs from
    /// the last one seen, so both lists match index by index.
    /// </summary>
    private (List<string> Changes, List<string> Totals) WatchCount(GameObject panel)
    {
        var changes = new List<string>();
        var totals = new List<string>();
        var change = panel.Text(MoneyChangePanelTemplate.ChangeText);
        var total = panel.Text(MoneyChangePanelTemplate.TotalText);
        Assert.True(game.Host.RunUntil(() => change.Enabled, 2f), "the change never showed");
        var shown = change.Content;
        // The second condition ends the loop if the panel goes while its text still counts as
        // enabled.
        while (change.Enabled && !panel.IsDestroyed)
        {
            game.Host.RunFrame();
            if (change.Content != shown)
            {
                shown = change.Content;
                changes.Add(shown);
                totals.Add(total.Content);
            }
        }

        return (changes, totals);
    }
}
