/*
 * Receives a press's end, including one cancelled by a drag.
 */
namespace Ringroad.Engine.Ui;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}
