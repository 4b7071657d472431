/*
 * Receives a press landing on its element or an interactable descendant.
 */
namespace Ringroad.Engine.Ui;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}
