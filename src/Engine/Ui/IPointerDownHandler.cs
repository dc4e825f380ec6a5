/*
 * Called as a press begins; the node found also gets Exit and Up.
 */
namespace Engine.Ui;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
