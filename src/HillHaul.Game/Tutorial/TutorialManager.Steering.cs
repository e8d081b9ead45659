using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tutorial;

// The tips question, the steering that re-arms the guide from the saved stage, and the clean-up
// of whatever the current step shows.
public sealed partial class TutorialManager
{
    /// <summary>Where the station vehicle is put back for the tour (before the home building).</summary>
    public const float TourStartX = -65f;

    /// <summary>Where the station vehicle is put back for the board tip (before the board).</summary>
    public const float BoardStartX = -45f;

    /// <summary>The highest won mission at which each later stage is offered or skipped.</summary>
    public const int FirstMissionWon = 1;

    public const int BeltTipMission = 2;

    public const int BeltTipSkippedMission = 3;

    public const int HelicopterTipMission = 8;

    public const int HelicopterMission = 9;

    /// <summary>The tips question: shown when play is pressed for the first time.</summary>
    public void InstantiateChoosePanel()
    {
        var panel = Instantiate(choosePanelPrefab, mainCanvas.Transform);
        choosePanel = panel;
        ShowQuestionTexts(panel, Language);
        panel.Button(TipsQuestionPanelTemplate.YesButton).OnClick.AddListener(ChoosePanelYesButton);
        panel.Button(TipsQuestionPanelTemplate.NoButton).OnClick.AddListener(ChoosePanelNoButton);
    }

    /// <summary>The question's texts and its box's size for a language.</summary>
    public static void ShowQuestionTexts(GameObject panel, int language)
    {
        panel.Rect(TipsQuestionPanelTemplate.PanelRect).SetSize(QuestionSize(language));
        panel.Text(TipsQuestionPanelTemplate.TitleText).Content = Item.tips ?? string.Empty;
        panel.Text(TipsQuestionPanelTemplate.QuestionText).Content = Item.tipsquestion ?? string.Empty;
        panel.Text(TipsQuestionPanelTemplate.YesText).Content = Item.yes ?? string.Empty;
        panel.Text(TipsQuestionPanelTemplate.NoText).Content = Item.no ?? string.Empty;
    }

    /// <summary>
    /// Accepts the tips: the tour starts at once, with the station vehicle put down before the
    /// home building (it waits further along the station, past what the tour shows first).
    /// </summary>
    public void ChoosePanelYesButton()
    {
        Data.tips = TipsSetting.On;
        uiManager.PlayButtonSound(ButtonSound.Click);
        vehicleManager.RestartPosForTutorial(TourStartX);
        AddTriggerBuilding1();
        DestroyChoosePanel();
        Serializer.SaveData();
    }

    /// <summary>Declines the tips (the question's no button and the back key).</summary>
    public void ChoosePanelNoButton()
    {
        Data.tips = TipsSetting.Off;
        uiManager.PlayButtonSound(ButtonSound.Click);
        DestroyChoosePanel();
        Serializer.SaveData();
    }

    /// <summary>
    /// Cleans up the current step and arms the guide again from the saved stage: the first rule
    /// that matches applies. The stage moves past what the player has already gone beyond
    /// (rules 3, 5, 7 and 9) whether tips are on or not; the comparisons with the highest won
    /// mission are exact.
    /// </summary>
    public void TutorialMainSteer(bool restartPos)
    {
        if (ReadSavedState())
        {
            return;
        }

        RestartTutorial(false);
        var data = Data;
        var tipsOn = data.tips == TipsSetting.On;
        var won = data.currentMission;
        if (data.tipsCounter == TutorialStage.Tour && tipsOn)
        {
            PutBackAtStation(restartPos, TourStartX);
            AddTriggerBuilding1();
        }
        else if (data.tipsCounter == TutorialStage.FirstMission && tipsOn && step <= 10)
        {
            PutBackAtStation(restartPos, BoardStartX);

            AddTrigger(BoardSlot, TutorialBuildingTrigger.VisitKind);
        }
        else if (won == FirstMissionWon && data.tipsCounter <= TutorialStage.FirstMission)
        {
            SetStage(TutorialStage.LicenseTip);
        }
        else if (data.tipsCounter == TutorialStage.LicenseTip && tipsOn && missionManager.IsItSelectedLicense())
        {
            ShowLicenseTip();
        }
        else if (data.tipsCounter <= TutorialStage.LicenseTip)
        {
            CheckAnyLicense();
        }
        else if (won == BeltTipMission && data.tipsCounter == TutorialStage.BeltTip && tipsOn)
        {
            EnableBeltTip();
        }
        else if (won == BeltTipSkippedMission && data.tipsCounter <= TutorialStage.BeltTip)
        {
            SetStage(TutorialStage.HelicopterTip);
        }
        else if (won == HelicopterTipMission && data.tipsCounter == TutorialStage.HelicopterTip && tipsOn)
        {
            AddHeliTrigger();
        }
        else if (won == HelicopterMission && data.tipsCounter <= TutorialStage.HelicopterTip)
        {
            SetStage(TutorialStage.Finished);
        }
    }

    /// <summary>
    /// Removes what the current step shows and, with <paramref name="disable"/> (tips switched
    /// off), also the step's triggers, listeners and locks. The step itself stays.
    /// </summary>
    public void RestartTutorial(bool disable)
    {
        switch (step)
        {
            case 1:
                RemoveTriggerIf(disable, HomeSlot);
                break;
            case 2:
                DestroyArrow(true);
                UnhangAction(Building1Show);
                RemoveTriggerIf(disable, HomeSlot);
                break;
            case 3:
                DestroyInfoPanelOnly();
                RemoveTriggerIf(disable, HomeSlot);
                break;
            case 4:
                RemoveTriggerIf(disable, GarageSlot);
                break;
            case 5:
                DestroyArrow(true);
                UnhangAction(Building2Show);
                RemoveTriggerIf(disable, GarageSlot);
                break;
            case 6:
                DestroyInfoPanelOnly();
                RemoveTriggerIf(disable, GarageSlot);
                break;
            case 7 or 29 or 31 or 32:
                RemoveTriggerIf(disable, BoardSlot);
                break;
            case 8:
                DestroyArrow(true);
                UnhangAction(Building3Show);
                RemoveTriggerIf(disable, BoardSlot);
                break;
            case 9:
                DestroyArrow(true);
                UnhangAction(SelectMission1Tip);
                DestroyInfoPanelOnly();
                RemoveTriggerIf(disable, BoardSlot);
                break;
            case 10:
                DestroyInfoPanelOnly();
                RemoveTriggerIf(disable, BoardSlot);
                break;
            case 11:
                RemoveTriggerIf(disable, CraneSlot);
                break;
            case 12:
                DestroyArrow(true);
                UnhangAction(CraneShow);
                RemoveTriggerIf(disable, CraneSlot);
                break;
            case 13:
                DestroyInfoPanelOnly();
                if (disable)
                {
                    RemoveTrigger(CraneSlot);
                    SetCraneButtons(true, true);
                }

                break;
            case 14:
                DestroyArrow(false);
                StopRoutine(nameof(CheckCraneJoystick));
                if (disable)
                {
                    SetCraneButtons(true, true);
                }

                break;
            case 15:
                DestroyArrow(false);
                if (disable)
                {
                    TakeLoadButton()?.OnClick.RemoveListener(InstantiateCraneHandlerTip);
                    SetCraneButtons(null, true);
                }

                break;
            case 16:
                DestroyInfoPanelOnly();
                if (disable)
                {
                    SetCraneButtons(null, true);
                }

                break;
            case 17:
                DestroyPhysicArrows();
                if (disable)
                {
                    SetCraneButtons(null, true);
                }

                break;
            case 18:
                DestroyArrow(false);
                if (disable)
                {
                    SetCraneButtons(null, true);
                    TakeLoadButton()?.OnClick.RemoveListener(BackToVehicle);
                }

                break;
            case 19:
                DestroyArrow(false);
                if (disable)
                {
                    ReturnButton()?.OnClick.RemoveListener(InstantiateArrowOnRoad);
                }

                break;
            case 20:
                DestroyArrow(false);
                if (disable)
                {
                    RemoveFinishCraneTrigger();
                }

                break;
            case 21:
                // The arrow at the destination's crane held the vehicle like every arrow at the
                // action button: it lets it go again, or the vehicle would stay braked on the road.
                DestroyArrow(true);
                UnhangAction(FinishCraneShow);
                RemoveFinishCraneTriggerIf(disable);
                break;
            case 22:
                DestroyPhysicArrow(LoadArrow);
                RemoveFinishCraneTriggerIf(disable);
                break;
            case 23:
                DestroyInfoPanelOnly();
                if (disable)
                {
                    ReleaseHeldCountdown();
                }

                break;
            case 25:
                RemoveTriggerIf(disable, BeltSlot);
                break;
            case 26:
                DestroyArrow(true);
                UnhangAction(ShowBeltTip);
                RemoveTriggerIf(disable, BeltSlot);
                break;
            case 27:
                DestroyInfoPanelOnly();
                RemoveTriggerIf(disable, BeltSlot);
                break;
            case 30:
                UnhangAction(AfterChoseMission9);
                RemoveTriggerIf(disable, BoardSlot);
                break;
            case 33:
                RemoveHeliTipListeners();
                RemoveTriggerIf(disable, BoardSlot);
                break;
            case 34:
                RemoveHeliTipListeners();
                StopRoutine(nameof(HeliJoystickMove));
                DestroyHelicopterTipPanel();
                RemoveTriggerIf(disable, BoardSlot);
                break;
        }
    }

    /// <summary>
    /// Brings the saved tips answer and stage into range before the guide reads them. A save
    /// with an answer no version writes is treated as never asked: the question is put again
    /// (the menu's play button, which asks it, read the value before it was mended). Returns
    /// whether the question was opened here, in which case the guide waits for the answer.
    /// </summary>
    private bool ReadSavedState()
    {
        var data = Data;
        data.tipsCounter = TutorialStage.Stage(data.tipsCounter);
        var tips = TutorialStage.Tips(data.tips);
        if (tips == data.tips)
        {
            return false;
        }

        data.tips = tips;
        if (choosePanel is { IsDestroyed: false, IsDestroyPending: false })
        {
            return false;
        }

        InstantiateChoosePanel();
        return true;
    }

    /// <summary>
    /// Puts the station vehicle back before the building the stage starts at. Only at the
    /// station: during a run the roster's first vehicle is the run's, which must stay where the
    /// run has put it (a restart has just placed it at its start).
    /// </summary>
    private void PutBackAtStation(bool restartPos, float x)
    {
        if (restartPos && !missionManager.isChosen)
        {
            vehicleManager.RestartPosForTutorial(x);
        }
    }

    /// <summary>Moves the guide to a stage and writes it to the save file at once, so a stage reached is never lost.</summary>
    private static void SetStage(int stage)
    {
        Data.tipsCounter = stage;
        Serializer.SaveData();
    }

    private void AddTriggerBuilding1()
    {
        step = 1;
        AddTrigger(HomeSlot, TutorialBuildingTrigger.VisitKind);
    }

    /// <summary>A licence won already means the exam tip is of no use: the stage moves on to the belt.</summary>
    private void CheckAnyLicense()
    {
        var materials = Data.materials;
        for (var i = 1; i < materials.Length; i++)
        {
            if (materials[i])
            {
                SetStage(TutorialStage.BeltTip);
                return;
            }
        }
    }

    private void EnableBeltTip()
    {
        if (HasTrigger(BeltSlot))
        {
            return;
        }

        step = 25;
        AddTrigger(BeltSlot, TutorialBuildingTrigger.MachineKind);
    }

    private void AddHeliTrigger()
    {
        step = 29;
        AddTrigger(BoardSlot, TutorialBuildingTrigger.HelicopterStageKind);
    }

    /// <summary>
    /// The destination crane's trigger stays armed after its arrival: switched off, the tips
    /// must not bring its arrow back when the bed comes under the crane again.
    /// </summary>
    private void RemoveFinishCraneTriggerIf(bool disable)
    {
        if (disable)
        {
            RemoveFinishCraneTrigger();
        }
    }

    private void RemoveTriggerIf(bool disable, int slot)
    {
        if (disable)
        {
            RemoveTrigger(slot);
        }
    }

    private void DestroyChoosePanel() => DestroyAndClear(ref choosePanel);

    /// <summary>A language's size of the question's box.</summary>
    public static System.Numerics.Vector2 QuestionSize(int language) => language switch
    {
        GameLanguage.German => new(760f, 390f),
        GameLanguage.Russian => new(800f, 390f),
        GameLanguage.Spanish => new(740f, 390f),
        GameLanguage.Portuguese => new(580f, 390f),
        GameLanguage.French => new(680f, 390f),
        _ => new(640f, 390f),
    };
}
