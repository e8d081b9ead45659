using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The daily reward: money once per calendar day, more on the second and on the third and later
// days of a run of consecutive days.
public sealed partial class UIManager
{
    /// <summary>The rewards of streak days 1, 2 and 3 or more.</summary>
    public static IReadOnlyList<int> DailyRewards { get; } = [2000, 5000, 10000];

    /// <summary>The width and height of the daily reward's title.</summary>
    public const float RegularPlayTitleWidth = 440f;

    public const float RegularPlayTitleHeight = 60f;

    /// <summary>
    /// The streak day of the reward offered today (1 to 3), or 0 when today's reward has been
    /// taken, from today's day of the year and the days of the last two rewards.
    /// </summary>
    public static int RegularPlayDay(int today, int lastDay1, int lastDay2)
    {
        if (lastDay2 == today)
        {
            return 0;
        }

        // Across the turn of the year the differences go negative: -364 or -365 is yesterday
        // (from 31 December of a common or a leap year), -363 or -364 the day before; only the
        // first days of January can see them. The "never" day 500 meets none of these.
        var sinceFirst = today - lastDay1;
        if (sinceFirst == 2 || ((sinceFirst is -364 or -363) && today <= 4))
        {
            return 3;
        }

        var sinceLast = today - lastDay2;
        if (sinceLast == 1 || ((sinceLast is -364 or -365) && today <= 4))
        {
            return 2;
        }

        return 1;
    }

    /// <summary>The streak day of the reward offered today by the save record (1 to 3), or 0 when it has been taken.</summary>
    public int RegularPlayDay(int today)
    {
        var data = SerializationData.currentData;
        return RegularPlayDay(today, data.lastDay1, data.lastDay2);
    }

    /// <summary>Today's day of the year on the device's calendar.</summary>
    public int TodayOfYear() => Services.Calendar.Today.DayOfYear;

    /// <summary>Offers the reward of a streak day 1 to 3; only that day's button can be pressed, and nothing else closes the panel.</summary>
    public void InstantiateRegularPlayPanel(int day)
    {
        var panel = Instantiate(regularPlayPanelPrefab, mainCanvas.Transform);
        regularPlayPanel = panel;
        ShowRegularPlayTexts(panel);
        if (ShowRegularPlayDay(panel, day))
        {
            regularPlayReward = DailyRewards[day - 1];
            panel.Button(RegularPlayPanelTemplate.FirstDayButton + day - 1).OnClick.AddListener(DayRegularButton);
        }
    }

    /// <summary>The daily reward's texts in the loaded language.</summary>
    public static void ShowRegularPlayTexts(GameObject panel)
    {
        panel.Text(RegularPlayPanelTemplate.TitleText).Content = Say(Item.takemoney);
        panel.Rect(RegularPlayPanelTemplate.TitleRect).SetSize(new(RegularPlayTitleWidth, RegularPlayTitleHeight));
        panel.Text(RegularPlayPanelTemplate.FirstDayLabelText).Content = Item.day + " 1";
        panel.Text(RegularPlayPanelTemplate.FirstDayLabelText + RegularPlayPanelTemplate.DayTextStep).Content = Item.day + " 2";
        panel.Text(RegularPlayPanelTemplate.FirstDayLabelText + (2 * RegularPlayPanelTemplate.DayTextStep)).Content = Item.day + " 3+";
    }

    /// <summary>For a streak day 1 to 3 the other two days' buttons stop taking presses (they stay in sight); false, changing nothing, for any other day.</summary>
    public static bool ShowRegularPlayDay(GameObject panel, int day)
    {
        if (day is < 1 or > 3)
        {
            return false;
        }

        for (var i = 0; i < 3; i++)
        {
            panel.Button(RegularPlayPanelTemplate.FirstDayButton + i).Interactable = i == day - 1;
        }

        return true;
    }

    /// <summary>Takes the offered reward: today becomes the last reward day, and the money is paid and saved.</summary>
    public void DayRegularButton()
    {
        if (!ClosePanel(ref regularPlayPanel))
        {
            return;
        }
        var data = SerializationData.currentData;
        data.lastDay1 = data.lastDay2;
        data.lastDay2 = TodayOfYear();
        SetMoneyText(regularPlayReward);
    }
}
