using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>
/// A language chosen in the main menu reaches every text a player reads there: the side menus'
/// labels at once, and the panels opened from the menu. What may stay as it is: names, numbers
/// and amounts.
/// </summary>
[Collection(SaveStateCollection.Name)]
public sealed class LanguageSwitchTests
{
    /// <summary>Names that are the same in every language.</summary>
    private static readonly string[] Names = ["HillHaul", "DejaVu Sans", "Aether.Physics2D", "MonoGame"];

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    public void After_a_switch_every_text_of_the_menu_the_about_and_the_options_panel_is_in_the_new_language(int language)
    {
        using var game = MainSceneHarness.Returning().Start();
        var ui = game.Ui;
        game.Click(ui.rightMenuAnimator!.GameObject.Button(RightMenuTemplate.LanguageButton));
        game.Host.RunSeconds(0.5f);
        game.Click(ui.languagePanel!.Button(language - 1));
        game.Host.RunSeconds(0.5f);

        var problems = new List<string>();
        Check(game, "main menu", problems);
        ui.InstantiateAboutPanel();
        game.Host.RunSeconds(0.5f);
        Check(game, "about panel", problems);
        ui.DestroyAboutPanel();
        ui.InstantiateOptionsPanel();
        game.Host.RunSeconds(0.5f);
        Check(game, "options panel", problems);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static void Check(MainSceneHarness game, string where, List<string> problems)
    {
        var said = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in Item.Keys)
        {
            if (Item.Get(key) is { } text)
            {
                said.Add(Core(text));
            }
        }

        var texts = new List<Text>();
        game.Ui.mainCanvas.GetComponentsInChildren(texts);
        foreach (var t in texts)
        {
            var core = Core(t.Content);
            if (t.GameObject.ActiveInHierarchy && !IsDestroying(t.GameObject) && core.Length > 0 && !said.Contains(core) && !Names.Contains(core))
            {
                problems.Add($"{where}: '{t.GameObject.Name}' reads \"{t.Content}\", not a text of the chosen language");
            }
        }
    }

    private static bool IsDestroying(GameObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.IsDestroyPending)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A text without the numbers, amounts and punctuation a panel puts around a record's text.</summary>
    private static string Core(string text) => text.Trim().Trim(':', ' ', '+', '-', '.', '!', '?').Trim(' ', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9').Trim(':', ' ');
}
