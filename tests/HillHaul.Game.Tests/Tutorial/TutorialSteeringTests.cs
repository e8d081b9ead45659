/*
 * Runs the station scene from prepared saves to check which stage, step and triggers the tutorial
 * guide ends up with. Each scene test builds its own MachineRunDriver, edits the save in the
 * change callback, and only then calls EnterStation, because the guide settles its stage as play
 * starts. After that the test either reads tutorialManager directly or acts through a
 * TutorialRunDriver, which answers the question, drives to arrows and reports the step. The theory
 * on building triggers needs no scene: it calls the static Reaction with a tag, a kind, a building
 * and a crane type.
 */
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Playthrough;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Tutorial;

/// <summary>The guide's steering from the saved stage as play starts, its answers to the question, and its triggers' rules.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class TutorialSteeringTests
{
    /// <summary>
    /// Money the saves start with. The mission 1 test passes the same sum to ExpectWin, so the
    /// driver and that check have to use one value.
    /// </summary>
    private const int Money = 1000;

    /// <summary>
    /// A save at a stage, with tips off or on and the highest won mission: after play, the stage
    /// the guide has moved to and what it has armed (the slot and the step, or none).
    /// </summary>
    [Theory]
    [InlineData(TipsSetting.Off, 1, 0, false, 2, -1, 0)]
    [InlineData(TipsSetting.Off, 0, 1, true, 3, -1, 0)]
    [InlineData(TipsSetting.Off, 3, 3, false, 4, -1, 0)]
    [InlineData(TipsSetting.Off, 9, 4, false, 5, -1, 0)]
    [InlineData(TipsSetting.Off, 2, 3, false, 3, -1, 0)]
    [InlineData(TipsSetting.On, 2, 3, false, 3, TutorialManager.BeltSlot, 25)]
    [InlineData(TipsSetting.On, 4, 3, false, 3, -1, 0)]
    [InlineData(TipsSetting.On, 9, 3, false, 5, -1, 0)]
    [InlineData(TipsSetting.On, 8, 4, false, 4, TutorialManager.BoardSlot, 29)]
    [InlineData(TipsSetting.On, 1, 1, false, 1, TutorialManager.BoardSlot, 0)]
    [InlineData(TipsSetting.On, 0, 0, false, 0, TutorialManager.HomeSlot, 1)]
    [InlineData(TipsSetting.On, 0, 9, false, 0, TutorialManager.HomeSlot, 1)]
    [InlineData(TipsSetting.On, 0, -3, false, 0, TutorialManager.HomeSlot, 1)]
    public void Play_moves_the_stage_past_what_the_player_has_done_and_arms_only_with_tips_on(
        int tips, int won, int stage, bool licence, int expectedStage, int armedSlot, int expectedStep)
    {
        // Example from the rows: with tips on, 9 won and stage 3, play moves the stage to 5 and
        // arms nothing, so the step is 0. With 2 won the same stage stays at 3 and the belt slot
        // is armed at step 25. Saved stages of 9 and -3 both end at 0, with the home slot armed as
        // in a new tour.
        using var run = new MachineRunDriver(won, [1], [1], Money, change: d =>
        {
            d.tips = tips;
            d.tipsCounter = stage;
            // Only one row sets this flag. With nothing won it still takes stage 1 to 3, which
            // shows that the stage can pass on the licence as well as on a win.
            d.materials[4] = licence;
        });
        var guide = run.Game.Ui.tutorialManager;
        run.EnterStation();

        Assert.Equal(expectedStage, run.Game.Record.tipsCounter);
        Assert.Equal(expectedStep, guide.step);
        // Looks at each station slot and not just the expected one, so a stray trigger fails too.
        // An armedSlot of -1 equals no slot, which makes the loop demand that all of them are
        // empty.
        for (var slot = 0; slot < TutorialManager.StationTriggerCount; slot++)
        {
            Assert.Equal(slot == armedSlot, guide.HasTrigger(slot));
        }

        // Rows of two different stages arm the board slot, so the slot number cannot tell the
        // helicopter visit from the first mission. The trigger's type does.
        if (armedSlot == TutorialManager.BoardSlot && stage == TutorialStage.HelicopterTip)
        {
            Assert.Equal(TutorialBuildingTrigger.HelicopterStageKind, guide.TriggerAt(armedSlot)!.type);
        }
    }

    /// <summary>Tips switched on in the pause panel at the station put the vehicle back before the stage's building, whose arrow comes up.</summary>
    [Theory]
    [InlineData(TutorialStage.Tour, TutorialManager.TourStartX, TutorialManager.HomeSlot)]
    [InlineData(TutorialStage.FirstMission, TutorialManager.BoardStartX, TutorialManager.BoardSlot)]
    public void Tips_switched_on_at_the_station_put_the_vehicle_before_the_stages_building(int stage, float x, int slot)
    {
        // The callback sets the stage only. That tips are not on yet is proved by the empty slot
        // checked after entering the station.
        using var run = new MachineRunDriver(0, [1], [1], Money, change: d => d.tipsCounter = stage);
        var guide = new TutorialRunDriver(run);
        run.EnterStation();
        // Without this check the later assertion could pass on a trigger that had been armed at
        // entry, and not by the switch in the pause panel.
        Assert.False(guide.Guide.HasTrigger(slot));

        guide.SwitchTipsInPause();
        run.Game.Click(run.Game.Ui.pausePanel!.Button(PausePanelTemplate.ResumeButton));
        Assert.Equal(TipsSetting.On, run.Game.Record.tips);
        Assert.True(guide.Guide.HasTrigger(slot));
        // The trigger exists as soon as play resumes, but the arrow comes up only when the vehicle
        // is met by the building's area. That takes simulated time, so the host runs for up to 2
        // seconds.
        Assert.True(run.Host.RunUntil(() => guide.ArrowShown, 2f), $"no arrow after the vehicle was put at {run.VehicleAt}");
        // Half a unit either way is allowed, because the vehicle has been simulated since it was
        // put down.
        Assert.Equal(x, run.VehicleAt.X, 0.5f);
    }

    [Fact]
    public void Tips_switched_on_during_a_run_leave_the_runs_vehicle_where_it_is()
    {
        using var run = new MachineRunDriver(0, [1], [1], Money);
        var guide = new TutorialRunDriver(run);
        run.EnterStation();
        run.StartMission(1);
        // Lets the vehicle come to rest before its position is noted, so that a later difference
        // is not just the start of the run settling.
        run.Settle();
        var at = run.VehicleAt;

        guide.SwitchTipsInPause();
        run.Game.Click(run.Game.Ui.pausePanel!.Button(PausePanelTemplate.ResumeButton));
        run.Settle();
        Assert.Equal(at.X, run.VehicleAt.X, 0.3f);
        // The position alone would not show that the run goes on. The mission must still be the
        // selected one after the switch.
        Assert.True(run.Game.Ui.missionManager.IsItSelectedMission(1));
    }

    [Fact]
    public void A_tips_answer_no_version_writes_counts_as_never_asked_and_the_question_comes_again()
    {
        // 7 stands for an answer outside the known settings. Entering the station must turn it
        // into NotAsked in the record, and not keep it or read it as on or off.
        using var run = new MachineRunDriver(0, [1], [1], Money, change: d => d.tips = 7);
        run.EnterStation();
        Assert.Equal(TipsSetting.NotAsked, run.Game.Record.tips);
        // Checks both the guide's own reference and the list of open panels, since a set field
        // does not by itself show that the question is on screen.
        Assert.NotNull(run.Game.Ui.tutorialManager.choosePanel);
        Assert.Contains(TipsQuestionPanelTemplate.Name, run.Game.OpenPanels());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_the_tips_by_no_or_the_back_key_arms_nothing_and_is_saved(bool backKey)
    {
        // Both ways of declining share the assertions below, so the back key has to leave the same
        // state behind as the No button.
        using var run = new MachineRunDriver(0, [1], [1], Money, change: TutorialPlaythroughTests.NeverAsked);
        var guide = run.Game.Ui.tutorialManager;
        run.EnterStation();
        // Counted after the station is entered, so only the click of the answer itself can raise
        // it.
        var clicks = run.Game.Clicks;
        if (backKey)
        {
            run.Game.Back();
            run.Settle();
        }
        else
        {
            new TutorialRunDriver(run).AnswerQuestion(yes: false);
        }

        Assert.Equal(clicks + 1, run.Game.Clicks);
        Assert.False(TutorialRunDriver.Live(guide.choosePanel));
        // Reads the saved record and not the live one, so the answer must have been written out
        // and would not be asked for again on the next start.
        Assert.Equal(TipsSetting.Off, run.Game.SavedRecord().tips);
        Assert.Equal(0, guide.step);
        for (var slot = 0; slot < TutorialManager.StationTriggerCount; slot++)
        {
            Assert.False(guide.HasTrigger(slot));
        }

        // The home building offers its own action only.
        run.OpenHome();
        // Opening the home building is the visit that would bring up the tour's first arrow and
        // tip if anything had stayed armed.
        Assert.Null(guide.arrowImage);
        Assert.Null(guide.infoPanel);
    }

    [Fact]
    public void The_back_key_on_a_tip_closes_it_with_the_click_and_the_guide_stays_where_it_was()
    {
        using var run = new MachineRunDriver(0, [1], [1], Money, change: TutorialPlaythroughTests.NeverAsked);
        var guide = new TutorialRunDriver(run);
        run.EnterStation();
        guide.AnswerQuestion(yes: true);
        guide.DriveToArrow(forward: true);
        run.PressAction();
        Assert.Equal(3, guide.Step);
        var clicks = run.Game.Clicks;

        // Enter acts as the tip's OK and moves the guide from step 3 to 4. The back key closes the
        // same tip but leaves step 3, so the home trigger stays armed and the garage's is not yet
        // set.
        run.Game.Back();
        run.Settle();
        Assert.False(guide.TipShown);
        Assert.Equal(clicks + 1, run.Game.Clicks);
        Assert.Equal(3, guide.Step);
        Assert.True(guide.Guide.HasTrigger(TutorialManager.HomeSlot));
        Assert.False(guide.Guide.HasTrigger(TutorialManager.GarageSlot));
    }

    [Fact]
    public void A_vehicle_entering_the_home_building_with_each_of_its_boxes_gets_one_arrow_and_the_button_shows_the_tip_once()
    {
        using var run = new MachineRunDriver(0, [1], [1], Money, change: TutorialPlaythroughTests.NeverAsked);
        var guide = new TutorialRunDriver(run);
        run.EnterStation();
        var boxes = new List<Platform.Physics.Collider2D>();
        run.Vehicles.ActiveVehicle!.GameObject.GetComponentsInChildren(boxes);
        // A precondition of the test: with a single solid box there would be no repeated entry,
        // and the listener count below would prove nothing.
        Assert.True(boxes.Count(b => b.Tag == GameTags.Vehicle && !b.IsTrigger) > 1, "the vehicle should enter with several boxes");

        // Each box's entry binds the action button afresh; the guide's listener goes back on after it once.
        guide.AnswerQuestion(yes: true);
        Assert.True(run.Host.RunUntil(() => guide.ArrowShown, 2f));
        // The arrow may show on the first box's entry, so the rest are given time to enter before
        // the listeners are counted.
        run.Settle();
        Assert.Equal(2, guide.Step);
        var action = run.Game.Ui.actionButton.GetComponent<Button>()!;
        // The two listeners are the building's own action and the guide's. A count of 3 would mean
        // that a further box had added one of them again, and a count of 1 that a rebinding had
        // dropped the guide's.
        Assert.Equal(2, action.OnClick.ListenerCount);

        run.PressAction();
        Assert.Equal(3, guide.Step);
        // A guide listener bound twice would open the tip twice on one press, so exactly one panel
        // of that name may be open.
        Assert.Single(run.Game.OpenPanels(), p => p == TipPanelTemplate.Name(TipPanelTemplate.BuildingPanel));
    }

    [Fact]
    public void Playing_another_mission_at_the_board_tip_closes_it_and_the_next_visit_to_the_board_offers_it_again()
    {
        // Mission 2 has to be playable beside mission 1, so that the player can pick a mission
        // other than the one the board tip is about.
        using var run = new MachineRunDriver(1, [1, 2], [1, 2], Money, change: TutorialPlaythroughTests.NeverAsked);
        var guide = new TutorialRunDriver(run);
        guide.Tour();
        guide.PlayFromBoard(2);
        // The guide keeps its step while the other mission runs. It must not go on to arm the
        // crane, which belongs to the mission it asked for.
        Assert.Equal(10, guide.Step);
        Assert.False(guide.TipShown);
        Assert.False(guide.Guide.HasTrigger(TutorialManager.CraneSlot));

        // During a run the back key opens the pause panel, and its station button is the way out
        // that rebuilds the station's triggers.
        run.Game.Back();
        run.Settle();
        run.Game.Click(run.Game.Ui.pausePanel!.Button(PausePanelTemplate.StationButton));
        run.Settle(1f);
        Assert.True(guide.Guide.HasTrigger(TutorialManager.BoardSlot));
        // The vehicle may come back on either side of the board, so the direction is worked out
        // from its position: a smaller X than the board's means driving forward.
        guide.DriveToArrow(forward: run.VehicleAt.X < StationLayout.BoardX);
        run.PressAction();
        Assert.Equal(10, guide.Step);
        Assert.Equal(Item.tip4, guide.TipText);
    }

    [Fact]
    public void Abandoning_mission_1_after_the_crane_tip_leaves_nothing_armed_and_its_win_later_moves_the_stage_on()
    {
        using var run = new MachineRunDriver(0, [1], [1], Money, change: TutorialPlaythroughTests.NeverAsked);
        var guide = new TutorialRunDriver(run);
        guide.GuideTo(17);
        run.Game.Back();
        run.Settle();
        run.Game.Click(run.Game.Ui.pausePanel!.Button(PausePanelTemplate.StationButton));
        run.Settle(1f);
        // Leaving the run must clear what the guide had put up, and the saved stage stays at the
        // first mission because only a win moves it.
        Assert.Empty(guide.LeftOver());
        Assert.Equal(TutorialStage.FirstMission, guide.SavedStage);

        // Played again without the guide's help, and won.
        run.StartMission(1);
        var loads = run.LoadFromStationCrane(1);
        Assert.Empty(guide.LeftOver());
        // The crane of the finish, where the guide would show its own arrow if it were still
        // helping. The missing arrow is checked after the action button is pressed there.
        var crane = run.Cranes.craneObjects[1];
        run.DriveBedTo(MachineRunDriver.BedStop(crane));
        run.PressAction();
        Assert.Null(guide.Guide.arrowImage);
        // Carries the load from the bed to the finish bay: up 10 to clear the bed, 20 along, then
        // down by 6 at most. The lowering stops early on a win, or once the load's bottom is
        // within 0.1 of the bay's floor, which lies BayDepth below the road.
        run.HookLoad(loads[0], run.HookAt.Y + 10f);
        run.HookToX(run.HookAt.X + 20f);
        run.HookToY(run.HookAt.Y - 6f, () => run.Won || MachineRunDriver.Bottom(loads[0]) <= RouteDesign.RoadHeight - FinishPieces.BayDepth + 0.1f);
        // The win can already come while the load is being lowered. The button is pressed only if
        // it has not.
        if (!run.Won)
        {
            run.TakeLoadButton();
        }

        run.ExpectWin(1, Money);
        run.Game.Click(run.Game.Ui.winPanel!.GameObject.Button(WinPanelTemplate.ContinueButton));
        run.Settle(1f);
        // The stage is read after the win panel's Continue and a second of play, when the station
        // has been entered again and the guide has moved past the mission.
        Assert.Equal(TutorialStage.LicenseTip, guide.SavedStage);
    }

    /// <summary>What an entry into a building's area means to a tutorial trigger of a kind: an arrow type, the helicopter stage's visit, or nothing.</summary>
    [Theory]
    [InlineData(GameTags.Vehicle, 0, BuildingType.Home, CraneType.Home, TutorialManager.HomeArrow)]
    [InlineData(GameTags.Vehicle, 0, BuildingType.Garage, CraneType.Home, TutorialManager.GarageArrow)]
    [InlineData(GameTags.Vehicle, 0, BuildingType.Board, CraneType.Level, TutorialManager.BoardArrow)]
    [InlineData(GameTags.Trailer, 0, BuildingType.Home, CraneType.Home, TutorialBuildingTrigger.Nothing)]
    [InlineData(GameTags.Trailer, 1, BuildingType.Crane, CraneType.Home, TutorialManager.StationCraneArrow)]
    [InlineData(GameTags.Trailer, 1, BuildingType.Crane, CraneType.Level, TutorialManager.FinishCraneArrow)]
    [InlineData(GameTags.Trailer, 1, BuildingType.Belt, CraneType.Home, TutorialManager.BeltArrow)]
    [InlineData(GameTags.Vehicle, 1, BuildingType.Crane, CraneType.Home, TutorialBuildingTrigger.Nothing)]
    [InlineData(GameTags.Trailer, 1, BuildingType.Plier, CraneType.Home, TutorialBuildingTrigger.Nothing)]
    [InlineData(GameTags.Vehicle, 2, BuildingType.Board, CraneType.Home, TutorialBuildingTrigger.VehicleHere)]
    [InlineData(GameTags.Vehicle, 2, BuildingType.Home, CraneType.Home, TutorialBuildingTrigger.Nothing)]
    [InlineData(GameTags.Trailer, 2, BuildingType.Board, CraneType.Home, TutorialBuildingTrigger.Nothing)]
    [InlineData(GameTags.Load, 0, BuildingType.Home, CraneType.Home, TutorialBuildingTrigger.Nothing)]
    public void A_building_trigger_answers_only_its_own_kind_of_arrival(string tag, int kind, BuildingType building, CraneType crane, int expected) =>
        Assert.Equal(expected, TutorialBuildingTrigger.Reaction(tag, kind, building, crane));
}
