namespace Ringroad.Engine.Ui;

/// <summary>Receives a press that moved past the drag threshold (scroll views).</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEventData e);
    void OnDrag(PointerEventData e);
    void OnEndDrag(PointerEventData e);
}
