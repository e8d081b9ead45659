using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// Fades and locks a whole subtree: its alpha multiplies every element below it, a group that is
/// not interactable makes every control below it ignore the pointer, and one that does not block
/// raycasts lets the pointer pass through all of its elements.
/// </summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity multiplied into every element below, 0 to 1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the controls below respond to the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the elements below can be hit by the pointer at all.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
