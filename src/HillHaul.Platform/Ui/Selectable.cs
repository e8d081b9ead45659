using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// Base of the controls the pointer operates (buttons, sliders, toggles): the interactable flag
/// and the colour tint that shows the control's state on its target graphic.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Whether the control responds; a control that is not interactable still catches the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state tint; the graphic on the same object by default.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Tint while idle.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while pressed.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while not interactable (by its own flag or a canvas group).</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True between pointer down and pointer up on this control.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Interactable, live, and not locked by a canvas group above it.</summary>
    public bool IsInteractable() => Interactable && IsLive && UiHierarchy.GroupsAllowInteraction(GameObject);

    /// <summary>Marks the control pressed when it is interactable.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            IsPressed = true;
        }
    }

    /// <summary>Ends the pressed state.</summary>
    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    /// <inheritdoc/>
    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        IsPressed = false;
        if (TargetGraphic != null)
        {
            TargetGraphic.Tint = NormalColor;
        }
    }

    /// <summary>Sets the target's tint from the state; called by the draw pass with the groups' verdict.</summary>
    internal void RefreshTint(bool groupsInteractable)
    {
        if (TargetGraphic == null)
        {
            return;
        }

        TargetGraphic.Tint = !(Interactable && groupsInteractable) ? DisabledColor : IsPressed ? PressedColor : NormalColor;
    }
}
