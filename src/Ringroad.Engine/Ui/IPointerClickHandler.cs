namespace Ringroad.Engine.Ui;

/// <summary>A press and release on the same element without a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}
