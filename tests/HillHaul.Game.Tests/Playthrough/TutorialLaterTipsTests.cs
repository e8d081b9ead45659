using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Ui;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Ui;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// The guide's later stages played through the screen from a save at each stage: the tip at the
/// first licence exam, the belt tip after mission 2 and the helicopter tip in mission 9.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class TutorialLaterTipsTests(ITestOutputHelper output)
{
    private const int Money = 50000;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_exam_waits_for_its_tip_and_its_clock_starts_with_the_ok_or_the_back_key(bool ok)
    {
        using var run = new MachineRunDriver(1, [1], [1], Money, output, d =>
        {
            d.tips = TipsSetting.On;
            d.tipsCounter = TutorialStage.LicenseTip;
        });
        var guide = new TutorialRunDriver(run);
        run.EnterStation();
        run.TakeExam(2, clockHeld: true);
        Assert.Equal(23, guide.Step);
        Assert.Equal(Item.tip7, guide.TipText);

        // The clock does not run under the tip, however long it stays.
        run.Settle(5f);
        Assert.DoesNotContain(TimeCounterTemplate.Name, run.Game.OpenPanels());
        Assert.False(run.Lost);

        if (ok)
        {
            guide.Ok(Item.tip7);
            Assert.Equal((24, TutorialStage.BeltTip), (guide.Step, guide.SavedStage));
        }
        else
        {
            run.Game.Back();
            run.Settle();
            Assert.False(guide.TipShown);
            Assert.Equal((23, TutorialStage.LicenseTip), (guide.Step, guide.SavedStage));
        }

        Assert.Contains(TimeCounterTemplate.Name, run.Game.OpenPanels());
    }

    [Fact]
    public void After_mission_2_the_belt_shows_its_tip_once_the_bed_stands_at_it()
    {
        using var run = new RoadRunDriver(GuidedAt(3, TutorialStage.BeltTip));
        var guide = run.Ui.tutorialManager;
        run.Play();
        Assert.Equal(25, guide.step);
        Assert.True(guide.HasTrigger(TutorialManager.BeltSlot));
        run.StartMission(3);

        // The tipper starts under the belt: the arrow dims the screen round the belt's action.
        Assert.True(run.WaitUntil(() => guide.arrowImage != null, 3f), $"no arrow at the belt; step {guide.step}");
        Assert.Equal(26, guide.step);
        Assert.True(run.Offers(UiArt.ActionBelt));
        run.PressAction();
        Assert.Equal(27, guide.step);
        Assert.Null(guide.arrowImage);
        var tip = guide.infoPanel!;
        Assert.Equal(Item.tip8, tip.Text(TipPanelTemplate.TipText).Content);
        run.Game.Click(tip.Button(TipPanelTemplate.OkButton));
        run.Wait(0.5f);
        Assert.Equal(28, guide.step);
        Assert.False(guide.HasTrigger(TutorialManager.BeltSlot));
        Assert.Equal(TutorialStage.HelicopterTip, run.Game.SavedRecord().tipsCounter);

        // The belt still does its work: it fills the bed and lifts the barrier.
        Assert.True(run.WaitUntil(() => !run.Missions.startMissionBlock!.ActiveSelf, 20f), "the belt never finished loading");
    }

    [Fact]
    public void In_mission_9_switching_to_the_helicopter_shows_its_tip_until_the_stick_moves_and_the_guide_ends()
    {
        using var run = new RoadRunDriver(GuidedAt(9, TutorialStage.HelicopterTip));
        var guide = run.Ui.tutorialManager;
        run.Play();
        Assert.Equal(29, guide.step);

        // The board in this stage: no arrow, no hold; the board's play button is hooked once it opens.
        run.StartMission(9);
        Assert.Equal(33, guide.step);
        Assert.Null(guide.arrowImage);
        run.LoadOneAtStationCrane();
        Assert.True(run.DriveUntil(() => run.Vehicles.prevVehicleButton is { ActiveInHierarchy: true }, true, 60f), $"the switch button did not show; the car is at {run.Position}");
        run.Stop();
        run.SwitchToPrevious();
        Assert.IsType<HelicopterController>(run.Active);
        Assert.Equal(34, guide.step);
        var tip = guide.helicopterTipPanel!;
        Assert.True(tip.ActiveInHierarchy);
        Assert.Equal(run.Ui.mainCanvas.Transform.ChildCount - 2, tip.Transform.GetSiblingIndex());

        // The tip lies over the stick's area and lets the press through to it.
        var stick = run.Vehicles.helicopterJoystick!;
        Assert.Same(stick.GameObject, run.Game.Runtime.Ui.Raycast(stick.rect.WorldCenter)?.GameObject);
        run.FlyTo(run.Helicopter.Position + new Vector2(0f, 2f), 2f);
        Assert.Equal(35, guide.step);
        Assert.True(tip.IsDestroyed || tip.IsDestroyPending);
        Assert.False(guide.HasTrigger(TutorialManager.BoardSlot));
        Assert.Equal(TutorialStage.Finished, run.Game.SavedRecord().tipsCounter);
    }

    /// <summary>A player ready for a mission, with tips on, at a stage of the guide.</summary>
    private static Action<SerializationData> GuidedAt(int mission, int stage) => d =>
    {
        RoadRunDriver.ReadyFor(mission, Money)(d);
        d.tips = TipsSetting.On;
        d.tipsCounter = stage;
    };
}
