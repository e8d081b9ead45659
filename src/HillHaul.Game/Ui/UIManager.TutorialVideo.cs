using System.Numerics;
using HillHaul.Game.Content;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The question whether to watch the tutorial video, asked over the pause panel.
public sealed partial class UIManager
{
    /// <summary>The size of the question's panel.</summary>
    public static readonly Vector2 ChooseVideoPanelSize = new(460f, 280f);

    /// <summary>Asks whether to open the tutorial video (pause panel button 7); the pause panel stays open below.</summary>
    public void InstantiateChooseVideoPanel()
    {
        var panel = Instantiate(chooseVideoPanelPrefab, mainCanvas.Transform);
        chooseVideoPanel = panel;
        panel.Button(0).OnClick.AddListener(ShowTutorialVideoButton);
        panel.Button(1).OnClick.AddListener(DestroyChooseVideoPanel);

        ShowChooseVideoTexts(panel);
    }

    /// <summary>The question's texts in the loaded language, and its box's size.</summary>
    public static void ShowChooseVideoTexts(GameObject panel)
    {
        panel.Text(0).Content = Say(Item.video);
        panel.Text(1).Content = Say(Item.tutorialvideo);
        panel.Text(2).Content = Say(Item.yes);
        panel.Text(3).Content = Say(Item.no);
        panel.Rect(1).SetSize(ChooseVideoPanelSize);
    }

    /// <summary>Opens the tutorial video in the browser and closes the question.</summary>
    public void ShowTutorialVideoButton()
    {
        OpenPage(BuildSettings.TutorialVideoPage);
        DestroyChooseVideoPanel();
    }

    /// <summary>Closes the question; nothing when it is not open.</summary>
    public void DestroyChooseVideoPanel()
    {
        if (chooseVideoPanel == null)
        {
            return;
        }

        PlayButtonSound(ButtonSound.Click);
        Destroy(chooseVideoPanel);
        chooseVideoPanel = null;
    }
}
