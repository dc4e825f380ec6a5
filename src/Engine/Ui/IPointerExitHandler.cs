/*
 * Called when the pointer leaves the pressed node or another node's drag takes over.
 */
namespace Engine.Ui;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
