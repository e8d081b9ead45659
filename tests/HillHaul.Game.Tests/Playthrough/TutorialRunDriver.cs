using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tutorial;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>
/// The guide's side of a played run: what it shows (the arrow on screen, the tip panel, the
/// question) and the presses a player gives it, through the screen like every other control.
/// </summary>
internal sealed class TutorialRunDriver(MachineRunDriver run)
{
    public MachineRunDriver Run { get; } = run;

    public TutorialManager Guide => Run.Game.Ui.tutorialManager;

    public int Step => Guide.step;

    public int SavedStage => Run.Game.SavedRecord().tipsCounter;

    public static bool Live(GameObject? shown) => shown is { IsDestroyed: false, IsDestroyPending: false };

    public bool ArrowShown => Live(Guide.arrowImage);

    public bool TipShown => Live(Guide.infoPanel);

    /// <summary>The tip on show: its text.</summary>
    public string TipText => Guide.infoPanel!.Text(TipPanelTemplate.TipText).Content ?? string.Empty;

    public void AnswerQuestion(bool yes)
    {
        Assert.True(Live(Guide.choosePanel), "the tips question is not on screen");
        var panel = Guide.choosePanel!;
        Run.Game.Click(panel.Button(yes ? TipsQuestionPanelTemplate.YesButton : TipsQuestionPanelTemplate.NoButton));
        Run.Host.RunSeconds(0.5f);
    }

    /// <summary>Clicks the OK of the tip on show, which must carry <paramref name="text"/>.</summary>
    public void Ok(string? text)
    {
        Assert.True(TipShown, $"no tip on screen at step {Step}");
        Assert.Equal(text, TipText);
        var tip = Guide.infoPanel!;
        Run.Game.Click(tip.Button(TipPanelTemplate.OkButton));
        Run.Host.RunSeconds(0.5f);
        Assert.False(Live(tip), "the tip stayed open");
    }

    /// <summary>Yes to tips, then the tour of the home building, the garage and the board up to the board's mission 1 tip closed (step 10).</summary>
    public void Tour()
    {
        Run.EnterStation();
        AnswerQuestion(yes: true);
        foreach (var tip in new[] { Item.tip1, Item.tip2 })
        {
            DriveToArrow(forward: true);
            Run.PressAction();
            Ok(tip);
            CloseBuildingPanel();
        }

        DriveToArrow(forward: true);
        Run.PressAction();
        Ok(Item.tip3);
        Ok(Item.tip4);
        Assert.Equal(10, Step);
    }

    /// <summary>On the open board: chooses a mission and plays it.</summary>
    public void PlayFromBoard(int mission)
    {
        var missions = Run.Game.Ui.missionManager;
        Run.Game.Click(missions.scrollPanelRect!.Transform.GetChild(mission - 1).GameObject.GetComponent<Button>()!);
        Run.Host.RunSeconds(1f);
        Run.Game.Click(missions.playButton!.GetComponent<Button>()!);
        Run.Host.RunSeconds(0.5f);
        Assert.True(missions.IsItSelectedMission(mission));
    }

    /// <summary>
    /// The guided first mission from the tour's end to a step: the station crane's arrow (12),
    /// the stick's arrow after the crane's tip (14), the world arrows after the hook's tip (17),
    /// the arrow along the road after the load is set down and the crane left (20). On the way
    /// <paramref name="at"/> hears each step that shows a screen arrow: 12, 14, 15, 19, 20 and 21.
    /// </summary>
    public void GuideTo(int step, Action<int>? at = null)
    {
        Tour();
        PlayFromBoard(1);
        Assert.True(Run.Host.RunUntil(() => Step == 12, 5f), $"no arrow at the station crane; step {Step}");
        at?.Invoke(12);
        if (step == 12)
        {
            return;
        }

        Run.PressAction();
        Ok(Item.tip5);
        at?.Invoke(14);
        var load = Run.WaitForLoadOnTable();
        if (step == 14)
        {
            return;
        }

        Run.HookToX(load.Transform.Position.X);
        at?.Invoke(15);
        Run.TakeLoadButton();
        Run.Settle();
        Ok(Item.tip6);
        if (step == 17)
        {
            return;
        }

        Run.HookLoad(load, Run.HookAt.Y + 2f);
        Run.HookToX(Run.VehicleAt.X + Run.BedOffset());
        Run.SetDown(load, Run.BedFloorTop());
        at?.Invoke(19);
        Run.HookToY(Run.HookAt.Y + 1.5f);
        Run.ReturnToVehicle();
        Assert.Equal(20, Step);
        at?.Invoke(20);
        if (step == 20)
        {
            return;
        }

        var crane = Run.Cranes.craneObjects[1];
        Run.DriveBedTo(MachineRunDriver.BedStop(crane), orUntil: () => Step == 21);
        Assert.True(Run.Host.RunUntil(() => Step == 21, 3f), $"no arrow at the destination crane; step {Step}");
        at?.Invoke(21);
    }

    /// <summary>Whether anything of the guide is left on screen, in the world or on a button, listed for a failure's message.</summary>
    public List<string> LeftOver()
    {
        var left = new List<string>();
        var guide = Guide;
        if (Live(guide.arrowImage))
        {
            left.Add("screen arrow");
        }

        if (Live(guide.infoPanel) || Live(guide.helicopterTipPanel))
        {
            left.Add("tip panel");
        }

        if (guide.physicArrows.Any(Live))
        {
            left.Add("world arrow");
        }

        var triggers = new List<TutorialBuildingTrigger>();
        foreach (var slot in guide.stationTriggers)
        {
            slot?.GetComponents(triggers);
            AddArmed(triggers, left);
        }

        foreach (var piece in Run.Game.Ui.missionManager.terrainManager!.currentTerrains)
        {
            piece.GetComponentsInChildren(triggers, includeInactive: true);
            AddArmed(triggers, left);
        }

        var panel = Run.Cranes.craneControlsPanel;
        if (Live(panel) && !(panel!.Button(TutorialManager.CraneTakeLoadButton).Interactable && panel!.Button(TutorialManager.CraneReturnButton).Interactable))
        {
            left.Add("crane button locked");
        }

        return left;
    }

    private static void AddArmed(List<TutorialBuildingTrigger> triggers, List<string> left)
    {
        foreach (var trigger in triggers)
        {
            if (trigger.Enabled && !trigger.GameObject.IsDestroyPending)
            {
                left.Add("trigger on " + trigger.GameObject.Name);
            }
        }
    }

    /// <summary>The pause panel's tips switch, flipped; the panel is left open.</summary>
    public void SwitchTipsInPause()
    {
        var ui = Run.Game.Ui;
        if (!Live(ui.pausePanel))
        {
            Run.Game.Back();
            Run.Host.RunFrames(2);
        }

        Assert.True(Live(ui.pausePanel), "the pause panel did not open");
        ui.OptionsButton();
        Run.Settle();
        Run.Host.Click(ui.tipsToggle!.GetComponent<RectTransform>()!.WorldCenter);
        Run.Host.RunFrames(2);
    }

    /// <summary>Closes the home building's or the garage's panel, opened under the tip by the action button.</summary>
    public void CloseBuildingPanel()
    {
        var ui = Run.Game.Ui;
        if (Live(ui.homeManager.homePanel))
        {
            Run.Game.Click(ui.homeManager.homePanel!.Button(HomePanelTemplate.CloseButton));
        }
        else if (Live(ui.garageManager.garagePanel))
        {
            Run.Game.Click(ui.garageManager.garagePanel!.Button(GaragePanelTemplate.CloseButton));
        }

        Run.Host.RunSeconds(0.6f);
    }

    /// <summary>Drives until the guide's arrow stands at the action button.</summary>
    public void DriveToArrow(bool forward, float maxSeconds = 30f)
    {
        Assert.True(Run.Drive(forward, () => ArrowShown, maxSeconds), $"no arrow came up at step {Step}; the vehicle is at {Run.VehicleAt}");
        Run.Settle();
    }

    /// <summary>The screen arrow's picture, in canvas units: its tip and the way it points.</summary>
    public (System.Numerics.Vector2 Tip, System.Numerics.Vector2 Direction) ArrowPointer()
    {
        var picture = Guide.arrowImage!.GetComponentInChildren<ArrowBob>()!.GetComponent<RectTransform>()!;
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        picture.GetWorldCorners(corners);

        // Corners run lower left, upper left, upper right, lower right of the picture pointing up.
        var tip = (corners[1] + corners[2]) / 2f;
        var tail = (corners[0] + corners[3]) / 2f;
        return (tip, System.Numerics.Vector2.Normalize(tip - tail));
    }

    /// <summary>Whether the arrow on screen points at a control: the control lies ahead of its tip, close to its line.</summary>
    public bool PointsAt(RectTransform control, float reach = 260f)
    {
        var (tip, direction) = ArrowPointer();
        var offset = control.WorldCenter - tip;
        var along = System.Numerics.Vector2.Dot(offset, direction);
        var across = MathF.Abs((offset.X * direction.Y) - (offset.Y * direction.X));
        var radius = MathF.Max(control.Size.X, control.Size.Y) / 2f;
        return along > -radius && along < reach && across < radius + 20f;
    }
}
