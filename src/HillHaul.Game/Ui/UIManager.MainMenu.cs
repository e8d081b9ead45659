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
        playMenuButton.Button(0).OnClick.AddListener(PlayInMenuButton);

        var left = Instantiate(leftMenuPanel, canvas);
        var right = Instantiate(rightMenuPanel, canvas);
        leftMenuAnimator = left.GetComponentInChildren<Animator>();
        rightMenuAnimator = right.GetComponentInChildren<Animator>();

        left.Button(0).OnClick.AddListener(FacebookButton);
        left.Button(1).OnClick.AddListener(MoreButton);
        left.Button(2).OnClick.AddListener(InstantiateAboutPanel);
        left.Text(1).Content = Say(Item.moregames);

        right.Button(0).OnClick.AddListener(InstantiateLanguagePanel);
        right.Button(1).OnClick.AddListener(InstantiateOptionsPanel);
        languageImage = right.Image(2);
        ShowLanguageFlag();

        pauseButton.SetActive(false);

        if (!SerializationData.currentData.facebook)
        {
            InstantiateFbMoreGoldButton();
        }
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

        if (playMenuButton != null)
        {
            Destroy(playMenuButton);
            playMenuButton = null;
        }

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
