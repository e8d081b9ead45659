using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Playthrough;
using HillHaul.Game.Ui;
using HillHaul.Platform.Input;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Tutorial;

/// <summary>The guide's tips answered from the keyboard, as the key list promises for every message that has only an OK.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class TipKeyTests(ITestOutputHelper output)
{
    [Fact]
    public void Enter_closes_a_tip_as_its_OK_does_and_leaves_the_tips_question_alone()
    {
        using var run = new MachineRunDriver(0, [1], [1], 1000, output, TutorialPlaythroughTests.NeverAsked);
        var guide = new TutorialRunDriver(run);
        run.EnterStation();

        // The question is a real choice: Enter does not answer it.
        run.Host.PressKey(Key.Enter);
        guide.AnswerQuestion(yes: true);

        guide.DriveToArrow(forward: true);
        run.PressAction();
        Assert.True(guide.TipShown);
        Assert.Equal(Item.tip1, guide.TipText);
        Assert.Equal(3, guide.Step);

        run.Host.PressKey(Key.Enter);
        run.Host.RunSeconds(0.5f);
        Assert.False(guide.TipShown, "Enter left the tip open");
        Assert.Equal(4, guide.Step);
        Assert.NotNull(run.Game.Ui.homeManager.homePanel);

        // The next press has no message to answer and changes nothing.
        run.Host.PressKey(Key.Enter);
        Assert.Equal(4, guide.Step);
        Assert.NotNull(run.Game.Ui.homeManager.homePanel);
    }
}
