using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// What a pointer event tells its handler. Positions are in canvas units (origin lower left, y up).
/// The interface reuses one instance for all events of its pointer: read it, do not keep it.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Where the pointer is as a fraction of the window, 0 to 1 from the lower left.</summary>
    public Vector2 ViewportPosition { get; internal set; }

    /// <summary>Wheel movement in notches for scroll events, positive away from the player.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The element under the pointer when the event was raised.</summary>
    public Graphic? Hit { get; internal set; }

    /// <summary>The object that took the press (gets up and click), or null.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that takes drag events for the current press, or null.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>True between the begin-drag and end-drag events.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>
    /// Whether dragging waits until the pointer has moved the interface's drag threshold; a
    /// pointer-down handler may clear it to drag at the first movement (sliders do).
    /// </summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>False once a drag has taken the press away from its click.</summary>
    public bool EligibleForClick { get; internal set; }
}
