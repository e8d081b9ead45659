namespace HillHaul.Platform.Ui;

/// <summary>Implemented by a component that wants to know when a press that began on this object has moved beyond the drag threshold.</summary>
public interface IBeginDragHandler
{
    /// <summary>Called with the pointer's event data (shared: read it during the call only).</summary>
    void OnBeginDrag(PointerEventData eventData);
}
