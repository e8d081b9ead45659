using System.Numerics;
using HillHaul.Platform.Input;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// The on-screen stick of a machine (the crane's and the grab machine's are the same control).
/// Pressing and dragging on it sets a direction along one axis only (the larger part of the push
/// wins, a tie goes to the vertical) and drives the machine while the pointer is held; the knob
/// follows the push. The keys push it through <see cref="SteerByKeys"/>, and wait while the
/// pointer holds it.
/// </summary>
public abstract class MachineJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The push, each part -1 to 1, at most one of them not zero.</summary>
    public Vector2 inputVector;

    /// <summary>The stick's own rectangle, taken at creation.</summary>
    public RectTransform rect = null!;

    /// <summary>The knob: the second image on the stick and its children, taken at creation.</summary>
    public Image joystickImage = null!;

    private RectTransform knob = null!;

    /// <summary>The keys, not the pointer, are driving the machine.</summary>
    private bool keysSteering;

    /// <summary>True while the pointer that went down on the stick is held.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The present push.</summary>
    public Vector2 JoystickPosition() => inputVector;

    /// <summary>The arrows or W, A, S, D as a push: each axis -1, 0 or 1.</summary>
    public static Vector2 KeyPush(InputState input) =>
        new(Axis(input, Key.Right, Key.D) - Axis(input, Key.Left, Key.A), Axis(input, Key.Up, Key.W) - Axis(input, Key.Down, Key.S));

    public void OnPointerDown(PointerEventData eventData)
    {
        // The stick answers the first movement, not only after the interface's drag threshold.
        eventData.UseDragThreshold = false;
        IsHeld = true;
        keysSteering = false;
        OnDrag(eventData);
        StartMove();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (rect.TryCanvasToLocal(eventData.Position, out var p))
        {
            SetInput(StickMath.Push(p, rect.Size, knob.Size));
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        IsHeld = false;
        StopMove();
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

    /// <summary>
    /// The keys' push for this frame: the first push starts the machine, a change moves the knob,
    /// letting go stops it. While the pointer holds the stick the keys are ignored.
    /// </summary>
    public void SteerByKeys(Vector2 push)
    {
        if (IsHeld)
        {
            return;
        }

        if (push != Vector2.Zero)
        {
            SetInput(push);
            if (!keysSteering)
            {
                keysSteering = true;
                StartMove();
            }
        }
        else if (keysSteering)
        {
            keysSteering = false;
            StopMove();
            Release();
        }
    }

    /// <summary>The machine starts following the stick.</summary>
    protected abstract void StartMove();

    /// <summary>The machine stops.</summary>
    protected abstract void StopMove();

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>()!;
        var images = new List<Image>(2);
        GameObject.GetComponentsInChildren(images, true);
        joystickImage = images[1];
        knob = joystickImage.GetComponent<RectTransform>()!;
    }

    private static float Axis(InputState input, Key arrow, Key letter) => input.IsHeld(arrow) || input.IsHeld(letter) ? 1f : 0f;
}
