namespace HillHaul.Platform.Ui;

/// <summary>Implemented by a component that wants to know when the mouse wheel turns while the pointer is over the element.</summary>
public interface IScrollHandler
{
    /// <summary>Called with the pointer's event data (shared: read it during the call only).</summary>
    void OnScroll(PointerEventData eventData);
}
