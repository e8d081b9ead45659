using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tutorial;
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
            ui.garageManager.GaragePanelClose();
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
