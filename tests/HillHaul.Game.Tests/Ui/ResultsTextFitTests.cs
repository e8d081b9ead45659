using HillHaul.Game.Tests.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>
/// The result panels with their longest contents (the last mission with the highest prize, an
/// exam of two digits, the loss) and the video offer under each show every text whole in every
/// language: nothing runs out of its box and no word is cut between lines.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class ResultsTextFitTests
{
    [Theory]
    [MemberData(nameof(PanelTextFitTests.Languages), MemberType = typeof(PanelTextFitTests))]
    public void The_result_panels_and_the_video_offer_show_their_texts_whole(int language)
    {
        using var scene = new UiHarness(data => data.language = language);
        scene.StartAds(0);
        var ui = scene.Ui;
        var panels = new List<GameObject>();

        ui.SetWinConfiguration(120, ui.missionManager.missionPrizes.Max(), true);
        ui.InstantiateWinPanel();
        panels.Add(ui.winPanel!.GameObject);
        ui.SetWinConfiguration(20, -8000, false);
        ui.InstantiateWinPanel();
        panels.Add(ui.winPanel!.GameObject);
        ui.SetWinConfiguration(120, 0, true);
        ui.InstantiateLosePanel();
        panels.Add(ui.losePanel!.GameObject);
        scene.Settle();

        var texts = new List<Text>();
        foreach (var panel in panels)
        {
            Assert.NotNull(panel.Transform.Find("VideoButton"));
            panel.GetComponentsInChildren(texts);
            foreach (var text in texts)
            {
                if (!text.Enabled)
                {
                    continue;
                }

                var where = $"{panel.Name}/{text.GameObject.Name} '{text.Content}'";
                Assert.NotEmpty(text.Content);
                PanelTextFitTests.AssertShowsWhole(text, where);
            }
        }
    }
}
