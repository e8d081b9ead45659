using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Ui;

/// <summary>
/// Turns the one pointer (the mouse, or the first touch) into pointer events. A press goes to the
/// nearest object up from the hit element that handles pointer-down (else the nearest click
/// handler); it gets pointer-up on release, and a click when the release is over the same click
/// handler. Drags go to the nearest drag handler from the pressed element once the pointer has
/// moved the drag threshold; a drag taken by another object than the pressed one cancels the
/// press (up now, no click). Each event reaches every live handler component of its object.
/// </summary>
internal sealed class UiEventSystem(UiSystem ui, UiRaycaster raycaster)
{
    private readonly PointerEventData data = new();
    private Vector2 lastPosition;
    private bool hasLastPosition;
    private bool pressActive;

    public PointerEventData Data => data;

    public void Process(Vector2 position, bool pressed, bool held, bool released, float scroll)
    {
        var moved = hasLastPosition && position != lastPosition;
        data.Delta = hasLastPosition ? position - lastPosition : Vector2.Zero;
        data.Position = position;
        data.ViewportPosition = position / ui.CanvasSize;
        lastPosition = position;
        hasLastPosition = true;

        if (pressed)
        {
            Press(position);
        }

        if (pressActive && moved && (held || released))
        {
            Drag(position);
        }

        if (released && pressActive)
        {
            Release(position);
        }

        if (scroll != 0f)
        {
            var hit = raycaster.Raycast(position);
            data.Hit = hit;
            data.ScrollDelta = scroll;
            if (hit != null)
            {
                ExecuteHierarchy<IScrollHandler>(hit.GameObject, static (h, d) => h.OnScroll(d));
            }

            data.ScrollDelta = 0f;
        }
    }

    private void Press(Vector2 position)
    {
        pressActive = true;
        data.PressPosition = position;
        data.UseDragThreshold = true;
        data.EligibleForClick = true;
        data.Dragging = false;
        data.PointerPress = null;
        data.PointerDrag = null;
        var hit = raycaster.Raycast(position);
        data.Hit = hit;
        if (hit == null)
        {
            return;
        }

        var go = hit.GameObject;

        // Found before the down event runs, as a handler may rearrange the hierarchy.
        var dragTarget = GetEventHandler<IDragHandler>(go);
        var pressTarget = ExecuteHierarchy<IPointerDownHandler>(go, static (h, d) => h.OnPointerDown(d))
            ?? GetEventHandler<IPointerClickHandler>(go);
        data.PointerPress = pressTarget;
        data.PointerDrag = dragTarget;
    }

    private void Drag(Vector2 position)
    {
        var target = data.PointerDrag;
        if (target == null || !IsAlive(target))
        {
            return;
        }

        if (!data.Dragging)
        {
            var distance = Vector2.Distance(position, data.PressPosition);
            if (data.UseDragThreshold && distance < ui.DragThreshold)
            {
                return;
            }

            data.Dragging = true;
            Execute<IBeginDragHandler>(target, static (h, d) => h.OnBeginDrag(d));
        }

        if (data.PointerPress != null && data.PointerPress != target)
        {
            Execute<IPointerUpHandler>(data.PointerPress, static (h, d) => h.OnPointerUp(d));
            data.EligibleForClick = false;
            data.PointerPress = null;
        }

        Execute<IDragHandler>(target, static (h, d) => h.OnDrag(d));
    }

    private void Release(Vector2 position)
    {
        pressActive = false;
        var press = data.PointerPress;
        if (press != null)
        {
            Execute<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d));
        }

        var hit = raycaster.Raycast(position);
        data.Hit = hit;
        var clickTarget = hit == null ? null : GetEventHandler<IPointerClickHandler>(hit.GameObject);
        if (press != null && press == clickTarget && data.EligibleForClick)
        {
            Execute<IPointerClickHandler>(press, static (h, d) => h.OnPointerClick(d));
        }

        if (data.Dragging && data.PointerDrag != null)
        {
            Execute<IEndDragHandler>(data.PointerDrag, static (h, d) => h.OnEndDrag(d));
        }

        data.Dragging = false;
        data.PointerPress = null;
        data.PointerDrag = null;
    }

    /// <summary>The nearest object from this one up whose live components handle the event.</summary>
    private static GameObject? GetEventHandler<T>(GameObject go)
        where T : class
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            if (HasHandler<T>(t.GameObject))
            {
                return t.GameObject;
            }
        }

        return null;
    }

    private GameObject? ExecuteHierarchy<T>(GameObject go, Action<T, PointerEventData> call)
        where T : class
    {
        var target = GetEventHandler<T>(go);
        if (target != null)
        {
            Execute(target, call);
        }

        return target;
    }

    private void Execute<T>(GameObject go, Action<T, PointerEventData> call)
        where T : class
    {
        if (!IsAlive(go))
        {
            return;
        }

        var components = go.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsLive)
            {
                call(handler, data);
            }
        }
    }

    private static bool HasHandler<T>(GameObject go)
        where T : class
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsLive)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsAlive(GameObject go) => !go.IsDestroyed && go.ActiveInHierarchy;
}
