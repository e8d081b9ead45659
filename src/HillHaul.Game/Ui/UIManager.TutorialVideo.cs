using System.Numerics;
using HillHaul.Game.Content;
using HillHaul.Game.Content.Ui.Panels;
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
        panel.Button(ChooseVideoPanelTemplate.YesButton).OnClick.AddListener(ShowTutorialVideoButton);
        panel.Button(ChooseVideoPanelTemplate.NoButton).OnClick.AddListener(DestroyChooseVideoPanel);

        ShowChooseVideoTexts(panel);
    }

    /// <summary>The question's texts in the loaded language, and its box's size.</summary>
    public static void ShowChooseVideoTexts(GameObject panel)
    {
        panel.Text(ChooseVideoPanelTemplate.TitleText).Content = Say(Item.video);
        panel.Text(ChooseVideoPanelTemplate.QuestionText).Content = Say(Item.tutorialvideo);
        panel.Text(ChooseVideoPanelTemplate.YesText).Content = Say(Item.yes);
        panel.Text(ChooseVideoPanelTemplate.NoText).Content = Say(Item.no);
        panel.Rect(ChooseVideoPanelTemplate.PanelRect).SetSize(ChooseVideoPanelSize);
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
        ClosePanel(ref chooseVideoPanel);
    }
}
