using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// A control that acts for as long as it is held: it reports the press and the release. The
/// release is reported wherever the pointer has gone by then, so letting go always ends the act.
/// </summary>
public sealed class HoldControl : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Runs when the pointer goes down on the control.</summary>
    public UiEvent OnPressed { get; } = new();

    /// <summary>Runs when the pointer that went down on the control is released.</summary>
    public UiEvent OnReleased { get; } = new();

    /// <summary>True between the press and its release.</summary>
    public bool IsHeld { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        IsHeld = true;
        OnPressed.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        IsHeld = false;
        OnReleased.Invoke();
    }
}
