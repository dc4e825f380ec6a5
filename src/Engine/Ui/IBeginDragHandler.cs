/*
 * Called before the first OnDrag, once a press passes the drag threshold.
 */
namespace Engine.Ui;

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
