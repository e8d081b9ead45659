using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// Hold-to-act control: reports when the pointer goes down on the element and when it is released
/// again, wherever the pointer is by then. Pedals and machine controls use it.
/// </summary>
public sealed class PointerHold : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Listeners called when the pointer goes down on the element.</summary>
    public UiEvent PointerDown { get; } = new();

    /// <summary>Listeners called when that pointer is released.</summary>
    public UiEvent PointerUp { get; } = new();

    /// <summary>Whether the pointer went down here and is still held.</summary>
    public bool IsHeld { get; private set; }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData)
    {
        IsHeld = true;
        PointerDown.Invoke();
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData)
    {
        IsHeld = false;
        PointerUp.Invoke();
    }
}
