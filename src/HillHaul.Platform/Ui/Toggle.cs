namespace HillHaul.Platform.Ui;

/// <summary>
/// An on/off switch: a click flips it and runs its value listeners. The checkmark graphic is
/// shown while it is on; it stays active when off (only its alpha drops), so positional
/// look-ups do not shift with the switch's state.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn = true;
    private Graphic? checkmark;

    /// <summary>Listeners run with the new state whenever it changes.</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The graphic shown while the toggle is on.</summary>
    public Graphic? Checkmark
    {
        get => checkmark;
        set
        {
            if (checkmark != null && checkmark != value)
            {
                checkmark.StateAlpha = 1f;
            }

            checkmark = value;
            ShowState();
        }
    }

    /// <summary>The state; setting a new value runs the value listeners.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            isOn = value;
            ShowState();
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without running the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowState();
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            IsOn = !isOn;
        }
    }

    private void ShowState()
    {
        if (checkmark != null)
        {
            checkmark.StateAlpha = isOn ? 1f : 0f;
        }
    }
}
