using HillHaul.Game.Tests.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Missions;

/// <summary>
/// The board, its info panel and the list of what is missing, opened through the real scene in
/// each language with its longest texts (a mission number of three digits, both granular kinds,
/// both headings), show every text whole.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class BoardTextFitTests
{
    [Theory]
    [MemberData(nameof(PanelTextFitTests.Languages), MemberType = typeof(PanelTextFitTests))]
    public void The_board_and_the_missing_list_show_their_texts_whole(int language)
    {
        // Mission 14 carries granular II and granular I on vehicle 2; the list also names a helicopter.
        using var scene = new BoardScene(13, BoardScene.Without([13, 5], [2]), language);
        scene.Open();
        scene.Choose(14);
        scene.Game.Click(scene.Missions.playButton!.GetComponent<Button>()!);
        scene.Missions.missingVehicles.Add(3);
        scene.Missions.ShowMissingMaterials(scene.Missing, language);
        scene.Settle();

        // The longest title and prize the info panel can show.
        scene.Missions.rightPanelTitle!.Content = scene.Missions.rightPanelTitle.Content.Replace("14", "120", StringComparison.Ordinal);

        Assert.Equal(2, scene.Missions.missingLoads.Count);
        var texts = new List<Text>();
        foreach (var panel in new GameObject[] { scene.Board, scene.Missions.missingMaterialsPanel! })
        {
            panel.GetComponentsInChildren(texts);
            foreach (var text in texts)
            {
                var where = $"{panel.Name}/{text.GameObject.Name} '{text.Content}'";
                PanelTextFitTests.AssertShowsWhole(text, where);
            }
        }
    }
}
