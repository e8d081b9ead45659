/*
 * Each test builds a MachineRunDriver over a prepared save, enters the station, takes an exam
 * there and plays it through the same controls a mission uses. Two exams are carried to a pass,
 * one by crane and one by belt and tipping. The other two let the clock run out, then compare the
 * save file and the live record with the starting money and licences. The driver holds the running
 * game, so the steps within a test depend on their order.
 */
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Missions;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Ui;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// Licence exams played through the controls on screen, from the main menu: taken at the home
/// building, loaded by the station's crane or belt into the lent vehicle, delivered against the
/// clock, or lost to it.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class ExamPlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void After_mission_1_exam_2_is_passed_with_the_lent_truck_and_the_station_crane_and_mission_2_starts_from_the_board()
    {
        // The arguments are the last mission won, the vehicles owned, the materials licensed and
        // the money, so mission 1 is the next to play.
        using var run = new MachineRunDriver(0, [1], [1], 4000, output);
        run.EnterStation();
        run.StartMission(1);
        run.UnloadAtDestinationCrane(run.LoadFromStationCrane(1));
        run.ExpectWin(1, 4000);
        // Read after the win, so it holds 4000 plus mission 1's prize; the exam check below needs
        // the balance from just before the exam.
        var money = run.Game.Record.money;
        run.BackToStation();

        run.TakeExam(2);
        // The lent vehicle takes the place of the player's own vehicle 1 for the length of the
        // exam.
        Assert.Equal(new[] { 13 }, run.Vehicles.currentVehicleNumbers);
        var loads = run.LoadFromStationCrane(LicenseExams.ForMaterial(2).Loads);
        run.UnloadAtDestinationCrane(loads);
        run.ExpectExamPassed(2, money);
        run.BackToStation();

        // Back at the station in the player's own vehicle; mission 2 carries material 2.
        Assert.Equal(new[] { 1 }, run.Vehicles.currentVehicleNumbers);
        run.StartMission(2);
        Assert.True(run.Game.Ui.missionManager.missionMode);
    }

    [Fact]
    public void Exam_5_the_belt_fills_the_lent_tipper_17_which_tips_the_loads_into_the_bay()
    {
        using var run = new MachineRunDriver(1, [1], [1], 2000, output);
        run.EnterStation();
        run.TakeExam(5);
        Assert.Equal(new[] { 17 }, run.Vehicles.currentVehicleNumbers);

        Assert.True(run.Host.RunUntil(() => run.ActionShown, 5f), "the belt offered nothing");
        run.PressAction();
        // The start barrier serves as the signal that loading is over: it stays active while the
        // belt runs, so the loads are counted only once it has gone.
        var barrier = run.Game.Ui.missionManager.startMissionBlock!;
        Assert.True(run.Host.RunUntil(() => !barrier.ActiveSelf, 30f), $"the belt did not finish loading: {run.Loads.ChildCount} loads");
        Assert.Equal(LicenseExams.ForMaterial(5).Loads, run.Loads.ChildCount);
        run.Settle(1f);

        var zone = run.Game.Runtime.FindObjectOfType<LoadingZoneTrigger>()!.Transform.Position.X;
        run.DriveBedTo(zone, 1f);
        Assert.False(run.Lost, "a load fell out on the way");
        // Checked before tipping, so that a pass can only come from the loads leaving the bed.
        Assert.False(run.Won, "the loads must not count while they ride in the bed");
        // A loss ends the hold as well as a win, which saves waiting out the 20 seconds;
        // ExpectExamPassed then has to confirm the pass.
        Assert.True(run.HoldControl(MachineRunDriver.TippingControl, () => run.Won || run.Lost, 20f), "tipping did not deliver the loads");
        run.ExpectExamPassed(5, 2000);
    }

    [Fact]
    public void An_exam_whose_clock_runs_out_shows_the_lose_panel_and_costs_nothing()
    {
        using var run = new MachineRunDriver(1, [1], [1, 2, 3], 9000, output);
        run.EnterStation();
        run.TakeExam(4);
        var exam = LicenseExams.ForMaterial(4);

        // Nothing is loaded or driven, so only the clock can end this exam; the 2 seconds over the
        // limit leave room for the panel to appear.
        Assert.True(run.Host.RunUntil(() => run.Lost, exam.TimeLimitSeconds + 2f), "the clock ran out without a result");
        Assert.True(run.Host.Runtime.Time.TimeNow > exam.TimeLimitSeconds, "lost before the time was up");
        Assert.False(run.Won);
        Assert.Null(run.Game.Ui.missionManager.timeCounterText);
        run.Settle(1f);

        var saved = run.Game.SavedRecord();
        Assert.Equal(9000, saved.money);
        Assert.Equal(9000, run.Game.Record.money);
        // The materials array counts from zero, so the licence for material 4 is at index 3.
        Assert.False(saved.materials[3]);
        Assert.False(run.Game.Record.materials[3]);
    }

    [Fact]
    public void An_exam_lost_on_the_clock_with_a_load_in_the_zone_starts_again_from_nothing_on_restart()
    {
        // Exam 17: three metal loads for the pickup, two hundred seconds.
        using var run = new MachineRunDriver(9, [1], [1], 9000, output);
        run.EnterStation();
        run.TakeExam(17);
        var exam = LicenseExams.ForMaterial(17);
        var loads = run.LoadFromStationCrane(exam.Loads);
        var crane = run.Cranes.craneObjects[1];
        run.DriveBedTo(MachineRunDriver.BedStop(crane));
        // Measured after the drive, because the vehicle's extent moves with it; the load is set
        // down 1.5 beyond this front edge.
        var front = run.Extent(run.Active).Front;
        run.PressAction();
        // Only the first load is moved, so the exam stays unfinished and the clock runs out with
        // that load lying in the zone.
        run.CraneMove([loads[0]], _ => front + 1.5f, _ => -2.8f, lift: 3f);
        Assert.True(run.Host.RunUntil(() => run.Lost, exam.TimeLimitSeconds + 2f), "the clock ran out without a result");
        run.Settle(1f);

        // The restart clears the old loads away, the one in the zone among them: that is no win.
        run.Press(run.Game.Ui.mainCanvas.Transform.Find(LosePanelTemplate.Name)!.GameObject.Button(LosePanelTemplate.RestartButton));
        // The wait gives the removal of the old loads time to take effect, so a false pass would
        // show before the next check.
        run.Settle(3f);
        Assert.False(run.Won, "the restarted exam was passed before any of its loads was made");
        Assert.True(run.Game.Ui.missionManager.IsItSelectedLicense());
        var saved = run.Game.SavedRecord();
        Assert.Equal(9000, saved.money);
        // Index 16 is material 17, still unlicensed after the loss and the restart.
        Assert.False(saved.materials[16]);
    }
}
