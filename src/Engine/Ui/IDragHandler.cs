/*
 * Called for each pointer movement while a press is a drag.
 */
namespace Engine.Ui;

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
