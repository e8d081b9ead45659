using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>The result panels in the game as it starts: the main scene carries their templates and they open over the play screen.</summary>
[Collection(SaveStateCollection.Name)]
public sealed class ResultsMainSceneTests : IDisposable
{
    private readonly MainSceneHarness game = MainSceneHarness.Returning(d => d.money = 2000).Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_won_mission_pays_over_the_play_screen_and_its_button_returns_to_the_station()
    {
        var ui = game.Ui;
        game.Click(ui.playMenuButton!.Button(PlayMenuButtonTemplate.PlayButton));
        game.Host.RunSeconds(1f);
        ui.SetWinConfiguration(1, ui.missionManager.missionPrizes[0], true);
        ui.ResetAdCounter();

        ui.InstantiateWinPanel();
        game.Host.RunSeconds(1f);

        Assert.Contains(WinPanelTemplate.Name, game.OpenPanels());
        Assert.Equal(1, game.SavedRecord().currentMission);
        Assert.Equal(2000 + ui.missionManager.missionPrizes[0], game.SavedRecord().money);

        // The back key does not open the pause panel over a result.
        game.Back();
        game.Host.RunFrame();
        Assert.Null(ui.pausePanel);

        var panel = ui.winPanel!.GameObject;
        game.Click(panel.Button(WinPanelTemplate.ContinueButton));
        game.Host.RunSeconds(1f);
        Assert.True(panel.IsDestroyed);
        Assert.DoesNotContain(WinPanelTemplate.Name, game.OpenPanels());
    }
}
