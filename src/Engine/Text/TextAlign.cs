/*
 * The number counts the halves of a line's spare width that go to its left, so the order matters.
 */
namespace Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
