namespace HillHaul.Platform.Ui;

/// <summary>Implemented by a component that wants to know when the pointer goes down on the element (or a child without its own handler).</summary>
public interface IPointerDownHandler
{
    /// <summary>Called with the pointer's event data (shared: read it during the call only).</summary>
    void OnPointerDown(PointerEventData eventData);
}
