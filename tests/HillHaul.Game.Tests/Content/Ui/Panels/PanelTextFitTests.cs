using HillHaul.Game.Tests.Core;
using HillHaul.Game.Tests.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Content.Ui.Panels;

/// <summary>
/// Every panel of the settings, rewards and consent, opened by the interface controller with the
/// texts of a language, shows all its texts whole: nothing runs out of its box and no word is
/// cut between lines.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class PanelTextFitTests
{
    public static TheoryData<int> Languages => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_panel_shows_its_texts_whole(int language)
    {
        using var scene = new UiHarness(data =>
        {
            data.language = language;
            data.statusEEA = 3;
        });
        var ui = scene.Ui;
        ui.InstantiatePausePanel();
        ui.OptionsButton();
        ui.InstantiateChooseVideoPanel();
        ui.InstantiateOptionsPanel();
        ui.InstantiateExitPanel();
        ui.InstantiateAboutPanel();
        ui.InstantiateRegularPlayPanel(1);
        ui.InstantiateRatePanel();
        ui.InstantiateFbMoreGoldButton();
        ui.InstantiateFbMoreGoldPanel();
        ui.InstantiateEEAAreaPanel();
        ui.InstantiateSelectAdsPanel();
        scene.Settle();

        GameObject[] panels =
        [
            ui.pausePanel!, ui.chooseVideoPanel!, ui.optionsPanel!, ui.exitPanel!, ui.aboutPanel!, ui.regularPlayPanel!,
            ui.ratePanel!, ui.fbMoreGoldButton!, ui.fbMoreGoldPanel!, ui.eeaAreaPanel!, ui.selectAdsPanel!,
        ];
        var texts = new List<Text>();
        foreach (var panel in panels)
        {
            panel.GetComponentsInChildren(texts);
            Assert.NotEmpty(texts);
            foreach (var text in texts)
            {
                var where = $"{panel.Name}/{text.GameObject.Name} '{text.Content}'";
                AssertShowsWhole(text, where);
            }
        }
    }

    /// <summary>The text stays inside its box and breaks its lines only between words; <paramref name="where"/> names it in a failure.</summary>
    internal static void AssertShowsWhole(Text text, string where)
    {
        Assert.False(text.Overflows, $"{where} runs out of its box");
        Assert.False(CutsAWord(text), $"{where} is cut inside a word");
    }

    /// <summary>True when a line ends inside a word: the wrap drops the spaces it breaks at, so the next line must follow a space.</summary>
    internal static bool CutsAWord(Text text)
    {
        var content = text.Content;
        var at = 0;
        foreach (var line in text.Lines)
        {
            while (at < content.Length && char.IsWhiteSpace(content[at]))
            {
                at++;
            }

            var found = content.IndexOf(line.Text, at, StringComparison.Ordinal);
            if (found < 0)
            {
                return true;
            }

            at = found + line.Text.Length;
            if (at < content.Length && !char.IsWhiteSpace(content[at]))
            {
                return true;
            }
        }

        return false;
    }
}
