using System.Numerics;
using HillHaul.Platform.Mathematics;

namespace HillHaul.Platform.Ui;

/// <summary>
/// A horizontal slider from <see cref="MinValue"/> at the left to <see cref="MaxValue"/> at the
/// right. Pressing on it moves the value to the pointer (pressing on the handle keeps the grip);
/// dragging follows the pointer along the track: the handle's parent rectangle, else the fill's
/// parent, else the slider's own. The fill stretches from the left to the value, the handle's
/// anchors sit at the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;
    private RectTransform? fillRect;
    private RectTransform? handleRect;
    private float grip;

    /// <summary>Listeners run with the new value whenever it changes, by the pointer or by code.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>The value at the left end.</summary>
    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            SetValue(this.value, true);
        }
    }

    /// <summary>The value at the right end.</summary>
    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            SetValue(this.value, true);
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            SetValue(this.value, true);
        }
    }

    /// <summary>The value, kept within the range; a change runs the value listeners.</summary>
    public float Value
    {
        get => value;
        set => SetValue(value, true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(maxValue - minValue) < 1e-6f ? 0f : Mathf.Clamp01((value - minValue) / (maxValue - minValue));
        set => Value = Mathf.LerpUnclamped(minValue, maxValue, Mathf.Clamp01(value));
    }

    /// <summary>The rectangle that stretches from the left to the value.</summary>
    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            ShowValue();
        }
    }

    /// <summary>The rectangle that sits at the value.</summary>
    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            ShowValue();
        }
    }

    /// <summary>Sets the value without running the listeners.</summary>
    public void SetValueWithoutNotify(float newValue) => SetValue(newValue, false);

    /// <inheritdoc/>
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable())
        {
            return;
        }

        // A slider follows the pointer from the first movement.
        eventData.UseDragThreshold = false;
        grip = 0f;
        if (handleRect != null && handleRect.Contains(eventData.Position) && handleRect.TryCanvasToLocal(eventData.Position, out var onHandle))
        {
            grip = onHandle.X - handleRect.LocalRect.Center.X;
        }

        FollowPointer(eventData.Position);
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            FollowPointer(eventData.Position);
        }
    }

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        base.Awake();
        ShowValue();
    }

    private void FollowPointer(Vector2 canvasPoint)
    {
        var track = handleRect?.Transform.Parent?.GameObject.GetComponent<RectTransform>()
            ?? fillRect?.Transform.Parent?.GameObject.GetComponent<RectTransform>()
            ?? GetComponent<RectTransform>();
        if (track == null || !track.TryCanvasToLocal(canvasPoint, out var local))
        {
            return;
        }

        var rect = track.LocalRect;
        if (rect.Width <= 0f)
        {
            return;
        }

        // The grip is measured in the handle's units; the handle usually has the track's scale.
        NormalizedValue = (local.X - grip - rect.XMin) / rect.Width;
    }

    private void SetValue(float newValue, bool notify)
    {
        var clamped = minValue <= maxValue ? Math.Clamp(newValue, minValue, maxValue) : Math.Clamp(newValue, maxValue, minValue);
        if (wholeNumbers)
        {
            clamped = MathF.Round(clamped);
        }

        if (clamped == value)
        {
            ShowValue();
            return;
        }

        value = clamped;
        ShowValue();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowValue()
    {
        var n = NormalizedValue;
        if (fillRect != null)
        {
            fillRect.AnchorMin = fillRect.AnchorMin with { X = 0f };
            fillRect.AnchorMax = fillRect.AnchorMax with { X = n };
        }

        if (handleRect != null)
        {
            handleRect.AnchorMin = handleRect.AnchorMin with { X = n };
            handleRect.AnchorMax = handleRect.AnchorMax with { X = n };
        }
    }
}
