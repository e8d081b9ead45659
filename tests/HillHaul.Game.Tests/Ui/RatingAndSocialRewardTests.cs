/*
 * Checks two offers made to the player: the reminder to rate the game and the reward for visiting
 * the social page. Each test seeds launch count, language or earlier answers into a UiHarness,
 * whose start decides whether the rating panel appears. Answers are then followed into the record,
 * the save file and the fake browser, which lists the pages opened. The layout tests read sizes
 * and positions straight after a panel is created, because these depend on the language.
 */
using System.Numerics;
using HillHaul.Game.Content;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

[Collection(SaveStateCollection.Name)]
public sealed class RatingAndSocialRewardTests
{
    /// <summary>
    /// The panel needs a count divisible by 3 and a reminder still switched on: 99 shows it, 50
    /// does not, and 99 with the reminder off does not either.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    [InlineData(6, true, true)]
    [InlineData(50, true, false)]
    [InlineData(99, true, true)]
    [InlineData(99, false, false)]
    [InlineData(100, true, false)] // the count stops at 100, so 99 was the last reminder
    public void The_rating_reminder_comes_every_third_launch_until_answered_for_good(int launches, bool remind, bool shown)
    {
        using var scene = new UiHarness(data => (data.gameStarts, data.rateRemind) = (launches, remind));
        // Read without any further call, so the decision has to be made while the harness starts.
        Assert.Equal(shown, scene.Ui.ratePanel != null);
    }

    /// <summary>
    /// The answer number is also the button's index: 0 never, 1 later, 2 rate. Rating ends the
    /// reminder just as never does.
    /// </summary>
    [Theory]
    [InlineData(0, false, null)]
    [InlineData(1, true, null)]
    [InlineData(2, false, BuildSettings.GameStorePage)]
    public void Never_stops_the_reminder_later_keeps_it_and_rating_opens_the_store_page(int answer, bool stillReminds, string? page)
    {
        // Three launches are enough to bring the panel up; the reminder flag keeps its starting
        // value.
        using var scene = new UiHarness(data => data.gameStarts = 3);
        scene.Settle();
        var panel = scene.Ui.ratePanel!;
        // Text 0 is the question, so each answer's text index is one above its button index.
        Assert.Equal(["Enjoying the game? Please rate it – it only takes a moment and helps us a lot!", "Never", "Later", "OK"], Enumerable.Range(0, 4).Select(k => panel.Text(k).Content));

        scene.Click(panel.Button(answer));
        scene.Settle();

        Assert.Null(scene.Ui.ratePanel);
        Assert.Equal(stillReminds, scene.Record.rateRemind);
        Assert.Equal(page == null ? [] : [page], scene.Device.Browser.Opened);
        Assert.Equal(1, scene.Clicks);
    }

    /// <summary>
    /// The outer buttons move out as the answers widen: 210 apart leaves 40 between buttons 170
    /// wide and 30 between those 180 wide, and 240 apart leaves 30 between those 210 wide.
    /// </summary>
    [Theory]
    [InlineData(1, 700f, 170f, -210f, 210f)]
    [InlineData(5, 700f, 180f, -210f, 210f)]
    [InlineData(8, 780f, 210f, -240f, 240f)]
    public void The_rating_answers_widen_for_russian_and_portuguese(int language, float width, float answerWidth, float never, float ok)
    {
        using var scene = new UiHarness(data => (data.language, data.gameStarts) = (language, 3));
        var panel = scene.Ui.ratePanel!;
        Assert.Equal(new Vector2(width, 320f), panel.Rect(RatePanelTemplate.PanelRect).Size);
        // Rect indices 11, 13 and 15 are the three answers from left to right, as the positions on
        // the next line show.
        Assert.All([11, 13, 15], k => Assert.Equal(new Vector2(answerWidth, 80f), panel.Rect(k).Size));
        Assert.Equal([new(never, 80f), new(0f, 80f), new(ok, 80f)], new[] { 11, 13, 15 }.Select(k => panel.Rect(k).AnchoredPosition));
    }

    [Fact]
    public void The_social_page_pays_ten_thousand_once_and_its_button_never_comes_back()
    {
        using var scene = new UiHarness(data => (data.facebook, data.money) = (false, 500));
        // Kept so that later checks can tell whether this very button survived or was destroyed,
        // and not merely replaced.
        var button = scene.Ui.fbMoreGoldButton!;
        scene.Settle();

        // Later keeps the offer.
        scene.Click(button.Button(FbMoreGoldButtonTemplate.FbMoreGoldButton));
        scene.Settle();
        scene.Click(scene.Ui.fbMoreGoldPanel!.Button(FbMoreGoldPanelTemplate.LaterButton));
        scene.Settle();
        Assert.Null(scene.Ui.fbMoreGoldPanel);
        Assert.Same(button, scene.Ui.fbMoreGoldButton);
        Assert.Equal(500, scene.Record.money);

        scene.Click(button.Button(FbMoreGoldButtonTemplate.FbMoreGoldButton));
        scene.Settle();
        scene.Click(scene.Ui.fbMoreGoldPanel!.Button(FbMoreGoldPanelTemplate.VisitButton));
        // Called straight after the press, before any settling, as a quick second answer would be.
        // The checks below allow one payment, 500 + 10000, and one opened page.
        scene.Ui.FbLikeOkButton();
        scene.Settle();

        Assert.Equal((10500, true), (scene.Record.money, scene.Record.facebook));
        // The reward and the flag that blocks a second one must reach the file together, or a
        // restart could offer the bonus again.
        Assert.Equal((10500, true), (scene.SavedRecord().money, scene.SavedRecord().facebook));
        Assert.Equal([BuildSettings.SocialPage], scene.Device.Browser.Opened);
        Assert.True(button.IsDestroyed);
        Assert.Null(scene.Ui.fbMoreGoldButton);

        // Back in the main menu, the menu is built again without it.
        scene.Ui.ExitToMenuButton();
        scene.Settle();
        Assert.Null(scene.Ui.fbMoreGoldButton);
        Assert.Equal(10500, scene.Record.money);
    }

    /// <summary>
    /// The two buttons' places follow the width of the left one: 180 wide puts them 200 apart, 200
    /// wide 220 apart, and 220 wide 230 apart, with only the right one moved out.
    /// </summary>
    [Theory]
    [InlineData(1, 600f, 160f, 180f, -100f, 100f)]
    [InlineData(3, 620f, 230f, 180f, -100f, 100f)]
    [InlineData(5, 660f, 270f, 200f, -110f, 110f)]
    [InlineData(6, 640f, 260f, 180f, -100f, 100f)]
    [InlineData(7, 660f, 230f, 180f, -100f, 100f)]
    [InlineData(8, 740f, 105f, 220f, -100f, 130f)]
    [InlineData(9, 680f, 120f, 220f, -100f, 130f)]
    public void The_social_page_panel_takes_each_languages_sizes_and_places(int language, float width, float bonusX, float laterWidth, float laterX, float visitX)
    {
        using var scene = new UiHarness(data => (data.language, data.facebook) = (language, false));
        // Opened directly, without the menu button, since only the layout is of interest here.
        scene.Ui.InstantiateFbMoreGoldPanel();
        var panel = scene.Ui.fbMoreGoldPanel!;

        Assert.Equal(new Vector2(width, 320f), panel.Rect(FbMoreGoldPanelTemplate.PanelRect).Size);
        Assert.Equal(new Vector2(bonusX, 21f), panel.Rect(FbMoreGoldPanelTemplate.BonusRect).AnchoredPosition);
        Assert.Equal(new Vector2(laterWidth, 80f), panel.Rect(FbMoreGoldPanelTemplate.LaterRect).Size);
        Assert.Equal((new Vector2(laterX, 80f), new Vector2(visitX, 80f)), (panel.Rect(FbMoreGoldPanelTemplate.LaterRect).AnchoredPosition, panel.Rect(FbMoreGoldPanelTemplate.VisitRect).AnchoredPosition));

        // Whatever the language, the bonus stays inside the box.
        Assert.InRange(panel.Rect(FbMoreGoldPanelTemplate.BonusRect).Rect.XMax, panel.Rect(FbMoreGoldPanelTemplate.PanelRect).Rect.XMin, panel.Rect(FbMoreGoldPanelTemplate.PanelRect).Rect.XMax - 10f);
    }
}
