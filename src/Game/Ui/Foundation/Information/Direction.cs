/*
 * Names the four directions that a tooltip's data can force.
 */
namespace Game.Ui.Foundation.Information;

public enum Direction
{
    Up,
    Left,
    Down,
    Right,
}
