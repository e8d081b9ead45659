using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class DailyRewardTests
{
    [Theory]
    [InlineData(100, 500, 500, 1)] // never taken
    [InlineData(42, 40, 41, 3)] // the third day running
    [InlineData(43, 41, 42, 3)] // and the fourth
    [InlineData(45, 42, 43, 1)] // after a gap
    [InlineData(44, 30, 43, 2)] // yesterday, not the day before
    [InlineData(100, 98, 100, 0)] // taken today, or on this day a year ago with nothing since
    [InlineData(1, 364, 365, 3)] // 30 and 31 December of a common year
    [InlineData(1, 500, 365, 2)] // 31 December only
    [InlineData(2, 365, 1, 3)] // 31 December and 1 January
    [InlineData(1, 365, 366, 3)] // 30 and 31 December of a leap year
    [InlineData(1, 500, 366, 2)] // 31 December of a leap year only
    [InlineData(2, 366, 1, 3)] // 31 December of a leap year and 1 January
    [InlineData(1, 363, 364, 1)] // 31 December missed
    [InlineData(5, 364, 365, 1)] // the turn of the year counts only in its first days
    public void The_streak_day_follows_the_last_two_reward_days_across_the_turn_of_the_year(int today, int lastDay1, int lastDay2, int day) =>
        Assert.Equal(day, UIManager.RegularPlayDay(today, lastDay1, lastDay2));

    [Theory]
    [InlineData(2027, 1, 1, 364, 365, 3)]
    [InlineData(2027, 1, 1, 500, 365, 2)]
    [InlineData(2025, 1, 1, 365, 366, 3)]
    [InlineData(2026, 3, 10, 500, 500, 1)]
    [InlineData(2026, 3, 10, 500, 69, 0)] // 10 March is day 69 in 2025 too
    public void The_main_menu_offers_the_day_the_calendar_and_the_record_give(int year, int month, int date, int lastDay1, int lastDay2, int day)
    {
        using var scene = new UiHarness(data => (data.lastDay1, data.lastDay2) = (lastDay1, lastDay2), new DateOnly(year, month, date));

        var panel = scene.Ui.regularPlayPanel;
        Assert.Equal(day == 0, panel == null);
        if (panel != null)
        {
            Assert.Equal(Enumerable.Range(1, 3).Select(d => d == day), Enumerable.Range(0, 3).Select(k => panel.Button(k).Interactable));
        }
    }

    [Theory]
    [InlineData(1, 2000)]
    [InlineData(2, 5000)]
    [InlineData(3, 10000)]
    public void Only_the_day_offered_can_be_taken_and_taking_it_pays_and_moves_the_reward_days_on(int day, int reward)
    {
        using var scene = new UiHarness(data => (data.lastDay1, data.lastDay2, data.money) = (7, 8, 1000));
        scene.Ui.InstantiateRegularPlayPanel(day);
        scene.Settle();
        var panel = scene.Ui.regularPlayPanel!;
        Assert.Equal(["Daily reward", "Day 1", "Day 2", "Day 3+"], new[] { 0, 1, 3, 5 }.Select(k => panel.Text(k).Content));

        foreach (var other in Enumerable.Range(0, 3).Where(k => k != day - 1))
        {
            Assert.False(scene.Host.Click(panel.Button(other)));
        }

        Assert.Equal(1000, scene.Record.money);
        scene.Click(panel.Button(day - 1));
        scene.Settle();

        Assert.Null(scene.Ui.regularPlayPanel);
        Assert.Equal((1000 + reward, 8, scene.Today), (scene.Record.money, scene.Record.lastDay1, scene.Record.lastDay2));
        Assert.Equal(1000 + reward, scene.SavedRecord().money);
        Assert.Equal(1, scene.Clicks);
    }

    [Fact]
    public void A_day_outside_one_to_three_binds_nothing()
    {
        using var scene = new UiHarness();
        scene.Ui.InstantiateRegularPlayPanel(4);
        scene.Settle();
        var money = scene.Record.money;

        scene.Click(scene.Ui.regularPlayPanel!.Button(RegularPlayPanelTemplate.FirstDayButton));

        Assert.NotNull(scene.Ui.regularPlayPanel);
        Assert.Equal(money, scene.Record.money);
    }
}
