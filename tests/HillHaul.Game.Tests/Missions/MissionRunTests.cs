/*
 * Plays missions and exams in a running main scene and checks what the mission manager puts on the
 * canvas, in the terrain and vehicle lists and in the save data, and what it takes away again.
 * Missions are set up by Choose and started with PlayInMission; exams start directly through
 * SetLicense. A frame is usually run between an action and its checks, so that the scene can catch
 * up. xUnit builds a new instance for each test case, so each one gets its own harness and
 * disposes of it.
 */
using System.Numerics;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Missions;

/// <summary>
/// Tests in one xUnit collection run one after another, which matters because they share the static
/// SerializationData.currentData.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class MissionRunTests : IDisposable
{
    /// <summary>
    /// Every material and vehicle is unlocked, so ownership stands in the way of no run. With tips
    /// at 1 the tutorial does not hold the exam clock.
    /// </summary>
    private readonly MainSceneHarness game = MainSceneHarness.Returning(d =>
    {
        Array.Fill(d.materials, true);
        Array.Fill(d.vehicles, true);
        d.tips = 1;
    }).Start();

    private MissionManager Missions => game.Ui.missionManager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 205 seconds split into 3 minutes and 25 seconds. The negative rows tell truncation from
    /// flooring: flooring -0.005 would already give minute -1, while truncation gives zeros until
    /// -0.011 reaches -1 hundredth.
    /// </summary>
    [Theory]
    [InlineData(205f, 3, 25, 0)]
    [InlineData(59.99f, 0, 59, 99)]
    [InlineData(0.005f, 0, 0, 0)]
    [InlineData(-0.005f, 0, 0, 0)]
    [InlineData(-0.011f, 0, 0, -1)]
    public void The_countdown_splits_its_time_truncating_each_part(float t, int minutes, int seconds, int hundredths)
    {
        var split = MissionManager.SplitTime(t);
        Assert.Equal(minutes, split.Minutes);
        Assert.Equal(seconds, split.Seconds);
        // Decimal fractions such as 59.99 have no exact float, so truncation may land one
        // hundredth lower; minutes and seconds must match exactly.
        Assert.InRange(split.Hundredths, hundredths - 1, hundredths);
    }

    [Fact]
    public void A_mission_sets_up_its_station_route_vehicles_and_indicators_and_cancelling_clears_them()
    {
        Choose(14);
        Missions.PlayInMission(false);
        game.Host.RunFrame();

        Assert.True(Missions.isChosen);
        Assert.True(Missions.missionMode);
        Assert.True(Missions.load1Image!.GameObject.ActiveSelf);
        Assert.Equal("2 x", Missions.load1Text!.Content);
        Assert.Equal("2 x", Missions.load2Text!.Content);

        // Each count reads before its picture, as on the board, and clear of the next indicator.
        Assert.True(Rect(Missions.load1Text).XMax <= Rect(Missions.load1Image).XMin);
        Assert.True(Rect(Missions.load1Image).XMax <= Rect(Missions.load2Text).XMin);
        Assert.True(Rect(Missions.load2Text).XMax <= Rect(Missions.load2Image!).XMin);
        Assert.NotEmpty(Missions.terrainManager!.currentTerrains);
        Assert.Single(game.Ui.vehicleManager.vehicles);
        Assert.True(Missions.startMissionBlock!.ActiveSelf);
        Assert.Equal(1, SerializationData.currentData.currentVehicle);

        Missions.MissionCancel();
        game.Host.RunFrame();
        Assert.False(Missions.isChosen);
        Assert.Empty(Missions.terrainManager.currentTerrains);
        Assert.Empty(game.Ui.vehicleManager.vehicles);
        Assert.False(Missions.load1Image.GameObject.ActiveSelf);
        Assert.False(Missions.load2Text.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(120, 2)]
    [InlineData(9, 1)]
    [InlineData(1, 0)]
    public void The_switch_buttons_match_the_missions_vehicles(int mission, int buttons)
    {
        Choose(mission);
        Missions.PlayInMission(false);
        game.Host.RunFrame();
        // Despite its name, multipleVehicles is a number, compared here with the expected count of
        // buttons.
        Assert.Equal(buttons, game.Ui.vehicleManager.multipleVehicles);
    }

    [Fact]
    public void An_exam_counts_down_and_a_mission_started_over_it_cancels_it_first()
    {
        Missions.SetLicense(5, 3, 2, new Vector3(2.75f, -0.9f, 0f), -2000, 205f);
        game.Host.RunFrame();
        Assert.False(Missions.missionMode);
        Assert.False(Missions.load1Image!.GameObject.ActiveSelf);
        Assert.Equal("3 x", Missions.load2Text!.Content);
        var counter = Missions.timeCounterText!;
        // 205 seconds is 3:25, and the first frame already takes it just below, to 3:24. Only the
        // prefix is compared, so the hundredths do not matter.
        Assert.StartsWith("3:24:", counter.Content);
        Assert.Equal(0, SerializationData.currentData.currentVehicle);

        // A restart counts from the full time again.
        game.Host.RunSeconds(2f);
        // Without the reset, the two seconds just run would leave the clock near 3:22.
        Missions.RestartGame();
        game.Host.RunFrame();
        Assert.StartsWith("3:24:", Missions.timeCounterText!.Content);

        Choose(1);
        Missions.PlayInMission(false);
        game.Host.RunFrame();
        Assert.Null(Missions.timeCounterText);
        // The component saved from the exam is checked because the manager's own reference is null
        // by now. Its object may still be waiting for removal, so either state passes.
        Assert.True(counter.GameObject.IsDestroyed || counter.GameObject.IsDestroyPending);
        Assert.True(Missions.missionMode);
    }

    [Fact]
    public void The_countdowns_plate_leaves_the_canvas_with_its_exam_however_often_it_restarts()
    {
        var canvas = game.Ui.mainCanvas.Transform;
        // Counts afresh on each call, matching the start of the name, so a plate with a suffix
        // after the template's name is counted too.
        int Plates() => Enumerable.Range(0, canvas.ChildCount).Count(i => canvas.GetChild(i).GameObject.Name.StartsWith(TimeCounterTemplate.Name, StringComparison.Ordinal));
        var afterFirst = 0;
        for (var i = 0; i < 5; i++)
        {
            Missions.SetLicense(5, 3, 2, new Vector3(2.75f, -0.9f, 0f), -2000, 205f);
            game.Host.RunFrame();
            Missions.RestartGame();
            game.Host.RunFrame();
            Missions.StartCounter();
            game.Host.RunFrame();
            // The first round sets the baseline, so children that arrive once and stay are
            // allowed; any growth over the next four rounds fails.
            afterFirst = i == 0 ? canvas.ChildCount : afterFirst;
        }

        Assert.Equal(afterFirst, canvas.ChildCount);
        Assert.Equal(1, Plates());

        Missions.MissionCancel();
        game.Host.RunFrame();
        Assert.Equal(0, Plates());
        Assert.Null(Missions.timeCounter);
    }

    [Fact]
    public void Time_running_out_loses_the_exam_showing_zero()
    {
        // Frames of a tenth of a second over half a second: the time shown reaches zero after five
        // frames, and the first frame below zero (a tenth past) already loses.
        game.Host.FrameTime = 0.1f;
        Missions.SetLicense(2, 1, 1, new Vector3(-27.5f, -1.2f, 0f), -2000, 0.5f);
        // Kept before the clock runs out, because losing clears the manager's reference while the
        // last text must still be read.
        var counter = Missions.timeCounterText!;
        var shown = new List<string>();
        var frames = 0;
        // The limit of 30 frames ends the loop if the exam is never lost, and the panel check
        // after it then fails.
        while (game.Ui.losePanel == null && frames < 30)
        {
            game.Host.RunFrame();
            frames++;
            shown.Add(counter.Content ?? "");
        }

        Assert.NotNull(game.Ui.losePanel);
        // Subtracting 0.1 repeatedly from 0.5 is inexact in floats, so the losing frame may shift
        // by one.
        Assert.InRange(frames, 5, 7);
        Assert.Equal("0:00:00", shown[^1]);
        // The pattern has no place for a minus sign, so a time below zero must never reach the
        // screen.
        Assert.All(shown, text => Assert.Matches(@"^\d:\d\d:\d\d$", text));
        Assert.Null(Missions.timeCounterText);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 2, true)]
    [InlineData(2, 1, true)]
    [InlineData(2, 3, true)]
    [InlineData(2, 2, false)]
    public void An_exam_has_its_clock_unless_the_tutorials_exam_tip_holds_it(int tips, int stage, bool counting)
    {
        // The tutorial state is set before the exam starts, since that is when the clock is either
        // created or held. Of the rows, only tips 2 with stage 2 holds it.
        SerializationData.currentData.tips = tips;
        SerializationData.currentData.tipsCounter = stage;
        Missions.SetLicense(2, 1, 1, new Vector3(-27.5f, -1.2f, 0f), -2000, 100f);
        game.Host.RunFrame();
        Assert.Equal(counting, Missions.timeCounterText != null);

        // The tutorial starts a held clock once its tip is answered; a second start adds no second clock.
        Missions.StartCounter();
        // In the held case this is the first clock; in the others it is the one SetLicense made.
        // Either way the next start must keep the same component.
        var counter = Missions.timeCounterText;
        Missions.StartCounter();
        game.Host.RunFrame();
        Assert.NotNull(counter);
        Assert.Same(counter, Missions.timeCounterText);
        Assert.Single(game.OpenPanels(), p => p == HillHaul.Game.Content.Ui.Panels.TimeCounterTemplate.Name);
    }

    [Fact]
    public void The_barrier_warns_only_during_a_run()
    {
        // No run has been started yet, so the trigger must stay silent; the same call after
        // PlayInMission raises the panel.
        Missions.StartMissionTrigger();
        game.Host.RunFrame();
        Assert.Null(game.Ui.infoPanel);

        Choose(1);
        Missions.PlayInMission(false);
        Missions.StartMissionTrigger();
        game.Host.RunFrame();
        Assert.NotNull(game.Ui.infoPanel);
    }

    [Fact]
    public void A_mission_that_cannot_be_played_does_nothing_on_restart()
    {
        // Choose is not used here because it would set canPlay to true. The refusal must be silent
        // too: no run and no missing materials panel.
        Missions.canPlay = false;
        Missions.PlayInMission(true);
        game.Host.RunFrame();
        Assert.False(Missions.isChosen);
        Assert.Null(Missions.missingMaterialsPanel);
    }

    private void Choose(int mission)
    {
        // Tests number missions from 1 but chosenMission counts from 0, so mission 120 is stored
        // as 119.
        Missions.chosenMission = mission - 1;
        Missions.canPlay = true;
    }

    private static UiRect Rect(Component element) => element.GetComponent<RectTransform>()!.Rect;
}
