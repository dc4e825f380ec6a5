/*
 * Selects which of the pointer controller's show calls a hint uses.
 */
namespace Game.Tutorials.Soft;

public enum SoftTutorialTargetType
{
    Rect,
    World,
    RectMoveTo,
}
