/*
 * Opens win and lose panels through the interface controller and checks the money, the save file,
 * the analytics events, the sound level and the banner around them. StartRun arms exactly one
 * result; the first panel opened uses it up, and further calls do nothing until a run is armed
 * again. Tests about saving delete the files after arming and before the step under test, so
 * whatever is on disk afterwards comes from that step. Sound is compared with a level read before
 * the panel opens.
 */
using System.Numerics;
using HillHaul.Game.Content.Audio;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>The win and lose panels through the interface controller: what a result pays, saves and reports, and how each panel closes.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class ResultsPanelTests : IDisposable
{
    private const int StartMoney = 10000;

    private readonly UiHarness scene = new(d => d.money = StartMoney);

    private UIManager Ui => scene.Ui;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The stored mission becomes the larger of itself and 8: 9 stays 9, 7 rises to 8, and 8 stays
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(7, 8)]
    [InlineData(8, 8)]
    public void A_mission_win_pays_its_prize_raises_the_highest_mission_won_only_upwards_and_writes_the_file_once(int currentMission, int expected)
    {
        scene.Record.currentMission = currentMission;
        // The list counts from zero, so index 7 holds the prize of mission 8. The amount is pinned
        // to 5000 because the panel text below is compared with that literal.
        var prize = Ui.missionManager.missionPrizes[7];
        Assert.Equal(5000, prize);
        StartRun(8, prize, true);
        // Without this, a file written earlier could turn into the backup when the win saves, and
        // the check for a single write would fail.
        DeleteSaveFiles();

        Ui.InstantiateWinPanel();

        var panel = Ui.winPanel!.GameObject;
        Assert.Equal("Mission 8\nCompleted!", panel.Text(WinPanelTemplate.TitleText).Content);
        Assert.Equal("5000", panel.Text(WinPanelTemplate.PrizeText).Content);
        Assert.Equal("You win!", panel.Text(WinPanelTemplate.RibbonText).Content);
        Assert.Equal(expected, scene.Record.currentMission);
        Assert.Equal(StartMoney + 5000, scene.Record.money);

        // One write: the file holds the result and no earlier copy has become a backup.
        var saved = scene.SavedRecord();
        Assert.Equal((StartMoney + 5000, expected), (saved.money, saved.currentMission));
        Assert.False(File.Exists(Serializer.BackupPath));
        Assert.Equal([("mat_mission_complete", "mat_mission_complete", "8")], scene.Device.Analytics.Events);
    }

    [Fact]
    public void A_passed_exam_shows_its_material_instead_of_a_prize_unlocks_it_and_counts_the_fee_off()
    {
        // Names run from material1 at index 0, so exam 2 goes with index 1: the picture material2
        // and the flag materials[1].
        Ui.missionManager.materialSprites = [.. Enumerable.Range(1, SerializationData.MaterialCount).Select(m => "material" + m)];
        Ui.homeManager.currentLicense = 1;
        StartRun(2, -4000, false);

        Ui.InstantiateWinPanel();

        var panel = Ui.winPanel!.GameObject;
        Assert.Equal("Licence 2\nCompleted!", panel.Text(WinPanelTemplate.TitleText).Content);
        Assert.False(panel.Text(WinPanelTemplate.PrizeText).Enabled);
        Assert.Equal("You win!", panel.Text(WinPanelTemplate.RibbonText).Content);
        var picture = panel.Image(WinPanelTemplate.CoinImage);
        Assert.Equal("material2", picture.Picture);
        var rect = picture.GetComponent<RectTransform>()!;
        Assert.Equal((new Vector2(0f, -90f), new Vector2(200f, 80f)), (rect.AnchoredPosition, rect.Size));

        Assert.True(scene.Record.materials[1]);
        var saved = scene.SavedRecord();
        Assert.True(saved.materials[1]);
        // An exam's fee is a negative prize, simply added: 10000 + (-4000) = 6000. It is already
        // saved in full while the money panel still counts.
        Assert.Equal(StartMoney - 4000, saved.money);
        Assert.Equal([("mat_license_complete", "mat_license_complete", "2")], scene.Device.Analytics.Events);

        // The money panel starts at the fee and counts it up to nothing.
        var moneyPanel = Ui.newMoneyPanel!;
        var change = moneyPanel.Text(MoneyChangePanelTemplate.ChangeText);
        Assert.Equal("-4000", change.Content);
        // RunUntil gives false when the time runs out, and the message then shows where the count
        // stood.
        Assert.True(scene.Host.RunUntil(() => change.Content == "0", 5f), $"the fee stopped at {change.Content}");
        Assert.Equal((StartMoney - 4000).ToString(System.Globalization.CultureInfo.InvariantCulture), moneyPanel.Text(MoneyChangePanelTemplate.TotalText).Content);
    }

    [Fact]
    public void A_load_lost_after_the_win_opened_does_not_open_a_lose_panel()
    {
        StartRun(8, 5000, true);
        Ui.InstantiateWinPanel();

        // The win has used up the armed result, so both calls must fall through. One event, one
        // payment and one panel prove that neither did anything.
        Ui.InstantiateLosePanel();
        Ui.InstantiateWinPanel();

        Assert.Null(Ui.losePanel);
        Assert.Single(scene.Device.Analytics.Events);
        Assert.Equal(StartMoney + 5000, scene.Record.money);
        Assert.Single(Panels(WinPanelName));
    }

    [Fact]
    public void A_win_after_the_loss_pays_nothing_and_a_lose_panel_closed_arms_the_next_result()
    {
        StartRun(8, 5000, true);
        Ui.InstantiateLosePanel();
        // Deleted after the loss, so a file found below could only have been written by the
        // refused win.
        DeleteSaveFiles();

        Ui.InstantiateWinPanel();
        Assert.Null(Ui.winPanel);
        Assert.Equal(StartMoney, scene.Record.money);
        Assert.False(Serializer.SaveFileExists);

        scene.Settle();
        scene.Click(Ui.losePanel!.GameObject.Button(LosePanelTemplate.RestartButton));
        // Closing the lose panel arms a result by itself, without another SetWinConfiguration; the
        // win panel's button does not.
        Assert.True(Ui.canWinOrLose);
    }

    [Fact]
    public void The_win_button_slides_the_panel_away_and_gives_the_run_back_without_arming_another_result()
    {
        scene.StartAds(0);
        // Read before the panel opens: an open result lowers the vehicle sound by one step, and
        // closing must bring back exactly this level.
        var level = VehicleLevel();
        StartRun(8, 5000, true);
        Ui.InstantiateWinPanel();
        var panel = Ui.winPanel!.GameObject;
        var video = Ui.videoButton!;
        Assert.Equal(level - UIManager.VehicleSoundStepDb, VehicleLevel());
        Assert.True(Banner.IsVisible);
        scene.Settle();
        var clicks = scene.Clicks;

        scene.Click(panel.Button(WinPanelTemplate.ContinueButton));

        // Sound and banner come back at the press itself, before the panel has finished sliding
        // out.
        Assert.Equal(clicks + 1, scene.Clicks);
        Assert.Equal(level, VehicleLevel());
        Assert.False(Banner.IsVisible);

        // A second press on the way out reaches nothing that answers.
        scene.Host.RunFrame();
        // Pressed through the host directly, with the outcome discarded, because this press is
        // expected to hit nothing. Were it answered, the click count would rise, and a second step
        // up would leave the vehicle sound above its starting level.
        _ = scene.Host.Click(panel.Button(WinPanelTemplate.ContinueButton));
        Assert.Equal(clicks + 1, scene.Clicks);
        Assert.Equal(level, VehicleLevel());

        scene.Settle();
        Assert.True(panel.IsDestroyed);
        Assert.True(video.IsDestroyed);
        Assert.False(Ui.canWinOrLose);
        // With no result armed, the call returns without making a panel.
        Ui.InstantiateLosePanel();
        Assert.Null(Ui.losePanel);
    }

    /// <summary>
    /// The number is the button's position on the lose panel: 0 goes back to the menu, while 1 and
    /// 2 keep the game started.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void Each_lose_button_closes_the_panel_and_lets_the_next_run_report_again(int button, bool backToMenu)
    {
        scene.StartAds(0);
        var level = VehicleLevel();
        // Play is started from the menu first, so that the last two checks can tell a return to
        // the menu from a run that goes on.
        Ui.PlayInMenuButton();
        StartRun(8, 5000, true);
        Ui.InstantiateLosePanel();
        var panel = Ui.losePanel!.GameObject;
        Assert.Equal("You lost!", panel.Text(LosePanelTemplate.MessageText).Content);
        Assert.Equal(level - UIManager.VehicleSoundStepDb, VehicleLevel());
        Assert.True(Banner.IsVisible);
        scene.Settle();

        scene.Click(panel.Button(button));
        scene.Settle();

        Assert.True(panel.IsDestroyed);
        Assert.True(Ui.canWinOrLose);
        Assert.Equal(level, VehicleLevel());
        Assert.False(Banner.IsVisible);
        Assert.Equal(backToMenu, Ui.playMenuButton != null);
        Assert.Equal(!backToMenu, Ui.gameStarted);
    }

    /// <summary>
    /// The exam case carries a fee of -8000, which shows that a lost exam costs nothing: the money
    /// stays at 10000 and no money panel appears.
    /// </summary>
    [Theory]
    [InlineData(true, "mat_mission_lose", 17)]
    [InlineData(false, "mat_license_lose", 12)]
    public void A_loss_is_reported_with_the_run_number_and_neither_pays_nor_saves(bool missionMode, string eventName, int number)
    {
        StartRun(number, missionMode ? 9000 : -8000, missionMode);
        DeleteSaveFiles();

        Ui.InstantiateLosePanel();

        Assert.Equal([(eventName, eventName, number.ToString(System.Globalization.CultureInfo.InvariantCulture))], scene.Device.Analytics.Events);
        Assert.Equal(StartMoney, scene.Record.money);
        Assert.False(Serializer.SaveFileExists);
        Assert.Null(Ui.newMoneyPanel);
    }

    [Fact]
    public void The_bonus_control_adds_6000()
    {
        // The method's name says 100, but the amount added and saved is 6000, giving 16000 here.
        Ui.Add100Money();

        Assert.Equal(StartMoney + 6000, scene.SavedRecord().money);
    }

    private const string WinPanelName = "WinPanel";

    /// <summary>
    /// Tests that use this call StartAds first; the cast relies on the banner being there.
    /// </summary>
    private SimulatedBannerAd Banner => (SimulatedBannerAd)scene.Ads.bannerView!;

    /// <summary>What the run does at its start: arm one result and count the run for the adverts.</summary>
    private void StartRun(int number, int prize, bool missionMode)
    {
        Ui.SetWinConfiguration(number, prize, missionMode);
        Ui.ResetAdCounter();
    }

    /// <summary>
    /// Fails the test when the mixer does not know the parameter, rather than comparing a default
    /// value.
    /// </summary>
    private float VehicleLevel()
    {
        Assert.True(scene.Mixer.TryGetFloat(GameMixer.VehiclesVolume, out var level));
        return level;
    }

    /// <summary>
    /// File.Delete accepts a file that does not exist, so this works whether or not a backup was
    /// ever made.
    /// </summary>
    private static void DeleteSaveFiles()
    {
        File.Delete(Serializer.SavePath);
        File.Delete(Serializer.BackupPath);
    }

    /// <summary>
    /// Looks at the canvas's direct children only and leaves out those already due for destruction,
    /// so a closing panel is not counted as a second one.
    /// </summary>
    private List<GameObject> Panels(string name)
    {
        var found = new List<GameObject>();
        var canvas = Ui.mainCanvas.Transform;
        for (var i = 0; i < canvas.ChildCount; i++)
        {
            var child = canvas.GetChild(i).GameObject;
            if (child.Name == name && !child.IsDestroyPending)
            {
                found.Add(child);
            }
        }

        return found;
    }
}
