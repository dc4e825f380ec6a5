/*
 * Called on release, before any click, or when another node's drag takes over.
 */
namespace Engine.Ui;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
