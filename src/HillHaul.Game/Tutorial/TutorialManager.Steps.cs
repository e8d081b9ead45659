using HillHaul.Game.Ui;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tutorial;

// The steps of the guide: what each button press, arrival and stick movement moves it on to.
public sealed partial class TutorialManager
{
    /// <summary>What closing a tip panel moves the guide on to (<see cref="DestroyInfoPanel"/>).</summary>
    public const int HomeTipDone = 0;

    public const int GarageTipDone = 1;

    public const int BoardTipDone = 2;

    public const int FirstMissionPlayed = 3;

    public const int CraneTipDone = 4;

    public const int HookTipDone = 5;

    public const int LicenseTipDone = 6;

    public const int BeltTipDone = 7;

    public const int HelicopterMissionPlayed = 8;

    /// <summary>The back key closes a tip without moving the guide on.</summary>
    public const int BackKeyClose = 1000;

    /// <summary>The board tip's OK only closes it: playing mission 1 moves the guide on.</summary>
    public const int OnlyClose = 5000;

    /// <summary>
    /// Closes the tip panel (with the click sound) and moves the guide on by what the tip was
    /// about; the back key and the board tip's OK only close it.
    /// </summary>
    public void DestroyInfoPanel(int type)
    {
        if (infoPanel != null)
        {
            Destroy(infoPanel);
            infoPanel = null;
            uiManager.PlayButtonSound(ButtonSound.Click);
        }

        switch (type)
        {
            case HomeTipDone:
                step = 4;
                RemoveTrigger(HomeSlot);
                AddTrigger(GarageSlot, TutorialBuildingTrigger.VisitKind);
                break;
            case GarageTipDone:
                step = 7;
                RemoveTrigger(GarageSlot);
                AddTrigger(BoardSlot, TutorialBuildingTrigger.VisitKind);
                SetStage(TutorialStage.FirstMission);
                break;
            case BoardTipDone:
                step = 10;
                SelectMission1Tip();
                break;
            case FirstMissionPlayed when missionManager.IsItSelectedMission(1):
                step = 11;
                RemoveTrigger(BoardSlot);
                ActionButton.OnClick.RemoveAllListeners();
                actionListener = null;
                AddTrigger(CraneSlot, TutorialBuildingTrigger.MachineKind);
                break;
            case CraneTipDone:
                step = 14;
                RemoveTrigger(CraneSlot);
                InstantiateJoystickArrow();
                break;
            case HookTipDone:
                step = 17;
                ShowArrowsToLoad();
                break;
            case LicenseTipDone:
                SetStage(TutorialStage.BeltTip);
                step = 24;
                missionManager.StartCounter();
                break;
            case BeltTipDone:
                SetStage(TutorialStage.HelicopterTip);
                step = 28;
                RemoveTrigger(BeltSlot);
                break;
            case HelicopterMissionPlayed when missionManager.IsItSelectedMission(HelicopterMission):
                step = 32;
                EnableHeliTip();
                break;
            case BackKeyClose when step == 23:
                ReleaseHeldCountdown();
                break;
        }
    }

    private void Building1Show()
    {
        step = 3;
        UnhangAction(Building1Show);
        ShowTip(1, HomeTipDone);
        DestroyArrow(true);
    }

    private void Building2Show()
    {
        step = 6;
        ShowTip(2, GarageTipDone);
        DestroyArrow(true);
    }

    /// <summary>The board has opened: its tip, with the arrow left standing; the next visit to the board shows the mission 1 tip.</summary>
    private void Building3Show()
    {
        step = 9;
        ShowTip(3, BoardTipDone);
        UnhangAction(Building3Show);
        HangAction(SelectMission1Tip);
    }

    /// <summary>On the open board: choose mission 1 and play it; the play button moves the guide on.</summary>
    private void SelectMission1Tip()
    {
        DestroyArrow(true);
        ShowTip(4, OnlyClose);
        if (missionManager.playButton?.GetComponent<Button>() is { } play)
        {
            AddOnce(play.OnClick, PlayedFromBoardTip);
        }
    }

    private void PlayedFromBoardTip() => DestroyInfoPanel(FirstMissionPlayed);

    /// <summary>The station crane has taken over: its tip, with take-load and return locked until their turn.</summary>
    private void CraneShow()
    {
        step = 13;
        ShowTip(5, CraneTipDone);
        DestroyArrow(true);
        SetCraneButtons(false, false);
    }

    /// <summary>Take-load pressed for the first time: the tip on hooking a load and letting it go.</summary>
    private void InstantiateCraneHandlerTip()
    {
        step = 16;
        DestroyArrow(false);
        ShowTip(6, HookTipDone);
        TakeLoadButton()?.OnClick.RemoveListener(InstantiateCraneHandlerTip);
    }

    /// <summary>The destination's crane has taken over: the arrow over the zone shows where the load goes; the first mission's guidance is done.</summary>
    private void FinishCraneShow()
    {
        step = 22;
        UnhangAction(FinishCraneShow);
        DestroyArrow(true);
        ShowZoneArrow();
        SetStage(TutorialStage.LicenseTip);
    }

    /// <summary>The first licence exam: its tip, while the exam's countdown waits for the OK.</summary>
    private void ShowLicenseTip()
    {
        step = 23;
        ShowTip(7, LicenseTipDone);
    }

    private void ShowBeltTip()
    {
        step = 27;
        UnhangAction(ShowBeltTip);
        ShowTip(8, BeltTipDone);
        DestroyArrow(true);
    }

    /// <summary>At the board in the helicopter stage: the board's next opening hooks the play button.</summary>
    public void VehicleIsHere()
    {
        step = 30;
        HangAction(AfterChoseMission9);
    }

    private void AfterChoseMission9()
    {
        step = 31;
        if (missionManager.playButton?.GetComponent<Button>() is { } play)
        {
            AddOnce(play.OnClick, PlayedForHelicopterTip);
        }

        UnhangAction(AfterChoseMission9);
    }

    private void PlayedForHelicopterTip() => DestroyInfoPanel(HelicopterMissionPlayed);

    private void EnableHeliTip()
    {
        step = 33;
        if (vehicleManager.prevVehicleButton?.GetComponent<Button>() is { } previous)
        {
            heliTipButton = previous;
            AddOnce(previous.OnClick, ShowHeliTip);
        }
    }

    /// <summary>Switched to the helicopter: its tip, until the stick moves.</summary>
    private void ShowHeliTip()
    {
        step = 34;
        DestroyHelicopterTipPanel();
        var canvas = mainCanvas.Transform;
        var panel = Instantiate(helicopterTipPanelPrefab, canvas);
        helicopterTipPanel = panel;
        panel.Transform.SetSiblingIndex(Math.Max(0, canvas.ChildCount - 2));
        StopRoutine(nameof(HeliJoystickMove));
        StartRoutine(nameof(HeliJoystickMove), HeliJoystickMove());
    }

    /// <summary>The helicopter's stick has moved: the guide is over.</summary>
    private void FinishHelicopterTip()
    {
        step = 35;
        RemoveHeliTipListeners();
        DestroyHelicopterTipPanel();
        RemoveTrigger(BoardSlot);
        SetStage(TutorialStage.Finished);
    }

    private void RemoveHeliTipListeners()
    {
        heliTipButton?.OnClick.RemoveListener(ShowHeliTip);
        vehicleManager.prevVehicleButton?.GetComponent<Button>()?.OnClick.RemoveListener(ShowHeliTip);
        vehicleManager.nextVehicleButton?.GetComponent<Button>()?.OnClick.RemoveListener(ShowHeliTip);
        heliTipButton = null;
    }

    private void DestroyHelicopterTipPanel() => DestroyAndClear(ref helicopterTipPanel);

    /// <summary>
    /// The exam tip went without its OK (the back key, or tips switched off over it): the exam
    /// must not run on without its clock, so the countdown the tip held starts now.
    /// </summary>
    private void ReleaseHeldCountdown()
    {
        missionManager.StartCounter();
    }
}
