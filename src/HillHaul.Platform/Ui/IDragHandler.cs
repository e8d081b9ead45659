namespace HillHaul.Platform.Ui;

/// <summary>Implemented by a component that wants to know when the pointer moves during a drag that began on this object.</summary>
public interface IDragHandler
{
    /// <summary>Called with the pointer's event data (shared: read it during the call only).</summary>
    void OnDrag(PointerEventData eventData);
}
