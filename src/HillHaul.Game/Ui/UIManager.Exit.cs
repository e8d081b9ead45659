using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// Leaving the game from the main menu: the exit question, which also shows one of the maker's
// other games, and quitting.
public sealed partial class UIManager
{
    /// <summary>Opens the exit question (back key in the main menu). Opening it writes the save file.</summary>
    public void InstantiateExitPanel()
    {
        var panel = Instantiate(exitPanelPrefab, mainCanvas.Transform);
        exitPanel = panel;
        panel.Button(ExitPanelTemplate.YesButton).OnClick.AddListener(ExitFromGameButton);
        panel.Button(ExitPanelTemplate.NoButton).OnClick.AddListener(DestroyExitPanel);

        ShowExitTexts(panel);

        var games = anotherGameSprites.Count;
        if (games > 0)
        {
            // A real from 0 to just under the count, truncated: every game equally likely, never one past the end.
            var index = Math.Clamp((int)Services.Random.Range(0f, games - 0.1f), 0, games - 1);
            panel.Image(ExitPanelTemplate.OtherGameImage).Picture = anotherGameSprites[index];
            panel.Button(ExitPanelTemplate.OtherGameButton).OnClick.AddListener(() => AnotherGameButton(index));
        }

        Serializer.SaveData();
    }

    /// <summary>The exit question's texts in the loaded language.</summary>
    public static void ShowExitTexts(GameObject panel)
    {
        panel.Text(ExitPanelTemplate.TitleText).Content = Say(Item.exit);
        panel.Text(ExitPanelTemplate.YesText).Content = Say(Item.yes);
        panel.Text(ExitPanelTemplate.NoText).Content = Say(Item.no);
        panel.Text(ExitPanelTemplate.CheckAlsoText).Content = Say(Item.checkalso);
    }

    /// <summary>Closes the exit question (its "no" button, the back key); nothing when it is not open.</summary>
    public void DestroyExitPanel()
    {
        ClosePanel(ref exitPanel);
    }

    /// <summary>Quits the game (exit question "yes", the no-adverts choice).</summary>
    public void ExitFromGameButton()
    {
        PlayButtonSound(ButtonSound.Click);
        adManager?.DestroyAll();
        Services.Application.Quit();
    }
}
