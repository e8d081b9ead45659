using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The crane's on-screen stick. Pressing and dragging on it sets a direction along one axis only
/// (the larger part of the push wins, a tie goes to the vertical) and drives the crane while the
/// pointer is held; the knob follows the push. The keyboard drives it through <see cref="SetInput"/>.
/// </summary>
public sealed class CraneJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The push, each part -1 to 1, at most one of them not zero.</summary>
    public Vector2 inputVector;

    public RectTransform rect = null!;

    /// <summary>The knob: the second image on the stick and its children.</summary>
    public Image joystickImage = null!;

    public CraneManager craneManager = null!;

    private RectTransform knob = null!;

    /// <summary>The present push.</summary>
    public Vector2 JoystickPosition() => inputVector;

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>()!;
        var images = new List<Image>(2);
        GameObject.GetComponentsInChildren(images);
        joystickImage = images[1];
        knob = joystickImage.GetComponent<RectTransform>()!;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        // The stick answers the first movement, not only after the interface's drag threshold.
        eventData.UseDragThreshold = false;
        OnDrag(eventData);
        craneManager.CraneStartMove();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!rect.TryCanvasToLocal(eventData.Position, out var p))
        {
            return;
        }

        SetInput(StickMath.Push(p, rect.Size, knob.Size));
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        craneManager.CraneStopMove();
        Release();
    }

    /// <summary>Takes a push (each part -1 to 1): longer than 1 it is shortened to 1, then only its larger part is kept, and the knob moves to show it.</summary>
    public void SetInput(Vector2 push)
    {
        inputVector = StickMath.OneAxis(push);
        knob.AnchoredPosition = StickMath.KnobOffset(inputVector, rect.Size);
    }

    /// <summary>No push, knob back in the middle.</summary>
    public void Release()
    {
        inputVector = Vector2.Zero;
        knob.AnchoredPosition = Vector2.Zero;
    }
}
