/*
 * Called after Up when press and release find the same click handler.
 */
namespace Engine.Ui;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
