using System.Diagnostics.CodeAnalysis;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Services.Network;
using HillHaul.Game.Tutorial;
using HillHaul.Platform.Input;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Ui;

// The back key closes the topmost thing of the current mode, one per press; Enter answers a message box.
public sealed partial class UIManager
{
    // Reads fields only: this runs every frame.
    protected override void Update()
    {
        if (AdvertCoversScreen())
        {
            return;
        }

        if (Input.BackPressed)
        {
            if (gameStarted)
            {
                BackKeyInPlay();
            }
            else
            {
                BackKeyInMenu();
            }
        }
        else if (Input.WasPressed(Key.Enter))
        {
            ConfirmKey();
        }
    }

    private void BackKeyInMenu()
    {
        var data = SerializationData.currentData;
        if (IsOpen(exitPanel))
        {
            DestroyExitPanel();
        }
        else if (IsOpen(fbMoreGoldPanel))
        {
            FbLikeLaterButton();
        }
        else if (IsOpen(aboutPanel))
        {
            DestroyAboutPanel();
        }
        else if (IsOpen(selectAdsPanel) && data.lastDay2 != SaveRecordCheck.NeverRewardedDay)
        {
            // Before the first daily reward this is still the first start's required choice.
            DestroySelectAdsPanel();
        }
        else if (IsOpen(optionsPanel))
        {
            DestroyOptionsPanel();
        }
        else if (data.language != GameLanguage.NotChosen)
        {
            InstantiateExitPanel();
        }
    }

    private void BackKeyInPlay()
    {
        if (IsOpen(chooseVideoPanel))
        {
            DestroyChooseVideoPanel();
        }
        else if (IsOpen(pausePanel))
        {
            DestroyPausePanel();
        }
        else if (IsOpen(infoPanel))
        {
            DestroyInfoPanel();
        }
        else if (IsOpen(tutorialManager.infoPanel))
        {
            tutorialManager.DestroyInfoPanel(TutorialManager.BackKeyClose);
        }
        else if (IsOpen(homeManager.choosePanel))
        {
            homeManager.DestroyChoosePanel();
        }
        else if (IsOpen(homeManager.homeLicensePanel))
        {
            homeManager.DestroyMaterialsPanel();
        }
        else if (IsOpen(homeManager.homePanel))
        {
            homeManager.HomePanelClose();
        }
        else if (IsOpen(garageManager.choosePanel))
        {
            garageManager.DestroyChoosePanel();
        }
        else if (IsOpen(garageManager.garagePanel))
        {
            garageManager.GaragePanelClose();
        }
        else if (IsOpen(missionManager.missingMaterialsPanel))
        {
            missionManager.DestroyMissingMaterialsPanel();
        }
        else if (IsOpen(missionManager.missionPanel))
        {
            missionManager.MissionPanelClose();
        }
        else if (IsOpen(tutorialManager.choosePanel))
        {
            tutorialManager.ChoosePanelNoButton();
        }
        else if (!IsLive(winPanel) && !IsLive(losePanel))
        {
            InstantiatePausePanel();
        }
    }

    /// <summary>Enter presses the only button of a message box or guide's tip that is on top, and the yes of the licence question; other panels with a real choice ignore it.</summary>
    private void ConfirmKey()
    {
        if (IsOpen(infoPanel) && IsTopmost(infoPanel))
        {
            infoPanel.Button(InfoPanelTemplate.OkButton).OnClick.Invoke();
        }
        else if (IsOpen(translationHelpPanel) && IsTopmost(translationHelpPanel))
        {
            translationHelpPanel.Button(TranslationHelpPanelTemplate.DoneButton).OnClick.Invoke();
        }
        else if (IsOpen(tutorialManager.infoPanel) && IsTopmost(tutorialManager.infoPanel))
        {
            // A guide's tip has only its OK, which moves the guide on.
            tutorialManager.infoPanel.Button(TipPanelTemplate.OkButton).OnClick.Invoke();
        }
        else if (IsOpen(missionManager.missingMaterialsPanel) && IsTopmost(missionManager.missingMaterialsPanel))
        {
            missionManager.missingMaterialsPanel.GetComponent<MissingMaterialsPanel>()!.okButton.OnClick.Invoke();
        }
        else if (IsOpen(homeManager.choosePanel) && IsTopmost(homeManager.choosePanel))
        {
            // The licence question: Enter takes the exam, as its yes does.
            homeManager.choosePanel.Button(LicenseChoosePanelTemplate.YesButton).OnClick.Invoke();
        }
    }

    /// <summary>
    /// True while the advertising network shows a full-window advert: it covers the game, so the
    /// game's keys must not act on the panels underneath.
    /// </summary>
    private bool AdvertCoversScreen() =>
        adManager != null
        && (adManager.interstitial is SimulatedInterstitialAd { IsShowing: true }
            || adManager.rewarded is SimulatedRewardedVideoAd { IsShowing: true });

    /// <summary>A panel is open from its creation until it is destroyed (or marked for it this frame).</summary>
    private static bool IsOpen([NotNullWhen(true)] GameObject? panel) =>
        panel != null && !panel.IsDestroyed && !panel.IsDestroyPending;

    /// <summary>A result panel counts until its slide-out has destroyed it.</summary>
    private static bool IsLive([NotNullWhen(true)] Animator? panel) => panel != null && IsOpen(panel.GameObject);

    /// <summary>Whether a panel lies above every other shown panel of the interface root (the money count does not count).</summary>
    private bool IsTopmost(GameObject panel)
    {
        var canvas = mainCanvas.Transform;
        for (var i = canvas.ChildCount - 1; i >= 0; i--)
        {
            var child = canvas.GetChild(i).GameObject;
            if (child == newMoneyPanel || !child.ActiveSelf || !IsOpen(child))
            {
                continue;
            }

            return child == panel;
        }

        return false;
    }
}
