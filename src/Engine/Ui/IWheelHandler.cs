/*
 * Called with wheel notches, bubbled up from the topmost node hit.
 */
namespace Engine.Ui;

public interface IWheelHandler
{
    void OnWheel(PointerEventData eventData);
}
