using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Ui;

/// <summary>
/// On each button of a draggable row: a touch that begins on the button also starts the row's
/// drag, and once the touch moves far enough to count as a drag the button stops taking the
/// press, so lifting the finger scrolls without pressing it. The row's <see cref="ScrollPanel"/>
/// switches the button on again when its glide begins.
/// </summary>
public sealed class ScrollButton : Component, IPointerDownHandler, IDragHandler
{
    /// <summary>The row this button belongs to, found among its parents at start.</summary>
    public ScrollPanel? scrollPanel;

    /// <summary>True once the current touch has been turned into a drag.</summary>
    public bool blocked;

    public void OnPointerDown(PointerEventData eventData)
    {
        blocked = false;
        scrollPanel ??= GetComponentInParent<ScrollPanel>();
        scrollPanel?.OnPointerDown(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (blocked)
        {
            return;
        }

        blocked = true;
        var button = GetComponent<Button>();
        if (button == null || scrollPanel == null)
        {
            return;
        }

        // Off, not just not interactable: the button keeps its colours and the release finds no click.
        button.Enabled = false;
        scrollPanel.scrolledButton = button;
    }

    protected override void Start() => scrollPanel = GetComponentInParent<ScrollPanel>();
}
