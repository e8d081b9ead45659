using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The plier's on-screen joystick. It moves the trolley along one axis at a time: of the two
/// components of the push only the larger stays (a tie keeps the vertical one), so a diagonal
/// push never drags the load across both ways at once. The knob is half the joystick's size.
/// </summary>
public sealed class PlierJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The push, each component -1 to 1, at most one of them non-zero.</summary>
    public Vector2 inputVector;

    /// <summary>The joystick's own rectangle, taken at creation.</summary>
    public RectTransform rect = null!;

    /// <summary>The knob: the second image on the joystick and its children, taken at creation.</summary>
    public Image joystickImage = null!;

    /// <summary>Set when the plier is taken over.</summary>
    public PlierManager? plierManager;

    private RectTransform? knobRect;

    /// <summary>True while the pointer that went down on the joystick is held.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The present push.</summary>
    public Vector2 JoystickPosition() => inputVector;

    public void OnPointerDown(PointerEventData eventData)
    {
        // The knob follows the pointer from its first movement, not after the drag threshold.
        eventData.UseDragThreshold = false;
        IsHeld = true;
        OnDrag(eventData);
        plierManager?.PlierStartMove();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!rect.TryCanvasToLocal(eventData.Position, out var p))
        {
            return;
        }

        var size = rect.Size;
        Steer(StickMath.Push(p, size, KnobRect.Size));
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        IsHeld = false;
        plierManager?.PlierStopMove();
        Centre();
    }

    /// <summary>Takes a push (the pointer's or the keys'): at most length 1, the smaller component dropped, the knob shown there.</summary>
    public void Steer(Vector2 push)
    {
        inputVector = StickMath.OneAxis(push);
        KnobRect.AnchoredPosition = StickMath.KnobOffset(inputVector, rect.Size);
    }

    /// <summary>No push; the knob back in the middle.</summary>
    public void Centre()
    {
        inputVector = Vector2.Zero;
        KnobRect.AnchoredPosition = Vector2.Zero;
    }

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>()!;
        var images = new List<Image>(2);
        GameObject.GetComponentsInChildren(images, true);
        joystickImage = images[1];
    }

    private RectTransform KnobRect => knobRect ??= joystickImage.GetComponent<RectTransform>()!;
}
