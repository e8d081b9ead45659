using HillHaul.Game.Core;

namespace HillHaul.Game.Ui;

// The ways out of a run, shared by the pause panel and the lose panel.
public sealed partial class UIManager
{
    public void ResumeGameButton() => DestroyPausePanel();

    /// <summary>Starts the same mission or exam again.</summary>
    public void RestartGameButton()
    {
        missionManager.RestartGame();
        DestroyPausePanel();
        DestroyLosePanel();
        SetGameMusic(0);
        tutorialManager.TutorialMainSteer(true);
    }

    /// <summary>Ends the run and puts the station vehicle back at the station.</summary>
    public void ExitToStationButton()
    {
        missionManager.MissionCancel();
        vehicleManager.SetVehicle(false);
        DestroyPausePanel();
        DestroyLosePanel();
        SetGameMusic(0);
        tutorialManager.TutorialMainSteer(false);
    }

    /// <summary>
    /// Ends the run and rebuilds the main menu, without the start-up panels (those come only with
    /// a start of the scene); an interstitial shows if one is loaded.
    /// </summary>
    public void ExitToMenuButton()
    {
        InstantiateEmptyObject();
        missionManager.MissionCancel();
        DestroyPausePanel();
        DestroyLosePanel();
        InstantiateSideMenuPanels();
        gameStarted = false;
        SetGameMusic(0);
        adManager?.ShowInterstitial();
        Serializer.SaveData();
    }
}
