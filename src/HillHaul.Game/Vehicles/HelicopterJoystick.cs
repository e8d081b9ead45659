using System.Numerics;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// A floating stick: it waits unseen over the left half of the screen below the top band, jumps
/// under the finger where it goes down, with its ring, and steers while it is dragged; both axes
/// count together. Keys or a pad steer a stick shown in the lower-left corner.
/// </summary>
public sealed class HelicopterJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Side of the stick's area while held, in interface units.</summary>
    public const float HeldSize = 250f;

    /// <summary>Height of the top band the resting area leaves free for the buttons there.</summary>
    public const float TopBand = 160f;

    /// <summary>How far from the lower-left corner the stick stands while keys or a pad steer.</summary>
    public const float KeyStickMargin = 40f;

    /// <summary>How opaque the stick's ring is while held.</summary>
    public const float RingAlpha = 0.85f;

    public RectTransform rect = null!;

    /// <summary>The knob; hidden while the stick is not touched.</summary>
    public Image joystickImage = null!;

    public Vector2 inputVector;

    public VehicleManager vehicleManager = null!;

    /// <summary>A keyboard or gamepad stick that steers while the pointer does not.</summary>
    private Vector2 externalInput;

    private bool pointerHeld;

    private RectTransform knob = null!;

    private Image? ring;

    /// <summary>The stick's direction, length at most 1.</summary>
    public Vector2 JoystickPosition() => inputVector;

    protected override void Awake()
    {
        rect ??= GetComponent<RectTransform>()!;
        knob = joystickImage.GetComponent<RectTransform>()!;
        ring = GetComponent<Image>();
        Rest();
        Show(false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        pointerHeld = true;
        Hold(new Vector2(0.5f, 0.5f));
        var parent = rect.Transform.Parent?.GameObject.GetComponent<RectTransform>();
        if (parent != null && parent.TryCanvasToLocal(eventData.Position, out var local))
        {
            // Anchored at the parent's centre, so the anchored position is the offset from it.
            rect.AnchoredPosition = local - parent.LocalRect.Center;
        }

        OnDrag(eventData);
        vehicleManager.HelicopterStartMove();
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
        pointerHeld = false;
        SetInput(Vector2.Zero);
        Rest();
        vehicleManager.HelicopterStopMove();
        Show(false);
    }

    /// <summary>Steers from keys or a pad: a non-zero vector starts the flight, zero lets go.</summary>
    public void SetExternalInput(Vector2 value)
    {
        if (pointerHeld || value == externalInput)
        {
            return;
        }

        var started = externalInput == Vector2.Zero && value != Vector2.Zero;
        var stopped = externalInput != Vector2.Zero && value == Vector2.Zero;
        externalInput = value;
        if (started)
        {
            // Keys steer a stick of its own in the lower-left corner, ring and knob, as a thumb would.
            Hold(Vector2.Zero);
            rect.AnchoredPosition = new Vector2(KeyStickMargin + (HeldSize / 2f));
        }
        else if (stopped)
        {
            Rest();
            Show(false);
        }

        SetInput(value);
        if (started)
        {
            vehicleManager.HelicopterStartMove();
        }
        else if (stopped)
        {
            vehicleManager.HelicopterStopMove();
        }
    }

    /// <summary>The stick as it is held: its own size at an anchor of the parent, with its ring and knob in sight.</summary>
    private void Hold(Vector2 anchor)
    {
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(HeldSize, HeldSize);
        Show(true);
    }

    private void Show(bool held)
    {
        joystickImage.GameObject.SetActive(held);
        if (ring != null)
        {
            ring.Color = ring.Color.WithAlpha(held ? RingAlpha : 0f);
        }
    }

    private void SetInput(Vector2 value)
    {
        // Unlike the machines' sticks, both axes stay in use.
        inputVector = StickMath.Limit(value);
        knob.AnchoredPosition = StickMath.KnobOffset(inputVector, rect.Size);
    }

    /// <summary>The resting area: the left half of the screen below the top band.</summary>
    private void Rest()
    {
        var screen = CanvasSize();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(-screen.X * 0.5f, -TopBand);
        var parentSize = screen;
        var centre = new Vector2(screen.X * 0.25f, (screen.Y - TopBand) * 0.5f);

        // Stretched over the parent, the anchored position is the offset of the centre from the parent's centre.
        rect.AnchoredPosition = centre - (parentSize * 0.5f);
    }

    private Vector2 CanvasSize()
    {
        var parent = rect.Transform.Parent?.GameObject.GetComponent<RectTransform>();
        return parent != null ? parent.Size : new Vector2(1280f, 720f);
    }
}
