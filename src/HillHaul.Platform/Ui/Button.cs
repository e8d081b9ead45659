namespace HillHaul.Platform.Ui;

/// <summary>
/// A push button: a release over the same button that was pressed runs its click listeners in the
/// order they were added, unless the button is not interactable.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Listeners run on each accepted click.</summary>
    public UiEvent OnClick { get; } = new();

    /// <summary>Number of clicks this button has accepted (lets the headless host tell whether a click landed).</summary>
    internal int ClickCount { get; private set; }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }

        ClickCount++;
        GameObject.Runtime?.Ui.RaiseButtonClicked(this);
        OnClick.Invoke();
    }
}
