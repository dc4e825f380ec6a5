/*
 * The number counts the halves of the box's spare height that go above the text, so the order
 * matters.
 */
namespace Engine.Text;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
