/*
 * Opens the garage and its upgrade question in the started game, once per language, and checks
 * each text found in the two panels. The record is prepared so that one garage view holds both
 * kinds of card, and a click on an upgrade brings up the question over it. The measuring itself is
 * left to the helper shared with the other panel tests.
 */
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Garage;

/// <summary>
/// The garage and its question, opened in the started game in each language, with cards for
/// sale and cards with upgrades and the widest prices, show every text whole.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class GarageTextFitTests
{
    [Theory]
    [MemberData(nameof(PanelTextFitTests.Languages), MemberType = typeof(PanelTextFitTests))]
    public void The_cards_and_the_question_show_their_texts_whole(int language)
    {
        using var game = MainSceneHarness.Returning(d =>
        {
            d.tips = 1;
            d.language = language;
            d.vehicles[1] = true;
            // At level 2 the second vehicle's next step costs 3000, which the starting money
            // covers, so the click opens the question and not the refusal.
            d.vehiclesSpeed[1] = 2;
        }).Start();
        game.Play();
        var garage = game.OpenGarage();
        game.Click(garage.SpeedButton(1));
        game.Host.RunSeconds(1f);
        Assert.NotNull(garage.choosePanel);

        var texts = new List<Text>();
        foreach (var panel in new GameObject[] { garage.garagePanel!, garage.choosePanel! })
        {
            panel.GetComponentsInChildren(texts);
            // Without this, a panel that yielded no texts would pass the loop unchecked.
            Assert.NotEmpty(texts);
            foreach (var text in texts)
            {
                var where = $"{panel.Name}/{text.Transform.Parent?.GameObject.Name}/{text.GameObject.Name} '{text.Content}'";
                Assert.False(string.IsNullOrEmpty(text.Content), $"{where} is empty");
                PanelTextFitTests.AssertShowsWhole(text, where);
            }
        }

        var title = garage.choosePanel!.Rect(GarageChoosePanelTemplate.TitleRect).Size;
        Assert.Equal(language == GameLanguage.Russian ? GarageChoosePanelTemplate.RussianTitleSize : GarageChoosePanelTemplate.TitleSize, title);
    }
}
