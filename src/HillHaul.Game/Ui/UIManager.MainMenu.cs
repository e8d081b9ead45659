using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Ui;

// The main menu: title, play button and the two side menus, and leaving it for the station.
public sealed partial class UIManager
{
    /// <summary>The animation flag that slides the menu's parts out.</summary>
    public const string HideFlag = "hide";

    /// <summary>How long the menu's parts have to slide out before they are removed.</summary>
    public const float SideMenuHideSeconds = 0.5f;

    public void InstantiateSideMenuPanels()
    {
        // Menus still sliding out from an earlier play go first, so the delayed removal cannot take the new ones.
        if (IsInvoking(nameof(DestroySideMenuPanels)))
        {
            CancelInvoke(nameof(DestroySideMenuPanels));
            DestroySideMenuPanels();
        }

        var canvas = mainCanvas.Transform;
        titleImageAnimator = Instantiate(titleImagePrefab, canvas).GetComponentInChildren<Animator>();

        playMenuButton = Instantiate(playMenuButtonPrefab, canvas);
        playMenuButton.Button(PlayMenuButtonTemplate.PlayButton).OnClick.AddListener(PlayInMenuButton);

        var left = Instantiate(leftMenuPanel, canvas);
        var right = Instantiate(rightMenuPanel, canvas);
        leftMenuAnimator = left.GetComponentInChildren<Animator>();
        rightMenuAnimator = right.GetComponentInChildren<Animator>();

        left.Button(LeftMenuTemplate.SocialButton).OnClick.AddListener(FacebookButton);
        left.Button(LeftMenuTemplate.MoreButton).OnClick.AddListener(MoreButton);
        left.Button(LeftMenuTemplate.AboutButton).OnClick.AddListener(InstantiateAboutPanel);
        ShowSideMenuTexts();

        right.Button(RightMenuTemplate.LanguageButton).OnClick.AddListener(InstantiateLanguagePanel);
        right.Button(RightMenuTemplate.OptionsButton).OnClick.AddListener(InstantiateOptionsPanel);
        languageImage = right.Image(RightMenuTemplate.FlagImage);
        ShowLanguageFlag();

        pauseButton.SetActive(false);

        if (!SerializationData.currentData.facebook)
        {
            InstantiateFbMoreGoldButton();
        }
    }

    /// <summary>The side menus' labels in the loaded language, again whenever the language changes.</summary>
    public void ShowSideMenuTexts()
    {
        var left = leftMenuAnimator?.GameObject;
        if (left == null)
        {
            return;
        }

        left.Text(LeftMenuTemplate.SocialText).Content = Say(Item.fanpage);
        left.Text(LeftMenuTemplate.MoreText).Content = Say(Item.moregames);
    }

    public void DestroySideMenuPanels()
    {
        DestroyOwner(leftMenuAnimator);
        DestroyOwner(rightMenuAnimator);
        DestroyOwner(titleImageAnimator);
        leftMenuAnimator = null;
        rightMenuAnimator = null;
        titleImageAnimator = null;
        languageImage = null;
        pauseButton.SetActive(true);
    }

    /// <summary>The play button: the menu slides away and the camera goes to the station vehicle.</summary>
    public void PlayInMenuButton()
    {
        PlayButtonSound(ButtonSound.Click);
        gameStarted = true;

        DestroyAndClear(ref playMenuButton);

        leftMenuAnimator?.SetBool(HideFlag, true);
        rightMenuAnimator?.SetBool(HideFlag, true);
        titleImageAnimator?.SetBool(HideFlag, true);

        DestroyEmptyObject();
        vehicleManager.SetVehicle(false);
        Invoke(nameof(DestroySideMenuPanels), SideMenuHideSeconds);

        var data = SerializationData.currentData;
        if (data.tips == TipsSetting.NotAsked)
        {
            tutorialManager.InstantiateChoosePanel();
        }

        tutorialManager.TutorialMainSteer(false);

        if (!data.facebook)
        {
            DestroyFbMoreGoldButton();
        }
    }

    private void DestroyOwner(Component? part)
    {
        if (part != null)
        {
            Destroy(PanelRoot(part.GameObject));
        }
    }

    /// <summary>The panel an element belongs to: its ancestor right under the interface root.</summary>
    private GameObject PanelRoot(GameObject element)
    {
        var t = element.Transform;
        while (t.Parent != null && t.Parent != mainCanvas.Transform)
        {
            t = t.Parent;
        }

        return t.GameObject;
    }
}
