namespace HillHaul.Platform.Ui;

/// <summary>Implemented by a component that wants to know when the pointer is released over the same object it went down on.</summary>
public interface IPointerClickHandler
{
    /// <summary>Called with the pointer's event data (shared: read it during the call only).</summary>
    void OnPointerClick(PointerEventData eventData);
}
