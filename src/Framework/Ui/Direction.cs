/*
 * Names the end of a layer's history where a search begins: newest view or oldest.
 */
namespace Framework.Ui;

public enum Direction
{
    FromTop,
    FromBottom,
}
