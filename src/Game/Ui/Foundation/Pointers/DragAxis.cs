/*
 * Names the directions DragAndDropInputHandler keeps for itself; Both leaves none to the fallback.
 */
namespace Game.Ui.Foundation.Pointers;

public enum DragAxis
{
    Vertical,
    Horizontal,
    Both,
}
