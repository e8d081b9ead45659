using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Ui;
using HillHaul.Platform.Ui;
using Xunit.Abstractions;

namespace HillHaul.Game.Tests.Playthrough;

internal sealed partial class MachineRunDriver
{
    /// <summary>
    /// A new installation started the way a new player starts it: English chosen, the region
    /// question answered (outside the area), the first day's reward taken from its panel, then
    /// the play button and no to the tips. The driver stands at the station with the first car.
    /// </summary>
    public static MachineRunDriver FirstStart(ITestOutputHelper? log = null)
    {
        var game = new MainSceneHarness().Start();
        game.Click(game.Ui.languagePanel!.Button(LanguagePanelTemplate.FirstLanguageButton + GameLanguage.English - 1));
        game.Host.RunFrames(2);
        game.Click(game.Ui.eeaAreaPanel!.Button(EEAAreaPanelTemplate.NoButton));
        game.Host.RunFrames(2);
        game.Click(game.Ui.regularPlayPanel!.Button(RegularPlayPanelTemplate.FirstDayButton));
        game.Host.RunSeconds(1f);
        Assert.Null(game.Ui.regularPlayPanel);
        Assert.Null(game.Ui.eeaAreaPanel);

        var run = new MachineRunDriver(game, log);
        run.EnterStation();
        var question = run.Game.Ui.tutorialManager.choosePanel;
        Assert.NotNull(question);
        run.Game.Click(question.Button(TipsQuestionPanelTemplate.NoButton));
        run.Host.RunSeconds(0.5f);
        Assert.Equal(TipsSetting.Off, run.Game.Record.tips);
        return run;
    }
}
