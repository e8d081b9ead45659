using System.Collections;
using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tutorial;

// The arrows on the screen, at the action button, the machine controls and the road, and the
// watches that wait for a stick to move.
public sealed partial class TutorialManager
{
    /// <summary>Arrow types of <see cref="InstantiateActionButtonArrow"/>: the building reached.</summary>
    public const int HomeArrow = 0;

    public const int GarageArrow = 1;

    public const int BoardArrow = 2;

    public const int StationCraneArrow = 3;

    public const int FinishCraneArrow = 4;

    public const int BeltArrow = 5;

    /// <summary>The crane controls' buttons the guide locks: take-load and return to the vehicle.</summary>
    public const int CraneTakeLoadButton = CraneControlsPanelTemplate.TakeLoadButton;

    public const int CraneReturnButton = CraneControlsPanelTemplate.ReturnButton;

    /// <summary>Over the action button: the point the arrow with backdrop points down at.</summary>
    public static readonly Vector2 ActionArrowPosition = new(0f, 140f);

    /// <summary>At the crane's stick in the bottom-left corner.</summary>
    public static readonly Vector2 JoystickArrowAnchor = new(0f, 0f);

    public static readonly Vector2 JoystickArrowPosition = new(330f, 290f);

    public const float JoystickArrowAngle = 135f;

    /// <summary>At the take-load button in the bottom-right corner.</summary>
    public static readonly Vector2 TakeLoadArrowAnchor = new(1f, 0f);

    public static readonly Vector2 TakeLoadArrowPosition = new(-230f, 240f);

    public const float TakeLoadArrowAngle = 225f;

    /// <summary>
    /// At the return button, which sits at the bottom-right corner beside the take-load button:
    /// the arrow stands over it pointing down, this far above its centre.
    /// </summary>
    public const float ReturnArrowHeight = 120f;

    public static readonly Vector2 ReturnArrowAnchor = new(1f, 0f);

    public const float ReturnArrowAngle = 180f;

    /// <summary>At the right edge, pointing the way to the destination.</summary>
    public static readonly Vector2 RoadArrowAnchor = new(1f, 0.5f);

    public static readonly Vector2 RoadArrowPosition = new(-100f, 0f);

    public const float RoadArrowAngle = -90f;

    /// <summary>How far a stick must leave its rest before it counts as moved.</summary>
    public const float StickMoved = 0.001f;

    /// <summary>
    /// The vehicle (or its bed) has reached a building whose tutorial trigger is armed: the vehicle
    /// is held, the screen dims round the action button with an arrow at it, and the button gets
    /// the guide's listener for that building (after the building's own action).
    /// </summary>
    public void InstantiateActionButtonArrow(int type)
    {
        DestroyArrow(false);
        vehicleManager.BrakeVehicle();
        var arrow = Instantiate(arrowImagePrefab, mainCanvas.Transform);
        arrowImage = arrow;
        uiManager.actionButton.Transform.SetAsLastSibling();
        arrow.Rect(TutorialArrowTemplate.BackdropArrowRect).AnchoredPosition = ActionArrowPosition;
        KeepPauseOnTop();

        switch (type)
        {
            case HomeArrow:
                step = 2;
                HangAction(Building1Show);
                break;
            case GarageArrow:
                step = 5;
                HangAction(Building2Show);
                break;
            case BoardArrow when step == 7:
                step = 8;
                HangAction(Building3Show);
                break;
            case BoardArrow:
                HangAction(SelectMission1Tip);
                break;
            case StationCraneArrow:
                step = 12;
                HangAction(CraneShow);
                break;
            case FinishCraneArrow:
                step = 21;
                HangAction(FinishCraneShow);
                break;
            case BeltArrow:
                step = 26;
                HangAction(ShowBeltTip);
                break;
        }
    }

    /// <summary>
    /// An arrival while the pause panel is open (tips switched on in it put the vehicle at a
    /// building): the pause panel, and the question over it, stay above the backdrop, so that
    /// resume can still be pressed.
    /// </summary>
    private void KeepPauseOnTop()
    {
        if (uiManager.pausePanel is { IsDestroyed: false, IsDestroyPending: false } pause)
        {
            pause.Transform.SetAsLastSibling();
            if (uiManager.chooseVideoPanel is { IsDestroyed: false, IsDestroyPending: false } video)
            {
                video.Transform.SetAsLastSibling();
            }
        }
    }

    /// <summary>
    /// Removes the screen arrow, releasing the vehicle with <paramref name="withUnbrake"/>; with
    /// no arrow nothing happens. A machine that has taken the screen holds the vehicle itself
    /// until its return button, so the release leaves that hold alone.
    /// </summary>
    public void DestroyArrow(bool withUnbrake)
    {
        if (arrowImage == null)
        {
            return;
        }

        if (withUnbrake && !vehicleManager.machineMode)
        {
            vehicleManager.UnbrakeVehicle(true);
        }

        Destroy(arrowImage);
        arrowImage = null;
    }

    /// <summary>A load has come down into the bed: the world arrows go and the arrow points at take-load, to let go.</summary>
    public void InstantiateLoadButtonArrow2()
    {
        step = 18;
        DestroyPhysicArrows();
        DestroyArrow(false);
        PlainArrow(TakeLoadArrowAnchor, TakeLoadArrowPosition, TakeLoadArrowAngle);
        if (TakeLoadButton() is { } takeLoad)
        {
            AddOnce(takeLoad.OnClick, BackToVehicle);
        }
    }

    /// <summary>The arrow at the crane's stick, and the watch that waits for the stick to move.</summary>
    private void InstantiateJoystickArrow()
    {
        PlainArrow(JoystickArrowAnchor, JoystickArrowPosition, JoystickArrowAngle);
        StartRoutine(nameof(CheckCraneJoystick), CheckCraneJoystick());
    }

    /// <summary>The stick has moved: the arrow goes to take-load, which works again.</summary>
    private void InstantiateLoadButtonArrow()
    {
        step = 15;
        DestroyArrow(false);
        PlainArrow(TakeLoadArrowAnchor, TakeLoadArrowPosition, TakeLoadArrowAngle);
        SetCraneButtons(true, null);
        if (TakeLoadButton() is { } takeLoad)
        {
            AddOnce(takeLoad.OnClick, InstantiateCraneHandlerTip);
        }
    }

    /// <summary>The load is let go in the bed: the arrow goes to the return button, which works again.</summary>
    private void BackToVehicle()
    {
        step = 19;
        TakeLoadButton()?.OnClick.RemoveListener(BackToVehicle);
        DestroyArrow(false);
        var back = ReturnButton();
        if (back != null)
        {
            PlainArrow(ReturnArrowAnchor, ReturnArrowPositionFor(back), ReturnArrowAngle);
        }

        SetCraneButtons(null, true);
        if (back != null)
        {
            AddOnce(back.OnClick, InstantiateArrowOnRoad);
        }
    }

    /// <summary>Back in the vehicle: the arrow points along the road, and the destination's crane waits for the bed.</summary>
    private void InstantiateArrowOnRoad()
    {
        step = 20;
        DestroyArrow(false);
        PlainArrow(RoadArrowAnchor, RoadArrowPosition, RoadArrowAngle);
        if (FinishPiece()?.GetComponentInChildren<BuildingTrigger>(true) is { } destination)
        {
            finishCraneTrigger = Arm(destination.GameObject, TutorialBuildingTrigger.MachineKind);
        }
    }

    /// <summary>An arrow without backdrop at a point of the screen, turned to point at a control.</summary>
    private void PlainArrow(Vector2 anchor, Vector2 position, float angle)
    {
        var arrow = Instantiate(arrowNobgImagePrefab, mainCanvas.Transform);
        arrowImage = arrow;
        PlaceArrow(arrow, anchor, position, angle);
    }

    /// <summary>Puts an arrow without backdrop at a point from an anchor of the screen, turned by an angle (0 points up).</summary>
    public static void PlaceArrow(GameObject arrow, Vector2 anchor, Vector2 position, float angle)
    {
        var rect = arrow.Rect(TutorialArrowTemplate.PlainArrowRect);
        rect.SetAnchors(anchor);
        rect.AnchoredPosition = position;
        arrow.Transform.LocalAngle = angle;
    }

    /// <summary>Over the return button, from the bottom-right corner it is placed by.</summary>
    private Vector2 ReturnArrowPositionFor(Button back)
    {
        var canvas = mainCanvas.GetComponent<RectTransform>()!.Size;
        var centre = back.GetComponent<RectTransform>()!.WorldCenter;
        return new Vector2(centre.X - (canvas.X * ReturnArrowAnchor.X), centre.Y + ReturnArrowHeight - (canvas.Y * ReturnArrowAnchor.Y));
    }

    private GameObject? FinishPiece()
    {
        var pieces = terrainManager?.currentTerrains;
        return pieces is { Count: > 0 } ? pieces[^1] : null;
    }

    private Button? TakeLoadButton()
    {
        var image = craneManager.takeLoadImage;
        return image == null || image.GameObject.IsDestroyed ? null : image.GetComponent<Button>() ?? image.GetComponentInParent<Button>();
    }

    private Button? ReturnButton()
    {
        var panel = craneManager.craneControlsPanel;
        return panel == null || panel.IsDestroyed || panel.IsDestroyPending ? null : panel.Button(CraneReturnButton);
    }

    /// <summary>Locks or frees the first two buttons of the controls panel on screen (null leaves one as it is).</summary>
    private void SetCraneButtons(bool? takeLoad, bool? back)
    {
        var panel = vehicleManager.currentControlsPanel;
        if (panel == null || panel.IsDestroyed)
        {
            return;
        }

        if (takeLoad is { } first)
        {
            panel.Button(CraneTakeLoadButton).Interactable = first;
        }

        if (back is { } second)
        {
            panel.Button(CraneReturnButton).Interactable = second;
        }
    }

    /// <summary>The building bound the action button afresh: the guide's listener of the moment goes back on after its action.</summary>
    public void ActionButtonRebound()
    {
        if (actionListener != null)
        {
            AddOnce(ActionButton.OnClick, actionListener);
        }
    }

    /// <summary>Hangs the guide's listener on the action button, after what the button does itself.</summary>
    private void HangAction(Action listener)
    {
        actionListener = listener;
        AddOnce(ActionButton.OnClick, listener);
    }

    /// <summary>Takes a listener of the guide off the action button.</summary>
    private void UnhangAction(Action listener)
    {
        ActionButton.OnClick.RemoveListener(listener);
        if (actionListener == listener)
        {
            actionListener = null;
        }
    }

    /// <summary>Hangs a listener once: hanging it again (a building entered twice) replaces it.</summary>
    private static void AddOnce(UiEvent onClick, Action listener)
    {
        onClick.RemoveListener(listener);
        onClick.AddListener(listener);
    }

    private IEnumerator CheckCraneJoystick()
    {
        while (true)
        {
            if (craneManager.craneJoystick is { } stick && stick.JoystickPosition().Length() > StickMoved)
            {
                InstantiateLoadButtonArrow();
                yield break;
            }

            yield return null;
        }
    }

    private IEnumerator HeliJoystickMove()
    {
        GameObject? panel = null;
        Vehicles.HelicopterJoystick? stick = null;
        while (true)
        {
            // The stick is looked up again only when the controls on screen change.
            if (vehicleManager.currentControlsPanel != panel)
            {
                panel = vehicleManager.currentControlsPanel;
                stick = panel?.GetComponentInChildren<Vehicles.HelicopterJoystick>();
            }

            if (stick != null && stick.JoystickPosition().Length() > StickMoved)
            {
                FinishHelicopterTip();
                yield break;
            }

            yield return null;
        }
    }
}
