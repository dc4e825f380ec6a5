/*
 * Called on release, after Up and Click, if a drag was running.
 */
namespace Engine.Ui;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
