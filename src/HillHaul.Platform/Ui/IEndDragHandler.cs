namespace HillHaul.Platform.Ui;

/// <summary>Implemented by a component that wants to know when the pointer is released at the end of a drag that began on this object.</summary>
public interface IEndDragHandler
{
    /// <summary>Called with the pointer's event data (shared: read it during the call only).</summary>
    void OnEndDrag(PointerEventData eventData);
}
