namespace HillHaul.Platform.Ui;

/// <summary>Implemented by a component that wants to know when the pointer is released after going down on this object, wherever it is then.</summary>
public interface IPointerUpHandler
{
    /// <summary>Called with the pointer's event data (shared: read it during the call only).</summary>
    void OnPointerUp(PointerEventData eventData);
}
