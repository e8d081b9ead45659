using System.Numerics;
using HillHaul.Game.Content;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

// The social-page reward: a button in the main menu until the player has once opened the maker's
// social page from its panel, which pays a bonus.
public sealed partial class UIManager
{
    /// <summary>What opening the social page pays, once.</summary>
    public const int SocialPageReward = 10000;

    /// <summary>Puts the social-page reward button into the main menu.</summary>
    public void InstantiateFbMoreGoldButton()
    {
        var button = Instantiate(fbMoreGoldButtonPrefab, mainCanvas.Transform);
        fbMoreGoldButton = button;
        button.Button(FbMoreGoldButtonTemplate.FbMoreGoldButton).OnClick.AddListener(InstantiateFbMoreGoldPanel);
    }

    /// <summary>Takes the social-page reward button away; nothing when there is none.</summary>
    public void DestroyFbMoreGoldButton()
    {
        DestroyAndClear(ref fbMoreGoldButton);
    }

    /// <summary>Opens the social-page reward panel (the reward button).</summary>
    public void InstantiateFbMoreGoldPanel()
    {
        PlayButtonSound(ButtonSound.Click);
        var panel = Instantiate(fbMoreGoldPanelPrefab, mainCanvas.Transform);
        fbMoreGoldPanel = panel;
        AdjustFbMoreGoldPanel(panel, languageNumber);
        panel.Button(FbMoreGoldPanelTemplate.LaterButton).OnClick.AddListener(FbLikeLaterButton);
        panel.Button(FbMoreGoldPanelTemplate.VisitButton).OnClick.AddListener(FbLikeOkButton);
        ShowFbMoreGoldTexts(panel);
    }

    /// <summary>The social-page reward panel's texts in the loaded language, with the sizes and places that language needs.</summary>
    public static void ShowFbMoreGoldTexts(GameObject panel, int language)
    {
        AdjustFbMoreGoldPanel(panel, language);
        ShowFbMoreGoldTexts(panel);
    }

    private static void ShowFbMoreGoldTexts(GameObject panel)
    {
        panel.Text(FbMoreGoldPanelTemplate.InvitationText).Content = Say(Item.facebookgold);
        panel.Text(FbMoreGoldPanelTemplate.LaterText).Content = Say(Item.later);
        panel.Text(FbMoreGoldPanelTemplate.VisitText).Content = Say(Item.ok);
    }

    /// <summary>Closes the panel; the reward button stays (panel button 0, the back key).</summary>
    public void FbLikeLaterButton()
    {
        ClosePanel(ref fbMoreGoldPanel);
    }

    /// <summary>Opens the social page and pays the reward; the button never comes back (panel button 1).</summary>
    public void FbLikeOkButton()
    {
        if (fbMoreGoldPanel == null)
        {
            return;
        }

        PlayButtonSound(ButtonSound.Click);
        OpenPage(BuildSettings.SocialPage);
        SerializationData.currentData.facebook = true;
        Destroy(fbMoreGoldPanel);
        fbMoreGoldPanel = null;
        DestroyFbMoreGoldButton();
        SetMoneyText(SocialPageReward);
    }

    /// <summary>Wider panels for the languages whose invitation runs long, with the reward tag (rectangle 3) and the answers (9, 11) moved to suit.</summary>
    private static void AdjustFbMoreGoldPanel(GameObject panel, int language)
    {
        switch (language)
        {
            case GameLanguage.German:
                Move(panel, FbMoreGoldPanelTemplate.BonusRect, 230f, 21f);
                panel.Rect(FbMoreGoldPanelTemplate.PanelRect).SetSize(new Vector2(620f, 320f));
                break;
            case GameLanguage.Russian:
                panel.Rect(FbMoreGoldPanelTemplate.PanelRect).SetSize(new Vector2(660f, 320f));
                Move(panel, FbMoreGoldPanelTemplate.BonusRect, 270f, 21f);
                SetSizes(panel, new Vector2(200f, 80f), FbMoreGoldPanelTemplate.LaterRect, FbMoreGoldPanelTemplate.VisitRect);
                Move(panel, FbMoreGoldPanelTemplate.LaterRect, -110f, 80f);
                Move(panel, FbMoreGoldPanelTemplate.VisitRect, 110f, 80f);
                break;
            case GameLanguage.Czech:
                panel.Rect(FbMoreGoldPanelTemplate.PanelRect).SetSize(new Vector2(640f, 320f));
                Move(panel, FbMoreGoldPanelTemplate.BonusRect, 260f, 21f);
                break;
            case GameLanguage.Spanish:
                panel.Rect(FbMoreGoldPanelTemplate.PanelRect).SetSize(new Vector2(660f, 320f));
                Move(panel, FbMoreGoldPanelTemplate.BonusRect, 230f, 21f);
                break;
            case GameLanguage.Portuguese:
                panel.Rect(FbMoreGoldPanelTemplate.PanelRect).SetSize(new Vector2(740f, 320f));
                Move(panel, FbMoreGoldPanelTemplate.BonusRect, 105f, 21f);
                panel.Rect(FbMoreGoldPanelTemplate.LaterRect).SetSize(new Vector2(220f, 80f));
                Move(panel, FbMoreGoldPanelTemplate.VisitRect, 130f, 80f);
                break;
            case GameLanguage.French:
                panel.Rect(FbMoreGoldPanelTemplate.PanelRect).SetSize(new Vector2(680f, 320f));
                Move(panel, FbMoreGoldPanelTemplate.BonusRect, 120f, 21f);
                panel.Rect(FbMoreGoldPanelTemplate.LaterRect).SetSize(new Vector2(220f, 80f));
                Move(panel, FbMoreGoldPanelTemplate.VisitRect, 130f, 80f);
                break;
        }
    }

    private static void Move(GameObject panel, int rect, float x, float y) => panel.Rect(rect).AnchoredPosition = new Vector2(x, y);
}
