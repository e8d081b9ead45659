/*
 * Plays the guide from a save in which the tips question is unanswered, with a MachineRunDriver
 * working the game and a TutorialRunDriver around it reading and answering the guide. The guide's
 * step number is the thread through all the tests: an action is followed by a check of the step it
 * must lead to, so the order of actions matters. One test goes from the question to the win of
 * mission 1, one switches tips off at chosen steps, and one measures the screen arrows in three
 * window sizes.
 */
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Terrain;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Ui;
using HillHaul.Game.World;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// The guide played through the screen from a save with no progress: yes to tips, the tour,
/// the first mission step by step to its win, and the later tips where they come up.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class TutorialPlaythroughTests(ITestOutputHelper output)
{
    /// <summary>
    /// Given to the driver as the starting balance and again to ExpectWin, so the two must agree.
    /// </summary>
    private const int Money = 1000;

    [Fact]
    public void The_guided_first_play_from_the_tips_question_to_the_win_of_mission_1()
    {
        using var run = new MachineRunDriver(0, [1], [1], Money, output, NeverAsked);
        var guide = new TutorialRunDriver(run);
        run.EnterStation();
        guide.AnswerQuestion(yes: true);
        Assert.Equal(TipsSetting.On, run.Game.SavedRecord().tips);
        Assert.True(guide.Guide.HasTrigger(TutorialManager.HomeSlot));

        // The tour: the home building, the garage, the board, each with its arrow and tip.
        TourStop(guide, forward: true, arrowStep: 2, tip: Item.tip1, afterStep: 4);
        // Each stop takes three steps: the arrow at 5, the tip at 6 after the press, and 7 after
        // its OK.
        TourStop(guide, forward: true, arrowStep: 5, tip: Item.tip2, afterStep: 7);
        Assert.Equal(TutorialStage.FirstMission, guide.SavedStage);
        // The board is not played with TourStop, because its panel shows two tips in a row and has
        // to stay open for choosing the mission.
        guide.DriveToArrow(forward: true);
        Assert.Equal(8, guide.Step);
        run.PressAction();
        Assert.NotNull(run.Game.Ui.missionManager.missionPanel);
        Assert.Equal(9, guide.Step);
        guide.Ok(Item.tip3);
        Assert.Equal(10, guide.Step);
        guide.Ok(Item.tip4);
        // The second OK closes a tip without moving the step on; choosing the mission comes next.
        Assert.Equal(10, guide.Step);

        // Mission 1 from the board: the crane waits for the bed.
        var missions = run.Game.Ui.missionManager;
        // The first child of the list is taken as mission 1, which the IsItSelectedMission check
        // below confirms.
        run.Game.Click(missions.scrollPanelRect!.Transform.GetChild(0).GameObject.GetComponent<Button>()!);
        run.Host.RunSeconds(1f);
        run.Game.Click(missions.playButton!.GetComponent<Button>()!);
        run.Host.RunSeconds(0.5f);
        Assert.True(missions.IsItSelectedMission(1));
        Assert.True(run.Host.RunUntil(() => guide.ArrowShown, 5f), $"no arrow at the station crane; step {guide.Step}");
        Assert.Equal(12, guide.Step);

        // The crane: its tip with take-load and return locked, then the stick's arrow.
        run.PressAction();
        Assert.Equal(13, guide.Step);
        var panel = run.Cranes.craneControlsPanel!;
        // Only the stick is left to use here. Take-load is unlocked at step 15, once the hook is
        // over the load, and return at step 19, once the load is let go.
        Assert.False(panel.Button(TutorialManager.CraneTakeLoadButton).Interactable);
        Assert.False(panel.Button(TutorialManager.CraneReturnButton).Interactable);
        guide.Ok(Item.tip5);
        Assert.Equal(14, guide.Step);
        Assert.True(guide.PointsAt(run.Cranes.craneJoystick!.rect), "the arrow does not point at the crane's stick");

        var load = run.WaitForLoadOnTable();
        run.HookToX(load.Transform.Position.X);
        Assert.Equal(15, guide.Step);
        Assert.True(panel.Button(TutorialManager.CraneTakeLoadButton).Interactable);
        Assert.False(panel.Button(TutorialManager.CraneReturnButton).Interactable);
        Assert.True(guide.PointsAt(panel.Button(TutorialManager.CraneTakeLoadButton).GetComponent<RectTransform>()!), "the arrow does not point at take-load");

        run.TakeLoadButton();
        run.Settle();
        Assert.Equal(16, guide.Step);
        // The flag is still set after the press, so this press only brought up the tip. No second
        // press follows: lowering the hook on the load takes it.
        Assert.True(run.Hook.canTakeLoad, "take-load did its own work first");
        guide.Ok(Item.tip6);
        Assert.Equal(17, guide.Step);

        // The arrows on the load and the bed: the bed's shows while the hook is at the load.
        var arrows = guide.Guide.physicArrows;
        // The arrow is a child of the load, so it goes wherever the load goes.
        Assert.Same(load.Transform, arrows[TutorialManager.LoadArrow]!.Transform.Parent);
        Assert.True(Shown(arrows[TutorialManager.LoadArrow]));
        Assert.False(Shown(arrows[TutorialManager.BedArrow]));
        // The hook coming down to the load's arrow and up again swaps the two arrows each time.
        var loadArrow = arrows[TutorialManager.LoadArrow]!;
        var bedArrow = arrows[TutorialManager.BedArrow]!;
        for (var i = 0; i < 2; i++)
        {
            // The target lies well below the load, so the condition is what should end the
            // descent. Taking the load ends it too, and the next check then reports that the
            // arrows did not swap in time.
            run.HookToY(load.Transform.Position.Y - 5f, () => Shown(bedArrow) || run.Hook.loadOn);
            Assert.False(run.Hook.loadOn, "the hook reached the load before its arrow");
            Assert.False(Shown(loadArrow));
            run.HookToY(run.HookAt.Y + 1.5f, () => Shown(loadArrow));
            Assert.True(Shown(loadArrow));
            Assert.False(Shown(bedArrow));
        }

        // The same descent as in the loop, but now only the hook taking the load ends it early.
        run.HookToY(load.Transform.Position.Y - 5f, () => run.Hook.loadOn);
        Assert.True(run.Hook.loadOn);
        Assert.False(Shown(arrows[TutorialManager.LoadArrow]));
        Assert.True(Shown(arrows[TutorialManager.BedArrow]));

        var bed = run.VehicleAt.X + run.BedOffset();
        // Raised before it moves sideways, so the load is off the table when the hook travels to
        // the bed.
        run.HookToY(run.HookAt.Y + 1f);
        run.HookToX(bed);
        Assert.Equal(17, guide.Step);
        Assert.True(Shown(bedArrow), "carried over the bed, the load is not in it yet");
        // Ends when the guide moves on or when the load's bottom is within 0.1 of the bed's floor:
        // with a floor at 1.0 that is 1.1.
        run.HookToY(run.HookAt.Y - 6f, () => guide.Step == 18 || MachineRunDriver.Bottom(load) <= run.BedFloorTop() + 0.1f);
        // The descent can end at the floor before the guide has noticed the load, so it gets up to
        // 3 seconds more.
        Assert.True(run.Host.RunUntil(() => guide.Step == 18, 3f), $"the load in the bed did not move the guide on; step {guide.Step}");
        // Destruction can still be pending at this point, so an empty slot, a pending arrow and a
        // destroyed one all count as gone.
        Assert.All(arrows, a => Assert.True(a == null || a.IsDestroyPending || a.IsDestroyed));
        Assert.True(guide.PointsAt(panel.Button(TutorialManager.CraneTakeLoadButton).GetComponent<RectTransform>()!), "the arrow does not point at take-load to let go");
        // The first descent may have ended at step 18 with the load still in the air; this brings
        // it down to the floor before it is let go.
        run.HookToY(run.HookAt.Y - 6f, () => MachineRunDriver.Bottom(load) <= run.BedFloorTop() + 0.1f);
        run.TakeLoadButton();
        run.Settle();
        Assert.Equal(19, guide.Step);
        Assert.True(panel.Button(TutorialManager.CraneReturnButton).Interactable);
        Assert.True(guide.PointsAt(panel.Button(TutorialManager.CraneReturnButton).GetComponent<RectTransform>()!), "the arrow does not point at the return button");
        run.HookToY(run.HookAt.Y + 1.5f);
        run.ReturnToVehicle();
        Assert.Equal(20, guide.Step);
        Assert.True(guide.ArrowShown, "no arrow along the road");

        // The destination crane: its arrow, then the arrow over the zone and stage 2.
        var crane = run.Cranes.craneObjects[1];
        // The arrow may come up before the bed reaches its stop, so the drive also ends at step
        // 21.
        run.DriveBedTo(MachineRunDriver.BedStop(crane), orUntil: () => guide.Step == 21);
        Assert.True(run.Host.RunUntil(() => guide.Step == 21, 3f), $"no arrow at the destination crane; step {guide.Step}");
        Assert.True(guide.ArrowShown);
        run.PressAction();
        Assert.Equal(22, guide.Step);
        Assert.False(guide.ArrowShown);
        var zone = run.Game.Runtime.FindObjectOfType<LoadingZoneTrigger>()!;
        // The slot that held the arrow on the load now holds the one over the zone, so the slot's
        // name does not tell its target.
        Assert.Same(zone.Transform, guide.Guide.physicArrows[TutorialManager.LoadArrow]!.Transform.Parent);
        // The stage is saved when the crane is taken over, before the win; the last check of the
        // test shows that winning leaves it alone.
        Assert.Equal(TutorialStage.LicenseTip, guide.SavedStage);

        run.HookLoad(load, run.HookAt.Y + 10f);
        run.HookToX(run.HookAt.X + 20f);
        // The bay's floor lies BayDepth below the road. With a road at 0 and a depth of 2, the
        // descent ends at -1.9 unless the win comes first.
        run.HookToY(run.HookAt.Y - 6f, () => run.Won || MachineRunDriver.Bottom(load) <= RouteDesign.RoadHeight - FinishPieces.BayDepth + 0.1f);
        // Lowering the load can win the mission by itself, and then there is nothing left to let
        // go.
        if (!run.Won)
        {
            run.TakeLoadButton();
        }

        run.ExpectWin(1, Money);
        Assert.Equal(TutorialStage.LicenseTip, guide.SavedStage);
    }

    /// <summary>
    /// Each case is a step at which the guide has something in the scene, so there is something to
    /// clear away.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(17)]
    [InlineData(20)]
    [InlineData(21)]
    public void Tips_switched_off_in_the_middle_of_mission_1_leave_nothing_of_the_guide_and_the_mission_goes_on(int step)
    {
        using var run = new MachineRunDriver(0, [1], [1], Money, output, NeverAsked);
        var guide = new TutorialRunDriver(run);
        guide.GuideTo(step);
        Assert.Equal(step, guide.Step);
        // Without this the checks for nothing left over could pass on a guide that had shown
        // nothing.
        Assert.NotEmpty(guide.LeftOver());

        guide.SwitchTipsInPause();
        Assert.Equal(TipsSetting.Off, run.Game.Record.tips);
        Assert.Empty(guide.LeftOver());
        run.Game.Click(run.Game.Ui.pausePanel!.Button(PausePanelTemplate.ResumeButton));
        run.Settle();
        // Checked again after resuming, since the guide could put something back once the game
        // runs.
        Assert.Empty(guide.LeftOver());

        // Held at an action button, the vehicle is free again.
        if (step is 12 or 21)
        {
            var x = run.VehicleAt.X;
            // The condition never holds, so the drive lasts its full second: forward from the
            // station crane at step 12, backward from the destination crane at step 21. The
            // distance is therefore compared without its sign.
            run.Drive(forward: step == 12, () => false, 1f);
            Assert.True(MathF.Abs(run.VehicleAt.X - x) > 0.3f, $"the vehicle stays held at {run.VehicleAt}");
        }

        // The destination's crane offers itself without an arrow.
        if (step == 20)
        {
            var crane = run.Cranes.craneObjects[1];
            run.DriveBedTo(MachineRunDriver.BedStop(crane));
            // The action must still be offered with tips off, as the mission cannot go on without
            // it.
            Assert.True(run.ActionShown);
            Assert.Empty(guide.LeftOver());
        }
    }

    /// <summary>Every screen arrow of the guided first mission points at its control in each window shape, also when the window changes under it.</summary>
    [Fact]
    public void Every_arrow_points_at_its_control_at_1280x720_1024x768_and_1920x1080()
    {
        using var run = new MachineRunDriver(0, [1], [1], Money, output, NeverAsked);
        var guide = new TutorialRunDriver(run);
        var checkedSteps = new List<int>();
        guide.GuideTo(21, step =>
        {
            // The order matters: 1280 x 720 comes last, so the guide is always played on in that
            // size after a check.
            foreach (var (width, height) in new[] { (1024f, 768f), (1920f, 1080f), (1280f, 720f) })
            {
                run.Host.SetWindowSize(width, height);
                // Gives the layout and the arrow frames in which to follow the new size before
                // they are measured.
                run.Host.RunFrames(2);
                // A null target stands for the arrow along the road, which has no control to point
                // at; of the steps checked, that is step 20.
                var target = step switch
                {
                    12 or 21 => run.Game.Ui.actionButton.GetComponent<RectTransform>()!,
                    14 => run.Cranes.craneJoystick!.rect,
                    15 => run.Cranes.craneControlsPanel!.Button(TutorialManager.CraneTakeLoadButton).GetComponent<RectTransform>()!,
                    19 => run.Cranes.craneControlsPanel!.Button(TutorialManager.CraneReturnButton).GetComponent<RectTransform>()!,
                    _ => null,
                };
                if (target != null)
                {
                    Assert.True(guide.PointsAt(target), $"at step {step} in {width} x {height} the arrow at {guide.ArrowPointer()} misses {target.GameObject.Name} at {target.WorldCenter}");
                }
                else
                {
                    // Along the road: at the right edge, pointing right.
                    var (tip, direction) = guide.ArrowPointer();
                    var canvas = run.Game.Ui.mainCanvas.GetComponent<RectTransform>()!.Size;
                    // Measured in canvas units, not window pixels. On a canvas of 1280 x 720 the
                    // tip must lie beyond x = 1160, up to 1280, and between y = 320 and 400.
                    Assert.True(direction.X > 0.99f && tip.X > canvas.X - 120f && tip.X <= canvas.X && MathF.Abs(tip.Y - (canvas.Y / 2f)) < 40f, $"in {width} x {height} the road's arrow is at {tip} pointing {direction}");
                }
            }

            checkedSteps.Add(step);
        });
        // The checks run inside a callback, so this list proves that it was called at each of
        // these steps, once and in order.
        Assert.Equal([12, 14, 15, 19, 20, 21], checkedSteps);
    }

    /// <summary>Drives to the next building of the tour, presses its action button under the arrow and OKs its tip.</summary>
    private static void TourStop(TutorialRunDriver guide, bool forward, int arrowStep, string? tip, int afterStep)
    {
        // Takes the guide through three steps in a row, and closes the building's panel at the end
        // so that the next stop can begin with driving.
        guide.DriveToArrow(forward);
        Assert.Equal(arrowStep, guide.Step);
        Assert.True(guide.PointsAt(guide.Run.Game.Ui.actionButton.GetComponent<RectTransform>()!), "the arrow does not point at the action button");
        guide.Run.PressAction();
        Assert.Equal(arrowStep + 1, guide.Step);
        Assert.False(guide.ArrowShown);
        guide.Ok(tip);
        Assert.Equal(afterStep, guide.Step);
        guide.CloseBuildingPanel();
    }

    /// <summary>A player who has never answered the tips question.</summary>
    internal static void NeverAsked(SerializationData d) => d.tips = TipsSetting.NotAsked;

    /// <summary>
    /// Goes by the renderer's Enabled flag, because a hidden arrow still exists. Null counts as not
    /// shown; an arrow without a sprite renderer would throw.
    /// </summary>
    private static bool Shown(GameObject? arrow) => arrow != null && arrow.GetComponentInChildren<SpriteRenderer>(true)!.Enabled;
}
